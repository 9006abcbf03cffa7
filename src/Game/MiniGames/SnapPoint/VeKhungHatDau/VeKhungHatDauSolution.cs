/// <summary>Lays each bar on its place, holding it until it has turned upright; the wrong move lets the last bar go
/// beside the picture, too far from its place.</summary>
public sealed class VeKhungHatDauSolution : LevelSolution<VeKhungHatDauScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var bars = Bars();
        driver.Wait(0.2);
        foreach (var bar in bars) Lay(driver, bar, Vector3.zero);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var bars = Bars();
        driver.Wait(0.2);
        for (int i = 0; i < bars.Length - 1; i++) Lay(driver, bars[i], Vector3.zero);
        Lay(driver, bars[^1], new Vector3(0.45f, 0.6f, 0f));
        driver.Wait(1);
    }

    /// <summary>Carries the bar to its place (or <paramref name="off"/> beside it), holds it still for its upright
    /// turn, and lets go.</summary>
    private static void Lay(ILevelDriver driver, VeKhungHatDau_DragObject bar, Vector3 off)
    {
        Vector3 from = bar.transform.position, to = bar.PointSnapArray[0].transform.position + off;
        driver.Carry(new Vector3(from.x, from.y, 0f), new Vector3(to.x, to.y, 0f), 20, hold: 0.3, settle: 0.3);
    }

    private static VeKhungHatDau_DragObject[] Bars() => Object.FindObjectOfType<VeKhungHatDau_Manager>().dragObjectArray;
}
