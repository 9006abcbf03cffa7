/// <summary>
/// Level 76, trowelling the cement: on a tiled wall a rough line of wet cement has been laid along the joint
/// between two rows of tiles; the trowel lies below, beside a bucket of cement.
/// </summary>
[LevelScene("LamPhangLine", 76)]
public sealed class LamPhangLineScene : LevelScene<LamPhangLineScene>
{
    internal static readonly Vector3 LineAt = new(0f, 0.6f, 0f);
    /// <summary>
    /// LamPhangLineSolution sweeps half of this to each side of the line, here x from -2.4 to 2.4,
    /// so the drawn width and the sweep change together.
    /// </summary>
    internal const float LineLength = 4.8f;

    internal static readonly Vector3 TrowelRest = new(1.2f, -2.7f, 0f);
    internal const float TrowelSize = 1.35f;

    /// <summary>The blade's centre below the trowel's middle, and its mask in line pixels (100 to a unit).</summary>
    internal static readonly Vector3 BladeFromTrowel = new(0f, -0.2f, 0f);
    internal const int MaskWidth = 110;
    internal const int MaskHeight = 100;

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#CFD8DC", "#B0BEC5"));
        // Two rows of tiles above and below the joint.
        for (int row = 0; row < 5; row++)
            for (int col = 0; col < 5; col++)
            {
                // Rows 0 to 2 lie above the joint, centred at 3.95, 2.65 and 1.35; rows 3 and 4
                // lie below at -0.15 and -1.45. The middle gap is 1.5 against 1.3 elsewhere, which
                // leaves room for the joint.
                float y = LineAt.y + (row < 3 ? 0.75f + 1.3f * (2 - row) : -0.75f - 1.3f * (row - 3));
                float x = -2.8f + 1.4f * col + (row % 2 == 0 ? 0f : 0.7f);
                SceneKit.SpriteObject("Tile", Shapes.RoundBox(130, 120, "#ECEFF1", r: 10, fill2: "#CFD8DC", stroke: "#B0BEC5", sw: 3),
                    new Vector3(x, y, 0f), 1.3f, -50);
            }
        SceneKit.SpriteObject("Joint", Shapes.Box(600, 20, "#90A4AE"), LineAt, 6f, -40);
        SceneKit.SpriteObject("Floor", Shapes.TableTop(1080, 420, "#A1887F"), new Vector3(0f, -3.35f, 0f), 5.7f, -45);
        SceneKit.SpriteObject("Bucket", "bucket", new Vector3(-1.6f, -2.75f, 0f), 1.3f, -20);
        SceneKit.SpriteObject("Cement", Shapes.Ellipse(100, 40, "#9E9E9A"), new Vector3(-1.6f, -2.3f, 0f), 0.85f, -19);
        new GameObject("LamPhangLine").AddComponent<LamPhangLine>();

        var lineObject = SceneKit.SpriteObject("Line", "cement", LineAt, LineLength, 0);
        SceneKit.FitBox(lineObject);
        lineObject.AddComponent<BrushSurface>();
        var line = lineObject.AddComponent<LamPhangLine_Line>();

        var trowelObject = SceneKit.SpriteObject("Trowel", "trowel", TrowelRest, TrowelSize, 20);
        // Fitted before the trowel component is added, because VorVariables.Awake caches the
        // colliders once, at creation.
        SceneKit.FitBox(trowelObject);
        var point = new GameObject("Point").transform;
        point.SetParent(trowelObject.transform, false);
        // Set in world space while the trowel is still unrotated, so the point sits straight below
        // its middle and swings with it when it turns.
        point.position = TrowelRest + BladeFromTrowel;
        var trowel = trowelObject.AddComponent<LamPhangLine_Trowel>();
        trowel.point = point;
        trowel.mask = BladeMask(MaskWidth, MaskHeight);
        line.effect = Crumbs(point);
        // The rest pose is recorded while the trowel is level: a press turns it to
        // defaultRotation, a release moves it to defaultPosition. Recorded after the 90 degree
        // turn below, it would be held on its side.
        trowel.A();
        trowel.B();
        trowel.C();
        trowelObject.transform.eulerAngles = new Vector3(0f, 0f, 90f);
    }

    /// <summary>Crumbs of cement falling from under the blade while it wipes.</summary>
    private static ParticleSystem Crumbs(Transform blade)
    {
        var fx = new GameObject("effect");
        fx.transform.SetParent(blade, false);
        var crumbs = fx.AddComponent<ParticleSystem>();
        var settings = crumbs.main;
        settings.playOnAwake = false;
        settings.loop = false;
        // One burst gives about 6 crumbs (30 a second for 0.2 s). Clean starts another only when
        // none is playing, so the crumbs end soon after the wiping.
        settings.duration = 0.2f;
        settings.startLifetime = 0.6f;
        settings.startSpeed = new MinMaxCurve(0.2f, 0.8f);
        settings.gravityModifier = 0.6f;
        settings.startSize = new MinMaxCurve(0.05f, 0.12f);
        settings.startColor = new MinMaxGradient(new Color(0.55f, 0.55f, 0.53f, 1f), new Color(0.7f, 0.7f, 0.68f, 1f));
        // In world space the crumbs fall where they were shed instead of moving along with the
        // blade.
        settings.simulationSpace = ParticleSystemSimulationSpace.World;
        var area = crumbs.shape;
        area.shapeType = ParticleSystemShapeType.Circle;
        area.radius = 0.4f;
        var rate = crumbs.emission;
        rate.rateOverTime = 30f;
        crumbs.sortingOrder = 25;
        return crumbs;
    }

    /// <summary>The blade's footprint: a rounded rectangle, opaque inside.</summary>
    private static Texture2D BladeMask(int w, int h)
    {
        var texture = new Texture2D(w, h) { name = "blade_mask" };
        var pixels = new Color32[w * h];
        float r = h * 0.2f;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // dx and dy are how far the pixel's centre lies outside the rectangle inset by r,
                // 0 within it, so only corners are cut. With r = 20, pixel (0, 50) has dx 19.5 and
                // dy 0, and 380 <= 400 is opaque; pixel (0, 0) has 19.5 twice, and 760.5 is
                // transparent.
                float dx = Mathf.Max(0f, Mathf.Max(r - x - 0.5f, x + 0.5f - (w - r)));
                float dy = Mathf.Max(0f, Mathf.Max(r - y - 0.5f, y + 0.5f - (h - r)));
                pixels[y * w + x] = dx * dx + dy * dy <= r * r ? new Color32(255, 255, 255, 255) : new Color32(0, 0, 0, 0);
            }
        texture.SetPixels32(pixels);
        texture.Apply();
        return texture;
    }
}
