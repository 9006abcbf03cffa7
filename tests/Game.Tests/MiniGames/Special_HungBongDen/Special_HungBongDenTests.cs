/*
 * Plays the pillow level from the first press to the win. A press on the pillow starts one rain of
 * ten bulbs, bulbs that land on the pillow raise the manager's Count and its label, and the popup
 * copies that count into NumberEarn when it opens. From there either the close button or the
 * reward of a video hides the panel, and the win follows about a second later. The tests poll for
 * the popup with Special_HungBongDenSolution.PopupOpen and look up manager and pillow in the
 * current scene.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Special_HungBongDen;

[Collection("Engine")]
public class Special_HungBongDenTests
{
    /// <summary>
    /// A video of one second keeps the waits short: the tests allow three seconds for its reward.
    /// Ad events are kept off a worker thread.
    /// </summary>
    private const string Ads = "{ \"eventsOnWorkerThread\": false, \"videoSeconds\": 1 }";

    /// <summary>
    /// The global prefix is needed because this namespace ends in the same name as the class, and
    /// the bare name would mean the namespace.
    /// </summary>
    private static global::Special_HungBongDen Manager() => Object.FindObjectOfType<global::Special_HungBongDen>();

    /// <summary>
    /// FindObjectOfType skips inactive objects, so this and PillowAt find the pillow only while it
    /// is active. A test that hides it and wants it back must keep its own reference.
    /// </summary>
    private static Special_HungBongDen_Pillow Pillow() => Object.FindObjectOfType<Special_HungBongDen_Pillow>();

    private static Vector3 PillowAt()
    {
        Vector3 p = Pillow().transform.position;
        return new Vector3(p.x, p.y, 0f);
    }

    /// <summary>Presses the pillow, lets go, and runs until the popup has opened and grown in.</summary>
    private static void RainOnAnEmptyFloor(LevelFixture f, global::Special_HungBongDen m)
    {
        // The pillow stays where it is and may catch bulbs, so callers must not assume a count of
        // zero.
        f.Driver.PressAndRelease(PillowAt());
        Assert.True(f.Driver.WaitUntil(() => Special_HungBongDenSolution.PopupOpen(m), 40));
        // The popup grows in after it opens, and its buttons are tapped by position, so the taps
        // wait for the full size.
        f.Driver.Wait(0.8);
    }

    /// <summary>
    /// Passes a control's x and y on as screen coordinates without asking a camera, as fits an
    /// overlay canvas, where positions are in pixels.
    /// </summary>
    private static Vector2 Screen(Component c)
    {
        Vector3 p = c.transform.position;
        return new Vector2(p.x, p.y);
    }

    [Fact]
    public void NoBulbCaughtTheCountKeepsItsTextThePopupShowsNoneAndTheVideoStillCloses()
    {
        using var f = new LevelFixture(Special_HungBongDenScene.Name, adsJson: Ads);
        var m = Manager();
        var data = Facade.Instance.PlayerData;
        int hints = data.HintNum;
        // the first press starts the rain; then the pillow is taken away, so every bulb breaks
        f.Driver.PressAndRelease(PillowAt());
        Pillow().gameObject.SetActive(false);
        Assert.True(f.Driver.WaitUntil(() => Special_HungBongDenSolution.PopupOpen(m), 40));
        f.Driver.Wait(0.8);
        Assert.Equal(0, m.Count);
        Assert.Equal("x0", m.txtNumBulb!.text);
        Assert.Equal(0, m.UIPopup!.NumberEarn);
        Assert.Equal("0", m.UIPopup.txtNumberEarn01!.text);
        // Tapping before a video is ready would change nothing, so the wait comes first.
        Assert.True(f.Driver.WaitUntil(() => AdsManager.Instance.IsRewardReady(), 5));
        f.Driver.TapScreen(Screen(m.UIPopup.btnWatchAds!));
        Assert.True(f.Driver.WaitUntil(() => f.Wins > 0, 4));
        // The reward adds NumberEarn, here 0, so the hints stay equal although the video was
        // watched to its end.
        Assert.Equal(hints, data.HintNum);
        Assert.False(m.UIPopup.gameObject.activeSelf);
    }

    [Fact]
    public void TenBulbsCaughtEarnTenHintsAndTheVideosRewardClosesThePanelAndWins()
    {
        using var f = new LevelFixture(Special_HungBongDenScene.Name, adsJson: Ads);
        var m = Manager();
        var data = Facade.Instance.PlayerData;
        int hints = data.HintNum;
        f.Driver.PressAndRelease(PillowAt());
        // as if every bulb had been caught: the popup takes the count when it opens
        m.Count = 10;
        // Setting Count also rewrites the label, with no frame in between.
        Assert.Equal("x10", m.txtNumBulb!.text);
        // The result is ignored on purpose: the wait ends either at a real catch on top of the ten
        // or at the popup. The next line is the one that insists on the popup.
        f.Driver.WaitUntil(() => m.Count > 10 || Special_HungBongDenSolution.PopupOpen(m), 40);
        Assert.True(f.Driver.WaitUntil(() => Special_HungBongDenSolution.PopupOpen(m), 40));
        f.Driver.Wait(0.8);
        // Compared with the live count and not with 10, because the pillow is still there and can
        // catch more bulbs.
        Assert.Equal(m.Count, m.UIPopup!.NumberEarn);
        Assert.True(f.Driver.WaitUntil(() => AdsManager.Instance.IsRewardReady(), 5));
        f.Driver.TapScreen(Screen(m.UIPopup.btnWatchAds!));
        // the video runs its second, the reward adds the hints and closes the panel: no press on close
        Assert.True(f.Driver.WaitUntil(() => data.HintNum > hints, 3));
        Assert.Equal(hints + m.UIPopup.NumberEarn, data.HintNum);
        Assert.False(m.UIPopup.PopupWatch!.gameObject.activeSelf);
        Assert.True(f.Driver.WaitUntil(() => f.Wins > 0, 2));
    }

    [Fact]
    public void ClosingThePanelWinsASecondLaterWithoutMarkingTheLevelPlayed()
    {
        using var f = new LevelFixture(Special_HungBongDenScene.Name, adsJson: Ads);
        var m = Manager();
        RainOnAnEmptyFloor(f, m);
        Assert.Equal(Vector3.one, m.UIPopup!.PopupWatch!.localScale);
        f.Driver.TapScreen(Screen(m.UIPopup.btnClose01!));
        Assert.False(m.UIPopup.PopupWatch.gameObject.activeSelf);
        Assert.False(m.UIPopup.gameObject.activeSelf);
        // The two runs bracket the delay: no win at 0.9 seconds, exactly one at 1.1.
        f.Host.RunRealSeconds(0.9);
        Assert.Equal(0, f.Wins);
        f.Host.RunRealSeconds(0.2);
        Assert.Equal(1, f.Wins);
        Assert.False(m.isWin);
        // GetInt returns 0 for a missing key, so this holds when the level was never recorded as
        // played.
        Assert.Equal(0, PlayerPrefs.GetInt("LevelPlay_" + Special_HungBongDenScene.Name));
    }

    [Fact]
    public void WithNoVideoReadyTheWatchButtonChangesNothingAndThePanelCanStillBeClosed()
    {
        // With a failure rate of 1 no video becomes ready, so the watch button has nothing to
        // show.
        using var f = new LevelFixture(Special_HungBongDenScene.Name, adsJson: "{ \"eventsOnWorkerThread\": false, \"failureRate\": 1 }");
        var m = Manager();
        var data = Facade.Instance.PlayerData;
        int hints = data.HintNum;
        RainOnAnEmptyFloor(f, m);
        f.Driver.TapScreen(Screen(m.UIPopup!.btnWatchAds!));
        f.Driver.Wait(2);
        Assert.Equal(hints, data.HintNum);
        Assert.True(m.UIPopup.PopupWatch!.gameObject.activeSelf);
        Assert.Equal(0, f.Wins);
        f.Driver.TapScreen(Screen(m.UIPopup.btnClose01!));
        Assert.True(f.Driver.WaitUntil(() => f.Wins > 0, 2));
    }

    [Fact]
    public void ASecondPressDuringTheRainStartsNoSecondRain()
    {
        using var f = new LevelFixture(Special_HungBongDenScene.Name);
        var m = Manager();
        Assert.False(m.isStarted);
        f.Driver.PressAndRelease(PillowAt());
        Assert.True(m.isStarted);
        // Four more presses, a second apart, fall after isStarted was set. If each began a rain,
        // the final number of bulbs would exceed ten.
        for (int i = 0; i < 4; i++)
        {
            f.Driver.Wait(1);
            f.Driver.PressAndRelease(PillowAt());
        }
        Assert.True(f.Driver.WaitUntil(() => Special_HungBongDenSolution.PopupOpen(m), 40));
        // The argument true includes inactive bulbs. Caught and broken ones are switched off after
        // fading, and would be missing from the count without it.
        Assert.Equal(10, Object.FindObjectsOfType<Special_HungBongDen_Bulb>(true).Length);
    }

    [Fact]
    public void ABulbOnThePillowIsCountedOnceAndFadesAndOneOnTheFloorBreaks()
    {
        using var f = new LevelFixture(Special_HungBongDenScene.Name);
        var m = Manager();
        var template = m.BongDenPref!;
        Vector3 pillow = PillowAt();
        // two bulbs dropped by hand: one over the pillow, one over the bare floor
        var caught = Object.Instantiate(template, pillow + new Vector3(0f, 4f, 0f), Quaternion.identity).GetComponent<Special_HungBongDen_Bulb>();
        var missed = Object.Instantiate(template, new Vector3(-6f, pillow.y + 4f, 0f), Quaternion.identity).GetComponent<Special_HungBongDen_Bulb>();
        // The rain was never started, so catching and breaking depend on the bulbs and what they
        // hit, not on isStarted.
        Assert.True(f.Driver.WaitUntil(() => caught.isDone, 4));
        Assert.Equal(1, m.Count);
        Assert.Equal("x1", m.txtNumBulb!.text);
        Assert.True(f.Driver.WaitUntil(() => missed.IsBreak, 4));
        Assert.False(missed.isDone);
        Assert.False(missed.GetComponent<Collider2D>().enabled);
        Assert.Same(missed.SprBongDenBroken, missed.GetComponent<SpriteRenderer>().sprite);
        // the caught one falls on afterwards without breaking or counting again
        f.Driver.Wait(1.5);
        Assert.False(caught.IsBreak);
        Assert.Equal(1, m.Count);
        Assert.False(caught.gameObject.activeSelf);
        Assert.True(f.Driver.WaitUntil(() => !missed.gameObject.activeSelf, 2));
        Assert.False(m.isStarted);
    }

    [Fact]
    public void ABulbCaughtAfterThePopupOpenedCountsButEarnsNothingMore()
    {
        using var f = new LevelFixture(Special_HungBongDenScene.Name);
        var m = Manager();
        // the pillow away during the rain: nothing caught before the popup
        f.Driver.PressAndRelease(PillowAt());
        // Kept in a variable, because Pillow() could not find it again once it is inactive.
        var pillow = Pillow();
        pillow.gameObject.SetActive(false);
        Assert.True(f.Driver.WaitUntil(() => Special_HungBongDenSolution.PopupOpen(m), 40));
        Assert.Equal(0, m.UIPopup!.NumberEarn);
        pillow.gameObject.SetActive(true);
        var late = Object.Instantiate(m.BongDenPref!, pillow.transform.position + new Vector3(0f, 4f, 0f), Quaternion.identity).GetComponent<Special_HungBongDen_Bulb>();
        Assert.True(f.Driver.WaitUntil(() => late.isDone, 4));
        Assert.Equal(1, m.Count);
        // Count goes on rising after the popup has opened, but NumberEarn was fixed at the opening
        // and its text stays with it.
        Assert.Equal(0, m.UIPopup.NumberEarn);
        Assert.Equal("0", m.UIPopup.txtNumberEarn01!.text);
    }

    [Fact]
    public void ThePillowSlidesAtItsHeightAndTheWallsStopIt()
    {
        using var f = new LevelFixture(Special_HungBongDenScene.Name);
        var pillow = Pillow();
        float y = pillow.transform.position.y;
        Vector3 grip = PillowAt() + new Vector3(0.8f, 0.2f, 0f);
        f.Driver.Press(grip);
        // The offset is the grip's x less the pillow's, 0.8, and it is held during the drag so
        // that the pillow does not jump to the finger.
        Assert.Equal(0.8f, pillow.offsetX, 2);
        f.Driver.DragTo(grip + new Vector3(2f, 3f, 0f), 20);
        f.Driver.Wait(0.2);
        // The finger moves 2 right and 3 up, but only the 2 reaches the pillow.
        Assert.Equal(2f, pillow.transform.position.x, 1);
        Assert.Equal(y, pillow.transform.position.y, 3);
        f.Driver.DragTo(grip + new Vector3(30f, 0f, 0f), 20);
        f.Driver.Wait(0.3);
        // The finger goes 30 to the right, far beyond the room. The upper bound is 7.7 less 0.46
        // of the pillow's width, with 0.1 of slack for the contact. The lower bound of 5 shows
        // that it really travelled to the wall.
        Assert.InRange(pillow.transform.position.x, 5f, 7.7f - Special_HungBongDenScene.PillowWidth * 0.46f + 0.1f);
        f.Driver.Release();
    }
}
