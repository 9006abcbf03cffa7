/*
 * Lays out the pipe puzzle and hands it to XepOngNuoc_PipeManager. Build opens the scene with that
 * manager, draws the board, makes one turning piece per entry of Pieces, then fills the manager's
 * pipeArray, WaterFlowTF and WaterBGTF, which its win check and water animation read. Both water
 * shapes start flattened and are sized for the scale targets 8 and 15 in the manager's AnimWater,
 * so the two sides must change together.
 */
using Brevanollo.Levels;
using static XepOngNuoc_PartPipe;

/// <summary>
/// Level 177, turning the pipes: a tank above its top left corner feeds a four-by-four board of tiles; seven of them carry pipe
/// pieces (straights and elbows) standing at wrong angles, which together make one run from the tank down to an
/// outlet below the board.
/// </summary>
[LevelScene("XepOngNuoc", 177)]
public sealed class XepOngNuocScene : LevelScene<XepOngNuocScene>
{
    internal const float Tile = 1.25f;
    private const float PipeWidth = 0.34f;
    private const string Metal = "#78909C";

    /// <summary>
    /// Row 0 is the top, as y falls with the row: Cell(0, 0) is (-1.875, 2.075) and Cell(3, 3) is
    /// (1.875, -1.675), which centres the columns on x = 0.
    /// </summary>
    internal static Vector3 Cell(int column, int row) => new(-1.875f + Tile * column, 2.075f - Tile * row, 0f);

    /// <summary>The pieces: cell, elbow or straight, start angle and the accepted angles.</summary>
    internal static readonly (int Column, int Row, bool Elbow, float Start, RotateType[] Right)[] Pieces =
    {
        (0, 0, true, 270f, new[] { RotateType.Top }),
        (1, 0, true, 0f, new[] { RotateType.Bottom }),
        (1, 1, false, 0f, new[] { RotateType.Top, RotateType.Bottom }),
        (1, 2, true, 180f, new[] { RotateType.Top }),
        (2, 2, false, 270f, new[] { RotateType.Right, RotateType.Left }),
        (3, 2, true, 90f, new[] { RotateType.Bottom }),
        (3, 3, false, 180f, new[] { RotateType.Top, RotateType.Bottom }),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<XepOngNuoc_PipeManager>(Shapes.Background("#ECEFF1", "#CFD8DC", BackgroundPattern.Checks, "#FFFFFF50", 40));
        manager.rot = SceneKit.Clip("click");
        manager.water = SceneKit.Clip("water");

        SceneKit.SpriteObject("Board", Shapes.Panel(540, 540, "#A1887F", r: 30), Cell(0, 0) + new Vector3(1.5f * Tile, -1.5f * Tile, 0f), 4 * Tile + 0.35f, -20);
        for (int r = 0; r < 4; r++)
            for (int c = 0; c < 4; c++)
                SceneKit.SpriteObject("Cell", Shapes.Slot(120, 120, "#D7CCC8", r: 14), Cell(c, r), Tile - 0.08f, -10);

        SceneKit.SpriteObject("Tank", Shapes.RoundBox(160, 80, "#4FC3F7", r: 20, fill2: "#0288D1", stroke: "#01579B", sw: 8),
            Cell(0, 0) + new Vector3(0f, 1.3f, 0f), 1.4f, 2);
        SceneKit.SpriteObject("Inlet", Shapes.Pipe(40, 60, Metal), Cell(0, 0) + new Vector3(0f, 0.8f, 0f), 0.5f, 1);
        SceneKit.SpriteObject("Outlet", Shapes.Pipe(40, 60, Metal), Cell(3, 3) + new Vector3(0f, -0.8f, 0f), 0.5f, 1);

        var pieces = new XepOngNuoc_PartPipe[Pieces.Length];
        for (int i = 0; i < Pieces.Length; i++)
        {
            var (c, r, elbow, start, right) = Pieces[i];
            var go = new GameObject("Pipe_" + i);
            go.transform.position = Cell(c, r);
            if (elbow)
            {
                // At angle 0 an elbow joins right and down, and a quarter turn counter-clockwise
                // carries both ends round: Top (90) joins up and right, Bottom (270) joins left
                // and down. The accepted angles in Pieces follow from this.
                Half(go.transform, new Vector3(Tile / 4f, 0f, 0f), false);
                Half(go.transform, new Vector3(0f, -Tile / 4f, 0f), true);
                SceneKit.SpriteObject("Joint", Shapes.RoundBox(50, 50, Metal, r: 12, stroke: "#546E7A", sw: 5), go.transform.position, 0.46f, 3, go.transform);
            }
            else
            {
                SceneKit.SpriteObject("Straight", Shapes.Pipe(125, 34, Metal), go.transform.position, Tile, 2, go.transform);
            }
            // Added before XepOngNuoc_PartPipe, whose Awake looks the collider up.
            go.AddComponent<BoxCollider2D>().size = new Vector2(Tile - 0.1f, Tile - 0.1f);
            // Turned only after the art is attached, since the halves are offset in world space
            // for an unturned piece; the piece's Start later reads this angle.
            go.transform.eulerAngles = new Vector3(0f, 0f, start);
            var piece = go.AddComponent<XepOngNuoc_PartPipe>();
            piece.correctRotateArray = right;
            pieces[i] = piece;
        }
        manager.pipeArray = pieces;

        // The stream hangs from the outlet; the flood rises from the bottom of the screen.
        var flow = new GameObject("WaterFlow").transform;
        flow.position = Cell(3, 3) + new Vector3(0f, -1.05f, 0f);
        // AnimWater stretches the stream to 8 times this height, so it is an eighth of the way
        // from the pivot down to y = -5: (-2.725 + 5) / 8 = 0.284.
        float reach = (flow.position.y + 5f) / 8f;
        SceneKit.SpriteObject("Stream", Shapes.RoundBox(20, 100, "#29B6F6", r: 10), flow.position + new Vector3(0f, -reach / 2f, 0f), reach, 30, flow)
            .transform.localScale = new Vector3(1.5f, 1f, 1f);
        // Flattened last, because a child cannot be placed by world position under a parent of
        // zero height.
        flow.localScale = new Vector3(1f, 0f, 1f);
        manager.WaterFlowTF = flow;

        var flood = new GameObject("WaterBG").transform;
        flood.position = new Vector3(0f, -5.5f, 0f);
        // The sheet is raised by half its height so that its bottom edge lies on the pivot and
        // scaling lifts only the top; at scale 15 the height of 10 / 15 becomes 10 units.
        var sheet = SceneKit.SpriteObject("Flood", Shapes.Box(64, 64, "#29B6F6C0"), flood.position + new Vector3(0f, 10f / 15f / 2f, 0f), 1f, 40, flood);
        sheet.transform.localScale = new Vector3(6f, 10f / 15f, 1f);
        flood.localScale = new Vector3(1f, 0.01f, 1f);
        manager.WaterBGTF = flood;
    }

    /// <summary>Half a pipe from the tile's centre to one side (down when <paramref name="vertical"/>).</summary>
    private static void Half(Transform piece, Vector3 offset, bool vertical)
    {
        string art = vertical ? Shapes.Pipe(34, 63, Metal) : Shapes.Pipe(63, 34, Metal);
        SceneKit.SpriteObject("Half", art, piece.position + offset, Tile / 2f + 0.02f, 2, piece);
    }
}
