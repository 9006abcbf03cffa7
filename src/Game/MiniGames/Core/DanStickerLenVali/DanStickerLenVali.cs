/// <summary>
/// The suitcase stickers: the level is won at a release when no sticker overlaps another and every sticker lies
/// on the suitcase.
/// </summary>
public class DanStickerLenVali : BaseMinigame
{
    public static DanStickerLenVali? instance;

    public List<DanStickerLenVali_checker> ListChecker = new();
    public BoxCollider2D? BoxCheck;
    public LayerMask LayerToCheck;
    public AudioClip? clipPeel;
    public AudioClip? clipSticker;
    public AudioClip? ripping;

    private Collider2D[] m_found = Array.Empty<Collider2D>();

    void Start()
    {
        instance = this;
    }

    /// <summary>As many colliders of the checked layers lie on the suitcase as there are stickers (never more
    /// are counted).</summary>
    public bool CheckCollide()
    {
        if (m_found.Length != ListChecker.Count) m_found = new Collider2D[ListChecker.Count];
        var filter = new ContactFilter2D { useTriggers = true, useLayerMask = true, layerMask = LayerToCheck };
        return Physics2D.OverlapCollider(BoxCheck!, filter, m_found) == ListChecker.Count;
    }

    public bool IsWin()
    {
        foreach (var checker in ListChecker)
            if (checker.isCollided) return false;
        return CheckCollide();
    }

    public override void CheckWin()
    {
        if (IsWin()) OnWin();
    }

    /// <summary>Raises "win_game" at once.</summary>
    public override void OnWin() => StopAndRaiseWin();

    public void PlayClipPeel() => SoundManager.Instance.PlayContinue(clipPeel, 1f);

    public void PlayClipSticker() => SoundManager.Instance.PlayContinue(clipSticker, 1f);

    /// <summary>Stops the ripping loops a peel started.</summary>
    public void StopRipping()
    {
        foreach (var source in SoundManager.Instance.ListSoundProcessor)
            if (source.isPlaying && source.clip == ripping) source.Stop();
    }
}
