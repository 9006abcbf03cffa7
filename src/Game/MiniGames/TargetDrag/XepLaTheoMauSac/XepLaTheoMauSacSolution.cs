using Brevanollo.Levels;

/// <summary>
/// Sorts the row from the left: each leaf in turn is slid from where it stands to its own place, the leaves it
/// passes shifting over one by one; the wrong move leaves out the last slide and lets go a leaf where it stands.
/// </summary>
public sealed class XepLaTheoMauSacSolution : LevelSolution<XepLaTheoMauSacScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, all: true);

    public override void WrongMove(ILevelDriver driver) => Play(driver, all: false);

    private static void Play(ILevelDriver driver, bool all)
    {
        var manager = XepLaTheoMauSac_Manager.instance!;
        var slides = VorSlotSlides.Plan(manager.places.Select(p => p.la!.number).ToList());
        int count = all ? slides.Count : slides.Count - 1;
        for (int k = 0; k < count; k++) Slide(driver, manager.las[slides[k].Piece], slides[k].To);
        if (!all) Slide(driver, manager.places[^1].la!, manager.places.Length - 1);
        driver.Wait(0.6);
    }

    /// <summary>Slides a leaf from its place to place <paramref name="to"/> (<paramref name="miss"/> beside it) and lets go.</summary>
    internal static void Slide(ILevelDriver driver, XepLaTheoMauSac_La leaf, int to, float miss = 0f)
        => VorSlotSlides.Slide(driver, leaf.places[leaf.lastPlace].transform.position, leaf.places[to].transform.position.x + miss);
}
