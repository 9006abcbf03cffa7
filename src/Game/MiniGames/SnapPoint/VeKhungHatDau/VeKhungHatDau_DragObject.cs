using Brevanollo.Engine.Tweening;

/// <summary>
/// A piece of the frame: moved through its body without a clamp; pressed, its body turns upright in 0.5 s and then
/// keeps still; let go near a free place it locks there at whatever angle it had reached. A missed piece's body
/// tilts and then spins freely under physics until it is pressed again.
/// </summary>
public class VeKhungHatDau_DragObject : SnapUprightBodyObject<VeKhungHatDau_DragObject, VeKhungHatDau_PointSnap, VeKhungHatDau_Manager>
{
    private static readonly SnapVariation s_v = SnapVariation.GiftBox with
    {
        Motion = SnapMotion.Body,
        Clamp = false,
        ColliderOffWhileHeld = false,
        Pose = SnapPose.Unchanged,
        Order = SnapOrderRule.Initial,
        Shake = null,
        Haptic = SnapHaptic.None,
        MissRestore = false,
        MissTiltsBody = true,
        Start = SnapStart.None,
        FixPosAtWin = false,
        DisableAllAtWin = false,
    };

    protected override SnapVariation Variation => s_v;

    /// <summary>Collider off and velocity zero; the body stays dynamic.</summary>
    public void SetStaticRb()
    {
        DisableCollider();
        if (_rb != null) _rb.velocity = Vector2.zero;
    }

    protected override void OnSnapped(VeKhungHatDau_PointSnap point) => SetStaticRb();

    protected override void OnWinTestPassed()
    {
        Debug.Log("Win Face 1");
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SOFT);
    }

    /// <summary>True when the piece sits on any place of its list.</summary>
    public override bool IsCorrectPoint() => currentPointSnap != null;

    /// <summary>The hint: upright in 0.5 s and to <c>correctPos</c> in 1 s, then the release steps.</summary>
    public override void HintDragObject()
    {
        transform.DORotate(Vector3.zero, 0.5f);
        transform.DOMove(correctPos, 1f).OnComplete(EndMouse);
    }
}
