/*
 * Lays out the can-crushing level as physics bodies and triggers, and supplies the template for a
 * crushed can. A can dragged near the spot locks there; when the lowered foot meets its crush
 * trigger, a clone of the template replaces it and joins the manager's list. The bin's trigger
 * marks the clones inside it and runs the win test. Spot, base, foot and crush box depend on each
 * other's heights, so they must be changed together.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 181, crushing cans: four drink cans stand about the workshop (two on a shelf, two on the floor); a can
/// press stands in the middle with its foot raised over the press spot, and a bin waits at the right.
/// </summary>
[LevelScene("NenLon", 181)]
public sealed class NenLonScene : LevelScene<NenLonScene>
{
    public const string CanZipTemplate = "NenLon_CanZip";

    private const float FloorTop = -3.4f;
    /// <summary>
    /// The base's top is at -3.4 + 0.5 + 0.5 = -2.4, so a can 1 high stands on it with its centre
    /// at -1.9.
    /// </summary>
    internal static readonly Vector3 SpotAt = new(0f, -1.9f, 0f);
    internal static readonly Vector3 FootAt = new(0f, 1.6f, 0f);
    /// <summary>
    /// The foot is 0.7 high, so here its underside is at -1.55, about 0.1 below the top of a seated
    /// can's crush trigger (-1.9 + 0.45 = -1.45). A limit above -1.1 would never reach it.
    /// </summary>
    internal const float FootLowest = -1.2f;
    internal static readonly Vector3 BinAt = new(1.95f, -2.65f, 0f);
    internal static readonly Vector2 CanSize = new(0.6f, 1f);

    /// <summary>
    /// The number of rows must equal the manager's totalCanZip, which Build leaves at 4; otherwise
    /// the win test cannot pass with all cans crushed.
    /// </summary>
    internal static readonly (Vector3 At, string Colour)[] Cans =
    {
        (new Vector3(-2.3f, 1.55f, 0f), "#E53935"),
        (new Vector3(-1.55f, 1.55f, 0f), "#43A047"),
        (new Vector3(-2.3f, FloorTop + 0.5f, 0f), "#1E88E5"),
        (new Vector3(-1.55f, FloorTop + 0.5f, 0f), "#FB8C00"),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<NenLon_Manager>(Shapes.Background("#ECEFF1", "#B0BEC5", BackgroundPattern.Grid, "#FFFFFF40", 60));
        manager.metal1 = SceneKit.Clip("swat");
        manager.metal2 = SceneKit.Clip("pop_low");
        manager.pick = SceneKit.Clip("pick");

        SceneKit.SpriteObject("Floor", Shapes.TableTop(1080, 200, "#8D6E63"), new Vector3(0f, FloorTop - 0.45f, 0f), 5.8f, -60);
        SnapSceneKit.FloorAndWalls(FloorTop);
        SceneKit.SpriteObject("Shelf", Shapes.Shelf(200, 24, "#A1887F"), new Vector3(-1.95f, 0.93f, 0f), 1.9f, -40);
        SnapSceneKit.StaticBox("ShelfTop", new Vector3(-1.95f, 0.9f, 0f), new Vector2(1.8f, 0.2f));

        // The press: a base under the spot, two pillars and a beam, the foot on its rod.
        SceneKit.SpriteObject("Base", Shapes.RoundBox(130, 100, "#546E7A", r: 10, stroke: "#37474F", sw: 6), new Vector3(0f, FloorTop + 0.5f, 0f), 1.3f, -5);
        SnapSceneKit.StaticBox("BaseTop", new Vector3(0f, FloorTop + 0.5f, 0f), new Vector2(1.3f, 1f));
        foreach (float x in new[] { -0.75f, 0.75f })
            SceneKit.SpriteObject("Pillar", Shapes.RoundBox(20, 560, "#78909C", r: 8), new Vector3(x, -0.25f, 0f), 5.6f, -8);
        SceneKit.SpriteObject("Beam", Shapes.RoundBox(180, 40, "#455A64", r: 10), new Vector3(0f, 2.75f, 0f), 1.8f, 14);
        var point = new GameObject("NenLon_PointSnap").AddComponent<NenLon_PointSnap>();
        point.transform.position = SpotAt;
        SceneKit.SpriteObject("SpotMark", Shapes.Outline(70, 110, "#FFFFFFB0", 5, r: 12, dash: 12, gap: 8), SpotAt, CanSize.y + 0.1f, -4);

        var footGo = SceneKit.SpriteObject("NenLon_Foot", Shapes.RoundBox(110, 70, "#FFB300", r: 12, stroke: "#E65100", sw: 6), FootAt, 1.1f, 12);
        SceneKit.SpriteObject("Rod", Shapes.RoundBox(20, 400, "#B0BEC5", r: 8), FootAt + new Vector3(0f, 2f, 0f), 4f, 11, footGo.transform);
        SceneKit.FitBox(footGo, 1f, trigger: true);
        SnapSceneKit.Body(footGo, RigidbodyType2D.Kinematic, 0f);
        var foot = footGo.AddComponent<NenLon_Foot>();
        // x is the lower limit and y the upper, so a drag cannot lift the foot above its resting
        // height.
        foot.ClampPosY = new Vector2(FootLowest, FootAt.y);

        // The bin: its walls keep the cans in, its trigger counts them.
        SceneKit.SpriteObject("Bin", "wastebasket", BinAt + new Vector3(0f, 0.05f, 0f), 1.7f, 30);
        // The walls leave 1.26 between them, enough for a crushed can 0.9 wide lying flat.
        SnapSceneKit.StaticBox("BinLeft", BinAt + new Vector3(-0.68f, -0.05f, 0f), new Vector2(0.1f, 1.45f));
        SnapSceneKit.StaticBox("BinRight", BinAt + new Vector3(0.68f, -0.05f, 0f), new Vector2(0.1f, 1.45f));
        var bin = new GameObject("NenLon_Trash");
        bin.transform.position = BinAt + new Vector3(0f, -0.15f, 0f);
        bin.AddComponent<BoxCollider2D>().isTrigger = true;
        // Spans y -3.35 to -2.25, inside the walls. Four flat cans, each 0.3 high, pile up from
        // -3.4 to -2.2, so even the top one still touches it.
        bin.GetComponent<BoxCollider2D>().size = new Vector2(1.2f, 1.1f);
        bin.AddComponent<NenLon_Trash>();

        var zip = Resources.Load<GameObject>(CanZipTemplate).GetComponent<NenLon_CanZip>();
        for (int i = 0; i < Cans.Length; i++)
        {
            var (at, colour) = Cans[i];
            var can = SceneKit.SpriteObject("Can_" + i, Shapes.RoundBox(60, 100, colour, r: 10, stroke: "#90A4AE", sw: 6), at, CanSize.y, 20 + i);
            SceneKit.SpriteObject("Label", Shapes.RoundBox(50, 30, "#FFFFFFC0", r: 6), at, 0.5f, 20 + i, can.transform);
            // Box and body come before NenLon_Can, whose Awake caches both. The crush trigger sits
            // on a child, so that lookup finds the solid box.
            SceneKit.FitBox(can, 1f);
            SnapSceneKit.Body(can);
            var crush = new GameObject("Crush");
            crush.transform.SetParent(can.transform, false);
            var box = crush.AddComponent<BoxCollider2D>();
            box.size = new Vector2(CanSize.x * 0.8f, CanSize.y * 0.5f);
            box.offset = new Vector2(0f, CanSize.y * 0.2f);
            box.isTrigger = true;
            crush.AddComponent<NenLon_TriggerCanZip>();
            var c = can.AddComponent<NenLon_Can>();
            // All cans share this one spot, so its IsFree check lets only one at a time glide onto
            // it.
            c.pointSnap = point;
            c.canZipPrefab = zip;
        }
    }

    /// <summary>A crushed can: a flat, dented can with a body and a box collider.</summary>
    [Template(CanZipTemplate)]
    public static GameObject CanZip()
    {
        // Draw order 28 puts a crushed can behind the bin's 30, so it appears to drop inside. The
        // position is replaced when HandleZip instantiates the clone.
        var go = SceneKit.SpriteObject("NenLon_CanZip", Shapes.RoundBox(90, 30, "#B0BEC5", r: 10, fill2: "#78909C", stroke: "#546E7A", sw: 5), Vector3.zero, 0.9f, 28);
        SceneKit.FitBox(go, 1f);
        SnapSceneKit.Body(go);
        go.AddComponent<NenLon_CanZip>();
        return go;
    }
}
