using SkiaSharp;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// Text widths in a TTF font measured with Skia, for laying out text without a window (headless runs) in the
/// same font the window draws with. One instance per thread.
/// </summary>
public sealed class SkiaFontMetrics : IFontMetrics, IDisposable
{
    readonly SKTypeface _typeface;
    readonly SKFont _font;
    readonly float _spacingPerPixel;

    SkiaFontMetrics(SKTypeface typeface)
    {
        _typeface = typeface;
        _font = new SKFont(typeface, 100f) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        _spacingPerPixel = _font.Spacing / 100f;
    }

    /// <summary>Metrics of the font file, or null when it cannot be read as a font.</summary>
    public static SkiaFontMetrics? TryCreate(string? ttfPath)
    {
        if (string.IsNullOrEmpty(ttfPath) || !File.Exists(ttfPath)) return null;
        SKTypeface? face = SKTypeface.FromFile(ttfPath);
        if (face is null || face.GlyphCount == 0)
        {
            face?.Dispose();
            return null;
        }
        return new SkiaFontMetrics(face);
    }

    public float Measure(ReadOnlySpan<char> text, float fontSize)
    {
        if (text.IsEmpty || fontSize <= 0) return 0f;
        _font.Size = fontSize;
        return _font.MeasureText(text);
    }

    /// <summary>The font's own line spacing (ascent + descent + leading) at the size.</summary>
    public float LineHeight(float fontSize) => fontSize * _spacingPerPixel;

    public void Dispose()
    {
        _font.Dispose();
        _typeface.Dispose();
    }
}
