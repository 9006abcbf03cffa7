/// <summary>Lays every loose piece on the first free spot of its kind; the wrong move lets the shell go beside its spot,
/// out of its reach.</summary>
public sealed class XepConCuaSolution : LevelSolution<XepConCuaScene>
{
    public override void Solve(ILevelDriver driver)
    {
        driver.Wait(0.2);
        foreach (var piece in Pieces()) Lay(driver, piece, Vector3.zero);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        driver.Wait(0.2);
        var pieces = Pieces();
        for (int i = 1; i < pieces.Length; i++) Lay(driver, pieces[i], Vector3.zero);
        Lay(driver, pieces[0], new Vector3(0.25f, -0.3f, 0f));
    }

    private static void Lay(ILevelDriver driver, XepConCua_PartCrab piece, Vector3 off)
    {
        if (piece.currentPointSnap != null) return;
        var spot = piece.PointSnapArray.First(s => s.IsFree);
        SnapSolutions.Carry(driver, piece.transform, spot.transform.position + off);
    }

    private static XepConCua_PartCrab[] Pieces() => Object.FindObjectOfType<XepConCua_DishCrab>().dragObjectArray;
}
