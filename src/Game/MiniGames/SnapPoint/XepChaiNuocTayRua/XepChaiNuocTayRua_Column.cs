using Brevanollo.Engine.Tweening;

/// <summary>
/// A bottle on a shelf: held, it follows the finger along x only and takes the place its x falls in, the
/// bottles it passes shifting one place at a time with the places re-spaced for their widths; released, it glides
/// to its place, and at its right index runs the win test.
/// </summary>
public class XepChaiNuocTayRua_Column : MonoBehaviour
{
    public Vector3 offset;
    public float timeAnim = 0.2f;
    public bool isDrag;
    public float sizeX;
    public SpriteRenderer? _sprite;
    public int currentIndex;
    public int correctIndex;
    public bool isFace2;

    private static XepChaiNuocTayRua_Manager Manager => XepChaiNuocTayRua_Manager.Ins!;

    private List<XepChaiNuocTayRua_Column> Bottles => isFace2 ? Manager.dragList2 : Manager.dragList1;

    private List<XepChaiNuocTayRua_PointSnap> Places => isFace2 ? Manager.posList2 : Manager.posList1;

    public bool IsCorrectPos() => currentIndex == correctIndex;

    /// <summary>Authoring: <see cref="sizeX"/> = the width of the box collider.</summary>
    public void OnValidate()
    {
        var box = GetComponent<BoxCollider2D>();
        if (box != null) sizeX = box.size.x;
    }

    void Start() => _sprite = GetComponentInChildren<SpriteRenderer>();

    void OnMouseDown()
    {
        isDrag = true;
        transform.DOKill();
        offset = transform.position - PointerPoint();
        if (_sprite != null) _sprite.sortingOrder = 100;
        Manager.PlaySound(Manager.pick);
    }

    void OnMouseDrag()
    {
        transform.position = PointerPoint() + offset;
        var places = Places;
        int a = currentIndex, n = places.Count;
        int t = TargetIndex(transform.position.x, a, places);
        if (t < a)
        {
            Manager.PlaySound(Manager.slide);
            while (a > t)
            {
                Exchange(a, a - 1);
                a--;
            }
        }
        else if (t > a)
        {
            Manager.PlaySound(Manager.slide);
            while (a < t)
            {
                Exchange(a, a + 1);
                a++;
            }
        }
        foreach (var bottle in Bottles)
        {
            if (bottle == this) continue;
            bottle.transform.DOKill();
            bottle.transform.DOMove(places[bottle.currentIndex].transform.position, bottle.timeAnim);
        }
    }

    void OnMouseUp()
    {
        isDrag = false;
        transform.DOMove(Places[currentIndex].transform.position, timeAnim);
        if (_sprite != null) _sprite.sortingOrder = 0;
        if (IsCorrectPos()) Manager.CheckWinGame();
    }

    /// <summary>
    /// The index a bottle at <paramref name="x"/>, now at <paramref name="a"/>, belongs to: before the first place
    /// to its right (that place itself when the bottle comes from the right), or the last when none is.
    /// </summary>
    public static int TargetIndex(float x, int a, IReadOnlyList<XepChaiNuocTayRua_PointSnap> places)
    {
        for (int k = 0; k < places.Count; k++)
            if (places[k].transform.position.x > x) return a < k ? k - 1 : k;
        return places.Count - 1;
    }

    /// <summary>
    /// The bottle at <paramref name="a"/> (the held one) trades places with its neighbour at <paramref name="b"/>;
    /// the two places are re-spaced so that the pair's outer edges stay where they were.
    /// </summary>
    private void Exchange(int a, int b)
    {
        var bottles = Bottles;
        var places = Places;
        var holder = bottles[a];
        var other = bottles[b];
        float xa = places[a].transform.position.x, xb = places[b].transform.position.x;
        float space = Manager.SPACE;
        float sign = b < a ? 1f : -1f;
        MoveX(places[a], xb + sign * (holder.sizeX + space));
        MoveX(places[b], xa - sign * (other.sizeX + space));
        Manager.Trade(bottles, holder, other);
    }

    private static void MoveX(XepChaiNuocTayRua_PointSnap place, float x)
    {
        Vector3 p = place.transform.position;
        place.transform.position = new Vector3(x, p.y, 0f);
    }

    /// <summary>The world point of the screen point (pointer x, 0, 0).</summary>
    private static Vector3 PointerPoint() => Camera.main!.ScreenToWorldPoint(new Vector3(Input.mousePosition.x, 0f, 0f));
}
