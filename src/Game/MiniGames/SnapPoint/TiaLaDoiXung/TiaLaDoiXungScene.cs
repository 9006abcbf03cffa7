using Brevanollo.Levels;

/// <summary>
/// Level 157, trimming a plant to symmetry: a potted stem with three pairs of mirrored leaves and three leaves
/// without a partner. Each leaf's object stands at its stalk on the stem, its picture (the holder the regrowth
/// scales) a child along the leaf; the floor below is the ground the pulled leaves land on.
/// </summary>
[LevelScene("TiaLaDoiXung", 157)]
public sealed class TiaLaDoiXungScene : LevelScene<TiaLaDoiXungScene>
{
    internal const float LeafLength = 1.2f;
    internal const float GroundTop = -3.75f;

    /// <summary>Each leaf: its stalk on the stem, its turn (0 points up), and whether it must go.</summary>
    internal static readonly (Vector3 Stalk, float Angle, bool MustGo)[] Leaves =
    {
        (new(-0.05f, 2.9f, 0f), 70f, false), (new(0.05f, 2.9f, 0f), -70f, false),
        (new(-0.05f, 1.7f, 0f), 75f, false), (new(0.05f, 1.7f, 0f), -75f, false),
        (new(-0.05f, 0.5f, 0f), 80f, false), (new(0.05f, 0.5f, 0f), -80f, false),
        (new(0.05f, 2.3f, 0f), -72f, true), (new(-0.05f, 1.1f, 0f), 77f, true), (new(0.05f, -0.1f, 0f), -82f, true),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#FFF8E1", "#FFECB3", BackgroundPattern.Stripes, "#FFFFFF55", 30));
        SceneKit.SpriteObject("Floor", Shapes.RoundBox(1080, 160, "#BCAAA4", fill2: "#A1887F"), new Vector3(0f, GroundTop - 0.4f, 0f), 5.8f, -90);
        SceneKit.SpriteObject("Stem", Shapes.RoundBox(24, 600, "#558B2F", r: 12, fill2: "#33691E"), new Vector3(0f, 0.9f, 0f), 4.9f, -30);
        SceneKit.SpriteObject("Pot", Shapes.RoundBox(300, 260, "#E07B53", r: 30, fill2: "#B85A36", stroke: "#8D3F22", sw: 10),
            new Vector3(0f, -2.55f, 0f), 1.9f, -20);

        var ground = SceneKit.StaticBox("Ground", new Vector2(0f, GroundTop - 1f), new Vector2(16f, 2f));
        ground.gameObject.tag = "target01";

        var manager = new GameObject("TiaLaDoiXung_Manager").AddComponent<TiaLaDoiXung_Manager>();
        manager.la = SceneKit.Clip("paper_rustle");
        var oks = new List<TiaLaDoiXung_La>();
        var fakes = new List<TiaLaDoiXung_La>();
        for (int i = 0; i < Leaves.Length; i++)
        {
            var (stalk, angle, mustGo) = Leaves[i];
            var go = new GameObject("La_" + (i + 1));
            go.transform.position = stalk;
            go.transform.eulerAngles = new Vector3(0f, 0f, angle);
            var wrap = new GameObject("WrapLa").transform;
            wrap.SetParent(go.transform, false);
            SceneKit.SpriteObject("Picture", Shapes.TreeLeaf("#7CB342"), Vector3.zero, LeafLength, 5 + i, wrap)
                .transform.localPosition = new Vector3(0f, LeafLength * 0.5f, 0f);
            var circle = go.AddComponent<CircleCollider2D>();
            circle.radius = LeafLength * 0.3f;
            circle.offset = new Vector2(0f, LeafLength * 0.55f);
            var body = go.AddComponent<Rigidbody2D>();
            body.bodyType = RigidbodyType2D.Kinematic;
            var leaf = go.AddComponent<TiaLaDoiXung_La>();
            leaf.wrapLa = wrap;
            leaf.isCorrectLa = mustGo;
            (mustGo ? oks : fakes).Add(leaf);
        }
        manager.laOks = oks.ToArray();
        manager.laFakes = fakes.ToArray();
    }

    /// <summary>Where a finger takes the leaf: the middle of its blade.</summary>
    internal static Vector3 Grip(TiaLaDoiXung_La leaf)
    {
        Vector3 p = leaf.transform.TransformPoint(new Vector3(0f, LeafLength * 0.55f, 0f));
        return new Vector3(p.x, p.y, 0f);
    }
}
