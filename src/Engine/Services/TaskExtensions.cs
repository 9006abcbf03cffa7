namespace Brevanollo.Engine.Services;

/// <summary>Continuations of background tasks that run on the engine's main thread.</summary>
public static class TaskExtensions
{
    /// <summary>Runs <paramref name="continuation"/> on the main thread once <paramref name="task"/> has ended
    /// (completed, failed or cancelled).</summary>
    public static void ContinueWithOnMainThread(this Task task, Action<Task> continuation)
    {
        ArgumentNullException.ThrowIfNull(task);
        ArgumentNullException.ThrowIfNull(continuation);
        task.ContinueWith(t => MainThreadDispatcher.Post(() => continuation(t)), TaskScheduler.Default);
    }

    /// <inheritdoc cref="ContinueWithOnMainThread(Task, Action{Task})"/>
    public static void ContinueWithOnMainThread<T>(this Task<T> task, Action<Task<T>> continuation)
    {
        ArgumentNullException.ThrowIfNull(task);
        ArgumentNullException.ThrowIfNull(continuation);
        task.ContinueWith(t => MainThreadDispatcher.Post(() => continuation(t)), TaskScheduler.Default);
    }
}
