using Brevanollo.Levels;

/// <summary>
/// Taps each living cockroach where it will be a frame later, again until it is dead; the wrong move swats only
/// half of them.
/// </summary>
public sealed class DapGianSolution : ILevelSolution
{
    public string SceneName => DapGianScene.Name;

    public void Solve(ILevelDriver driver) => Swat(driver, DapGianScene.Cockroaches);

    public void WrongMove(ILevelDriver driver) => Swat(driver, DapGianScene.Cockroaches / 2);

    private static void Swat(ILevelDriver driver, int kills)
    {
        var manager = DapGian_Manager.instance!;
        for (int tries = 0; tries < 60 && DapGianScene.Cockroaches - manager.count < kills; tries++)
        {
            var gian = Object.FindObjectsOfType<DapGian_Gian>().Where(g => g.alive)
                .OrderBy(g => g.transform.position.sqrMagnitude).FirstOrDefault();
            if (gian == null) break;
            SwatAt(driver, Ahead(gian));
        }
        driver.Wait(0.6);
    }

    /// <summary>Where the cockroach will be a frame from now.</summary>
    internal static Vector3 Ahead(DapGian_Gian gian) => gian.transform.position + gian.transform.right * (gian.moveSpeed / 60f);

    /// <summary>A tap that brings a swatter down at the point, and a moment for it to land.</summary>
    internal static void SwatAt(ILevelDriver driver, Vector3 at)
    {
        driver.PressAndRelease(new Vector3(at.x, at.y, 0f), 0, 0.1);
    }
}
