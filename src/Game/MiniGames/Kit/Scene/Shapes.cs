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
    /// border <paramref name="stroke"/> of width <paramref name="sw"/>.</summary>
    public static string RoundBox(int w, int h, string fill, int? r = null, string? fill2 = null, string? stroke = null, int? sw = null)
        => Shape("roundbox").Size(w, h).Add("r", r).Add("fill", fill).Add("fill2", fill2).Add("stroke", stroke).Add("sw", sw).Text;

    /// <summary>A panel: a rounded box with a drop shadow and a top highlight.</summary>
    public static string Panel(int w, int h, string fill, int? r = null, string? fill2 = null, string? stroke = null, int? sw = null)
        => Shape("panel").Size(w, h).Add("r", r).Add("fill", fill).Add("fill2", fill2).Add("stroke", stroke).Add("sw", sw).Text;

    /// <summary>A border only, of width <paramref name="sw"/>; dashed when <paramref name="dash"/> is given.</summary>
    public static string Outline(int w, int h, string stroke, int sw, int? r = null, int? dash = null, int? gap = null)
        => Shape("outline").Size(w, h).Add("stroke", stroke).Add("sw", sw).Add("r", r).Add("dash", dash).Add("gap", gap).Text;

    /// <summary>A triangle pointing <paramref name="dir"/> ("up", "down", "left" or "right").</summary>
    public static string Triangle(int w, int h, string fill, string dir = "up")
        => Shape("triangle").Size(w, h).Add("fill", fill).Add("dir", dir).Text;

    public static string Box(int w, int h, string fill) => Shape("box").Size(w, h).Add("fill", fill).Text;

    /// <summary>A disc of diameter <paramref name="d"/>; <paramref name="fill2"/> makes it a radial gradient.</summary>
    public static string Circle(int d, string fill, string? fill2 = null, string? stroke = null, int? sw = null)
        => Shape("circle").Add("d", d).Add("fill", fill).Add("fill2", fill2).Add("stroke", stroke).Add("sw", sw).Text;

    /// <summary>A ring of stroke width <paramref name="sw"/>, dashed when <paramref name="dash"/> is given.</summary>
    public static string Ring(int d, int sw, string color, int? dash = null, int? gap = null)
        => Shape("ring").Add("d", d).Add("sw", sw).Add("color", color).Add("dash", dash).Add("gap", gap).Text;

    /// <summary>A translucent slot with an inner shadow.</summary>
    public static string Slot(int w, int h, int r, string fill) => Shape("slot").Size(w, h).Add("r", r).Add("fill", fill).Text;

    /// <summary>A wooden table top with grain and a front edge.</summary>
    public static string TableTop(int w, int h) => Shape("tabletop").Size(w, h).Text;

    public static string Tray(int w, int h, string fill) => Shape("tray").Size(w, h).Add("fill", fill).Text;

    /// <summary>A twisted rope, horizontal (vertical when h > w).</summary>
    public static string Rope(int w, int h) => Shape("rope").Size(w, h).Text;

    /// <summary>A gradient from <paramref name="from"/> to <paramref name="to"/> along <paramref name="dir"/>
    /// ("v", "h", "d" or "radial").</summary>
    public static string Gradient(int w, int h, string from, string to, string dir = "v")
        => Shape("gradient").Size(w, h).Add("from", from).Add("to", to).Add("dir", dir).Text;

    /// <summary>A level background: a soft gradient with an optional pattern, the reference screen's size unless given.</summary>
    public static string Background(string from, string to, BackgroundPattern pattern = BackgroundPattern.None,
        string? pcolor = null, int? psize = null, int w = 1080, int h = 1920)
    {
        var shape = Shape("background").Size(w, h).Add("from", from).Add("to", to);
        if (pattern != BackgroundPattern.None) shape.Add("pattern", pattern.ToString().ToLowerInvariant());
        return shape.Add("pcolor", pcolor).Add("psize", psize).Text;
    }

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
