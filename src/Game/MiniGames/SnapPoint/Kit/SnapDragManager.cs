/// <summary>
/// The snap-point drag pattern's manager: its win test walks the drag objects and wins through <c>OnWin02</c>
/// when every one counts as placed; <see cref="FixPos"/> puts every object exactly on its point.
/// </summary>
public abstract class SnapDragManager<TDrag, TPoint, TSelf> : SnapManagerCore<TDrag, TPoint, TSelf>
    where TDrag : SnapDragObject<TDrag, TPoint, TSelf>
    where TPoint : SnapPoint
    where TSelf : SnapDragManager<TDrag, TPoint, TSelf>
{
    /// <summary>The win test, run after every snap: false at the first object that does not count as placed;
    /// otherwise <c>OnWin02</c> (where the test wins by itself) and true.</summary>
    public override bool IsWinGame()
    {
        OnWinTest();
        foreach (var drag in dragObjectArray)
            if (drag == null || !drag.CountsForWin()) return false;
        OnWinning();
        if (WinTestWins) OnWin02();
        return true;
    }

    /// <summary>A passed win test calls <c>OnWin02</c>; a game whose win is a step of its own (the torn paper's
    /// <see cref="SnapManagerCore{TDrag, TPoint, TSelf}.CallWinGame"/>) turns it off.</summary>
    protected virtual bool WinTestWins => true;

    /// <summary>Runs at every win test, before the walk (the gift box plays its clip here).</summary>
    protected virtual void OnWinTest()
    {
    }

    /// <summary>Runs when the test succeeds, before <c>OnWin02</c>.</summary>
    protected virtual void OnWinning()
    {
    }

    /// <summary>Every listed object exactly on its point.</summary>
    public virtual void FixPos()
    {
        foreach (var drag in dragObjectArray)
            if (drag != null) drag.FixToPoint();
    }
}
