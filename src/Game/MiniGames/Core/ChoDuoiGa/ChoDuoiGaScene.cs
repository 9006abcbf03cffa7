/*
 * Lays out the herding yard and hands the manager, the hens and the dog the references and layer
 * masks they work with. The dog's scare zone makes a hen dash; the hen tests its landing point
 * against the coop floor's bounds and casts a ray that only the walls can block. A hen touching
 * the catch zone is counted, and the manager wins when the count equals the number of hens.
 * Colliders and children on enlarged pictures are sized in world units divided by Scale, because
 * the transform multiplies them back.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 19, chicken herding: a grass yard seen from above, a straw coop with an open door at the top, four hens
/// scattered in the yard and the dog at the bottom. The camera is six times the usual size (orthographic size
/// 30), so the dash of 17 units and the search of 22 fit the yard; every picture is drawn at the usual size
/// and scaled up.
/// </summary>
[LevelScene("ChoDuoiGa", 19)]
public sealed class ChoDuoiGaScene : LevelScene<ChoDuoiGaScene>
{
    internal const float Size = 30f;
    internal const float Scale = Size / 5f;

    internal const int ChickenLayer = 8;
    internal const int WallLayer = 9;

    internal const float ScareRadius = 4.5f;
    internal const float ChickenRadius = 1.5f;

    /// <summary>The coop's inside (its floor's bounds) and its door gap in the bottom wall.</summary>
    internal static readonly Rect Coop = new(-8f, 13f, 16f, 9.5f);
    internal const float DoorHalfWidth = 3.5f;

    /// <summary>
    /// About 6.4 units from the nearest hen, just beyond the 6 (4.5 + 1.5) at which the scare zone
    /// touches a hen, so none bolts before the dog moves.
    /// </summary>
    internal static readonly Vector3 DogStart = new(0f, -18f, 0f);

    /// <summary>
    /// Scared from straight below, the hen at (5, 3) aims for (5, 20), but the wall right of the
    /// gap blocks the ray and the yard's top edge rejects the clamped point, so it doubles back to
    /// (-0.25, -1). From there a dash of 17 passes the gap and ends at y 16, inside the coop.
    /// </summary>
    internal static readonly Vector3[] Hens =
    {
        new(-9f, -4f, 0f), new(9f, -9f, 0f), new(-4f, -13f, 0f), new(5f, 3f, 0f),
    };

    public override void Build()
    {
        SceneKit.MainCamera(Size);
        SceneKit.Background(Shapes.Background("#A5D66B", "#7CB342", BackgroundPattern.Dots, "#FFFFFF22", 16), Size);
        var manager = new GameObject(nameof(ChoDuoiGa)).AddComponent<ChoDuoiGa>();
        var clampTop = new GameObject("ClampTop").transform;
        // The top edge, 11, lies below the coop floor at 13, which keeps the dog out. A hen held
        // at that edge reaches only 12.5, short of the catch zone's bottom at 13.8.
        clampTop.position = new Vector3(0.9f * Size * Screen.width / Screen.height, 11f, 0f);
        manager.ClampTop = clampTop;
        manager.numberTarget = Hens.Length;
        manager.sound = SceneKit.Clip("thud");

        var floor = Big("Coop", Shapes.RoundBox(320, 190, "#E9C98F", r: 18, fill2: "#D8B06A"),
            new Vector3(Coop.center.x, Coop.center.y, 0f), Coop.width, -50);
        // The hens use this renderer's bounds as the coop's inside, so resizing the floor picture
        // also changes which dashes may enter.
        manager.cage = floor.GetComponent<SpriteRenderer>();
        Big("Hay", "wheat", new Vector3(Coop.xMin + 2f, Coop.yMax - 2.2f, 0f), 3f, -45);
        Big("Eggs", "egg", new Vector3(Coop.xMax - 1.8f, Coop.yMax - 1.8f, 0f), 1.6f, -45);
        float wall = 0.9f;
        float gapLeft = -DoorHalfWidth, gapRight = DoorHalfWidth;
        // The extra wall thickness closes the corners. Kinematic bodies are not stopped by these
        // boxes; they matter through the hens' ray.
        Wall("WallLeft", new Vector2(Coop.xMin, Coop.center.y), new Vector2(wall, Coop.height + wall));
        Wall("WallRight", new Vector2(Coop.xMax, Coop.center.y), new Vector2(wall, Coop.height + wall));
        Wall("WallTop", new Vector2(Coop.center.x, Coop.yMax), new Vector2(Coop.width + wall, wall));
        Wall("WallBottomLeft", new Vector2((Coop.xMin + gapLeft) / 2f, Coop.yMin), new Vector2(gapLeft - Coop.xMin, wall));
        Wall("WallBottomRight", new Vector2((Coop.xMax + gapRight) / 2f, Coop.yMin), new Vector2(Coop.xMax - gapRight, wall));
        var catchZone = new GameObject("CatchZone") { tag = "target02" };
        catchZone.transform.position = new Vector3(Coop.center.x, Coop.center.y + 0.3f, 0f);
        var zone = catchZone.AddComponent<BoxCollider2D>();
        zone.size = new Vector2(Coop.width - 1f, Coop.height - 1f);
        zone.isTrigger = true;
        manager.RandomPos01 = Point("RandomPos01", new Vector3(-5f, 18.5f, 0f));
        manager.RandomPos02 = Point("RandomPos02", new Vector3(5f, 18.5f, 0f));

        // The empty object is the hinge at the gap's left end. The plank is attached while the
        // hinge is unturned, so zero rotation means shut, the pose CloseTheDoor turns to; only
        // then is it swung open.
        var door = new GameObject("Door").transform;
        door.position = new Vector3(gapLeft, Coop.yMin, 0f);
        var plank = Big("Plank", Shapes.RoundBox(280, 36, "#8D5A34", r: 10, stroke: "#5D3A1F", sw: 6),
            new Vector3(gapLeft + DoorHalfWidth, Coop.yMin, 0f), 2f * DoorHalfWidth, -30);
        plank.transform.SetParent(door, true);
        door.eulerAngles = new Vector3(0f, 0f, -100f);
        manager.Door = door;

        var hens = new GameObject("Hens").transform;
        // Swapped onto a hen already scaled by six, so both sprites are made at 0.7 to appear 4.2
        // long.
        var walking = SceneKit.SpriteOf("chicken", 4.2f / Scale);
        var flying = SceneKit.SpriteOf("rooster", 4.2f / Scale);
        for (int i = 0; i < Hens.Length; i++)
        {
            var go = Big("Hen_" + (i + 1), "chicken", Hens[i], 4.2f, 5);
            go.transform.SetParent(hens, true);
            go.layer = ChickenLayer;
            var circle = go.AddComponent<CircleCollider2D>();
            circle.radius = ChickenRadius / Scale;
            circle.isTrigger = true;
            go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            var hen = go.AddComponent<ChoDuoiGa_target>();
            // Limited to walls, so the ray cannot hit the hen's own collider or another hen.
            hen.LayertoCheck = 1 << WallLayer;
            hen.chickSound = SceneKit.Clip("cluck");
            hen.SprGaBay = flying;
            hen.sprGaDiBo = walking;
        }

        var dog = Big("Dog", "dog_face", DogStart, 6f, 10);
        var press = dog.AddComponent<CircleCollider2D>();
        press.radius = 2.6f / Scale;
        press.isTrigger = true;
        dog.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        // Needs its own object because hens check the tag of the collider they touch: the dog's
        // press circle, untagged, scares nobody.
        var scare = new GameObject("ScareZone") { tag = "target01" };
        scare.transform.SetParent(dog.transform, false);
        var zoneCircle = scare.AddComponent<CircleCollider2D>();
        zoneCircle.radius = ScareRadius / Scale;
        zoneCircle.isTrigger = true;
        var ring = SceneKit.SpriteObject("ScareRing", Shapes.Ring(200, "#FFFFFF55", sw: 6, dash: 18, gap: 12), DogStart,
            2f * ScareRadius / Scale, 9, dog.transform);
        ring.transform.localPosition = Vector3.zero;
        var dogPart = dog.AddComponent<ChoDuoiGa_dog>();
        dogPart.LayerToCheck = 1 << ChickenLayer;
        dogPart.dogSound = SceneKit.Clip("bark");
    }

    /// <summary>A picture <paramref name="size"/> world units long, drawn at a sixth of it and scaled up.</summary>
    private static GameObject Big(string name, string art, Vector3 at, float size, int order)
    {
        var go = SceneKit.SpriteObject(name, art, at, size / Scale, order);
        go.transform.localScale = new Vector3(Scale, Scale, 1f);
        return go;
    }

    private static void Wall(string name, Vector2 centre, Vector2 size)
    {
        var go = SceneKit.SpriteObject(name, Shapes.RoundBox(Px(size.x), Px(size.y), "#8D5A34", r: 6, stroke: "#5D3A1F", sw: 4),
            new Vector3(centre.x, centre.y, 0f), 1f, -40);
        var sr = go.GetComponent<SpriteRenderer>();
        // The sprite's unscaled size: dividing by it stretches the picture to exactly the asked
        // size, and the box, given the same size, stretches with it.
        var b = sr.sprite!.bounds.size;
        go.transform.localScale = new Vector3(size.x / b.x, size.y / b.y, 1f);
        go.layer = WallLayer;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(b.x, b.y);
    }

    /// <summary>
    /// Twenty pixels a unit, cut to a whole number and at least 8: 4.5 units give 90.
    /// </summary>
    private static int Px(float units) => Math.Max(8, (int)(units * 20f));

    private static Transform Point(string name, Vector3 at)
    {
        var t = new GameObject(name).transform;
        t.position = at;
        return t;
    }
}
