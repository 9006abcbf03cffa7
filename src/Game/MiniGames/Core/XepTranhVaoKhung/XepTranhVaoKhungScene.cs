using Brevanollo.Engine.UI;
using Brevanollo.Levels;

/// <summary>
/// Level 57, hanging pictures in their frames: three empty wooden frames on the wall, tall, wide and square;
/// three pictures (a sunflower, a sailboat, a cat) lean on the floor below, each the size of one frame. The
/// pictures and frames are UI on a world-space canvas; the pictures take presses through their box colliders.
/// </summary>
[LevelScene("XepTranhVaoKhung", 57)]
public sealed class XepTranhVaoKhungScene : LevelScene<XepTranhVaoKhungScene>
{
    internal const float SnapDistance = 0.5f;
    private const float FrameBorder = 0.18f;

    /// <summary>Each picture: name, art, ground colour, size, its frame's place, where it lies and its tilt.</summary>
    internal static readonly (string Name, string Art, string Ground, Vector2 Size, Vector2 Frame, Vector2 Start, float Angle)[] Pictures =
    {
        ("Sunflower", "sunflower", "#FFF59D", new Vector2(1.3f, 1.8f), new Vector2(-1.35f, 1.9f), new Vector2(-1.65f, -2.4f), 10f),
        ("Sailboat", "sailboat", "#81D4FA", new Vector2(2.0f, 1.3f), new Vector2(1.15f, 2.35f), new Vector2(1.15f, -2.9f), 352f),
        ("Cat", "cat_face", "#F8BBD0", new Vector2(1.4f, 1.4f), new Vector2(1.15f, 0.25f), new Vector2(-0.15f, -3.35f), 6f),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<XepTranhVaoKhung>(Shapes.Background("#EFE4D6", "#E2D1BC", BackgroundPattern.Stripes, "#FFFFFF30", 50));
        SceneKit.SpriteObject("Floor", Shapes.RoundBox(600, 300, "#A1887F", r: 10, fill2: "#795548"), new Vector3(0f, -3.6f, 0f), 6f, -50);
        SceneKit.SpriteObject("Skirting", Shapes.RoundBox(600, 24, "#FFFFFF", r: 6, stroke: "#BCAAA4", sw: 4), new Vector3(0f, -2.05f, 0f), 6f, -49);

        var canvas = WorldCanvas.Create("Gallery");
        var frames = WorldCanvas.Rect(canvas.transform, "Frames", Vector2.zero, new Vector2(6f, 10f));
        var pictures = WorldCanvas.Rect(canvas.transform, "Pictures", Vector2.zero, new Vector2(6f, 10f));
        var pick = SceneKit.Clip("paper_touch");
        var down = SceneKit.Clip("paper_down");
        var correct = SceneKit.Clip("correct");
        var drags = new List<Tranh_Dragable>();
        foreach (var (name, art, ground, size, frame, start, angle) in Pictures)
        {
            Vector2 outer = size + Vector2.one * (2f * FrameBorder);
            // The frames' and pictures' parents are centred on the world's origin: their places are world points.
            WorldCanvas.Picture(frames, "Frame_" + name, Shapes.RoundBox(Px(outer.x), Px(outer.y), "#00000022", r: 10, stroke: "#8D5A2B", sw: Px(FrameBorder)), frame, outer);
            WorldCanvas.Picture(frames, "Hook_" + name, Shapes.Circle(30, "#9E9E9E", fill2: "#616161"), frame + new Vector2(0f, outer.y / 2f + 0.12f), new Vector2(0.14f, 0.14f));

            var rect = WorldCanvas.Picture(pictures, name, Shapes.RoundBox(Px(size.x), Px(size.y), ground, r: 6, stroke: "#FFFFFF", sw: 8), frame, size).rectTransform;
            WorldCanvas.Picture(rect, "Motif", art, Vector2.zero, Vector2.one * (Mathf.Min(size.x, size.y) * 0.8f));
            rect.gameObject.AddComponent<BoxCollider2D>();
            var body = rect.gameObject.AddComponent<Rigidbody2D>();
            body.bodyType = RigidbodyType2D.Kinematic;
            var drag = rect.gameObject.AddComponent<Tranh_Dragable>();
            drag.distCheck = SnapDistance;
            drag.pick = pick;
            drag.down = down;
            drag.correct = correct;
            drag.Resize();
            drag.Save();
            rect.position = new Vector3(start.x, start.y, 0f);
            rect.eulerAngles = new Vector3(0f, 0f, angle);
            drags.Add(drag);
        }
        manager.drags = drags.ToArray();
    }

    private static int Px(float world) => (int)MathF.Round(world * 100f);

}
