/*
 * Checks a drawer level in which tools find no compartment until a tap has slid the drawer open.
 * The compartments move with the drawer, so a test that needs them open taps the front, waits for
 * the slide and only then asks for their positions. Sound checks come straight after the action,
 * with no settling time, while the clip is still playing. The last test shows that a finished
 * drawer can still be changed and that each completion counts as a win.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;
using static Game.Tests.MiniGames.SnapPoint.Kit.KitScenes;

namespace Game.Tests.MiniGames.XepHopDungCuLamBep;

[Collection("Engine")]
public class XepHopDungCuLamBepTests
{
    private static XepHopDungCuLamBep_Drawer Drawer() => XepHopDungCuLamBep_Drawer.Ins!;

    /// <summary>
    /// Where the front is while the drawer is closed. Once it is open the front has moved, and a
    /// tap has to aim at Open plus the same offset.
    /// </summary>
    private static readonly Vector3 Front = XepHopDungCuLamBepScene.Closed + XepHopDungCuLamBepScene.FrontOffset;

    /// <summary>
    /// Read from the live transform at each call, so a value taken before the drawer slides is out
    /// of date afterwards. The list of tool 0 serves for all tools, which relies on compartment i
    /// being the right target for tool i.
    /// </summary>
    private static Vector3 Spot(int i) => Drawer().dragObjectArray[0].PointSnapArray[i].transform.position;

    /// <summary>The splash's music, which the fixture's level load skips the end of, stops as the splash's end stops
    /// it: the drawer's clip goes through <c>SoundManager.Play</c>, silent while a pooled source plays.</summary>
    private static void EndSplashMusic() => SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);

    [Fact]
    public void BeforeTheDrawerIsTappedEveryReleaseIsAMissThatPlaysTheDropAndLeavesTheToolTiltedOnTop()
    {
        using var f = new LevelFixture(XepHopDungCuLamBepScene.Name);
        var tool = Drawer().dragObjectArray[0];
        // Exactly on a compartment of the closed drawer.
        SnapSolutions.Carry(f.Driver, tool.transform, Spot(0), settle: 0);
        Assert.True(Playing(tool.drop));
        f.Driver.Wait(0.3);
        Assert.Null(tool.currentPointSnap);
        Assert.All(tool.PointSnapArray, p => Assert.True(p.IsFree));
        Assert.Equal(Spot(0).x, tool.transform.position.x, 3);
        Assert.Equal(KitGiftHeldOrder, tool.spriteRenderer!.sortingOrder);
        Assert.InRange(Math.Abs(SignedAngle(tool.transform)), 9.99f, 20.01f);
        // A second later the tool is still tilted, so the tilt is its resting state and not a
        // passing wobble.
        f.Driver.Wait(1);
        Assert.InRange(Math.Abs(SignedAngle(tool.transform)), 9.99f, 20.01f);
    }

    [Fact]
    public void TheFirstTapSlidesTheDrawerOpenWithItsCompartmentsAndASecondTapDoesNothing()
    {
        using var f = new LevelFixture(XepHopDungCuLamBepScene.Name);
        EndSplashMusic();
        var drawer = Drawer();
        f.Driver.Tap(Front);
        // The flag is already set right after the tap, while the slide itself is given 0.6 seconds
        // before the position is checked.
        Assert.True(drawer.isOpen);
        Assert.True(Playing(drawer.open));
        f.Driver.Wait(0.6);
        Near(XepHopDungCuLamBepScene.Open, drawer.transform.position);
        Near(XepHopDungCuLamBepScene.Open + XepHopDungCuLamBepScene.Compartments[4], Spot(4));
        // The opening clip has to run out first; otherwise the check after the second tap could
        // not tell a new start from the old sound.
        f.Driver.Wait(1.5);
        Assert.False(Playing(drawer.open));

        f.Driver.Tap(XepHopDungCuLamBepScene.Open + XepHopDungCuLamBepScene.FrontOffset);
        Assert.False(Playing(drawer.open));
        f.Driver.Wait(0.6);
        Near(XepHopDungCuLamBepScene.Open, drawer.transform.position);
    }

    private static void Near(Vector3 expected, Vector3 actual)
        => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");

    [Fact]
    public void OnceOpenAToolSnapsWithItsDropClipAndAfterTheWinItCanBeLiftedAndPutBackWhichWinsAgain()
    {
        using var f = new LevelFixture(XepHopDungCuLamBepScene.Name);
        f.Driver.TapAndWait(Front, 0.8);
        var tools = Drawer().dragObjectArray;
        SnapSolutions.Carry(f.Driver, tools[0].transform, Spot(0), settle: 0);
        Assert.True(Playing(tools[0].drop));
        Assert.Equal(tools[0].PointSnapArray[0], tools[0].currentPointSnap);
        Assert.Equal(0, tools[0].spriteRenderer!.sortingOrder);
        f.Driver.Wait(0.6);
        // The last tool gets no settling time, because the lifting and putting back below must
        // happen before the result screen appears.
        for (int i = 1; i < tools.Length; i++) SnapSolutions.Carry(f.Driver, tools[i].transform, Spot(i), settle: i < tools.Length - 1 ? 0.6 : 0);
        // A placed tool has a static body but keeps its collider on, which is what lets it be
        // picked up again after the win.
        Assert.All(tools, t => Assert.Equal(RigidbodyType2D.Static, t._rb!.bodyType));
        Assert.All(tools, t => Assert.True(t._collider!.enabled));
        // Within the second before the result screen covers the level.
        SnapSolutions.Carry(f.Driver, tools[3].transform, new Vector3(0f, -2.8f, 0f), settle: 0);
        Assert.Null(tools[3].currentPointSnap);
        SnapSolutions.Carry(f.Driver, tools[3].transform, Spot(3), settle: 0);
        // Both completions are done by now but neither has been counted. The count then reaches 2,
        // so lifting a tool out does not cancel the first win.
        Assert.Equal(0, f.Wins);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 2, 3));
    }

    /// <summary>
    /// The drawing order a missed tool keeps, in front of a snapped one at 0.
    /// </summary>
    private const int KitGiftHeldOrder = 100;
}
