/// <summary>
/// Paints the apple in rows until the painter's count has run low and lifts the finger; then peels the four tapes
/// by their corners, each carried over past its far end. The wrong move peels three and lets the last one fall back.
/// </summary>
public sealed class vetranhdanSolution : LevelSolution<vetranhdanScene>
{
    public override void Solve(ILevelDriver driver)
    {
        Paint(driver);
        var tapes = Tapes();
        for (int i = 0; i < tapes.Count; i++)
        {
            if (i == 1) driver.HintMoment(Grip(tapes[i]));
            Peel(driver, tapes[i], true);
        }
    }

    public override void WrongMove(ILevelDriver driver)
    {
        Paint(driver);
        var tapes = Tapes();
        for (int i = 0; i < tapes.Count - 1; i++) Peel(driver, tapes[i], true);
        Peel(driver, tapes[^1], false);
    }

    /// <summary>Zigzags over the apple, row by row, until the count is low enough, then lets go and waits for step 2.</summary>
    internal static void Paint(ILevelDriver driver)
    {
        var painter = Object.FindObjectOfType<vetranhdan_Drawable>();
        Vector3 c = painter.transform.position;
        driver.Press(c + new Vector3(-1f, 1f, 0f));
        for (int row = 0; row < 60 && painter.CountPixel >= vetranhdan_Drawable.CountToStep2; row++)
        {
            // Rows a quarter unit apart, down the apple and up again, each to the other side.
            int step = row % 18;
            float y = 1f - 0.25f * (step < 9 ? step : 17 - step);
            driver.DragTo(c + new Vector3(row % 2 == 0 ? 1f : -1f, y, 0f), 12);
        }
        driver.Release();
        driver.Wait(1.6);
    }

    internal static List<vetranhdan_book> Tapes() => Aim.ByName<vetranhdan_book>();

    /// <summary>Where a tape is taken: just inside its peeled corner.</summary>
    internal static Vector3 Grip(vetranhdan_book tape)
    {
        Rect r = tape.BookPanel!.rect;
        Vector3 at = CurlPages.World(tape, new Vector3(r.width / 2f - 50f, -r.height / 2f + 30f, 0f));
        return new Vector3(at.x, at.y, 0f);
    }

    /// <summary>
    /// Takes the tape's corner and pulls it past the tape's far end (carried over) or a short way only (it falls
    /// back); holds while the corner follows, lets go and waits for the fade.
    /// </summary>
    internal static void Peel(ILevelDriver driver, vetranhdan_book tape, bool carryOver)
    {
        Rect r = tape.BookPanel!.rect;
        float length = r.width / 2f;
        Vector3 to = CurlPages.World(tape, new Vector3(carryOver ? -0.6f * length : 0.75f * length, -r.height / 2f + 60f, 0f));
        driver.Press(Grip(tape));
        driver.DragTo(new Vector3(to.x, to.y, 0f), 20);
        driver.Wait(0.6);
        driver.Release();
        driver.Wait(0.9);
    }
}
