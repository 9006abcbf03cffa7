using Brevanollo.Levels;

/// <summary>
/// Level 195, the food stacks: four plates on a long counter, each with a mixed stack of six burgers, pizzas,
/// doughnuts and sushi. Top items move from stack to stack (nine at most) until each plate holds six of a kind.
/// </summary>
[LevelScene("XepHopDoAn2", 195)]
public sealed class XepHopDoAn2Scene : LevelScene<XepHopDoAn2Scene>
{
    /// <summary>The camera takes in a stack of nine: items stand from y -1.05 upwards, 1.05 apart.</summary>
    internal const float OrthographicSize = 10f;
    internal const float RootY = -1.65f;
    internal const float ItemSize = 1.0f;
    internal static readonly float[] ColumnX = { -3.6f, -1.2f, 1.2f, 3.6f };
    internal static readonly string[] Kinds = { "burger", "pizza", "donut", "sushi" };

    /// <summary>The deal (the authoring shuffle's result), bottom first: no stack starts sorted.</summary>
    internal static readonly int[][] Deal =
    {
        new[] { 1, 2, 2, 1, 0, 2 },
        new[] { 2, 0, 0, 2, 0, 0 },
        new[] { 1, 1, 3, 0, 1, 2 },
        new[] { 3, 3, 3, 3, 3, 1 },
    };

    public override void Build() => BuildStacks(Deal);

    /// <summary>The scene with the given deal, bottom first (tests build other deals).</summary>
    internal static XepHopDoAn2_Manager BuildStacks(int[][] deal)
    {
        SceneKit.MainCamera(OrthographicSize);
        SceneKit.Background(Shapes.Background("#FFF3E0", "#FFECB3", BackgroundPattern.Dots, "#FFFFFF66", 14), OrthographicSize);
        var manager = new GameObject("XepHopDoAn2_Manager").AddComponent<XepHopDoAn2_Manager>();
        manager.clipPick = SceneKit.Clip("pick");
        manager.clipDown = SceneKit.Clip("drop");
        SceneKit.SpriteObject("Counter", Shapes.TableTop(1200, 900), new Vector3(0f, RootY - 0.35f - 4.5f, 0f), 12f, -80);
        SceneKit.SpriteObject("CounterEdge", Shapes.RoundBox(1080, 40, "#8D6E63", r: 10), new Vector3(0f, RootY - 0.3f, 0f), 11.4f, -79);

        var columns = new List<XepHopDoAn2_Column>();
        var items = new List<XepHopDoAn2_DragObject>();
        for (int c = 0; c < ColumnX.Length; c++)
        {
            float x = ColumnX[c];
            var go = new GameObject("Column_" + c);
            go.transform.position = new Vector3(x, 3.15f, 0f);
            var box = go.AddComponent<BoxCollider2D>();
            box.size = new Vector2(2.1f, 9.7f);
            var column = go.AddComponent<XepHopDoAn2_Column>();
            column.SPACE = XepHopDoAn2_Column.Step;
            var root = SceneKit.SpriteObject("Plate_" + c, Shapes.Ellipse(300, 90, "#FFFFFF", "#ECEFF1", stroke: "#B0BEC5", sw: 6),
                new Vector3(x, RootY, 0f), 1.9f, -20, go.transform);
            column.root = root.transform;
            foreach (int kind in deal[c])
            {
                var item = SceneKit.SpriteObject(Kinds[kind], Kinds[kind], column.GetLastPos(), ItemSize, 0).AddComponent<XepHopDoAn2_DragObject>();
                item.type = kind;
                column.dragObjectListInColumn.Add(item);
                items.Add(item);
            }
            columns.Add(column);
        }
        manager.columns = columns.ToArray();
        manager.dragObjects = items.ToArray();
        return manager;
    }
}
