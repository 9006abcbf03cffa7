using Brevanollo.Levels;

/// <summary>
/// Turns each side up about its hinge a little past upright (the limit stops it at its rest angle), closes the
/// lid the same way and slides the bow onto it; the wrong move stands the left side only half way up.
/// </summary>
public sealed class ShapeFoldSolution : ILevelSolution
{
    public string SceneName => ShapeFoldScene.Name;

    public void Solve(ILevelDriver driver) => Play(driver, -100f);

    public void WrongMove(ILevelDriver driver) => Play(driver, -45f);

    private static void Play(ILevelDriver driver, float leftTurn)
    {
        driver.WaitForRatingPromptAndSayLater();
        Fold(driver, ShapeFoldScene.LeftHinge, 180f, leftTurn);
        Fold(driver, ShapeFoldScene.RightHinge, 0f, 100f);
        var lid = ShapeFold_Manager.Ins!.objectBases[2].transform;
        Fold(driver, lid.position, 90f, -100f);
        var bow = ShapeFold_Manager.Ins.objectBases[3].transform;
        driver.Carry(bow.position, ShapeFoldScene.BowStops[^1], 30, hold: 0.3, settle: 0.5);
        driver.Wait(0.8);
    }

    /// <summary>A drag around <paramref name="hinge"/> half a unit out, slower than the panel's top speed, held until it catches up.</summary>
    internal static void Fold(ILevelDriver driver, Vector3 hinge, float from, float by)
    {
        driver.Press(TurnGestures.PointAt(hinge, 0.5f, from));
        int steps = (int)MathF.Ceiling(MathF.Abs(by) / 3f);
        for (int i = 1; i <= steps; i++) driver.DragTo(TurnGestures.PointAt(hinge, 0.5f, from + by * i / steps), 2);
        driver.Wait(0.5);
        driver.Release();
        driver.Wait(0.2);
    }
}
