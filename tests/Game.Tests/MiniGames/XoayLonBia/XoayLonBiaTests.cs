/*
 * Checks the level where cans are turned until their angles agree. xUnit builds a new instance of
 * the class for each test, so the fixture field gives every test a freshly loaded scene and
 * Dispose closes it. The manager compares the cans when a finger lifts, sets win at once and
 * raises the level's win after a delay.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XoayLonBia;

[Collection("Engine")]
public sealed class XoayLonBiaTests : IDisposable
{
    private readonly LevelFixture m_f = new(XoayLonBiaScene.Name);

    public void Dispose() => m_f.Dispose();

    private static XoayLonBia_Manager Manager => XoayLonBia_Manager.instance!;

    private static XoayLonBia_Lon Can(int i) => Manager.lon[i];

    private static float Z(XoayLonBia_Lon c) => c.transform.eulerAngles.z;

    /// <summary>Presses the can off its centre and lets go at once: no drag, the angles stay as they are.</summary>
    private void PressAndLetGo(XoayLonBia_Lon can)
    {
        m_f.Driver.Press(TurnGestures.PointAt(can.transform.position, 0.4f, 30f));
        m_f.Driver.Release();
    }

    /// <summary>
    /// The plain difference from the first can may be at most 20, with 0 read as 360. So 0 against
    /// 359 differs by 1 and wins, 0 against 1 differs by 359 and fails, and 5 against 355 differs
    /// by 350 and fails.
    /// </summary>
    [Theory]
    [InlineData(100f, 120f, true)]
    [InlineData(100f, 80f, true)]
    [InlineData(100f, 120.1f, false)]
    [InlineData(100f, 79.9f, false)]
    [InlineData(0f, 359f, true)]
    [InlineData(0f, 1f, false)]
    [InlineData(5f, 355f, false)]
    public void AReleaseWinsWhenEveryCanIsWithinTwentyDegreesOfTheFirstWithoutWrappingAndZeroAsThreeSixty(float reference, float other, bool wins)
    {
        // Scene data for the case: the angles set outright; the last can is the odd one.
        for (int i = 0; i < Manager.lon.Length; i++)
            Can(i).transform.eulerAngles = new Vector3(0f, 0f, i == Manager.lon.Length - 1 ? other : reference);
        m_f.Host.RunFrame();
        // A release without a turn still runs the test.
        PressAndLetGo(Can(2));
        Assert.Equal(wins, Manager.win);
        m_f.Host.RunRealSeconds(1.3);
        Assert.Equal(wins ? 1 : 0, m_f.Wins);
    }

    [Fact]
    public void ACanFollowsTheFingerRoundItWithASoftLag()
    {
        var can = Can(1);
        Vector3 centre = can.transform.position;
        float z = Z(can);
        m_f.Driver.Press(TurnGestures.PointAt(centre, 0.5f, 0f));
        // Fifteen steps of 6 degrees take the finger through 90 at one step a frame, faster than
        // the can follows, so it must still trail when measured.
        for (int i = 1; i <= 15; i++) m_f.Driver.DragTo(TurnGestures.PointAt(centre, 0.5f, 6f * i), 1);
        float turned = Mathf.DeltaAngle(z, Z(can));
        Assert.InRange(turned, 30f, 85f);
        // The finger is held still, and the can closes the remaining gap without further movement.
        m_f.Driver.Wait(0.8);
        Assert.Equal(90f, Mathf.DeltaAngle(z, Z(can)), 0);
        m_f.Driver.Release();
    }

    [Fact]
    public void AtTheWinEveryCanTakesTheFirstCansAngleAndTheCansTakeNoMoreTurns()
    {
        new XoayLonBiaSolution().WrongMove(m_f.Driver);
        Assert.False(Manager.win);
        // Twelve degrees off is inside the tolerance, so the win comes first and the cans are then
        // brought to the first one's exact angle.
        XoayLonBiaSolution.TurnTo(m_f.Driver, Manager.lon[^1], Z(Can(0)) + 12f);
        Assert.True(Manager.win);
        m_f.Driver.Wait(0.4);
        Assert.All(Manager.lon, c => Assert.Equal(Can(0).transform.eulerAngles, c.transform.eulerAngles));
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        float z = Z(Can(3));
        XoayLonBiaSolution.TurnTo(m_f.Driver, Can(3), z + 90f);
        Assert.Equal(z, Z(Can(3)));
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, m_f.Wins);
    }
}
