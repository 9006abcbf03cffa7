/// <summary>
/// Puts each lower toy in before the toy on top of it; the wrong move fills every compartment but swaps the
/// teddy bear and the robot.
/// </summary>
public sealed class XepHopDoChoiSolution : LevelSolution<XepHopDoChoiScene>
{
    /// <summary>The loose toys in an order the under lists allow.</summary>
    internal static readonly string[] Order = { "puzzle_piece", "teddy_bear", "racing_car", "robot", "duck" };

    public override void Solve(ILevelDriver driver)
    {
        foreach (string toy in Order) SnapSolutions.Carry(driver, Toy(toy), XepHopDoChoiScene.PlaceOf(toy));
    }

    public override void WrongMove(ILevelDriver driver)
    {
        SnapSolutions.Carry(driver, Toy("puzzle_piece"), XepHopDoChoiScene.PlaceOf("puzzle_piece"));
        SnapSolutions.Carry(driver, Toy("racing_car"), XepHopDoChoiScene.PlaceOf("racing_car"));
        SnapSolutions.Carry(driver, Toy("teddy_bear"), XepHopDoChoiScene.PlaceOf("robot"));
        SnapSolutions.Carry(driver, Toy("robot"), XepHopDoChoiScene.PlaceOf("teddy_bear"));
        SnapSolutions.Carry(driver, Toy("duck"), XepHopDoChoiScene.PlaceOf("duck"));
    }

    private static Transform Toy(string name)
        => Object.FindObjectOfType<XepHopDoChoi_Manager>().dragObjectArray.First(t => t.valueString == name).transform;
}
