/*
 * Checks a television level in which turning the antenna onto a hidden spot clears the snow. Snow
 * opacity is a number that moves one step a frame, in a direction set by the distance from the
 * antenna's tip to the spot, so those tests count frames and place the spot themselves with
 * SpotAt. Switching the set on and off is tested apart, by tapping, and a last test plays the
 * whole level through TiviSolution.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Tivi;

[Collection("Engine")]
public sealed class TiviTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test gets a freshly loaded
    /// scene, and Dispose closes it.
    /// </summary>
    private readonly LevelFixture m_f = new(TiviScene.Name);

    public void Dispose() => m_f.Dispose();

    private static TiviController Tv => TiviController.instance!;

    private static Transform Antenna => Object.FindObjectOfType<AntenController>().transform;

    /// <summary>Puts the spot <paramref name="d"/> to the right of the antenna's tip.</summary>
    private static void SpotAt(float d) => Tv.point!.position = Tv.topTen!.position + new Vector3(d, 0f, 0f);

    private void TapTv() => m_f.Driver.PressAndRelease(TiviScene.TvAt + new Vector3(-0.5f, -0.6f, 0f), 0.05, 0);

    [Fact]
    public void TheSnowFadesOneStepAFrameAndClearsAfter251FramesOnTheSpotEvenWithTheSetOff()
    {
        SpotAt(0f);
        m_f.Host.RunFrames(1);
        float start = Tv.alpha;
        Assert.Equal(TiviController.FullAlpha - 1f, start);
        // The first frame took the opacity from 255 to 254; 249 more bring it to 5, and frame 251
        // brings it to 4, which wins.
        m_f.Host.RunFrames(249);
        Assert.Equal(5f, Tv.alpha);
        Assert.False(Tv.win);
        m_f.Host.RunFrame();
        Assert.True(Tv.win);
        Assert.False(Tv.turnedOn);
        Assert.Equal(4f / 255f, Tv.interferenceScreen!.color.a, 4);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // Won: the noise stays where it is.
        SpotAt(1.8f);
        m_f.Host.RunFrames(30);
        Assert.Equal(4f, Tv.alpha);
    }

    /// <summary>30 frames from an opacity of <paramref name="from"/> with the tip <paramref name="d"/> from the spot.</summary>
    [Theory]
    [InlineData(0.69f, 100f, 70f)]
    [InlineData(0.7f, 100f, 130f)]
    [InlineData(1.19f, 100f, 130f)]
    [InlineData(1.2f, 100f, 130f)]
    [InlineData(1.8f, 250f, 255f)]
    [InlineData(2.4f, 240f, 255f)]
    [InlineData(2.41f, 250f, 220f)]
    [InlineData(3f, 100f, 130f)]
    [InlineData(0.9f, 250f, 220f)]
    public void OffTheSpotTheSnowSettlesAt155OrGrowsToFullInTheMiddleBand(float d, float from, float after30)
    {
        // Below 0.7 the opacity falls, 100 to 70 in 30 frames. From 1.2 to 2.4 it rises and stops
        // at 255, so 250 does not become 280. Elsewhere it moves towards 155 from either side: 100
        // goes up to 130 and 250 down to 220.
        SpotAt(d);
        Tv.alpha = from;
        m_f.Host.RunFrames(30);
        Assert.Equal(after30, Tv.alpha, 3);
        // On the spot there is no resting value to check: the opacity keeps falling until the
        // level is won.
        if (d < Tv.trueDistance) return;
        // Distances 1.19 and 1.2 both give 130 after 30 frames; only these further frames part
        // them, into about 155 and 255.
        m_f.Host.RunFrames(200);
        if (d >= Tv.mediumDistance && d <= 2f * Tv.mediumDistance) Assert.Equal(255f, Tv.alpha);
        else Assert.InRange(Tv.alpha, 154f, 156f);
    }

    [Fact]
    public void TheAntennaTurnsWithTheFingerWithinItsRangeAndStaysWhereLetGo()
    {
        TiviSolution.TurnAntennaTo(m_f.Driver, 100f);
        Assert.Equal(100f, Antenna.eulerAngles.z, 0);
        // A second without a finger shows that the antenna neither springs back nor drifts.
        m_f.Host.RunSeconds(1);
        Assert.Equal(100f, Antenna.eulerAngles.z, 0);
        // Dragged past the range's end: it stops at 175 (the press was on its axis).
        TiviSolution.TurnAntennaTo(m_f.Driver, 178f);
        m_f.Host.RunFrames(60);
        Assert.Equal(175f, Antenna.eulerAngles.z, 0);
    }

    [Fact]
    public void ATapSwitchesTheSetAndTheScreenComesASecondLaterEvenAfterAQuickSwitchOff()
    {
        TapTv();
        Assert.True(Tv.turnedOn);
        Assert.False(Tv.screen!.activeSelf);
        m_f.Host.RunRealSeconds(1.1);
        Assert.True(Tv.screen.activeSelf);
        // The source is kept in a variable so that the same one can be checked again after the set
        // is switched off.
        var noise = SoundManager.Instance.ListSoundProcessor.FirstOrDefault(s => s.isPlaying && s.loop && s.clip == Tv.re);
        Assert.NotNull(noise);
        TapTv();
        Assert.False(Tv.turnedOn);
        Assert.False(Tv.screen.activeSelf);
        // Switching off does not stop the noise loop.
        Assert.True(noise!.isPlaying);
        // On and straight off again: the second-old routine still shows the screen.
        TapTv();
        TapTv();
        Assert.False(Tv.turnedOn);
        m_f.Host.RunRealSeconds(1.1);
        Assert.True(Tv.screen.activeSelf);
    }

    [Fact]
    public void PlayedThroughTheSolutionTheProgrammeShowsAndTheWinComesOnce()
    {
        new TiviSolution().Solve(m_f.Driver);
        Assert.True(Tv.win);
        Assert.True(Tv.screen!.activeSelf);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // Two more seconds give a second win the time to show up, if one were reported.
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
