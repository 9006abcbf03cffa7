/// <summary>
/// Slides each strip so that its nearest fox lands on the mark, in strokes of at most four units (the strip
/// moves a sixth of that); the wrong move leaves the last strip half a unit out of line.
/// </summary>
public sealed class Minigame03Solution : LevelSolution<Minigame03Scene>
{
    public override void Solve(ILevelDriver driver)
    {
        foreach (var strip in Aim.ByName<CoverDragable>()) Align(driver, strip, 0f);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var strips = Aim.ByName<CoverDragable>();
        for (int i = 0; i < strips.Count - 1; i++) Align(driver, strips[i], 0f);
        Align(driver, strips[^1], 0.5f);
    }

    /// <summary>The signed distance from the mark to the repeat centre nearest it.</summary>
    internal static float Misalignment(CoverDragable strip)
    {
        var cover = strip.cover!;
        float left = cover.transform.position.x - cover.size.x / 2f;
        float best = float.MaxValue;
        for (int k = 0; k < cover.size.x / strip.coverNormalSize; k++)
        {
            float d = left + strip.coverNormalSize * (k + 0.5f) - strip.rightPosition.x;
            if (Mathf.Abs(d) < Mathf.Abs(best)) best = d;
        }
        return best;
    }

    /// <summary>Strokes until the strip's nearest repeat is <paramref name="miss"/> right of the mark, then lets go.</summary>
    internal static void Align(ILevelDriver driver, CoverDragable strip, float miss)
    {
        float y = strip.transform.position.y;
        for (int guard = 0; guard < 6; guard++)
        {
            float finger = -(Misalignment(strip) - miss) * 6f;
            if (Mathf.Abs(finger) < 0.01f) break;
            float stroke = Mathf.Clamp(finger, -4f, 4f);
            // the press must land inside the strip's window; the finger may leave it while it drags
            float start = Mathf.Clamp(-stroke / 2f, -1.5f, 1.5f);
            driver.Press(new Vector3(start, y, 0f));
            driver.DragTo(new Vector3(start + stroke, y, 0f), 30);
            driver.Release();
            driver.Wait(0.2);
            if (Mathf.Abs(stroke - finger) < 0.01f) break;
        }
        driver.Wait(1.0);
    }
}
