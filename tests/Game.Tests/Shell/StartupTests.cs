/*
 * Starts the whole shell through a ShellFixture and checks what a start leaves behind: the roots,
 * the loaded player data and the stored keys. The later tests write through the player data or the
 * game manager, then read back both the property and PlayerPrefs. Tests about loading go on to
 * restart the shell, so that the values come from storage.
 */
namespace Game.Tests.Shell;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which these need because PlayerPrefs,
/// Application and GameManager.Instance are shared by the whole process.
/// </summary>
[Collection("Engine")]
public class StartupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class per test, so each test gets its own started shell
    /// and disposes it afterwards.
    /// </summary>
    readonly ShellFixture _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void StartUpSetsTheFrameRateAndCreatesTheFiveRootsHiddenInOrder()
    {
        Assert.Equal(60, Application.targetFrameRate);
        var ui = _game.UI;
        Assert.Equal(new[] { typeof(pfb_Home), typeof(pfb_Popups), typeof(pfb_MenuGameplay), typeof(pfb_Result), typeof(pfb_LostConnection) },
            ui.listPopup.Select(r => r.GetType()));
        // The type check above cannot tell two instances apart; these tie the first and last
        // entries to the manager's own references.
        Assert.Same(ui.pfb_Home, ui.listPopup[0]);
        Assert.Same(ui.pfb_LostConnection, ui.listPopup[4]);
        foreach (var root in ui.listPopup)
        {
            Assert.False(root.IsInteractable());
            Assert.Equal(0f, root.CanvasComponent!.alpha);
            Assert.False(root.CanvasComponent.blocksRaycasts);
            Assert.False(root.CanvasComponent.interactable);
        }
        Assert.NotNull(GameObject.Find("PlayerData"));
        Assert.Same(_game.Data, GameObject.Find("PlayerData").GetComponent<PlayerData>());
    }

    [Fact]
    public void AFreshInstallLoadsTheDefaults()
    {
        var d = _game.Data;
        // Compared position by position: 10 is Coin, -1 is IsPlayedGDPRLevel, 5 is HintNum. A
        // value added to one array needs its partner at the same index in the other.
        Assert.Equal(new[] { 10, -1, 0, 1, 1, 1, 1, 1, 1, 5, 0 },
            new[] { d.Coin, d.IsPlayedGDPRLevel, d.NumberWatchAds, d.CurrentLevel, d.LevelMaxUnlocked, d.SoundState, d.MusicState, d.VibrateState, d.LosingVirginity, d.HintNum, d.NumberPlayToUnlockGameHint });
        Assert.Equal(5, d.SkipNum);
        Assert.True(d.IsFirstOpenGame);
    }

    [Fact]
    public void BundleVersionIsWrittenOnlyOnTheFirstStart()
    {
        Assert.Equal(Application.version, PlayerPrefs.GetString("BundleVersion"));
        // A changed stored version would be overwritten if the restart wrote it again.
        PlayerPrefs.SetString("BundleVersion", "0.9-old");
        _game.Data.HintNum = 3;
        _game.Restart();
        Assert.Equal("0.9-old", PlayerPrefs.GetString("BundleVersion"));
        Assert.Equal(3, _game.Data.HintNum);
    }

    [Theory]
    [InlineData(177, 1, -1)]
    [InlineData(176, 176, 176)]
    [InlineData(2, 2, 2)]
    [InlineData(-4, -4, -4)]
    public void LevelMaxUnlockedIgnoresValuesAboveTheMaximum(int set, int expected, int homeShows)
    {
        // Seeds the home screen with -1, so the row for 177 can show that a rejected value does
        // not reach it. The setter has no lower bound: -4 is stored and passed on.
        _game.UI.pfb_Home.ActiveLevel(-1);
        _game.Data.LevelMaxUnlocked = set;
        Assert.Equal(expected, _game.Data.LevelMaxUnlocked);
        Assert.Equal(expected, PlayerPrefs.GetInt("LevelMaxUnlocked", 1));
        Assert.Equal(homeShows, _game.UI.pfb_Home.LastActiveLevel);
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(0)]
    public void AStoredHighestLevelBelowOneStillLeavesLevelOnePlayable(int stored)
    {
        var game = _game;
        // Written straight to storage so that loading has to raise it to 1. OpenGame at 1 makes
        // the restart a later open, not a first one.
        PlayerPrefs.SetInt("LevelMaxUnlocked", stored);
        PlayerPrefs.SetInt("OpenGame", 1);
        game.Restart();
        game.Host.RunFrames(2);
        Assert.Equal(1, game.Data.LevelMaxUnlocked);
        Assert.Equal(1, PlayerPrefs.GetInt("LevelMaxUnlocked"));
        Assert.Contains(game.Lines(LogType.Warning), l => l.Contains("LevelMaxUnlocked"));
        var buttons = game.UI.pfb_Home.ListAllUILevelItem;
        Assert.True(buttons[0].gameObject.activeSelf);
        Assert.Equal(1, buttons.Count(b => b.gameObject.activeSelf));
    }

    [Theory]
    [InlineData(31, 0, "0/30")]
    [InlineData(30, 30, "Ready")]
    [InlineData(29, 29, "29/30")]
    public void TheBonusCounterStopsAt30(int set, int expected, string button)
    {
        // 31 starts the count again at 0 instead of stopping at 30.
        _game.Data.NumberPlayToUnlockGameHint = set;
        Assert.Equal(expected, _game.Data.NumberPlayToUnlockGameHint);
        Assert.Equal(button, _game.UI.pfb_Home.MenuZone!.HungBongDen!.CounterText);
    }

    [Fact]
    public void SettingHintsRaisesTheChangeEvenToTheSameValue()
    {
        var changed = _game.Count(EventID.m_on_player_data_changed);
        // A fresh install already has 5 hints, so neither assignment changes the value, yet both
        // are counted.
        _game.Data.HintNum = 5;
        _game.Data.HintNum = 5;
        Assert.Equal(2, changed());
        Assert.Equal(5, PlayerPrefs.GetInt("HintNum"));
    }

    [Fact]
    public void MarkingTheFirstOpenWritesOneWhateverTheValue()
    {
        _game.Data.IsFirstOpenGame = true;
        Assert.False(_game.Data.IsFirstOpenGame);
        Assert.Equal(1, PlayerPrefs.GetInt("OpenGame"));
    }

    [Fact]
    public void SettingGameStatePauseStoresItAndChangesNoState()
    {
        var gm = GameManager.Instance;
        gm.GAME_STATE = GAME_STATE.PAUSE;
        Assert.Equal(GAME_STATE.PAUSE, gm.GAME_STATE);
        Assert.Null(gm.m_StateMachine.curState);
        // RUNNING does enter a state, which shows that the null above is particular to PAUSE.
        gm.GAME_STATE = GAME_STATE.RUNNING;
        Assert.Same(GM_RunningState.Instance, gm.m_StateMachine.curState);
    }
}
