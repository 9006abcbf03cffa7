using SkiaSharp;

namespace Brevanollo.Engine.Desktop;

/// <summary>Drawn things of kitchen scenes (see <see cref="ThingArt"/>).</summary>
internal static class KitchenArt
{
    static SKPaint Fill(SKColor c) => ShapeArt.Fill(c);
    static SKPaint Stroke(SKColor c, float w) => ShapeArt.Stroke(c, w);
    static SKColor Shade(SKColor c, float a) => ArtColours.Shade(c, a);

    /// <summary>
    /// A kitchen utensil standing up, with a hanging loop at the top of its handle whose ring fills the picture's
    /// width (its centre lies 0.4 of the width below the top): <c>kind</c> ladle (default), spatula or whisk;
    /// <c>fill</c> the handle.
    /// </summary>
    public static void Utensil(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor handle = n.Colour("fill", new SKColor(0xE5, 0x39, 0x35));
        var steel = new SKColor(0xB0, 0xBE, 0xC5);
        float cx = w / 2f;
        float loopR = w * 0.4f;
        float loopY = w * 0.45f;
        using (var p = Stroke(new SKColor(0x6D, 0x4C, 0x41), w * 0.08f)) c.DrawCircle(cx, loopY, loopR, p);
        float gripTop = loopY + loopR;
        float gripBottom = h * 0.55f;
        using (var p = Fill(handle)) c.DrawRoundRect(new SKRect(cx - w * 0.14f, gripTop, cx + w * 0.14f, gripBottom), w * 0.12f, w * 0.12f, p);
        using (var p = Fill(Shade(handle, 0.3f))) c.DrawRoundRect(new SKRect(cx - w * 0.05f, gripTop + w * 0.06f, cx - w * 0.01f, gripBottom - w * 0.06f), w * 0.02f, w * 0.02f, p);
        using (var p = Stroke(steel, w * 0.08f)) c.DrawLine(cx, gripBottom - w * 0.05f, cx, h * 0.72f, p);
        switch (n.Str("kind", "ladle"))
        {
            case "spatula":
            {
                var blade = new SKRect(w * 0.1f, h * 0.7f, w * 0.9f, h * 0.98f);
                using (var p = Fill(steel)) c.DrawRoundRect(blade, w * 0.1f, w * 0.1f, p);
                using var slot = Fill(Shade(steel, -0.35f));
                for (int i = 0; i < 3; i++)
                {
                    float x = w * (0.28f + 0.22f * i);
                    c.DrawRoundRect(new SKRect(x - w * 0.04f, h * 0.75f, x + w * 0.04f, h * 0.93f), w * 0.04f, w * 0.04f, slot);
                }
                break;
            }
            case "whisk":
            {
                using var wire = Stroke(steel, w * 0.045f);
                for (int i = 0; i < 4; i++)
                {
                    float half = w * (0.12f + 0.11f * i);
                    c.DrawOval(new SKRect(cx - half, h * 0.7f, cx + half, h * 0.985f), wire);
                }
                using (var p = Fill(Shade(steel, -0.2f))) c.DrawRoundRect(new SKRect(cx - w * 0.09f, h * 0.67f, cx + w * 0.09f, h * 0.73f), w * 0.03f, w * 0.03f, p);
                break;
            }
            default:
            {
                var bowl = new SKRect(w * 0.05f, h * 0.76f, w * 0.95f, h * 0.99f);
                using (var p = Fill(steel)) c.DrawArc(new SKRect(bowl.Left, bowl.Top - bowl.Height, bowl.Right, bowl.Bottom), 0f, 180f, true, p);
                using (var p = Fill(Shade(steel, 0.35f))) c.DrawRect(new SKRect(bowl.Left, bowl.Top - w * 0.02f, bowl.Right, bowl.Top + w * 0.03f), p);
                break;
            }
        }
    }
}
