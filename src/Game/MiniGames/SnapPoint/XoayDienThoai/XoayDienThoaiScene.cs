using Brevanollo.Levels;

/// <summary>
/// Level 142, the rotary phone: an old telephone with a dial of ten holes, a note above it with the number
/// 1 8 1 0. A finger in a hole turns the dial clockwise to the metal stop; four digits call the number.
/// </summary>
[LevelScene("XoayDienThoai", 142)]
public sealed class XoayDienThoaiScene : LevelScene<XoayDienThoaiScene>
{
    internal static readonly Vector3 DialAt = new(0f, -1.2f, 0f);
    internal const float DialSize = 3.9f;
    internal const float HoleRadius = 1.35f;
    internal const float HoleSize = 0.56f;

    /// <summary>The angle of digit <paramref name="n"/>'s hole at rest: 1 is 30 degrees past the stop, 0 the tenth.</summary>
    internal static float HoleAngle(int n) => XoayDienThoai_RotateNum.StopAngle + 30f * (n == 0 ? 10 : n);

    public override void Build()
    {
        var manager = SceneKit.Open<XoayDienThoai_Manager>(Shapes.Background("#FFF3E0", "#FFCCBC", BackgroundPattern.Dots, "#FFFFFF66", 16));
        manager.paperSound = SceneKit.Clip("paper_rustle");
        manager.roll = SceneKit.Clip("creak");
        manager.ding = SceneKit.Clip("ding");

        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 900), new Vector3(0f, -2.6f, 0f), 5.8f, -60);
        SceneKit.SpriteObject("Phone", Shapes.RoundBox(500, 460, "#C62828", r: 80, fill2: "#8E0000", stroke: "#5D0000", sw: 10),
            DialAt + new Vector3(0f, 0.1f, 0f), 5.0f, -30);
        SceneKit.SpriteObject("Handset", Shapes.RoundBox(520, 110, "#B71C1C", r: 55, fill2: "#7F0000", stroke: "#5D0000", sw: 8),
            DialAt + new Vector3(0f, 2.35f, 0f), 5.2f, -25);
        SceneKit.SpriteObject("Face", Shapes.Circle(400, "#EEEEEE", fill2: "#BDBDBD", stroke: "#9E9E9E", sw: 8), DialAt, DialSize * 0.98f, -20);

        var paper = SceneKit.SpriteObject("Paper", Shapes.RoundBox(420, 180, "#FFFDE7", r: 14, stroke: "#E0D7A8", sw: 6), new Vector3(0f, 3.05f, 0f), 3.6f, 5);
        SceneKit.Text("Number", "1 8 1 0", new Vector3(0f, 3.05f, 0f), 9f, new Color(0.15f, 0.2f, 0.45f, 1f), 6, paper.transform);
        var box = paper.AddComponent<BoxCollider2D>();
        box.size = new Vector2(3.6f, 1.5f);
        manager.paper = paper.AddComponent<XoayDienThoai_Paper>();

        // The disc stands a little nearer the camera than its holes, so a press on a hole turns the dial.
        var disc = SceneKit.SpriteObject("Dial", Shapes.Circle(400, "#263238", fill2: "#37474F", stroke: "#102027", sw: 10),
            DialAt + new Vector3(0f, 0f, -0.1f), DialSize, 0);
        disc.AddComponent<CircleCollider2D>().radius = DialSize / 2f;
        SceneKit.SpriteObject("Hub", Shapes.Circle(200, "#ECEFF1", stroke: "#90A4AE", sw: 8), DialAt, 1.3f, 3, disc.transform);
        var nums = new XoayDienThoai_Num[10];
        for (int n = 0; n < 10; n++)
        {
            float a = HoleAngle(n) * Mathf.Deg2Rad;
            Vector3 at = DialAt + new Vector3(Mathf.Cos(a), Mathf.Sin(a), 0.2f) * HoleRadius;
            at.z = 0.1f;
            var hole = SceneKit.SpriteObject("Num_" + n, Shapes.Circle(100, "#FFFFFF", stroke: "#B0BEC5", sw: 6), at, HoleSize, 1, disc.transform);
            SceneKit.Text("Digit", n.ToString(), at, 6f, new Color(0.1f, 0.1f, 0.12f, 1f), 2, hole.transform);
            hole.AddComponent<CircleCollider2D>().radius = HoleSize / 2f;
            var num = hole.AddComponent<XoayDienThoai_Num>();
            num.number = n;
            nums[n] = num;
        }
        var dial = disc.AddComponent<XoayDienThoai_RotateNum>();
        manager.rotateNum = dial;
        manager.numArray = nums;

        float s = XoayDienThoai_RotateNum.StopAngle * Mathf.Deg2Rad;
        var stop = new GameObject("CorrectPoint");
        stop.transform.position = DialAt + new Vector3(Mathf.Cos(s), Mathf.Sin(s), 0f) * HoleRadius;
        dial.correctPoint = stop.AddComponent<XoayDienThoai_CorrectPoint>();
        var hook = SceneKit.SpriteObject("Stop", Shapes.RoundBox(40, 120, "#B0BEC5", r: 16, stroke: "#546E7A", sw: 6),
            DialAt + new Vector3(Mathf.Cos(s), Mathf.Sin(s), 0f) * (HoleRadius + 0.55f), 0.75f, 10);
        hook.transform.eulerAngles = new Vector3(0f, 0f, XoayDienThoai_RotateNum.StopAngle - 90f);
    }
}
