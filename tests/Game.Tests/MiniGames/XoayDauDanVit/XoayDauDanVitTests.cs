/*
 * Checks the duck level, where a tap flips a duck's bill and starts a timer that flips it again.
 * The tests tap through XoayDauDanVitSolution and let simulated time pass, then read IsCorrect and
 * the win state. The timer's length varies, so the waits either stop short of its earliest firing
 * or poll across the rest of its range.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XoayDauDanVit;

[Collection("Engine")]
public class XoayDauDanVitTests
{
    private static XoayDauDanVit_Duck[] Ducks() => XoayDauDanVit_Manager.Ins!.ducks;

    [Fact]
    public void ATappedCorrectDuckGoesWrongAndItsTimerTurnsItRightAgainWithinThreeAndAHalfToFiveSeconds()
    {
        using var f = new LevelFixture(XoayDauDanVitScene.Name);
        f.Driver.Wait(0.2);
        var duck = Ducks()[1];
        Assert.True(duck.IsCorrect);
        XoayDauDanVitSolution.Tap(f.Driver, duck);
        Assert.False(duck.IsCorrect);
        Assert.False(duck.bill!.activeSelf);
        Assert.True(duck.billReverse!.activeSelf);
        // Waits 3.1 s, just short of the earliest firing at 3.3 s; the 1.8 s poll below then
        // covers the rest of the range.
        f.Driver.Wait(3.3 - 0.15 - 0.05);
        Assert.False(duck.IsCorrect);
        Assert.True(f.Driver.WaitUntil(() => duck.IsCorrect, 1.8));
        Assert.True(duck.bill.activeSelf);
    }

    [Fact]
    public void ASecondTapTurnsTheBillBackAtOnceAndOnlyItsNewTimerRuns()
    {
        using var f = new LevelFixture(XoayDauDanVitScene.Name);
        f.Driver.Wait(0.2);
        var duck = Ducks()[1];
        XoayDauDanVitSolution.Tap(f.Driver, duck);
        // Still before the first timer can fire, so the next tap finds the bill wrong and turns it
        // right.
        f.Driver.Wait(3.0);
        XoayDauDanVitSolution.Tap(f.Driver, duck);
        Assert.True(duck.IsCorrect);
        // The first timer would have fired by now; the new one not before 3.3 s after the second tap.
        f.Driver.Wait(2.5);
        Assert.True(duck.IsCorrect);
        // The timer flips the bill whichever way it stands, so here it turns a right duck wrong.
        Assert.True(f.Driver.WaitUntil(() => !duck.IsCorrect, 2));
    }

    [Fact]
    public void ATimedTurnBackThatLeavesEveryBillRightDoesNotWin()
    {
        using var g = new LevelFixture(XoayDauDanVitScene.Name);
        g.Driver.Wait(0.2);
        var right = Ducks()[1];
        // This duck is made wrong first and stays so while the others are put right, so no tap
        // completes the set; its own timer does.
        XoayDauDanVitSolution.Tap(g.Driver, right);
        foreach (var duck in Ducks().Where(d => d != right && !d.IsCorrect))
        {
            XoayDauDanVitSolution.Tap(g.Driver, duck);
            // Set-up: these ducks stay right (their timers are cleared).
            duck.CancelInvoke();
        }
        Assert.True(g.Driver.WaitUntil(() => right.IsCorrect, 5.5));
        Assert.All(Ducks(), d => Assert.True(d.IsCorrect));
        g.Driver.Wait(1.5);
        Assert.Equal(0, g.Wins);
        Assert.False(XoayDauDanVit_Manager.Ins!.WinGame);
    }

    [Fact]
    public void AfterTheWinTapsAndPendingTimersTurnNoBill()
    {
        using var f = new LevelFixture(XoayDauDanVitScene.Name);
        new XoayDauDanVitSolution().Solve(f.Driver);
        Assert.True(XoayDauDanVit_Manager.Ins!.WinGame);
        // Outlasts timers still pending from the solving taps, which would otherwise have flipped
        // a bill by now.
        f.Driver.Wait(5.5);
        XoayDauDanVitSolution.Tap(f.Driver, Ducks()[0]);
        Assert.All(Ducks(), d => Assert.True(d.IsCorrect));
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void ADuckBlinksForFourTenthsOfASecondWithinThreeSeconds()
    {
        using var f = new LevelFixture(XoayDauDanVitScene.Name);
        var duck = Ducks()[0];
        Assert.Same(duck.openEyesSprite, duck.spriteRenderer!.sprite);
        Assert.True(f.Driver.WaitUntil(() => duck.spriteRenderer.sprite == duck.closedEyesSprite, 3.1));
        // Still shut after 0.3 s and open within another 0.2 s, which brackets the blink at about
        // 0.4 s.
        f.Driver.Wait(0.3);
        Assert.Same(duck.closedEyesSprite, duck.spriteRenderer.sprite);
        Assert.True(f.Driver.WaitUntil(() => duck.spriteRenderer.sprite == duck.openEyesSprite, 0.2));
    }
}
