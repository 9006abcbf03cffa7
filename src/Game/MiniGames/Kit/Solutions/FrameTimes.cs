using Stopwatch = System.Diagnostics.Stopwatch;
using Brevanollo.Engine.Hosting;

namespace Brevanollo.Levels;

/// <summary>Times whole frames, from the end of one frame to the end of the next, while installed.</summary>
[ManualModule]
internal sealed class FrameTimes : IEngineModule
{
    private readonly List<double> m_ms = new(4096);
    private long m_last;

    public int Order => int.MaxValue;

    public void Install() => EngineLoop.Register(FramePhase.EndOfFrame, int.MaxValue, Tick);

    public void Shutdown() => EngineLoop.Unregister(FramePhase.EndOfFrame, Tick);

    /// <summary>Frames timed so far.</summary>
    public int Count => m_ms.Count;

    private void Tick()
    {
        long now = Stopwatch.GetTimestamp();
        if (m_last != 0) m_ms.Add(Stopwatch.GetElapsedTime(m_last, now).TotalMilliseconds);
        m_last = now;
    }

    /// <summary>Forgets the frames timed so far (the next frame starts a new series).</summary>
    public void Clear()
    {
        m_ms.Clear();
        m_last = 0;
    }

    /// <summary>Frames that took longer than <paramref name="ms"/>.</summary>
    public int Over(double ms) => m_ms.Count(t => t > ms);

    public (double Median, double Worst) Summary()
    {
        if (m_ms.Count == 0) return (0, 0);
        var sorted = m_ms.ToArray();
        Array.Sort(sorted);
        return (sorted[sorted.Length / 2], sorted[^1]);
    }
}
