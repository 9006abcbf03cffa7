/*
 * Plays the stick-pile level through simulated taps and checks which stick a tap may take and when
 * the win comes. The controller's SortOrderCanClick holds the sort order whose turn it is: it
 * starts at the number of sticks, drops by one per stick taken, and the stick of order 1 ends the
 * game. Most tests open the level through a LevelFixture, look up the controller and the sticks in
 * the loaded scene, tap through the fixture's driver and let time run. The last test runs a
 * HeadlessHost itself, because it has to listen before the level loads.
 */
using Brevanollo.Engine.Hosting;
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.GoQue;

/// <summary>
/// xUnit runs the tests of one collection one after another. The scene is searched through static
/// calls such as FindObjectOfType, so levels open side by side could be mixed up.
/// </summary>
[Collection("Engine")]
public class GoQueTests
{
    private static GoQueController Manager() => Object.FindObjectOfType<GoQueController>();

    /// <summary>
    /// First throws when no stick has that order. Taken sticks drop out of Sticks(), so fetch a
    /// stick before tapping it.
    /// </summary>
    private static GoQueController_target ByOrder(int order) => GoQueSolution.Sticks().First(s => s.sortOrder == order);

    [Fact]
    public void SticksAreTakenTopFirstAndTheLowestWinsAtOnce()
    {
        using var f = new LevelFixture(GoQueScene.Name);
        var manager = Manager();
        Assert.Equal(GoQueScene.Sticks.Length, manager.SortOrderCanClick);
        Assert.Equal(Enumerable.Range(1, GoQueScene.Sticks.Length).Reverse(), manager.ListSpriteRenderer.Select(r => r.sortingOrder));
        // Stops one short, leaving the stick of order 1, so that the win can be tied to that one
        // tap.
        for (int i = 0; i < GoQueScene.Sticks.Length - 1; i++) GoQueSolution.TakeNext(f.Driver, manager);
        Assert.Equal(0, f.Wins);
        Assert.Equal(1, manager.SortOrderCanClick);
        var last = ByOrder(1);
        f.Driver.Tap(GoQueSolution.ExposedPoint(last));
        // No delay: "win_game" comes in the frame of the tap.
        Assert.Equal(1, f.Wins);
        Assert.True(last.isDone);
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void TheHintShowsThePileAfterTheFirstSticksWithTheNextOneMarkedNearAFreeEnd()
    {
        using var f = new LevelFixture(GoQueScene.Name);
        var manager = Manager();
        var moments = new List<(int Taken, Vector3 Point, Collider2D[] Hits, Collider2D Next, Vector3 Centre)>();
        var driver = (ScriptedLevelDriver)f.Driver;
        // Solve goes on to clear the pile after the hint, so the values are captured inside the
        // callback, while the pile still looks as it did at that moment.
        driver.HintMomentReached += p =>
        {
            var next = GoQueSolution.Next(manager);
            moments.Add((GoQueScene.Sticks.Length - GoQueSolution.Sticks().Count, p, Physics2D.OverlapPointAll(new Vector2(p.x, p.y)),
                next.GetComponent<Collider2D>(), next.transform.position));
        };
        int frames = driver.Frames;
        new GoQueSolution().Solve(driver);
        var moment = Assert.Single(moments);
        Assert.Equal(GoQueSolution.TakenBeforeHint, moment.Taken);
        // The mark lies on the stick to take next and on no other, towards one of its ends.
        Assert.Equal(new[] { moment.Next }, moment.Hits);
        // A stick reaches half its length from its centre, so a distance above a quarter puts the
        // mark in the outer half.
        Assert.True(Vector3.Distance(moment.Point, moment.Centre) > GoQueScene.StickLength / 4, "near an end");
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1));
        Assert.True(driver.Frames > frames);
    }

    [Fact]
    public void AStickOutOfTurnShakesAndStays()
    {
        using var f = new LevelFixture(GoQueScene.Name);
        var manager = Manager();
        var bottom = ByOrder(1);
        Vector3 home = bottom.transform.position;
        Vector3 point = GoQueSolution.ExposedPoint(bottom);
        f.Driver.Tap(point);
        // Sampled at 0.1 s to catch the shake under way; by 0.5 s in all the stick has to be back.
        f.Driver.Wait(0.1);
        Assert.NotEqual(home, bottom.transform.position);
        f.Driver.Wait(0.4);
        Assert.Equal(home.x, bottom.transform.position.x, 4);
        Assert.Equal(home.y, bottom.transform.position.y, 4);
        Assert.False(bottom.isDone);
        Assert.Equal(GoQueScene.Sticks.Length, manager.SortOrderCanClick);
    }

    [Fact]
    public void OnlyTheOrderCountsNotWhatCoversTheStick()
    {
        using var f = new LevelFixture(GoQueScene.Name);
        var manager = Manager();
        var top = ByOrder(GoQueScene.Sticks.Length);
        var below = ByOrder(GoQueScene.Sticks.Length - 1);
        // Hands the turn to the second stick while the top one still lies there, which normal play
        // would not do.
        manager.SortOrderCanClick = below.sortOrder;
        f.Driver.Tap(GoQueSolution.ExposedPoint(below));
        Assert.True(below.isDone);
        Assert.False(top.isDone);
        Assert.True(top.gameObject.activeSelf);
        Assert.Equal(below.sortOrder - 1, manager.SortOrderCanClick);
    }

    [Fact]
    public void TappingATakenStickOnItsWayDoesNothing()
    {
        using var f = new LevelFixture(GoQueScene.Name);
        var manager = Manager();
        var top = ByOrder(GoQueScene.Sticks.Length);
        f.Driver.Tap(top.transform.position);
        Assert.True(top.isDone);
        int next = manager.SortOrderCanClick;
        f.Driver.Wait(0.1);
        f.Driver.Tap(top.transform.position);
        f.Driver.Wait(0.1);
        Assert.Equal(next, manager.SortOrderCanClick);
        // It still lands in the tray, straight, and flies off.
        f.Driver.Wait(0.1);
        Assert.Equal(manager.EndTransform!.position.y - 4f, top.transform.position.y, 2);
        Assert.Equal(0f, top.transform.eulerAngles.z, 1);
        Assert.True(f.Driver.WaitUntil(() => !top.gameObject.activeSelf, 2));
        Assert.True(top.transform.position.y > 100f);
    }

    [Fact]
    public void WithASingleStickTheFirstTapWins()
    {
        using var f = new LevelFixture(GoQueScene.Name);
        var manager = Manager();
        var top = ByOrder(GoQueScene.Sticks.Length);
        // The other sticks stay in the scene but leave the controller's list. InitOrderCanClick
        // runs after the swap so that it works from the one-entry list.
        manager.ListSpriteRenderer = new List<SpriteRenderer> { top.GetComponent<SpriteRenderer>() };
        manager.InitOrderCanClick();
        f.Driver.Tap(top.transform.position);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void EveryStickStartsTheGameAndLogsTheSceneLikeTheManager()
    {
        string folder = Path.Combine(Path.GetTempPath(), "brevanollo-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            using var host = new HeadlessHost(new HostOptions { ConsoleLog = false, DataFolder = folder });
            // The listener is added after the startup scene, so start events raised while that
            // scene loads are not counted.
            Assert.True(host.LoadScene(StartupScene.Name));
            int starts = 0;
            Action onStart = () => starts++;
            EventHandler.RegisterEvent(EventID.m_start_game, onStart);
            try
            {
                Assert.True(host.LoadScene(GoQueScene.Name));
                host.RunFrames(2);
                // One start event per stick plus one from the controller: ten sticks would give
                // 11.
                Assert.Equal(GoQueScene.Sticks.Length + 1, starts);
            }
            finally
            {
                EventHandler.UnregisterEvent(EventID.m_start_game, onStart);
            }
        }
        finally
        {
            // The host is declared inside the try block, so it is disposed before its data folder
            // is deleted. A folder that can't be removed does not fail the test.
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
