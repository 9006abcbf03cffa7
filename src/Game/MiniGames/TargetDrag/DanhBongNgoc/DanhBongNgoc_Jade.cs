using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// The dull layer over the jade, and the game: the machine's head fades it through its brush mask, one contact in
/// five; with fewer than 100 visible pixels left the layer vanishes, stars twinkle one after another and the game
/// is won. The layer is an editable copy of its sprite (the shared texture brush), which keeps the count of
/// visible pixels as they fade: each pixel counts once, as its alpha never goes below 0.
/// </summary>
public class DanhBongNgoc_Jade : BaseMinigame
{
    public const float FadeStep = 0.05f;
    public const int ContactsPerPass = 5;

    public ParticleSystem? lightEffect;
    public Transform[] stars01 = Array.Empty<Transform>();
    public SpriteRenderer? spr;
    public BoxCollider2D? bc2D;
    public Vector2 colliderSize;
    public int penSize = 20;
    public int pixelVisibleLeft;
    public int minPixelToWin = 100;
    public int totalPixels;
    public int pixelInvisable;
    public Texture2D? texture2D;
    public Sprite? sprite;
    public Vector2 penBox;
    public Vector2Int textureSize;
    public bool win;
    public int time;

    [NonSerialized] BrushSurface? m_Surface;
    [NonSerialized] Texture2D? m_MaskTexture;
    [NonSerialized] BrushMask? m_Mask;

    void Awake()
    {
        spr = GetComponent<SpriteRenderer>();
        bc2D = GetComponent<BoxCollider2D>();
        colliderSize = bc2D.size;
        penBox = new Vector2(penSize, penSize);
        textureSize = new Vector2Int((int)spr.sprite!.rect.width, (int)spr.sprite.rect.height);
        m_Surface = GetComponent<BrushSurface>() ?? gameObject.AddComponent<BrushSurface>();
        m_Surface.Setup();
        texture2D = m_Surface.texture;
        sprite = m_Surface.sprite;
        totalPixels = m_Surface.totalPixels;
        pixelInvisable = m_Surface.transparentAtStart;
        pixelVisibleLeft = totalPixels - pixelInvisable;
    }

    /// <summary>One contact of the head at (x, y): every fifth fades the layer under the mask by one step.</summary>
    public void ClearAroundPos(float x, float y, Texture2D mask)
    {
        if (win) return;
        time++;
        if (time < ContactsPerPass) return;
        Vector2 box = m_Surface!.WorldToPixelInBox(new Vector3(x, y, 0f), colliderSize);
        if (!lightEffect!.isPlaying) lightEffect.Play();
        m_Surface.Stamp(BrushTip.Mask(MaskOf(mask)), box, BrushOp.FadeAlpha(FadeStep));
        pixelVisibleLeft = m_Surface.visiblePixels;
        spr!.sprite = sprite;
        if (pixelVisibleLeft < minPixelToWin)
        {
            win = true;
            SoundManager.Instance.StopAll();
            OnWin02();
            spr.color = new Color(0f, 0f, 0f, 0f);
            Hide();
            StartCoroutine(Stars());
        }
        time = 0;
    }

    /// <summary>
    /// The layer leaves the picture and the touch: its renderers and colliders are switched off while its object
    /// stays active, so the win and the star routine that run on it go on to their end.
    /// </summary>
    private void Hide()
    {
        foreach (var r in GetComponentsInChildren<Renderer>()) r.enabled = false;
        foreach (var c in GetComponentsInChildren<Collider2D>()) c.enabled = false;
    }

    private IEnumerator Stars()
    {
        foreach (var star in stars01)
        {
            star.gameObject.SetActive(true);
            star.DOScale(star.localScale - 0.3f * transform.localScale, 1f).SetLoops(-1, LoopType.Yoyo);
            yield return new WaitForSeconds(Random.Range(0.1f, 0.3f));
        }
    }

    private BrushMask MaskOf(Texture2D mask)
    {
        if (m_Mask == null || !ReferenceEquals(m_MaskTexture, mask))
        {
            m_Mask = BrushMask.FromTexture(mask);
            m_MaskTexture = mask;
        }
        return m_Mask;
    }
}
