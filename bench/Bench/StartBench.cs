using System.Diagnostics;
using Brevanollo.Engine.Desktop;
using Brevanollo.Engine.Hosting;

namespace Bench;

/// <summary>
/// A start of the game in its window, timed from the process's start (run it as its own process; the art cache
/// is the user's, so a second run starts with cached art): the window open, the first frame drawn with the
/// shell built (the splash showing over the built home screen), and the home screen taking input once the
/// splash has ended. The player data is a fresh folder that has seen one start, so the splash ends on the home
/// screen as on any later start. With <c>trace</c>: the game's log lines and the phases of the first frames, timed.
/// </summary>
public static class StartBench
{
    public static void Run()
    {
        var processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        double Since() => (DateTime.UtcNow - processStart).TotalMilliseconds;
        string data = Path.Combine(Path.GetTempPath(), "brevanollo-start-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        var options = new HostOptions { ConsoleLog = false, DataFolder = data };
        using var host = DesktopHost.TryCreate(out string error, options);
        if (host is null)
        {
            Console.WriteLine("start bench: " + error);
            return;
        }
        double window = Since();
        PlayerPrefs.SetInt("OpenGame", 1);
        SceneManager.LoadScene(StartupScene.Name);
        double firstFrame = 0, home = 0;
        var watch = Stopwatch.StartNew();
        var steps = new List<string>();
        bool trace = Environment.GetCommandLineArgs().Contains("trace");
        void Log(LogType type, string text, Brevanollo.Engine.Object? context)
        {
            if (trace) Console.WriteLine(FormattableString.Invariant($"  {Since(),6:F0} ms  {type}: {text.Split('\n')[0]}"));
        }
        Brevanollo.Engine.Debug.logged += Log;
        if (trace)
            foreach (var (phase, order) in new[] { (FramePhase.FixedUpdate, int.MinValue), (FramePhase.Update, int.MinValue), (FramePhase.Update, int.MaxValue), (FramePhase.Render, int.MinValue), (FramePhase.Render, int.MaxValue), (FramePhase.EndOfFrame, int.MaxValue) })
            {
                int n = 0;
                EngineLoop.Register(phase, order, () => { if (n++ < 2) Console.WriteLine(FormattableString.Invariant($"  {Since(),6:F0} ms  {phase} {(order < 0 ? "start" : "end")}")); });
            }
        while (watch.Elapsed.TotalSeconds < 30)
        {
            long t0 = Stopwatch.GetTimestamp();
            host.Step();
            if (trace && steps.Count < 8) steps.Add(FormattableString.Invariant($"{Stopwatch.GetElapsedTime(t0).TotalMilliseconds:F0}"));
            if (firstFrame == 0 && UIManager.Instance is { } ui && ui.pfb_Home != null) firstFrame = Since();
            if (UIManager.Instance is { } u && u.pfb_Home != null && u.pfb_Home.IsInteractable()) { home = Since(); break; }
        }
        Brevanollo.Engine.Debug.logged -= Log;
        if (trace) Console.WriteLine("  first frames, ms: " + string.Join(" ", steps));
        Console.WriteLine(FormattableString.Invariant($"start: window open {window:F0} ms, first frame with the shell built {firstFrame:F0} ms, home screen taking input {home:F0} ms (after the splash)"));
        try { Directory.Delete(data, true); } catch (IOException) { }
    }
}
