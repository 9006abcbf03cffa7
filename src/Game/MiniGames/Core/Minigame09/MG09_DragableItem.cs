/*
 * Moves an item with the pointer and, on release, tries to seat it in the zone it touches. With no
 * zone or a full one it keeps its old slot and glides back to rightPos, which the zone's AddChild
 * sets. The win test waits for the glide to end.
 */
using Brevanollo.Engine.Tweening;

/// <summary>An item dragged from zone to zone; it settles in its zone's slot.</summary>
public class MG09_DragableItem : MonoBehaviour
{
    public float moveSpeed = 1f;
    public int type;
    public Collider2D? collidedObject;
    public MG09_Dropzone? dropzoneParent;
    public Minigame09? mg09;
    public Vector2 rightPos;

    void Awake()
    {
        mg09 = FindObjectOfType<Minigame09>();
    }

    void OnMouseDrag()
    {
        Vector3 p = Mouse.WorldPosition;
        transform.position = new Vector3(p.x, p.y, 0f);
    }

    void OnTriggerEnter2D(Collider2D other) => DropZoneTracker.EnterAny(ref collidedObject, other);

    void OnTriggerExit2D(Collider2D other) => DropZoneTracker.ExitAny(ref collidedObject, other);

    void OnMouseUp()
    {
        if (collidedObject != null)
        {
            var zone = collidedObject.GetComponent<MG09_Dropzone>();
            if (zone == null) Debug.Log("Get dropzone fail");
            else if (!zone.IsFullSlot())
            {
                // The old slot is freed before the new one is taken, so the item never occupies
                // two slots.
                dropzoneParent?.RemoveChild(this);
                dropzoneParent = zone;
                zone.AddChild(this, false);
            }
        }
        dropzoneParent?.CheckPair();
        transform.DOMove(new Vector3(rightPos.x, rightPos.y, 0f), moveSpeed).OnComplete(() => mg09!.CheckWin());
    }
}
