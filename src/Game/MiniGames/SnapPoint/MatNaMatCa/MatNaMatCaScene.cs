/*
 * Builds the fish-face level: the girl's body, a plain and a fish face, and two jointed arms, each
 * described by one row of Arms. Build opens the manager first, then hands it the faces, hands and
 * clips. In play, a dragged hand turns its shoulder by its height, the shoulder carries the elbow
 * along, and the forearm then stretches from elbow to hand. A hand that settles on its mark asks
 * the manager for the win test, which passes once both have settled and swaps the faces.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 188, the fish face: a girl stands with her hands down; brought up to her cheeks, the hands make the
/// fins of a fish face, and her eyes and mouth turn into a fish's.
/// </summary>
[LevelScene("MatNaMatCa", 188)]
public sealed class MatNaMatCaScene : LevelScene<MatNaMatCaScene>
{
    /// <summary>
    /// Hair, neck and face are placed relative to this point, but the dress and the cheek marks in
    /// Arms are absolute, so moving the head leaves those behind.
    /// </summary>
    internal static readonly Vector3 HeadAt = new(0f, 1.3f, 0f);
    internal const float UpperArm = 0.75f;
    private const string Skin = "#FFCC4D";

    /// <summary>A side's arm: shoulder, hand start, mark, allowed box, shoulder angles (low, high).</summary>
    internal readonly record struct Arm(float Side, Vector3 Shoulder, Vector3 Start, Vector3 Mark, Vector2 ClampX, Vector2 ClampY, Vector2 Angles);

    /// <summary>
    /// The arms mirror each other, so their angles have opposite signs. The left hand starts at y
    /// -2.3, which is 0.3 / 4.3 = 0.07 of the way up its box, so its shoulder stands at 60 - 100 *
    /// 0.07 = 53 degrees, elbow low; at the mark, y 1.05, the share is 0.85 and the angle -25,
    /// elbow raised. A mark must stay within reach of its clamp box, since a hand settles only when
    /// it comes closer than 0.15.
    /// </summary>
    internal static readonly Arm[] Arms =
    {
        new(-1f, new Vector3(-0.8f, -0.45f, 0f), new Vector3(-1.55f, -2.3f, 0f), new Vector3(-1.38f, 1.05f, 0f),
            new Vector2(-2.3f, -1.0f), new Vector2(-2.6f, 1.7f), new Vector2(60f, -40f)),
        new(1f, new Vector3(0.8f, -0.45f, 0f), new Vector3(1.55f, -2.3f, 0f), new Vector3(1.38f, 1.05f, 0f),
            new Vector2(1.0f, 2.3f), new Vector2(-2.6f, 1.7f), new Vector2(-60f, 40f)),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<MatNaMatCa_Manager>(Shapes.Background("#B2EBF2", "#E0F7FA", BackgroundPattern.Dots, "#FFFFFF66", 14));
        SceneKit.SpriteObject("Sea", Shapes.Box(1080, 500, "#4DD0E1"), new Vector3(0f, -3.9f, 0f), 5.7f, -80);
        SceneKit.SpriteObject("Dress", Shapes.RoundBox(300, 420, "#EC407A", r: 80, fill2: "#D81B60"), new Vector3(0f, -1.6f, 0f), 2.4f, -30);
        SceneKit.SpriteObject("Neck", Shapes.Box(80, 80, Skin), HeadAt + new Vector3(0f, -1.25f, 0f), 0.4f, -31);
        SceneKit.SpriteObject("Hair", Shapes.Circle(400, "#5D4037"), HeadAt + new Vector3(0f, 0.12f, 0f), 2.55f, -22);
        SceneKit.SpriteObject("Head", Shapes.Circle(400, Skin, "#F7B93A"), HeadAt, 2.3f, -20);
        SceneKit.SpriteObject("Fringe", Shapes.Ellipse(400, 140, "#5D4037"), HeadAt + new Vector3(0f, 0.95f, 0f), 2.0f, -19);

        manager.eye1 = Face("Eye1", f =>
        {
            foreach (float s in new[] { -1f, 1f })
                SceneKit.SpriteObject("Eye", Shapes.Ellipse(90, 120, "#3E2723"), HeadAt + new Vector3(s * 0.42f, 0.15f, 0f), 0.26f, -18, f);
        });
        manager.mouth1 = Face("Mouth1", f =>
            SceneKit.SpriteObject("Smile", Shapes.Ellipse(260, 70, "#C62828"), HeadAt + new Vector3(0f, -0.5f, 0f), 0.55f, -18, f));
        manager.eye2 = Face("Eye2", f =>
        {
            foreach (float s in new[] { -1f, 1f })
            {
                var eye = SceneKit.SpriteObject("FishEye", Shapes.Circle(200, "#FFFFFF", stroke: "#3E2723", sw: 14), HeadAt + new Vector3(s * 0.42f, 0.2f, 0f), 0.55f, -18, f);
                SceneKit.SpriteObject("Pupil", Shapes.Circle(100, "#212121"), HeadAt + new Vector3(s * 0.42f, 0.18f, 0f), 0.24f, -17, eye.transform);
            }
        });
        manager.mouth2 = Face("Mouth2", f =>
        {
            SceneKit.SpriteObject("FishLips", Shapes.Ellipse(160, 200, "#E91E63", stroke: "#AD1457", sw: 18), HeadAt + new Vector3(0f, -0.5f, 0f), 0.5f, -18, f);
            SceneKit.SpriteObject("Bubble", Shapes.Ring(100, "#FFFFFF", sw: 10), HeadAt + new Vector3(0.5f, -0.3f, 0f), 0.22f, -17, f);
        });
        // The fish face starts hidden; the manager's AnimWin shows it and hides the first eyes and
        // mouth.
        manager.eye2.SetActive(false);
        manager.mouth2.SetActive(false);

        var hands = new List<MatNaMatCa_Hand>();
        foreach (var arm in Arms) hands.Add(BuildArm(arm));
        manager.hands = hands.ToArray();
        manager.move = SceneKit.Clip("slide");
        manager.fish = SceneKit.Clip("pop");
        manager.wow = SceneKit.Clip("perfect");
        manager.magic = SceneKit.Clip("ding");
    }

    /// <summary>
    /// The group stays at the origin and only gathers its parts, so that one SetActive call on it
    /// switches them together.
    /// </summary>
    private static GameObject Face(string name, Action<Transform> draw)
    {
        var go = new GameObject(name);
        draw(go.transform);
        return go;
    }

    /// <summary>A shoulder turning its upper arm, the forearm to the hand, the hand and its faint mark.</summary>
    private static MatNaMatCa_Hand BuildArm(Arm arm)
    {
        string side = arm.Side < 0 ? "Left" : "Right";
        var shoulder = new GameObject("Shoulder" + side).AddComponent<MatNaMatCa_Shoulder>();
        shoulder.transform.position = arm.Shoulder;
        shoulder.ClampRotateZ = arm.Angles;
        SceneKit.SpriteObject("UpperArm", Shapes.RoundBox(200, 44, Skin, r: 22), arm.Shoulder + new Vector3(arm.Side * UpperArm * 0.5f, 0f, 0f),
            UpperArm + 0.18f, -28, shoulder.transform);
        // The elbow is a child of the shoulder at the upper arm's far end, so turning the shoulder
        // swings it without further code.
        var elbow = new GameObject("Elbow").transform;
        elbow.SetParent(shoulder.transform, false);
        elbow.localPosition = new Vector3(arm.Side * UpperArm, 0f, 0f);

        var mark = SceneKit.Silhouette("Mark" + side, "raised_hand", arm.Mark, 0.85f, -15, "#FFFFFF99");
        if (arm.Side < 0) mark.transform.localScale = new Vector3(-1f, 1f, 1f);

        var go = SceneKit.SpriteObject("Hand" + side, "raised_hand", arm.Start, 0.85f, 5);
        if (arm.Side < 0) go.transform.localScale = new Vector3(-1f, 1f, 1f);
        // The collider is fitted before the hand component is added, because the hand's Awake
        // looks it up at once.
        SceneKit.FitBox(go);
        var hand = go.AddComponent<MatNaMatCa_Hand>();
        hand.ClampX = arm.ClampX;
        hand.ClampY = arm.ClampY;
        hand.shoulder = shoulder;
        hand.correctpos = mark.transform;

        // Drawn one unit long because LateUpdate uses the elbow-to-hand distance as its x scale:
        // at the left hand's start the elbow is near (-1.25, -1.05) and the hand at (-1.55, -2.3),
        // giving a scale of about 1.29. Another length would leave a gap or overshoot.
        var forearm = SceneKit.SpriteObject("Forearm" + side, Shapes.Box(200, 40, Skin), arm.Start, 1f, -29).AddComponent<MatNaMatCa_Forearm>();
        forearm.elbow = elbow;
        forearm.hand = go.transform;
        return hand;
    }
}
