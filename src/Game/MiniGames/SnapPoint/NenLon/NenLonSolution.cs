using Brevanollo.Levels;

/// <summary>Puts each can on the spot, brings the foot down on it and carries the crushed can into the bin; the
/// wrong move stops after three cans.</summary>
public sealed class NenLonSolution : LevelSolution<NenLonScene>
{
    public override void Solve(ILevelDriver driver) => Crush(driver, NenLonScene.Cans.Length);

    public override void WrongMove(ILevelDriver driver) => Crush(driver, NenLonScene.Cans.Length - 1);

    private static void Crush(ILevelDriver driver, int cans)
    {
        driver.Wait(0.5);
        // The right one of each pair first, so that no can stands in the way of the one taken.
        var all = Object.FindObjectsOfType<NenLon_Can>().OrderByDescending(c => c.transform.position.y).ThenByDescending(c => c.transform.position.x).ToArray();
        for (int i = 0; i < cans; i++)
        {
            PutOnSpot(driver, all[i]);
            Press(driver);
            Bin(driver, NenLon_Manager.Ins.CanZipList[^1]);
        }
        driver.Wait(1.5);
    }

    /// <summary>The can lifted clear of the shelf, the others and the press's base, then brought down onto the spot.</summary>
    internal static void PutOnSpot(ILevelDriver driver, NenLon_Can can)
    {
        Vector3 at = can.transform.position;
        float over = at.y > 0f ? 2.3f : -0.9f;
        driver.Press(at);
        driver.DragTo(new Vector3(at.x, over, 0f), 20);
        driver.DragTo(new Vector3(NenLonScene.SpotAt.x, over, 0f), 20);
        driver.DragTo(NenLonScene.SpotAt, 25);
        driver.Release();
        driver.Wait(0.9);
    }

    /// <summary>The foot brought down by a steady downward drag and let go.</summary>
    internal static void Press(ILevelDriver driver)
    {
        Vector3 at = NenLonScene.FootAt;
        driver.Press(at);
        driver.DragTo(at + new Vector3(0f, -3f, 0f), 45);
        driver.Release();
        driver.Wait(0.9);
    }

    internal static void Bin(ILevelDriver driver, NenLon_CanZip zip)
    {
        driver.Carry(zip.transform.position, NenLonScene.BinAt + new Vector3(0f, 1.2f, 0f), frames: 30, settle: 1.2);
    }
}
