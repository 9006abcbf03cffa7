/// <summary>The cup, a plain kit piece: it follows the finger under its axis rule and stays where it is let go.</summary>
public class ChoChoAn_Coc : VorTargetdraggable
{
    public override void EventMouseDown() { }
    public override void EventMouseDrag() { }
    public override void EventMouseUp() { }
}
