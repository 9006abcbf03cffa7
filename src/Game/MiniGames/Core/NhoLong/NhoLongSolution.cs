using Brevanollo.Levels;

/// <summary>
/// Squeezes each pimple, then takes each hair by its strand and pulls it well past its break distance, holding
/// it there until it comes out. The wrong move plucks every hair but squeezes only two of the three pimples.
/// </summary>
public sealed class NhoLongSolution : LevelSolution<NhoLongScene>
{
    public override void Solve(ILevelDriver driver)
    {
        foreach (var pimple in Aim.ByName<Mun>()) Squeeze(driver, pimple);
        var hairs = Aim.ByName<SoiLong>();
        for (int i = 0; i < hairs.Count; i++)
        {
            // bare skin shows nothing of the task: the hint is taken with hairs left, the next one marked
            if (i == 2) driver.HintMoment(Strand(hairs[i]));
            Pluck(driver, hairs[i]);
        }
    }

    public override void WrongMove(ILevelDriver driver)
    {
        foreach (var pimple in Aim.ByName<Mun>().Take(2)) Squeeze(driver, pimple);
        foreach (var hair in Aim.ByName<SoiLong>()) Pluck(driver, hair);
    }

    internal static void Squeeze(ILevelDriver driver, Mun pimple)
    {
        Vector3 at = pimple.transform.position;
        driver.PressAndRelease(new Vector3(at.x, at.y, 0f), hold: 0.4, settle: 0.6);
    }

    /// <summary>The middle of the hair's strand, where the finger takes it.</summary>
    internal static Vector3 Strand(SoiLong hair)
    {
        Vector3 p = hair.transform.Find("Strand")!.position;
        return new Vector3(p.x, p.y, 0f);
    }

    /// <summary>Pulls the hair out along its strand by <paramref name="pull"/> units and holds for <paramref name="hold"/> seconds.</summary>
    internal static void Pluck(ILevelDriver driver, SoiLong hair, float pull = 1.4f, double hold = 1.2)
    {
        Vector3 grip = Strand(hair);
        Vector3 root = hair.point!.position;
        Vector3 along = (grip - new Vector3(root.x, root.y, 0f)).normalized;
        driver.Press(grip);
        driver.DragTo(grip + along * pull, 10);
        driver.Wait(hold);
        driver.Release();
        driver.Wait(0.5);
    }
}
