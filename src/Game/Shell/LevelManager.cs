using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// Every change of level goes through here: by id or by scene name. A load stops every tween and delayed
/// call, loads the scene asynchronously in place of the current one, runs the caller's callback at once, and
/// checks on every frame of the load whether the rating prompt is due.
/// </summary>
public class LevelManager : MonoBehaviour
{
    public Action? CallBackLoadScene;

    /// <summary>Loads the level with id <paramref name="Level"/>, or a random level when no record has it;
    /// that level becomes the current level.</summary>
    public void LoadScene(int Level, Action? Callback)
    {
        DOTween.KillAll(false);
        var config = Facade.Instance.ConfigController.LevelConfig;
        var record = config.GetLevelDataById(Level) ?? config.GetRandomLevelData();
        if (record == null)
        {
            Debug.LogError($"The level table is empty: level {Level} cannot be loaded.");
            LevelDataMissingOverlay.Show();
            return;
        }
        Facade.Instance.PlayerData.CurrentLevel = record.LevelId;
        CallBackLoadScene = Callback;
        StartCoroutine(LoadRoutine(record.SceneReference));
    }

    /// <summary>Loads the scene by name; the current level is not touched.</summary>
    public void LoadScene(string SceneName, Action? Callback)
    {
        DOTween.KillAll(false);
        CallBackLoadScene = Callback;
        StartCoroutine(LoadRoutine(SceneName));
    }

    public void CheckRateApp()
    {
        if (Facade.Instance.PlayerData.CurrentLevel % 10 == 0) Facade.RateApp();
    }

    IEnumerator LoadRoutine(string sceneName)
    {
        var operation = SceneManager.LoadSceneAsync(sceneName);
        Debug.Log(AnalyticsManager.m_Play_Scene + sceneName);
        bool firstStep = true;
        while (true)
        {
            bool done = operation == null || operation.isDone;
            if (done && !firstStep) yield break;
            // The first step runs the callback even when the scene is ready at once.
            var callback = CallBackLoadScene;
            if (callback != null)
            {
                CallBackLoadScene = null;
                callback();
            }
            CheckRateApp();
            if (done) yield break;
            firstStep = false;
            yield return null;
        }
    }
}
