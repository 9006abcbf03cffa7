/// <summary>Awaits a task without blocking its caller.</summary>
public static class TaskUtils
{
    /// <summary>Returns at once; a failure of the task is logged as an error, never thrown.</summary>
    public static void PlayTask(Task ActionTask) => _ = Await(ActionTask);

    internal static async Task Await(Task actionTask)
    {
        try
        {
            await actionTask;
        }
        catch (Exception e)
        {
            Debug.LogError("Task failed: " + e);
        }
    }
}
