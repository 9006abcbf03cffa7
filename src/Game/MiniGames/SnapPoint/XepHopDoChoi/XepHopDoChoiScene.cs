/// <summary>
/// Level 148, tidying the toy box: a wooden toy box of three tall compartments, each showing the two toys it
/// takes, one resting on the other; the lower toy must be in before the one on top of it. One toy is in its place
/// already, the others lie on the rug below.
/// </summary>
[LevelScene("XepHopDoChoi", 148)]
public sealed class XepHopDoChoiScene : LevelScene<XepHopDoChoiScene>
{
    private const float ToySize = 1.1f;
    private const float ColumnSpacing = 1.65f;
    internal const float BottomRowY = 0.95f;
    internal const float TopRowY = 2.2f;

    /// <summary>The toys of each compartment, lower first, and where the loose ones lie; the last lower toy is in
    /// its place from the start.</summary>
    internal static readonly (string Lower, string Upper)[] Columns =
    {
        ("puzzle_piece", "teddy_bear"),
        ("racing_car", "robot"),
        ("dice", "duck"),
    };

    /// <summary>Where the loose toys lie, by name, with their turn.</summary>
    internal static readonly Dictionary<string, (Vector3 Position, float Angle)> Starts = new()
    {
        ["puzzle_piece"] = (new Vector3(1.45f, -2.95f, 0f), 20f),
        ["teddy_bear"] = (new Vector3(-1.55f, -1.25f, 0f), 350f),
        ["racing_car"] = (new Vector3(-1.35f, -3.15f, 0f), 335f),
        ["robot"] = (new Vector3(1.6f, -1.2f, 0f), 10f),
        ["duck"] = (new Vector3(0.05f, -2.1f, 0f), 15f),
    };

    /// <summary>The toy that starts in its place.</summary>
    internal const string Preset = "dice";

    /// <summary>The place of a toy's compartment.</summary>
    internal static Vector3 PlaceOf(string toy)
    {
        for (int c = 0; c < Columns.Length; c++)
        {
            float x = (c - 1) * ColumnSpacing;
            if (Columns[c].Lower == toy) return new Vector3(x, BottomRowY, 0f);
            if (Columns[c].Upper == toy) return new Vector3(x, TopRowY, 0f);
        }
        throw new ArgumentException("no compartment expects " + toy, nameof(toy));
    }

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#DDF0FF", "#FFE3EF", BackgroundPattern.Stars, "#FFFFFF88", 22));
        SceneKit.SpriteObject("Rug", Shapes.RoundBox(520, 380, "#FFD36E", r: 90, fill2: "#F6B24B", stroke: "#E0912E", sw: 10, dash: 22, gap: 14),
            new Vector3(0f, -2.2f, 0f), 5.3f, -60);
        SceneKit.SpriteObject("BoxShadow", Shapes.Shadow(500, 60), new Vector3(0f, 0.12f, 0f), 5.3f, -56);
        SceneKit.SpriteObject("Box", Shapes.RoundBox(520, 340, "#D9A066", r: 30, fill2: "#B9773F", stroke: "#7A4A22", sw: 12),
            new Vector3(0f, 1.85f, 0f), 5.3f, -55);
        SceneKit.SpriteObject("Inside", Shapes.RoundBox(480, 300, "#7E5231", r: 18, fill2: "#9A6740"),
            new Vector3(0f, 1.85f, 0f), 4.85f, -54);
        for (int d = 0; d < 2; d++)
            SceneKit.SpriteObject("Divider_" + d, Shapes.RoundBox(24, 300, "#C68B59", r: 8, stroke: "#7A4A22", sw: 4),
                new Vector3((d - 0.5f) * ColumnSpacing, 1.85f, 0f), 3.05f, -53);

        var manager = SnapSceneKit.Manager<XepHopDoChoi_Manager>("XepHopDoChoi_Manager");
        new GameObject("XepHopDoChoi_SelectObject").AddComponent<XepHopDoChoi_SelectObject>();

        var points = new List<XepHopDoChoi_PointSnap>();
        foreach (var (lower, upper) in Columns)
            foreach (string toy in new[] { lower, upper })
            {
                Vector3 place = PlaceOf(toy);
                SceneKit.Silhouette("Shape_" + toy, toy, place, ToySize, -50, "#FFFFFF3A");
                var point = SnapSceneKit.Point<XepHopDoChoi_PointSnap>("Compartment_" + toy, place);
                point.ValueStringCorrect = toy;
                points.Add(point);
            }
        manager.pointSnapArray = points.ToArray();

        var parent = new GameObject("Toys").transform;
        var byName = new Dictionary<string, XepHopDoChoi_DragObject>();
        foreach (var (lower, upper) in Columns)
            foreach (string name in new[] { lower, upper })
            {
                var toy = SnapSceneKit.Piece<XepHopDoChoi_DragObject>(name, name, PlaceOf(name), ToySize, 5, fit: 0.85f, parent: parent);
                toy.AssignValue();
                // Its own compartment first (the home point), then the others.
                toy.PointSnapArray = points.OrderBy(p => p.ValueStringCorrect == name ? 0 : 1).ToArray();
                byName[name] = toy;
            }
        foreach (var (lower, upper) in Columns) byName[upper].UnderObjectList.Add(byName[lower]);
        manager.GetAllDragObject(byName.Values);

        // The preset toy stays in its place; the others are scattered over the rug.
        byName[Preset].IsCorrectPos = true;
        foreach (var (name, (position, angle)) in Starts)
        {
            byName[name].transform.position = position;
            byName[name].transform.eulerAngles = new Vector3(0f, 0f, angle);
        }
    }
}
