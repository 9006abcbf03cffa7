using Brevanollo.Levels;

/// <summary>
/// Answers the rating prompt of this tenth level, then plays the hole: from the tee the wall is in the way, so the
/// first shot goes up the right-hand side; from there every shot is aimed to stop just past the hole. The wrong
/// move shoots the ball into the bottom wall twice.
/// </summary>
public sealed class DanhGolfSolution : LevelSolution<DanhGolfScene>
{
    /// <summary>Where the first shot stops, past the end of the wall on the right.</summary>
    internal static readonly Vector3 Corner = new(1.9f, 0.2f, 0f);

    public override void Solve(ILevelDriver driver)
    {
        driver.WaitForRatingPromptAndSayLater();
        var ball = Object.FindObjectOfType<DanhGolf_Dragger>();
        for (int shot = 0; shot < 10 && !ball.isDone; shot++)
        {
            Vector3 at = ball.transform.position;
            Vector3 goal = Clear(at, DanhGolfScene.HolePoint) ? DanhGolfScene.HolePoint : Corner;
            if (shot == 1) driver.HintMoment(goal);
            StopAt(driver, ball, goal, goal == DanhGolfScene.HolePoint ? 0.15f : 0f);
        }
    }

    public override void WrongMove(ILevelDriver driver)
    {
        driver.WaitForRatingPromptAndSayLater();
        var ball = Object.FindObjectOfType<DanhGolf_Dragger>();
        for (int i = 0; i < 2; i++)
        {
            Shoot(driver, ball.transform.position, new Vector2(0f, -1f), ball.maxPower);
            WaitForRest(driver, ball);
        }
    }

    /// <summary>A shot that stops <paramref name="beyond"/> past <paramref name="goal"/>, then a wait until the ball rests.</summary>
    internal static void StopAt(ILevelDriver driver, DanhGolf_Dragger ball, Vector3 goal, float beyond)
    {
        Vector3 at = ball.transform.position;
        Vector2 d = new(goal.x - at.x, goal.y - at.y);
        // Damped by d a step, a ball rolls v (1 + dt d) / d.
        float speed = DanhGolfScene.Damping * (d.magnitude + beyond) / (1f + Time.fixedDeltaTime * DanhGolfScene.Damping);
        Shoot(driver, at, d.normalized, Mathf.Min(speed, ball.maxPower));
        WaitForRest(driver, ball);
    }

    /// <summary>Touches at <paramref name="touch"/>, pulls back the opposite way of the shot and lets go.</summary>
    internal static void Shoot(ILevelDriver driver, Vector3 touch, Vector2 direction, float speed)
    {
        var ball = Object.FindObjectOfType<DanhGolf_Dragger>();
        Vector3 start = new(touch.x, touch.y, 0f);
        Vector2 pull = -direction * (speed / ball.forceToAdd);
        driver.Press(start);
        driver.DragTo(start + new Vector3(pull.x, pull.y, 0f), 12);
        driver.Release();
    }

    internal static void WaitForRest(ILevelDriver driver, DanhGolf_Dragger ball)
    {
        driver.Wait(0.2);
        driver.WaitUntil(() => ball.isDone || ball.rigid!.velocity.magnitude < 0.02f, 12);
        driver.Wait(0.1);
    }

    /// <summary>Nothing but the hole lies on the ball's way from <paramref name="from"/> to <paramref name="to"/>.</summary>
    internal static bool Clear(Vector3 from, Vector3 to)
    {
        Vector2 d = new(to.x - from.x, to.y - from.y);
        foreach (var hit in Physics2D.CircleCastAll(from, DanhGolfScene.BallRadius, d.normalized, d.magnitude))
            if (hit.collider != null && !hit.collider.isTrigger && hit.collider.GetComponent<DanhGolf_Dragger>() == null) return false;
        return true;
    }
}
