using Brevanollo.Levels;

/// <summary>The solutions' slide of a <see cref="SlideToMark"/> object.</summary>
public static class SlideToMarkGestures
{
    /// <summary>
    /// Presses the object <paramref name="grab"/> from its centre, drags it sideways until its x lies
    /// <paramref name="miss"/> from its mark's (the finger wandering <paramref name="wander"/> up or down on the
    /// way, which the slide ignores), holds, lets go and waits for the glide and the win.
    /// </summary>
    public static void SlideOnto(this ILevelDriver driver, SlideToMark slider, float miss, Vector3 grab = default, float wander = 0.3f)
    {
        driver.Wait(0.3);
        Vector3 from = slider.transform.position + grab;
        float dx = slider.CorrectPos!.position.x + miss - slider.transform.position.x;
        driver.Carry(from, from + new Vector3(dx, wander, 0f), 30, hold: 0.3, settle: 1.5);
    }
}
