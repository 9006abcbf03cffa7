using Brevanollo.Levels;

/// <summary>
/// Carries every key by its shaft so that its ring ends over its peg, lets it go and waits for it to hang; the
/// wrong move hangs four keys only.
/// </summary>
public sealed class TreoChiaKhoaSolution : LevelSolution<TreoChiaKhoaScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, TreoChiaKhoa_Manager.Keys);

    public override void WrongMove(ILevelDriver driver) => Play(driver, TreoChiaKhoa_Manager.Keys - 1);

    private static void Play(ILevelDriver driver, int count)
    {
        driver.Wait(1);
        var keys = TreoChiaKhoa_Manager.instance!.keys;
        for (int i = 0; i < count; i++) Hang(driver, keys[i]);
        driver.Wait(TreoChiaKhoa_Key.HangSeconds + 1);
    }

    /// <summary>The middle of the key's shaft, where a press takes it.</summary>
    internal static Vector3 Grip(TreoChiaKhoa_Key key)
    {
        Vector3 p = key.transform.TransformPoint(new Vector3(0f, -TreoChiaKhoaScene.Ring - TreoChiaKhoaScene.Shaft / 2f, 0f));
        return new Vector3(p.x, p.y, 0f);
    }

    /// <summary>Presses the shaft, carries the ring's middle onto the peg, holds a moment and lets go.</summary>
    internal static void Hang(ILevelDriver driver, TreoChiaKhoa_Key key, Vector3 miss = default)
    {
        Vector3 grip = Grip(key);
        Vector3 offset = key.transform.position - grip;
        Vector3 to = key.place!.position + miss - offset;
        driver.Press(grip);
        driver.DragTo(new Vector3(to.x, to.y, 0f), 25);
        driver.Wait(0.35);
        driver.Release();
        driver.Wait(0.4);
    }
}
