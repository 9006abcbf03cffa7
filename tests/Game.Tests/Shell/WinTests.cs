/*
 * Checks what follows a won level: the stored record, the delayed m_win_game event, the result
 * popup, unlocking, sounds, and the way on to the next level or home. Some tests call OnWin or
 * OnWin02 on a loaded level and count the events raised over real seconds. Others raise the event
 * directly, which exercises its listeners without the delay. Popup tests then press its buttons
 * and follow the scene and the current level.
 */
namespace Game.Tests.Shell;

[Collection("Engine")]
public class WinTests : IDisposable
{
    readonly ShellFixture _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnWinRecordsAtOnceAndRaisesTheWinOnceAfterOneSecondOfRealTime()
    {
        var game = _game.Load(7);
        var wins = _game.Count(EventID.m_win_game);
        var collider = GameObject.Find("Piece").GetComponent<BoxCollider2D>();
        // Stops scaled time, so a delay measured in game time would not finish here.
        Time.timeScale = 0f;

        game.OnWin();
        // A repeated call must not queue a second event; the count is still 1 two seconds after
        // the first was raised.
        game.OnWin();

        Assert.True(game.isWin);
        Assert.False(collider.enabled);
        Assert.Equal(1, PlayerPrefs.GetInt("LevelPlay_ShellTest_7_"));
        // 0.95 s and then 1.05 s put the one-second delay between the two checks.
        _game.Host.RunRealSeconds(0.95);
        Assert.Equal(0, wins());
        _game.Host.RunRealSeconds(0.1);
        Assert.Equal(1, wins());
        _game.Host.RunRealSeconds(2);
        Assert.Equal(1, wins());
        Assert.True(_game.UI.pfb_Result.IsInteractable());
        Assert.Equal(1, _game.Data.NumberPlayToUnlockGameHint);
    }

    [Fact]
    public void NothingHappensWhileTheLevelIsNotInteractable()
    {
        var game = _game.Load(7);
        var wins = _game.Count(EventID.m_win_game);
        // With the level switched off, neither form of win records or raises anything.
        game.IsInteractable = false;
        game.OnWin();
        game.OnWin02();
        _game.Host.RunRealSeconds(2);
        Assert.Equal(0, wins());
        Assert.False(game.isWin);
        Assert.False(PlayerPrefs.HasKey("LevelPlay_ShellTest_7_"));
    }

    [Fact]
    public void TwoDelayedWinsRaiseTwiceButTheResultShowsAndCountsOnce()
    {
        var game = _game.Load(7);
        var wins = _game.Count(EventID.m_win_game);
        game.OnWin02();
        _game.Host.RunRealSeconds(0.5);
        game.OnWin02();
        // 1.7 s after the first call and 1.2 s after the second, both events have been raised.
        _game.Host.RunRealSeconds(1.2);
        Assert.Equal(2, wins());
        // OnWin02 leaves isWin unset, so it does not block a second call as OnWin does.
        Assert.False(game.isWin);
        Assert.Equal(1, _game.Data.NumberPlayToUnlockGameHint);
        Assert.True(_game.UI.pfb_Result.IsInteractable());
    }

    [Fact]
    public void LeavingForHomeWithinTheSecondRaisesNoWin()
    {
        var game = _game.Load(7);
        var wins = _game.Count(EventID.m_win_game);
        game.OnWin();
        _game.Host.RunRealSeconds(0.5);
        // Switched off after the win was accepted, so the flag has to count at the end of the
        // delay as well as at the call.
        game.IsInteractable = false; // the menu's Home
        _game.Host.RunRealSeconds(1);
        Assert.Equal(0, wins());
        Assert.False(_game.UI.pfb_Result.IsInteractable());
    }

    [Fact]
    public void ADestroyedLevelRaisesNoWin()
    {
        var game = _game.Load(7);
        var wins = _game.Count(EventID.m_win_game);
        game.OnWin02();
        // Replaces level 7 while its win is still pending.
        _game.Levels.LoadScene(2, null);
        _game.Host.RunRealSeconds(1.5);
        Assert.Equal(0, wins());
    }

    /// <summary>
    /// Winning level 5 with 5 as the highest opens 6; winning 3 when 6 is already open changes
    /// nothing; 176 stays at 176, as there is no level after it to open.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 6)]
    [InlineData(3, 6, 6)]
    [InlineData(176, 176, 176)]
    public void TheWinPopupUnlocksTheNextLevelWhenTheCurrentIsTheHighest(int current, int max, int expected)
    {
        _game.Load(1);
        // Set after loading, so that these values are in place when the event arrives.
        _game.Data.CurrentLevel = current;
        _game.Data.LevelMaxUnlocked = max;
        EventHandler.ExecuteEvent(EventID.m_win_game);
        // The repeat shows in the hint counter, which must stay at 1. The unlocked level alone
        // would not reveal it: after 5 of 5 has become 6, level 5 is no longer the highest.
        EventHandler.ExecuteEvent(EventID.m_win_game);
        Assert.Equal(expected, _game.Data.LevelMaxUnlocked);
        Assert.Equal(1, _game.Data.NumberPlayToUnlockGameHint);
    }

    [Fact]
    public void TheWinStopsTheLevelsSounds()
    {
        _game.Load(7);
        var sound = SoundManager.Instance;
        sound.PlayLoop(Brevanollo.Content.SoundCatalogue.Get("spray"), 1f);
        Assert.Contains(sound.ListSoundProcessor, s => s.isPlaying);
        // With game time stopped, the second sound below can start only on real time.
        Time.timeScale = 0f;
        EventHandler.ExecuteEvent(EventID.m_win_game);
        Assert.DoesNotContain(sound.ListSoundProcessor, s => s.isPlaying && s.loop);
        var result = _game.UI.pfb_Result;
        // The first sound starts with the event; the second follows within 0.12 s and plays over
        // it.
        Assert.Contains(sound.ListSoundProcessor, s => s.isPlaying && s.clip == result.s1);
        Assert.DoesNotContain(sound.ListSoundProcessor, s => s.isPlaying && s.clip == result.s2);
        _game.Host.RunRealSeconds(0.12);
        Assert.Contains(sound.ListSoundProcessor, s => s.isPlaying && s.clip == result.s2);
        Assert.Contains(sound.ListSoundProcessor, s => s.isPlaying && s.clip == result.s1);
    }

    [Fact]
    public void NextLoadsTheFollowingLevelWhenThePopupHasFaded()
    {
        _game.Load(1);
        EventHandler.ExecuteEvent(EventID.m_win_game);
        _game.Host.RunSeconds(0.7);
        _game.UI.pfb_Result.PopupWin.OnNextLevel();
        // The load waits for the popup to fade, so the current level is still 1 at this point.
        _game.Host.RunSeconds(0.3);
        Assert.Equal(1, _game.Data.CurrentLevel);
        Assert.True(_game.Host.RunUntil(() => SceneManager.GetActiveScene().name == "ShellTest_2_"));
        Assert.Equal(2, _game.Data.CurrentLevel);
        Assert.False(_game.UI.pfb_Result.IsInteractable());
    }

    [Fact]
    public void HomeAfterAnEarlierNextLoadsNothing()
    {
        _game.Load(1);
        EventHandler.ExecuteEvent(EventID.m_win_game);
        _game.Host.RunSeconds(0.7);
        var popup = _game.UI.pfb_Result.PopupWin;
        popup.OnNextLevel();
        Assert.True(_game.Host.RunUntil(() => SceneManager.GetActiveScene().name == "ShellTest_2_"));
        _game.Host.RunFrames(2);

        // The same popup is shown a second time. The earlier press of Next must not be remembered
        // when Home closes it.
        EventHandler.ExecuteEvent(EventID.m_win_game);
        _game.Host.RunSeconds(0.7);
        popup.OnHome();
        _game.Host.RunSeconds(2);
        Assert.Equal("ShellTest_2_", SceneManager.GetActiveScene().name);
        Assert.True(_game.UI.pfb_Home.IsInteractable());
        // Home leaves the level's scene loaded and only switches its play off.
        Assert.False(TestMinigame.Current!.IsInteractable);
    }
}
