/// <summary>Puts every loose bone on its spot; the wrong move drops the last one beside it.</summary>
public sealed class GhepDauLauSolution : SnapHomeSolution<GhepDauLauScene, GhepDauLau_DragObject, GhepDauLau_PointSnap, GhepDauLau_Manager>
{
    protected override void Begin(ILevelDriver driver) => driver.Wait(0.3);

    protected override IEnumerable<GhepDauLau_DragObject> Pieces(GhepDauLau_Manager manager) => manager.dragObjectArray.Where(b => !b.isSnapped);
}
