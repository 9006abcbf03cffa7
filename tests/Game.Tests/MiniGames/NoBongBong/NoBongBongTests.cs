/*
 * Plays the level in which a paw pops rising bubbles, and checks the spawning, the reach of a
 * touch, the effect and the win at ten pops. The manager copies a hidden bubble at a steady rate
 * and keeps the copies in a list; a pop hides a copy but leaves it there. The length of the list
 * therefore tells how many have spawned, and the active ones tell what can still be popped. Since
 * the bubbles keep moving, tests read positions right before they tap.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.NoBongBong;

[Collection("Engine")]
public class NoBongBongTests
{
    private static global::NoBongBong Manager() => Object.FindObjectOfType<global::NoBongBong>();

    private static List<GameObject> Shown(global::NoBongBong m) => m.listBubbles.Where(b => b.activeSelf).ToList();

    [Fact]
    public void BubblesComeAtTheSpawnHeightFirstAfterTheDelayThenAtTheRate()
    {
        using var f = new LevelFixture(NoBongBongScene.Name);
        var m = Manager();
        Assert.Equal(NoBongBongScene.PawRest.x, m.x);
        // The bubble in the scene is a hidden pattern: the copies are shown, it is not.
        Assert.False(m.bubble!.activeSelf);
        Assert.True(f.Host.RunUntil(() => m.listBubbles.Count == 1, 1));
        Assert.InRange(Time.timeSinceLevelLoad, m.time - 0.02f, m.time + 0.05f);
        var first = m.listBubbles[0];
        Assert.True(first.activeSelf);
        Assert.Same(m.bubble.transform.parent, first.transform.parent);
        Assert.InRange(first.transform.position.x, -m.xRandom, m.xRandom);
        Assert.Equal(m.spawnPoint!.position.y, first.transform.position.y, 1);
        // One bubble is there already, and three more intervals make four; the extra 0.01 s lets
        // the last one fall due.
        f.Host.RunSeconds(m.rate * 3 + 0.01);
        Assert.Equal(4, m.listBubbles.Count);
        // they rise
        Assert.True(first.transform.position.y > m.spawnPoint.position.y + 0.5f);
    }

    [Fact]
    public void ATouchOutOfReachOfEveryBubbleMovesThePawAndPopsNothing()
    {
        using var f = new LevelFixture(NoBongBongScene.Name);
        var m = Manager();
        f.Host.RunUntil(() => m.listBubbles.Count >= 2, 3);
        var far = new Vector3(2.5f, 4.6f, 0f);
        // Checks the test's own premise. The spare 0.5 allows for bubbles that drift while the paw
        // is on its way.
        Assert.All(Shown(m), b => Assert.True((b.transform.position - far).magnitude > global::NoBongBong.Reach + 0.5f));
        f.Driver.Tap(far);
        // Just over the time the paw needs to arrive, and short enough that it has hardly started
        // back.
        f.Driver.Wait(0.21);
        Assert.Equal(far.y, m.hand!.position.y, 2);
        Assert.Equal(0, m.count);
        Assert.Equal(2, Shown(m).Count);
        // back in x only, in 0.4 s; it stays at the touched height
        f.Driver.Wait(0.45);
        Assert.Equal(m.x, m.hand.position.x, 2);
        Assert.Equal(far.y, m.hand.position.y, 2);
    }

    [Fact]
    public void TwoQuickTouchesEachPopTheBubbleNearestTheirOwnPoint()
    {
        using var f = new LevelFixture(NoBongBongScene.Name);
        var m = Manager();
        f.Host.RunUntil(() => m.listBubbles.Count >= 3, 4);
        f.Host.RunSeconds(1.5);
        // Sorted from left to right, so the two targets are the outermost bubbles.
        var shown = Shown(m).OrderBy(b => b.transform.position.x).ToList();
        var a = shown[0];
        var b = shown[^1];
        // Both points are taken before the first tap, so the second touch comes while the paw is
        // still busy with the first.
        Vector3 pa = a.transform.position, pb = b.transform.position;
        f.Driver.Tap(new Vector3(pa.x, pa.y, 0f));
        f.Driver.Tap(new Vector3(pb.x, pb.y, 0f));
        f.Driver.Wait(0.3);
        Assert.Equal(2, m.count);
        Assert.False(a.activeSelf);
        Assert.False(b.activeSelf);
        // The bubbles between the two must survive; with three shown, that is the middle one.
        Assert.All(shown.Skip(1).Take(shown.Count - 2), x => Assert.True(x.activeSelf));
    }

    [Fact]
    public void TheTenthPopClearsTheBubblesStopsTheSpawningAndWinsThroughTheBase()
    {
        using var f = new LevelFixture(NoBongBongScene.Name);
        var m = Manager();
        NoBongBongSolution.PopUntil(f.Driver, 9);
        Assert.False(m.isWin);
        NoBongBongSolution.PopUntil(f.Driver, 10);
        Assert.Equal(10, m.count);
        Assert.True(m.isWin);
        Assert.Equal(1, PlayerPrefs.GetInt("LevelPlay_" + NoBongBongScene.Name));
        Assert.Empty(Shown(m));
        // Taken right after the win. The same number three seconds later shows that spawning has
        // stopped, which hidden bubbles alone would not.
        int spawned = m.listBubbles.Count;
        f.Host.RunRealSeconds(1.1);
        Assert.Equal(1, f.Wins);
        f.Host.RunSeconds(3);
        Assert.Equal(spawned, m.listBubbles.Count);
    }

    [Fact]
    public void APopShowsTheEffectAtTheTouchedPoint()
    {
        using var f = new LevelFixture(NoBongBongScene.Name);
        var m = Manager();
        f.Host.RunUntil(() => m.listBubbles.Count >= 1, 2);
        f.Host.RunSeconds(1);
        // About 0.7 away from the bubble's centre but still in reach, so an effect placed on the
        // bubble instead of the touch would fail the checks.
        Vector3 at = m.listBubbles[0].transform.position + new Vector3(0.5f, 0.5f, 0f);
        at.z = 0f;
        f.Driver.Tap(at);
        f.Driver.Wait(0.25);
        Assert.Equal(1, m.count);
        Assert.True(m.vfx!.gameObject.activeSelf);
        // Either sign will do, as particles can outlast the emission.
        Assert.True(m.vfx.isPlaying || m.vfx.particleCount > 0);
        Assert.Equal(at.x, m.vfx.transform.position.x, 2);
        Assert.Equal(at.y, m.vfx.transform.position.y, 2);
    }
}
