/// <summary>The pixel picture: won when every cell of the pattern is coloured and no other cell shows the first colour.</summary>
public class VePixel_Manager : BaseMinigame
{
    public static VePixel_Manager? Ins;

    public VePixel_Cell[] cellCorrectArray = Array.Empty<VePixel_Cell>();
    public VePixel_Cell[] fakeCelltArray = Array.Empty<VePixel_Cell>();
    public bool IsWinGame;
    public AudioClip? pixel;
    public AudioClip? win;

    void Awake() => Ins = this;

    /// <summary>The win test, run at every tap.</summary>
    public bool CheckIsWinGame()
    {
        foreach (var cell in cellCorrectArray)
            if (cell.currentIndex == 0) return false;
        foreach (var cell in fakeCelltArray)
            if (cell.currentIndex == 1) return false;
        SoundManager.Instance.PlayContinue(win, 1f);
        IsWinGame = true;
        OnWin02();
        return true;
    }
}
