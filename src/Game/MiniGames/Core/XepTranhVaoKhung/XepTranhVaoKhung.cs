/// <summary>The picture-frame game: won when every picture has slid into its frame.</summary>
public class XepTranhVaoKhung : BaseMinigame
{
    public Tranh_Dragable[] drags = Array.Empty<Tranh_Dragable>();

    public override bool IsHaveHint() => true;

    public override void CheckWin()
    {
        if (Pieces.AllDone(drags, d => d.IsDone)) OnWin();
    }
}
