/*
 * Builds the whole level in one Build call: the wall decor, the television whose object also
 * carries the TiviController, then the antenna and the unseen spot it must reach. Build hands the
 * controller its clips, programme, noise renderer, antenna tip and spot, which the controller's
 * Update reads each frame to compare tip with spot and set the noise's opacity. The position
 * constants are shared with TiviSolution, which works out its tap and its drag from them, so
 * layout and solution move together.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 72, the television's antenna: an old television on a sideboard shows snow; its rod antenna stands up
/// from its top, and far off to the upper left a broadcasting tower sends its signal. A tap switches the set on
/// or off; dragging round the antenna turns it.
/// </summary>
[LevelScene("Tivi", 72)]
public sealed class TiviScene : LevelScene<TiviScene>
{
    internal static readonly Vector3 TvAt = new(0f, -1.3f, 0f);
    internal static readonly Vector2 TvSize = new(3.8f, 2.9f);
    internal static readonly Vector2 ScreenSize = new(2.5f, 1.95f);
    /// <summary>
    /// The z of -1 doesn't affect winning, because the controller measures tip to spot with
    /// Vector2.Distance.
    /// </summary>
    internal static readonly Vector3 AntennaFoot = new(0.3f, 0.22f, -1f);
    internal const float AntennaLength = 2.1f;
    /// <summary>
    /// At 62 degrees the tip starts about 2.35 from the spot (2 x 2.1 x sin 34), between
    /// mediumDistance 1.2 and twice that, 2.4, where the noise rises to full. Below roughly 60
    /// degrees it would start in the band where the noise settles at a middle value.
    /// </summary>
    internal const float AntennaStart = 62f;

    /// <summary>The angle (degrees about the foot) at which the tip lies on the spot: toward the tower.</summary>
    internal const float RightAngle = 130f;

    /// <summary>
    /// Measured counter-clockwise from the x axis: Reach(130) is about (-1.05, 1.83, -1).
    /// </summary>
    internal static Vector3 Reach(float angle)
        => AntennaFoot + new Vector3(Mathf.Cos(angle * Mathf.Deg2Rad), Mathf.Sin(angle * Mathf.Deg2Rad), 0f) * AntennaLength;

    public override void Build()
    {
        var tv = SceneKit.Open<TiviController>(Shapes.Background("#FFF3E0", "#FFE0B2", BackgroundPattern.Stripes, "#FFFFFF38", 60));
        tv.re = SceneKit.Clip("static");
        tv.bat = SceneKit.Clip("click");
        tv.tat = SceneKit.Clip("tap");
        tv.video = SceneKit.Clip("perfect");

        SceneKit.SpriteObject("Sideboard", Shapes.TableTop(520, 200), TvAt + new Vector3(0f, -2.2f, 0f), 5.2f, -40);
        SceneKit.SpriteObject("Window", Shapes.RoundBox(300, 220, "#B3E5FC", r: 20, fill2: "#E1F5FE", stroke: "#8D6E63", sw: 14),
            new Vector3(-1.35f, 2.6f, 0f), 2.5f, -60);
        // Seen from the antenna's foot the tower lies at (-1.95, 2.33), which is about 130
        // degrees, so moving it means changing RightAngle too.
        SceneKit.SpriteObject("Tower", "tokyo_tower", new Vector3(-1.65f, 2.55f, 0f), 1.2f, -55);
        foreach (float s in new[] { 0.5f, 0.8f })
            SceneKit.SpriteObject("Wave", Shapes.Ring(100, "#FFFFFFC0", sw: 8, dash: 20, gap: 14), new Vector3(-1.65f, 2.85f, 0f), s, -54);

        // The set: the manager's object, whose collider takes the taps.
        var set = tv.gameObject;
        set.transform.position = TvAt;
        var body = set.AddComponent<SpriteRenderer>();
        body.sprite = SceneKit.SpriteOf(Shapes.RoundBox(380, 290, "#8D6E63", r: 40, fill2: "#6D4C41", stroke: "#4E342E", sw: 10), TvSize.x);
        body.sortingOrder = 1;
        set.AddComponent<BoxCollider2D>().size = TvSize;
        // A world position shared by glass, programme and noise; their sorting orders 2, 3 to 4
        // and 5 put the snow over the picture, so fading the snow reveals it.
        Vector3 screenAt = TvAt + new Vector3(-0.45f, 0.05f, 0f);
        SceneKit.SpriteObject("Glass", Shapes.RoundBox(250, 195, "#263238", r: 30), screenAt, ScreenSize.x, 2, set.transform);
        var programme = new GameObject("Programme");
        programme.transform.SetParent(set.transform, false);
        programme.transform.position = screenAt;
        SceneKit.SpriteObject("Sky", Shapes.RoundBox(240, 185, "#81D4FA", r: 26, fill2: "#C8E6C9"), screenAt, ScreenSize.x * 0.96f, 3, programme.transform);
        SceneKit.SpriteObject("Star", "dog", screenAt + new Vector3(-0.4f, -0.2f, 0f), 1.1f, 4, programme.transform);
        SceneKit.SpriteObject("Ball", "soccer_ball", screenAt + new Vector3(0.55f, -0.45f, 0f), 0.5f, 4, programme.transform);
        SceneKit.SpriteObject("Sun", "sun", screenAt + new Vector3(0.75f, 0.5f, 0f), 0.55f, 4, programme.transform);
        // Starts dark; the controller activates it a second after the switching tap.
        programme.SetActive(false);
        tv.screen = programme;
        var noise = new GameObject("Noise");
        // Parented to the set and not to the programme, so switching the programme off leaves the
        // noise governed by its alpha alone.
        noise.transform.SetParent(set.transform, false);
        noise.transform.position = screenAt;
        tv.interferenceScreen = noise.AddComponent<SpriteRenderer>();
        tv.interferenceScreen.sprite = Snow(ScreenSize * 0.94f);
        tv.interferenceScreen.sortingOrder = 5;
        for (int i = 0; i < 2; i++)
            SceneKit.SpriteObject("Knob", Shapes.Circle(60, "#FFCC80", stroke: "#5D4037", sw: 8), TvAt + new Vector3(1.35f, 0.6f - 0.65f * i, 0f), 0.42f, 2, set.transform);
        SceneKit.SpriteObject("Grille", Shapes.RoundBox(60, 60, "#5D4037", r: 10), TvAt + new Vector3(1.35f, -0.75f, 0f), 0.5f, 2, set.transform);

        // The antenna: a rod along its x axis from the foot, its tip `topTen`.
        SceneKit.SpriteObject("Dome", Shapes.Ellipse(120, 70, "#455A64", stroke: "#263238", sw: 6), AntennaFoot + new Vector3(0f, -0.05f, 1f), 0.7f, 0);
        var antenna = new GameObject("Antenna");
        antenna.transform.position = AntennaFoot;
        // Rod and tip are laid out in world coordinates along angle 0, so the antenna must stay
        // unrotated until both are attached.
        SceneKit.SpriteObject("Rod", Shapes.Line(210, 10, "#B0BEC5"), AntennaFoot + new Vector3(AntennaLength / 2f, 0f, 0f), AntennaLength, 0, antenna.transform);
        var tip = SceneKit.SpriteObject("topTen", Shapes.Circle(40, "#ECEFF1", stroke: "#607D8B", sw: 6), AntennaFoot + new Vector3(AntennaLength, 0f, 0f), 0.2f, 1, antenna.transform);
        var grip = antenna.AddComponent<BoxCollider2D>();
        grip.size = new Vector2(AntennaLength + 0.3f, 0.5f);
        // The grip spans -0.05 to 2.25 along the rod and is 0.5 wide against a drawn rod of 0.1,
        // which makes it easy to grab.
        grip.offset = new Vector2(AntennaLength / 2f + 0.1f, 0f);
        antenna.AddComponent<AntenController>();
        antenna.transform.eulerAngles = new Vector3(0f, 0f, AntennaStart);
        tv.topTen = tip.transform;

        var spot = new GameObject("point");
        spot.transform.position = Reach(RightAngle);
        tv.point = spot.transform;
    }

    /// <summary>Television snow: grey specks of random brightness, drawn without smoothing.</summary>
    private static Sprite Snow(Vector2 size)
    {
        const int w = 96;
        // Keeps the specks square: 96 x 1.95 / 2.5 = 74.88, so 75 rows.
        int h = Mathf.RoundToInt(w * size.y / size.x);
        var texture = new Texture2D(w, h, TextureFormat.RGBA32, false) { name = "snow", filterMode = FilterMode.Point };
        // The fixed seed gives the same snow on each build.
        var rng = new System.Random(72);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float v = (float)rng.NextDouble();
                // Every third row is dimmed by a quarter, giving faint scan lines.
                v = y % 3 == 0 ? v * 0.75f : v;
                texture.SetPixel(x, y, new Color(v, v, v, 1f));
            }
        texture.Apply();
        // Pixels per unit of w / size.x make the sprite exactly size.x wide.
        return Sprite.Create(texture, new Rect(0, 0, w, h), new Vector2(0.5f, 0.5f), w / size.x);
    }
}
