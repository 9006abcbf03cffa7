using Brevanollo.Engine.Tweening;

/// <summary>
/// A sticker: peeled at its corner with the page curl until the finger has gone 150 screen pixels from the
/// press, then off the sheet and following the finger; let go within 5 units of its spot it glides onto it and
/// is counted, elsewhere it stays loose and can be picked up again.
/// </summary>
public class DanSticker_target02 : Curt_PeelOffSticker
{
    /// <summary>Distance from the spot below which a released sticker is placed.</summary>
    public const float PlaceDistance = 5f;

    public Transform? target;
    public AudioClip? pick;
    public AudioClip? down;
    public AudioClip? correct;

    private static DanSticker Manager => DanSticker.instance!;

    public override void CheckCanDrag()
    {
        if (CanDrag) return;
        MeasureSwipe();
        if (!(SwipeDistance > DistToCheckCanDrag)) return;
        Manager.PlayClipPeel();
        CanDrag = true;
        interactable = false;
        offsetDrag = PointerOffset();
    }

    void OnMouseDown()
    {
        startPos = PointerScreen;
        if (CanDrag) offsetDrag = PointerOffset();
        SoundManager.Instance.Play(pick, 1f);
    }

    void OnMouseDrag()
    {
        if (CanDrag) Drag();
    }

    void OnMouseUp()
    {
        SoundManager.Instance.Play(down, 1f);
        TweenBack();
        if (CanDrag) CheckRightTarget();
    }

    /// <summary>The sticker at the finger, keeping its grab offset.</summary>
    public void Drag()
    {
        Vector3 p = Mouse.WorldPosition - offsetDrag;
        transform.position = new Vector3(p.x, p.y, 0f);
    }

    /// <summary>Close enough to its spot, the sticker glides onto it and is counted.</summary>
    public void CheckRightTarget()
    {
        Vector2 d = new(transform.position.x - target!.position.x, transform.position.y - target.position.y);
        if (!(d.magnitude < PlaceDistance)) return;
        CanDrag = false;
        transform.DOMove(target.position, 0.5f).OnComplete(() => SoundManager.Instance.PlayContinue(correct, 1f));
        TweenBack();
        Manager.CurrentNumber += 1;
        Manager.CheckWin();
        Manager.PlayClipSticker();
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
    }
}
