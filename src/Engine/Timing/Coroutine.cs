using System.Collections;

namespace Brevanollo.Engine;

/// <summary>Handle of a running routine; yield it to wait until that routine ends.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal enum Wait { NextFrame, Scaled, Real, Fixed, EndOfFrame, Handle, Async, Custom }

    internal readonly MonoBehaviour m_owner;
    internal readonly IEnumerator m_root;
    internal readonly string? m_methodName;
    internal readonly List<IEnumerator> m_stack = new(2);
    internal Wait m_wait;
    internal double m_deadline;
    internal int m_yieldFrame;
    internal object? m_waitOn;
    internal bool m_done;

    internal Coroutine(MonoBehaviour owner, IEnumerator root, string? methodName)
    {
        m_owner = owner;
        m_root = root;
        m_methodName = methodName;
        m_stack.Add(root);
    }

    /// <summary>True once the routine ran to its end or was stopped.</summary>
    public bool isDone => m_done;
}
