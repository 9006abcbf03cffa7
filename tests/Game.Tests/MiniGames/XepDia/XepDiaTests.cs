/*
 * Checks the plate stack: the snap point takes only the plate whose turn it is in OrderPlates, and
 * only within a short reach. A release has three outcomes: the right plate near the spot is
 * stacked, the right plate too far away tilts, and a plate out of turn stays upright where it was
 * dropped. Stacked plates join HoldPlates and lose their collider, while the others can be taken
 * again. Drawing order rises at a press and returns to initOrderNum on the stack.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepDia;

[Collection("Engine")]
public class XepDiaTests
{
    private static XepDia_PointSnap Spot() => Object.FindObjectOfType<XepDia_PointSnap>();

    private static XepDia_Plate Plate(int i) => Spot().OrderPlates[i];

    /// <summary>
    /// The two distances lie just inside and just outside the reach, 0.02 on either side of one
    /// unit.
    /// </summary>
    [Theory]
    [InlineData(0.98f, true)]
    [InlineData(1.02f, false)]
    public void TheNextPlateIsStackedOnlyStrictlyInsideTheReachAndOtherwiseTilts(float distance, bool stacked)
    {
        using var f = new LevelFixture(XepDiaScene.Name);
        f.Driver.Wait(0.2);
        var big = Plate(0);
        SnapSolutions.Carry(f.Driver, big.transform, XepDiaScene.Spot + new Vector3(0f, -distance, 0f));
        Assert.Equal(stacked, Spot().HoldPlates.Contains(big));
        // A stacked plate has its collider switched off, which is why a later press can't pick it
        // up.
        Assert.Equal(!stacked, big._collider!.enabled);
        Assert.Equal(XepDia_Plate.RestScale, big.transform.localScale.x, 3);
        // Folds the angle into -180 to 180 first, so 345 degrees reads as a tilt of 15.
        float tilt = MathF.Abs(Mathf.DeltaAngle(0f, big.transform.eulerAngles.z));
        if (stacked)
        {
            Assert.Equal(XepDiaScene.Spot, big.transform.position);
            Assert.Equal(0f, tilt);
            Assert.Equal(big.initOrderNum, big.spriteRenderer!.sortingOrder);
        }
        else Assert.InRange(tilt, 10f, 20f);
    }

    [Fact]
    public void APlateOutOfTurnStaysUntiltedWhereItWasLetGoAndCanBeTakenAgain()
    {
        using var f = new LevelFixture(XepDiaScene.Name);
        f.Driver.Wait(0.2);
        var saucer = Plate(3);
        // This point is about 0.36 from the spot, well inside the reach, so only the plate's turn
        // can be the reason for refusing it.
        Vector3 drop = XepDiaScene.Spot + new Vector3(0.3f, 0.2f, 0f);
        // Settle 0 keeps the drop clip playing while the next line looks for it.
        SnapSolutions.Carry(f.Driver, saucer.transform, drop, settle: 0);
        Assert.Contains(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == XepDia_PlateManager.Ins!.clipDown);
        f.Driver.Wait(0.5);
        Assert.Empty(Spot().HoldPlates);
        // The index stays at 0, so the big plate is still the one expected next.
        Assert.Equal(0, Spot().currentIndex);
        Assert.True(saucer._collider!.enabled);
        Assert.True(Vector2.Distance(drop, saucer.transform.position) < 0.02f);
        Assert.Equal(0f, saucer.transform.eulerAngles.z);
        SnapSolutions.Carry(f.Driver, saucer.transform, new Vector3(-1.2f, -3.4f, 0f));
        Assert.True(Vector2.Distance(new Vector2(-1.2f, -3.4f), saucer.transform.position) < 0.02f);
    }

    [Fact]
    public void APressBringsAPlateAboveTheHighestAndAStackedPlateStaysPut()
    {
        using var f = new LevelFixture(XepDiaScene.Name);
        f.Driver.Wait(0.2);
        // The saucer has the highest order: a press keeps it; the big plate goes one above it.
        var saucer = Plate(3);
        f.Driver.Press(saucer.transform.position);
        Assert.Equal(4, saucer.spriteRenderer!.sortingOrder);
        f.Driver.Release();
        f.Driver.Wait(0.4);
        var big = Plate(0);
        f.Driver.Press(big.transform.position);
        // The highest order in use is the saucer's 4, so the big plate is lifted to 5.
        Assert.Equal(5, big.spriteRenderer!.sortingOrder);
        f.Driver.DragTo(XepDiaScene.Spot, 15);
        f.Driver.Release();
        f.Driver.Wait(0.4);
        Assert.Equal(1, big.spriteRenderer.sortingOrder);
        // Tries to drag the stacked plate away; nothing is picked up, and it stays exactly on the
        // spot.
        SnapSolutions.Carry(f.Driver, big.transform, new Vector3(0f, -2f, 0f));
        Assert.Equal(XepDiaScene.Spot, big.transform.position);
        // The solution starts with the big plate already stacked and must still reach a single
        // win.
        new XepDiaSolution().Solve(f.Driver);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1.5));
    }
}
