using Brevanollo.Levels;

/// <summary>
/// Closes the adverts from the top one down, presses play, closes the advert that pops up and presses play again;
/// the wrong move leaves the last advert open and presses play twice.
/// </summary>
public sealed class TatQuangCaoSolution : LevelSolution<TatQuangCaoScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var boxes = SceneController.instance!.ListCheckBox.ToList();
        foreach (var box in boxes.Take(boxes.Count - 1)) Close(driver, box);
        Play(driver);
        driver.Wait(TatQuangCaoScene.AppearSeconds + 0.2);
        // Solved, the adverts are gone: the hint shows the one that pops up, to close before playing again.
        driver.HintMoment(CloseBoxAt(boxes[^1]));
        Close(driver, boxes[^1]);
        Play(driver);
        driver.Wait(0.5);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var boxes = SceneController.instance!.ListCheckBox.ToList();
        foreach (var box in boxes.Take(boxes.Count - 2)) Close(driver, box);
        Play(driver);
        Play(driver);
        driver.Wait(0.5);
    }

    /// <summary>The world point of a close box.</summary>
    internal static Vector3 CloseBoxAt(CheckBox box)
    {
        Vector3 p = box.transform.TransformPoint(box.GetComponent<BoxCollider2D>().offset);
        return new Vector3(p.x, p.y, 0f);
    }

    internal static void Close(ILevelDriver driver, CheckBox box) => driver.PressAndRelease(CloseBoxAt(box), 0, 0.2);

    internal static void Play(ILevelDriver driver) => driver.PressAndRelease(TatQuangCaoScene.PlayAt, 0, 0.2);
}
