using Brevanollo.Levels;

/// <summary>
/// Level 31, board wiping: a green chalkboard in a wooden frame at the centre of the classroom wall, smeared with
/// chalk smudges (the erasable board, centred on the world origin); a sponge to wipe it lies on the floor below,
/// beside a stick of chalk that fits on the board's ledge.
/// </summary>
[LevelScene("LauBang", 31)]
public sealed class LauBangScene : LevelScene<LauBangScene>
{
    /// <summary>The board's size in texture pixels (100 a world unit).</summary>
    internal const int BoardPixelsWide = 460, BoardPixelsHigh = 320;

    /// <summary>Half side of the erased square, in texture pixels.</summary>
    internal const int PenSize = 32;

    internal static readonly Vector3 SpongeStart = new(1.6f, -3.25f, -1f);
    internal static readonly Vector3 ChalkPlace = new(-1.3f, -1.93f, -0.5f);
    internal static readonly Vector3 ChalkStart = new(-1.5f, -3.35f, -0.5f);

    public override void Build()
    {
        SceneKit.MainCamera();
        SceneKit.Background(Shapes.Background("#F6E7C8", "#E9CFA3", BackgroundPattern.Stripes, "#FFFFFF22", 60));
        SceneKit.SpriteObject("Floor", Shapes.Box(1080, 420, "#A1887F"), new Vector3(0f, -3.6f, 5f), 5.7f, -900);
        float w = BoardPixelsWide / SceneKit.PixelsPerUnit, h = BoardPixelsHigh / SceneKit.PixelsPerUnit;
        SceneKit.SpriteObject("Frame", Shapes.RoundBox(540, 400, "#8D5A34", r: 26, fill2: "#6D4225", stroke: "#4E2E17", sw: 8),
            new Vector3(0f, 0f, 1f), w + 0.8f, -30);
        SceneKit.SpriteObject("Slate", Shapes.RoundBox(460, 320, "#2F5D46", r: 10, fill2: "#254A38"), new Vector3(0f, 0f, 0.5f), w, -20);
        SceneKit.SpriteObject("Ledge", "shape:shelf?w=420&h=40", new Vector3(0f, -h / 2f - 0.22f, 0.5f), 4.2f, -10);

        // The dirt: chalk smudges with hard edges, one pixel a hundredth of a unit, its box on the board.
        var board = SceneKit.SpriteObject("Bang", $"shape:dirt?w={BoardPixelsWide}&h={BoardPixelsHigh}&n=11&seed=4&fill=%23F4F1E8E0",
            Vector3.zero, w, 0);
        var box = board.AddComponent<BoxCollider2D>();
        box.size = new Vector2(w, h);
        box.isTrigger = true;
        board.layer = LayerMask.NameToLayer("Ignore Raycast");
        var bang = board.AddComponent<Bang>();
        bang.spriteRenderer = board.GetComponent<SpriteRenderer>();
        bang.boxCol = box;
        bang.penSize = PenSize;
        bang.lau = SceneKit.Clip("slide");
        bang.pick = SceneKit.Clip("pick");

        var canvas = SceneKit.LevelCanvas("LauBangCanvas");
        float ppu = SceneKit.ScreenPixelsPerUnit();
        var shine = ShineSweep.Create(canvas.transform, Vector2.zero, new Vector2(w * ppu, h * ppu));

        var sponge = SceneKit.SpriteObject("GieLau", "sponge", SpongeStart, 1.1f, 30);
        SceneKit.FitBox(sponge, 0.85f);
        var cloth = sponge.AddComponent<GieLau>();
        cloth.bang = bang;
        cloth.effect = shine;

        // A drag piece steps towards the camera by its sibling index: alone under its parent it keeps its depth.
        var pieces = new GameObject("Pieces").transform;
        var chalk = SceneKit.SpriteObject("CucDa2", Shapes.RoundBox(120, 26, "#FFFFFF", r: 12, fill2: "#E0E0E0", stroke: "#BDBDBD", sw: 3),
            ChalkPlace, 0.75f, 20, pieces);
        SceneKit.FitBox(chalk, 1.6f);
        SceneKit.DragPiece<CucDa2>(chalk, cloth, 0.6f);
        chalk.transform.position = ChalkStart;
        chalk.transform.eulerAngles = new Vector3(0f, 0f, 14f);
    }
}
