/// <summary>
/// Level 117, the kitchen drawer: under the worktop's cabinet the drawer shows only its front; a tap slides it out
/// and shows six compartments. The kitchen tools lie on the worktop below; each may go into any free compartment.
/// </summary>
[LevelScene("XepHopDungCuLamBep", 117)]
public sealed class XepHopDungCuLamBepScene : LevelScene<XepHopDungCuLamBepScene>
{
    private const float ToolSize = 1.2f;

    /// <summary>Where the drawer stands closed and open.</summary>
    internal static readonly Vector3 Closed = new(0f, 2.75f, 0f);
    internal static readonly Vector3 Open = new(0f, 0.3f, 0f);

    /// <summary>The drawer's front board, from the drawer's centre: the part that shows while it is closed.</summary>
    internal static readonly Vector3 FrontOffset = new(0f, -1.65f, 0f);

    /// <summary>The compartments from the drawer's centre: three columns, two rows.</summary>
    internal static readonly Vector3[] Compartments = SceneKit.Grid(new Vector2(0f, -0.15f), 3, 2, new Vector2(1.55f, 1.2f));

    /// <summary>The tools: picture, collider, its width (a fraction of the picture), where it lies and its turn.</summary>
    internal static readonly (string Art, SnapSceneKit.Shape Shape, float Fit, Vector3 Start, float Angle)[] Tools =
    {
        ("kitchen_knife", SnapSceneKit.Shape.DiagonalBar, 0.35f, new Vector3(-1.7f, -2.35f, 0f), 15f),
        ("spoon", SnapSceneKit.Shape.Box, 0.55f, new Vector3(0f, -2.3f, 0f), 340f),
        ("chopsticks", SnapSceneKit.Shape.RisingBar, 0.35f, new Vector3(1.7f, -2.4f, 0f), 10f),
        ("fork_and_knife", SnapSceneKit.Shape.Box, 0.7f, new Vector3(-1.6f, -3.5f, 0f), 20f),
        ("scissors", SnapSceneKit.Shape.Box, 0.75f, new Vector3(0.05f, -3.45f, 0f), 345f),
        ("salt", SnapSceneKit.Shape.Box, 0.65f, new Vector3(1.65f, -3.55f, 0f), 0f),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#E3F1EE", "#C9E2DD", BackgroundPattern.Checks, "#FFFFFF50", 48));
        SceneKit.SpriteObject("Worktop", Shapes.TableTop(1080, 1050, "#C9A27A"), new Vector3(0f, -2.75f, 0f), 5.8f, -70);

        // The drawer: its inner box hides under the cabinet while closed; its front board stays in view.
        var drawerObject = SceneKit.SpriteObject("XepHopDungCuLamBep_Drawer",
            Shapes.RoundBox(500, 290, "#E9C9A0", r: 16, fill2: "#D7B083", stroke: "#9A6B3F", sw: 8), Closed, 5.0f, -40);
        var collider = drawerObject.AddComponent<BoxCollider2D>();
        collider.offset = new Vector2(FrontOffset.x, FrontOffset.y);
        collider.size = new Vector2(5.2f, 0.5f);
        var drawer = drawerObject.AddComponent<XepHopDungCuLamBep_Drawer>();
        drawer.open = SceneKit.Clip("whoosh");
        drawer.clipPick = SceneKit.Clip("pick");
        drawer.clipDown = SceneKit.Clip("drop");
        drawer.posOpen = new GameObject("PosOpen").transform;
        drawer.posOpen.position = Open;

        var spots = new XepHopDungCuLamBep_PointSnap[Compartments.Length];
        for (int i = 0; i < Compartments.Length; i++)
        {
            var cell = SceneKit.SpriteObject("Compartment_" + i, Shapes.Slot(145, 110, "#F6E3C8", r: 14, stroke: "#B98A5A", sw: 5),
                Vector3.zero, 1.45f, -38, drawerObject.transform);
            cell.transform.localPosition = Compartments[i];
            spots[i] = SnapSceneKit.Point<XepHopDungCuLamBep_PointSnap>("Spot_" + i, Vector3.zero, parent: drawerObject.transform);
            spots[i].transform.localPosition = Compartments[i];
        }

        SceneKit.SpriteObject("Cabinet", Shapes.RoundBox(560, 270, "#B98252", r: 12, fill2: "#9E6A3E", stroke: "#6E4424", sw: 10),
            new Vector3(0f, 2.85f, 0f), 5.7f, -30);
        SceneKit.SpriteObject("CabinetDoor", Shapes.RoundBox(500, 200, "#C48E5E", r: 12, stroke: "#8A5A30", sw: 6),
            new Vector3(0f, 2.95f, 0f), 5.0f, -29);
        var front = SceneKit.SpriteObject("Front", Shapes.RoundBox(540, 48, "#D49A64", r: 12, fill2: "#B47A46", stroke: "#6E4424", sw: 6),
            Vector3.zero, 5.3f, -25, drawerObject.transform);
        front.transform.localPosition = FrontOffset;
        var handle = SceneKit.SpriteObject("Handle", Shapes.RoundBox(140, 34, "#8C9096", r: 16, fill2: "#60646B", stroke: "#40444A", sw: 4),
            Vector3.zero, 1.2f, -24, drawerObject.transform);
        handle.transform.localPosition = FrontOffset;

        var tools = new List<XepHopDungCuLamBep_DragObject>();
        for (int i = 0; i < Tools.Length; i++)
        {
            var (art, shape, fit, start, angle) = Tools[i];
            var tool = SnapSceneKit.Piece<XepHopDungCuLamBep_DragObject>("Tool_" + art, art, start, ToolSize, i + 1, shape, fit);
            tool.transform.eulerAngles = new Vector3(0f, 0f, angle);
            // The pushes settle quickly: the tools lie on the worktop (the game sets their gravity to 0).
            SnapSceneKit.Body(tool.gameObject, drag: 6f, angularDrag: 6f);
            tool.pick = SceneKit.Clip("pick");
            tool.drop = SceneKit.Clip("drop");
            tool.PointSnapArray = spots;
            tools.Add(tool);
        }
        drawer.GetAllDragObject(tools);
    }
}
