/// <summary>
/// Level 149, tidying a desk drawer: the drawer is pulled out, its felt-lined compartments show the shapes of the
/// things that go there; the things lie on the desk below. The pen lies on the notebook, so the notebook must be
/// in first; the two pencils fit either pencil groove; the paper clip is in its dish already.
/// </summary>
[LevelScene("XepNganKeoBan", 149)]
public sealed class XepNganKeoBanScene : LevelScene<XepNganKeoBanScene>
{
    /// <summary>A place in the drawer: where, turned how, and the picture shown there.</summary>
    internal readonly record struct Place(string Name, string Art, Vector3 Position, float Angle, float Size);

    /// <summary>An item: its picture, its places (correct ones first), its collider and where it lies at the start.</summary>
    internal readonly record struct Item(string Name, string Art, string[] Places, int Correct, float Size,
        SnapSceneKit.Shape Shape, float Fit, Vector3 Start, float StartAngle);

    internal static readonly Place[] Places =
    {
        new("notebook", "notebook", new Vector3(-1.2f, 2.2f, 0f), 0f, 1.75f),
        new("pen", "pen", new Vector3(-1.2f, 2.2f, 0f), 90f, 1.45f),
        new("pencil_a", "pencil", new Vector3(1.2f, 3.05f, 0f), 45f, 1.45f),
        new("pencil_b", "pencil", new Vector3(1.2f, 2.45f, 0f), 45f, 1.45f),
        new("ruler", "straight_ruler", new Vector3(1.2f, 1.75f, 0f), 45f, 1.5f),
        new("scissors", "scissors", new Vector3(-1.55f, 0.75f, 0f), 0f, 1.05f),
        new("paperclip", "paperclip", new Vector3(0.05f, 0.75f, 0f), 0f, 0.85f),
        new("crayon", "crayon", new Vector3(1.5f, 0.75f, 0f), -45f, 1.1f),
    };

    /// <summary>The items in the order they are made: the pen before the notebook, so a press on the pen lying on the
    /// notebook takes the pen.</summary>
    internal static readonly Item[] Items =
    {
        new("pen", "pen", new[] { "pen" }, 1, 1.45f, SnapSceneKit.Shape.RisingBar, 0.3f, new Vector3(1.55f, -3.35f, 0f), 20f),
        new("notebook", "notebook", new[] { "notebook" }, 1, 1.75f, SnapSceneKit.Shape.Box, 0.85f, new Vector3(-1.35f, -1.5f, 0f), 10f),
        new("pencil_1", "pencil", new[] { "pencil_a", "pencil_b" }, 2, 1.45f, SnapSceneKit.Shape.DiagonalBar, 0.3f, new Vector3(0.45f, -1.0f, 0f), 80f),
        new("pencil_2", "pencil", new[] { "pencil_b", "pencil_a" }, 2, 1.45f, SnapSceneKit.Shape.DiagonalBar, 0.3f, new Vector3(-0.35f, -3.35f, 0f), 300f),
        new("ruler", "straight_ruler", new[] { "ruler" }, 1, 1.5f, SnapSceneKit.Shape.DiagonalBar, 0.35f, new Vector3(1.65f, -1.55f, 0f), 15f),
        new("scissors", "scissors", new[] { "scissors" }, 1, 1.05f, SnapSceneKit.Shape.Box, 0.75f, new Vector3(-1.75f, -3.05f, 0f), 340f),
        new("crayon", "crayon", new[] { "crayon" }, 1, 1.1f, SnapSceneKit.Shape.RisingBar, 0.4f, new Vector3(0.55f, -2.3f, 0f), 30f),
        new("paperclip", "paperclip", new[] { "paperclip" }, 1, 0.85f, SnapSceneKit.Shape.Box, 0.7f, Vector3.zero, 0f),
    };

    /// <summary>The item that lies in its place from the start.</summary>
    internal const string Preset = "paperclip";

    internal static Place PlaceOf(string name) => Places.First(p => p.Name == name);

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#E9E1D4", "#D8CBB6", BackgroundPattern.Grid, "#FFFFFF40", 36));
        SceneKit.SpriteObject("Desk", Shapes.TableTop(1080, 1300), new Vector3(0f, -1.55f, 0f), 5.8f, -70);
        SceneKit.SpriteObject("DrawerShadow", Shapes.Shadow(520, 60), new Vector3(0f, -0.05f, 0f), 5.3f, -62);
        SceneKit.SpriteObject("Drawer", Shapes.RoundBox(520, 370, "#C68B59", 20, "#A86F40", "#6E4424", 12),
            new Vector3(0f, 1.85f, 0f), 5.35f, -60);
        SceneKit.SpriteObject("Front", Shapes.RoundBox(540, 40, "#B97C4B", 10, "#8E5A31", "#6E4424", 6),
            new Vector3(0f, -0.05f, 0f), 5.5f, -59);
        SceneKit.SpriteObject("Knob", Shapes.RoundBox(110, 34, "#6B6F78", 14, "#4B4F57"), new Vector3(0f, -0.05f, 0f), 1.0f, -58);
        Felt("BookTray", new Vector3(-1.2f, 2.2f, 0f), 230, 230);
        Felt("PencilTray", new Vector3(1.2f, 2.75f, 0f), 230, 120);
        Felt("RulerTray", new Vector3(1.2f, 1.75f, 0f), 230, 58);
        Felt("ScissorsTray", new Vector3(-1.55f, 0.75f, 0f), 160, 110);
        SceneKit.SpriteObject("ClipDish", Shapes.Circle(110, "#F6F3EC", "#DCD6CA", "#B9B2A4", 5), new Vector3(0.05f, 0.75f, 0f), 1.1f, -55);
        Felt("CrayonTray", new Vector3(1.5f, 0.75f, 0f), 160, 110);

        var manager = SnapSceneKit.Manager<XepNganKeoBan_Manager>("XepNganKeoBan_Manager");
        new GameObject("XepNganKeoBan_SelectObject").AddComponent<XepNganKeoBan_SelectObject>();

        var points = new Dictionary<string, XepNganKeoBan_PointSnap>();
        foreach (var place in Places)
        {
            var shape = SceneKit.Silhouette("Shape_" + place.Name, place.Art, place.Position, place.Size,
                place.Name == "pen" ? -49 : -50, place.Name == "pen" ? "#FFFFFF66" : "#FFFFFF38");
            shape.transform.eulerAngles = new Vector3(0f, 0f, place.Angle);
            points[place.Name] = SnapSceneKit.Point<XepNganKeoBan_PointSnap>(place.Name, place.Position, place.Angle);
        }

        var parent = new GameObject("Items").transform;
        var items = new Dictionary<string, XepNganKeoBan_DragObject>();
        foreach (var item in Items)
        {
            var drag = SnapSceneKit.Piece<XepNganKeoBan_DragObject>(item.Name, item.Art, item.Start, item.Size, 5, item.Shape,
                item.Fit, parent);
            drag.transform.eulerAngles = new Vector3(0f, 0f, item.StartAngle);
            // Its own places first (the first is its home), then every other place of the drawer.
            drag.PointSnapArray = item.Places.Select(n => points[n])
                .Concat(Places.Select(p => points[p.Name]).Where(p => !item.Places.Contains(p.name))).ToArray();
            drag.correctIndexSnapPoints = Enumerable.Range(0, item.Correct).ToList();
            items[item.Name] = drag;
        }
        items["pen"].UnderObjectList.Add(items["notebook"]);
        manager.GetAllDragObject(items.Values);

        var preset = items[Preset];
        preset.MoveCorrectPosRotate();
    }

    private static void Felt(string name, Vector3 at, int w, int h)
        => SceneKit.SpriteObject(name, Shapes.RoundBox(w, h, "#3F6E5A", 14, "#335C4B", "#2A4A3C", 5), at, w / 100f * 1.0f, -55);
}
