namespace Brevanollo.Engine;

/// <summary>Base of everything drawn in the world: enabled flag, sorting, material and bounds.</summary>
public abstract class Renderer : Behaviour, ISortingOrder
{
    /// <summary>Renderers that are enabled on active objects.</summary>
    internal static readonly List<Renderer> s_All = new();
    static int s_NextSerial;
    [NonSerialized] internal int m_Serial;
    Material? m_Shared;
    // Made by the first use of `material`; a copy of the renderer makes its own.
    [NonSerialized] Material? m_Instance;

    protected Renderer()
    {
        m_Serial = s_NextSerial++;
    }

    internal override void EngineEnable() { s_All.Add(this); OnRendererEnabled(); }
    internal override void EngineDisable() { s_All.Remove(this); OnRendererDisabled(); }
    internal virtual void OnRendererEnabled() { }
    internal virtual void OnRendererDisabled() { }
    public int sortingLayerID { get; set; }
    public string sortingLayerName { get => SortingLayer.IDToName(sortingLayerID); set => sortingLayerID = SortingLayer.NameToID(value); }
    public int sortingOrder { get; set; }
    public int sortingLayerValue => SortingLayer.GetLayerValueFromID(sortingLayerID);

    /// <summary>True when the renderer was drawn by some camera in the last rendered frame.</summary>
    [field: NonSerialized] public bool isVisible { get; internal set; }

    public Material sharedMaterial { get => m_Shared ?? Material.defaultSprite; set { m_Shared = value; m_Instance = null; } }

    /// <summary>This renderer's own copy of its material, made on first use.</summary>
    public Material material
    {
        get
        {
            if (m_Instance is null) { m_Instance = new Material(sharedMaterial); m_Shared = m_Instance; }
            return m_Instance;
        }
        set => sharedMaterial = value;
    }

    public Matrix4x4 localToWorldMatrix => transform.localToWorldMatrix;

    /// <summary>World-space bounds of what this renderer draws.</summary>
    public Bounds bounds => WorldBounds(LocalBounds());

    internal abstract Bounds LocalBounds();

    internal Bounds WorldBounds(Bounds local)
    {
        Matrix4x4 m = transform.localToWorldMatrix;
        Vector3 min = local.min, max = local.max;
        var b = new Bounds(m.MultiplyPoint3x4(min), Vector3.zero);
        for (int i = 1; i < 8; i++)
            b.Encapsulate(m.MultiplyPoint3x4(new Vector3((i & 1) != 0 ? max.x : min.x, (i & 2) != 0 ? max.y : min.y, (i & 4) != 0 ? max.z : min.z)));
        return b;
    }

    internal virtual SpriteMaskInteraction MaskMode => SpriteMaskInteraction.None;

    internal bool ShouldDraw => isActiveAndEnabled;

    internal Color32 Tint(Color c) => c * sharedMaterial.color;

    internal abstract void Draw(RenderContext ctx);
}

public enum SpriteDrawMode { Simple, Sliced, Tiled }
public enum SpriteMaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }
public enum SpriteTileMode { Continuous, Adaptive }

/// <summary>Draws a sprite at its transform: colour, flips, simple / sliced / tiled with a size, mask interaction.</summary>
public class SpriteRenderer : Renderer, IHasColor
{
    Sprite? m_Sprite;
    Vector2 m_Size = Vector2.one;
    bool m_SizeSet;

    public Sprite? sprite
    {
        get => m_Sprite;
        set
        {
            m_Sprite = value;
            if (!m_SizeSet && value != null) m_Size = new Vector2(value.rect.width / value.pixelsPerUnit, value.rect.height / value.pixelsPerUnit);
        }
    }

    public Color color { get; set; } = Color.white;
    public bool flipX { get; set; }
    public bool flipY { get; set; }
    public SpriteDrawMode drawMode { get; set; }
    public SpriteTileMode tileMode { get; set; }

    /// <summary>Drawn size in local units for sliced and tiled modes.</summary>
    public Vector2 size { get => m_Size; set { m_Size = value; m_SizeSet = true; } }

    public SpriteMaskInteraction maskInteraction { get; set; }
    internal override SpriteMaskInteraction MaskMode => maskInteraction;

    /// <summary>The local rectangle the sprite covers, before flips.</summary>
    internal Rect LocalRect()
    {
        var s = m_Sprite!;
        if (drawMode == SpriteDrawMode.Simple)
        {
            float ppu = s.pixelsPerUnit;
            return new Rect(-s.pivot.x / ppu, -s.pivot.y / ppu, s.rect.width / ppu, s.rect.height / ppu);
        }
        float px = s.pivot.x / s.rect.width, py = s.pivot.y / s.rect.height;
        return new Rect(-px * m_Size.x, -py * m_Size.y, m_Size.x, m_Size.y);
    }

    internal override Bounds LocalBounds()
    {
        if (m_Sprite is null) return new Bounds(Vector3.zero, Vector3.zero);
        Rect r = LocalRect();
        return new Bounds(new Vector3(r.center.x, r.center.y, 0f), new Vector3(r.width, r.height, 0f));
    }

    internal override void Draw(RenderContext ctx)
    {
        if (m_Sprite is null || m_Sprite.texture is null) return;
        BuildMesh(ctx.Mesh, Tint(color));
        Matrix4x4 m = ctx.WorldToScreen * transform.localToWorldMatrix;
        if (flipX || flipY) m = m * Matrix4x4.Scale(new Vector3(flipX ? -1f : 1f, flipY ? -1f : 1f, 1f));
        ctx.Submit(m_Sprite.texture, m);
    }

    internal void BuildMesh(MeshBuffer mb, Color32 c)
    {
        var s = m_Sprite!;
        Rect r = LocalRect();
        switch (drawMode)
        {
            case SpriteDrawMode.Sliced: SpriteGeometry.Sliced(mb, r, s, 1f / s.pixelsPerUnit, c); break;
            case SpriteDrawMode.Tiled: SpriteGeometry.Tiled(mb, r, s, s.rect.width / s.pixelsPerUnit, s.rect.height / s.pixelsPerUnit, c); break;
            default: SpriteGeometry.Simple(mb, r, s.uvRect, c); break;
        }
    }
}

/// <summary>
/// Masks sprites that interact with masks: the mask's sprite shape where its alpha exceeds the cutoff. Without
/// a custom range it masks every renderer; with one, only those whose (layer, order) lies in (back, front].
/// </summary>
public class SpriteMask : Renderer
{
    public Sprite? sprite { get; set; }
    public float alphaCutoff { get; set; } = 0.2f;
    public bool isCustomRangeActive { get; set; }
    public int frontSortingOrder { get; set; }
    public int backSortingOrder { get; set; }
    public int frontSortingLayerID { get; set; }
    public int backSortingLayerID { get; set; }

    internal override Bounds LocalBounds() => sprite is null ? new Bounds(Vector3.zero, Vector3.zero) : sprite.bounds;

    /// <summary>Whether this mask acts on <paramref name="r"/>.</summary>
    public bool Affects(Renderer r)
    {
        if (!isCustomRangeActive) return true;
        long key = Key(r.sortingLayerValue, r.sortingOrder);
        return key > Key(SortingLayer.GetLayerValueFromID(backSortingLayerID), backSortingOrder)
            && key <= Key(SortingLayer.GetLayerValueFromID(frontSortingLayerID), frontSortingOrder);
    }

    static long Key(int layer, int order) => ((long)layer << 32) + order;

    /// <summary>Whether the mask's shape covers the world point (its sprite's alpha above the cutoff there).</summary>
    public bool Covers(Vector3 worldPoint)
    {
        if (sprite is null || !ShouldDraw) return false;
        Vector3 p = transform.InverseTransformPoint(worldPoint);
        float ppu = sprite.pixelsPerUnit;
        float px = p.x * ppu + sprite.pivot.x, py = p.y * ppu + sprite.pivot.y;
        if (px < 0f || py < 0f || px >= sprite.rect.width || py >= sprite.rect.height) return false;
        var c = sprite.texture.GetPixel((int)(sprite.rect.x + px), (int)(sprite.rect.y + py));
        return c.a > alphaCutoff;
    }

    /// <summary>
    /// Whether <paramref name="r"/> shows at <paramref name="worldPoint"/> under the masks that exist: the rule
    /// the stencil pass draws by (inside: some acting mask covers the point; outside: none does).
    /// </summary>
    public static bool IsVisibleAt(Renderer r, Vector3 worldPoint)
    {
        var mode = r.MaskMode;
        if (mode == SpriteMaskInteraction.None) return true;
        bool covered = false;
        foreach (var m in s_All)
            if (m is SpriteMask mask && mask.ShouldDraw && mask.Affects(r) && mask.Covers(worldPoint)) { covered = true; break; }
        return mode == SpriteMaskInteraction.VisibleInsideMask ? covered : !covered;
    }

    internal override void Draw(RenderContext ctx)
    {
        if (sprite is null) return;
        float ppu = sprite.pixelsPerUnit;
        var r = new Rect(-sprite.pivot.x / ppu, -sprite.pivot.y / ppu, sprite.rect.width / ppu, sprite.rect.height / ppu);
        SpriteGeometry.Simple(ctx.Mesh, r, sprite.uvRect, new Color32(255, 255, 255, 255));
        ctx.Submit(sprite.texture, ctx.WorldToScreen * transform.localToWorldMatrix);
    }
}
