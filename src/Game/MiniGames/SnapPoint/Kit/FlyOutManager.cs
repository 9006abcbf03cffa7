/// <summary>
/// The fly-out kit's manager: the win test, run after every snap by release, sets <see cref="ISWINFace1"/> once
/// every piece lies on a correct point and then wins through <c>OnWin02</c> with every collider off.
/// </summary>
public abstract class FlyOutManager<TDrag, TPoint, TSelf> : SnapManagerCore<TDrag, TPoint, TSelf>
    where TDrag : FlyOutDragObject<TDrag, TPoint, TSelf>
    where TPoint : SnapPoint
    where TSelf : FlyOutManager<TDrag, TPoint, TSelf>
{
    /// <summary>Every piece lies on a correct point.</summary>
    public bool ISWINFace1;

    public override bool IsWinGame()
    {
        foreach (var drag in dragObjectArray)
            if (drag == null || !drag.IsCorrectPoint()) return false;
        ISWINFace1 = true;
        OnAllCorrect();
        return true;
    }

    /// <summary>What the completed set does: the win with every collider off (the bed arms its blanket instead).</summary>
    protected virtual void OnAllCorrect()
    {
        OnWin02();
        DisableAllCollider();
    }
}
