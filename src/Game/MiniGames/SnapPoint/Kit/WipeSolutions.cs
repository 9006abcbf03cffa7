using Brevanollo.Levels;

/// <summary>Solution gestures of the wipe: a tool taken once and passed in and out of each piece of dirt until it is gone.</summary>
public static class WipeSolutions
{
    /// <summary>
    /// Presses the tool at <paramref name="grab"/>, moves onto each piece and out sideways by <paramref name="side"/>
    /// (away from the middle) until the piece is gone (12 passes at most), then carries the tool to
    /// <paramref name="home"/> and lets go.
    /// </summary>
    public static void Scrub<TTool>(ILevelDriver driver, Vector3 grab, IEnumerable<WipeDirt<TTool>> dirties, float side, Vector3 home)
        where TTool : Component
    {
        driver.Press(grab);
        foreach (var dirty in dirties)
        {
            Vector3 on = new(dirty.transform.position.x, dirty.transform.position.y, 0f);
            Vector3 off = on + new Vector3(on.x < 0f ? -side : side, 0f, 0f);
            for (int i = 0; i < 12 && !dirty.IsRemove; i++)
            {
                driver.DragTo(on, 6);
                driver.DragTo(off, 6);
            }
        }
        driver.DragTo(home, 12);
        driver.Release();
        driver.Wait(0.3);
    }
}
