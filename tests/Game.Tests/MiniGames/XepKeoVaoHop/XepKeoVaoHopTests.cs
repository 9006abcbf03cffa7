using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepKeoVaoHop;

[Collection("Engine")]
public class XepKeoVaoHopTests
{
    private static XepKeoVaoHop_Manager Manager() => XepKeoVaoHop_Manager.Ins!;

    private static XepKeoVaoHop_Box Box() => Manager().box!;

    /// <summary>Lifts <paramref name="candy"/> up and lets it go over the jar, out of the box.</summary>
    private static void LiftOut(LevelFixture f, XepKeoVaoHop_DragObject candy)
    {
        Vector3 at = candy.transform.position;
        f.Driver.Press(new Vector3(at.x, at.y, 0f));
        f.Driver.DragTo(new Vector3(at.x, XepKeoVaoHopScene.JarTop + 0.4f, 0f), 14);
        f.Driver.DragTo(new Vector3(1.5f, XepKeoVaoHopScene.JarTop + 0.4f, 0f), 10);
        f.Driver.Release();
        f.Driver.Wait(1.0);
    }

    [Fact]
    public void ThirtyGreenWithAnotherCandyInTheBoxDoNotWin()
    {
        using var f = new LevelFixture(XepKeoVaoHopScene.Name);
        new XepKeoVaoHopSolution().WrongMove(f.Driver);
        Box().CountGreenCandy();
        Assert.True(Box().countOther >= 1);
        Assert.False(Manager().ISWINFace1);
        // More green candies come in, up to 30 and past: every entry is tested, none wins while a sweet is inside.
        XepKeoVaoHopSolution.Fill(f.Driver, XepKeoVaoHop_Box.GreenToWin + 1, Box().countOther);
        Box().CountGreenCandy();
        Assert.True(Box().countGreenCandy >= XepKeoVaoHop_Box.GreenToWin);
        Assert.False(Manager().ISWINFace1);
        Assert.True(Box()._polygon!.enabled);
        f.Host.RunRealSeconds(5);
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void TheThirtiethGreenCandyClosesTheBoxAndWinsOnce()
    {
        using var f = new LevelFixture(XepKeoVaoHopScene.Name);
        XepKeoVaoHopSolution.Fill(f.Driver, XepKeoVaoHop_Box.GreenToWin, 0);
        Assert.True(f.Driver.WaitUntil(() => Manager().ISWINFace1, 2));
        Assert.False(Box()._polygon!.enabled);
        Assert.All(Manager().dragObjectOtherArray, c => Assert.True(c._collider!.isTrigger));
        Assert.All(Manager().dragObjectGreenArray, c => Assert.Equal(5f, c._rb!.mass));
        // About 3.5 s after the last green one: the lid's second, the rocking's 2.5 s; then the win's own second.
        f.Driver.Wait(3.0);
        Assert.Equal(0, f.Wins);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 2));
        Assert.True(Box().edgeWrap!.activeSelf);
        Assert.All(Manager().allCol, go => Assert.True(go.activeSelf));
        // The wrapped sweets fall through the table, out of the picture.
        f.Driver.Wait(2);
        Assert.All(Manager().dragObjectOtherArray, c => Assert.True(c.transform.position.y < -5.5f));
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void TheLidTogglesOnEveryTapAndTheWinClosesIt()
    {
        using var f = new LevelFixture(XepKeoVaoHopScene.Name);
        var lid = Manager().nap!;
        f.Driver.Wait(0.5);
        Assert.False(lid.isOpen);
        Assert.Equal(90f, lid.transform.eulerAngles.z, 1);
        Vector3 at = XepKeoVaoHopSolution.LidPoint(lid);
        f.Driver.TapAndWait(at, 1.1);
        Assert.True(lid.isOpen);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, lid.transform.eulerAngles.z), 1);
        f.Driver.TapAndWait(XepKeoVaoHopSolution.LidPoint(lid), 1.1);
        Assert.False(lid.isOpen);
        Assert.Equal(90f, lid.transform.eulerAngles.z, 1);
        new XepKeoVaoHopSolution().Solve(f.Driver);
        Assert.False(lid.isOpen);
        Assert.Equal(90f, lid.transform.eulerAngles.z, 1);
        // The lid ignores the pointer now.
        f.Driver.TapAndWait(XepKeoVaoHopSolution.LidPoint(lid), 1.1);
        Assert.False(lid.isOpen);
    }
}
