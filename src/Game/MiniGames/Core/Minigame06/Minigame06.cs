/// <summary>The chain-joining game: won when every chain (stage) is complete.</summary>
public class Minigame06 : BaseMinigame
{
    public List<MG06_Stage> ListMG06_Stage = new();

    void Start()
    {
        ListMG06_Stage = new List<MG06_Stage>();
        foreach (Transform child in transform)
        {
            var stage = child.GetComponent<MG06_Stage>();
            if (stage != null) ListMG06_Stage.Add(stage);
        }
    }

    public bool IsWin() => Pieces.AllDone(ListMG06_Stage, stage => stage.isComplete());

    public override void CheckWin()
    {
        if (!isWin && IsWin()) OnWin();
    }

    public override void OnWin() => WinWithSound(SoundManager.SoundName.GAMEWIN);
}
