using Brevanollo.Engine.Hosting;

namespace Brevanollo.Levels;

/// <summary>What one headless play of a level gave.</summary>
public sealed record LevelResult(
    int Id,
    string Scene,
    bool Won,
    double SecondsToWin,
    int Frames,
    int ExceptionsLogged,
    double MedianFrameMs,
    double WorstFrameMs,
    string? Failure)
{
    /// <summary>Real milliseconds from the load request to the level scene's first frame.</summary>
    public double LoadMs { get; init; }
}

/// <summary>
/// Plays a level headless the way a player reaches it: the game starts, the level is loaded by id through the
/// level manager, and the scene's solution (or its wrong move) drives the pointer; "win_game" decides.
/// </summary>
public static class LevelRun
{
    /// <summary>Seconds a level may take after the solution's last move to raise its win.</summary>
    public const double WinTimeout = 15;

    /// <summary>Seconds a wrong move is watched for a win.</summary>
    public const double WrongMoveWatch = 8;

    /// <summary>
    /// The bonus level as a level to play: it has no id and no record; it is opened from the home screen's
    /// bonus button, as a player opens it once the button is ready.
    /// </summary>
    public static LevelData Bonus => new() { LevelId = 0, SceneReference = LevelScenes.BonusScene };

    public static bool IsBonus(LevelData level) => level.SceneReference == LevelScenes.BonusScene;

    /// <param name="probe">A module installed with the host for the play (a tool's counter), or none.</param>
    public static LevelResult Play(LevelData level, bool wrongMove = false, IEngineModule? probe = null)
    {
        string dataFolder = Path.Combine(Path.GetTempPath(), "brevanollo-level-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataFolder);
        int exceptions = 0;
        void Count(LogType type, string text, Object? context)
        {
            if (type == LogType.Exception) Interlocked.Increment(ref exceptions);
        }
        var timer = new FrameTimes();
        var options = new HostOptions { ConsoleLog = false, DataFolder = dataFolder };
        options.ExtraModules.Add(timer);
        if (probe is not null) options.ExtraModules.Add(probe);
        Debug.logged += Count;
        try
        {
            using var host = new HeadlessHost(options);
            var solution = LevelSolutions.For(level.SceneReference);
            if (solution is null) return Fail(level, "no solution for this scene", host, timer, exceptions);
            // the bonus level is reached from the home screen, which a later run's splash ends on
            if (IsBonus(level)) PlayerPrefs.SetInt("OpenGame", 1);
            if (!host.LoadScene(StartupScene.Name)) return Fail(level, "the first scene did not load", host, timer, exceptions);

            int wins = 0;
            bool started = false;
            Action onWin = () => wins++;
            Action onStart = () => started = true;
            EventHandler.RegisterEvent(EventID.m_win_game, onWin);
            EventHandler.RegisterEvent(EventID.m_start_game, onStart);
            try
            {
                var loadWatch = System.Diagnostics.Stopwatch.StartNew();
                if (!IsBonus(level)) GameManager.Instance.LevelManager.LoadScene(level.LevelId, null);
                else if (!TapBonusButton(host, loadWatch)) return Fail(level, "the home screen's bonus button did not open", host, timer, exceptions);
                bool loaded = host.RunUntil(() => started && SceneManager.GetActiveScene().name == level.SceneReference, 10);
                if (!loaded) return Fail(level, "the level's scene did not start", host, timer, exceptions);
                double loadMs = loadWatch.Elapsed.TotalMilliseconds;
                host.RunFrames(2);
                wins = 0;
                double start = Time.unscaledTime;
                int startFrames = host.FramesRun;
                var driver = ScriptedLevelDriver.For(host);
                if (wrongMove)
                {
                    solution.WrongMove(driver);
                    host.RunUntil(() => wins > 0, WrongMoveWatch);
                }
                else
                {
                    solution.Solve(driver);
                    host.RunUntil(() => wins > 0, WinTimeout);
                }
                double seconds = Time.unscaledTime - start;
                var (median, worst) = timer.Summary();
                return new LevelResult(level.LevelId, level.SceneReference, wins > 0, seconds, host.FramesRun - startFrames,
                    exceptions, median, worst, null) { LoadMs = loadMs };
            }
            finally
            {
                EventHandler.UnregisterEvent(EventID.m_win_game, onWin);
                EventHandler.UnregisterEvent(EventID.m_start_game, onStart);
            }
        }
        catch (Exception e)
        {
            return new LevelResult(level.LevelId, level.SceneReference, false, 0, 0, exceptions + 1, 0, 0, e.GetType().Name + ": " + e.Message);
        }
        finally
        {
            Debug.logged -= Count;
            try { Directory.Delete(dataFolder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>
    /// Waits for the home screen, makes the bonus button ready (thirty levels won since it was last entered) and
    /// taps it with the scripted pointer.
    /// </summary>
    /// <param name="loadWatch">Restarted at the tap: the load is timed from the tap, not from the wait for the home screen.</param>
    private static bool TapBonusButton(HeadlessHost host, System.Diagnostics.Stopwatch loadWatch)
    {
        var ui = UIManager.Instance;
        if (!host.RunUntil(() => ui.pfb_Home.IsInteractable(), 20)) return false;
        host.RunFrames(30);
        var button = ui.pfb_Home.MenuZone?.HungBongDen;
        if (button == null) return false;
        Facade.Instance.PlayerData.NumberPlayToUnlockGameHint = 30;
        host.RunFrame();
        Vector3 at = button.transform.position;
        loadWatch.Restart();
        host.TapScreen(new Vector2(at.x, at.y));
        return true;
    }

    private static LevelResult Fail(LevelData level, string why, HeadlessHost host, FrameTimes timer, int exceptions)
    {
        var (median, worst) = timer.Summary();
        return new LevelResult(level.LevelId, level.SceneReference, false, 0, host.FramesRun, exceptions, median, worst, why);
    }
}
