/*
 * Tests the boards of the wooden house: their size while held, the distance at which they are
 * fixed, and the win. The single-board tests pull one board clear of the pile, press and release
 * it with the driver, then read its state after the frames that update it. Sorting order tells the
 * state of that board: 6 while held, 4 once fixed, 5 when dropped loose.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.LapNenNhaGo;

[Collection("Engine")]
public sealed class LapNenNhaGoTests : IDisposable
{
    private readonly LevelFixture m_f = new(LapNenNhaGoScene.Name);

    public void Dispose() => m_f.Dispose();

    private static LapNenNhaGo_Manager Manager => LapNenNhaGo_Manager.instance!;

    /// <summary>The front board, moved clear of the others so the pointer takes it.</summary>
    private LapNenNhaGo_Piece Board()
    {
        var board = Manager.pieces[4];
        board.transform.position = new Vector3(0f, 2.5f, 0f);
        // One frame has to run so that the pointer finds the board at its new position.
        m_f.Host.RunFrame();
        return board;
    }

    /// <summary>
    /// The factor falls by 0.1 for each unit of height above the slot: 1 - 0.1 * -2 = 1.2 two units
    /// below it, and 1 - 0.1 * 1 = 0.9 one unit above.
    /// </summary>
    [Theory]
    [InlineData(-2f, 1.2f)]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0.9f)]
    public void ABoardLooksLargerTheLowerItIsHeldBelowItsSlot(float below, float factor)
    {
        var board = Board();
        m_f.Driver.Press(board.transform.position);
        Assert.Equal(6, board.sprPiece!.sortingOrder);
        m_f.Driver.DragTo(new Vector3(0.5f, board.defaultPosition.y + below, 0f), 20);
        // One more frame lets the scale follow the last drag position.
        m_f.Host.RunFrame();
        Assert.Equal(board.defaultScale.x * factor, board.transform.localScale.x, 3);
        Assert.Equal(board.defaultScale.y * factor, board.transform.localScale.y, 3);
    }

    /// <summary>
    /// The limit itself is outside: 0.09 fixes the board and exactly 0.1 leaves it loose.
    /// </summary>
    [Theory]
    [InlineData(0.09f, true)]
    [InlineData(0.1f, false)]
    public void ABoardIsFixedOnlyStrictlyInsideItsDistance(float away, bool fixedThere)
    {
        var board = Board();
        // The slot `away` from where the board lies under the pointer, so the distance is exact.
        board.transform.position = new Vector3(0f, 2.5f, 0f);
        // The slot is moved, not the board, and pressing and releasing on the same spot keeps the
        // gap at `away`.
        board.defaultPosition = new Vector3(away, 2.5f, 0f);
        m_f.Host.RunFrame();
        m_f.Driver.Press(board.transform.position);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.4);
        Assert.Equal(fixedThere, board.done);
        Assert.Equal(fixedThere ? 4 : 5, board.sprPiece!.sortingOrder);
        // A fixed board loses its collider and so cannot be picked up again; a loose one must keep
        // it.
        Assert.Equal(fixedThere, board.GetComponent<BoxCollider2D>() == null);
        float angle = Mathf.DeltaAngle(0f, board.transform.eulerAngles.z);
        if (fixedThere)
        {
            Assert.Equal(0f, angle, 2);
            Assert.Equal(Color.white, board.sprPiece.color);
            Assert.Equal(board.defaultScale, board.transform.localScale);
        }
        else
        {
            // A loose board gets a tilt of up to 30 degrees either way; the extra 0.01 is room for
            // rounding.
            Assert.InRange(angle, -30.01f, 30.01f);
            Assert.Equal(new Vector3(0f, 2.5f, 0f), board.transform.position);
            Assert.NotEqual(Color.white, board.sprPiece.color);
        }
    }

    [Fact]
    public void WhenEveryBoardIsFixedTheRoomShowsAndTheWinComesOnce()
    {
        // The background must start hidden, or finding it active after the solution would prove
        // nothing.
        Assert.False(Manager.bg!.activeSelf);
        new LapNenNhaGoSolution().Solve(m_f.Driver);
        Assert.All(Manager.pieces, p => Assert.True(p.done));
        Assert.True(Manager.bg.activeSelf);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
