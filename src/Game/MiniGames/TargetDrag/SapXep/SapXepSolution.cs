using Brevanollo.Levels;

/// <summary>
/// Carries the planks onto the bed from the bottom up, each pressed where no other plank covers it; the wrong
/// move leaves the top plank on the road.
/// </summary>
public sealed class SapXepSolution : LevelSolution<SapXepScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, all: true);

    public override void WrongMove(ILevelDriver driver) => Play(driver, all: false);

    private static void Play(ILevelDriver driver, bool all)
    {
        driver.Wait(2);
        var woods = SapXep_Manager.instance!.woods;
        int count = all ? woods.Length : woods.Length - 1;
        for (int i = 0; i < count; i++)
        {
            // Solved, the truck has left: the hint shows the bottom plank loaded and the next one to carry.
            if (i == 1) driver.HintMoment(Grip(woods[i]));
            Load(driver, woods[i]);
        }
        driver.Wait(3.5);
    }

    /// <summary>Presses the plank where it lies on top and carries it so that its centre ends on its place.</summary>
    internal static void Load(ILevelDriver driver, SapXep_Wood wood)
    {
        Vector3 grip = Grip(wood);
        Vector3 offset = wood.transform.position - grip;
        Vector3 to = wood.defaultPosition - offset;
        driver.Press(grip);
        driver.DragTo(new Vector3(to.x, to.y, 0f), 25);
        driver.Wait(0.4);
        driver.Release();
        driver.Wait(0.4);
    }

    /// <summary>A point along the plank where no plank nearer the eye (or drawn above it) covers it.</summary>
    internal static Vector3 Grip(SapXep_Wood wood) => VorGrip.Uncovered(wood, 0.6f, w => w.spr!.sortingOrder);
}
