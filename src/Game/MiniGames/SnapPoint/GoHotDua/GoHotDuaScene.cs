/*
 * Sets up the watermelon level: Build draws the plate and fruit, then creates the manager, the
 * seeds and the worm, and links them through the manager's fields. Sorting orders stack the
 * melon's layers at 3 to 5, the seeds at 8 and the worm at 10. The seeds and the worm are physics
 * bodies that start kinematic, so they hold their places when the level opens.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 160, picking watermelon seeds: half a watermelon on a plate, six dark seeds on its red face
/// (kinematic bodies the flick makes dynamic), and a worm waiting off the right edge for the last seed.
/// </summary>
[LevelScene("GoHotDua", 160)]
public sealed class GoHotDuaScene : LevelScene<GoHotDuaScene>
{
    internal static readonly Vector3 MelonAt = new(0f, 0.6f, 0f);

    /// <summary>
    /// World positions, not offsets from MelonAt, so they must be moved along with the melon. The
    /// farthest lies about 1.44 from its centre, inside the flesh's radius of about 2.05.
    /// </summary>
    internal static readonly Vector3[] Seeds =
    {
        new(-1.0f, 1.3f, 0f), new(0.3f, 1.55f, 0f), new(1.25f, 0.7f, 0f), new(-1.25f, 0.0f, 0f), new(0.05f, 0.3f, 0f), new(0.8f, -0.6f, 0f),
    };

    internal static readonly Vector3 WormStart = new(3.8f, 1.0f, 0f);
    /// <summary>
    /// Level with WormStart, which makes the worm's way in a straight 2.8 units to the left.
    /// </summary>
    internal static readonly Vector3 WormStop = new(1.0f, 1.0f, 0f);

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#FFF3E0", "#FFE0B2", BackgroundPattern.Checks, "#FFFFFF55", 60));
        SceneKit.SpriteObject("Plate", Shapes.Ellipse(600, 260, "#FFFFFF", fill2: "#ECEFF1", stroke: "#CFD8DC", sw: 10),
            MelonAt + new Vector3(0f, -1.5f, 0f), 5.4f, -20);

        // A watermelon cut in half, seen on its face: red flesh, a pale band and the green rind.
        var melon = SceneKit.SpriteObject("GoHotDua_Watermelon", Shapes.Circle(400, "#4CAF50", fill2: "#2E7D32", stroke: "#1B5E20", sw: 8),
            MelonAt, 4.8f, 3);
        // Smaller discs on one centre leave rings showing: (4.8 - 4.35) / 2 = 0.225 of rind, then
        // (4.35 - 4.1) / 2 = 0.125 of pale band.
        SceneKit.SpriteObject("Band", Shapes.Circle(400, "#F1F8E9"), MelonAt, 4.35f, 4, melon.transform);
        SceneKit.SpriteObject("Flesh", Shapes.Circle(400, "#EF5350", fill2: "#C62828"), MelonAt, 4.1f, 5, melon.transform);
        var watermelon = melon.AddComponent<GoHotDua_Watermelon>();

        var manager = new GameObject("GoHotDua_Manager").AddComponent<GoHotDua_Manager>();
        manager.water = SceneKit.Clip("squish");
        manager.outSound = SceneKit.Clip("pop");
        manager.watermelon = watermelon;

        var seeds = new GoHotDua_Seed[Seeds.Length];
        for (int i = 0; i < Seeds.Length; i++)
        {
            var go = SceneKit.SpriteObject("Seed_" + (i + 1), Shapes.Ellipse(60, 96, "#2B1B14", fill2: "#4E342E", stroke: "#1A0F0B", sw: 4),
                Seeds[i], 0.45f, 8);
            // Tilts run from -22.5 to 22.5 degrees in steps of 9; 2.5 is the middle of indices 0
            // to 5, so another seed count needs another middle.
            go.transform.eulerAngles = new Vector3(0f, 0f, (i - 2.5f) * 9f);
            var circle = go.AddComponent<CircleCollider2D>();
            circle.radius = 0.33f;
            // A kinematic body ignores gravity; a dynamic one would drop off the melon at once.
            go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            seeds[i] = go.AddComponent<GoHotDua_Seed>();
        }
        manager.seeds = seeds;

        var wormGo = SceneKit.SpriteObject("GoHotDua_Worm", Shapes.Outlined("worm", 6, "#FFFFFF"), WormStart, 1.3f, 10);
        var wormCollider = SceneKit.FitCircle(wormGo, 0.8f);
        // While disabled, the collider gives the waiting worm no contacts or touches.
        wormCollider.enabled = false;
        wormGo.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var cry = SceneKit.SpriteObject("Cry", "cry", WormStart + new Vector3(0.2f, 0.85f, 0f), 0.7f, 2, wormGo.transform);
        cry.SetActive(false);
        // Kept outside the worm's hierarchy, so the goal stays put while the worm moves.
        var des = new GameObject("DesWorm").transform;
        des.position = WormStop;
        var worm = wormGo.AddComponent<GoHotDua_Worm>();
        worm.desTF = des;
        worm.cryGO = cry;
        manager.worm = worm;
    }
}
