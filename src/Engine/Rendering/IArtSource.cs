namespace Brevanollo.Engine;

/// <summary>A picture in straight (not premultiplied) RGBA, rows from the top.</summary>
public sealed class RasterImage
{
    public RasterImage(int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        if (rgba.Length != width * height * 4) throw new ArgumentException("pixel buffer does not match the size", nameof(rgba));
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }
}

/// <summary>
/// Where sprites get their pixels: the art catalogue resolves a sprite name to a picture rasterised at about
/// the asked size in pixels (the longer side); null when the name is unknown.
/// </summary>
public interface IArtSource
{
    RasterImage? Rasterise(string spriteName, int maxPixels);

    /// <summary>Path of the UI font (TTF), or null when only the built-in font is available.</summary>
    string? UiFontPath { get; }

    /// <summary>The UI font's TTF at a weight (300 light ... 700 bold; the nearest there is), or null.</summary>
    string? FontPath(int weight) => UiFontPath;

    /// <summary>
    /// The 9-slice border (x left, y bottom, z right, w top, in pixels of the picture rasterised at
    /// <paramref name="maxPixels"/>) of a box-like picture; zero for others.
    /// </summary>
    Vector4 SliceBorder(string spriteName, int maxPixels) => default;
}

/// <summary>The art source in use; set by the art module at start, null until then.</summary>
public static class ArtSource
{
    public static IArtSource? Current { get; set; }

    /// <summary>The current source's 9-slice border of a picture; zero without a source.</summary>
    public static Vector4 SliceBorder(string spriteName, int maxPixels) => Current?.SliceBorder(spriteName, maxPixels) ?? default;

    /// <summary>The art name of large text drawn in the bold UI font with a white rim and a soft shadow.</summary>
    public static string Glyph(string text, Color32 fill)
        => "glyph:" + Uri.EscapeDataString(text) + $"?fill=%23{fill.r:X2}{fill.g:X2}{fill.b:X2}{fill.a:X2}";
}
