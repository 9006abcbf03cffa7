/// <summary>The solutions' gesture for a dragged thing: press it where it lies, drag it to a point, let go.</summary>
public static class VorCarry
{
    /// <summary>
    /// Presses <paramref name="held"/> at its position, drags over <paramref name="frames"/> frames so that the
    /// point pressed ends on <paramref name="to"/> (x and y), releases and waits <paramref name="wait"/> seconds.
    /// </summary>
    public static void Carry(ILevelDriver driver, Transform held, Vector3 to, int frames = 30, double wait = 0.5)
    {
        Vector3 grab = held.position;
        driver.Carry(new Vector3(grab.x, grab.y, 0f), new Vector3(to.x, to.y, 0f), frames, settle: wait);
    }
}
