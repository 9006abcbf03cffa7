/// <summary>The band scene: won when every band is in line.</summary>
public class Minigame03_2 : BaseMinigame
{
    public List<CoverDrag2> listCovers = new();

    void Awake() => listCovers = new List<CoverDrag2>(FindObjectsOfType<CoverDrag2>());

    public override void CheckWin() => WinOnceWhen(Pieces.AllDone(listCovers, c => c.IsDone));

    public override void OnWin()
    {
        base.OnWin();
        Pieces.StopTouches();
    }
}
