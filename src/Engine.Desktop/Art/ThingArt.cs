/*
 * Paints household and workshop objects as layered vector shapes on a Skia canvas, each scaled to
 * the width and height it is given. Names maps plain catalogue names and their synonyms to a kind,
 * Sizes gives a width and height per kind, and Paint switches on the kind. Colours and variants
 * come from the options of the ArtName, with defaults in each case. Kinds without a case here go
 * on to WorkshopArt, whose Sizes and Names are also copied into the two tables. No state changes
 * between calls; a painter alters only the canvas.
 */
using SkiaSharp;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// Things the emoji set has no picture of, drawn by code as shapes (<c>shape:socket</c>, <c>shape:shelf</c>...);
/// the catalogue also gives them plain names ("socket", "shelf").
/// </summary>
internal static class ThingArt
{
    /// <summary>
    /// Starts as a copy of WorkshopArt.Sizes, and an entry below replaces a copied one with the
    /// same key. The copy uses the default comparer, so lookups are case-sensitive, unlike those in
    /// Names.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (float w, float h)> Sizes = new Dictionary<string, (float, float)>(WorkshopArt.Sizes)
    {
        ["socket"] = (100f, 100f), ["shelf"] = (400f, 48f), ["tray"] = (300f, 140f), ["pillow"] = (240f, 160f),
        ["drawer"] = (300f, 160f), ["block"] = (100f, 100f), ["pipe"] = (300f, 60f), ["faucet"] = (160f, 140f),
        ["blanket"] = (300f, 200f), ["sticker"] = (120f, 120f), ["iron"] = (200f, 130f),
        ["stamp"] = (100f, 120f), ["envelope"] = (300f, 200f), ["hull"] = (400f, 130f), ["scraper"] = (100f, 240f),
        ["wrapped_candy"] = (240f, 120f), ["mallet"] = (140f, 300f), ["tree_leaf"] = (110f, 180f),
        ["wallpaper"] = (250f, 1000f), ["taped_paper"] = (400f, 400f),
        ["glass_bulb"] = (100f, 150f),
        ["dirt"] = (400f, 300f), ["bubble"] = (100f, 100f), ["paper_ball"] = (100f, 100f), ["mop"] = (160f, 360f),
        ["broken_bulb"] = (120f, 120f), ["bowl"] = (300f, 170f), ["price_label"] = (250f, 170f),
        ["flat_key"] = (300f, 110f),
        ["foam"] = (200f, 130f), ["nail"] = (40f, 200f), ["mole"] = (120f, 110f), ["plaster"] = (300f, 120f),
        ["stackcup"] = (100f, 120f), ["spraycan"] = (90f, 200f), ["brickwall"] = (200f, 200f),
        ["playcard"] = (140f, 200f),
    };

    /// <summary>Plain catalogue names of the drawn things.</summary>
    public static readonly IReadOnlyDictionary<string, string> Names = new Dictionary<string, string>(WorkshopArt.Names, StringComparer.OrdinalIgnoreCase)
    {
        ["socket"] = "socket", ["outlet"] = "socket", ["power_socket"] = "socket", ["shelf"] = "shelf",
        ["plank"] = "shelf", ["tray"] = "tray", ["pillow"] = "pillow", ["cushion"] = "pillow", ["drawer"] = "drawer",
        ["block"] = "block", ["toy_block"] = "block", ["cube"] = "block", ["pipe"] = "pipe", ["faucet"] = "faucet",
        ["tap"] = "faucet", ["blanket"] = "blanket", ["sticker"] = "sticker", ["iron"] = "iron",
        ["clothes_iron"] = "iron", ["stamp"] = "stamp", ["postage_stamp"] = "stamp", ["hull"] = "hull",
        ["boat_hull"] = "hull", ["scraper"] = "scraper", ["putty_knife"] = "scraper", ["glass_bulb"] = "glass_bulb",
        ["coloured_bulb"] = "glass_bulb",
        ["wrapped_candy"] = "wrapped_candy", ["bonbon"] = "wrapped_candy", ["mallet"] = "mallet",
        ["tree_leaf"] = "tree_leaf", ["wallpaper"] = "wallpaper", ["taped_paper"] = "taped_paper",
        ["dirt"] = "dirt", ["smudge"] = "dirt", ["mud"] = "dirt", ["bubble"] = "bubble", ["soap_bubble"] = "bubble",
        ["paper_ball"] = "paper_ball", ["crumpled_paper"] = "paper_ball", ["mop"] = "mop",
        ["broken_bulb"] = "broken_bulb", ["bulb_broken"] = "broken_bulb", ["mixing_bowl"] = "bowl",
        ["price_label"] = "price_label", ["price_tag_label"] = "price_label", ["flat_key"] = "flat_key",
        ["foam"] = "foam", ["shaving_foam"] = "foam", ["mole"] = "mole", ["adhesive_plaster"] = "plaster",
        ["stackcup"] = "stackcup", ["plastic_cup"] = "stackcup", ["spraycan"] = "spraycan", ["spray_can"] = "spraycan",
        ["insect_spray"] = "spraycan", ["brickwall"] = "brickwall", ["brick_wall"] = "brickwall",
        ["playcard"] = "playcard", ["card_face"] = "playcard",
        ["utensil"] = "utensil", ["hanging_utensil"] = "utensil",
    };

    /// <summary>
    /// The painters below wrap each paint from Fill and Stroke in a using, since it holds a native
    /// Skia object.
    /// </summary>
    static SKPaint Fill(SKColor c) => ShapeArt.Fill(c);
    static SKPaint Stroke(SKColor c, float w) => ShapeArt.Stroke(c, w);
    /// <summary>
    /// The painters pass negative amounts for edges, undersides and shadows, and positive ones for
    /// highlights.
    /// </summary>
    static SKColor Shade(SKColor c, float a) => ArtColours.Shade(c, a);

    /// <summary>
    /// Draws the thing in the rectangle from (0, 0) to (w, h), back to front, so the order of calls
    /// within a case decides what covers what. Both w and h must be above zero: several loops step
    /// by a fraction of a side and would not advance with a step of zero. Cases that change the
    /// clip or the transform pair Save or SaveLayer with Restore, so the canvas comes back as it
    /// was.
    /// </summary>
    public static void Paint(SKCanvas c, ArtName n, float w, float h)
    {
        // Radii, line widths and margins are mostly taken from the shorter side, so a long thin
        // thing such as a 400 x 48 shelf does not get corners larger than itself.
        float m = Math.Min(w, h);
        switch (n.Kind)
        {
            case "socket":
            {
                // The plate's lip and recess are shades of this one colour, so setting fill
                // recolours all of them together.
                SKColor plate = n.Colour("fill", new SKColor(0xF5, 0xF5, 0xF0));
                using (var p = Fill(Shade(plate, -0.2f))) c.DrawRoundRect(new SKRect(0, 0, w, h), m * 0.18f, m * 0.18f, p);
                // The plate stops at 95% of the height, so the darker shape beneath shows as a
                // lip, 5 units deep at 100 x 100. The recess and the round holes are centred at
                // 0.475, the middle of that shorter plate.
                using (var p = Fill(plate)) c.DrawRoundRect(new SKRect(0, 0, w, h * 0.95f), m * 0.18f, m * 0.18f, p);
                using (var p = Fill(Shade(plate, -0.1f))) c.DrawCircle(w / 2, h * 0.475f, m * 0.34f, p);
                using var hole = Fill(new SKColor(0x30, 0x30, 0x30));
                // Only the exact value "us" gives two slots and a ground hole; any other style
                // falls to the two round holes.
                if (n.Str("style", "eu") == "us")
                {
                    c.DrawRoundRect(new SKRect(w * 0.36f, h * 0.3f, w * 0.42f, h * 0.52f), m * 0.02f, m * 0.02f, hole);
                    c.DrawRoundRect(new SKRect(w * 0.58f, h * 0.3f, w * 0.64f, h * 0.52f), m * 0.02f, m * 0.02f, hole);
                    c.DrawCircle(w / 2, h * 0.64f, m * 0.05f, hole);
                }
                else
                {
                    c.DrawCircle(w * 0.37f, h * 0.475f, m * 0.065f, hole);
                    c.DrawCircle(w * 0.63f, h * 0.475f, m * 0.065f, hole);
                }
                break;
            }
            case "shelf":
            {
                SKColor wood = n.Colour("fill", new SKColor(0xB9, 0x7A, 0x4A));
                // For a height of 48 the front is 21.6 high. The top surface ends at 26.4 while
                // the front starts at 24, and that overlap covers the lower rounded corners of the
                // top.
                float front = h * 0.45f;
                using (var p = Fill(Shade(wood, 0.15f))) c.DrawRoundRect(new SKRect(0, 0, w, h - front), m * 0.1f, m * 0.1f, p);
                using (var p = Fill(wood)) c.DrawRoundRect(new SKRect(0, h - front - m * 0.05f, w, h), m * 0.1f, m * 0.1f, p);
                // The width has a floor of 1, as for many outlines below, so that fine lines do
                // not fade away when the thing is drawn small; at height 48 it is 1.92.
                using var grain = Stroke(ArtColours.WithAlpha(Shade(wood, -0.3f), 0.5f), Math.Max(1f, h * 0.04f));
                c.DrawLine(w * 0.05f, h - front * 0.5f, w * 0.45f, h - front * 0.45f, grain);
                c.DrawLine(w * 0.55f, h - front * 0.6f, w * 0.95f, h - front * 0.55f, grain);
                break;
            }
            case "tray":
            {
                SKColor fill = n.Colour("fill", new SKColor(0xE0, 0xE6, 0xEA));
                // At 300 x 140 these are 35 and 14. The floor's radius is r - rim = 21, which
                // keeps its corners concentric with the outer ones and the rim evenly wide round
                // them.
                float r = m * 0.25f, rim = m * 0.1f;
                using (var p = Fill(Shade(fill, -0.25f))) c.DrawRoundRect(new SKRect(0, 0, w, h), r, r, p);
                // This lighter layer ends 0.6 of a rim above the bottom, leaving a dark strip of
                // 8.4 units there as the tray's thickness.
                using (var p = Fill(Shade(fill, 0.3f))) c.DrawRoundRect(new SKRect(0, 0, w, h - rim * 0.6f), r, r, p);
                using (var p = Fill(fill)) c.DrawRoundRect(new SKRect(rim, rim, w - rim, h - rim * 1.4f), r - rim, r - rim, p);
                break;
            }
            case "pillow":
            {
                SKColor fill = n.Colour("fill", new SKColor(0xF8, 0xBB, 0xD0));
                using var b = new SKPathBuilder();
                // The corners sit i inside the box and each side's control point 2.2 times as far
                // in, so the sides bow inward. At 240 x 160, i is 12.8 and the top edge dips to
                // 20.48 at its middle.
                float i = m * 0.08f;
                b.MoveTo(i, i);
                b.QuadTo(w / 2, i * 2.2f, w - i, i);
                b.QuadTo(w - i * 2.2f, h / 2, w - i, h - i);
                b.QuadTo(w / 2, h - i * 2.2f, i, h - i);
                b.QuadTo(i * 2.2f, h / 2, i, i);
                b.Close();
                using var path = b.Detach();
                using (var p = Fill(fill))
                {
                    // The light centre lies up and left of the middle, so the far lower right
                    // corner gets the darkest tone. The shader takes the place of the paint's
                    // plain colour.
                    p.Shader = SKShader.CreateRadialGradient(new SKPoint(w * 0.42f, h * 0.38f), Math.Max(w, h) * 0.6f,
                        new[] { Shade(fill, 0.35f), fill, Shade(fill, -0.15f) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
                    p.PathEffect = SKPathEffect.CreateCorner(i);
                    c.DrawPath(path, p);
                }
                using var seam = Stroke(Shade(fill, -0.25f), Math.Max(1f, m * 0.025f));
                // The seam needs the same corner rounding as the fill, or its sharp tips would
                // stick out past the rounded cloth.
                seam.PathEffect = SKPathEffect.CreateCorner(i);
                c.DrawPath(path, seam);
                break;
            }
            case "drawer":
            {
                SKColor wood = n.Colour("fill", new SKColor(0xC6, 0x8B, 0x59));
                float r = m * 0.06f;
                using (var p = Fill(Shade(wood, -0.3f))) c.DrawRoundRect(new SKRect(0, 0, w, h), r, r, p);
                // The front panel is set in by this much on each side, 11.2 units at 300 x 160,
                // and the dark shape beneath shows round it as a frame.
                float inset = m * 0.07f;
                using (var p = Fill(wood)) c.DrawRoundRect(new SKRect(inset, inset, w - inset, h - inset), r, r, p);
                // At 300 x 160 the handle is 72 x 22.4 with a radius of 11.2, half its height, so
                // its ends are fully round.
                using (var p = Fill(n.Colour("handle", new SKColor(0x60, 0x60, 0x68))))
                    c.DrawRoundRect(new SKRect(w * 0.38f, h * 0.42f, w * 0.62f, h * 0.56f), m * 0.07f, m * 0.07f, p);
                break;
            }
            case "block":
            {
                SKColor fill = n.Colour("fill", new SKColor(0x42, 0xA5, 0xF5));
                float r = m * 0.12f, bevel = m * 0.12f;
                using (var p = Fill(Shade(fill, -0.3f))) c.DrawRoundRect(new SKRect(0, 0, w, h), r, r, p);
                // Three stacked layers make the bevel. At 100 x 100 the light one ends at 94, so a
                // dark edge of 6 shows at the right and bottom, and the face from 12 to 88 leaves
                // light along the top and left.
                using (var p = Fill(Shade(fill, 0.25f))) c.DrawRoundRect(new SKRect(0, 0, w - bevel * 0.5f, h - bevel * 0.5f), r, r, p);
                using (var p = Fill(fill)) c.DrawRoundRect(new SKRect(bevel, bevel, w - bevel, h - bevel), r * 0.6f, r * 0.6f, p);
                // The star is drawn only when OptionalColour returns a colour; without one the
                // face stays plain.
                if (n.OptionalColour("mark") is { } mark)
                {
                    using var star = ShapeArt.StarPath(w / 2, h / 2 + m * 0.02f, m * 0.26f, m * 0.12f, 5);
                    using var p = Fill(mark);
                    c.DrawPath(star, p);
                }
                break;
            }
            case "pipe":
            {
                bool vertical = h > w;
                // The drawing below is written once, for a pipe lying along x; an upright box only
                // swaps length and thickness and turns the canvas.
                float len = vertical ? h : w, thick = vertical ? w : h;
                c.Save();
                // The rotation acts on a point before the translation, so (x, y) lands on (w - y,
                // x). In a 60 x 300 box the far end (300, 0) goes to (60, 300), which keeps the
                // turned pipe inside the box.
                if (vertical) { c.Translate(w, 0); c.RotateDegrees(90); }
                SKColor metal = n.Colour("fill", new SKColor(0x9E, 0xA7, 0xAD));
                using (var p = Fill(metal))
                {
                    // The gradient runs across the thickness, over the tube's own span from 0.15
                    // to 0.85. The flanges are wider than that, and Clamp gives their outer parts
                    // the end colours.
                    p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, thick * 0.15f), new SKPoint(0, thick * 0.85f),
                        new[] { Shade(metal, -0.2f), Shade(metal, 0.5f), metal, Shade(metal, -0.35f) }, new[] { 0f, 0.3f, 0.6f, 1f }, SKShaderTileMode.Clamp);
                    c.DrawRect(new SKRect(0, thick * 0.15f, len, thick * 0.85f), p);
                    // The length limits the flanges on short pipes: 300 x 60 gives min(36, 30) =
                    // 30, while 100 x 60 gives 12.
                    float flange = Math.Min(len * 0.12f, thick * 0.5f);
                    c.DrawRoundRect(new SKRect(0, 0, flange, thick), thick * 0.08f, thick * 0.08f, p);
                    c.DrawRoundRect(new SKRect(len - flange, 0, len, thick), thick * 0.08f, thick * 0.08f, p);
                }
                c.Restore();
                break;
            }
            case "faucet":
            {
                SKColor metal = n.Colour("fill", new SKColor(0xB0, 0xBE, 0xC5));
                using var p = Fill(metal);
                // The gradient is fixed to the full width and not to each part, so the overlapping
                // pieces share one shading and their joints do not show.
                p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
                    new[] { Shade(metal, -0.2f), Shade(metal, 0.45f), Shade(metal, -0.1f) }, SKShaderTileMode.Clamp);
                // base, upright, spout reaching left and a handle on top
                c.DrawRoundRect(new SKRect(w * 0.5f, h * 0.82f, w * 0.98f, h), h * 0.05f, h * 0.05f, p);
                // The pieces overlap on purpose: at height 140 the upright reaches down to 120.4
                // while the base starts at 114.8, so no gap opens between them.
                c.DrawRoundRect(new SKRect(w * 0.62f, h * 0.3f, w * 0.86f, h * 0.86f), w * 0.05f, w * 0.05f, p);
                c.DrawRoundRect(new SKRect(w * 0.08f, h * 0.3f, w * 0.8f, h * 0.46f), h * 0.08f, h * 0.08f, p);
                // This short piece turns the spout's left end downwards, from 0.3 to 0.6 of the
                // height, where the spout itself stops at 0.46.
                c.DrawRoundRect(new SKRect(w * 0.04f, h * 0.3f, w * 0.2f, h * 0.6f), w * 0.04f, w * 0.04f, p);
                c.DrawRoundRect(new SKRect(w * 0.7f, h * 0.12f, w * 0.78f, h * 0.32f), w * 0.02f, w * 0.02f, p);
                // The handle has its own colour and paint, and is drawn last so that it covers the
                // top of its stem.
                using (var hp = Fill(n.Colour("handle", new SKColor(0xE5, 0x39, 0x35))))
                    c.DrawRoundRect(new SKRect(w * 0.56f, h * 0.04f, w * 0.92f, h * 0.14f), h * 0.05f, h * 0.05f, hp);
                break;
            }
            case "blanket":
            {
                SKColor fill = n.Colour("fill", new SKColor(0x81, 0xC7, 0x84));
                float fringe = m * 0.08f, r = m * 0.05f;
                // The cloth is narrower than the box by one fringe on both sides; at 300 x 200 it
                // runs from 16 to 284.
                var body = new SKRect(fringe, 0, w - fringe, h);
                using (var p = Fill(fill)) c.DrawRoundRect(body, r, r, p);
                c.Save();
                // The bands below are plain rectangles over the full cloth, so this clip is what
                // keeps them out of the rounded corners.
                using (var clip = ShapeArt.RoundRectPath(body, r)) c.ClipPath(clip, antialias: true);
                using (var band = Fill(ArtColours.WithAlpha(n.Colour("pcolor", SKColors.White), 0.35f)))
                {
                    // Bands repeat every quarter of the shorter side and are 0.35 of a step wide:
                    // 17.5 units in every 50 at 300 x 200. Where the two directions cross, the
                    // translucent colour is laid down twice, which gives the denser squares of a
                    // check.
                    float step = m * 0.25f;
                    for (float x = body.Left + step * 0.5f; x < body.Right; x += step) c.DrawRect(new SKRect(x, 0, x + step * 0.35f, h), band);
                    for (float y = step * 0.5f; y < h; y += step) c.DrawRect(new SKRect(body.Left, y, body.Right, y + step * 0.35f), band);
                }
                // The clip must end before the threads are drawn, because they lie outside the
                // cloth.
                c.Restore();
                using var thread = Stroke(Shade(fill, -0.2f), Math.Max(1f, m * 0.02f));
                // At 300 x 200 the threads start at y = 10 and repeat every 12, with a margin left
                // free at the bottom.
                for (float y = m * 0.05f; y < h - m * 0.04f; y += m * 0.06f)
                {
                    c.DrawLine(0, y, fringe, y, thread);
                    c.DrawLine(w - fringe, y, w, y, thread);
                }
                break;
            }
            case "sticker":
            {
                SKColor fill = n.Colour("fill", new SKColor(0xFF, 0xCA, 0x28));
                // The radius may be asked for under r or radius. It is held between 0 and half the
                // shorter side, at which the ends are fully round.
                float r = Math.Clamp(n.Num("r", "radius", m * 0.22f), 0f, m / 2);
                using (var shadow = Fill(new SKColor(0, 0, 0, 45))) c.DrawRoundRect(new SKRect(0, m * 0.04f, w, h), r, r, shadow);
                // The white border ends 4% of the shorter side above the bottom and the shadow
                // starts as much lower, so the shadow shows only along the lower edge.
                using (var border = Fill(SKColors.White)) c.DrawRoundRect(new SKRect(0, 0, w, h - m * 0.04f), r, r, border);
                float b = m * 0.07f;
                // The inner radius is reduced by the border width to keep the corners parallel. A
                // radius below that width, 8.4 at 120 x 120, would turn negative, so it stops at 0
                // and the inner corners are square.
                using (var p = Fill(fill)) c.DrawRoundRect(new SKRect(b, b, w - b, h - m * 0.04f - b), Math.Max(0, r - b), Math.Max(0, r - b), p);
                break;
            }
            case "stamp":
            {
                // White paper with a perforated edge round a coloured picture panel.
                SKColor fill = n.Colour("fill", new SKColor(0x64, 0xB5, 0xF6));
                float hole = m * 0.055f, step = hole * 2.6f;
                using (var layer = new SKPaint())
                {
                    // The layer is needed because the Clear and DstOver modes below act on
                    // everything already in their target. Without it the holes would also erase
                    // whatever lay on the canvas before the stamp.
                    c.SaveLayer(layer);
                    using (var paper = Fill(n.Colour("paper", SKColors.White))) c.DrawRect(new SKRect(0, 0, w - hole * 0.6f, h - hole * 0.6f), paper);
                    using var punch = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
                    // These are the paper's own right and bottom edges, 96.7 and 116.7 at 100 x
                    // 120; the rest of the box is left for the shadow.
                    float pw = w - hole * 0.6f, ph = h - hole * 0.6f;
                    // The holes are centred on the paper's edge, so each bites out a half circle.
                    // With radius 5.5 and a step of 14.3, teeth of 3.3 units remain between them.
                    for (float x = step / 2; x < pw; x += step)
                    {
                        c.DrawCircle(x, 0, hole, punch);
                        c.DrawCircle(x, ph, hole, punch);
                    }
                    for (float y = step / 2; y < ph; y += step)
                    {
                        c.DrawCircle(0, y, hole, punch);
                        c.DrawCircle(pw, y, hole, punch);
                    }
                    float b = m * 0.14f;
                    var panel = new SKRect(b, b, pw - b, ph - b);
                    using (var p = Fill(fill)) c.DrawRect(panel, p);
                    using (var p = Stroke(Shade(fill, -0.3f), Math.Max(1f, m * 0.025f))) c.DrawRect(panel, p);
                    // the shadow goes behind the paper, so the holes stay open
                    using (var shadow = Fill(new SKColor(0, 0, 0, 40)))
                    {
                        // DstOver paints only beneath what the layer already holds, so this has to
                        // come after the paper, the holes and the panel.
                        shadow.BlendMode = SKBlendMode.DstOver;
                        // At 100 x 120 the shadow starts at (6.6, 8.8), beyond the 5.5 reach of
                        // the holes along the top and left, which therefore stay fully clear.
                        c.DrawRect(new SKRect(hole * 1.2f, hole * 1.6f, w, h), shadow);
                    }
                    // Restoring merges the finished layer into the canvas; until then none of the
                    // stamp is on it.
                    c.Restore();
                }
                break;
            }
            case "envelope":
            {
                // A letter seen from the back: paper, the flap's V and, with stripes=1, an airmail border.
                SKColor paper = n.Colour("fill", new SKColor(0xFF, 0xFD, 0xF5));
                float r = m * 0.04f;
                using (var p = Fill(new SKColor(0, 0, 0, 40))) c.DrawRoundRect(new SKRect(m * 0.02f, m * 0.04f, w, h), r, r, p);
                // The sheet stops short of the box at the right and bottom, at 296 x 194 for 300 x
                // 200, which leaves the shadow visible there.
                var body = new SKRect(0, 0, w - m * 0.02f, h - m * 0.03f);
                using (var p = Fill(paper)) c.DrawRoundRect(body, r, r, p);
                if (n.Flag("stripes"))
                {
                    float band = m * 0.06f, dash = band * 1.6f;
                    SKColor red = n.Colour("stripe1", new SKColor(0xE5, 0x39, 0x35));
                    SKColor blue = n.Colour("stripe2", new SKColor(0x1E, 0x63, 0xC8));
                    c.Save();
                    c.ClipRoundRect(new SKRoundRect(body, r, r), SKClipOperation.Intersect, antialias: true);
                    // Taking the inner rectangle away from the rounded body leaves a frame one
                    // band wide, 12 units at 300 x 200, so the long diagonals below show only as a
                    // border.
                    c.ClipRect(new SKRect(band, band, body.Right - band, body.Bottom - band), SKClipOperation.Difference, antialias: true);
                    int i = 0;
                    // The lines rise at 45 degrees across the whole height, so they start h before
                    // the left edge to fill the top left corner as well. The counter alternates
                    // red and blue.
                    for (float x = -h; x < w + h; x += dash, i++)
                    {
                        // The width is measured across the slanted line. With a dash of 19.2 it is
                        // 9.6, about 13.6 along the border, so some paper shows between the
                        // colours.
                        using var p = Stroke(i % 2 == 0 ? red : blue, dash * 0.5f);
                        p.StrokeCap = SKStrokeCap.Butt;
                        c.DrawLine(x, h + band, x + h + band * 2, -band, p);
                    }
                    c.Restore();
                }
                using (var edge = Stroke(Shade(paper, -0.22f), Math.Max(1f, m * 0.015f))) c.DrawRoundRect(body, r, r, edge);
                using var fold = Stroke(Shade(paper, -0.18f), Math.Max(1f, m * 0.02f));
                float inset = m * 0.09f;
                // The two folds meet on the middle line at 55% of the body's height, (148, 106.7)
                // at 300 x 200, to form the flap's point.
                c.DrawLine(inset, inset, body.MidX, body.Bottom * 0.55f, fold);
                c.DrawLine(body.Right - inset, inset, body.MidX, body.Bottom * 0.55f, fold);
                break;
            }
            case "wrapped_candy":
            {
                // A sweet in a twisted wrapper: a round middle with stripes and a fan-shaped twist at each end.
                SKColor fill = n.Colour("fill", new SKColor(0xE5, 0x39, 0x35));
                SKColor stripe = n.Colour("stripe", SKColors.White);
                // The radius is limited by both sides, so the ball fits in height and leaves room
                // for the twists: at 240 x 120 it is min(50.4, 52.8) = 50.4.
                float cx = w / 2, cy = h / 2, r = Math.Min(h * 0.42f, w * 0.22f);
                using (var p = Fill(Shade(fill, -0.15f)))
                {
                    // The factor -1 or 1 mirrors the same outline to the left and to the right.
                    foreach (float side in new[] { -1f, 1f })
                    {
                        using var fan = new SKPathBuilder();
                        // The neck starts at 0.8 of the radius, inside the ball, so that the ball
                        // drawn later covers the joint.
                        float neck = cx + side * r * 0.8f, tip = cx + side * (w * 0.5f - m * 0.02f);
                        fan.MoveTo(neck, cy - r * 0.22f);
                        fan.LineTo(tip, cy - h * 0.44f);
                        // The control point is pulled back towards the ball, which makes the outer
                        // edge of the twist curve inwards.
                        fan.QuadTo(tip - side * m * 0.12f, cy, tip, cy + h * 0.44f);
                        fan.LineTo(neck, cy + r * 0.22f);
                        fan.Close();
                        using var path = fan.Detach();
                        c.DrawPath(path, p);
                    }
                }
                using (var fold = Stroke(Shade(fill, -0.4f), Math.Max(1f, m * 0.025f)))
                    foreach (float side in new[] { -1f, 1f })
                    {
                        float tip = cx + side * (w * 0.5f - m * 0.06f);
                        c.DrawLine(cx + side * r * 0.9f, cy, tip, cy - h * 0.2f, fold);
                        c.DrawLine(cx + side * r * 0.9f, cy, tip, cy + h * 0.2f, fold);
                    }
                // The ball goes over the twists and their folds, hiding the inner ends of both.
                using (var p = Fill(fill)) c.DrawCircle(cx, cy, r, p);
                c.Save();
                // The stripes below run corner to corner of the ball's square, so they need this
                // circular clip.
                c.ClipRoundRect(new SKRoundRect(new SKRect(cx - r, cy - r, cx + r, cy + r), r, r), SKClipOperation.Intersect, antialias: true);
                // The stripes lie 0.75 of the radius apart along x. The outermost pair passes
                // about 1.06 radii from the centre, so only its inner edge touches the ball.
                using (var band = Stroke(stripe, r * 0.28f))
                    for (int i = -2; i <= 2; i++)
                        c.DrawLine(cx + i * r * 0.75f - r, cy + r, cx + i * r * 0.75f + r, cy - r, band);
                c.Restore();
                using (var gloss = Fill(ArtColours.WithAlpha(SKColors.White, 0.55f)))
                    c.DrawOval(new SKRect(cx - r * 0.6f, cy - r * 0.75f, cx - r * 0.05f, cy - r * 0.4f), gloss);
                // The outline comes last and outside the clip, at full width, and covers the cut
                // ends of the stripes.
                using (var edge = Stroke(Shade(fill, -0.35f), Math.Max(1f, m * 0.02f))) c.DrawCircle(cx, cy, r, edge);
                break;
            }
            case "mallet":
            {
                // A toy mallet standing up: a wide rubber head on top of a wooden handle.
                SKColor head = n.Colour("fill", new SKColor(0xE5, 0x39, 0x35));
                SKColor wood = n.Colour("handle", new SKColor(0xC8, 0x8A, 0x4E));
                // At 140 x 300 the head is 72 high and the handle 28 wide. The handle starts at
                // 0.8 of the head's height, so its rounded top is hidden behind the head.
                float headH = h * 0.24f, grip = w * 0.2f;
                using (var p = Fill(wood))
                {
                    // The gradient spans only the handle's width, which makes it look round;
                    // spread over the whole box it would be almost flat.
                    p.Shader = SKShader.CreateLinearGradient(new SKPoint(w / 2 - grip / 2, 0), new SKPoint(w / 2 + grip / 2, 0),
                        new[] { Shade(wood, -0.2f), Shade(wood, 0.25f), Shade(wood, -0.25f) }, SKShaderTileMode.Clamp);
                    c.DrawRoundRect(new SKRect(w / 2 - grip / 2, headH * 0.8f, w / 2 + grip / 2, h), grip / 2, grip / 2, p);
                }
                using (var p = Fill(Shade(wood, -0.35f))) c.DrawRoundRect(new SKRect(w / 2 - grip * 0.6f, h * 0.78f, w / 2 + grip * 0.6f, h * 0.84f), grip * 0.2f, grip * 0.2f, p);
                using (var p = Fill(Shade(head, -0.3f))) c.DrawRoundRect(new SKRect(0, headH * 0.12f, w, headH), headH * 0.35f, headH * 0.35f, p);
                // The lighter head ends at 0.86 of the head's height while the dark one behind it
                // goes all the way down, which leaves a shaded underside of about 10 units at
                // height 300.
                using (var p = Fill(head)) c.DrawRoundRect(new SKRect(0, 0, w, headH * 0.86f), headH * 0.35f, headH * 0.35f, p);
                using (var p = Fill(ArtColours.WithAlpha(SKColors.White, 0.35f))) c.DrawRoundRect(new SKRect(w * 0.08f, headH * 0.1f, w * 0.92f, headH * 0.3f), headH * 0.1f, headH * 0.1f, p);
                break;
            }
            case "tree_leaf":
            {
                // A leaf standing on its stalk: an almond-shaped blade with a midrib and side veins.
                SKColor fill = n.Colour("fill", new SKColor(0x4C, 0xAF, 0x50));
                // The blade ends above the stalk: at 110 x 180 it runs from 2.2 to 154.8, and the
                // last 25.2 units belong to the stalk.
                float stalk = h * 0.14f, top = m * 0.02f, bottom = h - stalk;
                using var blade = new SKPathBuilder();
                blade.MoveTo(w / 2, top);
                // The control points may lie outside the box, but the curve does not reach them:
                // at width 110 its middle comes to x = 96.25. The second curve mirrors this one
                // back to the tip.
                blade.CubicTo(w * 1.02f, h * 0.22f, w * 0.98f, h * 0.62f, w / 2, bottom);
                blade.CubicTo(w * 0.02f, h * 0.62f, -w * 0.02f, h * 0.22f, w / 2, top);
                blade.Close();
                using var path = blade.Detach();
                using (var p = Fill(fill))
                {
                    p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h),
                        new[] { Shade(fill, 0.2f), Shade(fill, -0.15f) }, SKShaderTileMode.Clamp);
                    c.DrawPath(path, p);
                }
                using (var edge = Stroke(Shade(fill, -0.4f), Math.Max(1f, m * 0.025f))) c.DrawPath(path, edge);
                using var vein = Stroke(Shade(fill, -0.35f), Math.Max(1f, m * 0.03f));
                // One line serves as both stalk and midrib, since it starts at the bottom of the
                // box and runs up into the blade.
                c.DrawLine(w / 2, h, w / 2, top + h * 0.08f, vein);
                for (int i = 1; i <= 3; i++)
                {
                    // Side veins leave the midrib at 22%, 44% and 66% of the blade's length from
                    // below, at y = 121.2, 87.7 and 54.1 for a height of 180, and slant upwards.
                    float y = bottom - (bottom - top) * i * 0.22f;
                    c.DrawLine(w / 2, y, w * 0.22f, y - h * 0.1f, vein);
                    c.DrawLine(w / 2, y, w * 0.78f, y - h * 0.1f, vein);
                }
                break;
            }
            case "wallpaper":
            {
                // A strip of old wallpaper: small flowers in a staggered grid between thin stripes, darker seams at
                // both sides and a few stains (placed by "seed").
                SKColor fill = n.Colour("fill", new SKColor(0xD9, 0xBE, 0x8E));
                SKColor flower = n.Colour("pcolor", new SKColor(0xA0, 0x52, 0x2D));
                using (var p = Fill(fill)) c.DrawRect(new SKRect(0, 0, w, h), p);
                using (var stripe = Stroke(ArtColours.WithAlpha(Shade(fill, -0.2f), 0.6f), Math.Max(1f, w * 0.012f)))
                    foreach (float x in new[] { 0.25f, 0.75f }) c.DrawLine(w * x, 0, w * x, h, stripe);
                // Two flowers fit across the strip. At 250 x 1000 the step is 125 and rows lie 100
                // apart, starting at 62.5.
                float step = w * 0.5f;
                using (var petal = Fill(ArtColours.WithAlpha(flower, 0.75f)))
                using (var heart = Fill(n.Colour("pcolor2", new SKColor(0xE8, 0xC5, 0x4A))))
                {
                    int row = 0;
                    // Even rows put flowers at x = 0, 125 and 250, odd rows at 62.5 and 187.5, on
                    // the thin stripes. The inner loop includes x = w, so an even row has half
                    // flowers at both edges.
                    for (float y = step * 0.5f; y < h; y += step * 0.8f, row++)
                        for (float x = (row % 2 == 0 ? 0f : 0.5f) * step; x <= w; x += step)
                        {
                            float r = w * 0.05f;
                            for (int k = 0; k < 4; k++)
                            {
                                // The four petals sit at quarter turns round the centre, and the
                                // heart drawn afterwards covers the place where they meet.
                                float a = k * MathF.PI / 2f;
                                c.DrawCircle(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, r * 0.8f, petal);
                            }
                            c.DrawCircle(x, y, r * 0.55f, heart);
                        }
                }
                // A fixed seed repeats the same stains on each drawing. The cast drops any
                // fraction, so 1.9 acts as seed 1.
                var rng = new System.Random((int)n.Num("seed", 1f));
                using (var stain = Fill(ArtColours.WithAlpha(Shade(fill, -0.35f), 0.35f)))
                    for (int i = 0; i < 3; i++)
                    {
                        // Both sizes come from the width, so stains keep their proportions on a
                        // long strip: 62.5 to 137.5 wide and 50 to 100 high at width 250. The
                        // order of the four random draws is part of the result; swapping them
                        // moves the stains of every seed.
                        float sw = w * (0.25f + 0.3f * (float)rng.NextDouble()), sh = w * (0.2f + 0.2f * (float)rng.NextDouble());
                        float sx = w * (float)rng.NextDouble() * 0.7f, sy = h * (float)rng.NextDouble() * 0.9f;
                        c.DrawOval(new SKRect(sx, sy, sx + sw, sy + sh), stain);
                    }
                // The seams are drawn last so that they cover the half flowers and stains at the
                // sides.
                using (var seam = Fill(Shade(fill, -0.3f)))
                {
                    c.DrawRect(new SKRect(0, 0, w * 0.025f, h), seam);
                    c.DrawRect(new SKRect(w * 0.975f, 0, w, h), seam);
                }
                break;
            }
            case "taped_paper":
            {
                // A sheet of drawing paper held down by masking tape: a strip along each edge, or with corners=1 a
                // short strip across each corner (the picture then keeps a clear margin round the paper for them).
                SKColor paper = n.Colour("fill", new SKColor(0xFF, 0xFD, 0xF7));
                SKColor tape = n.Colour("tape", new SKColor(0xF1, 0xDF, 0xA8));
                // Margin and band are in the same units as w and h, not fractions; at 400 x 400
                // the default band is 40.
                float margin = n.Num("margin", 0f), band = n.Num("band", m * 0.1f);
                var sheet = new SKRect(margin, margin, w - margin, h - margin);
                using (var shadow = Fill(new SKColor(0, 0, 0, 30))) c.DrawRect(new SKRect(sheet.Left + m * 0.01f, sheet.Top + m * 0.015f, sheet.Right + m * 0.01f, sheet.Bottom + m * 0.015f), shadow);
                using (var p = Fill(paper)) c.DrawRect(sheet, p);
                using var strip = Fill(ArtColours.WithAlpha(tape, 0.92f));
                using var edge = Stroke(ArtColours.WithAlpha(Shade(tape, -0.25f), 0.7f), Math.Max(1f, m * 0.006f));
                if (n.Flag("corners"))
                {
                    float length = n.Num("len", m * 0.33f);
                    // Each entry holds a corner and a turn that lays the strip across it, at right
                    // angles to the line from the corner towards the middle of the sheet.
                    foreach (var (x, y, turn) in new[] { (sheet.Right, sheet.Top, 45f), (sheet.Left, sheet.Top, -45f), (sheet.Left, sheet.Bottom, 45f), (sheet.Right, sheet.Bottom, -45f) })
                    {
                        c.Save();
                        c.Translate(x, y);
                        c.RotateDegrees(turn);
                        // The strip is centred on the corner, so half of it lies off the sheet.
                        // With the defaults at 400 x 400 it reaches about 61 units past the
                        // corner, which is the room the margin has to give.
                        var r = new SKRect(-length / 2, -band / 2, length / 2, band / 2);
                        c.DrawRect(r, strip);
                        c.DrawRect(r, edge);
                        c.Restore();
                    }
                    // This leaves the switch, so the full strips along the edges are not drawn as
                    // well.
                    break;
                }
                // The four strips overlap in the corners, where the tape becomes slightly denser.
                c.DrawRect(new SKRect(sheet.Left, sheet.Top, sheet.Right, sheet.Top + band), strip);
                c.DrawRect(new SKRect(sheet.Left, sheet.Bottom - band, sheet.Right, sheet.Bottom), strip);
                c.DrawRect(new SKRect(sheet.Left, sheet.Top, sheet.Left + band, sheet.Bottom), strip);
                c.DrawRect(new SKRect(sheet.Right - band, sheet.Top, sheet.Right, sheet.Bottom), strip);
                // Only the inner borders of the strips are outlined, and they stop at each other's
                // crossing, so they form one closed rectangle.
                c.DrawLine(sheet.Left + band, sheet.Top + band, sheet.Right - band, sheet.Top + band, edge);
                c.DrawLine(sheet.Left + band, sheet.Bottom - band, sheet.Right - band, sheet.Bottom - band, edge);
                c.DrawLine(sheet.Left + band, sheet.Top + band, sheet.Left + band, sheet.Bottom - band, edge);
                c.DrawLine(sheet.Right - band, sheet.Top + band, sheet.Right - band, sheet.Bottom - band, edge);
                break;
            }
            case "glass_bulb":
            {
                // A bulb of coloured glass standing on its screw base: the glass colour is `fill`.
                SKColor glass = n.Colour("fill", new SKColor(0xFF, 0xD9, 0x83));
                // The glass radius is limited by width and height: at 100 x 150 it is min(46,
                // 46.5) = 46, which puts the centre at y = 50.5.
                float cx = w / 2, r = Math.Min(w * 0.46f, h * 0.31f), cy = r + h * 0.03f;
                float neckY = h * 0.66f, neck = w * 0.22f;
                using (var p = Fill(glass))
                {
                    // The neck and the globe share this gradient, which is fixed to the canvas, so
                    // the seam between them does not show.
                    p.Shader = SKShader.CreateRadialGradient(new SKPoint(cx - r * 0.3f, cy - r * 0.35f), r * 1.5f,
                        new[] { Shade(glass, 0.55f), glass, Shade(glass, -0.2f) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
                    using var b = new SKPathBuilder();
                    // The neck starts at (0.78, 0.62) of the radius, just inside the circle since
                    // their squares add up to 0.993, so the two shapes join without a gap.
                    b.MoveTo(cx - r * 0.78f, cy + r * 0.62f);
                    b.QuadTo(cx - neck, neckY - h * 0.08f, cx - neck, neckY);
                    b.LineTo(cx + neck, neckY);
                    b.QuadTo(cx + neck, neckY - h * 0.08f, cx + r * 0.78f, cy + r * 0.62f);
                    b.Close();
                    using var path = b.Detach();
                    c.DrawPath(path, p);
                    c.DrawCircle(cx, cy, r, p);
                }
                using (var shine = Fill(ArtColours.WithAlpha(SKColors.White, 0.55f)))
                    c.DrawOval(new SKRect(cx - r * 0.62f, cy - r * 0.7f, cx - r * 0.2f, cy - r * 0.05f), shine);
                SKColor metal = new(0xA7, 0xB1, 0xB8);
                // The base starts slightly above the end of the neck to cover the glass edge; at
                // height 150 it runs from 97.5 to 135.
                float baseTop = neckY - h * 0.01f, baseBottom = h * 0.9f;
                using (var p = Fill(metal))
                {
                    p.Shader = SKShader.CreateLinearGradient(new SKPoint(cx - neck, 0), new SKPoint(cx + neck, 0),
                        new[] { Shade(metal, -0.25f), Shade(metal, 0.4f), Shade(metal, -0.3f) }, SKShaderTileMode.Clamp);
                    c.DrawRoundRect(new SKRect(cx - neck, baseTop, cx + neck, baseBottom), w * 0.04f, w * 0.04f, p);
                }
                using (var thread = Stroke(Shade(metal, -0.4f), Math.Max(1f, h * 0.014f)))
                    for (int i = 1; i <= 3; i++)
                    {
                        // Dividing by 4 spaces three threads evenly and leaves both ends of the
                        // base free. Each line rises to the right by 2% of the height, like a
                        // screw thread.
                        float y = baseTop + (baseBottom - baseTop) * i / 4f;
                        c.DrawLine(cx - neck, y, cx + neck, y - h * 0.02f, thread);
                    }
                using (var tip = Fill(new SKColor(0x4A, 0x4F, 0x55)))
                    c.DrawRoundRect(new SKRect(cx - neck * 0.5f, baseBottom - h * 0.01f, cx + neck * 0.5f, h * 0.98f), w * 0.05f, w * 0.05f, tip);
                break;
            }
            case "hull":
            {
                // a boat's hull seen from the side: a deck line on top, the bow to the right, a white band and
                // portholes
                SKColor wood = n.Colour("fill", new SKColor(0xB0, 0x6A, 0x3B));
                using var b = new SKPathBuilder();
                // The outline goes clockwise from the stern's top, along a deck that rises to the
                // bow at the right, then down to a flat bottom between 0.2 and 0.62 of the width.
                b.MoveTo(0, h * 0.12f);
                b.LineTo(w, 0);
                b.QuadTo(w * 0.86f, h * 0.98f, w * 0.62f, h);
                b.LineTo(w * 0.2f, h);
                b.QuadTo(w * 0.06f, h * 0.9f, 0, h * 0.12f);
                b.Close();
                using var hull = b.Detach();
                using (var p = Fill(wood))
                {
                    p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                        new[] { Shade(wood, 0.15f), Shade(wood, -0.2f) }, SKShaderTileMode.Clamp);
                    c.DrawPath(hull, p);
                }
                c.Save();
                // The band and the keel are rectangles as wide as the box; the clip gives them the
                // slanted ends of the hull.
                c.ClipPath(hull, SKClipOperation.Intersect, antialias: true);
                using (var band = Fill(n.Colour("band", new SKColor(0xFA, 0xFA, 0xFA))))
                    c.DrawRect(new SKRect(0, h * 0.22f, w, h * 0.36f), band);
                using (var keel = Fill(Shade(wood, -0.35f))) c.DrawRect(new SKRect(0, h * 0.86f, w, h), keel);
                c.Restore();
                using (var hole = Fill(new SKColor(0x26, 0x32, 0x38)))
                using (var rim = Stroke(new SKColor(0xEC, 0xEF, 0xF1), m * 0.05f))
                    for (int i = 0; i < 3; i++)
                    {
                        // The portholes fall at 0.3, 0.48 and 0.66 of the width, that is 120, 192
                        // and 264 at width 400, below the band, which ends at 0.36 of the height.
                        float x = w * (0.3f + 0.18f * i), y = h * 0.57f;
                        c.DrawCircle(x, y, m * 0.1f, hole);
                        c.DrawCircle(x, y, m * 0.1f, rim);
                    }
                // The outline is stroked after the clip has been lifted, so its outer half is kept
                // and it covers the ends of the band.
                using (var edge = Stroke(Shade(wood, -0.4f), Math.Max(1f, m * 0.03f))) c.DrawPath(hull, edge);
                break;
            }
            case "scraper":
            {
                // a putty knife standing up: a steel blade widening to its edge at the top, a ferrule and a handle
                SKColor handle = n.Colour("fill", new SKColor(0xE5, 0x73, 0x3B));
                SKColor steel = n.Colour("blade", new SKColor(0xB0, 0xBE, 0xC5));
                using (var b = new SKPathBuilder())
                {
                    // The blade starts 0.4 of the width wide at half height and spreads to 0.96 at
                    // the top; the two short curves round off its working corners.
                    b.MoveTo(w * 0.3f, h * 0.5f);
                    b.LineTo(w * 0.02f, h * 0.04f);
                    b.QuadTo(w * 0.02f, 0, w * 0.06f, 0);
                    b.LineTo(w * 0.94f, 0);
                    b.QuadTo(w * 0.98f, 0, w * 0.98f, h * 0.04f);
                    b.LineTo(w * 0.7f, h * 0.5f);
                    b.Close();
                    using var blade = b.Detach();
                    using var p = Fill(steel);
                    p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
                        new[] { Shade(steel, 0.3f), steel, Shade(steel, -0.25f) }, SKShaderTileMode.Clamp);
                    c.DrawPath(blade, p);
                    using var edge = Stroke(Shade(steel, -0.4f), Math.Max(1f, m * 0.03f));
                    c.DrawPath(blade, edge);
                }
                // The ferrule starts above the blade's lower end, at 115.2 against 120 for a
                // height of 240, and so hides it. The handle then overlaps the ferrule's lower
                // edge.
                using (var p = Fill(new SKColor(0x90, 0xA4, 0xAE)))
                    c.DrawRoundRect(new SKRect(w * 0.26f, h * 0.48f, w * 0.74f, h * 0.56f), m * 0.04f, m * 0.04f, p);
                using (var p = Fill(handle))
                {
                    p.Shader = SKShader.CreateLinearGradient(new SKPoint(w * 0.22f, 0), new SKPoint(w * 0.78f, 0),
                        new[] { Shade(handle, 0.2f), Shade(handle, -0.2f) }, SKShaderTileMode.Clamp);
                    c.DrawRoundRect(new SKRect(w * 0.22f, h * 0.55f, w * 0.78f, h), w * 0.22f, w * 0.22f, p);
                }
                // The dark spot near the bottom is the hole for hanging the tool up, in a darker
                // shade of the handle's colour.
                using (var hole = Fill(Shade(handle, -0.45f))) c.DrawCircle(w / 2, h * 0.92f, m * 0.07f, hole);
                break;
            }
            case "foam":
            {
                // A dab of shaving foam: a heap of white puffs, shaded blue underneath.
                SKColor fill = n.Colour("fill", SKColors.White);
                (float x, float y, float r)[] puffs =
                [
                    (0.2f, 0.62f, 0.2f), (0.4f, 0.66f, 0.24f), (0.62f, 0.64f, 0.23f), (0.8f, 0.6f, 0.19f),
                    (0.3f, 0.4f, 0.22f), (0.52f, 0.38f, 0.26f), (0.72f, 0.42f, 0.21f),
                ];
                // The shaded puffs are all drawn first, a little lower, and the light ones follow
                // in a second pass. Drawing both tones puff by puff would leave dark rims inside
                // the heap instead of only at its underside.
                using (var p = Fill(Shade(fill, -0.16f)))
                    foreach (var (x, y, r) in puffs) c.DrawCircle(w * x, h * y + m * 0.05f, m * r, p);
                // Positions follow w and h but radii follow the shorter side, so the puffs stay
                // round when the box is stretched.
                using (var p = Fill(fill))
                    foreach (var (x, y, r) in puffs) c.DrawCircle(w * x, h * y, m * r * 0.95f, p);
                using (var shine = Fill(ArtColours.WithAlpha(new SKColor(0xE3, 0xF2, 0xFD), 0.9f)))
                {
                    c.DrawCircle(w * 0.36f, h * 0.3f, m * 0.07f, shine);
                    c.DrawCircle(w * 0.6f, h * 0.27f, m * 0.05f, shine);
                }
                break;
            }
            case "nail":
            {
                // A nail standing on its point: a flat round head over a tapering shaft.
                SKColor steel = n.Colour("fill", new SKColor(0x9E, 0xA7, 0xAD));
                float head = h * 0.08f;
                using var shaft = new SKPathBuilder();
                // At 40 x 200 the shaft narrows from 16 to 9.6 units by y = 180, then runs to a
                // point at the bottom middle.
                shaft.MoveTo(w * 0.3f, head);
                shaft.LineTo(w * 0.7f, head);
                shaft.LineTo(w * 0.62f, h * 0.9f);
                shaft.LineTo(w * 0.5f, h);
                shaft.LineTo(w * 0.38f, h * 0.9f);
                shaft.Close();
                using var shaftPath = shaft.Detach();
                using (var p = Fill(steel)) c.DrawPath(shaftPath, p);
                using (var p = Fill(Shade(steel, 0.35f))) c.DrawRect(new SKRect(w * 0.36f, head, w * 0.46f, h * 0.85f), p);
                // The head covers the flat top of the shaft. Its darker layer reaches 1.3 head
                // heights down and the light cap only 0.8, so a shaded rim remains underneath.
                using (var p = Fill(Shade(steel, -0.25f))) c.DrawRoundRect(new SKRect(0, 0, w, head * 1.3f), head * 0.5f, head * 0.5f, p);
                using (var p = Fill(Shade(steel, 0.2f))) c.DrawRoundRect(new SKRect(w * 0.05f, 0, w * 0.95f, head * 0.8f), head * 0.4f, head * 0.4f, p);
                break;
            }
            case "mole":
            {
                // A mouse's head peeping out; ko=1 gives it crossed eyes and a lolling tongue.
                SKColor fur = n.Colour("fill", new SKColor(0x9E, 0x9E, 0xA8));
                SKColor pink = new(0xF4, 0x8F, 0xB1);
                float cx = w / 2, cy = h * 0.58f, r = m * 0.4f;
                // The ears come before the face, so the face covers their lower parts and they
                // seem to stand behind it.
                using (var p = Fill(Shade(fur, -0.2f)))
                {
                    c.DrawCircle(w * 0.2f, h * 0.24f, m * 0.2f, p);
                    c.DrawCircle(w * 0.8f, h * 0.24f, m * 0.2f, p);
                }
                using (var p = Fill(pink))
                {
                    c.DrawCircle(w * 0.2f, h * 0.24f, m * 0.12f, p);
                    c.DrawCircle(w * 0.8f, h * 0.24f, m * 0.12f, p);
                }
                using (var p = Fill(fur)) c.DrawOval(new SKRect(cx - r * 1.05f, cy - r, cx + r * 1.05f, cy + r * 0.95f), p);
                using (var p = Fill(Shade(fur, 0.35f))) c.DrawOval(new SKRect(cx - r * 0.55f, cy + r * 0.05f, cx + r * 0.55f, cy + r * 0.8f), p);
                var dark = new SKColor(0x26, 0x26, 0x2E);
                // Eye offset, eye height and eye radius are shared by both expressions, so the
                // crosses sit exactly where the open eyes would.
                float ex = r * 0.42f, ey = cy - r * 0.2f, er = m * 0.055f;
                if (n.Flag("ko"))
                {
                    using var cross = Stroke(dark, m * 0.035f);
                    cross.StrokeCap = SKStrokeCap.Round;
                    foreach (float sx in new[] { cx - ex, cx + ex })
                    {
                        c.DrawLine(sx - er * 1.3f, ey - er * 1.3f, sx + er * 1.3f, ey + er * 1.3f, cross);
                        c.DrawLine(sx - er * 1.3f, ey + er * 1.3f, sx + er * 1.3f, ey - er * 1.3f, cross);
                    }
                    using (var p = Fill(new SKColor(0xE5, 0x73, 0x73))) c.DrawOval(new SKRect(cx + r * 0.02f, cy + r * 0.55f, cx + r * 0.3f, cy + r * 0.95f), p);
                }
                else
                {
                    using (var p = Fill(dark))
                    {
                        c.DrawCircle(cx - ex, ey, er, p);
                        c.DrawCircle(cx + ex, ey, er, p);
                    }
                    // Both glints are shifted up and to the right, not mirrored, as if lit from
                    // one side.
                    using (var p = Fill(SKColors.White))
                    {
                        c.DrawCircle(cx - ex + er * 0.35f, ey - er * 0.35f, er * 0.35f, p);
                        c.DrawCircle(cx + ex + er * 0.35f, ey - er * 0.35f, er * 0.35f, p);
                    }
                }
                // The nose and the whiskers follow the branch, so they are drawn for both
                // expressions.
                using (var p = Fill(pink)) c.DrawOval(new SKRect(cx - m * 0.06f, cy + r * 0.22f, cx + m * 0.06f, cy + r * 0.42f), p);
                using var whisker = Stroke(ArtColours.WithAlpha(dark, 0.6f), Math.Max(1f, m * 0.012f));
                foreach (float side in new[] { -1f, 1f })
                {
                    c.DrawLine(cx + side * r * 0.3f, cy + r * 0.35f, cx + side * r * 1.05f, cy + r * 0.22f, whisker);
                    c.DrawLine(cx + side * r * 0.3f, cy + r * 0.42f, cx + side * r * 1.05f, cy + r * 0.5f, whisker);
                }
                break;
            }
            case "plaster":
            {
                // A sticking plaster seen from above, its pad in the middle; back=1 is its sticky side.
                bool back = n.Flag("back");
                // The side shown changes only the default; a fill given in the name is used for
                // the front and the back alike.
                SKColor tape = n.Colour("fill", back ? new SKColor(0xF7, 0xE1, 0xC8) : new SKColor(0xE8, 0xB4, 0x88));
                float r = h * 0.45f;
                using (var p = Fill(tape)) c.DrawRoundRect(new SKRect(0, 0, w, h), r, r, p);
                using (var p = Stroke(Shade(tape, -0.18f), Math.Max(1f, h * 0.03f))) c.DrawRoundRect(new SKRect(0, 0, w, h), r, r, p);
                // The pad takes the middle third or so, 99 to 201 at width 300, and is white on
                // the sticky side but a lighter tape tone on the front.
                var pad = new SKRect(w * 0.33f, h * 0.16f, w * 0.67f, h * 0.84f);
                using (var p = Fill(back ? SKColors.White : Shade(tape, 0.35f))) c.DrawRoundRect(pad, h * 0.1f, h * 0.1f, p);
                if (!back)
                {
                    using var dot = Fill(ArtColours.WithAlpha(Shade(tape, -0.25f), 0.7f));
                    // The breathing holes form a 3 x 2 group at each end. At width 300 the columns
                    // are 30, 51 and 72 on the left and 228, 249 and 270 on the right, which
                    // mirrors them about the middle.
                    for (int i = 0; i < 3; i++)
                        for (int j = 0; j < 2; j++)
                        {
                            c.DrawCircle(w * (0.1f + 0.07f * i), h * (0.38f + 0.24f * j), h * 0.035f, dot);
                            c.DrawCircle(w * (0.76f + 0.07f * i), h * (0.38f + 0.24f * j), h * 0.035f, dot);
                        }
                }
                break;
            }
            case "stackcup":
            {
                // A plastic cup standing upright: wide mouth with a rolled rim, narrow foot, a few ribs.
                SKColor fill = n.Colour("fill", new SKColor(0xEF, 0x53, 0x50));
                // At 100 x 120 the rim is 12 high and the foot is set in by 16 on both sides,
                // against 4 at the mouth, which gives the taper.
                float rim = h * 0.1f, foot = w * 0.16f;
                using var body = new SKPathBuilder();
                body.MoveTo(w * 0.04f, rim * 0.5f);
                body.LineTo(w * 0.96f, rim * 0.5f);
                body.LineTo(w - foot, h);
                body.LineTo(foot, h);
                body.Close();
                using var bodyPath = body.Detach();
                using (var p = Fill(fill)) c.DrawPath(bodyPath, p);
                using (var p = Fill(Shade(fill, 0.35f)))
                {
                    c.Save();
                    // The highlight is a plain upright strip from the top of the box, so the clip
                    // keeps it within the cup's walls if they lean in further.
                    c.ClipPath(bodyPath, SKClipOperation.Intersect, true);
                    c.DrawRect(new SKRect(w * 0.18f, 0, w * 0.3f, h), p);
                    c.Restore();
                }
                using (var rib = Stroke(Shade(fill, -0.2f), Math.Max(1f, h * 0.025f)))
                {
                    for (int i = 1; i <= 2; i++)
                    {
                        float y = h * (0.62f + 0.12f * i);
                        // The inset grows with depth so that the ribs stay inside the tapering
                        // walls. At 100 x 120 the first rib has y = 88.8 and inset 4 + 6.66 + 8.88
                        // = 19.54, so it runs from 22.54 to 77.46.
                        float inset = w * 0.04f + (w * 0.5f - foot - w * 0.04f) * (y / h) * 0.3f + (foot - w * 0.04f) * (y / h);
                        c.DrawLine(inset + w * 0.03f, y, w - inset - w * 0.03f, y, rib);
                    }
                }
                // The rim is drawn after the body, whose top edge lies half a rim down and is thus
                // covered.
                using (var p = Fill(Shade(fill, 0.5f))) c.DrawRoundRect(new SKRect(0, 0, w, rim), rim / 2, rim / 2, p);
                using (var p = Stroke(Shade(fill, -0.25f), Math.Max(1f, h * 0.02f))) c.DrawRoundRect(new SKRect(0, 0, w, rim), rim / 2, rim / 2, p);
                break;
            }
            case "spraycan":
            {
                // An aerosol can: cap and nozzle on top, a body with a label band.
                SKColor fill = n.Colour("fill", new SKColor(0x43, 0xA0, 0x47));
                SKColor label = n.Colour("label", new SKColor(0xFF, 0xEB, 0x3B));
                float capH = h * 0.2f, shoulder = h * 0.06f;
                using (var p = Fill(new SKColor(0xB0, 0xBE, 0xC5))) c.DrawRoundRect(new SKRect(w * 0.28f, h * 0.04f, w * 0.72f, capH), w * 0.08f, w * 0.08f, p);
                using (var p = Fill(new SKColor(0x37, 0x47, 0x4F))) c.DrawRect(new SKRect(w * 0.62f, h * 0.06f, w * 0.86f, h * 0.11f), p);
                var can = new SKRect(w * 0.06f, capH, w * 0.94f, h);
                // The corner radii differ in x and y, 14.4 and 24 at 90 x 200, which makes tall
                // rounded shoulders.
                using (var p = Fill(fill)) c.DrawRoundRect(can, w * 0.16f, shoulder * 2, p);
                // At height 200 the label runs from 90 to 144, between the rounded ends at 64 and
                // 176, so it can be a plain rectangle without a clip.
                using (var p = Fill(label)) c.DrawRect(new SKRect(can.Left, h * 0.45f, can.Right, h * 0.72f), p);
                using (var p = Fill(ArtColours.WithAlpha(SKColors.White, 0.35f))) c.DrawRect(new SKRect(w * 0.18f, capH + shoulder, w * 0.3f, h - shoulder), p);
                // The outline goes on top, so it also borders the ends of the label.
                using (var p = Stroke(Shade(fill, -0.3f), Math.Max(1f, w * 0.03f))) c.DrawRoundRect(can, w * 0.16f, shoulder * 2, p);
                break;
            }
            case "brickwall":
            {
                // Courses of bricks in running bond with light mortar between them.
                SKColor brick = n.Colour("fill", new SKColor(0xC8, 0x5A, 0x3C));
                SKColor mortar = n.Colour("mortar", new SKColor(0xE8, 0xDC, 0xC8));
                // At least one course is kept, since the height is divided by this number; a
                // fraction is dropped, so 2.7 gives two.
                int courses = Math.Max(1, (int)n.Num("rows", 6));
                // With six rows at 200 x 200 a course is 33.3 high, a brick pitch 73.3 and the
                // mortar gap 4.
                float ch = h / courses, bw = ch * 2.2f, gap = Math.Max(1f, ch * 0.12f);
                using (var p = Fill(mortar)) c.DrawRoundRect(new SKRect(0, 0, w, h), m * 0.03f, m * 0.03f, p);
                c.Save();
                c.ClipRect(new SKRect(0, 0, w, h));
                for (int r = 0; r < courses; r++)
                {
                    float y = r * ch;
                    // Odd courses start half a brick to the left, so their joints fall over the
                    // middle of the bricks below. The clip above cuts off what sticks out at
                    // either side.
                    float start = r % 2 == 0 ? 0f : -bw / 2;
                    for (float x = start; x < w; x += bw)
                    {
                        // Half a gap is taken from each side of the brick, so two neighbours end
                        // up one full gap apart.
                        var rect = new SKRect(x + gap / 2, y + gap / 2, x + bw - gap / 2, y + ch - gap / 2);
                        // Every third course, beginning with the second, is a little darker to
                        // break up the even surface.
                        using (var p = Fill(r % 3 == 1 ? Shade(brick, -0.08f) : brick)) c.DrawRoundRect(rect, gap, gap, p);
                        using (var p = Fill(Shade(brick, 0.18f))) c.DrawRect(new SKRect(rect.Left, rect.Top, rect.Right, rect.Top + ch * 0.16f), p);
                    }
                }
                c.Restore();
                break;
            }
            case "iron":
            {
                SKColor body = n.Colour("fill", new SKColor(0x4F, 0xC3, 0xF7));
                using var sole = new SKPathBuilder();
                // The body is a wedge with its tip at the left: flat below, upright at the back,
                // and a curve sloping down to the tip.
                sole.MoveTo(w * 0.02f, h * 0.92f);
                sole.LineTo(w * 0.98f, h * 0.92f);
                sole.LineTo(w * 0.98f, h * 0.55f);
                sole.QuadTo(w * 0.55f, h * 0.35f, w * 0.02f, h * 0.92f);
                sole.Close();
                using var solePath = sole.Detach();
                // The corner effect rounds the path's sharp joints. The metal plate drawn next
                // covers the lower edge of the body.
                using (var p = Fill(body)) { p.PathEffect = SKPathEffect.CreateCorner(m * 0.06f); c.DrawPath(solePath, p); }
                using (var plate = Fill(new SKColor(0xB0, 0xBE, 0xC5))) c.DrawRoundRect(new SKRect(w * 0.02f, h * 0.88f, w * 0.98f, h), h * 0.04f, h * 0.04f, plate);
                using var handle = Stroke(Shade(body, -0.35f), m * 0.12f);
                using var hb = new SKPathBuilder();
                // The handle is an open path that is only stroked: it curves up from the front,
                // runs level at 0.12 of the height and drops back to the body at the rear.
                hb.MoveTo(w * 0.45f, h * 0.5f);
                hb.QuadTo(w * 0.5f, h * 0.1f, w * 0.75f, h * 0.12f);
                hb.LineTo(w * 0.9f, h * 0.12f);
                hb.LineTo(w * 0.9f, h * 0.55f);
                using var hp = hb.Detach();
                c.DrawPath(hp, handle);
                break;
            }
            // The kinds from here on are painted by other classes with the same canvas, options
            // and box.
            case "dirt": HouseholdArt.Dirt(c, n, w, h); break;
            case "bubble": HouseholdArt.Bubble(c, n, w, h); break;
            case "paper_ball": HouseholdArt.PaperBall(c, n, w, h); break;
            case "mop": HouseholdArt.Mop(c, n, w, h); break;
            case "broken_bulb": HouseholdArt.BrokenBulb(c, n, w, h); break;
            case "bowl": HouseholdArt.Bowl(c, n, w, h); break;
            case "price_label": HouseholdArt.PriceLabel(c, n, w, h); break;
            case "flat_key": HouseholdArt.FlatKey(c, n, w, h); break;
            case "playcard": CardArt.PlayCard(c, n, w, h); break;
            default:
                // This also receives kinds named in the tables above but without a case here, such
                // as utensil. A case above takes precedence over a painter of the same kind in
                // WorkshopArt.
                WorkshopArt.Paint(c, n, w, h);
                break;
        }
    }
}
