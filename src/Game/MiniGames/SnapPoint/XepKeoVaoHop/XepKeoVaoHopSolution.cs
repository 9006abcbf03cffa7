/// <summary>Opens the lid and drops green candies into the box until it holds 30; the wrong move drops 29 and one
/// wrapped sweet.</summary>
public sealed class XepKeoVaoHopSolution : LevelSolution<XepKeoVaoHopScene>
{
    public override void Solve(ILevelDriver driver)
    {
        Fill(driver, XepKeoVaoHop_Box.GreenToWin, sweets: 0);
        // The lid closes and the box rocks before the win.
        driver.Wait(3.6);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        Fill(driver, XepKeoVaoHop_Box.GreenToWin - 1, sweets: 1);
        driver.Wait(4);
    }

    /// <summary>Taps the lid open, then drops candies over the box until it holds <paramref name="greens"/> green ones and
    /// <paramref name="sweets"/> wrapped ones, the sweets before the last green (a candy that bounced out is simply not
    /// counted).</summary>
    internal static void Fill(ILevelDriver driver, int greens, int sweets)
    {
        var manager = Object.FindObjectOfType<XepKeoVaoHop_Manager>();
        var box = manager.box!;
        driver.Wait(1.0);
        if (!manager.nap!.isOpen) driver.TapAndWait(LidPoint(manager.nap), 1.1);
        for (int tries = 0; tries < 60; tries++)
        {
            // All green ones but the last, then the sweets, then the last green one: the greens do not win before the
            // sweets are in.
            if (manager.ISWINFace1) break;
            box.CountGreenCandy();
            if (box.countGreenCandy >= greens && box.countOther >= sweets) break;
            bool wantGreen = box.countGreenCandy < greens - 1 || box.countOther >= sweets;
            var pool = wantGreen ? manager.dragObjectGreenArray : manager.dragObjectOtherArray;
            // The candy highest on the heap in the jar.
            var candy = pool.Where(c => !c.IsInBox && c.transform.position.x > XepKeoVaoHopScene.JarLeft)
                .OrderByDescending(c => c.transform.position.y).FirstOrDefault();
            if (candy == null) break;
            // Let go spread over the box's width, so that the candies lie level.
            float x = XepKeoVaoHopScene.BoxAt.x + ((tries * 3) % 7 - 3) * 0.32f;
            // Up out of the jar, over to the box, let go.
            Vector3 at = candy.transform.position;
            driver.Press(new Vector3(at.x, at.y, 0f));
            driver.DragTo(new Vector3(at.x, XepKeoVaoHopScene.JarTop + 0.4f, 0f), 14);
            driver.DragTo(new Vector3(x, XepKeoVaoHopScene.JarTop + 0.4f, 0f), 10);
            driver.Release();
            driver.Wait(0.6);
        }
    }

    /// <summary>A point on the lid, halfway along it.</summary>
    internal static Vector3 LidPoint(XepKeoVaoHop_Nap lid)
    {
        var box = lid.GetComponent<BoxCollider2D>();
        return lid.transform.TransformPoint(new Vector3(box.offset.x, box.offset.y, 0f));
    }
}
