/// <summary>
/// Leaf parting: the caterpillars under the leaves munch on until the target number of leaves has been broken
/// off; then every sound stops, a sigh of relief plays and "win_game" is raised at once.
/// </summary>
public class VachLaTimSau : BaseMinigame
{
    public static VachLaTimSau? Instance;

    public int numberTarget = 6;
    public int currentnumber;
    public AudioClip? eating;
    public AudioClip? ahh;

    void Start()
    {
        SoundManager.Instance.VorPlayLoop(eating, 0.2f);
        Instance = this;
    }

    public bool IsWin() => numberTarget == currentnumber;

    public override void CheckWin()
    {
        if (numberTarget == currentnumber) OnWin();
    }

    public override void OnWin()
    {
        SoundManager.Instance.StopAll();
        SoundManager.Instance.PlayContinue(ahh, 1f);
        StopAllCoroutines();
        EventHandler.ExecuteEvent(EventID.m_win_game);
    }
}
