/// <summary>
/// Level 153, tidying the kitchen: a rail with three hooks for the frying pan, the knife and the spoon, and a
/// shelf below it for the bowl, the chopsticks (which rest on the bowl) and the teapot, which stands there already;
/// the other tools lie on the counter below.
/// </summary>
[LevelScene("XepDungCuLamBep", 153)]
public sealed class XepDungCuLamBepScene : LevelScene<XepDungCuLamBepScene>
{
    /// <summary>A tool: its picture and size, its place, its collider, and where and how it lies on the counter.</summary>
    internal readonly record struct Tool(string Art, float Size, Vector3 Place, SnapSceneKit.Shape Shape, float Fit,
        Vector3 Start, float StartAngle);

    internal static readonly Tool[] Tools =
    {
        new("frying_pan", 1.5f, new Vector3(-1.55f, 2.6f, 0f), SnapSceneKit.Shape.Box, 0.75f, new Vector3(-1.5f, -1.5f, 0f), 30f),
        new("kitchen_knife", 1.3f, new Vector3(0.05f, 2.6f, 0f), SnapSceneKit.Shape.DiagonalBar, 0.35f, new Vector3(1.45f, -1.45f, 0f), 20f),
        new("spoon", 1.2f, new Vector3(1.5f, 2.6f, 0f), SnapSceneKit.Shape.Box, 0.45f, new Vector3(-0.05f, -2.1f, 0f), 75f),
        new("bowl", 1.15f, new Vector3(-1.1f, 1.15f, 0f), SnapSceneKit.Shape.Box, 0.8f, new Vector3(1.35f, -3.15f, 0f), 10f),
        new("chopsticks", 1.1f, new Vector3(-0.95f, 1.4f, 0f), SnapSceneKit.Shape.RisingBar, 0.3f, new Vector3(-1.45f, -3.3f, 0f), 40f),
        new("teapot", 1.25f, new Vector3(1.2f, 1.2f, 0f), SnapSceneKit.Shape.Box, 0.8f, new Vector3(1.2f, 1.2f, 0f), 0f),
    };

    /// <summary>The tool on its place from the start.</summary>
    internal const string Preset = "teapot";

    /// <summary>Top of the floor a missed tool falls to.</summary>
    internal const float FloorY = -4.0f;

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#EAF6F3", "#CFE8E2", BackgroundPattern.Grid, "#FFFFFF70", 48));
        SceneKit.SpriteObject("Counter", Shapes.RoundBox(600, 330, "#E5E1DA", 10, "#C9C3B8", "#9E978A", 8), new Vector3(0f, -2.6f, 0f), 6.0f, -70);
        SceneKit.SpriteObject("Rail", Shapes.RoundBox(500, 18, "#B0BEC5", 9, "#78909C", "#546E7A", 3), new Vector3(0f, 3.45f, 0f), 5.0f, -60);
        SceneKit.SpriteObject("Shelf", "shelf", new Vector3(0f, 0.55f, 0f), 4.8f, -60);
        var manager = SnapSceneKit.Manager<XepDungCuLamBep_Manager>("XepDungCuLamBep_Manager");
        SnapSceneKit.FloorAndWalls(FloorY);

        var places = new List<XepDungCuLamBep_PointSnap>();
        var tools = new List<XepDungCuLamBep_DragObject>();
        foreach (var tool in Tools)
        {
            if (tool.Place.y > 2f)
                SceneKit.SpriteObject("Hook_" + tool.Art, Shapes.RoundBox(14, 40, "#78909C", 7, "#546E7A"),
                    new Vector3(tool.Place.x, 3.3f, 0f), 0.4f, -59);
            SceneKit.Silhouette("Mark_" + tool.Art, tool.Art, tool.Place, tool.Size, tool.Art == "chopsticks" ? -49 : -50, "#2E5E5866");
            places.Add(SnapSceneKit.Point<XepDungCuLamBep_PointSnap>(tool.Art, tool.Place));

            // Lying still on the counter until they are first lifted; then dynamic, so a missed tool falls.
            var drag = SnapSceneKit.Piece<XepDungCuLamBep_DragObject>(tool.Art, tool.Art, tool.Start, tool.Size, 0, tool.Shape, tool.Fit);
            drag.transform.eulerAngles = new Vector3(0f, 0f, tool.StartAngle);
            SnapSceneKit.Body(drag.gameObject, RigidbodyType2D.Kinematic, 1f, drag: 0.5f, angularDrag: 2f);
            drag.IsCorrectPos = tool.Art == Preset;
            tools.Add(drag);
        }
        // The tools pass each other: only the floor and the walls stop them.
        for (int i = 0; i < tools.Count; i++)
            for (int j = i + 1; j < tools.Count; j++)
                Physics2D.IgnoreCollision(tools[i].GetComponent<Collider2D>(), tools[j].GetComponent<Collider2D>());
        var byName = tools.ToDictionary(t => t.name);
        byName["chopsticks"].UnderObjectList.Add(byName["bowl"]);
        manager.GatherByName(tools, places);
    }
}
