/*
 * Checks the stone stacking level: which levels of the stack accept a stone, what lifting a
 * supporting stone does, and when the full stack wins. Stack() reads the manager's static
 * instance, and stones and levels share its index order, so Stone(i) belongs on Level(i). Lay
 * performs a whole careful drop, and the tests then read currentPointSnap, IsFree and the body
 * type, which must agree on whether a stone is held or loose.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepHonSoi;

[Collection("Engine")]
public class XepHonSoiTests
{
    private static XepHonSoi_Manager Stack() => XepHonSoi_Manager.Ins!;

    private static XepHonSoi_DragObject Stone(int i) => Stack().dragObjectArray[i];

    /// <summary>Lifts <paramref name="stone"/> over the stack and lowers it to <paramref name="to"/>, then lets go.</summary>
    private static void Lay(LevelFixture f, XepHonSoi_DragObject stone, Vector3 to)
    {
        Vector3 at = stone.transform.position;
        f.Driver.Press(new Vector3(at.x, at.y, 0f));
        // Up to height 1.2, across, then down: a straight path to the target could run into stones
        // already laid.
        f.Driver.DragTo(new Vector3(at.x, 1.2f, 0f), 12);
        f.Driver.DragTo(new Vector3(to.x, 1.2f, 0f), 12);
        f.Driver.DragTo(new Vector3(to.x, to.y, 0f), 12);
        // The hold gives the stone time to catch up with the finger before the release, and the
        // wait after it leaves time to snap or start falling.
        f.Driver.Wait(0.55);
        f.Driver.Release();
        f.Driver.Wait(0.7);
    }

    private static Vector3 Level(int i) => XepHonSoiScene.Levels()[i];

    [Fact]
    public void AStoneOnALevelAboveAnEmptyOneIsRefusedAndFalls()
    {
        using var f = new LevelFixture(XepHonSoiScene.Name);
        f.Driver.Wait(0.5);
        var stone = Stone(1);
        Lay(f, stone, Level(1));
        Assert.Null(stone.currentPointSnap);
        Assert.True(Stack().pointSnapList[1].IsFree);
        // A refused stone can topple freely, and its drawing order is back to the initial one.
        Assert.False(stone._rb!.freezeRotation);
        Assert.Equal(stone.initOrder, stone.spriteRenderer!.sortingOrder);
        f.Driver.Wait(1.5);
        Assert.True(stone.transform.position.y < Level(1).y - 0.1f);
        Assert.Equal(RigidbodyType2D.Dynamic, stone._rb.bodyType);
    }

    [Fact]
    public void LiftingTheBottomStoneOfThreeKnocksTheTwoAboveLoose()
    {
        using var f = new LevelFixture(XepHonSoiScene.Name);
        f.Driver.Wait(0.5);
        for (int i = 0; i < 3; i++) Lay(f, Stone(i), Level(i));
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(Stack().pointSnapList[i], Stone(i).currentPointSnap));
        // Held stones are kinematic, so gravity does not move them; turning dynamic again is what
        // makes them loose.
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(RigidbodyType2D.Kinematic, Stone(i)._rb!.bodyType));
        f.Driver.Press(Stone(0).transform.position);
        // Read after the press alone, before any drag: lifting stone 0 has already freed the
        // levels of stones 1 and 2 as well.
        Assert.All(Stack().pointSnapList, l => Assert.True(l.IsFree));
        Assert.All(Enumerable.Range(0, 3), i => Assert.Null(Stone(i).currentPointSnap));
        Assert.Equal(RigidbodyType2D.Dynamic, Stone(1)._rb!.bodyType);
        Assert.Equal(RigidbodyType2D.Dynamic, Stone(2)._rb!.bodyType);
        // Pulled out sideways, the bottom stone leaves the two above to fall.
        f.Driver.DragTo(Level(0) + new Vector3(0f, 2.5f, 0f), 4);
        f.Driver.DragTo(new Vector3(-1.0f, 1.5f, 0f), 10);
        f.Driver.Release();
        Vector3 was = Stone(1).transform.position;
        f.Driver.Wait(1.5);
        // The second condition covers a stone that had already dropped during the drag, and so has
        // little left to fall after the release.
        Assert.True(Stone(1).transform.position.y < was.y - 0.2f || Stone(1).transform.position.y < Level(1).y - 0.2f);
    }

    [Fact]
    public void AStoneOnALevelThatIsNotItsOwnBlocksTheWin()
    {
        using var f = new LevelFixture(XepHonSoiScene.Name);
        f.Driver.Wait(0.5);
        // Stones 0 and 1 swap levels while 2 and 3 take their own, filled from the bottom up so
        // that none is refused for an empty level beneath.
        Lay(f, Stone(1), Level(0));
        Lay(f, Stone(0), Level(1));
        Lay(f, Stone(2), Level(2));
        Lay(f, Stone(3), Level(3));
        // Every stone is held, so the missing win can come only from the swapped pair and not from
        // a stone that fell.
        Assert.All(Stack().dragObjectArray, s => Assert.NotNull(s.currentPointSnap));
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
        Assert.False(Stack().ISWINFace1);
    }

    /// <summary>
    /// With the 0.05 height added below, the drops are about 0.255 and 0.354 from the level, one on
    /// each side of the reach.
    /// </summary>
    [Theory]
    [InlineData(-0.25f, true)]
    [InlineData(-0.35f, false)]
    public void TheBottomLevelTakesAStoneOnlyStrictlyInsideTheReach(float off, bool taken)
    {
        using var f = new LevelFixture(XepHonSoiScene.Name);
        f.Driver.Wait(0.5);
        Lay(f, Stone(0), Level(0) + new Vector3(off, 0.05f, 0f));
        Assert.Equal(taken, Stone(0).currentPointSnap == Stack().pointSnapList[0]);
    }
}
