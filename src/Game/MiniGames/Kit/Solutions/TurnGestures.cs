namespace Brevanollo.Levels;

/// <summary>The gesture of the turning games: a press on a piece and a drag around its centre.</summary>
public static class TurnGestures
{
    /// <summary>
    /// Presses <paramref name="radius"/> from <paramref name="centre"/> at the angle <paramref name="from"/> (degrees),
    /// drags round the centre by <paramref name="by"/> degrees (counter-clockwise when positive) in steps of at most
    /// 6 degrees, two frames each, lets go and waits <paramref name="settle"/> seconds.
    /// </summary>
    public static void TurnAround(this ILevelDriver driver, Vector3 centre, float radius, float from, float by, double settle = 0.3)
    {
        driver.Press(PointAt(centre, radius, from));
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(by) / 6f));
        for (int i = 1; i <= steps; i++) driver.DragTo(PointAt(centre, radius, from + by * i / steps), 2);
        driver.Release();
        driver.Wait(settle);
    }

    /// <summary>The world point <paramref name="radius"/> from <paramref name="centre"/> at <paramref name="degrees"/>.</summary>
    public static Vector3 PointAt(Vector3 centre, float radius, float degrees)
    {
        float a = degrees * Mathf.Deg2Rad;
        return new Vector3(centre.x + radius * MathF.Cos(a), centre.y + radius * MathF.Sin(a), 0f);
    }
}
