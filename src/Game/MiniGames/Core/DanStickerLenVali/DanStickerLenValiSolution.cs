using Brevanollo.Levels;

/// <summary>
/// Peels each sticker (a pull of about 200 screen pixels held for over a second), carries it to its own place
/// of a two-by-two grid on the suitcase and lets it go. The wrong move puts the last sticker half over the third.
/// </summary>
public sealed class DanStickerLenValiSolution : LevelSolution<DanStickerLenValiScene>
{
    /// <summary>Places on the suitcase's side, apart from each other.</summary>
    internal static Vector3[] Places()
    {
        var c = DanStickerLenValiScene.Side.center;
        return new[]
        {
            new Vector3(c.x - 0.62f, c.y + 0.75f, 0f), new Vector3(c.x + 0.62f, c.y + 0.75f, 0f),
            new Vector3(c.x - 0.62f, c.y - 0.75f, 0f), new Vector3(c.x + 0.62f, c.y - 0.75f, 0f),
        };
    }

    public override void Solve(ILevelDriver driver)
    {
        var stickers = Stickers();
        var places = Places();
        for (int i = 0; i < stickers.Count; i++) Stick(driver, stickers[i], places[i]);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var stickers = Stickers();
        var places = Places();
        for (int i = 0; i < stickers.Count - 1; i++) Stick(driver, stickers[i], places[i]);
        Stick(driver, stickers[^1], places[^2] + new Vector3(0.4f, 0.2f, 0f));
    }

    internal static List<DanStickerLenVali_target> Stickers()
    {
        var order = DanStickerLenValiScene.Stickers.Select(s => "Sticker_" + s.Art).ToList();
        return Aim.ByName<DanStickerLenVali_target>().OrderBy(s => order.IndexOf(s.name)).ToList();
    }

    /// <summary>The grab point on a sticker's lower right corner.</summary>
    internal static Vector3 Corner(Transform sticker) => CurlPage.StickerCorner(sticker, DanStickerLenValiScene.StickerSize);

    /// <summary>Peels the sticker until it is free, then carries it (its centre follows the finger) to <paramref name="to"/>.</summary>
    internal static void Stick(ILevelDriver driver, DanStickerLenVali_target sticker, Vector3 to)
    {
        Peel(driver, sticker);
        driver.DragTo(new Vector3(to.x, to.y, 0f), 30);
        driver.Wait(0.3);
        driver.Release();
        driver.Wait(0.5);
    }

    /// <summary>Presses the corner, pulls 1 unit up and left and holds until the sticker comes free.</summary>
    internal static void Peel(ILevelDriver driver, DanStickerLenVali_target sticker)
    {
        Vector3 grab = Corner(sticker.transform);
        driver.Press(grab);
        driver.DragTo(grab + new Vector3(-0.75f, 0.75f, 0f), 20);
        driver.WaitUntil(() => sticker.CanDrag, 2);
    }
}
