/*
 * Drives the chess-piece level and checks how pieces are registered on squares, refused, sent back
 * and counted for the win. A square's chess field and a piece's currentPlace describe the same
 * fact from two sides, and a move has to update both the old square and the new one. Piece picks
 * by index in the manager's list, Square by column and row, and drops are made through
 * XepBanCoVuaSolution.Carry. The manager is a static instance, so the fixture must exist before
 * any of these helpers is used.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepBanCoVua;

[Collection("Engine")]
public sealed class XepBanCoVuaTests : IDisposable
{
    private readonly LevelFixture m_f = new(XepBanCoVuaScene.Name);

    public void Dispose() => m_f.Dispose();

    private static XepBanCoVua_Manager Board => XepBanCoVua_Manager.instance!;

    private static XepBanCoVua_Chess Piece(int i) => Board.chessPieces[i];

    /// <summary>
    /// The squares come from the first piece's place list. Single throws unless exactly one square
    /// has that column and row, so a wrong board stops the test at once.
    /// </summary>
    private static XepBanCoVua_Place Square(int column, int row)
        => Board.chessPieces[0].place.Select(t => t.GetComponent<XepBanCoVua_Place>()).Single(s => s.column == column && s.row == row);

    private static Vector3 At(Component c) => c.transform.position;

    [Fact]
    public void PiecesStandingOnASquareAtTheStartAreRegisteredThere()
    {
        var king = Piece(4);
        Assert.Same(king, Square(5, 4).chess);
        Assert.Equal(20 - 4, king.sprite!.sortingOrder);
        Assert.Equal(4f, king.transform.position.z, 4);
        Assert.False(king.isOnRightPlace);
        // A currentPlace of -1 means that the piece stands on no square.
        Assert.Equal(-1, Piece(0).currentPlace);
    }

    [Fact]
    public void ADropBetweenTwoSquaresGoesToTheOneEarlierInTheList()
    {
        // The midpoint is equally far from both squares, so distance cannot decide and the order
        // of the list does.
        Vector3 between = (At(Square(1, 1)) + At(Square(2, 1))) / 2f;
        XepBanCoVuaSolution.Carry(m_f.Driver, Piece(0), between);
        Assert.Same(Piece(0), Square(1, 1).chess);
        Assert.True(Piece(0).isOnRightPlace);
        Assert.Null(Square(2, 1).chess);
    }

    [Fact]
    public void DroppingAPieceBackOnItsOwnSquareSendsItBackAndRestoresItsOrder()
    {
        var king = Piece(4);
        Vector3 home = At(Square(5, 4));
        int order = king.sprite!.sortingOrder;
        m_f.Driver.Press(home);
        // A held piece is drawn at 20; its former order is kept in a local so the release can be
        // checked against it.
        Assert.Equal(20, king.sprite.sortingOrder);
        // The drag is short enough for the king's own square to remain the target of the drop.
        m_f.Driver.DragTo(home + new Vector3(0.2f, 0.1f, 0f), 10);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.4);
        Assert.Equal(order, king.sprite.sortingOrder);
        Assert.Same(king, Square(5, 4).chess);
        // Comparing as Vector2 leaves the depth out, here and in the other position checks.
        Assert.True(Vector2.Distance(king.transform.position, king.lastPosition) < 0.001f);
    }

    [Fact]
    public void ADropOnATakenSquareFlashesItsErrorMarkForHalfARealSecondAndMovesNothing()
    {
        var rook = Piece(0);
        Vector3 start = At(rook);
        // A settle time of 0 lets the mark be checked straight after the release, before its half
        // second runs out.
        XepBanCoVuaSolution.Carry(m_f.Driver, rook, At(Square(5, 4)), 0);
        Assert.True(Square(5, 4).error!.activeSelf);
        Assert.Same(Piece(4), Square(5, 4).chess);
        m_f.Host.RunRealSeconds(0.4);
        Assert.True(Square(5, 4).error!.activeSelf);
        // The two waits bracket the half second: the mark is still on at 0.4 and off at 0.55 real
        // seconds.
        m_f.Host.RunRealSeconds(0.15);
        Assert.False(Square(5, 4).error!.activeSelf);
        Assert.True(Vector2.Distance(At(rook), start) < 0.001f);
        Assert.Equal(-1, rook.currentPlace);
    }

    /// <summary>
    /// Columns 4 and 5 are the two sides of the board's middle, where the facing changes.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(5, true)]
    [InlineData(4, false)]
    [InlineData(2, false)]
    public void AHorseIsMirroredOnTheRightHalfOfTheBoardAndFacesThePlainWayOnTheLeft(int column, bool mirrored)
    {
        var horse = Piece(1);
        XepBanCoVuaSolution.Carry(m_f.Driver, horse, At(Square(column, 3)));
        Assert.Same(horse, Square(column, 3).chess);
        // Mirroring is a negative x scale of the same size, so a horse with a default of 0.5 would
        // read -0.5 on the right half.
        Assert.Equal(mirrored ? -horse.defaultScale.x : horse.defaultScale.x, horse.transform.localScale.x, 4);
    }

    [Fact]
    public void APieceWithoutTheSnapStartsUnregisteredOnASquare()
    {
        var copy = Object.Instantiate(Piece(0).gameObject, At(Square(3, 5)), Quaternion.identity).GetComponent<XepBanCoVua_Chess>();
        // The flag is cleared before any frame runs on the copy, so its start-up step already
        // finds it off.
        copy.snap = false;
        m_f.Host.RunFrames(2);
        Assert.Equal(-1, copy.currentPlace);
        Assert.Null(Square(3, 5).chess);
    }

    [Fact]
    public void MovingAPieceFreesItsOldSquareAndTheLastRightDropWinsOnce()
    {
        var knight = Piece(6);
        Assert.Same(knight, Square(4, 1).chess);
        XepBanCoVuaSolution.Carry(m_f.Driver, knight, At(Square(2, 1)));
        // The old square must be emptied, because a square that still records a piece refuses the
        // next drop.
        Assert.Null(Square(4, 1).chess);
        Assert.True(knight.isOnRightPlace);
        new XepBanCoVuaSolution().Solve(m_f.Driver);
        Assert.True(Board.win);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
