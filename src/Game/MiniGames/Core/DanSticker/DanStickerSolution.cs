using Brevanollo.Levels;

/// <summary>
/// Peels each sticker at its lower right corner, pulling up and left until it comes off the sheet, carries it
/// onto its spot and lets go. The wrong move peels the last one and lays it back on the sheet.
/// </summary>
public sealed class DanStickerSolution : LevelSolution<DanStickerScene>
{
    public override void Solve(ILevelDriver driver)
    {
        foreach (var sticker in Stickers()) Place(driver, sticker, sticker.target!.position);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var stickers = Stickers();
        for (int i = 0; i < stickers.Count - 1; i++) Place(driver, stickers[i], stickers[i].target!.position);
        var last = stickers[^1];
        Place(driver, last, last.transform.position);
    }

    internal static List<DanSticker_target02> Stickers() => Aim.ByName<DanSticker_target02>();

    /// <summary>The grab point on a sticker's lower right corner.</summary>
    internal static Vector3 Corner(Transform sticker) => CurlPage.StickerCorner(sticker, DanStickerScene.StickerSize);

    /// <summary>Peels the sticker off (the finger travels about 200 screen pixels), carries it so it lies on
    /// <paramref name="to"/> and lets go.</summary>
    internal static void Place(ILevelDriver driver, DanSticker_target02 sticker, Vector3 to)
    {
        Vector3 grab = Corner(sticker.transform);
        driver.Press(grab);
        driver.DragTo(grab + new Vector3(-0.75f, 0.75f, 0f), 20);
        driver.WaitUntil(() => sticker.CanDrag, 1);
        Vector3 offset = sticker.offsetDrag;
        driver.DragTo(new Vector3(to.x + offset.x, to.y + offset.y, 0f), 25);
        driver.Release();
        driver.Wait(0.7);
    }
}
