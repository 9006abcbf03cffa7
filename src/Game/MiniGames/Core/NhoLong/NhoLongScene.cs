using Brevanollo.Levels;

/// <summary>
/// Level 35, hair plucking: a close-up of skin with five dark hairs growing out of little bumps and three red
/// pimples between them. Each hair's object stands at its root (it turns about it), its strand a child laid
/// along the hair's local 75 degree direction; a spring joint holds the root to the skin's static body.
/// </summary>
[LevelScene("NhoLong", 35)]
public sealed class NhoLongScene : LevelScene<NhoLongScene>
{
    internal const float HairLength = 1.3f;
    internal const float DistBreak = 0.9f;

    /// <summary>Each hair's root and the turn of its strand from the hair's 75 degree rest direction.</summary>
    internal static readonly (Vector3 Root, float Turn)[] Hairs =
    {
        (new(-1.5f, 1.6f, 0f), 10f), (new(0.9f, 2.1f, 0f), -15f), (new(-0.4f, 0.3f, 0f), 5f),
        (new(1.4f, -0.9f, 0f), -25f), (new(-1.3f, -2.1f, 0f), 20f),
    };

    internal static readonly Vector3[] Pimples = { new(0.5f, 0.9f, 0f), new(-1.7f, -0.4f, 0f), new(0.5f, -2.6f, 0f) };

    public override void Build()
    {
        SceneKit.MainCamera();
        SceneKit.Background(Shapes.Background("#FCE4EC", "#F8BBD0", BackgroundPattern.Dots, "#FFFFFF66", 14));
        var skin = SceneKit.SpriteObject("Skin", Shapes.RoundBox(520, 680, "#F6CBA8", r: 90, fill2: "#EBB28A", stroke: "#D9966C", sw: 6),
            new Vector3(0f, -0.2f, 1f), 6.8f, -50);
        var skinBody = skin.AddComponent<Rigidbody2D>();
        skinBody.bodyType = RigidbodyType2D.Static;
        var manager = new GameObject("NhoLong").AddComponent<NhoLong>();
        var pop = SceneKit.Clip("pop");

        var hairs = new List<SoiLong>();
        for (int i = 0; i < Hairs.Length; i++)
        {
            var (root, turn) = Hairs[i];
            var bump = SceneKit.SpriteObject("Bump_" + (i + 1), Shapes.Circle(100, "#E7A27A", fill2: "#D08560"), root, 0.24f, -10);
            var point = new GameObject("Root_" + (i + 1)).transform;
            point.SetParent(skin.transform, true);
            point.position = root;

            var hairObject = new GameObject("Hair_" + (i + 1));
            hairObject.transform.position = root;
            hairObject.transform.eulerAngles = new Vector3(0f, 0f, turn);
            var strand = SceneKit.SpriteObject("Strand", Shapes.RoundBox(16, 300, "#3E2723", r: 8, fill2: "#6D4C41"), Vector3.zero, HairLength, 5, hairObject.transform);
            // the strand lies along the hair's local 75 degree direction, from the root out
            float rad = 75f * Mathf.Deg2Rad;
            strand.transform.localPosition = new Vector3(MathF.Cos(rad), MathF.Sin(rad), 0f) * (HairLength * 0.5f);
            strand.transform.localEulerAngles = new Vector3(0f, 0f, -15f);
            var grip = strand.AddComponent<BoxCollider2D>();
            grip.size = new Vector2(0.35f, HairLength);

            var body = hairObject.AddComponent<Rigidbody2D>();
            body.freezeRotation = true;
            var joint = hairObject.AddComponent<SpringJoint2D>();
            joint.connectedBody = skinBody;
            joint.anchor = Vector2.zero;
            Vector3 local = skin.transform.InverseTransformPoint(root);
            joint.connectedAnchor = new Vector2(local.x, local.y);
            joint.distance = 0.005f;
            joint.frequency = 10f;
            joint.dampingRatio = 1f;

            var hair = hairObject.AddComponent<SoiLong>();
            hair.distBreak = DistBreak;
            hair.distScale = 1f;
            hair.rb = body;
            hair.point = point;
            hair.joint = joint;
            hair.skin = skin.transform;
            hair.mun = bump.transform;
            hair.lv = manager;
            hair.sound = pop;
            hairs.Add(hair);
        }

        var pimples = new List<Mun>();
        for (int i = 0; i < Pimples.Length; i++)
        {
            var go = SceneKit.SpriteObject("Mun_" + (i + 1), Shapes.Circle(100, "#EF5350", fill2: "#B71C1C", stroke: "#E57373", sw: 6), Pimples[i], 0.42f, 2);
            SceneKit.SpriteObject("Head", Shapes.Circle(100, "#FFF8E1", fill2: "#FFE082"), Pimples[i] + new Vector3(0.03f, 0.04f, 0f), 0.13f, 3, go.transform);
            go.AddComponent<CircleCollider2D>().radius = 0.32f;
            var pimple = go.AddComponent<Mun>();
            pimple.growthSpeed = 0.8f;
            pimple.lv = manager;
            pimples.Add(pimple);
        }
        // the editor's validation step: every hair and pimple of the scene
        manager.soiLongs = hairs.ToArray();
        manager.muns = pimples.ToArray();
    }
}
