/// <summary>
/// Puts every item on its spot, the lower of each stack first; the wrong move tries the upper can first, which is
/// refused for want of support, and then stocks the rest.
/// </summary>
public sealed class XepTuLanhSolution : SnapHomeSolution<XepTuLanhScene, XepTuLanh_DragObject, XepTuLanh_PointSnap, XepTuLanh_Manager>
{
    protected override void Begin(ILevelDriver driver) => driver.Wait(0.3);

    public override void WrongMove(ILevelDriver driver)
    {
        Begin(driver);
        var items = Object.FindObjectOfType<XepTuLanh_Manager>().dragObjectArray;
        SnapSolutions.CarryHome(driver, items[1]);
        foreach (var item in items.Where((_, i) => i != 1)) SnapSolutions.CarryHome(driver, item);
    }
}
