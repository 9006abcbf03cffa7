using Brevanollo.Engine.Tweening;

/// <summary>A screw: tapped once, it screws itself in and stays right.</summary>
public class SuaMayChoiGame_OcObject : SuaMayChoiGame_ObjectBase
{
    /// <summary>The screwed-in position.</summary>
    public Vector3 correctPos;

    private void OnMouseDown()
    {
        if (isCorrect) return;
        SoundManager.Instance.PlayContinue(SuaMayChoiGame_Manager.Ins!.oc, 1f);
        isCorrect = true;
        transform.DOMove(correctPos, 2f);
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SUCCESS);
    }

    /// <summary>Authoring: the current position is the screwed-in one.</summary>
    public void SetCorrectPos() => correctPos = transform.position;
}
