/*
 * Checks the stamping level: the lock at the start, the tutorial hands, the fixed order of the
 * spots, the press itself and the timing of the win. Each test has its own fixture in m_f,
 * disposed by Dispose. Free has to come before any stamping, because the stamp ignores presses
 * until then. Seal stamps one spot, and each finished spot leaves the manager's ani list, whose
 * running empty leads to the win.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.DongDau;

[Collection("Engine")]
public sealed class DongDauTests : IDisposable
{
    private readonly LevelFixture m_f = new(DongDauScene.Name);

    public void Dispose() => m_f.Dispose();

    private static DongDau_Dau Stamp => Object.FindObjectOfType<DongDau_Dau>();

    private static List<DongDau_Animation> Spots => DongDauSolution.InOrder();

    /// <summary>
    /// The flag reads the other way round from its name: while ok is true the stamp is locked, and
    /// it can be dragged once ok is false.
    /// </summary>
    private void Free() => Assert.True(m_f.Driver.WaitUntil(() => !Stamp.ok, 4));

    private void Seal(DongDau_Animation spot) => DongDauSolution.Seal(m_f.Driver, Stamp, spot.transform.position);

    [Fact]
    public void TheStampIsLockedForThreeSecondsThenTheHandPointsAtIt()
    {
        var tutorial = Object.FindObjectOfType<DongDau_Tutorial>();
        // Still inside the three seconds, so the drag that follows has to do nothing.
        m_f.Host.RunRealSeconds(2.2);
        Assert.True(Stamp.ok);
        Assert.False(tutorial.Hand1!.activeSelf);
        Vector3 at = Stamp.transform.position;
        m_f.Driver.Press(new Vector3(at.x, at.y, 0f));
        m_f.Driver.DragTo(new Vector3(0f, -1f, 0f), 20);
        m_f.Driver.Release();
        Assert.Equal(at, Stamp.transform.position);
        Assert.Equal(1f, Stamp.transform.localScale.x, 3);

        Free();
        Assert.True(tutorial.Hand1.activeSelf);
        // Read again after the unlocking, so that the press lands on the stamp wherever it stands
        // now.
        at = Stamp.transform.position;
        m_f.Driver.Press(new Vector3(at.x, at.y, 0f));
        Assert.False(tutorial.Hand1.activeSelf);
        Assert.True(tutorial.Hand2!.activeSelf);
        m_f.Driver.DragTo(new Vector3(-1.5f, -2.5f, 0f), 20);
        // The stamp is 1.2 times its size while held and is back to 1 within 0.4 seconds of the
        // release.
        Assert.Equal(1.2f, Stamp.transform.localScale.x, 3);
        Assert.Equal(-1.5f, Stamp.transform.position.x, 2);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.4);
        Assert.Equal(1f, Stamp.transform.localScale.x, 3);
    }

    [Fact]
    public void ALaterSpotIgnoresTheStampUntilTheOneBeforeIsSealed()
    {
        Free();
        var spots = Spots;
        // Round the first spot, so that only the second one is touched.
        Vector3 at = Stamp.transform.position;
        m_f.Driver.Press(new Vector3(at.x, at.y, 0f));
        m_f.Driver.DragTo(new Vector3(-1.6f, -2.6f, 0f), 20);
        m_f.Driver.DragTo(spots[1].transform.position, 20);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(1.5);
        Assert.False(spots[1].done);
        Assert.NotSame(spots[1].pass, spots[1].spr!.sprite);
        // Nothing has left the list of three. The two seals that follow, in order, bring it down
        // to one.
        Assert.Equal(3, DongDau_Manager.instance!.ani.Count);
        Seal(spots[0]);
        Assert.True(spots[0].done);
        Seal(spots[1]);
        Assert.True(spots[1].done);
        Assert.Single(DongDau_Manager.instance.ani);
    }

    [Fact]
    public void TheStampSealsOnTouchAndPressesDownFromWhereThePressVisualStoodAtTwoSeconds()
    {
        Free();
        var spot = Spots[0];
        Vector3 dongRest = spot.dong!.position;
        // The press depth is measured from this position further down, so it has to match the
        // spot's own starting point first.
        Assert.Equal(dongRest, spot.defaultPosition);
        Vector3 at = Stamp.transform.position;
        m_f.Driver.Press(new Vector3(at.x, at.y, 0f));
        // There is no release here on purpose: touching the spot must be enough to seal it.
        m_f.Driver.DragTo(spot.transform.position, 24);
        // Still held: sealed already, the stamp hidden on the spot and held still.
        Assert.Same(spot.pass, spot.spr!.sprite);
        Assert.Equal(0f, Stamp.sprRenderer!.color.a);
        Assert.False(Stamp.canDrag);
        Assert.Equal(spot.transform.position, Stamp.transform.position);
        float lowest = dongRest.y;
        // The lowest height is followed frame by frame, because a look at the end alone could miss
        // the deepest point of the press.
        for (int i = 0; i < 60 && !spot.done; i++)
        {
            m_f.Host.RunFrame();
            lowest = Mathf.Min(lowest, spot.dong.position.y);
        }
        Assert.True(spot.done);
        Assert.Equal(dongRest.y - DongDau_Animation.PressDepth, lowest, 2);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.6);
        Assert.Equal(1f, Stamp.transform.localScale.x, 3);
        // After the press the stamp goes back to its own default position, visible again and at
        // normal size.
        Assert.True((Stamp.defaultPosition - Stamp.transform.position).magnitude < 1e-3f, Stamp.transform.position.ToString());
        Assert.Equal(1f, Stamp.sprRenderer.color.a);
        Assert.Equal(0, m_f.Wins);
    }

    [Fact]
    public void TheWinComesASecondAfterTheLastSealAndTheBasesSecond()
    {
        Free();
        var spots = Spots;
        foreach (var spot in spots.Take(spots.Count - 1)) Seal(spot);
        var last = spots[^1];
        Vector3 at = Stamp.transform.position;
        // Dragged by hand instead of through Seal, so that the clock below starts as soon as done
        // is set.
        m_f.Driver.Press(new Vector3(at.x, at.y, 0f));
        m_f.Driver.DragTo(last.transform.position, 24);
        m_f.Driver.Release();
        Assert.True(m_f.Driver.WaitUntil(() => last.done, 1));
        Assert.Empty(DongDau_Manager.instance!.ani);
        // No win at 1.9 seconds and one at 2.1: this brackets the level's own second plus the
        // base's second.
        m_f.Host.RunRealSeconds(1.9);
        Assert.Equal(0, m_f.Wins);
        m_f.Host.RunRealSeconds(0.2);
        Assert.Equal(1, m_f.Wins);
    }
}
