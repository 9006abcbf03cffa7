/*
 * Builds the wall, three tilted pictures and the hidden hearts, then hands the pictures and hearts
 * to the manager. Each picture is a frame with its canvas and image as children, so turning the
 * frame turns all three, while the nail above it is separate and stays put. The manager later
 * shows the hearts and has the last picture swap its image once every picture counts as right.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 146, the crooked pictures: three framed pictures hang askew on a wall; each turns about its centre with
/// the finger. Straight, the last one turns into a rainbow and hearts pulse.
/// </summary>
[LevelScene("ChinhLechTranh", 146)]
public sealed class ChinhLechTranhScene : LevelScene<ChinhLechTranhScene>
{
    internal const float FrameSize = 2.1f;

    /// <summary>
    /// Start is the Euler z in degrees: 335 leans 25 degrees clockwise. All three starts lie
    /// outside the 10-degree tolerance.
    /// </summary>
    internal static readonly (Vector3 At, string Image, float Start)[] Pictures =
    {
        (new Vector3(-1.3f, 1.9f, 0f), "sunrise", 22f),
        (new Vector3(1.3f, 1.9f, 0f), "tulip", 335f),
        (new Vector3(0f, -1.1f, 0f), "mountain", 28f),
    };

    internal static readonly Vector3[] HeartAt = { new(-2f, -3.2f, 0f), new(-0.7f, -3.5f, 0f), new(0.7f, -3.5f, 0f), new(2f, -3.2f, 0f) };

    public override void Build()
    {
        var manager = SceneKit.Open<ChinhLechTranh_Manager>(Shapes.Wallpaper(1080, 1920, "#F3E5F5", "#E1BEE7", 3));
        manager.frame = SceneKit.Clip("creak");
        var tranhs = new ChinhLechTranh_Tranh[Pictures.Length];
        for (int i = 0; i < Pictures.Length; i++)
        {
            var (at, image, start) = Pictures[i];
            SceneKit.SpriteObject("Nail", Shapes.Circle(40, "#616161", stroke: "#424242", sw: 6), at + new Vector3(0f, FrameSize / 2f + 0.15f, 0f), 0.16f, 30);
            // Each picture takes three sorting orders in a row, 10 to 12 for the first and 13 to
            // 15 for the second, so the layers of two pictures never interleave.
            var go = SceneKit.SpriteObject("Tranh_" + i, Shapes.RoundBox(220, 220, "#8D6E63", r: 12, fill2: "#5D4037", stroke: "#3E2723", sw: 8), at, FrameSize, 10 + 3 * i);
            SceneKit.SpriteObject("Canvas", Shapes.RoundBox(180, 180, "#FFFDE7", r: 6), at, FrameSize * 0.82f, 11 + 3 * i, go.transform);
            var img = SceneKit.SpriteObject("Image", image, at, FrameSize * 0.7f, 12 + 3 * i, go.transform);
            go.AddComponent<BoxCollider2D>().size = new Vector2(FrameSize, FrameSize);
            // Tilted only after the children are attached upright at the same centre, so they lean
            // with the frame.
            go.transform.eulerAngles = new Vector3(0f, 0f, start);
            var tranh = go.AddComponent<ChinhLechTranh_Tranh>();
            tranh.angleCorrect = 0f;
            tranh._spriteRenderer = img.GetComponent<SpriteRenderer>();
            tranhs[i] = tranh;
        }
        // The manager's AnimRain plays on the last picture alone, so only that one needs the
        // sprite, sized like the image it replaces.
        tranhs[^1].rainSPrite = SceneKit.SpriteOf("rainbow", FrameSize * 0.7f);
        manager.tranhs = tranhs;
        manager.tims = HeartAt.Select((p, k) =>
        {
            var heart = SceneKit.SpriteObject("Tim_" + k, "red_heart", p, 0.8f, 40);
            heart.SetActive(false);
            return heart.transform;
        }).ToArray();
    }
}
