/// <summary>The shoe-arranging game: won when every shoe has been placed once.</summary>
public class DanhGiay : BaseMinigame
{
    public GiayDrag[] drags = Array.Empty<GiayDrag>();

    public override bool IsHaveHint() => true;

    public override void CheckWin()
    {
        if (!Pieces.AllDone(drags, d => d.IsDone)) return;
        Debug.Log("Win");
        OnWin();
    }
}
