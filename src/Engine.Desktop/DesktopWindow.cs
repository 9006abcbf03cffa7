using System.Runtime.InteropServices;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// The game's window: resizable, starting at 540 x 960, titled "Brevanollo" with a drawn icon, 60 frames a
/// second. The reference screen is letterboxed into it by <see cref="RaylibRenderer"/>; the mouse is mapped
/// back to reference pixels by <see cref="Pointer"/>.
/// </summary>
public sealed partial class DesktopWindow : IDisposable, IPointerSource, IKeySource
{
    public const int StartWidth = 540;
    public const int StartHeight = 960;
    public const string Title = "Brevanollo";

    bool m_Open;

    DesktopWindow(RaylibRenderer renderer) { Renderer = renderer; m_Open = true; }

    public RaylibRenderer Renderer { get; }

    /// <summary>Why no window can open here, or null when a display is there to try.</summary>
    public static string? DisplayProblem(Func<string, string?> getEnv)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(getEnv("DISPLAY")) && string.IsNullOrEmpty(getEnv("WAYLAND_DISPLAY")))
            return "no display found (DISPLAY is not set); run with --headless, or under a virtual display such as xvfb-run";
        return null;
    }

    /// <summary>Opens the window, or gives a one-line reason why it cannot.</summary>
    public static DesktopWindow? TryOpen(out string error, string? fontPath = null, int width = StartWidth, int height = StartHeight)
    {
        error = DisplayProblem(Environment.GetEnvironmentVariable) ?? "";
        if (error.Length > 0) return null;
        // raylib crashes when its window system cannot start, so try the X display first
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) && !X11.CanOpen())
        {
            error = $"the display \"{Environment.GetEnvironmentVariable("DISPLAY")}\" could not be opened; run with --headless, or under a virtual display such as xvfb-run";
            return null;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        try
        {
            Raylib.InitWindow(width, height, Title);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            error = "the window library could not be loaded (" + e.Message + ")";
            return null;
        }
        if (!Raylib.IsWindowReady())
        {
            error = "the display could not open a window (is the X server reachable?)";
            return null;
        }
        Raylib.SetTargetFPS(60);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(135, 240);
        SetIcon();
        return new DesktopWindow(new RaylibRenderer(fontPath));
    }

    static void SetIcon()
    {
        Image icon = Raylib.GenImageColor(64, 64, new RlColor(0, 0, 0, 0));
        Raylib.ImageDrawCircle(ref icon, 32, 32, 30, new RlColor(255, 176, 59, 255));
        Raylib.ImageDrawCircle(ref icon, 32, 32, 20, new RlColor(255, 255, 255, 255));
        Raylib.ImageDrawCircle(ref icon, 32, 32, 11, new RlColor(66, 135, 245, 255));
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    /// <summary>True once the player closed the window.</summary>
    public bool CloseRequested => m_Open && Raylib.WindowShouldClose();

    /// <summary>Window pixels to reference-screen pixels (origin bottom-left), held inside the reference screen.</summary>
    public static Vector2 WindowToReference(float mx, float my, (int x, int y, int w, int h) viewport)
    {
        float rx = (mx - viewport.x) / viewport.w * RenderPipeline.ReferenceWidth;
        float ry = (my - viewport.y) / viewport.h * RenderPipeline.ReferenceHeight;
        return Input.OnScreen(new Vector2(rx, RenderPipeline.ReferenceHeight - ry));
    }

    public Vector2 Position
    {
        get
        {
            var m = Raylib.GetMousePosition();
            var vp = RaylibRenderer.Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            return WindowToReference(m.X, m.Y, vp);
        }
    }

    public bool IsDown => Raylib.IsMouseButtonDown(MouseButton.Left);

    public bool IsKeyDown(KeyCode key)
    {
        KeyboardKey k = key switch
        {
            >= KeyCode.A and <= KeyCode.Z => KeyboardKey.A + (key - KeyCode.A),
            >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => KeyboardKey.Zero + (key - KeyCode.Alpha0),
            KeyCode.Escape => KeyboardKey.Escape,
            KeyCode.Space => KeyboardKey.Space,
            KeyCode.Return => KeyboardKey.Enter,
            KeyCode.Backspace => KeyboardKey.Backspace,
            KeyCode.LeftArrow => KeyboardKey.Left,
            KeyCode.RightArrow => KeyboardKey.Right,
            KeyCode.UpArrow => KeyboardKey.Up,
            KeyCode.DownArrow => KeyboardKey.Down,
            _ => KeyboardKey.Null,
        };
        return k != KeyboardKey.Null && Raylib.IsKeyDown(k);
    }

    static partial class X11
    {
        [LibraryImport("libX11.so.6")] private static partial IntPtr XOpenDisplay(IntPtr name);

        static IntPtr s_Probe;

        public static bool CanOpen()
        {
            try
            {
                // The probe connection stays open: closing it before the window system starts runs the GL
                // driver's display hooks, which crash now and then.
                if (s_Probe == IntPtr.Zero) s_Probe = XOpenDisplay(IntPtr.Zero);
                return s_Probe != IntPtr.Zero;
            }
            catch (DllNotFoundException) { return true; }
        }
    }

    public void Dispose()
    {
        if (!m_Open) return;
        m_Open = false;
        Renderer.Dispose();
        Raylib.CloseWindow();
    }
}
