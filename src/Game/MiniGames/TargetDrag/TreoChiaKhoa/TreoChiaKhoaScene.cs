using Brevanollo.Levels;

/// <summary>
/// Level 96, hanging up the keys: five keys of five colours lie on a shelf under a key rack whose five pegs carry
/// tags of the same colours. A key let go with its ring over its peg hangs there.
/// </summary>
[LevelScene("TreoChiaKhoa", 96)]
public sealed class TreoChiaKhoaScene : LevelScene<TreoChiaKhoaScene>
{
    internal const float RackY = 2.2f;
    internal const float PegRadius = 0.07f;
    internal const float ShelfTop = -3.3f;

    /// <summary>The keys' colours, one per peg from the left.</summary>
    internal static readonly string[] Colours = { "#E53935", "#FB8C00", "#FDD835", "#43A047", "#1E88E5" };

    /// <summary>Where the keys lie on the shelf (x), in the order of <see cref="Colours"/>, and their tilt.</summary>
    internal static readonly (float X, float Angle)[] Lying = { (0.9f, 95f), (-1.8f, 80f), (1.9f, 100f), (-0.6f, 265f), (0.2f, 85f) };

    /// <summary>The ring's half size (outer) and bar thickness; the shaft below it.</summary>
    internal const float Ring = 0.22f;
    internal const float Bar = 0.08f;
    internal const float Shaft = 0.9f;

    public override void Build()
    {
        var manager = SceneKit.Open<TreoChiaKhoa_Manager>(Shapes.Background("#E8EAF6", "#C5CAE9", BackgroundPattern.Stripes, "#FFFFFF30", 100));
        manager.pick = SceneKit.Clip("pick");
        manager.down = SceneKit.Clip("tap");

        SceneKit.SpriteObject("Rack", Shapes.RoundBox(520, 70, "#8D6E63", fill2: "#6D4C41", r: 14, stroke: "#4E342E", sw: 5),
            new Vector3(0f, RackY + 0.05f, 0f), 5.2f, 0);
        var shelf = SceneKit.SpriteObject("Shelf", Shapes.TableTop(600, 90), new Vector3(0f, ShelfTop - 0.45f, 0f), 6f, -5);
        shelf.AddComponent<BoxCollider2D>().size = new Vector2(6f, 0.9f);
        Side(-3.3f);
        Side(3.3f);

        for (int i = 0; i < TreoChiaKhoa_Manager.Keys; i++)
        {
            var peg = Peg(i, new Vector3(-2f + i, RackY, 0f), Colours[i]);
            var key = Key(i, new Vector3(Lying[i].X, ShelfTop + 0.2f, 0f), Lying[i].Angle, Colours[i]);
            key.place = peg;
            manager.keys.Add(key);
        }
    }

    private static void Side(float x)
    {
        var go = new GameObject("Side");
        go.transform.position = new Vector3(x, 0f, 0f);
        go.AddComponent<BoxCollider2D>().size = new Vector2(1f, 12f);
    }

    /// <summary>A peg of the rack with its coloured tag: a small static circle the key's ring hangs on.</summary>
    private static Transform Peg(int i, Vector3 at, string colour)
    {
        SceneKit.SpriteObject("Tag_" + i, Shapes.Circle(40, colour, stroke: "#FFFFFF", sw: 5), at + new Vector3(0f, 0.2f, 0f), 0.22f, 1);
        var peg = SceneKit.SpriteObject("Peg_" + i, Shapes.Circle(30, "#B0BEC5", stroke: "#455A64", sw: 5), at, 2f * PegRadius + 0.04f, 2);
        peg.AddComponent<CircleCollider2D>().radius = PegRadius;
        return peg.transform;
    }

    /// <summary>
    /// A key: its origin is the middle of its ring, whose four bars are colliders around a hole that a peg fits
    /// in; the shaft and its teeth hang below.
    /// </summary>
    private static TreoChiaKhoa_Key Key(int i, Vector3 at, float angle, string colour)
    {
        var go = new GameObject("Key_" + i);
        go.transform.position = at;
        SceneKit.SpriteObject("Ring", Shapes.RoundBox(44, 44, "#00000000", r: 14, stroke: colour, sw: 8), at, 2f * Ring, 10 + i, go.transform);
        SceneKit.SpriteObject("Shaft", Shapes.RoundBox(12, 90, colour, r: 5), at + new Vector3(0f, -Ring - Shaft / 2f + 0.02f, 0f), Shaft, 10 + i, go.transform);
        SceneKit.SpriteObject("Teeth", Shapes.RoundBox(14, 30, colour, r: 3), at + new Vector3(0.1f, -Ring - Shaft + 0.2f, 0f), 0.3f, 10 + i, go.transform);
        float inner = Ring - Bar / 2f;
        Box(go, new Vector2(2f * Ring, Bar), new Vector2(0f, inner));
        Box(go, new Vector2(2f * Ring, Bar), new Vector2(0f, -inner));
        Box(go, new Vector2(Bar, 2f * Ring), new Vector2(-inner, 0f));
        Box(go, new Vector2(Bar, 2f * Ring), new Vector2(inner, 0f));
        Box(go, new Vector2(0.14f, Shaft), new Vector2(0f, -Ring - Shaft / 2f));
        go.AddComponent<Rigidbody2D>();
        go.transform.eulerAngles = new Vector3(0f, 0f, angle);
        return go.AddComponent<TreoChiaKhoa_Key>();
    }

    private static void Box(GameObject go, Vector2 size, Vector2 offset)
    {
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.offset = offset;
    }
}
