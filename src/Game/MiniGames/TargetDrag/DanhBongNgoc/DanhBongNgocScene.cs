using Brevanollo.Levels;

/// <summary>
/// Level 69, polishing the jade: an oval jade stone on a workbench is covered by a dull crust; a polishing
/// machine lies beside it. Held, the machine's disc spins, and wherever it goes over the stone the crust fades.
/// </summary>
[LevelScene("DanhBongNgoc", 69)]
public sealed class DanhBongNgocScene : LevelScene<DanhBongNgocScene>
{
    internal static readonly Vector3 JadeAt = new(0f, 0.9f, 0f);
    internal static readonly Vector2 JadeSize = new(2.4f, 1.85f);

    /// <summary>The grip's rest place; the machine lies there turned a quarter, its disc to the left.</summary>
    internal static readonly Vector3 MachineRest = new(0.95f, -2.7f, -1f);

    /// <summary>The disc's centre from the grip, upright.</summary>
    internal static readonly Vector3 HeadFromGrip = new(0f, 1.05f, 0f);
    internal const float HeadRadius = 0.6f;

    /// <summary>The brush mask's diameter in pixels of the crust: the disc's own size (100 pixels a unit).</summary>
    internal const int MaskDiameter = 120;

    public override void Build()
    {
        SceneKit.MainCamera();
        SceneKit.Background(Shapes.Background("#ECEFF1", "#CFD8DC", BackgroundPattern.Grid, "#FFFFFF50", 70));
        SceneKit.SpriteObject("Bench", Shapes.TableTop(560, 560), new Vector3(0f, -1.4f, 0f), 5.7f, -50);
        SceneKit.SpriteObject("Cloth", Shapes.RoundBox(320, 260, "#7E57C2", r: 40, fill2: "#5E35B1"), JadeAt, 3.3f, -20);

        var clips = new GameObject("DanhBongNgoc_manager").AddComponent<DanhBongNgoc_manager>();
        clips.start = SceneKit.Clip("click");
        clips.mai = SceneKit.Clip("scrape");
        clips.bat = SceneKit.Clip("motor");

        int w = Mathf.RoundToInt(JadeSize.x * 100f), h = Mathf.RoundToInt(JadeSize.y * 100f);
        SceneKit.SpriteObject("Stone", Shapes.Ellipse(w, h, "#81C784", fill2: "#1B5E20", stroke: "#2E7D32", sw: 6), JadeAt, JadeSize.x, 0);
        SceneKit.SpriteObject("Shine", Shapes.Ellipse(60, 30, "#FFFFFFB0"), JadeAt + new Vector3(-0.45f, 0.45f, 0f), 0.6f, 1);

        // The crust: the game's manager, an editable copy of its sprite under a box of the sprite's size.
        var crust = new GameObject("Crust");
        crust.transform.position = JadeAt;
        var crustRenderer = crust.AddComponent<SpriteRenderer>();
        crustRenderer.sprite = Crust(w, h);
        crustRenderer.sortingOrder = 5;
        crust.AddComponent<BoxCollider2D>().size = JadeSize;
        crust.AddComponent<BrushSurface>();
        var jade = crust.AddComponent<DanhBongNgoc_Jade>();

        var stars = new List<Transform>();
        Vector3[] around = { new(-1.55f, 1.9f, 0f), new(1.5f, 2.0f, 0f), new(1.7f, 0.1f, 0f), new(-1.7f, -0.05f, 0f), new(0.1f, 2.45f, 0f) };
        foreach (var at in around)
        {
            var star = SceneKit.SpriteObject("Star", "sparkles", at, 0.7f, 30);
            star.SetActive(false);
            stars.Add(star.transform);
        }
        jade.stars01 = stars.ToArray();

        jade.lightEffect = Machine(jade);
    }

    /// <summary>The machine: the grip (the kit piece, on a kinematic body) and the spinning disc on top of it.</summary>
    private static ParticleSystem Machine(DanhBongNgoc_Jade jade)
    {
        var grip = SceneKit.SpriteObject("Handler", Shapes.RoundBox(40, 150, "#FFB300", r: 20, fill2: "#FF8F00", stroke: "#E65100", sw: 5),
            MachineRest, 1.5f, 40);
        grip.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var gripBox = grip.AddComponent<BoxCollider2D>();
        gripBox.size = new Vector2(0.55f, 1.5f);
        SceneKit.SpriteObject("Motor", Shapes.RoundBox(70, 60, "#546E7A", r: 14, stroke: "#263238", sw: 5), MachineRest + new Vector3(0f, 0.62f, 0f), 0.7f, 41, grip.transform);

        var head = SceneKit.SpriteObject("Turn", Shapes.Circle(120, "#CFD8DC", fill2: "#78909C", stroke: "#455A64", sw: 6), MachineRest + HeadFromGrip, 2f * HeadRadius, 42, grip.transform);
        SceneKit.SpriteObject("Pad", Shapes.Star(100, "#ECEFF1", points: 8, inner: "0.55"), MachineRest + HeadFromGrip, 1f, 43, head.transform);
        head.AddComponent<CircleCollider2D>().radius = HeadRadius;
        var turn = head.AddComponent<DanhBongNgoc_Turn>();
        turn.type = 1;
        turn.mask = CircleMask(MaskDiameter);
        turn.jade = jade;

        var sparkle = SceneKit.Particles("lightEffect", MachineRest + HeadFromGrip, false, 0.3f, 0.5f, new MinMaxCurve(0.8f, 1.6f),
            new MinMaxCurve(0.08f, 0.16f), new Color(1f, 1f, 1f, 1f), new Color(0.7f, 1f, 0.75f, 1f), HeadRadius * 0.8f, 40f, 45, head.transform);

        var handler = grip.AddComponent<DanhBongNgoc_Handler>();
        handler.turn = turn;
        // Recorded upright, then laid down beside the stone.
        handler.A();
        handler.B();
        handler.C();
        grip.transform.eulerAngles = new Vector3(0f, 0f, 90f);
        return sparkle;
    }

    /// <summary>The dull crust: an oval of mottled greyish brown, its edge smoothed over a pixel.</summary>
    private static Sprite Crust(int w, int h)
    {
        var texture = new Texture2D(w, h, TextureFormat.RGBA32, false) { name = "crust" };
        var rng = new System.Random(69);
        // coarse blotches: a small grid of random shades, blended between its cells
        const int cell = 24;
        int gw = w / cell + 2, gh = h / cell + 2;
        var shade = new float[gw * gh];
        for (int i = 0; i < shade.Length; i++) shade[i] = (float)rng.NextDouble();
        float rx = w / 2f, ry = h / 2f;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float nx = (x + 0.5f - rx) / rx, ny = (y + 0.5f - ry) / ry;
                float d = Mathf.Sqrt(nx * nx + ny * ny);
                float alpha = Mathf.Clamp01((1f - d) * rx);
                float gx = x / (float)cell, gy = y / (float)cell;
                int ix = (int)gx, iy = (int)gy;
                float fx = gx - ix, fy = gy - iy;
                float top = Mathf.Lerp(shade[iy * gw + ix], shade[iy * gw + ix + 1], fx);
                float bottom = Mathf.Lerp(shade[(iy + 1) * gw + ix], shade[(iy + 1) * gw + ix + 1], fx);
                float blotch = Mathf.Lerp(top, bottom, fy);
                float grain = (float)rng.NextDouble() * 0.08f;
                float v = 0.42f + 0.16f * blotch + grain - 0.1f * d;
                texture.SetPixel(x, y, new Color(v * 1.18f, v, v * 0.86f, alpha));
            }
        texture.Apply();
        return Sprite.Create(texture, new Rect(0, 0, w, h), new Vector2(0.5f, 0.5f), 100f);
    }

    /// <summary>A brush texture: a disc of <paramref name="diameter"/> pixels, opaque inside, clear outside.</summary>
    private static Texture2D CircleMask(int diameter)
    {
        var texture = new Texture2D(diameter, diameter, TextureFormat.RGBA32, false) { name = "polish mask" };
        float r = diameter / 2f;
        for (int y = 0; y < diameter; y++)
            for (int x = 0; x < diameter; x++)
            {
                float dx = x + 0.5f - r, dy = y + 0.5f - r;
                texture.SetPixel(x, y, dx * dx + dy * dy <= r * r ? Color.white : new Color(1f, 1f, 1f, 0f));
            }
        texture.Apply();
        return texture;
    }
}
