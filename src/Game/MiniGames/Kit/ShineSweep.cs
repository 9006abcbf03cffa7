using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// A shine that sweeps once over a UI area: a slanted light band runs from the left edge to the right edge of its
/// rectangle, clipped to it. <see cref="Play"/> starts the sweep from the start; the object may stay hidden until then.
/// </summary>
public sealed class ShineSweep : MonoBehaviour
{
    /// <summary>The light band, a child of this rectangle.</summary>
    public RectTransform? band;

    public float duration = 0.8f;

    /// <summary>Sweeps played so far.</summary>
    public int plays;

    /// <summary>Puts the band before the left edge and runs it past the right edge.</summary>
    public void Play()
    {
        if (band == null) return;
        var area = (RectTransform)transform;
        float half = area.rect.width / 2f + band.rect.width;
        band.DOKill();
        band.anchoredPosition = new Vector2(-half, 0f);
        band.DOAnchorPosX(half, duration).SetEase(Ease.InOutSine);
        plays++;
    }

    /// <summary>
    /// A hidden shine over <paramref name="size"/> reference pixels at <paramref name="position"/> (offset from the
    /// centre of <paramref name="parent"/>): a clipping rectangle with a slanted white band.
    /// </summary>
    public static ShineSweep Create(Transform parent, Vector2 position, Vector2 size, float alpha = 0.4f)
    {
        var area = ShellUi.Box(parent, "Shine", position, size);
        area.gameObject.AddComponent<RectMask2D>();
        var band = ShellUi.Box(area, "Band", Vector2.zero, new Vector2(size.x * 0.12f, size.y * 1.6f));
        band.localEulerAngles = new Vector3(0f, 0f, -20f);
        var image = ShellUi.Panel(band, new Color(1f, 1f, 1f, alpha));
        image.raycastTarget = false;
        var shine = area.gameObject.AddComponent<ShineSweep>();
        shine.band = band;
        area.gameObject.SetActive(false);
        return shine;
    }
}
