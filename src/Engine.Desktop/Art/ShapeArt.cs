/*
 * Turns a parsed shape name into a picture, and works out the borders for stretching it in nine
 * slices. Rasterise gets the design size from NaturalSize, chooses a pixel size, scales the canvas
 * and calls Paint, which sends each kind to its own painter or on to KitchenArt and ThingArt.
 * SliceBorder draws nothing: it repeats the size, the scale and the painters' default radii,
 * depths and stroke widths, so a default changed in one place must be changed in the other. Small
 * helpers for paints, radii and rounded rectangles are shared by the painters, and KitchenArt
 * borrows the paint helpers.
 */
using SkiaSharp;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// Shapes drawn by code: <c>shape:KIND?k=v&amp;...</c>. Lengths are in design pixels; the picture is drawn at
/// its natural size (w x h) scaled so that its longer side has the asked number of pixels.
/// </summary>
internal static class ShapeArt
{
    /// <summary>
    /// The list is built once, when the class is first used, from the kinds drawn here and the size
    /// tables of the other two classes. A kind drawn here needs an entry in this list, a case in
    /// Paint and, unless 100 x 100 suits it, a case in NaturalSize.
    /// </summary>
    public static readonly IReadOnlyList<string> Kinds = new[]
    {
        "box", "rect", "roundbox", "panel", "button", "slot", "outline", "circle", "ring", "star", "arrow",
        "rope", "gradient", "shadow", "tabletop", "background", "triangle", "line", "heart", "polygon", "bar",
    }.Concat(ThingArt.Sizes.Keys).Concat(KitchenArt.Sizes.Keys).ToArray();

    /// <summary>
    /// The match is exact and case-sensitive.
    /// </summary>
    public static bool IsKnown(string kind) => Kinds.Contains(kind);

    /// <summary>The natural size of a shape in design pixels.</summary>
    public static (float w, float h) NaturalSize(ArtName n)
    {
        (float dw, float dh) = n.Kind switch
        {
            "box" or "rect" or "roundbox" => (200f, 100f),
            "panel" => (600f, 400f),
            "button" => (360f, 140f),
            "slot" => (160f, 160f),
            "outline" => (200f, 200f),
            "circle" or "ring" or "star" or "heart" or "polygon" => (100f, 100f),
            "arrow" => (120f, 80f),
            "rope" => (400f, 24f),
            "gradient" => (256f, 256f),
            "shadow" => (200f, 60f),
            "tabletop" => (1080f, 360f),
            "background" => (1080f, 1920f),
            "triangle" => (100f, 100f),
            "line" => (200f, 8f),
            "bar" => (400f, 48f),
            _ => ThingArt.Sizes.TryGetValue(n.Kind, out var size) ? size : KitchenArt.Sizes.TryGetValue(n.Kind, out var kitchen) ? kitchen : (100f, 100f),
        };
        // NaN marks a missing value, so any number given counts. The single size sets both sides
        // first and a width or height then overrides its own side: d=50 with h=20 gives 50 x 20.
        float d = n.Num("d", "size", float.NaN);
        if (!float.IsNaN(d)) dw = dh = d;
        float w = n.Num("w", "width", dw);
        float h = n.Num("h", "height", dh);
        // The floor of 1 keeps the divisions by these sides valid in Rasterise and SliceBorder. It
        // also keeps half the shorter side at 0.5 or more, which the clamp in Ring depends on.
        return (Math.Max(1f, w), Math.Max(1f, h));
    }

    /// <summary>
    /// Draws the shape with its longer side at maxPixels; zero or less means one pixel per design
    /// pixel. Either way the longer side is held to SkiaRaster.MaxSide.
    /// </summary>
    public static RasterImage Rasterise(ArtName n, int maxPixels)
    {
        var (w, h) = NaturalSize(n);
        float scale = maxPixels > 0 ? maxPixels / Math.Max(w, h) : 1f;
        scale = Math.Min(scale, SkiaRaster.MaxSide / Math.Max(w, h));
        // Each side is rounded by itself and kept at one pixel or more. A line of 200 x 8 asked
        // for at 10 pixels has a scale of 0.05, so its height of 0.4 rounds to 0 and is raised to
        // 1.
        int pw = Math.Max(1, (int)MathF.Round(w * scale));
        int ph = Math.Max(1, (int)MathF.Round(h * scale));
        return SkiaRaster.Draw(pw, ph, canvas =>
        {
            // The scale is taken anew from the rounded sizes, so the drawing fills the bitmap to
            // its edges. A 360 x 140 button at 100 pixels becomes 100 x 39, with a vertical scale
            // of 39 / 140 instead of 100 / 360.
            canvas.Scale(pw / w, ph / h);
            Paint(canvas, n, w, h);
        });
    }

    /// <summary>
    /// Border for 9-slicing the shape as drawn at <paramref name="maxPixels"/>: the corners (and a button's lip,
    /// a panel's shadow) that must not stretch, in output pixels (left, bottom, right, top). Zero for shapes
    /// that are not boxes.
    /// </summary>
    public static (float left, float bottom, float right, float top) SliceBorder(ArtName n, int maxPixels)
    {
        var (w, h) = NaturalSize(n);
        // This must stay the same calculation as in Rasterise, or the border would not fit the
        // picture drawn for the same arguments.
        float scale = maxPixels > 0 ? maxPixels / Math.Max(w, h) : 1f;
        scale = Math.Min(scale, SkiaRaster.MaxSide / Math.Max(w, h));
        float m = Math.Min(w, h);
        // Without a stroke colour these boxes have no stroke, so a width given alone adds nothing
        // to the border. Outline and panel have a stroke by default and read the width themselves.
        float sw = n.OptionalColour("stroke") is null ? 0f : n.Num("sw", "strokewidth", 4f);
        float side, bottom, top;
        switch (n.Kind)
        {
            case "box": case "rect":
                // The border must hold whichever reaches further in, the rounded corner or the
                // stroke.
                side = bottom = top = Math.Max(Radius(n, w, h, 0f), sw);
                break;
            case "roundbox":
                side = bottom = top = Math.Max(Radius(n, w, h, m * 0.2f), sw);
                break;
            case "outline":
                side = bottom = top = Math.Max(Radius(n, w, h, m * 0.12f), n.Num("sw", "strokewidth", 6f));
                break;
            case "slot":
                side = bottom = top = Radius(n, w, h, m * 0.15f) + m * 0.3f; // the blurred inner shadow bends further in
                break;
            case "panel":
            {
                float depth = n.Flag("shadow", true) ? n.Num("depth", m * 0.03f) : 0f;
                side = top = Math.Max(Radius(n, w, h, m * 0.08f), n.Num("sw", "strokewidth", m * 0.015f));
                // The face ends depth above the picture's bottom, so its lower corners begin that
                // much higher. A default 600 x 400 panel has a radius of 32 and a depth of 12,
                // giving 32 at the sides and 44 at the bottom before rounding.
                bottom = side + depth;
                break;
            }
            case "button":
            {
                float depth = Math.Clamp(n.Num("depth", h * 0.1f), 0f, h * 0.4f);
                // the gloss's rounded ends reach a little past the corner radius
                side = Radius(n, w, h - depth, (h - depth) * 0.35f) + Math.Min(w, h - depth) * 0.05f;
                // A pressed face starts 0.7 of the depth lower, and its upper corners move with
                // it. A default 360 x 140 button has a depth of 14 and a side of 44.1 + 6.3 =
                // 50.4, so pressed the top is 60.2, and the bottom is 64.4 in either state.
                top = side + (n.Flag("pressed") ? depth * 0.7f : 0f);
                bottom = side + depth;
                break;
            }
            case "bar":
                side = Radius(n, w, h, h / 2);
                // Top and bottom take half the height each, so a bar has no middle part that
                // stretches vertically; it is meant to grow in length.
                top = bottom = h / 2;
                break;
            case "tabletop":
                side = top = Radius(n, w, h, m * 0.04f);
                // The front edge lies below the top board, whose lower corners start above it, so
                // both lengths add up. At 1080 x 360 that is 43.2 + 14.4 = 57.6.
                bottom = Math.Clamp(n.Num("edge", h * 0.12f), 0f, h * 0.5f) + side;
                break;
            default:
                return (0, 0, 0, 0);
        }
        // Converts to output pixels, rounding up and adding one so that a corner's antialiased
        // edge falls inside the border. The cap of half the side stops opposite borders from
        // overlapping. A default roundbox at scale 1 gives 20 + 1 = 21, while a bar's top gives
        // min(25, 24) = 24.
        float Px(float v, float limit) => Math.Min(MathF.Ceiling(v * scale) + 1, MathF.Floor(limit * scale / 2));
        float l = Px(side, w), b = Px(bottom, h), t = Px(top, h);
        return (l, b, l, t);
    }

    /// <summary>
    /// The caller owns the new paint and disposes it; many callers add a shader or an effect before
    /// drawing.
    /// </summary>
    internal static SKPaint Fill(SKColor c) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = c };

    /// <summary>
    /// Round caps reach half the width past both ends of a line and of each dash. Painters that
    /// need exact ends must set the cap to Butt, as Rope and Line do. The caller disposes the
    /// paint.
    /// </summary>
    internal static SKPaint Stroke(SKColor c, float width) => new()
    {
        IsAntialias = true, Style = SKPaintStyle.Stroke, Color = c, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// Painters work in design pixels, from 0,0 to w,h, and need not know the output scale, which
    /// is already on the canvas.
    /// </summary>
    static void Paint(SKCanvas c, ArtName n, float w, float h)
    {
        switch (n.Kind)
        {
            case "box": case "rect": RoundBox(c, n, w, h, 0f); break;
            case "roundbox": RoundBox(c, n, w, h, Math.Min(w, h) * 0.2f); break;
            case "panel": Panel(c, n, w, h); break;
            case "button": Button(c, n, w, h); break;
            case "slot": Slot(c, n, w, h); break;
            case "outline": Outline(c, n, w, h); break;
            case "circle": Circle(c, n, w, h); break;
            case "ring": Ring(c, n, w, h); break;
            case "star": Star(c, n, w, h); break;
            case "arrow": Arrow(c, n, w, h); break;
            case "rope": Rope(c, n, w, h); break;
            case "gradient": Gradient(c, n, w, h); break;
            case "shadow": Shadow(c, n, w, h); break;
            case "tabletop": TableTop(c, n, w, h); break;
            case "background": Background(c, n, w, h); break;
            case "triangle": Triangle(c, n, w, h); break;
            case "line": Line(c, n, w, h); break;
            case "heart": Heart(c, n, w, h); break;
            case "polygon": Polygon(c, n, w, h); break;
            case "bar": Bar(c, n, w, h); break;
            // KitchenArt answers false for a kind it does not draw, and only then is ThingArt
            // asked.
            default: if (!KitchenArt.Paint(c, n, w, h)) ThingArt.Paint(c, n, w, h); break;
        }
    }

    /// <summary>
    /// Limits the radius to half the shorter side, where the ends become half circles: r=80 on a
    /// 200 x 100 box gives 50. Callers pass the size of the part being rounded, which may be
    /// smaller than the picture.
    /// </summary>
    static float Radius(ArtName n, float w, float h, float fallback) =>
        Math.Clamp(n.Num("r", "radius", fallback), 0f, Math.Min(w, h) / 2f);

    /// <summary>A filled rounded rectangle with an optional vertical gradient (fill to fill2) and stroke.</summary>
    static void FillRoundRect(SKCanvas c, ArtName n, SKRect rect, float r, SKColor fill)
    {
        using var paint = Fill(fill);
        SKColor? fill2 = n.OptionalColour("fill2");
        // The gradient spans the given rectangle and not the whole picture, so a button's face or
        // a bar's filled part runs through both colours in full.
        if (fill2 is { } f2)
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(rect.MidX, rect.Top), new SKPoint(rect.MidX, rect.Bottom),
                new[] { fill, f2 }, SKShaderTileMode.Clamp);
        c.DrawRoundRect(rect, r, r, paint);
    }

    /// <summary>
    /// Draws the stroke wholly inside the rectangle, so that it is not cut off at the picture's
    /// edge. No colour, or a width of zero or less, draws nothing.
    /// </summary>
    static void StrokeRoundRect(SKCanvas c, ArtName n, SKRect rect, float r, SKColor? stroke, float sw)
    {
        if (stroke is not { } s || sw <= 0) return;
        var inner = Inset(rect, sw / 2);
        using var paint = Stroke(s, sw);
        float dash = n.Num("dash", 0f);
        // The gap equals the dash unless given. Round caps lengthen each dash by the stroke width,
        // so dash and gap of 10 with a width of 4 look like 14 painted and 6 empty.
        if (dash > 0) paint.PathEffect = SKPathEffect.CreateDash(new[] { dash, n.Num("gap", dash) }, 0);
        // The line runs half a stroke inside the rectangle, so its radius shrinks by the same
        // amount and the outer edge keeps the fill's radius. For r = 20 and a width of 4, the line
        // has radius 18 and its outer edge 20.
        float ir = Math.Max(0, r - sw / 2);
        c.DrawRoundRect(inner, ir, ir, paint);
    }

    /// <summary>
    /// Each side moves in by the given amount, so width and height fall by twice as much and can
    /// reach zero or less; Shadow tests for that.
    /// </summary>
    static SKRect Inset(SKRect r, float by) => new(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by);

    static void RoundBox(SKCanvas c, ArtName n, float w, float h, float defaultR)
    {
        float r = Radius(n, w, h, defaultR);
        var rect = new SKRect(0, 0, w, h);
        FillRoundRect(c, n, rect, r, n.Colour("fill", SKColors.White));
        // Drawn after the fill, because the stroke lies inside the same rectangle and would
        // otherwise be covered.
        StrokeRoundRect(c, n, rect, r, n.OptionalColour("stroke"), n.Num("sw", "strokewidth", 4f));
    }

    static void Panel(SKCanvas c, ArtName n, float w, float h)
    {
        float r = Radius(n, w, h, Math.Min(w, h) * 0.08f);
        bool shadow = n.Flag("shadow", true);
        float depth = shadow ? n.Num("depth", Math.Min(w, h) * 0.03f) : 0f;
        // Face and shadow have the same size, and the shadow is shifted down by depth. In a 600 x
        // 400 panel the face covers 0 to 388 and the shadow 12 to 400, so a strip of 12 shows
        // below. With the shadow off, depth is 0 and the face fills the picture.
        var face = new SKRect(0, 0, w, h - depth);
        if (shadow)
        {
            using var sp = Fill(n.Colour("shadowcolor", new SKColor(0, 0, 0, 70)));
            c.DrawRoundRect(new SKRect(0, depth, w, h), r, r, sp);
        }
        SKColor fill = n.Colour("fill", new SKColor(0xFF, 0xF6, 0xE5));
        FillRoundRect(c, n, face, r, fill);
        // a lighter band along the top edge
        using (var hl = Stroke(ArtColours.WithAlpha(SKColors.White, 0.55f), Math.Max(1f, Math.Min(w, h) * 0.012f)))
        {
            c.Save();
            // The highlight is a full rounded outline, and the clip keeps its upper half only. At
            // 400 high its stroke is 4.8 wide and lies 12 inside the face, with the corner radius
            // reduced by the same 12 to stay parallel.
            c.ClipRect(new SKRect(0, 0, w, face.Height * 0.5f));
            var inner = Inset(face, hl.StrokeWidth * 2.5f);
            c.DrawRoundRect(inner, Math.Max(0, r - hl.StrokeWidth * 2.5f), Math.Max(0, r - hl.StrokeWidth * 2.5f), hl);
            c.Restore();
        }
        // A panel has a stroke even when none is named, in a darker shade of its fill; sw=0 turns
        // it off.
        StrokeRoundRect(c, n, face, r, n.Colour("stroke", ArtColours.Shade(fill, -0.35f)), n.Num("sw", "strokewidth", Math.Min(w, h) * 0.015f));
    }

    static void Button(SKCanvas c, ArtName n, float w, float h)
    {
        bool pressed = n.Flag("pressed");
        // The limit of 0.4h leaves at least 0.6h for the unpressed face. SliceBorder repeats this
        // clamp and the radius below it.
        float depth = Math.Clamp(n.Num("depth", h * 0.1f), 0f, h * 0.4f);
        float r = Radius(n, w, h - depth, (h - depth) * 0.35f);
        SKColor fill = n.Colour("fill", new SKColor(0x4C, 0xAF, 0x50));
        SKColor lip = n.Colour("lip", ArtColours.Shade(fill, -0.3f));
        float shadowH = depth * 0.35f;
        // soft ground shadow
        using (var sp = Fill(new SKColor(0, 0, 0, 50)))
            c.DrawRoundRect(new SKRect(0, shadowH, w, h), r, r, sp);
        float press = pressed ? depth * 0.7f : 0f;
        // Layers from back to front are shadow, lip and face. At 360 x 140 the depth is 14 and
        // shadowH 4.9, so the lip ends at 135.1 and the face at 126, leaving 9.1 of lip in sight.
        // Pressing lowers the tops of lip and face by 9.8 while their bottoms stay, so the button
        // looks lower within the same picture size.
        var lipRect = new SKRect(0, press, w, h - shadowH);
        using (var lp = Fill(lip)) c.DrawRoundRect(lipRect, r, r, lp);
        var face = new SKRect(0, press, w, h - depth);
        SKColor faceColour = pressed ? ArtColours.Shade(fill, -0.08f) : fill;
        FillRoundRect(c, n, face, r, faceColour);
        // gloss on the upper half of the face
        using (var gloss = Fill(ArtColours.WithAlpha(SKColors.White, pressed ? 0.12f : 0.25f)))
        {
            float inset = Math.Min(face.Width, face.Height) * 0.08f;
            // The gloss ends at the face's middle and is inset more at the sides than at the top.
            // It is measured from the face, so it moves down with a pressed button.
            var g = new SKRect(face.Left + inset * 1.5f, face.Top + inset, face.Right - inset * 1.5f, face.MidY);
            float gr = Math.Max(0, r - inset);
            c.DrawRoundRect(g, gr, gr, gloss);
        }
        SKColor? stroke = n.OptionalColour("stroke");
        if (stroke is { } s)
        {
            float sw = n.Num("sw", "strokewidth", 4f);
            // The stroke goes round lip and face together and leaves the ground shadow outside.
            StrokeRoundRect(c, n, new SKRect(0, press, w, h - shadowH), r, s, sw);
        }
    }

    static void Slot(SKCanvas c, ArtName n, float w, float h)
    {
        float r = Radius(n, w, h, Math.Min(w, h) * 0.15f);
        var rect = new SKRect(0, 0, w, h);
        SKColor fill = n.Colour("fill", new SKColor(0, 0, 0, 51));
        FillRoundRect(c, n, rect, r, fill);
        // inner shadow along the top and left edges
        c.Save();
        // The shadow below is a thick blurred outline lying mostly outside the slot. This clip
        // keeps only what spills inward, and the Restore lifts it before the slot's own stroke is
        // drawn.
        using (var path = RoundRectPath(rect, r))
            c.ClipPath(path, antialias: true);
        float depth = Math.Min(w, h) * 0.08f;
        using (var sp = Stroke(new SKColor(0, 0, 0, 60), depth * 2))
        {
            sp.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, depth * 0.6f);
            // The shift makes the shadow uneven. At 160 x 160 the depth is 12.8: on the left and
            // top the stroke reaches in to 10.24, while on the right and bottom its centre is at
            // 172.8 and its inner edge just meets 160, so only blur enters there.
            c.DrawRoundRect(new SKRect(-depth * 0.2f, -depth * 0.2f, w + depth, h + depth), r + depth, r + depth, sp);
        }
        c.Restore();
        StrokeRoundRect(c, n, rect, r, n.OptionalColour("stroke"), n.Num("sw", "strokewidth", 4f));
    }

    static void Outline(SKCanvas c, ArtName n, float w, float h)
    {
        float r = Radius(n, w, h, Math.Min(w, h) * 0.12f);
        float sw = n.Num("sw", "strokewidth", 6f);
        // The colour named "stroke" wins, then "color", then white. Ring asks for the same two in
        // the opposite order.
        SKColor colour = n.Colour("stroke", n.Colour("color", SKColors.White));
        StrokeRoundRect(c, n, new SKRect(0, 0, w, h), r, colour, sw);
    }

    static void Circle(SKCanvas c, ArtName n, float w, float h)
    {
        float sw = n.OptionalColour("stroke") is null ? 0 : n.Num("sw", "strokewidth", 4f);
        // Half the stroke is taken off each side so that its outer edge touches the picture's
        // edge. The fill uses the same oval and ends under the middle of the stroke, so no gap
        // shows between them.
        var rect = new SKRect(sw / 2, sw / 2, w - sw / 2, h - sw / 2);
        SKColor fill = n.Colour("fill", SKColors.White);
        using (var paint = Fill(fill))
        {
            if (n.OptionalColour("fill2") is { } f2)
                paint.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.4f, h * 0.35f), Math.Max(w, h) * 0.65f,
                    new[] { fill, f2 }, SKShaderTileMode.Clamp);
            c.DrawOval(rect, paint);
        }
        if (n.OptionalColour("stroke") is { } s)
        {
            using var sp = Stroke(s, sw);
            c.DrawOval(rect, sp);
        }
    }

    static void Ring(SKCanvas c, ArtName n, float w, float h)
    {
        // At the upper limit the hole closes: a 100 x 100 ring with a width of 50 is drawn along a
        // radius of 25 and becomes a full disc. Math.Clamp throws when its minimum exceeds its
        // maximum, which the minimum picture side of 1 prevents.
        float sw = Math.Clamp(n.Num("sw", "strokewidth", Math.Min(w, h) * 0.12f), 0.5f, Math.Min(w, h) / 2);
        using var paint = Stroke(n.Colour("color", n.Colour("stroke", SKColors.White)), sw);
        float dash = n.Num("dash", 0f);
        if (dash > 0) paint.PathEffect = SKPathEffect.CreateDash(new[] { dash, n.Num("gap", dash) }, 0);
        c.DrawOval(new SKRect(sw / 2, sw / 2, w - sw / 2, h - sw / 2), paint);
    }

    /// <summary>
    /// Builds a closed star with its first tip pointing up. Outer and inner corners alternate, so
    /// there are twice as many corners as points, 180 / points degrees apart: 36 for five points.
    /// The caller disposes the path; Background uses it for its star pattern too.
    /// </summary>
    internal static SKPath StarPath(float cx, float cy, float outer, float inner, int points)
    {
        using var path = new SKPathBuilder();
        for (int i = 0; i < points * 2; i++)
        {
            float rad = i % 2 == 0 ? outer : inner;
            double a = -Math.PI / 2 + i * Math.PI / points;
            var p = new SKPoint(cx + (float)Math.Cos(a) * rad, cy + (float)Math.Sin(a) * rad);
            if (i == 0) path.MoveTo(p); else path.LineTo(p);
        }
        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// Gives the rounded rectangle as a path for clipping, as Slot and Rope need it. The caller
    /// disposes it.
    /// </summary>
    internal static SKPath RoundRectPath(SKRect rect, float r)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(rect, r, r, SKPathDirection.Clockwise);
        return b.Detach();
    }

    static void Star(SKCanvas c, ArtName n, float w, float h)
    {
        // A fraction is cut off before the limits apply, so 5.9 gives five points and 2 gives
        // three.
        int points = Math.Clamp((int)n.Num("points", 5), 3, 32);
        float sw = n.OptionalColour("stroke") is null ? 0 : n.Num("sw", "strokewidth", 4f);
        float outer = Math.Min(w, h) / 2 - sw / 2;
        float inner = outer * Math.Clamp(n.Num("inner", 0.48f), 0.05f, 1f);
        // centre the star's bounds vertically (a five-pointed star is shorter than it is wide)
        using var path = StarPath(w / 2, h / 2, outer, inner, points);
        SKRect b = path.Bounds;
        // With an outer radius of 50 in a 100 x 100 picture, five points span 0 to about 90.5,
        // with their middle near 45.2, so the star moves down by about 4.8. The shift must come
        // before both draws so that fill and stroke agree.
        path.Offset(0, h / 2 - b.MidY);
        float round = n.Num("round", 0f);
        using var paint = Fill(n.Colour("fill", new SKColor(0xFF, 0xC1, 0x07)));
        if (round > 0) paint.PathEffect = SKPathEffect.CreateCorner(round);
        c.DrawPath(path, paint);
        if (n.OptionalColour("stroke") is { } s)
        {
            using var sp = Stroke(s, sw);
            // The stroke needs the same rounding as the fill, or its corners would stand out from
            // the rounded shape.
            if (round > 0) sp.PathEffect = SKPathEffect.CreateCorner(round);
            c.DrawPath(path, sp);
        }
    }

    static void Arrow(SKCanvas c, ArtName n, float w, float h)
    {
        string dir = n.Str("dir", "right").ToLowerInvariant();
        bool vertical = dir is "up" or "down";
        // The arrow is laid out lying down, with len along its direction and thick across it. For
        // up and down the two sides swap roles, so head is a share of the height there and shaft a
        // share of the width.
        float len = vertical ? h : w, thick = vertical ? w : h;
        float head = len * Math.Clamp(n.Num("head", 0.45f), 0.05f, 1f);
        float shaft = thick * Math.Clamp(n.Num("shaft", 0.42f), 0.05f, 1f);
        float sw = n.OptionalColour("stroke") is null ? 0 : n.Num("sw", "strokewidth", 4f);
        float m = sw / 2;
        using var pathB = new SKPathBuilder();
        // pointing right along x, centred on y = thick / 2
        pathB.MoveTo(m, thick / 2 - shaft / 2);
        pathB.LineTo(len - head, thick / 2 - shaft / 2);
        pathB.LineTo(len - head, m);
        pathB.LineTo(len - m, thick / 2);
        pathB.LineTo(len - head, thick - m);
        pathB.LineTo(len - head, thick / 2 + shaft / 2);
        pathB.LineTo(m, thick / 2 + shaft / 2);
        pathB.Close();
        using var path = pathB.Detach();
        c.Save();
        // Each turn is paired with a move that brings the arrow back into the picture: left maps
        // x,y to w-x,h-y, down to w-y,x and up to y,h-x. Any other direction leaves it pointing
        // right.
        switch (dir)
        {
            case "left": c.Translate(w, h); c.RotateDegrees(180); break;
            case "down": c.Translate(w, 0); c.RotateDegrees(90); break;
            case "up": c.Translate(0, h); c.RotateDegrees(-90); break;
        }
        using (var paint = Fill(n.Colour("fill", SKColors.White)))
        {
            paint.PathEffect = SKPathEffect.CreateCorner(Math.Min(len, thick) * 0.06f);
            c.DrawPath(path, paint);
        }
        if (n.OptionalColour("stroke") is { } s)
        {
            using var sp = Stroke(s, sw);
            c.DrawPath(path, sp);
        }
        c.Restore();
    }

    static void Rope(SKCanvas c, ArtName n, float w, float h)
    {
        bool vertical = h > w;
        float len = vertical ? h : w, thick = vertical ? w : h;
        c.Save();
        // A rope taller than wide is drawn lying down and turned by 90 degrees. The move by w is
        // needed because the turn alone would put it left of the picture.
        if (vertical) { c.Translate(w, 0); c.RotateDegrees(90); }
        SKColor fill = n.Colour("fill", new SKColor(0xC8, 0xA1, 0x65));
        var body = new SKRect(0, 0, len, thick);
        using (var paint = Fill(fill))
            c.DrawRoundRect(body, thick / 2, thick / 2, paint);
        c.Save();
        using (var clip = RoundRectPath(body, thick / 2))
            c.ClipPath(clip, antialias: true);
        // twisted strands: slanted darker bands
        float step = thick * Math.Clamp(n.Num("twist", 0.9f), 0.2f, 4f);
        using (var dark = Stroke(n.Colour("stroke", ArtColours.Shade(fill, -0.3f)), thick * 0.18f))
        using (var light = Stroke(ArtColours.WithAlpha(ArtColours.Shade(fill, 0.35f), 0.8f), thick * 0.1f))
        {
            dark.StrokeCap = light.StrokeCap = SKStrokeCap.Butt;
            // Strands lean to the right as they rise, so the loop starts one thickness before the
            // rope to cover its left end. At 400 x 24 the step is 21.6 and x runs from -24 to
            // below 424, which makes 21 strands; the clip trims the outer ones.
            for (float x = -thick; x < len + thick; x += step)
            {
                c.DrawLine(x, thick, x + thick * 0.8f, 0, dark);
                c.DrawLine(x + step * 0.45f, thick, x + step * 0.45f + thick * 0.8f, 0, light);
            }
        }
        using (var edge = Fill(new SKColor(0, 0, 0, 40)))
            c.DrawRect(new SKRect(0, thick * 0.72f, len, thick), edge);
        // The first Restore lifts the clip and the second undoes the turn; both Saves must be
        // matched before the method ends.
        c.Restore();
        c.Restore();
    }

    static void Gradient(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor from = n.Colour("from", SKColors.White), to = n.Colour("to", SKColors.Black);
        string dir = n.Str("dir", "v").ToLowerInvariant();
        using var paint = Fill(from);
        // The shader supplies the colours for each direction, and an unknown direction runs from
        // top to bottom. The radial form reaches its second colour at half the longer side, and
        // Clamp continues that colour beyond it.
        paint.Shader = dir switch
        {
            "h" or "horizontal" => SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0), new[] { from, to }, SKShaderTileMode.Clamp),
            "radial" => SKShader.CreateRadialGradient(new SKPoint(w / 2, h / 2), Math.Max(w, h) / 2, new[] { from, to }, SKShaderTileMode.Clamp),
            "d" or "diagonal" => SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h), new[] { from, to }, SKShaderTileMode.Clamp),
            _ => SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), new[] { from, to }, SKShaderTileMode.Clamp),
        };
        float r = Radius(n, w, h, 0f);
        c.DrawRoundRect(new SKRect(0, 0, w, h), r, r, paint);
    }

    static void Shadow(SKCanvas c, ArtName n, float w, float h)
    {
        float blur = Math.Clamp(n.Num("blur", Math.Min(w, h) * 0.2f), 0f, Math.Min(w, h) / 2);
        // The shape shrinks by the blur so that its soft edge has room to fade inside the picture.
        // At 200 x 60 the blur is 12, the oval covers 12 to 188 by 12 to 48, and the blur's sigma
        // is 12 / 2.5 = 4.8.
        var rect = Inset(new SKRect(0, 0, w, h), blur);
        // A blur of half the shorter side leaves no width or height. A square of 1 x 1 at the
        // centre then stands in, so there is still something to blur.
        if (rect.Width <= 0 || rect.Height <= 0) rect = new SKRect(w / 2 - 0.5f, h / 2 - 0.5f, w / 2 + 0.5f, h / 2 + 0.5f);
        using var paint = Fill(n.Colour("color", n.Colour("fill", new SKColor(0, 0, 0, 90))));
        if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f);
        if (n.Str("form", "oval") == "box")
        {
            float r = Radius(n, rect.Width, rect.Height, Math.Min(rect.Width, rect.Height) * 0.2f);
            c.DrawRoundRect(rect, r, r, paint);
        }
        else c.DrawOval(rect, paint);
    }

    static void TableTop(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor fill = n.Colour("fill", new SKColor(0xC6, 0x8B, 0x59));
        float edge = Math.Clamp(n.Num("edge", h * 0.12f), 0f, h * 0.5f);
        float r = Radius(n, w, h, Math.Min(w, h) * 0.04f);
        var top = new SKRect(0, 0, w, h - edge);
        // The darker board fills the whole picture, and the lighter top then covers all but the
        // front edge: 43.2 of 360 by default.
        using (var ep = Fill(ArtColours.Shade(fill, -0.3f)))
            c.DrawRoundRect(new SKRect(0, 0, w, h), r, r, ep);
        using (var tp = Fill(fill))
        {
            tp.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, top.Height),
                new[] { ArtColours.Shade(fill, 0.1f), fill }, SKShaderTileMode.Clamp);
            c.DrawRoundRect(top, r, r, tp);
        }
        // wood grain: long soft wavy lines with a fixed pattern
        c.Save();
        c.ClipRect(top);
        using var grain = Stroke(ArtColours.WithAlpha(ArtColours.Shade(fill, -0.25f), 0.45f), Math.Max(1f, h * 0.008f));
        // The seed comes from the name's length and the width, so the same name gives the same
        // grain on each draw. The loop takes two random numbers for each curve, control point
        // first; changing that order changes the grain.
        var rng = new System.Random(n.Text.Length * 31 + (int)w);
        // One line for about every 0.07h of board, and three at least. At 360 high the top is
        // 316.8, and 316.8 / 25.2 gives 12 lines.
        int lines = Math.Max(3, (int)(top.Height / Math.Max(8f, h * 0.07f)));
        for (int i = 0; i < lines; i++)
        {
            float y = top.Height * (i + 0.5f) / lines;
            using var pathB = new SKPathBuilder();
            pathB.MoveTo(-10, y);
            float amp = top.Height * 0.015f;
            // Lines start left of the board and run past its right side, with the clip cutting
            // both ends. At a width of 1080 each line has seven curves of 180; its joints stray up
            // to 4.75 from the line's height and its control points up to 9.5.
            for (float x = 0; x <= w + 40; x += w / 6)
                pathB.QuadTo(x + w / 12, y + (float)(rng.NextDouble() * 2 - 1) * amp * 2, x + w / 6, y + (float)(rng.NextDouble() * 2 - 1) * amp);
            using var path = pathB.Detach();
            c.DrawPath(path, grain);
        }
        c.Restore();
        if (n.OptionalColour("stroke") is { } s)
            StrokeRoundRect(c, n, new SKRect(0, 0, w, h), r, s, n.Num("sw", "strokewidth", 4f));
    }

    static void Background(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor from = n.Colour("from", n.Colour("fill", new SKColor(0xFF, 0xF3, 0xD6)));
        // The second colour follows the first, so naming only "fill" or "from" still gives a
        // gentle gradient towards a darker shade.
        SKColor to = n.Colour("to", ArtColours.Shade(from, -0.12f));
        using (var paint = Fill(from))
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), new[] { from, to }, SKShaderTileMode.Clamp);
            c.DrawRect(new SKRect(0, 0, w, h), paint);
        }
        string pattern = n.Str("pattern", "none").ToLowerInvariant();
        // The floor of 4 keeps the pattern loops moving forward and bounds how many marks they
        // draw. The default is 1920 / 24 = 80 for a full-size background.
        float size = Math.Max(4f, n.Num("psize", Math.Max(w, h) / 24f));
        using var pp = Fill(n.Colour("pcolor", new SKColor(255, 255, 255, 70)));
        switch (pattern)
        {
            case "dots":
                // Odd rows are shifted by half a step: at size 80, even rows start at x = 20 and
                // odd ones at 60. The loops run one step past the picture so that marks cut by the
                // right and bottom edges are still drawn.
                for (float y = size / 2, row = 0; y < h + size; y += size, row++)
                    for (float x = (row % 2) * size / 2 + size / 4; x < w + size; x += size)
                        c.DrawCircle(x, y, size * 0.16f, pp);
                break;
            case "stripes":
                pp.Style = SKPaintStyle.Stroke;
                pp.StrokeWidth = size * 0.35f;
                // Each stripe rises at 45 degrees from the bottom edge to the top. Starting at -h
                // lets the first stripes cross the upper left corner, which a start at 0 would
                // leave bare.
                for (float x = -h; x < w + h; x += size)
                    c.DrawLine(x, h, x + h, 0, pp);
                break;
            case "checks":
                // Whole-number indexes keep neighbouring squares on exactly shared edges. Squares
                // with an even x + y are painted, so the top left one is filled and the others
                // show the gradient.
                for (int y = 0; y * size < h; y++)
                    for (int x = 0; x * size < w; x++)
                        if ((x + y) % 2 == 0) c.DrawRect(new SKRect(x * size, y * size, (x + 1) * size, (y + 1) * size), pp);
                break;
            case "grid":
                pp.Style = SKPaintStyle.Stroke;
                pp.StrokeWidth = Math.Max(1f, size * 0.05f);
                for (float x = 0; x <= w; x += size) c.DrawLine(x, 0, x, h, pp);
                for (float y = 0; y <= h; y += size) c.DrawLine(0, y, w, y, pp);
                break;
            case "stars":
                for (float y = size / 2, row = 0; y < h + size; y += size, row++)
                    for (float x = (row % 2) * size / 2 + size / 4; x < w + size; x += size)
                    {
                        using var star = StarPath(x, y, size * 0.22f, size * 0.1f, 5);
                        c.DrawPath(star, pp);
                    }
                break;
        }
        if (n.Flag("vignette"))
        {
            using var vp = Fill(SKColors.Transparent);
            vp.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, h / 2), Math.Max(w, h) * 0.75f,
                new[] { SKColors.Transparent, new SKColor(0, 0, 0, 60) }, SKShaderTileMode.Clamp);
            c.DrawRect(new SKRect(0, 0, w, h), vp);
        }
    }

    static void Triangle(SKCanvas c, ArtName n, float w, float h)
    {
        string dir = n.Str("dir", "up").ToLowerInvariant();
        using var pathB = new SKPathBuilder();
        switch (dir)
        {
            case "down": pathB.MoveTo(0, 0); pathB.LineTo(w, 0); pathB.LineTo(w / 2, h); break;
            case "left": pathB.MoveTo(w, 0); pathB.LineTo(w, h); pathB.LineTo(0, h / 2); break;
            case "right": pathB.MoveTo(0, 0); pathB.LineTo(0, h); pathB.LineTo(w, h / 2); break;
            // An unknown direction points up, like the default.
            default: pathB.MoveTo(0, h); pathB.LineTo(w, h); pathB.LineTo(w / 2, 0); break;
        }
        pathB.Close();
        using var paint = Fill(n.Colour("fill", SKColors.White));
        using var path = pathB.Detach();
        c.DrawPath(path, paint);
    }

    static void Line(SKCanvas c, ArtName n, float w, float h)
    {
        bool vertical = h > w;
        float thick = vertical ? w : h;
        using var paint = Stroke(n.Colour("color", n.Colour("fill", SKColors.White)), thick);
        if (!n.Flag("round", true)) paint.StrokeCap = SKStrokeCap.Butt;
        // A round cap adds half the thickness at each end, so the line is shortened to keep it in
        // the picture: a 200 x 8 line runs from 4 to 196.
        float inset = paint.StrokeCap == SKStrokeCap.Round ? thick / 2 : 0;
        float dash = n.Num("dash", 0f);
        // The gap is widened by the thickness that two round caps take from it. With a thickness
        // of 8 and dash and gap of 10, the pattern is 10 and 18, which shows 18 painted and 10
        // empty. Butt caps add nothing.
        if (dash > 0) paint.PathEffect = SKPathEffect.CreateDash(new[] { dash, n.Num("gap", dash) + (inset * 2) }, 0);
        if (vertical) c.DrawLine(w / 2, inset, w / 2, h - inset, paint);
        else c.DrawLine(inset, h / 2, w - inset, h / 2, paint);
    }

    /// <summary>
    /// Starts at the lower tip, goes up the left lobe to the notch at 0.22h and returns down the
    /// right. The right half mirrors the left, with x fractions adding up to 1, so edit both
    /// together. Two control points lie just outside the picture, but the curve itself stays
    /// inside. The caller disposes the path.
    /// </summary>
    internal static SKPath HeartPath(float w, float h)
    {
        using var p = new SKPathBuilder();
        p.MoveTo(w * 0.5f, h * 0.95f);
        p.CubicTo(w * 0.15f, h * 0.7f, -w * 0.02f, h * 0.45f, w * 0.04f, h * 0.26f);
        p.CubicTo(w * 0.1f, h * 0.05f, w * 0.4f, h * 0.0f, w * 0.5f, h * 0.22f);
        p.CubicTo(w * 0.6f, h * 0.0f, w * 0.9f, h * 0.05f, w * 0.96f, h * 0.26f);
        p.CubicTo(w * 1.02f, h * 0.45f, w * 0.85f, h * 0.7f, w * 0.5f, h * 0.95f);
        p.Close();
        return p.Detach();
    }

    static void Heart(SKCanvas c, ArtName n, float w, float h)
    {
        using var path = HeartPath(w, h);
        using var paint = Fill(n.Colour("fill", new SKColor(0xF4, 0x43, 0x36)));
        c.DrawPath(path, paint);
        if (n.OptionalColour("stroke") is { } s)
        {
            // The stroke is centred on the outline and the heart is not shrunk for it. The shape's
            // own margin takes the outer half: at 100 x 100 the tip is at 95, and a width of 4
            // adds about 2.
            using var sp = Stroke(s, n.Num("sw", "strokewidth", 4f));
            c.DrawPath(path, sp);
        }
    }

    static void Polygon(SKCanvas c, ArtName n, float w, float h)
    {
        int sides = Math.Clamp((int)n.Num("sides", 6), 3, 64);
        float sw = n.OptionalColour("stroke") is null ? 0 : n.Num("sw", "strokewidth", 4f);
        using var pathB = new SKPathBuilder();
        for (int i = 0; i < sides; i++)
        {
            double a = -Math.PI / 2 + i * 2 * Math.PI / sides;
            // Width and height have separate radii, so the polygon stretches with the picture,
            // whereas a star keeps to the shorter side. The first corner points up; a 100 x 100
            // hexagon goes from 50,0 to about 93.3,25. Half the stroke is taken off both radii.
            var p = new SKPoint(w / 2 + (float)Math.Cos(a) * (w / 2 - sw / 2), h / 2 + (float)Math.Sin(a) * (h / 2 - sw / 2));
            if (i == 0) pathB.MoveTo(p); else pathB.LineTo(p);
        }
        pathB.Close();
        using var path = pathB.Detach();
        using (var paint = Fill(n.Colour("fill", SKColors.White)))
        {
            float round = n.Num("round", 0f);
            if (round > 0) paint.PathEffect = SKPathEffect.CreateCorner(round);
            c.DrawPath(path, paint);
        }
        if (n.OptionalColour("stroke") is { } s)
        {
            using var sp = Stroke(s, sw);
            c.DrawPath(path, sp);
        }
    }

    static void Bar(SKCanvas c, ArtName n, float w, float h)
    {
        float r = Radius(n, w, h, h / 2);
        float value = Math.Clamp(n.Num("value", 1f), 0f, 1f);
        using (var bg = Fill(n.Colour("bg", new SKColor(0, 0, 0, 60))))
            c.DrawRoundRect(new SKRect(0, 0, w, h), r, r, bg);
        float pad = Math.Min(w, h) * 0.12f;
        // At zero only the track is drawn, since the filled part would have no width.
        if (value > 0)
        {
            // The padding is taken off before the value is applied, so a full bar keeps the same
            // margin at both ends. At 400 x 48 the padding is 5.76, and a value of 0.5 gives a
            // width of 194.24.
            var fillRect = new SKRect(pad, pad, pad + (w - 2 * pad) * value, h - pad);
            float fr = Math.Max(0, r - pad);
            // The radius is held to half the filled width so that a short fill stays a valid
            // rounded shape: a value of 0.05 is about 19.4 wide and gets 9.7 instead of 18.24.
            FillRoundRect(c, n, fillRect, Math.Min(fr, fillRect.Width / 2), n.Colour("fill", new SKColor(0x8B, 0xC3, 0x4A)));
        }
        StrokeRoundRect(c, n, new SKRect(0, 0, w, h), r, n.OptionalColour("stroke"), n.Num("sw", "strokewidth", 4f));
    }
}
