/*
 * Paints the pictures by SkiaSharp calls alone, with no image files. Paint is the way in: it picks
 * a painter by the kind in the ArtName, hands it the box w by h, and reports whether anything
 * matched. The painters read colours and options from the same ArtName, with a default for each,
 * and place their shapes by fractions of the box, so a picture scales with it. Shapes go down back
 * to front, later ones hiding the joints of earlier ones. Scattered detail comes from seeded
 * random numbers, so a repaint gives the same picture. Shard relies on Plate for its drawing and
 * Poster on Mirror for its folds.
 */
using System.Globalization;
using SkiaSharp;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// More drawn things of the target-drag levels (a desk, a building site, a kitchen): a rubber stamp and its
/// ink seal, screw heads, a trowel and its cement, rollers, a plate's shards and a peeling poster. Plain names as
/// with <see cref="ThingArt"/>.
/// </summary>
internal static class WorkshopArt
{
    /// <summary>
    /// Width and height by kind, in the proportions the painters' fractions were laid out for. The
    /// keys are case-sensitive and must match the strings in Paint's switch.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (float w, float h)> Sizes = new Dictionary<string, (float, float)>
    {
        ["rubber_stamp"] = (100f, 140f), ["ink_seal"] = (100f, 100f), ["screw_head"] = (100f, 100f),
        ["trowel"] = (240f, 130f), ["cement"] = (600f, 60f), ["lint_roller"] = (120f, 220f),
        ["paint_roller"] = (110f, 200f), ["shard"] = (100f, 100f), ["poster"] = (300f, 400f),
        ["worker_top"] = (160f, 140f),
    };

    /// <summary>
    /// Finds a name in any letter case and gives the lower-case kind, which matters because Paint's
    /// switch compares exactly. A shard has a size and a painter but no entry here.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Names = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase)
    {
        ["rubber_stamp"] = "rubber_stamp", ["ink_seal"] = "ink_seal", ["screw_head"] = "screw_head",
        ["trowel"] = "trowel", ["cement"] = "cement", ["lint_roller"] = "lint_roller",
        ["paint_roller"] = "paint_roller", ["poster"] = "poster", ["worker_top"] = "worker_top",
    };

    /// <summary>
    /// Callers set shaders and path effects on the paint and dispose it with using, so each call
    /// has to hand out a paint of its own, not a shared one.
    /// </summary>
    static SKPaint Fill(SKColor c) => ShapeArt.Fill(c);
    static SKPaint Stroke(SKColor c, float w) => ShapeArt.Stroke(c, w);
    /// <summary>
    /// The painters pass a positive amount for highlights and pale grit, a negative one for
    /// shadows, edges and blotches.
    /// </summary>
    static SKColor Shade(SKColor c, float a) => ArtColours.Shade(c, a);

    /// <summary>
    /// Draws with the box's top-left corner at the canvas origin. An unknown kind returns false and
    /// leaves the canvas untouched; a new kind needs a case here as well as its table entries.
    /// </summary>
    public static bool Paint(SKCanvas c, ArtName n, float w, float h)
    {
        // The shorter side, for the round pictures: in a box of 200 by 100 the seal and the screw
        // head stay circles 100 across, centred.
        float m = Math.Min(w, h);
        switch (n.Kind)
        {
            case "rubber_stamp": RubberStamp(c, n, w, h); return true;
            case "ink_seal": Seal(c, n, w, h, m); return true;
            case "screw_head": ScrewHead(c, n, w, h, m); return true;
            case "trowel": Trowel(c, n, w, h); return true;
            case "cement": Cement(c, n, w, h); return true;
            // Both rollers share one painter; they differ in default colours and in the last
            // argument, which adds the edge of the sheet.
            case "lint_roller": Roller(c, n, w, h, n.Colour("fill", new SKColor(0xFA, 0xFA, 0xF2)), n.Colour("handle", new SKColor(0x26, 0xA6, 0x9A)), true); return true;
            case "paint_roller": Roller(c, n, w, h, n.Colour("fill", new SKColor(0xFF, 0xEB, 0x3B)), n.Colour("handle", new SKColor(0xE5, 0x73, 0x73)), false); return true;
            case "shard": Shard(c, n, w, h); return true;
            case "poster": Poster(c, n, w, h); return true;
            case "worker_top": WorkerTop(c, n, w, h); return true;
            default: return false;
        }
    }

    // A wooden knob on a neck over a block whose red rubber face is at the bottom.
    static void RubberStamp(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor wood = n.Colour("fill", new SKColor(0x8D, 0x5A, 0x3B));
        SKColor rubber = n.Colour("ink", new SKColor(0xD3, 0x2F, 0x2F));
        using (var p = Fill(wood))
        {
            // The gradient's centre sits left of and above the knob's middle, so the wood looks
            // lit from the upper left.
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.42f, h * 0.16f), w * 0.36f,
                new[] { Shade(wood, 0.35f), wood, Shade(wood, -0.25f) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
            c.DrawOval(new SKRect(w * 0.2f, h * 0.02f, w * 0.8f, h * 0.34f), p);
        }
        // The neck runs from 0.3h to 0.56h, overlapping the knob (down to 0.34h) and the block
        // (from 0.54h), so no gap opens at either joint. The block is drawn later and hides the
        // neck's lower end.
        using (var p = Fill(Shade(wood, -0.15f))) c.DrawRect(new SKRect(w * 0.4f, h * 0.3f, w * 0.6f, h * 0.56f), p);
        var block = new SKRect(w * 0.06f, h * 0.54f, w * 0.94f, h * 0.86f);
        using (var p = Fill(wood))
        {
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, block.Top), new SKPoint(0, block.Bottom),
                new[] { Shade(wood, 0.2f), Shade(wood, -0.2f) }, SKShaderTileMode.Clamp);
            c.DrawRoundRect(block, w * 0.06f, w * 0.06f, p);
        }
        using (var p = Fill(new SKColor(0x42, 0x42, 0x42))) c.DrawRect(new SKRect(w * 0.1f, h * 0.86f, w * 0.9f, h * 0.9f), p);
        // Starts at 0.89h, inside the dark strip that ends at 0.9h, so the two stay joined at
        // small sizes; the face ends exactly on the box's bottom edge.
        using (var p = Fill(rubber)) c.DrawRoundRect(new SKRect(w * 0.1f, h * 0.89f, w * 0.9f, h), w * 0.03f, w * 0.03f, p);
    }

    // A round ink seal: a double ring round a star, in one ink colour, a little patchy.
    static void Seal(SKCanvas c, ArtName n, float w, float h, float m)
    {
        SKColor ink = n.Colour("fill", new SKColor(0xD3, 0x2F, 0x2F));
        float cx = w / 2, cy = h / 2, r = m / 2;
        // A stroke is centred on its circle, so the ring reaches 0.9r plus half its width. With m
        // = 100 that is 45 + 3.5 = 48.5, inside the radius of 50, and the ring is not cut off by
        // the box.
        using (var p = Stroke(ink, m * 0.07f)) c.DrawCircle(cx, cy, r * 0.9f, p);
        using (var p = Stroke(ink, m * 0.03f)) c.DrawCircle(cx, cy, r * 0.7f, p);
        using (var star = ShapeArt.StarPath(cx, cy, r * 0.5f, r * 0.22f, 5))
        using (var p = Fill(ink)) c.DrawPath(star, p);
        // pale flecks where the ink did not take
        var rng = new System.Random(7);
        // DstOut removes what is already drawn in proportion to the source's alpha: 110 of 255
        // takes away about 43 percent, and the black itself never shows. It thins anything on the
        // canvas at that spot, so a background stays whole only if the seal has a layer of its
        // own.
        using var fleck = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut, Color = new SKColor(0, 0, 0, 110) };
        for (int i = 0; i < 26; i++)
        {
            // The distance is uniform along the radius, not over the area, so flecks lie denser
            // towards the middle. Each fleck takes three random numbers in order (angle, distance,
            // size); changing that order moves them all.
            double a = rng.NextDouble() * Math.PI * 2, d = rng.NextDouble() * r * 0.95;
            c.DrawCircle(cx + (float)(Math.Cos(a) * d), cy + (float)(Math.Sin(a) * d), m * (0.01f + (float)rng.NextDouble() * 0.025f), fleck);
        }
    }

    // A steel screw head seen from above: a shaded disc with a cross slot.
    static void ScrewHead(SKCanvas c, ArtName n, float w, float h, float m)
    {
        SKColor metal = n.Colour("fill", new SKColor(0xB0, 0xBE, 0xC5));
        float cx = w / 2, cy = h / 2, r = m / 2;
        // The dark disc fills the full radius and the bright face only 0.9r, which leaves a rim of
        // 0.1r as the head's edge.
        using (var p = Fill(Shade(metal, -0.45f))) c.DrawCircle(cx, cy, r, p);
        using (var p = Fill(metal))
        {
            // The highlight is shifted up and left by 0.3r. The far side of the face lies about
            // 1.32r from it, past the gradient's 1.2r, and Clamp carries the darkest colour on to
            // there.
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.3f, cy - r * 0.3f), r * 1.2f,
                new[] { Shade(metal, 0.55f), metal, Shade(metal, -0.3f) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cy, r * 0.9f, p);
        }
        using var slot = Stroke(Shade(metal, -0.6f), m * 0.13f);
        // Butt ends stop the slot exactly at 0.55r; round or square caps would lengthen each arm
        // by half the stroke width.
        slot.StrokeCap = SKStrokeCap.Butt;
        c.DrawLine(cx - r * 0.55f, cy, cx + r * 0.55f, cy, slot);
        c.DrawLine(cx, cy - r * 0.55f, cx, cy + r * 0.55f, slot);
    }

    // A plasterer's trowel: a flat steel blade with a wooden handle on a bent post above it.
    static void Trowel(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor steel = n.Colour("fill", new SKColor(0xB8, 0xC4, 0xCC));
        SKColor wood = n.Colour("handle", new SKColor(0xA1, 0x6B, 0x3E));
        using (var handle = Fill(wood))
        {
            handle.Shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.04f), new SKPoint(0, h * 0.3f),
                new[] { Shade(wood, 0.3f), Shade(wood, -0.25f) }, SKShaderTileMode.Clamp);
            // The corner radius 0.13h is half the handle's height of 0.26h, so its ends are full
            // half circles.
            c.DrawRoundRect(new SKRect(w * 0.2f, h * 0.04f, w * 0.8f, h * 0.3f), h * 0.13f, h * 0.13f, handle);
        }
        // The posts start inside the handle at 0.28h and end at 0.62h, below the blade's top at
        // 0.6h. The blade comes afterwards and covers their lower ends.
        using (var post = Stroke(new SKColor(0x60, 0x6C, 0x74), h * 0.07f))
        {
            c.DrawLine(w * 0.3f, h * 0.28f, w * 0.36f, h * 0.62f, post);
            c.DrawLine(w * 0.7f, h * 0.28f, w * 0.64f, h * 0.62f, post);
        }
        var blade = new SKRect(w * 0.02f, h * 0.6f, w * 0.98f, h * 0.96f);
        using (var p = Fill(steel))
        {
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, blade.Top), new SKPoint(0, blade.Bottom),
                new[] { Shade(steel, 0.4f), steel, Shade(steel, -0.25f) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            c.DrawRoundRect(blade, h * 0.06f, h * 0.06f, p);
        }
        // The width never drops below one unit, so the outline stays visible on a small picture.
        using (var edge = Stroke(Shade(steel, -0.4f), Math.Max(1f, h * 0.02f))) c.DrawRoundRect(blade, h * 0.06f, h * 0.06f, edge);
    }

    // A rough band of wet cement: lumpy edges, darker blotches and pale grit, the same for the same seed.
    static void Cement(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor grey = n.Colour("fill", new SKColor(0x9E, 0x9E, 0x9A));
        // All the random numbers below come from this one generator, so an extra draw in an early
        // loop changes everything after it. A fractional seed is cut to its whole part.
        var rng = new System.Random((int)n.Num("seed", 3f));
        using var b = new SKPathBuilder();
        // One lump per half height of length, and at least 8. A band of 600 by 60 gives 600 / 30 =
        // 20 steps.
        int steps = Math.Max(8, (int)(w / (h * 0.5f)));
        b.MoveTo(0, h * 0.5f);
        // Walks the top edge left to right, then the bottom edge back, so the outline closes
        // without crossing itself. At h = 60 the top lies between 4.8 and 16.8 and the bottom
        // between 43.2 and 55.2, so the edges cannot meet.
        for (int i = 0; i <= steps; i++) b.LineTo(w * i / steps, h * (0.08f + 0.2f * (float)rng.NextDouble()));
        for (int i = steps; i >= 0; i--) b.LineTo(w * i / steps, h * (0.92f - 0.2f * (float)rng.NextDouble()));
        b.Close();
        using var band = b.Detach();
        using (var p = Fill(grey)) { p.PathEffect = SKPathEffect.CreateCorner(h * 0.2f); c.DrawPath(band, p); }
        c.Save();
        // Blotches and grit are scattered over the whole box, and a blotch can reach down to 1.1h,
        // so without this clip they would show outside the band.
        c.ClipPath(band, SKClipOperation.Intersect, antialias: true);
        using (var dark = Fill(ArtColours.WithAlpha(Shade(grey, -0.3f), 0.5f)))
            for (int i = 0; i < steps * 2; i++)
                c.DrawOval(new SKRect(0, 0, h * 0.5f, h * 0.3f) with { Location = new SKPoint((float)rng.NextDouble() * w, (float)rng.NextDouble() * h * 0.8f) }, dark);
        using (var grit = Fill(Shade(grey, 0.35f)))
            for (int i = 0; i < steps * 6; i++)
                c.DrawCircle((float)rng.NextDouble() * w, (float)rng.NextDouble() * h, h * 0.03f, grit);
        c.Restore();
    }

    // A roller on top of its handle: the sticky roll of a lint roller (with its sheet's edge) or a paint roller.
    static void Roller(SKCanvas c, ArtName n, float w, float h, SKColor roll, SKColor handle, bool sheets)
    {
        var rollRect = new SKRect(w * 0.04f, h * 0.02f, w * 0.96f, h * 0.4f);
        // Drawn first, so that the roll (down to 0.4h) and the handle (from 0.5h) hide the ends of
        // the rod and only its middle shows.
        using (var frame = Stroke(new SKColor(0x45, 0x5A, 0x64), w * 0.1f))
        {
            c.DrawLine(w * 0.5f, h * 0.36f, w * 0.5f, h * 0.56f, frame);
        }
        using (var p = Fill(roll))
        {
            // The shading runs across the width, light left of the middle and dark at both sides,
            // which makes the flat rectangle read as an upright cylinder.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(rollRect.Left, 0), new SKPoint(rollRect.Right, 0),
                new[] { Shade(roll, -0.2f), Shade(roll, 0.25f), Shade(roll, -0.25f) }, new[] { 0f, 0.4f, 1f }, SKShaderTileMode.Clamp);
            c.DrawRoundRect(rollRect, w * 0.12f, w * 0.12f, p);
        }
        using (var edge = Stroke(Shade(roll, -0.35f), Math.Max(1f, w * 0.02f))) c.DrawRoundRect(rollRect, w * 0.12f, w * 0.12f, edge);
        if (sheets)
            using (var line = Stroke(Shade(roll, -0.2f), Math.Max(1f, w * 0.015f)))
                c.DrawLine(rollRect.Left + w * 0.3f, rollRect.Top + 2, rollRect.Left + w * 0.24f, rollRect.Bottom - 2, line);
        using (var p = Fill(handle))
        {
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(w * 0.3f, 0), new SKPoint(w * 0.7f, 0),
                new[] { Shade(handle, 0.25f), Shade(handle, -0.25f) }, SKShaderTileMode.Clamp);
            c.DrawRoundRect(new SKRect(w * 0.32f, h * 0.5f, w * 0.68f, h * 0.98f), w * 0.16f, w * 0.16f, p);
        }
    }

    // A piece of a round plate: the whole plate (diameter pd) drawn through the polygon pts ("x_y_x_y...", design
    // pixels about the plate's centre, y up); the picture is the polygon's box, whose top-left corner is (ox, oy).
    static void Shard(SKCanvas c, ArtName n, float w, float h)
    {
        // Without ox and oy the plate's centre falls in the middle of the box: the top-left corner
        // is then (-w/2, h/2) with y up.
        float pd = n.Num("pd", 300f), ox = n.Num("ox", -w / 2), oy = n.Num("oy", h / 2);
        // Invariant parsing keeps the point as decimal sign in any locale. A piece that is not a
        // number throws a FormatException.
        var pts = n.Str("pts", "").Split('_', StringSplitOptions.RemoveEmptyEntries)
            .Select(s => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture)).ToArray();
        c.Save();
        // plate coordinates (y up) to the picture's (y down, origin at the box's corner)
        c.Translate(-ox, oy);
        // A point is flipped first and then moved, so (x, y) lands at (x - ox, oy - y). With ox =
        // -50 and oy = 50 the plate's centre (0, 0) lands at (50, 50) and the corner (-50, 50) at
        // (0, 0). The clip must come after this, as its points are in plate coordinates.
        c.Scale(1f, -1f);
        // Six numbers make the smallest polygon, a triangle. With fewer there is no clip and the
        // whole plate is drawn.
        if (pts.Length >= 6)
        {
            using var b = new SKPathBuilder();
            b.MoveTo(pts[0], pts[1]);
            // The bound i + 1 skips a last x that has no y.
            for (int i = 2; i + 1 < pts.Length; i += 2) b.LineTo(pts[i], pts[i + 1]);
            b.Close();
            using var clip = b.Detach();
            c.ClipPath(clip, SKClipOperation.Intersect, antialias: true);
        }
        Plate(c, n, pd / 2);
        c.Restore();
    }

    /// <summary>
    /// Draws about the origin, so the caller must first move the canvas to the plate's centre. The
    /// pattern depends only on r and the colours, so shards with the same values fit together, and
    /// it is symmetric top to bottom, so Shard's flip does not alter it.
    /// </summary>
    static void Plate(SKCanvas c, ArtName n, float r)
    {
        SKColor china = n.Colour("fill", new SKColor(0xFC, 0xFB, 0xF7));
        SKColor pattern = n.Colour("pattern", new SKColor(0x1E, 0x63, 0xC8));
        using (var p = Fill(china))
        {
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), r,
                new[] { china, china, Shade(china, -0.12f) }, new[] { 0f, 0.8f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(0, 0, r, p);
        }
        using (var rim = Stroke(pattern, r * 0.06f)) c.DrawCircle(0, 0, r * 0.88f, rim);
        using (var dots = Fill(pattern))
            for (int i = 0; i < 24; i++)
            {
                double a = i * Math.PI * 2 / 24;
                c.DrawCircle((float)Math.Cos(a) * r * 0.77f, (float)Math.Sin(a) * r * 0.77f, r * 0.03f, dots);
            }
        using (var well = Stroke(Shade(china, -0.15f), r * 0.02f)) c.DrawCircle(0, 0, r * 0.62f, well);
        using (var flower = Fill(ArtColours.WithAlpha(pattern, 0.8f)))
            for (int i = 0; i < 6; i++)
            {
                double a = i * Math.PI / 3;
                // Neighbouring petals are 0.14r apart with a radius of 0.09r, so they overlap, and
                // drawn one by one at partial alpha they look denser there.
                c.DrawCircle((float)Math.Cos(a) * r * 0.14f, (float)Math.Sin(a) * r * 0.14f, r * 0.09f, flower);
            }
        using (var heart = Fill(new SKColor(0xFF, 0xC1, 0x07))) c.DrawCircle(0, 0, r * 0.08f, heart);
    }

    /// <summary>
    /// An advertising poster: a coloured sheet with a big disc, a headline band and lines of print. peel=1 lifts
    /// a bottom corner (side=right or left), peel=2 folds it up to the middle, peel=both lifts both corners; the
    /// folded part shows the sheet's pale back, laid over the front across the fold.
    /// </summary>
    static void Poster(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor sheet = n.Colour("fill", new SKColor(0xFF, 0xB7, 0x4D));
        SKColor ink = n.Colour("ink", new SKColor(0xC6, 0x28, 0x28));
        SKColor back = n.Colour("back", new SKColor(0xF5, 0xF0, 0xE6));
        // Values other than 1, 2 and both give a flat sheet. The side counts only for 1 and 2, and
        // anything but left means right.
        string peel = n.Str("peel", "0");
        bool left = n.Str("side", "right") == "left";
        var folds = new List<(SKPoint corner, SKPoint a, SKPoint b)>();
        float big = peel == "2" ? 0.62f : 0.34f;
        // Records a fold line from a on the bottom edge to b on the side edge. For a right fold of
        // 0.34 on 300 by 400, a = (187.8, 400) and b = (300, 264).
        void Fold(bool fromLeft, float size)
        {
            float x = fromLeft ? 0 : w;
            var corner = new SKPoint(x, h);
            var a = new SKPoint(fromLeft ? w * size * 1.1f : w - w * size * 1.1f, h);
            var b = new SKPoint(x, h - h * size);
            folds.Add((corner, a, b));
        }
        // Two folds at 0.34 take 0.374 of the width each and stay apart; at 0.62 they would take
        // 0.682 each and cross.
        if (peel == "1" || peel == "2") Fold(left, big);
        else if (peel == "both") { Fold(false, 0.34f); Fold(true, 0.34f); }

        using var sheetPath = new SKPathBuilder();
        sheetPath.MoveTo(0, 0);
        sheetPath.LineTo(w, 0);
        // The outline runs clockwise, so a right fold is entered at b and left at a, and a left
        // fold the other way round. The exact test against 0 works because Fold stores a plain 0
        // or w as the corner's X.
        foreach (var f in folds.Where(f => f.corner.X > 0)) { sheetPath.LineTo(f.b); sheetPath.LineTo(f.a); }
        if (!folds.Any(f => f.corner.X > 0)) sheetPath.LineTo(w, h);
        foreach (var f in folds.Where(f => f.corner.X == 0)) { sheetPath.LineTo(f.a); sheetPath.LineTo(f.b); }
        if (!folds.Any(f => f.corner.X == 0)) sheetPath.LineTo(0, h);
        sheetPath.Close();
        using var outline = sheetPath.Detach();

        // The shadow goes under the sheet, shifted right and down, so only a thin strip of it
        // stays visible.
        using (var shadow = Fill(new SKColor(0, 0, 0, 50))) { c.Save(); c.Translate(w * 0.015f, h * 0.012f); c.DrawPath(outline, shadow); c.Restore(); }
        c.Save();
        // Clipping to the folded outline cuts the print off along with the corner, so nothing of
        // the front shows where the paper has lifted.
        c.ClipPath(outline, SKClipOperation.Intersect, antialias: true);
        using (var p = Fill(sheet)) c.DrawRect(new SKRect(0, 0, w, h), p);
        using (var p = Fill(ink)) c.DrawRect(new SKRect(w * 0.08f, h * 0.06f, w * 0.92f, h * 0.2f), p);
        using (var p = Fill(Shade(sheet, 0.45f))) c.DrawCircle(w * 0.5f, h * 0.46f, w * 0.26f, p);
        using (var star = ShapeArt.StarPath(w * 0.5f, h * 0.46f, w * 0.18f, w * 0.08f, 5))
        using (var p = Fill(ink)) c.DrawPath(star, p);
        using (var print = Fill(ArtColours.WithAlpha(Shade(ink, -0.3f), 0.7f)))
            for (int i = 0; i < 4; i++)
                c.DrawRoundRect(new SKRect(w * 0.14f, h * (0.72f + 0.06f * i), w * (i % 2 == 0 ? 0.86f : 0.7f), h * (0.75f + 0.06f * i)), h * 0.01f, h * 0.01f, print);
        c.Restore();

        foreach (var (corner, a, b) in folds)
        {
            // The corner mirrored across the fold line a-b.
            var mirrored = Mirror(corner, a, b);
            using var flap = new SKPathBuilder();
            flap.MoveTo(a);
            flap.LineTo(mirrored);
            flap.LineTo(b);
            flap.Close();
            using var flapPath = flap.Detach();
            // The shadow is shifted away from the lifted corner, towards the middle of the sheet,
            // and down, and must be drawn before the flap that covers most of it.
            using (var shade = Fill(new SKColor(0, 0, 0, 45))) { c.Save(); c.Translate(-w * 0.01f * (corner.X > 0 ? 1 : -1), h * 0.01f); c.DrawPath(flapPath, shade); c.Restore(); }
            using (var p = Fill(back))
            {
                // Runs from the middle of the fold, where the back is darker, to the pale tip, so
                // the paper seems to curve up.
                p.Shader = SKShader.CreateLinearGradient(new SKPoint((a.X + b.X) / 2, (a.Y + b.Y) / 2), mirrored,
                    new[] { Shade(back, -0.18f), back }, SKShaderTileMode.Clamp);
                c.DrawPath(flapPath, p);
            }
        }
    }

    // A road worker seen from above, facing right: shoulders in a high-visibility vest, a hard hat, both arms
    // reaching forward to the handle they push.
    static void WorkerTop(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor vest = n.Colour("fill", new SKColor(0xFF, 0x8F, 0x00));
        SKColor hat = n.Colour("hat", new SKColor(0xFF, 0xD6, 0x00));
        SKColor skin = n.Colour("skin", new SKColor(0xF1, 0xC2, 0x7D));
        // Arms and hands come first, so the vest hides the shoulder ends of the arms. The picture
        // is laid out symmetrically about h/2: 0.22h pairs with 0.78h, 0.38h with 0.62h.
        using (var arm = Stroke(Shade(vest, -0.1f), h * 0.13f))
        {
            c.DrawLine(w * 0.32f, h * 0.22f, w * 0.82f, h * 0.38f, arm);
            c.DrawLine(w * 0.32f, h * 0.78f, w * 0.82f, h * 0.62f, arm);
        }
        using (var hand = Fill(skin))
        {
            c.DrawCircle(w * 0.84f, h * 0.39f, h * 0.08f, hand);
            c.DrawCircle(w * 0.84f, h * 0.61f, h * 0.08f, hand);
        }
        using (var body = Fill(vest))
        {
            body.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.3f, h * 0.45f), h * 0.55f,
                new[] { Shade(vest, 0.2f), Shade(vest, -0.2f) }, SKShaderTileMode.Clamp);
            c.DrawOval(new SKRect(w * 0.06f, h * 0.06f, w * 0.52f, h * 0.94f), body);
        }
        using (var stripe = Stroke(new SKColor(0xEC, 0xEF, 0xF1), w * 0.04f)) c.DrawLine(w * 0.16f, h * 0.14f, w * 0.16f, h * 0.86f, stripe);
        // The hat is drawn over vest and stripe. Its brim of 0.26h and crown of 0.2h share a
        // centre, which leaves a darker ring of 0.06h.
        using (var brim = Fill(Shade(hat, -0.2f))) c.DrawCircle(w * 0.32f, h * 0.5f, h * 0.26f, brim);
        using (var top = Fill(hat))
        {
            top.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.29f, h * 0.45f), h * 0.22f,
                new[] { Shade(hat, 0.4f), hat }, SKShaderTileMode.Clamp);
            c.DrawCircle(w * 0.32f, h * 0.5f, h * 0.2f, top);
        }
        using (var ridge = Stroke(Shade(hat, -0.25f), h * 0.03f)) c.DrawLine(w * 0.2f, h * 0.5f, w * 0.44f, h * 0.5f, ridge);
    }

    /// <summary>
    /// Reflects p across the endless line through a and b by finding the foot of the perpendicular
    /// and going as far again beyond it. For p = (10, 10), a = (0, 10), b = (10, 0): t = 100 / 200
    /// = 0.5, the foot is (5, 5) and the result (0, 0). The points a and b must differ, or the
    /// division yields NaN.
    /// </summary>
    static SKPoint Mirror(SKPoint p, SKPoint a, SKPoint b)
    {
        float dx = b.X - a.X, dy = b.Y - a.Y;
        float t = ((p.X - a.X) * dx + (p.Y - a.Y) * dy) / (dx * dx + dy * dy);
        var foot = new SKPoint(a.X + t * dx, a.Y + t * dy);
        return new SKPoint(2 * foot.X - p.X, 2 * foot.Y - p.Y);
    }
}
