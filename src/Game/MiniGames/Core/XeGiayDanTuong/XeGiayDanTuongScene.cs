using Brevanollo.Engine.UI;

/// <summary>
/// Level 47, wallpaper tearing: four strips of old, stained wallpaper cover a freshly painted wall with a picture on
/// it. Each strip peels from its bottom-right corner, folding over its left edge, and flies off when carried over.
/// </summary>
[LevelScene("XeGiayDanTuong", 47)]
public sealed class XeGiayDanTuongScene : LevelScene<XeGiayDanTuongScene>
{
    internal static readonly Vector2 StripSize = new(250f, 1240f);
    internal const float StripTop = 680f;

    /// <summary>The hot spot: the bottom-right part of a strip, where its corner is taken.</summary>
    internal static readonly Vector2 HotSpotSize = new(200f, 300f);

    internal static float StripX(int i) => (i - 1.5f) * StripSize.x;

    public override void Build()
    {
        var manager = SceneKit.Open<XeGiayDanTuong>(Shapes.Background("#F4E3C6", "#E7C99A"));
        manager.Xoet = SceneKit.Clip("tear");

        // The fresh wall the strips hide, with a picture and a lamp on it.
        float wallTop = StripTop / SceneKit.ScreenPixelsPerUnit(), wallBottom = (StripTop - StripSize.y) / SceneKit.ScreenPixelsPerUnit();
        float wallWidth = 4f * StripSize.x / SceneKit.ScreenPixelsPerUnit();
        SceneKit.SpriteObject("FreshWall", Shapes.Background("#B9F0D6", "#8ED9C0", BackgroundPattern.Stripes, "#FFFFFF40", 40, 1000, 1240),
            new Vector3(0f, (wallTop + wallBottom) / 2f, 0f), wallTop - wallBottom, -40);
        SceneKit.SpriteObject("Picture", "framed_picture", new Vector3(0f, 1.6f, 0f), 2.0f, -30);
        SceneKit.SpriteObject("Lamp", "light_bulb", new Vector3(-1.4f, 2.6f, 0f), 0.8f, -30);
        SceneKit.SpriteObject("Floor", Shapes.TableTop(1080, 300), new Vector3(0f, wallBottom - 0.6f, 0f), 6.2f, -20);
        SceneKit.SpriteObject("Plant", "potted_plant", new Vector3(1.9f, wallBottom - 0.45f, 0f), 1.2f, -10);

        var canvasGo = SceneKit.LevelCanvas("WallpaperCanvas");
        var canvas = canvasGo.GetComponent<Canvas>();
        var back = Sprite.FromArt(Shapes.RoundBox(250, 1240, "#F6EEDC", r: 4, fill2: "#E9DCC0"), 1240);
        for (int i = 0; i < 4; i++)
        {
            var front = Sprite.FromArt(Shapes.Wallpaper(250, 1240, seed: i + 1), 1240);
            var strip = CurlPages.Page<XeGiayDanTuong_target>(canvas, canvasGo.transform, "Strip_" + i,
                new Vector2(StripX(i), StripTop - StripSize.y / 2f), StripSize, 0f, front, back);
            strip.gameObject.AddComponent<CanvasGroup>();
            var hot = ShellUi.Box(strip.transform, "HotSpot",
                new Vector2(StripSize.x / 2f - HotSpotSize.x / 2f, -StripSize.y / 2f + HotSpotSize.y / 2f), HotSpotSize);
            var spot = hot.gameObject.AddComponent<Image>();
            spot.color = new Color(1f, 1f, 1f, 0f);
            hot.gameObject.AddComponent<EventTrigger>();
            strip.gameObject.SetActive(true);
            manager.ListBooks.Add(strip);
        }
    }
}
