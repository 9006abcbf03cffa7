/*
 * Drags keys to padlock holes and checks when a key enters, slides, comes out or unlocks. A test
 * builds its own fixture, takes a key by the name in the scene's sets and usually brings it in
 * with IntoSlot, which leaves it held so the test can drag on or let go. A key's col tells which
 * hole it belongs to, isDone tells that it went home, and the manager's locks list shrinks as
 * padlocks open.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.MoOKhoa;

[Collection("Engine")]
public class MoOKhoaTests
{
    /// <summary>
    /// The global:: prefix is needed because this namespace also ends in MoOKhoa, and the bare name
    /// would mean the namespace instead of the class.
    /// </summary>
    private static global::MoOKhoa Manager() => Object.FindObjectOfType<global::MoOKhoa>();

    /// <summary>
    /// The name in a set is shared by the key, its padlock and the hole's collider, which is how
    /// the tests match them.
    /// </summary>
    private static (string Name, string Colour, Vector3 Lock, Vector3 KeyStart) Set(int i) => MoOKhoaScene.Sets[i];

    /// <summary>Presses the key where it lies and drags its tip into the slot of the padlock at <paramref name="padlock"/>.</summary>
    private static void IntoSlot(LevelFixture f, Key key, Vector3 padlock)
    {
        Vector3 hole = MoOKhoaScene.HoleOf(padlock);
        Vector3 at = key.transform.position;
        f.Driver.Press(new Vector3(at.x, at.y, 0f));
        // The key is gripped at its centre, so the finger must stop half a key length to the right
        // of the hole for the tip to meet it. The further 0.15 stops the tip just short, and the
        // 0.05 of height shows later whether the key was drawn onto the hole's line.
        f.Driver.DragTo(hole + new Vector3(MoOKhoaScene.KeyLength / 2f + 0.15f, 0.05f, 0f), 24);
    }

    [Fact]
    public void AKeyInTheWrongHoleSlidesToTheEndWithoutUnlockingAndComesOutWhenPulledAway()
    {
        using var f = new LevelFixture(MoOKhoaScene.Name);
        var key = MoOKhoaSolution.KeyNamed(Set(0).Name);
        Vector3 wrong = Set(1).Lock;
        Vector3 hole = MoOKhoaScene.HoleOf(wrong);
        IntoSlot(f, key, wrong);
        Assert.NotNull(key.col);
        Assert.Equal(Set(1).Name, key.col!.name);
        // The finger is 0.05 higher than this, so the key has taken the hole's height.
        Assert.Equal(hole.y, key.transform.position.y, 4);
        Assert.Equal(SpriteMaskInteraction.VisibleOutsideMask, key.sprRender!.maskInteraction);
        // pushed far past the end: held at the far end, still locked
        f.Driver.DragTo(hole - new Vector3(2f, 0f, 0f), 20);
        // The finger is two units left of the hole, yet the key stops at checkPoint. Being the
        // wrong key, it is not done there and no padlock leaves the list.
        Assert.Equal(key.checkPoint!.position.x, key.transform.position.x, 4);
        Assert.False(key.isDone);
        Assert.Equal(3, Manager().locks.Count);
        // a little up and down keeps it in; more than a unit takes it out
        f.Driver.DragTo(hole + new Vector3(-0.5f, 0.8f, 0f), 10);
        Assert.NotNull(key.col);
        Assert.Equal(hole.y, key.transform.position.y, 4);
        f.Driver.DragTo(hole + new Vector3(-0.5f, 1.3f, 0f), 10);
        Assert.Null(key.col);
        Assert.Equal(SpriteMaskInteraction.None, key.sprRender.maskInteraction);
        f.Driver.DragTo(new Vector3(1.2f, -3f, 0f), 20);
        f.Driver.Release();
        // Let go outside a hole, the key changes to its down sprite; let go inside one it would
        // keep pick.
        Assert.Same(key.down, key.sprRender.sprite);
        Assert.Null(key.col);
    }

    [Fact]
    public void AKeyLetGoInsideAHoleStaysThereAndSlidesOnAtTheNextDrag()
    {
        using var f = new LevelFixture(MoOKhoaScene.Name);
        var key = MoOKhoaSolution.KeyNamed(Set(2).Name);
        Vector3 padlock = Set(2).Lock;
        IntoSlot(f, key, padlock);
        Assert.Same(key.pick, key.sprRender!.sprite);
        var hole = key.col;
        Assert.NotNull(hole);
        f.Driver.Release();
        f.Driver.Wait(0.3);
        Assert.Same(hole, key.col);
        Assert.Same(key.pick, key.sprRender.sprite);
        Vector3 rest = key.transform.position;
        // pressed again off centre: it slides along the hole at the new grab offset
        Vector3 grip = rest + new Vector3(0.4f, 0.1f, 0f);
        f.Driver.Press(grip);
        f.Driver.DragTo(grip - new Vector3(0.3f, 0f, 0f), 10);
        // The new grip is 0.4 right of the key's centre. Moving the finger 0.3 left must move the
        // key 0.3 left; without a fresh offset it would first jump to the finger.
        Assert.Equal(rest.x - 0.3f, key.transform.position.x, 3);
        Assert.Equal(rest.y, key.transform.position.y, 4);
        f.Driver.DragTo(grip - new Vector3(3f, 0f, 0f), 20);
        Assert.True(key.isDone);
        // The right key pushed to the end takes its padlock off the manager's list.
        Assert.DoesNotContain(Manager().locks, l => l.name == Set(2).Name);
    }

    [Fact]
    public void AKeyThatLeavesItsHoleWhileHeldKeepsItAndFollowsItsLine()
    {
        using var f = new LevelFixture(MoOKhoaScene.Name);
        var key = MoOKhoaSolution.KeyNamed(Set(0).Name);
        Vector3 padlock = Set(0).Lock;
        Vector3 hole = MoOKhoaScene.HoleOf(padlock);
        IntoSlot(f, key, padlock);
        var inHole = key.col;
        // out to the right, well clear of the trigger
        f.Driver.DragTo(hole + new Vector3(1.2f, 0.3f, 0f), 20);
        // Gives physics time to report the trigger exit while the key is still held, which is the
        // case under test.
        f.Driver.Wait(0.1);
        Assert.Same(inHole, key.col);
        Assert.Equal(hole.y, key.transform.position.y, 4);
        // Guards the test itself: the tip, half a key length left of the centre, must be well
        // outside the hole, or keeping col would prove nothing.
        Assert.True(key.transform.position.x - MoOKhoaScene.KeyLength / 2f > hole.x + 0.3f, "clear of the trigger");
        f.Driver.Release();
        // the exit came while it was held: let go out here it still belongs to the hole, until pulled away
        f.Driver.Wait(0.1);
        Assert.Same(inHole, key.col);
        // pressed on its tip end, clear of the key lying beside it
        Vector3 at = key.transform.position - new Vector3(0.5f, 0f, 0f);
        f.Driver.Press(at);
        f.Driver.DragTo(at + new Vector3(-0.3f, 0.5f, 0f), 10);
        // Half a unit up is within the one unit allowed, so the key keeps to the line; 1.2 down
        // then exceeds it and clears col.
        Assert.Equal(hole.y, key.transform.position.y, 4);
        f.Driver.DragTo(at + new Vector3(-0.3f, -1.2f, 0f), 10);
        Assert.Null(key.col);
        f.Driver.Release();
    }

    [Fact]
    public void EachKeyHomeOpensItsPadlockAndTheLastWinsThroughTheBase()
    {
        using var f = new LevelFixture(MoOKhoaScene.Name);
        var manager = Manager();
        // Taken now because the padlock leaves the list when it opens, and its scale is compared
        // afterwards.
        var padlock = manager.locks[0];
        Vector3 scale = padlock.transform.localScale;
        var key = MoOKhoaSolution.KeyNamed(Set(0).Name);
        MoOKhoaSolution.Insert(f.Driver, key, Set(0).Lock);
        Assert.True(key.isDone);
        Assert.False(key.GetComponent<BoxCollider2D>().enabled);
        // Both the key's box and the hole's collider are switched off once the key is home.
        Assert.False(key.col!.enabled);
        Assert.Equal(SpriteMaskInteraction.VisibleOutsideMask, key.sprRender!.maskInteraction);
        Assert.Equal(2, manager.locks.Count);
        Assert.Equal(scale, padlock.transform.localScale);
        // a done key no longer moves
        Vector3 home = key.transform.position;
        f.Driver.Press(home);
        f.Driver.DragTo(home + new Vector3(1f, 1f, 0f), 10);
        f.Driver.Release();
        Assert.Equal(home, key.transform.position);

        MoOKhoaSolution.Insert(f.Driver, MoOKhoaSolution.KeyNamed(Set(1).Name), Set(1).Lock);
        MoOKhoaSolution.Insert(f.Driver, MoOKhoaSolution.KeyNamed(Set(2).Name), Set(2).Lock);
        Assert.Empty(manager.locks);
        Assert.True(manager.isWin);
        Assert.Equal(1, PlayerPrefs.GetInt("LevelPlay_" + MoOKhoaScene.Name));
        // The win flag and the saved level entry are set at once, but the fixture hears of the win
        // later, within the 1.1 real seconds run next.
        Assert.Equal(0, f.Wins);
        f.Host.RunRealSeconds(1.1);
        Assert.Equal(1, f.Wins);
    }
}
