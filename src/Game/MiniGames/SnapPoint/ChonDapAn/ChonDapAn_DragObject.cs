/// <summary>
/// An answer card: it may sit in any slot and be moved again; the level is won when every card of the manager's
/// list sits in its own right slot. A card that starts on a free slot sits in it from the first frame.
/// </summary>
public class ChonDapAn_DragObject : SnapDragObject<ChonDapAn_DragObject, ChonDapAn_PointSnap, ChonDapAn_Manager>
{
    private static readonly SnapVariation s_v = SnapVariation.GiftBox with
    {
        Motion = SnapMotion.ZZero,
        Lock = false,
        ColliderOffAtSnap = false,
        Pose = SnapPose.Unchanged,
        FixedOrder = 0,
        Haptic = SnapHaptic.WinOnly,
        MissRestore = false,
        Start = SnapStart.FirstFit,
        StartTilt = false,
        StartZFromOrder = false,
        RightSpots = true,
        FixPosAtWin = false,
        DisableAllAtWin = false,
    };

    /// <summary>The index in <c>PointSnapArray</c> of the card's right slot.</summary>
    public int correctIndexSnapPoint;

    protected override SnapVariation Variation => s_v;

    /// <summary>True when the card sits in <c>PointSnapArray[correctIndexSnapPoint]</c>.</summary>
    public override bool IsCorrectPoint()
        => currentPointSnap != null && correctIndexSnapPoint >= 0 && correctIndexSnapPoint < PointSnapArray.Length
            && PointSnapArray[correctIndexSnapPoint] == currentPointSnap;
}
