/// <summary>
/// Reads the dealt columns, finds the fewest moves that sort them (a breadth-first search over the kinds in each
/// column) and plays them: each top item is carried onto the next free slot of its column. The wrong move plays
/// the same but lets the last item go over no column, so it goes back.
/// </summary>
public sealed class Minigame04Solution : LevelSolution<Minigame04Scene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, wrongLast: false);

    public override void WrongMove(ILevelDriver driver) => Play(driver, wrongLast: true);

    private static List<MG04_DropZone> Columns() => Object.FindObjectOfType<Minigame04>()!.ListDropZone;

    /// <summary>Plays one move at a time, planning again from the columns as they lie before each move (a
    /// piece still settling, or one a press left short, is then taken as it is).</summary>
    private static void Play(ILevelDriver driver, bool wrongLast)
    {
        var columns = Columns();
        for (int step = 0; step < 60; step++)
        {
            var state = columns.Select(c => c.ListChildren.Select(i => i.type).ToList()).ToList();
            if (Sorted(state)) return;
            var moves = Plan(state, columns[0].count);
            var (from, to) = moves[0];
            var item = columns[from].ListChildren[^1];
            Vector3 at = moves.Count == 1 && wrongLast
                ? new Vector3(columns[to].transform.position.x, Minigame04Scene.RootY - 0.9f, 0f)
                : columns[to].ListInitPosition[columns[to].ListChildren.Count];
            Carry(driver, item, at);
            if (moves.Count == 1 && wrongLast) return;
        }
    }

    internal static void Carry(ILevelDriver driver, MG04_DraggeableItem item, Vector3 to)
        => driver.Carry(item.transform.position, to, 20, hold: 0.1, settle: 0.45);

    /// <summary>The shortest list of (from, to) column moves that sorts the kinds, each column holding at most <paramref name="slots"/>.</summary>
    internal static List<(int From, int To)> Plan(List<List<int>> start, int slots)
    {
        string Key(List<List<int>> s) => string.Join("|", s.Select(c => string.Join(",", c)));
        var seen = new Dictionary<string, (string? Parent, int From, int To)> { [Key(start)] = (null, -1, -1) };
        var queue = new Queue<List<List<int>>>();
        queue.Enqueue(start);
        while (queue.Count > 0)
        {
            var state = queue.Dequeue();
            string key = Key(state);
            if (Sorted(state))
            {
                var moves = new List<(int, int)>();
                for (var k = key; seen[k].Parent is string parent; k = parent) moves.Add((seen[k].From, seen[k].To));
                moves.Reverse();
                return moves;
            }
            for (int a = 0; a < state.Count; a++)
            {
                if (state[a].Count == 0) continue;
                for (int b = 0; b < state.Count; b++)
                {
                    if (a == b || state[b].Count >= slots) continue;
                    var next = state.Select(c => new List<int>(c)).ToList();
                    next[b].Add(next[a][^1]);
                    next[a].RemoveAt(next[a].Count - 1);
                    string nk = Key(next);
                    if (seen.ContainsKey(nk)) continue;
                    seen[nk] = (key, a, b);
                    queue.Enqueue(next);
                }
            }
        }
        throw new InvalidOperationException("the columns cannot be sorted");
    }

    /// <summary>The win rule: one kind a column, no kind in two columns.</summary>
    internal static bool Sorted(List<List<int>> state)
    {
        var kinds = new HashSet<int>();
        foreach (var column in state)
        {
            if (column.Count == 0) continue;
            if (column.Any(k => k != column[0]) || !kinds.Add(column[0])) return false;
        }
        return true;
    }
}
