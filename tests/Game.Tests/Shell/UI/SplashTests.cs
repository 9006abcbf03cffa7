/*
 * Drives the startup splash in a running engine and checks where it leads: a first run enters
 * level one, a later run ends on the home screen. The fixture's own start is the first run, so
 * tests of a later run call LaterRun before they look up the digit. Time advances through the
 * host's Run calls, and the assertions bracket the moments when a turn, a fade or the 12 s timer
 * is due.
 */
using Game.Tests.Shell;

namespace Game.Tests.Shell.UI;

[Collection("Engine")]
public class SplashTests : IDisposable
{
    readonly ShellFixture _game = new();

    public void Dispose() => _game.Dispose();

    static TwoNum Digit() => Object.FindObjectOfType<TwoNum>()!;

    static Vector2 ScreenPoint(Transform t) => new(t.position.x, t.position.y);

    /// <summary>Stops the first scene's splash from the fixture's start and makes this a later run.</summary>
    void LaterRun()
    {
        // Must be stored before the restart, so that the new start finds it.
        PlayerPrefs.SetInt("OpenGame", 1);
        _game.Restart();
    }

    [Fact]
    public void TheFirstRunGoesStraightIntoLevelOneAfter12Seconds()
    {
        Assert.True(_game.Data.IsFirstOpenGame);
        Assert.NotNull(Digit());
        _game.Host.RunSeconds(11.5);
        // Gives null unless the current minigame lives in level one's scene, so a minigame from
        // another scene does not fail the check.
        Assert.Null(TestMinigame.Current is { } m && m.gameObject.scene.name == TestScenes.NameOf(1) ? m : null);
        Assert.True(_game.Host.RunUntil(() => TestMinigame.Current != null && TestMinigame.Current.gameObject.scene.name == TestScenes.NameOf(1), 3));
        _game.Host.RunFrame();
        Assert.False(_game.Data.IsFirstOpenGame);
        Assert.Equal(1, _game.Data.CurrentLevel);
        Assert.True(_game.UI.pfb_MenuGameplay.IsInteractable());
        Assert.False(_game.UI.pfb_Home.IsInteractable());
        Assert.True(Digit() == null);   // the splash left with its scene
        Assert.True(SoundManager.Instance.BackgroundProcessor!.isPlaying);
    }

    [Fact]
    public void ALaterRunShowsHomeAfterTheDigitIsStraightenedOnce()
    {
        LaterRun();
        var digit = Digit();
        _game.Host.RunSeconds(3);   // the intro: texts, the digit's drop and tilt
        // Euler angles are reported from 0 to 360, so 300 is a tilt of -60 degrees.
        Assert.Equal(300f, digit.transform.localEulerAngles.z, 1);
        _game.Host.TapScreen(ScreenPoint(digit.transform));
        _game.Host.RunSeconds(1.25);   // 0.5 s turn, then 0.7 s
        Assert.Equal(1, digit.Ends);
        Assert.True(_game.UI.pfb_Home.IsInteractable());
        // A second release during the fade-out and the 12 s timer end nothing again.
        digit.Release();
        _game.Host.RunSeconds(0.3);
        _game.Host.RunSeconds(1.5);
        Assert.Equal(1, digit.Ends);
        Assert.False(digit.transform.parent.gameObject.activeSelf);
        // Brings the run to about 16 s (3 + 1.25 + 0.3 + 1.5 + 10), well past the 12 s timer.
        _game.Host.RunSeconds(10);
        Assert.Equal(1, digit.Ends);
        Assert.Equal(StartupScene.Name, SceneManager.GetActiveScene().name);
        Assert.True(SoundManager.Instance.BackgroundProcessor!.isPlaying);
        Assert.Equal(1, _game.Lines(LogType.Log).Count(l => l == "Hide splash screen"));
    }

    [Fact]
    public void AReleaseDuringTheFadeOutDoesNotShowHomeTwice()
    {
        LaterRun();
        var digit = Digit();
        _game.Host.RunSeconds(3);
        digit.Release();
        _game.Host.RunSeconds(1.25);
        Assert.Equal(1, digit.Ends);
        digit.HideSplashScreen();   // the release's scheduled end arriving during the fade
        _game.Host.RunSeconds(1);
        Assert.Equal(1, digit.Ends);
        Assert.Equal(1, _game.Lines(LogType.Log).Count(l => l == "Hide splash screen"));
    }

    [Fact]
    public void WithoutATapTheTimerEndsALaterRunOnTheHomeScreen()
    {
        LaterRun();
        // 11.9 s and then 12.1 s in total put the timer's end between the two checks.
        _game.Host.RunSeconds(11.9);
        Assert.False(_game.UI.pfb_Home.IsInteractable());
        _game.Host.RunSeconds(0.2);
        Assert.True(_game.UI.pfb_Home.IsInteractable());
        Assert.Equal(StartupScene.Name, SceneManager.GetActiveScene().name);
    }
}
