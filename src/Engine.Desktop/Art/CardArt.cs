using SkiaSharp;

namespace Brevanollo.Engine.Desktop;

/// <summary>Drawn things of card games (see <see cref="ThingArt"/>).</summary>
internal static class CardArt
{
    /// <summary>
    /// A playing card face up: a white card with a thin border and <c>pips</c> (1 to 5, default 1) hearts in the
    /// usual layout of that count, of colour <c>fill</c> (red by default).
    /// </summary>
    public static void PlayCard(SKCanvas c, ArtName n, float w, float h)
    {
        float m = Math.Min(w, h);
        var card = new SKRect(m * 0.03f, m * 0.03f, w - m * 0.03f, h - m * 0.03f);
        using (var p = ShapeArt.Fill(SKColors.White)) c.DrawRoundRect(card, m * 0.1f, m * 0.1f, p);
        using (var p = ShapeArt.Stroke(new SKColor(0x90, 0xA4, 0xAE), m * 0.03f)) c.DrawRoundRect(card, m * 0.1f, m * 0.1f, p);
        SKColor fill = n.Colour("fill", new SKColor(0xE5, 0x39, 0x35));
        int pips = Math.Clamp((int)n.Num("pips", 1f), 1, 5);
        float pip = m * (pips == 1 ? 0.42f : 0.26f);
        foreach (var (x, y) in Layout(pips))
        {
            c.Save();
            c.Translate(w * x - pip / 2f, h * y - pip / 2f);
            using var path = ShapeArt.HeartPath(pip, pip);
            using var p = ShapeArt.Fill(fill);
            c.DrawPath(path, p);
            c.Restore();
        }
    }

    /// <summary>Where the pips of a card of <paramref name="pips"/> lie, as fractions of its width and height.</summary>
    static (float X, float Y)[] Layout(int pips) => pips switch
    {
        1 => new[] { (0.5f, 0.5f) },
        2 => new[] { (0.5f, 0.25f), (0.5f, 0.75f) },
        3 => new[] { (0.5f, 0.2f), (0.5f, 0.5f), (0.5f, 0.8f) },
        4 => new[] { (0.3f, 0.25f), (0.7f, 0.25f), (0.3f, 0.75f), (0.7f, 0.75f) },
        _ => new[] { (0.3f, 0.22f), (0.7f, 0.22f), (0.5f, 0.5f), (0.3f, 0.78f), (0.7f, 0.78f) },
    };
}
