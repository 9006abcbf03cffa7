using Brevanollo.Levels;

/// <summary>
/// Brings each glass to the middle by sliding the shelf, then rubs the knife across it until all its stages
/// show; the wrong move scrapes every glass but the last one to its end and leaves the last at its third stage.
/// </summary>
public sealed class CaoTrangTriLySolution : ILevelSolution
{
    public string SceneName => CaoTrangTriLyScene.Name;

    public void Solve(ILevelDriver driver) => Play(driver, wrong: false);

    public void WrongMove(ILevelDriver driver) => Play(driver, wrong: true);

    private static void Play(ILevelDriver driver, bool wrong)
    {
        var manager = Object.FindObjectOfType<CaoTrangTriLy>();
        for (int i = 0; i < manager.hoavan.Length; i++)
        {
            var glass = manager.hoavan[i];
            BringToMiddle(driver, glass);
            bool last = i == manager.hoavan.Length - 1;
            Scrape(driver, glass, () => glass.done || (wrong && last && glass.time == CaoTrangTriLy_HoaVan.Stages - 1));
        }
        driver.Wait(0.5);
    }

    /// <summary>
    /// Slides the shelf until the glass stands in the middle: strokes of at most 2.4 units, each pressed on the
    /// shelf where it is in view.
    /// </summary>
    internal static void BringToMiddle(ILevelDriver driver, CaoTrangTriLy_HoaVan glass)
    {
        float shelfY = CaoTrangTriLyScene.ShelfY - CaoTrangTriLyScene.GlassSize.y / 2f - 0.1f;
        for (int stroke = 0; stroke < 8 && Mathf.Abs(glass.transform.position.x) > 0.05f; stroke++)
        {
            float delta = Mathf.Clamp(-glass.transform.position.x, -2.4f, 2.4f);
            float from = -Mathf.Sign(delta) * 1.2f;
            driver.Press(new Vector3(from, shelfY, 0f));
            driver.DragTo(new Vector3(from + delta, shelfY, 0f), 25);
            driver.Release();
            driver.Wait(0.1);
        }
    }

    /// <summary>
    /// Takes the knife by its middle and rubs its blade side to side across the glass, 1.15 either side of the
    /// glass's centre (out of the glass, short of its neighbours), until <paramref name="enough"/>; then lets go.
    /// </summary>
    internal static void Scrape(ILevelDriver driver, CaoTrangTriLy_HoaVan glass, Func<bool> enough, int most = 60)
    {
        var knife = Object.FindObjectOfType<CaoTrangTriLy_Cao>();
        Vector3 grab = knife.transform.position;
        driver.Press(new Vector3(grab.x, grab.y, 0f));
        driver.Wait(0.35);
        // The blade from the grab point once the knife has grown and tilted.
        Vector3 blade = knife.transform.TransformPoint(CaoTrangTriLyScene.BladeOffset) - knife.transform.position;
        Vector3 g = glass.transform.position - blade;
        driver.DragTo(new Vector3(g.x - 1.15f, g.y, 0f), 20);
        for (int k = 0; k < most && !enough(); k++)
            driver.DragTo(new Vector3(g.x + (k % 2 == 0 ? 1.15f : -1.15f), g.y, 0f), 10);
        driver.Release();
        driver.Wait(0.4);
    }
}
