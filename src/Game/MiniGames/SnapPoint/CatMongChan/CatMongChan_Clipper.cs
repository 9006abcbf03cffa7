/// <summary>The nail clipper: it sits on the finger while dragged, and every frame its blade wears down each nail
/// it overlaps.</summary>
public class CatMongChan_Clipper : MonoBehaviour
{
    public const string CutState = "CatMongChan_Clipper";
    /// <summary>
    /// Length of the hit buffer, so at most five colliders are handled in a frame.
    /// </summary>
    public const int MaxNailsAFrame = 5;

    public Camera? cam;
    public CatMongChan_Trigger? trigger;
    public LayerMask layerMask;
    public Animator? _anim;

    private readonly Collider2D[] m_hits = new Collider2D[MaxNailsAFrame];

    private void Awake()
    {
        cam = Camera.main;
        trigger = GetComponentInChildren<CatMongChan_Trigger>();
        _anim = GetComponent<Animator>();
        _anim.enabled = false;
    }

    private void OnMouseDrag()
    {
        Vector3 p = cam!.ScreenToWorldPoint(Input.mousePosition);
        transform.position = new Vector3(p.x, p.y, 0f);
        var filter = new ContactFilter2D();
        filter.SetLayerMask(layerMask);
        // Fills the shared buffer and returns the count. Slots past n may still hold hits from
        // earlier frames, so the loop must stop at n.
        int n = Physics2D.OverlapCollider(trigger!._collider!, filter, m_hits);
        for (int i = 0; i < n; i++)
        {
            var nail = m_hits[i].GetComponent<CatMongChan_Nail>();
            if (nail == null) continue;
            // The animator stays enabled until the mouse is released, so the cutting state starts
            // once per hold instead of restarting on each frame of contact.
            if (!_anim!.enabled)
            {
                _anim.enabled = true;
                _anim.Play(CutState);
            }
            // The last Reduce turns the nail's collider off, so later frames no longer find it.
            nail.Reduce();
            SoundManager.Instance.VorPlay(CatMongChan_Manager.Ins.cut, 1f);
        }
    }

    private void OnMouseUp() => _anim!.enabled = false;
}
