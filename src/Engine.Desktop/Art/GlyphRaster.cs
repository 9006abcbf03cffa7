/*
 * Draws a text in three passes onto a transparent square and returns its pixels. The order
 * matters: the shadow lies lowest, the rim covers it, and the fill goes on top. Sizes are
 * fractions of the side, so the look scales with the resolution.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// Large text drawn as a picture in a TTF font: bold, with a white rim and a soft shadow, centred in a square.
/// The art names <c>glyph:TEXT?fill=#RRGGBBAA</c> (TEXT percent-encoded) are drawn here.
/// </summary>
internal static class GlyphRaster
{
    public static RasterImage? Draw(string text, int pixels, SKColor fill, string fontPath)
    {
        using var typeface = SKTypeface.FromFile(fontPath);
        // Null tells the caller that the font could not be loaded.
        if (typeface == null) return null;
        using var bitmap = new SKBitmap(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var font = new SKFont(typeface, pixels * 0.92f);
            float width = font.MeasureText(text);
            font.GetFontMetrics(out var metrics);
            float x = (pixels - width) / 2f;
            // Ascent is negative in Skia. With 100 pixels, ascent -80 and descent 20, the baseline
            // is 50 + 30 = 80, so the line spans 0 to 100.
            float baseline = pixels / 2f - (metrics.Ascent + metrics.Descent) / 2f;
            using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 60), ImageFilter = SKImageFilter.CreateBlur(pixels * 0.02f, pixels * 0.02f) };
            canvas.DrawText(text, x, baseline + pixels * 0.03f, SKTextAlign.Left, font, shadow);
            // The stroke straddles the outline, and the fill then covers its inner half, leaving
            // about 2.5% of the side visible.
            using var rim = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = pixels * 0.05f, StrokeJoin = SKStrokeJoin.Round };
            canvas.DrawText(text, x, baseline, SKTextAlign.Left, font, rim);
            using var paint = new SKPaint { IsAntialias = true, Color = fill };
            canvas.DrawText(text, x, baseline, SKTextAlign.Left, font, paint);
        }
        var rgba = new byte[pixels * pixels * 4];
        Marshal.Copy(bitmap.GetPixels(), rgba, 0, rgba.Length);
        return new RasterImage(pixels, pixels, rgba);
    }
}
