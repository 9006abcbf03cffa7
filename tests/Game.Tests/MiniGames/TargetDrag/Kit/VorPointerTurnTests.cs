using Game.Tests.Levels;

namespace Game.Tests.MiniGames.TargetDrag.Kit;

[Collection("Engine")]
public sealed class VorPointerTurnTests : IDisposable
{
    private readonly LevelFixture m_f = new(PointerTurnTestScene.Name);

    public void Dispose() => m_f.Dispose();

    private static Vector3 Around(Transform t, float angle, float r = 0.6f)
        => t.position + new Vector3(Mathf.Cos(angle * Mathf.Deg2Rad), Mathf.Sin(angle * Mathf.Deg2Rad), 0f) * r;

    private static float Z(Transform t) => t.eulerAngles.z;

    /// <summary>Presses at <paramref name="from"/> degrees round the rod and drags round to <paramref name="to"/>.</summary>
    private void DragRound(Transform t, float from, float to, int steps = 10, float r = 0.6f)
    {
        m_f.Driver.Press(Around(t, from, r));
        for (int i = 1; i <= steps; i++) m_f.Driver.DragTo(Around(t, from + (to - from) * i / steps, r), 1);
    }

    [Theory]
    [InlineData("Slerp")]
    [InlineData("Lerp")]
    [InlineData("Follow")]
    public void TheRodTurnsAsMuchAsTheFingerAndKeepsTheAngleItHadUnderIt(string name)
    {
        var rod = PointerTurnTestScene.Turner(name).transform;
        rod.eulerAngles = new Vector3(0f, 0f, 20f);
        m_f.Host.RunFrame();
        // Pressed 70 degrees away from the rod's axis and moved round by 50: the rod ends at 70.
        DragRound(rod, 90f, 140f);
        m_f.Host.RunFrames(60);
        Assert.Equal(-70f, PointerTurnTestScene.Turner(name).angleOffset, 1);
        Assert.Equal(70f, Z(rod), 1);
        m_f.Driver.Release();
    }

    [Theory]
    [InlineData("Slerp")]
    [InlineData("Lerp")]
    public void EachFrameClosesTheShareFrameTimeTimesFricOfTheTurnLeft(string name)
    {
        var turner = PointerTurnTestScene.Turner(name);
        var rod = turner.transform;
        m_f.Driver.Press(Around(rod, 0f));
        m_f.Driver.DragTo(Around(rod, 60f), 1);
        // One drag frame: a sixth (1/60 s x 10) of the 60 degrees, for either blend at this size of turn.
        Assert.Equal(10f, Z(rod), 0);
        m_f.Host.RunFrame();
        Assert.Equal(10f + 50f / 6f, Z(rod), 0);
        m_f.Driver.Release();
    }

    [Fact]
    public void AClampedTurnStopsWhereTheFingersAngleLeavesItsRange()
    {
        var turner = PointerTurnTestScene.Turner("Clamped");
        var rod = turner.transform;
        rod.eulerAngles = new Vector3(0f, 0f, 90f);
        m_f.Host.RunFrame();
        // Pressed on the rod's axis (offset 0), dragged round past 175 degrees to 179: the rod stops at 175.
        DragRound(rod, 90f, 179f, 20);
        m_f.Host.RunFrames(90);
        Assert.Equal(175f, Z(rod), 1);
        // Past 180 the finger's angle reads from -180 up, below the range: the rod turns back to 55.
        m_f.Driver.DragTo(Around(rod, 200f), 2);
        m_f.Host.RunFrames(120);
        Assert.Equal(55f, Z(rod), 1);
        m_f.Driver.Release();
        // Round the other way past 55, to 10: it stops at 55.
        DragRound(rod, 55f, 10f, 20);
        m_f.Host.RunFrames(90);
        Assert.Equal(55f, Z(rod), 1);
        m_f.Driver.Release();
    }

    [Fact]
    public void ATurnerThatFollowsItsScreenPointMeasuresFromWhereItIsNow()
    {
        var follow = PointerTurnTestScene.Turner("Follow");
        var still = PointerTurnTestScene.Turner("Slerp");
        foreach (var turner in new[] { follow, still })
        {
            var rod = turner.transform;
            Vector3 home = rod.position;
            m_f.Driver.Press(Around(rod, 0f));
            // The rod is carried one unit up while held; the finger stays where it pressed.
            rod.position = home + Vector3.up;
            m_f.Host.RunFrames(60);
            m_f.Driver.Release();
            rod.position = home;
        }
        // Seen from its new place the finger lies down and to the right: the follower turns to about -59 degrees.
        Assert.Equal(360f - Mathf.Atan2(1f, 0.6f) * Mathf.Rad2Deg, Z(follow.transform), 0);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, Z(still.transform)), 1);
    }
}
