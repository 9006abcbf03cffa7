using Game.Tests.Levels;

namespace Game.Tests.MiniGames.BucHinhNgheThuat;

[Collection("Engine")]
public sealed class BucHinhNgheThuatTests : IDisposable
{
    private readonly LevelFixture m_f = new(BucHinhNgheThuatScene.Name);

    public void Dispose() => m_f.Dispose();

    private static BucHinhNgheThuat_Manager Manager => Object.FindObjectOfType<BucHinhNgheThuat_Manager>();

    private static AudioSource LoopSource => SoundManager.Instance.ListSoundProcessor[2];

    /// <summary>Where the grab point must go for the ring to end <paramref name="miss"/> from the nail.</summary>
    private static Vector3 GrabTarget(Vector3 miss)
    {
        var m = Manager;
        Vector3 to = m.place!.position + miss - (m.holdHand!.position - m.transform.position);
        return new Vector3(to.x, to.y, 0f);
    }

    private void PressPainting()
    {
        Vector3 p = Manager.transform.position;
        m_f.Driver.Press(new Vector3(p.x, p.y, 0f));
    }

    [Theory]
    [InlineData(0.8f, false, false)]
    [InlineData(0.79f, true, false)]
    [InlineData(0.05f, true, false)]
    [InlineData(0.049f, true, true)]
    public void TheGlowShowsAndThePictureLocksOnlyStrictlyInsideTheirDistances(float away, bool glows, bool locks)
    {
        var m = Manager;
        // The painting at the screen's centre with its ring half a unit above, the nail `away` to the right: the
        // pointer's points there are exact, so the distance is exactly `away`.
        m.transform.position = Vector3.zero;
        m.holdHand!.localPosition = new Vector3(0f, 0.5f, 0f);
        m.place!.position = new Vector3(away, 0.5f, 0f);
        m_f.Host.RunFrame();
        m_f.Driver.Press(Vector3.zero);
        m_f.Host.RunFrames(3);
        Assert.Equal(glows, m.lightEffect!.activeSelf);
        Assert.Equal(locks, m.win);
        Assert.Equal(locks, m.lightEffect2!.activeSelf);
        var glow = m.lightEffect.GetComponent<SpriteRenderer>();
        Assert.Equal(locks ? SpriteMaskInteraction.None : SpriteMaskInteraction.VisibleInsideMask, glow.maskInteraction);
        m_f.Driver.Release();
    }

    [Fact]
    public void AFastSwipeAcrossTheNailDoesNotLockButASlowArrivalDoes()
    {
        var m = Manager;
        PressPainting();
        m_f.Driver.DragTo(GrabTarget(new Vector3(-0.6f, 0f, 0f)), 20);
        Assert.True(m.lightEffect!.activeSelf);
        // Three steps from 0.6 left to 0.6 right of the nail land 0.2 either side of it.
        m_f.Driver.DragTo(GrabTarget(new Vector3(0.6f, 0f, 0f)), 3);
        Assert.False(m.win);
        m_f.Driver.DragTo(GrabTarget(new Vector3(1.2f, 0f, 0f)), 10);
        Assert.False(m.lightEffect.activeSelf);
        m_f.Driver.DragTo(GrabTarget(Vector3.zero), 30);
        Assert.True(m.win);
        m_f.Driver.Release();
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 4));
    }

    [Fact]
    public void TheMoveLoopPlaysWhileHeldAndThePictureGoesTenDeeper()
    {
        var m = Manager;
        float z = m.transform.position.z;
        PressPainting();
        Assert.True(LoopSource.isPlaying && LoopSource.loop);
        Assert.Same(m.move, LoopSource.clip);
        m_f.Driver.DragTo(GrabTarget(new Vector3(1.5f, -0.5f, 0f)), 10);
        Assert.Equal(z + 10f, m.transform.position.z, 3);
        m_f.Driver.Release();
        Assert.False(LoopSource.isPlaying);
    }

    [Fact]
    public void OnceLockedThePictureStaysLaterPressesAreSilentAndTheWinComesOnceTwoSecondsLater()
    {
        var m = Manager;
        PressPainting();
        m_f.Driver.DragTo(GrabTarget(Vector3.zero), 30);
        Assert.True(m.win);
        int lockedAt = m_f.Host.FramesRun;
        // The cheer plays on the loop's source; the release stops it as every release does.
        Assert.Same(m.wow, LoopSource.clip);
        Assert.True(LoopSource.isPlaying && !LoopSource.loop);
        m_f.Driver.DragTo(GrabTarget(new Vector3(0f, -2f, 0f)), 10);
        m_f.Driver.Release();
        Assert.False(LoopSource.isPlaying);
        Vector3 locked = m.transform.position;

        m_f.Driver.Press(new Vector3(locked.x, locked.y, 0f));
        Assert.False(LoopSource.isPlaying);
        m_f.Driver.DragTo(new Vector3(locked.x - 1f, locked.y - 2f, 0f), 10);
        m_f.Driver.Release();
        Assert.Equal(locked, m.transform.position);

        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 4));
        // One second of the picture's own wait, then the base's second.
        Assert.InRange(m_f.Host.FramesRun - lockedAt, 119, 125);
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
