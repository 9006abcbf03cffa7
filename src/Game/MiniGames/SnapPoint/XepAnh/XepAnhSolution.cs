/// <summary>Waits for the photos to land on the table and pins them up from the bottom of the collage; the wrong move
/// drops the last photo below its place.</summary>
public sealed class XepAnhSolution : SnapHomeSolution<XepAnhScene, XepAnh_DragObject, XepAnh_PointSnap, XepAnh_Manager>
{
    /// <summary>The photos not yet up, bottom of the collage first.</summary>
    protected override IEnumerable<XepAnh_DragObject> Pieces(XepAnh_Manager manager) => manager.dragObjectArray.Where(p => !p.IsCorrectPos);
}
