/*
 * Builds the bubble-popping room in one pass and leaves the rules of play to the NoBongBong
 * manager. Build makes the backdrop and the cat, then the paw, the spawn point, a bubble to copy
 * and the pop particles, and at the end hands these to the manager's public fields. The manager
 * moves the paw, clones the bubble and counts the pops, so an object it needs has to be wired
 * there.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 36, bubble popping: a cat sits in the bottom-left corner with its paw raised; soap bubbles come up from
/// below the floor at random places and float up through the room. The bubbles are rising bodies (negative
/// gravity, damped) with circle colliders; nothing else in the room has a collider.
/// </summary>
[LevelScene("NoBongBong", 36)]
public sealed class NoBongBongScene : LevelScene<NoBongBongScene>
{
    internal const float BubbleSize = 0.85f;

    internal static readonly Vector3 PawRest = new(-0.75f, -2.85f, 0f);

    public override void Build()
    {
        SceneKit.MainCamera();
        SceneKit.Background(Shapes.Background("#E0F7FA", "#B2EBF2", BackgroundPattern.Dots, "#FFFFFF88", 18));
        SceneKit.SpriteObject("Floor", Shapes.Box(1080, 300, "#BCAAA4"), new Vector3(0f, -4.1f, 5f), 5.7f, -900);
        SceneKit.SpriteObject("Cat", "cat_face", new Vector3(-1.65f, -3.1f, 0f), 1.9f, 5);
        var manager = new GameObject("NoBongBong").AddComponent<NoBongBong>();

        var paw = new GameObject("Paw").transform;
        // Placed before its parts are attached: moving the parent afterwards would carry them off
        // their spots.
        paw.position = PawRest;
        SceneKit.SpriteObject("Pad", Shapes.Circle(100, "#FFB74D", fill2: "#F57C00", stroke: "#E65100", sw: 5), PawRest, 0.62f, 10, paw);
        SceneKit.SpriteObject("Bean", Shapes.Circle(100, "#F8BBD0"), PawRest + new Vector3(0f, -0.06f, 0f), 0.28f, 11, paw);
        // For i = -1, 0, 1 the toes sit at x offsets -0.19, 0, 0.19 and heights 0.25, 0.3, 0.25,
        // so the middle one stands highest.
        for (int i = -1; i <= 1; i++)
        {
            SceneKit.SpriteObject("Toe", Shapes.Circle(100, "#FFB74D", stroke: "#E65100", sw: 8), PawRest + new Vector3(0.19f * i, 0.3f - 0.05f * Math.Abs(i), 0f), 0.24f, 10, paw);
            SceneKit.SpriteObject("ToeBean", Shapes.Circle(100, "#F8BBD0"), PawRest + new Vector3(0.19f * i, 0.3f - 0.05f * Math.Abs(i), 0f), 0.12f, 11, paw);
        }

        var spawn = new GameObject("SpawnPoint").transform;
        // Spawn reads only the height from here; x is drawn between -xRandom and xRandom.
        spawn.position = new Vector3(0f, -4.7f, 0f);

        var bubbles = new GameObject("Bubbles").transform;
        var bubble = SceneKit.SpriteObject("Bubble", "bubble", new Vector3(0f, -4.7f, 0f), BubbleSize, 20, bubbles);
        // 0.85 * 0.47 gives a radius of about 0.4, just inside half the bubble's width. A pop
        // switches off whichever collider the query finds, so a collider added elsewhere in the
        // room could count as a bubble.
        bubble.AddComponent<CircleCollider2D>().radius = BubbleSize * 0.47f;
        var body = bubble.AddComponent<Rigidbody2D>();
        body.gravityScale = -0.12f;
        // Damping grows with speed until it balances the upward pull, so the rise levels off.
        body.drag = 1f;
        body.angularDrag = 2f;
        // The template stays inactive, out of physics and pop queries; Spawn activates each copy.
        bubble.SetActive(false);

        var fx = new GameObject("PopEffect");
        var particles = fx.AddComponent<ParticleSystem>();
        var main = particles.main;
        main.loop = false;
        main.playOnAwake = false;
        main.duration = 0.3f;
        main.startLifetime = new MinMaxCurve(0.25f, 0.45f);
        main.startSpeed = new MinMaxCurve(1.5f, 3f);
        main.startSize = new MinMaxCurve(0.08f, 0.16f);
        main.startColor = new MinMaxGradient(new Color(1f, 1f, 1f, 0.9f), new Color(0.6f, 0.85f, 1f, 0.9f));
        var emission = particles.emission;
        // No steady stream: each Play gives just the burst of 14.
        emission.rateOverTime = 0f;
        emission.SetBursts(new[] { new ParticleSystem.Burst(0f, 14) });
        var shape = particles.shape;
        shape.shapeType = ParticleSystemShapeType.Circle;
        shape.radius = 0.3f;
        particles.sortingOrder = 30;
        fx.SetActive(false);

        manager.spawnPoint = spawn;
        manager.hand = paw;
        manager.xRandom = 2.2f;
        manager.time = 0.5f;
        manager.rate = 0.8f;
        manager.bubble = bubble;
        manager.vfx = particles;
        manager.bubbleSound = SceneKit.Clip("pop");
        manager.meow = SceneKit.Clip("meow");
    }
}
