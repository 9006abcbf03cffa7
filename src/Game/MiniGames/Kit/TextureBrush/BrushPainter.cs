/// <summary>
/// Paints a brush surface with the finger: while the pointer is held, a circle of <see cref="radius"/> surface
/// pixels sweeps from where the pointer was to where it is (nothing when it did not move). A press that begins
/// on the UI, or off the surface's picture, paints nothing until it ends. Every release of a press it took
/// raises <see cref="onFingerUp"/>.
/// </summary>
public sealed class BrushPainter : MonoBehaviour
{
    public BrushSurface? surface;

    /// <summary>Radius of the brush, in pixels of the surface.</summary>
    public float radius = 24f;

    public BrushMode mode = BrushMode.Paint;
    public Color color = Color.red;

    /// <summary>Alpha taken off per sweep in <see cref="BrushMode.FadeAlpha"/>.</summary>
    public float fadeStep = 0.05f;

    /// <summary>A press must begin over a pixel of the surface's picture.</summary>
    public bool startOnSurface = true;

    public bool interactable = true;

    /// <summary>Raised when a press the painter took ends (a painting finger is lifted).</summary>
    public Action? onFingerUp;

    [NonSerialized] bool m_Painting;
    [NonSerialized] Vector2 m_Last;

    /// <summary>True while a press the painter took is held.</summary>
    public bool isPainting => m_Painting;

    BrushOp Op => mode switch
    {
        BrushMode.Erase => BrushOp.Erase,
        BrushMode.FadeAlpha => BrushOp.FadeAlpha(fadeStep),
        _ => BrushOp.Paint(color),
    };

    void Update()
    {
        if (surface == null) return;
        if (Input.GetMouseButtonDown(0))
        {
            m_Painting = false;
            if (!interactable || PointerRouting.UiClaimed || Camera.main == null) return;
            Vector2 p = PointerPixel();
            if (startOnSurface && !Inside(p)) return;
            m_Painting = true;
            m_Last = p;
            surface.Stamp(BrushTip.Circle(radius), p, Op);
            return;
        }
        if (!m_Painting) return;
        if (Input.GetMouseButtonUp(0) || !Input.GetMouseButton(0))
        {
            m_Painting = false;
            onFingerUp?.Invoke();
            return;
        }
        if (!interactable || Camera.main == null) return;
        Vector2 now = PointerPixel();
        if (now == m_Last) return;
        surface.Stroke(BrushTip.Circle(radius), m_Last, now, Op);
        m_Last = now;
    }

    Vector2 PointerPixel()
    {
        Camera cam = Camera.main;
        Vector3 m = Input.mousePosition;
        Transform shown = surface!.sprite != null && surface.target != null ? surface.target.transform : surface.transform;
        float depth = shown.position.z - cam.transform.position.z;
        return surface.WorldToPixel(cam.ScreenToWorldPoint(new Vector3(m.x, m.y, depth)));
    }

    bool Inside(Vector2 p)
    {
        int x = (int)MathF.Floor(p.x), y = (int)MathF.Floor(p.y);
        if ((uint)x >= (uint)surface!.width || (uint)y >= (uint)surface.height) return false;
        return surface.sourceSprite.texture.GetPixel((int)surface.sourceSprite.rect.x + x, (int)surface.sourceSprite.rect.y + y).a > 0f;
    }
}
