using Brevanollo.Levels;

/// <summary>
/// Level 61, the rotating puzzle: four dials, each with an arrow that turns about the dial's centre; the arrows
/// point four ways. Ticks every 45 degrees on the dials help to line them up: all four must point the same way,
/// any way, within 3 degrees of the first (top left).
/// </summary>
[LevelScene("XoayPuzzle", 61)]
public sealed class XoayPuzzleScene : LevelScene<XoayPuzzleScene>
{
    internal const float DialSize = 2.3f;
    internal const float ArrowSize = 1.9f;

    internal static readonly (Vector3 Centre, float Angle, string Colour)[] Dials =
    {
        (new Vector3(-1.3f, 1.6f, 0f), 45f, "#FF7043"),
        (new Vector3(1.3f, 1.6f, 0f), 160f, "#42A5F5"),
        (new Vector3(-1.3f, -1.3f, 0f), 290f, "#66BB6A"),
        (new Vector3(1.3f, -1.3f, 0f), 230f, "#AB47BC"),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<XoayPuzzle>(Shapes.Background("#FFF3E0", "#FFE0B2", BackgroundPattern.Dots, "#FFFFFF66", 16));
        var sound = SceneKit.Clip("slide");
        var rots = new List<XoayObject>();
        foreach (var (centre, angle, colour) in Dials)
        {
            SceneKit.SpriteObject("Dial", Shapes.Circle(230, "#FFFFFF", fill2: "#ECEFF1", stroke: "#B0BEC5", sw: 8), centre, DialSize, -20);
            for (int t = 0; t < 8; t++)
            {
                float a = t * 45f * Mathf.Deg2Rad;
                var tick = SceneKit.SpriteObject("Tick", Shapes.RoundBox(30, 8, "#78909C", r: 4),
                    centre + new Vector3(MathF.Cos(a), MathF.Sin(a), 0f) * (DialSize * 0.43f), 0.3f, -15);
                tick.transform.eulerAngles = new Vector3(0f, 0f, t * 45f);
            }
            var go = SceneKit.SpriteObject("Arrow", $"shape:arrow?w=200&h=110&dir=right&fill={colour}", centre, ArrowSize, 5);
            go.transform.eulerAngles = new Vector3(0f, 0f, angle);
            go.AddComponent<CircleCollider2D>().radius = DialSize * 0.48f;
            var piece = go.AddComponent<XoayObject>();
            piece.lv = manager;
            piece.rotSound = sound;
            rots.Add(piece);
        }
        SceneKit.SpriteObject("Pin", Shapes.Circle(40, "#455A64"), Dials[0].Centre, 0.25f, 10);
        manager.rots = rots.ToArray();
    }
}
