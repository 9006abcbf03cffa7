/// <summary>
/// Level 73, stamping documents: three forms slide onto the desk into one pile, each with a dashed circle where
/// its seal goes (a different place on each form); the rubber stamp comes to its place below the pile.
/// </summary>
[LevelScene("DongDau", 73)]
public sealed class DongDauScene : LevelScene<DongDauScene>
{
    internal const float StampSize = 1.3f;
    internal const float SpotSize = 1.05f;

    /// <summary>The stamp's rest pose and where it comes from.</summary>
    internal static readonly Vector3 StampRest = new(1.75f, -3.2f, 0f);
    internal static readonly Vector3 StampFrom = new(3.6f, -5.2f, 0f);

    /// <summary>The forms from the top of the pile down: where each comes to, its turn on the pile, where it comes
    /// from, its paper and its spot (from the form's centre).</summary>
    internal static readonly (string Name, Vector3 Start, float Angle, Vector3 From, string Paper, Vector3 Spot)[] Forms =
    {
        ("FormA", new(0f, 0.2f, 0f), 0f, new(-6f, 0.6f, 0f), "#FFFFFF", new(0.75f, -1.15f, 0f)),
        ("FormB", new(0.1f, 0.3f, 0f), 3f, new(-6f, 1.4f, 0f), "#FFF8E1", new(-0.8f, -0.95f, 0f)),
        ("FormC", new(-0.08f, 0.25f, 0f), -3f, new(-6f, -0.4f, 0f), "#E3F2FD", new(0.6f, 0.95f, 0f)),
    };

    /// <summary>Where a stamped form goes: off the desk to the right.</summary>
    internal static readonly Vector3 FormExit = new(6.5f, 2.4f, 0f);

    public override void Build()
    {
        var manager = SceneKit.Open<DongDau_Manager>(Shapes.Background("#B98A5E", "#8D6240", BackgroundPattern.Stripes, "#FFFFFF12", 110));
        manager.pick = SceneKit.Clip("pick");
        manager.dongDau = SceneKit.Clip("thud");
        SceneKit.SpriteObject("DeskPad", Shapes.RoundBox(560, 640, "#2E7D32D0", r: 30, stroke: "#1B5E20", sw: 8),
            new Vector3(0f, 0.2f, 0f), 4.7f, -50);
        SceneKit.SpriteObject("InkPad", Shapes.RoundBox(200, 120, "#455A64", r: 18, fill2: "#263238"), new Vector3(-1.6f, -3.25f, 0f), 1.3f, -40);
        SceneKit.SpriteObject("Ink", Shapes.RoundBox(170, 90, "#C62828", r: 12), new Vector3(-1.6f, -3.22f, 0f), 1.1f, -39);

        var stampObject = SceneKit.SpriteObject("Stamp", "rubber_stamp", StampRest, StampSize, 60);
        SceneKit.FitBox(stampObject, 0.9f);
        stampObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var stamp = stampObject.AddComponent<DongDau_Dau>();
        stamp.A();
        stamp.B();
        stamp.C();
        stampObject.transform.position = StampFrom;
        stampObject.transform.eulerAngles = new Vector3(0f, 0f, 35f);

        var tutorialObject = new GameObject("Tutorial");
        var tutorial = tutorialObject.AddComponent<DongDau_Tutorial>();
        tutorial.dau = stamp;
        stamp.tutorial = tutorial;

        var pass = SceneKit.SpriteOf("ink_seal", SpotSize);
        DongDau_Animation? before = null;
        for (int i = 0; i < Forms.Length; i++)
        {
            var (name, start, angle, from, paper, spotAt) = Forms[i];
            int order = 30 - 10 * i;
            var form = Form(name, paper, from, angle, order);
            var giay = form.AddComponent<DongDau_Giay>();
            giay.start = start;
            // Its rest pose is where it goes once stamped.
            form.transform.position = FormExit;
            form.transform.eulerAngles = new Vector3(0f, 0f, -25f);
            giay.A();
            giay.B();
            giay.C();
            form.transform.position = from;
            form.transform.eulerAngles = new Vector3(0f, 0f, angle);

            var spot = Spot(form.transform, form.transform.TransformPoint(spotAt), order, pass);
            spot.giay = giay;
            spot.dau = stamp;
            spot.up = before;
            spot.tutorial = tutorial;
            manager.ani.Add(spot);
            before = spot;
        }

        var hand1 = SceneKit.SpriteObject("Hand1", "point_down", StampRest + new Vector3(0f, 1.35f, 0f), 0.9f, 80, tutorialObject.transform);
        hand1.SetActive(false);
        Vector3 firstSpot = Forms[0].Start + Forms[0].Spot;
        var hand2 = SceneKit.SpriteObject("Hand2", "point_down", firstSpot + new Vector3(0f, 1.1f, 0f), 0.9f, 80, tutorialObject.transform);
        hand2.SetActive(false);
        tutorial.Hand1 = hand1;
        tutorial.Hand2 = hand2;
    }

    /// <summary>A form: paper with a title bar, lines of print and a line to sign on.</summary>
    private static GameObject Form(string name, string paper, Vector3 at, float angle, int order)
    {
        var form = SceneKit.SpriteObject(name, Shapes.Panel(320, 420, paper, r: 10, stroke: "#B0BEC5", sw: 3), at, 4.1f, order);
        form.transform.eulerAngles = new Vector3(0f, 0f, angle);
        var t = form.transform;
        SceneKit.SpriteObject("Title", Shapes.RoundBox(220, 30, "#546E7A", r: 8), at + new Vector3(0f, 1.55f, 0f), 1.9f, order + 1, t);
        for (int l = 0; l < 6; l++)
        {
            float width = l % 3 == 2 ? 1.6f : 2.4f;
            SceneKit.SpriteObject("Line", Shapes.RoundBox(240, 12, "#90A4AE", r: 6), at + new Vector3((width - 2.4f) / 2f, 1.0f - 0.32f * l, 0f), width, order + 1, t);
        }
        SceneKit.SpriteObject("Sign", Shapes.Line(200, 8, "#607D8B"), at + new Vector3(-0.7f, -1.55f, 0f), 1.2f, order + 1, t);
        return form;
    }

    /// <summary>A spot: a dashed ring with a trigger, the press visual above it and its animator.</summary>
    private static DongDau_Animation Spot(Transform form, Vector3 at, int order, Sprite pass)
    {
        var spot = SceneKit.SpriteObject("Spot", Shapes.Ring(100, "#C62828B0", sw: 6, dash: 12, gap: 8), at, SpotSize, order + 2, form);
        var trigger = spot.AddComponent<CircleCollider2D>();
        trigger.radius = 0.3f;
        trigger.isTrigger = true;
        float rise = StampSize / 2f + DongDau_Animation.PressDepth;
        var dong = SceneKit.SpriteObject("Dong", "rubber_stamp", at + new Vector3(0f, rise, 0f), StampSize, 55, spot.transform);
        dong.GetComponent<SpriteRenderer>().color = new Color(1f, 1f, 1f, 0f);

        var controller = new AnimatorController();
        var normal = new AnimationClip("Normal") { loop = true };
        normal.SetCurve("Dong", typeof(SpriteRenderer), "color.a", AnimationCurve.Constant(0f, 0.1f, 0f));
        var press = new AnimationClip("DongDau");
        press.SetCurve("Dong", typeof(SpriteRenderer), "color.a", new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.1f, 1f), new Keyframe(1f, 1f)));
        press.AddEvent(0.45f, nameof(DongDau_Animation.Change));
        controller.AddState("Normal", normal);
        controller.AddState("DongDau", press);
        spot.AddComponent<Animator>().runtimeAnimatorController = controller;

        var animation = spot.AddComponent<DongDau_Animation>();
        animation.dong = dong.transform;
        animation.pass = pass;
        return animation;
    }
}
