using Brevanollo.Engine.Tweening;

/// <summary>
/// A travel item: dragged by hand, straightening and growing a little while held; let go within 0.3 of its spot
/// it snaps in and takes no more presses, otherwise it stays where it was let go and turns back to its tilt.
/// </summary>
public class ItemDrag : MonoBehaviour
{
    public Transform? place;
    public Vector3 offset;
    public Vector3 defaultRotation;
    public Vector3 zoom = Vector3.one;
    public bool onRightPlace;
    public bool dragging;
    public bool done;
    public float distanceComp = 0.3f;
    public AudioClip? pick;
    public AudioClip? drop;

    private static ValiController Manager => ValiController.instance!;

    void Start() => defaultRotation = transform.eulerAngles;

    void Update()
    {
        if (!onRightPlace || done) return;
        Manager.count++;
        done = true;
    }

    public void DisableCollider2D()
    {
        var box = GetComponent<BoxCollider2D>();
        if (box != null) box.enabled = false;
    }

    void OnMouseDown()
    {
        if (onRightPlace) return;
        SoundManager.Instance.PlayContinue(pick, 1f);
        transform.DOKill();
        offset = VorHandDrag.GrabOffset(transform);
        dragging = true;
    }

    void OnMouseDrag()
    {
        if (onRightPlace) return;
        VorHandDrag.Follow(transform, offset);
        transform.DORotate(Vector3.zero, 0.3f);
        transform.DOScale(zoom * 1.1f, 0.3f);
    }

    void OnMouseUp()
    {
        dragging = false;
        if (onRightPlace) return;
        if (Vector2.Distance(transform.position, place!.position) < distanceComp)
        {
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
            DisableCollider2D();
            transform.DOKill();
            transform.DORotate(Vector3.zero, 0.5f);
            transform.DOScale(zoom, 0.5f);
            transform.DOMove(place.position, 0.5f);
            onRightPlace = true;
        }
        else
        {
            transform.DOKill();
            transform.DORotate(defaultRotation, 0.3f);
            transform.DOScale(zoom, 0.3f);
        }
        SoundManager.Instance.PlayContinue(drop, 1f);
    }
}
