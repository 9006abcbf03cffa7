using Brevanollo.Levels;

/// <summary>
/// Scrubs each stain with the brush, then holds the spray bottle over the bowl until the sparkles come. The wrong
/// move leaves one stain and then drags the bottle, which stays locked where it stands.
/// </summary>
public sealed class DonBonCauSolution : LevelSolution<DonBonCauScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var dirties = DonBonCau_Manager.Ins!.dirties1;
        Scrub(driver, dirties);
        driver.Wait(1.2);
        driver.HintMoment(At(Bottle().transform));
        Spray(driver);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var dirties = DonBonCau_Manager.Ins!.dirties1;
        Scrub(driver, dirties.Take(dirties.Length - 1).ToArray());
        Spray(driver);
        driver.Wait(2);
    }

    internal static DonBonCau_Vim Bottle() => Object.FindObjectOfType<DonBonCau_Vim>();

    internal static Vector3 At(Transform t) => new(t.position.x, t.position.y, 0f);

    /// <summary>Takes the brush and passes it into each stain and out sideways until it is gone.</summary>
    internal static void Scrub(ILevelDriver driver, IReadOnlyList<DonBonCau_Dirty> dirties)
        => WipeSolutions.Scrub(driver, At(Object.FindObjectOfType<DonBonCau_ChoiCo>().transform), dirties, 1.0f, DonBonCauScene.BrushAt);

    /// <summary>Presses the bottle, holds it over the bowl for 3.4 s, lets go and waits for the sparkles.</summary>
    internal static void Spray(ILevelDriver driver)
    {
        Vector3 grab = At(Bottle().transform);
        driver.Press(grab);
        driver.DragTo(DonBonCauScene.BowlAt, 15);
        driver.Wait(3.4);
        driver.Release();
        driver.Wait(1.5);
    }
}
