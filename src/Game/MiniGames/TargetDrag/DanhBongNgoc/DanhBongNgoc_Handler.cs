using Brevanollo.Engine.Tweening;

/// <summary>
/// The polishing machine's handle, a kit piece (the kit's drag moves the whole machine): grabbed, the machine
/// starts, its head spins and polishes, and it stands upright; let go, it stops and lies down at a slant.
/// </summary>
public class DanhBongNgoc_Handler : VorTargetdraggable
{
    public const float TweenSeconds = 0.3f;

    public DanhBongNgoc_Turn? turn;

    public override void EventMouseDown()
    {
        var clips = DanhBongNgoc_manager.instance!;
        SoundManager.Instance.Play(clips.start, 1f);
        SoundManager.Instance.VorPlayLoop(clips.bat, 1f);
        turn!.canTurn = true;
        turn.GetComponent<CircleCollider2D>().isTrigger = true;
        transform.DORotate(defaultRotation, TweenSeconds);
    }

    public override void EventMouseDrag() { }

    public override void EventMouseUp()
    {
        SoundManager.Instance.StopAll();
        turn!.canTurn = false;
        turn.GetComponent<CircleCollider2D>().isTrigger = false;
        transform.DORotate(new Vector3(0f, 0f, Random.Range(100, 80)), TweenSeconds);
    }
}
