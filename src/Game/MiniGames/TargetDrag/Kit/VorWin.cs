using System.Collections;

/// <summary>The ends of a target-drag game's task that several games share: the success sounds and the late win.</summary>
public static class VorWin
{
    /// <summary>
    /// A dragged thing reached its place: the move loop stops, <paramref name="lightSound"/> plays once and
    /// <paramref name="wow"/> plays on the loop's source (so a later release that stops the loop cuts it short).
    /// </summary>
    public static void Success(AudioClip? lightSound, AudioClip? wow)
    {
        SoundManager.Instance.VorStop();
        SoundManager.Instance.PlayContinue(lightSound, 1f);
        SoundManager.Instance.VorPlayContinue(wow, 1f);
    }

    /// <summary>A routine for the game to start: waits <paramref name="seconds"/> of real time, then <c>OnWin02</c>.</summary>
    public static IEnumerator OnWin02After(BaseMinigame game, float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        game.OnWin02();
    }
}
