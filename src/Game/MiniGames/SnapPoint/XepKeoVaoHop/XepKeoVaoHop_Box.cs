using Brevanollo.Engine.Tweening;

/// <summary>
/// The box and its counting trigger: it keeps the candies lying inside; an entry that leaves exactly 30 green
/// candies and no other inside wins, and then it stops counting.
/// </summary>
public class XepKeoVaoHop_Box : MonoBehaviour
{
    /// <summary>The green candies that win.</summary>
    public const int GreenToWin = 30;

    public List<XepKeoVaoHop_DragObject> dragObjects = new();
    public int countGreenCandy;
    public int countOther;

    /// <summary>Shown when the box has finished rocking.</summary>
    public GameObject? edgeWrap;

    public Rigidbody2D? _rb;
    public PolygonCollider2D? _polygon;

    private void Awake()
    {
        _rb = GetComponent<Rigidbody2D>();
        _polygon = GetComponent<PolygonCollider2D>();
    }

    /// <summary>Counts the green and the other candies inside; true when no other candy is inside.</summary>
    public bool CountGreenCandy()
    {
        countGreenCandy = 0;
        countOther = 0;
        foreach (var candy in dragObjects)
        {
            if (candy.IsGreenCandy) countGreenCandy++;
            else countOther++;
        }
        return countOther == 0;
    }

    private void OnTriggerEnter2D(Collider2D other)
    {
        var candy = other.GetComponent<XepKeoVaoHop_DragObject>();
        if (candy == null) return;
        if (!candy.IsInBox && !dragObjects.Contains(candy))
        {
            candy.IsInBox = true;
            dragObjects.Add(candy);
        }
        if (CountGreenCandy() && countGreenCandy == GreenToWin)
        {
            XepKeoVaoHop_Manager.Ins!.CallWinGame();
            if (_polygon != null) _polygon.enabled = false;
        }
    }

    private void OnTriggerExit2D(Collider2D other)
    {
        var candy = other.GetComponent<XepKeoVaoHop_DragObject>();
        if (candy == null || !candy.IsInBox || !dragObjects.Contains(candy)) return;
        candy.IsInBox = false;
        dragObjects.Remove(candy);
    }

    /// <summary>Rocks to -20 degrees and back, ten times a quarter second; the last steps follow 2.5 s later.</summary>
    public void RotateBox()
    {
        if (_rb != null) _rb.DORotate(-20f, 0.25f).SetLoops(10, LoopType.Yoyo).SetEase(Ease.InOutQuad);
        Invoke(nameof(CallTurnOnCol), 2.5f);
    }

    public void CallTurnOnCol()
    {
        if (edgeWrap != null) edgeWrap.SetActive(true);
        var manager = XepKeoVaoHop_Manager.Ins!;
        manager.TurnOnCol();
        manager.DontRotate();
    }
}
