using Brevanollo.Engine.Tweening;

/// <summary>
/// The scraper, a kit piece: grabbed, it grows a little and tilts; dragged by the kit's drag; released, it goes
/// back to its rest pose in 0.3 s, even once the game is won.
/// </summary>
public class CaoTrangTriLy_Cao : VorTargetdraggable
{
    public const float TweenSeconds = 0.3f;

    public override void EventMouseDown()
    {
        transform.DOScale(defaultScale * 1.2f, TweenSeconds);
        transform.DORotate(new Vector3(0f, 0f, 20f), TweenSeconds);
    }

    protected override void OnMouseUp()
    {
        if (!win && !done) EventMouseUp();
        transform.DOMove(defaultPosition, TweenSeconds);
        transform.DOScale(defaultScale, TweenSeconds);
        transform.DORotate(defaultRotation, TweenSeconds);
    }
}
