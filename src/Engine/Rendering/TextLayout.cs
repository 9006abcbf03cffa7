/*
 * Lays out text and draws it in the world. TextMeshPro.LayoutRect runs TextLayout.Update, which
 * breaks the text into measured lines, and turns their extent into a rectangle around the
 * transform's origin. Draw then places each line in that rectangle and sends it to the output.
 * TextLayout.Draw reads what the last Update stored, so Update has to come first. The layout
 * measures in font pixels; a units-per-pixel factor converts them to local units.
 */
namespace Brevanollo.Engine;

/// <summary>
/// The order matters: the factor methods read the column as value % 3 and the row as value / 3.
/// </summary>
public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>Breaks a text into lines for a width and places them by an anchor; recomputes only on change.</summary>
internal sealed class TextLayout
{
    string? m_Text;
    float m_Size = -1f, m_Width = -1f;
    bool m_Wrap;
    IFontMetrics? m_Font;
    public readonly List<string> Lines = new();
    public readonly List<float> Widths = new();
    public float LineHeight { get; private set; }
    public float MaxLineWidth { get; private set; }
    public float Height => Lines.Count * LineHeight;

    public void Update(string text, float fontSize, float maxWidth, bool wrap, IFontMetrics font)
    {
        // The text is compared by reference, so an equal string in another object is laid out
        // again. The width counts only when wrapping.
        if (ReferenceEquals(text, m_Text) && fontSize == m_Size && (!wrap || maxWidth == m_Width) && wrap == m_Wrap && ReferenceEquals(font, m_Font)) return;
        m_Text = text; m_Size = fontSize; m_Width = maxWidth; m_Wrap = wrap; m_Font = font;
        Lines.Clear(); Widths.Clear();
        LineHeight = font.LineHeight(fontSize);
        MaxLineWidth = 0f;
        foreach (var raw in text.Replace("\r", "").Split('\n'))
        {
            if (!wrap || font.Measure(raw, fontSize) <= maxWidth) { Add(raw, font, fontSize); continue; }
            int start = 0;
            while (start < raw.Length)
            {
                int end = start, lastSpace = -1;
                while (end < raw.Length)
                {
                    if (raw[end] == ' ') lastSpace = end;
                    // The end > start test puts at least one character on a line, so a glyph wider
                    // than maxWidth cannot stall the loop.
                    if (font.Measure(raw.AsSpan(start, end - start + 1), fontSize) > maxWidth && end > start) break;
                    end++;
                }
                // Goes back to the last space, or splits the word if there is none. With room for
                // four equally wide characters, "ab cd" stops at index 4, goes back to 2 and gives
                // "ab", then "cd".
                if (end < raw.Length && lastSpace > start) end = lastSpace;
                Add(raw.Substring(start, end - start).TrimEnd(), font, fontSize);
                start = end;
                while (start < raw.Length && raw[start] == ' ') start++;
            }
        }
    }

    void Add(string line, IFontMetrics font, float size)
    {
        float w = font.Measure(line, size);
        Lines.Add(line); Widths.Add(w);
        MaxLineWidth = MathF.Max(MaxLineWidth, w);
    }

    /// <summary>
    /// MiddleRight is 5: 5 % 3 = 2 gives 1 (right), and 5 / 3 = 1 gives 0.5 (middle).
    /// </summary>
    public static float HorizontalFactor(TextAnchor a) => (int)a % 3 * 0.5f;
    public static float VerticalFactor(TextAnchor a) => (int)a / 3 * 0.5f;

    /// <summary>
    /// Draws the lines inside <paramref name="rect"/> (local, y up) scaled by <paramref name="unitsPerPixel"/>,
    /// projected by <paramref name="toScreen"/>.
    /// </summary>
    public void Draw(IRenderer output, Rect rect, TextAnchor anchor, float fontSize, float unitsPerPixel, Color32 color, in Matrix4x4 toScreen, bool truncate = false)
    {
        if (Lines.Count == 0 || color.a == 0) return;
        // The 1e-3 below keeps the last line when rounding turns an exact fit of 3 into 2.9999.
        int count = Lines.Count;
        // truncating keeps the lines that fit the rectangle's height whole
        if (truncate) count = Math.Min(count, (int)MathF.Floor(rect.height / (LineHeight * unitsPerPixel) + 1e-3f));
        float hf = HorizontalFactor(anchor), vf = VerticalFactor(anchor);
        float blockH = count * LineHeight * unitsPerPixel;
        // Spare height is shared out by vf: a rectangle 10 high with a block of 4 and vf 0.5
        // starts 3 below its top.
        float top = rect.yMax - (rect.height - blockH) * vf;
        for (int i = 0; i < count; i++)
        {
            if (Lines[i].Length == 0) continue;
            float w = Widths[i] * unitsPerPixel;
            float x = rect.xMin + (rect.width - w) * hf;
            float y = top - i * LineHeight * unitsPerPixel;
            Vector3 o = toScreen.MultiplyPoint3x4(new Vector3(x, y, 0f));
            // The Y column is negated because local space is y up while text lines run y down.
            var t = new Affine2D(toScreen.m00 * unitsPerPixel, toScreen.m10 * unitsPerPixel, -toScreen.m01 * unitsPerPixel, -toScreen.m11 * unitsPerPixel, o.x, o.y);
            output.DrawTextLine(Lines[i], fontSize, color, t);
        }
    }
}

/// <summary>
/// Must keep the same order as TextAnchor, since Anchor casts between them by number.
/// </summary>
public enum TextAlignmentOptions { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Text drawn in the world: a font size of 10 is one unit per line of letters.</summary>
public class TextMeshPro : Renderer, IHasColor
{
    [NonSerialized] readonly TextLayout m_Layout = new();

    public string text { get; set; } = "";
    public float fontSize { get; set; } = 36f;
    public Color color { get; set; } = Color.white;
    public TextAlignmentOptions alignment { get; set; } = TextAlignmentOptions.Center;
    /// <summary>Width in units past which lines wrap; 0 or less never wraps.</summary>
    public float wrapWidth { get; set; }
    public bool enableWordWrapping { get => wrapWidth > 0f; set { if (!value) wrapWidth = 0f; } }

    internal const float UnitsPerPixel = 0.1f;
    internal TextAnchor Anchor => (TextAnchor)(int)alignment;

    public void SetText(string value) => text = value ?? "";

    internal Rect LayoutRect(IFontMetrics font)
    {
        m_Layout.Update(text, fontSize, wrapWidth / UnitsPerPixel, wrapWidth > 0f, font);
        float w = m_Layout.MaxLineWidth * UnitsPerPixel, h = m_Layout.Height * UnitsPerPixel;
        float hf = TextLayout.HorizontalFactor(Anchor), vf = TextLayout.VerticalFactor(Anchor);
        // Puts the anchor point at the origin: UpperLeft gives (0, -h), so text hangs below it,
        // and LowerRight gives (-w, 0).
        return new Rect(-w * hf, -h * (1f - vf), w, h);
    }

    internal override Bounds LocalBounds()
    {
        // Bounds use fixed metrics, not the output's font, so they do not depend on the output. If
        // the two fonts differ, alternating between bounds and drawing redoes the layout.
        Rect r = LayoutRect(FixedFontMetrics.Instance);
        return new Bounds(new Vector3(r.center.x, r.center.y, 0f), new Vector3(r.width, r.height, 0f));
    }

    internal override void Draw(RenderContext ctx)
    {
        if (string.IsNullOrEmpty(text)) return;
        // Also refreshes m_Layout for the output's font, which the next call relies on.
        Rect r = LayoutRect(ctx.Out.Font);
        m_Layout.Draw(ctx.Out, r, Anchor, fontSize, UnitsPerPixel, Tint(color), ctx.WorldToScreen * transform.localToWorldMatrix);
    }
}
