/*
 * Checks the pipe puzzle, in which valves are tapped open in order and the water then runs along
 * the pipe to a glass. A tap counts only if the valve before it is open and no turn is under way;
 * the last counted tap sends the manager's water along its next stretch of path points. The decoy
 * valve locks all valves, runs its own pipe and then resets the network, while water that reaches
 * the glass wins once.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.VanOngNuoc;

[Collection("Engine")]
public sealed class VanOngNuocTests : IDisposable
{
    private readonly LevelFixture m_f = new(VanOngNuocScene.Name);

    public void Dispose() => m_f.Dispose();

    private static VanOngNuoc_Manager M => VanOngNuoc_Manager.Ins;
    private static VanOngNuoc_Lock Valve(int i) => M.vanOngNuoc_Locks[i];
    /// <summary>
    /// Taps a little off the valve's centre. The default wait of 0.6 seconds outlasts the
    /// half-second turn, so the next tap can count; shorter waits are passed to land inside a turn.
    /// </summary>
    private void Tap(int i, double wait = 0.6) => m_f.Driver.TapAndWait(VanOngNuocScene.Valves[i].At + new Vector3(0.2f, 0.2f, 0f), wait);

    [Fact]
    public void AValveWhosePreviousValveIsClosedDoesNotTurnOrCount()
    {
        int count = Valve(1).numberToUnlockWater;
        Tap(1);
        Tap(2);
        Assert.Equal(count, Valve(1).numberToUnlockWater);
        Assert.Equal(Quaternion.identity, Valve(1).transform.rotation);
        Assert.Equal(Quaternion.identity, Valve(2).transform.rotation);
        // No tween was ever made, so the valve did not even start to turn.
        Assert.Null(Valve(1).tweenRotate);
    }

    [Fact]
    public void TapsDuringAHalfSecondTurnAreIgnoredAndEachCountedTapTurns30Degrees()
    {
        var a = Valve(0);
        Assert.InRange(a.numberToUnlockWater, 2, 6);
        // The starting count varies from 2 to 6. Set to 5, it leaves the valve closed after the
        // two taps that count here.
        a.numberToUnlockWater = 5;
        Tap(0, 0.2);
        // Lands 0.2 seconds into the first turn and is dropped, so the count goes from 5 to 4 and
        // not to 3.
        Tap(0, 0.2);
        Assert.Equal(4, a.numberToUnlockWater);
        m_f.Driver.Wait(0.2);
        Assert.Equal(30f, a.transform.eulerAngles.z, 1);
        Tap(0, 0.6);
        Assert.Equal(3, a.numberToUnlockWater);
        Assert.Equal(60f, a.transform.eulerAngles.z, 1);
        Assert.False(M.isAnimWater);
    }

    [Fact]
    public void AValveOfCountWayOneRunsTheWaterThroughTwoPointsAtFiveUnitsASecond()
    {
        var a = Valve(0);
        a.countWay = 1;
        a.numberToUnlockWater = 1;
        Tap(0, 0);
        Assert.True(M.isAnimWater);
        m_f.Driver.Wait(0.1);
        // Down towards the junction, 5/60 of a unit a frame.
        float y = M.transform.position.y;
        // Six frames at 5/60 of a unit each make the half unit checked next.
        m_f.Host.RunFrames(6);
        Assert.Equal(y - 0.5f, M.transform.position.y, 4);
        Assert.True(m_f.Driver.WaitUntil(() => !M.isAnimWater, 3));
        // The index names the next point to head for, so 2 means that points 0 and 1 have been
        // passed and the water rests on point 1.
        Assert.Equal(2, M.currentTargetIndex);
        Assert.Equal(VanOngNuocScene.MainPath[1], M.transform.position);
        m_f.Driver.Wait(1);
        Assert.Equal(VanOngNuocScene.MainPath[1], M.transform.position);
        // B's stretch now begins at the point the walk stopped at.
        VanOngNuocSolution.Open(m_f.Driver, 1);
        Assert.Equal(2, M.initIndex);
        // Starting from 2, the second stretch covers points 2, 3 and 4 and again stops with the
        // index one past the last.
        Assert.Equal(5, M.currentTargetIndex);
    }

    [Fact]
    public void TheDecoyLocksEveryValveRunsItsPipeAndResetsTheNetworkWithoutAWin()
    {
        VanOngNuocSolution.Open(m_f.Driver, 0);
        // A single tap is enough for the decoy, and the short wait looks at the network while its
        // pipe is still running.
        Tap(3, 0.1);
        Assert.All(M.vanOngNuoc_Locks, l => Assert.True(l.isUnlock));
        Assert.True(M.invalidWater!.isAnimWater);
        // Locked out: B does not answer.
        Tap(1, 0.1);
        Assert.Null(Valve(1).tweenRotate);
        Assert.True(m_f.Driver.WaitUntil(() => !M.invalidWater.isAnimWater, 3));
        Assert.All(M.vanOngNuoc_Locks, l =>
        {
            Assert.False(l.isUnlock);
            // The valves get new counts in the starting range, so the puzzle can be played again
            // from scratch.
            Assert.InRange(l.numberToUnlockWater, 2, 6);
            Assert.Equal(Quaternion.identity, l.transform.rotation);
        });
        Assert.Equal(0, M.currentTargetIndex);
        Assert.Equal(VanOngNuocScene.HeadAt, M.transform.position);
        Assert.Equal(VanOngNuocScene.DecoyHeadAt, M.invalidWater.transform.position);
        // A trail time of 0 drops the old trail, so the jump back to the start draws no streak.
        // The normal time returns within the 0.6 seconds waited next.
        Assert.Equal(0f, M.trailRenderer!.time);
        m_f.Driver.Wait(0.6);
        Assert.Equal(PathWalk.KeptTrailTime, M.trailRenderer.time);
        Assert.Equal(0, m_f.Wins);
        // Played again from the start, the run wins.
        new VanOngNuocSolution().Solve(m_f.Driver);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
    }

    [Fact]
    public void TheWaterReachingTheGlassFillsItFadesItsTrailAndWinsOnce()
    {
        new VanOngNuocSolution().Solve(m_f.Driver);
        Assert.Equal(5f, M.trailRenderer!.time);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Driver.Wait(4);
        Assert.Equal(-1.4f, Object.FindObjectOfType<VanOngNuoc_Coc>().waterFlow!.localScale.y, 2);
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
