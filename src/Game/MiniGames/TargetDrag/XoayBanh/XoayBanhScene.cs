/*
 * Cuts one picture into a grid of square sprites, lays each piece where it belongs in the picture
 * and hands them all to the manager. Build itself leaves the pieces unturned. Texture cells and
 * positions share the same column and row, both counted from the lower left.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 113, the cut cake: a birthday cake on a plate, cut into three by three square pieces, each turned by a
/// quarter turn or more; a tap turns a piece a quarter clockwise.
/// </summary>
[LevelScene("XoayBanh", 113)]
public sealed class XoayBanhScene : LevelScene<XoayBanhScene>
{
    internal const string Picture = "birthday_cake";
    internal const float PictureSize = 4.2f;
    internal const int Cuts = 3;
    internal static readonly Vector3 CakeAt = new(0f, -0.3f, 0f);

    internal static float PieceSize => PictureSize / Cuts;

    /// <summary>
    /// Offsets count from the grid's middle: with pieces of 1.4, column 0 and row 2 give (-1.4,
    /// 1.4), which from CakeAt is (-1.4, 1.1).
    /// </summary>
    internal static Vector3 PieceAt(int column, int row)
        => CakeAt + new Vector3((column - (Cuts - 1) / 2f) * PieceSize, (row - (Cuts - 1) / 2f) * PieceSize, 0f);

    public override void Build()
    {
        var manager = SceneKit.Open<XoayBanh_Manager>(Shapes.Background("#FCE4EC", "#F8BBD0", BackgroundPattern.Dots, "#FFFFFF60", 70));
        manager.turn = SceneKit.Clip("whoosh");

        SceneKit.SpriteObject("Table", Shapes.TableTop(560, 300), new Vector3(0f, -2.9f, 0f), 5.6f, -40);
        SceneKit.SpriteObject("Plate", Shapes.Ellipse(500, 500, "#FFFFFF", fill2: "#ECEFF1", stroke: "#B0BEC5", sw: 8), CakeAt, 5.2f, -20);
        SceneKit.SpriteObject("Board", Shapes.RoundBox(440, 440, "#FFF3E0", r: 24, stroke: "#FFCC80", sw: 6), CakeAt, PictureSize + 0.2f, -10);

        var whole = SceneKit.SpriteOf(Picture, PictureSize);
        var texture = whole.texture;
        // The width alone sets a cell's side, so the picture must be square and fill its texture.
        float px = texture.width / (float)Cuts;
        var pieces = new List<XoayBanh_Banh>();
        for (int row = 0; row < Cuts; row++)
            for (int column = 0; column < Cuts; column++)
            {
                var go = new GameObject($"Banh_{column}_{row}");
                go.transform.position = PieceAt(column, row);
                var sr = go.AddComponent<SpriteRenderer>();
                // The centre pivot lets a piece turn in place; the whole picture's pixelsPerUnit
                // keeps the pieces at its scale.
                sr.sprite = Sprite.Create(texture, new Rect(px * column, px * row, px, px), new Vector2(0.5f, 0.5f), whole.pixelsPerUnit);
                sr.sortingOrder = XoayBanh_Banh.RestOrder;
                SceneKit.SpriteObject("Crumb", Shapes.RoundBox(140, 140, "#FFF8E1", r: 10, stroke: "#FFE0B2", sw: 3), go.transform.position,
                    PieceSize * 0.98f, 1, go.transform);
                // Boxes 1.344 wide in steps of 1.4 leave gaps of 0.056, so neighbours' tap areas
                // don't overlap.
                go.AddComponent<BoxCollider2D>().size = new Vector2(PieceSize, PieceSize) * 0.96f;
                pieces.Add(go.AddComponent<XoayBanh_Banh>());
            }
        // The array runs row by row from the bottom: column 2 of row 1 is index 5.
        manager.banh = pieces.ToArray();
    }
}
