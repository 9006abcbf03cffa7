using Brevanollo.Engine.Tweening;

/// <summary>
/// The sushi game: won when every piece lies in its place; then the pieces go, the finished box pops in and the
/// camera shakes.
/// </summary>
public class XepSushi : BaseMinigame
{
    public SushiDrag[] drags = Array.Empty<SushiDrag>();
    public GameObject? box;
    public GameObject? container;
    public CameraShaker? cameraShaker;

    public override bool IsHaveHint() => true;

    public override void CheckWin()
    {
        if (Pieces.AllDone(drags, d => d.IsDone)) OnWin();
    }

    public override void OnWin()
    {
        if (container != null) container.SetActive(false);
        if (box != null)
        {
            box.transform.localScale = Vector3.one * 1.3f;
            box.transform.DOScale(1f, 1f).SetEase(Ease.InBack).OnComplete(() =>
            {
                if (cameraShaker != null) cameraShaker.Shake(0.3f, 0.3f);
            });
            box.SetActive(true);
        }
        base.OnWin();
    }
}
