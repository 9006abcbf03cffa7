using Brevanollo.Levels;

/// <summary>
/// Level 172, peeling a tangerine: a tangerine on a plate, its peel cut into eight flaps over the fruit's pulp.
/// Each flap is a peel piece on a world canvas, peeled from its lower right corner.
/// </summary>
[LevelScene("LamDepQuaQuyt", 172)]
public sealed class LamDepQuaQuytScene : LevelScene<LamDepQuaQuytScene>
{
    internal static readonly Vector3 FruitAt = new(0f, 0.2f, 0f);

    /// <summary>A flap's size in world units.</summary>
    internal static readonly Vector2 FlapSize = new(0.92f, 1.5f);

    /// <summary>The flaps' centres: two rows of four over the fruit.</summary>
    internal static readonly Vector2[] Flaps =
    {
        new(-1.4f, 0.97f), new(-0.47f, 0.97f), new(0.47f, 0.97f), new(1.4f, 0.97f),
        new(-1.4f, -0.55f), new(-0.47f, -0.55f), new(0.47f, -0.55f), new(1.4f, -0.55f),
    };

    public override void Build()
    {
        if (Flaps.Length != LamDepQuaQuyt_Manager.FlapsToWin)
            throw new InvalidOperationException($"the tangerine needs {LamDepQuaQuyt_Manager.FlapsToWin} flaps, has {Flaps.Length}");
        var camera = SceneKit.Open(Shapes.Background("#FFF8E1", "#FFE0B2", BackgroundPattern.Dots, "#FFFFFF66", 16));
        SceneKit.SpriteObject("Plate", Shapes.Ellipse(520, 200, "#FFFFFF", fill2: "#ECEFF1", stroke: "#CFD8DC", sw: 6), new Vector3(0f, -1.9f, 2f), 5.4f, -40);
        SceneKit.SpriteObject("Fruit", Shapes.Circle(400, "#FB8C00", fill2: "#E65100"), FruitAt, 4.6f, -30);
        SceneKit.SpriteObject("Leaf", Shapes.TreeLeaf("#43A047"), FruitAt + new Vector3(0.35f, 2.4f, 0f), 0.9f, -31);
        SceneKit.SpriteObject("Pulp", Shapes.Circle(400, "#FFCC80", fill2: "#FFB74D", stroke: "#FFF3E0", sw: 10), FruitAt, 3.7f, -20);
        SceneKit.SpriteObject("Segments", Shapes.Star(400, "#FFE0B2", points: 8, inner: "0.3"), FruitAt, 3.4f, -19);

        var manager = new GameObject(nameof(LamDepQuaQuyt_Manager)).AddComponent<LamDepQuaQuyt_Manager>();
        manager.ripping = SceneKit.Clip("paper_rustle");
        manager.outSound = SceneKit.Clip("paper_down");

        var canvas = SceneKit.WorldCanvas("Peel", camera, 10);
        Vector2 size = FlapSize * SceneKit.ScreenPixelsPerUnit();
        string face = Shapes.RoundBox(184, 300, "#FB8C00", r: 40, fill2: "#EF6C00", stroke: "#E65100", sw: 5);
        string back = Shapes.RoundBox(184, 300, "#FFF3E0", r: 40, fill2: "#FFE0B2", stroke: "#FFCC80", sw: 5);
        manager.lotArray = new LamDepQuaQuyt_Lot[Flaps.Length];
        for (int i = 0; i < Flaps.Length; i++)
            manager.lotArray[i] = PeelPiece.Build<LamDepQuaQuyt_Lot>(canvas, "Lot_" + (i + 1), Flaps[i], size, face, back, true);
    }
}
