/// <summary>
/// Level 184, boxing the green candies: a paper box with a hinged lid stands on the table, a heap of candies beside
/// it, round green ones among wrapped sweets of other colours. The box must end with exactly 30 green candies and
/// nothing else.
/// </summary>
[LevelScene("XepKeoVaoHop", 184)]
public sealed class XepKeoVaoHopScene : LevelScene<XepKeoVaoHopScene>
{
    internal const float FloorTop = -3.0f;
    internal const int Greens = 36;
    internal const int Others = 6;

    /// <summary>The top of the jar the heap lies in, right of the box.</summary>
    internal const float JarTop = 1.2f;

    internal const float JarLeft = 0.3f;

    /// <summary>The box's centre and inner size.</summary>
    internal static readonly Vector3 BoxAt = new(-1.3f, -1.75f, 0f);
    internal static readonly Vector2 Inside = new(2.4f, 2.4f);

    private const float Wall = 0.14f;
    /// <summary>A green candy's picture at scale 1 is 1.14 across, a circle of radius 0.57 (the game's own radius);
    /// the candies are drawn at this scale.</summary>
    private const float Candy = 1.14f;
    private const float CandyScale = 0.32f;

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#FDEFF4", "#F8D3E0", BackgroundPattern.Dots, "#FFFFFF88", 16));
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 600), new Vector3(0f, FloorTop - 1.0f, 0f), 5.8f, -60);
        SnapSceneKit.FloorAndWalls(FloorTop);

        var manager = SnapSceneKit.Manager<XepKeoVaoHop_Manager>("XepKeoVaoHop_Manager");

        // The jar holds the heap apart from the box; a candy is lifted out over its rim.
        Vector2 half = SceneKit.HalfView();
        float jarWidth = half.x - JarLeft;
        SceneKit.SpriteObject("Jar", Shapes.RoundBox((int)(jarWidth * 100), (int)((JarTop - FloorTop) * 100), "#FFFFFF40", r: 20,
            stroke: "#9CC9DD", sw: 8), new Vector3(JarLeft + jarWidth / 2f, (JarTop + FloorTop) / 2f, 0f), JarTop - FloorTop, -45);
        SnapSceneKit.StaticBox("JarWall", new Vector3(JarLeft, (JarTop + FloorTop) / 2f, 0f), new Vector2(0.1f, JarTop - FloorTop));

        // The rays that rise behind the box at the end.
        var rays = new List<GameObject>();
        for (int i = -1; i <= 1; i++)
        {
            var ray = SceneKit.SpriteObject("Ray_" + i, Shapes.Gradient(40, 50, "#FFF3A0CC", "#FFF3A000"), BoxAt + new Vector3(i * 0.8f, 1.6f, 0f), 0.5f, -58);
            ray.SetActive(false);
            rays.Add(ray);
        }
        manager.allCol = rays.ToArray();

        manager.box = Box(out var wrap);
        manager.box.edgeWrap = wrap;
        manager.nap = Lid();

        var all = new List<XepKeoVaoHop_DragObject>();
        var greens = new List<XepKeoVaoHop_DragObject>();
        var others = new List<XepKeoVaoHop_DragObject>();
        string[] wrappers = { "#E5484D", "#3E8EDE", "#A25FD6" };
        var rng = new System.Random(184);
        int total = Greens + Others;
        for (int i = 0; i < total; i++)
        {
            // The wrapped sweets lie at the bottom of the heap, the green candies above them.
            bool green = i >= Others;
            int column = i % 5, row = i / 5;
            var at = new Vector3(JarLeft + 0.3f + column * 0.44f + (row % 2) * 0.12f, FloorTop + 0.3f + row * 0.42f, 0f);
            string art = green ? Shapes.Circle(100, "#5CC46A", fill2: "#2E9A45", stroke: "#1F7A33", sw: 6)
                : Shapes.WrappedCandy(wrappers[others.Count % wrappers.Length], "#FFFFFF");
            var candy = SnapSceneKit.Piece<XepKeoVaoHop_DragObject>((green ? "Green_" : "Sweet_") + i, art, at, green ? Candy : Candy * 1.5f, 10 + i,
                green ? SnapSceneKit.Shape.Circle : SnapSceneKit.Shape.Box, green ? 1f : 0.8f);
            candy.transform.localScale = Vector3.one * CandyScale;
            candy.transform.eulerAngles = new Vector3(0f, 0f, (float)(rng.NextDouble() * 60.0 - 30.0));
            SnapSceneKit.Body(candy.gameObject, angularDrag: 1f);
            candy.IsGreenCandy = green;
            all.Add(candy);
            (green ? greens : others).Add(candy);
        }
        manager.GetAllDragObject(all);
        manager.dragObjectGreenArray = greens.ToArray();
        manager.dragObjectOtherArray = others.ToArray();
    }

    /// <summary>The box: a kinematic body with its walls, and the trigger over its inside that counts.</summary>
    private static XepKeoVaoHop_Box Box(out GameObject wrap)
    {
        var go = SceneKit.SpriteObject("XepKeoVaoHop_Box", Shapes.RoundBox(260, 250, "#F7C8D8", r: 10, fill2: "#EFA9C0", stroke: "#C96F8E", sw: 8),
            BoxAt, 2.7f, -40);
        // Presses go through the box to the candies in it.
        go.layer = LayerMask.NameToLayer("Ignore Raycast");
        SnapSceneKit.Body(go, RigidbodyType2D.Kinematic, 0f);
        var polygon = go.AddComponent<PolygonCollider2D>();
        float hx = Inside.x / 2f, hy = Inside.y / 2f;
        polygon.SetPath(0, new[] { new Vector2(-hx, -hy), new Vector2(hx, -hy), new Vector2(hx, hy), new Vector2(-hx, hy) });
        polygon.isTrigger = true;
        WallPiece(go.transform, "WallLeft", new Vector3(-hx - Wall / 2f, 0.1f, 0f), new Vector2(Wall, Inside.y + 0.2f));
        WallPiece(go.transform, "WallRight", new Vector3(hx + Wall / 2f, 0.1f, 0f), new Vector2(Wall, Inside.y + 0.2f));
        WallPiece(go.transform, "WallBottom", new Vector3(0f, -hy - Wall / 2f, 0f), new Vector2(Inside.x + 2f * Wall, Wall));
        wrap = SceneKit.SpriteObject("EdgeWrap", Shapes.RoundBox(270, 40, "#E5484D", r: 8, stroke: "#A92F33", sw: 5), BoxAt, 2.8f, 60, go.transform);
        wrap.SetActive(false);
        return go.AddComponent<XepKeoVaoHop_Box>();
    }

    private static void WallPiece(Transform box, string name, Vector3 local, Vector2 size)
    {
        var wall = new GameObject(name);
        wall.transform.SetParent(box, false);
        wall.transform.localPosition = local;
        wall.layer = LayerMask.NameToLayer("Ignore Raycast");
        wall.AddComponent<BoxCollider2D>().size = size;
    }

    /// <summary>The lid on its hinge at the box's top-left corner: along the top when closed (90), hanging down the
    /// box's left side when open (0).</summary>
    private static XepKeoVaoHop_Nap Lid()
    {
        float length = Inside.x + 2f * Wall;
        var hinge = new GameObject("XepKeoVaoHop_Nap");
        hinge.transform.position = BoxAt + new Vector3(-Inside.x / 2f - Wall, Inside.y / 2f + 0.12f, 0f);
        SceneKit.SpriteObject("Lid", Shapes.RoundBox(30, 270, "#EFA9C0", r: 8, fill2: "#E58FAE", stroke: "#C96F8E", sw: 6),
            hinge.transform.position + new Vector3(0f, -length / 2f, 0f), length, -35, hinge.transform);
        var box = hinge.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.5f, length);
        box.offset = new Vector2(0f, -length / 2f);
        hinge.transform.eulerAngles = new Vector3(0f, 0f, 90f);
        return hinge.AddComponent<XepKeoVaoHop_Nap>();
    }
}
