/*
 * Runs the game in a desktop window, or for a single frame without one; both paths create the host
 * before loading the startup scene.
 */
using Brevanollo.Engine.Desktop;
using Brevanollo.Engine.Hosting;

namespace Brevanollo;

public static class Program
{
    public static int Main(string[] args)
    {
        // Matches the exact, case-sensitive argument at any position; other arguments are ignored.
        bool headless = args.Contains("--headless");
        if (headless)
        {
            using var host = new HeadlessHost();
            SceneManager.LoadScene(StartupScene.Name);
            host.RunFrames(1);
            Console.WriteLine("Brevanollo (headless)");
            return 0;
        }
        return RunWindowed();
    }

    /// <summary>The game in its window until the player closes it; without a display, one line says why.</summary>
    static int RunWindowed()
    {
        using var host = DesktopHost.TryCreate(out string error);
        if (host is null)
        {
            Console.Error.WriteLine("Brevanollo: " + error);
            // A non-zero exit code lets a calling script tell a missing window from a normal
            // close.
            return 1;
        }
        SceneManager.LoadScene(StartupScene.Name);
        host.Run();
        return 0;
    }
}
