using Brevanollo.Levels;

/// <summary>
/// Level 129, the cleaning shelves: two shelves of spray bottles of different widths, numbered; each shelf's
/// bottles belong in the order 1, 2, 3, 4 from the left. A bottle slides along its own shelf and the bottles it
/// passes make room.
/// </summary>
[LevelScene("XepChaiNuocTayRua", 129)]
public sealed class XepChaiNuocTayRuaScene : LevelScene<XepChaiNuocTayRuaScene>
{
    internal const float Space = 0.4f;

    /// <summary>The tops of the two shelves, where the bottles stand.</summary>
    internal static readonly float[] ShelfY = { 0.7f, -2.5f };

    /// <summary>Each shelf's bottles from the left as the level starts: right index, width, height, colour.</summary>
    internal static readonly (int Right, float Width, float Height, string Fill)[][] Bottles =
    {
        new[] { (2, 0.8f, 1.8f, "#29B6F6"), (0, 1.0f, 1.5f, "#EF5350"), (3, 0.7f, 2.0f, "#66BB6A"), (1, 0.9f, 1.6f, "#FFA726") },
        new[] { (1, 0.7f, 1.9f, "#AB47BC"), (3, 1.0f, 1.6f, "#26C6DA"), (0, 0.9f, 1.7f, "#FFCA28"), (2, 0.8f, 2.0f, "#EC407A") },
    };

    public override void Build()
    {
        var manager = SceneKit.Open<XepChaiNuocTayRua_Manager>(Shapes.Background("#E3F2FD", "#BBDEFB", BackgroundPattern.Dots, "#FFFFFF66", 16));
        manager.pick = SceneKit.Clip("pick");
        manager.slide = SceneKit.Clip("slide");
        manager.SPACE = Space;
        SceneKit.SpriteObject("Wall", Shapes.RoundBox(560, 820, "#FFF8E1", r: 20, stroke: "#D7CCC8", sw: 6), new Vector3(0f, -0.6f, 0f), 8.2f, -40);

        Shelf(0, manager.dragList1, manager.posList1);
        manager.ArrangeDrag();
        manager.ArrangePos();
        manager.CurrentDragIndexPos();
        Shelf(1, manager.dragList2, manager.posList2);
        manager.ArrangeDrag2();
        manager.ArrangePos2();
        manager.CurrentDragIndexPos2();
        foreach (var place in manager.posList1.Concat(manager.posList2)) place.SetInitPos();
    }

    /// <summary>The shelf board, its bottles in a rough row (the authoring tools space them) and one place per bottle.</summary>
    private static void Shelf(int shelf, List<XepChaiNuocTayRua_Column> bottles, List<XepChaiNuocTayRua_PointSnap> places)
    {
        float y = ShelfY[shelf];
        SceneKit.SpriteObject("Shelf_" + shelf, Shapes.Shelf(560, 40, "#8D6E63"), new Vector3(0f, y - 0.2f, 0f), 5.6f, -20);
        var row = Bottles[shelf];
        float total = row.Sum(b => b.Width) + Space * (row.Length - 1);
        float x = -total / 2f + row[0].Width / 2f;
        for (int i = 0; i < row.Length; i++)
        {
            var (right, w, h, fill) = row[i];
            bottles.Add(Bottle(shelf, right, w, h, fill, new Vector3(x, y, 0f)));
            x += 1f;
            var place = new GameObject("Place_" + shelf + "_" + i);
            places.Add(place.AddComponent<XepChaiNuocTayRua_PointSnap>());
        }
    }

    /// <summary>A bottle standing on <paramref name="at"/>: its picture and number are children above that point.</summary>
    private static XepChaiNuocTayRua_Column Bottle(int shelf, int right, float w, float h, string fill, Vector3 at)
    {
        var go = new GameObject("Bottle_" + shelf + "_" + right);
        go.transform.position = at;
        SceneKit.SpriteObject("Picture", Shapes.SprayCan((int)(w * 100f), (int)(h * 100f), fill, "#FFFFFF"),
            at + new Vector3(0f, h / 2f, 0f), h, 0, go.transform);
        SceneKit.Text("Number", (right + 1).ToString(), at + new Vector3(0f, h * 0.42f, 0f), 5f, new Color(0.2f, 0.2f, 0.25f, 1f), 101, go.transform);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(w, h);
        box.offset = new Vector2(0f, h / 2f);
        var bottle = go.AddComponent<XepChaiNuocTayRua_Column>();
        bottle.correctIndex = right;
        bottle.isFace2 = shelf == 1;
        bottle.OnValidate();
        return bottle;
    }
}
