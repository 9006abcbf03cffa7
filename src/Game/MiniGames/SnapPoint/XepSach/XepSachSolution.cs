/// <summary>
/// Shelves every book on a place of its colour, the top shelf first (the books of the pile's top layer), each
/// lifted straight up off the pile, carried across below the shelves and then straight up to its place, so that no
/// placed book stands in its way (a held book pushes the loose ones and is stopped by the placed ones); the wrong
/// move swaps the places of the last blue and the last orange book.
/// </summary>
public sealed class XepSachSolution : LevelSolution<XepSachScene>
{
    public override void Solve(ILevelDriver driver) => Shelve(driver, swapLast: false);

    public override void WrongMove(ILevelDriver driver) => Shelve(driver, swapLast: true);

    /// <summary>The place each book goes to: the first or second place of its colour, for the first or second book
    /// of that colour.</summary>
    internal static int[] Targets()
        => XepSachScene.BookColours.Select((c, i) => XepSachScene.RightPlaces(c)[i > 0 && XepSachScene.BookColours[i - 1] == c ? 1 : 0]).ToArray();

    private static void Shelve(ILevelDriver driver, bool swapLast)
    {
        var books = Object.FindObjectOfType<XepSach_Manager>().dragObjectArray;
        int[] targets = Targets();
        if (swapLast) (targets[5], targets[7]) = (targets[7], targets[5]);
        foreach (int i in Enumerable.Range(0, books.Length).OrderBy(i => targets[i]))
            Carry(driver, books[i].transform, XepSachScene.Places[targets[i]]);
    }

    /// <summary>Lifts the book straight up to below the shelves, carries it across, then straight up to
    /// <paramref name="to"/>, lets go and waits for the landing.</summary>
    internal static void Carry(ILevelDriver driver, Transform book, Vector3 to)
    {
        Vector3 from = book.position;
        driver.Press(new Vector3(from.x, from.y, 0f));
        driver.DragTo(new Vector3(from.x, BelowShelves, 0f), 15);
        driver.DragTo(new Vector3(to.x, BelowShelves, 0f), 15);
        driver.DragTo(new Vector3(to.x, to.y, 0f), 20);
        driver.Release();
        driver.Wait(0.5);
    }

    /// <summary>The height of the carry across: between the pile on the floor and the lower shelf.</summary>
    private const float BelowShelves = -0.4f;
}
