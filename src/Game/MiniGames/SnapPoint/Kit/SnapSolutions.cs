namespace Brevanollo.Levels;

/// <summary>The moves the snap-point games' solutions share.</summary>
public static class SnapSolutions
{
    /// <summary>Presses the piece where it lies, drags it so that it ends on <paramref name="to"/>, releases and
    /// waits for the landing to settle.</summary>
    public static void Carry(ILevelDriver driver, Transform piece, Vector3 to, int frames = 20, double settle = 0.6)
    {
        Vector3 grab = piece.position;
        driver.Press(new Vector3(grab.x, grab.y, 0f));
        driver.DragTo(new Vector3(to.x, to.y, 0f), frames);
        driver.Release();
        driver.Wait(settle);
    }
}
