using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// An item of a column: only the top item of its column moves; dropped on another column that has room it
/// becomes that column's top item, otherwise it goes back to its slot.
/// </summary>
public class MG04_DraggeableItem : MonoBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public int type = 1;
    public float ZAxis;
    public MG04_DropZone? DropZoneParent;
    public MG04_DropZone? DropZoneCollided;
    public bool canDrag = true;

    void Start()
    {
        ZAxis = transform.position.z;
        DropZoneParent = GetComponentInParent<MG04_DropZone>();
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        transform.DOKill();
        if (canDrag) SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.CANPUTDOWN);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!canDrag) return;
        Vector3 w = eventData.pointerCurrentRaycast.worldPosition;
        transform.position = new Vector3(w.x, w.y, ZAxis);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!canDrag) return;
        RebuildUI();
        DropZoneCollided = null;
        var manager = DropZoneParent != null ? DropZoneParent.Minigame04 : null;
        if (manager != null) manager.CheckWin();
    }

    private static bool OtherColumn(MG04_DropZone zone, MG04_DraggeableItem item) => zone != item.DropZoneParent;

    void OnTriggerEnter2D(Collider2D other) => DropZoneTracker.EnterTagged(ref DropZoneCollided, other, this, OtherColumn);

    // Still over a column after leaving the one entered last: that column counts again.
    void OnTriggerStay2D(Collider2D other) => DropZoneTracker.StayTagged(ref DropZoneCollided, other, this, OtherColumn);

    // Leaving the column entered last forgets it, so an item let go over no column goes home.
    void OnTriggerExit2D(Collider2D other)
    {
        if (DropZoneCollided != null && other.gameObject == DropZoneCollided.gameObject) DropZoneCollided = null;
    }

    /// <summary>Back to its own slot, or onto the column it was let go over when that one has room.</summary>
    public void RebuildUI()
    {
        var target = DropZoneCollided;
        if (target == null || target.IsMaxPosition())
        {
            DropZoneParent!.RebuildLayout();
            return;
        }
        var old = DropZoneParent!;
        old.ListChildren.Remove(this);
        target.ListChildren.Add(this);
        old.RebuildLayout();
        DropZoneParent = target;
        transform.SetParent(target.transform, true);
        target.RebuildLayout();
    }

    public void MoveToRightPosition(Vector3 rightPos)
    {
        transform.DOKill();
        transform.DOMove(rightPos, 0.3f);
    }

    /// <summary>Editor command: the box collider takes the item's size.</summary>
    public void ResetCollider() => SceneKit.FitBoxToSize(this);
}
