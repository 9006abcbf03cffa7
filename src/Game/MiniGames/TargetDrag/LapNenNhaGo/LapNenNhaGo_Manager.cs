/// <summary>The floor: when every board is fixed, the finished room shows and the game is won.</summary>
public class LapNenNhaGo_Manager : BaseMinigame
{
    public static LapNenNhaGo_Manager? instance;

    public GameObject? bg;
    public LapNenNhaGo_Piece[] pieces = Array.Empty<LapNenNhaGo_Piece>();
    public AudioClip? pick;
    public AudioClip? drop;

    void Start()
    {
        instance = this;
    }

    public void CheckWinLNNG()
    {
        if (!Pieces.AllDone(pieces, p => p.done)) return;
        bg!.SetActive(true);
        OnWin02();
    }
}
