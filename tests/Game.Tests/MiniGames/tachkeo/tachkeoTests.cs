/*
 * Checks the tachkeo level, where a press opens a sweet and a wrong one closes everything opened
 * so far. Opened sweets gather in the controller's tachkeoList, and the static IsWrong flag blocks
 * taps until the revert a second later. The win is decided on release and raised a second after
 * that, so the tests read ISWINGAME at once and the fixture's win count only after a wait in real
 * time. Because the flag is static, two tests also leave the level while it is set.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.tachkeo;

[Collection("Engine")]
public class tachkeoTests
{
    private static tachkeoController Manager() => Object.FindObjectOfType<tachkeoController>();

    private static List<tachkeo_target> Reds() => tachkeoSolution.Sweets().Where(s => s.IsCorrectCandy).ToList();

    /// <summary>
    /// Relies on the scene holding at least one sweet that is not correct; First throws otherwise.
    /// </summary>
    private static tachkeo_target AWrongOne() => tachkeoSolution.Sweets().First(s => !s.IsCorrectCandy);

    private static void Tap(LevelFixture f, tachkeo_target sweet) => f.Driver.Tap(sweet.transform.position);

    [Fact]
    public void TheFirstTapOpensASweetAndLaterTapsOnItDoNothing()
    {
        using var f = new LevelFixture(tachkeoScene.Name);
        var red = Reds()[0];
        Vector3 at = red.transform.position;
        Tap(f, red);
        Assert.True(red.isSplit);
        Assert.False(red.GetComponent<Collider2D>().enabled);
        // An untouched sweet holds 0, so -1 means one counted tap; a second would have taken it
        // lower.
        Assert.Equal(-1, red.countToSplit);
        Assert.Equal(new[] { red }, Manager().tachkeoList);
        f.Driver.Wait(0.6);
        Assert.Equal(0f, red.transform.localScale.x, 3);
        // The press now lands on the sweet under the wrapper, which is no piece.
        f.Driver.Tap(at);
        Assert.Equal(-1, red.countToSplit);
        Assert.Single(Manager().tachkeoList);
    }

    [Fact]
    public void AWrongSweetClosesEverySweetOpenedSoFarASecondLaterAndLocksTapsMeanwhile()
    {
        using var f = new LevelFixture(tachkeoScene.Name);
        var reds = Reds();
        Tap(f, reds[0]);
        Tap(f, reds[1]);
        var wrong = AWrongOne();
        Tap(f, wrong);
        Assert.True(tachkeo_target.IsWrong);
        Assert.True(wrong.isSplit);
        // This tap falls inside the lock, so neither the flag nor the counter of the third red may
        // change.
        Tap(f, reds[2]);
        Assert.False(reds[2].isSplit);
        Assert.Equal(0, reds[2].countToSplit);
        // Just past the one-second revert. The flags and colliders are back at once, while the
        // size needs the further wait below.
        f.Host.RunRealSeconds(1.05);
        Assert.False(tachkeo_target.IsWrong);
        Assert.Empty(Manager().tachkeoList);
        foreach (var sweet in new[] { reds[0], reds[1], wrong })
        {
            Assert.False(sweet.isSplit);
            Assert.True(sweet.GetComponent<Collider2D>().enabled);
        }
        f.Driver.Wait(0.6);
        // Scale times sprite width gives the drawn width, which must be back at the scene's candy
        // size.
        Assert.Equal(tachkeoScene.CandySize, reds[0].transform.localScale.x * reds[0].GetComponent<SpriteRenderer>().sprite!.bounds.size.x, 2);
        // Open again after the revert.
        Tap(f, reds[0]);
        Assert.True(reds[0].isSplit);
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void TheWinIsCheckedOnReleaseAndRaisedASecondLater()
    {
        using var f = new LevelFixture(tachkeoScene.Name);
        var reds = Reds();
        for (int i = 0; i < reds.Count - 1; i++) Tap(f, reds[i]);
        // Press and release are split to show that the last sweet opens on the press, while the
        // win waits for the finger to lift.
        f.Driver.Press(reds[^1].transform.position);
        Assert.True(reds[^1].isSplit);
        f.Driver.Wait(0.5);
        Assert.False(Manager().ISWINGAME);
        f.Driver.Release();
        Assert.True(Manager().ISWINGAME);
        Assert.Equal(0, f.Wins);
        f.Host.RunRealSeconds(1.05);
        Assert.Equal(1, f.Wins);
        // Taps after the win are ignored.
        var other = AWrongOne();
        Tap(f, other);
        Assert.False(other.isSplit);
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void AWrongSweetInTheWinListCompletesTheWinWhenItOpensLast()
    {
        using var f = new LevelFixture(tachkeoScene.Name);
        var manager = Manager();
        var wrong = AWrongOne();
        var reds = Reds();
        // The win follows the targets array and not IsCorrectCandy: with the wrong sweet added,
        // opening all the reds is no longer enough.
        manager.targets = reds.Append(wrong).ToArray();
        foreach (var red in reds) Tap(f, red);
        Assert.False(manager.ISWINGAME);
        Tap(f, wrong);
        Assert.True(manager.ISWINGAME);
        f.Host.RunRealSeconds(1.2);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void AVisitLeftWithinTheRevertSecondDoesNotLockTheNextOne()
    {
        using var f = new LevelFixture(tachkeoScene.Name);
        Tap(f, AWrongOne());
        Assert.True(tachkeo_target.IsWrong);
        // Leaving kills the pending revert with every other delayed call.
        GameManager.Instance.LevelManager.LoadScene(tachkeoScene.Name, null);
        // The manager can be missing while scenes change, hence the null test. The scale condition
        // holds the test back until the reds have grown enough to be tapped.
        Assert.True(f.Host.RunUntil(() => Manager() != null && Manager().tachkeoList.Count == 0 && Reds().All(r => r.transform.localScale.x > 0.5f), 5));
        Assert.False(tachkeo_target.IsWrong);
        f.Host.RunFrames(2);
        var red = Reds()[0];
        Tap(f, red);
        Assert.True(red.isSplit);
    }

    [Fact]
    public void LeavingTheLevelClearsTheLock()
    {
        using var f = new LevelFixture(tachkeoScene.Name);
        Tap(f, AWrongOne());
        Assert.True(tachkeo_target.IsWrong);
        // Loads a different scene, so the flag must be cleared by leaving the level and not by the
        // level starting again.
        Assert.True(f.Host.LoadScene(StartupScene.Name));
        Assert.False(tachkeo_target.IsWrong);
    }
}
