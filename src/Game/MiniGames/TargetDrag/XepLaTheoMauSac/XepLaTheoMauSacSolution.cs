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
        var slides = Plan(manager.places.Select(p => p.la!.number).ToList());
        int count = all ? slides.Count : slides.Count - 1;
        for (int k = 0; k < count; k++) Slide(driver, manager.las[slides[k].Leaf], slides[k].To);
        if (!all) Slide(driver, manager.places[^1].la!, manager.places.Length - 1);
        driver.Wait(0.6);
    }

    /// <summary>
    /// The slides that sort <paramref name="row"/> (leaf numbers by place; place i expects leaf i): from the left,
    /// the leaf each place expects is slid there from where it stands, which shifts the leaves between.
    /// </summary>
    internal static List<(int Leaf, int To)> Plan(List<int> row)
    {
        var slides = new List<(int, int)>();
        for (int t = 0; t < row.Count; t++)
        {
            int at = row.IndexOf(t);
            if (at == t) continue;
            row.RemoveAt(at);
            row.Insert(t, t);
            slides.Add((t, t));
        }
        return slides;
    }

    /// <summary>Slides a leaf from its place to place <paramref name="to"/> in small steps, so that it meets every place between.</summary>
    internal static void Slide(ILevelDriver driver, XepLaTheoMauSac_La leaf, int to, float miss = 0f)
    {
        Vector3 from = leaf.places[leaf.lastPlace].transform.position;
        Vector3 target = leaf.places[to].transform.position + new Vector3(miss, 0f, 0f);
        int frames = Math.Max(6, (int)MathF.Ceiling(Mathf.Abs(target.x - from.x) / 0.05f));
        driver.Carry(new Vector3(from.x, from.y, 0f), new Vector3(target.x, from.y, 0f), frames, settle: 0.5);
    }
}
