using Brevanollo.Levels;

/// <summary>
/// On each shelf, from the left, slides the bottle of each index there in small steps until it has taken that
/// index; the wrong move lets the very last bottle go one place short.
/// </summary>
public sealed class XepChaiNuocTayRuaSolution : LevelSolution<XepChaiNuocTayRuaScene>
{
    private const float Step = 0.05f;

    public override void Solve(ILevelDriver driver) => Play(driver, short_: false);

    public override void WrongMove(ILevelDriver driver) => Play(driver, short_: true);

    private static void Play(ILevelDriver driver, bool short_)
    {
        driver.Wait(0.2);
        var m = XepChaiNuocTayRua_Manager.Ins!;
        var moves = new List<(XepChaiNuocTayRua_Column Bottle, int To)>();
        foreach (var shelf in new[] { m.dragList1, m.dragList2 })
        {
            // Where each bottle will stand once the earlier slides are made.
            var at = shelf.ToDictionary(b => b, b => b.currentIndex);
            foreach (var b in shelf.OrderBy(b => b.correctIndex).ToList())
            {
                int from = at[b], to = b.correctIndex;
                if (from == to) continue;
                foreach (var o in shelf)
                    if (o != b && at[o] >= to && at[o] < from) at[o]++;
                at[b] = to;
                moves.Add((b, to));
            }
        }
        for (int i = 0; i < moves.Count; i++)
        {
            var (bottle, to) = moves[i];
            if (short_ && i == moves.Count - 1) to += Math.Sign(bottle.currentIndex - to);
            Slide(driver, bottle, to);
        }
        driver.Wait(1.5);
    }

    /// <summary>Presses the bottle at its middle and steps the finger along x until the bottle holds index <paramref name="to"/>.</summary>
    internal static void Slide(ILevelDriver driver, XepChaiNuocTayRua_Column bottle, int to)
    {
        var box = bottle.GetComponent<BoxCollider2D>()!;
        Vector3 p = bottle.transform.position + (Vector3)box.offset;
        p.z = 0f;
        driver.Press(p);
        float dir = Math.Sign(to - bottle.currentIndex);
        for (int i = 0; i < 400 && bottle.currentIndex != to; i++)
        {
            p.x += dir * Step;
            driver.DragTo(p, 1);
        }
        driver.Release();
        driver.Wait(0.4);
    }
}
