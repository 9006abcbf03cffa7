/*
 * Plays the bowl-stacking level through a simulated pointer and checks its two steps: sliding
 * bowls sideways onto the centre line, then lifting them into a stack. xUnit builds a new instance
 * for each test, so each one loads the level through m_f and unloads it in Dispose. The tests
 * reach the bowls through the manager's static instance, which the loaded level provides. Stacking
 * tests must run CentreAll first, because the bowls move vertically only once the second step has
 * begun.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepChongChen;

/// <summary>
/// Classes in one xUnit collection run one after another, which matters here because the level is
/// reached through static state.
/// </summary>
[Collection("Engine")]
public sealed class XepChongChenTests : IDisposable
{
    private readonly LevelFixture m_f = new(XepChongChenScene.Name);

    public void Dispose() => m_f.Dispose();

    private static XepChongChen_Manager Manager => XepChongChen_Manager.instance!;

    private static XepChongChen_Chen Bowl(int i) => Manager.chen[i];

    /// <summary>
    /// Drops the depth, so a pointer path built from this point stays on the z 0 plane.
    /// </summary>
    private static Vector3 At(Component c) => new(c.transform.position.x, c.transform.position.y, 0f);

    private void CentreAll()
    {
        foreach (var b in Manager.chen) XepChongChenSolution.Centre(m_f.Driver, b);
        // The glide to the centre takes a second, so 1.2 s leaves the bowls at rest before a test
        // lifts one.
        m_f.Driver.Wait(1.2);
    }

    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(-0.29f, true)]
    [InlineData(0.31f, false)]
    [InlineData(-0.31f, false)]
    public void ABowlLetGoWithinThreeTenthsOfItsColumnGlidesToTheCentreLineInASecond(float off, bool right)
    {
        var bowl = Bowl(0);
        Vector3 p = At(bowl);
        // With settle 0 the flag is read right at the release, before any glide could bring the
        // bowl closer.
        m_f.Driver.Carry(p, new Vector3(bowl.defaultX + off, p.y, 0f), 10, settle: 0);
        Assert.Equal(right, bowl.isRight);
        m_f.Driver.Wait(0.5);
        // Min and Max order the bounds for either sign: an offset of -0.29 gives the range -0.29
        // to 0.
        if (right) Assert.InRange(bowl.transform.position.x, Mathf.Min(0f, off), Mathf.Max(0f, off));
        // Together with the first half second this makes 1.1 s, just past the end of the glide.
        m_f.Driver.Wait(0.6);
        Assert.Equal(right ? 0f : off, bowl.transform.position.x, 3);
        Assert.Equal(p.y, bowl.transform.position.y, 4);
    }

    [Fact]
    public void SlidingMovesABowlOnlySidewaysAndNeverBeyondHalfAUnit()
    {
        var bowl = Bowl(1);
        Vector3 p = At(bowl);
        m_f.Driver.Press(p);
        // The pointer goes 2 right and 1.5 up, but the bowl stops at x 0.5 and keeps its height.
        m_f.Driver.DragTo(p + new Vector3(2f, 1.5f, 0f), 10);
        m_f.Host.RunFrame();
        Assert.Equal(0.5f, bowl.transform.position.x, 4);
        Assert.Equal(p.y, bowl.transform.position.y, 4);
        m_f.Driver.DragTo(p + new Vector3(-3f, -1f, 0f), 10);
        m_f.Host.RunFrame();
        Assert.Equal(-0.5f, bowl.transform.position.x, 4);
        m_f.Driver.Release();
        Assert.False(bowl.isRight);
        Assert.False(Manager.step2);
    }

    [Fact]
    public void TheSecondStepBeginsAtTheReleaseThatCentresTheLastBowlAndABadSlideUndoesABowl()
    {
        var bowls = Manager.chen;
        for (int i = 0; i < bowls.Length - 1; i++) XepChongChenSolution.Centre(m_f.Driver, bowls[i]);
        Assert.False(Manager.step2);
        // The first bowl slid away again is no longer right, so the last one's slide does not begin the stacking.
        m_f.Driver.Wait(1.1);
        Vector3 p = At(bowls[0]);
        // An offset of 0.45 is more than the 0.3 that counts as centred and less than the 0.5
        // limit, so the bowl really lies where it was let go.
        m_f.Driver.Carry(p, p + new Vector3(0.45f, 0f, 0f), 10, settle: 0.1);
        Assert.False(bowls[0].isRight);
        XepChongChenSolution.Centre(m_f.Driver, bowls[^1]);
        Assert.False(Manager.step2);
        // The last bowl kept its own flag, so putting the first one right again completes the set,
        // whichever bowl comes last.
        XepChongChenSolution.Centre(m_f.Driver, bowls[0]);
        Assert.True(Manager.step2);
        Assert.All(bowls, b => Assert.Equal(RigidbodyType2D.Dynamic, b.GetComponent<Rigidbody2D>().bodyType));
    }

    [Fact]
    public void ALiftedBowlMovesOnlyUpAndPassesThroughTheOthersThenItsBoxGrowsBackInATenthOfASecond()
    {
        CentreAll();
        var bowl = Bowl(XepChongChenScene.StartOrder[0]);
        var box = bowl.GetComponent<BoxCollider2D>();
        Vector3 p = At(bowl);
        m_f.Driver.Press(p);
        Assert.True(box.isTrigger);
        m_f.Driver.DragTo(p + new Vector3(1f, 2f, 0f), 10);
        m_f.Host.RunFrame();
        Assert.Equal(0f, bowl.transform.position.x, 3);
        Assert.Equal(p.y + 2f, bowl.transform.position.y, 2);
        m_f.Driver.Release();
        Assert.False(box.isTrigger);
        // The box is solid again at once but at most half its height; 0.12 s later it must have
        // its full height back.
        Assert.InRange(box.size.y, 0f, bowl.defaultSizeY * 0.5f);
        m_f.Driver.Wait(0.12);
        Assert.Equal(bowl.defaultSizeY, box.size.y, 4);
    }

    [Fact]
    public void ABowlIsHeldAtTheFloorOfTheColumn()
    {
        CentreAll();
        var bowl = Bowl(XepChongChenScene.StartOrder[0]);
        Vector3 p = At(bowl);
        m_f.Driver.Press(p);
        // Two units below the start lies under the floor, so the bowl stops at Floor while the
        // pointer goes on.
        m_f.Driver.DragTo(p + new Vector3(0f, -2f, 0f), 10);
        m_f.Host.RunFrame();
        Assert.Equal(XepChongChen_Chen.Floor, bowl.transform.position.y, 4);
        m_f.Driver.Release();
    }

    [Fact]
    public void TheStackWinsOnceWhenEveryBowlLiesInItsPlace()
    {
        new XepChongChenSolution().Solve(m_f.Driver);
        Assert.True(Manager.win);
        Assert.All(Manager.chen, b => Assert.True(b.distance < XepChongChen_Chen.PlaceReach));
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // Won: the bowls no longer answer the pointer.
        var bowl = Bowl(0);
        Vector3 p = At(bowl);
        m_f.Driver.Carry(p, p + new Vector3(0f, 1.5f, 0f), 10, settle: 1);
        Assert.False(bowl.GetComponent<BoxCollider2D>().isTrigger);
        Assert.Equal(p.y, bowl.transform.position.y, 1);
        // Leaves time for a second win to be raised, which would make the count 2.
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, m_f.Wins);
    }
}
