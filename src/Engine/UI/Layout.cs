/*
 * Sizes and positions UI rectangles in one top-down walk. LayoutRebuilder.Run visits active
 * objects: a ContentSizeFitter first sets the object's own size, then an enabled LayoutGroup
 * places its children, and only then are those children visited, so each level works from a size
 * already settled above it. Sizes come from LayoutUtility.GetPreferredSize, which asks nested
 * groups for Preferred; rows and columns ask it about their own children in turn, so measuring
 * recurses down the tree. Preferred moves nothing, while Arrange writes to the children through
 * Place. Both refill the group's child list first, so neither relies on the other having run.
 */
namespace Brevanollo.Engine.UI;

/// <summary>Something with preferred sizes for layouts.</summary>
public interface ILayoutElement
{
    float preferredWidth { get; }
    float preferredHeight { get; }
}

/// <summary>Overrides the sizes layouts use for its object, or takes it out of layout.</summary>
public class LayoutElement : UIBehaviour
{
    /// <summary>
    /// Honoured only while this component is enabled. The parent group then gives the object no
    /// slot, but the layout walk still visits it, so its own fitter and group keep working.
    /// </summary>
    public bool ignoreLayout { get; set; }
    /// <summary>
    /// Negative means not set, for this and the preferred sizes; zero is a real override. The
    /// minimum is consulted only when the preferred size is unset: preferred -1 with minimum 40
    /// gives 40.
    /// </summary>
    public float minWidth { get; set; } = -1f;
    public float minHeight { get; set; } = -1f;
    public float preferredWidth { get; set; } = -1f;
    public float preferredHeight { get; set; } = -1f;
    public float flexibleWidth { get; set; } = -1f;
    public float flexibleHeight { get; set; } = -1f;
}

[Serializable]
public class RectOffset
{
    public RectOffset() { }
    public RectOffset(int left, int right, int top, int bottom) { this.left = left; this.right = right; this.top = top; this.bottom = bottom; }
    public int left { get; set; }
    public int right { get; set; }
    public int top { get; set; }
    public int bottom { get; set; }
    public int horizontal => left + right;
    public int vertical => top + bottom;
}

/// <summary>Base of layout groups: padding, child alignment, the children it places.</summary>
public abstract class LayoutGroup : UIBehaviour
{
    public RectOffset padding { get; set; } = new();
    public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>This group's children for one pass (its own list: nested groups measure while a parent arranges).</summary>
    [NonSerialized] internal readonly List<RectTransform> s_Children = new();

    /// <summary>Active children that take part in layout, in hierarchy order.</summary>
    internal void Children(List<RectTransform> list)
    {
        list.Clear();
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            // Tests the child's own active flag, so the result does not depend on the ancestors.
            // Children with a plain Transform have no rectangle to place and are passed over.
            if (t.GetChild(i) is not RectTransform c || !c.gameObject.activeSelf) continue;
            var le = c.gameObject.GetComponent<LayoutElement>();
            if (le != null && le.enabled && le.ignoreLayout) continue;
            list.Add(c);
        }
    }

    /// <summary>
    /// The size the group needs for its present children, padding included.
    /// </summary>
    internal abstract Vector2 Preferred();
    /// <summary>
    /// Places the children inside the group's current rectangle, so that rectangle must have its
    /// final size before the call.
    /// </summary>
    internal abstract void Arrange();

    /// <summary>Places a child with its top-left corner at (x, y) from the parent's top-left, at the given size.</summary>
    internal static void Place(RectTransform child, float x, float y, float w, float h)
    {
        // written only when they change, so the pose-changed hook (bodies on UI) does not fire every frame
        var topLeft = new Vector2(0f, 1f);
        // With both anchors on one point the parent's size adds nothing, so sizeDelta is the
        // child's actual size.
        if (child.anchorMin != topLeft) child.anchorMin = topLeft;
        if (child.anchorMax != topLeft) child.anchorMax = topLeft;
        var size = new Vector2(w, h);
        if (child.sizeDelta != size) child.sizeDelta = size;
        Vector2 pv = child.pivot;
        // Goes from the top-left corner to the pivot and flips y, which grows downward in the
        // arguments but upward in anchoredPosition. At x 10, y 20, size 100 by 40 and a centred
        // pivot this gives (60, -40).
        var pos = new Vector2(x + w * pv.x, -y - h * (1f - pv.y));
        if (child.anchoredPosition != pos) child.anchoredPosition = pos;
    }

    internal float AlignOffset(float free, int axis)
    {
        // Free space may be negative when the content overflows. With a factor of 0.5, 40 spare
        // units give an offset of 20, and -40 gives -20, so the overflow is split between both
        // sides.
        float f = axis == 0 ? TextLayout.HorizontalFactor(childAlignment) : TextLayout.VerticalFactor(childAlignment);
        return free * f;
    }
}

/// <summary>Places children in a grid of equal cells, row by row from the upper left (by default).</summary>
public class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }
    public enum Axis { Horizontal, Vertical }
    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    public Vector2 cellSize { get; set; } = new(100f, 100f);
    public Vector2 spacing { get; set; }
    public Corner startCorner { get; set; }
    public Axis startAxis { get; set; }
    public Constraint constraint { get; set; }
    public int constraintCount { get; set; } = 2;

    void Grid(int n, out int cols, out int rows)
    {
        Rect r = rectTransform.rect;
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                // Integer division rounded up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
                // No children give 0 rows.
                cols = Math.Max(1, constraintCount); rows = (n + cols - 1) / cols; break;
            case Constraint.FixedRowCount:
                rows = Math.Max(1, constraintCount); cols = (n + rows - 1) / rows; break;
            default:
                // The last cell has no gap after it, so one spacing is added before dividing: an
                // inner width of 320 with cells of 100 and gaps of 10 gives 330 / 110 = 3 columns.
                // The 0.001 keeps float rounding from losing a column that fits exactly.
                cols = Math.Max(1, (int)MathF.Floor((r.width - padding.horizontal + spacing.x + 0.001f) / (cellSize.x + spacing.x)));
                rows = Math.Max(1, (n + cols - 1) / cols);
                if (startAxis == Axis.Vertical)
                {
                    // Filling by columns makes the height the limit, so both counts from the width
                    // are replaced.
                    rows = Math.Max(1, (int)MathF.Floor((r.height - padding.vertical + spacing.y + 0.001f) / (cellSize.y + spacing.y)));
                    cols = Math.Max(1, (n + rows - 1) / rows);
                }
                break;
        }
    }

    internal override Vector2 Preferred()
    {
        Children(s_Children);
        // In flexible mode the counts depend on the current rectangle, so the preferred size
        // changes with it.
        Grid(s_Children.Count, out int cols, out int rows);
        // A fixed row or column count with no children gives 0 on the other axis; the Max keeps
        // that from subtracting a gap.
        return new Vector2(padding.horizontal + cols * cellSize.x + Math.Max(0, cols - 1) * spacing.x,
                           padding.vertical + rows * cellSize.y + Math.Max(0, rows - 1) * spacing.y);
    }

    internal override void Arrange()
    {
        Children(s_Children);
        int n = s_Children.Count;
        if (n == 0) return;
        Grid(n, out int cols, out int rows);
        // Only the occupied cells along the fill direction count for alignment: 2 children in a
        // grid with room for 5 columns are aligned as a block 2 wide.
        int usedCols = startAxis == Axis.Horizontal ? Math.Min(cols, n) : cols;
        int usedRows = startAxis == Axis.Horizontal ? rows : Math.Min(rows, n);
        Rect r = rectTransform.rect;
        float needW = usedCols * cellSize.x + (usedCols - 1) * spacing.x, needH = usedRows * cellSize.y + (usedRows - 1) * spacing.y;
        float x0 = padding.left + AlignOffset(r.width - padding.horizontal - needW, 0);
        float y0 = padding.top + AlignOffset(r.height - padding.vertical - needH, 1);
        bool right = startCorner is Corner.UpperRight or Corner.LowerRight, bottom = startCorner is Corner.LowerLeft or Corner.LowerRight;
        for (int i = 0; i < n; i++)
        {
            int cx, cy;
            // With 3 columns, child 5 lands in column 2 of row 1; filling by columns with 3 rows,
            // it lands in row 2 of column 1.
            if (startAxis == Axis.Horizontal) { cx = i % cols; cy = i / cols; }
            else { cy = i % rows; cx = i / rows; }
            // Mirrors inside the used block, so with 3 used columns index 0 becomes 2 and a partly
            // filled last row starts from the right.
            if (right) cx = usedCols - 1 - cx;
            if (bottom) cy = usedRows - 1 - cy;
            Place(s_Children[i], x0 + cx * (cellSize.x + spacing.x), y0 + cy * (cellSize.y + spacing.y), cellSize.x, cellSize.y);
        }
    }
}

/// <summary>Base of the row and column layouts.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing { get; set; }
    /// <summary>
    /// Takes effect only together with childControlWidth; the height pair works the same way.
    /// </summary>
    public bool childForceExpandWidth { get; set; } = true;
    public bool childForceExpandHeight { get; set; } = true;
    /// <summary>
    /// When off, the child keeps its current width and is measured by it.
    /// </summary>
    public bool childControlWidth { get; set; } = true;
    public bool childControlHeight { get; set; } = true;
    public bool reverseArrangement { get; set; }

    /// <summary>
    /// 0 lays children out along the width, 1 along the height; 1 - MainAxis is therefore the cross
    /// axis.
    /// </summary>
    internal abstract int MainAxis { get; }

    static float Size(RectTransform c, int axis, bool controlled)
    {
        if (!controlled) return axis == 0 ? c.rect.width : c.rect.height;
        return LayoutUtility.GetPreferredSize(c, axis);
    }

    internal override Vector2 Preferred()
    {
        Children(s_Children);
        int main = MainAxis;
        // Sizes add up along the main axis, while the largest child decides the cross axis. Three
        // children of 50 with spacing 10 need 170 before padding.
        float along = 0f, across = 0f;
        foreach (var c in s_Children)
        {
            along += Size(c, main, main == 0 ? childControlWidth : childControlHeight);
            across = MathF.Max(across, Size(c, 1 - main, main == 0 ? childControlHeight : childControlWidth));
        }
        along += Math.Max(0, s_Children.Count - 1) * spacing;
        return main == 0 ? new Vector2(along + padding.horizontal, across + padding.vertical) : new Vector2(across + padding.horizontal, along + padding.vertical);
    }

    internal override void Arrange()
    {
        Children(s_Children);
        int n = s_Children.Count;
        // Also keeps the division by n below from meeting zero.
        if (n == 0) return;
        int main = MainAxis;
        Rect r = rectTransform.rect;
        float innerMain = main == 0 ? r.width - padding.horizontal : r.height - padding.vertical;
        float innerCross = main == 0 ? r.height - padding.vertical : r.width - padding.horizontal;
        bool ctrlMain = main == 0 ? childControlWidth : childControlHeight, ctrlCross = main == 0 ? childControlHeight : childControlWidth;
        bool expandMain = main == 0 ? childForceExpandWidth : childForceExpandHeight, expandCross = main == 0 ? childForceExpandHeight : childForceExpandWidth;
        float total = 0f;
        foreach (var c in s_Children) total += Size(c, main, ctrlMain);
        total += (n - 1) * spacing;
        float extra = innerMain - total;
        // Spare space is shared equally on top of each child's own size: children of 50 and 100
        // with spacing 10 in 300 leave 140, so they become 120 and 170. Nothing shrinks when space
        // is short; the children run past the end.
        float perChild = ctrlMain && expandMain && extra > 0f ? extra / n : 0f;
        // Spare space either stretches the children or shifts them as a block, never both.
        float pos = extra > 0f && !(ctrlMain && expandMain) ? AlignOffset(extra, main) : 0f;
        for (int k = 0; k < n; k++)
        {
            // Reversing changes only who takes which slot; the slots still run from the left or
            // top.
            var c = s_Children[reverseArrangement ? n - 1 - k : k];
            float sMain = Size(c, main, ctrlMain) + perChild;
            // A stretched child fills the inner cross size, which leaves an alignment offset of
            // zero.
            float sCross = ctrlCross && expandCross ? innerCross : Size(c, 1 - main, ctrlCross);
            float crossOff = AlignOffset(innerCross - sCross, 1 - main);
            if (main == 0) Place(c, padding.left + pos, padding.top + crossOff, sMain, sCross);
            else Place(c, padding.left + crossOff, padding.top + pos, sCross, sMain);
            pos += sMain + spacing;
        }
    }
}

public class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup { internal override int MainAxis => 0; }
public class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup { internal override int MainAxis => 1; }

/// <summary>Sizes its rectangle to its preferred size (of its layout group or content) on the chosen axes.</summary>
public class ContentSizeFitter : UIBehaviour
{
    public enum FitMode { Unconstrained, MinSize, PreferredSize }
    public FitMode horizontalFit { get; set; }
    public FitMode verticalFit { get; set; }
}

public static class LayoutUtility
{
    /// <summary>Preferred size on an axis (0 = width): a layout element's override, a group's need, a graphic's content, else the current size.</summary>
    public static float GetPreferredSize(RectTransform rt, int axis)
    {
        // The first source that answers wins, and disabled components are passed over, so
        // switching off an override uncovers the group or graphic beneath it.
        var go = rt.gameObject;
        var le = go.GetComponent<LayoutElement>();
        if (le != null && le.enabled)
        {
            float v = axis == 0 ? le.preferredWidth : le.preferredHeight;
            if (v >= 0f) return v;
            float m = axis == 0 ? le.minWidth : le.minHeight;
            if (m >= 0f) return m;
        }
        var g = go.GetComponent<LayoutGroup>();
        if (g != null && g.enabled) { Vector2 p = g.Preferred(); return axis == 0 ? p.x : p.y; }
        var e = go.GetComponent<ILayoutElement>();
        if (e != null && e is Behaviour { enabled: true }) return axis == 0 ? e.preferredWidth : e.preferredHeight;
        return axis == 0 ? rt.rect.width : rt.rect.height;
    }

    public static float GetPreferredWidth(RectTransform rt) => GetPreferredSize(rt, 0);
    public static float GetPreferredHeight(RectTransform rt) => GetPreferredSize(rt, 1);
}

/// <summary>Runs layout: fitters size their rectangles, enabled groups place their children, top down.</summary>
public static class LayoutRebuilder
{
    public static void ForceRebuildLayoutImmediate(RectTransform layoutRoot) => Run(layoutRoot);
    public static void MarkLayoutForRebuild(RectTransform rect) { _ = rect; }

    internal static void Run(Transform t)
    {
        GameObject go = t.gameObject;
        // An inactive object ends the walk for its whole subtree.
        if (!go.activeSelf) return;
        if (t is RectTransform rt)
        {
            var fitter = go.GetComponent<ContentSizeFitter>();
            if (fitter != null && fitter.enabled)
            {
                Vector2 size = rt.sizeDelta;
                // A rectangle's size is its anchor span times the parent's size plus sizeDelta, so
                // the span's share is taken off: preferred 200 with a span of 0.5 in a parent of
                // 300 gives 50. Both axes are measured before either is written.
                if (fitter.horizontalFit != ContentSizeFitter.FitMode.Unconstrained) size.x = LayoutUtility.GetPreferredSize(rt, 0) - (rt.anchorMax.x - rt.anchorMin.x) * ParentSize(rt, 0);
                if (fitter.verticalFit != ContentSizeFitter.FitMode.Unconstrained) size.y = LayoutUtility.GetPreferredSize(rt, 1) - (rt.anchorMax.y - rt.anchorMin.y) * ParentSize(rt, 1);
                if (rt.sizeDelta != size) rt.sizeDelta = size;
            }
            var group = go.GetComponent<LayoutGroup>();
            // Must follow the fitter, because Arrange reads the rectangle the fitter has just
            // sized.
            if (group != null && group.enabled) group.Arrange();
        }
        // Runs even for objects without a group or RectTransform, so layouts deeper down are still
        // reached.
        for (int i = 0; i < t.childCount; i++) Run(t.GetChild(i));
    }

    /// <summary>
    /// Without a RectTransform parent the anchor share is 0, and sizeDelta becomes the preferred
    /// size itself.
    /// </summary>
    static float ParentSize(RectTransform rt, int axis) => rt.parent is RectTransform p ? (axis == 0 ? p.rect.width : p.rect.height) : 0f;
}
