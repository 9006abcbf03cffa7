/*
 * Presents a fixed portrait surface to game code. Size, dpi and safe area are constants, so layout
 * and the clamping in Input.OnScreen do not depend on the real window, while orientation, sleep
 * timeout and full screen simply hold the last value set.
 */
namespace Brevanollo.Engine;

public enum ScreenOrientation { Unknown, Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight, AutoRotation }

public static class SleepTimeout
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;
}

/// <summary>The reference screen game code sees: 1080 x 1920 pixels, portrait, whatever the window.</summary>
public static partial class Screen
{
    public const int ReferenceWidth = 1080;
    public const int ReferenceHeight = 1920;

    public static int width => ReferenceWidth;

    public static int height => ReferenceHeight;

    public static float dpi => 326f;

    /// <summary>
    /// Spans the whole reference screen, so layouts get no inset.
    /// </summary>
    public static Rect safeArea => new(0f, 0f, ReferenceWidth, ReferenceHeight);

    public static ScreenOrientation orientation { get; set; } = ScreenOrientation.Portrait;

    public static int sleepTimeout { get; set; } = SleepTimeout.SystemSetting;

    public static bool fullScreen { get; set; }
}
