/*
 * Builds the wall level and the two templates that it spawns from. Build opens the scene around
 * the manager, lays a floor and two side barriers, then creates the sections row by row, linking
 * each to the one above it. The hammer template is handed to the manager, which instantiates one
 * per accepted tap, and the debris template to each section, which instantiates it on breaking.
 * The hammer's trigger collider is what a section's trigger handler reacts to.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 90, breaking a wall: a brick wall of six sections (two columns of three) stands on a yard; each tap
/// brings a hammer down at the finger. A section breaks on its third counted hit, once the one above it is gone.
/// </summary>
[LevelScene("PhaVoBucTuong", 90)]
public sealed class PhaVoBucTuongScene : LevelScene<PhaVoBucTuongScene>
{
    public const string HammerTemplate = "PhaVoBucTuong_Hammer";
    public const string ScrapsTemplate = "PhaVoBucTuong_Scraps";

    internal const int Columns = 2;
    internal const int Rows = 3;
    internal static readonly Vector2 SectionSize = new(2.5f, 1.45f);
    internal const float Gap = 0.12f;
    internal static readonly Vector2 WallCentre = new(0f, 0.5f);
    internal const float FloorTop = -3.4f;
    internal const float HammerRadius = 0.2f;
    /// <summary>
    /// Longer than the manager's tap pause of 0.3 s, so a new hammer can appear while the last one
    /// is still finishing its swing.
    /// </summary>
    internal const float SwingSeconds = 0.35f;

    /// <summary>The push of a piece of debris: the world here is a few units wide, so a few units a second.</summary>
    internal const float MinForce = 1.5f;
    internal const float MaxForce = 4f;

    public override void Build()
    {
        var manager = SceneKit.Open<PhaVoBucTuong_Manager>(out Camera camera, Shapes.Background("#B3E5FC", "#E1F5FE"));
        var cam = camera.gameObject.AddComponent<PhaVoBucTuong_Camera>();
        manager.hammer = Resources.Load<GameObject>(HammerTemplate);
        manager.dap = SceneKit.Clip("tap");
        manager.brick = SceneKit.Clip("pop_low");
        VorTouchSurface.Add(manager);

        // The box is 1 high and centred half a unit below FloorTop, which puts its upper edge
        // exactly at -3.4.
        var yard = SceneKit.SpriteObject("Yard", Shapes.RoundBox(600, 100, "#A5D6A7", fill2: "#66BB6A", r: 6), new Vector3(0f, FloorTop - 0.5f, 0f), 6f, -10);
        var floor = yard.AddComponent<BoxCollider2D>();
        floor.size = new Vector2(6f, 1f);
        // The manager turns this floor into a trigger on the win, so it stops holding up debris.
        manager.cl2D = floor;
        Side(-3.3f);
        Side(3.3f);

        var scraps = Resources.Load<GameObject>(ScrapsTemplate);
        // Row by row from the top: index r * Columns + c, so 0 and 1 are the top row and 4 and 5
        // the bottom one. The solution relies on this order.
        var walls = new PhaVoBucTuong_Wall[Rows * Columns];
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Columns; c++)
            {
                // Centres the grid on WallCentre. With a step of 2.62 the columns land at x =
                // -1.31 and 1.31; with a step of 1.57 the rows land at y = 2.07, 0.5 and -1.07.
                var at = new Vector3(WallCentre.x + (c - (Columns - 1) / 2f) * (SectionSize.x + Gap),
                    WallCentre.y + ((Rows - 1) / 2f - r) * (SectionSize.y + Gap), 0f);
                var go = SceneKit.SpriteObject($"Wall_{r}_{c}", $"brickwall?w={(int)(SectionSize.x * 100)}&h={(int)(SectionSize.y * 100)}&rows=4",
                    at, SectionSize.x, 5);
                var box = go.AddComponent<BoxCollider2D>();
                box.size = SectionSize;
                // As a trigger the section reports the hammer without blocking the debris that
                // falls past it.
                box.isTrigger = true;
                var wall = go.AddComponent<PhaVoBucTuong_Wall>();
                wall.cam = cam;
                wall.scraps = scraps;
                // The row above is already filled in because rows are built downwards: section 5
                // (r = 2, c = 1) gets section 3. The top row keeps null and can be broken at once.
                if (r > 0) wall.wallUp = walls[(r - 1) * Columns + c];
                walls[r * Columns + c] = wall;
            }
        manager.walls = walls;
    }

    /// <summary>
    /// An invisible barrier 1 wide; at x = 3.3 its inner face is at 2.8, which keeps solid debris
    /// in view.
    /// </summary>
    private static void Side(float x)
    {
        var go = new GameObject("Side");
        go.transform.position = new Vector3(x, 0f, 0f);
        go.AddComponent<BoxCollider2D>().size = new Vector2(1f, 12f);
    }

    /// <summary>The hammer: it swings down at the finger and is put away when the swing ends.</summary>
    [Template(HammerTemplate)]
    public static GameObject HammerTemplateObject()
    {
        var go = new GameObject("Hammer");
        var picture = SceneKit.SpriteObject("Picture", "hammer", new Vector3(0.35f, 0.35f, 0f), 1.2f, 40, go.transform);
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = HammerRadius;
        circle.isTrigger = true;
        // The sections have no rigidbody, and trigger messages need one on at least one side.
        // Kinematic keeps gravity from pulling the hammer down.
        go.AddComponent<Rigidbody2D>().isKinematic = true;
        go.AddComponent<PhaVoBucTuong_Hammer>();
        var swing = new AnimationClip("Swing");
        // The picture turns from -50 to 30 degrees in 0.12 s, then eases back to 20. Only the
        // child turns, so the collider on the root stays at the finger.
        swing.SetCurve("Picture", typeof(Transform), "localEulerAngles.z",
            new AnimationCurve(new Keyframe(0f, -50f), new Keyframe(0.12f, 30f), new Keyframe(SwingSeconds, 20f)));
        // The empty path addresses the root itself. The second key holds it active until 0.34 s,
        // so it does not fade towards inactive over the whole swing; at 0.35 s the hammer is
        // deactivated, not destroyed.
        swing.SetCurve("", typeof(GameObject), "m_IsActive", new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(SwingSeconds - 0.01f, 1f), new Keyframe(SwingSeconds, 0f)));
        SceneKit.OneStateAnimator(go, swing);
        return go;
    }

    /// <summary>The debris: a handful of brick chunks, each pushed off on its own.</summary>
    [Template(ScrapsTemplate)]
    public static GameObject ScrapsTemplateObject()
    {
        var go = new GameObject("Scraps");
        // The fixed seed gives the same chunk sizes on every build.
        var rng = new System.Random(90);
        for (int i = 0; i < 8; i++)
        {
            // Widths fall between 0.25 and 0.45, heights between 0.15 and 0.27.
            float w = 0.25f + 0.2f * (float)rng.NextDouble(), h = 0.15f + 0.12f * (float)rng.NextDouble();
            // Two rows of four, by remainder and integer division: chunk 5 sits at x = (1 - 1.5) *
            // 0.3 = -0.15 and y = (1 - 0.5) * 0.25 = 0.125.
            var chunk = SceneKit.SpriteObject("Chunk_" + i, Shapes.RoundBox((int)(w * 200), (int)(h * 200), i % 3 == 0 ? "#B0472F" : "#C85A3C", r: 4),
                new Vector3((i % 4 - 1.5f) * 0.3f, (i / 4 - 0.5f) * 0.25f, 0f), Mathf.Max(w, h), 30 + i, go.transform);
            var poly = chunk.AddComponent<PolygonCollider2D>();
            poly.points = new[] { new Vector2(-w / 2f, -h / 2f), new Vector2(w / 2f, -h / 2f), new Vector2(w / 2f, h / 2f), new Vector2(-w / 2f, h / 2f) };
            // Chunks overlap at the start; as triggers they do not shove each other apart.
            // PhaVoBucTuong_Scrap makes them solid later.
            poly.isTrigger = true;
            chunk.AddComponent<Rigidbody2D>();
            var scrap = chunk.AddComponent<PhaVoBucTuong_Scrap>();
            // Replaces the component's much larger defaults of 10 and 50; instances copy these
            // values from the template.
            scrap.minForce = MinForce;
            scrap.maxForce = MaxForce;
        }
        return go;
    }
}
