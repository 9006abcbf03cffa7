using Brevanollo.Levels;

/// <summary>
/// Waits for the rating prompt, then builds the pyramid row by row with each cup as it becomes available, carried
/// round the side of the table so that it never passes through the cups already standing. The wrong move puts
/// the last cup on the table beside the pyramid.
/// </summary>
public sealed class XepCocSolution : ILevelSolution
{
    private const float SideX = 2.4f;
    private const float CarryY = 2.6f;

    public string SceneName => XepCocScene.Name;

    public void Solve(ILevelDriver driver)
    {
        driver.WaitForRatingPromptAndSayLater();
        var places = Places();
        for (int i = 0; i < places.Count; i++) Carry(driver, NextCup(i), places[i]);
    }

    public void WrongMove(ILevelDriver driver)
    {
        driver.WaitForRatingPromptAndSayLater();
        var places = Places();
        for (int i = 0; i < places.Count - 1; i++) Carry(driver, NextCup(i), places[i]);
        var cup = XepCocScene.CupExtent();
        Carry(driver, NextCup(places.Count - 1), new Vector3(2.05f, XepCocScene.TableTop + cup.y / 2f, 0f));
    }

    /// <summary>The cup handed out <paramref name="n"/>-th: the list from its end.</summary>
    private static XepCoc_DrageableObject NextCup(int n)
    {
        var list = Object.FindObjectOfType<XepCocController>().ListCoc;
        return list[list.Count - 1 - n];
    }

    private static List<Vector3> Places() => XepCocScene.Pyramid(XepCocScene.CupExtent()).SelectMany(r => r.Places).ToList();

    /// <summary>Out along the shelf to the side, up past the pyramid, over the place, down onto it and let go.</summary>
    internal static void Carry(ILevelDriver driver, XepCoc_DrageableObject cup, Vector3 place)
    {
        Vector3 p = cup.transform.position;
        float side = p.x < 0f ? -SideX : SideX;
        driver.Press(new Vector3(p.x, p.y, 0f));
        driver.DragTo(new Vector3(side, p.y, 0f), 12);
        driver.DragTo(new Vector3(side, CarryY, 0f), 20);
        driver.DragTo(new Vector3(place.x, CarryY, 0f), 15);
        driver.DragTo(new Vector3(place.x, place.y + 0.06f, 0f), 20);
        driver.Wait(0.3);
        driver.Release();
        driver.Wait(0.8);
    }
}
