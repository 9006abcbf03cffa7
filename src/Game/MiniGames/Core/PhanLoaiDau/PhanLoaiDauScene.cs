using Brevanollo.Levels;

/// <summary>
/// Level 37, bean sorting: six red and six green beans lie mixed in an open crate; below it stand a red bowl (left)
/// and a green bowl (right). Beans are capsule bodies on the bean layer; each bowl's inside is an edge collider,
/// and a trigger box inside it is what the manager looks into.
/// </summary>
[LevelScene("PhanLoaiDau", 37)]
public sealed class PhanLoaiDauScene : LevelScene<PhanLoaiDauScene>
{
    /// <summary>The layer of the beans, the only one the bowl checks see.</summary>
    internal const int BeanLayer = 9;

    internal const int Red = 6, Green = 6;
    internal static readonly Vector2 BeanSize = new(0.62f, 0.38f);

    internal static readonly Vector3 RedBowl = new(-1.35f, -2.75f, 0f);
    internal static readonly Vector3 GreenBowl = new(1.35f, -2.75f, 0f);
    internal const float BowlWidth = 2.5f;

    /// <summary>The floor of the crate the beans lie in, narrower than the room, so a bean can be carried round it.</summary>
    internal static readonly Vector3 Plate = new(0f, 1.0f, 0f);
    internal const float PlateWidth = 2.9f;
    internal const float CrateDepth = 1.35f;

    public override void Build()
    {
        SceneKit.MainCamera();
        SceneKit.Background(Shapes.Background("#FFF8E1", "#FFECB3", BackgroundPattern.Checks, "#FFFFFF44", 120));
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 360), new Vector3(0f, -3.4f, 6f), 5.7f, -900);
        var manager = new GameObject("PhanLoaiDauController").AddComponent<PhanLoaiDauController>();
        manager.numberRed = Red;
        manager.numberGreen = Green;
        manager.LayerMaskToCheck = 1 << BeanLayer;

        // an open crate: its floor and two walls, the beans piled inside
        var crate = SceneKit.SpriteObject("Crate", Shapes.RoundBox(290, 140, "#A1887F", r: 14, fill2: "#8D6E63", stroke: "#5D4037", sw: 8),
            Plate + new Vector3(0f, CrateDepth / 2f - 0.1f, 0f), PlateWidth, -10);
        crate.transform.position = Plate + new Vector3(0f, CrateDepth / 2f - 0.1f, 2f);
        var inside = new GameObject("CrateInside").transform;
        inside.position = Plate;
        Wall(inside, new Vector2(-PlateWidth / 2f, 0f), new Vector2(PlateWidth / 2f, 0f), 0.2f);
        Wall(inside, new Vector2(-PlateWidth / 2f + 0.05f, 0f), new Vector2(-PlateWidth / 2f + 0.05f, CrateDepth), 0.12f);
        Wall(inside, new Vector2(PlateWidth / 2f - 0.05f, 0f), new Vector2(PlateWidth / 2f - 0.05f, CrateDepth), 0.12f);

        // the table and the room's sides: a bean knocked off the pile stays in reach
        var room = new GameObject("Room").transform;
        Wall(room, new Vector2(-3f, -3.65f), new Vector2(3f, -3.65f), 0.4f);
        Wall(room, new Vector2(-3.05f, -4f), new Vector2(-3.05f, 9f), 0.4f);
        Wall(room, new Vector2(3.05f, -4f), new Vector2(3.05f, 9f), 0.4f);
        Wall(room, new Vector2(-3f, 8.8f), new Vector2(3f, 8.8f), 0.4f);

        manager.CheckRedBox = Bowl("RedBowl", RedBowl, "#E53935");
        manager.CheckGreenBox = Bowl("GreenBowl", GreenBowl, "#43A047");

        var beans = new GameObject("Beans").transform;
        var rng = new System.Random(37);
        for (int i = 0; i < Red + Green; i++)
        {
            bool red = i % 2 == 0;
            float x = -1.0f + (i % 4) * 0.66f + (float)(rng.NextDouble() - 0.5) * 0.12f;
            float y = Plate.y + 0.35f + (i / 4) * 0.42f;
            string fill = red ? "#E53935" : "#7CB342";
            string dark = red ? "#B71C1C" : "#33691E";
            var go = SceneKit.SpriteObject((red ? "RedBean_" : "GreenBean_") + (i / 2 + 1), Shapes.RoundBox(124, 76, fill, r: 38, fill2: dark, stroke: dark, sw: 4),
                new Vector3(x, y, 0f), BeanSize.x, 5, beans);
            go.transform.eulerAngles = new Vector3(0f, 0f, (float)(rng.NextDouble() * 60 - 30));
            SceneKit.SpriteObject("Shine", Shapes.RoundBox(50, 14, "#FFFFFF88", r: 7), go.transform.position + new Vector3(-0.08f, 0.08f, 0f), 0.22f, 6, go.transform);
            go.tag = red ? "target02" : "target01";
            go.layer = BeanLayer;
            var capsule = go.AddComponent<CapsuleCollider2D>();
            capsule.direction = CapsuleDirection2D.Horizontal;
            capsule.size = BeanSize;
            var body = go.AddComponent<Rigidbody2D>();
            body.mass = 0.2f;
            body.drag = 0.5f;
            body.angularDrag = 2f;
            var bean = go.AddComponent<PhanLoaiDau_Target>();
            bean.sound = SceneKit.Clip("tap");
        }
    }

    private static void Wall(Transform parent, Vector2 a, Vector2 b, float thickness = 0.14f) => SceneKit.Wall("Wall", parent, a, b, thickness);

    /// <summary>A bowl: its picture, its inside as three walls, and the check box inside it.</summary>
    private static BoxCollider2D Bowl(string name, Vector3 at, string fill)
    {
        var bowl = SceneKit.SpriteObject(name, "shape:bowl?fill=" + ScreenKit.Esc(fill), at, BowlWidth, -5);
        float h = BowlWidth * 170f / 300f, half = BowlWidth / 2f;
        float rim = h / 2f - h * 0.16f, bottom = -h / 2f + 0.04f;
        // the inside: a bottom and two slanted sides
        Wall(bowl.transform, new Vector2(-half + 0.5f, bottom + 0.05f), new Vector2(half - 0.5f, bottom + 0.05f));
        Wall(bowl.transform, new Vector2(-half + 0.05f, rim), new Vector2(-half + 0.55f, bottom + 0.05f));
        Wall(bowl.transform, new Vector2(half - 0.05f, rim), new Vector2(half - 0.55f, bottom + 0.05f));
        var check = new GameObject(name + "Check");
        check.transform.SetParent(bowl.transform, false);
        // the check box reaches a little above the rim, so a heap in the bowl counts
        float top = rim + 0.5f;
        check.transform.localPosition = new Vector3(0f, (bottom + top) / 2f, 0f);
        check.layer = LayerMask.NameToLayer("Ignore Raycast");
        var box = check.AddComponent<BoxCollider2D>();
        box.size = new Vector2(BowlWidth - 0.6f, top - bottom);
        box.isTrigger = true;
        return box;
    }
}
