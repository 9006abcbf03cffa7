using Brevanollo.Levels;

/// <summary>
/// Turns each shape upright by circling the finger on it; the wrong move leaves the moon 40 degrees off.
/// </summary>
public sealed class XoayHinhChoKhopSolution : ILevelSolution
{
    public string SceneName => XoayHinhChoKhopScene.Name;

    public void Solve(ILevelDriver driver)
    {
        foreach (var shape in Shapes()) TurnTo(driver, shape, 0f);
    }

    public void WrongMove(ILevelDriver driver)
    {
        var shapes = Shapes();
        TurnTo(driver, shapes[0], 0f);
        TurnTo(driver, shapes[1], 0f);
        TurnTo(driver, shapes[2], 40f);
    }

    internal static XoayHinhChoKhop_Shape[] Shapes() => Object.FindObjectOfType<XoayHinhChoKhop_Board>().shapes;

    /// <summary>Grabs the shape 0.6 from its centre and circles until its angle is <paramref name="angle"/>.</summary>
    internal static void TurnTo(ILevelDriver driver, XoayHinhChoKhop_Shape shape, float angle)
    {
        float by = Mathf.DeltaAngle(shape.transform.eulerAngles.z, angle);
        driver.TurnAround(shape.transform.position, 0.6f, 90f, by, settle: 0.4);
    }
}
