/// <summary>The sticker sheet: stickers placed on their spots are counted; the last one needed wins at once.</summary>
public class DanSticker : BaseMinigame
{
    public int NumberTarget;
    public int CurrentNumber;
    public static DanSticker? instance;
    public AudioClip? clipPeel;
    public AudioClip? clipSticker;

    void Start()
    {
        instance = this;
    }

    public bool IsWin() => NumberTarget == CurrentNumber;

    public override void CheckWin()
    {
        if (IsWin()) OnWin();
    }

    /// <summary>Raises "win_game" at once.</summary>
    public override void OnWin() => StopAndRaiseWin();

    public void PlayClipPeel() => SoundManager.Instance.Play(clipPeel, 1f);

    public void PlayClipSticker() => SoundManager.Instance.Play(clipSticker, 1f);
}
