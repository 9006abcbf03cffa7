/*
 * Checks the bed level, in which pillows are snapped to their places first and a tap on the
 * blanket then finishes the bed. Bed() reads the manager's static instance, which gives the
 * pillows, and SnapSolutions performs the carries. The order matters: the blanket ignores taps
 * until the last pillow is placed, and only its tap leads to the counted win.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepGoiTrenGiuong;

[Collection("Engine")]
public class XepGoiTrenGiuongTests
{
    private static XepGoiTrenGiuong_Manager Bed() => XepGoiTrenGiuong_Manager.Ins!;

    private static XepGoiTrenGiuong_DragObject[] Pillows() => Bed().dragObjectArray;

    /// <summary>
    /// A tap point 0.4 below the blanket's scene position, shared by the taps before, during and
    /// after the win.
    /// </summary>
    private static readonly Vector3 OnTheBlanket = XepGoiTrenGiuongScene.BlanketAt + new Vector3(0f, -0.4f, 0f);

    [Fact]
    public void APillowFliesOutAtTheDepthOfItsOrderAndLocksAtItsOrderMinusFive()
    {
        using var f = new LevelFixture(XepGoiTrenGiuongScene.Name);
        var left = Pillows()[0];
        Assert.Equal(3, left.initOrderNum);
        // Order 3 starts at a depth of about -0.003, a thousandth per order; the range allows for
        // a flight that has already begun and ends at depth 0.
        Assert.InRange(left.transform.position.z, -0.003f, -0.0025f);
        f.Driver.Wait(1.1);
        Assert.Equal(0f, left.transform.position.z, 5);
        // Either place at the head will do.
        SnapSolutions.Carry(f.Driver, left.transform, XepGoiTrenGiuongScene.Pillows[1].Place);
        Assert.True(left.isSnapped);
        Assert.True(left.IsCorrectPoint());
        Assert.Equal(3 - 5, left.spriteRenderer!.sortingOrder);
    }

    [Fact]
    public void TheBlanketWaitsForEveryPillowAndItsTapMakesTheBedAndWinsOnce()
    {
        using var f = new LevelFixture(XepGoiTrenGiuongScene.Name);
        var blanket = Object.FindObjectOfType<XepGoiTrenGiuong_Blanket>();
        f.Driver.Wait(1.1);
        f.Driver.Tap(OnTheBlanket);
        Assert.True(blanket.gameObject.activeSelf);
        Assert.False(blanket.BlankOk!.activeSelf);
        var pillows = Pillows();
        // Leaves out the last pillow, so that the next tap is tried with just one place still
        // open.
        for (int i = 0; i < pillows.Length - 1; i++) SnapSolutions.CarryHome(f.Driver, pillows[i]);
        f.Driver.Tap(OnTheBlanket);
        Assert.True(blanket.gameObject.activeSelf);
        SnapSolutions.CarryHome(f.Driver, pillows[^1]);
        // Every pillow in place arms the blanket, and wins nothing yet.
        Assert.True(Bed().ISWINFace1);
        // ISWINFace1 alone must not lead to a delayed win, so real time passes before the count is
        // read.
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
        f.Driver.Tap(OnTheBlanket);
        Assert.False(blanket.gameObject.activeSelf);
        Assert.True(blanket.BlankOk.activeSelf);
        // With its collider off, the blanket cannot take the repeated tap below, which must not
        // add a second win.
        Assert.False(blanket.GetComponent<BoxCollider2D>().enabled);
        Assert.Contains(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == Bed().clipPick);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        f.Driver.Tap(OnTheBlanket);
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }
}
