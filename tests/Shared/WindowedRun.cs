using System.Diagnostics;
using SkiaSharp;

namespace Brevanollo.Tests.Shared;

/// <summary>
/// Runs a windowed program of the repository as a child process under a virtual display (xvfb-run), or on
/// the display there is. Without either, tests skip outside CI and fail in CI.
/// </summary>
internal static class WindowedRun
{
    public static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Brevanollo.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("repository root not found");
    }

    /// <summary>The build configuration the tests run in.</summary>
    public static string Configuration => AppContext.BaseDirectory.Contains("/Release/") ? "Release" : "Debug";

    public static bool InCi => Environment.GetEnvironmentVariable("CI") == "true";

    public static string? OnPath(string exe)
    {
        foreach (var p in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
            if (p.Length > 0 && File.Exists(Path.Combine(p, exe))) return Path.Combine(p, exe);
        return null;
    }

    /// <summary>True when a window can be opened: xvfb-run is installed or a display is set.</summary>
    public static bool CanOpenWindows
        => OnPath("xvfb-run") is not null || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static (int code, string output) Run(string file, IEnumerable<string> args, int timeoutMs = 240_000)
    {
        var psi = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        var err = p.StandardError.ReadToEndAsync();
        string outText = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(timeoutMs)) { p.Kill(true); return (-1, "timed out"); }
        return (p.ExitCode, outText + err.Result);
    }

    /// <summary>Builds the project when its program is missing; false with the build output when that fails.</summary>
    public static (bool ok, string output) EnsureBuilt(string program, string project)
    {
        if (File.Exists(program)) return (true, "");
        var build = Run("dotnet", new[] { "build", project, "-c", Configuration });
        return (build.code == 0, build.output);
    }

    /// <summary>
    /// Builds (when its program is missing) and runs a program project of the repository (such as
    /// "samples/RenderDemo") in a window, with a fresh folder artifacts/screenshots/<paramref name="shotsName"/> as
    /// its argument. Null when no window can open here, which fails in CI.
    /// </summary>
    public static (int code, string output, string shots)? RunWithScreenshots(string project, string shotsName, int timeoutMs = 240_000)
    {
        string root = RepoRoot(), name = Path.GetFileName(project);
        string program = Path.Combine(root, project, "bin", Configuration, "net10.0", name + ".dll");
        if (!CanOpenWindows)
        {
            Assert.False(InCi, "CI needs xvfb-run (or a display) for the windowed tests");
            return null;
        }
        var build = EnsureBuilt(program, Path.Combine(root, project, name + ".csproj"));
        Assert.True(build.ok, build.output);
        string shots = Path.Combine(root, "artifacts", "screenshots", shotsName);
        if (Directory.Exists(shots)) Directory.Delete(shots, true);
        var (code, output) = Dotnet(program, new[] { shots }, timeoutMs: timeoutMs);
        return (code, output, shots);
    }

    /// <summary>
    /// Runs `dotnet program args` in a window. xvfb-run -a can race with another virtual display starting at the
    /// same moment, so it starts from a random display number and tries again when a start fails.
    /// </summary>
    public static (int code, string output) Dotnet(string program, IEnumerable<string> args, int attempts = 2, int timeoutMs = 240_000)
    {
        string? xvfb = OnPath("xvfb-run");
        var rest = new List<string> { program };
        rest.AddRange(args);
        (int code, string output) result = (-1, "");
        for (int attempt = 0; attempt < attempts && result.code != 0; attempt++)
        {
            if (xvfb is null)
            {
                result = Run("dotnet", rest, timeoutMs);
                continue;
            }
            string first = System.Random.Shared.Next(100, 4000).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var all = new List<string> { "-a", "-n", first, "-s", "-screen 0 1280x1024x24", "dotnet" };
            all.AddRange(rest);
            result = Run(xvfb, all, timeoutMs);
        }
        return result;
    }

    /// <summary>A screenshot pixel within a small distance (sum of channel differences) of the colour expected.</summary>
    public static void AssertColourNear(SKColor expected, SKColor actual, string what, int tolerance = 30)
    {
        int d = Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) + Math.Abs(expected.Blue - actual.Blue);
        Assert.True(d < tolerance, $"{what}: expected {expected}, got {actual}");
    }
}
