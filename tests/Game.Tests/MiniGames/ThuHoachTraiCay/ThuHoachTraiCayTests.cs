/*
 * Plays a scene in which leaves and fruit are torn from branches and the fruit is put into a
 * basket. A pull tears a piece only when it has lasted more than a second and reached more than
 * 300 screen pixels, so the first two tests vary one of these while keeping the other well past
 * its limit. Torn leaves are counted by the controller, and torn fruit can be carried and dropped.
 * The win is looked for at intervals, not at the moment the last condition is met. Each test loads
 * its own scene in a using declaration, which must come before any search for scene objects.
 */
using Brevanollo.Engine.Hosting;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.ThuHoachTraiCay;

[Collection("Engine")]
public class ThuHoachTraiCayTests
{
    private static ThuHoachTraiCayController Manager() => Object.FindObjectOfType<ThuHoachTraiCayController>();

    /// <summary>
    /// Pull lengths are measured in pixels, so these tests aim in screen space instead of world
    /// units.
    /// </summary>
    private static Vector2 ScreenOf(Component piece) => HeadlessHost.WorldToScreen(piece.transform.position);

    [Theory]
    [InlineData(0.5, false)]
    [InlineData(1.2, true)]
    public void APullTearsOnlyOnceItHasLastedMoreThanASecond(double held, bool torn)
    {
        using var f = new LevelFixture(ThuHoachTraiCayScene.Name);
        var leaf = ThuHoachTraiCaySolution.Leaves()[0];
        Vector2 at = ScreenOf(leaf);
        f.Driver.PressScreen(at);
        // 400 pixels is well over the distance limit, so only the holding time decides the
        // outcome.
        f.Driver.DragToScreen(at + new Vector2(0f, -400f), 10);
        // The ten drag frames at 60 per second are part of the hold: for 1.2 seconds, about 0.17
        // goes to dragging and the remaining 1.03 to waiting.
        f.Driver.Wait(held - 10 / 60.0);
        Assert.Equal(torn, leaf.CanDrag);
        f.Driver.Release();
        f.Driver.Wait(1);
        // Checked again a second after release, since a pull let go too early must not go on to
        // tear the leaf.
        Assert.Equal(torn, leaf.CanDrag);
        Assert.Equal(torn ? 1 : 0, Manager().CurrentNumberLeaf);
    }

    [Theory]
    [InlineData(300f, false)]
    [InlineData(301f, true)]
    public void APullMustReachFartherThanThreeHundredScreenPixels(float pixels, bool torn)
    {
        using var f = new LevelFixture(ThuHoachTraiCayScene.Name);
        var leaf = ThuHoachTraiCaySolution.Leaves()[1];
        // The start is rounded to whole pixels so that the distance comes out as exactly 300 or
        // 301 and rounding cannot tip the comparison.
        Vector2 at = new(MathF.Round(ScreenOf(leaf).x), MathF.Round(ScreenOf(leaf).y));
        f.Driver.PressScreen(at);
        f.Driver.DragToScreen(at + new Vector2(0f, -pixels), 10);
        f.Driver.Wait(2);
        Assert.Equal(pixels, leaf.SwipeDistance, 3);
        Assert.Equal(torn, leaf.CanDrag);
        f.Driver.Release();
    }

    [Fact]
    public void TheBranchBendsTowardsTheFingerButNeverMoreThanSeventeenDegrees()
    {
        using var f = new LevelFixture(ThuHoachTraiCayScene.Name);
        var apple = ThuHoachTraiCaySolution.Apples()[0];
        var branch = apple.Parent!;
        Vector2 at = ScreenOf(apple) + new Vector2(0f, -30f);
        f.Driver.PressScreen(at);
        float most = 0f;
        // Round and round the branch's pivot, close enough to it that nothing tears.
        Vector2 pivot = HeadlessHost.WorldToScreen(branch.transform.position);
        for (int step = 0; step < 120; step++)
        {
            // 120 steps of 0.15 radians make nearly three full turns, so the branch is pulled
            // towards every side.
            float a = step * 0.15f;
            f.Driver.DragToScreen(pivot + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 250f, 1);
            float z = branch.transform.eulerAngles.z;
            // Angles are read from 0 to 360, so a bend of -10 appears as 350 and is folded back to
            // 10 before comparison.
            most = Math.Max(most, z > 180f ? 360f - z : z);
        }
        // The lower bound shows that the branch really bent; without it, a branch that never moved
        // would pass too.
        Assert.InRange(most, 10f, ThuHoachTraiCay_Branches.MaxBend + 0.01f);
        f.Driver.Release();
        f.Driver.Wait(0.6);
        Assert.Equal(0f, Quaternion.Angle(branch.transform.rotation, Quaternion.identity), 1);
    }

    [Fact]
    public void ATornLeafFallsThroughEverythingCountsAndIsSwitchedOffTenSecondsLater()
    {
        using var f = new LevelFixture(ThuHoachTraiCayScene.Name);
        var leaf = ThuHoachTraiCaySolution.Leaves()[0];
        ThuHoachTraiCaySolution.Pull(f.Driver, leaf);
        Assert.False(leaf.interactable);
        Assert.Null(leaf.Parent);
        Assert.Null(leaf.transform.parent);
        // As a trigger the collider no longer blocks anything, which lets the leaf drop below the
        // top of the ground further down.
        Assert.True(leaf.GetComponent<Collider2D>().isTrigger);
        Assert.Equal(1, Manager().CurrentNumberLeaf);
        f.Host.RunRealSeconds(3);
        Assert.True(leaf.transform.position.y < ThuHoachTraiCayScene.GroundTop - 1f);
        // Falling must not count the leaf a second time.
        Assert.Equal(1, Manager().CurrentNumberLeaf);
        Assert.True(leaf.gameObject.activeSelf);
        // With the 3 seconds above this makes 10.2, just past the ten-second switch-off.
        f.Host.RunRealSeconds(7.2);
        Assert.False(leaf.gameObject.activeSelf);
    }

    [Fact]
    public void ATornFruitFollowsTheFingerCentredThenKeepsTheGrabOffsetAndFallsAfterEachRelease()
    {
        using var f = new LevelFixture(ThuHoachTraiCayScene.Name);
        foreach (var leaf in ThuHoachTraiCaySolution.Leaves().Take(2)) ThuHoachTraiCaySolution.Pull(f.Driver, leaf);
        var apple = ThuHoachTraiCaySolution.Apples()[0];
        // The first grab is 0.2 below the centre, so the centring checked after the drag cannot
        // come from the grab point itself.
        Vector3 grab = apple.transform.position + new Vector3(0f, -0.2f, 0f);
        ThuHoachTraiCaySolution.TearOff(f.Driver, apple, grab);
        Assert.Equal(RigidbodyType2D.Kinematic, apple.rb!.bodyType);
        f.Driver.DragTo(new Vector3(-1f, 0f, 0f), 20);
        f.Driver.Wait(0.3);
        Assert.Equal(-1f, apple.transform.position.x, 2);
        Assert.Equal(0f, apple.transform.position.y, 2);
        f.Driver.Release();
        Assert.Equal(RigidbodyType2D.Dynamic, apple.rb.bodyType);
        f.Driver.Wait(2);
        float rest = apple.transform.position.y;
        Assert.True(rest < ThuHoachTraiCayScene.GroundTop + 0.5f);
        // Pressed again by its top, it keeps that grab offset.
        Vector3 top = apple.transform.position + new Vector3(0f, 0.25f, 0f);
        f.Driver.Press(top);
        // The offset is the grab point minus the fruit's centre, so a press 0.25 above the centre
        // stores +0.25.
        Assert.Equal(0.25f, apple.offsetDrag.y, 2);
        f.Driver.DragTo(new Vector3(0.5f, 0f, 0f), 20);
        f.Driver.Wait(0.3);
        // The finger ends at height 0 and the offset is kept, so the centre hangs at -0.25.
        Assert.Equal(-0.25f, apple.transform.position.y, 2);
        f.Driver.Release();
    }

    [Fact]
    public void TheBasketWinsOnlyAtTheFiveSecondCheckAfterTheLastLeaf()
    {
        using var f = new LevelFixture(ThuHoachTraiCayScene.Name);
        var manager = Manager();
        var leaves = ThuHoachTraiCaySolution.Leaves();
        // One leaf is held back so that every other condition is met and the leaf alone delays the
        // win.
        foreach (var leaf in leaves.Skip(1)) ThuHoachTraiCaySolution.Pull(f.Driver, leaf);
        var apples = ThuHoachTraiCaySolution.Apples();
        for (int i = 0; i < apples.Count; i++) ThuHoachTraiCaySolution.PickIntoBasket(f.Driver, apples[i], i);
        // Longer than one five-second interval, so at least one check has passed without a win.
        f.Driver.Wait(6);
        Assert.False(manager.BoxCheck(manager.CheckBox!, manager.numberDau, "target01"));
        Assert.Equal(0, f.Wins);
        ThuHoachTraiCaySolution.Pull(f.Driver, leaves[0]);
        Assert.True(manager.IsWin());
        // IsWin is already true, but the win is raised only at the next periodic check.
        Assert.Equal(0, f.Wins);
        // One full interval plus a small margin is the longest the next check can take.
        Assert.True(f.Driver.WaitUntil(() => f.Wins > 0, 5.1));
        f.Driver.Wait(6);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void MoreFruitThanTheBasketCountsStillPassesWhenAllOfItIsRight()
    {
        using var f = new LevelFixture(ThuHoachTraiCayScene.Name);
        var manager = Manager();
        foreach (var leaf in ThuHoachTraiCaySolution.Leaves()) ThuHoachTraiCaySolution.Pull(f.Driver, leaf);
        var apples = ThuHoachTraiCaySolution.Apples();
        for (int i = 0; i < apples.Count; i++) ThuHoachTraiCaySolution.PickIntoBasket(f.Driver, apples[i], i);
        // The number is a minimum: asking for 1 passes with more fruit inside, while asking for 3
        // fails because there are not that many.
        Assert.True(manager.BoxCheck(manager.CheckBox!, 1, "target01"));
        Assert.False(manager.BoxCheck(manager.CheckBox!, 3, "target01"));
        // A fruit without the tag in the basket fails the check.
        apples[1].tag = "Untagged";
        // The fruit stays where it is and the number asked for is 2, so only the changed tag can
        // make this fail.
        Assert.False(manager.BoxCheck(manager.CheckBox!, 2, "target01"));
    }
}
