/// <summary>The toy box: won when every compartment holds the toy it expects.</summary>
public class XepHopDoChoi_Manager : CorrectSlotManager<XepHopDoChoi_DragObject, XepHopDoChoi_PointSnap, XepHopDoChoi_Manager>
{
    /// <summary>Every compartment, in the order of the win test.</summary>
    public XepHopDoChoi_PointSnap[] pointSnapArray = Array.Empty<XepHopDoChoi_PointSnap>();

    protected override bool AllCorrect()
    {
        foreach (var point in pointSnapArray)
            if (point == null || !point.IsCorrectPos) return false;
        return true;
    }

    /// <summary>Authoring: every listed toy turned to a whole number of degrees from -50 to 49, left where it is.</summary>
    public override void RandomDragObject() => Scatter(null, -50, 50);
}
