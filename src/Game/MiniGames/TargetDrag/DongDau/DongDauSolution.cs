/// <summary>
/// Waits for the stamp to be freed, then seals the spots in their order, each as soon as its form lies on top;
/// the wrong move puts the stamp down beside the last spot. The hint picture is taken at the first move (the
/// solved desk is empty).
/// </summary>
public sealed class DongDauSolution : LevelSolution<DongDauScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, Vector3.zero);

    public override void WrongMove(ILevelDriver driver) => Play(driver, new Vector3(1.3f, 0f, 0f));

    private static void Play(ILevelDriver driver, Vector3 lastMiss)
    {
        var stamp = Object.FindObjectOfType<DongDau_Dau>();
        driver.WaitUntil(() => !stamp.ok, 5);
        driver.Wait(0.5);
        var spots = InOrder();
        driver.HintMoment(spots[0].transform.position);
        for (int i = 0; i < spots.Count; i++)
            Seal(driver, stamp, spots[i].transform.position + (i == spots.Count - 1 ? lastMiss : Vector3.zero));
    }

    /// <summary>The spots along their chain, the first (with no spot before it) first.</summary>
    internal static List<DongDau_Animation> InOrder()
    {
        var all = Object.FindObjectsOfType<DongDau_Animation>().ToList();
        var chain = new List<DongDau_Animation>();
        DongDau_Animation? last = null;
        while (all.FirstOrDefault(s => s.up == last) is { } next)
        {
            chain.Add(next);
            all.Remove(next);
            last = next;
        }
        return chain;
    }

    /// <summary>Carries the stamp from where it lies onto <paramref name="to"/>, lets go and waits for the form to leave.</summary>
    internal static void Seal(ILevelDriver driver, DongDau_Dau stamp, Vector3 to, double wait = 2.4)
        => VorCarry.Carry(driver, stamp.transform, to, 24, wait);
}
