/// <summary>Lays the missing tunnel pieces in their places and waits for the first ant to reach the cookie; the wrong
/// move leaves the last piece beside its place.</summary>
public sealed class XepToKienSolution : LevelSolution<XepToKienScene>
{
    public override void Solve(ILevelDriver driver)
    {
        driver.Wait(0.2);
        foreach (var piece in Pieces())
            if (!piece.isSnapped) SnapSolutions.CarryHome(driver, piece);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        driver.Wait(0.2);
        var loose = Pieces().Where(p => !p.isSnapped).ToArray();
        for (int i = 0; i < loose.Length - 1; i++) SnapSolutions.CarryHome(driver, loose[i]);
        SnapSolutions.CarryHome(driver, loose[^1], new Vector3(0.25f, 0f, 0f));
        driver.Wait(8);
    }

    private static XepToKien_DragObject[] Pieces() => Object.FindObjectOfType<XepToKien_Manager>().dragObjectArray;
}
