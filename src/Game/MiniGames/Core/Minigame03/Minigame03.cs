/// <summary>The cover scene: won when every cover is in line.</summary>
public class Minigame03 : BaseMinigame
{
    public List<CoverDragable> listCoverDrag = new();

    void Awake() => listCoverDrag = new List<CoverDragable>(FindObjectsOfType<CoverDragable>());

    public override void CheckWin() => WinOnceWhen(Pieces.AllDone(listCoverDrag, c => c.IsDone));

    public override void OnWin() => WinWithSound(SoundManager.SoundName.GAMEWIN);
}
