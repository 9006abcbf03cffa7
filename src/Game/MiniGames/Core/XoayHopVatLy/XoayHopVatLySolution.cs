using Brevanollo.Levels;

/// <summary>
/// Waits for the rating prompt, then lifts the top box and the lone box over into the bay. The wrong move puts
/// one box in the bay and the other two beside it.
/// </summary>
public sealed class XoayHopVatLySolution : ILevelSolution
{
    public string SceneName => XoayHopVatLyScene.Name;

    public void Solve(ILevelDriver driver)
    {
        driver.WaitForRatingPromptAndSayLater();
        var boxes = Boxes();
        var bay = XoayHopVatLyScene.BayPlaces();
        Lift(driver, boxes[1], bay[1]);
        Lift(driver, boxes[2], bay[0]);
    }

    public void WrongMove(ILevelDriver driver)
    {
        driver.WaitForRatingPromptAndSayLater();
        var boxes = Boxes();
        Lift(driver, boxes[1], XoayHopVatLyScene.BayPlaces()[1]);
        Lift(driver, boxes[2], new Vector3(-1.0f, XoayHopVatLyScene.FloorTop + XoayHopVatLyScene.BoxSize / 2f, 0f));
    }

    internal static XoayHopVatLy_Box[] Boxes()
    {
        var manager = Object.FindObjectOfType<XoayHopVatLyController>();
        return new[] { manager.Box1!, manager.Box2!, manager.Box3! };
    }

    /// <summary>Up clear of the others, across, down onto the place, let go.</summary>
    internal static void Lift(ILevelDriver driver, XoayHopVatLy_Box box, Vector3 to)
    {
        Vector3 p = box.transform.position;
        driver.Press(new Vector3(p.x, p.y, 0f));
        driver.DragTo(new Vector3(p.x, 0.8f, 0f), 20);
        driver.DragTo(new Vector3(to.x, 0.8f, 0f), 20);
        driver.DragTo(new Vector3(to.x, to.y + 0.05f, 0f), 20);
        driver.Wait(0.3);
        driver.Release();
        driver.Wait(0.8);
    }
}
