/// <summary>
/// Level 119, the medicine box: an open first-aid case of six compartments on the table, two items already in it;
/// the other items lie on the table below and each may go into any free compartment.
/// </summary>
[LevelScene("XepHopThuoc", 119)]
public sealed class XepHopThuocScene : LevelScene<XepHopThuocScene>
{
    private const float ItemSize = 1.05f;

    /// <summary>The compartments: three columns, two rows.</summary>
    internal static readonly Vector3[] Spots = SceneKit.Grid(new Vector2(0f, 1.55f), 3, 2, new Vector2(1.5f, 1.35f));

    /// <summary>The items in the order of the box's list, and where each lies at the start: the last two lie
    /// within reach of a compartment, so they start in it.</summary>
    internal static readonly (string Art, Vector3 Start, float Angle)[] Items =
    {
        ("pill", new Vector3(-1.5f, -1.45f, 0f), 25f),
        ("syringe", new Vector3(1.4f, -1.55f, 0f), 0f),
        ("bandage", new Vector3(-1.0f, -3.1f, 0f), 340f),
        ("thermometer", new Vector3(1.05f, -3.0f, 0f), 15f),
        ("test_tube", Spots[4] + new Vector3(0.12f, -0.08f, 0f), 10f),
        ("lotion_bottle", Spots[5] + new Vector3(-0.1f, 0.15f, 0f), 350f),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#EAF6FB", "#CFE7F2", BackgroundPattern.Stripes, "#FFFFFF70", 40));
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 1100, "#D8C3A5"), new Vector3(0f, -2.45f, 0f), 5.8f, -70);
        SceneKit.SpriteObject("CaseShadow", Shapes.Shadow(500, 60), new Vector3(0f, -0.05f, 0f), 5.0f, -62);
        SceneKit.SpriteObject("Case", Shapes.RoundBox(500, 340, "#FFFFFF", r: 36, fill2: "#E9EEF2", stroke: "#D93A3A", sw: 14),
            new Vector3(0f, 1.55f, 0f), 5.0f, -60);
        SceneKit.SpriteObject("Lid", Shapes.RoundBox(300, 50, "#E04848", r: 20, fill2: "#C03030", stroke: "#8E2020", sw: 6),
            new Vector3(0f, 3.45f, 0f), 3.0f, -59);
        SceneKit.SpriteObject("CrossBar", Shapes.Box(100, 26, "#FFFFFF"), new Vector3(0f, 3.45f, 0f), 0.42f, -58);
        SceneKit.SpriteObject("CrossPost", Shapes.Box(26, 100, "#FFFFFF"), new Vector3(0f, 3.45f, 0f), 0.42f, -58);

        var manager = SnapSceneKit.Manager<XepHopThuoc_Medical>("XepHopThuoc_Medical");
        new GameObject("XepHopThuoc_ControlDragObject").AddComponent<XepHopThuoc_ControlDragObject>();

        var spots = new XepHopThuoc_PointSnap[Spots.Length];
        for (int i = 0; i < Spots.Length; i++)
        {
            SceneKit.SpriteObject("Compartment_" + i, Shapes.Slot(140, 125, "#DCEAF2", r: 20, stroke: "#A9C3D3", sw: 5),
                Spots[i], 1.4f, -55);
            spots[i] = SnapSceneKit.Point<XepHopThuoc_PointSnap>("Spot_" + i, Spots[i]);
        }

        var items = new List<XepHopThuoc_DragObject>();
        for (int i = 0; i < Items.Length; i++)
        {
            var (art, start, angle) = Items[i];
            var item = SnapSceneKit.Piece<XepHopThuoc_DragObject>("Item_" + art, art, start, ItemSize, i + 1,
                SnapSceneKit.Shape.Circle, 0.8f);
            item.transform.eulerAngles = new Vector3(0f, 0f, angle);
            // The pushes settle quickly: the items lie on the table (the game sets their gravity to 0).
            SnapSceneKit.Body(item.gameObject, drag: 6f, angularDrag: 6f);
            item.PointSnapArray = spots;
            items.Add(item);
        }
        manager.GetAllDragObject(items);
    }
}
