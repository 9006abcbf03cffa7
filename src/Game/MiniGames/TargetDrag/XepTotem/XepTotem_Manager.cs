/// <summary>
/// The totem pole: its blocks stand in one column in the wrong order and are slid up and down through each other
/// into their spots. Won in the first frame in which every block rests in its spot.
/// </summary>
public class XepTotem_Manager : BaseMinigame
{
    /// <summary>How many press clips the game draws from, at most.</summary>
    public const int PressClips = 7;

    public static XepTotem_Manager? instance;

    public XepTotem_Totem[] totem = Array.Empty<XepTotem_Totem>();
    public bool win;
    public AudioClip?[] oh = Array.Empty<AudioClip?>();
    public AudioClip? pop;

    void Start() => instance = this;

    public void PlaySound(AudioClip? clip) => SoundManager.Instance.Play(clip, 1f);

    /// <summary>One of the first <see cref="PressClips"/> press clips, drawn at random; none when the list is empty.</summary>
    public AudioClip? RandomOh()
    {
        int n = Mathf.Min(PressClips, oh.Length);
        return n == 0 ? null : oh[Random.Range(0, n)];
    }

    void Update()
    {
        if (win) return;
        foreach (var t in totem)
            if (!t.isOnRightPlace) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        OnWin02();
        win = true;
    }
}
