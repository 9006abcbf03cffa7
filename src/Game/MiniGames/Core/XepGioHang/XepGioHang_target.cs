/// <summary>
/// An item of the cart game: held, it is weightless and heavy (it pushes the others aside) and straightens up
/// under the finger; let go, it falls under strong gravity.
/// </summary>
public class XepGioHang_target : MonoBehaviour
{
    public Rigidbody2D? rb;
    public AudioClip? sound;

    private void Start()
    {
        rb = GetComponent<Rigidbody2D>();
    }

    private void OnMouseDown()
    {
        SoundManager.Instance.PlayContinue(sound, 1f);
        if (rb == null) return;
        rb.gravityScale = 0f;
        rb.mass = 100f;
    }

    private void OnMouseDrag()
    {
        if (rb == null) return;
        Vector3 pointer = Mouse.WorldPosition;
        rb.MovePosition(new Vector2(pointer.x, pointer.y));
        rb.MoveRotation(Quaternion.Lerp(transform.rotation, Quaternion.identity, Mathf.Clamp01(Time.deltaTime * 5f)));
    }

    private void OnMouseUp()
    {
        if (rb == null) return;
        rb.mass = 1f;
        rb.gravityScale = 20f;
    }
}
