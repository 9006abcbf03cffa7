/// <summary>Moves the 3 to its own box, then puts the 5 and the 8 in theirs; the wrong move leaves the 8 out and puts
/// the 6 in its box.</summary>
public sealed class ChonDapAnSolution : LevelSolution<ChonDapAnScene>
{
    public override void Solve(ILevelDriver driver)
    {
        driver.Wait(0.2);
        Answer(driver, 3);
        Answer(driver, 5);
        Answer(driver, 8);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        driver.Wait(0.2);
        Answer(driver, 3);
        Answer(driver, 5);
        SnapSolutions.Carry(driver, Card(6).transform, ChonDapAnScene.Slots[1]);
    }

    /// <summary>Carries the card of <paramref name="number"/> into the box of the question it answers.</summary>
    private static void Answer(ILevelDriver driver, int number)
    {
        int row = Array.FindIndex(ChonDapAnScene.Questions, q => q.Answer == number);
        SnapSolutions.Carry(driver, Card(number).transform, ChonDapAnScene.Slots[row]);
    }

    private static ChonDapAn_DragObject Card(int number) => GameObject.Find("Card_" + number).GetComponent<ChonDapAn_DragObject>();
}
