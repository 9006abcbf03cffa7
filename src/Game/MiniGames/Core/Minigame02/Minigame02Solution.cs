/// <summary>
/// Sorts the dolls from the smallest to the biggest, one card at a time into the first place still wrong (an
/// insertion sort). The wrong move sorts the three smallest and leaves the two biggest the wrong way round.
/// </summary>
public sealed class Minigame02Solution : LevelSolution<Minigame02Scene>
{
    public override void Solve(ILevelDriver driver)
    {
        var row = Object.FindObjectOfType<MG02_DropZone>()!;
        for (int place = 0; place < Minigame02Scene.Cards; place++)
        {
            var card = Card(row, place + 1);
            if (card.transform.GetSiblingIndex() != place) Move(driver, row, card, place);
        }
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var row = Object.FindObjectOfType<MG02_DropZone>()!;
        for (int place = 0; place < Minigame02Scene.Cards - 2; place++)
        {
            var card = Card(row, place + 1);
            if (card.transform.GetSiblingIndex() != place) Move(driver, row, card, place);
        }
        // the two biggest end the wrong way round
        var biggest = Card(row, Minigame02Scene.Cards);
        if (biggest.transform.GetSiblingIndex() != Minigame02Scene.Cards - 2) Move(driver, row, biggest, Minigame02Scene.Cards - 2);
    }

    private static MG02_Draggeable Card(MG02_DropZone row, int type) => row.ListChildrents.Find(c => c.type == type)!;

    /// <summary>
    /// Drags the card to a little left of the slot of <paramref name="place"/>, holds it there with small moves
    /// while the other cards slide aside, and lets go.
    /// </summary>
    internal static void Move(ILevelDriver driver, MG02_DropZone row, MG02_Draggeable card, int place)
    {
        Vector3 target = row.ListInitPos[place] + new Vector3(-0.3f, 0.4f, 0f);
        driver.Press(card.transform.position);
        driver.DragTo(target, 24);
        for (int i = 0; i < 20; i++) driver.DragTo(target + new Vector3(i % 2 == 0 ? 0.01f : 0f, 0f, 0f), 1);
        driver.Release();
        driver.Wait(0.5);
    }
}
