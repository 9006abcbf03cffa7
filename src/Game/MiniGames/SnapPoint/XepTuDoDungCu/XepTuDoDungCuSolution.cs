/// <summary>
/// Level 150 is a tenth level: first the rating prompt is answered "Later". Then the tools go up (the hammer before
/// the wrench across it, the saw before the screwdriver in front of it), the basket onto its shelf, and each ball
/// is carried up past the basket's side and dropped into it; the wrong move drops the last ball beside the basket.
/// </summary>
public sealed class XepTuDoDungCuSolution : LevelSolution<XepTuDoDungCuScene>
{
    /// <summary>The tools in an order their under lists and under points allow.</summary>
    internal static readonly string[] Order = { "hammer", "wrench", "carpentry_saw", "screwdriver", "Ro" };

    /// <summary>Where each ball is let go, above the basket's opening.</summary>
    internal static readonly Vector3[] Drops =
    {
        XepTuDoDungCuScene.BasketSpot + new Vector3(-0.28f, 0.95f, 0f),
        XepTuDoDungCuScene.BasketSpot + new Vector3(0.28f, 0.95f, 0f),
        XepTuDoDungCuScene.BasketSpot + new Vector3(0f, 1.25f, 0f),
    };

    public override void Solve(ILevelDriver driver)
    {
        driver.WaitForRatingPromptAndSayLater();
        PutUpTheTools(driver);
        var balls = Balls();
        for (int i = 0; i < balls.Length; i++) DropBall(driver, balls[i], Drops[i]);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        driver.WaitForRatingPromptAndSayLater();
        PutUpTheTools(driver);
        var balls = Balls();
        for (int i = 0; i < balls.Length - 1; i++) DropBall(driver, balls[i], Drops[i]);
        DropBall(driver, balls[^1], XepTuDoDungCuScene.BasketSpot + new Vector3(1.1f, 0.9f, 0f));
    }

    private static void PutUpTheTools(ILevelDriver driver)
    {
        var objects = Object.FindObjectOfType<XepTuDoDungCu_Manager>().dragObjectArray;
        foreach (string name in Order)
        {
            SnapSolutions.CarryHome(driver, objects.First(o => o.name == name));
        }
    }

    /// <summary>Presses the ball, lifts it above the basket's height on the right, brings it over the opening and lets
    /// it fall; then waits for it to come to rest.</summary>
    private static void DropBall(ILevelDriver driver, XepTuDoDungCu_DragObject ball, Vector3 at)
    {
        Vector3 from = ball.transform.position;
        driver.Press(new Vector3(from.x, from.y, 0f));
        driver.DragTo(new Vector3(from.x, at.y, 0f), 20);
        driver.DragTo(new Vector3(at.x, at.y, 0f), 20);
        driver.Wait(0.2);
        driver.Release();
        driver.Wait(1.2);
    }

    private static XepTuDoDungCu_DragObject[] Balls()
        => Object.FindObjectOfType<XepTuDoDungCu_Manager>().dragObjectArray.Where(o => o.IsBall).ToArray();
}
