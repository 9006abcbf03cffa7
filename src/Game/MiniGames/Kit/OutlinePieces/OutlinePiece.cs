using System.Globalization;
using Brevanollo.Engine.Tweening;

/// <summary>
/// A piece carried onto the outline of its own number (the shelf pull-out and the outlines-and-hooks games): a
/// UI picture with a box collider and a 2D body, carried at its grab offset, that comes back to the world origin
/// when it falls far below the scene.
/// </summary>
public abstract class OutlinePiece : MonoBehaviour
{
    /// <summary>The height below which a piece is brought back.</summary>
    public const float FallLimit = -100f;

    public int id;
    public float rangeCheck = 3f;
    public Rigidbody2D? rb;
    public bool isDone;
    public Vector2 offset;

    protected virtual void Awake() => rb = GetComponent<Rigidbody2D>();

    /// <summary>At the press: the piece's position less the pointer's world point.</summary>
    protected void KeepGrabOffset()
    {
        Vector3 p = Mouse.WorldPosition;
        offset = new Vector2(transform.position.x - p.x, transform.position.y - p.y);
    }

    /// <summary>While carried: the pointer's world point plus the grab offset, at z = 0.</summary>
    protected void FollowPointer()
    {
        Vector3 p = Mouse.WorldPosition;
        transform.position = new Vector3(p.x + offset.x, p.y + offset.y, 0f);
    }

    /// <summary>The body stops being simulated.</summary>
    public void DisablePhysics()
    {
        if (rb != null) rb.simulated = false;
    }

    /// <summary>Every physics step below the limit starts a 3 s move back to the world origin.</summary>
    protected virtual void FixedUpdate()
    {
        if (transform.position.y < FallLimit) transform.DOMove(Vector3.zero, 3f);
    }

    /// <summary>Editor command: the box collider takes the UI rectangle's size.</summary>
    public void ResetCollider() => SceneKit.FitBoxToSize(this);

    /// <summary>Editor command: the number is the object's name; a name that is no number leaves it as it is.</summary>
    public void LoadId() => id = OutlineZone.NameAsNumber(this, id);
}
