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
}

/// <summary>The art source in use; set by the art module at start, null until then.</summary>
public static class ArtSource
{
    public static IArtSource? Current { get; set; }
}
