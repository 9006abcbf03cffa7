/*
 * Plays the shell's screens as a user would: the top bar, the group buttons, the in-game menu with
 * its hint panel, the win popup, the offers, the lost-connection popup and the tutorial panel. A
 * test brings the shell to a screen with ToHome or Load, sets the player data, then taps buttons
 * or raises an event such as m_win_game. It reads some effects at once and others after running
 * game time, because flags tend to change before the fades end. Videos and the consent delay run
 * on real time and are waited for with RunRealSeconds.
 */
using Brevanollo.Engine.UI;
using Game.Tests.Shell;

namespace Game.Tests.Shell.UI;

/// <summary>
/// The tests share PlayerPrefs, the singletons and the static event handler, so they must not run
/// in parallel with others of the collection.
/// </summary>
[Collection("Engine")]
public class ScreensTests : IDisposable
{
    /// <summary>
    /// Videos last one second here, which is why the tests wait 1.2 real seconds after starting
    /// one.
    /// </summary>
    readonly ShellFixture _game = new("{ \"eventsOnWorkerThread\": false, \"videoSeconds\": 1 }");

    public ScreensTests()
    {
        // The pictures of the shipped levels are left out: these tests give each level its own.
        _game.UI.pfb_MenuGameplay.HintPanel.ListMockups.Clear();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// These are looked up at each use, so they follow the manager's current screens.
    /// </summary>
    pfb_Home Home => _game.UI.pfb_Home;
    pfb_MenuGameplay Menu => _game.UI.pfb_MenuGameplay;
    pfb_Popups Popups => _game.UI.pfb_Popups;
    pfb_Result Result => _game.UI.pfb_Result;

    /// <summary>
    /// Looks in the log, since an exception that was caught and logged would not fail a test by
    /// itself.
    /// </summary>
    void NoExceptions() => Assert.DoesNotContain(_game.Lines(LogType.Exception), _ => true);

    /// <summary>Runs until a rewarded video is ready (the stand-in loads one in about a second).</summary>
    void VideoReady() => Assert.True(_game.Host.RunUntil(() => AdsManager.Instance.IsRewardReady(), 5));

    // ---- top bar ----

    [Theory]
    [InlineData(1, -1)]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(7, 1)]
    public void ASwitchTurnsOnFromAnyStateButOn(int stored, int after)
    {
        // The rule is checked alone first, then through the buttons: 1 becomes -1, and any other
        // value, even 7, becomes 1.
        Assert.Equal(after, Home_TopZone.Toggle(stored));
        // The splash covers the screen after a start, so the buttons can be tapped once it has
        // gone.
        _game.ToHome();
        var top = Object.FindObjectOfType<Home_TopZone>()!;
        _game.Data.SoundState = stored;
        _game.Data.MusicState = stored;
        _game.Data.VibrateState = stored;
        _game.Tap(top.btnSound!);
        _game.Tap(top.btnMusic!);
        _game.Tap(top.btnVibrate!);
        Assert.Equal(after, PlayerPrefs.GetInt("SoundState"));
        Assert.Equal(after, PlayerPrefs.GetInt("MusicState"));
        Assert.Equal(after, PlayerPrefs.GetInt("VibrateState"));
        // The icon changes with a fade; the sprite and the full alpha are read when it is over.
        _game.Host.RunSeconds(0.6);
        Assert.Same(after == 1 ? top.sprSoundOn : top.sprSoundOff, top.imgSound!.sprite);
        Assert.Same(after == 1 ? top.sprMusicOn : top.sprMusicOff, top.imgMusic!.sprite);
        Assert.Same(after == 1 ? top.sprHapticOn : top.sprHapticOff, top.imgVibrate!.sprite);
        Assert.Equal(1f, top.imgSound.color.a, 3);
    }

    [Fact]
    public void TwoQuickTapsEndOnTheIconOfTheFinalState()
    {
        _game.ToHome();
        var top = Object.FindObjectOfType<Home_TopZone>()!;
        _game.Host.RunSeconds(0.6);
        _game.Tap(top.btnSound!);
        // The second tap falls into the fade of the first. The state goes from 1 to -1 and back to
        // 1, and the icon must not stay at the one in between or half transparent.
        _game.Host.RunSeconds(0.1);
        _game.Tap(top.btnSound!);
        _game.Host.RunSeconds(0.6);
        Assert.Equal(1, _game.Data.SoundState);
        Assert.Same(top.sprSoundOn, top.imgSound!.sprite);
        Assert.Equal(1f, top.imgSound.color.a, 3);
    }

    /// <summary>Swipes the home pager a page at a time, right to left, until <paramref name="element"/> is on the screen.</summary>
    void SwipeToThePageOf(Component element)
    {
        // The swiper itself moves with the pages, while its parent stays in place and gives a
        // steady height for the swipe.
        var pager = (RectTransform)Home.PageSwiper!.transform.parent;
        Vector3 centre = pager.TransformPoint(pager.rect.center);
        // The limit of 50 ends the loop when the element never comes into view; the check after it
        // then fails the test.
        for (int i = 0; i < 50 && !OnScreen(element); i++)
        {
            // 700 pixels to the left is well past the fifth of a page that turns it.
            _game.Host.PressScreen(new Vector2(900f, centre.y));
            _game.Host.DragToScreen(new Vector2(200f, centre.y), 10);
            _game.Host.Release();
            // Drags are ignored during a snap, so the next swipe has to wait until it has ended.
            _game.Host.RunSeconds(PageSwiper.SnapSeconds + 0.1);
        }
        Assert.True(OnScreen(element), "the pager does not reach the page");
    }

    /// <summary>
    /// Tests the centre alone: an element on a neighbouring page has its centre outside the screen.
    /// </summary>
    static bool OnScreen(Component element)
    {
        var rect = (RectTransform)element.transform;
        Vector3 c = rect.TransformPoint(rect.rect.center);
        return c.x > 0f && c.x < Screen.width && c.y > 0f && c.y < Screen.height;
    }

    // ---- group buttons ----

    [Fact]
    public void FiveTapsEachWithin15SecondsUnlockEverything()
    {
        _game.ToHome();
        var main = (LevelGroupItem_Main)Home.MenuZone!.Main!;
        for (int i = 0; i < 4; i++) _game.Tap(main.btnClick!);
        // A gap above 15 seconds drops the four taps, so the fifth counts as the first of a new
        // series.
        _game.Host.RunSeconds(15.2);
        _game.Tap(main.btnClick!);
        Assert.Equal(1, main.timeClick);
        Assert.Equal(1, _game.Data.LevelMaxUnlocked);

        // Four more taps complete the series begun above. They span 56 seconds in all, so the
        // limit holds for each gap and not for the whole series.
        for (int i = 0; i < 4; i++)
        {
            _game.Host.RunSeconds(14);
            _game.Tap(main.btnClick!);
        }
        Assert.True(main.isunlockall);
        Assert.False(main.btnClick!.interactable);
        Assert.Equal(Constant.LevelMax, _game.Data.LevelMaxUnlocked);
        Assert.Equal(Constant.LevelMax, _game.Data.CurrentLevel);
        Assert.True(Home.ListAllUILevelItem.All(b => b.gameObject.activeSelf));
    }

    [Fact]
    public void TheBonusButtonCountsTo30AndIsReadyThen()
    {
        var bonus = Home.MenuZone!.HungBongDen!;
        // One below the goal, so a single win takes the counter to 30.
        _game.Data.NumberPlayToUnlockGameHint = 29;
        Assert.Equal("29/30", bonus.txtLevelCondition!.text);
        Assert.False(bonus.btnClick!.interactable);
        _game.Load(7);
        EventHandler.ExecuteEvent(EventID.m_win_game);
        Assert.Equal("Ready", bonus.txtLevelCondition.text);
        Assert.True(bonus.btnClick.interactable);
        Assert.Equal(30, PlayerPrefs.GetInt("NumberPlayToUnlockGameHint"));
    }

    // ---- in-game menu ----

    /// <summary>
    /// Opens the hint panel with the Hint button and throws it off with a tap on its picture: while it shows, its
    /// backdrop covers the screen; until it has slid off (0.5 s) it still counts as opened in this level.
    /// </summary>
    void TakeHintAndThrowItOff()
    {
        _game.Tap(Menu.btnHint!);
        // The slide-in has to finish first, so that the picture is in place to be tapped.
        _game.Host.RunSeconds(HintPanel.SlideSeconds + 0.1);
        Assert.True(Menu.HintPanel.isShow);
        _game.Tap(Menu.HintPanel.hintFrame!);
        Assert.False(Menu.HintPanel.bg!.gameObject.activeSelf);
        // The picture flies off over the bottom buttons in its first frames.
        _game.Host.RunSeconds(0.1);
        // isShow ends with the tap, while showed lasts until the slide-off is over or something
        // resets it. Callers rely on being in that interval when this returns.
        Assert.True(Menu.HintPanel.showed);
    }

    [Fact]
    public void MenuAndBackOpenAndCloseTheBottomGroupAndBackResetsTheHint()
    {
        _game.Load(7);
        Assert.True(Menu.IsInteractable());
        _game.Tap(Menu.btnMenu!);
        Assert.True(Menu.activeMenu);
        // The group takes input at once; its alpha follows with the fade.
        Assert.True(Menu.CG_BottomGroup!.interactable);
        _game.Host.RunSeconds(0.7);
        Assert.Equal(1f, Menu.CG_BottomGroup.alpha, 3);
        TakeHintAndThrowItOff();
        _game.Tap(Menu.btnBack!);
        Assert.False(Menu.activeMenu);
        // Just 0.1 of the 0.5 seconds of the slide-off have passed, so it is the Back button that
        // clears the flag.
        Assert.False(Menu.HintPanel.showed);
        _game.Host.RunSeconds(0.7);
        Assert.Equal(0f, Menu.CG_BottomGroup.alpha, 3);
        Assert.False(Menu.CG_BottomGroup.blocksRaycasts);
    }

    [Fact]
    public void ResetReloadsTheSameLevelAndHomeLeavesItBehind()
    {
        var first = _game.Load(7);
        _game.Tap(Menu.btnMenu!);
        TakeHintAndThrowItOff();
        _game.Tap(Menu.btnReset!);
        Assert.False(Menu.HintPanel.showed);
        // The reloaded scene has the same name, so a different manager instance is the sign that
        // it was loaded again.
        Assert.True(_game.Host.RunUntil(() => TestMinigame.Current != null && !ReferenceEquals(TestMinigame.Current, first)));
        Assert.Equal(7, _game.Data.CurrentLevel);
        Assert.Equal(TestScenes.NameOf(7), SceneManager.GetActiveScene().name);

        _game.Host.RunFrame();
        var level = TestMinigame.Current!;
        _game.Tap(Menu.btnMenu!);
        _game.Tap(Menu.btnHome!);
        // Home loads no scene: the level stays where it is but takes no more input.
        Assert.False(level.IsInteractable);
        Assert.False(Menu.IsInteractable());
        Assert.True(Home.IsInteractable());
        // Leaves time for a load that must not come.
        _game.Host.RunSeconds(1);
        Assert.Equal(TestScenes.NameOf(7), SceneManager.GetActiveScene().name);
    }

    /// <summary>
    /// Skipping level 7 with 7 unlocked raises the highest level to 8; skipping level 2 leaves it
    /// at 7.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 8)]    // on the highest unlocked level the next one unlocks first
    [InlineData(2, 7, 7)]
    public void SkipAfterAWatchedVideoGoesOn(int level, int unlocked, int unlockedAfter)
    {
        _game.Data.LevelMaxUnlocked = unlocked;
        var first = _game.Load(level);
        VideoReady();
        _game.Tap(Menu.btnMenu!);
        _game.Tap(Menu.btnSkip!);
        // Nothing happens until the video has been watched to its end.
        Assert.Same(first, TestMinigame.Current);
        _game.Host.RunRealSeconds(1.2);
        Assert.Equal(unlockedAfter, _game.Data.LevelMaxUnlocked);
        Assert.False(Menu.activeMenu);
        Assert.True(_game.Host.RunUntil(() => TestMinigame.Current != null && !ReferenceEquals(TestMinigame.Current, first)));
        NoExceptions();
    }

    [Fact]
    public void SkipWithoutAReadyVideoDoesNothing()
    {
        var first = _game.Load(7);
        // Without the SDK no video can be ready. The two seconds below are longer than a video
        // would take.
        AdsManager.Instance.Sdk!.Dispose();
        _game.Tap(Menu.btnMenu!);
        _game.Tap(Menu.btnSkip!);
        _game.Host.RunSeconds(2);
        Assert.Same(first, TestMinigame.Current);
    }

    [Theory]
    [InlineData(3, false, true, false)]
    [InlineData(0, false, false, true)]
    [InlineData(-2, false, false, true)]   // a stored count below zero means none left
    [InlineData(0, true, true, false)]     // the panel already open in this level re-shows for free
    public void HintOpensThePanelOrOffersThreeHints(int hints, bool opened, bool hintRaised, bool popupShown)
    {
        _game.Load(7);
        // Done before the count is set and the event counted, so this first opening affects
        // neither.
        if (opened) TakeHintAndThrowItOff();
        _game.Data.HintNum = hints;
        var raised = _game.Count(EventID.m_on_hint);
        _game.Tap(Menu.btnHint!);
        Assert.Equal(hintRaised ? 1 : 0, raised());
        Assert.Equal(popupShown, Popups.IsInteractable());
        _game.Host.RunSeconds(0.7);
        Assert.Equal(popupShown ? 1f : 0f, Popups.PopupWatchToGain3Hint!.GetComponent<CanvasGroup>().alpha, 3);
        // A negative count is shown as 0, so -2 gives the same label as 0.
        Assert.Equal(Math.Max(0, hints).ToString(System.Globalization.CultureInfo.InvariantCulture), Menu.hintNum!.text);
    }

    [Fact]
    public void TheHintCountNeverGoesBelowZero()
    {
        // An entry for the level makes the hint one that costs; without it the hint would be free
        // and the count would not be put to the test.
        Menu.HintPanel.ListMockups.Add(new HintPanel.MockUp(7, null));
        _game.Load(7);
        _game.Data.HintNum = 0;
        // Raised directly, because the button would offer the popup at a count of 0 and not raise
        // it.
        EventHandler.ExecuteEvent(EventID.m_on_hint);
        Assert.Equal(0, _game.Data.HintNum);
        Assert.True(Menu.HintPanel.showed);
    }

    [Fact]
    public void ATapThrowsThePanelOffAndAPressDuringTheSlideIsFree()
    {
        var panel = Menu.HintPanel;
        panel.ListMockups.Add(new HintPanel.MockUp(7, null));
        _game.Load(7);
        EventHandler.ExecuteEvent(EventID.m_on_hint);
        // The first hint takes one of the 5 a fresh install has.
        Assert.Equal(4, _game.Data.HintNum);
        _game.Host.RunSeconds(0.6);
        var frame = panel.hintFrame!.rectTransform;
        Assert.Equal(0f, frame.anchoredPosition.x, 1);
        Assert.True(panel.bg!.gameObject.activeSelf);

        _game.Tap(panel.hintFrame.GetComponent<Button>()!);
        // The panel no longer counts as shown, but as opened in this level until it is off the
        // screen, and that is what makes the next press free.
        Assert.False(panel.isShow);
        Assert.True(panel.showed);
        Assert.False(panel.bg.gameObject.activeSelf);
        _game.Host.RunSeconds(0.2);
        EventHandler.ExecuteEvent(EventID.m_on_hint);   // during the slide-off: free
        Assert.Equal(4, _game.Data.HintNum);
        panel.Touch();
        _game.Host.RunSeconds(0.7);
        // Once the slide-off is over the flag clears and the frame is back at its starting place,
        // so the next hint costs again and the count falls from 4 to 3.
        Assert.False(panel.showed);
        Assert.Equal(panel.initPos, frame.anchoredPosition);
        EventHandler.ExecuteEvent(EventID.m_on_hint);
        Assert.Equal(3, _game.Data.HintNum);
    }

    [Fact]
    public void ALevelWithoutAPictureShowsTheDefaultAndTheNoHintText()
    {
        _game.Load(2);
        EventHandler.ExecuteEvent(EventID.m_on_hint);
        Assert.Same(Menu.HintPanel.defaultMock, Menu.HintPanel.hintImage!.sprite);
        Assert.True(Menu.HintPanel.noHintText!.gameObject.activeSelf);
        // The default picture is no real hint, so it is not charged.
        Assert.Equal(5, _game.Data.HintNum);
    }

    // ---- result and win popup ----

    [Fact]
    public void TheResultShowsOncePerWinAndItsEffectsAreGoneAfterNext()
    {
        _game.Data.LevelMaxUnlocked = 7;
        var first = _game.Load(7);
        EventHandler.ExecuteEvent(EventID.m_win_game);
        // The repeated event must change nothing: the counter stands at 1 and the highest level at
        // 8, not at 2 and 9.
        EventHandler.ExecuteEvent(EventID.m_win_game);
        Assert.Equal(1, _game.Data.NumberPlayToUnlockGameHint);
        Assert.Equal(8, _game.Data.LevelMaxUnlocked);
        _game.Host.RunSeconds(0.7);
        Assert.True(Result.IsInteractable());
        Assert.True(Result.fxRoot!.childCount > 0);   // the spawned star burst
        Assert.Contains(ResultBuilder.BurstEvent, Result.TimelineEvents);
        Assert.True(Result.titleAnimator!.GetCurrentAnimatorStateInfo(0).IsName("Pop"));
        _game.Host.RunSeconds(3);   // the repeated section keeps the timeline inside it
        // About 3.7 seconds have passed since the win, so a time below 2.5 means that the timeline
        // has jumped back.
        Assert.True(Result.playableDirector!.time < 2.5);
        Assert.True(Result.fxRoot.childCount > 0);

        _game.Tap(Result.PopupWin.btnNext!);
        // The popup stops taking input at once, which rules out a second tap, while the root stays
        // open until the next level is there.
        Assert.False(Result.PopupWin.GetComponent<CanvasGroup>().interactable);
        Assert.True(Result.IsInteractable());
        Assert.True(_game.Host.RunUntil(() => TestMinigame.Current != null && !ReferenceEquals(TestMinigame.Current, first)));
        _game.Host.RunFrames(2);
        Assert.False(Result.IsInteractable());
        Assert.False(Result.playableDirector.enabled);
        // The burst is hidden with its root at once and removed when its linger time is over.
        _game.Host.RunSeconds(1.6);
        Assert.Equal(0, Result.fxRoot.childCount);
        NoExceptions();
    }

    [Fact]
    public void HomeAfterAnEarlierNextLoadsNoLevel()
    {
        var first = _game.Load(7);
        EventHandler.ExecuteEvent(EventID.m_win_game);
        // Leaves a Next behind that has already done its work; Home on the second win must not run
        // it again.
        _game.Tap(Result.PopupWin.btnNext!);
        Assert.True(_game.Host.RunUntil(() => TestMinigame.Current != null && !ReferenceEquals(TestMinigame.Current, first)));
        _game.Host.RunFrame();
        var second = TestMinigame.Current!;
        string scene = SceneManager.GetActiveScene().name;
        EventHandler.ExecuteEvent(EventID.m_win_game);
        _game.Tap(Result.PopupWin.btnHome!);
        Assert.True(Home.IsInteractable());
        // Long enough for a leftover load to show itself as a new manager or another scene.
        _game.Host.RunSeconds(1.5);
        Assert.Same(second, TestMinigame.Current);
        Assert.Equal(scene, SceneManager.GetActiveScene().name);
        Assert.True(Home.IsInteractable());
        Assert.False(Result.IsInteractable());
        Assert.False(second.IsInteractable);
    }

    [Fact]
    public void RestartResetsTheHintAtOnceAndReloadsTheLevelAfterTheFade()
    {
        var first = _game.Load(7);
        EventHandler.ExecuteEvent(EventID.m_win_game);
        // Opened by hand so that there is a flag for Restart to clear.
        Menu.HintPanel.Open(7);
        _game.Tap(Result.PopupWin.btnRestart!);
        Assert.False(Menu.HintPanel.showed);
        // The fade is still running, so the old level and the result screen must both be there.
        _game.Host.RunSeconds(0.4);
        Assert.Same(first, TestMinigame.Current);
        Assert.True(Result.IsInteractable());
        Assert.True(_game.Host.RunUntil(() => TestMinigame.Current != null && !ReferenceEquals(TestMinigame.Current, first)));
        Assert.Equal(7, _game.Data.CurrentLevel);
        Assert.Equal(TestScenes.NameOf(7), SceneManager.GetActiveScene().name);
        Assert.False(Result.IsInteractable());
    }

    // ---- popups ----

    [Fact]
    public void AWatchedVideoGivesThreeHintsAndHidesTheRoot()
    {
        VideoReady();
        // Starting from 0 makes the final count equal to the reward.
        _game.Data.HintNum = 0;
        // The root comes first, because showing it hides the popups inside it.
        Popups.ActiveNormalPopup(true);
        Popups.PopupWatchToGain3Hint!.ActiveNormalPopup(true);
        _game.Tap(Popups.PopupWatchToGain3Hint.btnWatchAds!);
        _game.Host.RunRealSeconds(1.2);
        Assert.Equal(3, _game.Data.HintNum);
        Assert.False(Popups.IsInteractable());
        Assert.Equal("3", Menu.hintNum!.text);
    }

    [Fact]
    public void ClosingTheHintPopupKeepsTheHintsAndHidesTheRootAfterTheFade()
    {
        Popups.ActiveNormalPopup(true);
        Popups.PopupWatchToGain3Hint!.ActiveNormalPopup(true);
        _game.Tap(Popups.PopupWatchToGain3Hint.btnClose!);
        // Partway through the fade the root is still open; at 0.7 seconds it is closed.
        _game.Host.RunSeconds(0.3);
        Assert.True(Popups.IsInteractable());
        _game.Host.RunSeconds(0.4);
        Assert.False(Popups.IsInteractable());
        Assert.Equal(5, _game.Data.HintNum);
    }

    /// <summary>
    /// 3 and 3 make 6, while 175 and 3 would make 178 and stop at 176.
    /// </summary>
    [Theory]
    [InlineData(3, 6)]
    [InlineData(175, 176)]
    public void AWatchedVideoUnlocksThreeLevelsUpToTheCap(int unlocked, int after)
    {
        _game.ToHome();
        _game.Data.LevelMaxUnlocked = unlocked;
        // the pages lay their buttons out again after the change: tap once they have settled
        _game.Host.RunSeconds(0.3);
        VideoReady();
        // The add button follows the last unlocked level, so with 175 unlocked it lies many pages
        // to the right.
        SwipeToThePageOf(Home.UIAddItem!);
        _game.Tap(Home.UIAddItem!.btnClick!);
        Assert.True(Popups.IsInteractable());
        _game.Tap(Popups.PopupWatchToUnlock3Level!.btnWatchAds!);
        _game.Host.RunRealSeconds(1.2);
        Assert.Equal(after, _game.Data.LevelMaxUnlocked);
        Assert.Equal(after, PlayerPrefs.GetInt("LevelMaxUnlocked"));
        _game.Host.RunSeconds(0.7);
        Assert.False(Popups.IsInteractable());
    }

    [Fact]
    public void ShowingTheRootLeavesOnlyTheRequestedPopup()
    {
        Popups.ActiveNormalPopup(true);
        Popups.PopupWatchToGain3Hint!.ActiveNormalPopup(true);
        _game.Host.RunSeconds(0.7);
        // Showing the root a second time must hide the hint popup left open above, or both would
        // be seen.
        Popups.ActiveNormalPopup(true);
        Popups.PopupWatchToUnlock3Level!.ActiveNormalPopup(true);
        _game.Host.RunSeconds(0.7);
        Assert.Equal(0f, Popups.PopupWatchToGain3Hint.GetComponent<CanvasGroup>().alpha);
        Assert.Equal(1f, Popups.PopupWatchToUnlock3Level.GetComponent<CanvasGroup>().alpha, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheConsentStoresItAndWinsAStampingLevelWhenOneIsLoaded(bool stamping)
    {
        // The stamping level as it is, just loaded: nothing of it is stamped.
        if (stamping) Assert.True(_game.Host.LoadScene(DongDauScene.Name));
        var wins = _game.Count(EventID.m_win_game);
        Popups.ActiveNormalPopup(true);
        Popups.PopupAskUserGDPR!.ActiveNormalPopup(true);
        _game.Tap(Popups.PopupAskUserGDPR.btnClose!);
        // This popup closes its root at once, unlike the hint offer, which waits for its fade.
        Assert.False(Popups.IsInteractable());
        Assert.Equal(1, _game.Data.IsPlayedGDPRLevel);
        Assert.Equal(1, PlayerPrefs.GetInt("IsPlayedGDPRLevel"));
        Assert.NotNull(AdsManager.Instance.Sdk);
        Assert.Equal(stamping ? 0 : 1, _game.Lines(LogType.Log).Count(l => l.Contains("No stamping level")));
        // The base's own second of real time, then the win.
        _game.Host.RunRealSeconds(0.9);
        Assert.Equal(0, wins());
        _game.Host.RunRealSeconds(0.2);
        Assert.Equal(stamping ? 1 : 0, wins());
        if (stamping) Assert.Equal(3, DongDau_Manager.instance!.ani.Count);
        _game.Host.RunSeconds(0.7);
        NoExceptions();
    }

    // ---- lost connection ----

    [Fact]
    public void TheLostConnectionButtonsConnectAndClose()
    {
        // The switch is static, so the finally block turns it off again; otherwise later tests
        // would run offline.
        Application.forceOffline = true;
        try
        {
            // It shows 2.6 s after the start, under the splash: it can be pressed once the splash is gone.
            _game.ToHome();
            var lost = _game.UI.pfb_LostConnection;
            Assert.True(lost.IsInteractable());
            // Connect hides the popup but does not end the checks, and as the game is still
            // offline the next one brings it back.
            _game.Tap(lost.btnConnect!);
            Assert.False(lost.IsInteractable());
            // The next check, at most 2.5 s later, shows it again.
            Assert.True(_game.Host.RunUntil(() => lost.IsInteractable(), 2.6));
            _game.Host.RunSeconds(0.5);
            Assert.Equal(1f, lost.Popup!.localScale.x, 2);
            _game.Tap(lost.btnClose!);
            // Spans two further checks, which shows that Close keeps the popup away where Connect
            // did not.
            _game.Host.RunSeconds(5.5);
            Assert.False(lost.IsInteractable());
        }
        finally
        {
            Application.forceOffline = false;
        }
    }

    // ---- tutorial ----

    [Fact]
    public void TheTutorialFocusesAnElementAndKeepsOnlyTheLastCallback()
    {
        var tutorial = Object.Instantiate(Resources.Load<GameObject>("pfb_TutorialPanel")!).GetComponent<pfb_TutorialPanel>();
        // Lets the new panel start up before its values are used.
        _game.Host.RunFrame();
        var target = (RectTransform)Menu.btnHint!.transform;
        tutorial.SetFocus(target, 1f, true, Vector3.zero);
        Assert.Equal(target.rect.size, tutorial.rectangleFocus!.sizeDelta);
        // The effect grows with the target: one half as wide as InitSizeDelta gives half of
        // ScaleFXVal.
        Assert.Equal(target.rect.size.x / tutorial.InitSizeDelta.x * tutorial.ScaleFXVal, tutorial.FX_Tutorial!.localScale.x, 3);
        int a = 0, b = 0;
        tutorial.AddEventCallback(() => a++);
        // Replaces the callback added before it, so one tap leaves a at 0 and b at 1.
        tutorial.AddEventCallback(() => b++);
        _game.Tap(tutorial.btnClick!);
        Assert.Equal((0, 1), (a, b));
        // Version 2 swaps the focus layout for the one with the moving hand; the two are not shown
        // together.
        tutorial.SetLayoutVersion(2);
        Assert.False(tutorial.LayoutForcus!.activeSelf);
        Assert.True(tutorial.LayoutMoveHand!.activeSelf);
        tutorial.SetGuideText("Drag the plate");
        Assert.Equal("Drag the plate", tutorial.GuideTxt!.text);
    }
}
