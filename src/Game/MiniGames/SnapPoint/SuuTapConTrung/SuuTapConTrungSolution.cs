/// <summary>
/// Pins every loose insect into the next free compartment, in the order of the manager's list; the wrong move leaves
/// the last one just out of reach of its compartment.
/// </summary>
public sealed class SuuTapConTrungSolution : LevelSolution<SuuTapConTrungScene>
{
    public override void Solve(ILevelDriver driver) => Pin(driver, Vector3.zero);

    public override void WrongMove(ILevelDriver driver) => Pin(driver, new Vector3(0f, -0.6f, 0f));

    private static void Pin(ILevelDriver driver, Vector3 lastOff)
    {
        driver.Wait(0.3);
        var insects = Object.FindObjectOfType<SuuTapConTrung_Manager>().dragObjectArray;
        var loose = insects.Where(i => i.currentPointSnap == null).ToArray();
        var free = insects[0].PointSnapArray.Where(c => c.IsFree).ToArray();
        for (int i = 0; i < loose.Length; i++)
            SnapSolutions.Carry(driver, loose[i].transform, free[i].transform.position + (i == loose.Length - 1 ? lastOff : Vector3.zero));
    }
}
