/// <summary>
/// The burger's plate: its box trigger takes the parts of the burger in recipe order, rising one step with each
/// part stacked. Won when the last part is stacked, on the frame after.
/// </summary>
public class HamburgerManager : BaseMinigame
{
    /// <summary>Collider units the trigger rises by for each part stacked.</summary>
    public const float Step = 35f;

    public static HamburgerManager? instance;

    public List<APiece> listPieces = new();
    public bool win;
    public AudioClip? pick;
    public AudioClip? paperMove;
    public AudioClip? ting;
    public AudioClip? putDown;
    public BoxCollider2D? bC2D;

    void Start()
    {
        instance = this;
        bC2D = GetComponent<BoxCollider2D>();
    }

    void Update()
    {
        if (!win) return;
        PlaySoundContinue(ting);
        OnWin02();
        win = false;
    }

    /// <summary>Whether <paramref name="piece"/> is the part wanted next; if so it leaves the list and the trigger rises.</summary>
    public bool IsRightOrder(APiece piece)
    {
        if (listPieces.Count == 0 || listPieces[0] != piece) return false;
        PlaySoundContinue(putDown);
        bC2D!.offset += new Vector2(0f, Step);
        listPieces.Remove(piece);
        return true;
    }

    public void PlaySoundContinue(AudioClip? clip) => SoundManager.Instance.PlayContinue(clip, 1f);

    public void PlaySound(AudioClip? clip) => SoundManager.Instance.PlayContinue(clip, 1f);
}
