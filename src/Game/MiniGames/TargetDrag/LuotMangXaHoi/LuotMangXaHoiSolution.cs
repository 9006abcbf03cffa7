/// <summary>
/// Scrolls down the feed post by post and likes each: a tap on the heart for every other post, a double tap on
/// the picture for the rest. The wrong move taps the last post's picture only once, which likes nothing.
/// </summary>
public sealed class LuotMangXaHoiSolution : LevelSolution<LuotMangXaHoiScene>
{
    /// <summary>A heart is pressed where it lies between these heights (its picture then shows too).</summary>
    internal const float ViewTop = 1.3f;
    internal const float ViewBottom = -3.2f;

    public override void Solve(ILevelDriver driver) => Play(driver, false);

    public override void WrongMove(ILevelDriver driver) => Play(driver, true);

    private static void Play(ILevelDriver driver, bool wrong)
    {
        driver.Wait(0.3);
        var icons = LuotMangXaHoi_Finger.instance!.tims;
        for (int i = 0; i < icons.Length; i++)
        {
            var icon = icons[i];
            BringIntoView(driver, icon.transform);
            Vector3 photo = Photo(icon.transform);
            if (wrong && i == icons.Length - 1) TapAt(driver, photo, 0.45);
            else if (i % 2 == 0) TapAt(driver, icon.transform.position, 0.4);
            else DoubleTap(driver, photo);
        }
        driver.Wait(0.5);
    }

    /// <summary>Where a post's picture lies, from its heart.</summary>
    internal static Vector3 Photo(Transform heart) => heart.position + new Vector3(1.8f, 1.7f, 0f);

    /// <summary>Drags the feed (pressed right of the hearts) until <paramref name="heart"/> lies in view.</summary>
    internal static void BringIntoView(ILevelDriver driver, Transform heart)
    {
        for (int tries = 0; tries < 12 && (heart.position.y > ViewTop || heart.position.y < ViewBottom); tries++)
        {
            float delta = Mathf.Clamp(-2.2f - heart.position.y, -5.5f, 5.5f);
            float start = delta > 0f ? -3.3f : 2.7f;
            driver.Press(new Vector3(1.4f, start, 0f));
            driver.DragTo(new Vector3(1.4f, start + delta, 0f), 24);
            driver.Release();
            driver.Wait(0.45);
        }
    }

    internal static void TapAt(ILevelDriver driver, Vector3 at, double settle)
    {
        driver.Press(new Vector3(at.x, at.y, 0f));
        driver.Wait(0.08);
        driver.Release();
        driver.Wait(settle);
    }

    /// <summary>Two taps 0.15 s apart.</summary>
    internal static void DoubleTap(ILevelDriver driver, Vector3 at)
    {
        TapAt(driver, at, 0.05);
        TapAt(driver, at, 0.45);
    }
}
