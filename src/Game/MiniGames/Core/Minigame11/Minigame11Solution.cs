/// <summary>
/// Tidies the room: carries the books and the teddy to their spots, circles the finger round each tilted object
/// until it stands 10 degrees counter-clockwise of upright and lets go, sweeps the leaves with the broom and taps
/// the plant. The wrong move does the same but leaves the farthest leaf where it lies.
/// </summary>
public sealed class Minigame11Solution : LevelSolution<Minigame11Scene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, sweepAll: true);

    public override void WrongMove(ILevelDriver driver) => Play(driver, sweepAll: false);

    private static void Play(ILevelDriver driver, bool sweepAll)
    {
        foreach (var drag in Aim.ByName<MG11_DragOject>())
        {
            var spot = Aim.ByName<MG11_Dropzone>().First(z => z.type == drag.type && z.name.StartsWith("Drop_" + drag.name[5..], StringComparison.Ordinal));
            driver.Carry(drag.transform.position, spot.transform.position, 25, hold: 0.1, settle: 0.3);
        }
        foreach (var rot in Aim.ByName<MG11_RotationObject>()) TurnTo(driver, rot.transform, 10f);
        Sweep(driver, sweepAll ? Minigame11Scene.Leaves.Length : Minigame11Scene.Leaves.Length - 1);
        foreach (var tap in Aim.ByName<MG11_ClickRotationObject>()) driver.TapAndWait(tap.transform.position, 0.6);
        driver.Wait(1.2);
    }

    /// <summary>
    /// Presses the object half a unit from its centre and moves the finger round it in small steps until the
    /// object's target is <paramref name="goal"/> degrees, then holds while it catches up, and lets go.
    /// </summary>
    internal static void TurnTo(ILevelDriver driver, Transform piece, float goal)
    {
        Vector3 centre = piece.position;
        const float radius = 0.45f;
        float start = 200f;
        Vector3 At(float degrees) => centre + new Vector3(Mathf.Cos(degrees * Mathf.Deg2Rad), Mathf.Sin(degrees * Mathf.Deg2Rad), 0f) * radius;
        driver.Press(At(start));
        // the object follows the pointer's angle: turning it by the difference turns the object by it
        float delta = Mathf.DeltaAngle(piece.eulerAngles.z, goal);
        int steps = Mathf.Max(1, (int)Mathf.Abs(delta / 3f));
        for (int i = 1; i <= steps; i++) driver.DragTo(At(start + delta * i / steps), 1);
        driver.Wait(1.0);
        driver.Release();
        driver.Wait(0.8);
    }

    /// <summary>
    /// Carries the broom so that its bristles pass over <paramref name="count"/> leaves, the nearest first, and
    /// lets go over the last of them: a leaf left out is the farthest, away from the broom's path.
    /// </summary>
    internal static void Sweep(ILevelDriver driver, int count)
    {
        var broom = Object.FindObjectOfType<MG11_Cleanner>()!;
        driver.Press(broom.transform.position);
        Vector3 bristles = new(Minigame11Scene.BristleOffset.x, Minigame11Scene.BristleOffset.y, 0f);
        for (int i = 0; i < count; i++)
        {
            Vector2 leaf = Minigame11Scene.Leaves[Minigame11Scene.Leaves.Length - 1 - i];
            driver.DragTo(new Vector3(leaf.x, leaf.y, 0f) - bristles, 25);
            driver.Wait(0.2);
        }
        driver.Release();
        driver.Wait(0.6);
    }
}
