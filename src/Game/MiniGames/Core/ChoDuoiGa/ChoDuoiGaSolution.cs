using Brevanollo.Levels;

/// <summary>
/// Takes the dog and, hen by hen, walks it round by the bottom of the yard to stand straight below the hen: the
/// hen dashes straight up, into the coop when it stands below the door gap, else (past the yard's top edge) back
/// to the middle of the yard, where the next try sends it in. The wrong move herds all hens but the last.
/// </summary>
public sealed class ChoDuoiGaSolution : LevelSolution<ChoDuoiGaScene>
{
    /// <summary>The lane along the bottom of the yard the dog walks round by.</summary>
    private const float Lane = -25.5f;

    public override void Solve(ILevelDriver driver) => HerdUntil(driver, 0);

    public override void WrongMove(ILevelDriver driver) => HerdUntil(driver, 1);

    /// <summary>Herds hens until <paramref name="left"/> remain free.</summary>
    internal static void HerdUntil(ILevelDriver driver, int left)
    {
        var manager = Object.FindObjectOfType<ChoDuoiGa>();
        var dog = Object.FindObjectOfType<ChoDuoiGa_dog>();
        driver.Press(Flat(dog.transform.position));
        for (int tries = 0; tries < 40; tries++)
        {
            var free = Free();
            if (free.Count <= left) break;
            Herd(driver, dog, free[0]);
        }
        driver.Release();
        // The door shuts 1 to 1.6 s after the last catch.
        driver.Wait(2);
    }

    /// <summary>The hens still free, nearest the door gap first.</summary>
    internal static List<ChoDuoiGa_target> Free()
        => Object.FindObjectsOfType<ChoDuoiGa_target>().Where(h => !h.isDone)
            .OrderBy(h => Mathf.Abs(h.transform.position.x) + Mathf.Abs(h.transform.position.y)).ToList();

    /// <summary>With the dog held: round by the bottom lane, then up straight below the hen until it dashes.</summary>
    internal static void Herd(ILevelDriver driver, ChoDuoiGa_dog dog, ChoDuoiGa_target hen)
    {
        Vector3 d = dog.transform.position;
        Vector3 h = hen.transform.position;
        driver.DragTo(new Vector3(d.x, Lane, 0f), Frames(d.y - Lane));
        driver.DragTo(new Vector3(h.x, Lane, 0f), Frames(h.x - d.x));
        h = hen.transform.position;
        float stop = h.y - (ChoDuoiGaScene.ScareRadius + ChoDuoiGaScene.ChickenRadius) + 0.8f;
        driver.DragTo(new Vector3(h.x, stop, 0f), Frames(stop - Lane));
        Vector3 before = hen.transform.position;
        driver.WaitUntil(() => (hen.transform.position - before).magnitude > 1f || hen.isDone, 1.5);
        driver.Wait(0.6);
        Vector3 now = dog.transform.position;
        driver.DragTo(new Vector3(now.x, Lane, 0f), Frames(now.y - Lane));
    }

    /// <summary>Frames for a walk of <paramref name="distance"/> units at about 60 units a second.</summary>
    private static int Frames(float distance) => Math.Max(2, (int)(Mathf.Abs(distance) / 1f));

    private static Vector3 Flat(Vector3 p) => new(p.x, p.y, 0f);
}
