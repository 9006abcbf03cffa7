/// <summary>
/// Level 3, put the fox together: a picture frame of three windows, each showing a strip of a fox's face that
/// repeats endlessly to either side. Each strip slides at a sixth of the finger's travel; let go with its fox
/// close to the middle, it glides into line. The whole fox is shown small above the frame.
/// </summary>
[LevelScene("Minigame03", 3)]
public sealed class Minigame03Scene : LevelScene<Minigame03Scene>
{
    internal const string Art = "fox";
    internal const int PicturePixels = 330;
    internal const int Rows = 3;

    /// <summary>One repeat of a strip: the picture's width and a margin of sky on both sides.</summary>
    internal const int TilePixels = 380;

    internal static readonly Vector2 PictureCentre = new(0f, 0.1f);

    /// <summary>How far right of the mark each strip's fox starts (top to bottom), in world units.</summary>
    internal static readonly float[] StartOffsets = { 0.55f, 0.85f, 0.7f };

    internal const float DistCheck = 0.2f;

    internal static float WindowHeight => PicturePixels / (float)Rows / SceneKit.PixelsPerUnit;
    internal static float WindowWidth => PicturePixels / SceneKit.PixelsPerUnit;

    internal static float RowY(int row) => PictureCentre.y + WindowHeight * (1 - row);

    public override void Build()
    {
        var manager = SceneKit.Open<Minigame03>(Shapes.Background("#E3F4FF", "#FFF1DC", BackgroundPattern.Stars, "#FFFFFF66", 18));
        float frameSize = WindowWidth + 0.4f;
        SceneKit.SpriteObject("Backing", Shapes.RoundBox(370, 370, "#6B4226", r: 22), new Vector3(PictureCentre.x, PictureCentre.y, 0f), frameSize, -30);
        SceneKit.SpriteObject("Frame", Shapes.Outline(370, 370, "#A86B3C", 22, r: 22), new Vector3(PictureCentre.x, PictureCentre.y, 0f), frameSize, 20);
        for (int i = 1; i < Rows; i++)
            SceneKit.SpriteObject("Divider_" + i, Shapes.Box(330, 5, "#6B4226"), new Vector3(PictureCentre.x, RowY(i) + WindowHeight / 2f, 0f), WindowWidth, 19);

        // The whole picture, small, above the frame: what the strips should make.
        SceneKit.SpriteObject("Model", Shapes.RoundBox(120, 120, "#FFFFFF", r: 20, stroke: "#A86B3C", sw: 8), new Vector3(0f, 2.65f, 0f), 1.25f, -5);
        SceneKit.SpriteObject("ModelPicture", Art, new Vector3(0f, 2.65f, 0f), 0.95f, -4);

        // The windows: only inside them are the strips drawn.
        var window = new GameObject("Window");
        window.transform.position = new Vector3(PictureCentre.x, PictureCentre.y, 0f);
        window.AddComponent<SpriteMask>().sprite = SceneKit.SpriteOf(Shapes.Box(330, 330, "#FFFFFF"), WindowWidth);

        var sky = new Color32(205, 235, 247, 255);
        for (int row = 0; row < Rows; row++)
        {
            float y = RowY(row);
            var tile = StripArt.Tile(Art, PicturePixels, Rows, row, TilePixels, TilePixels / 2f, sky);
            var sprite = Sprite.Create(tile, new Rect(0, 0, tile.width, tile.height), new Vector2(0.5f, 0.5f), SceneKit.PixelsPerUnit);

            var coverGo = new GameObject("Cover_" + row);
            // The strip's fox stands right of the mark; the cover's set-up centres one repeat where it starts.
            coverGo.transform.position = new Vector3(PictureCentre.x + StartOffsets[row], y, 0f);
            var cover = coverGo.AddComponent<SpriteRenderer>();
            cover.sprite = sprite;
            cover.drawMode = SpriteDrawMode.Tiled;
            cover.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            cover.sortingOrder = 0;

            var frame = new GameObject("Strip_" + row);
            frame.transform.position = new Vector3(PictureCentre.x, y, 0f);
            frame.AddComponent<BoxCollider2D>().size = new Vector2(WindowWidth, WindowHeight);
            var min = new GameObject("Min_" + row).transform;
            float repeat = TilePixels / SceneKit.PixelsPerUnit;
            // Where the cover's left edge lies once it has set itself up: two repeats, one centred where it started.
            min.position = new Vector3(coverGo.transform.position.x - 1.5f * repeat, y, 0f);
            var drag = frame.AddComponent<CoverDragable>();
            drag.cover = cover;
            drag.min = min;
            drag.rightPosition = new Vector2(PictureCentre.x, y);
            drag.distCheck = DistCheck;
            drag.minigame03 = manager;
        }
    }
}
