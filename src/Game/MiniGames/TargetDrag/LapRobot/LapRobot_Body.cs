using Brevanollo.Engine.Tweening;

/// <summary>The robot's body: tapped off in phase one like the pieces; in phase two it can be dragged, never locks.</summary>
public class LapRobot_Body : LapRobot_Part
{
    protected override Vector3 Phase2Position => Vector3.zero;

    void Start()
    {
        defaultScale = transform.localScale;
        randomRotation = new Vector3(0f, 0f, Random.Range(-7f, 7f));
    }

    void OnMouseDown()
    {
        if (!Manager.phase2)
        {
            Tap();
            return;
        }
        if (Manager.win) return;
        Grab();
        transform.DORotate(Vector3.zero, 0.3f);
        transform.DOScale(defaultScale * 1.2f, 0.3f);
    }

    void OnMouseDrag()
    {
        if (!Manager.phase2 || Manager.win) return;
        VorHandDrag.Follow(transform, offset);
    }

    void OnMouseUp()
    {
        if (!Manager.phase2 || Manager.win) return;
        SoundManager.Instance.PlayContinue(Manager.touch, 1f);
        DOTween.Kill(transform);
        transform.DOScale(defaultScale, 0.3f);
    }
}
