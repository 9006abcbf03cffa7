using Brevanollo.Levels;

/// <summary>
/// Swipes up and to the right across the bottle and, when it has not come to rest lying on its side, waits for
/// its glide back and swipes again. The wrong move swipes to the left, downward and exactly 100 pixels up.
/// </summary>
public sealed class LatChaiSolution : LevelSolution<LatChaiScene>
{
    /// <summary>The swipe of the solution in reference-screen pixels: up and to the right, longer than 500.</summary>
    internal static readonly Vector2 Flick = new(330f, 480f);

    /// <summary>Tries before the solution gives up; each try wins with a high chance.</summary>
    internal const int Tries = 30;

    public override void Solve(ILevelDriver driver)
    {
        var bottle = Bottle();
        for (int i = 0; i < Tries; i++)
        {
            driver.WaitUntil(() => Ready(bottle), 5);
            Swipe(driver, bottle, Flick);
            if (!driver.WaitUntil(() => !bottle.isRotate, 10)) continue;
            driver.Wait(LatChai_Bottel.CheckDelay + 0.1);
            if (Won(bottle))
            {
                driver.Wait(1.2);
                return;
            }
        }
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var bottle = Bottle();
        Swipe(driver, bottle, new Vector2(-330f, 480f));
        Swipe(driver, bottle, new Vector2(330f, -480f));
        Swipe(driver, bottle, new Vector2(0f, LatChai_Bottel.MinSwipe));
        driver.Wait(5);
    }

    internal static LatChai_Bottel Bottle() => Object.FindObjectOfType<LatChai_Bottel>();

    /// <summary>The bottle takes a swipe: standing at its start, neither flipping nor waiting for its check.</summary>
    internal static bool Ready(LatChai_Bottel bottle) => !bottle.isRotate && !bottle.isCheck;

    /// <summary>What the check found: the bottle lying turned by 90 degrees, within the tolerance.</summary>
    internal static bool Won(LatChai_Bottel bottle)
        => bottle.isCheck && MathF.Abs(bottle.transform.eulerAngles.z - 90f) <= LatChai_Bottel.WinTolerance;

    /// <summary>The reference-screen pixel of the bottle's grip, so that swipes measured from it are whole pixels.</summary>
    internal static Vector2 GripScreen(LatChai_Bottel bottle)
    {
        Vector2 at = SceneKit.ScreenPoint(LatChaiScene.Grip(bottle));
        return new Vector2(MathF.Round(at.x), MathF.Round(at.y));
    }

    /// <summary>Presses the bottle a little below its middle and swipes by <paramref name="by"/> screen pixels in 8 frames.</summary>
    internal static void Swipe(ILevelDriver driver, LatChai_Bottel bottle, Vector2 by)
    {
        Vector2 at = GripScreen(bottle);
        driver.PressScreen(at);
        driver.DragToScreen(at + by, 8);
        driver.Release();
        driver.Wait(0.2);
    }
}
