using Brevanollo.Levels;

/// <summary>Waits for the photos to land on the table and pins them up from the bottom of the collage; the wrong move
/// puts the last photo up before the one it covers.</summary>
public sealed class XepAnhSolution : ILevelSolution
{
    public string SceneName => XepAnhScene.Name;

    public void Solve(ILevelDriver driver)
    {
        driver.Wait(1.1);
        foreach (var photo in Loose()) SnapSolutions.CarryHome(driver, photo);
    }

    public void WrongMove(ILevelDriver driver)
    {
        driver.Wait(1.1);
        var loose = Loose();
        foreach (int i in new[] { 0, 1, 3, 2 }) SnapSolutions.CarryHome(driver, loose[i]);
    }

    /// <summary>The photos not yet up, bottom of the collage first.</summary>
    private static XepAnh_DragObject[] Loose()
        => Object.FindObjectOfType<XepAnh_Manager>().dragObjectArray.Where(p => !p.IsCorrectPos).ToArray();
}
