using Brevanollo.Levels;

/// <summary>
/// Level 59, turning shapes to fit: a wooden shape-sorter board with three cut-outs (a heart, an arrow, a
/// moon); each shape lies over its cut-out, turned. Circling the finger on a shape turns it; let go close enough
/// to upright it drops into its cut-out. When all three are in, the board calls the manager's win.
/// </summary>
[LevelScene("XoayHinhChoKhop", 59)]
public sealed class XoayHinhChoKhopScene : LevelScene<XoayHinhChoKhopScene>
{
    internal const float ShapeSize = 1.7f;

    /// <summary>Degrees from upright within which a shape drops in.</summary>
    internal const float Tolerance = 12f;

    internal static readonly (string Name, string Art, Vector3 Hole, float Angle)[] Shapes3 =
    {
        ("Heart", "shape:heart?w=200&h=180&fill=#E53935", new Vector3(-1.25f, 1.5f, 0f), 130f),
        ("Arrow", "shape:arrow?w=160&h=200&dir=up&fill=#1E88E5", new Vector3(1.25f, 1.5f, 0f), 235f),
        ("Moon", "crescent_moon", new Vector3(0f, -1.3f, 0f), 75f),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<XoayHinhChoKhop>(Shapes.Background("#E8F5E9", "#C8E6C9", BackgroundPattern.Grid, "#FFFFFF50", 60));
        SceneKit.SpriteObject("Board", Shapes.Panel(520, 580, "#E0B47A", r: 40, fill2: "#C8955A", stroke: "#8D5E2A", sw: 12),
            new Vector3(0f, 0.1f, 0f), 5.8f, -50);

        var board = new GameObject("Sorter").AddComponent<XoayHinhChoKhop_Board>();
        var clip = SceneKit.Clip("snap");
        var shapes = new List<XoayHinhChoKhop_Shape>();
        foreach (var (name, art, hole, angle) in Shapes3)
        {
            SceneKit.Silhouette("Hole_" + name, art, hole, ShapeSize * 1.04f, -30, "#5D3A1ACC");
            var go = SceneKit.SpriteObject("Shape_" + name, art, hole, ShapeSize, 5);
            go.transform.eulerAngles = new Vector3(0f, 0f, angle);
            // A little larger than the picture: the whole shape and a rim round it take the finger.
            SceneKit.FitCircle(go, 1.15f);
            go.AddComponent<XoayHinhChoKhop_Dragger>();
            var shape = go.AddComponent<XoayHinhChoKhop_Shape>();
            shape.tolerance = Tolerance;
            shape.board = board;
            shape.fitSound = clip;
            shapes.Add(shape);
        }
        board.shapes = shapes.ToArray();
        board.onAllFit.AddListener(manager.Win);
    }
}
