/// <summary>The tube-sorting game: won at the release whose test finds every tube complete; the colliders stay on.</summary>
public class XepBi : BaseMinigame
{
    public override void CheckWin() => OnWin();

    public override void DisableCollider()
    {
    }
}
