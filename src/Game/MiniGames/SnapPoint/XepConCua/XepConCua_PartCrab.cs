/// <summary>
/// A piece of the crab, driven by the picker: pressed, it comes upright and in front and leaves its spot; let go
/// within 0.3 of a free spot it settles there and can be picked again. A piece that starts on a free spot sits on
/// it from the first frame.
/// </summary>
public class XepConCua_PartCrab : SnapDragObject<XepConCua_PartCrab, XepConCua_PointSnap, XepConCua_DishCrab>
{
    private static readonly SnapVariation s_v = SnapVariation.GiftBox with
    {
        Input = SnapInput.Picker,
        Motion = SnapMotion.ZZero,
        Clamp = false,
        Lock = false,
        ColliderOffWhileHeld = false,
        ColliderOffAtSnap = false,
        Pose = SnapPose.Unchanged,
        FixedOrder = 0,
        Shake = new SnapShake(0.2f, 0.02f, 2, 90f),
        Haptic = SnapHaptic.None,
        DownSound = SnapDownSound.SnapAfterWinTest,
        MissRestore = false,
        Start = SnapStart.FirstFit,
        StartTilt = false,
        StartZFromOrder = false,
        DisableAllAtWin = false,
    };

    public XepConCua_PartCrab() => minDistanceToSnap = 0.3f;

    protected override SnapVariation Variation => s_v;
}
