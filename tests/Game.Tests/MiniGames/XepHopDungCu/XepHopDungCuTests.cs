/*
 * Checks the tool level from the opening flight to the win, driving it with simulated drags. Index
 * i ties everything together: tool i of the manager's array is compared with entry i of the
 * scene's table for its name, slot, bench position and angle. Tests that drag by hand first wait
 * 1.1 seconds, because the tools begin in their slots and fly out to the bench before they rest at
 * the positions the table gives.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepHopDungCu;

[Collection("Engine")]
public class XepHopDungCuTests
{
    private static XepHopDungCu_DragObject[] Tools() => XepHopDungCu_Manager.Ins!.dragObjectArray;

    [Fact]
    public void TheToolsLieInTheirSlotsAndFlyOntoTheBench()
    {
        using var f = new LevelFixture(XepHopDungCuScene.Name);
        var tools = Tools();
        for (int i = 0; i < tools.Length; i++)
        {
            Assert.Equal(XepHopDungCuScene.Tools[i].Art, tools[i].name);
            Assert.Equal(i + 1, tools[i].initOrderNum);
            // Assert.Single returns the only element, so this proves both that the tool accepts
            // exactly one slot and that the slot bears the tool's name.
            Assert.Equal(tools[i].name, Assert.Single(tools[i].PointSnapArray).name);
        }
        f.Driver.Wait(1.1);
        for (int i = 0; i < tools.Length; i++)
        {
            Assert.Equal(XepHopDungCuScene.Tools[i].Play.x, tools[i].transform.position.x, 3);
            Assert.Equal(XepHopDungCuScene.Tools[i].Play.y, tools[i].transform.position.y, 3);
            Assert.Equal(XepHopDungCuScene.Tools[i].PlayAngle, tools[i].transform.eulerAngles.z, 2);
        }
    }

    [Fact]
    public void AToolFitsOnlyItsOwnSlotAndLocksThereBehindTheLooseOnes()
    {
        using var f = new LevelFixture(XepHopDungCuScene.Name);
        f.Driver.Wait(1.1);
        var tools = Tools();
        var saw = tools[3];
        // The wrench's free slot is not in the saw's list: a miss.
        SnapSolutions.Carry(f.Driver, saw.transform, XepHopDungCuScene.Tools[1].Slot);
        Assert.Null(saw.currentPointSnap);
        // A miss puts the saw back to its own drawing order, which is 4 for index 3.
        Assert.Equal(saw.initOrderNum, saw.spriteRenderer!.sortingOrder);
        // The offset drops the saw about 0.36 from the slot's centre, so the exact position
        // checked below can only come from the snap.
        SnapSolutions.Carry(f.Driver, saw.transform, XepHopDungCuScene.Tools[3].Slot + new Vector3(0.3f, 0.2f, 0f));
        Assert.True(saw.isSnapped);
        Assert.False(saw._collider!.enabled);
        // The 4 is the saw's initOrderNum, so a locked saw is drawn at -9, behind loose tools,
        // whose orders start at 1.
        Assert.Equal(-5 - 4, saw.spriteRenderer!.sortingOrder);
        Assert.Equal(XepHopDungCuScene.Tools[3].Slot.x, saw.transform.position.x, 3);
        Assert.Equal(XepHopDungCuScene.SlotAngle, saw.transform.eulerAngles.z, 2);
    }

    [Fact]
    public void TheLastToolWinsOnceAndNothingTakesThePointerAfterwards()
    {
        using var f = new LevelFixture(XepHopDungCuScene.Name);
        new XepHopDungCuSolution().Solve(f.Driver);
        Assert.True(XepHopDungCu_Manager.Ins!.ISWINFace1);
        Assert.All(Tools(), t => Assert.False(t._collider!.enabled));
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        // Two more seconds give a second win the chance to be counted, which the check for exactly
        // 1 would catch.
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }
}
