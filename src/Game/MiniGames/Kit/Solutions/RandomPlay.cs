using Brevanollo.Engine.Services;
using Brevanollo.Engine.Hosting;
using Brevanollo.Engine.UI;

namespace Brevanollo.Levels;

/// <summary>What a random-input play of one level gave.</summary>
public sealed record RandomPlayResult(
    int Id,
    string Scene,
    int Events,
    int Frames,
    int ExceptionsLogged,
    IReadOnlyList<string> Exceptions,
    int SlowFrames,
    int RandomWins,
    int RepeatedWins,
    int Leaves,
    bool SolutionWinsAfterRestart,
    string? Failure)
{
    /// <summary>Random input won the level at least once.</summary>
    public bool WonByRandom => RandomWins > 0;

    /// <summary>No exception and the solution still wins. Wins raised twice in one play are reported, not held
    /// against the level (some levels raise a late second win by design, which the shell ignores); nor are frames
    /// over a second: on a shared machine they measure the machine.</summary>
    public bool Clean => ExceptionsLogged == 0 && SolutionWinsAfterRestart && Failure is null;
}

/// <summary>
/// Plays a level headless with a seeded stream of random pointer input: taps and presses anywhere, drags of
/// random length and speed, long holds, presses that start outside the screen, taps on whatever button is up
/// (the in-game menu, the hint button, popups, the win popup), and leaving the level in the middle of a drag
/// by Home or Restart. Whenever the input leaves the level (a win popup's Next, the home screen) the level is
/// opened again. At the end the level is restarted from the in-game menu and its scripted solution must still
/// win it.
/// </summary>
public static class RandomPlay
{
    /// <summary>A frame slower than this is reported.</summary>
    public const double SlowFrameMs = 1000;

    private const int KeptMessages = 5;

    public static RandomPlayResult Play(LevelData level, int events, int seed)
    {
        string dataFolder = Path.Combine(Path.GetTempPath(), "brevanollo-random-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataFolder);
        int exceptions = 0;
        var messages = new List<string>();
        void Count(LogType type, string text, Object? context)
        {
            if (type != LogType.Exception) return;
            Interlocked.Increment(ref exceptions);
            lock (messages)
                if (messages.Count < KeptMessages && !messages.Contains(text)) messages.Add(text);
        }
        var timer = new FrameTimes();
        var options = new HostOptions { ConsoleLog = false, DataFolder = dataFolder };
        options.ExtraModules.Add(timer);
        Debug.logged += Count;
        var session = new Session(level);
        try
        {
            using var host = new HeadlessHost(options);
            Random.InitState(seed);
            var rng = new System.Random(seed);
            if (!host.LoadScene(StartupScene.Name)) return session.Result(events, host, timer, exceptions, messages, false, "the first scene did not load");
            session.Listen();
            if (!session.Open(host)) return session.Result(0, host, timer, exceptions, messages, false, "the level's scene did not start");
            var input = new RandomInput(host, rng, session);
            for (int i = 0; i < events; i++)
            {
                input.Next();
                if (session.InLevel) continue;
                // a rewarded video covers the screen until it ends, and its reward may still move the game on
                if (WaitForVideo(host) && session.InLevel) continue;
                session.Leaves++;
                if (!session.Open(host))
                    return session.Result(i + 1, host, timer, exceptions, messages, false, "the level did not open again");
            }
            host.Release();
            session.EndRandomInput();
            string? unsolved = SolveAfterRestart(host, session);
            return session.Result(events, host, timer, exceptions, messages, unsolved is null, unsolved);
        }
        catch (Exception e)
        {
            // the first frame of the game's own code says where
            var frames = (e.StackTrace ?? "").Split('\n').Select(f => f.Trim()).Where(f => f.Length > 0).ToList();
            string where = frames.FirstOrDefault(f => !f.StartsWith("at System.", StringComparison.Ordinal)) ?? frames.FirstOrDefault() ?? "";
            lock (messages) messages.Add(e.GetType().Name + ": " + e.Message + (where.Length > 0 ? " " + where : ""));
            return new RandomPlayResult(level.LevelId, level.SceneReference, events, 0, exceptions + 1, messages, 0,
                session.RandomWins < 0 ? session.Wins : session.RandomWins, session.RepeatedWins, session.Leaves, false, e.GetType().Name + ": " + e.Message);
        }
        finally
        {
            session.Stop();
            Debug.logged -= Count;
            try { Directory.Delete(dataFolder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>Restarts the level from the in-game menu with the pointer and plays its solution; null when it
    /// wins, else why not.</summary>
    private static string? SolveAfterRestart(HeadlessHost host, Session session)
    {
        var solution = LevelSolutions.For(session.Level.SceneReference);
        if (solution is null) return "no solution for this scene";
        var menu = UIManager.Instance.pfb_MenuGameplay;
        // a rewarded video the random input started plays to its end (it may move on to the next level)
        WaitForVideo(host);
        host.RunSeconds(1.5);
        if (!session.InLevel && !session.Open(host)) return "the level did not open again";
        // what random input left open goes first (popups by their close buttons, the rating prompt's Later, the
        // hint panel), then Restart
        for (int i = 0; i < 5 && UpButtons().FirstOrDefault(b => b.name == "btnClose") is { } close; i++)
        {
            TapButton(host, close);
            host.RunSeconds(0.6);
        }
        foreach (var prompt in Object.FindObjectsOfType<RatePromptOverlay>())
            if (RatePrompt.IsOpen) TapButton(host, prompt.laterButton);
        if (menu.HintPanel.IsShowed) menu.HintPanel.ResetToInit();
        host.RunSeconds(1);
        session.ExpectStart();
        // a win the random input made leaves the win popup over the level: its own Restart button, as a
        // player's; else the in-game menu's
        if (UpButtons().FirstOrDefault(b => b.name == "btnRestart") is { } again) TapButton(host, again);
        else
        {
            if (!menu.activeMenu) TapButton(host, menu.btnMenu);
            host.RunSeconds(0.6);
            TapButton(host, menu.btnReset);
        }
        if (!session.WaitForStart(host))
        {
            // a popup of the random input still covers the menu: the Restart button's own handler
            session.ExpectStart();
            menu.OnResetClick();
            if (!session.WaitForStart(host)) return "the level did not restart";
        }
        host.RunFrames(2);
        int before = session.Wins;
        solution.Solve(ScriptedLevelDriver.For(host));
        host.RunUntil(() => session.Wins > before, LevelRun.WinTimeout);
        if (session.Wins > before) return null;
        var up = UpButtons().Select(b => b.name).Distinct().Take(6);
        return $"the solution did not win after a Restart (scene {SceneManager.GetActiveScene().name}, time scale {Time.timeScale}, buttons up: {string.Join(" ", up)})";
    }

    /// <summary>Whether a press on the button reaches it (no popup or dim layer over it).</summary>
    private static bool Reachable(Button? button)
    {
        if (button == null || !button.isActiveAndEnabled) return false;
        Vector3 at = button.transform.position;
        var hit = Brevanollo.Engine.UI.UIRaycaster.Raycast(new Vector2(at.x, at.y)).gameObject;
        return hit != null && hit.transform.IsChildOf(button.transform);
    }

    private static bool VideoShowing() => Object.FindObjectsOfType<RewardedVideoOverlay>().Any(o => o.IsShowing);

    /// <summary>Runs frames until no rewarded video shows (a player cannot leave one); true when one showed.</summary>
    private static bool WaitForVideo(HeadlessHost host)
    {
        if (!VideoShowing()) return false;
        host.RunUntil(() => !VideoShowing(), 30);
        host.RunSeconds(0.5);
        return true;
    }

    /// <summary>The buttons that are up and take a press.</summary>
    private static IEnumerable<Button> UpButtons()
        => Object.FindObjectsOfType<Button>().Where(b => b.isActiveAndEnabled && b.IsInteractable());

    private static bool TapButton(HeadlessHost host, Button? button)
    {
        if (button == null || !button.isActiveAndEnabled) return false;
        Vector3 at = button.transform.position;
        host.TapScreen(new Vector2(at.x, at.y));
        return true;
    }

    /// <summary>The level being played: its starts and wins, counted through the game's events.</summary>
    private sealed class Session
    {
        private readonly Action m_onWin;
        private readonly Action m_onStart;
        private bool m_started;
        private int m_winsThisPlay;

        public Session(LevelData level)
        {
            Level = level;
            m_onWin = () =>
            {
                Wins++;
                if (++m_winsThisPlay == 2) RepeatedWins++;
            };
            m_onStart = () =>
            {
                m_started = true;
                m_winsThisPlay = 0;
            };
        }

        public LevelData Level { get; }
        public int Wins { get; private set; }

        /// <summary>Wins raised while the random input played (not the solution's at the end).</summary>
        public int RandomWins { get; private set; } = -1;

        public void EndRandomInput() => RandomWins = Wins;
        public int RepeatedWins { get; private set; }
        public int Leaves { get; set; }

        /// <summary>The level's scene is the active one and the home screen is not over it.</summary>
        public bool InLevel => SceneManager.GetActiveScene().name == Level.SceneReference
                               && !UIManager.Instance.pfb_Home.IsInteractable();

        public void Listen()
        {
            EventHandler.RegisterEvent(EventID.m_win_game, m_onWin);
            EventHandler.RegisterEvent(EventID.m_start_game, m_onStart);
        }

        public void Stop()
        {
            EventHandler.UnregisterEvent(EventID.m_win_game, m_onWin);
            EventHandler.UnregisterEvent(EventID.m_start_game, m_onStart);
        }

        public void ExpectStart() => m_started = false;

        public bool WaitForStart(HeadlessHost host)
            => host.RunUntil(() => m_started && SceneManager.GetActiveScene().name == Level.SceneReference, 10);

        /// <summary>Opens the level by its id, as the home screen's button does.</summary>
        public bool Open(HeadlessHost host)
        {
            host.Release();
            ExpectStart();
            // as a home-screen level button opens it: the home screen goes and the in-game menu comes
            GameManager.Instance.LevelManager.LoadScene(Level.LevelId, () =>
            {
                UIManager.Instance.pfb_Home.ActiveNormalPopup(false);
                UIManager.Instance.pfb_MenuGameplay.ActiveNormalPopup(true);
            });
            if (!WaitForStart(host)) return false;
            host.RunFrames(2);
            return host.RunUntil(() => InLevel, 3);
        }

        public RandomPlayResult Result(int events, HeadlessHost host, FrameTimes timer, int exceptions, List<string> messages, bool solved, string? failure)
        {
            lock (messages)
                return new RandomPlayResult(Level.LevelId, Level.SceneReference, events, host.FramesRun, exceptions,
                    messages.ToArray(), timer.Over(SlowFrameMs), RandomWins < 0 ? Wins : RandomWins, RepeatedWins, Leaves, solved, failure);
        }
    }

    /// <summary>One random pointer event at a time.</summary>
    private sealed class RandomInput
    {
        private readonly HeadlessHost m_host;
        private readonly System.Random m_rng;
        private readonly Session m_session;

        public RandomInput(HeadlessHost host, System.Random rng, Session session)
        {
            m_host = host;
            m_rng = rng;
            m_session = session;
        }

        private float W => Screen.width;
        private float H => Screen.height;

        private Vector2 OnScreen() => new((float)m_rng.NextDouble() * W, (float)m_rng.NextDouble() * H);

        private Vector2 OffScreen()
        {
            float m = 0.2f * Math.Min(W, H);
            return m_rng.Next(4) switch
            {
                0 => new Vector2(-m, (float)m_rng.NextDouble() * H),
                1 => new Vector2(W + m, (float)m_rng.NextDouble() * H),
                2 => new Vector2((float)m_rng.NextDouble() * W, -m),
                _ => new Vector2((float)m_rng.NextDouble() * W, H + m),
            };
        }

        public void Next()
        {
            int roll = m_rng.Next(100);
            if (roll < 20) Tap();
            else if (roll < 55) Drag(OnScreen());
            else if (roll < 62) Hold();
            else if (roll < 67) Drag(OffScreen());
            else if (roll < 85) TapAButton();
            else if (roll < 92) Wait();
            else LeaveMidDrag();
        }

        private void Tap()
        {
            m_host.TapScreen(OnScreen());
            m_host.RunFrames(m_rng.Next(1, 20));
        }

        private void Drag(Vector2 from)
        {
            m_host.PressScreen(from);
            int legs = m_rng.Next(1, 5);
            for (int i = 0; i < legs; i++) m_host.DragToScreen(OnScreen(), m_rng.Next(1, 40));
            if (m_rng.Next(6) == 0) m_host.DragToScreen(OffScreen(), m_rng.Next(1, 10));
            m_host.Release();
            m_host.RunFrames(m_rng.Next(1, 30));
        }

        private void Hold()
        {
            Vector2 at = OnScreen();
            m_host.PressScreen(at);
            m_host.RunSeconds(0.5 + 2.5 * m_rng.NextDouble());
            if (m_rng.Next(2) == 0) m_host.DragToScreen(at + new Vector2(m_rng.Next(-20, 21), m_rng.Next(-20, 21)), 5);
            m_host.Release();
            m_host.RunFrames(5);
        }

        private void Wait() => m_host.RunSeconds(0.2 + 1.5 * m_rng.NextDouble());

        /// <summary>Taps a button that is up and can be pressed: the in-game menu, a popup, the win popup...</summary>
        private void TapAButton()
        {
            var buttons = UpButtons().ToList();
            if (buttons.Count == 0)
            {
                Tap();
                return;
            }
            var button = buttons[m_rng.Next(buttons.Count)];
            Vector3 at = button.transform.position;
            m_host.TapScreen(new Vector2(at.x, at.y));
            m_host.RunFrames(m_rng.Next(5, 40));
        }

        /// <summary>Presses and drags, then leaves by Home or Restart while the button is still held.</summary>
        private void LeaveMidDrag()
        {
            // a player leaves only by a menu a press can reach: not through a rewarded video or a popup over it
            var menu = UIManager.Instance.pfb_MenuGameplay;
            if (VideoShowing() || !Reachable(menu.btnMenu))
            {
                Tap();
                return;
            }
            m_host.PressScreen(OnScreen());
            m_host.DragToScreen(OnScreen(), m_rng.Next(2, 20));
            if (m_rng.Next(2) == 0) menu.OnClickHome();
            else menu.OnResetClick();
            m_host.DragToScreen(OnScreen(), m_rng.Next(2, 20));
            m_host.Release();
            m_host.RunFrames(10);
        }
    }
}
