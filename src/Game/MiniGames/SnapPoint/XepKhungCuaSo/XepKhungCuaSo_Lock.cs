using Brevanollo.Engine.Tweening;

/// <summary>The window's latch: the first press opens it, and it slides up and shrinks away.</summary>
public class XepKhungCuaSo_Lock : MonoBehaviour
{
    public Collider2D? _collider;

    private void Awake() => _collider = GetComponent<Collider2D>();

    private void OnMouseDown()
    {
        var manager = XepKhungCuaSo_Manager.Ins;
        if (manager != null) SoundManager.Instance.PlayContinue(manager.open, 1f);
        if (_collider != null) _collider.enabled = false;
        transform.DOLocalMoveY(2f, 3f);
        transform.DOScaleY(0f, 3f);
    }
}
