namespace Brevanollo.Engine.UI;

/// <summary>Screen points and UI rectangles.</summary>
public static class RectTransformUtility
{
    /// <summary>
    /// The point of <paramref name="rect"/>'s plane under a reference-screen point, in the rectangle's local space.
    /// The rectangle's canvas decides the projection (overlay, camera or world); <paramref name="cam"/> is not needed.
    /// False when the rectangle lies on no canvas.
    /// </summary>
    public static bool ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint, Camera? cam, out Vector2 localPoint)
    {
        _ = cam;
        localPoint = Vector2.zero;
        var canvas = rect.GetComponentInParent<Canvas>();
        if (canvas == null) return false;
        Vector3 world = canvas.ScreenToWorldOnPlane(screenPoint, rect);
        Vector3 local = rect.InverseTransformPoint(world);
        localPoint = new Vector2(local.x, local.y);
        return true;
    }

    /// <summary>Whether a reference-screen point lies inside the rectangle as its canvas shows it.</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint)
        => ScreenPointToLocalPointInRectangle(rect, screenPoint, null, out Vector2 p) && rect.rect.Contains(p);
}

/// <summary>
/// A scroll view: drags move <see cref="content"/> inside <see cref="viewport"/> (its own rectangle when none) along
/// the allowed axes. Past the edges the content is held back (clamped), pulled back with a spring (elastic) or
/// left free (unrestricted); let go while moving, it glides on and slows down (inertia). Works on every canvas
/// kind, and for drags that reach it through world colliders of its children.
/// </summary>
public class ScrollRect : UIBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    public RectTransform? content { get; set; }
    public RectTransform? viewport { get; set; }
    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;
    public MovementType movementType { get; set; } = MovementType.Elastic;
    /// <summary>Time the elastic pull-back takes to settle, in seconds.</summary>
    public float elasticity { get; set; } = 0.1f;
    public bool inertia { get; set; } = true;
    /// <summary>Share of the speed kept after one second of gliding.</summary>
    public float decelerationRate { get; set; } = 0.135f;
    /// <summary>Raised with <see cref="normalizedPosition"/> whenever the content moved against the view.</summary>
    public UIEvent<Vector2> onValueChanged { get; } = new();

    /// <summary>Content speed in its parent's units a second.</summary>
    public Vector2 velocity { get => m_Velocity; set => m_Velocity = value; }

    [NonSerialized] Vector2 m_Velocity, m_PointerStart, m_ContentStart, m_PrevPosition;
    [NonSerialized] bool m_Dragging, m_HasPrev;
    [NonSerialized] Bounds m_ViewBounds, m_ContentBounds, m_PrevViewBounds, m_PrevContentBounds;
    [NonSerialized] readonly Vector3[] m_Corners = new Vector3[4];

    RectTransform ViewRect => viewport != null ? viewport : rectTransform;

    /// <summary>True between the begin and the end of a drag.</summary>
    public bool isDragging => m_Dragging;

    public void StopMovement() => m_Velocity = Vector2.zero;

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => m_Velocity = Vector2.zero;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActive() || content == null) return;
        UpdateBounds();
        RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.position, null, out m_PointerStart);
        m_ContentStart = content.anchoredPosition;
        m_Dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!m_Dragging || !IsActive() || content == null) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(ViewRect, eventData.position, null, out Vector2 cursor)) return;
        UpdateBounds();
        Vector2 position = m_ContentStart + (cursor - m_PointerStart);
        Vector2 offset = CalculateOffset(position - content.anchoredPosition);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            if (offset.x != 0f) position.x -= RubberDelta(offset.x, m_ViewBounds.size.x);
            if (offset.y != 0f) position.y -= RubberDelta(offset.y, m_ViewBounds.size.y);
        }
        SetContentAnchoredPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData) => m_Dragging = false;

    void LateUpdate()
    {
        if (content == null) return;
        UpdateBounds();
        float dt = Time.unscaledDeltaTime;
        Vector2 offset = CalculateOffset(Vector2.zero);
        if (dt > 0f)
        {
            if (!m_Dragging && (offset != Vector2.zero || m_Velocity != Vector2.zero))
            {
                Vector2 position = content.anchoredPosition;
                for (int axis = 0; axis < 2; axis++)
                {
                    float off = axis == 0 ? offset.x : offset.y;
                    float v = axis == 0 ? m_Velocity.x : m_Velocity.y;
                    float p = axis == 0 ? position.x : position.y;
                    if (movementType == MovementType.Elastic && off != 0f)
                    {
                        p = Mathf.SmoothDamp(p, p + off, ref v, elasticity, float.PositiveInfinity, dt);
                        if (MathF.Abs(v) < 1f) v = 0f;
                    }
                    else if (inertia)
                    {
                        v *= MathF.Pow(decelerationRate, dt);
                        if (MathF.Abs(v) < 1f) v = 0f;
                        p += v * dt;
                    }
                    else v = 0f;
                    if (axis == 0) { position.x = p; m_Velocity.x = v; } else { position.y = p; m_Velocity.y = v; }
                }
                if (movementType == MovementType.Clamped) position += CalculateOffset(position - content.anchoredPosition);
                SetContentAnchoredPosition(position);
            }
            if (m_Dragging && inertia && m_HasPrev)
            {
                Vector2 now = (content.anchoredPosition - m_PrevPosition) / dt;
                m_Velocity = Vector2.Lerp(m_Velocity, now, dt * 10f);
            }
        }
        if (!m_HasPrev || m_ViewBounds != m_PrevViewBounds || m_ContentBounds != m_PrevContentBounds || content.anchoredPosition != m_PrevPosition)
        {
            if (m_HasPrev) onValueChanged.Invoke(normalizedPosition);
            m_PrevPosition = content.anchoredPosition;
            m_PrevViewBounds = m_ViewBounds;
            m_PrevContentBounds = m_ContentBounds;
            m_HasPrev = true;
        }
    }

    /// <summary>Where the view stands over the content, 0 (left, bottom) to 1 (right, top) on each axis.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set { SetNormalized(value.x, 0); SetNormalized(value.y, 1); }
    }

    public float horizontalNormalizedPosition { get { UpdateBounds(); return Normalized(0); } set => SetNormalized(value, 0); }
    public float verticalNormalizedPosition { get { UpdateBounds(); return Normalized(1); } set => SetNormalized(value, 1); }

    float Normalized(int axis)
    {
        float cs = axis == 0 ? m_ContentBounds.size.x : m_ContentBounds.size.y, vs = axis == 0 ? m_ViewBounds.size.x : m_ViewBounds.size.y;
        float cmin = axis == 0 ? m_ContentBounds.min.x : m_ContentBounds.min.y, vmin = axis == 0 ? m_ViewBounds.min.x : m_ViewBounds.min.y;
        if (cs <= vs) return vmin > cmin ? 1f : 0f;
        return (vmin - cmin) / (cs - vs);
    }

    void SetNormalized(float value, int axis)
    {
        if (content == null) return;
        UpdateBounds();
        float cs = axis == 0 ? m_ContentBounds.size.x : m_ContentBounds.size.y, vs = axis == 0 ? m_ViewBounds.size.x : m_ViewBounds.size.y;
        float cmin = axis == 0 ? m_ContentBounds.min.x : m_ContentBounds.min.y, vmin = axis == 0 ? m_ViewBounds.min.x : m_ViewBounds.min.y;
        float shift = vmin - value * (cs - vs) - cmin;
        if (MathF.Abs(shift) <= 0.01f) return;
        Vector2 p = content.anchoredPosition;
        if (axis == 0) { p.x += shift; m_Velocity.x = 0f; } else { p.y += shift; m_Velocity.y = 0f; }
        content.anchoredPosition = p;
        UpdateBounds();
    }

    void SetContentAnchoredPosition(Vector2 position)
    {
        Vector2 now = content!.anchoredPosition;
        if (!horizontal) position.x = now.x;
        if (!vertical) position.y = now.y;
        if (position == now) return;
        content.anchoredPosition = position;
        UpdateBounds();
    }

    static float RubberDelta(float overStretching, float viewSize)
        => (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    /// <summary>The view's and the content's rectangles in the view's space; content smaller than the view counts as its size.</summary>
    void UpdateBounds()
    {
        Rect vr = ViewRect.rect;
        m_ViewBounds = new Bounds(new Vector3(vr.center.x, vr.center.y, 0f), new Vector3(vr.width, vr.height, 0f));
        if (content == null) { m_ContentBounds = default; return; }
        content.GetWorldCorners(m_Corners);
        var view = ViewRect;
        Vector3 min = view.InverseTransformPoint(m_Corners[0]), max = min;
        for (int i = 1; i < 4; i++)
        {
            Vector3 p = view.InverseTransformPoint(m_Corners[i]);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        min.z = max.z = 0f;
        Vector3 size = max - min, centre = (min + max) * 0.5f;
        Vector2 pivot = content.pivot;
        float ex = m_ViewBounds.size.x - size.x, ey = m_ViewBounds.size.y - size.y;
        if (ex > 0f) { centre.x -= ex * (pivot.x - 0.5f); size.x = m_ViewBounds.size.x; }
        if (ey > 0f) { centre.y -= ey * (pivot.y - 0.5f); size.y = m_ViewBounds.size.y; }
        m_ContentBounds = new Bounds(centre, size);
    }

    /// <summary>How far the content (moved by <paramref name="delta"/>) must move back to fill the view.</summary>
    Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.zero;
        if (movementType == MovementType.Unrestricted) return offset;
        Vector3 min = m_ContentBounds.min, max = m_ContentBounds.max;
        if (horizontal)
        {
            float lo = m_ViewBounds.min.x - (min.x + delta.x), hi = m_ViewBounds.max.x - (max.x + delta.x);
            if (lo < -0.001f) offset.x = lo;
            else if (hi > 0.001f) offset.x = hi;
        }
        if (vertical)
        {
            float lo = m_ViewBounds.min.y - (min.y + delta.y), hi = m_ViewBounds.max.y - (max.y + delta.y);
            if (hi > 0.001f) offset.y = hi;
            else if (lo < -0.001f) offset.y = lo;
        }
        return offset;
    }
}
