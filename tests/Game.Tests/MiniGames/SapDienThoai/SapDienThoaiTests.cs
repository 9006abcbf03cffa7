/*
 * Drags a charger plug to its socket and checks the snap, the drop sound and the timed charge that
 * wins the level. Plugging in happens while the finger is still down, whereas the drop sound
 * belongs to a release outside the socket, so the tests look at the state both before and after
 * Release. The charge bar waits for the low-battery blink to finish its cycle, which makes the
 * last test line up with that cycle first.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.SapDienThoai;

[Collection("Engine")]
public sealed class SapDienThoaiTests : IDisposable
{
    private readonly LevelFixture m_f = new(SapDienThoaiScene.Name);

    /// <summary>
    /// Runs after the field initializer has loaded the level, so BGM1 is stopped before any test
    /// looks at the sound sources.
    /// </summary>
    public SapDienThoaiTests() => SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);

    public void Dispose() => m_f.Dispose();

    private static SapDienThoai_Charge Plug => Object.FindObjectOfType<SapDienThoai_Charge>();
    private static SapDienThoai_Pin Pin => SapDienThoai_Manager.Ins.pin!;

    private static bool Playing(AudioClip? clip) => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == clip);

    [Theory]
    [InlineData(0.09f, true)]
    [InlineData(0.11f, false)]
    public void ThePlugGoesInWithinATenthOfTheSocketWhileTheFingerIsStillDown(float off, bool plugged)
    {
        var plug = Plug;
        // Grip is added to the press and to the target alike, so the plug itself, not the finger,
        // ends at the socket plus the offset.
        m_f.Driver.Press(plug.transform.position + SapDienThoaiScene.Grip);
        m_f.Driver.DragTo(SapDienThoaiScene.SocketAt + new Vector3(off, 0f, 0f) + SapDienThoaiScene.Grip, 20);
        m_f.Driver.Wait(0.2);
        Assert.Equal(plugged, plug.isCorrect);
        m_f.Driver.Wait(0.3);
        // Still held: the drop clip has not played either way.
        Assert.False(Playing(plug.drop));
        m_f.Driver.Release();
        Assert.Equal(!plugged, Playing(plug.drop));
        m_f.Driver.Wait(0.5);
        if (plugged) Assert.Equal(SapDienThoaiScene.SocketAt, plug.transform.position);
        else Assert.Equal(SapDienThoaiScene.SocketAt.x + off, plug.transform.position.x, 3);
    }

    [Fact]
    public void APlugLetGoElsewhereStaysThereAndCanBeTakenAgain()
    {
        Vector3 away = new(-1.2f, -2.8f, 0f);
        SapDienThoaiSolution.PlugTo(m_f.Driver, away);
        Assert.False(Plug.isCorrect);
        Assert.Equal(away.x, Plug.transform.position.x, 3);
        Assert.Equal(away.y, Plug.transform.position.y, 3);
        SapDienThoaiSolution.PlugTo(m_f.Driver, SapDienThoaiScene.SocketAt);
        Assert.True(Plug.isCorrect);
    }

    [Fact]
    public void TheChargeBarWaitsForTheEndOfTheBlinkCycleThenFillsInFiveSecondsAndWinsOnce()
    {
        // Plugged in 0.5 s into a cycle: the plug arrives at 1.2 s, the bar comes at the cycle's end at 2 s.
        m_f.Driver.Wait(2 - (m_f.Driver.Frames % 120) / 60.0);
        // The wait above ends on a boundary of the 120-frame blink cycle. At frame 150, for
        // example, 30 frames are over, so it waits 2 - 0.5 = 1.5 s, to frame 240.
        int start = m_f.Driver.Frames;
        var low = Pin.lowPinSpriteRenderer!.gameObject;
        SapDienThoaiSolution.PlugTo(m_f.Driver, SapDienThoaiScene.SocketAt);
        Assert.True(Plug.isCorrect);
        m_f.Driver.WaitUntil(() => Pin.highPin!.gameObject.activeSelf, 4);
        double seconds = (m_f.Driver.Frames - start) / 60.0;
        // An engine object converts to false once destroyed, so this asks for the low pin to be
        // gone, not just hidden.
        Assert.False(low);
        Assert.InRange(seconds, 1.5, 2.6);
        Assert.True(Playing(Pin.charging));
        // No win may come within 4.8 s of the bar appearing; the next wait then allows up to 1.5 s
        // more.
        m_f.Driver.Wait(4.8);
        Assert.Equal(0, m_f.Wins);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 1.5));
        Assert.Equal(SapDienThoai_Pin.FullScale, Pin.highPin!.localScale.x, 2);
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
