using Brevanollo.Levels;

/// <summary>
/// Hammers the sections from the top row down, three times each, a pause apart; the wrong move starts at the
/// bottom row, whose hits never count while the sections above stand. Level 90 is a tenth level: both answer
/// the rating prompt "Later" first.
/// </summary>
public sealed class PhaVoBucTuongSolution : LevelSolution<PhaVoBucTuongScene>
{
    public override void Solve(ILevelDriver driver)
    {
        driver.WaitForRatingPromptAndSayLater();
        var walls = PhaVoBucTuong_Manager.instance!.walls;
        for (int i = 0; i < walls.Length; i++)
        {
            // Solved, the wall is gone: the hint shows the top row broken and the next section, below it.
            if (i == PhaVoBucTuongScene.Columns) driver.HintMoment(walls[i].transform.position);
            Break(driver, walls[i]);
        }
        driver.Wait(1);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        driver.WaitForRatingPromptAndSayLater();
        foreach (var wall in PhaVoBucTuong_Manager.instance!.walls.Reverse()) Break(driver, wall);
        driver.Wait(1);
    }

    /// <summary>Three hammer blows on a section.</summary>
    internal static void Break(ILevelDriver driver, PhaVoBucTuong_Wall wall)
    {
        for (int i = 0; i < PhaVoBucTuong_Wall.Hits; i++) Hit(driver, wall.transform.position);
    }

    /// <summary>A tap that brings a hammer down at the point, and the pause before the next one is taken.</summary>
    internal static void Hit(ILevelDriver driver, Vector3 at)
    {
        driver.PressAndRelease(new Vector3(at.x, at.y, 0f), 0, PhaVoBucTuong_Manager.TapPause + 0.05);
    }
}
