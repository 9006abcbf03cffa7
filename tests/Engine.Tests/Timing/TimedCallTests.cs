/*
 * Checks calls scheduled by method name against the frames in which they land, with 60 frames to
 * one second at normal time scale. A test hands the name of one of Caller's private methods to the
 * scheduler, runs frames through the host and compares the frame numbers that Fire stored. xUnit
 * builds a new test object per test, so each test starts with a fresh Caller and empty counts.
 */
namespace Engine.Tests.Timing;

public class Caller : MonoBehaviour
{
    public readonly List<int> fired = new();
    public int boom;

    private void Fire() => fired.Add(Time.frameCount);

    /// <summary>
    /// Counts before it throws, so the number of runs stays visible although each run fails.
    /// </summary>
    private void Boom()
    {
        boom++;
        throw new InvalidOperationException("timed call failed");
    }
}

[Collection("Engine")]
public class TimedCallTests : HostTest
{
    private readonly Caller m_caller = new GameObject("caller").AddComponent<Caller>();

    [Fact]
    public void InvokeFiresOnceAfterTheDelayInScaledTime()
    {
        m_caller.Invoke("Fire", 1f);
        Assert.True(m_caller.IsInvoking("Fire"));
        Host.RunFrames(59);
        Assert.Empty(m_caller.fired);
        Host.RunFrames(5);
        Assert.Equal(new[] { 60 }, m_caller.fired);
        Assert.False(m_caller.IsInvoking());
    }

    [Fact]
    public void TimeScaleStretchesTheDelay()
    {
        Time.timeScale = 2f;
        m_caller.Invoke("Fire", 1f);
        Host.RunFrames(40);
        Assert.Equal(new[] { 30 }, m_caller.fired);
    }

    [Fact]
    public void RepeatingCallsKeepTheirRate()
    {
        m_caller.InvokeRepeating("Fire", 0.5f, 0.25f);
        Host.RunFrames(61);
        Assert.Equal(new[] { 30, 45, 60 }, m_caller.fired);
        m_caller.CancelInvoke("Fire");
        Host.RunFrames(30);
        Assert.Equal(3, m_caller.fired.Count);
    }

    [Fact]
    public void TimedCallsFireOnInactiveObjectsAndDisabledBehaviours()
    {
        m_caller.Invoke("Fire", 0.5f);
        // Due at frame 6 and next at 66, past the 31 frames run, so this repeat is what IsInvoking
        // still finds at the end.
        m_caller.InvokeRepeating("Fire", 0.1f, 1f);
        m_caller.enabled = false;
        m_caller.gameObject.SetActive(false);
        Host.RunFrames(31);
        Assert.Equal(new[] { 6, 30 }, m_caller.fired);
        Assert.True(m_caller.IsInvoking());
    }

    [Fact]
    public void TimedCallsDieWithTheObjectAndWithCancel()
    {
        m_caller.InvokeRepeating("Fire", 0.1f, 0.1f);
        Host.RunFrames(7);
        Assert.Single(m_caller.fired);
        m_caller.CancelInvoke();
        // Without the cancel, repeats would land at frames 12 and 18 of this stretch.
        Host.RunFrames(12);
        Assert.Single(m_caller.fired);

        var other = new GameObject("o").AddComponent<Caller>();
        other.Invoke("Fire", 0.1f);
        Object.Destroy(other.gameObject);
        Host.RunFrames(20);
        Assert.Empty(other.fired);
    }

    [Fact]
    public void UnknownNamesAreReportedAndFailuresLogged()
    {
        m_caller.Invoke("Nothing", 0f);
        Assert.Contains(Logged, l => l.StartsWith("Error") && l.Contains("Nothing"));
        m_caller.InvokeRepeating("Boom", 0f, 0.5f);
        m_caller.Invoke("Fire", 0f);
        // The repeat is due at once and again half a second later, so two runs prove that the
        // first exception did not end it.
        Host.RunFrames(31);
        Assert.Equal(2, m_caller.boom);
        Assert.Equal(2, ExceptionsLogged);
        Assert.Single(m_caller.fired);
    }
}
