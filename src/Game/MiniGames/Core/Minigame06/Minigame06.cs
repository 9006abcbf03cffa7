/// <summary>The chain-joining game: won when every chain (stage) is complete.</summary>
public class Minigame06 : BaseMinigame
{
    public List<MG06_Stage> ListMG06_Stage = new();

    void Start() => ListMG06_Stage = Pieces.InChildren<MG06_Stage>(transform);

    public bool IsWin() => Pieces.AllDone(ListMG06_Stage, stage => stage.isComplete());

    public override void CheckWin() => WinOnceWhen(IsWin());

    public override void OnWin() => WinWithSound(SoundManager.SoundName.GAMEWIN);
}
