using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// Watches a sticker's overlap area: another sticker coming onto it turns its pictures red 0.1 s later, the last
/// one leaving turns them white again. Its own sticker's colliders never count.
/// </summary>
public class DanStickerLenVali_checker : MonoBehaviour
{
    public List<Image> ListImgParent = new();
    public Collider2D? boxCheck;
    public Tween? TW;
    public bool isCollided;
    public LayerMask LayerToCheck;

    private Collider2D[] m_own = Array.Empty<Collider2D>();
    private Collider2D[] m_found = Array.Empty<Collider2D>();

    void Start()
    {
        var sticker = GetComponentInParent<DanStickerLenVali_target>();
        m_own = sticker != null ? sticker.GetComponentsInChildren<Collider2D>(true) : GetComponentsInChildren<Collider2D>(true);
        // Room for every collider of its own sticker and one more.
        m_found = new Collider2D[m_own.Length + 1];
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("target01") || IsOwn(other)) return;
        isCollided = true;
        Tint(Color.red);
    }

    void OnTriggerExit2D(Collider2D other)
    {
        if (!other.CompareTag("target01") || IsOwn(other) || CheckCollide()) return;
        isCollided = false;
        Tint(Color.white);
    }

    /// <summary>Another sticker lies on the overlap area: the first collider found that is not its own sticker's is one.</summary>
    public bool CheckCollide()
    {
        var filter = new ContactFilter2D { useTriggers = true, useLayerMask = true, layerMask = LayerToCheck };
        int n = Physics2D.OverlapCollider(boxCheck!, filter, m_found);
        for (int i = 0; i < n; i++)
            if (!IsOwn(m_found[i])) return m_found[i].CompareTag("target01");
        return false;
    }

    private bool IsOwn(Collider2D c) => Array.IndexOf(m_own, c) >= 0;

    /// <summary>0.1 s from now the pictures turn to <paramref name="color"/> in 0.25 s; a pending tint is dropped.</summary>
    private void Tint(Color color)
    {
        TW.Kill();
        TW = DOVirtual.DelayedCall(0.1f, () =>
        {
            foreach (var image in ListImgParent) image.DOColor(color, 0.25f);
        }, true);
    }
}
