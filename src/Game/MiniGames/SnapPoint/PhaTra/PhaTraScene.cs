/*
 * Builds the tea table in code and ties its objects together through the manager, whose fields
 * Build fills with the clips and the four props. Each prop's helper makes its sprite, collider and
 * script, and hands the script any pivots that its tweens will scale or turn. Liquids are plain
 * sprites under such pivots, so the numbers here must agree with the scale targets in the prop
 * scripts, such as 1.3 for the kettle's stream and 3.26 for the glass's. Positions given to child
 * sprites are in world space, written as offsets from the prop's own place.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 174, making tea: an electric kettle on its base and a glass of water stand on the kitchen table, a teacup
/// waits on the shelf above with a tea bag hanging over it. The kettle's pouring spot is marked by its dashed
/// outline beside the cup.
/// </summary>
[LevelScene("PhaTra", 174)]
public sealed class PhaTraScene : LevelScene<PhaTraScene>
{
    internal static readonly Vector3 KettleAt = new(-1.3f, -2.3f, 0f);
    internal static readonly Vector3 GlassAt = new(1.55f, -2.45f, 0f);
    internal static readonly Vector3 CupAt = new(1.3f, -0.1f, 0f);
    internal static readonly Vector3 BagAt = new(1.3f, 2.5f, 0f);
    /// <summary>
    /// The centre the kettle settles on, not the spout's place: tilted by PourAngle, the spout
    /// comes to about (1.18, 1.06), above the cup at x 1.3.
    /// </summary>
    internal static readonly Vector3 PourAt = new(0.1f, 1.25f, 0f);
    internal const float PourAngle = -40f;

    /// <summary>Where the glass stands while it pours, and its tilt.</summary>
    internal static readonly Vector3 GlassPourAt = new(-1.15f, 0.53f, 0f);
    /// <summary>
    /// Past 90 degrees, so the mouth points down and to the left: its centre comes to about (-1.65,
    /// 0.30), above the kettle's box, which spans x -1.95 to -0.65.
    /// </summary>
    internal const float GlassPourAngle = 115f;
    internal const float GlassMoveSeconds = 1.2f;

    internal static readonly Vector2 KettleSize = new(1.3f, 1.6f);
    private static readonly Vector3 SpoutLocal = new(0.95f, 0.55f, 0f);
    private static readonly Vector3 GlassMouthLocal = new(0f, 0.55f, 0f);

    private const string Water = "#4FC3F7";
    private const string Tea = "#F3D9A4";

    public override void Build()
    {
        var manager = SceneKit.Open<PhaTra_Manager>(Shapes.Background("#FFF8E1", "#FFE0B2", BackgroundPattern.Checks, "#FFFFFF40", 60));
        manager.fill = SceneKit.Clip("water");
        manager.boiling = SceneKit.Clip("motor");
        manager.time = SceneKit.Clip("tick");
        manager.water = SceneKit.Clip("pop_low");
        manager.pick1 = SceneKit.Clip("paper_touch");
        manager.pick = SceneKit.Clip("pick");
        manager.open = SceneKit.Clip("click");

        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 300), new Vector3(0f, -3.5f, 0f), 5.8f, -60);
        SceneKit.SpriteObject("Shelf", Shapes.Shelf(260, 30, "#A1887F"), CupAt + new Vector3(0f, -0.62f, 0f), 2.4f, -50);
        SceneKit.SpriteObject("KettleBase", Shapes.RoundBox(150, 30, "#37474F", r: 12), KettleAt + new Vector3(0f, -0.92f, 0f), 1.5f, 5);

        manager.binhSieuToc = Kettle();
        manager.cocNuoc = Glass();
        manager.batTra = Cup();
        manager.tuiTra = Bag();

        // The kettle reads its final position and tilt from this object, while the mark and the
        // stream use PourAt and PourAngle on their own, so a change belongs in the constants.
        var spot = new GameObject("PourSpot") { tag = PhaTra_BinhSieuToc.PourTag };
        spot.transform.position = PourAt;
        spot.transform.eulerAngles = new Vector3(0f, 0f, PourAngle);
        var box = spot.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.6f, 0.6f);
        box.isTrigger = true;
        var mark = SceneKit.SpriteObject("PourMark", Shapes.Outline(130, 160, "#FFFFFFB0", 6, r: 30, dash: 18, gap: 12), PourAt, KettleSize.y, -5);
        mark.transform.eulerAngles = new Vector3(0f, 0f, PourAngle);
    }

    private static PhaTra_BinhSieuToc Kettle()
    {
        var root = SceneKit.SpriteObject("Kettle", Shapes.RoundBox(130, 160, "#E0E6EA", r: 30, fill2: "#9AA8B2", stroke: "#5F6F7A", sw: 6),
            KettleAt, KettleSize.y, 10);
        root.AddComponent<BoxCollider2D>().size = KettleSize;
        // The pouring spot has no body of its own, so the kettle needs one for OnTriggerEnter2D to
        // be called.
        SnapSceneKit.Body(root, RigidbodyType2D.Kinematic, 0f);
        Transform t = root.transform;
        SceneKit.SpriteObject("Handle", Shapes.Outline(50, 110, "#37474F", 14, r: 20), KettleAt + new Vector3(-0.78f, 0.1f, 0f), 1.1f, 9, t);
        var spout = SceneKit.SpriteObject("Spout", Shapes.RoundBox(60, 24, "#9AA8B2", r: 10, stroke: "#5F6F7A", sw: 4),
            KettleAt + new Vector3(0.78f, 0.45f, 0f), 0.55f, 9, t);
        spout.transform.eulerAngles = new Vector3(0f, 0f, 35f);
        SceneKit.SpriteObject("Window", Shapes.Slot(36, 110, "#CFD8DC", r: 10), KettleAt + new Vector3(0.3f, -0.05f, 0f), 1f, 11, t);
        SceneKit.SpriteObject("Light", Shapes.Circle(40, "#E53935", stroke: "#B71C1C", sw: 4), KettleAt + new Vector3(-0.2f, -0.6f, 0f), 0.16f, 12, t);
        var kettle = root.AddComponent<PhaTra_BinhSieuToc>();
        // Starts at 0.12, so a little water shows before the glass is poured; the kettle's script
        // takes it to 1.05 and later down to 0.4.
        kettle.waterTF = Level("Water", Shapes.RoundBox(30, 100, Water, r: 8), KettleAt + new Vector3(0.3f, -0.5f, 0f), 0.86f, 12, t, 0.12f);

        // The pivot sits at the lid's right end with the cap 0.6 to its left, so a turn of -70
        // degrees lifts the cap: its centre goes from (-0.6, 0.02) to about (-0.19, 0.57),
        // measured from the hinge.
        var hinge = new GameObject("Lid").transform;
        hinge.SetParent(t, false);
        hinge.position = KettleAt + new Vector3(0.6f, 0.82f, 0f);
        SceneKit.SpriteObject("Cap", Shapes.Ellipse(120, 26, "#78909C", stroke: "#455A64", sw: 4), hinge.position + new Vector3(-0.6f, 0.02f, 0f), 1.25f, 13, hinge);
        SceneKit.SpriteObject("Knob", Shapes.RoundBox(30, 16, "#455A64", r: 6), hinge.position + new Vector3(-0.6f, 0.14f, 0f), 0.3f, 13, hinge);
        kettle.LidTF = hinge;
        kettle.boilFX = Steam("Steam", KettleAt + new Vector3(-0.1f, 1.15f, 0f), t);

        // The stream stands where the spout is at the pouring spot, hanging down to the cup.
        Vector3 spoutAtPour = PourAt + Quaternion.Euler(0f, 0f, PourAngle) * SpoutLocal;
        // Dividing by 1.3 undoes the scale the kettle's script gives the stream: the body is about
        // 0.62 long, and at 1.3 it covers 0.81, from y 1.06 down to 0.25. It has no parent, so it
        // stays upright when the kettle tilts.
        kettle.waterPot = Stream("KettleStream", spoutAtPour, (spoutAtPour.y - 0.25f) / 1.3f, 16);
        return kettle;
    }

    private static PhaTra_CocNuoc Glass()
    {
        var root = SceneKit.SpriteObject("Glass", Shapes.RoundBox(80, 110, "#E3F2FD88", r: 12, stroke: "#90CAF9", sw: 5), GlassAt, 1.1f, 22);
        root.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 1.1f);
        var glass = root.AddComponent<PhaTra_CocNuoc>();
        glass.waterTF = Level("GlassWater", Shapes.RoundBox(68, 90, Water + "CC", r: 10), GlassAt + new Vector3(0f, -0.48f, 0f), 0.9f, 21, root.transform, 1f);
        Vector3 mouth = GlassPourAt + Quaternion.Euler(0f, 0f, GlassPourAngle) * GlassMouthLocal;
        // The same division for a scale of 3.26: 1.80 / 3.26 gives about 0.55, and the full stream
        // ends at y -1.5, the top of the kettle's box.
        glass.waterPot = Stream("GlassStream", mouth, (mouth.y - (KettleAt.y + 0.8f)) / 3.26f, 15);

        var pour = new AnimationClip(PhaTra_CocNuoc.PourState);
        pour.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.EaseInOut(0f, GlassAt.x, GlassMoveSeconds, GlassPourAt.x));
        pour.SetCurve("", typeof(Transform), "localPosition.y", AnimationCurve.EaseInOut(0f, GlassAt.y, GlassMoveSeconds, GlassPourAt.y));
        // The glass stays upright for the first 0.5 s of its lift, then tips, and reaches 115
        // degrees at 1.2 s, just when the event starts the water.
        pour.SetCurve("", typeof(Transform), "localEulerAngles.z",
            new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 0f), new Keyframe(GlassMoveSeconds, GlassPourAngle)));
        pour.AddEvent(GlassMoveSeconds, nameof(PhaTra_CocNuoc.TriggerAnimPoor));
        var back = new AnimationClip(PhaTra_CocNuoc.BackState);
        // Begins at the exact pose where the pour clip ends, so the glass does not jump when the
        // state changes.
        back.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.EaseInOut(0f, GlassPourAt.x, 1f, GlassAt.x));
        back.SetCurve("", typeof(Transform), "localPosition.y", AnimationCurve.EaseInOut(0f, GlassPourAt.y, 1f, GlassAt.y));
        back.SetCurve("", typeof(Transform), "localEulerAngles.z", AnimationCurve.EaseInOut(0f, GlassPourAngle, 1f, 0f));
        var controller = new AnimatorController();
        controller.AddState("Idle", new AnimationClip("Idle"));
        controller.AddState(PhaTra_CocNuoc.PourState, pour);
        controller.AddState(PhaTra_CocNuoc.BackState, back);
        root.AddComponent<Animator>().runtimeAnimatorController = controller;
        return glass;
    }

    private static PhaTra_BatTra Cup()
    {
        SceneKit.SpriteObject("Saucer", Shapes.Ellipse(160, 30, "#FFFFFF", stroke: "#B0BEC5", sw: 4), CupAt + new Vector3(0f, -0.48f, 0f), 1.6f, 30);
        SceneKit.SpriteObject("CupHandle", Shapes.Ring(50, "#90A4AE", sw: 10), CupAt + new Vector3(0.66f, 0.05f, 0f), 0.5f, 30);
        var root = SceneKit.SpriteObject("Cup", Shapes.RoundBox(120, 90, "#FFFFFF", r: 26, fill2: "#ECEFF1", stroke: "#90A4AE", sw: 6), CupAt, 1.2f, 31);
        root.AddComponent<BoxCollider2D>().size = new Vector2(1.1f, 0.8f);
        var cup = root.AddComponent<PhaTra_BatTra>();
        // Starts empty; at the script's 1.05 the tea is 0.65 high and its top stands at about y
        // 0.18.
        cup.waterTF = Level("Tea", Shapes.RoundBox(104, 62, Tea, r: 18), CupAt + new Vector3(0f, -0.37f, 0f), 0.62f, 32, root.transform, 0f);
        cup.boilFX = Steam("CupSteam", CupAt + new Vector3(-0.25f, 0.75f, 0f), root.transform);
        return cup;
    }

    private static PhaTra_TuiTra Bag()
    {
        var root = SceneKit.SpriteObject("TeaBag", Shapes.RoundBox(40, 50, "#F5E6C8", r: 8, stroke: "#C8B48A", sw: 3), BagAt, 0.5f, 33);
        SceneKit.SpriteObject("String", Shapes.Line(4, 100, "#9E9E9E"), BagAt + new Vector3(0f, 0.72f, 0f), 0.95f, 33, root.transform);
        SceneKit.SpriteObject("Label", Shapes.RoundBox(30, 24, "#E53935", r: 4), BagAt + new Vector3(0f, 1.2f, 0f), 0.32f, 34, root.transform);
        var box = root.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.5f, 0.6f);
        box.isTrigger = true;
        // The body lets the bag report entering the cup's collider; being kinematic, it leaves the
        // bag's position to its script.
        SnapSceneKit.Body(root, RigidbodyType2D.Kinematic, 0f);
        return root.AddComponent<PhaTra_TuiTra>();
    }

    /// <summary>A level that grows upwards from <paramref name="bottom"/>: its y scale is the level.</summary>
    private static Transform Level(string name, string art, Vector3 bottom, float height, int order, Transform parent, float start)
    {
        var pivot = new GameObject(name).transform;
        pivot.SetParent(parent, false);
        pivot.position = bottom;
        // Half the height up puts the body's lower edge on the pivot, so scaling y moves only the
        // top: 0.86 high at scale 0.4 gives 0.34.
        SceneKit.SpriteObject(name + "Body", art, bottom + new Vector3(0f, height / 2f, 0f), height, order, pivot);
        // Scaled last: the body is placed by world position while the pivot is at scale 1, and a
        // pivot already at 0 would leave no usable local offset for it.
        pivot.localScale = new Vector3(1f, start, 1f);
        return pivot;
    }

    /// <summary>A stream hanging from <paramref name="top"/>, <paramref name="length"/> long at y scale 1, empty at the start.</summary>
    private static Transform Stream(string name, Vector3 top, float length, int order)
    {
        var pivot = new GameObject(name).transform;
        pivot.position = top;
        // Hung below the pivot, the reverse of Level, so growth runs downward from the mouth or
        // spout.
        SceneKit.SpriteObject(name + "Body", Shapes.RoundBox(16, 100, Water, r: 8), top + new Vector3(0f, -length / 2f, 0f), length, order, pivot)
            .transform.localScale = new Vector3(1.6f, 1f, 1f);
        pivot.localScale = new Vector3(1f, 0f, 1f);
        return pivot;
    }

    private static GameObject Steam(string name, Vector3 at, Transform parent)
    {
        var steam = new GameObject(name);
        steam.transform.SetParent(parent, false);
        steam.transform.position = at;
        float[] xs = { 0f, 0.28f, -0.12f };
        for (int i = 0; i < xs.Length; i++)
            SceneKit.SpriteObject("Puff", Shapes.Circle(100, "#FFFFFFCC"), at + new Vector3(xs[i], 0.25f * i, 0f), 0.35f + 0.08f * i, 40, steam.transform);
        // Hidden until a script shows it: the kettle's when the boil starts, the cup's when it is
        // full.
        steam.SetActive(false);
        return steam;
    }
}
