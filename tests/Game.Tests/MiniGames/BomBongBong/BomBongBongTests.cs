/*
 * Works the pump of the BomBongBong scene by pressing its handle and dragging it up and down.
 * Downward movement blows up the balloon, upward movement does not, and the game is won once the
 * balloon reaches WinScale. The tests count drag frames, because growth depends on how many frames
 * the handle moves down, and they also follow the handle's limits and the looping pump sound.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.BomBongBong;

[Collection("Engine")]
public sealed class BomBongBongTests : IDisposable
{
    private readonly LevelFixture m_f = new(BomBongBongScene.Name);

    /// <summary>
    /// The rating prompt has to be answered before a test presses the pump.
    /// </summary>
    public BomBongBongTests() => m_f.Driver.WaitForRatingPromptAndSayLater();

    public void Dispose() => m_f.Dispose();

    private static HeadPump Pump => Object.FindObjectOfType<HeadPump>();
    private static float Scale => Pump.ball!.transform.localScale.x;

    private static bool Looping() => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.loop && s.clip == BomBongBong_Manager.Ins.bom);

    [Fact]
    public void MovingTheFingerOnlyUpwardLiftsTheHandleButNeverBlowsTheBalloon()
    {
        var pump = Pump;
        // Puts the handle at a height that leaves room for lifting it to Highest.
        pump.transform.position = new Vector3(pump.transform.position.x, 0.5f, 0f);
        m_f.Driver.Press(pump.transform.position);
        m_f.Driver.DragTo(pump.transform.position + new Vector3(0f, 3f, 0f), 30);
        Assert.Equal(0f, Scale);
        Assert.Equal(0f, pump.amountForce);
        Assert.Equal(HeadPump.Highest, pump.transform.position.y, 3);
        Assert.True(Looping());
        m_f.Driver.Release();
        Assert.False(Looping());
    }

    [Theory]
    [InlineData(170, false)]
    [InlineData(190, true)]
    public void TheBalloonNeedsALittleOverThreeSecondsOfDownwardStrokesInAll(int downFrames, bool won)
    {
        Vector3 at = Pump.transform.position;
        // Each downward frame adds 0.5 / 60 to the scale. 170 frames give about 1.417, which is
        // too little; 190 would give about 1.583, but growth stops at the win. They are split into
        // strokes of 50, 50, 50 and 20 or 40, since the handle's travel is limited.
        m_f.Driver.Press(at);
        // Strokes of 50 downward frames and whatever is left, each followed by a way back up.
        for (int left = downFrames; left > 0; left -= 50)
        {
            int n = Math.Min(50, left);
            m_f.Driver.DragTo(at + new Vector3(0f, -0.04f * n, 0f), n);
            m_f.Driver.DragTo(at, 10);
        }
        // Once won, the pump stops blowing.
        if (won) Assert.InRange(Scale, BomBongBong_Ball.WinScale, BomBongBong_Ball.WinScale + 0.01f);
        else Assert.Equal(downFrames * 0.5f / 60f, Scale, 3);
        Assert.Equal(won, BomBongBong_Manager.Ins.IsWinGame);
        m_f.Driver.Release();
        // WaitUntil gives false when the time runs out, which is the expected answer for the lost
        // case.
        Assert.Equal(won, m_f.Driver.WaitUntil(() => m_f.Wins == 1, 1.5));
    }

    [Fact]
    public void TheHandleStaysBetween005And15AndHoldingStillMovesNothing()
    {
        var pump = Pump;
        m_f.Driver.Press(pump.transform.position);
        // The target lies below the handle's range, so the handle has to stop at Lowest while the
        // finger goes on.
        m_f.Driver.DragTo(new Vector3(pump.transform.position.x, -4f, 0f), 150);
        Assert.Equal(HeadPump.Lowest, pump.transform.position.y, 3);
        m_f.Host.RunFrames(10);
        Assert.Equal(0f, pump.dragSpeed);
        Assert.Equal(HeadPump.Lowest, pump.transform.position.y, 3);
        m_f.Driver.DragTo(new Vector3(pump.transform.position.x, 3.7f, 0f), 150);
        Assert.Equal(HeadPump.Highest, pump.transform.position.y, 3);
        m_f.Driver.Release();
    }

    [Fact]
    public void AfterTheWinTheHandleIgnoresTheFingerAndAHeldPumpKeepsItsLoopUntilTheShellStopsIt()
    {
        Vector3 at = Pump.transform.position;
        m_f.Driver.Press(at);
        // Three strokes of 60 frames and one of 5 make 185 downward frames, enough for the win
        // while the finger is still down.
        for (int i = 0; i < 3; i++)
        {
            m_f.Driver.DragTo(at + new Vector3(0f, -2f, 0f), 60);
            m_f.Driver.DragTo(at, 20);
        }
        m_f.Driver.DragTo(at + new Vector3(0f, -0.2f, 0f), 5);
        Assert.True(BomBongBong_Manager.Ins.IsWinGame);
        float scale = Scale;
        float y = Pump.transform.position.y;
        m_f.Driver.DragTo(at + new Vector3(0f, -3f, 0f), 10);
        // Compared without tolerance: after the win a further drag may change neither the balloon
        // nor the handle.
        Assert.Equal(scale, Scale);
        Assert.Equal(y, Pump.transform.position.y);
        m_f.Driver.Release();
        // Before a win the release ends the loop; here it goes on until the win is counted.
        Assert.True(Looping());
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 1.5));
        Assert.False(Looping());
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, m_f.Wins);
    }
}
