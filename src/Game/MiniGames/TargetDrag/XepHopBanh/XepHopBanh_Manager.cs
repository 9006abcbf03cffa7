/// <summary>The cake box: counts the cakes put into their compartments and wins at the ninth.</summary>
public class XepHopBanh_Manager : BaseMinigame
{
    public const int Cakes = 9;

    public static XepHopBanh_Manager? instance;

    public int count;
    public AudioClip? pick;
    public AudioClip? down;

    void Start() => instance = this;

    public void PlaySound(AudioClip? clip) => SoundManager.Instance.PlayContinue(clip, 1f);

    /// <summary>One more cake in; the ninth wins.</summary>
    public void CheckWinGD()
    {
        count++;
        if (count == Cakes) OnWin02();
    }
}
