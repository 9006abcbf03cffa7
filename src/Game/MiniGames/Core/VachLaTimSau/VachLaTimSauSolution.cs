/// <summary>
/// Swings each leaf outwards and down round its pivot until it breaks off; the wrong move breaks all but the last,
/// which it swings only to 80 degrees.
/// </summary>
public sealed class VachLaTimSauSolution : LevelSolution<VachLaTimSauScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var leaves = Leaves();
        for (int i = 0; i < leaves.Count; i++)
        {
            if (i == 2) driver.HintMoment(Grip(leaves[i]));
            Swing(driver, leaves[i], 140f);
        }
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var leaves = Leaves();
        for (int i = 0; i < leaves.Count - 1; i++) Swing(driver, leaves[i], 140f);
        Swing(driver, leaves[^1], 80f);
        driver.Wait(1);
    }

    internal static List<VachLaTimSau_target> Leaves() => Aim.ByName<VachLaTimSau_target>();

    /// <summary>Where the leaf is taken: halfway up its blade.</summary>
    internal static Vector3 Grip(VachLaTimSau_target leaf) => PointAt(leaf, 90f);

    /// <summary>The point at <paramref name="degrees"/> round the leaf's pivot, at the grip's distance.</summary>
    internal static Vector3 PointAt(VachLaTimSau_target leaf, float degrees)
    {
        Vector3 pivot = leaf.transform.position;
        float r = VachLaTimSauScene.LeafHeight * 0.55f, a = degrees * Mathf.Deg2Rad;
        return new Vector3(pivot.x + r * Mathf.Cos(a), pivot.y + r * Mathf.Sin(a), 0f);
    }

    /// <summary>
    /// Presses the leaf at its grip and drags round its pivot, outwards, by <paramref name="degrees"/>; holds until
    /// it breaks (at most a second), then lets go.
    /// </summary>
    internal static void Swing(ILevelDriver driver, VachLaTimSau_target leaf, float degrees)
    {
        float side = Mathf.Sign(leaf.transform.position.x);
        driver.Press(Grip(leaf));
        const int steps = 30;
        for (int k = 1; k <= steps; k++) driver.DragTo(PointAt(leaf, 90f + side * -degrees * k / steps), 1);
        driver.WaitUntil(() => !leaf.canDrag, 1);
        driver.Release();
        driver.Wait(0.3);
    }
}
