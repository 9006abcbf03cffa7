/*
 * Checks the band of the GanSungChoMeo level: where a release wins, how the band and the pupils
 * move, and how often the cat clip plays. xUnit builds a new instance of the class for each test
 * case, so the fixture field opens a fresh scene each time and Dispose closes it. The band is
 * reached through its static Ins, which therefore has to be read while that scene is open.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.GanSungChoMeo;

[Collection("Engine")]
public sealed class GanSungChoMeoTests : IDisposable
{
    private readonly LevelFixture m_f = new(GanSungChoMeoScene.Name);

    public void Dispose() => m_f.Dispose();

    private static GanSungChoMeo_Manager Band => GanSungChoMeo_Manager.Ins!;

    /// <summary>Puts the band at the given distance from the mark and presses and lets go without moving.</summary>
    private void LetGoAt(float dx)
    {
        Vector3 mark = Band.CorrectPos!.position;
        // Changes x relative to the mark and keeps the row, so the outcome depends on dx alone:
        // 0.149 is accepted and 0.15 is already a miss, on either side.
        Band.transform.position = new Vector3(mark.x + dx, Band.transform.position.y, 0f);
        m_f.Driver.Press(Band.transform.position + new Vector3(0f, 0.2f, 0f));
        m_f.Driver.Release();
    }

    [Theory]
    [InlineData(0.15f, false)]
    [InlineData(-0.15f, false)]
    [InlineData(0.149f, true)]
    [InlineData(-0.149f, true)]
    public void AReleaseCountsOnlyStrictlyWithinTheToleranceOfTheMarksX(float dx, bool wins)
    {
        LetGoAt(dx);
        // An accepted release switches the collider off at once, before the win is counted.
        Assert.Equal(!wins, Band.GetComponent<Collider2D>().enabled);
        m_f.Driver.Wait(1.5);
        Assert.Equal(wins ? 1 : 0, m_f.Wins);
        // A win pulls the band exactly onto the mark's x, while a miss leaves it where it was let
        // go.
        if (wins) Assert.Equal(Band.CorrectPos!.position.x, Band.transform.position.x, 4);
        else Assert.Equal(Band.CorrectPos!.position.x + dx, Band.transform.position.x, 4);
    }

    [Fact]
    public void TheBandKeepsItsRowWhereverTheFingerGoesAndHeightNeverMatters()
    {
        Vector3 start = Band.transform.position;
        float dx = Band.CorrectPos!.position.x - start.x;
        // The finger ends 3.5 units below its start, but its sideways travel is exactly the
        // distance to the mark, so the drop counts.
        m_f.Driver.Carry(start + new Vector3(0f, 0.2f, 0f), start + new Vector3(dx, -3.5f, 0f), 30, settle: 0.2);
        Assert.False(Band.GetComponent<Collider2D>().enabled);
        Assert.Equal(start.y, Band.transform.position.y, 4);
        Assert.Equal(0f, Band.transform.position.z);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
    }

    [Fact]
    public void ThePupilsFollowThePointerWithoutAPressAndOnlyTheNamedOneSettlesAtTheWin()
    {
        var pupils = Object.FindObjectsOfType<GanSungChoMeo_Pupil>();
        Assert.Equal(2, pupils.Length);
        m_f.Driver.MoveTo(new Vector3(2.5f, 3.5f, 0f), 5);
        m_f.Driver.Wait(3);
        foreach (var p in pupils)
        {
            // With the pointer at the upper right, both pupils end at the upper limits of their
            // clamp ranges.
            Assert.Equal(GanSungChoMeoScene.PupilClampX.y, p.transform.localPosition.x, 3);
            Assert.Equal(GanSungChoMeoScene.PupilClampY.y, p.transform.localPosition.y, 3);
        }
        LetGoAt(0f);
        m_f.Driver.MoveTo(new Vector3(-2.5f, -3.5f, 0f), 5);
        m_f.Driver.Wait(1.5);
        // The pointer is now at the lower left. The band's own pupil has to rest at initPos, while
        // the other still follows to negative x.
        Assert.Equal(Band.pupil!.initPos, Band.pupil.transform.localPosition);
        var other = pupils.Single(p => p != Band.pupil);
        Assert.True(other.transform.localPosition.x < 0f);
    }

    [Fact]
    public void PressesInABurstGiveOneMeow()
    {
        SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
        Vector3 at = Band.transform.position + new Vector3(0f, 0.2f, 0f);
        for (int i = 0; i < 4; i++)
        {
            m_f.Driver.Press(at);
            m_f.Driver.Release();
        }
        // The burst leaves Delay pending; once the clip is heard, no further call may be waiting.
        Assert.True(Band.IsInvoking(nameof(GanSungChoMeo_Manager.Delay)));
        Assert.True(m_f.Driver.WaitUntil(() => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == Band.clipMeo), 2.5));
        Assert.False(Band.IsInvoking(nameof(GanSungChoMeo_Manager.Delay)));
        m_f.Driver.Wait(2.2);
        // Counts sources by clip without asking for isPlaying, so a meow that has already ended
        // can still be counted.
        Assert.Equal(1, SoundManager.Instance.ListSoundProcessor.Count(s => s.clip == Band.clipMeo));
    }
}
