/*
 * Checks the broken plate of the GhepDia level: the plate falls in with its pieces, they scatter
 * to random places, and the player puts them back. The fixture field gives each test case a fresh
 * scene, which starts with the fall, so tests that handle loose pieces call Scattered first.
 * Progress is read from each piece's isOnRightPlace, the manager's count and the fixture's wins.
 */
using Brevanollo.Levels;
using Brevanollo.Engine.Tweening;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.GhepDia;

[Collection("Engine")]
public sealed class GhepDiaTests : IDisposable
{
    private readonly LevelFixture m_f = new(GhepDiaScene.Name);

    public void Dispose() => m_f.Dispose();

    private static List<GhepDia_Piece> Pieces => Object.FindObjectsOfType<GhepDia_Piece>().ToList();

    /// <summary>
    /// Waits out the fall plus 1.1 s, by which time the pieces have reached their randomPosition.
    /// Moving a piece earlier would be overridden by the scatter.
    /// </summary>
    private void Scattered() => m_f.Host.RunRealSeconds(GhepDiaScene.TimeDrop + 1.1);

    [Fact]
    public void ThePlateFallsOntoItsPlaceWithItsPiecesWhichThenFlyToTheirRandomPlaces()
    {
        var plate = Object.FindObjectOfType<GhepDia_Dia>();
        Assert.Equal(GhepDiaScene.PlateCentre, plate.defaultPosition);
        Assert.Equal(16, Pieces.Count);
        // Two frames in, the plate has just started its fall from above the screen, its pieces with it.
        float y = plate.transform.position.y;
        Assert.InRange(y, 9f, 10f);
        // While falling, a piece keeps the height above the plate that its defaultPosition has
        // above PlateCentre, so plate and pieces move as one.
        foreach (var piece in Pieces)
            Assert.Equal(piece.defaultPosition.y - GhepDiaScene.PlateCentre.y, piece.transform.position.y - y, 3);
        m_f.Host.RunRealSeconds(GhepDiaScene.TimeDrop);
        Assert.True((GhepDiaScene.PlateCentre - plate.transform.position).magnitude < 1e-4f, plate.transform.position.ToString("F5"));
        m_f.Host.RunSeconds(1.1);
        foreach (var piece in Pieces)
        {
            Assert.InRange(piece.randomPosition.x, -1.5f, 1.5f);
            Assert.InRange(piece.randomPosition.y, -2f, 4f);
            Assert.True((piece.transform.position - piece.randomPosition).magnitude < 1e-3f);
        }
    }

    [Fact]
    public void APiecePickedUpBeforeTheShatterIsStillCarriedOffByIt()
    {
        // Stops 0.3 s before the fall ends, so that the piece is grabbed while the plate is still
        // whole.
        m_f.Host.RunRealSeconds(GhepDiaScene.TimeDrop - 0.3);
        var (piece, grab) = VorShardSolution.NextFree(Pieces);
        m_f.Driver.Press(new Vector3(grab.x, grab.y, 0f));
        m_f.Driver.DragTo(new Vector3(grab.x + 0.5f, grab.y - 0.5f, 0f), 10);
        m_f.Driver.Release();
        m_f.Host.RunRealSeconds(1.5);
        Assert.False(piece.isOnRightPlace);
        Assert.True((piece.transform.position - piece.randomPosition).magnitude < 1e-3f);
    }

    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(0.3f, false)]
    public void APieceGoesInOnlyStrictlyInsideItsDistance(float away, bool placed)
    {
        Scattered();
        var piece = Pieces[0];
        var other = Pieces[1];
        // Ends any tween still running on the piece, which could otherwise move it away from the
        // origin set next.
        DOTween.Kill(piece.transform);
        piece.transform.position = Vector3.zero;
        piece.transform.eulerAngles = Vector3.zero;
        // Moves the target instead of the piece. With the piece at the origin the distance is
        // exactly `away`: 0.29 is accepted, 0.3 is refused.
        piece.defaultPosition = new Vector3(away, 0f, 0f);
        // Nothing else under the centre of the screen.
        foreach (var p in Pieces.Where(p => p != piece)) p.transform.position = new Vector3(-2.5f, -3.5f, 0f);
        var collider = piece.GetComponent<PolygonCollider2D>();
        // A square 0.6 wide around the pivot makes sure the press at the origin hits this piece,
        // whatever its own outline is.
        collider.points = new[] { new Vector2(-0.3f, -0.3f), new Vector2(0.3f, -0.3f), new Vector2(0.3f, 0.3f), new Vector2(-0.3f, 0.3f) };
        m_f.Host.RunFrame();
        m_f.Driver.Press(Vector3.zero);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.6);
        Assert.Equal(placed, piece.isOnRightPlace);
        Assert.Equal(placed ? 1 : 0, GhepDia_Manager.instance!.count);
        // A placed piece loses its collider component altogether, so later presses cannot find it.
        Assert.Equal(placed, piece.GetComponent<PolygonCollider2D>() == null);
        Assert.Equal(placed ? 2 : 1, piece.GetComponent<SpriteRenderer>().sortingOrder);
        Assert.Equal(1f, piece.transform.localScale.x, 3);
        // DeltaAngle turns 0..360 into a signed angle, 350 becoming -10, so one range covers a
        // missed piece's tilt to either side.
        float angle = Mathf.DeltaAngle(0f, piece.transform.eulerAngles.z);
        if (placed) Assert.Equal(0f, angle, 2);
        else Assert.InRange(angle, -20.01f, 20.01f);
        Assert.Equal(1, other.GetComponent<SpriteRenderer>().sortingOrder);
    }

    [Fact]
    public void APlacedPieceTakesNoMoreTouchesAndTheSixteenthWinsOnce()
    {
        Scattered();
        var pieces = Pieces;
        VorShardSolution.PutBack(m_f.Driver, pieces.Take(15), Vector3.zero);
        Assert.Equal(15, GhepDia_Manager.instance!.count);
        var placed = pieces[0];
        Vector3 at = placed.transform.position;
        // Tries to drag a placed piece 2 units down; it has to stay exactly at its
        // defaultPosition.
        m_f.Driver.Carry(at, at + new Vector3(0f, -2f, 0f));
        Assert.Equal(placed.defaultPosition, placed.transform.position);
        Assert.Equal(0, m_f.Wins);
        VorShardSolution.PutBack(m_f.Driver, pieces.Skip(15), Vector3.zero);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
