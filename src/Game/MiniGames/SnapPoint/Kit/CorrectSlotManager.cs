/// <summary>
/// The correct-slot kit's manager: the win test, run after every landing, wins through <c>OnWin02</c> and turns
/// every listed object's collider off once every entry is correct (also when the list is empty).
/// </summary>
public abstract class CorrectSlotManager<TDrag, TPoint, TSelf> : SnapManagerCore<TDrag, TPoint, TSelf>
    where TDrag : CorrectSlotDragObject<TDrag, TPoint, TSelf>
    where TPoint : SnapPoint
    where TSelf : CorrectSlotManager<TDrag, TPoint, TSelf>
{
    public override bool IsWinGame()
    {
        if (!AllCorrect()) return false;
        OnWin02();
        DisableAllCollider();
        return true;
    }

    /// <summary>Every listed object lies on a correct point.</summary>
    protected virtual bool AllCorrect()
    {
        foreach (var drag in dragObjectArray)
            if (drag == null || !drag.IsCorrectPos) return false;
        return true;
    }

    /// <summary>Every listed object onto its home point, marked as placed from the start.</summary>
    public override void MoveAllDragObjectToCorrectPos()
    {
        foreach (var drag in dragObjectArray) drag.MoveCorrectPosRotate();
    }
}
