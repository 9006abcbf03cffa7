/*
 * Tests the vacuum level: a tap switches the cleaner on, and the held nozzle is then dragged over
 * pieces of trash. Arriving on a piece lowers its countToVacuum; at the last pass the piece hides
 * and its debris, currentVoTron, moves along the hose points in Positions, with currentTargetIndex
 * as its place on the way. The level is won once the pieces have been vacuumed.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.HutBui;

[Collection("Engine")]
public sealed class HutBuiTests : IDisposable
{
    private readonly LevelFixture m_f = new(HutBuiScene.Name);

    public void Dispose() => m_f.Dispose();

    private static HutBui_Manager M => HutBui_Manager.Ins;
    private static HutBui_HeadVacuum Nozzle => Object.FindObjectOfType<HutBui_HeadVacuum>();

    private void SwitchOn() => m_f.Driver.TapAndWait(HutBuiScene.CleanerAt, 0.2);

    /// <summary>Passes the held nozzle over <paramref name="t"/> and off it again.</summary>
    private void Pass(HutBui_Trash t)
    {
        // The count drops when the nozzle arrives, so it is moved 0.9 up and off afterwards to let
        // the next pass arrive anew.
        m_f.Driver.DragTo(t.transform.position, 12);
        m_f.Driver.DragTo(t.transform.position + new Vector3(0f, 0.9f, 0f), 8);
    }

    [Fact]
    public void NozzlePassesBeforeTheCleanerIsOnDoNothing()
    {
        var t = M.trashs[4];
        int count = t.countToVacuum;
        m_f.Driver.Press(Nozzle.transform.position);
        for (int i = 0; i < 4; i++) Pass(t);
        m_f.Driver.Release();
        Assert.Equal(count, t.countToVacuum);
        Assert.False(t.done);
        Assert.False(M.canVaccum);
        // Dragging fills the hose points even while the cleaner is off; they are null until the
        // first drag.
        Assert.NotNull(Nozzle.triggerVacuum!.Positions);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void APieceGoesAtItsLastPassAndItsDebrisTravelsTheCopiedHosePointsIntoTheCleaner(int passes)
    {
        var t = M.trashs[4];
        t.countToVacuum = passes;
        SwitchOn();
        m_f.Driver.Press(Nozzle.transform.position);
        // Runs one pass fewer than needed: with 3 passes the count goes to 2 and then 1, and with
        // 1 pass the loop is skipped.
        for (int i = 1; i < passes; i++)
        {
            Pass(t);
            Assert.Equal(passes - i, t.countToVacuum);
            Assert.False(t.done);
        }
        m_f.Driver.DragTo(t.transform.position, 12);
        m_f.Host.RunFrames(2);
        Assert.True(t.done);
        Assert.True(t.IsVacuum);
        Assert.False(t._spriteRenderer!.enabled);
        Assert.False(t._collider!.enabled);
        var debris = t.currentVoTron!;
        var points = Nozzle.triggerVacuum!.Positions!;
        // The index can run past the last point, so it is capped at the end of the hose.
        Assert.Equal(points[Math.Min(t.currentTargetIndex, points.Length - 1)], debris.transform.position);
        // Held still, the points stay as copied: the debris walks them and hides at the cleaner.
        m_f.Host.RunFrames(10);
        Assert.InRange(t.currentTargetIndex, 4, 6);
        Assert.Equal(points[t.currentTargetIndex], debris.transform.position);
        // Moving the nozzle bends the debris's way.
        m_f.Driver.DragTo(t.transform.position + new Vector3(-1f, 1f, 0f), 5);
        // Positions is read again instead of using the earlier array, so that the debris is
        // compared with the hose as it lies after the move.
        Assert.Equal(Nozzle.triggerVacuum.Positions![t.currentTargetIndex], debris.transform.position);
        m_f.Driver.Release();
        m_f.Driver.Wait(1.5);
        Assert.False(debris.activeSelf);
        Assert.Equal(0, m_f.Wins);
    }

    [Fact]
    public void APassBeforeTheNozzleWasEverDraggedHidesItsDebrisAtOnce()
    {
        var t = M.trashs[0];
        t.countToVacuum = 1;
        // Puts the piece under the resting nozzle, so that they touch without a drag. Switching on
        // then counts the pass while there are no hose points for the debris to follow.
        t.transform.position = HutBuiScene.NozzleAt;
        m_f.Host.RunFrames(2);
        SwitchOn();
        Assert.True(t.done);
        Assert.Null(Nozzle.triggerVacuum!.Positions);
        m_f.Host.RunFrames(2);
        Assert.False(t.currentVoTron!.activeSelf);
    }

    [Fact]
    public void TheLastPieceStopsEverySoundAndWinsOnce()
    {
        new HutBuiSolution().Solve(m_f.Driver);
        Assert.All(M.trashs, t => Assert.True(t.IsVacuum));
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // Looks through the sound processors for the clip itself, so a second one still playing it
        // would be found too.
        Assert.DoesNotContain(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == M.hut);
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, m_f.Wins);
    }
}
