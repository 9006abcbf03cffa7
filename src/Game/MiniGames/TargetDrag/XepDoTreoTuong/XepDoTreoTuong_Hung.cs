using Brevanollo.Engine.Tweening;

/// <summary>
/// What both kinds of wall things do: picked up, the camera zooms in and follows the thing, which turns upright,
/// stops falling and passes through everything; let go, the camera zooms out and the thing falls again.
/// </summary>
public abstract class XepDoTreoTuong_Hung : VorTargetdraggable
{
    public const float ZoomIn = 3f;
    public const float ZoomOut = 5f;
    public const float ZoomSeconds = 0.5f;

    public XepDoTreoTuong_Camera? cameraMain;
    public float size = 5f;
    public int type;

    protected static XepDoTreoTuong_Manager Manager => XepDoTreoTuong_Manager.instance!;

    /// <summary>Tweens <see cref="size"/> from the camera's size to <paramref name="v"/>, writing it to the camera.</summary>
    protected void Zoom(float v)
    {
        var cam = Camera.main;
        DOTween.To(() => cam.orthographicSize, s =>
        {
            size = s;
            cam.orthographicSize = s;
        }, v, ZoomSeconds).SetTarget(transform);
    }

    public override void EventMouseDown()
    {
        base.EventMouseDown();
        SoundManager.Instance.PlayContinue(Manager.soundPick[type], 1f);
        transform.DOKill();
        cameraMain!.move = true;
        cameraMain.target = transform;
        Zoom(ZoomIn);
        Lifted();
        ColliderIsTrigger(-1);
        RigidbodyIsStatic();
        transform.DORotate(defaultRotation, 0.3f);
    }

    /// <summary>The second kind's own step of a press, before the colliders change.</summary>
    protected virtual void Lifted()
    {
    }

    protected override void OnMouseDrag()
    {
        base.OnMouseDrag();
        var cam = cameraMain!.transform.position;
        Vector3 p = transform.position;
        cameraMain.canMove = Mathf.Abs(p.y - cam.y) > 1f || Mathf.Abs(p.x - cam.x) > 0.5f;
    }

    /// <summary>The release's common steps: the drop sound, the zoom out, solid and falling again.</summary>
    protected void LetGo()
    {
        SoundManager.Instance.PlayContinue(Manager.soundDown[type], 1f);
        transform.DOKill();
        cameraMain!.move = false;
        Zoom(ZoomOut);
        Released();
        ColliderIsNotTrigger(-1);
        RigidbodyIsDynamic();
    }

    /// <summary>The second kind's own step of a release, before the colliders change.</summary>
    protected virtual void Released()
    {
    }
}
