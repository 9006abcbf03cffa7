/*
 * Unity's mouse messages drive the drag: the press takes the top item off the list, and the
 * release appends it to a target's list and starts a glide. The lists change at once, before the
 * glide ends, and isAnim refuses presses on the source column until Landed runs.
 */
using Brevanollo.Engine.Tweening;

/// <summary>
/// A column of food, which takes the pointer: a press takes its top item, a release drops it on the column under
/// it (fewer than nine items) or sends it back. Items stand at (root x, (i - 1) x 1.05, root z).
/// </summary>
public class XepHopDoAn2_Column : MonoBehaviour
{
    public const int Capacity = 9;
    public const float Step = 1.05f;

    public bool IsCorrect;
    public Transform? root;
    public List<XepHopDoAn2_DragObject> dragObjectListInColumn = new();
    public bool isAnim;
    public float SPACE;
    public Collider2D? _collider;
    public Vector3 offset;
    public XepHopDoAn2_DragObject? currentHold;
    public bool isDragging;

    private static XepHopDoAn2_Manager Manager => XepHopDoAn2_Manager.Ins!;

    void Awake() => _collider = GetComponent<Collider2D>();

    /// <summary>The place of the item added next.</summary>
    public Vector3 GetLastPos() => new(root!.position.x, (dragObjectListInColumn.Count - 1) * Step, root.position.z);

    /// <summary>Six items, all of the first one's kind.</summary>
    public bool IsCorrectColumn()
    {
        // An empty column is never correct, and the early return protects the index below.
        if (dragObjectListInColumn.Count == 0) return false;
        int kind = dragObjectListInColumn[0].type;
        foreach (var item in dragObjectListInColumn)
            if (item.type != kind) return false;
        return dragObjectListInColumn.Count == 6;
    }

    public void DisableColumn() => _collider!.enabled = false;

    void OnMouseDown()
    {
        if (dragObjectListInColumn.Count == 0 || isAnim) return;
        isDragging = true;
        currentHold = dragObjectListInColumn[^1];
        dragObjectListInColumn.RemoveAt(dragObjectListInColumn.Count - 1);
        currentHold._spriteRenderer!.sortingOrder = 100;
        // Keeps the grabbed spot under the pointer and, as the offset includes z, the item at its
        // own depth.
        offset = currentHold.transform.position - Camera.main.ScreenToWorldPoint(Input.mousePosition);
        Manager.PlayPick();
    }

    void OnMouseDrag()
    {
        if (!isDragging) return;
        currentHold!.transform.position = Camera.main.ScreenToWorldPoint(Input.mousePosition) + offset;
    }

    void OnMouseUp()
    {
        if (!isDragging) return;
        isDragging = false;
        Manager.PlayDown();
        var held = currentHold!;
        Vector3 at = held.transform.position;
        XepHopDoAn2_Column? target = null;
        // The search is around the item's centre, not the pointer; colliders without a column are
        // passed over.
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(at.x, at.y), 0.1f))
        {
            target = hit.GetComponent<XepHopDoAn2_Column>();
            if (target != null) break;
        }
        isAnim = true;
        if (target != null && target.dragObjectListInColumn.Count < Capacity)
        {
            // The place is read before Add because it depends on the count: with five items it is
            // 4 x 1.05 = 4.2, afterwards it would be 5.25.
            held.transform.DOMove(target.GetLastPos(), 0.25f).OnComplete(Landed);
            target.dragObjectListInColumn.Add(held);
            IsCorrect = IsCorrectColumn();
            target.IsCorrect = target.IsCorrectColumn();
            // The winning move takes the source from seven items to six and the target from five
            // to six, so both must be correct.
            if (IsCorrect && target.IsCorrect) Manager.CheckIsWinGame();
        }
        else
        {
            held.transform.DOMove(GetLastPos(), 0.25f).OnComplete(Landed);
            dragObjectListInColumn.Add(held);
        }
    }

    /// <summary>
    /// Runs on the source column even when the item lands on another, since the source holds isAnim
    /// and currentHold.
    /// </summary>
    private void Landed()
    {
        isAnim = false;
        currentHold!._spriteRenderer!.sortingOrder = 0;
        currentHold = null;
    }
}
