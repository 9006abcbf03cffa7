using Brevanollo.Engine.Tweening;

/// <summary>
/// A part of the burger: dragged by hand, it flies back to its spot in a second when let go; brought onto the
/// plate's trigger in its turn it settles 0.2 above the part under it and answers the pointer no more.
/// </summary>
public class APiece : MonoBehaviour
{
    /// <summary>How far above the part under it a stacked part settles.</summary>
    public const float Rise = 0.2f;

    public Vector3 offset;
    public Vector3 defaultPosition;
    public GameObject? pieceUnder;
    public bool onRightOrder;

    private static HamburgerManager Manager => HamburgerManager.instance!;

    void Start() => defaultPosition = transform.position;

    void OnMouseDown()
    {
        if (onRightOrder) return;
        Manager.PlaySoundContinue(Manager.pick);
        transform.DOKill();
        offset = VorHandDrag.GrabOffset(transform);
    }

    void OnMouseDrag()
    {
        if (onRightOrder) return;
        VorHandDrag.Follow(transform, offset);
    }

    void OnMouseUp()
    {
        if (onRightOrder) return;
        transform.DOKill();
        transform.DOMove(defaultPosition, 1f);
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<HamburgerManager>() == null || !Manager.IsRightOrder(this)) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        transform.DOKill();
        DisableBoxCollider();
        Vector3 under = pieceUnder!.transform.position;
        transform.DOMove(new Vector3(under.x, under.y + Rise, 0f), 0.5f);
        onRightOrder = true;
        if (Manager.listPieces.Count == 0) Manager.win = true;
    }

    public void DisableBoxCollider()
    {
        var box = GetComponent<BoxCollider2D>();
        if (box == null)
        {
            Debug.LogWarning("BoxCollider is null.");
            return;
        }
        box.enabled = false;
    }
}
