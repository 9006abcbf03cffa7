/*
 * Loads an SVG and draws its picture, scaled evenly by the longer side, through SkiaRaster.Draw;
 * an unreadable or empty drawing gives null.
 */
using SkiaSharp;
using Svg.Skia;

namespace Brevanollo.Engine.Desktop;

/// <summary>Rasterises an SVG file into a square picture of the asked side, the drawing centred and fitted.</summary>
internal static class SvgArt
{
    public static RasterImage? Rasterise(string path, int side)
    {
        using var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            picture = svg.Load(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or System.Xml.XmlException)
        {
            return null;
        }
        if (picture is null) return null;
        SKRect bounds = picture.CullRect;
        // This also keeps the scale below from dividing by zero.
        if (bounds.Width <= 0 || bounds.Height <= 0) return null;
        return SkiaRaster.Draw(side, side, canvas =>
        {
            // A 200 x 100 drawing at side 100 gets scale 0.5 and fills 100 x 50, centred by the
            // translations around it.
            float scale = side / Math.Max(bounds.Width, bounds.Height);
            canvas.Translate(side / 2f, side / 2f);
            canvas.Scale(scale);
            canvas.Translate(-bounds.MidX, -bounds.MidY);
            canvas.DrawPicture(picture);
        });
    }
}
