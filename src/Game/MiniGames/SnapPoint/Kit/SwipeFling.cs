using Brevanollo.Engine.Tweening;

/// <summary>
/// The swipe fling: a piece remembers the pointer's world point at the press and, while it is dragged, leaves
/// once the pointer is farther than a threshold from there; leaving makes its body dynamic and throws it with
/// five times the swipe. The games' pieces derive from it and keep their own leave flags, conditions and
/// effects; the impulse is taken from the drag frame that first passes the threshold, so a faster swipe
/// throws harder.
/// </summary>
public abstract class SwipeFling : MonoBehaviour
{
    /// <summary>The impulse per unit of swipe.</summary>
    public const float ImpulsePerUnit = 5f;

    public Camera? cam;
    public Vector3 initPosMouse;
    public Rigidbody2D? _rb;

    /// <summary>Takes the main camera and the piece's own body; a game that needs more calls this first.</summary>
    protected virtual void Awake()
    {
        cam = Camera.main;
        _rb = GetComponent<Rigidbody2D>();
    }

    /// <summary>The pointer's world point through the main camera.</summary>
    protected Vector3 PointerWorld()
    {
        var camera = cam != null ? cam : Camera.main;
        return camera.ScreenToWorldPoint(Input.mousePosition);
    }

    /// <summary>The press: the swipe starts where the pointer is.</summary>
    protected void BeginSwipe() => initPosMouse = PointerWorld();

    /// <summary>
    /// The drag's test: true when the pointer's world point <paramref name="p"/> is strictly farther than
    /// <paramref name="threshold"/> from the swipe's start (x, y and z).
    /// </summary>
    protected bool SwipePassed(float threshold, out Vector3 p)
    {
        p = PointerWorld();
        return (p - initPosMouse).magnitude > threshold;
    }

    /// <summary>The throw: the body dynamic and the impulse of five times the swipe to <paramref name="p"/> in x and y.</summary>
    protected void Fling(Vector3 p)
    {
        if (_rb == null) return;
        _rb.bodyType = RigidbodyType2D.Dynamic;
        _rb.AddForce(new Vector2((p.x - initPosMouse.x) * ImpulsePerUnit, (p.y - initPosMouse.y) * ImpulsePerUnit), ForceMode2D.Impulse);
    }

    /// <summary>The short shake the games give a piece at its press or throw (no snapping, fading out, full randomness).</summary>
    protected void Shake(float duration, float strength, int vibrato = 10)
        => transform.DOShakePosition(duration, strength, vibrato, 90f, false, true, ShakeRandomnessMode.Full);
}
