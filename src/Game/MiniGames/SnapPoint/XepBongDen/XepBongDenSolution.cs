/// <summary>Waits for the bulbs to land on the table and screws them in from the plug onwards; the wrong move drops
/// the last bulb below its fitting.</summary>
public sealed class XepBongDenSolution : SnapHomeSolution<XepBongDenScene, XepBongDen_DragObject, XepBongDen_PointSnap, XepBongDen_Manager>
{
    /// <summary>The bulbs not yet in, in the order of the string.</summary>
    protected override IEnumerable<XepBongDen_DragObject> Pieces(XepBongDen_Manager manager)
        => manager.dragObjectArray.Where(b => !b.IsCorrectPos);
}
