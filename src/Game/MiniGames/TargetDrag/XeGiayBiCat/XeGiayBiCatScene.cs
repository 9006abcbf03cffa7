using Brevanollo.Levels;

/// <summary>
/// Level 102, the cut picture: a picture of a bridge at night cut into five strips, which slide out over the
/// table to their spots; above, a dashed frame of five drop places waits for the strips in their order.
/// </summary>
[LevelScene("XeGiayBiCat", 102)]
public sealed class XeGiayBiCatScene : LevelScene<XeGiayBiCatScene>
{
    internal const string Picture = "bridge";
    internal const float PictureSize = 3.2f;
    internal const int Strips = 5;
    internal static readonly Vector3 FrameAt = new(0f, 1.75f, 0f);
    internal const float TableY = -2.15f;

    /// <summary>The strips' spots on the table, by strip: left to right the table holds strips 3, 0, 4, 1, 2.</summary>
    internal static readonly float[] SpotX = { -0.55f, 1.05f, 2.05f, -1.75f, 0.45f };
    internal static readonly float[] SpotAngle = { 8f, -12f, 5f, -6f, 14f };

    internal static float StripWidth => PictureSize / Strips;

    internal static Vector3 PlaceAt(int i) => FrameAt + new Vector3((i - (Strips - 1) / 2f) * StripWidth, 0f, 0f);

    public override void Build()
    {
        var manager = SceneKit.Open<XepGiayController>(Shapes.Background("#D7CCC8", "#BCAAA4", BackgroundPattern.Grid, "#FFFFFF30", 80));
        manager.paperMove = SceneKit.Clip("paper_touch");
        manager.moveOn = SceneKit.Clip("paper_down");

        SceneKit.SpriteObject("Table", Shapes.TableTop(560, 420), new Vector3(0f, TableY, 0f), 5.6f, -30);
        SceneKit.SpriteObject("Board", Shapes.Panel(380, 380, "#FFF8E1", r: 24), FrameAt + new Vector3(0f, -0.05f, 0f), 3.8f, -20);
        var places = new XeGiayBiCat_Place[Strips];
        for (int i = 0; i < Strips; i++)
        {
            var go = SceneKit.SpriteObject("Place_" + i, Shapes.RoundBox(64, 320, "#00000010", r: 6, stroke: "#8D6E63AA", sw: 3, dash: 10, gap: 8),
                PlaceAt(i), PictureSize, -10);
            places[i] = go.AddComponent<XeGiayBiCat_Place>();
        }

        var whole = SceneKit.SpriteOf(Picture, PictureSize);
        var texture = whole.texture;
        float px = texture.width / (float)Strips;
        var scatter = new System.Random(102);
        for (int i = 0; i < Strips; i++)
        {
            var strip = new GameObject("Strip_" + i);
            var sr = strip.AddComponent<SpriteRenderer>();
            sr.sprite = Sprite.Create(texture, new Rect(px * i, 0f, px, texture.height), new Vector2(0.5f, 0.5f), whole.pixelsPerUnit);
            sr.sortingOrder = 3;
            SceneKit.FitBox(strip);
            var piece = strip.AddComponent<PaperPiece>();
            piece.place = places;
            strip.transform.position = new Vector3(SpotX[i], TableY, 0f);
            piece.A();
            // Scattered in a heap, turned every which way; they slide out to their spots.
            strip.transform.position = new Vector3((float)(scatter.NextDouble() - 0.5) * 0.8f, TableY + (float)(scatter.NextDouble() - 0.5) * 0.6f, 0f);
            strip.transform.eulerAngles = new Vector3(0f, 0f, SpotAngle[i] * 3f);
            manager.listPieces.Add(piece);
        }
    }
}
