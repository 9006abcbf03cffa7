/// <summary>The slide variant: won when every tile is on its mark.</summary>
public class Minigame02_2 : BaseMinigame
{
    public List<MG02_Draggeable2> listDraggeable = new();

    void Awake() => listDraggeable = new List<MG02_Draggeable2>(FindObjectsOfType<MG02_Draggeable2>());

    public override void CheckWin() => WinOnceWhen(Pieces.AllDone(listDraggeable, tile => tile.isDone));

    public override void OnWin()
    {
        base.OnWin();
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.GAMEWIN);
    }
}
