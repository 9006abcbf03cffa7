/// <summary>
/// Level 135, packing by pattern: an open box of six compartments lined with three patterns (dots, stripes and
/// checks, two of each) stands on the table; six patterned tiles lie below, two of each pattern. A tile may go
/// into any compartment, but only the two of its own pattern match it.
/// </summary>
[LevelScene("XepHopHoaVan", 135)]
public sealed class XepHopHoaVanScene : LevelScene<XepHopHoaVanScene>
{
    private const float TileSize = 1.0f;

    /// <summary>The patterns: the pattern, the lining's colours, the tile's colours.</summary>
    internal static readonly (BackgroundPattern Pattern, string Lining, string Tile, string Ink)[] Patterns =
    {
        (BackgroundPattern.Dots, "#FBE3E4", "#E5484D", "#FFFFFF"),
        (BackgroundPattern.Stripes, "#E0ECFA", "#3E8EDE", "#FFFFFF"),
        (BackgroundPattern.Checks, "#E4F4EA", "#46B37A", "#FFFFFF"),
    };

    /// <summary>The compartments' spots: three columns, two rows.</summary>
    internal static readonly Vector3[] Spots = SceneKit.Grid(new Vector2(0f, 1.8f), 3, 2, new Vector2(1.5f, 1.4f));

    /// <summary>The pattern of each compartment, in the order of <see cref="Spots"/>.</summary>
    internal static readonly int[] SpotPattern = { 0, 1, 2, 2, 0, 1 };

    /// <summary>The tiles: their pattern, where they lie and their turn.</summary>
    internal static readonly (int Pattern, Vector3 Start)[] Tiles =
    {
        (1, new Vector3(-1.7f, -1.3f, 0f)),
        (2, new Vector3(0.1f, -1.6f, 0f)),
        (0, new Vector3(1.8f, -1.2f, 0f)),
        (0, new Vector3(-1.2f, -3.1f, 0f)),
        (2, new Vector3(1.4f, -3.2f, 0f)),
        (1, new Vector3(0.1f, -2.9f, 0f)),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#FFF4E8", "#F5DEC4", BackgroundPattern.Stars, "#FFFFFF77", 18));
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 1100), new Vector3(0f, -2.0f, 0f), 5.8f, -60);
        SceneKit.SpriteObject("BoxShadow", Shapes.Shadow(480, 60), new Vector3(0f, 0.25f, 0f), 4.9f, -52);
        SceneKit.SpriteObject("Box", Shapes.RoundBox(490, 320, "#C98F5A", r: 28, fill2: "#A96F3C", stroke: "#7D4E25", sw: 10),
            new Vector3(0f, 1.8f, 0f), 4.9f, -50);

        var manager = SnapSceneKit.Manager<XepHopHoaVan_Manager>("XepHopHoaVan_Manager");
        var spots = new XepHopHoaVan_PointSnap[Spots.Length];
        for (int i = 0; i < Spots.Length; i++)
        {
            var (pattern, lining, tile, _) = Patterns[SpotPattern[i]];
            SceneKit.SpriteObject("Lining_" + i, Shapes.Background(lining, lining, pattern, tile + "88", 14, 130, 120), Spots[i], 1.3f, -45);
            SceneKit.SpriteObject("Rim_" + i, Shapes.Outline(130, 120, "#7D4E25", 6, r: 10), Spots[i], 1.3f, -44);
            spots[i] = SnapSceneKit.Point<XepHopHoaVan_PointSnap>("Compartment_" + i, Spots[i]);
        }

        var items = new List<XepHopHoaVan_DragObject>();
        for (int i = 0; i < Tiles.Length; i++)
        {
            var (p, start) = Tiles[i];
            var (pattern, _, tile, ink) = Patterns[p];
            var item = SnapSceneKit.Piece<XepHopHoaVan_DragObject>("Tile_" + i, Shapes.Background(tile, tile, pattern, ink + "CC", 14, 100, 100),
                start, TileSize, i + 1, fit: 0.95f);
            // The tiles lie still on the table; a missed one drifts a little and stops.
            SnapSceneKit.Body(item.gameObject, RigidbodyType2D.Kinematic, 0f, drag: 6f, angularDrag: 6f);
            SnapSceneKit.PassEachOther(item.gameObject);
            item.PointSnapArray = spots;
            for (int k = 0; k < spots.Length; k++)
                if (SpotPattern[k] == p) item.correctIndexSnapPoints.Add(k);
            items.Add(item);
        }
        manager.GetAllDragObject(items);
    }
}
