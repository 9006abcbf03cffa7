using Brevanollo.Levels;

/// <summary>Switches the cleaner on, then passes the nozzle over each piece of litter, in and out, until it is
/// sucked up. The wrong move sweeps the litter without switching the cleaner on.</summary>
public sealed class HutBuiSolution : LevelSolution<HutBuiScene>
{
    public override void Solve(ILevelDriver driver)
    {
        // The swept floor shows nothing of the task: the hint shows the litter and the switch to tap first.
        driver.HintMoment(HutBuiScene.CleanerAt);
        driver.TapAndWait(HutBuiScene.CleanerAt, 0.3);
        Sweep(driver);
    }

    public override void WrongMove(ILevelDriver driver) => Sweep(driver);

    internal static void Sweep(ILevelDriver driver)
    {
        var nozzle = Object.FindObjectOfType<HutBui_HeadVacuum>().transform;
        driver.Press(nozzle.position);
        foreach (var t in HutBui_Manager.Ins.trashs)
        {
            Vector3 at = t.transform.position;
            for (int pass = 0; pass < 5 && !t.done; pass++)
            {
                driver.DragTo(at, 15);
                driver.DragTo(at + new Vector3(0f, 0.9f, 0f), 10);
            }
        }
        driver.Release();
        driver.Wait(1.5);
    }
}
