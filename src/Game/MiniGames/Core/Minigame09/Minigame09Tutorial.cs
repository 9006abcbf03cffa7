/*
 * Loops the hand from a fruit to the tray being filled; each mouse release may pick a new starting
 * fruit or, once that tray is full and done, remove the hand.
 */
using Brevanollo.Engine.Tweening;

/// <summary>The pointing hand: shows the first move, then the next item of the kind being gathered.</summary>
public class Minigame09Tutorial : MonoBehaviour
{
    public MG09_Dropzone? emptyDropzone;
    public MG09_DragableItem? startItem;

    void Start()
    {
        transform.position = startItem!.transform.position;
        transform.DOMove(emptyDropzone!.transform.position, 2f).SetDelay(1f).SetLoops(-1, LoopType.Restart);
    }

    void Update()
    {
        if (!Input.GetMouseButtonUp(0)) return;
        if (emptyDropzone!.IsFullSlot() && emptyDropzone.IsDone()) Destroy(gameObject);
        var items = FindObjectOfType<Minigame09>()?.dragableItems ?? new List<MG09_DragableItem>();
        foreach (var slot in emptyDropzone.ListSlot)
        {
            if (slot.child == null) continue;
            var other = items.Find(i => i != slot.child && i.type == slot.child.type);
            if (other == null) continue;
            transform.position = other.transform.position;
            // The running loop is endless (-1), so it must be killed first, or two tweens would
            // move the hand at once.
            DOTween.Kill(transform);
            transform.DOMove(emptyDropzone.transform.position, 2f).SetLoops(-1, LoopType.Restart);
            // The first filled slot with a match decides; later slots are ignored.
            break;
        }
    }
}
