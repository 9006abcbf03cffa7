using SkiaSharp;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// Kitchen things the emoji set has no fitting picture of, drawn by code: <c>shape:bowl</c> (a bowl seen from
/// the side).
/// </summary>
internal static class KitchenArt
{
    public static readonly IReadOnlyDictionary<string, (float w, float h)> Sizes = new Dictionary<string, (float, float)>
    {
        ["bowl"] = (300f, 130f),
    };

    static SKPaint Fill(SKColor c) => ShapeArt.Fill(c);
    static SKPaint Stroke(SKColor c, float w) => ShapeArt.Stroke(c, w);
    static SKColor Shade(SKColor c, float a) => ArtColours.Shade(c, a);

    /// <summary>Paints a kitchen thing; false when <paramref name="n"/> is not one.</summary>
    public static bool Paint(SKCanvas c, ArtName n, float w, float h)
    {
        switch (n.Kind)
        {
            case "bowl": Bowl(c, n, w, h); return true;
            default: return false;
        }
    }

    /// <summary>A bowl from the side: the rim's ellipse on top, the body curving to a foot, a band of colour.</summary>
    static void Bowl(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor glaze = n.Colour("fill", new SKColor(0xEC, 0xEF, 0xF1));
        SKColor band = n.Colour("band", new SKColor(0x42, 0xA5, 0xF5));
        float m = Math.Min(w, h);
        float rimY = h * 0.14f, ry = h * 0.13f;
        using var b = new SKPathBuilder();
        b.MoveTo(w * 0.01f, rimY);
        b.CubicTo(w * 0.03f, h * 0.62f, w * 0.22f, h * 0.86f, w * 0.34f, h * 0.86f);
        b.LineTo(w * 0.66f, h * 0.86f);
        b.CubicTo(w * 0.78f, h * 0.86f, w * 0.97f, h * 0.62f, w * 0.99f, rimY);
        b.Close();
        using var body = b.Detach();
        using (var foot = Fill(Shade(glaze, -0.3f)))
            c.DrawRoundRect(new SKRect(w * 0.33f, h * 0.8f, w * 0.67f, h), m * 0.06f, m * 0.06f, foot);
        using (var p = Fill(glaze))
        {
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
                new[] { Shade(glaze, 0.2f), glaze, Shade(glaze, -0.22f) }, SKShaderTileMode.Clamp);
            c.DrawPath(body, p);
        }
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, antialias: true);
        using (var p = Fill(band)) c.DrawRect(new SKRect(0, h * 0.36f, w, h * 0.5f), p);
        c.Restore();
        using (var edge = Stroke(Shade(glaze, -0.45f), Math.Max(1f, m * 0.025f))) c.DrawPath(body, edge);
        var rim = new SKRect(w * 0.01f, rimY - ry, w * 0.99f, rimY + ry);
        using (var inside = Fill(Shade(glaze, -0.28f))) c.DrawOval(rim, inside);
        using (var lip = Stroke(Shade(glaze, 0.25f), Math.Max(1f, m * 0.04f))) c.DrawOval(rim, lip);
        using (var edge = Stroke(Shade(glaze, -0.45f), Math.Max(1f, m * 0.02f))) c.DrawOval(rim, edge);
    }
}
