/// <summary>
/// Takes the sticks from the top of the pile down; the wrong move takes all but two and then taps the bottom
/// stick out of turn. The solved level is an empty mat, so the hint shows the pile after the first sticks, the
/// next one marked.
/// </summary>
public sealed class GoQueSolution : LevelSolution<GoQueScene>
{
    /// <summary>Sticks taken before the moment the hint picture shows.</summary>
    internal const int TakenBeforeHint = 3;

    public override void Solve(ILevelDriver driver)
    {
        var manager = Object.FindObjectOfType<GoQueController>();
        int count = Sticks().Count;
        for (int taken = 0; taken < count; taken++)
        {
            if (taken == TakenBeforeHint) driver.HintMoment(ExposedPoint(Next(manager), nearAnEnd: true));
            TakeNext(driver, manager);
        }
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var manager = Object.FindObjectOfType<GoQueController>();
        int count = Sticks().Count;
        for (int taken = 0; taken < count - 2; taken++) TakeNext(driver, manager);
        var bottom = Sticks().Where(s => !s.isDone).OrderBy(s => s.sortOrder).First();
        driver.Tap(ExposedPoint(bottom));
        driver.Wait(1);
    }

    /// <summary>The sticks still in play (taken sticks that flew off are hidden, so queries skip them).</summary>
    internal static List<GoQueController_target> Sticks()
        => Object.FindObjectsOfType<GoQueController_target>().OrderBy(s => s.name).ToList();

    /// <summary>Taps the stick that may be taken now and waits until it has flown off.</summary>
    internal static void TakeNext(ILevelDriver driver, GoQueController manager)
    {
        var stick = Next(manager);
        driver.Tap(ExposedPoint(stick));
        driver.WaitUntil(() => !stick.gameObject.activeSelf, 2);
        driver.Wait(0.1);
    }

    /// <summary>The stick that may be taken now.</summary>
    internal static GoQueController_target Next(GoQueController manager)
        => Sticks().First(s => !s.isDone && s.sortOrder == manager.SortOrderCanClick);

    /// <summary>
    /// A point along the stick that no other stick still in play covers (its centre when none is free): the one
    /// nearest its centre, or with <paramref name="nearAnEnd"/> the one nearest an end, where a mark shows plainly
    /// which stick is meant.
    /// </summary>
    internal static Vector3 ExposedPoint(GoQueController_target stick, bool nearAnEnd = false)
    {
        var own = stick.GetComponent<Collider2D>();
        Vector3 axis = stick.transform.right;
        var along = new List<float>();
        for (float t = 0f; t <= GoQueScene.StickLength * 0.45f; t += 0.1f) along.Add(t);
        if (nearAnEnd) along.Reverse();
        foreach (float t in along)
        {
            foreach (float side in new[] { 1f, -1f })
            {
                Vector3 p = stick.transform.position + axis * (t * side);
                var hits = Physics2D.OverlapPointAll(new Vector2(p.x, p.y));
                if (hits.All(h => h == own)) return p;
            }
        }
        return stick.transform.position;
    }
}
