/*
 * Paints household objects onto a canvas the caller supplies, in the box from (0, 0) to (w, h). A
 * drawing method reads its colours and options from the ArtName, with built-in defaults, then
 * works in fractions of w, h and the shorter side m so that the picture scales with the box. Parts
 * are painted back to front, and later shapes often hide the seams of earlier ones, so the order
 * of the draw calls matters. No state is kept between calls; irregular shapes come from a seeded
 * Random, so equal options and sizes repeat the same picture.
 */
using SkiaSharp;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// Drawn things of cleaning and household scenes: dirt smudges, a soap bubble, a crumpled paper ball, a mop, a
/// broken light bulb, a mixing bowl, a shop's price label and a key lying flat (see <see cref="ThingArt"/>).
/// </summary>
internal static class HouseholdArt
{
    static SKPaint Fill(SKColor c) => ShapeArt.Fill(c);
    static SKPaint Stroke(SKColor c, float w) => ShapeArt.Stroke(c, w);
    /// <summary>
    /// Called with positive amounts for lit parts and negative ones for shadows and outlines, so a
    /// single option colour yields a matching set of tones.
    /// </summary>
    static SKColor Shade(SKColor c, float a) => ArtColours.Shade(c, a);

    /// <summary>
    /// Smudges of grime with hard edges (every pixel is either dirt or clear, so wiping games can count what is
    /// left): <c>n</c> blobs (default 7) of overlapping discs, speckled, placed by <c>seed</c>; the whole layer
    /// takes the fill's alpha.
    /// </summary>
    public static void Dirt(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor fill = n.Colour("fill", new SKColor(0x6D, 0x4C, 0x41, 0xE6));
        // Positions, radii and counts below come from this one sequence, so adding, removing or
        // reordering a NextDouble or Next call changes the picture that an existing seed gives.
        var rng = new System.Random((int)n.Num("seed", 1f));
        int blobs = Math.Clamp((int)n.Num("n", 7f), 1, 40);
        float m = Math.Min(w, h);
        // Only the alpha of this paint matters: it is applied once, when Restore puts the finished
        // layer on the canvas. Overlapping discs therefore don't build up darker patches. The
        // default fill has alpha 0xE6, so the dirt ends up at 230 of 255 throughout.
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(fill.Alpha) };
        c.SaveLayer(layer);
        // Opaque and without antialiasing, so no half-covered edge pixels arise inside the layer.
        // Turning antialiasing on here or for the specks would break the dirt-or-clear rule.
        using var body = new SKPaint { IsAntialias = false, Style = SKPaintStyle.Fill, Color = fill.WithAlpha(255) };
        using var speck = new SKPaint { IsAntialias = false, Style = SKPaintStyle.Fill, Color = Shade(fill.WithAlpha(255), -0.35f) };
        for (int b = 0; b < blobs; b++)
        {
            // Blob radius is 10 to 18 % of the shorter side.
            float r = m * (0.1f + 0.08f * (float)rng.NextDouble());
            // Keeps the circle of radius r inside the middle 76 % of the width. With w = h = 100
            // and r = 15, cx runs from 27 to just under 73. Max only takes effect in boxes a few
            // units wide, where the free span would drop below 1.
            float cx = w * 0.12f + r + (float)rng.NextDouble() * Math.Max(1f, w * 0.76f - 2 * r);
            float cy = h * 0.12f + r + (float)rng.NextDouble() * Math.Max(1f, h * 0.76f - 2 * r);
            // Next(5) gives 0 to 4, so a blob has 6 to 10 discs.
            int discs = 6 + rng.Next(5);
            for (int i = 0; i < discs; i++)
            {
                double a = rng.NextDouble() * Math.PI * 2;
                // The disc centre lies 0.2r to 0.9r from the blob's centre and its radius is 0.45r
                // to 0.85r, so a disc may reach 1.75r out and give the blob a lumpy edge beyond r.
                float d = r * (0.2f + 0.7f * (float)rng.NextDouble());
                float rr = r * (0.45f + 0.4f * (float)rng.NextDouble());
                c.DrawCircle(cx + d * (float)Math.Cos(a), cy + d * (float)Math.Sin(a), rr, body);
            }
            for (int i = 0; i < 5; i++)
            {
                double a = rng.NextDouble() * Math.PI * 2;
                // Specks stay within 0.8r of the blob's centre. They share the layer with the
                // discs, so they replace the body colour there and take the same final alpha.
                float d = r * (float)rng.NextDouble() * 0.8f;
                c.DrawCircle(cx + d * (float)Math.Cos(a), cy + d * (float)Math.Sin(a), m * 0.012f + m * 0.01f * (float)rng.NextDouble(), speck);
            }
        }
        // Composites the layer onto the canvas with the alpha set above; until this call nothing
        // of the dirt is on the canvas itself.
        c.Restore();
    }

    /// <summary>A soap bubble: a clear tinted disc, a rim and a highlight.</summary>
    public static void Bubble(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor tint = n.Colour("fill", new SKColor(0x81, 0xD4, 0xFA));
        float m = Math.Min(w, h), rim = m * 0.05f;
        // Inset by a whole rim width because the rim stroke is centred on this oval. In a 100 by
        // 100 box the oval spans 5 to 95 and the stroke 2.5 to 97.5, so it is not cut off at the
        // border.
        var rect = new SKRect(rim, rim, w - rim, h - rim);
        using (var p = Fill(tint))
        {
            // Alpha rises from 30 at the centre through 70 to 150 at the edge, which leaves the
            // middle see-through. In a box that isn't square, the parts beyond m / 2 from the
            // centre keep the edge value.
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.5f), m * 0.5f,
                new[] { tint.WithAlpha(30), tint.WithAlpha(70), tint.WithAlpha(150) }, new[] { 0f, 0.7f, 1f }, SKShaderTileMode.Clamp);
            c.DrawOval(rect, p);
        }
        using (var p = Stroke(Shade(tint, -0.15f).WithAlpha(200), rim)) c.DrawOval(rect, p);
        using (var p = Stroke(SKColors.White.WithAlpha(220), m * 0.07f))
        {
            p.StrokeCap = SKStrokeCap.Round;
            // Angles run clockwise from the right, so 200 to 255 degrees is the upper left; the
            // round caps soften the ends of the highlight.
            c.DrawArc(new SKRect(w * 0.2f, h * 0.2f, w * 0.8f, h * 0.8f), 200, 55, false, p);
        }
        using (var p = Fill(SKColors.White.WithAlpha(230))) c.DrawCircle(w * 0.7f, h * 0.3f, m * 0.045f, p);
    }

    /// <summary>A ball of crumpled paper: an off-white lump with creased facets.</summary>
    public static void PaperBall(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor paper = n.Colour("fill", new SKColor(0xF4, 0xF1, 0xE8));
        float m = Math.Min(w, h);
        float cx = w / 2, cy = h / 2, r = m * 0.46f;
        var rng = new System.Random((int)n.Num("seed", 3f));
        const int corners = 13;
        var outline = new SKPoint[corners];
        for (int i = 0; i < corners; i++)
        {
            // Corners sit at equal angles and only their distance varies, from 0.88r to r. The
            // outline therefore goes round once in order and can't cross itself.
            double a = i * Math.PI * 2 / corners;
            float rr = r * (0.88f + 0.12f * (float)rng.NextDouble());
            outline[i] = new SKPoint(cx + rr * (float)Math.Cos(a), cy + rr * (float)Math.Sin(a));
        }
        using var builder = new SKPathBuilder();
        builder.MoveTo(outline[0]);
        for (int i = 1; i < corners; i++) builder.LineTo(outline[i]);
        builder.Close();
        // This path is used three times: as the filled lump, as the clip for the creases and as
        // the final edge.
        using var lump = builder.Detach();
        using (var p = Fill(paper))
        {
            // The gradient centre is moved up and to the left, so the ball looks lit from there
            // and darkens towards the lower right.
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.3f, cy - r * 0.35f), r * 1.5f,
                new[] { Shade(paper, 0.3f), paper, Shade(paper, -0.25f) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            // Rounds the corners of this fill only; the clip and the edge stroke follow the
            // unrounded path.
            p.PathEffect = SKPathEffect.CreateCorner(m * 0.03f);
            c.DrawPath(lump, p);
        }
        c.Save();
        // Trims facets and creases to the lump. The straight side between two outline corners can
        // pass just outside a dented corner that lies between them.
        c.ClipPath(lump, antialias: true);
        var inner = new SKPoint[6];
        for (int i = 0; i < inner.Length; i++)
        {
            // The six points are 60 degrees (about 1.05 radians) apart and are shifted by less
            // than 0.5 radians, so they keep their order round the ball and the creases joining
            // neighbours form a closed ring.
            double a = i * Math.PI * 2 / inner.Length + rng.NextDouble() * 0.5;
            float rr = r * (0.25f + 0.3f * (float)rng.NextDouble());
            inner[i] = new SKPoint(cx + rr * (float)Math.Cos(a), cy + rr * (float)Math.Sin(a));
        }
        using (var facet = Fill(Shade(paper, -0.12f).WithAlpha(150)))
            for (int i = 0; i < inner.Length; i += 2)
            {
                using var fb = new SKPathBuilder();
                fb.MoveTo(inner[i]);
                // Takes every second inner point and spans two outline steps: i = 0, 2, 4 uses
                // corners 0-2, 4-6 and 8-10. The three shaded triangles are thus spread round the
                // ball with plain paper between them.
                fb.LineTo(outline[(i * 2) % corners]);
                fb.LineTo(outline[(i * 2 + 2) % corners]);
                fb.Close();
                using var fp = fb.Detach();
                c.DrawPath(fp, facet);
            }
        using (var crease = Stroke(Shade(paper, -0.35f), Math.Max(1f, m * 0.018f)))
        {
            for (int i = 0; i < inner.Length; i++)
            {
                c.DrawLine(inner[i], inner[(i + 1) % inner.Length], crease);
                // Ties each inner point to an odd corner, 1 to 11, which lies between the corners
                // used by the facets.
                c.DrawLine(inner[i], outline[(i * 2 + 1) % corners], crease);
            }
        }
        // Drops the clip first, because the edge stroke is centred on the outline and would
        // otherwise lose its outer half.
        c.Restore();
        using (var edge = Stroke(Shade(paper, -0.4f), Math.Max(1f, m * 0.02f))) c.DrawPath(lump, edge);
    }

    /// <summary>A mop standing upright: a wooden stick, a coloured clamp and a head of strands at the bottom.</summary>
    public static void Mop(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor clamp = n.Colour("fill", new SKColor(0x29, 0x79, 0xFF));
        SKColor strands = n.Colour("strands", new SKColor(0xEC, 0xEF, 0xF1));
        using (var stick = Stroke(new SKColor(0xB0, 0x7A, 0x48), w * 0.09f)) c.DrawLine(w / 2, h * 0.03f, w / 2, h * 0.62f, stick);
        using (var grip = Stroke(new SKColor(0xE5, 0x39, 0x35), w * 0.11f)) c.DrawLine(w / 2, h * 0.03f, w / 2, h * 0.1f, grip);
        // The darker slab behind the strands shows through the gaps between them.
        var head = new SKRect(w * 0.06f, h * 0.66f, w * 0.94f, h * 0.98f);
        using (var p = Fill(Shade(strands, -0.18f))) c.DrawRoundRect(head, w * 0.12f, w * 0.12f, p);
        using (var p = Stroke(strands, w * 0.075f))
            for (int i = 0; i < 7; i++)
            {
                // Seven strands share the head's width evenly, with a lean that grows from the
                // middle. For w = 100 they start at 12, 24.7 and so on up to 88; strand 3 hangs
                // straight, while the outer two end at 7.5 and 92.5.
                float x = head.Left + w * 0.06f + i * (head.Width - w * 0.12f) / 6f;
                c.DrawLine(x, head.Top + h * 0.02f, x + (i - 3) * w * 0.015f, head.Bottom - h * 0.015f, p);
            }
        // Drawn after the stick and the head: it spans 0.6h to 0.7h and so covers the stick's end
        // at 0.62h and the head's top at 0.66h, which don't touch.
        using (var p = Fill(clamp)) c.DrawRoundRect(new SKRect(w * 0.22f, h * 0.6f, w * 0.78f, h * 0.7f), w * 0.05f, w * 0.05f, p);
        using (var p = Fill(Shade(clamp, 0.35f))) c.DrawRect(new SKRect(w * 0.26f, h * 0.615f, w * 0.74f, h * 0.635f), p);
    }

    /// <summary>A light bulb broken on the floor: its screw base with a jagged crown of glass, and shards beside it.</summary>
    public static void BrokenBulb(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor glass = n.Colour("fill", new SKColor(0xFF, 0xEE, 0x82));
        float m = Math.Min(w, h);
        var bas = new SKRect(w * 0.36f, h * 0.62f, w * 0.64f, h * 0.92f);
        using (var p = Fill(new SKColor(0x90, 0xA4, 0xAE))) c.DrawRoundRect(bas, m * 0.04f, m * 0.04f, p);
        using (var p = Stroke(new SKColor(0x60, 0x7D, 0x8B), m * 0.03f))
            for (int i = 1; i < 4; i++) c.DrawLine(bas.Left, bas.Top + i * bas.Height / 4, bas.Right, bas.Top + i * bas.Height / 4 - m * 0.03f, p);
        using (var p = Fill(new SKColor(0x45, 0x5A, 0x64))) c.DrawRoundRect(new SKRect(w * 0.43f, h * 0.92f, w * 0.57f, h * 0.97f), m * 0.02f, m * 0.02f, p);
        using var crown = new SKPathBuilder();
        // The crown's foot at 0.63h lies just below the top of the base at 0.62h, so no gap opens
        // between glass and metal.
        crown.MoveTo(w * 0.3f, h * 0.63f);
        crown.LineTo(w * 0.27f, h * 0.45f);
        crown.LineTo(w * 0.36f, h * 0.52f);
        crown.LineTo(w * 0.42f, h * 0.36f);
        crown.LineTo(w * 0.5f, h * 0.5f);
        crown.LineTo(w * 0.6f, h * 0.4f);
        crown.LineTo(w * 0.63f, h * 0.54f);
        crown.LineTo(w * 0.73f, h * 0.47f);
        crown.LineTo(w * 0.7f, h * 0.63f);
        crown.Close();
        using var crownPath = crown.Detach();
        using (var p = Fill(glass.WithAlpha(200))) c.DrawPath(crownPath, p);
        using (var p = Stroke(Shade(glass, -0.35f), m * 0.02f)) c.DrawPath(crownPath, p);
        // Draws a triangle of about size s around the origin and lets the canvas move it.
        // Translate has to come before RotateDegrees, so that the shard turns about its own middle
        // and not about the canvas corner; Restore undoes both for the next shard.
        void Shard(float x, float y, float s, float turn)
        {
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees(turn);
            using var b = new SKPathBuilder();
            b.MoveTo(-s, s * 0.4f);
            b.LineTo(0, -s);
            b.LineTo(s * 0.8f, s * 0.6f);
            b.Close();
            using var path = b.Detach();
            using (var p = Fill(glass.WithAlpha(190))) c.DrawPath(path, p);
            using (var p = Stroke(Shade(glass, -0.35f), m * 0.015f)) c.DrawPath(path, p);
            c.Restore();
        }
        Shard(w * 0.14f, h * 0.86f, m * 0.07f, 20);
        Shard(w * 0.85f, h * 0.84f, m * 0.06f, -35);
        Shard(w * 0.2f, h * 0.62f, m * 0.045f, 70);
        Shard(w * 0.82f, h * 0.6f, m * 0.05f, 140);
    }

    /// <summary>A mixing bowl seen a little from above: the dark inside under the rim, the glazed body below.</summary>
    public static void Bowl(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor fill = n.Colour("fill", new SKColor(0xEF, 0x53, 0x50));
        float m = Math.Min(w, h);
        float rimH = h * 0.32f;
        var rim = new SKRect(w * 0.01f, h * 0.01f, w * 0.99f, rimH);
        using var body = new SKPathBuilder();
        // The body starts at the rim's mid height, where the oval is widest. Its flat top edge is
        // then hidden by the rim drawn over it.
        body.MoveTo(rim.Left, rim.MidY);
        body.CubicTo(rim.Left + w * 0.02f, h * 0.9f, w * 0.3f, h * 0.99f, w * 0.5f, h * 0.99f);
        body.CubicTo(w * 0.7f, h * 0.99f, rim.Right - w * 0.02f, h * 0.9f, rim.Right, rim.MidY);
        body.Close();
        using var bodyPath = body.Detach();
        using (var p = Fill(fill))
        {
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
                new[] { Shade(fill, -0.2f), Shade(fill, 0.25f), fill, Shade(fill, -0.3f) }, new[] { 0f, 0.3f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(bodyPath, p);
        }
        using (var p = Fill(Shade(fill, 0.45f))) c.DrawOval(rim, p);
        // A smaller oval over the rim leaves a light ring, wider at the top than at the bottom.
        // For a 100 by 100 box the ring is 5 at the sides, 4 at the top and 3 at the bottom.
        var inside = new SKRect(rim.Left + m * 0.05f, rim.Top + m * 0.04f, rim.Right - m * 0.05f, rim.Bottom - m * 0.03f);
        using (var p = Fill(Shade(fill, -0.45f))) c.DrawOval(inside, p);
        using (var p = Stroke(Shade(fill, 0.6f).WithAlpha(160), m * 0.035f))
            c.DrawArc(new SKRect(w * 0.12f, h * 0.3f, w * 0.5f, h * 0.85f), 110, 60, false, p);
    }

    /// <summary>
    /// A shop's paper label: a coloured header band (<c>band</c>), two grey lines of print and a barcode on paper
    /// (<c>fill</c>); with <c>back=1</c> the label's glued back instead, plain paper with a faint glue pattern.
    /// </summary>
    public static void PriceLabel(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor paper = n.Colour("fill", new SKColor(0xFF, 0xF8, 0xE1));
        float m = Math.Min(w, h), r = m * 0.07f;
        var body = new SKRect(0, 0, w, h);
        using (var p = Fill(paper)) c.DrawRoundRect(body, r, r, p);
        if (n.Flag("back"))
        {
            using var glue = Stroke(Shade(paper, -0.08f), Math.Max(1f, m * 0.02f));
            // Slanted lines from the bottom edge to a point h further right on the top edge.
            // Starting at -h lets the pattern reach the upper left; for w = h = 100 the lines are
            // 12 apart.
            for (float x = -h; x < w; x += m * 0.12f) c.DrawLine(x, h, x + h, 0, glue);
            using var edge = Stroke(Shade(paper, -0.2f), Math.Max(1f, m * 0.025f));
            c.DrawRoundRect(body, r, r, edge);
            // The back is complete here, so the band, print and barcode options play no part in
            // it.
            return;
        }
        SKColor band = n.Colour("band", new SKColor(0xE5, 0x39, 0x35));
        c.Save();
        // Gives the square-cornered band the label's rounded top corners. The clip is restored
        // straight after, so the edge stroke isn't trimmed by it.
        c.ClipRoundRect(new SKRoundRect(body, r, r), SKClipOperation.Intersect, antialias: true);
        using (var p = Fill(band)) c.DrawRect(new SKRect(0, 0, w, h * 0.3f), p);
        c.Restore();
        using (var p = Fill(SKColors.White.WithAlpha(230))) c.DrawCircle(w * 0.12f, h * 0.15f, m * 0.06f, p);
        using (var p = Fill(new SKColor(0x9E, 0x9E, 0x9E)))
        {
            c.DrawRoundRect(new SKRect(w * 0.08f, h * 0.4f, w * 0.7f, h * 0.48f), m * 0.03f, m * 0.03f, p);
            c.DrawRoundRect(new SKRect(w * 0.08f, h * 0.56f, w * 0.5f, h * 0.63f), m * 0.03f, m * 0.03f, p);
        }
        using (var bar = Fill(new SKColor(0x26, 0x26, 0x26)))
        {
            // A fixed seed, so the barcode looks the same on labels of equal size, whatever their
            // options.
            var rng = new System.Random(7);
            for (float x = w * 0.08f; x < w * 0.62f; x += m * 0.035f)
                c.DrawRect(new SKRect(x, h * 0.72f, x + m * (0.008f + 0.014f * (float)rng.NextDouble()), h * 0.9f), bar);
        }
        using (var p = Fill(Shade(band, -0.1f))) c.DrawRoundRect(new SKRect(w * 0.7f, h * 0.62f, w * 0.93f, h * 0.9f), m * 0.05f, m * 0.05f, p);
        using (var edge = Stroke(Shade(paper, -0.25f), Math.Max(1f, m * 0.02f))) c.DrawRoundRect(body, r, r, edge);
    }

    /// <summary>A key lying flat, its tip to the left: a round bow with a hole on the right (<c>fill</c>), a metal shaft and bit.</summary>
    public static void FlatKey(SKCanvas c, ArtName n, float w, float h)
    {
        SKColor bow = n.Colour("fill", new SKColor(0xFF, 0xC1, 0x07));
        SKColor metal = n.Colour("metal", new SKColor(0xB0, 0xBE, 0xC5));
        float m = Math.Min(w, h);
        // The bow is sized by height and placed from the right edge, and the shaft fills what is
        // left. For w = 300 and h = 100: cy = 42, r = 40, bx = 256. The shaft needs w above
        // roughly 0.7h to have any length.
        float cy = h * 0.42f, r = h * 0.4f, bx = w - r - h * 0.04f;
        using (var p = Fill(Shade(metal, -0.1f)))
        {
            // Runs on under the bow, 0.4r past its left edge, so the bow drawn later hides the
            // end.
            c.DrawRoundRect(new SKRect(w * 0.03f, cy - h * 0.11f, bx - r * 0.6f, cy + h * 0.11f), h * 0.05f, h * 0.05f, p);
            // the bit: teeth below the shaft near the tip
            using var bit = new SKPathBuilder();
            // Starts 0.01h inside the shaft, whose lower side is at cy + 0.11h, so shaft and teeth
            // join without a seam.
            bit.MoveTo(w * 0.05f, cy + h * 0.1f);
            bit.LineTo(w * 0.05f, cy + h * 0.42f);
            bit.LineTo(w * 0.1f, cy + h * 0.42f);
            bit.LineTo(w * 0.12f, cy + h * 0.3f);
            bit.LineTo(w * 0.16f, cy + h * 0.42f);
            bit.LineTo(w * 0.21f, cy + h * 0.42f);
            bit.LineTo(w * 0.23f, cy + h * 0.28f);
            bit.LineTo(w * 0.27f, cy + h * 0.36f);
            bit.LineTo(w * 0.31f, cy + h * 0.1f);
            bit.Close();
            using var bitPath = bit.Detach();
            c.DrawPath(bitPath, p);
        }
        using (var p = Fill(Shade(metal, 0.3f))) c.DrawRect(new SKRect(w * 0.05f, cy - h * 0.07f, bx - r, cy - h * 0.03f), p);
        // A collar, of which only a narrow strip stays visible once the bow covers the rest.
        using (var p = Fill(Shade(metal, -0.25f))) c.DrawRoundRect(new SKRect(bx - r * 1.05f, cy - h * 0.17f, bx - r * 0.7f, cy + h * 0.17f), h * 0.04f, h * 0.04f, p);
        using (var p = Fill(bow))
        {
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(bx - r * 0.3f, cy - r * 0.3f), r * 1.3f,
                new[] { Shade(bow, 0.35f), bow, Shade(bow, -0.25f) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
            c.DrawCircle(bx, cy, r, p);
        }
        using (var p = Stroke(Shade(bow, -0.35f), Math.Max(1f, m * 0.04f))) c.DrawCircle(bx, cy, r, p);
        // Clear erases to transparency, so whatever lies below shows through the hole. It has to
        // follow the bow's fill and come before the ring round the hole, and it also removes
        // anything already on the same canvas there.
        using (var hole = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear }) c.DrawCircle(bx + r * 0.25f, cy, r * 0.32f, hole);
        using (var p = Stroke(Shade(bow, -0.35f), Math.Max(1f, m * 0.03f))) c.DrawCircle(bx + r * 0.25f, cy, r * 0.32f, p);
    }
}
