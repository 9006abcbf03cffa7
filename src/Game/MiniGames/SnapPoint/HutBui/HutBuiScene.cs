/*
 * Builds the vacuuming level and wires its parts together. A tap on the cleaner sets the manager's
 * flag and enables the suction box under the nozzle; dragging the nozzle then carries that box
 * over the litter, where each entry wears a piece down. The hose line runs from the wand to the
 * inlet, and its points, copied during drags, are the path the debris takes.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 182, vacuum cleaning: seen from above, a carpet strewn with litter (leaves, crumbs, paper, popcorn); the
/// canister cleaner stands at the bottom left, its hose running to the floor nozzle at the bottom right.
/// </summary>
[LevelScene("HutBui", 182)]
public sealed class HutBuiScene : LevelScene<HutBuiScene>
{
    internal static readonly Vector3 CleanerAt = new(-1.7f, -3.1f, 0f);
    internal static readonly Vector3 NozzleAt = new(1.2f, -2.7f, 0f);
    /// <summary>
    /// Also sets how long debris travels: it moves on one point after at least 0.02 s, so 30 points
    /// take at least 0.6 s.
    /// </summary>
    private const int HosePoints = 30;

    internal static readonly (string Art, Vector3 At)[] Litter =
    {
        ("fallen_leaf", new(-1.6f, 2.7f, 0f)), ("cookie", new(0.3f, 3.0f, 0f)), ("page", new(1.7f, 2.2f, 0f)),
        ("popcorn", new(-0.7f, 1.4f, 0f)), ("leaf", new(1.0f, 0.7f, 0f)), ("candy", new(-1.9f, 0.1f, 0f)),
        ("feather", new(0.2f, -0.6f, 0f)), ("pebble", new(1.9f, -1.1f, 0f)), ("rolled_newspaper", new(-1.0f, -1.5f, 0f)),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<HutBui_Manager>(Shapes.Background("#D7CCC8", "#BCAAA4", BackgroundPattern.Checks, "#FFFFFF22", 48));
        manager.button = SceneKit.Clip("click");
        manager.hut = SceneKit.Clip("motor");
        manager.drag = SceneKit.Clip("pop_small");
        SceneKit.SpriteObject("Rug", Shapes.RoundBox(500, 740, "#7986CB", r: 40, fill2: "#5C6BC0", stroke: "#E8EAF6", sw: 14, dash: 24, gap: 14),
            new Vector3(0f, 0.7f, 0f), 7.2f, -50);

        // One array serves all the litter: a sucked-up piece picks a template at random and
        // instantiates a copy at its own position.
        var votron = new[]
        {
            SceneKit.SpriteObject("Bit", Shapes.Circle(40, "#5D4037"), new Vector3(0f, -20f, 0f), 0.22f, 40),
            SceneKit.SpriteObject("Bit", Shapes.Polygon(40, 5, "#757575"), new Vector3(0f, -20f, 0f), 0.24f, 40),
        };
        // The debris templates wait far below the screen.

        var trashs = new HutBui_Trash[Litter.Length];
        for (int i = 0; i < Litter.Length; i++)
        {
            var go = SceneKit.SpriteObject("Trash_" + Litter[i].Art, Litter[i].Art, Litter[i].At, 0.75f, 5);
            // Turns each piece 37 degrees further than the one before, from 0 for the first to 296
            // for the ninth, so they look scattered.
            go.transform.eulerAngles = new Vector3(0f, 0f, 37f * i);
            SceneKit.FitCircle(go, 0.8f);
            // Awake runs within AddComponent and looks up the collider and sprite renderer there,
            // so both must be on the object before this.
            var t = go.AddComponent<HutBui_Trash>();
            t.votronPrefab = votron;
            trashs[i] = t;
        }
        // The win test walks this array alone, so a piece missing from it would not be needed for
        // the win.
        manager.trashs = trashs;

        // The cleaner: body, wheels, the switch, the light.
        var cleanerGo = SceneKit.SpriteObject("HutBui_Cleaner", Shapes.RoundBox(170, 120, "#E53935", r: 50, fill2: "#B71C1C", stroke: "#7F0000", sw: 6), CleanerAt, 1.7f, 20);
        SceneKit.SpriteObject("Switch", Shapes.Circle(50, "#FAFAFA", stroke: "#424242", sw: 6), CleanerAt + new Vector3(-0.35f, 0.15f, 0f), 0.4f, 22, cleanerGo.transform);
        SceneKit.SpriteObject("Icon", Shapes.Icon("play", "#424242"), CleanerAt + new Vector3(-0.35f, 0.15f, 0f), 0.22f, 23, cleanerGo.transform);
        var inlet = SceneKit.SpriteObject("Inlet", Shapes.Circle(40, "#424242"), CleanerAt + new Vector3(0.55f, 0.2f, 0f), 0.3f, 22, cleanerGo.transform);
        var light = SceneKit.SpriteObject("Light", Shapes.Circle(40, "#76FF03", fill2: "#33691E"), CleanerAt + new Vector3(0.1f, 0.3f, 0f), 0.2f, 23, cleanerGo.transform);
        // Dark until the tap on the cleaner turns it on.
        light.SetActive(false);
        cleanerGo.AddComponent<BoxCollider2D>().size = new Vector2(1.7f, 1.2f);
        var cleaner = cleanerGo.AddComponent<HutBui_Cleaner>();
        cleaner.lightGO = light;
        // A rumble, not a jump: the editor's strength for this cleaner.
        cleaner.shakeStrength = 0.04f;

        // The nozzle: a floor brush with its wand; the suction trigger under the brush.
        var head = SceneKit.SpriteObject("HutBui_HeadVacuum", Shapes.RoundBox(130, 36, "#455A64", r: 14, stroke: "#263238", sw: 5), NozzleAt, 1.3f, 30);
        SceneKit.SpriteObject("Wand", Shapes.RoundBox(16, 100, "#90A4AE", r: 6), NozzleAt + new Vector3(0f, 0.5f, 0f), 0.9f, 29, head.transform);
        var hoseEnd = new GameObject("HoseEnd").transform;
        hoseEnd.SetParent(head.transform, false);
        // A world position, set after parenting, so it holds whatever the head's scale; from then
        // on the point follows the dragged nozzle.
        hoseEnd.position = NozzleAt + new Vector3(0f, 0.95f, 0f);
        head.AddComponent<BoxCollider2D>().size = new Vector2(1.3f, 1.3f);
        // In local units the box spans y from -0.3 to 1.0, so the wand can be grabbed as well as
        // the brush.
        head.GetComponent<BoxCollider2D>().offset = new Vector2(0f, 0.35f);
        // Trigger messages in 2D need a Rigidbody2D on at least one side. The suction box is a
        // child, so it belongs to this body, and being kinematic the nozzle does not fall.
        SnapSceneKit.Body(head, RigidbodyType2D.Kinematic, 0f);
        var suction = new GameObject("HutBui_TriggerVacuum");
        suction.transform.SetParent(head.transform, false);
        suction.transform.position = NozzleAt;
        var box = suction.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1.2f, 0.5f);
        box.isTrigger = true;
        // Enabled by ActiveHeadVacuum. Until then, sweeping over litter raises no trigger entry,
        // which is why the cleaner must be switched on first.
        box.enabled = false;
        var fx = new GameObject("SuctionFx");
        fx.transform.SetParent(head.transform, false);
        fx.transform.position = NozzleAt;
        for (int k = -1; k <= 1; k++)
            SceneKit.SpriteObject("Wind", Shapes.Line(6, 60, "#FFFFFFA0"), NozzleAt + new Vector3(0.4f * k, -0.35f, 0f), 0.3f, 31, fx.transform);
        fx.SetActive(false);

        var hose = new GameObject("Hose");
        var line = hose.AddComponent<LineRenderer>();
        line.positionCount = HosePoints;
        line.startWidth = line.endWidth = 0.16f;
        line.startColor = line.endColor = new Color(0.26f, 0.26f, 0.26f, 1f);
        line.sortingOrder = 25;
        // Added after the LineRenderer, which its Awake looks up; the two ends are only read in
        // LateUpdate, so they can be set afterwards.
        var keeper = hose.AddComponent<HutBui_Hose>();
        keeper.from = hoseEnd;
        keeper.to = inlet.transform;

        var nozzle = head.AddComponent<HutBui_HeadVacuum>();
        nozzle.lineRenderer = line;
        // Must share the object with the trigger box, because litter looks for this component on
        // the very collider that touched it.
        nozzle.triggerVacuum = suction.AddComponent<HutBui_TriggerVacuum>();
        nozzle.fxGO = fx;
        cleaner.headVacuum = nozzle;
    }
}
