using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// The sparkle pulse: sparkles shown one by one in their order, each pulsing for ever (its local scale down by
/// 0.3 times the owner's local scale and back, 1 s a way), with a random wait of 0.1 to 0.3 s (scaled time)
/// after each. The games run it inside their own routine and do what follows the last wait.
/// </summary>
public static class SparklePulse
{
    public static IEnumerator Run(IReadOnlyList<Transform> stars, Vector3 ownerScale)
    {
        foreach (var star in stars)
        {
            star.gameObject.SetActive(true);
            star.DOScale(star.localScale - 0.3f * ownerScale, 1f).SetLoops(-1, LoopType.Yoyo);
            yield return new WaitForSeconds(Random.Range(0.1f, 0.3f));
        }
    }
}
