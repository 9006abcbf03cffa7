using Brevanollo.Levels;

/// <summary>
/// Holds the gun so that its jet plays on each stain until it vanishes, then lets go. The wrong move clears all
/// stains but one before letting go.
/// </summary>
public sealed class XitNuocRuaPhongTamBanSolution : LevelSolution<XitNuocRuaPhongTamBanScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var stains = XitNuocRuaPhongTamBan_Manager.Ins!.stains;
        driver.HintMoment(At(Gun().transform));
        Spray(driver, stains);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var stains = XitNuocRuaPhongTamBan_Manager.Ins!.stains;
        Spray(driver, stains.Take(stains.Length - 1).ToArray());
        driver.Wait(1.5);
    }

    internal static XitNuocRuaPhongTamBan_Gun Gun() => Object.FindObjectOfType<XitNuocRuaPhongTamBan_Gun>();

    internal static Vector3 At(Transform t) => new(t.position.x, t.position.y, 0f);

    /// <summary>Presses the gun, plays its jet on each stain in turn until it vanishes, brings it back, lets go.</summary>
    internal static void Spray(ILevelDriver driver, IReadOnlyList<XitNuocRuaPhongTamBan_Stain> stains, bool release = true)
    {
        var gun = Gun();
        Vector3 grab = At(gun.transform);
        driver.Press(grab);
        foreach (var stain in stains)
        {
            driver.DragTo(XitNuocRuaPhongTamBanScene.GunFor(At(stain.transform)), 15);
            driver.WaitUntil(() => stain.IsRemove, 3);
        }
        driver.DragTo(grab, 15);
        if (!release) return;
        driver.Release();
        driver.Wait(0.3);
    }
}
