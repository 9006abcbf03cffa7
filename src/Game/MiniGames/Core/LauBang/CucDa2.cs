/// <summary>A plain drag-and-snap piece of the board scene.</summary>
public class CucDa2 : ObjectDragable
{
    public override void EventMouseUp()
    {
        base.EventMouseUp();
    }
}
