using Brevanollo.Engine.Tweening;

/// <summary>A console part: grows a little while held and stays counted as placed once it has snapped.</summary>
public class GMCG_Drag : ObjectDragable
{
    protected override void Awake()
    {
        zAxis = transform.position.z;
        initRotation = transform.rotation;
    }

    public override void EventMouseDown()
    {
        base.EventMouseDown();
        transform.DOScale(1.2f, 0.3f);
    }

    public override void EventMouseUp()
    {
        base.EventMouseUp();
        transform.DOScale(1f, 0.3f);
    }

    public override void EventSnaped()
    {
        base.EventSnaped();
        IsDone = true;
        if (rb != null) rb.simulated = false;
        if (minigame != null) minigame.CheckWin();
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        SoundManager.Instance.PlayContinue(correct, 1f);
    }
}
