/*
 * Checks four small components one by one: the nearest waypoint search, the pool preloader, the
 * timed self-destroyer and the camera size for a portrait screen. Components that read their
 * settings at start are configured on an inactive object, while the others are called directly.
 */
namespace Game.Tests.Shell;

[Collection("Engine")]
public class SmallComponentTests : IDisposable
{
    readonly ShellFixture _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1.5f, 0.5f, 0)]
    [InlineData(0.1f, -0.9f, 5)]
    [InlineData(-5f, -5f, 6)]
    public void TheNearestWaypointWinsAndTheEarlierOnATie(float x, float y, int index)
    {
        var testing = new GameObject("Testing").AddComponent<Testing>();
        Assert.Equal(testing.waypoints[index], testing.GetNearestPathPoint(new Vector3(x, y, 0)));
        // Both points lie at distance 1 from the origin, so only their order in the array decides.
        testing.waypoints = new[] { new Vector3(1, 0, 0), new Vector3(-1, 0, 0) };
        Assert.Equal(new Vector3(1, 0, 0), testing.GetNearestPathPoint(Vector3.zero));
        testing.waypoints = Array.Empty<Vector3>();
        // With no waypoints the search returns its starting value, a point at infinity, so callers
        // must be ready for that.
        Assert.Equal(float.PositiveInfinity, testing.GetNearestPathPoint(Vector3.zero).x);
    }

    [Fact]
    public void ThePreloaderSkipsItemsWithoutAnAmount()
    {
        var preloader = CreateController.Instance;
        var template = new GameObject("Bead");
        template.SetActive(false);
        preloader.ListItemPool.Add(new CreateController.ObjectPoolItem { _name = "Bead", poolAmount = 0, poolObject = template });
        preloader.Preload();
        Assert.DoesNotContain(_game.Logged, l => l.Text.Contains("temporary one is created"));
        preloader.UpdateAllPoolItem();
        Assert.Equal("Bead", preloader.ListItemPool[0]._name);
    }

    [Fact]
    public void AnAutoDestroyerRemovesItsObjectAfterItsDelay()
    {
        var go = new GameObject("Spark");
        go.SetActive(false);
        go.AddComponent<AutoDestroyNew>().delayTime = 0.5f;
        go.SetActive(true);
        // The checks at 0.4 s and 0.6 s lie on either side of the 0.5 s delay.
        _game.Host.RunSeconds(0.4);
        Assert.True(go != null);
        _game.Host.RunSeconds(0.2);
        // The variable still holds a reference; it is the engine's own comparison that makes a
        // destroyed object equal to null.
        Assert.True(go == null);
    }

    [Fact]
    public void ThePortraitScreenGetsTheTallSize()
    {
        _game.Load(7);
        var fitter = new GameObject("Fit").AddComponent<ResizeOrthographicSizeCamera>();
        fitter.CalculateOrthographicSize();
        // The cast is needed because integer division of a portrait width by its height gives 0.
        float aspect = (float)Screen.width / Screen.height;
        // The size grows as the screen narrows: an aspect of 0.5 would give 88.
        Assert.Equal(88f * 0.5f / aspect, Camera.main.orthographicSize, 3);
    }
}
