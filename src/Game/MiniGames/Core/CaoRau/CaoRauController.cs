/// <summary>
/// The shaving game: every hair of <see cref="ListScrap"/> must fall. At the start sixteen random picks make hairs
/// shavable without foam; the win is tested at each release of the razor and raised through the delayed win.
/// </summary>
public class CaoRauController : BaseMinigame
{
    /// <summary>Hairs picked at the start to be shavable without foam (picks may repeat).</summary>
    public const int FreePicks = 16;

    public static CaoRauController? instance;

    public List<CaoRau_Scrap> ListScrap = new();
    public AudioClip? clipCream;
    public AudioClip? clipShave;

    void Awake()
    {
        instance = this;
    }

    void Start()
    {
        for (int i = 0; i < FreePicks; i++)
            ListScrap[Random.Range(0, ListScrap.Count)].canShave = true;
    }

    /// <summary>
    /// A scene check: without hairs the level would win at the first release and the start-up picks would fail,
    /// so a scene that lists none is an error when it is built.
    /// </summary>
    public static void CheckScrapList(IReadOnlyCollection<CaoRau_Scrap> scraps)
    {
        if (scraps.Count == 0)
            throw new InvalidOperationException("CaoRau: the scene lists no hair to shave; the level needs at least one.");
    }

    public bool IsWin()
    {
        foreach (var scrap in ListScrap)
            if (!scrap.isFall) return false;
        return true;
    }

    public override void CheckWin()
    {
        if (IsWin()) OnWin02();
    }

    public void PlaySoundCream() => SoundManager.Instance.Play(clipCream, 1f);

    public void PlaySoundShave() => SoundManager.Instance.Play(clipShave, 1f);
}
