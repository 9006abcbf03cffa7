/// <summary>
/// Level 131, mending a patterned band: a frieze of stars, dots, diamonds and hearts runs behind a framed window
/// in a wooden board; it scrolls sideways without end when the window is dragged. Three motifs are broken out of
/// it; their shards lie below, and each fits only its own gap, on whichever tile shows it.
/// </summary>
[LevelScene("GanDoVo", 131)]
public sealed class GanDoVoScene : LevelScene<GanDoVoScene>
{
    /// <summary>The band's height on the screen.</summary>
    internal const float BandY = 1.7f;

    /// <summary>Half the width of the window the band shows through.</summary>
    internal const float WindowHalf = 1.65f;

    private const float TileWidth = 4.64f;
    private const float MotifSize = 0.8f;

    /// <summary>The motifs' places on a tile, from its centre.</summary>
    internal static readonly float[] MotifX = { -1.74f, -0.58f, 0.58f, 1.74f };

    /// <summary>The motifs that are broken out, and where their shards lie.</summary>
    internal static readonly (int Motif, Vector3 Start)[] Shards =
    {
        (1, new Vector3(-1.5f, -1.4f, 0f)),
        (2, new Vector3(0.2f, -2.7f, 0f)),
        (3, new Vector3(1.6f, -1.3f, 0f)),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#F6EEE2", "#E6D6C0", BackgroundPattern.Dots, "#FFFFFF77", 18));
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 900), new Vector3(0f, -2.6f, 0f), 5.8f, -60);

        var manager = SnapSceneKit.Manager<GanDoVo_FragManager>("GanDoVo_FragManager");
        manager.pick = SceneKit.Clip("pick");
        manager.right = SceneKit.Clip("correct");

        var band = new GameObject("GanDoVo_MoveFrag").AddComponent<GanDoVo_MoveFrag>();
        var tiles = new Transform[2];
        var gaps = new GanDoVo_PointSnap[2, Shards.Length];
        for (int t = 0; t < 2; t++) tiles[t] = Tile(t, gaps);
        band.bgArray = tiles;

        // The board hides the band beyond the window; the frame is the band's picture that brightens at the win.
        for (int side = -1; side <= 1; side += 2)
            SceneKit.SpriteObject(side < 0 ? "BoardLeft" : "BoardRight", Shapes.RoundBox(140, 170, "#C9A37A", r: 10, fill2: "#B38A5F"),
                new Vector3(side * (WindowHalf + 0.7f), BandY, 0f), 1.7f, 30);
        var frame = SceneKit.SpriteObject("Frame", Shapes.Outline(346, 150, "#E2B04A", 16, r: 12), new Vector3(0f, BandY, 0f), 3.46f, 31);
        manager.ShapeSprite = frame.GetComponent<SpriteRenderer>();
        manager.ShapeSprite.color = new Color(0.55f, 0.55f, 0.55f, 1f);

        // Arrows under the window tell that the band scrolls.
        SceneKit.SpriteObject("ArrowLeft", Shapes.Arrow(90, 60, "left", "#B38A5F"), new Vector3(-0.55f, BandY - 1.0f, 0f), 0.5f, 5);
        SceneKit.SpriteObject("ArrowRight", Shapes.Arrow(90, 60, "right", "#B38A5F"), new Vector3(0.55f, BandY - 1.0f, 0f), 0.5f, 5);

        var touch = new GameObject("GanDoVo_ShapeTouch");
        touch.transform.position = new Vector3(0f, BandY, 0.5f);
        touch.AddComponent<BoxCollider2D>().size = new Vector2(2f * WindowHalf, 1.2f);
        touch.AddComponent<GanDoVo_ShapeTouch>().moveFrag = band;

        var frags = new List<GanDoVo_Frag>();
        for (int s = 0; s < Shards.Length; s++)
        {
            var (motif, start) = Shards[s];
            var frag = SnapSceneKit.Piece<GanDoVo_Frag>("Shard_" + s, Motif(motif), start, MotifSize, 20 + s, fit: 0.9f);
            SnapSceneKit.Body(frag.gameObject, RigidbodyType2D.Kinematic, 0f);
            frag.PointSnapArray = new[] { gaps[0, s], gaps[1, s] };
            frag.SetInitPos();
            frags.Add(frag);
        }
        manager.GetAllDragObject(frags);
    }

    /// <summary>Tile <paramref name="t"/>: the strip with its borders, its mask, the whole motifs and a hole and a gap for
    /// each broken one.</summary>
    private static Transform Tile(int t, GanDoVo_PointSnap[,] gaps)
    {
        var tile = new GameObject("Tile_" + t).transform;
        tile.position = new Vector3(t * TileWidth, BandY, 0f);
        SceneKit.SpriteObject("Strip", Shapes.Box(464, 110, "#F7E9CB"), tile.position, TileWidth, 1, tile);
        foreach (float dy in new[] { 0.5f, -0.5f })
            SceneKit.SpriteObject("Border", Shapes.Box(464, 12, "#B5523B"), tile.position + new Vector3(0f, dy, 0f), TileWidth, 2, tile);
        var mask = new GameObject("Mask");
        mask.transform.SetParent(tile, false);
        mask.AddComponent<SpriteMask>().sprite = SceneKit.SpriteOf(Shapes.Box(464, 110, "#FFFFFF"), TileWidth);
        for (int m = 0; m < MotifX.Length; m++)
        {
            Vector3 at = tile.position + new Vector3(MotifX[m], 0f, 0f);
            int s = Array.FindIndex(Shards, x => x.Motif == m);
            if (s < 0)
            {
                SceneKit.SpriteObject("Motif_" + m, Motif(m), at, MotifSize, 3, tile);
                continue;
            }
            SceneKit.SpriteObject("Hole_" + m, Shapes.Silhouetted(Motif(m), "#6B5440"), at, MotifSize, 2, tile);
            gaps[t, s] = SnapSceneKit.Point<GanDoVo_PointSnap>("Gap_" + t + "_" + s, at, parent: tile);
        }
        return tile;
    }

    private static string Motif(int m) => m switch
    {
        0 => Shapes.Star(80, "#F5C542", stroke: "#C98F1C", sw: 4),
        1 => Shapes.Circle(80, "#E5484D", stroke: "#A92F33", sw: 4),
        2 => Shapes.Polygon(84, 4, "#3E8EDE", stroke: "#245C99", sw: 4),
        _ => Shapes.Heart(80, "#F06FA8", stroke: "#B83F77", sw: 4),
    };
}
