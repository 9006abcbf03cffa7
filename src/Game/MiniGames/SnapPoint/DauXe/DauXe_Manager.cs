/// <summary>The car park: won when the car stands in the bay (the bay asks for the win itself).</summary>
public class DauXe_Manager : BaseMinigame
{
    public static DauXe_Manager? Ins;

    public AudioClip? horn;
    public AudioClip? start;
    public AudioClip? brmm;
    public AudioClip? collide;

    void Awake() => Ins = this;

    public void WinGame() => OnWin02();
}
