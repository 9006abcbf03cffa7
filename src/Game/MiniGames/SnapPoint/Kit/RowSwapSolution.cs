namespace Brevanollo.Levels;

/// <summary>The moves of the row-swap games' solutions.</summary>
public static class RowSwapSolution
{
    /// <summary>Slide steps of at most this much a frame: no slot is skipped between two drag frames.</summary>
    public const float Step = 0.05f;

    /// <summary>
    /// Presses <paramref name="column"/> at its collider's centre, slides it along x to <paramref name="toX"/> in small steps,
    /// releases and waits <paramref name="settle"/> seconds for the glides.
    /// </summary>
    public static void Slide(ILevelDriver driver, Transform column, float toX, double settle = 0.5)
    {
        Vector3 from = column.position;
        var collider = column.GetComponent<Collider2D>();
        if (collider != null) from += (Vector3)collider.offset;
        driver.Press(new Vector3(from.x, from.y, 0f));
        int frames = Math.Max(2, (int)Math.Ceiling(Math.Abs(toX - from.x) / Step));
        driver.DragTo(new Vector3(toX, from.y, 0f), frames);
        driver.Release();
        driver.Wait(settle);
    }

    /// <summary>
    /// Puts the row in order, right slot by right slot from the left: the column of each slot slides there, the
    /// columns between moving over by one. <paramref name="lastShort"/> leaves the last needed slide halfway short.
    /// </summary>
    public static void Order<TColumn, TSlot>(ILevelDriver driver, IReadOnlyList<TColumn> columns, bool lastShort = false)
        where TColumn : RowSwapColumn<TColumn, TSlot>
        where TSlot : RowSwapSlot<TColumn>
    {
        driver.Wait(0.2);
        var needed = new List<(TColumn Column, int To)>();
        var order = columns.OrderBy(c => c.indexCorrectPos).ToList();
        // Where each column will stand once the earlier slides are made.
        var at = columns.ToDictionary(c => c, c => c.currentIndexPos);
        foreach (var c in order)
        {
            int from = at[c], to = c.indexCorrectPos;
            if (from == to) continue;
            foreach (var other in columns)
                if (other != c && at[other] >= to && at[other] < from) at[other]++;
            at[c] = to;
            needed.Add((c, to));
        }
        for (int i = 0; i < needed.Count; i++)
        {
            var (column, to) = needed[i];
            float x = column.pointSnaps[to].transform.position.x;
            if (lastShort && i == needed.Count - 1)
            {
                // Let go halfway to the next slot on the way: no slot is ever within reach.
                int from = column.currentIndexPos;
                float fromX = column.pointSnaps[from].transform.position.x;
                float nextX = column.pointSnaps[from + Math.Sign(to - from)].transform.position.x;
                x = (fromX + nextX) * 0.5f;
            }
            Slide(driver, column.transform, x);
        }
        driver.Wait(0.5);
    }
}
