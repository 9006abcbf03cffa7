/// <summary>
/// Peels every strip: takes its bottom-right corner and pulls it over to the left past the strip's left edge, so it
/// is carried over and flies off. The wrong move peels three and pulls the last one only halfway, so it falls back.
/// </summary>
public sealed class XeGiayDanTuongSolution : LevelSolution<XeGiayDanTuongScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var strips = Strips();
        for (int i = 0; i < strips.Count; i++)
        {
            if (i == 1) driver.HintMoment(Camera.main.ScreenToWorldPoint(Grip(strips[i])));
            Peel(driver, strips[i], 2.2f);
        }
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var strips = Strips();
        for (int i = 0; i < strips.Count - 1; i++) Peel(driver, strips[i], 2.2f);
        Peel(driver, strips[^1], 0.4f);
    }

    internal static List<XeGiayDanTuong_target> Strips() => Object.FindObjectOfType<XeGiayDanTuong>().ListBooks;

    /// <summary>Where the corner is taken on the screen: just inside the strip's bottom-right corner.</summary>
    internal static Vector2 Grip(XeGiayDanTuong_target strip)
    {
        Vector3 corner = CurlPages.PeelCorner(strip);
        return new Vector2(corner.x - 40f, corner.y + 40f);
    }

    /// <summary>
    /// Takes the strip's corner and pulls it left by <paramref name="widths"/> strip widths (and a little up), holds
    /// while the corner follows, lets go and waits for the page to fall back or fly off.
    /// </summary>
    internal static void Peel(ILevelDriver driver, XeGiayDanTuong_target strip, float widths)
    {
        Vector2 grip = Grip(strip);
        driver.PressScreen(grip);
        driver.DragToScreen(grip + new Vector2(-widths * XeGiayDanTuongScene.StripSize.x, 150f), 20);
        driver.Wait(0.6);
        driver.Release();
        driver.Wait(0.6);
    }
}
