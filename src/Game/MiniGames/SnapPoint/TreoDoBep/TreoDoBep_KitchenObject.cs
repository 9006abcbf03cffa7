/// <summary>
/// A utensil under physics: held upright and touching nothing while dragged; let go with its hook hole within
/// 0.2 of its peg it counts as hung (and hangs there by physics); let go elsewhere it falls.
/// </summary>
public class TreoDoBep_KitchenObject : MonoBehaviour
{
    public Vector3 offset;
    public Rigidbody2D? _rb;
    public Collider2D? _collider;
    public SpriteRenderer? _spriteRenderer;
    public Camera? cam;
    public TreoDoBep_TriggerHang? triggerHang;
    public Transform? rightPlace;
    public bool isRightPlace;

    private static TreoDoBep_Manager Manager => TreoDoBep_Manager.Ins!;

    void Awake()
    {
        _rb = GetComponent<Rigidbody2D>();
        _collider = GetComponent<Collider2D>();
        _spriteRenderer = GetComponent<SpriteRenderer>();
        cam = Camera.main;
        triggerHang = GetComponentInChildren<TreoDoBep_TriggerHang>();
    }

    void OnMouseDown()
    {
        offset = transform.position - cam!.ScreenToWorldPoint(Input.mousePosition);
        SetUpRigidMouseDown();
    }

    void OnMouseDrag()
    {
        Vector3 pointer = cam!.ScreenToWorldPoint(Input.mousePosition);
        _rb!.MovePosition(new Vector2(pointer.x + offset.x, pointer.y + offset.y));
    }

    void OnMouseUp()
    {
        SetUpRigidMouseUp();
        Vector3 hole = triggerHang!.transform.position;
        Vector3 peg = rightPlace!.position;
        if (new Vector2(hole.x - peg.x, hole.y - peg.y).magnitude < 0.2f)
        {
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SOFT);
            isRightPlace = true;
            Manager.IsWinGame();
        }
        else
        {
            isRightPlace = false;
        }
    }

    /// <summary>At the press: upright, still, passing through everything, in front.</summary>
    public void SetUpRigidMouseDown()
    {
        _rb!.freezeRotation = true;
        _rb.rotation = 0f;
        _rb.velocity = Vector2.zero;
        _collider!.enabled = false;
        triggerHang!._collider!.enabled = false;
        _spriteRenderer!.sortingOrder = 10;
        Manager.PlayPick();
    }

    /// <summary>At the release: free to turn, solid again, back in line.</summary>
    public void SetUpRigidMouseUp()
    {
        _rb!.freezeRotation = false;
        _collider!.enabled = true;
        triggerHang!._collider!.enabled = true;
        _spriteRenderer!.sortingOrder = 0;
        Manager.PlayDown();
    }

    /// <summary>Straightens the utensil and stops it turning.</summary>
    public void FreezeRotate()
    {
        _rb!.freezeRotation = true;
        transform.rotation = Quaternion.identity;
    }

    public void SetCollider(bool on) => _collider!.enabled = on;
}
