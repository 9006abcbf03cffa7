using Brevanollo.Levels;

/// <summary>
/// Holds the finger and, every frame, slides it under the pen a little beyond the side the pen leans to (and
/// ahead of its motion) until the count reaches ten; the wrong move holds the finger still, and the pen falls.
/// </summary>
public sealed class ThangBangButSolution : LevelSolution<ThangBangButScene>
{
    internal const float Lean = 1.6f;
    internal const float Ahead = 0.35f;
    internal const float MaxStep = 0.1f;

    public override void Solve(ILevelDriver driver)
    {
        var manager = Object.FindObjectOfType<ThangBangBut_Manager>();
        Vector3 grip = Grip(manager);
        driver.Press(grip);
        Balance(driver, manager, ThangBangBut_Manager.Seconds + 1.5);
        driver.Release();
        driver.Wait(0.5);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var manager = Object.FindObjectOfType<ThangBangBut_Manager>();
        driver.Press(Grip(manager));
        driver.Wait(ThangBangBut_Manager.Seconds + 1.5);
        driver.Release();
        driver.Wait(0.5);
    }

    /// <summary>The middle of the finger, where a press takes it.</summary>
    internal static Vector3 Grip(ThangBangBut_Manager manager)
    {
        Vector3 p = manager.transform.position;
        return new Vector3(p.x, p.y, 0f);
    }

    /// <summary>Keeps the pen up for <paramref name="seconds"/> (or until won), the button held.</summary>
    internal static void Balance(ILevelDriver driver, ThangBangBut_Manager manager, double seconds)
    {
        var pen = manager.but!.transform;
        float pointerX = manager.transform.position.x;
        for (int frame = 0; frame < seconds * 60 && !manager.win; frame++)
        {
            var body = pen.GetComponent<Rigidbody2D>();
            Vector2 middle = pen.position;
            Vector2 tip = manager.dauBut!.position;
            float speed = body != null ? body.velocity.x : 0f;
            float target = middle.x + Lean * (middle.x - tip.x) + Ahead * speed;
            float finger = manager.transform.position.x;
            pointerX += Mathf.Clamp(target - finger, -MaxStep, MaxStep);
            driver.MoveTo(new Vector3(pointerX, Grip(manager).y, 0f), 1);
        }
    }
}
