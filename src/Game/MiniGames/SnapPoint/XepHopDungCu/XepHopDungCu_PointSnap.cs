/// <summary>A slot of the toolbox, turned as its tool lies.</summary>
public class XepHopDungCu_PointSnap : SnapPoint
{
}
