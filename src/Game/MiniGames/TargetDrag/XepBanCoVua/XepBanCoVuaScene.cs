using Brevanollo.Levels;

/// <summary>
/// Level 98, setting up the chessboard: the eight pieces of the back rank (castles, horses, churches, the
/// princess and the crown) stand about the board and beside it; faint pictures on the bottom row name the piece
/// that belongs on each square.
/// </summary>
[LevelScene("XepBanCoVua", 98)]
public sealed class XepBanCoVuaScene : LevelScene<XepBanCoVuaScene>
{
    internal const int Size = 8;
    internal const float Square = 0.64f;
    internal static readonly Vector2 BoardCentre = new(0f, 1.1f);

    internal const int Rook = 0, King = 1, Bishop = 2, Queen = 3, Knight = 4;

    /// <summary>The pictures of the piece types.</summary>
    internal static readonly Dictionary<int, string> Art = new()
    {
        [Rook] = "castle", [King] = "crown", [Bishop] = "church", [Queen] = "princess", [Knight] = "horse_face",
    };

    /// <summary>The piece type of each square of the bottom row, from the left (column 1).</summary>
    internal static readonly int[] BackRank = { Rook, Knight, Bishop, Queen, King, Bishop, Knight, Rook };

    /// <summary>The pieces and where they start: on a square (column, row) or beside the board.</summary>
    internal static readonly (int Type, Vector2 At, float Tilt)[] Pieces =
    {
        (Rook, new Vector2(-2.1f, -2.55f), 12f),
        (Knight, new Vector2(-1.05f, -2.6f), -8f),
        (Bishop, new Vector2(0f, -2.5f), 6f),
        (Queen, new Vector2(1.05f, -2.6f), -10f),
        (King, SquareAt(5, 4), 0f),
        (Bishop, new Vector2(2.1f, -2.55f), 9f),
        (Knight, SquareAt(4, 1), 0f),
        (Rook, new Vector2(-0.5f, -3.45f), -6f),
    };

    internal static Vector2 SquareAt(int column, int row)
        => BoardCentre + new Vector2((column - (Size + 1) / 2f) * Square, (row - (Size + 1) / 2f) * Square);

    public override void Build()
    {
        var manager = SceneKit.Open<XepBanCoVua_Manager>(Shapes.Background("#EFEBE9", "#D7CCC8", BackgroundPattern.Checks, "#FFFFFF40", 100));
        manager.pick = SceneKit.Clip("pick");
        manager.down = SceneKit.Clip("tap");
        manager.start = SceneKit.Clip("ding");

        SceneKit.SpriteObject("Frame", Shapes.RoundBox(540, 540, "#6D4C41", r: 16, stroke: "#3E2723", sw: 8),
            (Vector3)BoardCentre, Size * Square + 0.35f, -30);
        var places = new List<Transform>();
        for (int row = 1; row <= Size; row++)
            for (int column = 1; column <= Size; column++)
            {
                Vector3 at = SquareAt(column, row);
                bool dark = (row + column) % 2 == 0;
                var go = SceneKit.SpriteObject($"Square_{column}_{row}", Shapes.Box(64, 64, dark ? "#A1887F" : "#FFF8E1"), at, Square, -20);
                var square = go.AddComponent<XepBanCoVua_Place>();
                square.row = row;
                square.column = column;
                square.type = row == 1 ? BackRank[column - 1] : -1;
                if (row == 1) SceneKit.Silhouette("Sign", Art[square.type], at, Square * 0.7f, -19, "#00000030", go.transform);
                square.error = SceneKit.SpriteObject("Error", "cross_mark", at, Square * 0.8f, 25, go.transform);
                square.error.SetActive(false);
                places.Add(go.transform);
            }

        var pieces = new XepBanCoVua_Chess[Pieces.Length];
        for (int i = 0; i < Pieces.Length; i++)
        {
            var (type, at, tilt) = Pieces[i];
            var go = SceneKit.SpriteObject("Piece_" + i, Art[type], (Vector3)at, 0.58f, 10);
            go.transform.eulerAngles = new Vector3(0f, 0f, tilt);
            SceneKit.FitBox(go, 0.9f);
            var chess = go.AddComponent<XepBanCoVua_Chess>();
            chess.sprite = go.GetComponent<SpriteRenderer>();
            chess.place = places.ToArray();
            chess.type = type;
            pieces[i] = chess;
        }
        manager.chessPieces = pieces;
    }
}
