using Brevanollo.Engine.Tweening;
using Brevanollo.Levels;

/// <summary>
/// Level 190, the shape folding: the net of a gift box lies flat on the table, its two sides hinged on its
/// floor and its lid hinged on the left side. Turned up about their hinges the sides stand, the lid closes over
/// them, and the bow slides down its dotted path onto the lid.
/// </summary>
[LevelScene("ShapeFold", 190)]
public sealed class ShapeFoldScene : LevelScene<ShapeFoldScene>
{
    internal const float HingeY = -1.6f;
    internal const float HalfWidth = 0.64f;
    internal const float WallHeight = 1.25f;
    internal const float Thickness = 0.2f;

    /// <summary>The box's centre: right of the middle, so that the net, lid and all, lies on the screen.</summary>
    internal const float BoxX = 0.62f;
    internal static readonly Vector3 LeftHinge = new(BoxX - HalfWidth, HingeY, 0f);
    internal static readonly Vector3 RightHinge = new(BoxX + HalfWidth, HingeY, 0f);

    /// <summary>The bow's stops, top left to the lid; the last one places it.</summary>
    internal static readonly Vector3[] BowStops =
    {
        new(-1.7f, 2.9f, 0f), new(-1.1f, 2.4f, 0f), new(-0.5f, 1.9f, 0f), new(0.1f, 1.4f, 0f), new(BoxX, 0.9f, 0f),
    };
    internal static readonly Vector3 BowOnLid = new(BoxX, HingeY + WallHeight + Thickness + 0.3f, 0f);

    private const string Card = "#E53935";
    private const string CardEdge = "#8E1B1B";

    public override void Build()
    {
        var manager = SceneKit.Open<ShapeFold_Manager>(Shapes.Background("#E8EAF6", "#FFF8E1", BackgroundPattern.Grid, "#FFFFFF66", 60));
        manager.turn = SceneKit.Clip("slide");
        manager.pick = SceneKit.Clip("pick");
        manager.down = SceneKit.Clip("drop");
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 900), new Vector3(0f, -3.45f, 0f), 5.8f, -80);
        SceneKit.SpriteObject("Floor", Panel(2f * HalfWidth + Thickness), new Vector3(BoxX, HingeY - Thickness * 0.5f, 0f), 2f * HalfWidth + Thickness, -5);

        var left = Wall("LeftSide", LeftHinge, 90f, new Vector2(0f, 90f));
        var right = Wall("RightSide", RightHinge, -90f, new Vector2(-90f, 0f));

        var lid = new GameObject("Lid").AddComponent<ShapeFold_Object>();
        lid.transform.SetParent(left.transform, false);
        lid.transform.localPosition = new Vector3(0f, WallHeight, 0f);
        lid.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        lid.clampAngle = new Vector2(0f, 90f);
        lid.parent = left;
        float lidLength = 2f * HalfWidth + Thickness;
        var lidArt = SceneKit.SpriteObject("LidArt", Panel(lidLength), Vector3.zero, lidLength, 2, lid.transform);
        lidArt.transform.localPosition = new Vector3(HalfWidth, Thickness * 0.5f, 0f);
        lidArt.transform.localRotation = Quaternion.identity;
        var lidBox = lid.gameObject.AddComponent<BoxCollider2D>();
        lidBox.offset = new Vector2(HalfWidth, Thickness * 0.5f);
        lidBox.size = new Vector2(lidLength, 0.45f);

        var joints = new List<GameObject>
        {
            Joint(LeftHinge, null),
            Joint(RightHinge, null),
            Joint(Vector3.zero, left.transform),
        };
        joints[2].transform.localPosition = new Vector3(0f, WallHeight, 0f);

        for (int i = 0; i < BowStops.Length; i++)
            SceneKit.SpriteObject("PathDot", Shapes.Circle(40, i == BowStops.Length - 1 ? "#E91E63AA" : "#E91E6366"), BowStops[i], 0.16f, -3);
        var pathGo = new GameObject("BowPath");
        var path = pathGo.AddComponent<DOTweenPath>();
        path.wps = BowStops.ToList();
        path.autoPlay = false;
        path.autoKill = false;
        var bowGo = SceneKit.SpriteObject("Bow", "ribbon", BowStops[0], 0.85f, 6);
        SceneKit.FitBox(bowGo);
        var bow = bowGo.AddComponent<ShapeFold_MoveRoof>();
        bow.path = path;
        bow.FinalPoint = new GameObject("BowOnLid").transform;
        bow.FinalPoint.position = BowOnLid;

        manager.objectBases = new ShapeFold_ObjectBase[] { left, right, lid, bow };
        manager.jointGO = joints.ToArray();
    }

    private static string Panel(float length)
        => Shapes.RoundBox((int)MathF.Round(length * 100f), (int)MathF.Round(Thickness * 100f), Card, r: 4, stroke: CardEdge, sw: 3);

    /// <summary>A side: its pivot on its hinge, its panel standing up from it at angle 0, lying flat at <paramref name="start"/>.</summary>
    private static ShapeFold_Object Wall(string name, Vector3 hinge, float start, Vector2 limits)
    {
        var wall = new GameObject(name).AddComponent<ShapeFold_Object>();
        wall.transform.position = hinge;
        var art = SceneKit.SpriteObject(name + "Art", Panel(WallHeight), Vector3.zero, WallHeight, 1, wall.transform);
        art.transform.localPosition = new Vector3(0f, WallHeight * 0.5f, 0f);
        art.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
        var box = wall.gameObject.AddComponent<BoxCollider2D>();
        box.offset = new Vector2(0f, WallHeight * 0.5f);
        box.size = new Vector2(0.45f, WallHeight);
        wall.transform.eulerAngles = new Vector3(0f, 0f, start);
        wall.clampAngle = limits;
        return wall;
    }

    private static GameObject Joint(Vector3 at, Transform? parent)
        => SceneKit.SpriteObject("Joint", Shapes.Circle(60, "#5D4037", stroke: "#FFFFFF", sw: 8), at, 0.2f, 8, parent);
}
