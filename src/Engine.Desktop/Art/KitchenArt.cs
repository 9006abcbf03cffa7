/*
 * Draws a side-view bowl, burger layers and standing utensils with Skia vector calls, for use as
 * generated sprites. ShapeArt takes the kind names and default sizes from the Sizes table, then
 * hands its canvas to Paint, which picks the painter by the name's kind. Each painter reads its
 * colours and variant from the name and places points as fractions of the width and height, so a
 * picture stretches with the size asked for. Later strokes cover earlier ones, so the order of
 * draw calls is part of each picture. No mutable state is kept between calls.
 */
using SkiaSharp;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// Kitchen things the emoji set has no fitting picture of, drawn by code: <c>shape:stack_bowl</c> (a bowl seen from
/// the side), <c>shape:burger?layer=...</c> (a layer of a burger from the side: top, bottom, patty, cheese,
/// lettuce, tomato) and <c>shape:utensil</c> (a ladle, spatula or whisk with a hanging loop).
/// </summary>
internal static class KitchenArt
{
    /// <summary>
    /// Natural sizes in design pixels, used when the name gives no size of its own. The keys also
    /// feed ShapeArt.Kinds, so a new kind needs both an entry here and a case in Paint. Keep keys
    /// distinct from those of ThingArt: ShapeArt looks sizes up there first but tries this class
    /// first when painting.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (float w, float h)> Sizes = new Dictionary<string, (float, float)>
    {
        ["stack_bowl"] = (300f, 130f),
        ["burger"] = (300f, 80f),
        ["utensil"] = (144f, 360f),
    };

    static SKPaint Fill(SKColor c) => ShapeArt.Fill(c);
    static SKPaint Stroke(SKColor c, float w) => ShapeArt.Stroke(c, w);
    static SKColor Shade(SKColor c, float a) => ArtColours.Shade(c, a);

    /// <summary>Paints a kitchen thing; false when <paramref name="n"/> is not one.</summary>
    public static bool Paint(SKCanvas c, ArtName n, float w, float h)
    {
        // The result tells only whether the kind belongs here, so ShapeArt can pass other kinds on
        // to ThingArt. A burger with an unknown layer still gives true, although nothing is drawn.
        switch (n.Kind)
        {
            case "stack_bowl": Bowl(c, n, w, h); return true;
            case "burger": Burger(c, n, w, h); return true;
            case "utensil": Utensil(c, n, w, h); return true;
            default: return false;
        }
    }

    /// <summary>A bowl from the side: the rim's ellipse on top, the body curving to a foot, a band of colour.</summary>
    static void Bowl(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor glaze = n.Colour("fill", new SKColor(0xEC, 0xEF, 0xF1));
        SKColor band = n.Colour("band", new SKColor(0x42, 0xA5, 0xF5));
        float m = Math.Min(w, h);
        // The rim's ellipse spans rimY - ry to rimY + ry, that is 0.01 to 0.27 of the height. At
        // 300 x 130 that is from 1.3 to 35.1, which keeps its top just inside the picture.
        float rimY = h * 0.14f, ry = h * 0.13f;
        using var b = new SKPathBuilder();
        // The outline begins and ends at the two tips of the rim's ellipse. Close joins them with
        // a straight line at rimY, which the oval drawn later hides.
        b.MoveTo(w * 0.01f, rimY);
        b.CubicTo(w * 0.03f, h * 0.62f, w * 0.22f, h * 0.86f, w * 0.34f, h * 0.86f);
        b.LineTo(w * 0.66f, h * 0.86f);
        b.CubicTo(w * 0.78f, h * 0.86f, w * 0.97f, h * 0.62f, w * 0.99f, rimY);
        b.Close();
        using var body = b.Detach();
        // The foot goes first because the body, which reaches down to 0.86h, must cover its upper
        // part. Only the last 0.14h stays in sight, 18.2 of 130.
        using (var foot = Fill(Shade(glaze, -0.3f)))
            c.DrawRoundRect(new SKRect(w * 0.33f, h * 0.8f, w * 0.67f, h), m * 0.06f, m * 0.06f, foot);
        using (var p = Fill(glaze))
        {
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
                new[] { Shade(glaze, 0.2f), glaze, Shade(glaze, -0.22f) }, SKShaderTileMode.Clamp);
            c.DrawPath(body, p);
        }
        c.Save();
        // The band is a plain rectangle across the whole width, and this clip gives it the curved
        // sides of the body. The Restore must come before the outline, or the outer half of that
        // stroke would be cut away.
        c.ClipPath(body, SKClipOperation.Intersect, antialias: true);
        using (var p = Fill(band)) c.DrawRect(new SKRect(0, h * 0.36f, w, h * 0.5f), p);
        c.Restore();
        using (var edge = Stroke(Shade(glaze, -0.45f), Math.Max(1f, m * 0.025f))) c.DrawPath(body, edge);
        var rim = new SKRect(w * 0.01f, rimY - ry, w * 0.99f, rimY + ry);
        using (var inside = Fill(Shade(glaze, -0.28f))) c.DrawOval(rim, inside);
        // Two strokes run along the same ellipse, the wide light one first. At a short side of 130
        // they are 5.2 and 2.6 wide, so 1.3 of light shows on either side of the dark line.
        using (var lip = Stroke(Shade(glaze, 0.25f), Math.Max(1f, m * 0.04f))) c.DrawOval(rim, lip);
        using (var edge = Stroke(Shade(glaze, -0.45f), Math.Max(1f, m * 0.02f))) c.DrawOval(rim, edge);
    }

    /// <summary>One layer of a burger seen from the side.</summary>
    static void Burger(SKCanvas c, ArtName n, float w, float h)
    {
        // Line widths and corner radii follow the shorter side, so they keep their proportions
        // when a layer is stretched in one direction.
        float m = Math.Min(w, h);
        // A missing layer gives the patty. An unknown one matches no case and leaves the canvas as
        // it was.
        switch (n.Str("layer", "patty"))
        {
            case "top":
            {
                SKColor bun = n.Colour("fill", new SKColor(0xF0, 0xA8, 0x4B));
                using var b = new SKPathBuilder();
                b.MoveTo(w * 0.02f, h * 0.86f);
                // Both control points lie at 0.05h, but the curve does not reach them: its peak is
                // at (2 x 0.86 + 6 x 0.05) / 8, about 0.25 of the height, or 20.2 of 80.
                b.CubicTo(w * 0.02f, h * 0.05f, w * 0.98f, h * 0.05f, w * 0.98f, h * 0.86f);
                b.QuadTo(w * 0.98f, h, w * 0.9f, h);
                b.LineTo(w * 0.1f, h);
                b.QuadTo(w * 0.02f, h, w * 0.02f, h * 0.86f);
                b.Close();
                using var dome = b.Detach();
                using (var p = Fill(bun))
                {
                    p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                        new[] { Shade(bun, 0.12f), Shade(bun, -0.15f) }, SKShaderTileMode.Clamp);
                    c.DrawPath(dome, p);
                }
                // Each tuple is a seed's centre as fractions of the width and height, and its tilt
                // in degrees.
                using (var seed = Fill(new SKColor(0xFF, 0xF8, 0xE1)))
                    foreach (var (x, y, a) in new[] { (0.3f, 0.35f, -20f), (0.45f, 0.25f, 10f), (0.6f, 0.32f, 30f), (0.72f, 0.5f, -15f), (0.25f, 0.6f, 25f), (0.5f, 0.52f, -5f) })
                    {
                        c.Save();
                        // Moving before rotating makes a seed turn about its own centre. Save and
                        // Restore in each round stop one seed's move and tilt from adding to the
                        // next.
                        c.Translate(w * x, h * y);
                        c.RotateDegrees(a);
                        c.DrawOval(new SKRect(-m * 0.06f, -m * 0.035f, m * 0.06f, m * 0.035f), seed);
                        c.Restore();
                    }
                using (var edge = Stroke(Shade(bun, -0.4f), Math.Max(1f, m * 0.03f))) c.DrawPath(dome, edge);
                break;
            }
            case "bottom":
            {
                SKColor bun = n.Colour("fill", new SKColor(0xF0, 0xA8, 0x4B));
                var body = new SKRect(w * 0.03f, h * 0.08f, w * 0.97f, h * 0.95f);
                using (var p = Fill(Shade(bun, -0.1f))) c.DrawRoundRect(body, m * 0.35f, m * 0.35f, p);
                // A pale strip over the top of the bun shows its cut side. The outline comes after
                // it, so the strip's upper edge ends up under the stroke.
                using (var p = Fill(new SKColor(0xFF, 0xE0, 0xB2))) c.DrawRoundRect(new SKRect(w * 0.04f, h * 0.08f, w * 0.96f, h * 0.38f), m * 0.15f, m * 0.15f, p);
                using (var edge = Stroke(Shade(bun, -0.4f), Math.Max(1f, m * 0.05f))) c.DrawRoundRect(body, m * 0.35f, m * 0.35f, edge);
                break;
            }
            case "patty":
            {
                SKColor meat = n.Colour("fill", new SKColor(0x6D, 0x3B, 0x22));
                var body = new SKRect(w * 0.02f, h * 0.1f, w * 0.98f, h * 0.92f);
                using (var p = Fill(meat)) c.DrawRoundRect(body, m * 0.4f, m * 0.4f, p);
                // Nine dots in a zigzag: even ones at 0.38h, odd ones at 0.62h. At 300 x 80 their
                // centres run from x = 30 to 270 in steps of 30, at y = 30.4 and 49.6 in turn.
                using (var dot = Fill(Shade(meat, -0.3f)))
                    for (int i = 0; i < 9; i++) c.DrawCircle(w * (0.1f + 0.1f * i), h * (i % 2 == 0 ? 0.38f : 0.62f), m * 0.07f, dot);
                using (var edge = Stroke(Shade(meat, -0.45f), Math.Max(1f, m * 0.05f))) c.DrawRoundRect(body, m * 0.4f, m * 0.4f, edge);
                break;
            }
            case "cheese":
            {
                SKColor cheese = n.Colour("fill", new SKColor(0xFF, 0xCA, 0x28));
                using var b = new SKPathBuilder();
                // A flat slab down to 0.45h with two pointed drips, one at 0.8w reaching the
                // bottom and one at 0.22w reaching 0.95h.
                b.MoveTo(0, 0);
                b.LineTo(w, 0);
                b.LineTo(w, h * 0.45f);
                b.LineTo(w * 0.86f, h * 0.45f);
                b.LineTo(w * 0.8f, h);
                b.LineTo(w * 0.72f, h * 0.45f);
                b.LineTo(w * 0.3f, h * 0.45f);
                b.LineTo(w * 0.22f, h * 0.95f);
                b.LineTo(w * 0.14f, h * 0.45f);
                b.LineTo(0, h * 0.45f);
                b.Close();
                using var slice = b.Detach();
                // The corner effect rounds the sharp points of the path as it is drawn, with a
                // radius of 12 at a short side of 80. Fill and outline need the same radius, or
                // the outline would leave the filled shape.
                using (var p = Fill(cheese)) { p.PathEffect = SKPathEffect.CreateCorner(m * 0.15f); c.DrawPath(slice, p); }
                using (var edge = Stroke(Shade(cheese, -0.3f), Math.Max(1f, m * 0.05f))) { edge.PathEffect = SKPathEffect.CreateCorner(m * 0.15f); c.DrawPath(slice, edge); }
                break;
            }
            case "lettuce":
            {
                SKColor leaf = n.Colour("fill", new SKColor(0x7C, 0xB3, 0x42));
                using var b = new SKPathBuilder();
                int waves = 8;
                b.MoveTo(0, h * 0.4f);
                // The upper edge runs left to right. Control points at 0 and 0.2h with ends at
                // 0.3h give crests at 0.15h and 0.25h in turn, 12 and 20 of 80; the first wave
                // starts lower, at 0.4h, so its crest is a little lower too.
                for (int i = 0; i < waves; i++)
                    b.QuadTo(w * (i + 0.5f) / waves, i % 2 == 0 ? 0 : h * 0.2f, w * (i + 1f) / waves, h * 0.3f);
                // The lower edge runs back from right to left, so the two edges form one closed
                // band. Even steps bulge to about 0.875h and odd ones stay flat at 0.75h, except
                // that the first step also comes down from the upper edge's right end.
                for (int i = waves; i > 0; i--)
                    b.QuadTo(w * (i - 0.5f) / waves, i % 2 == 0 ? h : h * 0.75f, w * (i - 1f) / waves, h * 0.75f);
                b.Close();
                using var band = b.Detach();
                using (var p = Fill(leaf)) c.DrawPath(band, p);
                using (var edge = Stroke(Shade(leaf, -0.35f), Math.Max(1f, m * 0.05f))) c.DrawPath(band, edge);
                break;
            }
            case "tomato":
            {
                SKColor red = n.Colour("fill", new SKColor(0xE5, 0x39, 0x35));
                for (int i = 0; i < 2; i++)
                {
                    // The slices span 0.02 to 0.49 and 0.51 to 0.98 of the width: 6 to 147 and 153
                    // to 294 of 300, with a gap of 6.
                    var slice = new SKRect(w * (0.02f + 0.49f * i), h * 0.1f, w * (0.49f + 0.49f * i), h * 0.9f);
                    using (var p = Fill(red)) c.DrawRoundRect(slice, m * 0.4f, m * 0.4f, p);
                    using (var p = Fill(Shade(red, 0.3f)))
                        c.DrawRoundRect(new SKRect(slice.Left + w * 0.06f, h * 0.35f, slice.Right - w * 0.06f, h * 0.65f), m * 0.15f, m * 0.15f, p);
                    using var edge = Stroke(Shade(red, -0.35f), Math.Max(1f, m * 0.05f));
                    c.DrawRoundRect(slice, m * 0.4f, m * 0.4f, edge);
                }
                break;
            }
        }
    }

    /// <summary>
    /// A kitchen utensil standing up, with a hanging loop at the top of its handle whose ring fills the picture's
    /// width (its centre lies 0.4 of the width below the top): <c>kind</c> ladle (default), spatula or whisk;
    /// <c>fill</c> the handle.
    /// </summary>
    static void Utensil(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor handle = n.Colour("fill", new SKColor(0xE5, 0x39, 0x35));
        var steel = new SKColor(0xB0, 0xBE, 0xC5);
        float cx = w / 2f;
        float loopR = w * 0.4f;
        // The ring's centre is 0.45w down and its outer radius is 0.4w plus half the stroke,
        // 0.44w. That leaves 0.01w free above it, 1.44 at a width of 144.
        float loopY = w * 0.45f;
        using (var p = Stroke(new SKColor(0x6D, 0x4C, 0x41), w * 0.08f)) c.DrawCircle(cx, loopY, loopR, p);
        // The grip starts at the lowest point of the ring's centre line, a distance set by the
        // width, while its end is set by the height. At 144 x 360 it runs from 122.4 to 198.
        float gripTop = loopY + loopR;
        float gripBottom = h * 0.55f;
        using (var p = Fill(handle)) c.DrawRoundRect(new SKRect(cx - w * 0.14f, gripTop, cx + w * 0.14f, gripBottom), w * 0.12f, w * 0.12f, p);
        using (var p = Fill(Shade(handle, 0.3f))) c.DrawRoundRect(new SKRect(cx - w * 0.05f, gripTop + w * 0.06f, cx - w * 0.01f, gripBottom - w * 0.06f), w * 0.02f, w * 0.02f, p);
        // The rod starts 0.05w above the grip's end, so no gap opens between the two.
        using (var p = Stroke(steel, w * 0.08f)) c.DrawLine(cx, gripBottom - w * 0.05f, cx, h * 0.72f, p);
        // This is the parameter called "kind", not the shape's own Kind, which is "utensil" here.
        // Unknown values fall to the ladle.
        switch (n.Str("kind", "ladle"))
        {
            case "spatula":
            {
                var blade = new SKRect(w * 0.1f, h * 0.7f, w * 0.9f, h * 0.98f);
                using (var p = Fill(steel)) c.DrawRoundRect(blade, w * 0.1f, w * 0.1f, p);
                using var slot = Fill(Shade(steel, -0.35f));
                for (int i = 0; i < 3; i++)
                {
                    // Slot centres lie at 0.28, 0.5 and 0.72 of the width, evenly spaced about the
                    // handle's axis.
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
                    // Four ovals share top and bottom and differ only in half width: 0.12, 0.23,
                    // 0.34 and 0.45 of the picture's width. The wires therefore meet at both ends
                    // like the loops of a whisk.
                    float half = w * (0.12f + 0.11f * i);
                    c.DrawOval(new SKRect(cx - half, h * 0.7f, cx + half, h * 0.985f), wire);
                }
                // Drawn last, since this collar from 0.67h to 0.73h hides the point at 0.7h where
                // the wires meet.
                using (var p = Fill(Shade(steel, -0.2f))) c.DrawRoundRect(new SKRect(cx - w * 0.09f, h * 0.67f, cx + w * 0.09f, h * 0.73f), w * 0.03f, w * 0.03f, p);
                break;
            }
            default:
            {
                var bowl = new SKRect(w * 0.05f, h * 0.76f, w * 0.95f, h * 0.99f);
                // The oval is twice as tall as the bowl, so its centre lies on the bowl's top
                // edge. Angles run clockwise from the right, so 0 to 180 degrees paints just the
                // lower half, which fills the bowl's rectangle.
                using (var p = Fill(steel)) c.DrawArc(new SKRect(bowl.Left, bowl.Top - bowl.Height, bowl.Right, bowl.Bottom), 0f, 180f, true, p);
                using (var p = Fill(Shade(steel, 0.35f))) c.DrawRect(new SKRect(bowl.Left, bowl.Top - w * 0.02f, bowl.Right, bowl.Top + w * 0.03f), p);
                break;
            }
        }
    }
}
