/*
 * Turns a sprite name into a small tree and answers typed questions about it. Parse cuts the text
 * at '|': the first piece becomes the base, and later non-empty pieces become modifiers of the
 * same type, which have no modifiers of their own. SplitQuery separates a piece's kind from its
 * arguments, and drawing code reads those through Str, Num, Flag and the colour getters.
 * Unreadable numbers and colours give the caller's fallback instead of an exception. The colour
 * getters rely on ArtColours, which also adjusts colours.
 */
using System.Globalization;
using SkiaSharp;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// A parsed sprite name: <c>base|modifier?k=v|modifier</c>, where the base is a catalogue name ("apple"),
/// <c>emoji:1f34e</c>, <c>shape:KIND?k=v&amp;k=v</c> or <c>icon:NAME?k=v</c>.
/// </summary>
public sealed class ArtName
{
    ArtName(string text, string scheme, string kind, IReadOnlyDictionary<string, string> args, IReadOnlyList<ArtName> modifiers)
    {
        Text = text;
        Scheme = scheme;
        Kind = kind;
        Args = args;
        Modifiers = modifiers;
    }

    /// <summary>The whole name as given.</summary>
    public string Text { get; }

    /// <summary>"" for catalogue names, else "emoji", "shape", "icon" (or a modifier's own name for modifiers).</summary>
    public string Scheme { get; }

    /// <summary>The catalogue name, codepoint, shape kind, icon name or modifier name.</summary>
    public string Kind { get; }

    /// <summary>
    /// Keys ignore case and the last duplicate wins, because SplitQuery builds the dictionary that
    /// way.
    /// </summary>
    public IReadOnlyDictionary<string, string> Args { get; }

    /// <summary>Effects applied in order to the base picture (outline, silhouette, shadow).</summary>
    public IReadOnlyList<ArtName> Modifiers { get; }

    public static ArtName Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        string[] parts = text.Split('|');
        var mods = new List<ArtName>();
        for (int i = 1; i < parts.Length; i++)
        {
            var (kind, args) = SplitQuery(parts[i].Trim());
            // A piece with no kind is dropped, so "apple||tint" has one modifier, not two.
            if (kind.Length == 0) continue;
            mods.Add(new ArtName(parts[i], "modifier", kind.ToLowerInvariant(), args, Array.Empty<ArtName>()));
        }
        string head = parts[0].Trim();
        string scheme = "";
        int colon = head.IndexOf(':');
        int q = head.IndexOf('?');
        // Only a colon before the '?' ends a scheme, so in "apple?t=a:b" the colon stays part of
        // the value. A leading colon gives no scheme either.
        if (colon > 0 && (q < 0 || colon < q))
        {
            scheme = head[..colon].Trim().ToLowerInvariant();
            head = head[(colon + 1)..];
        }
        var (baseKind, baseArgs) = SplitQuery(head);
        // Other kinds keep their case, since for a catalogue name or glyph text it may matter. The
        // kind also stays percent-encoded, because only arguments are unescaped.
        if (scheme is "shape" or "icon" or "emoji") baseKind = baseKind.ToLowerInvariant();
        return new ArtName(text, scheme, baseKind, baseArgs, mods);
    }

    /// <summary>
    /// "circle?fill=%23FF0000&amp;dash" gives kind "circle" with fill "#FF0000" and dash "1".
    /// Splitting comes before unescaping, so an encoded "%26" or "%3D" ends up inside a value
    /// instead of cutting it.
    /// </summary>
    static (string kind, Dictionary<string, string> args) SplitQuery(string s)
    {
        var args = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        int q = s.IndexOf('?');
        if (q < 0) return (s.Trim(), args);
        foreach (string pair in s[(q + 1)..].Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            int eq = pair.IndexOf('=');
            // values may be percent-encoded ("%23FF0000" for "#FF0000")
            if (eq < 0) args[Uri.UnescapeDataString(pair.Trim())] = "1";
            else args[Uri.UnescapeDataString(pair[..eq].Trim())] = Uri.UnescapeDataString(pair[(eq + 1)..].Trim());
        }
        return (s[..q].Trim(), args);
    }

    public bool Has(string key) => Args.ContainsKey(key);

    /// <summary>
    /// An argument that is present but empty ("k=") counts as missing here.
    /// </summary>
    public string Str(string key, string fallback) => Args.TryGetValue(key, out var v) && v.Length > 0 ? v : fallback;

    /// <summary>
    /// The invariant culture keeps "0.5" readable whatever the machine's locale. NaN and infinity
    /// give the fallback, so callers can clamp and multiply the result.
    /// </summary>
    public float Num(string key, float fallback)
    {
        if (Args.TryGetValue(key, out var v) && float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) && float.IsFinite(f))
            return f;
        return fallback;
    }

    /// <summary>The first of several keys that is present (aliases such as "w" and "width").</summary>
    public float Num(string key, string alias, float fallback) => Has(key) ? Num(key, fallback) : Num(alias, fallback);

    /// <summary>
    /// The fallback applies only when the key is absent. A present value outside the list,
    /// including "True" in capitals, is false even if the fallback is true.
    /// </summary>
    public bool Flag(string key, bool fallback = false)
    {
        if (!Args.TryGetValue(key, out var v)) return fallback;
        return v is "1" or "true" or "yes" or "on";
    }

    public SKColor Colour(string key, SKColor fallback) =>
        Args.TryGetValue(key, out var v) && ArtColours.TryParse(v, out var c) ? c : fallback;

    /// <summary>
    /// Null means absent or unreadable, whereas "none" parses to a fully transparent colour, so
    /// callers can tell the two apart.
    /// </summary>
    public SKColor? OptionalColour(string key) =>
        Args.TryGetValue(key, out var v) && ArtColours.TryParse(v, out var c) ? c : null;
}

/// <summary>Colours in sprite names: #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a few plain names.</summary>
public static class ArtColours
{
    static readonly Dictionary<string, SKColor> s_Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["none"] = new SKColor(0, 0, 0, 0), ["transparent"] = new SKColor(0, 0, 0, 0),
        ["white"] = SKColors.White, ["black"] = SKColors.Black,
        ["red"] = new SKColor(0xE5, 0x39, 0x35), ["green"] = new SKColor(0x43, 0xA0, 0x47),
        ["blue"] = new SKColor(0x1E, 0x88, 0xE5), ["yellow"] = new SKColor(0xFF, 0xCA, 0x28),
        ["orange"] = new SKColor(0xFF, 0x98, 0x00), ["purple"] = new SKColor(0x8E, 0x24, 0xAA),
        ["pink"] = new SKColor(0xEC, 0x40, 0x7A), ["brown"] = new SKColor(0x8D, 0x6E, 0x63),
        ["grey"] = new SKColor(0x9E, 0x9E, 0x9E), ["gray"] = new SKColor(0x9E, 0x9E, 0x9E),
        ["cyan"] = new SKColor(0x26, 0xC6, 0xDA), ["wood"] = new SKColor(0xC6, 0x8B, 0x59),
    };

    /// <summary>
    /// Names are tried before hex digits, and the '#' is optional. The result is meaningful only
    /// when this returns true.
    /// </summary>
    public static bool TryParse(string text, out SKColor colour)
    {
        colour = SKColors.Transparent;
        if (string.IsNullOrWhiteSpace(text)) return false;
        text = text.Trim();
        if (s_Named.TryGetValue(text, out colour)) return true;
        string hex = text.StartsWith('#') ? text[1..] : text;
        if (hex.Length is not (3 or 4 or 6 or 8)) return false;
        if (!uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v)) return false;
        switch (hex.Length)
        {
            case 3:
                colour = new SKColor(Nib(v >> 8), Nib(v >> 4), Nib(v), 255);
                return true;
            case 4:
                colour = new SKColor(Nib(v >> 12), Nib(v >> 8), Nib(v >> 4), Nib(v));
                return true;
            case 6:
                colour = new SKColor((byte)(v >> 16), (byte)(v >> 8), (byte)v, 255);
                return true;
            // Eight digits put alpha in the lowest byte: "11223380" has red 0x11 and alpha 0x80.
            default:
                colour = new SKColor((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
                return true;
        }
    }

    /// <summary>
    /// Multiplying by 17 repeats the digit, so 0xA becomes 0xAA and "#F80" equals "#FF8800". The
    /// mask drops the higher digits left by the caller's shift.
    /// </summary>
    static byte Nib(uint v) => (byte)((v & 0xF) * 17);

    /// <summary>The colour made lighter (amount &gt; 0) or darker (amount &lt; 0), alpha kept.</summary>
    public static SKColor Shade(SKColor c, float amount)
    {
        // Moves the channel towards 255 or 0 by the given fraction: 100 becomes 177 at 0.5 and 50
        // at -0.5.
        static byte Mix(byte ch, float a) => a >= 0
            ? (byte)Math.Clamp(ch + (255 - ch) * a, 0, 255)
            : (byte)Math.Clamp(ch * (1 + a), 0, 255);
        return new SKColor(Mix(c.Red, amount), Mix(c.Green, amount), Mix(c.Blue, amount), c.Alpha);
    }

    /// <summary>
    /// Scales the alpha already there instead of replacing it: 200 at 0.5 becomes 100.
    /// </summary>
    public static SKColor WithAlpha(SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(c.Alpha * alpha, 0, 255));
}
