/// <summary>A bean: a physics body the finger moves to itself while it holds it.</summary>
public class PhanLoaiDau_Target : MonoBehaviour
{
    public Rigidbody2D? rb;
    public AudioClip? sound;

    void Start()
    {
        rb = GetComponent<Rigidbody2D>();
    }

    void OnMouseDown()
    {
        SoundManager.Instance.PlayContinue(sound, 1f);
    }

    void OnMouseDrag()
    {
        if (rb == null) return;
        Vector3 p = Camera.main.ScreenToWorldPoint(Input.mousePosition);
        rb.MovePosition(new Vector2(p.x, p.y));
    }

    void OnMouseUp()
    {
        SoundManager.Instance.PlayContinue(sound, 0.5f);
    }
}
