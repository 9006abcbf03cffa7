using Brevanollo.Levels;

/// <summary>
/// Level 140, the stack of bowls: five bowls stand one on another, each with a patterned band round it and a star
/// on the band. Dragging a bowl sideways turns it and every bowl above it; the stars must stand in one line.
/// </summary>
[LevelScene("XoayChongBat", 140)]
public sealed class XoayChongBatScene : LevelScene<XoayChongBatScene>
{
    internal const float TileWidth = 8.07f;
    internal const float BowlWidth = 4.4f;
    internal const float BowlHeight = 1.5f;
    internal const float Spacing = 1.3f;
    internal const float BottomY = -2.9f;
    internal const int Motifs = 6;

    /// <summary>Each bowl's star on its band, bottom bowl first, as the level starts (x on the tile).</summary>
    internal static readonly float[] MarkX = { -0.9f, 1.3f, -0.2f, 1.6f, 0.6f };

    private static readonly (string Bowl, string Band, string Motif)[] Colours =
    {
        ("#5C6BC0", "#E8EAF6", "#9FA8DA"), ("#26A69A", "#E0F2F1", "#80CBC4"), ("#EF6C00", "#FFF3E0", "#FFCC80"),
        ("#AD1457", "#FCE4EC", "#F48FB1"), ("#6D4C41", "#EFEBE9", "#BCAAA4"),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<XoayChongBat_Manager>(Shapes.Background("#FFF8E1", "#FFE0B2", BackgroundPattern.Dots, "#FFFFFF66", 16));
        manager.drag = SceneKit.Clip("slide");
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 500), new Vector3(0f, -3.9f, 0f), 5.8f, -60);

        int n = XoayChongBat_Manager.Bowls;
        var bats = new XoayChongBat_Bat[n];
        var nut1s = new Transform[n];
        var nut2s = new Transform[n];
        for (int k = 0; k < n; k++) bats[k] = Bowl(k, out nut1s[k], out nut2s[k]);
        for (int k = 0; k < n; k++) bats[k].batOnTop = bats.Skip(k + 1).ToArray();
        manager.bats = bats;
        manager.nut1s = nut1s;
        manager.nut2s = nut2s;
    }

    /// <summary>Bowl <paramref name="k"/> from the bottom: its body, its band's two tiles masked to the body, the star on each tile.</summary>
    private static XoayChongBat_Bat Bowl(int k, out Transform nut1, out Transform nut2)
    {
        var (bowlFill, bandFill, motifFill) = Colours[k];
        Vector3 at = new(0f, BottomY + Spacing * k, 0f);
        // Lower bowls in front, each bowl's drawing in its own band of orders.
        int order = 10 * (XoayChongBat_Manager.Bowls - k);
        var go = SceneKit.SpriteObject("Bat_" + k, Shapes.Bowl(440, 150, bowlFill), at, BowlWidth, order);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(BowlWidth * 0.9f, BowlHeight * 0.75f);
        box.offset = new Vector2(0f, -BowlHeight * 0.1f);

        var mask = new GameObject("Mask");
        mask.transform.SetParent(go.transform, false);
        var sm = mask.AddComponent<SpriteMask>();
        sm.sprite = SceneKit.SpriteOf(Shapes.Bowl(440, 150, "#FFFFFF"), BowlWidth * 0.96f);
        sm.isCustomRangeActive = true;
        sm.backSortingOrder = order;
        sm.frontSortingOrder = order + 5;

        var bat = go.AddComponent<XoayChongBat_Bat>();
        float bandY = at.y - BowlHeight * 0.1f;
        var tiles = new Transform[2];
        var marks = new Transform[2];
        for (int t = 0; t < 2; t++)
        {
            var tile = new GameObject("Tile_" + t).transform;
            tile.SetParent(go.transform, false);
            tile.position = new Vector3(t * TileWidth, bandY, 0f);
            Masked(SceneKit.SpriteObject("Band", Shapes.RoundBox(807, 40, bandFill, r: 4), tile.position, TileWidth, order + 1, tile));
            foreach (float dy in new[] { 0.2f, -0.2f })
                Masked(SceneKit.SpriteObject("Border", Shapes.RoundBox(807, 8, bowlFill, r: 3), tile.position + new Vector3(0f, dy, 0f), TileWidth, order + 2, tile));
            for (int m = 0; m < Motifs; m++)
            {
                float x = -TileWidth / 2f + TileWidth / Motifs * (m + 0.5f);
                Masked(SceneKit.SpriteObject("Motif", Shapes.Circle(60, motifFill), tile.position + new Vector3(x, 0f, 0f), 0.2f, order + 2, tile));
            }
            var mark = SceneKit.SpriteObject("Nut", Shapes.Star(80, "#E53935", stroke: "#FFFFFF", sw: 6), tile.position + new Vector3(MarkX[k], 0f, 0f), 0.38f, order + 3, tile);
            Masked(mark);
            marks[t] = mark.transform;
            tiles[t] = tile;
        }
        bat.bgArray = tiles;
        nut1 = marks[0];
        nut2 = marks[1];
        return bat;
    }

    private static void Masked(GameObject go) => go.GetComponent<SpriteRenderer>()!.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
}
