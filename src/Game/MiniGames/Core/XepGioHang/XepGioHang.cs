using Brevanollo.Engine.Tweening;

/// <summary>
/// The cart-packing game: every 2 s the check boxes in the cart are looked into; the level is won at the first
/// check that finds, in every box, an item carrying that box's tag. The cart's fence turns solid 2 s in.
/// </summary>
public class XepGioHang : BaseMinigame
{
    /// <summary>Seconds between two checks, and before the fence turns solid.</summary>
    public const float CheckSeconds = 2f;

    public List<BoxCollider2D> ListBoxChecks = new();
    public List<string> ListTagsTarget = new();
    public LayerMask LayerMaskToCheck;
    public BoxCollider2D? HangRaoCollider;

    private readonly Collider2D[] m_one = new Collider2D[1];

    private void Start()
    {
        StartCoroutine(PeriodicCheck.Every(CheckSeconds, CheckWin));
        DOVirtual.DelayedCall(CheckSeconds, () =>
        {
            if (HangRaoCollider != null) HangRaoCollider.isTrigger = false;
        }, ignoreTimeScale: true);
    }

    /// <summary>
    /// The scene's check that every box has its tag (a box without one could never be satisfied): throws,
    /// naming the boxes, when the tag list is shorter than the box list.
    /// </summary>
    public void CheckEveryBoxHasItsTag()
    {
        if (ListTagsTarget.Count >= ListBoxChecks.Count) return;
        var missing = ListBoxChecks.Skip(ListTagsTarget.Count).Select(b => b != null ? b.name : "(none)");
        throw new InvalidOperationException($"{name}: check boxes without a tag: {string.Join(", ", missing)}");
    }

    /// <summary>The first item found in the box (room 1) carries <paramref name="rightTag"/>.</summary>
    public bool BoxCheck(BoxCollider2D box, string rightTag) => OverlapRoom.FirstHasTag(box, LayerMaskToCheck, rightTag, m_one);

    public bool IsWin()
    {
        for (int i = 0; i < ListBoxChecks.Count; i++)
        {
            if (i >= ListTagsTarget.Count)
            {
                Debug.LogError($"{name}: check box {ListBoxChecks[i].name} has no tag");
                return false;
            }
            if (!BoxCheck(ListBoxChecks[i], ListTagsTarget[i])) return false;
        }
        return true;
    }

    public override void CheckWin()
    {
        if (IsWin()) OnWin();
    }

    /// <summary>Stops the manager's routines and raises "win_game" at once.</summary>
    public override void OnWin() => StopAndRaiseWin();
}
