/// <summary>The crooked pictures: won when every picture was last let go upright.</summary>
public class ThaoOcChinhTranh_Manager : BaseMinigame
{
    public static ThaoOcChinhTranh_Manager? instance;

    public List<ThaoOcChinhTranh_Tranh> tranhs = new();
    public bool win;
    public AudioClip? ripping;
    public AudioClip? picture;
    public AudioClip? wood;

    void Start() => instance = this;

    public void CheckWinTOCT()
    {
        foreach (var t in tranhs)
            if (!t.isRight) return;
        win = true;
        OnWin02();
    }
}
