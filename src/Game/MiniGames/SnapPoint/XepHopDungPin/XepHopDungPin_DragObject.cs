using Brevanollo.Engine.Tweening;

/// <summary>
/// A battery of the battery box: it always holds one place. Dropped within 3 units of a place it changes places
/// with the battery there; dropped farther from every place it goes back to where it was picked up.
/// </summary>
public class XepHopDungPin_DragObject : CorrectSlotDragObject<XepHopDungPin_DragObject, XepHopDungPin_PointSnap, XepHopDungPin_Manager>
{
    private static readonly CorrectSlotSettings s_settings = CorrectSlotSettings.Default with
    {
        Lock = false,
        WinHaptic = VIBRATION_TYPE.MEDIUM,
    };

    public XepHopDungPin_DragObject() => minDistanceToSnap = 3f;

    protected override CorrectSlotSettings Settings => s_settings;

    /// <summary>A press keeps the battery's place: only a swap changes the pairs.</summary>
    protected override bool LeavesPointAtPress => false;

    /// <summary>The position at the press, where a drop out of reach sends the battery back.</summary>
    protected override void OnPressed() => initPos = transform.position;

    /// <summary>Registration: the battery takes the place nearest it in reach, without moving (the place's earlier
    /// holder is overwritten).</summary>
    protected override void OnStarted() => CheckFirst();

    /// <summary>Authoring: only a battery without places yet gets the place of its name.</summary>
    public override void FindOneRefPointSnap(IEnumerable<XepHopDungPin_PointSnap>? among = null)
    {
        if (PointSnapArray.Length == 0) base.FindOneRefPointSnap(among);
    }

    public void CheckFirst()
    {
        int index = FindSnapIndex();
        if (index < 0) return;
        TakePoint(PointSnapArray[index]);
        IsCorrectPos = IsCorrectPoint();
    }

    /// <summary>The release: back to the press position when no place is in reach, else the swap with the battery
    /// on the nearest place.</summary>
    protected override void ResolveRelease(int index)
    {
        if (index < 0)
        {
            transform.DOMove(initPos, 0.2f).OnComplete(() => SortingOrder = initOrder);
            return;
        }
        SortingOrder = initOrder;
        var place = PointSnapArray[index];
        var mine = currentPointSnap;
        var other = place.currentObjHold != null ? place.currentObjHold.GetComponent<XepHopDungPin_DragObject>() : null;
        if (other == null || mine == null) return;
        transform.DOMove(place.transform.position, 0.2f);
        other.transform.DOMove(mine.transform.position, 0.2f);
        place.SetCurrentObjHold(gameObject);
        other.currentPointSnap = mine;
        mine.SetCurrentObjHold(other.gameObject);
        currentPointSnap = place;
        IsCorrectPos = IsCorrectPoint();
        other.IsCorrectPos = other.IsCorrectPoint();
        if (IsCorrectPos && other.IsCorrectPos) RunWinTest();
    }
}
