/// <summary>Which pointer axes a drag follows: both, x only or y only.</summary>
public enum VorDragAxis
{
    Free = 0,
    Horizontal = 1,
    Vertical = 2,
}
