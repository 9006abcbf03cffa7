using System.Globalization;

/// <summary>
/// The sweets to open: tapping a sweet opens it; a wrong one closes, a second later, every sweet opened since the
/// last revert. The level is won when every sweet of <see cref="targets"/> is open at once.
/// </summary>
public class tachkeoController : BaseMinigame
{
    public static tachkeoController? Ins;

    public tachkeo_target[] targets = Array.Empty<tachkeo_target>();
    public List<tachkeo_target> tachkeoList = new();
    public bool ISWINGAME;
    public AudioClip? nut;
    public SpriteRenderer? p;
    public List<Sprite> s = new();

    void Awake()
    {
        Ins = this;
    }

    protected override void OnEnable()
    {
        // The lock of a visit left within its revert second must not hold up this one.
        tachkeo_target.IsWrong = false;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        tachkeo_target.IsWrong = false;
        base.OnDisable();
    }

    public override void CheckWin()
    {
        if (!IsWin()) return;
        ISWINGAME = true;
        OnWin02();
    }

    public bool IsWin()
    {
        foreach (var target in targets)
            if (!target.isSplit) return false;
        return true;
    }

    /// <summary>Closes every sweet opened since the last revert, in the order they were opened.</summary>
    public void RevertAll()
    {
        foreach (var target in tachkeoList) target.Revert();
        tachkeoList.Clear();
    }

    /// <summary>Editor command: one copy of <see cref="p"/> at the scene root per sprite of <see cref="s"/>.</summary>
    public void Gen()
    {
        if (p == null) return;
        for (int i = 0; i < s.Count; i++)
        {
            var copy = Instantiate(p);
            copy.name = i.ToString(CultureInfo.InvariantCulture);
            copy.sprite = s[i];
        }
    }
}
