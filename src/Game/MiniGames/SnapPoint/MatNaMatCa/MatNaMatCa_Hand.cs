using Brevanollo.Engine.Tweening;

/// <summary>
/// A hand, dragged within its box of allowed positions; its height turns its shoulder. Within 0.15 of its mark
/// it settles there during the drag and takes no more presses.
/// </summary>
public class MatNaMatCa_Hand : MonoBehaviour
{
    public Vector3 offset;
    public BoxCollider2D? boxCollider;
    public Vector2 ClampX;
    public Vector2 ClampY;
    public MatNaMatCa_Shoulder? shoulder;
    public Transform? correctpos;
    public bool IsCorrect;

    private static MatNaMatCa_Manager Manager => MatNaMatCa_Manager.Ins!;

    void Awake() => boxCollider = GetComponent<BoxCollider2D>();

    void Start() => RotateShoulder();

    /// <summary>Turns the shoulder by the hand's height within its allowed range.</summary>
    public void RotateShoulder()
    {
        float range = ClampY.y - ClampY.x;
        float t = range == 0f ? 0f : Mathf.Clamp01((transform.position.y - ClampY.x) / range);
        shoulder!.Rotate(t);
    }

    void OnMouseDown()
    {
        if (IsCorrect) return;
        SoundManager.Instance.VorPlayLoop(Manager.move, 1f);
        offset = transform.position - Camera.main.ScreenToWorldPoint(Input.mousePosition);
    }

    void OnMouseDrag()
    {
        if (IsCorrect) return;
        Vector3 pointer = Camera.main.ScreenToWorldPoint(Input.mousePosition);
        transform.position = new Vector3(Mathf.Clamp(pointer.x + offset.x, ClampX.x, ClampX.y),
            Mathf.Clamp(pointer.y + offset.y, ClampY.x, ClampY.y), pointer.z + offset.z);
        RotateShoulder();
        Vector2 d = new(transform.position.x - correctpos!.position.x, transform.position.y - correctpos.position.y);
        if (d.magnitude < 0.15f)
        {
            SoundManager.Instance.VorPlayContinue(Manager.fish, 1f);
            IsCorrect = true;
            transform.DOMove(correctpos.position, 0.5f);
            Manager.IsWinGame();
        }
    }

    void OnMouseUp()
    {
        if (IsCorrect) return;
        SoundManager.Instance.VorStop();
    }
}
