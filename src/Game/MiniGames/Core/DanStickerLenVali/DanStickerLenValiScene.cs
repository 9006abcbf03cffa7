/*
 * Builds the suitcase level: the manager, a trigger box over the suitcase's side, and for each
 * table row a peelable sticker with a child that watches for overlaps. At a release the manager
 * first asks the watchers whether a sticker is covered, then counts the sticker colliders touching
 * the box. Both checks filter by layer, so the layers, tag and trigger flags set here decide what
 * counts.
 */
using Brevanollo.Engine.UI;
using Brevanollo.Levels;

/// <summary>
/// Level 22, suitcase stickers: a blue suitcase, and below it a sheet of four travel stickers (an aeroplane, a
/// palm tree, the globe and sunglasses) to be peeled off and stuck on the suitcase side by side.
/// </summary>
[LevelScene("DanStickerLenVali", 22)]
public sealed class DanStickerLenValiScene : LevelScene<DanStickerLenValiScene>
{
    /// <summary>Layer of the stickers' own colliders, the one both checks look at.</summary>
    internal const int StickerLayer = 8;

    /// <summary>Layer of the watchers' overlap areas, which no check counts.</summary>
    internal const int WatcherLayer = 9;

    internal const float StickerSize = 160f;

    internal static readonly Vector3 SuitcaseAt = new(0f, 1.0f, 0f);

    /// <summary>The suitcase's side, where the stickers count.</summary>
    internal static readonly Rect Side = new(-1.3f, -1.02f, 2.7f, 3.3f);

    /// <summary>
    /// The solution sorts the stickers by this order and pairs them by index with its four places,
    /// so a fifth row needs a fifth place there.
    /// </summary>
    internal static readonly (string Art, Vector2 Sheet)[] Stickers =
    {
        ("airplane", new Vector2(-1.65f, -3.1f)),
        ("palm_tree", new Vector2(-0.55f, -3.1f)),
        ("earth", new Vector2(0.55f, -3.1f)),
        ("sunglasses", new Vector2(1.65f, -3.1f)),
    };

    public override void Build()
    {
        var camera = SceneKit.MainCamera();
        SceneKit.Background(Shapes.Background("#DDEFF7", "#A9D3E6", BackgroundPattern.Checks, "#FFFFFF33", 60));
        SceneKit.SpriteObject("Floor", Shapes.Box(1080, 500, "#C7A27C"), new Vector3(0f, -3.7f, 0f), 6f, -900);
        var manager = new GameObject(nameof(DanStickerLenVali)).AddComponent<DanStickerLenVali>();
        manager.clipPeel = SceneKit.Clip("pop");
        manager.clipSticker = SceneKit.Clip("snap");
        manager.ripping = SceneKit.Clip("rip");
        manager.LayerToCheck = 1 << StickerLayer;

        SceneKit.SpriteObject("Suitcase", "luggage", SuitcaseAt, 5.2f, -50);
        var side = new GameObject("SuitcaseSide");
        // The collider is centred on its object, so the object sits at the centre of Side, (0.05,
        // 0.63). A sticker counts as soon as it touches this box, even if part of it hangs over.
        side.transform.position = new Vector3(Side.center.x, Side.center.y, 0f);
        var box = side.AddComponent<BoxCollider2D>();
        box.size = Side.size;
        box.isTrigger = true;
        manager.BoxCheck = box;
        SceneKit.SpriteObject("Sheet", Shapes.Panel(460, 140, "#FFFFFF", r: 18), new Vector3(0f, -3.1f, 0f), 4.6f, -50);

        var canvas = SceneKit.WorldCanvas("Stickers", camera, 10);
        float size = StickerSize / SceneKit.ScreenPixelsPerUnit();
        foreach (var (art, sheet) in Stickers)
        {
            SceneKit.SpriteObject("Backing_" + art, Shapes.RoundBox(200, 200, "#E3E3E3", r: 34), new Vector3(sheet.x, sheet.y, 0f), size, -40);
            var sticker = CurlPage.Sticker<DanStickerLenVali_target>(canvas, "Sticker_" + art, art, sheet, StickerSize);
            var root = sticker.gameObject;
            // The watchers ignore colliders without this tag.
            root.tag = "target01";
            root.layer = StickerLayer;
            root.GetComponent<BoxCollider2D>().isTrigger = true;

            var watcher = new GameObject("Checker", typeof(RectTransform));
            var rect = (RectTransform)watcher.transform;
            rect.SetParent(root.transform, false);
            rect.sizeDelta = new Vector2(StickerSize, StickerSize);
            // Kept off the sticker layer, or each sticker would bring two colliders to the
            // suitcase count and two stickers could make up the four needed.
            watcher.layer = WatcherLayer;
            var area = watcher.AddComponent<BoxCollider2D>();
            // 147.2 of 160 units leaves a 6.4 margin on each side, so a neighbour may reach
            // slightly over the edge before this watcher sees it.
            area.size = new Vector2(StickerSize * 0.92f, StickerSize * 0.92f);
            area.isTrigger = true;
            var checker = watcher.AddComponent<DanStickerLenVali_checker>();
            checker.boxCheck = area;
            checker.LayerToCheck = 1 << StickerLayer;
            checker.ListImgParent.Add(sticker.Left!);
            // Found by name under the left page, so the child must keep the name "Picture".
            checker.ListImgParent.Add(sticker.Left!.transform.Find("Picture")!.GetComponent<Image>());
            checker.ListImgParent.Add(sticker.Right!);
            // The list's length is also the number of stickers the suitcase must hold, so a
            // sticker left out would be neither checked for overlap nor required.
            manager.ListChecker.Add(checker);
        }
    }
}
