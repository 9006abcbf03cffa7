using Brevanollo.Levels;

/// <summary>
/// Carries each item off its shelf over the fence, lowers it above its place in the basket and lets it drop. The wrong move
/// swaps the milk and the bread.
/// </summary>
public sealed class XepGioHangSolution : ILevelSolution
{
    public string SceneName => XepGioHangScene.Name;

    /// <summary>The bread stands nearer the cart than the milk on the top shelf, so it goes first.</summary>
    internal static readonly int[] Order = { 1, 0, 2 };

    public void Solve(ILevelDriver driver)
    {
        foreach (int i in Order) Pack(driver, Item(i), XepGioHangScene.Items[i].PlaceX);
    }

    public void WrongMove(ILevelDriver driver)
    {
        Pack(driver, Item(1), XepGioHangScene.Items[0].PlaceX);
        Pack(driver, Item(0), XepGioHangScene.Items[1].PlaceX);
        Pack(driver, Item(2), XepGioHangScene.Items[2].PlaceX);
    }

    internal static XepGioHang_target Item(int index) => GameObject.Find("Item_" + XepGioHangScene.Items[index].Tag).GetComponent<XepGioHang_target>();

    /// <summary>Lifted off its shelf, across over the fence, down into the basket over its place, let go.</summary>
    internal static void Pack(ILevelDriver driver, XepGioHang_target item, float placeX)
    {
        Vector3 p = item.transform.position;
        driver.Press(new Vector3(p.x, p.y, 0f));
        driver.DragTo(new Vector3(p.x, p.y + 0.2f, 0f), 6);
        driver.DragTo(new Vector3(placeX, p.y + 0.2f, 0f), 25);
        driver.DragTo(new Vector3(placeX, XepGioHangScene.BasketBottom + 1.1f, 0f), 20);
        driver.Wait(0.2);
        driver.Release();
        driver.Wait(0.6);
    }
}
