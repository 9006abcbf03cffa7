/// <summary>
/// Level 44, leaf parting: a potted plant with six big leaves standing up on their twigs; a caterpillar munches
/// behind each one. Swung far enough aside, a leaf breaks off and shows its caterpillar.
/// </summary>
[LevelScene("VachLaTimSau", 44)]
public sealed class VachLaTimSauScene : LevelScene<VachLaTimSauScene>
{
    /// <summary>The layer of the leaves, which do not collide with each other, so a falling one never rests on another.</summary>
    internal const int LeafLayer = 8;

    internal const float LeafHeight = 1.75f;
    internal const float LeafWidening = 1.35f;

    /// <summary>Where each leaf is fixed (its pivot, at the bottom of its stalk), row by row from the top.</summary>
    internal static readonly Vector3[] Pivots =
    {
        new(-1.2f, 1.9f, 0f), new(1.2f, 1.9f, 0f),
        new(-1.35f, -0.05f, 0f), new(1.35f, -0.05f, 0f),
        new(-1.2f, -2.0f, 0f), new(1.2f, -2.0f, 0f),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<VachLaTimSau>(Shapes.Background("#E3F6D8", "#FFF6DE", BackgroundPattern.Dots, "#FFFFFF66", 16));
        manager.numberTarget = Pivots.Length;
        manager.eating = SceneKit.Clip("munch");
        manager.ahh = SceneKit.Clip("sigh");
        Physics2D.IgnoreLayerCollision(LeafLayer, LeafLayer);

        SceneKit.SpriteObject("Pot", Shapes.RoundBox(260, 200, "#D9774B", r: 30, fill2: "#B35A33", stroke: "#7A3A1E", sw: 10),
            new Vector3(0f, -3.45f, 0f), 2.2f, -20);
        SceneKit.SpriteObject("Stem", Shapes.RoundBox(40, 600, "#5E9E3A", r: 20, fill2: "#3F7A26", stroke: "#2F5E1C", sw: 6),
            new Vector3(0f, -0.4f, 0f), 6.0f, -30);

        var snap = SceneKit.Clip("snap");
        var rustle = SceneKit.Clip("paper_touch");
        for (int i = 0; i < Pivots.Length; i++)
        {
            Vector3 pivot = Pivots[i];
            float side = Mathf.Sign(pivot.x);
            var twig = SceneKit.SpriteObject("Twig_" + i, Shapes.RoundBox(200, 26, "#5E9E3A", r: 13, stroke: "#2F5E1C", sw: 5),
                new Vector3(pivot.x / 2f, pivot.y - 0.25f, 0f), Mathf.Abs(pivot.x) + 0.2f, -25);
            twig.transform.eulerAngles = new Vector3(0f, 0f, side * 12f);
            SceneKit.SpriteObject("Caterpillar_" + i, "caterpillar", pivot + new Vector3(0.05f, 0.85f, 0f), 0.85f, -10);

            var leaf = new GameObject("Leaf_" + i);
            leaf.SetActive(false);
            leaf.layer = LeafLayer;
            leaf.transform.position = pivot;
            var art = SceneKit.SpriteObject("Blade", "tree_leaf", Vector3.zero, LeafHeight, 5, leaf.transform);
            art.transform.localPosition = new Vector3(0f, LeafHeight / 2f, 0f);
            art.transform.localScale = new Vector3(LeafWidening, 1f, 1f);
            var box = leaf.AddComponent<BoxCollider2D>();
            box.size = new Vector2(art.GetComponent<SpriteRenderer>().sprite!.bounds.size.x * LeafWidening * 0.8f, LeafHeight * 0.85f);
            box.offset = new Vector2(0f, LeafHeight * 0.5f);
            leaf.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            var target = leaf.AddComponent<VachLaTimSau_target>();
            target.sound = snap;
            target.sound2 = rustle;
            leaf.SetActive(true);
        }
    }
}
