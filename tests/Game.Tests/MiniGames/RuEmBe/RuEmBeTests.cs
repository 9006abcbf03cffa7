/*
 * Plays the cradle level, where the baby falls into deep sleep only if the cradle is held long
 * enough in a hold that began with the radio on music. Tests tap the radio to choose the channel,
 * rock the cradle for an exact number of frames and then read the manager's counters and the
 * animator state. RuEmBeSolution.Rock leaves the finger down, so frames run afterwards still count
 * as held until the test releases. Each test gets a fresh level from the fixture field, and the
 * static helpers read that level's singletons.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.RuEmBe;

[Collection("Engine")]
public sealed class RuEmBeTests : IDisposable
{
    private readonly LevelFixture m_f = new(RuEmBeScene.Name);

    public void Dispose() => m_f.Dispose();

    private static RuEmBe_Manager Cradle => RuEmBe_Manager.instance!;

    private static bool BabyIs(string state) => Cradle.animator!.GetCurrentAnimatorStateInfo(0).IsName(state);

    private static Animator Radio => Object.FindObjectOfType<RuEmBe_Radio>().animator!;

    /// <summary>
    /// The radio's sound is expected on the processor at index 2; the clip and playing checks
    /// depend on that slot.
    /// </summary>
    private static AudioSource LoopSource => SoundManager.Instance.ListSoundProcessor[2];

    [Fact]
    public void TheRadioStepsLoudSilenceMusicAndLoudAgain()
    {
        Assert.Same(Cradle.loudSound, LoopSource.clip);
        Assert.True(LoopSource.isPlaying);
        RuEmBeSolution.TapRadio(m_f.Driver);
        Assert.Equal(1, Cradle.radioChannel);
        Assert.True(Radio.GetCurrentAnimatorStateInfo(0).IsName("RadioSilence"));
        Assert.False(LoopSource.isPlaying);
        RuEmBeSolution.TapRadio(m_f.Driver);
        Assert.Equal(2, Cradle.radioChannel);
        Assert.Same(Cradle.music, LoopSource.clip);
        Assert.True(LoopSource.isPlaying);
        RuEmBeSolution.TapRadio(m_f.Driver);
        Assert.Equal(0, Cradle.radioChannel);
        Assert.Same(Cradle.loudSound, LoopSource.clip);
        Assert.True(BabyIs("Crying"));
    }

    [Fact]
    public void HoldingTheCradleRocksItAboutItsYAxisWithinTheLimit()
    {
        RuEmBeSolution.Rock(m_f.Driver, 200);
        // The swing may overshoot the limit slightly before it turns, hence the 0.31 degrees of
        // slack.
        Assert.InRange(Cradle.rotationY, -Cradle.maxRotationY - 0.31f, Cradle.maxRotationY + 0.31f);
        float min = 0f, max = 0f;
        // The cradle is still held here. Passing 9 degrees on both sides proves that it swings
        // back and forth and does not stick at one limit.
        for (int i = 0; i < 150; i++)
        {
            m_f.Host.RunFrame();
            min = Mathf.Min(min, Cradle.rotationY);
            max = Mathf.Max(max, Cradle.rotationY);
        }
        Assert.True(max > 9f && min < -9f, $"{min}..{max}");
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.5);
        // Compares rotations, not Euler numbers, so 0 and 360 degrees count as equal.
        Assert.True(Quaternion.Angle(Quaternion.Euler(Cradle.defaultRotation), Cradle.transform.rotation) < 0.01f);
    }

    /// <summary>
    /// No tap leaves the radio loud and one tap silences it; 800 frames is well past FramesToSleep,
    /// so only the channel can be holding back the win.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void RockingWithTheNoiseOrTheSilenceNeverWins(int taps)
    {
        for (int i = 0; i < taps; i++) RuEmBeSolution.TapRadio(m_f.Driver);
        RuEmBeSolution.Rock(m_f.Driver, 800);
        Assert.False(Cradle.sleepingDeep);
        Assert.Equal(0, Cradle.countToSleep);
        Assert.True(BabyIs(taps == 0 ? "Crying" : "Sleeping"));
    }

    [Fact]
    public void WithTheMusicThe301stHeldFrameWinsNotThe300th()
    {
        RuEmBeSolution.TapRadio(m_f.Driver);
        RuEmBeSolution.TapRadio(m_f.Driver);
        // The count may equal FramesToSleep without a win; the single frame run after it takes the
        // hold past the limit.
        RuEmBeSolution.Rock(m_f.Driver, RuEmBe_Manager.FramesToSleep);
        Assert.Equal(RuEmBe_Manager.FramesToSleep, Cradle.countToSleep);
        Assert.False(Cradle.sleepingDeep);
        m_f.Host.RunFrame();
        Assert.True(Cradle.sleepingDeep);
        Assert.True(BabyIs("SleepingDeep"));
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
    }

    [Fact]
    public void ALetGoResetsTheCountAndTheBabyCriesTheNextHoldCountsFromNothing()
    {
        RuEmBeSolution.TapRadio(m_f.Driver);
        RuEmBeSolution.TapRadio(m_f.Driver);
        RuEmBeSolution.Rock(m_f.Driver, 250);
        m_f.Driver.Release();
        Assert.Equal(0, Cradle.countToSleep);
        Assert.False(Cradle.cansleepingDeep);
        Assert.True(BabyIs("Crying"));
        // Two holds of 250 would make 500, enough to win if the first were carried over. A count
        // of exactly 250 proves the restart from zero.
        RuEmBeSolution.Rock(m_f.Driver, 250);
        Assert.Equal(250, Cradle.countToSleep);
        Assert.False(Cradle.sleepingDeep);
        m_f.Driver.Release();
    }

    [Fact]
    public void SwitchingToTheNoiseDuringAHoldThatBeganWithMusicStillEndsInSleep()
    {
        RuEmBeSolution.TapRadio(m_f.Driver);
        RuEmBeSolution.TapRadio(m_f.Driver);
        RuEmBeSolution.Rock(m_f.Driver, 100);
        // Another finger would tap the radio; the scripted pointer holds one press, so the channel is set as its tap would.
        Cradle.radioChannel = 0;
        // With 300 frames to sleep this adds 300 - 99 = 201 to the 100 already held, which makes
        // the 301st frame that wins.
        m_f.Driver.MoveTo(RuEmBeScene.CradleAt, RuEmBe_Manager.FramesToSleep - 99);
        Assert.True(Cradle.sleepingDeep);
    }

    [Fact]
    public void AfterTheWinTheRadioAndTheCradleIgnoreTheFingerAndAHoldOnlyTurnsItBackToRest()
    {
        new RuEmBeSolution().Solve(m_f.Driver);
        Assert.True(Cradle.sleepingDeep);
        int channel = Cradle.radioChannel;
        float rocked = Cradle.rotationY;
        // Tilted by hand so that there is a turn back to observe; rotationY staying the same shows
        // that the hold no longer rocks the cradle.
        Cradle.transform.eulerAngles = new Vector3(10f, 8f, 0f);
        RuEmBeSolution.Rock(m_f.Driver, 30);
        Assert.Equal(rocked, Cradle.rotationY);
        m_f.Driver.Release();
        // Every held frame starts the 0.3 s turn back anew; the last one ends after the release.
        m_f.Host.RunSeconds(0.35);
        Assert.True(Quaternion.Angle(Quaternion.Euler(Cradle.defaultRotation), Cradle.transform.rotation) < 0.01f);
        Assert.True(BabyIs("SleepingDeep"));
        Assert.Equal(channel, Cradle.radioChannel);
    }
}
