/// <summary>
/// The card holder: takes only the card that comes next in the filing order, with a puff of sparkles; won on the
/// frame after the last card is filed.
/// </summary>
public class XepThe_Manager : BaseMinigame
{
    public static XepThe_Manager? instance;

    public List<XepThe_Card> listCards = new();
    public bool win;
    public AudioClip? cardMove;
    public AudioClip? cardPutIn;
    public ParticleSystem? effect;

    void Start() => instance = this;

    void Update()
    {
        if (!win) return;
        OnWin02();
        win = false;
    }

    /// <summary>Whether <paramref name="card"/> is the one wanted next; if so it is filed out of the list.</summary>
    public bool IsRightOrder(XepThe_Card card)
    {
        if (listCards.Count == 0 || listCards[0] != card) return false;
        if (effect != null) effect.Play();
        PlaySoundContinue(cardPutIn);
        listCards.Remove(card);
        return true;
    }

    public void PlaySoundContinue(AudioClip? clip) => SoundManager.Instance.PlayContinue(clip, 1f);

    public void PlaySound(AudioClip? clip) => SoundManager.Instance.Play(clip, 1f);
}
