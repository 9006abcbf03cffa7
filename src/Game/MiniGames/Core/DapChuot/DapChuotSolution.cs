using Brevanollo.Levels;

/// <summary>
/// Watches the holes and strikes every mole the moment its hit area is on, until all are knocked out. The
/// wrong move strikes holes whose moles are down.
/// </summary>
public sealed class DapChuotSolution : LevelSolution<DapChuotScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var manager = Object.FindObjectOfType<DapChuot>();
        for (int strikes = 0; strikes < 40 && manager.chuots.Any(c => !c.IsDie); strikes++)
        {
            Chuot? up = null;
            if (!driver.WaitUntil(() => (up = manager.chuots.FirstOrDefault(c => !c.IsDie && c.box!.enabled)) != null, 10)) break;
            driver.Tap(Flat(up!.transform.position));
            driver.Wait(0.1);
        }
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var manager = Object.FindObjectOfType<DapChuot>();
        for (int i = 0; i < 12; i++)
        {
            var down = manager.chuots.FirstOrDefault(c => !c.box!.enabled);
            if (down != null) driver.Tap(Flat(down.down!.transform.position + new Vector3(0f, DapChuotScene.Sink, 0f)));
            driver.Wait(0.4);
        }
    }

    private static Vector3 Flat(Vector3 p) => new(p.x, p.y, 0f);
}
