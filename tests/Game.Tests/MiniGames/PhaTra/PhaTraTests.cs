/*
 * Plays the level in which tea is made, and checks the glass, the kettle and the bag along the way
 * to the win. The lid is opened, the glass fills the kettle, the water boils, the kettle is
 * carried to the cup, and the bag is dipped into the full cup. Flags on each object let the next
 * step start, and collider or animation flags shut out the finger while something moves by itself.
 * Tests play the steps in order or set the flags by hand to begin halfway.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.PhaTra;

[Collection("Engine")]
public sealed class PhaTraTests : IDisposable
{
    private readonly LevelFixture m_f = new(PhaTraScene.Name);

    public void Dispose() => m_f.Dispose();

    private static PhaTra_Manager M => PhaTra_Manager.Ins;
    private static PhaTra_BinhSieuToc Kettle => M.binhSieuToc!;
    private static PhaTra_TuiTra Bag => M.tuiTra!;

    [Fact]
    public void TheGlassWaitsForTheOpenKettleAndASecondKettleTapNeitherTurnsTheLidNorDrags()
    {
        // The lid is still shut, so the tap must leave the glass full and its animation off.
        m_f.Driver.TapAndWait(PhaTraScene.GlassAt, 0.5);
        Assert.True(M.cocNuoc!.isFullWater);
        Assert.False(M.cocNuoc._anim!.enabled);

        m_f.Driver.TapAndWait(PhaTraScene.KettleAt, 1.1);
        Assert.True(Kettle.IsOpen);
        // Angles are reported from 0 to 360, so 290 is a turn of -70 degrees.
        Assert.Equal(290f, Kettle.LidTF!.eulerAngles.z, 1);
        m_f.Driver.TapAndWait(PhaTraScene.GlassAt, 0.1);
        Assert.False(M.cocNuoc.isFullWater);

        // Pressed again while the water rises: no second turn, and the kettle does not follow the finger.
        m_f.Driver.Wait(1.5);
        m_f.Driver.Press(PhaTraScene.KettleAt);
        m_f.Driver.DragTo(PhaTraScene.KettleAt + new Vector3(0.5f, 1f, 0f), 10);
        m_f.Driver.Release();
        Assert.Equal(PhaTraScene.KettleAt, Kettle.transform.position);
        Assert.True(m_f.Driver.WaitUntil(() => Kettle.boilFX!.activeSelf, 6));
        // With the collider off the kettle cannot be grabbed while it boils; it comes back on once
        // the water is ready.
        Assert.False(Kettle._collider!.enabled);
        Assert.True(m_f.Driver.WaitUntil(() => Kettle.IsBoil, 10));
        Assert.Equal(PhaTraScene.KettleAt, Kettle.transform.position);
        Assert.Equal(1.05f, Kettle.waterTF!.localScale.y, 3);
        Assert.True(Kettle._collider.enabled);
    }

    [Fact]
    public void ABoiledKettleLetGoAwayFromTheSpotStaysThereAndCanBeTakenAgain()
    {
        // Skips the filling and boiling, as carrying depends on these two flags.
        Kettle.IsOpen = true;
        Kettle.IsBoil = true;
        Vector3 away = new(-1.2f, -0.5f, 0f);
        m_f.Driver.Carry(PhaTraScene.KettleAt, away, settle: 1);
        Assert.Equal(away.x, Kettle.transform.position.x, 2);
        Assert.Equal(away.y, Kettle.transform.position.y, 2);
        // Let go away from the pouring spot, the kettle starts no movement of its own and stays
        // free to be picked up.
        Assert.False(Kettle.isAnim);
        m_f.Driver.Press(away);
        m_f.Driver.DragTo(PhaTraScene.PourAt, 30);
        m_f.Driver.Release();
        Assert.True(Kettle.isAnim);
        m_f.Driver.Wait(1.1);
        Assert.Equal(PhaTraScene.PourAt.x, Kettle.transform.position.x, 3);
        // Adding 360 matches the reported range for a negative tilt: -60 would read as 300.
        Assert.Equal(360f + PhaTraScene.PourAngle, Kettle.transform.eulerAngles.z, 1);
        Assert.True(m_f.Driver.WaitUntil(() => M.batTra!.isHaveWater, 4));
        Assert.False(Kettle._collider!.enabled);
        m_f.Driver.Wait(2.1);
        // After pouring, the kettle has gone back to its starting place without being dragged.
        Assert.Equal(PhaTraScene.KettleAt, Kettle.transform.position);
    }

    /// <summary>
    /// The first row pulls far below the limit, the second above the start. The -1 stands for the
    /// start height, which cannot be written in an attribute because a Vector3 member is no
    /// constant.
    /// </summary>
    [Theory]
    [InlineData(-3f, PhaTra_TuiTra.LowestY)]
    [InlineData(1f, -1f)]
    public void TheBagMovesOnlyUpAndDownBetween02AndItsStart(float down, float expected)
    {
        float start = PhaTraScene.BagAt.y;
        float want = expected < 0f ? start : expected;
        m_f.Driver.Press(PhaTraScene.BagAt);
        m_f.Driver.DragTo(PhaTraScene.BagAt + new Vector3(0.8f, down, 0f), 15);
        Assert.Equal(want, Bag.transform.position.y, 3);
        // The finger also moved 0.8 sideways, which the bag must ignore.
        Assert.Equal(PhaTraScene.BagAt.x, Bag.transform.position.x, 4);
        m_f.Driver.Release();
    }

    [Fact]
    public void ABagLetGoGlidesHomeInASecondAndCannotBeTakenOnTheWay()
    {
        m_f.Driver.Press(PhaTraScene.BagAt);
        m_f.Driver.DragTo(PhaTraScene.BagAt + new Vector3(0f, -1.5f, 0f), 15);
        m_f.Driver.Release();
        Assert.True(Bag.isAnim);
        m_f.Driver.Wait(0.5);
        float y = Bag.transform.position.y;
        m_f.Driver.Press(Bag.transform.position);
        m_f.Driver.DragTo(Bag.transform.position + new Vector3(0f, -1f, 0f), 10);
        // A bag that took the press would follow the finger down; this one may only have risen.
        Assert.True(Bag.transform.position.y >= y);
        m_f.Driver.Release();
        m_f.Driver.Wait(0.6);
        Assert.False(Bag.isAnim);
        Assert.Equal(PhaTraScene.BagAt, Bag.transform.position);
    }

    [Fact]
    public void ABagHeldInTheFillingCupDoesNotSteepButAFreshDipIntoTheFullCupWinsOnce()
    {
        PhaTraSolution.BoilAndPour(m_f.Driver);
        m_f.Driver.Press(PhaTraScene.BagAt);
        m_f.Driver.DragTo(PhaTraScene.BagAt + new Vector3(0f, -2.6f, 0f), 20);
        // The bag is already down in the cup when the water arrives, which is the case that must
        // not count as a dip.
        Assert.True(m_f.Driver.WaitUntil(() => M.batTra!.isHaveWater, 5));
        m_f.Driver.Wait(0.5);
        Assert.False(Bag.isHaveWater);
        m_f.Driver.Release();
        // The bag needs a second to glide home and takes no press on the way, so the next dip has
        // to wait.
        m_f.Driver.Wait(1.1);
        PhaTraSolution.Dip(m_f.Driver, 0.2);
        Assert.True(Bag.isHaveWater);
        // The win comes between 3.5 and 6 s after the dip, and by then the bag has reached its end
        // colour.
        m_f.Driver.Wait(3.5);
        Assert.Equal(0, m_f.Wins);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2.5));
        Assert.Equal(Bag.endColor.r, Bag.spriteRenderer!.color.r, 3);
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
