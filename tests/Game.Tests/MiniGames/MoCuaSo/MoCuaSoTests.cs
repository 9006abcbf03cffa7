/*
 * Plays the scene through a simulated finger and checks two stages: boards that drop one after
 * another once their screws are out, then a blind that can be drawn up to win. The constructor
 * lets the scene run for 0.3 seconds and copies the manager's boards before a test touches them.
 * Tests of the blind's movement first empty the chain with FreeTheBlind, then press at Pull and
 * drag. Results are read from the manager's step2 and win flags, the blind's position and the
 * fixture's win count.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.MoCuaSo;

[Collection("Engine")]
public sealed class MoCuaSoTests : IDisposable
{
    private readonly LevelFixture m_f = new(MoCuaSoScene.Name);
    /// <summary>
    /// A copy taken before a board drops. Manager.woods loses boards as they are released, so
    /// indexes into this list keep meaning the same board, with 0 at the head of the chain.
    /// </summary>
    private readonly List<MoCuaSo_Wood> m_boards;

    public MoCuaSoTests()
    {
        m_f.Driver.Wait(0.3);
        m_boards = Manager.woods.ToList();
    }

    public void Dispose() => m_f.Dispose();

    private static MoCuaSo_Manager Manager => MoCuaSo_Manager.instance!;

    private static MoCuaSo_Rem Blind => Object.FindObjectOfType<MoCuaSo_Rem>();

    /// <summary>Boards that no screw holds drop at once, one after another down the chain.</summary>
    private void FreeTheBlind()
    {
        foreach (var board in m_boards) board.screws = Array.Empty<ThaoOcVit_Screw>();
        // step2 turns true with the last board's release, when its fall has barely begun, so more
        // time is run before a caller presses the blind.
        Assert.True(m_f.Driver.WaitUntil(() => Manager.step2, 1));
        m_f.Host.RunRealSeconds(1.5);
    }

    /// <summary>
    /// A grip 0.35 above the lower edge of an opening-sized area centred on the blind. It is worked
    /// out from the blind's present position, so tests store it before dragging; read again later
    /// it would have moved along.
    /// </summary>
    private Vector3 Pull => Blind.transform.position + new Vector3(0f, -MoCuaSoScene.OpeningSize.y / 2f + 0.35f, 0f);

    [Fact]
    public void ABoardWithItsScrewsOutWaitsForTheOneAboveAndDropsInTheFrameItDrops()
    {
        foreach (var screw in m_boards[1].screws) VorScrews.Unscrew(m_f.Driver, screw);
        m_f.Host.RunRealSeconds(1);
        Assert.False(m_boards[1].release);
        Assert.Equal(3, Manager.woods.Count);
        VorScrews.Unscrew(m_f.Driver, m_boards[0].screws[0]);
        var last = m_boards[0].screws[1];
        Vector3 at = last.transform.position;
        // The last screw is pressed by hand and frames are run singly, so the loop ends in the
        // very frame board 0 is released. Running further frames would hide whether board 1 went
        // in that same frame.
        m_f.Driver.Press(new Vector3(at.x, at.y, 0f));
        while (!m_boards[0].release) m_f.Host.RunFrame();
        Assert.True(m_boards[1].release);
        Assert.False(m_boards[2].release);
        m_f.Driver.Release();
        // Board 2 still has its screws, so the chain stops there and step2 stays false.
        Assert.Equal(new[] { m_boards[2] }, Manager.woods);
        Assert.False(Manager.step2);
        var board = m_boards[0];
        Assert.Equal(22, board.spr!.sortingOrder);
        Assert.True(board.pc2D!.isTrigger);
        m_f.Host.RunSeconds(0.5);
        Assert.Equal(1.1f * board.defaultScale.x, board.transform.localScale.x, 3);
        Assert.True(board.transform.position.y < MoCuaSoScene.OpeningAt.y);
    }

    [Fact]
    public void ABoardWithoutScrewsDropsAsSoonAsTheOneAboveHasDropped()
    {
        m_boards[2].screws = Array.Empty<ThaoOcVit_Screw>();
        m_f.Host.RunRealSeconds(1);
        Assert.False(m_boards[2].release);
        // With no settling time after the last screw, the asserts below show that board 2 follows
        // without delay.
        foreach (var screw in m_boards[0].screws.Concat(m_boards[1].screws)) VorScrews.Unscrew(m_f.Driver, screw, settle: 0);
        Assert.True(m_boards[2].release);
        Assert.True(Manager.step2);
    }

    [Fact]
    public void TheBlindWaitsForEveryBoardToDrop()
    {
        Vector3 start = Blind.transform.position;
        // The same gesture is made before and after the boards are gone, so the boards alone
        // explain why the first one fails.
        MoCuaSoSolution.DrawUp(m_f.Driver);
        m_f.Host.RunSeconds(0.6);
        Assert.Equal(start, Blind.transform.position);
        Assert.False(Manager.win);
        FreeTheBlind();
        MoCuaSoSolution.DrawUp(m_f.Driver);
        Assert.True(Manager.win);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
    }

    [Fact]
    public void TheBlindStaysBetweenItsLowestPlaceAndItsTop()
    {
        FreeTheBlind();
        Vector3 start = Blind.transform.position;
        Vector3 pull = Pull;
        m_f.Driver.Press(pull);
        // The finger goes sideways as well as down; the blind must follow neither, hence the exact
        // comparison with its start.
        m_f.Driver.DragTo(pull + new Vector3(0.8f, -2f, 0f), 10);
        m_f.Host.RunFrame();
        Assert.Equal(start, Blind.transform.position);
        // A jump past the top in one frame: no step comes within reach of the top, and the blind is put there.
        m_f.Driver.MoveTo(pull + new Vector3(0f, MoCuaSoScene.BlindTravel + 2f, 0f));
        m_f.Host.RunFrame();
        Assert.Equal(Blind.place!.position, Blind.transform.position);
        Assert.False(Manager.win);
        m_f.Driver.Release();
    }

    [Fact]
    public void LettingGoBelowTheTopStopsTheSoundsAndLeavesTheBlindThere()
    {
        FreeTheBlind();
        SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
        m_f.Host.RunRealSeconds(0.5);
        // Looks through the sound list anew at each call, so one check serves both before and
        // after the release.
        bool Sliding() => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == Manager.rem);
        Vector3 pull = Pull;
        m_f.Driver.Press(pull);
        m_f.Driver.DragTo(pull + new Vector3(0f, 2f, 0f), 20);
        Assert.True(Sliding());
        m_f.Driver.Release();
        Assert.False(Sliding());
        float y = Blind.transform.position.y;
        m_f.Host.RunSeconds(1);
        Assert.Equal(y, Blind.transform.position.y, 4);
        Assert.False(Manager.win);
    }

    /// <summary>
    /// The two rows straddle the reach: stopping 0.29 below the top wins, 0.31 does not.
    /// </summary>
    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(0.31f, false)]
    public void ComingWithinReachOfTheTopWinsAndThenTheBlindNoLongerAnswers(float below, bool wins)
    {
        FreeTheBlind();
        Vector3 pull = Pull;
        float toTop = Blind.place!.position.y - Blind.transform.position.y;
        m_f.Driver.Press(pull);
        // The blind moves as far as the finger, so dragging by the whole gap less the given amount
        // leaves it that amount below the top.
        m_f.Driver.DragTo(pull + new Vector3(0f, toTop - below, 0f), 30);
        Assert.Equal(wins, Manager.win);
        m_f.Driver.Release();
        if (!wins) return;
        m_f.Host.RunSeconds(0.6);
        // The blind covers the last 0.29 by itself after the win.
        Assert.Equal(Blind.place.position, Blind.transform.position);
        // After the win: a press no longer loops the blind's sound, and a release no longer stops the others.
        SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
        SoundManager.Instance.PlayContinue(Manager.bar, 1f);
        Vector3 at = Blind.transform.position;
        m_f.Driver.Press(at + new Vector3(0f, -2f, 0f));
        m_f.Driver.DragTo(at + new Vector3(0f, -3f, 0f), 10);
        Assert.Equal(Blind.place.position, Blind.transform.position);
        m_f.Driver.Release();
        Assert.Contains(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == Manager.bar);
        Assert.DoesNotContain(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == Manager.rem);
    }
}
