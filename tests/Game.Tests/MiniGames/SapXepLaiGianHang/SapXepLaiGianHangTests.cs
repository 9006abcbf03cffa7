/*
 * Taps stall items to turn them by half turns and checks which count as upright and when the level
 * is won. An item's correctness changes at the tap while its rotation follows over a short
 * animation, so tests choose their wait to look either during or after the turn. Each test loads
 * its own level, and Foods reads the manager of whichever one is loaded.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.SapXepLaiGianHang;

[Collection("Engine")]
public sealed class SapXepLaiGianHangTests
{
    private static SapXepLaiGianHang_Food[] Foods => SapXepLaiGianHang_Manager.Ins!.foods;

    /// <summary>
    /// The default wait outlasts a turn, so the angle is final when the call returns.
    /// </summary>
    private static void Tap(LevelFixture f, SapXepLaiGianHang_Food food, double wait = 0.6) => f.Driver.TapAndWait(food.transform.position, wait);

    [Theory]
    [InlineData(90f)]
    [InlineData(0.5f)]
    [InlineData(359.9f)]
    public void AnItemAtAnyAngleButExactlyZeroStartsWrongAndItsFirstTapTurnsItUpright(float angle)
    {
        // The angle is set while the stall is being built, so the item already has it when the
        // level starts.
        using var f = new LevelFixture("SapXepLaiGianHang_test", () =>
        {
            SapXepLaiGianHangScene.BuildStall().foods[1].transform.eulerAngles = new Vector3(0f, 0f, angle);
        });
        var food = Foods[1];
        Assert.False(food.IsCorrect);
        Tap(f, food);
        Assert.True(food.IsCorrect);
        // DeltaAngle wraps around, so 359.999 reads as -0.001 and passes as upright.
        Assert.Equal(0f, Mathf.DeltaAngle(0f, food.transform.eulerAngles.z), 2);
    }

    [Fact]
    public void TappingAnUprightItemTurnsItOverAndTheGameWaitsForIt()
    {
        using var f = new LevelFixture(SapXepLaiGianHangScene.Name);
        var upright = Foods.First(x => x.IsCorrect);
        Tap(f, upright);
        Assert.False(upright.IsCorrect);
        Assert.Equal(180f, upright.transform.eulerAngles.z, 2);
        // ToList fixes the set of wrong items before the taps change IsCorrect; the item just
        // turned over is left out so that it alone blocks the win.
        foreach (var food in Foods.Where(x => !x.IsCorrect && x != upright).ToList()) Tap(f, food);
        Assert.False(SapXepLaiGianHang_Manager.Ins!.ISWIN);
        f.Driver.Wait(1.5);
        Assert.Equal(0, f.Wins);
        Tap(f, upright, 0.05);
        // The test runs at once, before the turn ends; further taps are ignored.
        Assert.True(SapXepLaiGianHang_Manager.Ins.ISWIN);
        Tap(f, upright);
        Assert.True(upright.IsCorrect);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, upright.transform.eulerAngles.z), 2);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 2));
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void TwoQuickTapsLeaveTheItemAsItWasTurningBackFromMidWay()
    {
        using var f = new LevelFixture(SapXepLaiGianHangScene.Name);
        var food = Foods.First(x => !x.IsCorrect);
        // 0.2 s is shorter than the turn, so the second tap catches the item part of the way
        // round.
        Tap(f, food, 0.2);
        float mid = food.transform.eulerAngles.z;
        Assert.InRange(Mathf.Abs(Mathf.DeltaAngle(0f, mid)), 10f, 170f);
        Tap(f, food, 0.8);
        Assert.False(food.IsCorrect);
        Assert.Equal(180f, food.transform.eulerAngles.z, 2);
    }
}
