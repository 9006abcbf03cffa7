/// <summary>The balloon pump: won once the balloon has grown past 1.5.</summary>
public class BomBongBong_Manager : BaseMinigame
{
    public static BomBongBong_Manager Ins = null!;

    public bool IsWinGame;
    public AudioClip? bom;

    private void Awake() => Ins = this;

    public void CallWinGame()
    {
        if (IsWinGame) return;
        IsWinGame = true;
        OnWin02();
    }
}
