using Brevanollo.Engine.Tweening;

/// <summary>
/// A leaf of the row, slid along it by the kit: whenever it comes within 0.1 of another place, the leaf standing
/// there slides over into the place it left; let go it settles into the place it holds and the row is judged.
/// </summary>
public class XepLaTheoMauSac_La : VorTargetdraggable, IVorSlotted
{
    public const float Reach = 0.1f;
    public const int HeldOrder = 20;

    public XepLaTheoMauSac_Place[] places = Array.Empty<XepLaTheoMauSac_Place>();
    public int lastPlace;
    public int number;

    private static XepLaTheoMauSac_Manager Manager => XepLaTheoMauSac_Manager.instance!;

    void Start()
    {
        spr = GetComponent<SpriteRenderer>();
        for (int i = 0; i < places.Length; i++)
        {
            if (!VorSlotOrder.Near(transform.position, places[i].transform.position, Reach)) continue;
            VorSlotOrder.Seat(places, i, this);
            spr.sortingOrder = i;
            Vector3 p = transform.position;
            transform.position = new Vector3(p.x, p.y, -i);
        }
    }

    /// <summary>The leaf now belongs to place <paramref name="index"/>.</summary>
    public void TakeSlot(int index, Transform slot) => lastPlace = index;

    /// <summary>Where a leaf in place <paramref name="i"/> rests: the place, <paramref name="i"/> nearer the camera.</summary>
    private Vector3 RestAt(int i) => places[i].transform.position - new Vector3(0f, 0f, i);

    public override void EventMouseDown()
    {
        transform.DOKill();
        spr!.sortingOrder = HeldOrder;
        transform.DOScale(defaultScale * 1.2f, 0.3f);
    }

    public override void EventMouseDrag()
    {
        for (int i = 0; i < places.Length; i++)
        {
            if (i == lastPlace || !VorSlotOrder.Near(transform.position, places[i].transform.position, Reach)) continue;
            int from = lastPlace;
            var other = VorSlotOrder.Exchange(places, this, from, i);
            if (other == null) continue;
            other.spr!.sortingOrder = from;
            other.transform.DOMove(other.RestAt(from), 0.3f);
        }
    }

    public override void EventMouseUp()
    {
        transform.DOKill();
        spr!.sortingOrder = lastPlace;
        transform.DOScale(defaultScale, 0.3f);
        transform.DOMove(RestAt(lastPlace), 0.3f).OnComplete(() =>
        {
            Manager.CheckWinXLTMS1();
            Manager.CheckWinXLTMS2();
        });
    }
}
