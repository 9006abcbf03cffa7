/*
 * Lays out the sticker level and wires it for play. One table drives it: for each row, Build makes
 * a backing on the sheet, a spot on the notebook and a peelable sticker whose target is that spot.
 * From then on the stickers run the level, reaching the manager through its static instance and
 * raising CurrentNumber until it equals the NumberTarget set here.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 21, stickers: a notebook on a desk with the dashed spots of three stickers, and below it a sticker
/// sheet with the star, the heart and the rainbow, each peeled off at its corner.
/// </summary>
[LevelScene("DanSticker", 21)]
public sealed class DanStickerScene : LevelScene<DanStickerScene>
{
    /// <summary>A sticker's side in canvas units (reference-screen pixels).</summary>
    internal const float StickerSize = 220f;

    /// <summary>
    /// World positions on the sheet and on the notebook. The two must stay more than PlaceDistance
    /// (5) apart, or a sticker let go where it was peeled would count as placed; the rainbow comes
    /// closest, with 2.25 + 3.0 = 5.25.
    /// </summary>
    internal static readonly (string Art, Vector2 Sheet, Vector2 Spot)[] Stickers =
    {
        ("star", new Vector2(-1.3f, -3.0f), new Vector2(-1.3f, 2.3f)),
        ("heart", new Vector2(0f, -3.0f), new Vector2(0.05f, 2.35f)),
        ("rainbow", new Vector2(1.3f, -3.0f), new Vector2(1.3f, 2.25f)),
    };

    public override void Build()
    {
        var camera = SceneKit.MainCamera();
        SceneKit.Background(Shapes.Background("#FCE8D5", "#F2C6A2", BackgroundPattern.Dots, "#FFFFFF55", 14));
        var manager = new GameObject(nameof(DanSticker)).AddComponent<DanSticker>();
        // The win test is an equality, so the number is taken from the table and follows when a
        // row is added.
        manager.NumberTarget = Stickers.Length;
        manager.clipPeel = SceneKit.Clip("rip");
        manager.clipSticker = SceneKit.Clip("pop");

        SceneKit.SpriteObject("Notebook", Shapes.Panel(460, 400, "#7E57C2", r: 28, fill2: "#5E35B1"), new Vector3(0.1f, 1.75f, 0f), 4.7f, -50);
        for (int i = 0; i < 6; i++)
            SceneKit.SpriteObject("Ring", Shapes.Ring(40, "#CFD8DC", sw: 7), new Vector3(-2.1f, 0.3f + 0.55f * i, 0f), 0.3f, -45);
        SceneKit.SpriteObject("Sheet", Shapes.Panel(470, 170, "#FFFFFF", r: 18), new Vector3(0f, -3.0f, 0f), 4.8f, -50);

        var canvas = SceneKit.WorldCanvas("Stickers", camera, 10);
        // Stickers are sized in canvas units, sprites in world units; the division makes backing
        // and spot match the sticker.
        float size = StickerSize / SceneKit.ScreenPixelsPerUnit();
        for (int i = 0; i < Stickers.Length; i++)
        {
            var (art, sheet, spot) = Stickers[i];
            SceneKit.SpriteObject("Backing_" + art, Shapes.RoundBox(200, 200, "#E3E3E3", r: 34), new Vector3(sheet.x, sheet.y, 0f), size, -40);
            var place = SceneKit.SpriteObject("Spot_" + art, Shapes.RoundBox(200, 200, "#FFFFFF26", r: 34), new Vector3(spot.x, spot.y, 0f), size, -40);
            SceneKit.SpriteObject("SpotLine", Shapes.Outline(200, 200, "#FFFFFFCC", 6, r: 34, dash: 16, gap: 10), place.transform.position, size, -39, place.transform);
            var hint = SceneKit.SpriteObject("SpotPicture", art, place.transform.position, size * 0.7f, -39, place.transform);
            hint.GetComponent<SpriteRenderer>().color = new Color(1f, 1f, 1f, 0.35f);
            var sticker = CurlPage.Sticker<DanSticker_target02>(canvas, "Sticker_" + art, art, sheet, StickerSize);
            sticker.target = place.transform;
            sticker.pick = SceneKit.Clip("paper_touch");
            sticker.down = SceneKit.Clip("paper_down");
            sticker.correct = SceneKit.Clip("correct");
        }
    }
}
