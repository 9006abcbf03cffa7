/*
 * Checks when an ornament snaps onto its spot or comes loose, how its string holds it, and what
 * input does after the win. Each test opens its own LevelFixture, which the using declaration
 * disposes at the end, takes an ornament from the manager's things and moves it with the driver or
 * DaytreotrangtriSolution. The outcome is read from the ornament's position, its isOnRightPlace
 * flag and the two points of its line.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Daytreotrangtri;

[Collection("Engine")]
public class DaytreotrangtriTests
{
    /// <summary>
    /// The enclosing namespace has the same name as the class, so the type needs global:: to be
    /// found.
    /// </summary>
    private static global::Daytreotrangtri Manager() => Object.FindObjectOfType<global::Daytreotrangtri>();

    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(0.3f, false)]
    public void AnOrnamentGoesOntoItsSpotOnlyWithinPointThreeUnits(float miss, bool onSpot)
    {
        using var f = new LevelFixture(DaytreotrangtriScene.Name);
        var ornament = Manager().things[0];
        DaytreotrangtriSolution.Hang(f.Driver, ornament, new Vector3(0f, -miss, 0f));
        Assert.Equal(onSpot, ornament.isOnRightPlace);
        Vector3 spot = ornament.target!.transform.position;
        // A miss of 0.29 snaps up to the spot's own height; a miss of exactly 0.3 is already out
        // and the ornament stays 0.3 below it.
        Assert.Equal(onSpot ? spot.y : spot.y - miss, ornament.transform.position.y, 2);
    }

    [Fact]
    public void LiftedOffItsSpotAndDroppedFarAnOrnamentIsLooseAgain()
    {
        using var f = new LevelFixture(DaytreotrangtriScene.Name);
        var ornament = Manager().things[1];
        DaytreotrangtriSolution.Hang(f.Driver, ornament, Vector3.zero);
        Assert.True(ornament.isOnRightPlace);
        Vector3 at = ornament.transform.position;
        f.Driver.Carry(new Vector3(at.x, at.y, 0f), new Vector3(1.8f, -2.8f, 0f), 25, 0, 0.5);
        Assert.False(ornament.isOnRightPlace);
    }

    [Fact]
    public void TheStringFollowsTheOrnamentAndPullsItBackWithinReach()
    {
        using var f = new LevelFixture(DaytreotrangtriScene.Name);
        var ornament = Manager().things[0];
        Vector3 anchor = ornament.transform.parent.position;
        Vector3 from = ornament.transform.position;
        // Farther from its anchor than the string reaches.
        var far = new Vector3(2.6f, -4f, 0f);
        Assert.True(Vector3.Distance(far, anchor) > DaytreotrangtriScene.StringLength + 0.5f);
        f.Driver.Press(new Vector3(from.x, from.y, 0f));
        f.Driver.DragTo(far, 30);
        // Even overstretched, the line keeps point 0 on the anchor and point 1 on the ornament's
        // tie point.
        Assert.Equal(anchor, ornament.lineRenderer!.GetPosition(0));
        Assert.Equal(ornament.Trans_StartPosLine!.transform.position, ornament.lineRenderer.GetPosition(1));
        f.Driver.Release();
        f.Driver.Wait(2);
        Vector3 tie = ornament.Trans_StartPosLine.transform.position;
        // The reach is measured from the tie point, not from the ornament's centre. The upper
        // bound is the tight one, as the string must not stay stretched.
        Assert.InRange(Vector3.Distance(tie, anchor), DaytreotrangtriScene.StringLength - 0.4f, DaytreotrangtriScene.StringLength + 0.05f);
        Assert.False(ornament.isOnRightPlace);
        Assert.Equal(tie, ornament.lineRenderer.GetPosition(1));
    }

    [Fact]
    public void AfterTheWinPressesStillPickButDragsAndReleasesDoNothing()
    {
        using var f = new LevelFixture(DaytreotrangtriScene.Name);
        var manager = Manager();
        new DaytreotrangtriSolution().Solve(f.Driver);
        Assert.True(manager.win);
        var ornament = manager.things[0];
        Vector3 at = ornament.transform.position;
        f.Driver.Press(new Vector3(at.x, at.y, 0f));
        Assert.Contains(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == manager.pick);
        f.Driver.DragTo(new Vector3(at.x + 1f, at.y - 1f, 0f), 20);
        f.Driver.Release();
        Assert.Equal(at, ornament.transform.position);
        Assert.True(ornament.isOnRightPlace);
        // The win is reported with a delay in real time, so the count is read after 1.1 seconds.
        f.Host.RunRealSeconds(1.1);
        Assert.Equal(1, f.Wins);
        // Two separate flags: win is set when the ornaments are done, while isWin stays false even
        // after the win was reported.
        Assert.False(manager.isWin, "the delayed win marks nothing");
    }
}
