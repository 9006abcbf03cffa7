using System.Diagnostics;

namespace Game.Tests.Shell.UI;

/// <summary>
/// Walks the shell in a real window under a virtual display (the ScreenWalk tool as a child process under
/// xvfb-run): splash, home, a level from its button, the in-game menu, the hint panel, the level's win popup,
/// Next, the popups and the lost-connection popup, with a screenshot of each in artifacts/screenshots/screens.
/// </summary>
[Collection("Engine")]
public class ScreenWalkWindowedTests
{
    static readonly string[] Shots =
    {
        "01-splash", "02-home", "03-level", "04-menu-open", "05-hint", "06-win", "07-next",
        "08-popup-hints", "09-popup-levels", "10-popup-consent", "11-lost-connection", "12-home-all",
    };

    static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Brevanollo.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("repository root not found");
    }

    static string? OnPath(string exe)
    {
        foreach (var p in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
            if (p.Length > 0 && File.Exists(Path.Combine(p, exe))) return Path.Combine(p, exe);
        return null;
    }

    static (int code, string output) Run(string file, IEnumerable<string> args)
    {
        var psi = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var err = p.StandardError.ReadToEndAsync();
        string outText = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(240_000)) { p.Kill(true); return (-1, "timed out"); }
        return (p.ExitCode, outText + err.Result);
    }

    [Fact]
    public void TheWalkThroughTheScreensPassesAndLeavesAScreenshotOfEach()
    {
        string root = RepoRoot();
        string config = AppContext.BaseDirectory.Contains("/Release/") ? "Release" : "Debug";
        string tool = Path.Combine(root, "tools", "ScreenWalk", "bin", config, "net10.0", "ScreenWalk.dll");
        bool ci = Environment.GetEnvironmentVariable("CI") == "true";
        string? xvfb = OnPath("xvfb-run");
        bool display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (xvfb is null && !display)
        {
            Assert.False(ci, "CI needs xvfb-run (or a display) for the windowed walk");
            return;
        }
        if (!File.Exists(tool))
        {
            var build = Run("dotnet", new[] { "build", Path.Combine(root, "tools", "ScreenWalk", "ScreenWalk.csproj"), "-c", config });
            Assert.True(build.code == 0, build.output);
        }
        string shots = Path.Combine(root, "artifacts", "screenshots", "screens");
        if (Directory.Exists(shots)) Directory.Delete(shots, true);
        var (code, output) = xvfb != null
            ? Run(xvfb, new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet", tool, shots })
            : Run("dotnet", new[] { tool, shots });
        Assert.True(code == 0, "walk failed: " + output);
        Assert.Contains("walk passed", output);
        foreach (string shot in Shots)
        {
            var file = new FileInfo(Path.Combine(shots, shot + ".png"));
            Assert.True(file.Exists && file.Length > 10_000, shot + " is missing or empty");
        }
    }
}
