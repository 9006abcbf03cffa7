using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;
using Brevanollo.Levels;

/// <summary>
/// A piece peeled off like a page: the page curl with the ripping sound at a curl's start (only while it can be
/// peeled), the pooled sounds stopped at every curl's end, and, once it flips, the peel-off sound, no more curls,
/// a 0.7 s fade of its canvas group and then its object switched off. A press let go over its collider plays the
/// light haptic. The game's manager gives the two clips.
/// </summary>
public abstract class PeelPiece : Curt_CurlEffectController
{
    /// <summary>Length of the fade after a peel-off.</summary>
    public const float FadeSeconds = 0.7f;

    public CanvasGroup? CanvasGroup;

    protected PeelPiece()
    {
        // the scene decides which pieces can be peeled
        interactable = false;
    }

    /// <summary>Played when a curl starts.</summary>
    protected abstract AudioClip? RippingClip { get; }

    /// <summary>Played when the piece peels off.</summary>
    protected abstract AudioClip? OutClip { get; }

    protected override void Start()
    {
        CalcCurlCriticalPoints();
        CanvasGroup = GetComponent<CanvasGroup>();
        OnFlip += PeelOff;
    }

    public override void OnMouseDragRightPage()
    {
        if (!interactable) return;
        SoundManager.Instance.PlayContinue(RippingClip, 1f);
        base.OnMouseDragRightPage();
    }

    public override void OnMouseRelease()
    {
        SoundManager.Instance.Stop();
        if (interactable) ReleasePage();
    }

    void OnMouseUpAsButton()
    {
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
    }

    /// <summary>Authoring tool: gives every child image that has a sprite, inactive ones included, this sprite.</summary>
    public void AddImageTem(Sprite sprite)
    {
        foreach (var image in GetComponentsInChildren<Image>(true))
            if (image.sprite != null) image.sprite = sprite;
    }

    void PeelOff()
    {
        SoundManager.Instance.PlayContinue(OutClip, 1f);
        interactable = false;
        if (CanvasGroup == null) return;
        CanvasGroup.DOFade(0f, FadeSeconds).OnComplete(() => gameObject.SetActive(false));
    }

    /// <summary>
    /// A peel piece on a world canvas, <paramref name="size"/> canvas units, centred on <paramref name="world"/>:
    /// <paramref name="face"/> as it lies, <paramref name="back"/> as its curled flap, with a canvas group, a
    /// kinematic body and a box collider whose press and release run the curl.
    /// </summary>
    public static T Build<T>(Canvas canvas, string name, Vector2 world, Vector2 size, string face, string back, bool peelable)
        where T : PeelPiece
    {
        var root = SceneKit.UiRect(name, canvas.transform, world, size);
        root.gameObject.AddComponent<CanvasGroup>();
        var piece = CurlPage.Build<T>(root, canvas, size, SceneKit.UiSprite(face, size), SceneKit.UiSprite(back, size));
        piece.interactable = peelable;
        root.gameObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        root.gameObject.AddComponent<BoxCollider2D>().size = size;
        CurlPage.BindHotSpot(root.gameObject, piece);
        return piece;
    }

    /// <summary>Solution gesture: presses near the piece's peel corner, pulls it <paramref name="share"/> of the way
    /// to the far corner, holds while the corner catches up and lets go, then waits out a fade.</summary>
    public static void Peel(ILevelDriver driver, PeelPiece piece, float share)
    {
        Vector3 corner = CurlPages.PeelCorner(piece);
        Vector3 centre = piece.transform.position;
        Vector3 grab = Vector3.Lerp(centre, corner, 0.85f);
        Vector3 local = Vector3.Lerp(piece.ebr, piece.ebl, share) + new Vector3(0f, 6f, 0f);
        Vector3 to = CurlPages.World(piece, local);
        driver.Press(new Vector3(grab.x, grab.y, 0f));
        driver.DragTo(new Vector3(to.x, to.y, 0f), 20);
        driver.Wait(0.6);
        driver.Release();
        driver.Wait(share >= 0.5f ? 1.0 : 0.4);
    }

    /// <summary>Solution: peels every piece in order, well past halfway; the hint is taken before the second
    /// (with every piece gone the picture shows nothing of the task).</summary>
    public static void PeelAll(ILevelDriver driver, IReadOnlyList<PeelPiece> pieces)
    {
        for (int i = 0; i < pieces.Count; i++)
        {
            if (i == 1) driver.HintMoment(CurlPages.PeelCorner(pieces[i]));
            Peel(driver, pieces[i], 0.8f);
        }
    }

    /// <summary>Wrong move: peels every piece but the last, whose corner it lifts only a little, so it falls back.</summary>
    public static void PeelAllButLastShort(ILevelDriver driver, IReadOnlyList<PeelPiece> pieces)
    {
        for (int i = 0; i < pieces.Count - 1; i++) Peel(driver, pieces[i], 0.8f);
        Peel(driver, pieces[^1], 0.3f);
    }
}
