/// <summary>What a brush does to each pixel it covers.</summary>
public enum BrushMode
{
    /// <summary>A visible pixel becomes fully transparent black (0, 0, 0, 0).</summary>
    Erase,
    /// <summary>A visible pixel's alpha goes down by a step (never below 0); its colour stays.</summary>
    FadeAlpha,
    /// <summary>The pixel takes the brush colour.</summary>
    Paint,
}

/// <summary>
/// One brush operation: erase, fade by a step, or paint a colour. Only visible pixels (alpha above 0) are
/// touched, except by a paint that is told to cover transparent pixels too.
/// </summary>
public readonly struct BrushOp
{
    public readonly BrushMode mode;
    public readonly Color32 color;
    public readonly float alphaStep;
    public readonly bool onlyVisible;

    BrushOp(BrushMode mode, Color32 color, float alphaStep, bool onlyVisible)
    {
        this.mode = mode;
        this.color = color;
        this.alphaStep = alphaStep;
        this.onlyVisible = onlyVisible;
    }

    /// <summary>Visible pixels become (0, 0, 0, 0).</summary>
    public static BrushOp Erase => new(BrushMode.Erase, default, 0f, true);

    /// <summary>
    /// Visible pixels lose <paramref name="step"/> of alpha (0..1 scale, stored in 8 bits as colours are), never
    /// going below 0; a pixel that reaches 0 is no longer visible and is never touched again.
    /// </summary>
    public static BrushOp FadeAlpha(float step) => new(BrushMode.FadeAlpha, default, step, true);

    /// <summary>
    /// Pixels take <paramref name="color"/>; with <paramref name="onlyVisible"/> (the default) transparent pixels
    /// are left alone, so the picture's shape stays.
    /// </summary>
    public static BrushOp Paint(Color32 color, bool onlyVisible = true) => new(BrushMode.Paint, color, 0f, onlyVisible);
}
