using Brevanollo.Levels;

/// <summary>
/// Pulls each wall onto its place and the roof over the walls, holding still until the piece has caught up with
/// the finger before letting go. The wrong move puts the roof on a house of one wall.
/// </summary>
public sealed class XepGachXayNhaSolution : ILevelSolution
{
    public string SceneName => XepGachXayNhaScene.Name;

    public void Solve(ILevelDriver driver)
    {
        var gachs = Gachs();
        // The nearer wall goes to the far place first, so neither wall pushes the other on its way.
        Pull(driver, gachs[1], gachs[1].rightPos + new Vector2(0f, 0.1f));
        Pull(driver, gachs[0], gachs[0].rightPos + new Vector2(0f, 0.1f));
        // The roof first slides off the end of its shelf, then comes down over the walls.
        Pull(driver, gachs[2], new Vector2(gachs[2].rightPos.x, XepGachXayNhaScene.ShelfTop + 1.2f), settle: false);
        Pull(driver, gachs[2], gachs[2].rightPos + new Vector2(0f, 0.25f));
    }

    public void WrongMove(ILevelDriver driver)
    {
        var gachs = Gachs();
        Pull(driver, gachs[1], gachs[1].rightPos + new Vector2(0f, 0.1f));
        Pull(driver, gachs[2], new Vector2(gachs[2].rightPos.x, XepGachXayNhaScene.ShelfTop + 1.2f), settle: false);
        Pull(driver, gachs[2], gachs[2].rightPos + new Vector2(0f, 0.25f));
    }

    internal static Gach[] Gachs() => Object.FindObjectOfType<XepGachXayNha>().gachs;

    /// <summary>
    /// Presses the piece's centre, leads the finger to the point, holds until the piece is there; lets go and waits
    /// for it to land when <paramref name="settle"/>, else keeps holding (the next pull presses it again).
    /// </summary>
    internal static void Pull(ILevelDriver driver, Gach gach, Vector2 to, bool settle = true)
    {
        Vector3 p = gach.transform.position;
        driver.Press(new Vector3(p.x, p.y, 0f));
        driver.DragTo(new Vector3(to.x, to.y, 0f), 40);
        driver.WaitUntil(() => Vector2.Distance(gach.transform.position, to) < 0.1f, 3);
        driver.Release();
        driver.Wait(settle ? 1.2 : 0.05);
    }
}
