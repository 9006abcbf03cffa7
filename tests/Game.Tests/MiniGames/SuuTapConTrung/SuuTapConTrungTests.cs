/*
 * Plays the insect case level and checks how insects snap into compartments, what a missed drop
 * looks and sounds like, and when the case is won. Each test opens a fixture, carries insects with
 * its driver and compares their snap points with the compartments. An insect and its compartment
 * refer to each other, so placement is checked from both sides.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;
using static Game.Tests.MiniGames.SnapPoint.Kit.KitScenes;

namespace Game.Tests.MiniGames.SuuTapConTrung;

[Collection("Engine")]
public class SuuTapConTrungTests
{
    private static SuuTapConTrung_DragObject[] Insects() => SuuTapConTrung_Manager.Ins!.dragObjectArray;

    /// <summary>
    /// Reads the first insect's array. The identity checks against other insects hold because they
    /// share the same snap points.
    /// </summary>
    private static SuuTapConTrung_PointSnap Compartment(int i) => Insects()[0].PointSnapArray[i];

    [Fact]
    public void InsectsStartingNearAFreeCompartmentAreInItUnlockedAndCountForTheWin()
    {
        using var f = new LevelFixture(SuuTapConTrungScene.Name);
        f.Driver.Wait(0.3);
        var (butterfly, beetle) = (Insects()[0], Insects()[1]);
        Assert.Same(Compartment(0), butterfly.currentPointSnap);
        Assert.Same(butterfly.gameObject, Compartment(0).currentObjHold);
        Assert.Same(Compartment(5), beetle.currentPointSnap);
        Assert.Equal(SuuTapConTrungScene.Compartments[0], butterfly.transform.position);
        Assert.Equal(0, butterfly.spriteRenderer!.sortingOrder);
        Assert.All(Insects().Skip(2), i => Assert.Null(i.currentPointSnap));
        Assert.Equal(0, f.Wins);

        // Unlocked: a press takes the beetle out and frees its compartment at once.
        Vector3 at = beetle.transform.position;
        f.Driver.Press(at);
        // Checked between press and release, which proves that the press itself frees the
        // compartment, not the later drop.
        Assert.True(Compartment(5).IsFree);
        Assert.Null(beetle.currentPointSnap);
        f.Driver.Release();
        // Released where it was pressed, the beetle snaps back into the compartment it just left.
        Assert.Same(Compartment(5), beetle.currentPointSnap);

        // The two count: pinning the seven others wins.
        new SuuTapConTrungSolution().Solve(f.Driver);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }

    [Fact]
    public void AGoodDropIsSilentAndAMissSoundsTheDropAndStaysDrawnAboveTheOthers()
    {
        using var f = new LevelFixture(SuuTapConTrungScene.Name);
        SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
        var manager = SuuTapConTrung_Manager.Ins!;
        var ladybug = Insects()[2];
        // With no settling time the sound and the pose are read right at the drop, before a short
        // clip could end unnoticed.
        SnapSolutions.Carry(f.Driver, ladybug.transform, SuuTapConTrungScene.Compartments[1], settle: 0);
        Assert.Same(Compartment(1), ladybug.currentPointSnap);
        Assert.False(Playing(manager.clipDown));
        Assert.Equal(0, ladybug.spriteRenderer!.sortingOrder);
        Assert.Equal(0f, ladybug.transform.position.z);
        Assert.True(ladybug._collider!.enabled);
        f.Driver.Wait(1);

        var bee = Insects()[3];
        // Aimed about 0.22 from the centre of the compartment the ladybug now holds, so the bee
        // finds no place there.
        SnapSolutions.Carry(f.Driver, bee.transform, SuuTapConTrungScene.Compartments[1] + new Vector3(0.2f, 0.1f, 0f), settle: 0);
        Assert.Null(bee.currentPointSnap);
        Assert.True(Playing(manager.clipDown));
        f.Driver.Wait(0.4);
        Assert.Equal(100, bee.spriteRenderer!.sortingOrder);
        // A missed insect is left tilted by 10 to 20 degrees. The absolute value accepts either
        // direction, and the ends have 0.01 of slack.
        Assert.InRange(Math.Abs(SignedAngle(bee.transform)), 9.99f, 20.01f);
    }

    [Fact]
    public void ThePassedWinTestTurnsEveryColliderOffSoTheCaseIsWonOnce()
    {
        using var f = new LevelFixture(SuuTapConTrungScene.Name);
        new SuuTapConTrungSolution().Solve(f.Driver);
        Assert.All(Insects(), i => Assert.False(i._collider!.enabled));
        Assert.All(Insects(), i => Assert.Equal(0f, i.transform.eulerAngles.z, 3));
        var last = Insects()[^1];
        Vector3 at = last.transform.position;
        // With its collider off the insect cannot be grabbed, so this carry must leave it in
        // place.
        SnapSolutions.Carry(f.Driver, last.transform, new Vector3(0f, -2.5f, 0f));
        Assert.Equal(at, last.transform.position);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        // Time for a second win to show up, if one were pending.
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
    }
}
