/// <summary>
/// Level 150, stocking a tool cabinet: a cabinet whose pegboard shows where each tool hangs (the wrench hangs across
/// the hammer, the screwdriver in front of the saw, so those go up first) and whose bottom shelf holds the ruler and
/// the basket's place; the tools, the basket and three balls lie on the floor, and the balls go into the basket once
/// it stands on its shelf.
/// </summary>
[LevelScene("XepTuDoDungCu", 150)]
public sealed class XepTuDoDungCuScene : LevelScene<XepTuDoDungCuScene>
{
    private const float ToolSize = 1.6f;
    private const float BasketSize = 1.5f;
    private const float BallSize = 0.55f;

    /// <summary>A tool: its picture, its spot, the turn it hangs at, and where it lies on the floor.</summary>
    internal readonly record struct Tool(string Art, Vector3 Spot, float Angle, Vector3 Start, float StartAngle);

    internal static readonly Tool[] Tools =
    {
        new("hammer", new Vector3(-1.3f, 2.2f, 0f), -20f, new Vector3(-1.65f, -1.75f, 0f), 40f),
        new("wrench", new Vector3(-1.2f, 2.05f, 0f), -70f, new Vector3(0.15f, -1.6f, 0f), 10f),
        new("carpentry_saw", new Vector3(1.2f, 2.75f, 0f), 45f, new Vector3(1.6f, -2.25f, 0f), 60f),
        new("screwdriver", new Vector3(1.25f, 1.85f, 0f), -45f, new Vector3(-1.85f, -3.05f, 0f), 20f),
    };

    /// <summary>The ruler, in its place on the shelf from the start.</summary>
    internal static readonly Tool Ruler = new("straight_ruler", new Vector3(1.35f, -0.5f, 0f), 45f, new Vector3(1.35f, -0.5f, 0f), 45f);

    /// <summary>The basket's place on the bottom shelf, and where it lies at the start.</summary>
    internal static readonly Vector3 BasketSpot = new(-0.95f, -0.1f, 0f);
    internal static readonly Vector3 BasketStart = new(0.2f, -3.15f, 0f);

    internal static readonly (string Art, Vector3 Start)[] Balls =
    {
        ("tennis_ball", new Vector3(1.15f, -3.7f, 0f)),
        ("baseball", new Vector3(1.7f, -3.7f, 0f)),
        ("softball", new Vector3(2.25f, -3.7f, 0f)),
    };

    /// <summary>Top of the floor the balls rest on.</summary>
    internal const float FloorY = -4.0f;

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#DCE6EE", "#BCCBD8", BackgroundPattern.Stripes, "#FFFFFF30", 40));
        SceneKit.SpriteObject("Floor", Shapes.RoundBox(600, 330, "#9AA3AC", 0, "#7D858E"), new Vector3(0f, -2.6f, 0f), 6.0f, -80);
        SceneKit.SpriteObject("Cabinet", Shapes.RoundBox(540, 470, "#B5672F", 18, "#8E4D20", "#5E3214", 12),
            new Vector3(0f, 1.4f, 0f), 5.4f, -70);
        SceneKit.SpriteObject("Pegboard", Shapes.Background("#E2BE8C", "#CFA56F", BackgroundPattern.Dots, "#6B4A2AAA", 14, 500, 300),
            new Vector3(0f, 2.2f, 0f), 5.0f, -65);
        SceneKit.SpriteObject("Bay", Shapes.RoundBox(500, 120, "#7A4422", 8, "#5C3218"), new Vector3(0f, -0.15f, 0f), 5.0f, -65);
        SceneKit.SpriteObject("Shelf", Shapes.RoundBox(520, 26, "#D08A4E", 6, "#A86A36", "#5E3214", 4), new Vector3(0f, -0.8f, 0f), 5.2f, -60);
        SnapSceneKit.FloorAndWalls(FloorY);

        var manager = SnapSceneKit.Manager<XepTuDoDungCu_Manager>("XepTuDoDungCu_Manager");
        var objects = new List<XepTuDoDungCu_DragObject>();
        var spots = new Dictionary<string, XepTuDoDungCu_PointSnap>();

        // The tools behind hang as silhouettes, the ones in front of them as outlines drawn over them.
        foreach (var tool in Tools.Append(Ruler))
        {
            bool front = tool.Art is "wrench" or "screwdriver";
            var mark = front
                ? SceneKit.Outline("Mark_" + tool.Art, tool.Art, tool.Spot, ToolSize, -44, "#3B2A1CCC", 7)
                : SceneKit.Silhouette("Mark_" + tool.Art, tool.Art, tool.Spot, ToolSize, -45, "#3B2A1C66");
            mark.transform.eulerAngles = new Vector3(0f, 0f, tool.Angle);
            spots[tool.Art] = SnapSceneKit.Point<XepTuDoDungCu_PointSnap>(tool.Art, tool.Spot, tool.Angle);
        }
        spots["screwdriver"].UnderPointSnapList.Add(spots["carpentry_saw"]);
        SceneKit.Silhouette("Mark_Ro", "basket", BasketSpot, BasketSize, -45, "#2B170A66");
        spots["Ro"] = SnapSceneKit.Point<XepTuDoDungCu_PointSnap>("Ro", BasketSpot);

        foreach (var tool in Tools.Append(Ruler))
        {
            var drag = SnapSceneKit.Piece<XepTuDoDungCu_DragObject>(tool.Art, tool.Art, tool.Start, ToolSize, objects.Count + 1,
                SnapSceneKit.Shape.DiagonalBar, 0.35f);
            // A tool hangs in front of the balls: they fall past it.
            drag.GetComponent<Collider2D>().isTrigger = true;
            drag.transform.eulerAngles = new Vector3(0f, 0f, tool.StartAngle);
            objects.Add(drag);
        }
        var byName = objects.ToDictionary(o => o.name);
        byName["wrench"].UnderObjectList.Add(byName["hammer"]);
        byName[Ruler.Art].IsCorrectPos = true;

        var basket = Basket(objects.Count + 1);
        objects.Add(basket);
        foreach (var drag in objects) drag.FindOneRefPointSnap(spots.Values);

        foreach (var (art, start) in Balls)
        {
            var ball = SnapSceneKit.Piece<XepTuDoDungCu_DragObject>(art, art, start, BallSize, objects.Count + 1,
                SnapSceneKit.Shape.Circle, 0.95f);
            SnapSceneKit.Body(ball.gameObject, drag: 0.3f, angularDrag: 0.5f);
            ball.IsBall = true;
            objects.Add(ball);
        }
        manager.GetAllDragObject(objects);
    }

    /// <summary>The basket, named "Ro": a solid box until it lands, inner walls and a floor that come on then. The box
    /// lies inside the walls and above the floor, so only a ball inside the basket reaches the catch area.</summary>
    private static XepTuDoDungCu_Ro Basket(int order)
    {
        var go = SceneKit.SpriteObject("Ro", "basket", BasketStart, BasketSize, order);
        var main = go.AddComponent<BoxCollider2D>();
        main.size = new Vector2(1.1f, 0.75f);
        main.offset = new Vector2(0f, -0.05f);
        var basket = go.AddComponent<XepTuDoDungCu_Ro>();
        basket._mainCollider = main;
        basket._colliderUnder = new Collider2D[]
        {
            Inner(go, "Bottom", new Vector2(0f, -0.5f), new Vector2(1.0f, 0.1f)),
            Inner(go, "SideLeft", new Vector2(-0.6f, -0.1f), new Vector2(0.08f, 0.85f)),
            Inner(go, "SideRight", new Vector2(0.6f, -0.1f), new Vector2(0.08f, 0.85f)),
        };
        return basket;
    }

    private static Collider2D Inner(GameObject basket, string name, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(basket.transform, false);
        go.transform.localPosition = new Vector3(at.x, at.y, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.enabled = false;
        return box;
    }
}
