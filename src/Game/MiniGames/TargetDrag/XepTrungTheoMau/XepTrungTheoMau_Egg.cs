using Brevanollo.Engine.Tweening;

/// <summary>
/// An egg: lifted it grows and straightens and comes to the front; dropped on a hollow it trades places with the
/// egg lying there, dropped anywhere else it flies back to the hollow it came from. It always knows the hollow
/// it was last given, also while it is still flying there, so a pick-up in flight trades from that hollow.
/// </summary>
public class XepTrungTheoMau_Egg : MonoBehaviour, IVorSlotted
{
    public const float SeatReach = 0.2f;
    public const float DropReach = 0.4f;
    public const int HeldOrder = 11;

    public SpriteRenderer? spr;
    public Transform[] place = Array.Empty<Transform>();
    public Vector3 defaultScale;
    public Vector3 offset;
    public Vector3 lastPosition;
    public int type;
    public int lastLayer;
    public int currentPlace = -1;

    private static XepTrungTheoMau_Manager Manager => XepTrungTheoMau_Manager.instance!;

    void Start()
    {
        defaultScale = transform.localScale;
        spr = GetComponent<SpriteRenderer>();
        for (int i = 0; i < place.Length; i++)
        {
            if (!VorSlotOrder.Near(transform.position, place[i].position, SeatReach, VorSlotMeasure.XY)) continue;
            VorSlotOrder.Seat(place, i, this);
            transform.DOMove(place[i].position + ChangeLayer(i), 0f);
        }
    }

    /// <summary>The egg is given hollow <paramref name="index"/>: it remembers the hollow, its place and its drawing order.</summary>
    public void TakeSlot(int index, Transform slot)
    {
        currentPlace = index;
        lastPosition = slot.position;
        lastLayer = RestOrder(slot.GetComponent<XepTrungTheoMau_Space>().row);
    }

    /// <summary>The drawing order of an egg resting in a hollow of <paramref name="row"/>.</summary>
    public static int RestOrder(int row) => 9 - 2 * row;

    /// <summary>The drawing order of an egg resting in hollow <paramref name="i"/>; returns its depth offset.</summary>
    public Vector3 ChangeLayer(int i)
    {
        int row = place[i].GetComponent<XepTrungTheoMau_Space>().row;
        spr!.sortingOrder = RestOrder(row);
        return new Vector3(0f, 0f, row);
    }

    void OnMouseDown()
    {
        if (Manager.win) return;
        SoundManager.Instance.PlayContinue(Manager.pick, 1f);
        offset = VorHandDrag.GrabOffset(transform);
        transform.DOKill();
        transform.DOScale(defaultScale * 1.3f, 0.3f);
        transform.DORotate(Vector3.zero, 0.3f);
        for (int i = 0; i < place.Length; i++)
        {
            if (!VorSlotOrder.Near(transform.position, place[i].position, SeatReach, VorSlotMeasure.XY)) continue;
            lastLayer = spr!.sortingOrder;
            lastPosition = place[i].position;
            currentPlace = i;
        }
        spr!.sortingOrder = HeldOrder;
    }

    void OnMouseDrag()
    {
        if (Manager.win) return;
        VorHandDrag.Follow(transform, offset, VorDragAxis.Free, 0f);
    }

    void OnMouseUp()
    {
        if (Manager.win) return;
        transform.DOKill();
        transform.DOScale(defaultScale, 0.1f);
        int i = VorSlotOrder.FirstNear(place, transform.position, DropReach, VorSlotMeasure.XY);
        SoundManager.Instance.PlayContinue(Manager.down, 1f);
        // An egg that never held a hollow has none to trade from: it goes back as from a drop beside the tray.
        if (i < 0 || currentPlace < 0)
        {
            GoBack(this, lastPosition, lastLayer);
            return;
        }
        Vector3 back = lastPosition;
        int layer = lastLayer;
        var other = VorSlotOrder.Exchange(place, this, currentPlace, i);
        if (other != null) GoBack(other, back, layer);
        Shake(transform);
        transform.DOMove(place[i].position + ChangeLayer(i), 0f);
        Manager.CheckWinXTTM();
    }

    /// <summary><paramref name="egg"/> flies to <paramref name="to"/> in 0.1 s with a shake and takes <paramref name="layer"/>.</summary>
    private static void GoBack(XepTrungTheoMau_Egg egg, Vector3 to, int layer)
    {
        egg.transform.DOMove(to, 0.1f);
        Shake(egg.transform);
        egg.spr!.sortingOrder = layer;
    }

    private static void Shake(Transform t) => t.DOShakeRotation(0.1f, 45f, 5, 45f, true, ShakeRandomnessMode.Full);
}
