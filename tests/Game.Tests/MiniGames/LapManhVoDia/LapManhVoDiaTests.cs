/*
 * Follows the pieces of the broken plate from their scattered start to the win. Carrying a piece
 * raises its sorting order above the others, and putting it back lowers the order, removes its
 * collider and raises the manager's count, which wins at fifteen. The fixture is a field, and
 * xUnit makes a new instance of the class for each test, so no test sees another's pieces or
 * count.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.LapManhVoDia;

[Collection("Engine")]
public sealed class LapManhVoDiaTests : IDisposable
{
    private readonly LevelFixture m_f = new(LapManhVoDiaScene.Name);

    public void Dispose() => m_f.Dispose();

    /// <summary>
    /// Every read searches the scene again and returns a new list, so a caller may remove entries
    /// from its own.
    /// </summary>
    private static List<VorShardPiece> Pieces => Object.FindObjectsOfType<LapManhVoDia_Piece>().Cast<VorShardPiece>().ToList();

    [Fact]
    public void ThePiecesLieScatteredAlongTheBottomFromTheStart()
    {
        Assert.Equal(15, Pieces.Count);
        foreach (var piece in Pieces)
        {
            Assert.InRange(piece.randomPosition.x, -1.5f, 1.5f);
            Assert.InRange(piece.randomPosition.y, -2.5f, -2f);
            Assert.True((piece.randomPosition - piece.transform.position).magnitude < 1e-4f);
            Assert.True(Vector2.Distance(piece.defaultPosition, LapManhVoDiaScene.PlateCentre) < LapManhVoDiaScene.Diameter / 2f);
        }
    }

    [Fact]
    public void EveryPickUpDrawsThePieceOnTopAndAPlacedPieceSinksBelowTheLooseOnes()
    {
        // Two separate lists: loose keeps all the pieces for the comparison, while untouched loses
        // those already carried.
        var loose = Pieces;
        var untouched = Pieces;
        var orders = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            var (piece, grab) = VorShardSolution.NextFree(untouched);
            untouched.Remove(piece);
            // The drops rise by 1.2, 1.5 and 1.8 units above the grab point.
            m_f.Driver.Carry(grab, grab + new Vector3(0f, 1.2f + 0.3f * i, 0f), 10);
            orders.Add(piece.GetComponent<SpriteRenderer>().sortingOrder);
            Assert.Equal(loose.Max(p => p.GetComponent<SpriteRenderer>().sortingOrder), orders[^1]);
        }
        // Each pick-up takes the next order, 7, 8, 9, and the manager's layer holds the last one
        // given.
        Assert.True(orders.SequenceEqual(new[] { 7, 8, 9 }), string.Join(",", orders));
        Assert.Equal(9, LapManhVoDia_Manager.instance!.layer);

        var first = loose.First(p => p.GetComponent<SpriteRenderer>().sortingOrder == 7);
        VorShardSolution.PutBack(m_f.Driver, new[] { first }, Vector3.zero);
        Assert.True(first.isOnRightPlace);
        // 4 lies below 7, the first order given to a picked-up piece, so a placed piece cannot
        // cover one that was carried.
        Assert.Equal(4, first.GetComponent<SpriteRenderer>().sortingOrder);
        Assert.Null(first.GetComponent<PolygonCollider2D>());
        Assert.Equal(1, LapManhVoDia_Manager.instance.count);
        Vector3 at = first.transform.position;
        // With the collider gone the pointer finds nothing to take: the drag must move nothing and
        // count nothing.
        m_f.Driver.Carry(at, at + new Vector3(1f, 0f, 0f));
        Assert.Equal(first.defaultPosition, first.transform.position);
        Assert.Equal(1, LapManhVoDia_Manager.instance.count);
    }

    [Fact]
    public void TheFifteenthPieceWinsOnce()
    {
        VorShardSolution.PutBack(m_f.Driver, Pieces, Vector3.zero);
        Assert.Equal(15, LapManhVoDia_Manager.instance!.count);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // The extra 2 seconds give a second win the time to show itself.
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
