using Brevanollo.Engine.Tweening;

/// <summary>
/// A card of the hand: dragged along it, it trades slots with each card whose slot it comes within 0.1 of (in
/// x); released, it settles into the slot it owns. Both cards of a trade take their new slots, so every card
/// always knows the slot that records it.
/// </summary>
public class XepBai_Bai : MonoBehaviour, IVorSlotted
{
    public const float Reach = 0.1f;

    public SpriteRenderer? card;
    public Transform[] place = Array.Empty<Transform>();
    public Vector3 defaultScale;
    public Vector3 offset;
    public Vector3 lastPlacePosition;
    public Vector3 lastPlaceRotation;
    public int lastPlace;
    public int numberCard;
    public bool isOnRightPlace;

    private static XepBai_Manager Manager => XepBai_Manager.instance!;

    void Start()
    {
        defaultScale = transform.localScale;
        int near = VorSlotOrder.LastNear(place, transform.position, Reach);
        if (near >= 0) VorSlotOrder.Seat(place, near, this);
    }

    /// <summary>Takes slot <paramref name="index"/>: its index, position and lean (each angle made positive).</summary>
    public void TakeSlot(int index, Transform slot)
    {
        lastPlace = index;
        lastPlacePosition = slot.position;
        Vector3 e = slot.eulerAngles;
        lastPlaceRotation = new Vector3(Positive(e.x), Positive(e.y), Positive(e.z));
    }

    private static float Positive(float a) => a < 0f ? a + 360f : a;

    void Update() => isOnRightPlace = place[numberCard].GetComponent<XepBai_Place>().card == this;

    void OnMouseDown()
    {
        if (Manager.win) return;
        SoundManager.Instance.PlayContinue(Manager.pick, 1f);
        offset = VorHandDrag.GrabOffset(transform);
        transform.DOKill();
        transform.DOScale(defaultScale * 1.2f, 0.3f);
        transform.DORotate(Vector3.zero, 0.3f);
        // The slot the card owns, as the slots record it (a card pushed aside may still be sliding to it).
        TakeSlot(lastPlace, place[lastPlace]);
    }

    void OnMouseDrag()
    {
        if (Manager.win) return;
        VorHandDrag.Follow(transform, offset);
        for (int i = 0; i < place.Length; i++)
        {
            if (!VorSlotOrder.Near(transform.position, place[i].position, Reach)) continue;
            if (i == lastPlace) break;
            SoundManager.Instance.PlayContinue(Manager.slide, 1f);
            transform.DORotate(Euler(place[i]), 0.3f);
            var other = VorSlotOrder.Exchange(place, this, lastPlace, i);
            if (other != null)
            {
                other.transform.DOMove(other.lastPlacePosition, 0.3f);
                other.transform.DORotate(other.lastPlaceRotation, 0.3f);
                other.card!.sortingOrder = other.lastPlace + 2;
            }
            card!.sortingOrder = i + 2;
        }
    }

    private static Vector3 Euler(Transform slot)
    {
        Vector3 e = slot.eulerAngles;
        return new Vector3(Positive(e.x), Positive(e.y), Positive(e.z));
    }

    void OnMouseUp()
    {
        if (Manager.win) return;
        transform.DOKill();
        transform.DOScale(defaultScale, 0.3f);
        transform.DOMove(lastPlacePosition, 0.3f);
        transform.DORotate(lastPlaceRotation, 0.3f);
        Manager.CheckWinXepBai();
    }
}
