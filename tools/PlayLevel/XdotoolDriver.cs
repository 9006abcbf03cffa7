/*
 * Turns the presses, moves and waits of a level solution into xdotool commands and real host
 * frames. World points go through the main camera to screen points, and Move maps those to window
 * pixels. Every gesture ends up in Move, Run and Step, sharing the last pointer position and
 * whether the button is down.
 */
using System.Diagnostics;
using System.Globalization;
using Brevanollo.Engine.Desktop;
using Brevanollo.Levels;

/// <summary>
/// Plays a solution with the real mouse: every press, move and release is an xdotool event sent to the game's
/// window (at its starting size), and the window runs real frames in between, so the game reads the mouse
/// through its own input path.
/// </summary>
public sealed class XdotoolDriver : ILevelDriver
{
    private readonly DesktopHost m_host;
    private readonly string m_window;
    /// <summary>
    /// Last position sent, in reference screen units; a drag without a press starts here.
    /// </summary>
    private Vector2 m_at = new(540f, 960f);
    private bool m_down;

    public XdotoolDriver(DesktopHost host, string window)
    {
        m_host = host;
        m_window = window;
    }

    public int Frames { get; private set; }

    /// <summary>The window of that title on the display, or null.</summary>
    public static string? FindWindow(string title)
    {
        string found = Run("search", "--name", title).Trim();
        // The search prints one window id a line, and the first is taken.
        return found.Length == 0 ? null : found.Split('\n')[0];
    }

    private void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            m_host.Step();
            Frames++;
        }
    }

    private static Vector2 ScreenOf(Vector3 world) => Camera.main.WorldToScreenPoint(new Vector3(world.x, world.y, 0f));

    private void Move(Vector2 screen)
    {
        var vp = RaylibRenderer.Letterbox(DesktopWindow.StartWidth, DesktopWindow.StartHeight);
        int x = (int)MathF.Round(vp.x + screen.x / RenderPipeline.ReferenceWidth * vp.w);
        // Screen y grows upwards and window y downwards, so y = ReferenceHeight lands on the top
        // edge vp.y and y = 0 on vp.y + vp.h.
        int y = (int)MathF.Round(vp.y + (RenderPipeline.ReferenceHeight - screen.y) / RenderPipeline.ReferenceHeight * vp.h);
        Run("mousemove", "--window", m_window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
        m_at = screen;
    }

    public void PressScreen(Vector2 screen)
    {
        Move(screen);
        // Frames run here so the game sees the pointer in place before the button goes down.
        Step(2);
        Run("mousedown", "1");
        m_down = true;
        // A press shorter than a frame is not seen by the window.
        Step(3);
    }

    public void DragToScreen(Vector2 screen, int frames = 10)
    {
        if (!m_down) PressScreen(m_at);
        MoveToScreen(screen, frames);
    }

    private void MoveToScreen(Vector2 screen, int frames)
    {
        Vector2 from = m_at;
        // At least one step avoids dividing by zero and still ends on the target, where the factor
        // is 1.
        frames = Math.Max(1, frames);
        for (int i = 1; i <= frames; i++)
        {
            Move(Vector2.Lerp(from, screen, i / (float)frames));
            Step();
        }
    }

    public void TapScreen(Vector2 screen)
    {
        PressScreen(screen);
        Release();
    }

    public void Release()
    {
        Run("mouseup", "1");
        m_down = false;
        Step(3);
    }

    public void Press(Vector3 world) => PressScreen(ScreenOf(world));
    public void MoveTo(Vector3 world, int frames = 1) => MoveToScreen(ScreenOf(world), frames);
    public void DragTo(Vector3 world, int frames = 10) => DragToScreen(ScreenOf(world), frames);
    public void Tap(Vector3 world) => TapScreen(ScreenOf(world));

    public void Wait(double seconds)
    {
        double end = Time.time + seconds;
        // Game time decides the wait; real time caps it, at 31 s for a wait of 3 s.
        var watch = Stopwatch.StartNew();
        while (Time.time < end && watch.Elapsed.TotalSeconds < seconds * 10 + 1) Step();
    }

    public bool WaitUntil(Func<bool> condition, double timeoutSeconds = 10)
    {
        var watch = Stopwatch.StartNew();
        // A condition that already holds returns true without running a frame.
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > timeoutSeconds) return false;
            Step();
        }
        return true;
    }

    private static string Run(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        // Reading to the end before waiting keeps a full output pipe from blocking the child.
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return output;
    }
}
