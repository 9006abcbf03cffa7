/// <summary>A piece of the shape: right or not, with its collider.</summary>
public class ShapeFold_ObjectBase : MonoBehaviour
{
    public bool isCorrect;
    public Collider2D? _collider;

    void Start() => _collider = GetComponent<Collider2D>();

    /// <summary>At the win: collider off, world rotation identity.</summary>
    public void DisableColliderAndResetRotate()
    {
        _collider!.enabled = false;
        transform.rotation = Quaternion.identity;
    }
}
