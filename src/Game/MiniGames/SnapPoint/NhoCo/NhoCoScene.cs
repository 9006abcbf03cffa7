using Brevanollo.Levels;

/// <summary>
/// Level 155, pulling grass: six tufts grow on a bed of earth in a garden. Each tuft is a kinematic body until it
/// is pulled; then it flies off along the swipe under gravity and fades.
/// </summary>
[LevelScene("NhoCo", 155)]
public sealed class NhoCoScene : LevelScene<NhoCoScene>
{
    internal const float TuftSize = 1.15f;

    /// <summary>Where the tufts grow.</summary>
    internal static readonly Vector3[] Tufts =
    {
        new(-1.7f, -0.6f, 0f), new(0f, -0.35f, 0f), new(1.7f, -0.7f, 0f),
        new(-0.9f, -2.1f, 0f), new(0.85f, -2.0f, 0f), new(-1.9f, -3.2f, 0f),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#BFE9FF", "#E8F7FF", BackgroundPattern.Dots, "#FFFFFF55", 18));
        SceneKit.SpriteObject("Sun", "sun", new Vector3(1.8f, 2.9f, 0f), 1.3f, -90);
        SceneKit.SpriteObject("Tree", "deciduous_tree", new Vector3(-1.7f, 2.1f, 0f), 2.4f, -80);
        SceneKit.SpriteObject("Lawn", Shapes.RoundBox(560, 220, "#8BD46A", r: 40, fill2: "#6DBB4E"), new Vector3(0f, 1.05f, 0f), 5.8f, -70);
        SceneKit.SpriteObject("Bed", Shapes.RoundBox(520, 480, "#9C6B43", r: 60, fill2: "#7A5032", stroke: "#5E3B22", sw: 10),
            new Vector3(0f, -1.75f, 0f), 5.3f, -60);

        var manager = new GameObject("NhoCo_Manager").AddComponent<NhoCo_Manager>();
        manager.touch = SceneKit.Clip("paper_rustle");
        manager.dut = SceneKit.Clip("pop");

        var cos = new NhoCo_Co[Tufts.Length];
        for (int i = 0; i < Tufts.Length; i++)
        {
            SceneKit.SpriteObject("Hole_" + (i + 1), Shapes.Ellipse(120, 40, "#5E3B22"), Tufts[i] + new Vector3(0f, -0.45f, 0f), 0.8f, -50);
            var go = SceneKit.SpriteObject("Co_" + (i + 1), "herb", Tufts[i], TuftSize, 10 + i);
            SceneKit.FitCircle(go, 0.85f);
            var body = go.AddComponent<Rigidbody2D>();
            body.bodyType = RigidbodyType2D.Kinematic;
            cos[i] = go.AddComponent<NhoCo_Co>();
        }
        manager.cos = cos;
    }
}
