using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// A card of the row: dragged out of the row and along it, an empty placeholder keeps the gap where it would
/// land; dropped, it takes the placeholder's place and slides onto that slot.
/// </summary>
public class MG02_Draggeable : MonoBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Transform? ParentTransform;
    public int type;
    public GameObject? placeHolder;
    public MG02_DropZone? DropZoneParent;
    public bool Dragging;
    public float ZAxis;

    protected virtual void Start()
    {
        ParentTransform = transform.parent;
        DropZoneParent = GetComponentInParent<MG02_DropZone>();
        ZAxis = transform.position.z;
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        placeHolder = new GameObject("placeHolder");
        placeHolder.transform.SetParent(transform.parent);
        placeHolder.transform.SetSiblingIndex(transform.GetSiblingIndex());
        transform.SetParent(ParentTransform!.parent, true);
        Dragging = true;
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.PAPERTOUCH);
    }

    public virtual void OnDrag(PointerEventData eventData) => MoveObject(eventData);

    /// <summary>Follows the pointer and moves the placeholder to where the card would land.</summary>
    public void MoveObject(PointerEventData eventData)
    {
        Vector3 w = eventData.pointerCurrentRaycast.worldPosition;
        transform.position = new Vector3(w.x, w.y, ZAxis);
        Transform row = ParentTransform!;
        int holder = placeHolder!.transform.GetSiblingIndex();
        int n = row.childCount;
        int index = n;
        for (int i = 0; i < n; i++)
        {
            if (i == 0 && holder == 0) continue;
            if (row.GetChild(i).position.x > transform.position.x)
            {
                index = holder < i ? i - 1 : i;
                break;
            }
        }
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.PAPERMOVEMENT);
        DropZoneParent!.RebuildLayout();
        placeHolder.transform.SetSiblingIndex(index);
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        DropZoneParent!.RebuildLayout();
        transform.SetParent(ParentTransform, true);
        transform.SetSiblingIndex(placeHolder!.transform.GetSiblingIndex());
        Destroy(placeHolder);
        placeHolder = null;
        Dragging = false;
        RebuildUI();
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.PAPERDOWN);
        DropZoneParent.Minigame02?.CheckWin();
    }

    /// <summary>Slides the card onto the slot of its place in the row (0.2 s); the manager tests the row after.</summary>
    public virtual void RebuildUI()
    {
        transform.DOKill();
        var zone = DropZoneParent!;
        transform.DOMove(zone.ListInitPos[transform.GetSiblingIndex()], 0.2f).OnComplete(() => zone.Minigame02?.CheckWin());
    }

    /// <summary>Editor command: the card's size is 100 times its picture's sprite size.</summary>
    public void Resize()
    {
        if (transform.childCount == 0 || transform.GetChild(0).GetComponent<Image>() is not { sprite: { } sprite }) return;
        ((RectTransform)transform).sizeDelta = new Vector2(sprite.bounds.size.x * 100f, sprite.bounds.size.y * 100f);
    }
}
