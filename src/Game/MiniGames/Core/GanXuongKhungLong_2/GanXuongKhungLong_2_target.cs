/// <summary>A bone of the skeleton: the food piece's snap, after which it is drawn third among its siblings.</summary>
public class GanXuongKhungLong_2_target : DoAnDrag
{
    public override void EventSnaped()
    {
        base.EventSnaped();
        transform.SetSiblingIndex(2);
    }
}
