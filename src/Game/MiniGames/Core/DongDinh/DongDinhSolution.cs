using Brevanollo.Levels;

/// <summary>
/// Takes the hammer by its handle and, nail by nail, lifts its head over the nail in play and strikes down
/// through it, until every nail is flush. The wrong move strikes the plank beside the first nail.
/// </summary>
public sealed class DongDinhSolution : LevelSolution<DongDinhScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var manager = Object.FindObjectOfType<DongDinh>();
        var hammer = Object.FindObjectOfType<CaiBua>();
        Vector3 grab = Grab(driver, hammer);
        for (int strikes = 0; strikes < 40 && manager.nails.Count > 0; strikes++)
        {
            var nail = manager.nails[0];
            // A nail still sliding in is struck once it stands in its place.
            driver.WaitUntil(() => Mathf.Abs(nail.transform.position.x - manager.offset) < 0.01f, 2);
            if (strikes == 1) driver.HintMoment(nail.transform.position);
            Strike(driver, hammer, grab, nail.transform.position.x, NailTop(nail));
        }
        driver.Release();
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var manager = Object.FindObjectOfType<DongDinh>();
        var hammer = Object.FindObjectOfType<CaiBua>();
        Vector3 grab = Grab(driver, hammer);
        float x = manager.nails[0].transform.position.x + 0.7f;
        for (int i = 0; i < 4; i++) Strike(driver, hammer, grab, x, DongDinhScene.PlankTop);
        driver.Release();
    }

    /// <summary>Presses the hammer's handle; the hammer then flies to keep the press point under the finger.</summary>
    private static Vector3 Grab(ILevelDriver driver, CaiBua hammer)
    {
        driver.Wait(0.5);
        Vector3 at = hammer.transform.position + new Vector3(DongDinhScene.HandleLength * 0.6f, 0f, 0f);
        driver.Press(new Vector3(at.x, at.y, 0f));
        return at - hammer.transform.position;
    }

    /// <summary>The height of the nail's head.</summary>
    internal static float NailTop(GameObject nail) => nail.transform.position.y + DongDinhScene.NailLength / 2f;

    /// <summary>With the hammer held by <paramref name="grab"/>: its head up over (x, top), then down through it.</summary>
    internal static void Strike(ILevelDriver driver, CaiBua hammer, Vector3 grab, float x, float top)
    {
        float half = DongDinhScene.HeadSize.y / 2f;
        driver.DragTo(new Vector3(x, top + half + 0.9f, 0f) + grab, 8);
        driver.Wait(0.25);
        driver.DragTo(new Vector3(x, top - 0.6f, 0f) + grab, 3);
        driver.Wait(0.25);
    }
}
