/// <summary>A part of the console that must be right before the cover closes: a plug or a screw.</summary>
public class SuaMayChoiGame_ObjectBase : MonoBehaviour
{
    public bool isCorrect;
    public Collider2D? _collider;

    protected virtual void Start() => _collider = GetComponent<Collider2D>();

    public void DisableCollider()
    {
        if (_collider != null) _collider.enabled = false;
    }
}
