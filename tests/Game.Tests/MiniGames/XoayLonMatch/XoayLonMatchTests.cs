/*
 * Checks the level where the picture band on each can slides sideways to its home at local x = 0.
 * Slides go through XoayLonMatchSolution or raw drags, and the tests read the band's local
 * position and the can's IsCorrect flag. A release near home sets that flag and starts a glide,
 * and the level is won once all the cans are flagged.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XoayLonMatch;

[Collection("Engine")]
public class XoayLonMatchTests
{
    private static XoayLonMatch_Lon[] Lons() => XoayLonMatch_Manager.Ins!.lons;

    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(-0.29f, true)]
    [InlineData(0.31f, false)]
    public void ABandLetGoWithinThreeTenthsGlidesHomeAndCountsAndFartherStaysWhereItIs(float off, bool matched)
    {
        using var f = new LevelFixture(XoayLonMatchScene.Name);
        f.Driver.Wait(0.1);
        var lon = Lons()[0];
        XoayLonMatchSolution.Slide(f.Driver, lon, off);
        // Gives the glide time to finish; a band let go at 0.31 must still be there afterwards.
        f.Driver.Wait(1.1);
        Assert.Equal(matched, lon.IsCorrect);
        Assert.Equal(matched ? 0f : off, lon.dogTF!.localPosition.x, 2);
        Assert.Equal(0f, lon.dogTF.localPosition.y, 4);
    }

    [Fact]
    public void AMatchedBandStaysCountedWhenDraggedAwayAndAPressStopsItsGlide()
    {
        using var f = new LevelFixture(XoayLonMatchScene.Name);
        f.Driver.Wait(0.1);
        var lon = Lons()[1];
        XoayLonMatchSolution.Slide(f.Driver, lon, 0.25f);
        Assert.True(lon.IsCorrect);
        float x = lon.dogTF!.localPosition.x;
        // Pressed while the glide is under way: the band must hold its x for as long as the finger
        // is down.
        f.Driver.Press(lon.transform.position);
        f.Driver.Wait(0.5);
        Assert.Equal(x, lon.dogTF.localPosition.x, 2);
        f.Driver.Release();
        // The flag isn't withdrawn when the band is dragged off, so the win below comes with this
        // band standing at 1.5.
        XoayLonMatchSolution.Slide(f.Driver, lon, 1.5f);
        Assert.True(lon.IsCorrect);
        XoayLonMatchSolution.Slide(f.Driver, Lons()[0], 0f);
        XoayLonMatchSolution.Slide(f.Driver, Lons()[2], 0f);
        Assert.True(XoayLonMatch_Manager.Ins!.WinGame);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 2));
    }

    [Fact]
    public void TheBandNeverLeavesItsRangeHoweverFarTheFingerGoes()
    {
        using var f = new LevelFixture(XoayLonMatchScene.Name);
        f.Driver.Wait(0.1);
        var lon = Lons()[1];
        f.Driver.Press(lon.transform.position);
        // Nine units is far more than the range allows, so the band stops at its limit of 2.88.
        f.Driver.DragTo(lon.transform.position + new Vector3(9f, 0f, 0f), 20);
        Assert.Equal(2.88f, lon.dogTF!.localPosition.x, 4);
        f.Driver.Release();
        // From the right-hand can, pressed at its right edge, the finger can carry its band past the left end.
        var right = Lons()[2];
        f.Driver.Press(right.transform.position + new Vector3(0.7f, 0f, 0f));
        f.Driver.DragTo(new Vector3(-2.7f, right.transform.position.y, 0f), 20);
        Assert.Equal(-2.88f, right.dogTF!.localPosition.x, 4);
        f.Driver.Release();
    }
}
