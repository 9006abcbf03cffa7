using Game.Tests.Levels;

namespace Game.Tests.MiniGames.ChinhDongHo;

[Collection("Engine")]
public sealed class ChinhDongHoTests : IDisposable
{
    private readonly LevelFixture m_f = new(ChinhDongHoScene.Name);

    public void Dispose() => m_f.Dispose();

    private static ChinhDongHo_Manager Manager => ChinhDongHo_Manager.instance!;

    private static ChinhDongHo_Kim Clock(int i) => Manager.kim[i];

    private void Hold(ChinhDongHo_Kim kim, int frames) => ChinhDongHoSolution.Hold(m_f.Driver, kim, frames);

    /// <summary>Turns the hour hand (as if by hand) to <paramref name="offBy"/> degrees short of its mark.</summary>
    private static void PutHourHand(ChinhDongHo_Kim kim, float offBy)
    {
        float left = ChinhDongHoSolution.HourTurnLeft(kim);
        kim.kimGio!.Rotate(0f, 0f, -(left - offBy));
    }

    /// <summary>Sets a clock right with a press and release that do not turn it.</summary>
    private void SetRight(ChinhDongHo_Kim kim)
    {
        PutHourHand(kim, 0f);
        Hold(kim, 0);
        Assert.True(kim.isOnTime);
    }

    [Fact]
    public void AHeldHandSpeedsUpByOneEveryFrameUpToAThousandAndTurnsTheHourHandATwelfth()
    {
        var kim = Clock(0);
        float minute = kim.transform.eulerAngles.z, hour = kim.kimGio!.eulerAngles.z;
        Vector3 grip = kim.transform.TransformPoint(new Vector3(0f, 0.6f, 0f));
        m_f.Driver.Press(new Vector3(grip.x, grip.y, 0f));
        m_f.Host.RunFrames(10);
        Assert.Equal(60f, kim.rotationSpeed);
        float turned = Mathf.DeltaAngle(kim.transform.eulerAngles.z, minute);
        float hourTurned = Mathf.DeltaAngle(kim.kimGio.eulerAngles.z, hour);
        // 51 + 52 + ... + 60 degrees a second for a sixtieth of a second each, clockwise.
        Assert.Equal(555f / 60f, turned, 2);
        Assert.Equal(turned / 12f, hourTurned, 3);
        kim.rotationSpeed = 998f;
        m_f.Host.RunFrames(3);
        Assert.Equal(ChinhDongHo_Kim.MaxSpeed, kim.rotationSpeed);
        m_f.Driver.Release();
        Assert.Equal(ChinhDongHo_Kim.StartSpeed, kim.rotationSpeed);
        Assert.False(kim.isOnTime);
    }

    /// <summary>The tip marker and the mark lie close to the pivot, so the 0.005 of the release is a few degrees.</summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(2.5f, true)]
    [InlineData(-2.5f, true)]
    [InlineData(3.5f, false)]
    [InlineData(-3.5f, false)]
    public void AClockReleasedWithinAFewDegreesOfItsMarkIsRight(float offBy, bool right)
    {
        var kim = Clock(1);
        PutHourHand(kim, offBy);
        Hold(kim, 0);
        Assert.Equal(right, kim.isOnTime);
    }

    [Fact]
    public void TheMarkIsJudgedOnlyAtTheRelease()
    {
        var kim = Clock(0);
        PutHourHand(kim, 1f);
        Vector3 grip = kim.transform.TransformPoint(new Vector3(0f, 0.6f, 0f));
        m_f.Driver.Press(new Vector3(grip.x, grip.y, 0f));
        // Over the mark and past it while held: not set.
        m_f.Host.RunFrames(60);
        Assert.False(kim.isOnTime);
        m_f.Driver.Release();
        Assert.False(kim.isOnTime);
        Assert.Equal(ChinhDongHo_Kim.StartSpeed, kim.rotationSpeed);
    }

    [Fact]
    public void ASetClockIgnoresTurningButAnotherReleaseOnItStartsTheAlarmsWaitAgain()
    {
        var first = Clock(0);
        var second = Clock(1);
        SetRight(first);
        float hour = first.kimGio!.eulerAngles.z;
        Hold(first, 30);
        Assert.Equal(hour, first.kimGio.eulerAngles.z);
        Assert.True(first.isOnTime);
        SetRight(second);
        m_f.Host.RunRealSeconds(1.5);
        // Pressed and released again before the alarm: the two seconds start again.
        Hold(second, 0);
        m_f.Host.RunRealSeconds(1.5);
        Assert.False(Manager.win);
        Assert.True(m_f.Driver.WaitUntil(() => Manager.win, 1));
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }

    [Fact]
    public void ASetClockTurnedAwayBeforeTheOtherIsSetIsNoLongerRight()
    {
        var first = Clock(0);
        SetRight(first);
        // Its hour hand moved off the mark (as by a tween of the scene): the next release finds it wrong.
        first.kimGio!.Rotate(0f, 0f, -10f);
        Hold(first, 0);
        Assert.False(first.isOnTime);
        SetRight(Clock(1));
        m_f.Host.RunRealSeconds(3);
        Assert.False(Manager.win);
    }
}
