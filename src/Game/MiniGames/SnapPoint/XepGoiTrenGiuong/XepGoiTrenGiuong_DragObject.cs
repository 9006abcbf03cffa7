/// <summary>
/// A pillow: it flies off the bed at the start, at the depth of its order, and locks on the place it is put back
/// on at its order minus 5. Its solved pose is <see cref="SnapDragCore{TDrag,TPoint,TManager}.initPos"/> and
/// <see cref="initRotate"/>, where the hint takes it.
/// </summary>
public class XepGoiTrenGiuong_DragObject : FlyOutDragObject<XepGoiTrenGiuong_DragObject, XepGoiTrenGiuong_PointSnap, XepGoiTrenGiuong_Manager>
{
    /// <summary>The Euler angles of the solved pose.</summary>
    public Vector3 initRotate;

    private static readonly FlyOutSettings s_settings = FlyOutSettings.Default with
    {
        SnapOrderInitialMinusFive = true,
        ZAtFlyOut = true,
    };

    protected override FlyOutSettings Settings => s_settings;

    protected override Vector3 HintTarget => initPos;

    // Level-authoring tools: the kit's save and move tools under the pillow's names.

    public void SaveInitPosAndInitRotate()
    {
        initPos = transform.position;
        initRotate = transform.eulerAngles;
    }

    public void SavePlayPosAndPlayRotate() => SavePlayPosRotate();

    /// <summary>To the solved pose, position and Euler angles.</summary>
    public new void MoveInitPos()
    {
        transform.position = initPos;
        transform.eulerAngles = initRotate;
    }

    /// <summary>To the play pose, position and Euler angles.</summary>
    public new void MovePlayPos() => MovePlayPosRotate();
}
