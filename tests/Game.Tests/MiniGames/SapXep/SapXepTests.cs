/*
 * Loads spilled planks onto a truck and checks when they lock in, how they are layered and when
 * the win arrives. A plank locks as soon as it is near its spot, held or not, provided the planks
 * under it are already in place, so tests that need a full load go from index 0 upwards. Once the
 * last plank locks, the win follows after a delay in real time.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.SapXep;

[Collection("Engine")]
public sealed class SapXepTests : IDisposable
{
    private readonly LevelFixture m_f = new(SapXepScene.Name);

    /// <summary>
    /// Gives the planks time to fall and come to rest, since every test starts from the spilled
    /// pile.
    /// </summary>
    public SapXepTests() => m_f.Host.RunSeconds(2);

    public void Dispose()
    {
        // The time scale is global and outlives the level, so a test that slows it would otherwise
        // slow the next one.
        Time.timeScale = 1f;
        m_f.Dispose();
    }

    private static SapXep_Manager Truck => SapXep_Manager.instance!;

    private static SapXep_Wood Plank(int i) => Truck.woods[i];

    [Fact]
    public void ThePlanksLieSpilledOnTheRoadAtTheStart()
    {
        foreach (var w in Truck.woods)
        {
            Assert.False(w.done);
            Assert.True(w.transform.position.y < SapXepScene.GroundTop + 1.2f, w.name);
            Assert.Equal(RigidbodyType2D.Dynamic, w.rb2D!.bodyType);
        }
    }

    [Fact]
    public void APlankOnItsSpotWhileOneUnderItIsOffDoesNotLockInAndFallsWhenLetGo()
    {
        // Plank 0, which belongs under this one, is still on the road, so reaching the spot is not
        // enough.
        var second = Plank(1);
        SapXepSolution.Load(m_f.Driver, second);
        Assert.False(second.done);
        Assert.Equal(RigidbodyType2D.Dynamic, second.rb2D!.bodyType);
        Assert.Equal(second.defaultOrderLayer - 1, second.spr!.sortingOrder);
        m_f.Host.RunSeconds(1);
        Assert.True(Vector2.Distance(second.transform.position, second.defaultPosition) > SapXep_Wood.Reach);
    }

    [Fact]
    public void ABottomPlankLocksInUnderTheFingerAndTheRestOfTheDragIsIgnored()
    {
        var bottom = Plank(0);
        Vector3 grip = SapXepSolution.Grip(bottom);
        // Keeps the grip's offset from the plank's centre: a grip 0.2 to the right means the
        // finger must end 0.2 right of the spot.
        Vector3 to = bottom.defaultPosition - (bottom.transform.position - grip);
        m_f.Driver.Press(grip);
        Assert.Equal(RigidbodyType2D.Static, bottom.rb2D!.bodyType);
        Assert.Equal(bottom.defaultOrderLayer + 1, bottom.spr!.sortingOrder);
        m_f.Driver.DragTo(new Vector3(to.x, to.y, 0f), 25);
        Assert.True(bottom.done);
        Assert.Equal(bottom.defaultOrderLayer - 2, bottom.spr.sortingOrder);
        m_f.Driver.DragTo(new Vector3(0f, -2f, 0f), 10);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.5);
        Assert.True(Vector2.Distance(bottom.transform.position, bottom.defaultPosition) < 0.01f);
        // Locking also moves the plank 10 deeper in z, which is why its distance from the spot is
        // measured in 2D.
        Assert.Equal(bottom.defaultPosition.z + 10f, bottom.transform.position.z, 2);
        Assert.Equal(RigidbodyType2D.Static, bottom.rb2D.bodyType);
    }

    [Fact]
    public void APlankKnockedNearItsPlaceLocksInUntouched()
    {
        var bottom = Plank(0);
        // Kinematic keeps gravity from pulling the plank away before the next frames look at it.
        // It is placed about 0.18 from its spot.
        bottom.rb2D!.bodyType = RigidbodyType2D.Kinematic;
        bottom.transform.position = bottom.defaultPosition + new Vector3(0.15f, 0.1f, 0f);
        m_f.Host.RunFrames(2);
        Assert.True(bottom.done);
        m_f.Host.RunSeconds(0.4);
        Assert.True(Vector2.Distance(bottom.transform.position, bottom.defaultPosition) < 0.01f);
    }

    [Fact]
    public void TheWinComesThreeRealSecondsAfterTheLastLockInWhateverTheTimeScaleAndTheTruckLeaves()
    {
        for (int i = 0; i < 3; i++) SapXepSolution.Load(m_f.Driver, Plank(i));
        Assert.False(Truck.win);
        // At half speed a delay in scaled time would take six real seconds, so a win at about
        // three proves that it ignores the scale.
        Time.timeScale = 0.5f;
        var top = Plank(3);
        Vector3 grip = SapXepSolution.Grip(top);
        Vector3 to = top.defaultPosition - (top.transform.position - grip);
        m_f.Driver.Press(grip);
        // Moves one frame at a time and stops at the lock, so the 2.9 s below are counted from
        // that moment.
        for (int i = 1; i <= 40 && !top.done; i++) m_f.Driver.DragTo(Vector3.Lerp(grip, new Vector3(to.x, to.y, 0f), i / 40f), 1);
        Assert.True(top.done);
        Assert.True(Truck.win);
        Assert.All(Truck.woods, w => Assert.True(w.win));
        m_f.Host.RunRealSeconds(2.9);
        Assert.Equal(0, m_f.Wins);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(4);
        Assert.Equal(1, m_f.Wins);
        Assert.True(Truck.transform.position.y > 5f);
    }
}
