/// <summary>
/// Level 116, packing a lunch box: an open lunch box with six compartments sits on the table, the food lies
/// scattered below it; every piece is a small physics body that may go into any free compartment.
/// </summary>
[LevelScene("XepHopDoAn", 116)]
public sealed class XepHopDoAnScene : LevelScene<XepHopDoAnScene>
{
    private const float FoodSize = 1.05f;

    /// <summary>The food, in the order of the lunch box's list.</summary>
    internal static readonly string[] Foods = { "rice_ball", "sushi", "fried_shrimp", "broccoli", "dumpling", "strawberry" };

    /// <summary>The compartments' spots: three columns, two rows.</summary>
    internal static readonly Vector3[] Spots = SceneKit.Grid(new Vector2(0f, 1.75f), 3, 2, new Vector2(1.5f, 1.5f));

    /// <summary>Where each piece lies when the level starts, and its turn.</summary>
    internal static readonly (Vector3 Position, float Angle)[] Starts =
    {
        (new Vector3(1.55f, -3.1f, 0f), 20f),
        (new Vector3(-1.6f, -1.35f, 0f), 345f),
        (new Vector3(0.05f, -2.25f, 0f), 10f),
        (new Vector3(1.7f, -1.3f, 0f), 330f),
        (new Vector3(-1.5f, -3.2f, 0f), 15f),
        (new Vector3(0.1f, -0.65f, 0f), 0f),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#FFF3D9", "#FAD7A6", BackgroundPattern.Dots, "#FFFFFF66", 16));
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 1150), new Vector3(0f, -1.35f, 0f), 5.8f, -60);
        SceneKit.SpriteObject("Cloth", Shapes.RoundBox(500, 360, "#FFFFFF", r: 40, fill2: "#EAF4FF", stroke: "#7FB8E6", sw: 8, dash: 18, gap: 12),
            new Vector3(0f, -2.1f, 0f), 5.2f, -55);
        SceneKit.SpriteObject("BoxShadow", Shapes.Shadow(480, 60), new Vector3(0f, 0.12f, 0f), 4.9f, -52);
        SceneKit.SpriteObject("Box", Shapes.RoundBox(500, 350, "#5CC0E8", r: 48, fill2: "#2F95C4", stroke: "#216F96", sw: 12),
            new Vector3(0f, 1.75f, 0f), 4.95f, -50);
        SceneKit.SpriteObject("Tray", Shapes.RoundBox(470, 320, "#FFF8EC", r: 36, fill2: "#F5E6CC", stroke: "#D9C29A", sw: 6),
            new Vector3(0f, 1.75f, 0f), 4.6f, -48);

        var manager = SnapSceneKit.Manager<XepHopDoAn_LunchBox>("XepHopDoAn_LunchBox");
        manager.win = SceneKit.Clip("win");

        var spots = new XepHopDoAn_PointSnap[Spots.Length];
        for (int i = 0; i < Spots.Length; i++)
        {
            SceneKit.SpriteObject("Compartment_" + i, Shapes.Slot(140, 140, "#E9D5B0", stroke: "#CDB084", sw: 5),
                Spots[i], 1.35f, -45);
            spots[i] = SnapSceneKit.Point<XepHopDoAn_PointSnap>("Spot_" + i, Spots[i]);
        }

        var pieces = new List<XepHopDoAn_DragObject>();
        for (int i = 0; i < Foods.Length; i++)
        {
            var (start, angle) = Starts[i];
            var piece = SnapSceneKit.Piece<XepHopDoAn_DragObject>("Food_" + Foods[i], Foods[i], start, FoodSize, i + 1,
                SnapSceneKit.Shape.Circle, 0.8f);
            piece.transform.eulerAngles = new Vector3(0f, 0f, angle);
            // The pushes settle quickly: the pieces float on the table (the game sets their gravity to 0).
            SnapSceneKit.Body(piece.gameObject, drag: 6f, angularDrag: 6f);
            piece.PointSnapArray = spots;
            pieces.Add(piece);
        }
        manager.GetAllDragObject(pieces);

        var block = new GameObject("XepHopDoAn_Block").AddComponent<XepHopDoAn_Block>();
        // Laid out just outside the view, where the block puts them exactly once the edges are known.
        Vector2 half = SceneKit.HalfView();
        block.blockTop = Wall("BlockTop", new Vector3(0f, half.y + 0.5f, 0f), new Vector2(8f, 1f));
        block.blockBottom = Wall("BlockBottom", new Vector3(0f, -half.y + 0.3f, 0f), new Vector2(8f, 1f));
        block.blockLeft = Wall("BlockLeft", new Vector3(-half.x - 0.5f, 0f, 0f), new Vector2(1f, 12f));
        block.blockRight = Wall("BlockRight", new Vector3(half.x + 0.5f, 0f, 0f), new Vector2(1f, 12f));
        // The shell's bottom bar covers the lowest 0.8 units: the bottom wall stands on it.
        block.offsetBottom = 0.8f;
    }

    private static Transform Wall(string name, Vector3 position, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<BoxCollider2D>().size = size;
        return go.transform;
    }
}
