using System.Collections;

namespace Brevanollo.Engine;

/// <summary>A wait polled once a frame: the routine resumes when <see cref="keepWaiting"/> turns false.</summary>
public abstract class CustomYieldInstruction : IEnumerator
{
    public abstract bool keepWaiting { get; }

    public object? Current => null;

    public bool MoveNext() => keepWaiting;

    public virtual void Reset() { }
}

/// <summary>Waits until the predicate is true (checked once a frame, first when yielded).</summary>
public sealed class WaitUntil(Func<bool> predicate) : CustomYieldInstruction
{
    public override bool keepWaiting => !predicate();
}

/// <summary>Waits while the predicate is true (checked once a frame, first when yielded).</summary>
public sealed class WaitWhile(Func<bool> predicate) : CustomYieldInstruction
{
    public override bool keepWaiting => predicate();
}

/// <summary>Waits the given seconds of real time, whatever the time scale. Reusable.</summary>
public sealed class WaitForSecondsRealtime(float time) : CustomYieldInstruction
{
    private double m_until = -1;

    public float waitTime { get; set; } = time;

    public override bool keepWaiting
    {
        get
        {
            if (m_until < 0) m_until = Time.s_unscaledTime + waitTime;
            bool wait = Time.s_unscaledTime < m_until - 1e-7;
            if (!wait) m_until = -1;
            return wait;
        }
    }

    public override void Reset() => m_until = -1;
}
