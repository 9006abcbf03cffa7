/*
 * Assembles the roasting level and the animation clips that drive much of its timing. Build opens
 * the scene on the chicken, which is the minigame and reports the win, and puts a separate
 * NuongGa_Manager on the fireplace to hold the shared state, sounds and effects that the other
 * objects reach through its static instance. The roast advances by animation events: the end of
 * "ChickenCooking" calls Cooked, which starts "ChickenCooked", whose end calls Burnt. The match is
 * not placed by Build but registered as a template, which the matchbox instantiates when pressed.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 89, roasting a chicken: a chicken leg hangs on a spit over the logs of a stone fireplace; a fuel drum
/// stands on the left, a box of matches on the right, a dog sleeps by the hearth. Fuel on the logs, a match struck
/// until it burns and brought to the logs light the fire; the cooked chicken must be taken before it burns.
/// </summary>
[LevelScene("NuongGa", 89)]
public sealed class NuongGaScene : LevelScene<NuongGaScene>
{
    /// <summary>
    /// Names the template in two places, the Template attribute below and the Resources.Load call
    /// in Build; both have to use the same key for the matchbox to get its match.
    /// </summary>
    public const string MatchTemplate = "NuongGa_QueDiem";

    /// <summary>
    /// The logs, fireplace trigger, flame and smoke are all placed from this point, and
    /// NuongGaSolution carries both the fuel and the match to it, so moving it moves the whole
    /// fire.
    /// </summary>
    internal static readonly Vector3 LogsAt = new(0f, -2.0f, 0f);
    internal static readonly Vector3 ChickenAt = new(0f, 0.7f, 0f);
    internal static readonly Vector3 CanAt = new(-1.9f, -3.3f, 0f);
    internal static readonly Vector3 BoxAt = new(1.85f, -3.45f, 0f);
    internal static readonly Vector3 StripAt = new(1.85f, -2.98f, 0f);
    internal static readonly Vector3 DogAt = new(-1.6f, 2.7f, 0f);

    /// <summary>How long the chicken takes to cook, and how long it stays cooked before it burns.</summary>
    internal const float CookSeconds = 3f;
    /// <summary>
    /// Counted from the Cooked event, not from the start of cooking: with 3 s of cooking, the
    /// chicken burns 7 s after "ChickenCooking" begins. This is the player's time to tap it.
    /// </summary>
    internal const float CookedSeconds = 4f;

    public override void Build()
    {
        // The returned component is the chicken, and the sprite, collider and animator are added
        // to its object further down.
        var chicken = SceneKit.Open<NuongGa_Chicken>(Shapes.Background("#4E342E", "#3E2723", BackgroundPattern.Grid, "#FFFFFF10", 120));
        SceneKit.SpriteObject("Hearth", Shapes.RoundBox(480, 360, "#9E9E9E", fill2: "#757575", r: 30, stroke: "#424242", sw: 8),
            LogsAt + new Vector3(0f, 0.9f, 0f), 4.4f, -20);
        SceneKit.SpriteObject("Opening", Shapes.RoundBox(380, 260, "#212121", fill2: "#3E2723", r: 60), LogsAt + new Vector3(0f, 0.7f, 0f), 3.4f, -19);
        SceneKit.SpriteObject("Spit", Shapes.Line(340, 10, "#BDBDBD"), ChickenAt + new Vector3(0f, 0.55f, 0f), 3.4f, 2);

        var fireplace = new GameObject("Fireplace");
        fireplace.transform.position = LogsAt;
        var manager = fireplace.AddComponent<NuongGa_Manager>();
        var inside = fireplace.AddComponent<BoxCollider2D>();
        // Centred on the logs, the trigger covers x from -0.9 to 0.9 and y from -2.55 to -1.45, so
        // a drum or match brought to LogsAt ends up well inside it.
        inside.size = new Vector2(1.8f, 1.1f);
        inside.isTrigger = true;
        SceneKit.SpriteObject("Logs", "wood", LogsAt, 1.6f, 3);
        manager.wetWood = SceneKit.SpriteObject("WetWood", "droplet", LogsAt + new Vector3(0.5f, 0.35f, 0f), 0.45f, 4);
        // Hidden at the start; the same object is also handed to the fuel drum below, so the
        // manager and the drum share one marker for fuelled logs.
        manager.wetWood.SetActive(false);
        manager.fire = SceneKit.SpriteObject("Fire", "fire", LogsAt + new Vector3(0f, 0.75f, 0f), 1.8f, 5);
        manager.fire.SetActive(false);
        manager.smoke = Smoke(LogsAt + new Vector3(0f, 1.4f, 0f));
        manager.stars = Stars(ChickenAt);
        manager.quetDiem = SceneKit.Clip("scrape");
        manager.nuong = SceneKit.Clip("spray");
        manager.water = SceneKit.Clip("water");
        manager.ding = SceneKit.Clip("ding");
        manager.dog = SceneKit.Clip("pop_low");
        manager.pick = SceneKit.Clip("pick");

        chicken.transform.position = ChickenAt;
        chicken.transform.eulerAngles = new Vector3(0f, 0f, -45f);
        chicken.gameObject.AddComponent<SpriteRenderer>().sprite = SceneKit.SpriteOf("chicken_leg", 1.7f);
        chicken.GetComponent<SpriteRenderer>().sortingOrder = 6;
        // The chicken gets its taps through OnMouseDown, which needs a collider on the same
        // object.
        chicken.gameObject.AddComponent<CircleCollider2D>().radius = 0.65f;
        // The manager holds the chicken's animator, while NuongGa_Chicken fetches the same one by
        // itself in Start; both therefore act on one state machine.
        manager.animator = ChickenAnimator(chicken.gameObject);

        var can = SceneKit.SpriteObject("Can", "oil_drum", CanAt, 1.1f, 10);
        var canBox = SceneKit.FitBox(can, 0.9f, trigger: true);
        canBox.isTrigger = true;
        // Kinematic, so gravity does not pull the drum down, yet it has a body with which to raise
        // trigger messages.
        can.AddComponent<Rigidbody2D>().isKinematic = true;
        can.AddComponent<NuongGa_Xang>().wetWood = manager.wetWood;

        var box = SceneKit.SpriteObject("Matchbox", Shapes.RoundBox(150, 80, "#E53935", fill2: "#C62828", r: 8, stroke: "#FFF8E1", sw: 5),
            BoxAt, 1.5f, 10);
        SceneKit.Text("Label", "MATCHES", BoxAt, 2.6f, new Color(1f, 0.97f, 0.88f), 11);
        // Spans y from -3.85 to -3.05, and the strip's collider begins at -3.06, so the two barely
        // overlap: a press on the box takes a match, and the strip is left for striking.
        box.AddComponent<BoxCollider2D>().size = new Vector2(1.5f, 0.8f);
        box.AddComponent<NuongGa_BoDiem>().queDiem = Resources.Load<GameObject>(MatchTemplate);
        var strip = SceneKit.SpriteObject("Strip", Shapes.RoundBox(150, 16, "#5D4037", r: 4), StripAt, 1.5f, 11);
        var stripBox = strip.AddComponent<BoxCollider2D>();
        // Only 0.16 high, from y = -3.06 to -2.90. NuongGaSolution moves the match to the strip
        // and then 0.5 above it, so that each pass leaves the trigger and enters it anew.
        stripBox.size = new Vector2(1.5f, 0.16f);
        stripBox.isTrigger = true;
        strip.AddComponent<NuongGa_HopDiem>();

        var dog = SceneKit.SpriteObject("Dog", "dog_face", DogAt, 1.4f, 10);
        SceneKit.FitCircle(dog, 0.9f);
        dog.AddComponent<NuongGa_Dog>();
        DogAnimator(dog);
    }

    /// <summary>The fire's smoke: grey puffs rising while it burns.</summary>
    private static ParticleSystem Smoke(Vector3 at)
        => SceneKit.Particles("Smoke", at, true, 5f, 1.6f, new MinMaxCurve(0.6f, 1.1f), new MinMaxCurve(0.25f, 0.5f),
            new Color(0.6f, 0.6f, 0.6f, 0.5f), new Color(0.85f, 0.85f, 0.85f, 0.35f), 0.3f, 12f, 1);

    /// <summary>The sparkle of a cooked chicken: one short burst.</summary>
    private static ParticleSystem Stars(Vector3 at)
        => SceneKit.Particles("Stars", at, false, 0.5f, 0.7f, new MinMaxCurve(1f, 2f), new MinMaxCurve(0.1f, 0.2f),
            new Color(1f, 0.95f, 0.5f, 1f), Color.white, 0.6f, 50f, 20);

    /// <summary>The roast, drawn by the chicken's tint: raw pink, golden when cooked, charred when burnt.</summary>
    private static Animator ChickenAnimator(GameObject chicken)
    {
        var raw = new Color(1f, 0.78f, 0.78f);
        var cooked = Color.white;
        var burnt = new Color(0.3f, 0.22f, 0.2f);
        var controller = new AnimatorController();
        // Both colours are the same, so the clip just holds the raw tint; NuongGa_Chicken plays it
        // again after a burnt chicken is tapped.
        controller.AddState("ChickenRaw", Tint("ChickenRaw", raw, raw, 0.1f));
        var cooking = Tint("ChickenCooking", raw, cooked, CookSeconds);
        // Cooked raises count to 1, the only value at which a tap wins, and itself plays
        // "ChickenCooked"; without this event the roast would stay in the cooking state.
        cooking.AddEvent(CookSeconds, nameof(NuongGa_Chicken.Cooked));
        controller.AddState("ChickenCooking", cooking);
        var done = Tint("ChickenCooked", cooked, cooked, CookedSeconds);
        // Reached only if the state plays to its end. A winning tap switches to "ChickenFinal"
        // first, so Burnt is not called afterwards.
        done.AddEvent(CookedSeconds, nameof(NuongGa_Chicken.Burnt));
        controller.AddState("ChickenCooked", done);
        // Has no event: the chicken stays charred until a tap with count at 2 makes it raw and
        // sets count back to 0.
        controller.AddState("ChickenBurnt", Tint("ChickenBurnt", cooked, burnt, 0.6f));
        var final = Tint("ChickenFinal", cooked, cooked, 0.4f);
        // Swells to 1.25 and settles at 1.15, so the taken chicken ends a little larger than it
        // was.
        SceneKit.ScaleCurve(final, "", new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.2f, 1.25f), new Keyframe(0.4f, 1.15f)));
        controller.AddState("ChickenFinal", final);
        var animator = chicken.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    private static AnimationClip Tint(string name, Color from, Color to, float seconds)
    {
        var clip = new AnimationClip(name);
        // The curve runs from 0 to 1 over the clip and serves as the blend factor: halfway through
        // cooking, at 1.5 s, green and blue are midway between 0.78 and 1, at 0.89.
        clip.AddFloatCurve<SpriteRenderer>("", (r, v) => r.color = Color.Lerp(from, to, v), AnimationCurve.Linear(0f, 0f, seconds, 1f));
        return clip;
    }

    /// <summary>"DogNormal" at rest; "DogDreaming" a nod with a "zzz", which its event ends.</summary>
    private static void DogAnimator(GameObject dog)
    {
        // The curves below find this child by the path "Zzz", so its name and its place directly
        // under the dog must match them.
        var zzz = SceneKit.SpriteObject("Zzz", "zzz", dog.transform.position + new Vector3(0.8f, 0.6f, 0f), 0.6f, 11, dog.transform);
        zzz.SetActive(false);
        var normal = new AnimationClip("DogNormal");
        // Keeps the "zzz" switched off at rest, which also hides it again when a dream ends.
        normal.SetCurve("Zzz", typeof(GameObject), "m_IsActive", AnimationCurve.Constant(0f, 0.1f, 0f));
        var dream = new AnimationClip("DogDreaming");
        dream.SetCurve("Zzz", typeof(GameObject), "m_IsActive", AnimationCurve.Constant(0f, 1.5f, 1f));
        // Tilts the dog by 10 degrees, holds it from 0.4 to 1.1 s and comes back to 0 at 1.5 s,
        // just as the event calls Normal, so the head does not jump.
        dream.SetCurve("", typeof(Transform), "localEulerAngles.z", new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(0.4f, -10f), new Keyframe(1.1f, -10f), new Keyframe(1.5f, 0f)));
        dream.AddEvent(1.5f, nameof(NuongGa_Dog.Normal));
        var controller = new AnimatorController();
        controller.AddState("DogNormal", normal);
        controller.AddState("DogDreaming", dream);
        dog.AddComponent<Animator>().runtimeAnimatorController = controller;
    }

    /// <summary>A match: a stick with its red head at the pointer; the head's trigger strikes and lights.</summary>
    [Template(MatchTemplate)]
    public static GameObject MatchTemplateObject()
    {
        // The object's origin is the match head, and the stick hangs off to the lower right; since
        // the matchbox creates the match at the cursor, it is the head that meets the strip and
        // the logs.
        var go = new GameObject("QueDiem");
        var stick = SceneKit.SpriteObject("Stick", Shapes.Line(100, 10, "#FFE0B2"), new Vector3(0.3f, -0.3f, 0f), 0.85f, 30, go.transform);
        stick.transform.localEulerAngles = new Vector3(0f, 0f, -45f);
        SceneKit.SpriteObject("Head", Shapes.Circle(40, "#C62828", stroke: "#7F0000", sw: 4), Vector3.zero, 0.16f, 31, go.transform);
        var flame = SceneKit.SpriteObject("Flame", "fire", new Vector3(0f, 0.2f, 0f), 0.5f, 32, go.transform);
        flame.SetActive(false);
        var head = go.AddComponent<CircleCollider2D>();
        head.radius = 0.1f;
        head.isTrigger = true;
        // Gives the match a body, so its trigger can raise messages against the strip and
        // fireplace, which have none; kinematic keeps it from falling.
        go.AddComponent<Rigidbody2D>().isKinematic = true;
        go.AddComponent<NuongGa_QueDiem>();
        var idle = new AnimationClip("QueDiem");
        // Holds the flame off until the state changes to "QueDiemChay", whose matching curve
        // switches it on.
        idle.SetCurve("Flame", typeof(GameObject), "m_IsActive", AnimationCurve.Constant(0f, 0.1f, 0f));
        var burn = new AnimationClip("QueDiemChay") { loop = true };
        burn.SetCurve("Flame", typeof(GameObject), "m_IsActive", AnimationCurve.Constant(0f, 0.3f, 1f));
        // Starts and ends at the same scale, so the flicker repeats every 0.3 s without a visible
        // jump.
        SceneKit.ScaleCurve(burn, "Flame", new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.15f, 1.15f), new Keyframe(0.3f, 1f)));
        var controller = new AnimatorController();
        controller.AddState("QueDiem", idle);
        controller.AddState("QueDiemChay", burn);
        go.AddComponent<Animator>().runtimeAnimatorController = controller;
        return go;
    }
}
