/*
 * Checks which crab piece a press picks up, how a piece sits on or misses a snap spot, and that
 * pieces can still be taken after the win. A press sets the picker's currentObjectDrag and frees
 * the spot the piece held; a release near a suitable spot fills currentPointSnap, and a miss
 * leaves it null. Pieces are found by their index in the dish's dragObjectArray, so the tests
 * depend on the order of that array.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepConCua;

[Collection("Engine")]
public class XepConCuaTests
{
    private static XepConCua_PartCrab[] Pieces() => XepConCua_DishCrab.Ins!.dragObjectArray;

    private static XepConCua_ClickDragObject Picker() => Object.FindObjectOfType<XepConCua_ClickDragObject>();

    [Fact]
    public void ThePickerTakesThePieceWhoseHitLiesNearestThePointer()
    {
        using var f = new LevelFixture(XepConCuaScene.Name);
        f.Driver.Wait(0.2);
        var claw = Pieces()[1];
        var leg = Pieces()[4];
        // The claw is laid just left of the leg, so that a press on the leg's left end reaches both.
        Vector3 legAt = leg.transform.position;
        SnapSolutions.Carry(f.Driver, claw.transform, legAt + new Vector3(-0.75f, 0f, 0f));
        // The press lies 0.3 from the leg's position and 0.45 from where the claw was dropped, so
        // the leg is nearer.
        f.Driver.Press(legAt + new Vector3(-0.3f, 0f, 0f));
        Assert.Equal(leg, Picker().currentObjectDrag);
        f.Driver.Release();
        f.Driver.Press(claw.transform.position + new Vector3(0.2f, 0f, 0f));
        Assert.Equal(claw, Picker().currentObjectDrag);
        f.Driver.Release();
    }

    [Fact]
    public void APieceStartingOnASpotHoldsItAndAMissStaysTiltedInFront()
    {
        using var f = new LevelFixture(XepConCuaScene.Name);
        var onSpot = Pieces()[^1];
        // The last piece begins on the fourth of its spots without having been carried there.
        Assert.Equal(onSpot.PointSnapArray[3], onSpot.currentPointSnap);
        Assert.Equal(0, onSpot.spriteRenderer!.sortingOrder);
        f.Driver.Wait(0.2);
        var shell = Pieces()[0];
        // 0.35 beside the spot is too far to snap, so the piece has to stay at the drop point.
        Vector3 drop = XepConCuaScene.Kinds[0].Spots[0] + new Vector3(0.35f, 0f, 0f);
        SnapSolutions.Carry(f.Driver, shell.transform, drop);
        Assert.Null(shell.currentPointSnap);
        Assert.Equal(100, shell.spriteRenderer!.sortingOrder);
        Assert.True(Vector2.Distance(drop, shell.transform.position) < 0.02f);
        // DeltaAngle turns 345 degrees into -15, so a tilt to either side is measured as 10 to 20.
        Assert.InRange(MathF.Abs(Mathf.DeltaAngle(0f, shell.transform.eulerAngles.z)), 10f, 20f);
        // Taken again, it settles on its spot, drawn under nothing.
        SnapSolutions.Carry(f.Driver, shell.transform, XepConCuaScene.Kinds[0].Spots[0]);
        Assert.Equal(0, shell.spriteRenderer.sortingOrder);
    }

    [Fact]
    public void ThePiecesStayPickableAfterTheWin()
    {
        using var f = new LevelFixture(XepConCuaScene.Name);
        new XepConCuaSolution().Solve(f.Driver);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1.5));
        // The positions must equal the spots, so the pieces have finished snapping by the time the
        // win is counted.
        Assert.All(Pieces(), p => Assert.Equal(p.currentPointSnap!.transform.position, p.transform.position));
        var leg = Pieces()[3];
        var spot = leg.currentPointSnap!;
        f.Driver.Press(leg.transform.position);
        Assert.Equal(leg, Picker().currentObjectDrag);
        // The spot is given up at the press itself, before the piece has moved.
        Assert.True(spot.IsFree);
        f.Driver.DragTo(new Vector3(0f, -2.5f, 0f), 10);
        f.Driver.Release();
        Assert.Null(leg.currentPointSnap);
    }
}
