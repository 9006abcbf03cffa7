using Brevanollo.Engine.Tweening;

/// <summary>
/// A tuft of grass: pressed, it trembles; swiped upward more than 2 units, it is thrown off along the swipe,
/// its collider goes off, and a second later it fades away.
/// </summary>
public class NhoCo_Co : SwipeFling
{
    public const float Threshold = 2f;

    public bool IsLeave;

    void OnMouseDown()
    {
        if (IsLeave) return;
        SoundManager.Instance.PlayContinue(NhoCo_Manager.Ins!.touch, 1f);
        BeginSwipe();
        Shake(0.2f, 0.04f);
    }

    void OnMouseDrag()
    {
        if (IsLeave) return;
        Vector3 p = PointerWorld();
        if (!(p.y - initPosMouse.y > 0f)) return;
        if (!SwipePassed(Threshold, out p)) return;
        var manager = NhoCo_Manager.Ins!;
        SoundManager.Instance.PlayContinue(manager.dut, 1f);
        IsLeave = true;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        Fling(p);
        var c = GetComponent<Collider2D>();
        if (c != null) c.enabled = false;
        manager.IsWinGame();
        DOVirtual.DelayedCall(1f, () =>
        {
            var sr = GetComponent<SpriteRenderer>();
            if (sr != null) sr.DOColor(new Color(0f, 0f, 0f, 0f), 0.5f);
        }, true);
    }

    void OnMouseUp()
    {
    }
}
