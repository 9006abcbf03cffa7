using Brevanollo.Engine.Tweening;

/// <summary>
/// A scrap of the torn sheet: pressed, it turns upright in 0.5 s and follows the pointer anywhere, its collider on;
/// dropped near a free spot it snaps there and stays for good, shaking; a miss tilts it in 0.5 s. The snap that
/// completes the sheet wins through the manager's own win step.
/// </summary>
public class GhepGiay_DragObject : SnapDragObject<GhepGiay_DragObject, GhepGiay_PointSnap, GhepGiay_Manager>
{
    private static readonly SnapVariation s_variation = SnapVariation.GiftBox with
    {
        ColliderOffWhileHeld = false,
        UprightSeconds = 0.5f,
        KillTweensOnTouch = true,
        Clamp = false,
        Order = SnapOrderRule.InitialMinusFive,
        Haptic = SnapHaptic.WinOnly,
        MissSeconds = 0.5f,
        Start = SnapStart.None,
        StartWait = 0f,
        RightSpots = true,
        FixPosAtWin = false,
        DisableAllAtWin = false,
    };

    protected override SnapVariation Variation => s_variation;

    protected override void OnWinTestPassed()
    {
        Debug.Log("Win");
        Ins.CallWinGame();
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SOFT);
    }

    /// <summary>The hint move: upright in 0.5 s and to <see cref="SnapDragCore{TDrag, TPoint, TManager}.initPos"/>
    /// in 1 s; there it takes the nearest free spot in reach, silently and without the win test.</summary>
    public override void HintDragObject()
    {
        transform.DORotate(Vector3.zero, 0.5f);
        transform.DOMove(initPos, 1f).OnComplete(SnapAfterHint);
    }

    private void SnapAfterHint()
    {
        int index = FindSnapIndex();
        if (index < 0) return;
        var point = PointSnapArray[index];
        if (!point.IsFree) return;
        isSnapped = true;
        DisableCollider();
        TakePoint(point);
        transform.position = point.transform.position;
        transform.rotation = Quaternion.identity;
        SortingOrder = initOrderNum - 5;
        var shake = SnapShake.Standard;
        transform.DOShakePosition(shake.Duration, shake.Strength, shake.Vibrato, shake.Randomness, false, true, ShakeRandomnessMode.Full);
    }
}
