/*
 * Checks the pencil case level, in which pens slide into their slots when let go near them and a
 * release tests every pen's position. Distances here are larger than in levels measured in single
 * units: a pen 1.8 units from its slot still snaps. The tests take their pens from
 * XepHopButSolution.Pens(), whose order matches the scene's own pen table, and also check the
 * drawing order during a drag.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepHopBut;

[Collection("Engine")]
public class XepHopButTests
{
    private static ObjectDragable[] Pens() => XepHopButSolution.Pens();

    [Fact]
    public void APenNearItsSlotSnapsInOnItsOwn()
    {
        using var f = new LevelFixture(XepHopButScene.Name);
        var pen = Pens()[2];
        // Let go 1.5 across and 1 up, about 1.8 units from the slot; the pen has to cover the rest
        // itself.
        f.Driver.Carry(pen, pen.rightPos + new Vector2(1.5f, 1f));
        Assert.Equal(pen.rightPos.x, pen.transform.position.x, 2);
        Assert.Equal(pen.rightPos.y, pen.transform.position.y, 2);
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void TheWinTestReadsPositionsNotSnaps()
    {
        using var f = new LevelFixture(XepHopButScene.Name);
        var pens = Pens();
        // Laid near their slots by hand: none has snapped.
        foreach (var pen in pens)
            pen.transform.position = new Vector3(pen.rightPos.x + 1f, pen.rightPos.y + 1f, pen.zAxis);
        f.Host.RunFrame();
        // A press and release of one pen is enough to run the win test over them all.
        f.Driver.PressAndRelease(pens[0].transform.position, settle: 0.7);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        // Every pen slid into its slot, and the colliders are still on.
        Assert.All(pens, p => Assert.Equal(p.rightPos.x, p.transform.position.x, 2));
        Assert.All(pens, p => Assert.True(p.GetComponent<Collider2D>().enabled));
    }

    /// <summary>
    /// The heights bracket both switches: the pen goes behind somewhere between 29 and 35, to the
    /// front somewhere between -5 and 0, and keeps its place in between.
    /// </summary>
    [Theory]
    [InlineData(35f, "second")]
    [InlineData(29f, "kept")]
    [InlineData(15f, "kept")]
    [InlineData(0f, "kept")]
    [InlineData(-5f, "last")]
    public void ADraggedPenIsDrawnBehindHighUpAndInFrontBelowTheCase(float y, string order)
    {
        using var f = new LevelFixture(XepHopButScene.Name);
        var pen = Pens()[2];
        int before = pen.transform.GetSiblingIndex();
        Vector3 p = pen.transform.position;
        f.Driver.Press(new Vector3(p.x, p.y, 0f));
        f.Driver.DragTo(new Vector3(p.x, y, 0f), 10);
        // Later siblings are drawn over earlier ones, so index 1 leaves just the first child
        // behind the pen and the last index puts it in front of them all.
        int expected = order switch
        {
            "second" => 1,
            "last" => pen.transform.parent.childCount - 1,
            _ => before,
        };
        Assert.Equal(y, pen.transform.position.y, 3);
        Assert.Equal(expected, pen.transform.GetSiblingIndex());
        // The order is read while the pen is still held; the release only ends the drag.
        f.Driver.Release();
    }

    [Fact]
    public void PensKeepTheDepthAndRotationTheSceneGaveThem()
    {
        using var f = new LevelFixture(XepHopButScene.Name);
        foreach (var (pen, i) in Pens().Select((p, i) => (p, i)))
        {
            Assert.Equal(0f, pen.zAxis);
            Assert.Equal(0f, pen.transform.position.z);
            Assert.Equal(XepHopButScene.Pens[i].Angle, pen.initRotation.eulerAngles.z, 2);
        }
        // Dropped away from its slot, a pen turns back to the scene's rotation.
        var first = Pens()[0];
        // Far enough from its slot not to snap, so the pen has to restore its angle by itself.
        f.Driver.Carry(first, new Vector2(5f, 25f));
        Assert.Equal(XepHopButScene.Pens[0].Angle, first.transform.eulerAngles.z, 1);
    }
}
