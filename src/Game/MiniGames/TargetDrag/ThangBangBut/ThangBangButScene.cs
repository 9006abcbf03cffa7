using Brevanollo.Levels;

/// <summary>
/// Level 94, balancing a pen: a pen stands on a fingertip, leaning a hair to one side; a counter above shows the
/// seconds. Holding the finger starts the count and the pen begins to tip; sliding the finger keeps it up.
/// </summary>
[LevelScene("ThangBangBut", 94)]
public sealed class ThangBangButScene : LevelScene<ThangBangButScene>
{
    internal static readonly Vector3 FingerAt = new(0f, -2.3f, 0f);
    internal const float FingerWidth = 0.5f;
    internal const float FingerLength = 2.2f;
    internal static readonly Vector2 PenSize = new(0.16f, 2.6f);

    /// <summary>The pen's lean at the start: standing balanced, but not perfectly, so it tips once it has a body.</summary>
    internal const float StartLean = 1.5f;

    internal const float FootRadius = 0.08f;
    internal const float GrooveHalfWidth = 0.12f;
    internal const float GrooveDepth = 0.16f;

    internal static readonly Vector3 CounterAt = new(0f, 2.9f, 0f);

    public override void Build()
    {
        var finger = SceneKit.Open<ThangBangBut_Manager>(Shapes.Background("#FFF8E1", "#FFECB3", BackgroundPattern.Dots, "#FFFFFF70", 70));
        finger.clock = SceneKit.Clip("tick");
        finger.ring = SceneKit.Clip("alarm");
        var go = finger.gameObject;
        go.transform.position = FingerAt;
        SceneKit.SpriteObject("Finger", Shapes.RoundBox(50, 220, "#FFCC80", r: 25, stroke: "#D7A86E", sw: 4), FingerAt, FingerLength, 5, go.transform);
        SceneKit.SpriteObject("Nail", Shapes.RoundBox(34, 40, "#FFE0B2", r: 14, stroke: "#D7A86E", sw: 3),
            FingerAt + new Vector3(0f, FingerLength / 2f - 0.3f, 0f), 0.4f, 6, go.transform);
        SceneKit.SpriteObject("Fist", Shapes.RoundBox(150, 120, "#FFCC80", r: 50, stroke: "#D7A86E", sw: 4),
            FingerAt + new Vector3(0.3f, -FingerLength / 2f - 0.3f, 0f), 1.5f, 4, go.transform);
        var press = go.AddComponent<BoxCollider2D>();
        press.size = new Vector2(FingerWidth, FingerLength);
        // A shallow groove at the fingertip that the pen's round foot sits in: the finger slid sideways pushes the
        // foot along, and the foot turns freely in it, so the pen is balanced only by the finger.
        float top = FingerLength / 2f;
        foreach (float side in new[] { -1f, 1f })
        {
            var slope = go.AddComponent<PolygonCollider2D>();
            slope.points = new[] { new Vector2(0f, top), new Vector2(side * GrooveHalfWidth, top + GrooveDepth), new Vector2(side * GrooveHalfWidth, top) };
        }
        float seat = top + FootRadius * Mathf.Sqrt(1f + (GrooveDepth / GrooveHalfWidth) * (GrooveDepth / GrooveHalfWidth));
        var tip = new GameObject("DauNgonTay").transform;
        tip.SetParent(go.transform, false);
        tip.localPosition = new Vector3(0f, seat, 0f);
        finger.dauNgonTay = tip;

        var pen = new GameObject("But");
        Vector3 footAt = FingerAt + new Vector3(0f, seat, 0f);
        pen.transform.position = footAt + new Vector3(0f, PenSize.y / 2f - FootRadius, 0f);
        SceneKit.SpriteObject("Body", Shapes.RoundBox(16, 260, "#1E88E5", r: 6, stroke: "#0D47A1", sw: 2), pen.transform.position, PenSize.y, 7, pen.transform);
        SceneKit.SpriteObject("Cap", Shapes.RoundBox(20, 70, "#0D47A1", r: 6), pen.transform.position + new Vector3(0f, PenSize.y / 2f - 0.35f, 0f), 0.7f, 8, pen.transform);
        SceneKit.SpriteObject("Nib", Shapes.Polygon(40, 3, "#37474F"), footAt + new Vector3(0f, -FootRadius + 0.06f, 0f), 0.16f, 8, pen.transform)
            .transform.localEulerAngles = new Vector3(0f, 0f, 180f);
        // The shaft stands clear of the groove; the round foot rests in it.
        var shaft = pen.AddComponent<BoxCollider2D>();
        shaft.size = new Vector2(PenSize.x, PenSize.y - 2f * FootRadius - 0.05f);
        shaft.offset = new Vector2(0f, FootRadius + 0.025f);
        var foot = pen.AddComponent<CircleCollider2D>();
        foot.radius = FootRadius;
        foot.offset = new Vector2(0f, -PenSize.y / 2f + FootRadius);
        var penTip = new GameObject("DauBut").transform;
        penTip.SetParent(pen.transform, false);
        penTip.localPosition = new Vector3(0f, -PenSize.y / 2f + FootRadius, 0f);
        finger.dauBut = penTip;
        finger.but = pen;
        // Turned about its foot.
        pen.transform.RotateAround(footAt, Vector3.forward, -StartLean);

        SceneKit.SpriteObject("Badge", Shapes.Circle(160, "#FFFFFF", stroke: "#FFB300", sw: 10), CounterAt, 1.6f, 10);
        var display = SceneKit.SpriteObject("Count", "glyph:0?fill=#E65100", CounterAt, 0.9f, 11);
        finger.countDisplay = display.GetComponent<SpriteRenderer>();
        for (int i = 0; i <= ThangBangBut_Manager.Seconds; i++) finger.numberCount[i] = SceneKit.SpriteOf("glyph:" + i + "?fill=#E65100", 0.9f);
    }
}
