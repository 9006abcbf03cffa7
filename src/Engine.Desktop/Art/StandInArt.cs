/*
 * Paints a rounded, dashed box whose hue is derived from a name, and writes that name inside it.
 * The label is set in the given font file or Skia's default typeface, one word a line, at a size
 * that fits the box. When that typeface has no usable glyphs, the label goes to a built-in dot
 * font that draws each lit dot as a small rectangle, so it needs no font.
 */
using SkiaSharp;

namespace Brevanollo.Engine.Desktop;

/// <summary>The picture drawn for a thing whose art package is missing: a soft box labelled with the name.</summary>
internal static class StandInArt
{
    public static RasterImage Draw(string name, int side, string? fontPath)
    {
        // The side is clamped here as well as in SkiaRaster.Draw, because the callback below lays
        // everything out from this value.
        side = Math.Clamp(side, 8, SkiaRaster.MaxSide);
        return SkiaRaster.Draw(side, side, c =>
        {
            float s = side;
            uint hash = 2166136261;
            // The uint product wraps on overflow, which only mixes the bits; the same name gives
            // the same hash, and so the same hue, on each run.
            foreach (char ch in name) hash = (hash ^ ch) * 16777619;
            var fill = SKColor.FromHsv(hash % 360, 35, 96);
            float r = s * 0.16f, inset = s * 0.04f;
            var rect = new SKRect(inset, inset, s - inset, s - inset);
            using (var p = new SKPaint { IsAntialias = true, Color = fill })
                c.DrawRoundRect(rect, r, r, p);
            using (var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(1f, s * 0.03f), Color = ArtColours.Shade(fill, -0.45f) })
            {
                p.PathEffect = SKPathEffect.CreateDash(new[] { s * 0.08f, s * 0.05f }, 0);
                c.DrawRoundRect(rect, r, r, p);
            }
            Label(c, name, new SKRect(s * 0.1f, s * 0.1f, s * 0.9f, s * 0.9f), fontPath, ArtColours.Shade(fill, -0.7f));
        });
    }

    static void Label(SKCanvas c, string text, SKRect box, string? fontPath, SKColor colour)
    {
        using SKTypeface? typeface = fontPath != null ? SKTypeface.FromFile(fontPath) : null;
        // Only a typeface loaded from fontPath is disposed by the using above; the shared default
        // is not owned here.
        SKTypeface face = typeface ?? SKTypeface.Default;
        string[] words = text.Replace('_', ' ').Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0) return;
        using var font = new SKFont(face, box.Height / 4);
        // A typeface can exist yet hold no glyphs or give "A" no width; text drawn with it would
        // be invisible, so the dot font takes over.
        if (font.Typeface is null || font.Typeface.GlyphCount == 0 || font.MeasureText("A") <= 0)
        {
            DotFont.Draw(c, string.Join(' ', words), box, colour);
            return;
        }
        // one word a line, the size chosen so that the longest word and all lines fit
        float widest = words.Max(wd => font.MeasureText(wd));
        // Text width grows in proportion to size, so this is the size at which the widest word
        // just fills the box, capped at a quarter of its height.
        float size = Math.Min(box.Height / 4, font.Size * box.Width / Math.Max(1f, widest));
        // Line pitch is 1.2 times the size. In a box 80 high, five words allow 80 / 6 = 13.3,
        // below the cap of 20.
        size = Math.Min(size, box.Height / (words.Length * 1.2f));
        font.Size = size;
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        float lineH = size * 1.2f;
        // DrawText takes a baseline, so the first line starts 0.95 of the size below the top of
        // the centred block.
        float y = box.MidY - lineH * words.Length / 2 + size * 0.95f;
        foreach (string wd in words)
        {
            c.DrawText(wd, box.MidX, y, SKTextAlign.Center, font, paint);
            y += lineH;
        }
    }
}

/// <summary>A tiny 3 x 5 dot font for labels when no font can be loaded (letters, digits and a few marks).</summary>
internal static class DotFont
{
    // each glyph: 5 rows of 3 bits, top row first
    static readonly Dictionary<char, int[]> s_Glyphs = new()
    {
        ['A'] = new[] { 2, 5, 7, 5, 5 }, ['B'] = new[] { 6, 5, 6, 5, 6 }, ['C'] = new[] { 3, 4, 4, 4, 3 },
        ['D'] = new[] { 6, 5, 5, 5, 6 }, ['E'] = new[] { 7, 4, 6, 4, 7 }, ['F'] = new[] { 7, 4, 6, 4, 4 },
        ['G'] = new[] { 3, 4, 5, 5, 3 }, ['H'] = new[] { 5, 5, 7, 5, 5 }, ['I'] = new[] { 7, 2, 2, 2, 7 },
        ['J'] = new[] { 1, 1, 1, 5, 2 }, ['K'] = new[] { 5, 5, 6, 5, 5 }, ['L'] = new[] { 4, 4, 4, 4, 7 },
        ['M'] = new[] { 5, 7, 7, 5, 5 }, ['N'] = new[] { 6, 5, 5, 5, 5 }, ['O'] = new[] { 2, 5, 5, 5, 2 },
        ['P'] = new[] { 6, 5, 6, 4, 4 }, ['Q'] = new[] { 2, 5, 5, 6, 3 }, ['R'] = new[] { 6, 5, 6, 5, 5 },
        ['S'] = new[] { 3, 4, 2, 1, 6 }, ['T'] = new[] { 7, 2, 2, 2, 2 }, ['U'] = new[] { 5, 5, 5, 5, 7 },
        ['V'] = new[] { 5, 5, 5, 5, 2 }, ['W'] = new[] { 5, 5, 7, 7, 5 }, ['X'] = new[] { 5, 5, 2, 5, 5 },
        ['Y'] = new[] { 5, 5, 2, 2, 2 }, ['Z'] = new[] { 7, 1, 2, 4, 7 },
        ['0'] = new[] { 7, 5, 5, 5, 7 }, ['1'] = new[] { 2, 6, 2, 2, 7 }, ['2'] = new[] { 6, 1, 2, 4, 7 },
        ['3'] = new[] { 6, 1, 2, 1, 6 }, ['4'] = new[] { 5, 5, 7, 1, 1 }, ['5'] = new[] { 7, 4, 6, 1, 6 },
        ['6'] = new[] { 3, 4, 7, 5, 7 }, ['7'] = new[] { 7, 1, 2, 2, 2 }, ['8'] = new[] { 7, 5, 7, 5, 7 },
        ['9'] = new[] { 7, 5, 7, 1, 6 }, ['-'] = new[] { 0, 0, 7, 0, 0 }, ['.'] = new[] { 0, 0, 0, 0, 2 },
        ['?'] = new[] { 6, 1, 2, 0, 2 }, [' '] = new[] { 0, 0, 0, 0, 0 },
    };

    public static void Draw(SKCanvas c, string text, SKRect box, SKColor colour)
    {
        text = text.ToUpperInvariant();
        // one word a line when that reads well, else the text cut into lines of equal length
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Leaving here also keeps CellFor from taking the maximum of an empty list, which would
        // throw.
        if (words.Length == 0) return;
        // A glyph is 3 x 5 cells plus one blank column and row, hence 4 cells across and 6 down;
        // the tighter direction decides.
        static float CellFor(IReadOnlyList<string> ls, SKRect b) =>
            Math.Min(b.Width / (ls.Max(l => l.Length) * 4f), b.Height / (ls.Count * 6f));
        List<string> lines = words.ToList();
        float cell = CellFor(lines, box), wordCell = cell;
        int n = text.Length;
        for (int perLine = 1; perLine <= n; perLine++)
        {
            // The piece count is rounded up and the last piece may be short: 12 characters at 5 a
            // line give 5, 5 and 2.
            var cut = Enumerable.Range(0, (n + perLine - 1) / perLine)
                .Select(i => text.Substring(i * perLine, Math.Min(perLine, n - i * perLine)).Trim()).ToList();
            float cc = CellFor(cut, box);
            // Cutting through words must more than double the cell. In an 80 x 80 box a 12-letter
            // word gives 1.67, but three lines of four give 4.44, so the cut wins.
            if (cc > wordCell * 2f && cc > cell) { lines = cut; cell = cc; }
        }
        float top = box.MidY - lines.Count * 6 * cell / 2;
        using var paint = new SKPaint { IsAntialias = false, Color = colour };
        for (int line = 0; line < lines.Count; line++)
        {
            string part = lines[line];
            float left = box.MidX - part.Length * 4 * cell / 2;
            for (int i = 0; i < part.Length; i++)
            {
                // Characters without a glyph are drawn as a question mark.
                if (!s_Glyphs.TryGetValue(part[i], out var rows)) rows = s_Glyphs['?'];
                for (int ry = 0; ry < 5; ry++)
                    for (int rx = 0; rx < 3; rx++)
                        if ((rows[ry] >> (2 - rx) & 1) != 0)
                        {
                            // Bit 2 of a row is its left dot, so 4 lights the left column and 1
                            // the right.
                            float x = left + (i * 4 + rx) * cell, y = top + (line * 6 + ry) * cell;
                            c.DrawRect(new SKRect(x, y, x + cell, y + cell), paint);
                        }
            }
        }
    }
}
