/// <summary>
/// Presses in the heart's middle and, without lifting, sweeps back and forth over the whole heart in rows closer
/// than the brush is wide, then lifts the finger. The wrong move sweeps only the upper part before lifting.
/// </summary>
public sealed class Minigame14Solution : LevelSolution<Minigame14Scene>
{
    public override void Solve(ILevelDriver driver) => Paint(driver, 1f);

    public override void WrongMove(ILevelDriver driver) => Paint(driver, 0.7f);

    /// <summary>Paints rows from the top of the heart down through <paramref name="share"/> of its height.</summary>
    internal static void Paint(ILevelDriver driver, float share)
    {
        Vector3 c = Minigame14Scene.HeartCentre;
        float half = Minigame14Scene.HeartSize / 2f + 0.1f;
        float row = Minigame14Scene.BrushRadius * 1.3f / SceneKit.PixelsPerUnit;
        driver.Press(c);
        float y = c.y + half;
        bool right = false;
        driver.DragTo(new Vector3(c.x - half, y, 0f), 10);
        while (y >= c.y + half - 2f * half * share)
        {
            driver.DragTo(new Vector3(c.x + (right ? -half : half), y, 0f), 14);
            right = !right;
            y -= row;
            driver.DragTo(new Vector3(c.x + (right ? half : -half), y, 0f), 2);
        }
        driver.Release();
        driver.Wait(0.3);
    }
}
