/// <summary>
/// Level 11, tidy the room: the books and the teddy bear lie on the floor below the shelf where their shapes are
/// drawn; the picture on the wall and the clock on the shelf are tilted; leaves lie on the floor beside a broom; a
/// potted plant has fallen over. Carry the books and the teddy to their places, circle the finger round the
/// picture and the clock to stand them upright, sweep the leaves with the broom and tap the plant.
/// </summary>
[LevelScene("Minigame11", 11)]
public sealed class Minigame11Scene : LevelScene<Minigame11Scene>
{
    internal const float ShelfY = 0.9f;

    /// <summary>The objects that go on their spots: picture, spot, where they lie, their tilt on the floor, size.</summary>
    internal static readonly (string Art, Vector2 Spot, Vector2 Start, float Tilt, float Size)[] DragObjects =
    {
        ("books", new Vector2(-1.7f, ShelfY + 0.55f), new Vector2(-1.5f, -1.7f), 20f, 1.0f),
        ("teddy_bear", new Vector2(0f, ShelfY + 0.6f), new Vector2(1.35f, -3.1f), 345f, 1.1f),
    };

    /// <summary>The tilted objects: picture, place, tilt (read between 0 and 360), size.</summary>
    internal static readonly (string Art, Vector2 At, float Tilt, float Size)[] Tilted =
    {
        ("framed_picture", new Vector2(-1.0f, 2.75f), 40f, 1.3f),
        ("mantelpiece_clock", new Vector2(1.7f, ShelfY + 0.55f), 325f, 0.95f),
    };

    internal static readonly Vector2[] Leaves = { new(-1.9f, -3.4f), new(-0.45f, -3.55f), new(0.35f, -2.3f) };

    internal static readonly Vector2 BroomStart = new(2.15f, -0.55f);
    internal const float BroomSize = 1.6f;

    /// <summary>The broom's bristles (its magnet point) from its centre.</summary>
    internal static readonly Vector2 BristleOffset = new(-0.5f, -0.5f);

    internal static readonly (Vector2 Spot, Vector2 Start) Plant = (new Vector2(0.85f, ShelfY + 0.6f), new Vector2(-0.3f, -1.2f));

    internal const float DistCheck = 0.6f;
    internal const float Fric = 8f;
    internal const float SelectRange = 0.6f;

    public override void Build()
    {
        var manager = SceneKit.Open<Minigame11>(Shapes.Background("#F9E9D2", "#F3D9B8", BackgroundPattern.Stripes, "#FFFFFF30", 46));
        manager.gameObject.AddComponent<Testingll>();
        SceneKit.SpriteObject("Floor", Shapes.TableTop(1080, 760), new Vector3(0f, -2.85f, 0f), 5.8f, -60);
        SceneKit.SpriteObject("Rug", Shapes.RoundBox(540, 320, "#D3E9F4", r: 60, stroke: "#A5C9DC", sw: 10), new Vector3(0f, -2.5f, 0f), 5.3f, -55);
        SceneKit.SpriteObject("Shelf", Shapes.Shelf(520, 50, "#A8703F"), new Vector3(0f, ShelfY, 0f), 5.2f, -20);

        for (int i = 0; i < DragObjects.Length; i++)
        {
            var (art, spot, start, tilt, size) = DragObjects[i];
            Spot("Drop_" + art, art, spot, size, i);
            var go = SceneKit.SpriteObject("Drag_" + art, art, new Vector3(start.x, start.y, 0f), size, 5 + i);
            go.transform.eulerAngles = new Vector3(0f, 0f, tilt);
            SceneKit.FitBox(go, 0.9f, trigger: true);
            go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            var drag = go.AddComponent<MG11_DragOject>();
            drag.type = i;
            drag.distCheck = DistCheck;
        }

        foreach (var (art, at, tilt, size) in Tilted)
        {
            var go = SceneKit.SpriteObject("Rot_" + art, art, new Vector3(at.x, at.y, 0f), size, 3);
            go.transform.eulerAngles = new Vector3(0f, 0f, tilt);
            SceneKit.FitBox(go);
            var rot = go.AddComponent<MG11_RotationObject>();
            rot.fric = Fric;
            if (art == "framed_picture") HangingString(go.transform, at, size);
        }

        var broom = SceneKit.SpriteObject("Broom", "broom", new Vector3(BroomStart.x, BroomStart.y, 0f), BroomSize, 15);
        SceneKit.FitBox(broom, 0.6f, trigger: true);
        broom.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var magnet = new GameObject("MagnetPoint").transform;
        magnet.SetParent(broom.transform, false);
        magnet.localPosition = new Vector3(BristleOffset.x, BristleOffset.y, 0f);
        broom.AddComponent<MG11_Cleanner>().magnetPoint = magnet;

        for (int i = 0; i < Leaves.Length; i++)
        {
            var leaf = SceneKit.SpriteObject("Leaf_" + i, "fallen_leaf", new Vector3(Leaves[i].x, Leaves[i].y, 0f), 0.55f, 2);
            leaf.transform.eulerAngles = new Vector3(0f, 0f, 40f * i);
            SceneKit.FitBox(leaf, 0.8f, trigger: true);
            leaf.AddComponent<MG11_Garbade>();
        }

        var plantSpot = Spot("Drop_plant", "potted_plant", Plant.Spot, 0.95f, 0);
        var plant = SceneKit.SpriteObject("Tap_plant", "potted_plant", new Vector3(Plant.Start.x, Plant.Start.y, 0f), 0.95f, 4);
        plant.transform.eulerAngles = new Vector3(0f, 0f, 95f);
        SceneKit.FitBox(plant);
        var plantBody = plant.AddComponent<Rigidbody2D>();
        plantBody.gravityScale = 0f;
        var tap = plant.AddComponent<MG11_ClickRotationObject>();
        tap.dropzone = plantSpot;

        // The wide touch area behind everything: a press near a loose object picks it up.
        var selector = new GameObject("Selector");
        selector.transform.position = new Vector3(0f, -0.2f, 2f);
        var area = selector.AddComponent<BoxCollider2D>();
        area.size = new Vector2(5.6f, 8f);
        area.isTrigger = true;
        selector.AddComponent<MG11_ObjectSelector>().selectRange = SelectRange;
    }

    /// <summary>A spot: the shape of its object, faint, with a trigger the size of the shape.</summary>
    private static MG11_Dropzone Spot(string name, string art, Vector2 at, float size, int type)
    {
        var go = SceneKit.Silhouette(name, art, new Vector3(at.x, at.y, 0f), size, order: -10, color: "#8A5A3A55");
        var zone = go.AddComponent<MG11_Dropzone>();
        zone.type = type;
        zone.boxCollider = SceneKit.FitBox(go, 0.8f, trigger: true);
        return zone;
    }

    /// <summary>The picture's string: from its top corners up to a nail, following the picture as it turns.</summary>
    private static void HangingString(Transform picture, Vector2 at, float size)
    {
        var nail = SceneKit.SpriteObject("Nail", Shapes.Circle(40, "#9AA3AD", stroke: "#5E6670", sw: 6), new Vector3(at.x, at.y + size * 0.62f, 0f), 0.16f, 6);
        Transform Corner(string name, float x)
        {
            var t = new GameObject(name).transform;
            t.SetParent(picture, false);
            t.localPosition = new Vector3(x * size * 0.36f, size * 0.34f, 0f);
            return t;
        }
        var go = new GameObject("String");
        var line = go.AddComponent<LineRenderer>();
        line.startWidth = line.endWidth = 0.035f;
        line.startColor = line.endColor = new Color(0.42f, 0.3f, 0.22f, 1f);
        line.sortingOrder = 2;
        go.AddComponent<MG11_LineCurve>().points = new[] { Corner("CornerLeft", -1f), nail.transform, Corner("CornerRight", 1f) };
    }
}
