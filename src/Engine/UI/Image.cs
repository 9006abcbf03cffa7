/*
 * Implements the canvas graphics for sprites, textures and text. For Image and RawImage the base
 * Draw calls Populate to add geometry in local coordinates, then submits it with DrawTexture.
 * Image.Populate chooses a SpriteGeometry routine by type, with PopulateFilled working out the
 * angles for radial fills. Text overrides Draw instead and lets its TextLayout do the drawing,
 * using the same layout object to measure preferred sizes.
 */
namespace Brevanollo.Engine.UI;

/// <summary>Draws a sprite (or a plain rectangle): simple, 9-sliced, tiled or filled.</summary>
public class Image : MaskableGraphic, IHasFillAmount, ILayoutElement
{
    public enum Type { Simple, Sliced, Tiled, Filled }
    public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }
    /// <summary>
    /// The origin enums name the values of the int fillOrigin. PopulateFilled compares plain
    /// numbers, so the order of members matters: Origin90.TopRight is 2, the corner at xMax, yMax.
    /// </summary>
    public enum OriginHorizontal { Left, Right }
    public enum OriginVertical { Bottom, Top }
    public enum Origin90 { BottomLeft, TopLeft, TopRight, BottomRight }
    public enum Origin180 { Bottom, Left, Top, Right }
    public enum Origin360 { Bottom, Right, Top, Left }

    float m_Fill = 1f;

    public Sprite? sprite { get; set; }
    /// <summary>
    /// The override wins while it is set; assigning null brings sprite back. Reading it gives the
    /// sprite in effect, not just the override.
    /// </summary>
    public Sprite? overrideSprite { get => m_Override ?? sprite; set => m_Override = value; }
    Sprite? m_Override;
    public Type type { get; set; }
    public bool preserveAspect { get; set; }
    public bool fillCenter { get; set; } = true;
    public FillMethod fillMethod { get; set; } = FillMethod.Radial360;
    public float fillAmount { get => m_Fill; set => m_Fill = Mathf.Clamp01(value); }
    public bool fillClockwise { get; set; } = true;
    public int fillOrigin { get; set; }
    public float pixelsPerUnitMultiplier { get; set; } = 1f;
    public float alphaHitTestMinimumThreshold { get; set; }

    public override Texture? mainTexture => overrideSprite?.texture ?? Texture2D.whiteTexture;
    internal override Texture2D? DrawTexture => overrideSprite?.texture ?? Texture2D.whiteTexture;
    public bool hasBorder => overrideSprite != null && overrideSprite.border != Vector4.zero;

    /// <summary>
    /// Sprite pixels per canvas unit. A sprite at 200 on a canvas at 100 gives 2, so 64 pixels take
    /// up 32 units; a larger multiplier makes borders and tiles smaller.
    /// </summary>
    public float pixelsPerUnit
    {
        get
        {
            float spritePpu = overrideSprite?.pixelsPerUnit ?? 100f;
            float refPpu = canvas?.referencePixelsPerUnit ?? 100f;
            return spritePpu / refPpu * pixelsPerUnitMultiplier;
        }
    }

    public float preferredWidth => overrideSprite is null ? 0f : overrideSprite.rect.width / pixelsPerUnit;
    public float preferredHeight => overrideSprite is null ? 0f : overrideSprite.rect.height / pixelsPerUnit;

    /// <summary>Sizes the rectangle to the sprite's pixels (over the canvas's pixels per unit).</summary>
    public override void SetNativeSize()
    {
        if (overrideSprite is null) return;
        var rt = rectTransform;
        // Brings the anchors together at one point, so that sizeDelta is the full size rather than
        // an addition to a stretched area.
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(preferredWidth, preferredHeight);
    }

    internal override void Populate(MeshBuffer mb, Rect r, Color32 c, IFontMetrics font)
    {
        Sprite? s = overrideSprite;
        Rect uv = s?.uvRect ?? new Rect(0, 0, 1, 1);
        // Sliced and tiled images ignore preserveAspect. The height checks keep the ratios below
        // from dividing by zero.
        if (s != null && preserveAspect && (type == Type.Simple || type == Type.Filled) && s.rect.height > 0 && r.height > 0)
        {
            float sa = s.rect.width / s.rect.height, ra = r.width / r.height;
            // Shrinks the longer side and shares the spare room by the pivot. A 200x100 sprite in
            // a 100x100 rectangle gets height 50; pivot y 0.5 leaves 25 below it, pivot y 0 puts
            // it at the bottom.
            if (sa > ra) { float h = r.width / sa; r = new Rect(r.x, r.y + (r.height - h) * rectTransform.pivot.y, r.width, h); }
            else { float w = r.height * sa; r = new Rect(r.x + (r.width - w) * rectTransform.pivot.x, r.y, w, r.height); }
        }
        // Without a sprite, Sliced and Tiled miss their guarded cases and end in default, which
        // draws a plain rectangle.
        switch (type)
        {
            case Type.Sliced when s != null:
                SpriteGeometry.Sliced(mb, r, s, 1f / pixelsPerUnit, c, fillCenter);
                break;
            case Type.Tiled when s != null:
                SpriteGeometry.Tiled(mb, r, s, s.rect.width / pixelsPerUnit, s.rect.height / pixelsPerUnit, c);
                break;
            case Type.Filled:
                PopulateFilled(mb, r, uv, c);
                break;
            default:
                SpriteGeometry.Simple(mb, r, uv, c);
                break;
        }
    }

    void PopulateFilled(MeshBuffer mb, Rect r, Rect uv, Color32 c)
    {
        float amount = m_Fill;
        if (amount <= 0f) return;
        switch (fillMethod)
        {
            // Origin 1 means Right here and Top in the vertical case; any other number acts like
            // 0.
            case FillMethod.Horizontal: SpriteGeometry.LinearFill(mb, r, uv, amount, false, fillOrigin == 1, c); return;
            case FillMethod.Vertical: SpriteGeometry.LinearFill(mb, r, uv, amount, true, fillOrigin == 1, c); return;
        }
        // A full radial fill covers the whole rectangle, so the origin and direction no longer
        // matter.
        if (amount >= 1f) { SpriteGeometry.Simple(mb, r, uv, c); return; }
        Vector2 center; float lo, range;
        switch (fillMethod)
        {
            // The centre is a corner, and lo is where the rectangle's quarter turn begins, in
            // degrees counterclockwise from the x axis. TopLeft spans -90 to 0, from straight down
            // to straight right. Masking with 3 keeps any origin in range, so 5 acts as 1.
            case FillMethod.Radial90:
                range = 90f;
                (center, lo) = (fillOrigin & 3) switch
                {
                    1 => (new Vector2(r.xMin, r.yMax), -90f),
                    2 => (new Vector2(r.xMax, r.yMax), 180f),
                    3 => (new Vector2(r.xMax, r.yMin), 90f),
                    _ => (new Vector2(r.xMin, r.yMin), 0f),
                };
                break;
            // The centre is the middle of an edge, and the half turn from lo faces into the
            // rectangle: Left spans -90 to 90.
            case FillMethod.Radial180:
                range = 180f;
                (center, lo) = (fillOrigin & 3) switch
                {
                    1 => (new Vector2(r.xMin, r.center.y), -90f),
                    2 => (new Vector2(r.center.x, r.yMax), 180f),
                    3 => (new Vector2(r.xMax, r.center.y), 90f),
                    _ => (new Vector2(r.center.x, r.yMin), 0f),
                };
                break;
            default:
                range = 360f;
                center = r.center;
                // Here lo is the starting direction for both ways round, as a full turn has no
                // separate far end. Top, clockwise, at 0.25 sweeps from 90 to 0, the upper right
                // quarter.
                lo = (fillOrigin & 3) switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => -90f };
                float sweep360 = range * amount;
                SpriteGeometry.RadialFill(mb, r, uv, center, lo, fillClockwise ? -sweep360 : sweep360, c);
                return;
        }
        float sweep = range * amount;
        // Clockwise fills start at the far end of the range and sweep back. Radial90 from
        // BottomLeft at 0.5 covers 90 down to 45, while counterclockwise covers 0 to 45.
        if (fillClockwise) SpriteGeometry.RadialFill(mb, r, uv, center, lo + range, -sweep, c);
        else SpriteGeometry.RadialFill(mb, r, uv, center, lo, sweep, c);
    }
}

/// <summary>Draws a texture with a UV rectangle; UVs outside 0..1 repeat when the texture wraps.</summary>
public class RawImage : MaskableGraphic
{
    public Texture? texture { get; set; }
    public Rect uvRect { get; set; } = new(0f, 0f, 1f, 1f);
    public override Texture? mainTexture => texture ?? Texture2D.whiteTexture;
    /// <summary>
    /// A texture that isn't a Texture2D is drawn as white, though mainTexture still returns it.
    /// </summary>
    internal override Texture2D? DrawTexture => texture as Texture2D ?? Texture2D.whiteTexture;

    public override void SetNativeSize()
    {
        if (texture is null) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        // Scaling by the UV size keeps texels at their native size: a 64 pixel texture with a UV
        // width of 2 becomes 128 wide and shows two repeats if it wraps.
        rt.sizeDelta = new Vector2(texture.width * uvRect.width, texture.height * uvRect.height);
    }

    internal override void Populate(MeshBuffer mb, Rect r, Color32 c, IFontMetrics font) => SpriteGeometry.Simple(mb, r, uvRect, c);
}

public enum HorizontalWrapMode { Wrap, Overflow }
public enum VerticalWrapMode { Truncate, Overflow }
public enum FontStyle { Normal, Bold, Italic, BoldAndItalic }

/// <summary>UI text: size in canvas units, alignment in its rectangle, wrapping or overflowing.</summary>
public class Text : MaskableGraphic, ILayoutElement
{
    [NonSerialized] readonly TextLayout m_Layout = new();
    string m_Text = "";

    /// <summary>
    /// Null becomes an empty string, so m_Text can be used without null checks. Layout and Draw
    /// read the field, so overriding this getter doesn't change what is drawn.
    /// </summary>
    public virtual string text { get => m_Text; set => m_Text = value ?? ""; }
    public int fontSize { get; set; } = 14;
    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow { get; set; } = VerticalWrapMode.Truncate;
    public FontStyle fontStyle { get; set; }
    public float lineSpacing { get; set; } = 1f;
    public bool resizeTextForBestFit { get; set; }
    public bool supportRichText { get; set; } = true;

    internal static IFontMetrics Metrics => RenderPipeline.Renderer.Font;

    /// <summary>
    /// Updates and returns the one shared layout, so use the result before the next call, which may
    /// lay it out for another width.
    /// </summary>
    TextLayout Layout(float width, IFontMetrics font)
    {
        m_Layout.Update(m_Text, fontSize, width, horizontalOverflow == HorizontalWrapMode.Wrap, font);
        return m_Layout;
    }

    /// <summary>
    /// Measured with a practically unlimited width, so wrapping doesn't shorten the lines.
    /// </summary>
    public float preferredWidth => Layout(float.MaxValue, Metrics).MaxLineWidth;
    /// <summary>
    /// Depends on the rectangle's current width when wrapping, so set the width before reading
    /// this.
    /// </summary>
    public float preferredHeight => Layout(rectTransform.rect.width, Metrics).Height;

    /// <summary>
    /// Empty because Draw below goes through the layout and doesn't fill the mesh.
    /// </summary>
    internal override void Populate(MeshBuffer mb, Rect rect, Color32 color, IFontMetrics font) { }

    internal override void Draw(RenderContext ctx, in Matrix4x4 toScreen, float alpha)
    {
        if (m_Text.Length == 0) return;
        Color c = color * m_Tint;
        c.a *= alpha;
        // Invisible text returns before the layout is updated, which saves that work.
        if (c.a <= 0f) return;
        Rect r = rectTransform.rect;
        var layout = Layout(r.width, ctx.Out.Font);
        layout.Draw(ctx.Out, r, alignment, fontSize, 1f, c, toScreen, verticalOverflow == VerticalWrapMode.Truncate);
    }
}
