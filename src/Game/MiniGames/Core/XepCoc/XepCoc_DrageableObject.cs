using Brevanollo.Engine.Tweening;

/// <summary>
/// A cup: dragged while available (it turns upright while held), it becomes a falling body at its release; its
/// first release makes the next cup available.
/// </summary>
public class XepCoc_DrageableObject : MonoBehaviour
{
    public Vector2 dif;
    public bool canDrag = true;
    public XepCocController? XepCocController;
    public Rigidbody2D? Rigid;
    public BoxCollider2D? BoxCollider;
    public AudioClip? xepCoc;
    public Tween? RotTw;
    public bool releaseAnotherOnce;

    private void Start()
    {
        if (XepCocController == null) XepCocController = FindFirstObjectByType<XepCocController>();
    }

    /// <summary>Makes the cup available: it may be dragged and its collider is on.</summary>
    public void OnRelease()
    {
        canDrag = true;
        if (BoxCollider != null) BoxCollider.enabled = true;
    }

    private void OnMouseDown()
    {
        if (!canDrag) return;
        SoundManager.Instance.PlayContinue(xepCoc, 1f);
        Vector3 pointer = Mouse.WorldPosition;
        dif = new Vector2(pointer.x - transform.position.x, pointer.y - transform.position.y);
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.PAPERTOUCH);
        RotTw.Kill();
        RotTw = transform.DORotate(Vector3.zero, 0.3f);
    }

    private void OnMouseDrag()
    {
        if (!canDrag) return;
        Vector3 pointer = Mouse.WorldPosition;
        var to = new Vector2(pointer.x - dif.x, pointer.y - dif.y);
        transform.position = new Vector3(to.x, to.y, 0f);
        if (Rigid != null) Rigid.MovePosition(to);
    }

    private void OnMouseUp()
    {
        if (!canDrag) return;
        SoundManager.Instance.PlayContinue(xepCoc, 1f);
        if (Rigid != null) Rigid.bodyType = RigidbodyType2D.Dynamic;
        if (releaseAnotherOnce) return;
        releaseAnotherOnce = true;
        if (XepCocController != null) XepCocController.OnReleaseNewGlass();
    }
}
