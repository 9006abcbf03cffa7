using Brevanollo.Levels;

/// <summary>
/// Level 71, swatting cockroaches: ten cockroaches scuttle over a kitchen floor inside its walls; a counter in the
/// corner shows how many are left. Every tap slaps a flip-flop down at the finger.
/// </summary>
[LevelScene("DapGian", 71)]
public sealed class DapGianScene : LevelScene<DapGianScene>
{
    public const string SwatterTemplate = "DapGian_Swatter";
    public const int Cockroaches = 10;

    /// <summary>The floor inside the walls, where the cockroaches walk.</summary>
    internal static readonly Rect Floor = new(-2.75f, -4.1f, 5.5f, 7.2f);

    /// <summary>The cockroach picture's size at scale 1; the cockroaches are drawn at 0.1 to 0.2 of it.</summary>
    internal const float PictureSize = 6f;

    internal const float SwatSeconds = 0.45f;
    internal const float SwatRadius = 0.55f;

    public override void Build()
    {
        var manager = SceneKit.Open<DapGian_Manager>(Shapes.Background("#EFEBE9", "#D7CCC8", BackgroundPattern.Checks, "#FFFFFF45", 96));
        manager.slap = SceneKit.Clip("swat");
        manager.move = SceneKit.Clip("slide");
        manager.swatter = Resources.Load<GameObject>(SwatterTemplate);
        VorTouchSurface.Add(manager);

        // Walls round the floor keep the cockroaches in view.
        Wall(new Vector3(Floor.xMin - 0.25f, Floor.center.y, 0f), new Vector2(0.5f, Floor.height + 1f));
        Wall(new Vector3(Floor.xMax + 0.25f, Floor.center.y, 0f), new Vector2(0.5f, Floor.height + 1f));
        Wall(new Vector3(Floor.center.x, Floor.yMin - 0.25f, 0f), new Vector2(Floor.width + 1f, 0.5f));
        Wall(new Vector3(Floor.center.x, Floor.yMax + 0.25f, 0f), new Vector2(Floor.width + 1f, 0.5f));

        var counter = new GameObject("Counter").transform;
        counter.position = new Vector3(1.75f, 3.45f, 0f);
        SceneKit.SpriteObject("Badge", Shapes.RoundBox(220, 90, "#FFFFFFD0", r: 40, stroke: "#8D6E63", sw: 6), counter.position, 1.6f, 20, counter);
        SceneKit.SpriteObject("Icon", "cockroach", counter.position + new Vector3(-0.45f, 0f, 0f), 0.5f, 21, counter);
        for (int n = 0; n <= Cockroaches; n++)
        {
            var number = SceneKit.Text("Number_" + n, n.ToString(System.Globalization.CultureInfo.InvariantCulture),
                counter.position + new Vector3(0.25f, -0.02f, 0f), 5f, new Color(0.3f, 0.2f, 0.15f), 22, counter);
            number.SetActive(n == Cockroaches);
            manager.listNumber.Add(number);
        }

        var squish = SceneKit.Clip("squish");
        var starts = SceneKit.Scatter(new Rect(Floor.xMin + 0.6f, Floor.yMin + 0.6f, Floor.width - 1.2f, Floor.height - 2f), Cockroaches, 1.2f, 71);
        for (int i = 0; i < Cockroaches; i++)
        {
            var gian = Cockroach(starts[i], i * 36f + 10f);
            gian.sound = squish;
        }
    }

    private static void Wall(Vector3 at, Vector2 size)
    {
        var wall = new GameObject("Wall");
        wall.transform.position = at;
        wall.AddComponent<BoxCollider2D>().size = size;
    }

    /// <summary>A cockroach heading along its x axis: the picture (which faces up) turned a quarter inside it.</summary>
    private static DapGian_Gian Cockroach(Vector3 at, float heading)
    {
        var go = new GameObject("Cockroach");
        go.transform.position = at;
        go.transform.eulerAngles = new Vector3(0f, 0f, heading);
        var picture = SceneKit.SpriteObject("Picture", "cockroach", at, PictureSize, 5, go.transform);
        picture.transform.localEulerAngles = new Vector3(0f, 0f, -90f);
        var splat = SceneKit.SpriteObject("Splat", Shapes.Star(120, "#4E342E99", points: 9, inner: "0.6"), at, PictureSize * 1.1f, 4, go.transform);
        splat.SetActive(false);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(PictureSize * 0.8f, PictureSize * 0.55f);
        var body = go.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        body.freezeRotation = true;
        body.drag = 10f;
        var gian = go.AddComponent<DapGian_Gian>();
        gian.animator = CockroachAnimator(go);
        return gian;
    }

    /// <summary>"Walk": the legs' wiggle (a small rock of the picture); "Dead": flattened and dark over a splat.</summary>
    private static Animator CockroachAnimator(GameObject go)
    {
        var walk = new AnimationClip("Walk") { loop = true };
        walk.SetCurve("Picture", typeof(Transform), "localEulerAngles.z",
            new AnimationCurve(new Keyframe(0f, -96f), new Keyframe(0.08f, -84f), new Keyframe(0.16f, -96f)));
        var dead = new AnimationClip("Dead");
        dead.SetCurve("Picture", typeof(Transform), "localEulerAngles.z", AnimationCurve.Constant(0f, 0.2f, -90f));
        dead.SetCurve("Picture", typeof(Transform), "localScale.x", AnimationCurve.Linear(0f, 1f, 0.12f, 0.6f));
        dead.SetCurve("Picture", typeof(Transform), "localScale.y", AnimationCurve.Linear(0f, 1f, 0.12f, 1.2f));
        dead.AddFloatCurve<SpriteRenderer>("Picture", (r, v) => r.color = new Color(v, v, v, 1f), AnimationCurve.Linear(0f, 1f, 0.12f, 0.35f));
        dead.SetCurve("Splat", typeof(GameObject), "m_IsActive", AnimationCurve.Constant(0f, 0.2f, 1f));
        var controller = new AnimatorController();
        controller.AddState("Walk", walk);
        controller.AddState("Dead", dead);
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    /// <summary>The swatter: a flip-flop that drops onto the floor, lies there a moment and goes.</summary>
    [Template(SwatterTemplate)]
    public static GameObject SwatterTemplateObject()
    {
        var go = SceneKit.TriggerPicture("Swatter", "thong_sandal", 1.5f, 50, SwatRadius);
        go.AddComponent<Swatter>();
        var swat = new AnimationClip("Swat");
        SceneKit.ScaleCurve(swat, "", new AnimationCurve(new Keyframe(0f, 1.6f), new Keyframe(0.1f, 1f), new Keyframe(SwatSeconds, 1f)));
        swat.AddFloatCurve<SpriteRenderer>("", (r, v) => r.color = new Color(1f, 1f, 1f, v),
            new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.3f, 1f), new Keyframe(SwatSeconds, 0f)));
        swat.AddEvent(SwatSeconds, nameof(Swatter.Done));
        SceneKit.OneStateAnimator(go, swat);
        return go;
    }
}
