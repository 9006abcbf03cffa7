using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;
using Brevanollo.Levels;

/// <summary>
/// A litter piece: lifted only once the stains on top of it are gone, dragged at its grab offset, and binned as
/// it enters the bin. Let go clear of every other litter piece, it frees the stains of the piece it lay on.
/// </summary>
public class LauDonMatBan_TrashObject : ToolDrag
{
    /// <summary>Colliders a release looks at.</summary>
    public const int OverlapRoom = 5;

    public LauDonMatBan_VetBan[] topVetBanArray = Array.Empty<LauDonMatBan_VetBan>();
    public LauDonMatBan_TrashObject? bottomTrashObjectArray;
    public bool isRemoveToTrash;
    public bool isCanDrag;

    private Collider2D? _collider;
    private readonly Collider2D[] m_overlaps = new Collider2D[OverlapRoom];

    void Awake()
    {
        _collider = GetComponent<Collider2D>();
    }

    /// <summary>True when no stain lies on top, or every one of them is gone (walked in order, stopping at the first left).</summary>
    public bool IsCanDrag()
    {
        foreach (var vetBan in topVetBanArray)
            if (!vetBan.IsRemove) return false;
        return true;
    }

    void OnMouseDown()
    {
        isCanDrag = IsCanDrag();
        if (!isCanDrag) return;
        Grab();
    }

    void OnMouseDrag()
    {
        if (isCanDrag) Follow();
    }

    void OnMouseUp()
    {
        if (!isCanDrag) return;
        int n = _collider == null ? 0 : _collider.OverlapCollider(new ContactFilter2D().NoFilter(), m_overlaps);
        for (int i = 0; i < n; i++)
            if (m_overlaps[i].GetComponent<LauDonMatBan_TrashObject>() != null) return;
        if (bottomTrashObjectArray == null) return;
        foreach (var vetBan in bottomTrashObjectArray.topVetBanArray) vetBan.IsCanRemove = true;
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<LauDonMatBan_Trash>() == null) return;
        isRemoveToTrash = true;
        if (_collider != null) _collider.enabled = false;
        var image = GetComponent<Image>();
        if (image != null) image.DOColor(new Color(1f, 1f, 1f, 0f), 0.3f);
        LauDonMatBan_Manager.Ins?.PlayClipToTrash();
    }

    /// <summary>Authoring tool: a 2D box collider of the object's rect size.</summary>
    public void AddBoxCollider() => SceneKit.FitBoxToSize(GetComponent<BoxCollider2D>() ?? gameObject.AddComponent<BoxCollider2D>());
}
