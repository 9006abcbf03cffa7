/*
 * Checks the shopping basket level, whose win is decided by a repeating check every CheckSeconds
 * and not by the drop itself. The tests therefore place their waits just before and just after a
 * check, and some edit the manager's box and tag lists in the running scene to see how the check
 * copes. The others cover the fence collider, which changes at the same moment as the first check,
 * and the body settings of a held item.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepGioHang;

[Collection("Engine")]
public class XepGioHangTests
{
    private static global::XepGioHang Manager() => Object.FindObjectOfType<global::XepGioHang>();

    [Fact]
    public void ABoxWithoutItsTagIsCaughtWhenTheSceneIsBuilt()
    {
        using var f = new LevelFixture(XepGioHangScene.Name);
        var manager = Manager();
        // Passes with the full lists, which shows that the exception further down comes from the
        // removed tag alone.
        manager.CheckEveryBoxHasItsTag();
        manager.ListTagsTarget.RemoveAt(2);
        var e = Assert.Throws<InvalidOperationException>(manager.CheckEveryBoxHasItsTag);
        Assert.Contains("Check_target06", e.Message);
    }

    [Fact]
    public void AShortTagListNeitherThrowsInTheCheckNorWins()
    {
        using var f = new LevelFixture(XepGioHangScene.Name);
        var manager = Manager();
        manager.ListTagsTarget.RemoveAt(2);
        int exceptions = 0;
        // An exception raised inside an engine callback does not reach the test; it is logged, so
        // the test counts log entries of that type instead.
        void Count(LogType type, string text, Object? context)
        {
            if (type == LogType.Exception) exceptions++;
        }
        Debug.logged += Count;
        try
        {
            new XepGioHangSolution().Solve(f.Driver);
            // Long enough for two check intervals after the solution, so the check has met the
            // short list more than once.
            f.Driver.Wait(2 * global::XepGioHang.CheckSeconds + 0.2);
        }
        finally
        {
            // Debug.logged outlives the fixture; a handler left attached would go on counting
            // during later tests.
            Debug.logged -= Count;
        }
        Assert.Equal(0, exceptions);
        Assert.Equal(0, f.Wins);
        // The checks go on: with the tag back, the next one wins.
        manager.ListTagsTarget.Add("target06");
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, global::XepGioHang.CheckSeconds + 0.2));
    }

    [Fact]
    public void WithNoBoxesTheFirstCheckTwoSecondsInWins()
    {
        using var f = new LevelFixture(XepGioHangScene.Name);
        var manager = Manager();
        manager.ListBoxChecks.Clear();
        manager.ListTagsTarget.Clear();
        // Stops 0.2 seconds short of the first check; the 0.4 seconds after it end 0.2 seconds
        // past that check.
        f.Host.RunSeconds(global::XepGioHang.CheckSeconds - 0.2);
        Assert.Equal(0, f.Wins);
        f.Host.RunSeconds(0.4);
        Assert.Equal(1, f.Wins);
        // Two more intervals pass with the win condition still true, and the count must stay at
        // one.
        f.Host.RunSeconds(2 * global::XepGioHang.CheckSeconds);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void TheFenceTurnsSolidTwoSecondsIn()
    {
        using var f = new LevelFixture(XepGioHangScene.Name);
        var fence = Manager().HangRaoCollider!;
        f.Host.RunRealSeconds(global::XepGioHang.CheckSeconds - 0.2);
        Assert.True(fence.isTrigger);
        f.Host.RunRealSeconds(0.4);
        Assert.False(fence.isTrigger);
    }

    [Fact]
    public void AHeldItemIsWeightlessAndHeavyAndFallsHardWhenLetGo()
    {
        using var f = new LevelFixture(XepGioHangScene.Name);
        var item = XepGioHangSolution.Item(2);
        var body = item.rb!;
        // A 40 degree tilt gives the straightening something to correct while the item is held.
        item.transform.eulerAngles = new Vector3(0f, 0f, 40f);
        Vector3 p = item.transform.position;
        f.Driver.Press(new Vector3(p.x, p.y, 0f));
        // Read straight after the press: the held values apply at once, and the release below
        // swaps them for mass 1 and gravity scale 20.
        Assert.Equal(0f, body.gravityScale);
        Assert.Equal(100f, body.mass);
        f.Driver.DragTo(new Vector3(p.x + 0.8f, p.y + 0.3f, 0f), 10);
        f.Driver.Wait(1);
        // No grab offset: the item's pivot is under the finger, and it has straightened up.
        Assert.Equal(p.x + 0.8f, item.transform.position.x, 1);
        Assert.Equal(p.y + 0.3f, item.transform.position.y, 1);
        // DeltaAngle brings the angle into -180 to 180, so a tilt read as 359 counts as -1 and not
        // as far out of range.
        float tilt = Mathf.DeltaAngle(0f, item.transform.eulerAngles.z);
        Assert.InRange(Mathf.Abs(tilt), 0f, 2f);
        f.Driver.Release();
        Assert.Equal(1f, body.mass);
        Assert.Equal(20f, body.gravityScale);
    }

    [Fact]
    public void AnItemLetGoInItsBoxCountsOnlyAtTheNextCheck()
    {
        using var f = new LevelFixture(XepGioHangScene.Name);
        // Wait for a check to pass, then pack everything within the next two seconds.
        f.Host.RunSeconds(global::XepGioHang.CheckSeconds + 0.05);
        foreach (int i in XepGioHangSolution.Order)
        {
            var item = XepGioHangSolution.Item(i);
            var place = Manager().ListBoxChecks[i].transform.position;
            // Set down by transform, 0.1 above the box's check point, so no press or release is
            // involved in the count.
            item.transform.position = new Vector3(place.x, place.y + 0.1f, item.transform.position.z);
        }
        // About 0.35 seconds have gone since the last check, well inside the interval, so IsWin()
        // can be true while no win has been counted yet.
        f.Host.RunSeconds(0.3);
        Assert.True(Manager().IsWin());
        Assert.Equal(0, f.Wins);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, global::XepGioHang.CheckSeconds));
    }
}
