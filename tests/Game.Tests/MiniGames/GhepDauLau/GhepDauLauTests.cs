/*
 * Checks the skull puzzle of the GhepDauLau level through the manager's dragObjectArray, in which
 * index 0 is the jaw. Bones are pressed and carried with the scripted pointer, and the tests then
 * read their snap state, collider and sorting order, the clips being played and the number of
 * wins.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;
using static Game.Tests.MiniGames.SnapPoint.Kit.KitScenes;

namespace Game.Tests.MiniGames.GhepDauLau;

[Collection("Engine")]
public class GhepDauLauTests
{
    private static GhepDauLau_DragObject[] Bones() => GhepDauLau_Manager.Ins!.dragObjectArray;

    [Fact]
    public void TheJawStartsLockedInPlaceAndASnappedBoneKeepsItsOwnSortingOrder()
    {
        using var f = new LevelFixture(GhepDauLauScene.Name);
        f.Driver.Wait(0.3);
        var jaw = Bones()[0];
        // No input has been given yet: the jaw has to be snapped, upright and locked by the
        // scene's own start.
        Assert.True(jaw.isSnapped);
        Assert.False(jaw._collider!.enabled);
        Assert.Same(jaw.PointSnapArray[0], jaw.currentPointSnap);
        Assert.Equal(0f, jaw.transform.eulerAngles.z, 3);

        var crown = Bones()[2];
        int order = crown.initOrderNum;
        Assert.Equal(3, order);
        SnapSolutions.CarryHome(f.Driver, crown);
        Assert.True(crown.isSnapped);
        Assert.False(crown._collider!.enabled);
        Assert.Equal(order, crown.spriteRenderer!.sortingOrder);
        Assert.Equal(0f, crown.transform.eulerAngles.z, 3);
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void TheClipsPlayThroughTheQuietOperationSoADropRightAfterThePickIsSilent()
    {
        using var f = new LevelFixture(GhepDauLauScene.Name);
        SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
        f.Driver.Wait(0.3);
        var manager = GhepDauLau_Manager.Ins!;
        var bone = Bones()[1];
        Vector3 at = bone.transform.position;
        f.Driver.Press(new Vector3(at.x, at.y, 0f));
        Assert.True(Playing(manager.clipPick));
        // The release comes while the pick clip is still sounding, so the drop clip must not
        // start.
        f.Driver.Release();
        Assert.False(Playing(manager.clipDown));
        // Once the sources are quiet the drop plays.
        f.Driver.Wait(2);
        PressAndRelease(f, bone);
        f.Driver.Wait(2);
        Assert.False(Playing(manager.clipPick));
        // Read again, because the press and release above may have moved the bone.
        at = bone.transform.position;
        f.Driver.Press(new Vector3(at.x, at.y, 0f));
        // Holding for 2 s lets the pick clip run out before the release.
        f.Driver.Wait(2);
        f.Driver.Release();
        Assert.True(Playing(manager.clipDown));
    }

    [Fact]
    public void WithEveryBoneLockedAndEveryColliderOffTheSkullIsWonOnce()
    {
        using var f = new LevelFixture(GhepDauLauScene.Name);
        new GhepDauLauSolution().Solve(f.Driver);
        Assert.All(Bones(), b => Assert.False(b._collider!.enabled));
        // The second run finds the colliders off and can lift nothing, so it must not add another
        // win.
        new GhepDauLauSolution().Solve(f.Driver);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
    }
}
