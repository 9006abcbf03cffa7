/*
 * Draws the street scene from flat shapes and sets the car on it, with an empty CorrectPos object
 * marking the goal. The car carries KeoDau_Manager, which is slider and manager in one, so no
 * separate manager object is created here.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 187, the sideways slide: a little car stands on a street before a row of shops; its parking bay is
/// painted further along the kerb. Slid sideways into the bay and let go, it parks.
/// </summary>
[LevelScene("KeoDau", 187)]
public sealed class KeoDauScene : LevelScene<KeoDauScene>
{
    /// <summary>
    /// Shared by start and bay, since the car slides along x only; the slide covers 2.9 units, from
    /// -1.55 to 1.35.
    /// </summary>
    internal const float Row = -1.6f;
    internal static readonly Vector3 Start = new(-1.55f, Row, 0f);
    internal static readonly Vector3 Bay = new(1.35f, Row, 0f);
    /// <summary>
    /// Used for the car and the outline in the bay alike, so the outline shows the car's size.
    /// </summary>
    internal const float CarSize = 1.45f;

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#B3E5FC", "#E1F5FE", BackgroundPattern.Dots, "#FFFFFF66", 14));
        SceneKit.SpriteObject("Shops", Shapes.Box(1080, 600, "#FFCC80"), new Vector3(0f, 0.8f, 0f), 5.7f, -70);
        for (int i = 0; i < 3; i++)
        {
            // Gives shop centres at -1.9, 0 and 1.9; the even ones get red awnings, the middle one
            // green.
            float x = -1.9f + 1.9f * i;
            SceneKit.SpriteObject("Awning", Shapes.RoundBox(300, 90, i % 2 == 0 ? "#E53935" : "#43A047", r: 16), new Vector3(x, 1.65f, 0f), 1.55f, -65);
            SceneKit.SpriteObject("Shopwindow", Shapes.RoundBox(260, 200, "#E3F2FD", r: 12, stroke: "#8D6E63", sw: 10), new Vector3(x, 0.75f, 0f), 1.3f, -65);
        }
        SceneKit.SpriteObject("Pavement", Shapes.Box(1080, 120, "#BDBDBD"), new Vector3(0f, -0.75f, 0f), 5.7f, -66);
        // Created after the pavement yet drawn behind it: the sorting order decides, -68 against
        // -66.
        SceneKit.SpriteObject("Street", Shapes.Box(1080, 700, "#546E7A"), new Vector3(0f, -2.9f, 0f), 5.7f, -68);
        SceneKit.SpriteObject("Lane", Shapes.Box(1000, 14, "#FFFFFF"), new Vector3(0f, -3.3f, 0f), 5.2f, -67);
        SceneKit.SpriteObject("BayLines", Shapes.Outline(200, 140, "#FFFFFF", 10, dash: 24, gap: 14), Bay + new Vector3(0f, -0.05f, 0f), 1.9f, -60);
        SceneKit.Outline("BayMark", "car", Bay, CarSize, -59, "#FFFFFF99", 6);
        SceneKit.SpriteObject("Sign", Shapes.RoundBox(120, 120, "#1E88E5", r: 20, stroke: "#FFFFFF", sw: 8), Bay + new Vector3(0f, 1.25f, 0f), 0.55f, -58);
        SceneKit.Text("SignP", "P", Bay + new Vector3(0f, 1.25f, 0f), 4.5f, Color.white, -57);

        var car = SceneKit.SpriteObject("KeoDau_Manager", "car", Start, CarSize, 10);
        SceneKit.FitBox(car, 0.9f);
        var slider = car.AddComponent<KeoDau_Manager>();
        slider.CorrectPos = new GameObject("CorrectPos").transform;
        // The same constant places the painted bay, so moving Bay shifts picture and goal
        // together. The manager's tolerance is 0.1.
        slider.CorrectPos.position = Bay;
        slider.clipMove = SceneKit.Clip("slide");
    }
}
