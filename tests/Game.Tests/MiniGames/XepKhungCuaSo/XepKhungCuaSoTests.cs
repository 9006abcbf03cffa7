/*
 * Plays the window level through a simulated pointer and checks how panes snap into openings and
 * come out again, how the latch opens, and when the level is won. Each test builds its own
 * LevelFixture first, because Manager() reads a static instance that the loaded scene has to
 * supply. SnapSolutions.Carry presses, drags and releases in one call. Where a test has to look at
 * the state between those phases, it drives f.Driver directly.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;
using static Game.Tests.MiniGames.SnapPoint.Kit.KitScenes;

namespace Game.Tests.MiniGames.XepKhungCuaSo;

[Collection("Engine")]
public class XepKhungCuaSoTests
{
    private static XepKhungCuaSo_Manager Manager() => XepKhungCuaSo_Manager.Ins!;

    [Fact]
    public void APlacedPaneCanBeTakenOutAgainWhichFreesItsOpeningAndMakesItsBodyDynamic()
    {
        using var f = new LevelFixture(XepKhungCuaSoScene.Name);
        var pane = Manager().dragObjectArray[0];
        var spot = pane.PointSnapArray[0];
        SnapSolutions.Carry(f.Driver, pane.transform, XepKhungCuaSoScene.Openings[0]);
        Assert.Same(spot, pane.currentPointSnap);
        Assert.Equal(RigidbodyType2D.Kinematic, pane._rb!.bodyType);
        Assert.Equal(0f, pane.transform.eulerAngles.z);
        Assert.Equal(1, pane.spriteRenderer!.sortingOrder);
        Assert.True(pane._collider!.enabled);

        // Only a press, not a full carry: the asserts that follow run before any drag or release,
        // so they show that the press itself frees the opening, makes the body dynamic and raises
        // the sorting order to 100.
        f.Driver.Press(XepKhungCuaSoScene.Openings[0]);
        Assert.Null(pane.currentPointSnap);
        Assert.True(spot.IsFree);
        Assert.Equal(RigidbodyType2D.Dynamic, pane._rb.bodyType);
        Assert.Equal(100, pane.spriteRenderer.sortingOrder);
        f.Driver.DragTo(new Vector3(0f, -2.4f, 0f), 10);
        f.Driver.Release();
        Assert.Null(pane.currentPointSnap);
    }

    [Fact]
    public void APaneDroppedByATakenOpeningTiltsAndFallsBackToItsStartOrderAndDepth()
    {
        using var f = new LevelFixture(XepKhungCuaSoScene.Name);
        var panes = Manager().dragObjectArray;
        SnapSolutions.Carry(f.Driver, panes[0].transform, XepKhungCuaSoScene.Openings[0]);
        // Pane 0 already holds this opening, so pane 2 is let go 0.3 to the side and 0.25 below
        // its centre and must find nothing to snap to.
        SnapSolutions.Carry(f.Driver, panes[2].transform, XepKhungCuaSoScene.Openings[0] + new Vector3(0.3f, -0.25f, 0f));
        Assert.Null(panes[2].currentPointSnap);
        Assert.Same(panes[0].PointSnapArray[0], panes[0].currentPointSnap);
        Assert.Equal(3, panes[2].spriteRenderer!.sortingOrder);
        Assert.Equal(-0.003f, panes[2].transform.position.z, 5);
        // The tilt may go either way, hence the absolute value; it must be 10 to 20 degrees, with
        // 0.01 spare at each end for rounding.
        Assert.InRange(Math.Abs(SignedAngle(panes[2].transform)), 9.99f, 20.01f);
        Assert.Equal(RigidbodyType2D.Dynamic, panes[2]._rb!.bodyType);
    }

    [Fact]
    public void TheLatchOpensAtTheFirstPressOnlyAndSlidesUpWhileItShrinksAway()
    {
        using var f = new LevelFixture(XepKhungCuaSoScene.Name);
        var latch = Object.FindObjectOfType<XepKhungCuaSo_Lock>();
        Vector3 at = XepKhungCuaSoScene.Window + new Vector3(1.2f, 0f, 0f);
        f.Driver.Press(at);
        Assert.True(Playing(Manager().open));
        Assert.False(latch._collider!.enabled);
        f.Driver.Release();
        f.Driver.Wait(1.5);
        // Halfway check: after 1.5 s both values must lie strictly between start and end, which a
        // jump straight to the final 2 and 0 would fail.
        Assert.InRange(latch.transform.localPosition.y, 0.5f, 1.99f);
        Assert.InRange(latch.transform.localScale.y, 0.01f, 0.9f);
        f.Driver.Wait(1.6);
        Assert.Equal(2f, latch.transform.localPosition.y, 4);
        Assert.Equal(0f, latch.transform.localScale.y, 4);
        // A second press finds no latch: it goes to what lies there.
        f.Driver.Wait(2);
        f.Driver.Press(XepKhungCuaSoScene.Window + new Vector3(0f, 2f, 0f));
        Assert.False(Playing(Manager().open));
        f.Driver.Release();
    }

    [Fact]
    public void AfterTheWinEveryColliderIsOffSoTheLevelIsWonOnce()
    {
        using var f = new LevelFixture(XepKhungCuaSoScene.Name);
        var panes = Manager().dragObjectArray;
        for (int i = 0; i < panes.Length; i++) SnapSolutions.Carry(f.Driver, panes[i].transform, XepKhungCuaSoScene.Openings[i], settle: 0.3);
        Assert.All(panes, p => Assert.False(p._collider!.enabled));
        // Tries to pull pane 1 out after the win. With its collider off the press cannot take it,
        // so it must still hold opening 1.
        SnapSolutions.Carry(f.Driver, panes[1].transform, new Vector3(0f, -2.5f, 0f), settle: 0);
        Assert.Same(panes[1].PointSnapArray[1], panes[1].currentPointSnap);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
    }
}
