using Brevanollo.Engine.Tweening;

/// <summary>
/// A coloured item: dragged at its grab offset, dropped on an empty zone it moves there, anywhere else it glides
/// back to its own zone; every glide ends with the manager's win test.
/// </summary>
public class MG10Dragable : MonoBehaviour
{
    public int type;
    public Vector3 offsetMouse;
    public Collider2D? collidedObject;
    public Minigame10? mg10;
    public MG10Dropzone? parent;

    void Awake()
    {
        mg10 = FindObjectOfType<Minigame10>();
    }

    void OnMouseDown()
    {
        offsetMouse = Mouse.WorldPosition - transform.position;
    }

    void OnMouseDrag()
    {
        transform.position = Mouse.WorldPosition - offsetMouse;
    }

    void OnTriggerEnter2D(Collider2D other) => DropZoneTracker.EnterAny(ref collidedObject, other);

    void OnTriggerExit2D(Collider2D other) => DropZoneTracker.ExitAny(ref collidedObject, other);

    void OnMouseUp()
    {
        if (collidedObject != null)
        {
            var zone = collidedObject.GetComponent<MG10Dropzone>();
            if (zone != null && zone.childrent == null)
            {
                if (parent != null) parent.childrent = null;
                zone.SetChild(this);
            }
        }
        MoveToParent();
    }

    /// <summary>Glides to the zone in half a second, then runs the win test.</summary>
    public void MoveToParent()
    {
        transform.DOMove(parent!.transform.position, 0.5f).OnComplete(() => mg10!.CheckWin());
    }

    /// <summary>Sets the zone and jumps there; the zone's side of the link is left as it is.</summary>
    public void SetDropzoneParent(MG10Dropzone dropzone)
    {
        parent = dropzone;
        transform.position = dropzone.transform.position;
    }
}
