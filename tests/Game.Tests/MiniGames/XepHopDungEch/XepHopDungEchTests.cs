/*
 * Checks boxes that are slid along a row to trade positions, each knowing its place through
 * currentIndexPos. One test follows a single box through press and release, waiting out its
 * animation before reading size and drawing order. The other solves the level and then tries to
 * slide a box once more.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepHopDungEch;

[Collection("Engine")]
public class XepHopDungEchTests
{
    private static XepHopDungEch_Column[] Columns() => XepHopDungEch_Manager.Ins!.columns;

    [Fact]
    public void AHeldBoxGrowsAndComesToTheFrontAndReleasedItGoesBackToOrderZero()
    {
        using var f = new LevelFixture(XepHopDungEchScene.Name);
        f.Driver.Wait(0.1);
        var box = Columns()[0];
        f.Driver.Press(box.transform.position);
        // The scaling lasts timeAnim seconds; the extra 0.05 makes sure the final size is read and
        // not one on the way.
        f.Driver.Wait(box.timeAnim + 0.05);
        Assert.Equal(5, box.spr!.sortingOrder);
        Assert.Equal(1.2f, box.transform.localScale.x, 3);
        f.Driver.Release();
        f.Driver.Wait(box.timeAnim + 0.05);
        Assert.Equal(0, box.spr.sortingOrder);
        Assert.Equal(1f, box.transform.localScale.x, 3);
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void AfterTheWinTheBoxesIgnorePressesThoughTheirCollidersStayOn()
    {
        using var f = new LevelFixture(XepHopDungEchScene.Name);
        new XepHopDungEchSolution().Solve(f.Driver);
        Assert.True(XepHopDungEch_Manager.Ins!.win);
        var box = Columns().First(c => c.currentIndexPos == 0);
        // With the collider still on, the press can reach the box, so its staying put below comes
        // from the won state and not from a missing collider.
        Assert.True(box.GetComponent<BoxCollider2D>()!.enabled);
        // Aims at the neighbouring position, a slide that would change the index if the box still
        // reacted.
        RowSwapSolution.Slide(f.Driver, box.transform, box.pointSnaps[1].transform.position.x);
        Assert.Equal(0, box.currentIndexPos);
        Assert.Equal(box.pointSnaps[0].transform.position, box.transform.position);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        f.Driver.Wait(1.5);
        Assert.Equal(1, f.Wins);
    }
}
