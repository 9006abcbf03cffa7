/// <summary>
/// Pulls the four leaves off, then pulls each apple off, carries it over the basket and lets it fall in; the
/// basket is looked into every 5 s. The wrong move leaves one leaf on the tree.
/// </summary>
public sealed class ThuHoachTraiCaySolution : LevelSolution<ThuHoachTraiCayScene>
{
    /// <summary>How far a pull goes: past the 300 screen pixels (1.56 units) that tear a piece off.</summary>
    internal const float PullLength = 1.9f;

    public override void Solve(ILevelDriver driver)
    {
        foreach (var leaf in Leaves()) Pull(driver, leaf);
        var apples = Apples();
        for (int i = 0; i < apples.Count; i++) PickIntoBasket(driver, apples[i], i);
        driver.WaitUntil(() => false, 5.5);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        foreach (var leaf in Leaves().Skip(1)) Pull(driver, leaf);
        var apples = Apples();
        for (int i = 0; i < apples.Count; i++) PickIntoBasket(driver, apples[i], i);
    }

    internal static List<ThuHoachTraiCay_Leaf> Leaves() => Aim.ByName<ThuHoachTraiCay_Leaf>();

    internal static List<ThuHoachTraiCay_Target> Apples() => Aim.ByName<ThuHoachTraiCay_Target>();

    /// <summary>Where a pull of the piece goes: straight down.</summary>
    internal static Vector3 PullTarget(Component piece)
    {
        Vector3 at = piece.transform.position;
        return new Vector3(at.x, at.y - PullLength, 0f);
    }

    /// <summary>Presses the piece at <paramref name="grab"/>, pulls it away and holds on until it tears off; the button stays held.</summary>
    internal static void TearOff(ILevelDriver driver, ThuHoachTraiCay_Piece piece, Vector3 grab)
    {
        driver.Press(grab);
        driver.DragTo(PullTarget(piece), 20);
        driver.WaitUntil(() => piece.CanDrag, 2);
    }

    internal static void Pull(ILevelDriver driver, ThuHoachTraiCay_Leaf leaf)
    {
        Vector3 at = leaf.transform.position;
        TearOff(driver, leaf, new Vector3(at.x, at.y, 0f));
        driver.Release();
        driver.Wait(0.2);
    }

    /// <summary>
    /// Tears the apple off by its lower half (below the leaves), carries it over one side of the basket (the
    /// <paramref name="index"/>-th apple to the left or right) and drops it.
    /// </summary>
    internal static void PickIntoBasket(ILevelDriver driver, ThuHoachTraiCay_Target apple, int index)
    {
        Vector3 at = apple.transform.position;
        TearOff(driver, apple, new Vector3(at.x, at.y - ThuHoachTraiCayScene.AppleSize * 0.25f, 0f));
        Vector3 over = ThuHoachTraiCayScene.BasketPlace + new Vector3(index % 2 == 0 ? -0.35f : 0.35f, 1.3f, 0f);
        driver.DragTo(over, 30);
        driver.Wait(0.3);
        driver.Release();
        driver.Wait(1.2);
    }
}
