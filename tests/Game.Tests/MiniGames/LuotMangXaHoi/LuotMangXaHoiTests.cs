/*
 * Plays the feed level with simulated taps and drags, and checks hearts, double taps, scroll
 * limits and the like sound. xUnit creates a new instance for each test and each theory row, so
 * m_f is a freshly loaded level every time and Dispose unloads it. The heart icons come from the
 * manager's tims array, and the post that counts photo taps is the parent of its icon. Timing
 * matters throughout: two photo taps make a double tap only within a window of 0.3 s, so the
 * helpers take a settle time that either outlasts it or not.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.LuotMangXaHoi;

[Collection("Engine")]
public sealed class LuotMangXaHoiTests : IDisposable
{
    private readonly LevelFixture m_f = new(LuotMangXaHoiScene.Name);

    public void Dispose() => m_f.Dispose();

    private static LuotMangXaHoi_Finger Manager => LuotMangXaHoi_Finger.instance!;

    private static LuotMangXaHoi_Slider Feed => Object.FindObjectOfType<LuotMangXaHoi_Slider>();

    private static LuotMangXaHoi_HeartIcon First => Manager.tims[0];

    private static LuotMangXaHoi_Post PostOf(LuotMangXaHoi_HeartIcon icon) => icon.transform.parent.GetComponent<LuotMangXaHoi_Post>();

    /// <summary>
    /// Counts by name prefix. Hearts from an earlier double tap may still be there, so the toggle
    /// test compares with a count taken just before.
    /// </summary>
    private static int BigHearts() => Object.FindObjectsOfType<SpriteRenderer>().Count(r => r.gameObject.name.StartsWith("BigHeart"));

    /// <summary>
    /// The 0.4 s settle is longer than the 0.3 s double-tap window, so successive calls stay
    /// separate taps.
    /// </summary>
    private void TapHeart(LuotMangXaHoi_HeartIcon icon) => LuotMangXaHoiSolution.TapAt(m_f.Driver, icon.transform.position, 0.4);

    private void TapPhoto(LuotMangXaHoi_HeartIcon icon, double settle)
        => LuotMangXaHoiSolution.TapAt(m_f.Driver, LuotMangXaHoiSolution.Photo(icon.transform), settle);

    [Fact]
    public void TheFingertipTogglesAHeartAndADoubleTapAlwaysMakesItRed()
    {
        m_f.Driver.Wait(0.3);
        TapHeart(First);
        Assert.True(First.tim);
        Assert.Same(First.redHeartIcon, First.image!.sprite);
        TapHeart(First);
        Assert.False(First.tim);
        Assert.Same(First.whiteHeartIcon, First.image.sprite);

        // The heart is white when the loop starts. The first pass double-taps it red and then taps
        // it back to white; the second taps it red first, and the double tap must leave it red
        // instead of toggling it.
        foreach (bool redBefore in new[] { false, true })
        {
            if (redBefore) TapHeart(First);
            Assert.Equal(redBefore, First.tim);
            int hearts = BigHearts();
            LuotMangXaHoiSolution.DoubleTap(m_f.Driver, LuotMangXaHoiSolution.Photo(First.transform));
            Assert.True(First.tim);
            Assert.Equal(hearts + 1, BigHearts());
            if (!redBefore) TapHeart(First);
        }
    }

    [Theory]
    [InlineData(-6f, LuotMangXaHoi_Slider.MinY)]
    [InlineData(6f, LuotMangXaHoi_Slider.MaxY)]
    public void TheFeedStaysBetweenItsLimits(float step, float limit)
    {
        m_f.Driver.Wait(0.3);
        // Nine drags of 6 units add up to 54 units of finger travel, and the assertion after the
        // loop needs the feed to have reached its limit by then. The range is checked after each
        // drag, so an overshoot that is corrected later would still fail.
        for (int i = 0; i < 9; i++)
        {
            // The finger starts on the side opposite to its movement, going from -3.3 to 2.7 or
            // from 3 to -3.
            float start = step > 0f ? -3.3f : 3f;
            m_f.Driver.Press(new Vector3(1.4f, start, 0f));
            m_f.Driver.DragTo(new Vector3(1.4f, start + step, 0f), 12);
            m_f.Driver.Release();
            Assert.InRange(Feed.transform.position.y, LuotMangXaHoi_Slider.MinY, LuotMangXaHoi_Slider.MaxY);
        }
        Assert.Equal(limit, Feed.transform.position.y, 4);
        Assert.Equal(0f, Feed.transform.position.x, 4);
    }

    [Fact]
    public void ASecondTapMoreThanTheWindowLaterLikesNothing()
    {
        m_f.Driver.Wait(0.3);
        // Waiting 0.35 s lets the 0.3 s window close, so the second tap starts a new count instead
        // of completing the first.
        TapPhoto(First, 0.35);
        TapPhoto(First, 0.35);
        Assert.False(First.tim);
        Assert.Equal(0, BigHearts());
        Assert.Equal(0, PostOf(First).count);
    }

    [Fact]
    public void TheWindowOfAnEarlierTapDoesNotClearTheCountOfALaterOne()
    {
        m_f.Driver.Wait(0.3);
        var post = PostOf(First);
        Vector3 photo = LuotMangXaHoiSolution.Photo(First.transform);
        // Taps without a settle time, so the gaps between taps are set by the RunRealSeconds calls
        // below.
        void Tap()
        {
            m_f.Driver.Press(photo);
            m_f.Driver.Release();
        }
        // Taps at 0 and 0.15 s like the post; a tap at 0.35 s starts a new count, which the second tap's window
        // (closing at 0.45 s) must leave alone, so that a tap at 0.5 s makes a double tap with it.
        Tap();
        m_f.Host.RunRealSeconds(0.15);
        Tap();
        Assert.Equal(1, BigHearts());
        Assert.Equal(0, post.count);
        // This passes the end of the first tap's window at 0.3 s. The count is already 0 after the
        // double tap, so the next tap must bring it to 1.
        m_f.Host.RunRealSeconds(0.17);
        Tap();
        Assert.Equal(1, post.count);
        // The second tap's window closes during this wait. Were it to reset the count, the
        // assertion below would see 0 and the last tap could not complete a double tap.
        m_f.Host.RunRealSeconds(0.12);
        Assert.Equal(1, post.count);
        Tap();
        Assert.Equal(2, BigHearts());
        Assert.Equal(0, post.count);
        Assert.True(First.tim);
    }

    [Fact]
    public void TheHeartClipPlaysOnEveryTurnToRedUpToTheWinAndAfterItNoMore()
    {
        SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
        m_f.Host.RunRealSeconds(1);
        // Searches all the sound processors, so the test does not depend on which one plays the
        // clip.
        bool Playing() => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == Manager.thatim);
        var icons = Manager.tims;
        for (int i = 0; i < icons.Length; i++)
        {
            LuotMangXaHoiSolution.BringIntoView(m_f.Driver, icons[i].transform);
            // The pause lets the previous heart's clip end. Playing must be false before the
            // press, or its being true afterwards would prove nothing.
            m_f.Host.RunRealSeconds(1);
            Assert.False(Playing());
            m_f.Driver.Press(icons[i].transform.position);
            // The finger is still down here: the heart turns red and the clip starts on the press,
            // not on the release.
            m_f.Host.RunFrames(3);
            Assert.True(icons[i].tim);
            Assert.True(Playing());
            m_f.Driver.Release();
            // The win flag must stay false until the last icon has turned red.
            Assert.Equal(i == icons.Length - 1, Manager.win);
        }
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
    }
}
