using Brevanollo.Levels;

/// <summary>
/// Pulls every thorn straight out along its own direction until it comes out and lets it drop; the wrong move
/// pulls the last one only a little way.
/// </summary>
public sealed class NhoGaiChoChoSolution : LevelSolution<NhoGaiChoChoScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, last: 2.4f);

    public override void WrongMove(ILevelDriver driver) => Play(driver, last: 1f);

    private static void Play(ILevelDriver driver, float last)
    {
        var thorns = Object.FindObjectsOfType<ThornScripts>().OrderBy(t => t.name).ToList();
        // Solved, the thorns are gone: the hint shows them and the first pull.
        driver.HintMoment(Grip(thorns[0]));
        for (int i = 0; i < thorns.Count; i++) Pull(driver, thorns[i], i == thorns.Count - 1 ? last : 2.4f);
        driver.Wait(1.5);
    }

    /// <summary>The point of the thorn's grip, where a press takes it.</summary>
    internal static Vector3 Grip(ThornScripts thorn)
    {
        Vector3 p = thorn.transform.TransformPoint(new Vector3(NhoGaiChoChoScene.GripOffset, 0f, 0f));
        return new Vector3(p.x, p.y, 0f);
    }

    /// <summary>
    /// Presses the grip and pulls until the finger is <paramref name="by"/> from the thorn: along the thorn's
    /// direction where the play area leaves room, else straight up; holds a moment and lets go.
    /// </summary>
    internal static void Pull(ILevelDriver driver, ThornScripts thorn, float by)
    {
        Vector3 grip = Grip(thorn);
        Vector3 root = thorn.transform.position;
        Vector3 to = root + thorn.transform.right * by;
        to = new Vector3(Mathf.Clamp(to.x, -2.6f, 2.6f), Mathf.Clamp(to.y, -4f, 3.6f), 0f);
        if (Vector2.Distance(to, root) < by * 0.9f) to = new Vector3(root.x, Mathf.Min(root.y + by, 3.6f), 0f);
        driver.Press(grip);
        driver.DragTo(to, 20);
        driver.Wait(0.3);
        driver.Release();
        driver.Wait(0.2);
    }
}
