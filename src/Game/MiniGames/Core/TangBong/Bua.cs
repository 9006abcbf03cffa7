using Brevanollo.Engine.Tweening;

/// <summary>
/// The hammer, and the level's manager: held, it follows the finger through its body and shows upside down;
/// every body that touches it is pushed upward. A ball that enters the goal, a trigger of the hammer's object,
/// glides to <see cref="point"/> and wins the level.
/// </summary>
public class Bua : BaseMinigame
{
    /// <summary>Vertical speed that a push never raises a body beyond.</summary>
    public const float MaxRise = 30f;

    public Vector3 offset;
    public float pushForce = 100f;
    public Transform? point;
    public Rigidbody2D? _rb;
    public AudioClip? bounce;

    void Awake()
    {
        _rb = GetComponent<Rigidbody2D>();
    }

    void OnMouseDown()
    {
        offset = transform.position - Mouse.WorldPosition2D;
        transform.localScale = new Vector3(1f, -1f, 1f);
    }

    void OnMouseDrag()
    {
        Vector3 pointer = Mouse.WorldPosition2D;
        _rb!.MovePosition(new Vector2(pointer.x + offset.x, pointer.y + offset.y));
    }

    void OnMouseUp()
    {
        transform.localScale = new Vector3(1f, 1f, 1f);
    }

    void OnCollisionEnter2D(Collision2D collision)
    {
        var body = collision.gameObject.GetComponent<Rigidbody2D>();
        if (body == null || isWin) return;
        SoundManager.Instance.PlayContinue(bounce, 1f);
        body.AddForce(new Vector2(0f, pushForce));
        if (body.velocity.y >= MaxRise) body.velocity = new Vector2(body.velocity.x, MaxRise);
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        // Walls, floor and other things without a body that the goal sweeps over are no balls.
        var body = other.GetComponent<Rigidbody2D>();
        if (body == null) return;
        other.transform.DOMove(point!.position, 0.5f);
        if (isWin) return;
        body.simulated = false;
        OnWin();
    }
}
