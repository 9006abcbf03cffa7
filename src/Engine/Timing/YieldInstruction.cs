namespace Brevanollo.Engine;

/// <summary>Base of the objects a routine may yield to wait.</summary>
public class YieldInstruction { }

/// <summary>Waits the given seconds of scaled time. One object may be yielded again and again.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    internal readonly float m_Seconds = seconds;

    public float seconds => m_Seconds;
}

/// <summary>Resumes after the next fixed step (physics included).</summary>
public sealed class WaitForFixedUpdate : YieldInstruction { }

/// <summary>Resumes at the end of this frame, after rendering and before destruction.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction { }
