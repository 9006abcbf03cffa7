using System.Diagnostics;
using Brevanollo.Engine.Hosting;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// The engine in a window: the raylib renderer draws every frame, the mouse is the pointer, and frames follow
/// the real clock (60 a second). Closing the window (or the game quitting) ends <see cref="Run"/>; disposing
/// sends OnApplicationQuit, tears the world down and closes the window.
/// </summary>
public sealed class DesktopHost : EngineHost, IDisposable
{
    readonly Stopwatch m_Watch = Stopwatch.StartNew();
    double m_Last;

    DesktopHost(DesktopWindow window, IRealClock clock, HostOptions? options) : base(clock, false, options)
    {
        Window = window;
        PointerSource = window;
    }

    public DesktopWindow Window { get; }

    /// <summary>Opens the window and starts the engine in it, or gives a one-line reason why not.</summary>
    public static DesktopHost? TryCreate(out string error, HostOptions? options = null, IRealClock? clock = null)
    {
        var window = DesktopWindow.TryOpen(out error);
        if (window is null) return null;
        RenderPipeline.Renderer = window.Renderer;
        try
        {
            var host = new DesktopHost(window, clock ?? new StopwatchClock(), options);
            // the art module (installed with the host) knows the UI font
            window.Renderer.LoadFont(ArtSource.Current?.UiFontPath);
            return host;
        }
        catch
        {
            RenderPipeline.Renderer = new NullRenderer();
            window.Dispose();
            throw;
        }
    }

    /// <summary>Runs frames until the window is closed or the game quits.</summary>
    public void Run()
    {
        while (!Window.CloseRequested && !QuitRequested) Step();
    }

    /// <summary>One frame with the real time since the previous one.</summary>
    public void Step()
    {
        double now = m_Watch.Elapsed.TotalSeconds;
        double dt = m_Last == 0 ? 1.0 / 60.0 : now - m_Last;
        m_Last = now;
        Frame(dt);
    }

    /// <summary>One frame of exactly <paramref name="seconds"/> (for demos and tests with a fake clock).</summary>
    public void Step(double seconds)
    {
        if (Clock is FakeClock fake) fake.Advance(seconds);
        Frame(seconds);
    }

    public new void Dispose()
    {
        try { base.Dispose(); }
        finally
        {
            RenderPipeline.Renderer = new NullRenderer();
            Window.Dispose();
        }
    }
}
