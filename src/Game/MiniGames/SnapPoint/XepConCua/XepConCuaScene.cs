/// <summary>
/// Level 137, laying out the crab: a round dish with a faint outline of a crab waits on the table; the crab's
/// shell, claws and legs lie beside it. Each piece fits any spot of its kind.
/// </summary>
[LevelScene("XepConCua", 137)]
public sealed class XepConCuaScene : LevelScene<XepConCuaScene>
{
    internal static readonly Vector3 Centre = new(0f, 1.45f, 0f);

    /// <summary>A kind of piece: its art, size and its spots on the dish.</summary>
    internal static readonly (string Kind, string Art, float Size, Vector3[] Spots)[] Kinds =
    {
        ("Shell", Shapes.Ellipse(170, 120, "#EE6A45", fill2: "#C9462A", stroke: "#8F2E18", sw: 8), 1.6f,
            new[] { Centre + new Vector3(0f, -0.1f, 0f) }),
        ("Claw", Shapes.Heart(80, "#EE6A45", stroke: "#8F2E18", sw: 6), 0.75f,
            new[] { Centre + new Vector3(-1.05f, 0.95f, 0f), Centre + new Vector3(1.05f, 0.95f, 0f) }),
        ("Leg", Shapes.RoundBox(90, 30, "#E65C3A", r: 14, stroke: "#8F2E18", sw: 5), 0.85f,
            new[]
            {
                Centre + new Vector3(-1.22f, 0.05f, 0f), Centre + new Vector3(-1.18f, -0.45f, 0f),
                Centre + new Vector3(1.22f, 0.05f, 0f), Centre + new Vector3(1.18f, -0.45f, 0f),
            }),
    };

    /// <summary>The pieces: kind and where each lies; the last leg starts on its spot.</summary>
    internal static readonly (int Kind, Vector3 Start)[] Pieces =
    {
        (0, new Vector3(-1.25f, -2.3f, 0f)),
        (1, new Vector3(1.3f, -1.8f, 0f)),
        (1, new Vector3(0.25f, -3.5f, 0f)),
        (2, new Vector3(-0.1f, -1.55f, 0f)),
        (2, new Vector3(1.75f, -3.1f, 0f)),
        (2, new Vector3(-1.85f, -3.55f, 0f)),
        (2, Kinds[2].Spots[3]),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#E6F5F7", "#C3E4EA", BackgroundPattern.Dots, "#FFFFFF77", 16));
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 1000), new Vector3(0f, -2.5f, 0f), 5.8f, -60);
        SceneKit.SpriteObject("DishShadow", Shapes.Shadow(440, 80), Centre + new Vector3(0f, -1.9f, 0f), 4.2f, -56);
        SceneKit.SpriteObject("Dish", Shapes.Circle(440, "#FFFFFF", fill2: "#E9EEF2", stroke: "#B8C4CE", sw: 10), Centre, 4.2f, -55);
        SceneKit.SpriteObject("DishWell", Shapes.Ring(330, "#D3DCE3", sw: 6), Centre, 3.2f, -54);

        // The crab's eyes on their stalks, peeking over where the shell goes.
        for (int side = -1; side <= 1; side += 2)
        {
            Vector3 eye = Centre + new Vector3(side * 0.32f, 0.72f, 0f);
            SceneKit.SpriteObject("Stalk", Shapes.RoundBox(14, 40, "#C9462A", r: 7), eye + new Vector3(0f, -0.2f, 0f), 0.4f, -49);
            SceneKit.SpriteObject("Eye", Shapes.Circle(30, "#2B2B2B", stroke: "#FFFFFF", sw: 4), eye, 0.3f, -48);
        }

        var manager = SnapSceneKit.Manager<XepConCua_DishCrab>("XepConCua_DishCrab");
        new GameObject("XepConCua_ClickDragObject").AddComponent<XepConCua_ClickDragObject>();

        var spots = new List<XepConCua_PointSnap>[Kinds.Length];
        for (int k = 0; k < Kinds.Length; k++)
        {
            spots[k] = new List<XepConCua_PointSnap>();
            var (kind, art, size, places) = Kinds[k];
            for (int s = 0; s < places.Length; s++)
            {
                SceneKit.Silhouette("Outline_" + kind + "_" + s, art, places[s], size, -50, "#D9664A40");
                spots[k].Add(SnapSceneKit.Point<XepConCua_PointSnap>(kind + "_" + s, places[s]));
            }
        }

        var pieces = new List<XepConCua_PartCrab>();
        for (int i = 0; i < Pieces.Length; i++)
        {
            var (k, start) = Pieces[i];
            var (kind, art, size, _) = Kinds[k];
            var piece = SnapSceneKit.Piece<XepConCua_PartCrab>("Piece_" + i + "_" + kind, art, start, size, i + 1,
                k == 1 ? SnapSceneKit.Shape.Circle : SnapSceneKit.Shape.Box, 0.9f);
            piece.PointSnapArray = spots[k].ToArray();
            pieces.Add(piece);
        }
        manager.GetAllDragObject(pieces);
    }
}
