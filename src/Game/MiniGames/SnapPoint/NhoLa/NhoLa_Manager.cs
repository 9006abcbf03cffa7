/// <summary>The caterpillar-spraying manager: wins when every caterpillar has dropped and every dead leaf is flicked.</summary>
public class NhoLa_Manager : BaseMinigame
{
    public static NhoLa_Manager? Ins;

    public NhoLa_Sau[] saus = Array.Empty<NhoLa_Sau>();
    public NhoLa_LaDie[] laDies = Array.Empty<NhoLa_LaDie>();
    public AudioClip? xit;
    public AudioClip? la;
    public AudioClip? pop;
    public AudioClip? ahh;

    void Awake()
    {
        Ins = this;
    }

    public bool CheckWinGame()
    {
        foreach (var sau in saus)
            if (!sau.IsLeave) return false;
        foreach (var laDie in laDies)
            if (!laDie.IsLeave) return false;
        OnWin02();
        return true;
    }
}
