using Brevanollo.Engine.Tweening;

/// <summary>
/// The main camera: while a thing is held and lies far enough from the view's centre, the camera closes on it
/// (held inside x -1..1, y -1..2); otherwise it glides back home.
/// </summary>
public class XepDoTreoTuong_Camera : MonoBehaviour
{
    public static readonly Vector3 Home = new(0f, 0f, -10f);

    public Transform? target;
    public float moveSpeed = 5f;
    public bool move;
    public bool canMove;

    void Update()
    {
        if (!move)
        {
            // A new return tween every frame; none once home, where it would change nothing.
            if ((transform.position - Home).sqrMagnitude > 1e-8f) transform.DOMove(Home, 0.5f);
            return;
        }
        if (target == null || !canMove) return;
        float k = Mathf.Clamp01(moveSpeed * Time.deltaTime);
        Vector3 p = transform.position;
        Vector3 t = target.position;
        transform.position = new Vector3(
            Mathf.Clamp(Mathf.Lerp(p.x, t.x, k), -1f, 1f),
            Mathf.Clamp(Mathf.Lerp(p.y, t.y, k), -1f, 2f),
            Mathf.Lerp(p.z, Home.z, k));
    }
}
