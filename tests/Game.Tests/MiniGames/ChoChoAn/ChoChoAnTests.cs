/*
 * Checks that the three props of the dog-feeding set can be dragged about freely, and that the set
 * neither starts nor wins a game. xUnit makes a new instance of the class for each test case, so
 * the fixture in the field opens a fresh scene each time and Dispose closes it.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.ChoChoAn;

[Collection("Engine")]
public sealed class ChoChoAnTests : IDisposable
{
    private readonly LevelFixture m_f = new(ChoChoAnScene.Name);

    public void Dispose() => m_f.Dispose();

    private static VorTargetdraggable Prop(string name) => GameObject.Find(name).GetComponent<VorTargetdraggable>();

    /// <summary>
    /// The last two numbers are the expected shift of the prop. Food takes only the sideways part:
    /// a finger going 0.9 up leaves its height unchanged, while Cup and Milk follow on both axes.
    /// </summary>
    [Theory]
    [InlineData("Cup", 1.3f, 0.9f, 1.3f, 0.9f)]
    [InlineData("Food", 1.3f, 0.9f, 1.3f, 0f)]
    [InlineData("Milk", -1.1f, 1.4f, -1.1f, 1.4f)]
    public void APropFollowsTheFingerAtItsGrabOffsetUnderItsAxisRuleAndStaysWhereLetGo(string name, float fingerDx, float fingerDy, float dx, float dy)
    {
        var prop = Prop(name);
        Vector3 start = prop.transform.position;
        // The grab is off the centre on purpose. A prop that jumped to put its centre under the
        // finger would end 0.2 and 0.15 away from the expected place.
        Vector3 grab = start + new Vector3(0.2f, -0.15f, 0f);
        m_f.Driver.Press(grab);
        m_f.Driver.DragTo(grab + new Vector3(fingerDx, fingerDy, 0f), 20);
        m_f.Driver.Release();
        // The extra second would reveal a prop that glides back after the release.
        m_f.Host.RunSeconds(1);
        Vector3 p = prop.transform.position;
        Assert.Equal(start.x + dx, p.x, 3);
        Assert.Equal(start.y + dy, p.y, 3);
        Assert.Equal(start.z, p.z, 4);
    }

    [Fact]
    public void ThePropsMoveForAsLongAsOneLikesAndNothingEverWins()
    {
        bool started = false;
        Action onStart = () => started = true;
        EventHandler.RegisterEvent(EventID.m_start_game, onStart);
        try
        {
            // Cup comes twice, so a prop is also picked up again from where it was dropped. That
            // is why its position is read inside the loop.
            foreach (var name in new[] { "Cup", "Food", "Milk", "Cup" })
            {
                var prop = Prop(name);
                Vector3 at = prop.transform.position;
                m_f.Driver.Press(at);
                m_f.Driver.DragTo(new Vector3(0f, 1.3f, 0f), 20);
                m_f.Driver.Release();
            }
            m_f.Host.RunRealSeconds(5);
        }
        finally
        {
            // Registration is static and does not end with the fixture, so the handler is removed
            // even if a step above throws.
            EventHandler.UnregisterEvent(EventID.m_start_game, onStart);
        }
        Assert.Equal(0, m_f.Wins);
        Assert.False(started);
        Assert.Null(Object.FindObjectOfType<BaseMinigame>());
        Assert.NotNull(ChoChoAn_Manager.instance);
    }

    [Fact]
    public void TheSetHasNoRecordInTheLevelTable()
    {
        Assert.Equal("ChoChoAn_196_", ChoChoAnScene.Name);
        Assert.Contains(LevelScenes.All, s => s.Name == ChoChoAnScene.Name);
        Assert.DoesNotContain(LevelScenes.InTable, s => s.Name == ChoChoAnScene.Name);
        // The shipped table is searched by id and by scene name, so a record under either one
        // fails the test.
        Assert.DoesNotContain(LevelTable.LoadShipped().ListLevelData, l => l.LevelId == LevelScenes.DogFeedingStubId || l.SceneReference == ChoChoAnScene.Name);
    }
}
