/// <summary>An outline (SmoothSnap) or a hook (Anchor) of a numbered piece.</summary>
public class MG13_Dropzone : OutlineZone
{
    public bool IsDone;
    public Transform? anchorPoint;
    public MG13_DragObject? child;
    public MG13_DragObject.SnapType snapType = MG13_DragObject.SnapType.SmoothSnap;
}
