/*
 * Computes a rectangle's size and local position from anchors, pivot, anchored position and size
 * delta. Those fields are the stored state; Size, AnchorReference and rect are worked out again at
 * each read from the parent's rect, which climbs the chain of RectTransform parents.
 * GetLocalPosition adds the anchored position to the anchor reference, and SetLocalPositionCore
 * does the inverse. The layout setters end in RectDirty, which reports the change.
 */
namespace Brevanollo.Engine;

/// <summary>
/// A transform laid out in its parent RectTransform's rectangle by anchors, pivot, anchored position and
/// size delta. Its local position follows from those and the parent's rect (a root uses a zero rect at 0).
/// </summary>
public sealed class RectTransform : Transform
{
    public enum Axis { Horizontal, Vertical }

    public enum Edge { Left, Right, Top, Bottom }

    /// <summary>
    /// The defaults give a 100 by 100 rectangle centred on the centre of its parent's rectangle.
    /// </summary>
    [NonSerialized] private Vector2 m_anchorMin = new(0.5f, 0.5f);
    [NonSerialized] private Vector2 m_anchorMax = new(0.5f, 0.5f);
    [NonSerialized] private Vector2 m_pivot = new(0.5f, 0.5f);
    [NonSerialized] private Vector2 m_anchoredPosition;
    [NonSerialized] private Vector2 m_sizeDelta = new(100f, 100f);

    /// <summary>Called after a rect property of this transform changed (layout and canvases hook it).</summary>
    public static Action<RectTransform>? RectChanged;

    public Vector2 anchorMin { get => m_anchorMin; set { m_anchorMin = value; RectDirty(); } }
    public Vector2 anchorMax { get => m_anchorMax; set { m_anchorMax = value; RectDirty(); } }

    /// <summary>Changing the pivot keeps the anchored position, so the rectangle moves around it.</summary>
    public Vector2 pivot { get => m_pivot; set { m_pivot = value; RectDirty(); } }

    public Vector2 anchoredPosition { get => m_anchoredPosition; set { m_anchoredPosition = value; RectDirty(); } }

    public Vector3 anchoredPosition3D
    {
        get => new(m_anchoredPosition.x, m_anchoredPosition.y, m_localPosition.z);
        set
        {
            m_anchoredPosition = new Vector2(value.x, value.y);
            // Anchors act on x and y only, so z is kept in m_localPosition, where GetLocalPosition
            // reads it.
            m_localPosition.z = value.z;
            RectDirty();
        }
    }

    public Vector2 sizeDelta { get => m_sizeDelta; set { m_sizeDelta = value; RectDirty(); } }

    /// <summary>
    /// Lower-left corner relative to the lower anchor. Setting it moves that corner and keeps
    /// offsetMax. With width 100, pivot 0.5 and anchored x 0 it is -50; setting -30 gives width 80
    /// and anchored x 10, and offsetMax stays 50.
    /// </summary>
    public Vector2 offsetMin
    {
        get => m_anchoredPosition - Vector2.Scale(m_sizeDelta, m_pivot);
        set
        {
            var offset = value - offsetMin;
            m_sizeDelta -= offset;
            m_anchoredPosition += Vector2.Scale(offset, Vector2.one - m_pivot);
            RectDirty();
        }
    }

    /// <summary>
    /// Mirror of offsetMin: the upper-right corner moves and offsetMin stays, so the position
    /// shifts by the pivot's share of the change.
    /// </summary>
    public Vector2 offsetMax
    {
        get => m_anchoredPosition + Vector2.Scale(m_sizeDelta, Vector2.one - m_pivot);
        set
        {
            var offset = value - offsetMax;
            m_sizeDelta += offset;
            m_anchoredPosition += Vector2.Scale(offset, m_pivot);
            RectDirty();
        }
    }

    /// <summary>The rectangle in local space (pivot at the origin).</summary>
    public Rect rect
    {
        get
        {
            var size = Size;
            return new Rect(-m_pivot.x * size.x, -m_pivot.y * size.y, size.x, size.y);
        }
    }

    /// <summary>
    /// Without a RectTransform parent the anchors have no effect: the size equals the size delta
    /// and the anchored position is the local x and y.
    /// </summary>
    private Rect ParentRect => m_parent is RectTransform p ? p.rect : new Rect(0f, 0f, 0f, 0f);

    /// <summary>
    /// Anchor span times parent size, plus the size delta. Anchors 0 to 1 in a parent 800 wide with
    /// delta -20 give 780; equal anchors give the delta itself. The result is not clamped and can
    /// be negative.
    /// </summary>
    private Vector2 Size
    {
        get
        {
            var pr = ParentRect;
            return new Vector2((m_anchorMax.x - m_anchorMin.x) * pr.width + m_sizeDelta.x,
                (m_anchorMax.y - m_anchorMin.y) * pr.height + m_sizeDelta.y);
        }
    }

    /// <summary>
    /// The point, in the parent's local space, from which the anchored position is measured: the
    /// pivot's fraction of the way between the anchors. A parent 800 wide with pivot 0.5 starts at
    /// -400, so anchors 0 to 1 with pivot 0.25 give -200.
    /// </summary>
    private Vector2 AnchorReference
    {
        get
        {
            var pr = ParentRect;
            float ax = Mathf.LerpUnclamped(m_anchorMin.x, m_anchorMax.x, m_pivot.x);
            float ay = Mathf.LerpUnclamped(m_anchorMin.y, m_anchorMax.y, m_pivot.y);
            return new Vector2(pr.x + ax * pr.width, pr.y + ay * pr.height);
        }
    }

    internal override Vector3 GetLocalPosition()
    {
        var r = AnchorReference;
        return new Vector3(r.x + m_anchoredPosition.x, r.y + m_anchoredPosition.y, m_localPosition.z);
    }

    internal override void SetLocalPositionCore(Vector3 value)
    {
        var r = AnchorReference;
        m_anchoredPosition = new Vector2(value.x - r.x, value.y - r.y);
        m_localPosition = value;
        RectChanged?.Invoke(this);
    }

    /// <summary>
    /// Solves the Size formula for the size delta: for size 500 in a parent 800 wide with an anchor
    /// span of 0.5, the delta is 100. The property setter then reports the change.
    /// </summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var pr = ParentRect;
        int i = (int)axis;
        var sd = m_sizeDelta;
        float parentSize = i == 0 ? pr.width : pr.height;
        float span = i == 0 ? m_anchorMax.x - m_anchorMin.x : m_anchorMax.y - m_anchorMin.y;
        if (i == 0) sd.x = size - parentSize * span;
        else sd.y = size - parentSize * span;
        sizeDelta = sd;
    }

    /// <summary>
    /// Puts both anchors on the given edge, so the size delta becomes the size. For Right, inset
    /// 10, size 100 and pivot 0.5, the position is -60 and the right side ends 10 inside the edge.
    /// Fields are written directly so that RectDirty runs once.
    /// </summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        int axis = edge is Edge.Top or Edge.Bottom ? 1 : 0;
        bool end = edge is Edge.Top or Edge.Right;
        float a = end ? 1f : 0f;
        var min = m_anchorMin;
        var max = m_anchorMax;
        var sd = m_sizeDelta;
        var ap = m_anchoredPosition;
        if (axis == 0) { min.x = max.x = a; sd.x = size; ap.x = (end ? -inset - size * (1f - m_pivot.x) : inset + size * m_pivot.x); }
        else { min.y = max.y = a; sd.y = size; ap.y = (end ? -inset - size * (1f - m_pivot.y) : inset + size * m_pivot.y); }
        m_anchorMin = min;
        m_anchorMax = max;
        m_sizeDelta = sd;
        m_anchoredPosition = ap;
        RectDirty();
    }

    /// <summary>Fills four world corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] fourCornersArray)
    {
        // Also checks the array; the corners are then transformed in place.
        GetLocalCorners(fourCornersArray);
        var m = localToWorldMatrix;
        for (int i = 0; i < 4; i++) fourCornersArray[i] = m.MultiplyPoint3x4(fourCornersArray[i]);
    }

    public void GetLocalCorners(Vector3[] fourCornersArray)
    {
        if (fourCornersArray is null || fourCornersArray.Length < 4)
            throw new ArgumentException("Calling GetLocalCorners with an array that is null or has less than 4 elements.");
        var r = rect;
        fourCornersArray[0] = new Vector3(r.xMin, r.yMin, 0f);
        fourCornersArray[1] = new Vector3(r.xMin, r.yMax, 0f);
        fourCornersArray[2] = new Vector3(r.xMax, r.yMax, 0f);
        fourCornersArray[3] = new Vector3(r.xMax, r.yMin, 0f);
    }

    private void RectDirty()
    {
        Changed();
        RectChanged?.Invoke(this);
    }

    /// <summary>
    /// Writes the fields without RectDirty, so hooks do not run while a tree is still being copied.
    /// </summary>
    internal void CopyRectFrom(RectTransform src)
    {
        m_anchorMin = src.m_anchorMin;
        m_anchorMax = src.m_anchorMax;
        m_pivot = src.m_pivot;
        m_anchoredPosition = src.m_anchoredPosition;
        m_sizeDelta = src.m_sizeDelta;
    }
}
