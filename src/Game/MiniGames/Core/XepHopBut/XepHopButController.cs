/// <summary>
/// The pencil-case game: won at the release that finds every pen near its slot; then every pen slides into it.
/// The colliders stay on.
/// </summary>
public class XepHopButController : BaseMinigame
{
    public ObjectDragable[] drags = Array.Empty<ObjectDragable>();

    public override bool IsHaveHint() => true;

    public override void CheckWin()
    {
        foreach (var drag in drags)
            if (!drag.CheckDone()) return;
        OnWin();
    }

    public override void OnWin()
    {
        foreach (var drag in drags) drag.DoSnap();
        base.OnWin();
    }

    public override void DisableCollider()
    {
    }
}
