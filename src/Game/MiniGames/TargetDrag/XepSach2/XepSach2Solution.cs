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
        var row = manager.books[0].place.Select(s => s.GetComponent<XepSach2_Place>().book!.numberBook).ToList();
        var slides = new List<int>();
        for (int t = 0; t < row.Count; t++)
        {
            int at = row.IndexOf(t);
            if (at == t) continue;
            row.RemoveAt(at);
            row.Insert(t, t);
            slides.Add(t);
        }
        int count = all ? slides.Count : slides.Count - 1;
        for (int k = 0; k < count; k++) Slide(driver, manager.books[slides[k]], slides[k]);
        if (!all) Slide(driver, manager.books[0], manager.books[0].lastPlace);
        driver.Wait(0.6);
    }

    /// <summary>
    /// Slides a book from its slot to slot <paramref name="to"/> (<paramref name="miss"/> beside it) along the
    /// shelf in small steps, so that it meets every slot between, and lets go.
    /// </summary>
    internal static void Slide(ILevelDriver driver, XepSach2_Sach book, int to, float miss = 0f)
    {
        Vector3 from = book.place[book.lastPlace].position;
        float x = book.place[to].position.x + miss;
        int frames = Math.Max(6, (int)MathF.Ceiling(Mathf.Abs(x - from.x) / 0.05f));
        driver.Carry(new Vector3(from.x, from.y, 0f), new Vector3(x, from.y, 0f), frames, settle: 0.5);
    }
}
