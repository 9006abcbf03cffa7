/*
 * Builds the level's objects and wires them to the manager, which then runs the round. Build lays
 * the board, creates the manager, has Shirt make each shirt and hand back its wrinkles and
 * sparkles, and adds the iron last. In play the iron's box enters a wrinkle's trigger, and the
 * last wrinkle gone on a shirt makes the manager move on. The solution also reads SpotAt and
 * IronAt, so moving them moves its gestures too.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 169, ironing two shirts: an ironing board with the ironing spot on it; shirt 1 waits off the right edge,
/// shirt 2 off the left edge (out of the iron's reach), each tilted, with three wrinkles (trigger circles) and
/// three hidden sparkles as children. The iron carries a kinematic body and a box, its steam hidden under it.
/// </summary>
[LevelScene("LaQuanAo", 169)]
public sealed class LaQuanAoScene : LevelScene<LaQuanAoScene>
{
    internal static readonly Vector3 SpotAt = new(0f, 0.7f, 0f);
    internal static readonly Vector3 Shirt1Start = new(6.5f, 1.2f, 0f);
    internal static readonly Vector3 Shirt2Start = new(-6.5f, 1.2f, 0f);
    internal static readonly Vector3 Shirt1Out = new(7f, 0.7f, 0f);
    internal static readonly Vector3 IronAt = new(1.3f, -3.0f, 0f);

    /// <summary>Wrinkles and sparkles relative to the shirt's middle.</summary>
    internal static readonly Vector3[] Wrinkles = { new(-0.55f, 0.45f, 0f), new(0.5f, 0.05f, 0f), new(-0.3f, -0.7f, 0f) };
    internal static readonly Vector3[] Stars = { new(-0.9f, 0.9f, 0f), new(0.9f, 0.6f, 0f), new(0.1f, -0.9f, 0f) };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#FFF3E0", "#FFE0B2", BackgroundPattern.Dots, "#FFFFFF88", 80));
        SceneKit.SpriteObject("Board", Shapes.RoundBox(900, 520, "#B0BEC5", r: 200, fill2: "#90A4AE"), SpotAt, 4.6f, -50);
        SceneKit.SpriteObject("BoardCover", Shapes.RoundBox(860, 480, "#ECEFF1", r: 190, fill2: "#CFD8DC"), SpotAt, 4.4f, -49);

        var manager = new GameObject("LaQuanAo_Manager").AddComponent<LaQuanAo_Manager>();
        manager.la = SceneKit.Clip("motor");
        manager.cloth = SceneKit.Clip("paper_rustle");
        // Both shirts slide in to this point, not just shirt 2; desShirt01Tf is where shirt 1
        // leaves to.
        manager.desShirt02Tf = new GameObject("DesShirt02").transform;
        manager.desShirt02Tf.position = SpotAt;
        manager.desShirt01Tf = new GameObject("DesShirt01").transform;
        manager.desShirt01Tf.position = Shirt1Out;

        manager.shirt01TF = Shirt(1, Shirt1Start, -20f, Color.white, out manager.dirties1, out manager.stars01);
        manager.shirt02TF = Shirt(2, Shirt2Start, 20f, new Color(1f, 0.75f, 0.8f), out manager.dirties2, out manager.stars02);

        var iron = SceneKit.SpriteObject("LaQuanAo_BanLa", Shapes.Triangle(200, 260, "#78909C", "left"), IronAt, 1.5f, 40);
        SceneKit.SpriteObject("Handle", Shapes.RoundBox(150, 70, "#E53935", r: 30), IronAt + new Vector3(0.15f, 0.45f, 0f), 0.8f, 41, iron.transform);
        // A wrinkle looks for LaQuanAo_BanLa on the entering collider's own object, so the box and
        // that component must both sit on the iron itself.
        SceneKit.FitBox(iron, 0.8f);
        iron.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var steam = SceneKit.SpriteObject("Smoke", "dash", IronAt + new Vector3(-0.8f, 0.5f, 0f), 0.8f, 42, iron.transform);
        steam.SetActive(false);
        iron.AddComponent<LaQuanAo_BanLa>().smokeGO = steam;
    }

    private static Transform Shirt(int level, Vector3 at, float angle, Color tint, out LaQuanAo_Dirty[] dirties, out Transform[] stars)
    {
        // Shirt 1 draws at 15 and shirt 2 at 20, their wrinkles one above at 16 and 21, all below
        // the sparkles at 30 and the iron at 40.
        var shirt = SceneKit.SpriteObject("Shirt0" + level, "tshirt", at, 3.4f, 10 + level * 5);
        shirt.GetComponent<SpriteRenderer>().color = tint;
        // The shirt slides as one kinematic body with its wrinkles.
        shirt.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        dirties = new LaQuanAo_Dirty[Wrinkles.Length];
        for (int i = 0; i < Wrinkles.Length; i++)
        {
            var go = SceneKit.SpriteObject("Wrinkle" + level + "_" + (i + 1), Shapes.Dirt(200, 120, "#1A237E", n: 4, seed: 40 + 10 * level + i),
                at + Wrinkles[i], 0.9f, 11 + level * 5, shirt.transform);
            var circle = go.AddComponent<CircleCollider2D>();
            circle.radius = 0.38f;
            circle.isTrigger = true;
            dirties[i] = go.AddComponent<LaQuanAo_Dirty>();
            // Picks which win check the wrinkle runs when it goes. Left at its default of 1, shirt
            // 2's wrinkles would send shirt 1 away again and never win.
            dirties[i].diryLevel = level;
        }
        stars = new Transform[Stars.Length];
        for (int i = 0; i < Stars.Length; i++)
        {
            var star = SceneKit.SpriteObject("Star" + level + "_" + (i + 1), "sparkles", at + Stars[i], 0.8f, 30, shirt.transform);
            star.SetActive(false);
            stars[i] = star.transform;
        }
        // Tilted last, so the children placed at untilted offsets turn with the shirt and return
        // to those offsets once it lies upright on the spot.
        shirt.transform.eulerAngles = new Vector3(0f, 0f, angle);
        return shirt.transform;
    }
}
