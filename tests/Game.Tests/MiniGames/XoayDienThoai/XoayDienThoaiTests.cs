using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XoayDienThoai;

[Collection("Engine")]
public class XoayDienThoaiTests
{
    private static XoayDienThoai_Manager M() => XoayDienThoai_Manager.Ins!;

    private static Vector3 At(float r, float degrees)
    {
        Vector3 c = XoayDienThoaiScene.DialAt;
        float a = degrees * Mathf.Deg2Rad;
        return new Vector3(c.x + Mathf.Cos(a) * r, c.y + Mathf.Sin(a) * r, 0f);
    }

    /// <summary>Presses at radius <paramref name="r"/> and angle <paramref name="from"/>, moves round the centre in
    /// 3-degree steps to <paramref name="to"/> (either way), releases.</summary>
    private static void Turn(ILevelDriver driver, float r, float from, float to)
    {
        driver.Press(At(r, from));
        float step = to < from ? -3f : 3f;
        for (float a = from + step; step < 0 ? a > to : a < to; a += step) driver.DragTo(At(r, a), 1);
        driver.DragTo(At(r, to), 1);
        driver.Release();
    }

    [Fact]
    public void TheDigitDialledIsTheOneAtTheStopNotOneLitAtThePress()
    {
        using var f = new LevelFixture(XoayDienThoaiScene.Name);
        f.Driver.Wait(0.2);
        // Pressed on the hub, where no hole lights, at the angle of hole 2.
        Turn(f.Driver, 0.5f, XoayDienThoaiScene.HoleAngle(2), XoayDienThoai_RotateNum.StopAngle);
        Assert.All(M().numArray.Where(n => n.number != 2), n => Assert.False(n.IsActive));
        Assert.Equal(new[] { 2 }, M().holderNumRotate);
        Assert.True(M().rotateNum!.isAnim);
        f.Driver.Wait(1.05);
        Assert.False(M().rotateNum!.isAnim);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, M().rotateNum!.transform.eulerAngles.z), 2);
    }

    [Theory]
    [InlineData(72f, true)]      // counter-clockwise to the stop
    [InlineData(66f, false)]     // counter-clockwise, six degrees short of it
    [InlineData(-285f, true)]    // clockwise the long way, three degrees before reaching it
    [InlineData(-282f, false)]   // clockwise the long way, six degrees before it
    public void TheLockNeedsThePointerWithinFiveDegreesOfTheStopInEitherDirection(float to, bool dialled)
    {
        using var f = new LevelFixture(XoayDienThoaiScene.Name);
        f.Driver.Wait(0.2);
        float from = XoayDienThoaiScene.HoleAngle(0) - 360f;
        Turn(f.Driver, XoayDienThoaiScene.HoleRadius, from, to);
        Assert.Equal(dialled ? new[] { 0 } : Array.Empty<int>(), M().holderNumRotate);
        // Let go before the stop, the dial stays where it was.
        if (!dialled) Assert.Equal(Mathf.DeltaAngle(0f, to - from), Mathf.DeltaAngle(0f, M().rotateNum!.transform.eulerAngles.z), 1);
    }

    [Fact]
    public void AWrongFourthDigitShakesTheDialAndClearsTheDigitsAfterAMomentAndCountingStartsAgain()
    {
        using var f = new LevelFixture(XoayDienThoaiScene.Name);
        foreach (int n in new[] { 1, 8, 1 }) XoayDienThoaiSolution.Dial(f.Driver, n);
        Vector3 rest = M().rotateNum!.transform.position;
        XoayDienThoaiSolution.Dial(f.Driver, 1);
        // The fourth ding came 1.1 s ago, as the solution waits: the reset is due in a tenth of a second.
        Assert.Equal(4, M().CountRotate);
        f.Driver.Wait(0.2);
        Assert.Equal(0, M().CountRotate);
        Assert.Empty(M().holderNumRotate);
        Assert.All(M().numArray, n => Assert.False(n.IsActive));
        Assert.NotEqual(rest, M().rotateNum!.transform.position);
        f.Driver.Wait(0.5);
        Assert.Equal(rest.x, M().rotateNum!.transform.position.x, 3);
        new XoayDienThoaiSolution().Solve(f.Driver);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void TheRightNumberWinsAtTheFourthDingAndThenTheDialAndNoteAreDead()
    {
        using var f = new LevelFixture(XoayDienThoaiScene.Name);
        foreach (int n in new[] { 1, 8, 1 }) XoayDienThoaiSolution.Dial(f.Driver, n);
        Assert.Equal(0, f.Wins);
        XoayDienThoaiSolution.Dial(f.Driver, 0);
        Assert.False(M().rotateNum!.GetComponent<Collider2D>()!.enabled);
        Assert.False(M().paper!.GetComponent<Collider2D>()!.enabled);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1));
        Vector3 note = M().paper!.transform.position;
        f.Driver.Tap(note);
        f.Driver.Wait(0.3);
        Assert.Equal(note, M().paper!.transform.position);
        Assert.False(M().paper!.isAppear);
    }

    [Fact]
    public void TheNoteDipsAndComesBackAndIgnoresTapsWhileItDips()
    {
        using var f = new LevelFixture(XoayDienThoaiScene.Name);
        var paper = M().paper!;
        Vector3 rest = paper.transform.position;
        f.Driver.Tap(rest);
        Assert.True(paper.isAppear);
        f.Driver.Tap(rest);
        Assert.True(f.Driver.WaitUntil(() => paper.transform.position.y <= rest.y - 0.29f, 0.6));
        f.Driver.Wait(0.4);
        Assert.Equal(rest.y, paper.transform.position.y, 3);
    }
}
