namespace Brevanollo.Levels;

/// <summary>The moves the snap-point games' solutions share.</summary>
public static class SnapSolutions
{
    /// <summary>Presses the piece where it lies, drags it so that it ends on <paramref name="to"/>, releases and
    /// waits <paramref name="settle"/> seconds for a landing to end (the carry gesture of the drag games).</summary>
    public static void Carry(ILevelDriver driver, Transform piece, Vector3 to, int frames = 20, double settle = 0.6)
    {
        Vector3 grab = piece.position;
        driver.Carry(new Vector3(grab.x, grab.y, 0f), new Vector3(to.x, to.y, 0f), frames, settle: settle);
    }

    /// <summary><see cref="Carry"/> onto the piece's home point, the first of its list, or <paramref name="off"/> beside it.</summary>
    public static void CarryHome<TDrag, TPoint, TManager>(ILevelDriver driver, SnapDragCore<TDrag, TPoint, TManager> piece,
        Vector3 off = default, int frames = 20, double settle = 0.6)
        where TDrag : SnapDragCore<TDrag, TPoint, TManager>
        where TPoint : SnapPoint
        where TManager : SnapManagerCore<TDrag, TPoint, TManager>
        => Carry(driver, piece.transform, piece.PointSnapArray[0].transform.position + off, frames, settle);
}
