using Brevanollo.Levels;

/// <summary>
/// Level 60, loading boxes: a marked loading bay on the warehouse floor has room for two boxes; three boxes
/// stand on the left, two of them stacked. The boxes are physics bodies under the finger. When the bay holds
/// exactly two, the delivery truck drives up along the road at the top.
/// </summary>
[LevelScene("XoayHopVatLy", 60)]
public sealed class XoayHopVatLyScene : LevelScene<XoayHopVatLyScene>
{
    internal const float BoxSize = 1.1f;
    internal const float FloorTop = -3.8f;
    internal const float BayLeft = 0.2f;
    internal const float BayRight = 2.6f;

    internal static readonly Vector3[] Starts =
    {
        new(-2.0f, FloorTop + BoxSize * 0.5f, 0f),
        new(-2.0f, FloorTop + BoxSize * 1.5f + 0.02f, 0f),
        new(-0.6f, FloorTop + BoxSize * 0.5f, 0f),
    };

    /// <summary>The two places of the bay, left and right.</summary>
    internal static Vector3[] BayPlaces() =>
    [
        new((BayLeft + BayRight) / 2f - 0.6f, FloorTop + BoxSize / 2f, 0f),
        new((BayLeft + BayRight) / 2f + 0.6f, FloorTop + BoxSize / 2f, 0f),
    ];

    public override void Build()
    {
        var manager = SceneKit.Open<XoayHopVatLyController>(Shapes.Background("#ECEFF1", "#CFD8DC", BackgroundPattern.Grid, "#FFFFFF60", 80));
        manager.clipXoayHop = SceneKit.Clip("tap");
        SceneKit.SpriteObject("Floor", Shapes.RoundBox(600, 120, "#9E9E9E", r: 8, fill2: "#757575"), new Vector3(0f, FloorTop - 0.6f, 0f), 6f, -60);
        Solid("FloorCollider", new Vector3(0f, FloorTop - 0.5f, 0f), new Vector2(8f, 1f));
        Solid("LeftWall", new Vector3(-3.3f, 0f, 0f), new Vector2(1f, 12f));
        Solid("RightWall", new Vector3(3.3f, 0f, 0f), new Vector2(1f, 12f));
        Solid("Ceiling", new Vector3(0f, 4.3f, 0f), new Vector2(8f, 1f));

        // The bay: yellow lines on the floor and the area its checker looks into, clear of the floor.
        float bayWidth = BayRight - BayLeft;
        SceneKit.SpriteObject("Bay", Shapes.RoundBox((int)(bayWidth * 100), 130, "#FFEB3B30", r: 6, stroke: "#FBC02D", sw: 8),
            new Vector3((BayLeft + BayRight) / 2f, FloorTop + 0.6f, 0f), bayWidth, -40);
        var area = CheckZone.Box("BayArea", new Vector3((BayLeft + BayRight) / 2f, FloorTop + 0.55f, 0f), new Vector2(bayWidth - 0.1f, 0.8f));
        var checker = area.gameObject.AddComponent<XoayHopVatLy_Checker>();
        checker.CheckBox = area;
        checker.LayerToCheck = 1 << 0;
        checker.MGController = manager;

        var boxes = new XoayHopVatLy_Box[Starts.Length];
        var s1 = SceneKit.Clip("drop");
        var s2 = SceneKit.Clip("tap");
        var s3 = SceneKit.Clip("click");
        for (int i = 0; i < Starts.Length; i++)
        {
            var go = SceneKit.SpriteObject("Box_" + i, "package|trim?pad=1", Starts[i], BoxSize, 5 + i);
            SceneKit.FitBox(go, 0.97f);
            var body = go.AddComponent<Rigidbody2D>();
            var box = go.AddComponent<XoayHopVatLy_Box>();
            box.Rigid = body;
            box.s1 = s1;
            box.s2 = s2;
            box.s3 = s3;
            boxes[i] = box;
        }
        manager.Box1 = boxes[0];
        manager.Box2 = boxes[1];
        manager.Box3 = boxes[2];

        // The road at the top and the truck waiting off the left edge.
        SceneKit.SpriteObject("Road", Shapes.RoundBox(600, 60, "#546E7A", r: 6), new Vector3(0f, 1.95f, 0f), 6f, -55);
        var truck = SceneKit.SpriteObject("Truck", "delivery_truck", new Vector3(-4.6f, 2.75f, 0f), 1.9f, -50);
        truck.transform.localScale = new Vector3(-1f, 1f, 1f);
        var truckBody = truck.AddComponent<Rigidbody2D>();
        truckBody.bodyType = RigidbodyType2D.Kinematic;
        var decor = truck.AddComponent<XoayHopVatLy_BoxDecorMove>();
        decor._rb = truckBody;
        var end = new GameObject("TruckEnd").transform;
        end.position = new Vector3(0.4f, 2.75f, 0f);
        decor.endTarget = end;
        manager.decorMove = decor;
    }

    private static void Solid(string name, Vector3 at, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.AddComponent<BoxCollider2D>().size = size;
    }
}
