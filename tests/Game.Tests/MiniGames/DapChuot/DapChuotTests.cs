/*
 * Checks when a strike on a mole counts, how the hammer shows and hides, and how the level is won.
 * The moles go up and down by themselves, so a test first waits for the phase it needs and only
 * then taps. The phase is read from the mole's hit area, which is on while it stands up, and from
 * its height above its down place. A mole that is knocked out leaves this cycle for good, and the
 * win needs all of them out.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.DapChuot;

[Collection("Engine")]
public class DapChuotTests
{
    /// <summary>
    /// The global:: prefix is needed because the plain name would mean this test namespace, which
    /// ends in the same word.
    /// </summary>
    private static global::DapChuot Manager() => Object.FindObjectOfType<global::DapChuot>();

    /// <summary>
    /// Taps are given in the plane z = 0, so the depth of the scene object is dropped.
    /// </summary>
    private static Vector3 Flat(Vector3 p) => new(p.x, p.y, 0f);

    private static bool Hammering(global::DapChuot m) => m.bua!.activeSelf;

    /// <summary>Runs frames until the mole is in the given phase of its cycle; false after 10 s.</summary>
    private static bool WaitFor(LevelFixture f, Chuot mole, Func<Chuot, bool> phase) => f.Driver.WaitUntil(() => phase(mole), 10);

    /// <summary>On its first way up: off its down place, its hit area still off.</summary>
    private static bool Rising(Chuot m) => !m.box!.enabled && m.transform.position.y > m.down!.transform.position.y + 0.05f;

    [Fact]
    public void AStrikeWhileTheMoleRisesOrSinksFindsNothing()
    {
        using var f = new LevelFixture(DapChuotScene.Name);
        var mole = Manager().chuots[0];
        Assert.True(WaitFor(f, mole, Rising));
        f.Driver.Tap(Flat(mole.top!.transform.position));
        Assert.False(mole.IsDie);
        // The mole has to be seen up first: its hit area is still off from the rise, so the next
        // wait alone would end at once, in the wrong phase.
        Assert.True(WaitFor(f, mole, m => m.box!.enabled));
        // Going down: the hit area is off from the start of the move, while the mole is still up.
        Assert.True(WaitFor(f, mole, m => !m.box!.enabled));
        Assert.True(mole.transform.position.y > mole.down!.transform.position.y + 0.5f);
        f.Driver.Tap(Flat(mole.transform.position));
        Assert.False(mole.IsDie);
    }

    [Fact]
    public void AStrikeOnAMoleThatIsUpKnocksItOutForGood()
    {
        using var f = new LevelFixture(DapChuotScene.Name);
        var manager = Manager();
        var mole = manager.chuots[1];
        Assert.True(WaitFor(f, mole, m => m.box!.enabled));
        // Within reach, not on the mole itself.
        f.Driver.Tap(Flat(mole.transform.position) + new Vector3(0.6f, -0.3f, 0f));
        Assert.True(mole.IsDie);
        Assert.False(mole.box!.enabled);
        Assert.True(mole.stun!.activeSelf);
        Assert.True(mole.effect!.activeSelf);
        Assert.Same(mole.spr, mole.image!.sprite);
        // The strike shakes the camera: it is off its rest position after 0.1 s and must be
        // exactly back later. Five seconds on, the mole still stands at its top, so its cycle has
        // really stopped.
        f.Driver.Wait(0.1);
        Assert.NotEqual(new Vector3(0f, 0f, -10f), Camera.main.transform.position);
        f.Driver.Wait(5);
        Assert.Equal(mole.top!.transform.position.y, mole.transform.position.y, 3);
        Assert.Equal(new Vector3(0f, 0f, -10f), Camera.main.transform.position);
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void AStrikeOutOfReachMissesButTheHammerStillStrikesThere()
    {
        using var f = new LevelFixture(DapChuotScene.Name);
        var manager = Manager();
        var mole = manager.chuots[2];
        // The mole is up and could be hit, so the miss below comes from the distance of 1.5 alone,
        // not from the phase.
        Assert.True(WaitFor(f, mole, m => m.box!.enabled));
        var at = Flat(mole.transform.position) + new Vector3(0f, 1.5f, 0f);
        f.Driver.Tap(at);
        Assert.False(mole.IsDie);
        Assert.True(Hammering(manager));
        Assert.Equal(at.x, manager.bua!.transform.position.x, 3);
        Assert.Equal(at.y, manager.bua.transform.position.y, 3);
    }

    [Fact]
    public void EveryTouchShowsTheHammerWhereItIsAndSchedulesAHideOfItsOwn()
    {
        using var f = new LevelFixture(DapChuotScene.Name);
        var manager = Manager();
        var a = new Vector3(-2f, -3.3f, 0f);
        var b = new Vector3(2f, -3.3f, 0f);
        f.Driver.Tap(a);
        Assert.True(Hammering(manager));
        // The second tap comes 0.15 s after the first, while the first hide is still pending. That
        // hide falls due at 0.3 s, before the check at about 0.35 s; the second tap's own would
        // come only at 0.45 s.
        f.Driver.Wait(0.15);
        f.Driver.Tap(b);
        Assert.True(Hammering(manager));
        Assert.Equal(b.x, manager.bua!.transform.position.x, 3);
        // Each touch schedules its own hide: the first one's, 0.3 s after it, cuts the second touch's short.
        f.Driver.Wait(0.2);
        Assert.False(Hammering(manager));
        // Lets the second tap's hide run out, so the next tap has only its own: the hammer is
        // still there after 0.25 s and gone after 0.35 s.
        f.Driver.Wait(0.5);
        f.Driver.Tap(a);
        f.Driver.Wait(0.25);
        Assert.True(Hammering(manager));
        f.Driver.Wait(0.1);
        Assert.False(Hammering(manager));
    }

    [Fact]
    public void TheLastMoleKnockedOutWinsThroughTheBaseAndTurnsTheCollidersOff()
    {
        using var f = new LevelFixture(DapChuotScene.Name);
        var manager = Manager();
        new DapChuotSolution().Solve(f.Driver);
        Assert.All(manager.chuots, c => Assert.True(c.IsDie));
        Assert.True(manager.isWin);
        // isWin is already set here, but the fixture's count is read only after another 1.1 s,
        // which leaves room for a delayed win and would also show a second one.
        f.Host.RunRealSeconds(1.1);
        Assert.Equal(1, f.Wins);
        Assert.All(manager.chuots, c => Assert.False(c.box!.enabled));
    }
}
