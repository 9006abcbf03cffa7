using SkiaSharp;

namespace Brevanollo.Engine.Desktop;

/// <summary>Effects computed from a picture's alpha: outline, silhouette, tint.</summary>
internal static class ArtEffects
{
    public static readonly IReadOnlyList<string> Names = new[] { "outline", "silhouette", "tint", "trim" };

    public static bool IsKnown(string name) => Names.Contains(name);

    public static RasterImage Apply(RasterImage image, ArtName modifier) => modifier.Kind switch
    {
        "outline" => Outline(image,
            modifier.Num("width", "w", Math.Max(2f, Math.Max(image.Width, image.Height) / 40f)),
            modifier.Colour("color", SKColors.White),
            (byte)Math.Clamp(modifier.Num("cutoff", 128f), 1f, 255f),
            modifier.Num("dash", 0f), modifier.Num("gap", 0f)),
        "silhouette" => Silhouette(image, modifier.Colour("color", SKColors.Black)),
        "tint" => Tint(image, modifier.Colour("color", SKColors.White)),
        "trim" => Trim(image, (int)Math.Clamp(modifier.Num("pad", 1f), 0f, 64f)),
        _ => image,
    };

    /// <summary>
    /// The band of the picture's shape within <paramref name="width"/> pixels of its edge, in one colour (dashed
    /// along the edge when <paramref name="dash"/> &gt; 0); the inside and the outside are transparent. The band
    /// lies inside the shape, so it sits exactly on the picture.
    /// </summary>
    public static RasterImage Outline(RasterImage image, float width, SKColor colour, byte cutoff = 128, float dash = 0f, float gap = 0f)
    {
        width = Math.Max(0.5f, width);
        using SKPath contour = AlphaContour.Trace(image, cutoff);
        // the shape as a mask: full where alpha reaches the cutoff, fading out across the antialiased rim
        var mask = new byte[image.Rgba.Length];
        for (int i = 3; i < mask.Length; i += 4) mask[i] = (byte)Math.Min(255, image.Rgba[i] * 255 / cutoff);
        using SKBitmap shapeBitmap = SkiaRaster.ToBitmap(new RasterImage(image.Width, image.Height, mask));
        using SKImage shape = SKImage.FromBitmap(shapeBitmap);
        return SkiaRaster.Draw(image.Width, image.Height, c =>
        {
            // the stroke is centred on the edge; keeping only the part inside the shape leaves a band of `width`
            using var stroke = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width * 2, Color = colour,
                StrokeJoin = SKStrokeJoin.Round, StrokeCap = dash > 0 ? SKStrokeCap.Butt : SKStrokeCap.Round,
            };
            if (dash > 0) stroke.PathEffect = SKPathEffect.CreateDash(new[] { dash, gap > 0 ? gap : dash }, 0);
            c.DrawPath(contour, stroke);
            using var keepInside = new SKPaint { BlendMode = SKBlendMode.DstIn };
            c.DrawImage(shape, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), keepInside);
        });
    }

    /// <summary>The picture's shape filled with one colour, keeping its alpha (times the colour's alpha).</summary>
    public static RasterImage Silhouette(RasterImage image, SKColor colour)
    {
        byte[] src = image.Rgba;
        var dst = new byte[src.Length];
        for (int i = 0; i < src.Length; i += 4)
        {
            dst[i] = colour.Red;
            dst[i + 1] = colour.Green;
            dst[i + 2] = colour.Blue;
            dst[i + 3] = (byte)(src[i + 3] * colour.Alpha / 255);
        }
        return new RasterImage(image.Width, image.Height, dst);
    }

    /// <summary>
    /// The picture cut to the box around its visible pixels plus <paramref name="pad"/> pixels, so a sprite's
    /// bounds (and colliders sized from them) fit what is drawn. A fully transparent picture is kept as it is.
    /// </summary>
    public static RasterImage Trim(RasterImage image, int pad = 1)
    {
        int w = image.Width, h = image.Height;
        byte[] src = image.Rgba;
        int minX = w, minY = h, maxX = -1, maxY = -1;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                if (src[(y * w + x) * 4 + 3] != 0)
                {
                    if (x < minX) minX = x;
                    if (x > maxX) maxX = x;
                    if (y < minY) minY = y;
                    if (y > maxY) maxY = y;
                }
        if (maxX < 0) return image;
        minX = Math.Max(0, minX - pad); minY = Math.Max(0, minY - pad);
        maxX = Math.Min(w - 1, maxX + pad); maxY = Math.Min(h - 1, maxY + pad);
        int nw = maxX - minX + 1, nh = maxY - minY + 1;
        if (nw == w && nh == h) return image;
        var dst = new byte[nw * nh * 4];
        for (int y = 0; y < nh; y++)
            Buffer.BlockCopy(src, ((minY + y) * w + minX) * 4, dst, y * nw * 4, nw * 4);
        return new RasterImage(nw, nh, dst);
    }

    /// <summary>The picture's colours multiplied by a colour.</summary>
    public static RasterImage Tint(RasterImage image, SKColor colour)
    {
        byte[] src = image.Rgba;
        var dst = new byte[src.Length];
        for (int i = 0; i < src.Length; i += 4)
        {
            dst[i] = (byte)(src[i] * colour.Red / 255);
            dst[i + 1] = (byte)(src[i + 1] * colour.Green / 255);
            dst[i + 2] = (byte)(src[i + 2] * colour.Blue / 255);
            dst[i + 3] = (byte)(src[i + 3] * colour.Alpha / 255);
        }
        return new RasterImage(image.Width, image.Height, dst);
    }
}
