/// <summary>
/// Level 130, plugging in: a power strip of four sockets hangs on the wall; four plugs on coloured cords lie on
/// the floor below, their cords running down out of the picture. Any plug may go into any socket.
/// </summary>
[LevelScene("GhimODien", 130)]
public sealed class GhimODienScene : LevelScene<GhimODienScene>
{
    private const float PlugSize = 1.15f;

    /// <summary>The sockets, left to right along the strip.</summary>
    internal static readonly Vector3[] Sockets = SceneKit.Row(new Vector2(0f, 1.9f), 4, 1.25f);

    /// <summary>The plugs' starts and their cords' colours.</summary>
    internal static readonly (Vector3 Start, string Cord)[] Plugs =
    {
        (new Vector3(-1.8f, -1.2f, 0f), "#E5484D"),
        (new Vector3(-0.45f, -2.3f, 0f), "#3E8EDE"),
        (new Vector3(0.75f, -1.0f, 0f), "#F2B33D"),
        (new Vector3(1.85f, -2.1f, 0f), "#46B37A"),
    };

    /// <summary>Where each cord leaves the picture, below the floor.</summary>
    private static readonly float[] CordOutX = { -1.4f, -0.5f, 0.5f, 1.4f };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#EAF2F8", "#CFE0EE", BackgroundPattern.Grid, "#FFFFFF55", 24));
        SceneKit.SpriteObject("Floor", Shapes.RoundBox(1080, 700, "#D9B98C", r: 0, fill2: "#C49A66"), new Vector3(0f, -3.1f, 0f), 5.8f, -90);
        SceneKit.SpriteObject("StripShadow", Shapes.Shadow(520, 60), new Vector3(0f, 1.2f, 0f), 5.2f, -62);
        SceneKit.SpriteObject("Strip", Shapes.RoundBox(560, 150, "#FAFAFA", r: 40, fill2: "#E3E6EA", stroke: "#B8BEC6", sw: 8),
            new Vector3(0f, 1.9f, 0f), 5.3f, -60);
        SceneKit.SpriteObject("Switch", Shapes.RoundBox(60, 90, "#E5484D", r: 14, stroke: "#A92F33", sw: 6), new Vector3(-2.55f, 1.9f, 0f), 0.38f, -58);
        SceneKit.SpriteObject("StripCable", Shapes.Rope(300, 24), new Vector3(2.85f, 1.9f, 0f), 0.6f, -61);

        var manager = SnapSceneKit.Manager<GhimODien_Manager>("GhimODien_Manager");

        var sockets = new GhimODien_PointSnap[Sockets.Length];
        for (int i = 0; i < Sockets.Length; i++)
        {
            SceneKit.SpriteObject("SocketFace_" + i, Shapes.Circle(120, "#EEF0F3", stroke: "#9AA3AD", sw: 8), Sockets[i], 1.0f, -55);
            SceneKit.SpriteObject("SocketHoles_" + i, Shapes.Slot(70, 26, "#2F3640", r: 12), Sockets[i], 0.5f, -54);
            sockets[i] = SnapSceneKit.Point<GhimODien_PointSnap>("Socket_" + i, Sockets[i]);
        }

        var plugs = new List<GhimODien_DragObject>();
        for (int i = 0; i < Plugs.Length; i++)
        {
            var (start, colour) = Plugs[i];
            var plug = SnapSceneKit.Piece<GhimODien_DragObject>("Plug_" + i, "plug", start, PlugSize, 20 + 2 * i, fit: 0.8f);
            plug.PointSnapArray = sockets;
            plug.jackCopy = SceneKit.SpriteObject("Lifted_" + i, Shapes.Shadow(200, 60), start + new Vector3(0.08f, -0.5f, 0f), 1.1f,
                19 + 2 * i, plug.transform);
            plug.jackCopy.SetActive(false);
            Cord(plug, i, colour);
            plugs.Add(plug);
        }
        manager.GetAllDragObject(plugs);
    }

    /// <summary>The cord: a line from below the floor to the plug's tail, bent by a point on the floor; drawn under the plug.</summary>
    private static void Cord(GhimODien_DragObject plug, int i, string colour)
    {
        var go = new GameObject("Cord_" + i);
        go.transform.SetParent(plug.transform, false);
        var line = go.AddComponent<LineRenderer>();
        line.startWidth = line.endWidth = 0.14f;
        line.startColor = line.endColor = Color.Hex(colour);
        line.numCornerVertices = 2;
        line.numCapVertices = 2;
        line.sortingOrder = 10 + i;
        var cord = go.AddComponent<SnapLineCurve>();
        cord.lineRenderer = line;
        cord.emission = 16f;
        cord.point1 = Marker("CordOut_" + i, new Vector3(CordOutX[i], -5.4f, 0f), null);
        cord.point2 = Marker("CordBend_" + i, new Vector3(CordOutX[i] * 1.3f, -3.6f, 0f), null);
        // The picture's own short cable ends below the plug's body, a little right of its middle.
        cord.point3 = Marker("CordTail_" + i, plug.transform.position + new Vector3(0.27f, -0.44f, 0f), plug.transform);
    }

    private static Transform Marker(string name, Vector3 position, Transform? parent)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.position = position;
        return go.transform;
    }
}
