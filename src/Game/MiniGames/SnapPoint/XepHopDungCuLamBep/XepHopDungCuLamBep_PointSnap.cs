/// <summary>A compartment of the kitchen drawer; it moves with the drawer.</summary>
public class XepHopDungCuLamBep_PointSnap : SnapPoint
{
}
