/// <summary>
/// Level 40, ball bouncing: two balls lie on the grass of a little court; a toy mallet stands on its head between
/// them. Held, the mallet turns head up and a star hangs above it: a ball bounced up into the star flies into the
/// basket at the top.
/// </summary>
[LevelScene("TangBong", 40)]
public sealed class TangBongScene : LevelScene<TangBongScene>
{
    /// <summary>
    /// The scenery, the floor collider, the mallet's resting place and the balls' start heights are
    /// all measured from this height, so changing it moves them together.
    /// </summary>
    internal const float GroundTop = -3.7f;
    internal const float Ceiling = 3.8f;
    internal const float MalletLength = 2.8f;
    internal const float HeadHeight = 0.62f;
    internal const float BallRadius = 0.42f;
    /// <summary>
    /// Bua pushes with a fixed force, so the speed a ball gains is inverse to its mass: at 0.5 it
    /// gains twice what it would at 1.
    /// </summary>
    internal const float BallMass = 0.5f;
    internal const float Bounciness = 0.7f;

    /// <summary>How far the star hangs from the mallet's head (above it while held).</summary>
    internal const float GoalDistance = 4.3f;
    internal const float GoalRadius = 0.5f;

    /// <summary>
    /// The head's box is 0.62 high and centred on the pivot, so a pivot at y -3.39 puts its lower
    /// edge exactly on the grass at -3.7.
    /// </summary>
    internal static readonly Vector3 MalletRest = new(0f, GroundTop + HeadHeight / 2f, 0f);
    internal static readonly Vector3 BasketPlace = new(1.75f, 3.05f, 0f);

    internal static readonly (string Art, float X)[] Balls = { ("volleyball", -1.5f), ("basketball", 1.45f) };

    public override void Build()
    {
        SceneKit.MainCamera();
        SceneKit.Background(Shapes.Background("#9ED8FF", "#E8F7FF", BackgroundPattern.Dots, "#FFFFFF66", 18));
        Vector2 half = SceneKit.HalfView();

        SceneKit.SpriteObject("Ground", Shapes.RoundBox(1200, 400, "#6CC04A", r: 20, fill2: "#3F8E2A", stroke: "#2E6B1F", sw: 8),
            new Vector3(0f, GroundTop - (2f * half.x + 0.6f) * 400f / 1200f / 2f + 0.05f, 0f), 2f * half.x + 0.6f, -50);
        // Each of these boxes is 2 units thick with its centre 1 unit outside the court, which
        // puts the inner faces exactly at GroundTop, Ceiling and the left and right edges of the
        // view.
        SceneKit.StaticBox("Floor", new Vector2(0f, GroundTop - 1f), new Vector2(4f * half.x, 2f));
        SceneKit.StaticBox("Ceiling", new Vector2(0f, Ceiling + 1f), new Vector2(4f * half.x, 2f));
        SceneKit.StaticBox("WallLeft", new Vector2(-half.x - 1f, 0f), new Vector2(2f, 20f));
        SceneKit.StaticBox("WallRight", new Vector2(half.x + 1f, 0f), new Vector2(2f, 20f));

        SceneKit.SpriteObject("Basket", "basket", BasketPlace, 1.5f, -10);
        var point = new GameObject("Point");
        point.transform.position = BasketPlace + new Vector3(0f, 0.15f, 0f);

        var material = new PhysicsMaterial2D("Ball") { bounciness = Bounciness, friction = 0.3f };
        for (int i = 0; i < Balls.Length; i++)
        {
            var (picture, x) = Balls[i];
            // The balls' lowest points start 0.8 and 1.2 units above the grass, so both drop when
            // play begins and land one after the other.
            var ball = SceneKit.SpriteObject("Ball_" + picture, picture, new Vector3(x, GroundTop + BallRadius + 0.8f + i * 0.4f, 0f), 2f * BallRadius, 10);
            var circle = ball.AddComponent<CircleCollider2D>();
            circle.radius = BallRadius;
            circle.sharedMaterial = material;
            var body = ball.AddComponent<Rigidbody2D>();
            body.mass = BallMass;
            body.angularDrag = 0.5f;
            ball.AddComponent<TangBong>();
        }

        // The mallet: its pivot is the middle of its head; standing it shows head down, the handle up.
        var mallet = new GameObject("Bua");
        // Kept inactive while it is assembled, so that Bua's Awake runs only at the final
        // SetActive, when the body it looks up and the point and sound it uses are in place.
        mallet.SetActive(false);
        mallet.transform.position = MalletRest;
        var art = SceneKit.SpriteObject("Mallet", "mallet", Vector3.zero, MalletLength, 20, mallet.transform);
        // The half turn puts the picture's head at the bottom. Its centre is raised by 1.4 - 0.31
        // = 1.09, so the picture spans -0.31 to 2.49 around the pivot and its lowest 0.62 units
        // cover the head's box.
        art.transform.localPosition = new Vector3(0f, MalletLength / 2f - HeadHeight / 2f, 0f);
        art.transform.localEulerAngles = new Vector3(0f, 0f, 180f);
        float headWidth = art.GetComponent<SpriteRenderer>().sprite!.bounds.size.x;
        var head = mallet.AddComponent<BoxCollider2D>();
        head.size = new Vector2(headWidth, HeadHeight);
        var handle = mallet.AddComponent<BoxCollider2D>();
        handle.size = new Vector2(headWidth * 0.22f, MalletLength - HeadHeight);
        // The handle's box is 2.18 long and centred at 1.4, so it runs from 0.31, where the head's
        // box ends, up to the picture's end at 2.49.
        handle.offset = new Vector2(0f, MalletLength / 2f);
        var malletBody = mallet.AddComponent<Rigidbody2D>();
        malletBody.bodyType = RigidbodyType2D.Kinematic;

        var goal = new GameObject("Goal");
        goal.transform.SetParent(mallet.transform, false);
        // At rest the goal hangs 4.3 units below the pivot, at y -7.69 and so under the floor. Bua
        // flips the mallet's vertical scale while it is held, which carries this child to 4.3
        // units above the head.
        goal.transform.localPosition = new Vector3(0f, -GoalDistance, 0f);
        var trigger = goal.AddComponent<CircleCollider2D>();
        trigger.radius = GoalRadius;
        // As a child of the mallet, this trigger belongs to the mallet's body, so a ball entering
        // it is reported to Bua. Being a trigger, it lets balls pass through instead of bouncing
        // them.
        trigger.isTrigger = true;
        SceneKit.SpriteObject("Ring", Shapes.Ring(120, "#FFB300", sw: 8, dash: 14, gap: 10), goal.transform.position, 2f * GoalRadius + 0.3f, 5, goal.transform);
        SceneKit.SpriteObject("Star", "glowing_star", goal.transform.position, 2f * GoalRadius, 6, goal.transform);

        var bua = mallet.AddComponent<Bua>();
        bua.point = point.transform;
        bua.bounce = SceneKit.Clip("pop");
        mallet.SetActive(true);
    }
}
