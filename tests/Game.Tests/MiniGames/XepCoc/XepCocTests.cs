/*
 * Checks how cups are handed out from the end of a list of six, when a checker's box counts as
 * filled, and when the level is won. Some tests move cups with the pointer, which exercises
 * colliders and releases. Others call OnRelease and set positions directly, so that physics and
 * timing don't disturb the layout. BoxCheck is asked about a single row at once, while the win
 * comes from a check that the controller makes as time runs, so win tests have to advance the
 * clock past CheckSeconds.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepCoc;

[Collection("Engine")]
public class XepCocTests
{
    /// <summary>
    /// Looks the controller up in the loaded scene, so a LevelFixture must exist before this is
    /// called.
    /// </summary>
    private static XepCocController Manager() => Object.FindObjectOfType<XepCocController>();

    private static void TapCup(LevelFixture f, XepCoc_DrageableObject cup)
    {
        f.Driver.PressAndRelease(cup.transform.position);
    }

    [Fact]
    public void CupsComeFromTheEndOfTheListOnePerFirstRelease()
    {
        using var f = new LevelFixture(XepCocScene.Name);
        f.Driver.SayLaterIfRatingPromptOpen();
        var list = Manager().ListCoc;
        // Only the last cup can be dragged at the start; the list is used up from index 5 down to
        // 0.
        Assert.Equal(new[] { false, false, false, false, false, true }, list.Select(c => c.canDrag));
        Assert.False(list[4].BoxCollider!.enabled);

        // A waiting cup takes no press: its collider is off.
        Vector3 waiting = list[3].transform.position;
        f.Driver.Press(waiting);
        f.Driver.DragTo(waiting + new Vector3(0f, 1f, 0f), 10);
        f.Driver.Release();
        Assert.Equal(waiting.y, list[3].transform.position.y, 3);

        TapCup(f, list[5]);
        Assert.Equal(new[] { false, false, false, false, true, true }, list.Select(c => c.canDrag));
        Assert.True(list[4].BoxCollider!.enabled);
        // Releasing the same cup again hands out nothing more.
        TapCup(f, list[5]);
        Assert.Equal(new[] { false, false, false, false, true, true }, list.Select(c => c.canDrag));
        TapCup(f, list[4]);
        Assert.True(list[3].canDrag);
    }

    [Fact]
    public void AWaitingCupKeepsTheLevelFromBeingWonWhateverTheBoxesHold()
    {
        using var f = new LevelFixture(XepCocScene.Name);
        f.Driver.SayLaterIfRatingPromptOpen();
        // Emptying the list down to its first checker leaves the bottom row as the only demand, so
        // an unfinished upper row can't be what holds back the win.
        var manager = Manager();
        // Only the bottom row is asked for; three cups fill it while three still wait.
        manager.ListChecker.RemoveRange(1, manager.ListChecker.Count - 1);
        var places = XepCocScene.Pyramid(XepCocScene.CupExtent()).First().Places;
        // Takes cups 5, 4 and 3, the order in which they are handed out; another order would grab
        // a cup whose collider is still off. The third release hands out cup 2, while cups 1 and 0
        // keep waiting.
        for (int i = 0; i < 3; i++) XepCocSolution.Carry(f.Driver, manager.ListCoc[5 - i], places[i]);
        Assert.True(manager.BoxCheck(manager.ListChecker[0]));
        // Runs half a second past a whole check period, so at least one check has seen the filled
        // box.
        f.Driver.Wait(XepCocController.CheckSeconds + 0.5);
        Assert.Equal(0, f.Wins);
    }

    /// <summary>
    /// The cases bracket the limit on both sides of zero: 0.1 passes and 0.2 fails. 359.9 is a turn
    /// of -0.1, so it passes although the number is far from zero.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.2f, false)]
    [InlineData(359.9f, true)]
    [InlineData(-0.2f, false)]
    public void CupsCountAsUprightWithinAboutASixthOfADegree(float angle, bool upright)
    {
        using var f = new LevelFixture(XepCocScene.Name);
        var manager = Manager();
        var checker = PlaceBottomRow(f, manager);
        // Proves the row is complete first, so a later false can only come from the turned cup.
        Assert.True(manager.BoxCheck(checker));
        // Cup 4 is the second one PlaceBottomRow lays down, so it lies inside the box being
        // checked.
        manager.ListCoc[4].transform.rotation = Quaternion.Euler(0f, 0f, angle);
        Assert.Equal(upright, manager.BoxCheck(checker));
    }

    [Fact]
    public void ACupTurnedAFullTurnCountsAsUpright()
    {
        using var f = new LevelFixture(XepCocScene.Name);
        var manager = Manager();
        var checker = PlaceBottomRow(f, manager);
        // The same turn as the identity, with the opposite sign: a straightening tween that ends at 360 degrees.
        var cup = manager.ListCoc[4].transform;
        cup.rotation = Quaternion.Euler(0f, 0f, 360f);
        // Half of 360 degrees has a cosine of -1, so the dot product with the identity is about
        // -1. This guards the test itself: with a positive dot it would no longer cover the
        // opposite sign.
        Assert.True(Quaternion.Dot(cup.rotation, Quaternion.identity) < 0f);
        Assert.True(manager.BoxCheck(checker));
    }

    [Fact]
    public void ABoxReadsAtMostTenColliders()
    {
        using var f = new LevelFixture(XepCocScene.Name);
        var manager = Manager();
        var checker = manager.ListChecker[0];
        Vector3 centre = checker.CheckBox!.transform.position;
        for (int i = 0; i < 11; i++)
        {
            var go = new GameObject("Extra_" + i);
            // Eleven boxes run from 1 left of the centre to 1 right in steps of 0.2; being 0.1
            // wide, they don't overlap.
            go.transform.position = centre + new Vector3(-1f + 0.2f * i, 0f, 0f);
            go.AddComponent<BoxCollider2D>().size = new Vector2(0.1f, 0.1f);
        }
        // Eleven colliders lie in the box in both checks. Asking for 10 succeeds and asking for 11
        // fails, which shows that the eleventh is not read.
        checker.NumberCoc = 10;
        Assert.True(manager.BoxCheck(checker));
        checker.NumberCoc = 11;
        Assert.False(manager.BoxCheck(checker));
    }

    [Fact]
    public void TheFirstCheckComesThreeSecondsInAndTheWinIsRaisedOnce()
    {
        using var f = new LevelFixture(XepCocScene.Name);
        var manager = Manager();
        // The finished pyramid, laid out before the first check.
        var places = XepCocScene.Pyramid(XepCocScene.CupExtent()).SelectMany(r => r.Places).ToList();
        for (int i = 0; i < places.Count; i++)
        {
            // Pairs the places, bottom row first, with the cups from the end of the list, so the
            // releases come in hand-out order.
            var cup = manager.ListCoc[places.Count - 1 - i];
            // The release marks the cup as used and hands out the next one; without it cups would
            // still be waiting and the win would be held back.
            cup.OnRelease();
            cup.transform.position = places[i];
        }
        f.Host.RunSeconds(XepCocController.CheckSeconds - 0.2);
        Assert.Equal(0, f.Wins);
        // 0.4 s more ends 0.2 s after the check is due, so the win must come from the very first
        // check.
        f.Host.RunSeconds(0.4);
        Assert.Equal(1, f.Wins);
        // Two further check periods pass over the same finished pyramid and must not raise the win
        // again.
        f.Host.RunSeconds(XepCocController.CheckSeconds * 2);
        Assert.Equal(1, f.Wins);
    }

    /// <summary>Three cups stand in the bottom row (put there by hand: their bodies stay still).</summary>
    private static XepCocController.CheckerData PlaceBottomRow(LevelFixture f, XepCocController manager)
    {
        var places = XepCocScene.Pyramid(XepCocScene.CupExtent()).First().Places;
        for (int i = 0; i < 3; i++)
        {
            var cup = manager.ListCoc[5 - i];
            cup.OnRelease();
            cup.transform.position = places[i];
        }
        // A frame has to run before the box is queried, so that the colliders are found at their
        // new positions.
        f.Host.RunFrame();
        return manager.ListChecker[0];
    }
}
