/// <summary>
/// The pick-up sticks: the sticks are taken in drawing order, top first; taking the one drawn lowest wins at once.
/// </summary>
public class GoQueController : BaseMinigame
{
    public List<SpriteRenderer> ListSpriteRenderer = new();
    public Transform? EndTransform;
    public int SortOrderCanClick;
    public static GoQueController? Ins;
    public AudioClip? clipPickQue;
    public AudioClip? clipQueBay;

    void Awake()
    {
        Ins = this;
    }

    void Start()
    {
        InitOrderCanClick();
    }

    /// <summary>Sorts the sticks by drawing order, highest first; the first may be taken.</summary>
    public void InitOrderCanClick()
    {
        ListSpriteRenderer.Sort((a, b) => b.sortingOrder.CompareTo(a.sortingOrder));
        if (ListSpriteRenderer.Count > 0) SortOrderCanClick = ListSpriteRenderer[0].sortingOrder;
    }

    public bool IsRightQue(int order) => order == SortOrderCanClick;

    /// <summary>Called by the stick just taken: checks the win, then the next stick of the list may be taken.</summary>
    public void SetNextSortOrder(int order)
    {
        CheckWin();
        int k = ListSpriteRenderer.FindIndex(r => r.sortingOrder == order);
        if (k >= 0 && k + 1 < ListSpriteRenderer.Count) SortOrderCanClick = ListSpriteRenderer[k + 1].sortingOrder;
    }

    public bool IsWin()
    {
        var last = Utils.GetLastItem(ListSpriteRenderer);
        return last != null && SortOrderCanClick == last.sortingOrder;
    }

    public override void CheckWin()
    {
        if (IsWin()) OnWin();
    }

    /// <summary>Raises "win_game" at once.</summary>
    public override void OnWin()
    {
        StopAllCoroutines();
        EventHandler.ExecuteEvent(EventID.m_win_game);
    }

    public void PlayPickQue() => SoundManager.Instance.Play(clipPickQue, 1f);

    public void PlayQueBay() => SoundManager.Instance.Play(clipQueBay, 1f);
}
