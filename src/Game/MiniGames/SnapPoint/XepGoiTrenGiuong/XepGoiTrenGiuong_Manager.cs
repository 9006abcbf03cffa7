/// <summary>
/// The bed: once every pillow lies on a correct place the blanket is armed (<see cref="FlyOutManager{TDrag,TPoint,TSelf}.ISWINFace1"/>);
/// the tap on the blanket wins.
/// </summary>
public class XepGoiTrenGiuong_Manager : FlyOutManager<XepGoiTrenGiuong_DragObject, XepGoiTrenGiuong_PointSnap, XepGoiTrenGiuong_Manager>
{
    /// <summary>The completed set only arms the blanket.</summary>
    protected override void OnAllCorrect()
    {
    }

    public override void CallWinGame()
    {
        PlayPick();
        base.CallWinGame();
    }

    /// <summary>Authoring: every pillow at whole x and y from -2 to 1, z = 0, turned a whole number of degrees from -30
    /// to 29.</summary>
    public override void RandomDragObject()
    {
        foreach (var pillow in dragObjectArray)
        {
            pillow.transform.position = new Vector3(Random.Range(-2, 2), Random.Range(-2, 2), 0f);
            pillow.transform.eulerAngles = new Vector3(0f, 0f, Random.Range(-30, 30));
        }
    }
}
