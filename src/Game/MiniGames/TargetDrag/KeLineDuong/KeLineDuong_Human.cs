using Brevanollo.Engine.Tweening;

/// <summary>
/// The road worker: walks onto the road when the scene starts; held, it turns towards the finger and walks
/// towards it at <see cref="speed"/> (a physics move each frame), its footsteps sounding.
/// </summary>
public class KeLineDuong_Human : MonoBehaviour
{
    public Rigidbody2D? rb2D;
    public float speed = 5f;
    public Vector3 defaultPosition = new(-1.44f, 2.33f, -0.45f);
    public Vector3 defaultRotation;

    void Start()
    {
        var manager = KeLineDuong_Manager.Instance;
        SoundManager.Instance.VorPlayLoop(manager.footStep, 1f);
        Vector3 e = transform.eulerAngles;
        defaultRotation = new Vector3(Positive(e.x), Positive(e.y), Positive(e.z));
        rb2D = GetComponent<Rigidbody2D>();
        transform.DOMove(defaultPosition, 3f);
        transform.DORotate(defaultRotation, 2f).OnComplete(() => SoundManager.Instance.VorStop());
    }

    void OnMouseDown()
    {
        SoundManager.Instance.VorPlayLoop(KeLineDuong_Manager.Instance.footStep, 1f);
    }

    void OnMouseDrag()
    {
        Vector3 p = Mouse.WorldPosition;
        Vector3 at = transform.position;
        transform.eulerAngles = new Vector3(0f, 0f, Mathf.Atan2(p.y - at.y, p.x - at.x) * Mathf.Rad2Deg);
        Vector3 d = new Vector3(p.x - at.x, p.y - at.y, 0f - at.z).normalized;
        float step = speed * Time.deltaTime;
        rb2D!.MovePosition(new Vector2(at.x + d.x * step, at.y + d.y * step));
    }

    void OnMouseUp()
    {
        SoundManager.Instance.VorStop();
        DOTween.Kill(transform);
        rb2D!.velocity = Vector2.zero;
        rb2D.freezeRotation = true;
    }

    private static float Positive(float angle)
    {
        float a = angle % 360f;
        return a < 0f ? a + 360f : a;
    }
}
