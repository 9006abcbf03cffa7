using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// A book on the shelf, dragged by hand: whenever it comes within 0.1 (in x) of another slot, the book standing
/// there slides into the slot it left and it takes the slot's lean; let go it settles into the slot it holds.
/// A book pushed aside is given its new slot at once (index, position and lean), so a book caught while still
/// sliding settles where the shelf records it.
/// </summary>
public class XepSach2_Sach : MonoBehaviour, IVorSlotted
{
    public const float Reach = 0.1f;
    public const int HeldOrder = 5;
    public const int RestOrder = 4;

    public SpriteRenderer? spr;
    public Transform[] place = Array.Empty<Transform>();
    public Vector3 defaultScale;
    public Vector3 offset;
    public Vector3 lastPlacePosition;
    public Vector3 lastPlaceRotation;
    public int lastPlace;
    public int numberBook;
    public bool isOnRightPlace;

    private static XepSach2_Manager Manager => XepSach2_Manager.instance!;

    void Start()
    {
        spr = GetComponent<SpriteRenderer>();
        defaultScale = transform.localScale;
        for (int i = 0; i < place.Length; i++)
            if (VorSlotOrder.Near(transform.position, place[i].position, Reach)) VorSlotOrder.Seat(place, i, this);
    }

    void Update() => isOnRightPlace = place[numberBook].GetComponent<XepSach2_Place>().book == this;

    /// <summary>The book now holds slot <paramref name="index"/>: its index, position and lean.</summary>
    public void TakeSlot(int index, Transform slot)
    {
        lastPlace = index;
        lastPlacePosition = slot.position;
        lastPlaceRotation = slot.eulerAngles;
    }

    public IEnumerator Delay(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        spr!.sortingOrder = RestOrder;
    }

    void OnMouseDown()
    {
        if (Manager.win) return;
        spr!.sortingOrder = HeldOrder;
        Manager.PlaySound(Manager.pick);
        offset = VorHandDrag.GrabOffset(transform);
        transform.DOKill();
        transform.DOScale(defaultScale * 1.2f, 0.3f);
        transform.DORotate(place[lastPlace].eulerAngles, 0.3f);
        // Only the slot the shelf records for this book is taken again, so a book caught beside another slot
        // keeps its own.
        for (int i = 0; i < place.Length; i++)
            if (VorSlotOrder.Near(transform.position, place[i].position, Reach) && VorSlotOrder.At<XepSach2_Sach>(place, i) == this)
                TakeSlot(i, place[i]);
    }

    void OnMouseDrag()
    {
        if (Manager.win) return;
        VorHandDrag.Follow(transform, offset);
        for (int i = 0; i < place.Length; i++)
        {
            if (!VorSlotOrder.Near(transform.position, place[i].position, Reach)) continue;
            if (i == lastPlace) break;
            Manager.PlaySound(Manager.slide);
            transform.DORotate(place[i].eulerAngles, 0.3f);
            var other = VorSlotOrder.Exchange(place, this, lastPlace, i);
            if (other == null) continue;
            other.transform.DOMove(other.lastPlacePosition, 0.3f);
            other.transform.DORotate(other.lastPlaceRotation, 0.3f);
        }
    }

    void OnMouseUp()
    {
        if (Manager.win) return;
        SoundManager.Instance.PlayContinue(Manager.pick, 1f);
        StartCoroutine(Delay(0.3f));
        transform.DOKill();
        transform.DOScale(defaultScale, 0.3f);
        transform.DOMove(lastPlacePosition, 0.3f);
        transform.DORotate(lastPlaceRotation, 0.3f);
        Manager.CheckWinXepBai();
    }
}
