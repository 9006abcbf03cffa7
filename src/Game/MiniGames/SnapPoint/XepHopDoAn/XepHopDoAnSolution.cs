/// <summary>Puts each piece into its own compartment; the wrong move drops the last one onto a taken one.</summary>
public sealed class XepHopDoAnSolution : LevelSolution<XepHopDoAnScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var pieces = Pieces();
        for (int i = 0; i < pieces.Length; i++) SnapSolutions.Carry(driver, pieces[i].transform, XepHopDoAnScene.Spots[i]);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var pieces = Pieces();
        for (int i = 0; i < pieces.Length - 1; i++) SnapSolutions.Carry(driver, pieces[i].transform, XepHopDoAnScene.Spots[i]);
        SnapSolutions.Carry(driver, pieces[^1].transform, XepHopDoAnScene.Spots[0] + new Vector3(0.2f, -0.1f, 0f));
    }

    private static XepHopDoAn_DragObject[] Pieces() => Object.FindObjectOfType<XepHopDoAn_LunchBox>().dragObjectArray;
}
