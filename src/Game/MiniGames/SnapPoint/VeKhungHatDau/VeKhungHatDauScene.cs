/// <summary>
/// Level 136, framing the bean picture: a heart laid out of beans on a board waits for its frame; the four
/// wooden bars of the frame lie on the table below. Either long bar fits the top or the bottom, either short one
/// a side.
/// </summary>
[LevelScene("VeKhungHatDau", 136)]
public sealed class VeKhungHatDauScene : LevelScene<VeKhungHatDauScene>
{
    internal static readonly Vector3 Centre = new(0f, 1.45f, 0f);

    /// <summary>The bars: name, design size, place, where each lies and its turn.</summary>
    internal static readonly (string Name, int W, int H, Vector3 Place, Vector3 Start, float Angle)[] Bars =
    {
        ("Top", 380, 44, Centre + new Vector3(0f, 1.95f, 0f), new Vector3(-0.7f, -1.4f, 0f), 8f),
        ("Bottom", 380, 44, Centre + new Vector3(0f, -1.95f, 0f), new Vector3(0.6f, -3.55f, 0f), -6f),
        ("Left", 44, 346, Centre + new Vector3(-1.68f, 0f, 0f), new Vector3(-1.2f, -2.45f, 0f), 76f),
        ("Right", 44, 346, Centre + new Vector3(1.68f, 0f, 0f), new Vector3(1.3f, -2.5f, 0f), -82f),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#FBF1E4", "#EFD9BC", BackgroundPattern.Dots, "#FFFFFF77", 16));
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 900), new Vector3(0f, -2.6f, 0f), 5.8f, -60);
        SceneKit.SpriteObject("Board", Shapes.RoundBox(320, 350, "#FFF8EA", r: 8, fill2: "#F3E6CC", stroke: "#E2CFAA", sw: 4),
            Centre, 3.5f, -50);
        Beans();

        var manager = SnapSceneKit.Manager<VeKhungHatDau_Manager>("VeKhungHatDau_Manager");
        var points = new List<VeKhungHatDau_PointSnap>();
        var bars = new List<VeKhungHatDau_DragObject>();
        for (int i = 0; i < Bars.Length; i++)
        {
            var (name, w, h, place, start, angle) = Bars[i];
            string art = Shapes.RoundBox(w, h, "#C98F5A", r: 10, fill2: "#9E6A3A", stroke: "#6E4522", sw: 5);
            float size = MathF.Max(w, h) / 100f;
            SceneKit.SpriteObject("Mark_" + name, Shapes.Outline(w, h, "#B9A27C", 4, r: 10, dash: 14, gap: 10), place, size, -45);
            points.Add(SnapSceneKit.Point<VeKhungHatDau_PointSnap>(name, place));
            var bar = SnapSceneKit.Piece<VeKhungHatDau_DragObject>(name, art, start, size, i + 1, fit: 1f);
            bar.transform.eulerAngles = new Vector3(0f, 0f, angle);
            // No gravity: a placed bar with zero velocity stays; a missed one spins on under low drag.
            SnapSceneKit.Body(bar.gameObject, RigidbodyType2D.Kinematic, 0f, drag: 4f, angularDrag: 0.05f);
            SnapSceneKit.PassEachOther(bar.gameObject);
            bars.Add(bar);
        }
        manager.GatherByName(bars, points);
        // Either long bar fits the top or the bottom, either short one a side; each lists its own place first.
        bars[0].PointSnapArray = new[] { points[0], points[1] };
        bars[1].PointSnapArray = new[] { points[1], points[0] };
        bars[2].PointSnapArray = new[] { points[2], points[3] };
        bars[3].PointSnapArray = new[] { points[3], points[2] };
        foreach (var bar in bars) bar.correctPos = bar.PointSnapArray[0].transform.position;
    }

    /// <summary>The picture: beans laid along a heart.</summary>
    private static void Beans()
    {
        const int count = 26;
        for (int i = 0; i < count; i++)
        {
            float t = 2f * MathF.PI * i / count;
            float x = 16f * MathF.Pow(MathF.Sin(t), 3f);
            float y = 13f * MathF.Cos(t) - 5f * MathF.Cos(2f * t) - 2f * MathF.Cos(3f * t) - MathF.Cos(4f * t);
            var bean = SceneKit.SpriteObject("Bean_" + i, "beans", Centre + new Vector3(x * 0.075f, y * 0.075f + 0.15f, 0f), 0.42f, -40);
            bean.transform.eulerAngles = new Vector3(0f, 0f, (i * 47) % 360);
        }
    }
}
