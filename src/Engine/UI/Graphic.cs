namespace Brevanollo.Engine.UI;

/// <summary>Base of everything a canvas draws: colour, raycast target, and a tint set by selectables.</summary>
public abstract class Graphic : UIBehaviour, IHasColor
{
    Color m_Color = Color.white;

    public virtual Color color { get => m_Color; set => m_Color = value; }
    public bool raycastTarget { get; set; } = true;
    public Material? material { get; set; }
    public virtual Texture? mainTexture => Texture2D.whiteTexture;

    /// <summary>Multiplies <see cref="color"/> (selectable states use it).</summary>
    [NonSerialized] internal Color m_Tint = Color.white;

    public Canvas? canvas => GetComponentInParent<Canvas>();

    public void CrossFadeColor(Color targetColor, float duration, bool ignoreTimeScale, bool useAlpha)
    {
        _ = duration; _ = ignoreTimeScale;
        m_Tint = useAlpha ? targetColor : new Color(targetColor.r, targetColor.g, targetColor.b, m_Tint.a);
    }

    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) { _ = duration; _ = ignoreTimeScale; m_Tint.a = alpha; }

    public virtual void SetNativeSize() { }
    public virtual void SetAllDirty() { }
    public virtual void SetVerticesDirty() { }
    public virtual void SetMaterialDirty() { }

    /// <summary>Fills the mesh in local coordinates for the given rectangle.</summary>
    internal abstract void Populate(MeshBuffer mb, Rect rect, Color32 color, IFontMetrics font);

    internal virtual Texture2D? DrawTexture => Texture2D.whiteTexture;

    internal virtual void Draw(RenderContext ctx, in Matrix4x4 toScreen, float alpha)
    {
        Color c = color * m_Tint;
        if (material != null) c *= material.color;
        c.a *= alpha;
        if (c.a <= 0f) return;
        Populate(ctx.Mesh, rectTransform.rect, c, ctx.Out.Font);
        ctx.Submit(DrawTexture, toScreen);
    }

    /// <summary>Draws only the shape (for mask stencils).</summary>
    internal void DrawShape(RenderContext ctx, in Matrix4x4 toScreen)
    {
        Populate(ctx.Mesh, rectTransform.rect, new Color32(255, 255, 255, 255), ctx.Out.Font);
        ctx.Submit(DrawTexture, toScreen);
    }
}

/// <summary>A graphic that masks can clip.</summary>
public abstract class MaskableGraphic : Graphic
{
    public bool maskable { get; set; } = true;
}

/// <summary>Alpha, interactable and raycast blocking for a subtree; alpha multiplies down the hierarchy.</summary>
public class CanvasGroup : UIBehaviour
{
    float m_Alpha = 1f;
    public float alpha { get => m_Alpha; set => m_Alpha = Mathf.Clamp01(value); }
    public bool interactable { get; set; } = true;
    public bool blocksRaycasts { get; set; } = true;
    public bool ignoreParentGroups { get; set; }

    /// <summary>Effective alpha, interactable and blocking of the groups above (and on) <paramref name="t"/>.</summary>
    internal static void Evaluate(Transform t, out float alpha, out bool interactable, out bool blocks)
    {
        alpha = 1f; interactable = true; blocks = true;
        for (Transform? p = t; p != null; p = p.parent)
        {
            var g = p.gameObject.GetComponent<CanvasGroup>();
            if (g != null && g.enabled)
            {
                alpha *= g.alpha;
                interactable &= g.interactable;
                blocks &= g.blocksRaycasts;
                if (g.ignoreParentGroups) return;
            }
            if (p.gameObject.GetComponent<Canvas>() is { } c && c.isRootCanvas) return;
        }
    }
}

/// <summary>Clips its children to its graphic's shape (alpha above a small cutoff).</summary>
public class Mask : UIBehaviour
{
    public bool showMaskGraphic { get; set; } = true;
    public Graphic? graphic => GetComponent<Graphic>();
}

/// <summary>Clips every descendant to this rectangle, rotated and scaled with it.</summary>
public class RectMask2D : UIBehaviour
{
    public Vector4 padding { get; set; }
    public Rect canvasRect => rectTransform.rect;
}
