using Brevanollo.Engine.Tweening;

/// <summary>
/// A numbered piece of a chain. It sits inside a group object (its parent), which is what moves: dragging the piece
/// drags its group and every group joined into it, at the offset between the pointer and the group taken at the
/// press, so the grabbed piece stays under the finger; dropped on a neighbour (same chain, number one apart) the
/// group glides onto the neighbour's group and stays joined to it.
/// </summary>
public class MG06_DraggeableItem : MonoBehaviour
{
    public int Type = 1;
    public int Index = 1;
    public float ZAxis;
    public bool canDrag = true;
    public MG06_Stage? MG06_Stage;
    public MG06_DraggeableItem? CollidedItem;
    public Transform? parent;
    public float DistanceCheck = 30f;
    public Tween? tempTween;

    /// <summary>The group's position less the pointer's world point at the press (x and y).</summary>
    public Vector2 grabOffset;

    void Start()
    {
        parent = transform.parent;
        ZAxis = parent.position.z;
        if (MG06_Stage == null) MG06_Stage = parent.GetComponentInParent<MG06_Stage>();
    }

    void OnMouseDown()
    {
        if (!canDrag) return;
        tempTween.Kill();
        Vector3 pointer = Mouse.WorldPosition;
        grabOffset = new Vector2(parent!.position.x - pointer.x, parent.position.y - pointer.y);
    }

    void OnMouseDrag()
    {
        if (!canDrag) return;
        Vector3 pointer = Mouse.WorldPosition;
        parent!.position = new Vector3(pointer.x + grabOffset.x, pointer.y + grabOffset.y, ZAxis);
    }

    void OnMouseUp()
    {
        if (!canDrag) return;
        RebuildUI();
        CollidedItem = null;
        MG06_Stage!.Minigame06!.CheckWin();
    }

    void OnTriggerEnter2D(Collider2D other) => DropZoneTracker.EnterTagged(ref CollidedItem, other);

    void OnTriggerStay2D(Collider2D other) => DropZoneTracker.StayTagged(ref CollidedItem, other);

    void OnTriggerExit2D(Collider2D other)
    {
        CollidedItem = null;
    }

    /// <summary>
    /// The join: a touched neighbour of the same chain within <see cref="DistanceCheck"/> takes this piece's group.
    /// Pieces already joined into one group never join again: that would count a join twice and put a group under
    /// its own member.
    /// </summary>
    public void RebuildUI()
    {
        var other = CollidedItem;
        if (other == null) return;
        if (other.Type != Type) return;
        if (Mathf.Abs(other.Index - Index) != 1) return;
        if ((other.transform.position - transform.position).sqrMagnitude >= DistanceCheck * DistanceCheck) return;
        if (IsJoinedWith(other)) return;
        Transform group = parent!;
        tempTween = group.DOLocalMove(Vector3.zero, 0.3f);
        group.SetParent(other.parent, true);
        canDrag = false;
        MG06_Stage!.NextPieceIndex++;
    }

    /// <summary>True when the other piece is in this piece's group tree or this group is inside the other's.</summary>
    public bool IsJoinedWith(MG06_DraggeableItem other)
    {
        if (parent == null || other.parent == null) return false;
        return other.transform.IsChildOf(parent) || parent.IsChildOf(other.parent);
    }

    /// <summary>Editor command: the box collider takes the piece's size (its UI rectangle, or its sprite).</summary>
    public void ResetCollider() => Brevanollo.Levels.SceneKit.FitBoxToSize(this);
}
