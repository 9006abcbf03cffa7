using System.Diagnostics;

namespace Brevanollo.Engine;

/// <summary>A source of real time in seconds, injected into the engine by its host.</summary>
public interface IRealClock
{
    double Seconds { get; }
}

/// <summary>The machine's monotonic clock.</summary>
public sealed class StopwatchClock : IRealClock
{
    private readonly long m_start = Stopwatch.GetTimestamp();

    public double Seconds => (Stopwatch.GetTimestamp() - m_start) / (double)Stopwatch.Frequency;
}

/// <summary>A clock that moves only when told to; headless hosts advance it by one frame at a time.</summary>
public sealed class FakeClock : IRealClock
{
    public double Seconds { get; private set; }

    public void Advance(double seconds) => Seconds += seconds;
}
