using Brevanollo.Engine.Tweening;

/// <summary>A drink can: dragged near the free press spot it glides onto it and locks there, to be crushed.</summary>
public class NenLon_Can : MonoBehaviour
{
    public const float SnapDistance = 0.5f;

    public Vector3 offset;
    public Camera? cam;
    public Rigidbody2D? _rb;
    public Collider2D? _collider;
    public bool isCorrect;
    public NenLon_PointSnap? pointSnap;
    public NenLon_CanZip? canZipPrefab;

    private void Awake()
    {
        cam = Camera.main;
        _rb = GetComponent<Rigidbody2D>();
        _collider = GetComponent<Collider2D>();
    }

    private Vector3 Pointer => cam!.ScreenToWorldPoint(Input.mousePosition);

    private static void Play(AudioClip? clip) => SoundManager.Instance.PlayContinue(clip, 1f);

    private void OnMouseDown()
    {
        if (isCorrect) return;
        Play(NenLon_Manager.Ins.pick);
        transform.rotation = Quaternion.identity;
        _rb!.freezeRotation = true;
        offset = transform.position - Pointer;
    }

    private void OnMouseDrag()
    {
        if (isCorrect) return;
        Vector3 p = Pointer;
        _rb!.MovePosition(new Vector2(p.x + offset.x, p.y + offset.y));
        if (pointSnap == null || !pointSnap.IsFree) return;
        if (Vector2.Distance(transform.position, pointSnap.transform.position) >= SnapDistance) return;
        Play(NenLon_Manager.Ins.pick);
        isCorrect = true;
        // The spot is taken from the start of the glide, so a second can cannot glide onto it too.
        pointSnap.Arriving = gameObject;
        transform.DOMove(pointSnap.transform.position, 0.7f).OnComplete(() =>
        {
            _rb.freezeRotation = true;
            _rb.velocity = Vector2.zero;
            pointSnap.CanHolder = gameObject;
            pointSnap.Arriving = null;
            _rb.bodyType = RigidbodyType2D.Kinematic;
            _collider!.isTrigger = true;
        });
    }

    private void OnMouseUp()
    {
        if (isCorrect) return;
        Play(NenLon_Manager.Ins.pick);
        _rb!.freezeRotation = false;
    }

    /// <summary>Crushed: a flat can takes this one's place.</summary>
    public void HandleZip()
    {
        var m = NenLon_Manager.Ins;
        Play(m.metal1);
        Play(m.metal2);
        m.CanZipList.Add(Instantiate(canZipPrefab!, transform.position, Quaternion.identity));
        Destroy(gameObject);
    }
}
