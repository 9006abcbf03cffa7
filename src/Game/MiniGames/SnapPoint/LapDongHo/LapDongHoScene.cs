/// <summary>
/// Level 132, building an alarm clock: the red case stands on the table with its hands; the face, the two feet,
/// the two bells and the striker lie below. The bells must be on before the striker, which goes between them.
/// </summary>
[LevelScene("LapDongHo", 132)]
public sealed class LapDongHoScene : LevelScene<LapDongHoScene>
{
    private static readonly Vector3 Centre = new(0f, 0.9f, 0f);

    /// <summary>A part: its name, art, size, place, start and whether it belongs to the order (with its tag).</summary>
    internal sealed record Part(string Name, string Art, float Size, Vector3 Place, Vector3 Start, float StartAngle, string? Tag);

    internal static readonly Part[] Parts =
    {
        new("Face", Shapes.Circle(200, "#FFFFFF", fill2: "#EEF1F5", stroke: "#B8BEC6", sw: 10), 1.9f, Centre,
            new Vector3(-1.3f, -2.0f, 0f), 0f, null),
        new("FootLeft", Shapes.RoundBox(60, 110, "#3B3F46", r: 26), 0.62f, Centre + new Vector3(-0.72f, -1.2f, 0f),
            new Vector3(1.95f, -1.4f, 0f), 30f, null),
        new("FootRight", Shapes.RoundBox(60, 110, "#3B3F46", r: 26), 0.62f, Centre + new Vector3(0.72f, -1.2f, 0f),
            new Vector3(1.0f, -3.3f, 0f), -25f, null),
        new("BellLeft", "bell", 1.05f, Centre + new Vector3(-0.9f, 1.3f, 0f), new Vector3(0.45f, -1.7f, 0f), 15f, "Bell"),
        new("BellRight", "bell", 1.05f, Centre + new Vector3(0.9f, 1.3f, 0f), new Vector3(-1.9f, -3.4f, 0f), -10f, "Bell"),
        new("Striker", Shapes.RoundBox(40, 120, "#C9CED6", r: 18, stroke: "#7A838E", sw: 6), 0.62f, Centre + new Vector3(0f, 1.1f, 0f),
            new Vector3(2.0f, -2.9f, 0f), 40f, "Striker"),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#E8F4FB", "#CBE3F2", BackgroundPattern.Stars, "#FFFFFF66", 18));
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 1000), new Vector3(0f, -2.5f, 0f), 5.8f, -60);
        SceneKit.SpriteObject("Shadow", Shapes.Shadow(300, 50), Centre + new Vector3(0f, -1.3f, 0f), 2.6f, -58);
        SceneKit.SpriteObject("Case", Shapes.Circle(240, "#E5484D", fill2: "#C9363B", stroke: "#9C2A2E", sw: 10), Centre, 2.35f, -50);
        SceneKit.SpriteObject("Socket", Shapes.Circle(200, "#8E2428"), Centre, 1.95f, -49);
        Hands();

        var manager = SnapSceneKit.Manager<LapDongHo_Manager>("LapDongHo_Manager");
        var points = new List<LapDongHo_PointSnap>();
        var parts = new List<LapDongHo_DragObject>();
        for (int i = 0; i < Parts.Length; i++)
        {
            var p = Parts[i];
            SceneKit.Silhouette("Mark_" + p.Name, p.Art, p.Place, p.Size, -48);
            points.Add(SnapSceneKit.Point<LapDongHo_PointSnap>(p.Name, p.Place));
            var shape = p.Art.StartsWith("bell") || p.Name == "Face" ? SnapSceneKit.Shape.Circle : SnapSceneKit.Shape.Box;
            var part = SnapSceneKit.Piece<LapDongHo_DragObject>(p.Name, p.Art, p.Start, p.Size, i + 1, shape, 0.85f);
            part.transform.eulerAngles = new Vector3(0f, 0f, p.StartAngle);
            // The parts lie still until they are taken; a missed part drifts a little and stops on the table.
            SnapSceneKit.Body(part.gameObject, RigidbodyType2D.Kinematic, 0f, drag: 8f, angularDrag: 8f);
            // A held part keeps its collider on: the parts pass each other rather than block the way to a place.
            SnapSceneKit.PassEachOther(part.gameObject);
            if (p.Tag is { } tag)
            {
                part.isOrderObject = true;
                part.gameObject.tag = tag;
            }
            parts.Add(part);
        }
        manager.GatherByName(parts, points);
        // Both bells may go on either bell's place; each lists its own first.
        parts[3].PointSnapArray = new[] { points[3], points[4] };
        parts[4].PointSnapArray = new[] { points[4], points[3] };
        manager.correctObjectList = new List<LapDongHo_DragObject> { parts[3], parts[4], parts[5] };
        manager.bellTF = new[] { parts[3].transform, parts[4].transform };
    }

    /// <summary>The hands, a line drawn over the face at ten past ten.</summary>
    private static void Hands()
    {
        var go = new GameObject("Hands");
        go.transform.position = Centre;
        var line = go.AddComponent<LineRenderer>();
        line.useWorldSpace = false;
        line.positionCount = 3;
        line.SetPosition(0, new Vector3(-0.42f, 0.3f, 0f));
        line.SetPosition(1, Vector3.zero);
        line.SetPosition(2, new Vector3(0.55f, 0.4f, 0f));
        line.startWidth = line.endWidth = 0.09f;
        line.startColor = line.endColor = Color.Hex("#2F3640");
        line.numCornerVertices = 3;
        line.numCapVertices = 3;
        line.sortingOrder = 50;
        SceneKit.SpriteObject("Pin", Shapes.Circle(40, "#2F3640"), Centre, 0.2f, 51);
    }
}
