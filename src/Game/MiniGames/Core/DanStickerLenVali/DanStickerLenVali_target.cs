using Brevanollo.Engine.Tweening;

/// <summary>
/// A suitcase sticker: peeled at its corner with the page curl (ripping while it is pulled), it comes free once
/// the pull has lasted over a second and gone over 150 screen pixels; then it follows the finger, and let go it
/// lies flat where it was dropped and can be peeled and moved again.
/// </summary>
public class DanStickerLenVali_target : Curt_PeelOffSticker
{
    public float SwipeTimeToCanDrag = 1f;
    public float StartTimeSwipe;
    public float EndTimeSwipe;

    private static DanStickerLenVali Manager => DanStickerLenVali.instance!;

    /// <summary>The curl's grab, and the ripping loop at every press.</summary>
    public override void OnMouseDragRightPage()
    {
        base.OnMouseDragRightPage();
        SoundManager.Instance.PlayLoop(Manager.ripping, 1f);
    }

    /// <summary>The curl's fall-back, which also ends the ripping.</summary>
    public override void ReleasePage()
    {
        bool peeling = pageDragging;
        base.ReleasePage();
        if (peeling) Manager.StopRipping();
    }

    public override void CheckCanDrag()
    {
        if (CanDrag) return;
        MeasureSwipe();
        EndTimeSwipe = Time.time;
        if (!(SwipeDistance > DistToCheckCanDrag) || !(EndTimeSwipe - StartTimeSwipe > SwipeTimeToCanDrag)) return;
        SoundManager.Instance.StopAll();
        Manager.PlayClipPeel();
        CanDrag = true;
        interactable = false;
    }

    void OnMouseDown()
    {
        startPos = PointerScreen;
        StartTimeSwipe = Time.time;
        if (CanDrag) offsetDrag = PointerOffset();
    }

    void OnMouseDrag()
    {
        if (CanDrag) Drag();
    }

    void OnMouseUp()
    {
        if (!CanDrag)
        {
            // A press that did not free the sticker leaves no ripping behind.
            Manager.StopRipping();
            return;
        }
        Manager.CheckWin();
        transform.DOKill();
        TweenBack();
        CanDrag = false;
        DOVirtual.DelayedCall(0.3f, () => interactable = true, true);
        SoundManager.Instance.StopAll();
        Manager.PlayClipSticker();
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
    }

    /// <summary>Eases the sticker towards the finger (minus the grab offset), z = 0.</summary>
    public void Drag()
    {
        Vector3 to = Mouse.WorldPosition - offsetDrag;
        Vector3 p = transform.position + (to - transform.position) * Mathf.Clamp(Time.deltaTime * 35f, 0f, 1f);
        transform.position = new Vector3(p.x, p.y, 0f);
    }
}
