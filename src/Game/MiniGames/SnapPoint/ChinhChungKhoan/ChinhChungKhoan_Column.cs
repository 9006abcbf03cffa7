using System.Collections;

/// <summary>
/// A bar of the chart: swaps along x like the frog boxes, keeps its slot's pose in <see cref="lastPlacePosition"/>
/// and <see cref="lastPlaceRotation"/>, and released stays in front for 0.3 s of real time, then takes order 4.
/// </summary>
public class ChinhChungKhoan_Column : RowSwapColumn<ChinhChungKhoan_Column, ChinhChungKhoan_PointSnap>
{
    public const float Seconds = 0.3f;

    public Vector3 lastPlacePosition;
    public Vector3 lastPlaceRotation;

    private static ChinhChungKhoan_Manager Manager => ChinhChungKhoan_Manager.Ins!;

    protected override bool Frozen => Manager.win;

    protected override Vector3 HomePosition => lastPlacePosition;

    protected override Vector3 HomeAngles => lastPlaceRotation;

    protected override SpriteRenderer? TakeRenderer() => GetComponentInChildren<SpriteRenderer>();

    protected override void OnTookSlot(int index)
    {
        lastPlacePosition = pointSnaps[index].transform.position;
        lastPlaceRotation = pointSnaps[index].transform.eulerAngles;
    }

    protected override void OnPicked()
    {
        if (spr != null) spr.sortingOrder = 5;
        Manager.PlaySound(Manager.pick);
    }

    protected override void OnSwapped() => Manager.PlaySound(Manager.slide);

    protected override void OnReleased() => StartCoroutine(BackToOrderFour());

    protected override void CheckWin() => Manager.CheckWinXepBai();

    private IEnumerator BackToOrderFour()
    {
        yield return new WaitForSecondsRealtime(Seconds);
        if (spr != null) spr.sortingOrder = 4;
    }
}
