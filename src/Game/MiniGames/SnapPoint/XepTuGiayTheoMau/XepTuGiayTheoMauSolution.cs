/// <summary>Waits for the shoes to land on the floor and puts each back on its slot; the wrong move fills the rack but
/// swaps the shelves of the hiking boot and the last flip-flop.</summary>
public sealed class XepTuGiayTheoMauSolution
    : SnapHomeSolution<XepTuGiayTheoMauScene, XepTuGiayTheoMau_DragObject, XepTuGiayTheoMau_PointSnap, XepTuGiayTheoMau_Manager>
{
    public override void WrongMove(ILevelDriver driver)
    {
        Begin(driver);
        var shoes = Object.FindObjectOfType<XepTuGiayTheoMau_Manager>().dragObjectArray;
        var (boot, flipFlop) = (shoes[3], shoes[5]);
        foreach (var shoe in shoes.Where(s => s != boot && s != flipFlop)) SnapSolutions.CarryHome(driver, shoe);
        SnapSolutions.Carry(driver, flipFlop.transform, boot.PointSnapArray[0].transform.position);
        SnapSolutions.Carry(driver, boot.transform, flipFlop.PointSnapArray[0].transform.position);
    }
}
