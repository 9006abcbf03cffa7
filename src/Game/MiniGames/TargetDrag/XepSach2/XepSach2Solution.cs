using Brevanollo.Levels;

/// <summary>
/// Sorts the shelf from the left: each book in turn is slid from its slot to its own, pushing the books between
/// one slot along; the wrong move leaves out the last slide and sets a book down where it stands.
/// </summary>
public sealed class XepSach2Solution : LevelSolution<XepSach2Scene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, all: true);

    public override void WrongMove(ILevelDriver driver) => Play(driver, all: false);

    private static void Play(ILevelDriver driver, bool all)
    {
        var manager = XepSach2_Manager.instance!;
        var slides = VorSlotSlides.Plan(manager.books[0].place.Select(s => s.GetComponent<XepSach2_Place>().book!.numberBook).ToList());
        int count = all ? slides.Count : slides.Count - 1;
        for (int k = 0; k < count; k++) Slide(driver, manager.books[slides[k].Piece], slides[k].To);
        if (!all) Slide(driver, manager.books[0], manager.books[0].lastPlace);
        driver.Wait(0.6);
    }

    /// <summary>Slides a book from its slot to slot <paramref name="to"/> (<paramref name="miss"/> beside it) and lets go.</summary>
    internal static void Slide(ILevelDriver driver, XepSach2_Sach book, int to, float miss = 0f)
        => VorSlotSlides.Slide(driver, book.place[book.lastPlace].position, book.place[to].position.x + miss);
}
