using Brevanollo.Levels;

/// <summary>
/// Waits for shirt 1, irons each of its wrinkles, waits for shirt 2 and irons its wrinkles. The wrong move irons
/// shirt 1 but one wrinkle, which never brings shirt 2.
/// </summary>
public sealed class LaQuanAoSolution : LevelSolution<LaQuanAoScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var m = LaQuanAo_Manager.Ins!;
        WaitOnSpot(driver, m.shirt01TF!);
        driver.HintMoment(At(m.dirties1[0].transform));
        Iron(driver, m.dirties1);
        WaitOnSpot(driver, m.shirt02TF!);
        Iron(driver, m.dirties2);
        driver.Wait(1.5);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var m = LaQuanAo_Manager.Ins!;
        WaitOnSpot(driver, m.shirt01TF!);
        Iron(driver, m.dirties1.Take(m.dirties1.Length - 1).ToArray());
        driver.Wait(7);
    }

    internal static Vector3 At(Transform t) => new(t.position.x, t.position.y, 0f);

    /// <summary>Waits until the shirt lies still and upright on the ironing spot.</summary>
    internal static void WaitOnSpot(ILevelDriver driver, Transform shirt)
        => driver.WaitUntil(() => (shirt.position - LaQuanAoScene.SpotAt).magnitude < 0.01f && Mathf.Abs(Mathf.DeltaAngle(shirt.eulerAngles.z, 0f)) < 0.5f, 12);

    /// <summary>Takes the iron and passes it into each wrinkle and out sideways until it is gone, then puts it back.</summary>
    internal static void Iron(ILevelDriver driver, IReadOnlyList<LaQuanAo_Dirty> dirties)
        => WipeSolutions.Scrub(driver, At(Object.FindObjectOfType<LaQuanAo_BanLa>().transform), dirties, 1.5f, LaQuanAoScene.IronAt);
}
