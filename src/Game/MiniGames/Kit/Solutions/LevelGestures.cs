using Brevanollo.Engine.Services;

namespace Brevanollo.Levels;

/// <summary>
/// The moves solutions and tests play again and again, on any <see cref="ILevelDriver"/>: carry a piece, tap
/// and wait, press and let go, answer the rating prompt.
/// </summary>
public static class LevelGestures
{
    /// <summary>
    /// Presses at <paramref name="from"/>, drags to <paramref name="to"/> over <paramref name="frames"/> frames,
    /// holds still for <paramref name="hold"/> seconds (none when 0), lets go and waits <paramref name="settle"/> seconds.
    /// </summary>
    public static void Carry(this ILevelDriver driver, Vector3 from, Vector3 to, int frames = 20, double hold = 0, double settle = 0.5)
    {
        driver.Press(from);
        driver.DragTo(to, frames);
        if (hold > 0) driver.Wait(hold);
        driver.Release();
        driver.Wait(settle);
    }

    /// <summary>
    /// A drag-and-snap piece: pressed where it lies, dragged so that it ends on <paramref name="to"/>, let go;
    /// then 0.7 s for its snap.
    /// </summary>
    public static void Carry(this ILevelDriver driver, ObjectDragable piece, Vector2 to)
    {
        Vector3 grab = piece.transform.position;
        driver.Carry(new Vector3(grab.x, grab.y, 0f), new Vector3(to.x, to.y, 0f), settle: 0.7);
    }

    /// <summary>
    /// Carries every drag-and-snap piece onto its right position in turn, the last one <paramref name="lastMiss"/>
    /// away from it (a wrong move); all of them home when it is zero.
    /// </summary>
    public static void CarryHome<T>(this ILevelDriver driver, IReadOnlyList<T> pieces, Vector2 lastMiss = default) where T : ObjectDragable
    {
        for (int i = 0; i < pieces.Count; i++)
            driver.Carry(pieces[i], pieces[i].rightPos + (i == pieces.Count - 1 ? lastMiss : Vector2.zero));
    }

    /// <summary>Presses at the point, holds for <paramref name="hold"/> seconds, lets go and waits <paramref name="settle"/>.</summary>
    public static void PressAndRelease(this ILevelDriver driver, Vector3 at, double hold = 0, double settle = 0.2)
    {
        driver.Press(at);
        if (hold > 0) driver.Wait(hold);
        driver.Release();
        driver.Wait(settle);
    }

    public static void TapAndWait(this ILevelDriver driver, Vector3 at, double seconds)
    {
        driver.Tap(at);
        driver.Wait(seconds);
    }

    /// <summary>Taps a point of the reference screen (a UI element) and waits.</summary>
    public static void TapScreenAndWait(this ILevelDriver driver, Vector2 at, double seconds)
    {
        driver.TapScreen(at);
        driver.Wait(seconds);
    }

    /// <summary>
    /// Every tenth level the shell's rating prompt opens 3 s after the load: waits up to <paramref name="timeout"/>
    /// seconds for it, answers "Later" and waits until it has closed. False when it did not open.
    /// </summary>
    public static bool WaitForRatingPromptAndSayLater(this ILevelDriver driver, double timeout = 4)
    {
        if (!driver.WaitUntil(() => RatePrompt.IsOpen, timeout)) return false;
        driver.Wait(0.2);
        if (!TapLater(driver)) return false;
        driver.WaitUntil(() => !RatePrompt.IsOpen, 2);
        driver.Wait(0.2);
        return true;
    }

    /// <summary>Answers "Later" when the rating prompt is open now; for solutions that look between their moves.</summary>
    public static void SayLaterIfRatingPromptOpen(this ILevelDriver driver)
    {
        if (!RatePrompt.IsOpen || !TapLater(driver)) return;
        driver.Wait(0.1);
    }

    private static bool TapLater(ILevelDriver driver)
    {
        var overlay = Object.FindObjectOfType<RatePromptOverlay>();
        if (overlay == null || overlay.laterButton == null) return false;
        Vector3 at = overlay.laterButton.transform.position;
        driver.TapScreen(new Vector2(at.x, at.y));
        return true;
    }
}
