using System.Globalization;
using System.Text;

namespace Brevanollo.Levels;

/// <summary>The patterns a background shape can carry.</summary>
public enum BackgroundPattern
{
    None,
    Dots,
    Stripes,
    Checks,
    Grid,
    Stars,
}

/// <summary>
/// Typed builders of the art catalogue's drawn shapes, so scenes name their parameters instead of writing
/// "shape:..." strings. Sizes are design pixels (w, h or d give the natural size and aspect), colours
/// "#RRGGBB" or "#RRGGBBAA"; a parameter left out takes the catalogue's default.
/// </summary>
public static class Shapes
{
    /// <summary>A rounded box: corner radius <paramref name="r"/>, vertical gradient to <paramref name="fill2"/>,
    /// border <paramref name="stroke"/> of width <paramref name="sw"/>, dashed when <paramref name="dash"/> is given.</summary>
    public static string RoundBox(int w, int h, string fill, int? r = null, string? fill2 = null, string? stroke = null, int? sw = null,
        int? dash = null, int? gap = null)
        => Shape("roundbox").Size(w, h).Add("r", r).Add("fill", fill).Add("fill2", fill2).Add("stroke", stroke).Add("sw", sw)
            .Add("dash", dash).Add("gap", gap).Text;

    /// <summary>A panel: a rounded box with a drop shadow and a top highlight.</summary>
    public static string Panel(int w, int h, string fill, int? r = null, string? fill2 = null, string? stroke = null, int? sw = null)
        => Shape("panel").Size(w, h).Add("r", r).Add("fill", fill).Add("fill2", fill2).Add("stroke", stroke).Add("sw", sw).Text;

    /// <summary>A triangle pointing <paramref name="dir"/> ("up", "down", "left" or "right").</summary>
    public static string Triangle(int w, int h, string fill, string dir = "up")
        => Shape("triangle").Size(w, h).Add("fill", fill).Add("dir", dir).Text;

    /// <summary>A dab of shaving foam (a drawn thing).</summary>
    public static string Foam() => Shape("foam").Text;

    /// <summary>A nail standing on its point (a drawn thing).</summary>
    public static string Nail() => Shape("nail").Text;

    /// <summary>A mouse's head peeping out (a drawn thing); knocked out, it has crossed eyes.</summary>
    public static string Mole(bool knockedOut = false) => Shape("mole").Add("ko", knockedOut ? 1 : null).Text;

    /// <summary>A sticking plaster from above (a drawn thing), or its sticky <paramref name="back"/>.</summary>
    public static string Plaster(string? fill = null, bool back = false)
        => Shape("plaster").Add("fill", fill).Add("back", back ? 1 : null).Text;

    public static string Box(int w, int h, string fill) => Shape("box").Size(w, h).Add("fill", fill).Text;

    /// <summary>A disc of diameter <paramref name="d"/>; <paramref name="fill2"/> makes it a radial gradient.</summary>
    public static string Circle(int d, string fill, string? fill2 = null, string? stroke = null, int? sw = null)
        => Shape("circle").Add("d", d).Add("fill", fill).Add("fill2", fill2).Add("stroke", stroke).Add("sw", sw).Text;

    /// <summary>A ring of stroke width <paramref name="sw"/>, dashed when <paramref name="dash"/> is given.</summary>
    public static string Ring(int d, string color, int? sw = null, int? dash = null, int? gap = null)
        => Shape("ring").Add("d", d).Add("sw", sw).Add("color", color).Add("dash", dash).Add("gap", gap).Text;

    /// <summary>A translucent slot with an inner shadow.</summary>
    public static string Slot(int w, int h, string fill, int? r = null, string? stroke = null, int? sw = null)
        => Shape("slot").Size(w, h).Add("r", r).Add("fill", fill).Add("stroke", stroke).Add("sw", sw).Text;

    /// <summary>A wooden table top with grain and a front edge, in <paramref name="fill"/> when given.</summary>
    public static string TableTop(int w, int h, string? fill = null) => Shape("tabletop").Size(w, h).Add("fill", fill).Text;

    /// <summary>A soft blurred oval shadow.</summary>
    public static string Shadow(int w, int h) => Shape("shadow").Size(w, h).Text;

    /// <summary>A straight line, horizontal (vertical when h > w).</summary>
    public static string Line(int w, int h, string color) => Shape("line").Size(w, h).Add("color", color).Text;

    /// <summary>An envelope in <paramref name="fill"/>, with the airmail border when <paramref name="stripes"/>.</summary>
    public static string Envelope(int w, int h, string? fill = null, bool stripes = false)
        => Shape("envelope").Size(w, h).Add("fill", fill).Add("stripes", stripes ? 1 : null).Text;

    /// <summary>A light bulb of coloured glass (<paramref name="fill"/>) on its screw base, standing upright.</summary>
    public static string GlassBulb(string fill) => Shape("glass_bulb").Add("fill", fill).Text;

    /// <summary>A kitchen utensil standing up with a hanging loop at its top: ladle, spatula or whisk.</summary>
    public static string Utensil(string kind, string fill) => Shape("utensil").Add("kind", kind).Add("fill", fill).Text;

    public static string Tray(int w, int h, string fill) => Shape("tray").Size(w, h).Add("fill", fill).Text;

    /// <summary>A rounded frame: only the border, <paramref name="stroke"/> of width <paramref name="sw"/>.</summary>
    public static string Outline(int w, int h, string stroke, int? r = null, int? sw = null)
        => Shape("outline").Size(w, h).Add("r", r).Add("stroke", stroke).Add("sw", sw).Text;

    /// <summary>A tap with its spout reaching left; <paramref name="handle"/> colours the handle on top.</summary>
    public static string Faucet(int w, int h, string? fill = null, string? handle = null)
        => Shape("faucet").Size(w, h).Add("fill", fill).Add("handle", handle).Text;

    /// <summary>A sweet in a twisted wrapper of <paramref name="fill"/> with stripes of <paramref name="stripe"/>.</summary>
    public static string WrappedCandy(string fill, string? stripe = null)
        => Shape("wrapped_candy").Add("fill", fill).Add("stripe", stripe).Text;

    /// <summary>A strip of old wallpaper with small flowers of <paramref name="pcolor"/>, seams and stains placed by <paramref name="seed"/>.</summary>
    public static string Wallpaper(int w, int h, string? fill = null, string? pcolor = null, int? seed = null)
        => Shape("wallpaper").Size(w, h).Add("fill", fill).Add("pcolor", pcolor).Add("seed", seed).Text;

    /// <summary>
    /// A sheet of drawing paper held by masking tape <paramref name="band"/> design pixels wide: a strip along each
    /// edge, or with <paramref name="corners"/> a strip of <paramref name="length"/> across each corner; the paper
    /// keeps <paramref name="margin"/> clear pixels round it (room for the corner strips).
    /// </summary>
    public static string TapedPaper(int w, int h, int? band = null, bool corners = false, int? length = null, int? margin = null,
        string? fill = null, string? tape = null)
        => Shape("taped_paper").Size(w, h).Add("band", band).Add("corners", corners ? 1 : null).Add("len", length)
            .Add("margin", margin).Add("fill", fill).Add("tape", tape).Text;

    /// <summary>A twisted rope, horizontal (vertical when h > w).</summary>
    public static string Rope(int w, int h) => Shape("rope").Size(w, h).Text;

    /// <summary>A gradient from <paramref name="from"/> to <paramref name="to"/> along <paramref name="dir"/>
    /// ("v", "h", "d" or "radial").</summary>
    public static string Gradient(int w, int h, string from, string to, string dir = "v")
        => Shape("gradient").Size(w, h).Add("from", from).Add("to", to).Add("dir", dir).Text;

    /// <summary>A metal pipe with flanged ends, horizontal (vertical when h > w).</summary>
    public static string Pipe(int w, int h, string? fill = null) => Shape("pipe").Size(w, h).Add("fill", fill).Text;

    /// <summary>A wooden shelf plank (a drawn thing of the catalogue).</summary>
    public static string Shelf(int w, int h, string fill) => Shape("shelf").Size(w, h).Add("fill", fill).Text;

    /// <summary>A heart of <paramref name="fill"/>, with a border when <paramref name="stroke"/> is given.</summary>
    public static string Heart(int d, string fill, string? stroke = null, int? sw = null)
        => Shape("heart").Add("d", d).Add("fill", fill).Add("stroke", stroke).Add("sw", sw).Text;

    /// <summary>A box's border only, corner radius <paramref name="r"/>; dashed when <paramref name="dash"/> is given.</summary>
    public static string Outline(int w, int h, string stroke, int sw, int? r = null, int? dash = null, int? gap = null)
        => Shape("outline").Size(w, h).Add("stroke", stroke).Add("sw", sw).Add("r", r).Add("dash", dash).Add("gap", gap).Text;

    /// <summary>A raised button with a lip; <paramref name="pressed"/> draws its face pushed down.</summary>
    public static string Button(int w, int h, string fill, bool pressed = false, string? stroke = null, int? sw = null)
        => Shape("button").Size(w, h).Add("fill", fill).Add("pressed", pressed ? 1 : null).Add("stroke", stroke).Add("sw", sw).Text;

    /// <summary>A star of <paramref name="points"/> points, <paramref name="inner"/> the inner radius as a share
    /// of the outer one (percent-free decimal text such as "0.5").</summary>
    public static string Star(int d, string fill, int? points = null, string? inner = null, string? stroke = null, int? sw = null)
        => Shape("star").Add("d", d).Add("fill", fill).Add("points", points).Add("inner", inner).Add("stroke", stroke).Add("sw", sw).Text;

    /// <summary>A regular polygon of <paramref name="sides"/> sides.</summary>
    public static string Polygon(int d, int sides, string fill, string? stroke = null, int? sw = null)
        => Shape("polygon").Add("d", d).Add("sides", sides).Add("fill", fill).Add("stroke", stroke).Add("sw", sw).Text;

    /// <summary>An ellipse (a circle drawn in a <paramref name="w"/> x <paramref name="h"/> box).</summary>
    public static string Ellipse(int w, int h, string fill, string? fill2 = null, string? stroke = null, int? sw = null)
        => Shape("circle").Size(w, h).Add("fill", fill).Add("fill2", fill2).Add("stroke", stroke).Add("sw", sw).Text;

    /// <summary>An arrow pointing <paramref name="dir"/> ("right", "left", "up" or "down").</summary>
    public static string Arrow(int w, int h, string dir, string fill)
        => Shape("arrow").Size(w, h).Add("dir", dir).Add("fill", fill).Text;

    /// <summary>A level background: a soft gradient with an optional pattern, the reference screen's size unless given.</summary>
    public static string Background(string from, string to, BackgroundPattern pattern = BackgroundPattern.None,
        string? pcolor = null, int? psize = null, int w = 1080, int h = 1920)
    {
        var shape = Shape("background").Size(w, h).Add("from", from).Add("to", to);
        if (pattern != BackgroundPattern.None) shape.Add("pattern", pattern.ToString().ToLowerInvariant());
        return shape.Add("pcolor", pcolor).Add("psize", psize).Text;
    }

    /// <summary>The band along the edge of <paramref name="art"/>'s picture, dashed when <paramref name="dash"/> is given.</summary>
    public static string Outlined(string art, int width, string color, int? dash = null, int? gap = null)
        => new ShapeName(art + "|outline").Add("width", width).Add("color", color).Add("dash", dash).Add("gap", gap).Text;

    /// <summary><paramref name="art"/>'s picture as a flat shape of one colour.</summary>
    public static string Silhouetted(string art, string color) => new ShapeName(art + "|silhouette").Add("color", color).Text;

    /// <summary>A shell icon in <paramref name="color"/>, on a round badge of <paramref name="bg"/> when given.</summary>
    public static string Icon(string name, string color, string? bg = null)
        => new ShapeName("icon:" + name).Add("color", color).Add("bg", bg).Text;

    private static ShapeName Shape(string kind) => new("shape:" + kind);

    private sealed class ShapeName(string head)
    {
        private readonly StringBuilder m_text = new(head);
        private bool m_first = true;

        public string Text => m_text.ToString();

        public ShapeName Size(int w, int h) => Add("w", w).Add("h", h);

        public ShapeName Add(string key, string? value)
        {
            if (value is null) return this;
            m_text.Append(m_first ? '?' : '&').Append(key).Append('=').Append(value);
            m_first = false;
            return this;
        }

        public ShapeName Add(string key, int? value)
            => value is int v ? Add(key, v.ToString(CultureInfo.InvariantCulture)) : this;
    }
}
