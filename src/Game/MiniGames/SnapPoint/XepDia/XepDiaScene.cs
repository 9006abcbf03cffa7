/// <summary>
/// Level 193, stacking the plates: a placemat on the table and four plates of different sizes lying about; they
/// must be stacked on the mat from the biggest to the smallest.
/// </summary>
[LevelScene("XepDia", 193)]
public sealed class XepDiaScene : LevelScene<XepDiaScene>
{
    internal static readonly Vector3 Spot = new(0f, 1.6f, 0f);

    /// <summary>The plates, bottom of the stack first: their size at rest, colours and where each lies.</summary>
    internal static readonly (float Size, string Fill, string Rim, Vector3 Start)[] Plates =
    {
        (2.6f, "#FFFFFF", "#7FB8E6", new Vector3(-1.35f, -1.7f, 0f)),
        (2.0f, "#FFF6E0", "#F2B33D", new Vector3(1.45f, -1.2f, 0f)),
        (1.5f, "#FDEBF1", "#E86A92", new Vector3(1.2f, -3.2f, 0f)),
        (1.0f, "#EAF7EC", "#46B37A", new Vector3(-1.2f, -3.45f, 0f)),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<XepDia_PlateManager>(Shapes.Background("#F3F7EC", "#DCE8CC", BackgroundPattern.Checks, "#FFFFFF55", 28),
            "XepDia_PlateManager");
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 1500), new Vector3(0f, -0.8f, 0f), 7.5f, -60);
        SceneKit.SpriteObject("Mat", Shapes.RoundBox(300, 300, "#C9E4F5", r: 40, stroke: "#8EBFDD", sw: 10, dash: 20, gap: 12), Spot, 3.0f, -50);

        manager.clipPick = SceneKit.Clip("pick");
        manager.clipDown = SceneKit.Clip("clang");
        var spot = new GameObject("XepDia_PointSnap").AddComponent<XepDia_PointSnap>();
        spot.transform.position = Spot;
        manager.pointSnap = spot;

        var plates = new List<XepDia_Plate>();
        for (int i = 0; i < Plates.Length; i++)
        {
            var (size, fill, rim, start) = Plates[i];
            var go = SceneKit.SpriteObject("Plate_" + i, Shapes.Circle(200, fill, fill2: "#E9EEF2", stroke: rim, sw: 14), start,
                size / XepDia_Plate.RestScale, i + 1);
            SceneKit.FitCircle(go, 0.95f);
            go.transform.localScale = Vector3.one * XepDia_Plate.RestScale;
            var plate = go.AddComponent<XepDia_Plate>();
            plate.PointSnap = spot;
            plates.Add(plate);
        }
        spot.OrderPlates = plates.ToArray();
    }
}
