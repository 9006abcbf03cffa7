/*
 * Checks that a snapped bone is reordered among its siblings and given a new depth, and that
 * placing all bones wins once through DoAnDragManager.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.GanXuongKhungLong_2;

[Collection("Engine")]
public class GanXuongKhungLong_2Tests
{
    /// <summary>
    /// Sorted by name because FindObjectsOfType promises no order; the theory's index then equals
    /// the bone's sibling index, which the test asserts first.
    /// </summary>
    private static List<GanXuongKhungLong_2_target> Bones()
        => Object.FindObjectsOfType<GanXuongKhungLong_2_target>().OrderBy(b => b.name).ToList();

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(6)]
    public void ASnappedBoneBecomesTheThirdChildAndStepsByItsOldIndex(int which)
    {
        using var f = new LevelFixture(GanXuongKhungLong_2Scene.Name);
        var bone = Bones()[which];
        int count = bone.transform.parent.childCount;
        // Read before the carry, since the snap moves the bone to index 2. With 10 children, a
        // bone from index 6 would end at zAxis - 4 and one from index 2 at zAxis - 8.
        int before = bone.transform.GetSiblingIndex();
        Assert.Equal(which, before);
        f.Driver.Carry(bone, bone.rightPos);
        Assert.True(bone.IsDone);
        Assert.Equal(2, bone.transform.GetSiblingIndex());
        Assert.Equal(bone.zAxis - (count - before), bone.transform.position.z, 3);
    }

    [Fact]
    public void EveryBoneInPlaceWinsOnceThroughTheKitManager()
    {
        using var f = new LevelFixture(GanXuongKhungLong_2Scene.Name);
        var manager = Object.FindObjectOfType<DoAnDragManager>();
        Assert.Equal(Bones().Count, manager.drags.Length);
        new GanXuongKhungLong_2Solution().Solve(f.Driver);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        Assert.All(Bones(), b => Assert.Equal(b.rightPos.x, b.transform.position.x, 3));
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }
}
