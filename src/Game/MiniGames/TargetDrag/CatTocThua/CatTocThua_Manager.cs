/// <summary>
/// The hair-snipping game and its touch surface: each tap, while no scissors are snipping, puts a pair of
/// scissors at the finger; the fourteenth strand that falls below the line wins.
/// </summary>
public class CatTocThua_Manager : BaseMinigame
{
    public const int StrandsToWin = 14;

    public static CatTocThua_Manager? instance;

    public GameObject? scissor;
    public Animator? animator;
    public int count;
    public bool canCut = true;
    public bool win;
    public AudioClip? cut;
    public AudioClip? correct;

    void Start()
    {
        instance = this;
        animator = GetComponent<Animator>();
    }

    void OnMouseDown()
    {
        if (!canCut || win) return;
        SoundManager.Instance.PlayContinue(cut, 1f);
        canCut = false;
        Instantiate(scissor!, VorHandDrag.Cursor(), transform.rotation);
        animator!.Play("Scare");
    }

    /// <summary>Animation event of the character: back to waiting.</summary>
    public void Done() => animator!.Play("Waiting");

    void Update()
    {
        if (count != StrandsToWin || win) return;
        SoundManager.Instance.PlayContinue(correct, 1f);
        OnWin02();
        Debug.Log("YOU WIN");
        animator!.Play("Happy");
        win = true;
    }
}
