/*
 * Checks the paper-strip mini-game, in which strips are carried to numbered places and must each
 * lie on their own. XeGiayBiCatSolution.Lay drops a strip at a place plus an offset, which the
 * tests use to hit, to miss or to land between two places. The places remember whether they are
 * occupied and are shared by the strips, so laying one strip changes where the next can go. The
 * win comes when the last strip is right, and the pointer then moves nothing.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XeGiayBiCat;

[Collection("Engine")]
public sealed class XeGiayBiCatTests : IDisposable
{
    private readonly LevelFixture m_f = new(XeGiayBiCatScene.Name);

    /// <summary>
    /// The scene is already loaded by the field initializer. The run lets the strips finish their
    /// opening glide, so each test starts with them at rest.
    /// </summary>
    public XeGiayBiCatTests() => m_f.Host.RunSeconds(4.2);

    public void Dispose() => m_f.Dispose();

    private static XepGiayController Manager => XepGiayController.instance!;

    private static PaperPiece Strip(int i) => Manager.listPieces[i];

    /// <summary>
    /// Read through the first strip's list, but the place is shared: its full flag also changes
    /// when another strip is laid on it.
    /// </summary>
    private static XeGiayBiCat_Place Place(int i) => Strip(0).place[i];

    /// <summary>Half way between drop places 1 and 2: within 0.4 of both.</summary>
    private static Vector3 Between => (XeGiayBiCatScene.PlaceAt(1) + XeGiayBiCatScene.PlaceAt(2)) / 2f;

    [Fact]
    public void TheStripsGlideToTheirSpotsAtTheStart()
    {
        Assert.All(Manager.listPieces, s => Assert.True(Vector2.Distance(s.transform.position, s.defaultPosition) < 0.001f));
    }

    [Fact]
    public void AStripWithinReachOfTwoFreePlacesTakesTheFirstAndAnOccupiedPlaceIsPassedOver()
    {
        // The offset is taken from place 0, so the two cancel out and the strip is dropped exactly
        // at Between.
        XeGiayBiCatSolution.Lay(m_f.Driver, Strip(3), 0, Between - XeGiayBiCatScene.PlaceAt(0));
        Assert.Equal(1, Strip(3).placeNumber);
        Assert.True(Place(1).full);
        Assert.False(Strip(3).onRightPlace);
        XeGiayBiCatSolution.Lay(m_f.Driver, Strip(2), 0, Between - XeGiayBiCatScene.PlaceAt(0));
        // The same drop point as before, but place 1 is now taken, so the strip goes to place 2,
        // which is its own.
        Assert.Equal(2, Strip(2).placeNumber);
        Assert.True(Strip(2).onRightPlace);
        Assert.Equal(XeGiayBiCatScene.PlaceAt(2), Strip(2).transform.position);
        // Out of place 1 again: it is freed for the strip that belongs there.
        XeGiayBiCatSolution.Lay(m_f.Driver, Strip(3), 3, new Vector3(-2.4f, -3.9f, 0f));
        // -1 means that the strip lies on no place.
        Assert.Equal(-1, Strip(3).placeNumber);
        Assert.False(Place(1).full);
        XeGiayBiCatSolution.Lay(m_f.Driver, Strip(1), 1);
        Assert.True(Strip(1).onRightPlace);
    }

    [Fact]
    public void ALiftedStripComesToTheFrontStepByStepAndASnappedOneGoesBack()
    {
        var order = new List<(int Order, float Z)>();
        for (int i = 0; i < 3; i++)
        {
            var s = Strip(i);
            m_f.Driver.Press(new Vector3(s.transform.position.x, s.transform.position.y, 0f));
            // Read while the strip is still held. Each lift goes one step further than the last,
            // whichever strip it is: order 4, 5, 6 and depth -5, -6, -7.
            order.Add((s.spr!.sortingOrder, s.transform.position.z));
            m_f.Driver.Release();
        }
        Assert.Equal(new[] { (4, -5f), (5, -6f), (6, -7f) }, order);
        XeGiayBiCatSolution.Lay(m_f.Driver, Strip(0), 0);
        Assert.Equal(2, Strip(0).spr!.sortingOrder);
    }

    [Fact]
    public void AMissedStripStaysWhereItWasDroppedAndTakesAFreshTilt()
    {
        var s = Strip(4);
        Assert.Equal(Vector3.zero, s.randomPosition);
        // 1.5 below its place is out of reach. The strip lands with the old tilt of 0, and the new
        // one is only stored for the next miss.
        XeGiayBiCatSolution.Lay(m_f.Driver, s, 4, new Vector3(0f, -1.5f, 0f));
        Assert.Equal(-1, s.placeNumber);
        Assert.Equal(0f, s.transform.eulerAngles.z, 3);
        float tilt = s.randomPosition.z;
        Assert.InRange(tilt, -20f, 20f);
        XeGiayBiCatSolution.Lay(m_f.Driver, s, 4, new Vector3(0.3f, -1.5f, 0f));
        // The second miss shows the tilt stored by the first. Repeat maps it to the 0 to 360 range
        // of Euler angles, so -15 is compared as 345.
        Assert.Equal(Mathf.Repeat(tilt, 360f), s.transform.eulerAngles.z, 2);
        Assert.Equal(XeGiayBiCatScene.PlaceAt(4).x + 0.3f, s.transform.position.x, 3);
    }

    [Fact]
    public void TheLastRightStripWinsOnce()
    {
        new XeGiayBiCatSolution().Solve(m_f.Driver);
        Assert.True(Manager.win);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // Won: the strips ignore the pointer.
        var s = Strip(0);
        Vector3 p = s.transform.position;
        // Tries to pull a laid strip down after the win; its position must not change at all.
        m_f.Driver.Carry(new Vector3(p.x, p.y, 0f), new Vector3(p.x, -2f, 0f), 10);
        Assert.Equal(p, s.transform.position);
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, m_f.Wins);
    }
}
