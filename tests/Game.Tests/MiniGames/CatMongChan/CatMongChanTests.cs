/*
 * Checks that the clipper wears a nail by one for each frame its blade lies over it and trims the
 * nail when the count reaches zero. The tests set known counts on the manager's nails, hold the
 * clipper over them and step the engine frame by frame. BladeTo presses where the clipper lies at
 * the start, so it is meant for the first grab of a test.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.CatMongChan;

[Collection("Engine")]
public sealed class CatMongChanTests : IDisposable
{
    private readonly LevelFixture m_f = new(CatMongChanScene.Name);

    public void Dispose() => m_f.Dispose();

    private static CatMongChan_Nail Nail(int i) => CatMongChan_Manager.Ins.nails[i];
    private static CatMongChan_Clipper Clipper => Object.FindObjectOfType<CatMongChan_Clipper>();

    /// <summary>Takes the clipper and brings its blade to <paramref name="blade"/>.</summary>
    private void BladeTo(Vector3 blade)
    {
        m_f.Driver.Press(CatMongChanScene.ClipperAt);
        // The pointer holds the clipper and not its blade, so the blade's offset is taken off the
        // target.
        m_f.Driver.DragTo(blade - CatMongChanScene.BladeOffset, 10);
    }

    [Fact]
    public void EveryNailNeedsItsOwnCountOf150To299Frames()
    {
        var counts = CatMongChan_Manager.Ins.nails.Select(n => n.amount).ToArray();
        Assert.All(counts, c => Assert.InRange(c, 150, 299));
        Assert.True(counts.Distinct().Count() > 1);
    }

    [Fact]
    public void AClipperHeldStillOnANailWearsItOneStepAFrameAndTrimsItAtZero()
    {
        var nail = Nail(0);
        nail.amount = 200;
        BladeTo(CatMongChanScene.Overhang(0));
        // The blade may reach the nail before the ten-step drag ends, so the wear so far is
        // measured and not assumed.
        int worn = 200 - nail.amount;
        Assert.InRange(worn, 1, 10);
        Assert.True(Clipper._anim!.enabled);
        m_f.Host.RunFrames(30);
        Assert.Equal(200 - worn - 30, nail.amount);
        // Leaves exactly one step. With 4 worn in the drag, 166 remain after the 30 frames, 165
        // more leave 1, and the single frame below trims the nail.
        m_f.Host.RunFrames(nail.amount - 1);
        Assert.False(nail.IsCorrect);
        m_f.Host.RunFrame();
        Assert.True(nail.IsCorrect);
        Assert.False(nail._collider!.enabled);
        Assert.False(nail.spriteRenderer!.enabled);
        Assert.True(nail.nailFinishTF!.GetComponent<SpriteRenderer>().enabled);
        float y = nail.nailRemoveTF!.position.y;
        m_f.Driver.Wait(0.9);
        Assert.InRange(y - nail.nailRemoveTF.position.y, 1.5f, 2f);
        // Trimmed, it is found no more.
        m_f.Host.RunFrames(10);
        Assert.Equal(0, nail.amount);
        m_f.Driver.Release();
        Assert.False(Clipper._anim!.enabled);
    }

    [Fact]
    public void ABladeOverTwoNailsWearsBothInTheSameFrame()
    {
        Nail(1).amount = 250;
        Nail(2).amount = 250;
        // Nail 0 is not under the blade, so its count must come through unchanged.
        int bigToe = Nail(0).amount;
        Vector3 between = (CatMongChanScene.Overhang(1) + CatMongChanScene.Overhang(2)) / 2f;
        BladeTo(between);
        // Read after the drag, because both nails have already lost some frames on the way.
        int a = Nail(1).amount, b = Nail(2).amount;
        Assert.True(a < 250 && b < 250);
        m_f.Host.RunFrames(20);
        Assert.Equal(a - 20, Nail(1).amount);
        Assert.Equal(b - 20, Nail(2).amount);
        Assert.Equal(bigToe, Nail(0).amount);
        m_f.Driver.Release();
    }

    [Fact]
    public void TheLastTrimmedNailWinsOnce()
    {
        new CatMongChanSolution().Solve(m_f.Driver);
        Assert.True(CatMongChan_Manager.Ins.WinGame);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // Runs on after the win, so that a second one would be counted.
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, m_f.Wins);
    }
}
