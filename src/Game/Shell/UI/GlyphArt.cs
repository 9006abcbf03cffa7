using Brevanollo.Engine.Desktop;
using SkiaSharp;

/// <summary>Large text drawn once as a sprite in the UI font (bold, with a white rim and a soft shadow), for
/// glyphs too big for the text renderer's font size (the splash digit).</summary>
public static class GlyphArt
{
    static readonly Dictionary<(string, int, uint), Sprite> s_cache = new();

    /// <summary>The sprite of <paramref name="text"/> in a square of <paramref name="pixels"/>; null without
    /// the UI font.</summary>
    public static Sprite? Draw(string text, int pixels, Color fill)
    {
        var key = (text, pixels, (uint)((Color32)fill).GetHashCode());
        if (s_cache.TryGetValue(key, out var cached) && cached.texture != null) return cached;
        string? path = (ArtSource.Current as ArtCatalogue)?.FontPath(700);
        if (path == null || !File.Exists(path)) return null;
        using var typeface = SKTypeface.FromFile(path);
        if (typeface == null) return null;
        using var bitmap = new SKBitmap(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var font = new SKFont(typeface, pixels * 0.92f);
            float width = font.MeasureText(text);
            font.GetFontMetrics(out var metrics);
            float x = (pixels - width) / 2f;
            float baseline = pixels / 2f - (metrics.Ascent + metrics.Descent) / 2f;
            using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 60), ImageFilter = SKImageFilter.CreateBlur(pixels * 0.02f, pixels * 0.02f) };
            canvas.DrawText(text, x, baseline + pixels * 0.03f, SKTextAlign.Left, font, shadow);
            using var rim = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = pixels * 0.05f, StrokeJoin = SKStrokeJoin.Round };
            canvas.DrawText(text, x, baseline, SKTextAlign.Left, font, rim);
            var c = (Color32)fill;
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(c.r, c.g, c.b, c.a) };
            canvas.DrawText(text, x, baseline, SKTextAlign.Left, font, paint);
        }
        var rgba = new byte[pixels * pixels * 4];
        System.Runtime.InteropServices.Marshal.Copy(bitmap.GetPixels(), rgba, 0, rgba.Length);
        var texture = Texture2D.FromRaster(new RasterImage(pixels, pixels, rgba), "glyph:" + text);
        var sprite = Sprite.Create(texture, new Rect(0, 0, pixels, pixels), new Vector2(0.5f, 0.5f), 100f);
        sprite.name = "glyph:" + text;
        s_cache[key] = sprite;
        return sprite;
    }
}
