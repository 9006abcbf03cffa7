/*
 * Drags the two hands of the level with a simulated finger and checks their limits, their settling
 * on a mark, the sounds and the win. Each test gets a freshly loaded level through m_f. A hand
 * follows the finger inside its clamp box until it comes within 0.15 of its mark, then settles
 * there and ignores the finger. Once both hands are correct, the manager sets WinGame and swaps
 * the eye and mouth objects, and the level's win follows within two seconds.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.MatNaMatCa;

[Collection("Engine")]
public sealed class MatNaMatCaTests : IDisposable
{
    private readonly LevelFixture m_f = new(MatNaMatCaScene.Name);

    public void Dispose() => m_f.Dispose();

    private static MatNaMatCa_Manager Manager => MatNaMatCa_Manager.Ins!;

    /// <summary>
    /// The move loop and the settling clip both play on this one processor, so the tests tell them
    /// apart by clip and loop flag.
    /// </summary>
    private static AudioSource Third => SoundManager.Instance.ListSoundProcessor[2];

    [Fact]
    public void AHandDraggedBeyondItsBoxStopsAtTheEdgeAndItsShoulderTurnsWithItsHeight()
    {
        var hand = Manager.hands[1];
        Vector3 at = hand.transform.position;
        m_f.Driver.Press(at);
        // The target lies beyond the box on both axes. In ClampX and ClampY, x is the lower limit
        // and y the upper one, so the hand must stop at both y values.
        m_f.Driver.DragTo(new Vector3(9f, 9f, 0f), 10);
        Assert.Equal(hand.ClampX.y, hand.transform.position.x, 4);
        Assert.Equal(hand.ClampY.y, hand.transform.position.y, 4);
        // eulerAngles may report a negative turn as a large positive angle; DeltaAngle from 0
        // brings it into the signed range, for example 330 to -30, so that it can be compared with
        // the limit.
        Assert.Equal(hand.shoulder!.ClampRotateZ.y, Mathf.DeltaAngle(0f, hand.shoulder.transform.eulerAngles.z), 3);
        // The finger was not lifted, so this also shows that a hand held at one corner of its box
        // can still be led to the opposite one.
        m_f.Driver.DragTo(new Vector3(-9f, -9f, 0f), 10);
        Assert.Equal(hand.ClampX.x, hand.transform.position.x, 4);
        Assert.Equal(hand.ClampY.x, hand.transform.position.y, 4);
        Assert.Equal(hand.shoulder.ClampRotateZ.x, Mathf.DeltaAngle(0f, hand.shoulder.transform.eulerAngles.z), 3);
        m_f.Driver.Release();
        Assert.False(hand.IsCorrect);
    }

    [Fact]
    public void AMarkOutsideTheBoxIsNeverReached()
    {
        var hand = Manager.hands[0];
        // The mark is put 0.3 beyond the right edge. That is more than the settling distance of
        // 0.15, so a hand stopped at the edge cannot settle.
        hand.correctpos!.position = new Vector3(hand.ClampX.y + 0.3f, 0f, 0f);
        m_f.Driver.Carry(hand.transform.position, hand.correctpos.position, 30, settle: 0.7);
        Assert.False(hand.IsCorrect);
        Assert.Equal(hand.ClampX.y, hand.transform.position.x, 4);
    }

    [Fact]
    public void AReleaseAwayFromTheMarkStopsTheMoveLoopAndLeavesTheHandWhereItIs()
    {
        var hand = Manager.hands[0];
        // 0.6 below the mark is well outside the settling distance, so the release leaves the hand
        // free.
        Vector3 to = hand.correctpos!.position + new Vector3(0f, -0.6f, 0f);
        m_f.Driver.Press(hand.transform.position);
        Assert.True(Third.isPlaying && Third.clip == Manager.move && Third.loop);
        m_f.Driver.DragTo(to, 20);
        m_f.Driver.Release();
        Assert.False(Third.isPlaying);
        // After a second the hand must still be where the finger left it, neither returning to its
        // start nor drifting to the mark.
        m_f.Driver.Wait(1);
        Assert.Equal(to.x, hand.transform.position.x, 3);
        Assert.Equal(to.y, hand.transform.position.y, 3);
        Assert.False(hand.IsCorrect);
    }

    [Fact]
    public void TheFirstHandSettlesDuringTheDragAndTheGameWaitsForTheSecond()
    {
        var first = Manager.hands[0];
        Vector3 mark = first.correctpos!.position;
        m_f.Driver.Press(first.transform.position);
        m_f.Driver.DragTo(mark + new Vector3(0.1f, 0f, 0f), 20);
        // Within 0.15: it settles without a release and ignores the finger from now on.
        Assert.True(first.IsCorrect);
        Assert.True(Third.clip == Manager.fish && !Third.loop);
        // The finger goes on to 1.5 below the mark while the hand is settling. The hand must end
        // on the mark itself, not at the finger nor at the 0.1 offset where it was caught.
        m_f.Driver.DragTo(mark + new Vector3(0f, -1.5f, 0f), 10);
        m_f.Driver.Release();
        m_f.Driver.Wait(0.7);
        Assert.Equal(mark.x, first.transform.position.x, 3);
        Assert.Equal(mark.y, first.transform.position.y, 3);
        Assert.False(Manager.WinGame);
        // With one hand correct the first eyes must still show; the swap belongs to the win.
        Assert.True(Manager.eye1!.activeSelf && !Manager.eye2!.activeSelf);
        var second = Manager.hands[1];
        m_f.Driver.Carry(second.transform.position, second.correctpos!.position, 30, settle: 0.2);
        Assert.True(Manager.WinGame);
        Assert.True(!Manager.eye1.activeSelf && !Manager.mouth1!.activeSelf && Manager.eye2.activeSelf && Manager.mouth2!.activeSelf);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
    }
}
