using Brevanollo.Engine.Tweening;

/// <summary>
/// A dead leaf: pressed, it stretches; swiped more than 1 unit any way, it is flicked off along the swipe. Its
/// collider stays on.
/// </summary>
public class NhoLa_LaDie : SwipeFling
{
    public const float Threshold = 1f;

    public Vector3 defaultScale;

    public bool IsLeave { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        defaultScale = transform.localScale;
    }

    void OnMouseDown()
    {
        if (IsLeave) return;
        SoundManager.Instance.PlayContinue(NhoLa_Manager.Ins!.la, 1f);
        transform.DOScale(new Vector3(defaultScale.x * 1.5f, defaultScale.y, defaultScale.z), 0.3f);
        BeginSwipe();
    }

    void OnMouseDrag()
    {
        if (IsLeave) return;
        if (!SwipePassed(Threshold, out _)) return;
        var manager = NhoLa_Manager.Ins!;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        SoundManager.Instance.PlayContinue(manager.pop, 1f);
        transform.DOScale(defaultScale * 1.3f, 0.3f);
        Shake(0.3f, 0.1f);
        IsLeave = true;
        Fling(PointerWorld());
        manager.CheckWinGame();
    }

    void OnMouseUp()
    {
        if (IsLeave) return;
        transform.DOScale(defaultScale, 0.3f);
    }
}
