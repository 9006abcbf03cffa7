/*
 * Covers level loading by id and by name, the callback, the tweens a load stops, the rating prompt
 * and the message for missing level data. The rating tests depend on the host's real-time clock
 * and on the static flag Facade.showedRating, which blocks a second prompt until a delayed call
 * clears it. Since a load stops pending delayed calls, the order of loads and waits in those tests
 * decides the outcome.
 */
using Brevanollo.Engine.Services;
using Brevanollo.Engine.Tweening;

namespace Game.Tests.Shell;

[Collection("Engine")]
public class LevelLoadingTests : IDisposable
{
    readonly ShellFixture _game;

    public LevelLoadingTests()
    {
        // The flag is static and outlives a fixture, so it is set before the fixture is built; a
        // field initialiser for _game would run too early for that.
        Facade.showedRating = true; // left by an earlier run in this process
        _game = new ShellFixture();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void LoadingByIdRunsTheCallbackAtOnceAndStartsTheLevel()
    {
        var started = _game.Count(EventID.m_start_game);
        int calls = 0;
        string sceneAtCallback = "";
        // The callback runs inside LoadScene while the startup scene is still active, so code in
        // it cannot rely on the new level's objects.
        _game.Levels.LoadScene(7, () => { calls++; sceneAtCallback = SceneManager.GetActiveScene().name; });
        Assert.Equal(1, calls);
        Assert.Equal(StartupScene.Name, sceneAtCallback);
        Assert.Equal(7, _game.Data.CurrentLevel);

        Assert.True(_game.Host.RunUntil(() => SceneManager.GetActiveScene().name == "ShellTest_7_"));
        _game.Host.RunFrames(2);
        Assert.Equal(1, calls);
        Assert.Equal(1, started());
        Assert.True(_game.UI.pfb_MenuGameplay.IsInteractable());
        Assert.Equal(7, PlayerPrefs.GetInt("CurrentLevel"));
        Assert.NotNull(Facade.Instance);
    }

    [Fact]
    public void AnUnknownIdLoadsARandomLevelOfTheTable()
    {
        _game.Levels.LoadScene(999, null);
        int level = _game.Data.CurrentLevel;
        // The pick is random, so the test only asks for an id from the table and then waits for
        // the scene that belongs to that id.
        Assert.Contains(level, ShellFixture.LevelIds);
        Assert.True(_game.Host.RunUntil(() => SceneManager.GetActiveScene().name == TestScenes.NameOf(level)));
    }

    [Fact]
    public void LoadingByNameLeavesTheCurrentLevel()
    {
        _game.Data.CurrentLevel = 2;
        _game.Levels.LoadScene("ShellTest_Extra", null);
        Assert.True(_game.Host.RunUntil(() => SceneManager.GetActiveScene().name == "ShellTest_Extra"));
        Assert.Equal(2, _game.Data.CurrentLevel);
    }

    [Fact]
    public void ALoadThatEndsAtOnceStillRunsItsCallbackExactlyOnce()
    {
        int calls = 0;
        _game.Levels.LoadScene("NoSuchScene", () => calls++);
        _game.Host.RunFrames(3);
        Assert.Equal(1, calls);
        // The stored callback has to be cleared as well, or a later load could run it again.
        Assert.Null(_game.Levels.CallBackLoadScene);
    }

    [Fact]
    public void ALoadStopsEveryTweenAndDelayedCall()
    {
        bool fired = false;
        DOVirtual.DelayedCall(0.5f, () => fired = true, true);
        _game.Levels.LoadScene(1, null);
        // One second is twice the delay of the call, so it would have fired if the load had left
        // it alive.
        _game.Host.RunRealSeconds(1);
        Assert.False(fired);
    }

    [Fact]
    public void ALevelThatIsAMultipleOfTenOpensTheRatingPromptThreeSecondsLater()
    {
        _game.Levels.LoadScene(20, null);
        Assert.True(Facade.showedRating);
        Time.timeScale = 0f; // the delays run in real time
        // The waits of 2.9 s and then 0.2 s bracket the 3 s delay from both sides.
        _game.Host.RunRealSeconds(2.9);
        Assert.False(RatePrompt.IsOpen);
        _game.Host.RunRealSeconds(0.2);
        Assert.True(RatePrompt.IsOpen);

        RatePrompt.Answer(RateAnswer.Later);
        Facade.RateApp(); // inside the 30 s: ignored
        _game.Host.RunRealSeconds(5);
        Assert.False(RatePrompt.IsOpen);

        // The waits add up to 30.1 s since the load (2.9 + 0.2 + 5 + 22). The flag is clear by
        // then, so the 30 s run from the load and not from the opening of the prompt at 3 s.
        _game.Host.RunRealSeconds(22);
        Assert.False(Facade.showedRating);
        Facade.RateApp();
        // A direct call to RateApp also waits 3 s before the prompt opens.
        _game.Host.RunRealSeconds(3.1);
        Assert.True(RatePrompt.IsOpen);
    }

    [Fact]
    public void OtherLevelsScheduleNoPrompt()
    {
        _game.Levels.LoadScene(21, null);
        Assert.False(Facade.showedRating);
        _game.Host.RunRealSeconds(4);
        Assert.False(RatePrompt.IsOpen);
    }

    [Fact]
    public void ALoadWithinTheDelaysCancelsThemForTheRestOfTheRun()
    {
        _game.Levels.LoadScene(20, null);
        _game.Host.RunRealSeconds(1);
        // This load comes 1 s in and stops both delayed calls: the one that opens the prompt and
        // the one that clears the flag. The flag therefore stays true, and level 10 gets no prompt
        // although it is a multiple of ten.
        _game.Levels.LoadScene(7, null);
        _game.Host.RunRealSeconds(40);
        Assert.False(RatePrompt.IsOpen);
        Assert.True(Facade.showedRating);
        _game.Levels.LoadScene(10, null);
        _game.Host.RunRealSeconds(4);
        Assert.False(RatePrompt.IsOpen);
    }
    [Fact]
    public void WithoutLevelDataThePlayerIsToldSoInsteadOfWaitingOnTheSplash()
    {
        // The empty table replaces the one the fixture installed, so no id can be found and there
        // is no random level to fall back on.
        Facade.Instance.ConfigController.LevelConfig = new LevelConfig();
        var message = Object.FindFirstObjectByType<LevelDataMissingOverlay>();
        Assert.False(message.IsShowing);
        // The first run's splash ends after 12 s by loading level 1, which is not there.
        _game.Host.RunSeconds(13);
        Assert.True(message.IsShowing);
        Assert.Contains(_game.Lines(LogType.Error), l => l.Contains("level 1 cannot be loaded"));
        var text = message.GetComponentsInChildren<Brevanollo.Engine.UI.Text>().Select(t => t.text);
        Assert.Contains(LevelDataMissingOverlay.Message, text);

        var ok = (RectTransform)message.okButton!.transform;
        var centre = ok.TransformPoint(ok.rect.center);
        _game.Host.TapScreen(new Vector2(centre.x, centre.y));
        Assert.False(message.IsShowing);
        // Closing the message does not silence it: the next failed load shows it again at once,
        // without a frame in between.
        _game.Levels.LoadScene(5, null);
        Assert.True(message.IsShowing);
    }
}
