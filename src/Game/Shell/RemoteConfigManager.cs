using Brevanollo.Engine.Services;
using Brevanollo.Engine.Tweening;

/// <summary>
/// Fetches the remote configuration once per run, retrying 0.75 s after every failed or pending fetch, and
/// copies "Inter_time" into <see cref="Constant.gapTimeInter"/>. The fetch runs on a background task; its
/// end is handled on the main thread.
/// </summary>
public class RemoteConfigManager : MonoBehaviour
{
    public RemoteConfig? remoteConfigInstance;
    public Tween? TWCheckFetching;

    /// <summary>The latest fetch started (for tools and tests).</summary>
    public Task? LastFetch { get; private set; }

    void Start()
    {
        remoteConfigInstance = RemoteConfig.DefaultInstance;
        // A missing key, or no configuration file at all, keeps the built-in value.
        remoteConfigInstance.SetDefaultsAsync(new Dictionary<string, object> { ["Inter_time"] = Constant.gapTimeInter });
        FetchData();
    }

    public void FetchData()
    {
        TWCheckFetching?.Kill();
        TWCheckFetching = DOVirtual.DelayedCall(0.75f, () => FetchDataAsync(), true);
    }

    public Task FetchDataAsync()
    {
        Debug.LogError("Fetching data...");
        var config = remoteConfigInstance ??= RemoteConfig.DefaultInstance;
        var task = config.FetchAsync(TimeSpan.Zero);
        LastFetch = task;
        task.ContinueWithOnMainThread(FetchComplete);
        return task;
    }

    public void FetchComplete(Task fetchTask)
    {
        if (this == null) return;
        if (fetchTask.IsCanceled) Debug.Log("Fetch canceled.");
        else if (fetchTask.IsFaulted) Debug.Log("Fetch encountered an error.");
        else if (fetchTask.IsCompleted) Debug.Log("Fetch completed successfully!");

        var config = remoteConfigInstance ??= RemoteConfig.DefaultInstance;
        var info = config.Info;
        switch (info.LastFetchStatus)
        {
            case LastFetchStatus.Success:
                config.ActivateAsync().ContinueWithOnMainThread(_ =>
                {
                    Debug.Log(string.Format("Remote data loaded and ready (last fetch time {0}).", info.FetchTime));
                    Constant.gapTimeInter = (int)config.GetValue("Inter_time").LongValue;
                });
                break;
            case LastFetchStatus.Failure:
                switch (info.LastFetchFailureReason)
                {
                    case FetchFailureReason.Error: Debug.Log("Fetch failed for unknown reason"); break;
                    case FetchFailureReason.Throttled: Debug.Log("Fetch throttled until " + info.ThrottledEndTime); break;
                }
                FetchData();
                break;
            case LastFetchStatus.Pending:
                Debug.Log("Latest Fetch call still pending.");
                FetchData();
                break;
        }
    }
}
