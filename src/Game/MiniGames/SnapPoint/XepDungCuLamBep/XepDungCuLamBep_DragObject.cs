using Brevanollo.Engine.Tweening;

/// <summary>
/// A kitchen tool: every motion goes through its body and the body's own tweens. Pressed, the body turns dynamic
/// and upright; landed, it glides to its place and keeps the turn it had at the release; missed, it tilts and,
/// dynamic, falls.
/// </summary>
public class XepDungCuLamBep_DragObject : CorrectSlotDragObject<XepDungCuLamBep_DragObject, XepDungCuLamBep_PointSnap, XepDungCuLamBep_Manager>
{
    private static readonly CorrectSlotSettings s_settings = CorrectSlotSettings.Default with { PresetSilent = true, ZOfPoints = false };

    protected override CorrectSlotSettings Settings => s_settings;

    /// <summary>The press turn is the body's: <see cref="SetDynamicRb"/>.</summary>
    public override void NoRotate() => SetDynamicRb();

    /// <summary>The body dynamic and still, turning upright in 0.5 s; its rotation is frozen when the turn completes.</summary>
    public void SetDynamicRb()
    {
        if (_rb == null) return;
        var body = _rb;
        body.bodyType = RigidbodyType2D.Dynamic;
        body.velocity = Vector2.zero;
        body.DORotate(0f, 0.5f).OnComplete(() => body.freezeRotation = true);
    }

    /// <summary>The landing: the body glides to the place's x and y in 0.5 s, without turning, and stops there.</summary>
    public override void MoveTweenToCorrectPos(XepDungCuLamBep_PointSnap point)
    {
        if (_rb == null) return;
        Vector3 to = point.transform.position;
        _rb.DOMove(new Vector2(to.x, to.y), 0.5f).OnComplete(SetStaticRb);
    }

    /// <summary>The hint: without the press steps, the body turns upright in 0.5 s and glides home in 1 s, then the
    /// release steps with the drop clip.</summary>
    public override void HintDragObject()
    {
        if (_rb == null || PointSnapArray.Length == 0 || PointSnapArray[0] == null) return;
        Vector3 home = PointSnapArray[0].transform.position;
        _rb.DORotate(0f, 0.5f);
        _rb.DOMove(new Vector2(home.x, home.y), 1f).OnComplete(() => EndMouse(true));
    }
}
