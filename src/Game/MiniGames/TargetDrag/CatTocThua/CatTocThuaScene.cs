using Brevanollo.Levels;

/// <summary>
/// Level 67, snipping stray hairs: a customer sits in the barber's chair under a striped cape, fourteen stray
/// hairs sticking out of a neat haircut. A tap snips with a pair of scissors; cut hairs fall to the floor.
/// </summary>
[LevelScene("CatTocThua", 67)]
public sealed class CatTocThuaScene : LevelScene<CatTocThuaScene>
{
    public const string ScissorTemplate = "CatTocThua_Scissor";

    internal static readonly Vector3 HeadAt = new(0f, 0.9f, -1f);
    internal const float HeadSize = 2.5f;
    internal static readonly Vector3 HairCentre = new(0f, 1.42f, 0f);
    internal static readonly Vector2 HairRadii = new(1.38f, 1.05f);
    internal const float StrandLength = 1f;
    internal const float FloorY = -3.95f;
    internal const float SnipSeconds = 0.3f;

    /// <summary>The point a snip of <paramref name="strand"/> aims at: on its outer part.</summary>
    internal static Vector3 SnipPoint(Transform strand) => strand.position + strand.up * SnipFromCentre;

    /// <summary>
    /// Where each stray hair leaves the hair, in degrees round the hair's centre; each stands straight out, so
    /// the hairs fan apart and a snip at the outer part of one misses its neighbours.
    /// </summary>
    internal static readonly float[] Strands = Enumerable.Range(0, 14).Select(i => -12f + i * 204f / 13f).ToArray();

    /// <summary>How far along a hair, from its centre towards its tip, a snip aims.</summary>
    internal const float SnipFromCentre = 0.3f;

    public override void Build()
    {
        var manager = SceneKit.Open<CatTocThua_Manager>(Shapes.Background("#E0F7FA", "#B2EBF2", BackgroundPattern.Checks, "#FFFFFF40", 90));
        manager.cut = SceneKit.Clip("snip");
        manager.correct = SceneKit.Clip("perfect");
        manager.scissor = Resources.Load<GameObject>(ScissorTemplate);

        SceneKit.SpriteObject("Floor", Shapes.TableTop(560, 120), new Vector3(0f, -3.75f, 0f), 5.7f, -40);
        var floor = new GameObject("FloorEdge");
        floor.transform.position = new Vector3(0f, FloorY, 0f);
        floor.AddComponent<BoxCollider2D>().size = new Vector2(8f, 0.5f);
        SceneKit.SpriteObject("Mirror", Shapes.RoundBox(300, 380, "#E1F5FE", r: 140, fill2: "#B3E5FC", stroke: "#90A4AE", sw: 14),
            new Vector3(0f, 1.2f, 0f), 4.6f, -60);
        SceneKit.SpriteObject("Cape", Shapes.RoundBox(360, 260, "#FFFFFF", r: 120, stroke: "#E0E0E0", sw: 6), new Vector3(0f, -1.7f, 0f), 3.9f, -10);
        for (int i = 0; i < 4; i++)
            SceneKit.SpriteObject("Stripe", Shapes.RoundBox(30, 200, "#EF5350", r: 15), new Vector3(-1.05f + 0.7f * i, -1.9f, 0f), 1.9f, -9);

        // The customer: the manager's object, with the face that its animator changes and a touch area over the
        // whole play area (nearer the camera than the hairs, so every tap reaches it).
        var character = manager.gameObject;
        character.transform.position = HeadAt;
        var touch = character.AddComponent<BoxCollider2D>();
        touch.size = new Vector2(5.6f, 8f);
        touch.offset = new Vector2(0f, -0.2f - HeadAt.y);
        touch.isTrigger = true;
        SceneKit.SpriteObject("Hair", Shapes.Ellipse(276, 210, "#5D4037", fill2: "#3E2723"), HairCentre + new Vector3(0f, 0f, -1f), 2.76f, 1, character.transform);
        var face = SceneKit.SpriteObject("Face", "slight_smile", HeadAt, HeadSize, 2, character.transform);
        SceneKit.SpriteObject("Fringe", Shapes.Ellipse(230, 70, "#5D4037", fill2: "#4E342E"), HairCentre + new Vector3(0f, 0.62f, -1f), 2.3f, 3, character.transform);
        CharacterAnimator(character, face);

        var strandArt = Shapes.Line(14, 110, "#3E2723");
        foreach (float angle in Strands)
        {
            float a = angle * Mathf.Deg2Rad;
            Vector3 root = HairCentre + new Vector3(HairRadii.x * Mathf.Cos(a), HairRadii.y * Mathf.Sin(a), 0f);
            Vector3 dir = new(Mathf.Cos(a), Mathf.Sin(a), 0f);
            var strand = SceneKit.SpriteObject("Strand", strandArt, root + dir * (StrandLength * 0.4f), StrandLength, 0);
            strand.transform.eulerAngles = new Vector3(0f, 0f, angle - 90f);
            var body = strand.AddComponent<Rigidbody2D>();
            body.gravityScale = 0f;
            var shape = strand.AddComponent<PolygonCollider2D>();
            float w = 0.1f, h = StrandLength / 2f;
            shape.points = new[] { new Vector2(-w, -h), new Vector2(w, -h), new Vector2(w, h), new Vector2(-w, h) };
            shape.isTrigger = true;
            strand.AddComponent<CatTocThua_Toc>();
        }
    }

    /// <summary>The scissors: a picture that snips once (a bite and a turn) and then calls <c>Done</c>.</summary>
    [Template(ScissorTemplate)]
    public static GameObject Scissor()
    {
        var go = SceneKit.TriggerPicture("Scissor", "scissors", 1.1f, 50, 0.22f);
        go.AddComponent<CatTocThua_Scissor>();
        var snip = new AnimationClip("Snip");
        SceneKit.ScaleCurve(snip, "", new AnimationCurve(new Keyframe(0f, 1.25f), new Keyframe(SnipSeconds * 0.5f, 0.85f), new Keyframe(SnipSeconds, 1f)));
        snip.SetCurve("", typeof(Transform), "localEulerAngles.z",
            new AnimationCurve(new Keyframe(0f, 20f), new Keyframe(SnipSeconds * 0.5f, -15f), new Keyframe(SnipSeconds, 0f)));
        snip.AddEvent(SnipSeconds, nameof(CatTocThua_Scissor.Done));
        SceneKit.OneStateAnimator(go, snip);
        return go;
    }

    /// <summary>The customer's animator: "Waiting", "Scare" (a grimace for a moment, then <c>Done</c>) and "Happy".</summary>
    private static void CharacterAnimator(GameObject character, GameObject face)
    {
        AnimationClip Showing(string name, string art, float seconds, bool done)
        {
            var clip = new AnimationClip(name);
            Sprite s = SceneKit.SpriteOf(art, HeadSize);
            clip.AddObjectCurve<SpriteRenderer, Sprite>(face.name, (r, v) => r.sprite = v, (0f, s));
            if (done) clip.AddEvent(seconds, nameof(CatTocThua_Manager.Done));
            else clip.SetCurve(face.name, typeof(Transform), "localScale.x", AnimationCurve.Constant(0f, seconds, 1f));
            return clip;
        }
        var controller = new AnimatorController();
        controller.AddState("Waiting", Showing("Waiting", "slight_smile", 0.1f, false));
        controller.AddState("Scare", Showing("Scare", "grimacing", 0.45f, true));
        controller.AddState("Happy", Showing("Happy", "star_struck", 0.1f, false));
        character.AddComponent<Animator>().runtimeAnimatorController = controller;
    }
}
