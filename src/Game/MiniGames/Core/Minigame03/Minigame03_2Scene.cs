using Brevanollo.Engine.UI;

/// <summary>
/// Level 16, put the owl together: three endless bands each show a strip of an owl; the finger scrolls a band's
/// pattern, and a band let go close to its place glides into line and a tick appears beside it. The whole owl
/// is shown small above the bands.
/// </summary>
[LevelScene("Minigame03", 16)]
public sealed class Minigame03_2Scene : LevelScene<Minigame03_2Scene>
{
    internal const string Art = "owl";
    internal const int PicturePixels = 360;
    internal const int Rows = 3;
    internal const int TilePixels = 420;

    internal static readonly Vector2 BandsCentre = new(-0.4f, 0.1f);

    /// <summary>Each band's mark (its texture offset when in line) and its offset as the level starts.</summary>
    internal static readonly (float Mark, double Start)[] Bands = { (0.3f, 0.62), (0.5f, -0.15), (0.7f, 0.38) };

    internal const float DistCheck = 0.05f;

    internal static float BandWidth => TilePixels / SceneKit.PixelsPerUnit;
    internal static float BandHeight => PicturePixels / (float)Rows / SceneKit.PixelsPerUnit;
    internal static float RowY(int row) => BandsCentre.y + BandHeight * (1 - row);
    internal const float TickSize = 0.6f;

    public override void Build()
    {
        var manager = SceneKit.Open<Minigame03_2>(Shapes.Background("#EDE4FF", "#FFE9F0", BackgroundPattern.Stars, "#FFFFFF66", 18));
        float frameW = BandWidth + 0.4f, frameH = BandHeight * Rows + 0.4f;
        var centre = new Vector3(BandsCentre.x, BandsCentre.y, 0f);
        int fw = (int)(frameW * 100f), fh = (int)(frameH * 100f);
        SceneKit.SpriteObject("Backing", Shapes.RoundBox(fw, fh, "#4B3A6B", r: 22), centre, frameW, -30);
        SceneKit.SpriteObject("Frame", Shapes.Outline(fw, fh, "#7E62B0", 22, r: 22), centre, frameW, 20);
        SceneKit.SpriteObject("Model", Shapes.RoundBox(120, 120, "#FFFFFF", r: 20, stroke: "#7E62B0", sw: 8), new Vector3(0f, 2.65f, 0f), 1.25f, -5);
        SceneKit.SpriteObject("ModelPicture", Art, new Vector3(0f, 2.65f, 0f), 0.95f, -4);

        var canvas = WorldCanvas.Create();
        var grass = new Color32(214, 240, 200, 255);
        var rotSound = SceneKit.Clip("slide");
        var correct = SceneKit.Clip("correct");
        for (int row = 0; row < Rows; row++)
        {
            var (mark, start) = Bands[row];
            float y = RowY(row);
            // In line, the band's left edge shows the texture at the mark, so the owl's middle is half a band on.
            float centreU = (mark + 0.5f) % 1f;
            var texture = StripArt.Tile(Art, PicturePixels, Rows, row, TilePixels, centreU * TilePixels, grass);
            texture.wrapMode = TextureWrapMode.Repeat;

            var rect = WorldCanvas.Rect(canvas.transform, "Band_" + row, new Vector2(BandsCentre.x, y), new Vector2(BandWidth, BandHeight));
            var raw = rect.gameObject.AddComponent<RawImage>();
            raw.texture = texture;
            raw.raycastTarget = false;
            raw.uvRect = new Rect(mark, 0f, 1f, 1f);
            WorldCanvas.FitBox(rect);

            var tick = WorldCanvas.Picture(canvas.transform, "Tick_" + row, Shapes.Icon("check", "#FFFFFF", bg: "#43B649"),
                new Vector2(BandsCentre.x + frameW / 2f + 0.12f + TickSize / 2f, y), new Vector2(TickSize, TickSize));
            tick.color = new Color(1f, 1f, 1f, 0f);
            tick.gameObject.SetActive(false);

            var band = rect.gameObject.AddComponent<CoverDrag2>();
            band.coverSprite = raw;
            band.dragSpeed = 1f / BandWidth;
            band.distCheck = DistCheck;
            band.rotSound = rotSound;
            band.correct = correct;
            band.saleImage = tick.transform;
            // As recorded in the editor: the band in line gives its mark; then its starting offset.
            band.SaveRightPos();
            band.startX = start;
        }
    }
}
