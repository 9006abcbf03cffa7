/*
 * Runs a caller's paint callback on an in-memory premultiplied Skia surface and copies the pixels
 * out as straight-alpha RGBA, and turns such a picture back into a bitmap. Draw clears, paints and
 * flushes the surface, then ReadBack converts it before the surface is disposed.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brevanollo.Engine.Desktop;

/// <summary>Draws on a Skia raster surface and reads the result back as a straight-alpha RGBA picture.</summary>
internal static class SkiaRaster
{
    /// <summary>
    /// At this side a full picture takes 4096 * 4096 * 4 = 67,108,864 bytes, so the int arithmetic
    /// in ReadBack cannot overflow.
    /// </summary>
    public const int MaxSide = 4096;

    public static RasterImage Draw(int width, int height, Action<SKCanvas> paint)
    {
        // Zero or negative sides become 1; paint is not told the clamped size.
        width = Math.Clamp(width, 1, MaxSide);
        height = Math.Clamp(height, 1, MaxSide);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException("could not create a drawing surface");
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        canvas.Flush();
        return ReadBack(surface, width, height);
    }

    static RasterImage ReadBack(SKSurface surface, int width, int height)
    {
        var rgba = new byte[width * height * 4];
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Skia writes through a raw address, so the array stays pinned until the finally block
        // frees it, even when reading fails.
        var handle = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            if (!surface.ReadPixels(straight, handle.AddrOfPinnedObject(), width * 4, 0, 0))
                throw new InvalidOperationException("could not read the drawn pixels");
        }
        finally
        {
            handle.Free();
        }
        return new RasterImage(width, height, rgba);
    }

    /// <summary>A Skia bitmap (premultiplied) made from a straight-alpha picture, for drawing it again.</summary>
    public static SKBitmap ToBitmap(RasterImage image)
    {
        var straight = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var handle = GCHandle.Alloc(image.Rgba, GCHandleType.Pinned);
        try
        {
            using var src = new SKPixmap(straight, handle.AddrOfPinnedObject(), image.Width * 4);
            // The two infos differ in alpha type, so this copy also premultiplies the colours.
            if (!src.ReadPixels(bitmap.PeekPixels())) throw new InvalidOperationException("could not convert pixels");
        }
        finally
        {
            handle.Free();
        }
        return bitmap;
    }
}
