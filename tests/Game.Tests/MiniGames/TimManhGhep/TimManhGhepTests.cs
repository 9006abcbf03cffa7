/*
 * Checks a pair-matching card level: selecting a card, judging a pair, the flight back after a
 * miss, and the win. Tests tap cards at screen positions worked out by TimManhGhepSolution, then
 * read the manager's two targets, its counter and the cards' transforms. Judging runs over time
 * after the second tap, so the waits between assertions sample successive stages of one animation,
 * and changing a duration in the level shifts them.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.TimManhGhep;

[Collection("Engine")]
public class TimManhGhepTests
{
    /// <summary>
    /// The global:: prefix is needed because this namespace ends in the same name as the class.
    /// </summary>
    private static global::TimManhGhep Manager() => Object.FindObjectOfType<global::TimManhGhep>();

    private static TimManhGhep_target Card(int uid) => TimManhGhepSolution.Card(uid);

    /// <summary>
    /// Looks through the pooled sound sources for one that is playing the click clip now, so a
    /// click that has already ended does not count.
    /// </summary>
    private static bool ClickPlaying()
        => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == Manager().SoundClick);

    [Fact]
    public void TappingTheSelectedPieceAgainChangesNothingAndPlaysNothing()
    {
        using var f = new LevelFixture(TimManhGhepScene.Name);
        var dog = Card(1);
        f.Driver.TapScreen(TimManhGhepSolution.ScreenOf(dog));
        Assert.Same(dog, Manager().target01);
        Assert.Equal(global::TimManhGhep.SelectedTint, dog.imgIcon!.color);
        // The click of the first tap must have ended before the second tap, or ClickPlaying could
        // not tell the two apart.
        f.Driver.Wait(0.2);
        Assert.False(ClickPlaying());
        f.Driver.TapScreen(TimManhGhepSolution.ScreenOf(dog));
        Assert.False(ClickPlaying());
        Assert.Same(dog, Manager().target01);
        Assert.Null(Manager().target02);
        Assert.True(Manager().CGParent!.blocksRaycasts);
    }

    /// <summary>
    /// Card 1 keeps uid 1 and card 2 names 1 in each row. With (2, 2) the cards name each other and
    /// match; with (2, 5) card 1 names 5, so they do not; with (1, 1) the names agree but both
    /// cards have uid 1, so they do not match either.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(2, 5, false)]
    [InlineData(1, 1, false)]
    public void APairMatchesOnlyWhenEachNamesTheOtherAndTheirIdentitiesDiffer(int bone, int dogNames, bool match)
    {
        using var f = new LevelFixture(TimManhGhepScene.Name);
        var dog = Card(1);
        var other = Card(2);
        other.uid = bone;
        other.IdCanEat = 1;
        dog.IdCanEat = dogNames;
        TimManhGhepSolution.Match(f.Driver, 1, 2);
        // A match adds 2 to CurrentNumber, one for each card, and shrinks the cards to nothing.
        Assert.Equal(match ? 2 : 0, Manager().CurrentNumber);
        Assert.Equal(match ? 0f : 1f, dog.transform.localScale.x, 3);
    }

    [Fact]
    public void AMissFliesBackToTheOldPlacesAndReturnsToTheEndOfTheContentArea()
    {
        using var f = new LevelFixture(TimManhGhepScene.Name);
        var manager = Manager();
        var dog = Card(1);
        var carrot = Card(4);
        // The positions are taken before the first tap, since the cards move to the middle and
        // must come back to exactly these places.
        Vector3 dogAt = dog.transform.position, carrotAt = carrot.transform.position;
        f.Driver.TapScreenAndWait(TimManhGhepSolution.ScreenOf(dog), 0.1);
        f.Driver.TapScreen(TimManhGhepSolution.ScreenOf(carrot));
        Assert.False(manager.CGParent!.blocksRaycasts);
        Assert.Same(manager.ResultZone, dog.transform.parent);
        f.Driver.Wait(0.35);
        Vector3 middle = (dogAt + carrotAt) / 2f;
        Assert.Equal(middle.x, dog.transform.position.x, 1);
        Assert.Equal(middle.y, carrot.transform.position.y, 1);
        Assert.Equal(middle.x, manager.Wrong!.transform.position.x, 1);
        // Taps while the pair is judged reach nothing.
        var cat = Card(9);
        f.Driver.TapScreen(TimManhGhepSolution.ScreenOf(cat));
        Assert.NotSame(cat, manager.target01);
        // About 0.65 s after the second tap the miss mark is at full size; 0.9 s later it is gone
        // and the cards are home.
        f.Driver.Wait(0.3);
        Assert.Equal(1f, manager.Wrong.transform.localScale.x, 2);
        f.Driver.Wait(0.9);
        Assert.Equal(0f, manager.Wrong.transform.localScale.x);
        Assert.Equal(dogAt.x, dog.transform.position.x, 2);
        Assert.Equal(dogAt.y, dog.transform.position.y, 2);
        Assert.Equal(carrotAt.x, carrot.transform.position.x, 2);
        Assert.Same(manager.ContentZone, dog.transform.parent);
        // Both cards were moved out to ResultZone, so coming back appends them: first card second
        // to last, second card last.
        int count = manager.ContentZone!.childCount;
        Assert.Equal(count - 2, dog.transform.GetSiblingIndex());
        Assert.Equal(count - 1, carrot.transform.GetSiblingIndex());
        Assert.Equal(Color.white, dog.imgIcon!.color);
        Assert.Null(manager.target01);
        Assert.True(manager.CGParent.blocksRaycasts);
        Assert.Equal(0, manager.CurrentNumber);
    }

    [Fact]
    public void TheMatchThatReachesTheTargetWinsAtOnce()
    {
        using var f = new LevelFixture(TimManhGhepScene.Name);
        var manager = Manager();
        // Pair k consists of cards 2k + 1 and 2k + 2, so k = 0 gives 1 and 2. The loop leaves out
        // the last pair, which keeps the counter 2 short of the target.
        for (int k = 0; k < TimManhGhepScene.Pairs.Length - 1; k++) TimManhGhepSolution.Match(f.Driver, 2 * k + 1, 2 * k + 2);
        Assert.Equal(manager.numberTarget - 2, manager.CurrentNumber);
        Assert.Equal(0, f.Wins);
        int last = 2 * TimManhGhepScene.Pairs.Length - 1;
        f.Driver.TapScreenAndWait(TimManhGhepSolution.ScreenOf(Card(last)), 0.1);
        f.Driver.TapScreen(TimManhGhepSolution.ScreenOf(Card(last + 1)));
        // The win has to fall between 0.7 s and 0.9 s after the last tap, so it may come neither
        // with the tap nor much later.
        f.Driver.Wait(0.7);
        Assert.Equal(0, f.Wins);
        f.Driver.Wait(0.2);
        Assert.Equal(1, f.Wins);
        Assert.Equal(manager.numberTarget, manager.CurrentNumber);
    }
}
