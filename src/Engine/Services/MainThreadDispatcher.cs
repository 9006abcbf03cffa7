using System.Collections.Concurrent;

namespace Brevanollo.Engine.Services;

/// <summary>
/// Runs work posted from any thread on the engine's main thread, at the start of the next frame's update.
/// SDK stand-ins deliver their events on threads of their own; their users post the handling here.
/// </summary>
public static class MainThreadDispatcher
{
    static readonly ConcurrentQueue<Action> s_queue = new();
    static int s_mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>True on the thread that runs the frame loop.</summary>
    public static bool IsMainThread => Environment.CurrentManagedThreadId == s_mainThreadId;

    /// <summary>Work waiting for the next frame.</summary>
    public static int Pending => s_queue.Count;

    /// <summary>Queues <paramref name="action"/> for the main thread, even when called on it.</summary>
    public static void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        s_queue.Enqueue(action);
    }

    /// <summary>Runs <paramref name="action"/> now on the main thread, else queues it for the next frame.</summary>
    public static void Run(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (IsMainThread) action();
        else s_queue.Enqueue(action);
    }

    /// <summary>Runs what was queued before this call; work queued meanwhile waits for the next frame.
    /// A failing action is logged and the others still run.</summary>
    internal static void Drain()
    {
        int count = s_queue.Count;
        for (int i = 0; i < count && s_queue.TryDequeue(out var action); i++)
        {
            try { action(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    /// <summary>Makes the calling thread the main thread and empties the queue (a new host).</summary>
    internal static void Bind()
    {
        s_mainThreadId = Environment.CurrentManagedThreadId;
        s_queue.Clear();
    }

    internal static void Clear() => s_queue.Clear();
}
