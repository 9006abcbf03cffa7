/// <summary>
/// Level 77, the lint roller: a blue T-shirt lies on the bed, covered in the cat's orange and white hairs (the cat
/// looks on from the corner); the lint roller waits beside it.
/// </summary>
[LevelScene("LanAoDinhLongMeo", 77)]
public sealed class LanAoDinhLongMeoScene : LevelScene<LanAoDinhLongMeoScene>
{
    internal static readonly Vector3 ShirtAt = new(0f, 0.9f, 0f);
    internal static readonly Vector3 RollerRest = new(1.75f, -2.85f, 0f);
    /// <summary>
    /// The first pair is the lower left corner: x runs from -1.35 to 1.35 and y from -0.45 to 2.05,
    /// over the shirt's middle.
    /// </summary>
    internal static readonly Rect HairArea = new(-1.35f, -0.45f, 2.7f, 2.5f);
    internal const int Hairs = 16;

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#F8BBD0", "#F48FB1", BackgroundPattern.Dots, "#FFFFFF40", 30));
        // Sorting orders stack the scene: bed -50, shirt -20, cat -10, hairs 5, roller 20, stars
        // 30.
        SceneKit.SpriteObject("Bed", Shapes.RoundBox(520, 640, "#FFF8E1", r: 40, fill2: "#FFECB3", stroke: "#FFE082", sw: 8), new Vector3(0f, 0.6f, 0f), 5.2f, -50);
        SceneKit.SpriteObject("Shirt", "tshirt", ShirtAt, 4.6f, -20);
        SceneKit.SpriteObject("Cat", "cat", new Vector3(-1.75f, -2.9f, 0f), 1.5f, -10);

        var rollerObject = SceneKit.SpriteObject("Roller", "lint_roller", RollerRest, 1.7f, 20);
        rollerObject.transform.eulerAngles = new Vector3(0f, 0f, 15f);
        SceneKit.FitBox(rollerObject);
        // Trigger messages need a body on at least one of the two objects; the hairs get only
        // colliders here, so the roller carries it. Kinematic keeps gravity from pulling the
        // roller down.
        rollerObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var roller = rollerObject.AddComponent<LanAoDinhLongMeo_Manager>();
        roller.roll = SceneKit.Clip("slide");
        roller.magic = SceneKit.Clip("perfect");

        var points = SceneKit.Scatter(HairArea, Hairs, 0.45f, 77);
        // Runs over the points returned, not over Hairs, so the roller's list holds exactly the
        // hairs that were made.
        for (int i = 0; i < points.Length; i++)
        {
            // Every third hair from the first is white: with 16 points, 6 white and 10 orange.
            string colour = i % 3 == 0 ? "#FFFFFF" : "#FF9800";
            var hair = SceneKit.SpriteObject("Hair", Shapes.Line(140, 12, colour), points[i], 0.6f, 5);
            SceneKit.FitBox(hair, 1f, trigger: true);
            roller.longs.Add(hair.AddComponent<LanAoDinhLongMeo_Long>());
        }

        var stars = new List<Transform>();
        foreach (var at in new[] { new Vector3(-1.9f, 2.9f, 0f), new Vector3(1.9f, 2.6f, 0f), new Vector3(-2.1f, 0.2f, 0f), new Vector3(2.1f, -0.3f, 0f), new Vector3(0f, 3.3f, 0f) })
        {
            var star = SceneKit.SpriteObject("Star", "sparkles", at, 0.9f, 30);
            // Inactive, so no star shows at the start; VorWin.Twinkle activates the stars it is
            // given one by one, in their order.
            star.SetActive(false);
            stars.Add(star.transform);
        }
        roller.stars01 = stars.ToArray();
    }
}
