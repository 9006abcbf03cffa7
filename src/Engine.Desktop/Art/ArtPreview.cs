/*
 * Writes pictures out for viewing by eye. Sheet composes many pictures into one RasterImage, and
 * WritePng encodes any single RasterImage, a sheet included, as a PNG file. The two share no
 * state, so either can be used alone.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brevanollo.Engine.Desktop;

/// <summary>PNG files of pictures, and a labelled sheet of many, for looking at the catalogue.</summary>
public static class ArtPreview
{
    public static void WritePng(RasterImage image, string path)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Native code reads the pixels through a raw address, so the array must not move until
        // encoding is done. The image is disposed on leaving the try block, before the handle is
        // freed.
        var handle = GCHandle.Alloc(image.Rgba, GCHandleType.Pinned);
        try
        {
            using var img = SKImage.FromPixels(info, handle.AddrOfPinnedObject(), image.Width * 4)
                ?? throw new InvalidOperationException("could not wrap the pixels");
            using var data = img.Encode(SKEncodedImageFormat.Png, 100);
            string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (dir != null) Directory.CreateDirectory(dir);
            using var file = File.Create(path);
            data.SaveTo(file);
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>Pictures in a grid of cells on a checkered ground, each with its name below it.</summary>
    public static RasterImage Sheet(IReadOnlyList<(string name, RasterImage image)> items, int cell = 160, int columns = 8, string? fontPath = null)
    {
        // Rounds up, so 9 items in 8 columns take 2 rows. An empty list still gets one row, which
        // keeps the height above zero.
        int rows = Math.Max(1, (items.Count + columns - 1) / columns);
        int labelH = 18;
        return SkiaRaster.Draw(columns * cell, rows * (cell + labelH), c =>
        {
            using var light = new SKPaint { Color = new SKColor(0xEE, 0xEE, 0xEE) };
            using var dark = new SKPaint { Color = new SKColor(0xCC, 0xCC, 0xCC) };
            for (int y = 0; y * 16 < rows * (cell + labelH); y++)
                for (int x = 0; x * 16 < columns * cell; x++)
                    c.DrawRect(x * 16, y * 16, 16, 16, (x + y) % 2 == 0 ? light : dark);
            using SKTypeface? face = fontPath != null ? SKTypeface.FromFile(fontPath) : null;
            // Without a font path, or when the file yields no typeface, labels use the default
            // face.
            using var font = new SKFont(face ?? SKTypeface.Default, 12);
            using var text = new SKPaint { IsAntialias = true, Color = SKColors.Black };
            for (int i = 0; i < items.Count; i++)
            {
                var (name, image) = items[i];
                float ox = i % columns * cell, oy = i / columns * (cell + labelH);
                using var bmp = SkiaRaster.ToBitmap(image);
                using var img = SKImage.FromBitmap(bmp);
                // Shrinks to leave at least 4 pixels on each side but never enlarges: with a cell
                // of 160, a picture 320 wide is scaled by 152/320 = 0.475.
                float scale = Math.Min(1f, (cell - 8f) / Math.Max(image.Width, image.Height));
                float w = image.Width * scale, h = image.Height * scale;
                c.DrawImage(img, new SKRect(ox + (cell - w) / 2, oy + (cell - h) / 2, ox + (cell + w) / 2, oy + (cell + h) / 2),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                string label = name.Length > 26 ? name[..26] : name;
                // The baseline lies 13 pixels into the 18-pixel label strip, leaving room for
                // descenders.
                c.DrawText(label, ox + cell / 2f, oy + cell + 13, SKTextAlign.Center, font, text);
            }
        });
    }
}
