using System.Collections;
using Brevanollo.Engine.Tweening;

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

    /// <summary>
    /// The stars' twinkle, one after another: each is shown and pulses for ever (its scale down by 0.3 times the
    /// scale of <paramref name="scaleOf"/> and back, a second each way), then a random 0.1 to 0.3 s of scaled time
    /// passes; after the last one's wait <paramref name="then"/> runs.
    /// </summary>
    public static IEnumerator Twinkle(IEnumerable<Transform> stars, Transform scaleOf, Action? then = null)
    {
        foreach (var star in stars)
        {
            star.gameObject.SetActive(true);
            star.DOScale(star.localScale - 0.3f * scaleOf.localScale, 1f).SetLoops(-1, LoopType.Yoyo);
            yield return new WaitForSeconds(Random.Range(0.1f, 0.3f));
        }
        then?.Invoke();
    }
}
