using Brevanollo.Engine.Tweening;

/// <summary>
/// A card: carried over the holder's slot it locks onto the slot's line and passes behind the holder's front;
/// pushed down to the bottom it is filed when its turn has come, or refused with a buzz and slid out beside the
/// holder. A refused card leaves the slot line and the mouth, so once out it is a loose card again.
/// </summary>
public class XepThe_Card : MonoBehaviour
{
    public const float LineReach = 0.2f;
    public const float LockLow = 1.9f;
    public const float LockHigh = 3f;
    public const float Bottom = 0.5f;
    public const int LooseOrder = 13;
    public const int OutOrder = 1;

    public Vector3 offset;
    public Vector3 defaultScale;
    public Transform? cardHolder;
    public Transform? pushOut;
    public bool onRighVertical;
    public bool onRighHorizontal;
    public bool inBox;
    public bool pushingOut;
    public int defaultOrder;

    private static XepThe_Manager Manager => XepThe_Manager.instance!;

    void Start()
    {
        defaultScale = transform.localScale;
        defaultOrder = GetComponent<SpriteRenderer>().sortingOrder;
    }

    void Update()
    {
        if (!pushingOut) return;
        Vector3 p = transform.position;
        Vector3 to = pushOut!.position;
        transform.DORotate(new Vector3(0f, 0f, Random.Range(-20f, 20f)), 0.5f);
        transform.DOMove(to, 0.5f);
        if (Vector2.Distance(p, to) <= 0.01f)
        {
            ChangeOrderInLayer(OutOrder);
            pushingOut = false;
        }
    }

    public void ChangeOrderInLayer(int order)
    {
        var sr = GetComponent<SpriteRenderer>();
        if (sr == null)
        {
            Debug.LogWarning("SpriteRenderer is null.");
            return;
        }
        sr.sortingOrder = order;
    }

    public void DisableBoxCollider() => SetBoxCollider(false);

    public void EnableBoxCollider() => SetBoxCollider(true);

    private void SetBoxCollider(bool on)
    {
        var box = GetComponent<BoxCollider2D>();
        if (box == null)
        {
            Debug.LogWarning("BoxCollider is null.");
            return;
        }
        box.enabled = on;
    }

    void OnMouseDown()
    {
        if (onRighVertical || pushingOut) return;
        Manager.PlaySoundContinue(Manager.cardMove);
        transform.DOKill();
        offset = VorHandDrag.GrabOffset(transform);
    }

    void OnMouseDrag()
    {
        if (onRighVertical || pushingOut) return;
        Vector3 at = VorHandDrag.WorldPoint(VorDragAxis.Free, VorHandDrag.DragDepth) + offset;
        transform.position = at;
        transform.DORotate(Vector3.zero, 0.3f);
        OnRightHorizontal();
        if (onRighHorizontal)
        {
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
            ChangeOrderInLayer(defaultOrder - 11);
            transform.DOMove(new Vector3(cardHolder!.position.x, transform.position.y, 0f), 0.5f);
            transform.DOScale(defaultScale, 0.5f);
        }
        else
        {
            ChangeOrderInLayer(defaultOrder + 9);
            transform.DOMove(at, 0.5f);
            transform.DOScale(defaultScale * 1.1f, 0.3f);
        }
    }

    /// <summary>The slot test: locking onto the slot's line, entering the mouth, and filing at the bottom.</summary>
    public void OnRightHorizontal()
    {
        Vector3 holder = cardHolder!.position;
        float dy = transform.position.y - holder.y;
        float dx = Mathf.Abs(transform.position.x - holder.x);
        if (dx < LineReach && dy > LockLow && dy < LockHigh) onRighHorizontal = true;
        if ((dy > LockHigh || dx > LineReach) && !inBox) onRighHorizontal = false;
        if (dy >= LockLow || !onRighHorizontal)
        {
            inBox = false;
            return;
        }
        inBox = true;
        if (dy > Bottom) return;
        if (Manager.IsRightOrder(this))
        {
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
            transform.position = holder;
            DisableBoxCollider();
            onRighVertical = true;
            if (Manager.listCards.Count == 0) Manager.win = true;
            return;
        }
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.FAILURE);
        pushingOut = true;
        // Refused: off the slot line and out of the mouth, so that the card is loose again once it is out.
        onRighHorizontal = false;
        inBox = false;
    }

    void OnMouseUp()
    {
        if (onRighVertical || pushingOut || inBox) return;
        Debug.Log("Rung");
        Manager.PlaySoundContinue(Manager.cardMove);
        transform.DOKill();
        transform.DORotate(new Vector3(0f, 0f, Random.Range(-20f, 20f)), 0.3f);
        transform.DOScale(defaultScale, 0.3f);
        ChangeOrderInLayer(LooseOrder);
    }
}
