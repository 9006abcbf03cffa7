using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// A tile of the slide variant: it slides sideways only; let go while it touches a hold zone and close enough to
/// its mark, it glides onto the mark and stays.
/// </summary>
public class MG02_Draggeable2 : MonoBehaviour, IBeginDragHandler, IEndDragHandler, IDragHandler
{
    public Vector2 rightPos;
    public float checkRange;
    public Minigame02_2? minigame02;
    public bool isDone;
    public Vector3 offset;
    public BoxCollider2D? col;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        offset = eventData.pointerCurrentRaycast.worldPosition - transform.position;
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (col == null) return;
        col = null;
        if (isDone || Mathf.Abs(transform.position.x - rightPos.x) >= checkRange) return;
        isDone = true;
        transform.DOMoveX(rightPos.x, 0.2f);
        minigame02?.CheckWin();
        Destroy(GetComponent<Rigidbody2D>());
        Debug.Log("Done");
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (isDone) return;
        Vector3 p = transform.position;
        transform.position = new Vector3(eventData.pointerCurrentRaycast.worldPosition.x - offset.x, p.y, p.z);
    }

    void OnTriggerEnter2D(Collider2D other) => col = other.GetComponent<BoxCollider2D>();

    void OnTriggerExit2D(Collider2D other) => col = null;

    /// <summary>Editor command: the tile's place as laid out is its mark.</summary>
    public void SaveRightPos() => rightPos = new Vector2(transform.position.x, transform.position.y);
}
