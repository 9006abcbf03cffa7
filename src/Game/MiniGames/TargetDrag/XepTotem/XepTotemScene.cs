using Brevanollo.Levels;

/// <summary>
/// Level 109, the totem pole: five carved blocks with animal faces stand one on another on the grass in the
/// wrong order; a sign beside them shows the finished pole, the bear at the bottom and the eagle on top.
/// </summary>
[LevelScene("XepTotem", 109)]
public sealed class XepTotemScene : LevelScene<XepTotemScene>
{
    internal const float BlockWidth = 1.6f;
    internal const float BlockHeight = 1.1f;
    internal const float GroundTop = XepTotem_Totem.Floor - BlockHeight / 2f;

    /// <summary>The blocks from the bottom of the finished pole up: face and wood.</summary>
    internal static readonly (string Face, string Wood, string Edge)[] Blocks =
    {
        ("bear", "#A1887F", "#5D4037"),
        ("wolf", "#90A4AE", "#455A64"),
        ("frog", "#AED581", "#558B2F"),
        ("owl", "#CE93D8", "#6A1B9A"),
        ("eagle", "#EF9A9A", "#B71C1C"),
    };

    /// <summary>The blocks (indices of <see cref="Blocks"/>) from the bottom up as they stand at the start.</summary>
    internal static readonly int[] StartOrder = { 2, 4, 0, 3, 1 };

    /// <summary>The centre height of the block standing <paramref name="level"/> blocks above the bottom.</summary>
    internal static float LevelY(int level) => XepTotem_Totem.Floor + level * BlockHeight;

    public override void Build()
    {
        var manager = SceneKit.Open<XepTotem_Manager>(Shapes.Background("#B3E5FC", "#E1F5FE", BackgroundPattern.Dots, "#FFFFFF50", 70));
        manager.oh = new[] { "pick", "pop", "pop_small", "pop_low", "tap", "click", "snap" }.Select(SceneKit.Clip).ToArray();
        manager.pop = SceneKit.Clip("drop");

        var ground = SceneKit.SpriteObject("Ground", Shapes.RoundBox(600, 140, "#81C784", r: 30, fill2: "#558B2F"), new Vector3(0f, GroundTop - 0.6f, 0f), 6f, -20);
        ground.AddComponent<BoxCollider2D>().size = new Vector2(6f, 1.2f);
        SceneKit.SpriteObject("Line", Shapes.RoundBox(60, 620, "#FFFFFF30", r: 12, stroke: "#FFFFFFC0", sw: 4, dash: 16, gap: 12),
            new Vector3(0f, LevelY(2) + 0.55f, 0f), 6.2f, -30);
        Sign();

        var blocks = new XepTotem_Totem[Blocks.Length];
        for (int level = 0; level < StartOrder.Length; level++)
        {
            int i = StartOrder[level];
            var (face, wood, edge) = Blocks[i];
            var go = SceneKit.SpriteObject(Capitalised(face), Carving(wood, edge), new Vector3(0f, LevelY(level), 0f), BlockWidth, 10);
            SceneKit.SpriteObject("Face", face, go.transform.position, 0.85f, 11, go.transform);
            go.AddComponent<BoxCollider2D>().size = new Vector2(BlockWidth * 0.96f, BlockHeight);
            var body = go.AddComponent<Rigidbody2D>();
            body.constraints = RigidbodyConstraints2D.FreezePositionX;
            // Awake always: a block left standing on a lifted one (a trigger then) drops into the gap at once.
            body.sleepMode = RigidbodySleepMode2D.NeverSleep;
            var place = new GameObject("Place_" + face);
            place.transform.position = new Vector3(0f, LevelY(i), 0f);
            blocks[i] = go.AddComponent<XepTotem_Totem>();
            blocks[i].place = place.transform;
        }
        manager.totem = blocks;
    }

    private static string Carving(string wood, string edge) => Shapes.RoundBox(160, 110, wood, r: 18, stroke: edge, sw: 7);

    private static string Capitalised(string s) => char.ToUpperInvariant(s[0]) + s[1..];

    /// <summary>The sign on a post: the finished pole in small.</summary>
    private static void Sign()
    {
        var at = new Vector3(1.95f, 1.9f, 0f);
        SceneKit.SpriteObject("Post", Shapes.RoundBox(20, 200, "#8D6E63", r: 6), at + new Vector3(0f, -1.9f, 0f), 2f, -12);
        var sign = SceneKit.SpriteObject("Sign", Shapes.Panel(150, 300, "#FFF8E1", r: 18), at, 2.5f, -10);
        const float scale = 0.34f;
        for (int i = 0; i < Blocks.Length; i++)
        {
            var (face, wood, edge) = Blocks[i];
            var p = at + new Vector3(0f, (i - 2) * BlockHeight * scale, 0f);
            SceneKit.SpriteObject("Mini", Carving(wood, edge), p, BlockWidth * scale, -9, sign.transform);
            SceneKit.SpriteObject("MiniFace", face, p, 0.85f * scale, -8, sign.transform);
        }
    }
}
