/*
 * Sets up the two-stage cleaning level and wires its objects to the manager. Each brush pass wears
 * a stain down, and the stain that runs out asks the manager whether all are gone; that check
 * fades the brush and unlocks the bottle. The bottle then counts down over the bowl and starts the
 * manager's sparkle routine, which ends in the win.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 168, cleaning a toilet: a toilet with four stains in its bowl, a brush (kinematic body, a circle on its
/// head) to scrub them and a spray bottle (kinematic body, trigger box) that counts its physics steps over the
/// bowl's trigger box, tagged "target01". Four sparkles wait hidden over the bowl.
/// </summary>
[LevelScene("DonBonCau", 168)]
public sealed class DonBonCauScene : LevelScene<DonBonCauScene>
{
    internal static readonly Vector3 ToiletAt = new(0f, 0.6f, 0f);
    internal static readonly Vector3 BowlAt = new(0f, 0.1f, 0f);

    /// <summary>
    /// All centres lie inside the bowl's trigger, which spans x -1.3 to 1.3 and y -0.8 to 1.0.
    /// </summary>
    internal static readonly Vector3[] Stains = { new(-0.75f, 0.35f, 0f), new(0.7f, 0.4f, 0f), new(-0.2f, -0.35f, 0f), new(0.55f, -0.45f, 0f) };

    internal static readonly Vector3[] Stars = { new(-1.1f, 1.2f, 0f), new(1.05f, 0.9f, 0f), new(-0.6f, -0.9f, 0f), new(0.9f, -0.8f, 0f) };

    internal static readonly Vector3 BrushAt = new(-1.8f, -3.1f, 0f);
    internal static readonly Vector3 BottleAt = new(1.8f, -3.0f, 0f);

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#E0F2F1", "#B2DFDB", BackgroundPattern.Grid, "#FFFFFFAA", 90));
        SceneKit.SpriteObject("Floor", Shapes.RoundBox(1080, 300, "#CFD8DC", fill2: "#B0BEC5"), new Vector3(0f, -3.4f, 0f), 5.8f, -90);
        SceneKit.SpriteObject("Toilet", "toilet", ToiletAt, 5.2f, -20);
        var bowl = SceneKit.StaticBox("Bowl", new Vector2(BowlAt.x, BowlAt.y), new Vector2(2.6f, 1.8f));
        bowl.isTrigger = true;
        // The bottle's countdown ignores colliders without this tag, so overlapping a stain's
        // trigger costs no extra count.
        bowl.gameObject.tag = "target01";

        var manager = new GameObject("DonBonCau_Manager").AddComponent<DonBonCau_Manager>();
        manager.xit = SceneKit.Clip("spray");
        manager.tra = SceneKit.Clip("scrape");

        var dirties = new DonBonCau_Dirty[Stains.Length];
        for (int i = 0; i < Stains.Length; i++)
        {
            var go = SceneKit.SpriteObject("Dirty_" + (i + 1), Shapes.Dirt(160, 160, "#A1887F", n: 6, seed: 21 + i), Stains[i], 0.85f, 5);
            var circle = go.AddComponent<CircleCollider2D>();
            circle.radius = 0.33f;
            circle.isTrigger = true;
            // With the default of 8 touches, each pass fades the stain by 1/8.
            dirties[i] = go.AddComponent<DonBonCau_Dirty>();
        }
        // The scrubbing stage ends only when every stain in this array is removed; one left out
        // would not hold it back.
        manager.dirties1 = dirties;

        var stars = new Transform[Stars.Length];
        for (int i = 0; i < Stars.Length; i++)
        {
            var star = SceneKit.SpriteObject("Star_" + (i + 1), "sparkles", Stars[i], 0.9f, 30);
            star.SetActive(false);
            stars[i] = star.transform;
        }
        manager.stars01 = stars;

        var brush = SceneKit.SpriteObject("DonBonCau_ChoiCo", "broom", BrushAt, 1.9f, 20);
        brush.AddComponent<CircleCollider2D>().radius = 0.45f;
        // The stains get no body here, and 2D trigger messages need one on at least one side;
        // kinematic keeps gravity from moving the brush.
        brush.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        manager.choiCo = brush.AddComponent<DonBonCau_ChoiCo>();

        var bottle = SceneKit.SpriteObject("DonBonCau_Vim", "spray_can", BottleAt, 1.6f, 21);
        SceneKit.FitBox(bottle, 0.9f, trigger: true);
        bottle.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        // Parented to the bottle so the spray follows the drag; hidden until an unlocked press,
        // and again on release.
        var fx = SceneKit.SpriteObject("WaterFX", "sweat_droplets", BottleAt + new Vector3(0.45f, 1.1f, 0f), 0.8f, 22, bottle.transform);
        fx.SetActive(false);
        // The default count of 150 takes 3 s at 50 physics steps a second.
        bottle.AddComponent<DonBonCau_Vim>().waterFX = fx;
    }
}
