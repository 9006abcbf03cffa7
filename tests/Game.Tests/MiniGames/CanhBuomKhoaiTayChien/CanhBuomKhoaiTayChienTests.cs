/*
 * Plays the sail level through simulated pointer input to check how near the mast point the sail
 * must come to be fixed, and what the boat and chopsticks do after that. Each test runs on its own
 * fixture, created with the class instance and disposed after it, and reads the manager and boat
 * from the live scene. The shared Engine collection keeps these tests from running in parallel
 * with others in it.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.CanhBuomKhoaiTayChien;

[Collection("Engine")]
public sealed class CanhBuomKhoaiTayChienTests : IDisposable
{
    private readonly LevelFixture m_f = new(CanhBuomKhoaiTayChienScene.Name);

    public void Dispose() => m_f.Dispose();

    private static global::CanhBuomKhoaiTayChien Manager => global::CanhBuomKhoaiTayChien.instance!;

    private static Transform Boat => Object.FindObjectOfType<CanhBuomKhoaiTayChien_Boat>().transform;

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.099f, true)]
    public void TheSailIsFixedOnlyStrictlyInsideItsDistance(float away, bool fixes)
    {
        var m = Manager;
        // The chopsticks at the screen's centre with the sail on their origin, the mast point `away` to the
        // right: the pointer's points there are exact, so the distance is exactly `away`.
        m.transform.position = Vector3.zero;
        m.holdHand!.localPosition = Vector3.zero;
        m.place!.position = new Vector3(away, 0f, 0f);
        m_f.Host.RunFrame();
        m_f.Driver.Press(Vector3.zero);
        m_f.Host.RunFrames(3);
        m_f.Driver.Release();
        Assert.Equal(fixes, m.win);
        Assert.Equal(fixes, m.holdHand.parent == m.place);
    }

    [Fact]
    public void TheBoatWaitsForTheSailThenSailsOffWithItWhileTheChopsticksStayAway()
    {
        var m = Manager;
        Vector3 boatAt = Boat.position;
        // The offset (0.6, 0.4) is about 0.72 long, far beyond the 0.1 limit, so the sail must
        // stay loose and the boat still.
        CanhBuomKhoaiTayChienSolution.Bring(m_f.Driver, new Vector3(0.6f, 0.4f, 0f));
        m_f.Host.RunSeconds(1);
        Assert.False(m.win);
        Assert.Equal(boatAt, Boat.position);

        CanhBuomKhoaiTayChienSolution.Bring(m_f.Driver, Vector3.zero);
        Assert.True(m.win);
        Assert.Equal(global::CanhBuomKhoaiTayChien.AwayPosition, m.transform.position);
        // Kept in the boat's own space, so the later comparison holds only if the sail travels
        // with the boat, however far it goes.
        Vector3 sailOnBoat = Boat.InverseTransformPoint(m.holdHand!.position);
        m_f.Host.RunSeconds(2);
        Assert.Equal(global::CanhBuomKhoaiTayChien.AwayPosition, m.transform.position);
        Assert.True(Boat.position.x > boatAt.x + 2f, $"the boat is at {Boat.position.x}");
        Assert.True((Boat.InverseTransformPoint(m.holdHand.position) - sailOnBoat).magnitude < 1e-3f);
        float x = Boat.position.x;
        m_f.Host.RunSeconds(1);
        // One more second must add about one unit, which shows the boat still sailing after the
        // win.
        Assert.Equal(x + 1f, Boat.position.x, 1);
        Assert.Equal(1, m_f.Wins);
    }
}
