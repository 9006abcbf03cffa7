/// <summary>The mosquito-spraying game: won through the base's win when the last mosquito dies; colliders stay on.</summary>
public class XitMuoi : BaseMinigame
{
    public ConMuoi[] muois = Array.Empty<ConMuoi>();

    public override void CheckWin()
    {
        if (Pieces.AllDone(muois, m => m.isDie)) OnWin();
    }

    public override void DisableCollider()
    {
    }
}
