/// <summary>How near a piece is to a slot: by world x alone (a row) or by the x-y distance (a grid).</summary>
public enum VorSlotMeasure
{
    X = 0,
    XY = 1,
}
