/// <summary>
/// The cut picture: its strips, in the order of the drop places they belong in; won when every strip lies in
/// its own place.
/// </summary>
public class XepGiayController : BaseMinigame
{
    public static XepGiayController? instance;

    public List<PaperPiece> listPieces = new();
    public bool win;
    public int order = 4;
    public AudioClip? paperMove;
    public AudioClip? moveOn;

    public XepGiayController()
    {
        IsInteractable = true;
    }

    void Start() => instance = this;

    /// <summary>Whether drop place <paramref name="place"/> is the own place of <paramref name="piece"/>.</summary>
    public bool IsRightPlace(PaperPiece piece, int place) => place >= 0 && place < listPieces.Count && listPieces[place] == piece;

    /// <summary>The win test after a right snap.</summary>
    public void CheckMate()
    {
        foreach (var piece in listPieces)
            if (!piece.onRightPlace) return;
        if (win) return;
        OnWin02();
        Debug.Log("YOU WIN");
        win = true;
    }

    public void PlaySoundContinue(AudioClip? clip) => SoundManager.Instance.PlayContinue(clip, 1f);

    public void PlaySound(AudioClip? clip) => SoundManager.Instance.Play(clip, 1f);
}
