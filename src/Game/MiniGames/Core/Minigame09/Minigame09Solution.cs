/// <summary>
/// Sorts the fruit with the fewest moves, found by a breadth-first search over what each tray holds; the
/// wrong move plays the same moves but drops the last fruit between two trays.
/// </summary>
public sealed class Minigame09Solution : LevelSolution<Minigame09Scene>
{
    public override void Solve(ILevelDriver driver)
    {
        foreach (var (from, to, kind) in Plan()) Move(driver, from, to, kind);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var plan = Plan();
        for (int i = 0; i < plan.Count - 1; i++) Move(driver, plan[i].From, plan[i].To, plan[i].Kind);
        var zones = Zones();
        var item = ItemOf(zones[plan[^1].From], plan[^1].Kind);
        Vector3 gap = new(0f, (Minigame09Scene.ZoneY[0] + Minigame09Scene.ZoneY[1]) / 2f + 0.1f, 0f);
        driver.Carry(item.transform.position, new Vector3(2.6f, gap.y, 0f), settle: 0.8);
    }

    private static List<MG09_Dropzone> Zones() => Aim.ByName<MG09_Dropzone>();

    /// <summary>An item of the kind in a zone's slots.</summary>
    private static MG09_DragableItem ItemOf(MG09_Dropzone zone, int kind)
    {
        foreach (var slot in zone.ListSlot)
            if (slot.child != null && slot.child.type == kind) return slot.child;
        throw new InvalidOperationException("the zone holds no item of that kind");
    }

    private static void Move(ILevelDriver driver, int from, int to, int kind)
    {
        var zones = Zones();
        var item = ItemOf(zones[from], kind);
        driver.Carry(item.transform.position, zones[to].transform.position, hold: 0.1, settle: 0.7);
    }

    /// <summary>
    /// Moves (from zone, to zone, kind) that leave every zone empty or of one kind, filling the tray that started
    /// empty as the hand shows when that can be done.
    /// </summary>
    private static List<(int From, int To, int Kind)> Plan()
        => Plan(fillFirst: true) ?? Plan(fillFirst: false) ?? throw new InvalidOperationException("the trays cannot be sorted");

    private static List<(int From, int To, int Kind)>? Plan(bool fillFirst)
    {
        var zones = Zones();
        int capacity = zones[0].ListSlot.Count;
        string start = Key(zones.Select(z => z.ListSlot.Where(s => s.child != null).Select(s => s.child!.type).ToList()).ToList());
        var previous = new Dictionary<string, (string State, int From, int To, int Kind)>();
        var queue = new Queue<string>();
        queue.Enqueue(start);
        previous[start] = ("", -1, -1, -1);
        string? goal = null;
        while (queue.Count > 0)
        {
            string state = queue.Dequeue();
            var trays = Parse(state);
            if (trays.All(t => t.Count == 0 || (t.Count == capacity && t.All(k => k == t[0])))
                && (!fillFirst || trays[0].Count == capacity)) { goal = state; break; }
            for (int a = 0; a < trays.Count; a++)
            {
                foreach (int kind in trays[a].Distinct())
                {
                    for (int b = 0; b < trays.Count; b++)
                    {
                        if (a == b || trays[b].Count >= capacity) continue;
                        var next = trays.Select(t => new List<int>(t)).ToList();
                        next[a].Remove(kind);
                        next[b].Add(kind);
                        string key = Key(next);
                        if (previous.ContainsKey(key)) continue;
                        previous[key] = (state, a, b, kind);
                        queue.Enqueue(key);
                    }
                }
            }
        }
        if (goal is null) return null;
        var moves = new List<(int, int, int)>();
        for (string s = goal; previous[s].From >= 0; s = previous[s].State) moves.Add((previous[s].From, previous[s].To, previous[s].Kind));
        moves.Reverse();
        return moves;
    }

    // A state is what kinds each tray holds; the order within a tray does not matter.
    private static string Key(List<List<int>> trays) => string.Join("|", trays.Select(t => string.Concat(t.OrderBy(k => k))));

    private static List<List<int>> Parse(string key)
        => key.Split('|').Select(t => t.Select(c => c - '0').ToList()).ToList();
}
