/// <summary>Puts the notebook in before the pen and every other item on its place; the wrong move swaps the places of
/// the ruler and the crayon.</summary>
public sealed class XepNganKeoBanSolution : LevelSolution<XepNganKeoBanScene>
{
    /// <summary>The loose items in an order the under list allows.</summary>
    internal static readonly string[] Order = { "notebook", "pen", "pencil_1", "pencil_2", "ruler", "scissors", "crayon" };

    public override void Solve(ILevelDriver driver)
    {
        foreach (string item in Order) Carry(driver, item, Item(item).PointSnapArray[0].name);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        foreach (string item in Order.Where(i => i is not ("ruler" or "crayon"))) Carry(driver, item, Item(item).PointSnapArray[0].name);
        Carry(driver, "crayon", "ruler");
        Carry(driver, "ruler", "crayon");
    }

    private static void Carry(ILevelDriver driver, string item, string place)
        => SnapSolutions.Carry(driver, Item(item).transform, XepNganKeoBanScene.PlaceOf(place).Position);

    private static XepNganKeoBan_DragObject Item(string name)
        => Object.FindObjectOfType<XepNganKeoBan_Manager>().dragObjectArray.First(d => d.name == name);
}
