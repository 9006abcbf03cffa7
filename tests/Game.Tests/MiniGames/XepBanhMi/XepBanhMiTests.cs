/*
 * Drives the sandwich level, where layers merge when they are let go close to their matching
 * points and then move together. Each layer holds parallel arrays: the index of another layer in
 * piece also selects its point in place and its flag in merged. Entry finds that index and PointOn
 * turns it into a position to aim at. The tests place layers one at a time and check the flags on
 * both sides, what is carried along, and that the win also needs the plate.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepBanhMi;

[Collection("Engine")]
public sealed class XepBanhMiTests : IDisposable
{
    private readonly LevelFixture m_f = new(XepBanhMiScene.Name);

    /// <summary>
    /// Runs before each test, after the field above has built the level.
    /// </summary>
    public XepBanhMiTests()
    {
        // Apart and upright (their scattered tilt is random), so each one pressed is the one meant and the points
        // on them lie where the test aims.
        for (int i = 0; i < Sandwich.piece.Length; i++)
        {
            // Two columns at x = -1.2 and 1.2, with rows 1.4 apart from y = -1 downwards: layer 3
            // stands at (1.2, -2.4).
            Sandwich.piece[i].transform.position = new Vector3(-1.2f + (i % 2) * 2.4f, -1f - 1.4f * (i / 2), 0f);
            Sandwich.piece[i].transform.eulerAngles = Vector3.zero;
        }
        m_f.Host.RunFrames(2);
    }

    public void Dispose() => m_f.Dispose();

    private static XepBanhMi_Manager Sandwich => XepBanhMi_Manager.instance!;

    private static XepBanhMi_Piece Layer(int i) => Sandwich.piece[i];

    /// <summary>
    /// IndexOf gives -1 for a layer that is not in the list, and using that as an index throws, so
    /// call it only for layers that know each other.
    /// </summary>
    private static int Entry(XepBanhMi_Piece on, XepBanhMi_Piece other) => Array.IndexOf(on.piece, other);

    /// <summary>Where <paramref name="other"/> belongs on <paramref name="on"/> now, shifted by <paramref name="by"/>.</summary>
    private static Vector3 PointOn(XepBanhMi_Piece on, XepBanhMi_Piece other, Vector3 by = default)
        => on.place[Entry(on, other)].position + by;

    [Fact]
    public void ALayerLosesItsTiltWhenPressed()
    {
        var bread = Layer(0);
        bread.transform.eulerAngles = new Vector3(0f, 0f, 30f);
        m_f.Driver.Press(XepBanhMiSolution.Grip(bread));
        // The layer is still held during this time, so it is the press that straightens it and not
        // the release.
        m_f.Host.RunSeconds(0.35);
        Assert.True(Quaternion.Angle(Quaternion.identity, bread.transform.rotation) < 0.01f);
        m_f.Driver.Release();
    }

    [Fact]
    public void TwoLayersLetGoMoreThanAFifthApartStaySeparate()
    {
        var bread = Layer(0);
        var tomato = Layer(1);
        // An offset of 0.25 is just over the fifth of a unit within which layers merge.
        XepBanhMiSolution.Place(m_f.Driver, tomato, PointOn(bread, tomato, new Vector3(0.25f, 0f, 0f)));
        Assert.DoesNotContain(true, tomato.merged);
        Assert.DoesNotContain(true, bread.merged);
        Vector3 tomatoAt = tomato.transform.position;
        // Moving the bread is the second proof: a hidden merge would carry the tomato along, and
        // its position must stay exactly equal.
        XepBanhMiSolution.Place(m_f.Driver, bread, bread.transform.position + new Vector3(0f, 0.8f, 0f));
        Assert.Equal(tomatoAt, tomato.transform.position);
    }

    [Fact]
    public void AMergeAtOneLayersReleaseIsRecordedOnBothAndEitherCarriesTheOtherStraightened()
    {
        var bread = Layer(0);
        var cheese = Layer(2);
        bread.transform.eulerAngles = new Vector3(0f, 0f, 20f);
        m_f.Host.RunFrame();
        // This offset is about 0.11 long, so it is inside the merging distance but far enough off
        // to show that the layers are drawn together.
        XepBanhMiSolution.Place(m_f.Driver, cheese, PointOn(bread, cheese, new Vector3(0.1f, 0.05f, 0f)));
        Assert.True(cheese.merged[Entry(cheese, bread)]);
        Assert.True(bread.merged[Entry(bread, cheese)]);
        // The bread was merged, and so straightened.
        Assert.True(Quaternion.Angle(Quaternion.identity, bread.transform.rotation) < 0.01f);
        Assert.True(Vector2.Distance(PointOn(bread, cheese), cheese.transform.position) < 0.01f);
        // Dragging the bread carries the cheese to its point on the bread.
        XepBanhMiSolution.Place(m_f.Driver, bread, new Vector3(-1f, -2.5f, 0f));
        Assert.True(Vector2.Distance(PointOn(bread, cheese), cheese.transform.position) < 0.01f);
        // Shows that the bread really moved, so the match above does not come from both layers
        // standing still.
        Assert.True(bread.transform.position.y < -2f);
    }

    [Fact]
    public void AMergedSandwichLetGoAwayFromThePlateDoesNotWin()
    {
        new XepBanhMiSolution().WrongMove(m_f.Driver);
        // Every layer is merged with at least one other, so what holds the win back is where the
        // sandwich lies.
        Assert.All(Sandwich.piece, l => Assert.Contains(true, l.merged));
        Assert.False(Sandwich.win);
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(0, m_f.Wins);
    }

    [Fact]
    public void TheSandwichBuiltOnThePlateWinsAtTheLastReleaseOnce()
    {
        var layers = Sandwich.piece;
        // All layers but the last go to their default positions, and the level must not be won
        // until that one follows.
        for (int i = 0; i < layers.Length - 1; i++) XepBanhMiSolution.Place(m_f.Driver, layers[i], layers[i].defaultPosition);
        Assert.False(Sandwich.win);
        XepBanhMiSolution.Place(m_f.Driver, layers[^1], layers[^1].defaultPosition);
        Assert.True(Sandwich.win);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
