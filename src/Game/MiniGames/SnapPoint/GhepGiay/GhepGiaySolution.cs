/// <summary>Puts every scrap on its spot; the wrong move drops the last one beside it.</summary>
public sealed class GhepGiaySolution : SnapHomeSolution<GhepGiayScene, GhepGiay_DragObject, GhepGiay_PointSnap, GhepGiay_Manager>
{
    protected override void Begin(ILevelDriver driver) => driver.Wait(0.2);
}
