/// <summary>
/// Sorts the balls with the parking ring as the one free place: an empty place is filled with a ball of its
/// colour that is out of place; when the ring is the free place, any ball out of place is parked there. The wrong
/// move plays the same way but leaves the first bottom place empty, its ball in the ring. The rating prompt of
/// every tenth level is answered "Later" when it shows.
/// </summary>
public sealed class Minigame10Solution : LevelSolution<Minigame10Scene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, Zones().Find(z => z.name == "Spare")!);

    public override void WrongMove(ILevelDriver driver) => Play(driver, Zones().Find(z => z.name == "Bottom_0")!);

    private static List<MG10Dropzone> Zones() => new(Object.FindObjectsOfType<MG10Dropzone>());

    /// <summary>Plays until every place holds its own colour and <paramref name="free"/> is left empty.</summary>
    private static void Play(ILevelDriver driver, MG10Dropzone free)
    {
        var zones = Zones();
        var spare = zones.Find(z => z.name == "Spare")!;
        // What each place should end with; the place left free takes the colour of the place it stands in for.
        var target = new Dictionary<MG10Dropzone, int>();
        foreach (var zone in zones) target[zone] = zone.type;
        target[spare] = free == spare ? -1 : free.type;
        target[free] = -1;

        bool Wrong(MG10Dropzone zone) => zone.childrent != null && zone.childrent.type != target[zone];
        for (int guard = 0; guard < 4 * zones.Count; guard++)
        {
            driver.SayLaterIfRatingPromptOpen();
            var empty = zones.Find(z => z.childrent == null);
            if (empty == null) throw new InvalidOperationException("no place is free");
            MG10Dropzone? from;
            if (target[empty] >= 0)
            {
                // A ball of the empty place's colour that is out of place, the parked one first.
                int kind = target[empty];
                from = zones.Where(z => Wrong(z) && z.childrent!.type == kind).OrderBy(z => z == spare ? 0 : 1).FirstOrDefault();
            }
            else
            {
                from = zones.FirstOrDefault(Wrong);
            }
            if (from == null) return;
            Drag(driver, from.childrent!, empty);
        }
        throw new InvalidOperationException("the balls did not sort");
    }

    private static void Drag(ILevelDriver driver, MG10Dragable ball, MG10Dropzone to)
        => driver.Carry(ball.transform.position, to.transform.position, hold: 0.1, settle: 0.6);
}
