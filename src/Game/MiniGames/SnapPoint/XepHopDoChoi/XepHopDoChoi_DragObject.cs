/// <summary>
/// A toy: driven by the central picker, it may go into any free compartment once the toys under it are in
/// place, and counts when its compartment expects its value; it can always be taken out again.
/// </summary>
public class XepHopDoChoi_DragObject : CorrectSlotDragObject<XepHopDoChoi_DragObject, XepHopDoChoi_PointSnap, XepHopDoChoi_Manager>
{
    /// <summary>The toy's value, which its compartment must expect.</summary>
    public string valueString = "";

    private static readonly CorrectSlotSettings s_settings = CorrectSlotSettings.Default with
    {
        Input = SnapInput.Picker,
        Lock = false,
        Front = SnapFront.LastSibling,
        PresetSilent = true,
        PresetColliderOff = true,
    };

    protected override CorrectSlotSettings Settings => s_settings;

    /// <summary>Correct by name: the compartment expects this toy's value. A match marks the compartment and runs
    /// the win test at once.</summary>
    public override bool IsCorrectPoint()
    {
        var point = currentPointSnap;
        if (point == null || string.IsNullOrEmpty(point.ValueStringCorrect) || !string.Equals(point.ValueStringCorrect, valueString, StringComparison.Ordinal))
            return false;
        point.IsCorrectPos = true;
        base.RunWinTest();
        return true;
    }

    /// <summary>The win test runs inside <see cref="IsCorrectPoint"/>, only after a right landing.</summary>
    protected override void RunWinTest()
    {
    }

    protected override void OnLeftPoint(XepHopDoChoi_PointSnap point) => point.IsCorrectPos = false;

    /// <summary>Authoring: the toy's value is its name.</summary>
    public void AssignValue() => valueString = name;
}
