using Brevanollo.Levels;

/// <summary>
/// Takes the beans one by one, each at a point of it that no other bean covers, and drops it above the bowl of
/// its colour; looks again until every bean lies in its bowl, then waits for the check. The wrong move sorts
/// every bean but drops one green bean into the red bowl.
/// </summary>
public sealed class PhanLoaiDauSolution : LevelSolution<PhanLoaiDauScene>
{
    public override void Solve(ILevelDriver driver) => Sort(driver, wrongGreen: 0);

    public override void WrongMove(ILevelDriver driver) => Sort(driver, wrongGreen: 1);

    internal static List<PhanLoaiDau_Target> Beans() => Aim.ByName<PhanLoaiDau_Target>();

    internal static bool IsRed(PhanLoaiDau_Target bean) => bean.CompareTag("target02");

    /// <summary>Whether the bean's collider overlaps the bowl's check box (as the bowl check sees it).</summary>
    internal static bool In(PhanLoaiDau_Target bean, BoxCollider2D box)
    {
        var filter = new ContactFilter2D { useTriggers = false };
        filter.SetLayerMask(1 << PhanLoaiDauScene.BeanLayer);
        var found = new List<Collider2D>();
        box.OverlapCollider(filter, found);
        return found.Contains(bean.GetComponent<Collider2D>());
    }

    /// <summary>Sorts the beans (all but <paramref name="except"/>); the first <paramref name="wrongGreen"/> green beans go to the red bowl.</summary>
    internal static void Sort(ILevelDriver driver, int wrongGreen, PhanLoaiDau_Target? except = null)
    {
        var manager = Object.FindObjectOfType<PhanLoaiDauController>();
        driver.Wait(1.0);
        var greens = Beans().Where(b => !IsRed(b)).Take(wrongGreen).ToHashSet();
        for (int pass = 0; pass < 4; pass++)
        {
            bool moved = false;
            // the top of the pile first, so no bean is pulled up through the others
            foreach (var bean in Beans().Where(b => b != except).OrderByDescending(b => b.transform.position.y))
            {
                bool toRed = IsRed(bean) || greens.Contains(bean);
                var box = toRed ? manager.CheckRedBox! : manager.CheckGreenBox!;
                if (In(bean, box)) continue;
                Drop(driver, bean, toRed ? PhanLoaiDauScene.RedBowl : PhanLoaiDauScene.GreenBowl);
                moved = true;
            }
            if (!moved) break;
        }
        driver.Wait(0.5);
    }

    /// <summary>
    /// Carries the bean from a point of it no other bean covers up out of the crate, round the crate on the
    /// bowl's side and down into the bowl, and lets it go.
    /// </summary>
    internal static void Drop(ILevelDriver driver, PhanLoaiDau_Target bean, Vector3 bowl)
    {
        float side = Math.Sign(bowl.x);
        float outside = side * (PhanLoaiDauScene.PlateWidth / 2f + 0.45f);
        Vector3 plate = PhanLoaiDauScene.Plate;
        driver.Press(ExposedPoint(bean));
        driver.DragTo(new Vector3(bean.transform.position.x, plate.y + PhanLoaiDauScene.CrateDepth + 0.6f, 0f), 12);
        driver.DragTo(new Vector3(outside, plate.y + PhanLoaiDauScene.CrateDepth + 0.6f, 0f), 14);
        // let go above the bowl: pushed into the beans already there, the held bean would knock them out
        driver.DragTo(new Vector3(outside, bowl.y + 1.4f, 0f), 16);
        driver.DragTo(new Vector3(bowl.x, bowl.y + 1.1f, 0f), 8);
        driver.Wait(0.2);
        driver.Release();
        driver.Wait(0.5);
    }

    /// <summary>A point on the bean's axis that no other bean covers (its centre when none is free).</summary>
    internal static Vector3 ExposedPoint(PhanLoaiDau_Target bean)
    {
        var own = bean.GetComponent<Collider2D>();
        Vector3 axis = bean.transform.right;
        foreach (float t in new[] { 0f, 0.12f, -0.12f, 0.2f, -0.2f })
        {
            Vector3 p = bean.transform.position + axis * t;
            var hits = Physics2D.OverlapPointAll(new Vector2(p.x, p.y), 1 << PhanLoaiDauScene.BeanLayer);
            if (hits.All(h => h == own)) return new Vector3(p.x, p.y, 0f);
        }
        Vector3 c = bean.transform.position;
        return new Vector3(c.x, c.y, 0f);
    }
}
