/// <summary>A wall thing placed by distance: it counts as placed while it lies within 0.5 of its spot.</summary>
public class XepDoTreoTuong_Item : XepDoTreoTuong_Hung
{
    public const float PlaceReach = 0.5f;

    void Update() => isRight = Vector2.Distance(transform.position, defaultPosition) < PlaceReach;

    public override void EventMouseUp()
    {
        base.EventMouseUp();
        LetGo();
        Manager.CheckWinXDTT();
    }
}
