/// <summary>Waits for the pillows to land on the floor, puts them back and taps the blanket; the wrong move leaves the
/// cushion short of its place and taps the blanket all the same.</summary>
public sealed class XepGoiTrenGiuongSolution
    : SnapHomeSolution<XepGoiTrenGiuongScene, XepGoiTrenGiuong_DragObject, XepGoiTrenGiuong_PointSnap, XepGoiTrenGiuong_Manager>
{
    protected override void Finish(ILevelDriver driver)
    {
        driver.Tap(XepGoiTrenGiuongScene.BlanketAt + new Vector3(0f, -0.4f, 0f));
        driver.Wait(0.3);
    }
}
