/// <summary>
/// The suitcase: fifteen items are dragged onto their spots in it; when the fifteenth has been counted the
/// suitcase closes (its animator) and the game is won.
/// </summary>
public class ValiController : BaseMinigame
{
    public const int Items = 15;

    public static ValiController? instance;

    public Animator? animator;
    public int count;
    public bool win;
    public AudioClip? impack;

    void Start()
    {
        instance = this;
        animator = GetComponent<Animator>();
    }

    void Update()
    {
        if (count != Items || win) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        animator!.Play("ValiDone");
        Debug.Log("You win");
        OnWin02();
        win = true;
        SoundManager.Instance.PlayContinue(impack, 1f);
    }

    /// <summary>Called by the closing animation's event: the thud and the closed suitcase's state.</summary>
    public void Done()
    {
        SoundManager.Instance.PlayContinue(impack, 1f);
        animator!.Play("ValiFinal");
    }
}
