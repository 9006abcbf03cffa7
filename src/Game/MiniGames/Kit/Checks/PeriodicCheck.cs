using System.Collections;

/// <summary>The periodic win test: a routine that waits a fixed time, tests, and waits again with the same wait object.</summary>
public static class PeriodicCheck
{
    /// <summary>
    /// Waits <paramref name="seconds"/> of game time and runs <paramref name="check"/>, again and again for as long
    /// as the routine runs; the owner stops it (its win stops every routine it runs).
    /// </summary>
    public static IEnumerator Every(float seconds, Action check)
    {
        var wait = new WaitForSeconds(seconds);
        while (true)
        {
            yield return wait;
            check();
        }
    }
}
