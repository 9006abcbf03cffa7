// The game names this class in lower case.
#pragma warning disable CS8981
/// <summary>
/// The floor-mopping manager: every 3 s it looks at each dirty spot; when every spot has a clean patch on it the
/// level is won at once.
/// </summary>
public class lausan : BaseMinigame
#pragma warning restore CS8981
{
    public static lausan? instance;

    public List<BoxCollider2D> ListBoxCheck = new();
    public LayerMask LayerMaskToCheck;

    [NonSerialized] readonly Collider2D[] m_Found = new Collider2D[1];

    void Awake()
    {
        instance = this;
    }

    void Start()
    {
        StartCoroutine(CheckEvery(3f, CheckAllBox));
    }

    /// <summary>Whether a clean patch (a collider on a layer of <see cref="LayerMaskToCheck"/>, not a trigger) overlaps the box.</summary>
    public bool BoxCheck(BoxCollider2D box)
    {
        var filter = new ContactFilter2D { useTriggers = false };
        filter.SetLayerMask(LayerMaskToCheck);
        return box.OverlapCollider(filter, m_Found) > 0;
    }

    /// <summary>Wins when every spot has a patch on it (an empty list too).</summary>
    public void CheckAllBox()
    {
        for (int i = 0; i < ListBoxCheck.Count; i++)
            if (!BoxCheck(ListBoxCheck[i])) return;
        OnWin();
    }

    public bool IsWin() => false;

    public override void CheckWin()
    {
    }

    /// <summary>Ends the checks and raises "win_game" at once.</summary>
    public override void OnWin()
    {
        StopAllCoroutines();
        EventHandler.ExecuteEvent(EventID.m_win_game);
    }
}
