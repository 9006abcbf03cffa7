/// <summary>The picker of the crab's pieces: it works for the whole level, also after the win.</summary>
public class XepConCua_ClickDragObject : SnapPicker<XepConCua_PartCrab>
{
}
