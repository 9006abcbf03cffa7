/*
 * Renders square interface icons from a name and its options. Rasterise settles the pixel size,
 * gets a canvas from SkiaRaster.Draw, scales it so that the rest can use coordinates from 0 to
 * 100, paints the optional background and hands over to Draw, which picks the glyph by name. The
 * name list and the cases in Draw have to agree, since IsKnown looks only at the list. Holes in
 * glyphs are cut with the Clear blend mode, so they must follow the shapes they pierce.
 */
using SkiaSharp;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// Shell icons drawn by code on a 100 x 100 grid: <c>icon:NAME?color=#FFFFFF&amp;bg=#FF9800&amp;bgshape=circle</c>.
/// Square pictures; with a background the glyph fills the middle 60 %.
/// </summary>
internal static class IconArt
{
    /// <summary>
    /// A new icon needs an entry here and a case in Draw. Draw has no default case, so a name
    /// without one yields an empty picture, or just the background.
    /// </summary>
    public static readonly IReadOnlyList<string> Names = new[]
    {
        "sound_on", "sound_off", "music_on", "music_off", "haptics_on", "haptics_off", "wifi", "battery",
        "menu", "back", "restart", "home", "hint", "skip", "video", "lock", "unlock", "plus", "minus", "close",
        "check", "play", "pause", "settings", "star", "heart", "coin", "wifi_off", "info",
    };

    /// <summary>
    /// Compares the exact text, including case.
    /// </summary>
    public static bool IsKnown(string name) => Names.Contains(name);

    public static RasterImage Rasterise(ArtName n, int maxPixels)
    {
        // A positive maxPixels wins over the size in the name. Otherwise the name's size is used,
        // 128 if it gives none, held between 1 and SkiaRaster.MaxSide and cut to a whole number.
        int side = maxPixels > 0 ? maxPixels : (int)Math.Clamp(n.Num("d", "size", 128f), 1f, SkiaRaster.MaxSide);
        return SkiaRaster.Draw(side, side, c =>
        {
            // One grid unit becomes side / 100 pixels, 1.28 for the default 128. Stroke widths and
            // corner radii scale along with it.
            c.Scale(side / 100f);
            SKColor colour = n.Colour("color", SKColors.White);
            if (n.OptionalColour("bg") is { } bg)
            {
                using var bp = new SKPaint { IsAntialias = true, Color = bg };
                // Any bgshape other than "circle" gives the rounded square. The background is
                // painted before the glyph's own transform, so it fills the whole grid.
                if (n.Str("bgshape", "circle") == "circle") c.DrawCircle(50, 50, 50, bp);
                else c.DrawRoundRect(new SKRect(0, 0, 100, 100), 24, 24, bp);
                // Maps the glyph's 0 to 100 onto 20 to 80, leaving 50 in the centre. Translate has
                // to come first: after the Scale the same shift would count for only 12 units.
                c.Translate(20, 20);
                c.Scale(0.6f);
            }
            Draw(c, n.Kind, colour, n);
        });
    }

    static SKPaint Fill(SKColor c) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = c };

    /// <summary>
    /// The width is in grid units. Round caps reach half the width past a line's ends, 4.5 units by
    /// default, which the end points below have to leave room for. The caller disposes the paint.
    /// </summary>
    static SKPaint Stroke(SKColor c, float w = 9f) => new()
    {
        IsAntialias = true, Style = SKPaintStyle.Stroke, Color = c, StrokeWidth = w,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// Crosses out a finished glyph, so it must be called last. The wide line erases a strip 20
    /// units across and the coloured one fills its middle 9, which leaves a clear gap of 5.5 on
    /// either side. The erasing also goes through a background.
    /// </summary>
    static void Slash(SKCanvas c, SKColor colour)
    {
        using var gap = Stroke(SKColors.Transparent, 20f);
        gap.BlendMode = SKBlendMode.Clear;
        c.DrawLine(14, 14, 86, 86, gap);
        using var s = Stroke(colour, 9f);
        c.DrawLine(14, 14, 86, 86, s);
    }

    static void Draw(SKCanvas c, string name, SKColor col, ArtName n)
    {
        // Shared by the cases, several of which change its path effect or the line's width and
        // caps. That is harmless to other icons because both paints are made anew for each call,
        // but within a case a change affects every later draw.
        using var fill = Fill(col);
        using var line = Stroke(col);
        switch (name)
        {
            case "sound_on":
            case "sound_off":
            {
                using var bodyB = new SKPathBuilder();
                bodyB.MoveTo(12, 38); bodyB.LineTo(28, 38); bodyB.LineTo(50, 18); bodyB.LineTo(50, 82);
                bodyB.LineTo(28, 62); bodyB.LineTo(12, 62); bodyB.Close();
                // Rounds the speaker's corners by way of the paint, leaving the path itself sharp.
                fill.PathEffect = SKPathEffect.CreateCorner(3);
                using var body = bodyB.Detach();
                c.DrawPath(body, fill);
                if (name == "sound_on")
                {
                    // Both waves are centred on the rightward direction, from -50 to +50 degrees,
                    // and open away from the speaker.
                    c.DrawArc(new SKRect(38, 34, 70, 66), -50, 100, false, line);
                    c.DrawArc(new SKRect(30, 20, 86, 80), -50, 100, false, line);
                }
                else
                {
                    c.DrawLine(62, 38, 86, 62, line);
                    c.DrawLine(86, 38, 62, 62, line);
                }
                break;
            }
            case "music_on":
            case "music_off":
            {
                using var beamB = new SKPathBuilder();
                beamB.MoveTo(36, 30); beamB.LineTo(80, 20); beamB.LineTo(80, 30); beamB.LineTo(36, 40); beamB.Close();
                using var beam = beamB.Detach();
                c.DrawPath(beam, fill);
                using var stem = Stroke(col, 7f);
                // Flat caps stop the stems from poking through the beam. At 7 wide they cover x 36
                // to 43 and 73 to 80, flush with the beam's outer edges.
                stem.StrokeCap = SKStrokeCap.Butt;
                c.DrawLine(39.5f, 34, 39.5f, 72, stem);
                c.DrawLine(76.5f, 25, 76.5f, 64, stem);
                c.DrawOval(new SKRect(18, 63, 42, 81), fill);
                c.DrawOval(new SKRect(55, 55, 79, 73), fill);
                if (name == "music_off") Slash(c, col);
                break;
            }
            case "haptics_on":
            case "haptics_off":
            {
                using var phone = Stroke(col, 7f);
                c.DrawRoundRect(new SKRect(36, 18, 64, 82), 6, 6, phone);
                c.DrawCircle(50, 73, 3, fill);
                using var zig = Stroke(col, 6f);
                foreach (float x in new[] { 24f, 76f })
                {
                    // Mirrors the zigzag so that it bulges away from the phone: 24, 18, 24 on the
                    // left and 76, 82, 76 on the right.
                    float dx = x < 50 ? -1 : 1;
                    using var zB = new SKPathBuilder();
                    zB.MoveTo(x, 30); zB.LineTo(x + 6 * dx, 40); zB.LineTo(x, 50); zB.LineTo(x + 6 * dx, 60); zB.LineTo(x, 70);
                    using var z = zB.Detach();
                    c.DrawPath(z, zig);
                }
                if (name == "haptics_off") Slash(c, col);
                break;
            }
            case "wifi_off":
            {
                float[] radii = { 20, 38, 56 };
                // Quarter circles about (50, 80) from -135 to -45 degrees, which open upwards
                // because y grows downwards. The largest reaches up to y = 24.
                foreach (float r in radii) c.DrawArc(new SKRect(50 - r, 80 - r, 50 + r, 80 + r), -135, 90, false, line);
                c.DrawCircle(50, 78, 7, fill);
                Slash(c, col);
                break;
            }
            case "info":
            {
                using var ring = Stroke(col, 8f);
                c.DrawCircle(50, 50, 40, ring);
                c.DrawCircle(50, 30, 6.5f, fill);
                c.DrawRoundRect(new SKRect(44, 42, 56, 74), 4, 4, fill);
                break;
            }
            case "wifi":
            {
                // The number of lit arcs, counted from the inside. A fraction is cut off and
                // values outside 0 to 3 are clamped; without the option all three are lit.
                int level = Math.Clamp((int)n.Num("level", 3), 0, 3);
                // Scales the colour's own alpha, so a translucent icon keeps the same contrast:
                // 255 becomes 89.
                using var faint = Stroke(col.WithAlpha((byte)(col.Alpha * 0.35f)));
                float[] radii = { 20, 38, 56 };
                for (int i = 0; i < 3; i++)
                {
                    float r = radii[i];
                    // With level 2 the arcs of radius 20 and 38 are lit and the one of 56 is
                    // faint.
                    c.DrawArc(new SKRect(50 - r, 80 - r, 50 + r, 80 + r), -135, 90, false, i < level ? line : faint);
                }
                // The dot dims only at level 0, when none of the arcs is lit either.
                using var dot = Fill(level > 0 ? col : col.WithAlpha((byte)(col.Alpha * 0.35f)));
                c.DrawCircle(50, 78, 7, dot);
                break;
            }
            case "battery":
            {
                float level = Math.Clamp(n.Num("level", 1f), 0f, 1f);
                using var body = Stroke(col, 6f);
                c.DrawRoundRect(new SKRect(10, 30, 82, 70), 8, 8, body);
                c.DrawRoundRect(new SKRect(84, 42, 92, 58), 3, 3, fill);
                // The fill option overrides the colour whatever the level. Otherwise it is green
                // above 0.5, orange above 0.2 and red from there down, so exactly 0.5 is already
                // orange.
                SKColor charge = n.OptionalColour("fill") ?? (level > 0.5f ? new SKColor(0x66, 0xBB, 0x6A) : level > 0.2f ? new SKColor(0xFF, 0xA7, 0x26) : new SKColor(0xEF, 0x53, 0x50));
                if (level > 0)
                {
                    using var cp = Fill(charge);
                    // The case's 6-wide stroke leaves 13 to 79 free inside, and a full charge
                    // spans 17 to 75, so a margin of 4 remains at both ends. Level 0.5 ends at 46.
                    c.DrawRoundRect(new SKRect(17, 37, 17 + 58 * level, 63), 4, 4, cp);
                }
                if (n.Flag("charging"))
                {
                    using var boltB = new SKPathBuilder();
                    boltB.MoveTo(52, 32); boltB.LineTo(38, 52); boltB.LineTo(48, 52); boltB.LineTo(44, 68); boltB.LineTo(60, 46); boltB.LineTo(50, 46); boltB.Close();
                    using var bolt = boltB.Detach();
                    // Painted over the charge in the icon's colour, so it has to come after it.
                    c.DrawPath(bolt, fill);
                }
                break;
            }
            case "menu":
                foreach (float y in new[] { 28f, 50f, 72f }) c.DrawLine(20, y, 80, y, line);
                break;
            case "back":
            {
                line.StrokeWidth = 11;
                // Stops at 24, just short of the head's tip at 22, so the shaft's round end stays
                // within the arrow's point.
                c.DrawLine(78, 50, 24, 50, line);
                using var headB = new SKPathBuilder();
                headB.MoveTo(46, 26); headB.LineTo(22, 50); headB.LineTo(46, 74);
                using var head = headB.Detach();
                c.DrawPath(head, line);
                break;
            }
            case "restart":
            {
                line.StrokeWidth = 11;
                line.StrokeCap = SKStrokeCap.Butt;
                // Starts at -60 degrees, about (64, 26) on this circle of radius 28, and runs 300
                // degrees clockwise, leaving a gap at the top. The triangle below covers that
                // starting point.
                c.DrawArc(new SKRect(22, 22, 78, 78), -60, 300, false, line);
                // arrow head at the arc's end (angle -60 degrees), pointing along the turn
                using var headB = new SKPathBuilder();
                headB.MoveTo(56, 10); headB.LineTo(82, 26); headB.LineTo(60, 42); headB.Close();
                using var head = headB.Detach();
                fill.PathEffect = SKPathEffect.CreateCorner(3);
                c.DrawPath(head, fill);
                break;
            }
            case "home":
            {
                using var houseB = new SKPathBuilder();
                houseB.MoveTo(50, 14); houseB.LineTo(90, 50); houseB.LineTo(78, 50); houseB.LineTo(78, 86);
                // The door is a notch in the outline itself, from x 42 to 58 and y 64 to 86, so
                // nothing has to be erased for it.
                houseB.LineTo(58, 86); houseB.LineTo(58, 64); houseB.LineTo(42, 64); houseB.LineTo(42, 86);
                houseB.LineTo(22, 86); houseB.LineTo(22, 50); houseB.LineTo(10, 50); houseB.Close();
                fill.PathEffect = SKPathEffect.CreateCorner(4);
                using var house = houseB.Detach();
                c.DrawPath(house, fill);
                break;
            }
            case "hint":
            {
                c.DrawCircle(50, 40, 26, fill);
                c.DrawRoundRect(new SKRect(38, 56, 62, 72), 4, 4, fill);
                using var screw = Stroke(col, 6f);
                c.DrawLine(40, 78, 60, 78, screw);
                c.DrawLine(44, 86, 56, 86, screw);
                using var shine = Stroke(SKColors.Transparent, 5f);
                shine.BlendMode = SKBlendMode.Clear;
                // Erases a thin glint at the upper left of the bulb. Its radius of 18 lies well
                // within the bulb's 26, so the cut never reaches the rim.
                c.DrawArc(new SKRect(32, 22, 68, 58), 200, 60, false, shine);
                break;
            }
            case "skip":
            {
                using var triB = new SKPathBuilder();
                triB.MoveTo(14, 24); triB.LineTo(46, 50); triB.LineTo(14, 76); triB.Close();
                // A second figure in the same path. It overlaps the first one's tip by 2 units,
                // and both run the same way round, so the default winding rule fills the overlap
                // instead of cutting it out.
                triB.MoveTo(44, 24); triB.LineTo(76, 50); triB.LineTo(44, 76); triB.Close();
                fill.PathEffect = SKPathEffect.CreateCorner(4);
                using var tri = triB.Detach();
                c.DrawPath(tri, fill);
                // A fresh paint, because fill now carries the corner effect.
                using var bar = Fill(col);
                c.DrawRoundRect(new SKRect(78, 24, 88, 76), 3, 3, bar);
                break;
            }
            case "video":
            {
                c.DrawRoundRect(new SKRect(8, 28, 66, 72), 10, 10, fill);
                using var lensB = new SKPathBuilder();
                lensB.MoveTo(68, 50); lensB.LineTo(92, 32); lensB.LineTo(92, 68); lensB.Close();
                // Set only after the camera body is drawn, so it rounds the lens alone.
                fill.PathEffect = SKPathEffect.CreateCorner(3);
                using var lens = lensB.Detach();
                c.DrawPath(lens, fill);
                using var playB = new SKPathBuilder();
                playB.MoveTo(30, 39); playB.LineTo(48, 50); playB.LineTo(30, 61); playB.Close();
                using var cut = Fill(SKColors.Transparent);
                cut.BlendMode = SKBlendMode.Clear;
                using var play = playB.Detach();
                // Cuts the play triangle out of the camera body, so it must come after the body's
                // fill.
                c.DrawPath(play, cut);
                break;
            }
            case "lock":
            case "unlock":
            {
                using var shackle = Stroke(col, 9f);
                shackle.StrokeCap = SKStrokeCap.Butt;
                if (name == "lock") c.DrawArc(new SKRect(32, 16, 68, 52), 180, 180, false, shackle);
                else c.DrawArc(new SKRect(52, 10, 88, 46), 160, 200, false, shackle);
                if (name == "lock")
                {
                    // The legs carry on from the arc's ends at (32, 34) and (68, 34). They run to
                    // 48, and the lock body, drawn afterwards from y = 46, hides their ends.
                    c.DrawLine(32, 34, 32, 48, shackle);
                    c.DrawLine(68, 34, 68, 48, shackle);
                }
                else c.DrawLine(88, 28, 88, 40, shackle);
                c.DrawRoundRect(new SKRect(22, 46, 78, 88), 8, 8, fill);
                using var hole = Fill(SKColors.Transparent);
                hole.BlendMode = SKBlendMode.Clear;
                c.DrawCircle(50, 62, 6, hole);
                // Circle and slot overlap, and together they erase one keyhole from the body
                // already drawn.
                c.DrawRect(new SKRect(47, 62, 53, 76), hole);
                break;
            }
            case "plus":
                line.StrokeWidth = 14;
                c.DrawLine(50, 18, 50, 82, line);
                c.DrawLine(18, 50, 82, 50, line);
                break;
            case "minus":
                line.StrokeWidth = 14;
                c.DrawLine(18, 50, 82, 50, line);
                break;
            case "close":
                line.StrokeWidth = 13;
                c.DrawLine(24, 24, 76, 76, line);
                c.DrawLine(76, 24, 24, 76, line);
                break;
            case "check":
            {
                line.StrokeWidth = 13;
                using var tickB = new SKPathBuilder();
                // One path instead of two lines, so the bend gets the paint's round join.
                tickB.MoveTo(18, 52); tickB.LineTo(40, 74); tickB.LineTo(82, 28);
                using var tick = tickB.Detach();
                c.DrawPath(tick, line);
                break;
            }
            case "play":
            {
                using var triB = new SKPathBuilder();
                triB.MoveTo(28, 16); triB.LineTo(84, 50); triB.LineTo(28, 84); triB.Close();
                fill.PathEffect = SKPathEffect.CreateCorner(6);
                using var tri = triB.Detach();
                c.DrawPath(tri, fill);
                break;
            }
            case "pause":
                c.DrawRoundRect(new SKRect(24, 18, 42, 82), 4, 4, fill);
                c.DrawRoundRect(new SKRect(58, 18, 76, 82), 4, 4, fill);
                break;
            case "settings":
            {
                for (int i = 0; i < 8; i++)
                {
                    c.Save();
                    // Turns the same tooth about the grid's centre in steps of 45 degrees; Save
                    // and Restore stop the turns from adding up.
                    c.RotateDegrees(i * 45, 50, 50);
                    c.DrawRoundRect(new SKRect(42, 8, 58, 30), 3, 3, fill);
                    c.Restore();
                }
                // Its top edge is at y = 20 while the teeth reach down to 30, so their inner ends
                // merge into the wheel. The hole is erased last, once the wheel is complete.
                c.DrawCircle(50, 50, 30, fill);
                using var hole = Fill(SKColors.Transparent);
                hole.BlendMode = SKBlendMode.Clear;
                c.DrawCircle(50, 50, 12, hole);
                break;
            }
            case "star":
            {
                using var star = ShapeArt.StarPath(50, 53, 46, 22, 5);
                fill.PathEffect = SKPathEffect.CreateCorner(4);
                c.DrawPath(star, fill);
                break;
            }
            case "heart":
            {
                c.Save();
                c.Translate(8, 10);
                using var heart = ShapeArt.HeartPath(84, 80);
                c.DrawPath(heart, fill);
                c.Restore();
                break;
            }
            case "coin":
            {
                c.DrawCircle(50, 50, 44, fill);
                // The ring and the bar use a tone derived from the icon's colour instead of being
                // erased, so the coin stays solid on any background.
                using var inner = Stroke(ArtColours.Shade(col, -0.25f), 6f);
                c.DrawCircle(50, 50, 32, inner);
                using var mark = Fill(ArtColours.Shade(col, -0.25f));
                c.DrawRoundRect(new SKRect(44, 30, 56, 70), 4, 4, mark);
                break;
            }
        }
    }
}
