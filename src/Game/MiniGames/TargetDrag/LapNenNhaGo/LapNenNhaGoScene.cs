/// <summary>
/// Level 79, laying the floor: an empty room whose bare floor shows the dashed slots of five boards, narrower the
/// farther back they lie; the boards lie about the room, looking larger the nearer they are.
/// </summary>
[LevelScene("LapNenNhaGo", 79)]
public sealed class LapNenNhaGoScene : LevelScene<LapNenNhaGoScene>
{
    /// <summary>
    /// World width of the row 0 slot, and the width at which slots and boards are drawn before
    /// being stretched for their row.
    /// </summary>
    internal const float BoardWidth = 3.4f;
    /// <summary>
    /// Height of row 0, the farthest row; the nearer rows go down from here.
    /// </summary>
    internal const float FrontY = 1.1f;
    /// <summary>
    /// Board art is 400 by 72, so at width 3.4 a board is about 0.61 high and a step of 0.66 leaves
    /// a thin gap between rows.
    /// </summary>
    internal const float RowStep = 0.66f;
    /// <summary>
    /// Build indexes Starts by row, so Starts needs at least this many entries.
    /// </summary>
    internal const int Rows = 5;

    /// <summary>Where each board lies when the level starts (position and turn).</summary>
    internal static readonly (Vector3 At, float Angle)[] Starts =
    {
        (new(0.3f, -2.55f, 0f), 8f), (new(-0.4f, -3.55f, 0f), -6f), (new(0.5f, -0.35f, 0f), 14f),
        (new(-0.3f, -3.05f, 0f), 4f), (new(-0.2f, 0.95f, 0f), -12f),
    };

    /// <summary>The width of the slot of row <paramref name="row"/> (0 the farthest).</summary>
    internal static float WidthOf(int row) => BoardWidth + 0.34f * row;

    /// <summary>
    /// Row 0 lies at y 1.1 and row 4 at 1.1 - 2.64 = -1.54.
    /// </summary>
    internal static Vector3 SlotOf(int row) => new(0f, FrontY - RowStep * row, 0f);

    public override void Build()
    {
        var manager = SceneKit.Open<LapNenNhaGo_Manager>(Shapes.Background("#FFF8E1", "#FFE0B2"));
        manager.pick = SceneKit.Clip("pick");
        manager.drop = SceneKit.Clip("drop");
        SceneKit.SpriteObject("Wall", Shapes.Box(1080, 500, "#FFE0B2"), new Vector3(0f, 2.9f, 0f), 5.7f, -60);
        SceneKit.SpriteObject("Skirting", Shapes.Box(1080, 30, "#A1887F"), new Vector3(0f, 1.5f, 0f), 5.7f, -55);
        SceneKit.SpriteObject("Window", "window", new Vector3(-1.2f, 2.75f, 0f), 1.6f, -50);
        SceneKit.SpriteObject("Picture", "framed_picture", new Vector3(1.3f, 2.8f, 0f), 1.1f, -50);
        // About 3.38 high, it spans y -1.92 to 1.46 and so reaches past the outer edges of the
        // first and last slots.
        SceneKit.SpriteObject("Subfloor", Shapes.Box(1080, 640, "#9E9E9E"), new Vector3(0f, -0.23f, 0f), 5.7f, -58);
        SceneKit.SpriteObject("Tarp", Shapes.RoundBox(540, 220, "#546E7A", r: 24, fill2: "#37474F"), new Vector3(0f, -3.05f, 0f), 5.4f, -56);

        var pieces = new LapNenNhaGo_Piece[Rows];
        for (int row = 0; row < Rows; row++)
        {
            Vector3 slot = SlotOf(row);
            // A horizontal stretch, 1 for row 0 and 4.76 / 3.4 = 1.4 for row 4; the height stays
            // the same.
            float width = WidthOf(row) / BoardWidth;
            // Order 1 keeps the outline under its board whether that is fixed (4), loose (5) or
            // held (6).
            var outline = SceneKit.SpriteObject("Slot", Shapes.RoundBox(400, 72, "#00000018", r: 8, stroke: "#FFFFFFB0", sw: 4, dash: 14, gap: 10), slot, BoardWidth, 1);
            outline.transform.localScale = new Vector3(width, 1f, 1f);

            var board = SceneKit.SpriteObject("Board" + (row + 1), Shapes.RoundBox(400, 72, "#C68B59", r: 10, fill2: "#A86F40", stroke: "#7B4A26", sw: 4),
                slot, BoardWidth, 5);
            board.transform.localScale = new Vector3(width, 1f, 1f);
            // Grain positions are world positions, so they are set while the board still lies
            // unturned on its slot; the stretch is multiplied in to keep them in proportion.
            foreach (float g in new[] { -0.28f, 0.22f })
                SceneKit.SpriteObject("Grain", Shapes.Line(200, 6, "#8D5A3680"), slot + new Vector3(g * BoardWidth * width, row % 2 == 0 ? 0.06f : -0.06f, 0f), 1.2f, 5, board.transform);
            SceneKit.FitBox(board);
            // A dull tint marks a loose board; LapNenNhaGo_Piece turns it white once it is fixed.
            board.GetComponent<SpriteRenderer>().color = new Color(0.88f, 0.82f, 0.76f, 1f);
            var piece = board.AddComponent<LapNenNhaGo_Piece>();
            piece.A();
            piece.B();
            piece.C();
            // The move comes last, since the steps above rely on the slot pose. From here the
            // piece scales itself by its height: board 0 starts 3.65 below its slot and looks
            // 1.365 times as large.
            board.transform.position = Starts[row].At;
            board.transform.eulerAngles = new Vector3(0f, 0f, Starts[row].Angle);
            pieces[row] = piece;
        }
        // CheckWinLNNG tests this array for the win, so a board left out would not be waited for.
        manager.pieces = pieces;

        // One parent for the furniture, so a single SetActive in CheckWinLNNG shows it all; orders
        // 10 and 11 draw it over the fixed boards.
        var room = new GameObject("bg");
        SceneKit.SpriteObject("Rug", Shapes.Ellipse(300, 120, "#7E57C2", fill2: "#5E35B1"), new Vector3(0f, -0.4f, 0f), 3f, 10, room.transform);
        SceneKit.SpriteObject("Couch", "couch", new Vector3(-0.9f, 1.3f, 0f), 1.9f, 11, room.transform);
        SceneKit.SpriteObject("Plant", "potted_plant", new Vector3(1.7f, 1.2f, 0f), 1.2f, 11, room.transform);
        SceneKit.SpriteObject("Basket", "basket", new Vector3(1.5f, -1.25f, 0f), 0.9f, 11, room.transform);
        room.SetActive(false);
        manager.bg = room;
    }
}
