/// <summary>A column of the row: swaps along x, glides home over <see cref="timeAnim"/>.</summary>
public class XepHopDungEch_Column : RowSwapColumn<XepHopDungEch_Column, XepHopDungEch_PointSnap>
{
    public float timeAnim = 0.3f;

    /// <summary>
    /// Ins is assigned in the manager's Start, so this is null until that has run.
    /// </summary>
    private static XepHopDungEch_Manager Manager => XepHopDungEch_Manager.Ins!;

    protected override float Duration => timeAnim;

    protected override bool Frozen => Manager.win;

    protected override void OnPicked()
    {
        // 5 draws above the resting boxes at 0 and their lids and frogs at 1.
        if (spr != null) spr.sortingOrder = 5;
        Manager.PlaySound(Manager.pick);
    }

    protected override void OnSwapped() => Manager.PlaySound(Manager.slide);

    protected override void OnReleased()
    {
        // 0 is the order the scene builds boxes with.
        if (spr != null) spr.sortingOrder = 0;
        Manager.PlaySound(Manager.pick);
    }

    /// <summary>
    /// Once all columns are right this sets win, which turns Frozen on.
    /// </summary>
    protected override void CheckWin() => Manager.CheckWinGame();
}
