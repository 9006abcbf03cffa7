/*
 * Builds the bedroom in code and wires its pieces together. Build sets the layer rules, opens the
 * scene with its manager, then adds the scenery, the room's unseen colliders, the can and one
 * mosquito for each start point. In play the can's collider overlaps a mosquito's trigger; ConMuoi
 * then takes health, shortens the bar and fires the animator's triggers, and at death asks the
 * manager to check its muois array. The trigger names and that array, both set up here, must
 * therefore match what the play code reads.
 */
using Brevanollo.Engine.UI;
using Brevanollo.Levels;

/// <summary>
/// Level 58, spraying mosquitoes: three mosquitoes, each with a health bar, wander about a bedroom; a
/// spray can stands on the floor. Held against a mosquito the can wears its health down; dead ones drop.
/// </summary>
[LevelScene("XitMuoi", 58)]
public sealed class XitMuoiScene : LevelScene<XitMuoiScene>
{
    /// <summary>The mosquitoes' layer: it meets neither itself nor <see cref="RoomLayer"/>.</summary>
    internal const string MosquitoLayer = "NoCol";

    /// <summary>The room's floor and walls: the can lands on them, the mosquitoes never touch them.</summary>
    internal const string RoomLayer = "ColNoCol";

    /// <summary>
    /// World y of the floor collider's top face; the bed, the drawn floor and the can are placed
    /// from it, so they move with it.
    /// </summary>
    internal const float FloorTop = -4.0f;
    internal const float WanderX = 2.0f;
    internal const float WanderY = 2.0f;
    /// <summary>
    /// Each trigger callback costs one point, so 30 of them kill; after 15 the bar stands at 15 /
    /// 30 = 0.5.
    /// </summary>
    internal const int MaxHealth = 30;
    /// <summary>
    /// Impulse of one knock, multiplied by ConMuoi.KnockFactor: a hit pushes with 0.4 or not at
    /// all.
    /// </summary>
    internal const float PushForce = 0.4f;
    internal const float CanHeight = 1.3f;

    internal static readonly Vector3[] Starts = { new(-1.2f, 1.5f, 0f), new(1.1f, 0.6f, 0f), new(-0.4f, -1.1f, 0f) };

    public override void Build()
    {
        int mosquitoLayer = LayerMask.NameToLayer(MosquitoLayer);
        int roomLayer = LayerMask.NameToLayer(RoomLayer);
        // ConMuoi loses health to whatever overlaps it, without asking what it is. If these two
        // pairs were not ignored, another mosquito or a wall would wear it down just as the can
        // does. A dead mosquito also falls through the floor because of this.
        Physics2D.IgnoreLayerCollision(mosquitoLayer, mosquitoLayer);
        Physics2D.IgnoreLayerCollision(mosquitoLayer, roomLayer);

        var manager = SceneKit.Open<XitMuoi>(Shapes.Background("#F1E8FF", "#CDBFEA", BackgroundPattern.Dots, "#FFFFFF66", 16));
        SceneKit.SpriteObject("Window", Shapes.RoundBox(200, 240, "#1A2744", r: 12, stroke: "#E0C9A6", sw: 14), new Vector3(-1.4f, 2.6f, 0f), 1.9f, -80);
        SceneKit.SpriteObject("Moon", "crescent_moon", new Vector3(-1.25f, 2.8f, 0f), 0.8f, -79);
        SceneKit.SpriteObject("Bed", "bed", new Vector3(-1.5f, FloorTop + 0.8f, 0f), 2.0f, -70);
        SceneKit.SpriteObject("Floor", Shapes.RoundBox(600, 200, "#8D6E63", r: 10, fill2: "#5D4037"), new Vector3(0f, FloorTop - 1f, 0f), 6f, -60);
        // Each box is centred half its thickness outside the room: the floor's top is at -4.5 +
        // 0.5 = -4, the walls' inner faces at -2.8 and 2.8, the ceiling's underside at 3.8.
        Room("Floor", new Vector3(0f, FloorTop - 0.5f, 0f), new Vector2(8f, 1f), roomLayer);
        Room("LeftWall", new Vector3(-3.3f, 0f, 0f), new Vector2(1f, 12f), roomLayer);
        Room("RightWall", new Vector3(3.3f, 0f, 0f), new Vector2(1f, 12f), roomLayer);
        Room("Ceiling", new Vector3(0f, 4.3f, 0f), new Vector2(8f, 1f), roomLayer);

        // Half its height above the floor: -4 + 0.65 = -3.35.
        var can = SceneKit.SpriteObject("SprayCan", "spraycan", new Vector3(1.7f, FloorTop + CanHeight / 2f, 0f), CanHeight, 10);
        SceneKit.FitBox(can, 1.15f);
        // Added before BinhXit, whose Awake looks the body up to switch its gravity.
        var canBody = can.AddComponent<Rigidbody2D>();
        canBody.gravityScale = 10f;
        canBody.freezeRotation = true;
        can.AddComponent<BinhXit>();

        var die = SceneKit.Clip("pop");
        var buzz = SceneKit.Clip("buzz");
        var muois = new List<ConMuoi>();
        for (int i = 0; i < Starts.Length; i++)
        {
            var go = SceneKit.SpriteObject("Mosquito_" + i, "mosquito", Starts[i], 1.1f, 20 + i);
            go.layer = mosquitoLayer;
            // As a trigger it reports the overlap but does not push the can aside.
            SceneKit.FitCircle(go, 0.8f, trigger: true);
            // Body and animator come before ConMuoi, whose Awake looks them up. Gravity stays 0
            // until death sets it to 8, and the drag lets a knock fade out.
            var body = go.AddComponent<Rigidbody2D>();
            body.gravityScale = 0f;
            body.drag = 3f;
            body.freezeRotation = true;
            var source = go.AddComponent<AudioSource>();
            source.clip = buzz;
            source.loop = true;
            source.volume = 0.15f;
            source.playOnAwake = true;
            go.AddComponent<Animator>().runtimeAnimatorController = MosquitoAnimator();
            var muoi = go.AddComponent<ConMuoi>();
            muoi.x = WanderX;
            muoi.y = WanderY;
            muoi.pushForce = PushForce;
            muoi.maxHealth = MaxHealth;
            muoi.die = die;
            muoi.level = manager;
            muoi.healthBar = HealthBar(go.transform);
            muois.Add(muoi);
        }
        manager.muois = muois.ToArray();
    }

    private static void Room(string name, Vector3 at, Vector2 size, int layer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = at;
        go.AddComponent<BoxCollider2D>().size = size;
    }

    /// <summary>A bar over the mosquito on a small world canvas: a dark ground and a green fill.</summary>
    private static Image HealthBar(Transform mosquito)
    {
        var size = new Vector2(0.8f, 0.12f);
        var canvas = WorldCanvas.Create("Health", 40).transform;
        // With false the bar keeps its local placement; as a child it follows the mosquito and
        // turns over with it at death.
        canvas.SetParent(mosquito, false);
        canvas.localPosition = new Vector3(0f, 0.6f, 0f);
        WorldCanvas.Picture(canvas, "Ground", Shapes.RoundBox(80, 12, "#1B1B1B", r: 6), Vector2.zero, size);
        var fill = WorldCanvas.Picture(canvas, "Fill", Shapes.Box(80, 10, "#66BB6A"), Vector2.zero, size - new Vector2(0.04f, 0.04f));
        fill.preserveAspect = false;
        // fillAmount, which ConMuoi sets, only shows on an image of the Filled type.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 1f;
        return fill;
    }

    /// <summary>"Hurt" squashes the mosquito for a moment; "Die" turns it over for good.</summary>
    private static AnimatorController MosquitoAnimator()
    {
        var controller = new AnimatorController();
        controller.AddState("Idle");
        var hurt = new AnimationClip("Hurt");
        hurt.SetCurve("", typeof(Transform), "localScale.x", Curve((0f, 1f), (0.08f, 1.25f), (0.16f, 1f)));
        hurt.SetCurve("", typeof(Transform), "localScale.y", Curve((0f, 1f), (0.08f, 0.8f), (0.16f, 1f)));
        var die = new AnimationClip("Die");
        die.SetCurve("", typeof(Transform), "localEulerAngles.z", Curve((0f, 0f), (0.4f, 160f)));
        var hurtState = controller.AddState("Hurt", hurt);
        controller.AddTriggerTransition("Hurt", hurtState);
        // Returns to Idle by itself once the whole 0.16 s clip has played. Die gets no such way
        // back, so the body stays turned.
        var back = hurtState.AddTransition(controller.FindState("Idle")!, true);
        back.exitTime = 1f;
        back.duration = 0f;
        controller.AddTriggerTransition("Die", controller.AddState("Die", die));
        return controller;
    }

    private static AnimationCurve Curve(params (float Time, float Value)[] keys)
    {
        var curve = new AnimationCurve();
        foreach (var (t, v) in keys) curve.AddKey(t, v);
        return curve;
    }
}
