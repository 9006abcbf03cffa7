/*
 * Builds the fan and, for each entry of Blades, a fixed outline at the target tilt and a blade
 * knocked off it by the start tilt. A blade is an empty object standing on the hub, with its
 * picture and collider set out along its direction, so turning the object swings both round the
 * hub. The finished XoayQuat_Piece components go to the manager in the order of Blades.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 145, the fan: a desk fan with three blades, each knocked askew; faint outlines behind show where each
/// blade belongs. A blade tilts as the finger moves sideways over it.
/// </summary>
[LevelScene("XoayQuat", 145)]
public sealed class XoayQuatScene : LevelScene<XoayQuatScene>
{
    internal static readonly Vector3 Hub = new(0f, 0.8f, 0f);
    internal const float BladeReach = 1.25f;

    /// <summary>The blades' directions from the hub (their pictures), their target tilts and their tilts at the start.</summary>
    internal static readonly (float Direction, float Target, float Start)[] Blades =
    {
        (90f, 0f, 18f), (210f, 0f, -22f), (330f, 0f, 25f),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<XoayQuat_Manager>(Shapes.Background("#E0F7FA", "#B2EBF2", BackgroundPattern.Dots, "#FFFFFF66", 16));
        manager.slice = SceneKit.Clip("whoosh");
        SceneKit.SpriteObject("Stand", Shapes.RoundBox(60, 300, "#90A4AE", r: 20, stroke: "#607D8B", sw: 6), Hub + new Vector3(0f, -2.3f, 0f), 3.2f, -30);
        SceneKit.SpriteObject("Base", Shapes.Ellipse(300, 90, "#78909C", stroke: "#546E7A", sw: 6), new Vector3(0f, -3.6f, 0f), 2.8f, -29);
        SceneKit.SpriteObject("Guard", Shapes.Ring(500, "#B0BEC5", sw: 10), Hub, 5.2f, -20);
        SceneKit.SpriteObject("Hub", Shapes.Circle(120, "#455A64", fill2: "#263238", stroke: "#90A4AE", sw: 8), Hub, 0.8f, 20);

        var pieces = new XoayQuat_Piece[Blades.Length];
        for (int i = 0; i < Blades.Length; i++)
        {
            var (dir, target, start) = Blades[i];
            // The outline stands where the blade will be once tilted to its target: for the second
            // blade, 210 + 0 = 210 degrees.
            float a = (dir + target) * Mathf.Deg2Rad;
            var ghost = SceneKit.SpriteObject("Place_" + i, Shapes.Outline(260, 90, "#FFFFFF", sw: 6, r: 45, dash: 14, gap: 10),
                Hub + new Vector3(Mathf.Cos(a), Mathf.Sin(a), 0f) * BladeReach, 2.1f, -10);
            ghost.transform.eulerAngles = new Vector3(0f, 0f, dir + target);

            var blade = new GameObject("Piece_" + i);
            blade.transform.position = Hub;
            float d = dir * Mathf.Deg2Rad;
            // Orders 10 to 12 keep the blades above their outlines and below the hub at 20, which
            // hides their inner ends.
            var picture = SceneKit.SpriteObject("Blade", Shapes.Ellipse(260, 90, "#4FC3F7", fill2: "#0288D1", stroke: "#01579B", sw: 6),
                Hub + new Vector3(Mathf.Cos(d), Mathf.Sin(d), 0f) * BladeReach, 2.1f, 10 + i, blade.transform);
            picture.transform.eulerAngles = new Vector3(0f, 0f, dir);
            var circle = blade.AddComponent<CircleCollider2D>();
            circle.radius = 0.6f;
            // With radius 0.6 at 1.25 out, the circle covers 0.65 to 1.85 from the hub, so the hub
            // itself does not take a press for a blade.
            circle.offset = new Vector2(Mathf.Cos(d), Mathf.Sin(d)) * BladeReach;
            var piece = blade.AddComponent<XoayQuat_Piece>();
            piece.AngleToCorrect = target;
            // Tilted last, because the picture is placed and turned in world space while the blade
            // is still level. The first blade's picture, set at 90, then shows at 90 + 18 = 108
            // degrees; tilting earlier would leave it on its outline.
            blade.transform.eulerAngles = new Vector3(0f, 0f, start);
            pieces[i] = piece;
        }
        manager.pieces = pieces;
    }
}
