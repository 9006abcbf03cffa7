using Brevanollo.Engine.Tweening;

/// <summary>
/// A shoe: grows while held and keeps its mirror side; released near its place it slides in without turning.
/// Once placed it counts as placed for good, and every snap sets it one unit further back.
/// </summary>
public class GiayDrag : ObjectDragable
{
    /// <summary>Only the grab offset: no turn, no sound, no haptic, and <see cref="ObjectDragable.IsDone"/> stays.</summary>
    protected override void OnMouseDown()
    {
        EventMouseDown();
        Vector3 pointer = Mouse.WorldPosition;
        offset = new Vector2(transform.position.x - pointer.x, transform.position.y - pointer.y);
    }

    public override void EventMouseDown() => transform.DOScale(new Vector3(MirrorSign() * 1.2f, 1.2f, 0f), 0.3f);

    public override void EventMouseUp() => transform.DOScale(new Vector3(MirrorSign(), 1f, 0f), 0.3f);

    /// <summary>Slides onto the place in 0.5 s, keeping its turn.</summary>
    public override void DoSnap() => SnapMove(0.5f, straighten: false);

    public override void EventSnaped()
    {
        IsDone = true;
        if (minigame != null) minigame.CheckWin();
        Vector3 p = transform.position;
        transform.position = new Vector3(p.x, p.y, p.z - 1f);
        SoundManager.Instance.PlayContinue(correct, 1f);
    }

    /// <summary>1 for a shoe drawn as it is, -1 for a mirrored one.</summary>
    private float MirrorSign() => transform.localScale.x < 0f ? -1f : 1f;
}
