/*
 * Tests the parking level: the car is slid along and let go, and it snaps into the bay at
 * CorrectPos when released less than 0.1 away in x. Dragging also counts down timerVibrate, and a
 * haptic tick is played when that has run out. The tests read the win from the fixture and the
 * ticks from a list filled by the Haptics event.
 */
using Brevanollo.Engine.Services;
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.KeoDau;

[Collection("Engine")]
public sealed class KeoDauTests : IDisposable
{
    private readonly LevelFixture m_f = new(KeoDauScene.Name);
    private readonly List<string> m_haptics = new();

    /// <summary>
    /// Field initialisers run before this body, so the level is already loaded and ticks from
    /// loading are not recorded.
    /// </summary>
    public KeoDauTests() => Haptics.EffectPlayed += m_haptics.Add;

    public void Dispose() => m_f.Dispose();

    private static KeoDau_Manager Car => KeoDau_Manager.Ins!;

    [Fact]
    public void AReleaseExactlyAtTheToleranceMissesAndTheCarCanBeSlidAgain()
    {
        Vector3 bay = Car.CorrectPos!.position;
        Car.transform.position = new Vector3(bay.x - 0.1f, Car.transform.position.y, 0f);
        m_f.Driver.Press(Car.transform.position);
        m_f.Driver.Release();
        m_f.Driver.Wait(1.5);
        Assert.Equal(0, m_f.Wins);
        Assert.True(Car.GetComponent<Collider2D>().enabled);
        Assert.Equal(bay.x - 0.1f, Car.transform.position.x, 4);
        // Ends 0.04 short of the bay, inside the tolerance. The finger's 0.5 upwards does not keep
        // the car from parking.
        m_f.Driver.Carry(Car.transform.position, Car.transform.position + new Vector3(0.06f, 0.5f, 0f), 10, settle: 0.7);
        Assert.False(Car.GetComponent<Collider2D>().enabled);
        Assert.Equal(bay.x, Car.transform.position.x, 4);
        Assert.Equal(bay.y, Car.transform.position.y, 4);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
    }

    [Fact]
    public void TheTickComesAfterAFifthOfASecondAndItsTimerIsNotResetBetweenDrags()
    {
        Vector3 at = Car.transform.position;
        m_f.Driver.Press(at);
        // At 60 frames a second, 11 frames are about 0.18 s, just short of the tick; 3 more make
        // 0.23 s.
        m_f.Driver.DragTo(at + new Vector3(0.3f, 0f, 0f), 11);
        Assert.Empty(m_haptics);
        m_f.Driver.DragTo(at + new Vector3(0.35f, 0f, 0f), 3);
        Assert.Equal(new[] { "SoftImpact" }, m_haptics);
        // Dragged on until the timer has just run out, then let go.
        while (Car.timerVibrate > 0f) m_f.Driver.DragTo(at + new Vector3(0.4f, 0f, 0f), 1);
        Assert.Single(m_haptics);
        Assert.True(Car.timerVibrate <= 0f, $"timer {Car.timerVibrate}");
        m_f.Driver.Release();
        // The next drag ticks on its first frame.
        m_f.Driver.Press(Car.transform.position);
        m_f.Driver.DragTo(Car.transform.position + new Vector3(0.02f, 0f, 0f), 1);
        Assert.Equal(2, m_haptics.Count);
        m_f.Driver.Release();
    }
}
