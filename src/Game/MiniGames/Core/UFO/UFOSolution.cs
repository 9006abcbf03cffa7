/// <summary>
/// Steers the rocket over the pad with the two arrow buttons, holding the one towards the pad while the rocket,
/// at its present speed, would come down short of it and the other while it would overshoot; the wrong move pushes
/// it away from the pad and lets it land on the ground.
/// </summary>
public sealed class UFOSolution : LevelSolution<UFOScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var ufo = Object.FindObjectOfType<UFO>();
        float padX = UFOScene.PadCentre.x;
        int held = 0;
        for (int frame = 0; frame < 900 && ufo.rb!.simulated; frame++)
        {
            float ahead = ufo.transform.position.x + ufo.rb.velocity.x * 0.9f;
            int want = ahead < padX - 0.2f ? 1 : ahead > padX + 0.2f ? -1 : 0;
            if (want == held)
            {
                driver.Wait(1.0 / 60.0);
                continue;
            }
            if (held != 0) driver.Release();
            if (want != 0) driver.PressScreen(Button(want));
            held = want;
        }
        if (held != 0) driver.Release();
        driver.Wait(2.2);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        driver.PressScreen(Button(-1));
        driver.Wait(1.5);
        driver.Release();
        driver.Wait(1);
    }

    /// <summary>The reference-screen centre of the button that pushes the rocket right (1) or left (-1).</summary>
    internal static Vector2 Button(int direction)
    {
        var button = GameObject.Find(direction > 0 ? "ButtonRightArrow" : "ButtonLeftArrow");
        Vector3 at = button.transform.position;
        return new Vector2(at.x, at.y);
    }
}
