/// <summary>
/// A tool or a ball of the tool cabinet. A tool lands and locks on its spot once the spot's under points are held
/// and the tools under it are correct; a ball never lands: released, it falls or rests where its body takes it,
/// and it is correct while it lies inside the landed basket.
/// </summary>
public class XepTuDoDungCu_DragObject : CorrectSlotDragObject<XepTuDoDungCu_DragObject, XepTuDoDungCu_PointSnap, XepTuDoDungCu_Manager>
{
    /// <summary>The object is a ball: correct while inside the basket.</summary>
    public bool IsBall;

    private static readonly CorrectSlotSettings s_settings = CorrectSlotSettings.Default with { BodyLandingSeconds = 0.2f };

    protected override CorrectSlotSettings Settings => s_settings;

    /// <summary>The basket, named "Ro", lies in front of the tools.</summary>
    protected override int OrderAfterLanding => name == "Ro" ? -15 : -20;

    /// <summary>Every spot of the point's under points must hold an object.</summary>
    protected override bool CanLandOn(XepTuDoDungCu_PointSnap point)
    {
        foreach (var under in point.UnderPointSnapList)
            if (under != null && under.IsFree) return false;
        return true;
    }

    /// <summary>A ball stops after the drop clip: no landing, no tilt, no win test.</summary>
    protected override void ResolveRelease(int index)
    {
        if (IsBall) return;
        base.ResolveRelease(index);
    }

    /// <summary>A ball comes into or leaves the basket's catch area: its mark changes, and the win test runs, so the
    /// level can end on the ball that goes in last.</summary>
    public void SetInBasket(bool inside)
    {
        if (!IsBall || IsCorrectPos == inside) return;
        IsCorrectPos = inside;
        RunWinTest();
    }
}
