/*
 * Drives the shoe level with simulated pointer input and checks a shoe while it is held, dropped
 * on its place, dropped wide of it and taken away again. Each test loads its own LevelFixture,
 * gets the shoes through DanhGiaySolution and moves them with f.Driver. Scale, position and tilt
 * reach their final values only some time after the release, so the tests wait before they check
 * them.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.DanhGiay;

[Collection("Engine")]
public class DanhGiayTests
{
    private static GiayDrag[] Shoes() => DanhGiaySolution.Shoes();

    [Theory]
    [InlineData(0, -1f)]
    [InlineData(1, 1f)]
    public void AShoeGrowsWhileHeldAndKeepsItsMirrorSide(int index, float side)
    {
        using var f = new LevelFixture(DanhGiayScene.Name);
        var shoe = Shoes()[index];
        // The sign of the x scale is the mirror side, so both sizes below must carry it: shoe 0 is
        // -1.2 wide while held and -1 again 0.4 s after the release.
        Assert.Equal(side, shoe.transform.localScale.x);
        Vector3 p = shoe.transform.position;
        f.Driver.Press(new Vector3(p.x, p.y, 0f));
        f.Driver.DragTo(new Vector3(p.x + 0.3f, p.y + 0.6f, 0f), 24);
        Assert.Equal(new Vector3(side * 1.2f, 1.2f, 0f), shoe.transform.localScale);
        f.Driver.Release();
        f.Driver.Wait(0.4);
        Assert.Equal(new Vector3(side, 1f, 0f), shoe.transform.localScale);
    }

    [Fact]
    public void APlacedShoeStaysPlacedWhenTakenAwayAgain()
    {
        using var f = new LevelFixture(DanhGiayScene.Name);
        var shoes = Shoes();
        f.Driver.Carry(shoes[0], shoes[0].rightPos);
        Assert.True(shoes[0].IsDone);
        // Dropping the placed shoe far off must not clear IsDone: the win below comes once the
        // others are placed, with this one still lying at y = -3.
        f.Driver.Carry(shoes[0], new Vector2(0f, -3f));
        Assert.True(shoes[0].IsDone);
        foreach (var shoe in shoes.Skip(1)) f.Driver.Carry(shoe, shoe.rightPos);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        Assert.Equal(-3f, shoes[0].transform.position.y, 2);
    }

    [Fact]
    public void ASnappedShoeLiesOneUnitBehindItsDragDepth()
    {
        using var f = new LevelFixture(DanhGiayScene.Name);
        var shoe = Shoes()[2];
        f.Driver.Carry(shoe, shoe.rightPos);
        Assert.Equal(shoe.zAxis - 1f, shoe.transform.position.z, 3);
        // The snap move goes to the drag depth first, so a second snap ends there again.
        f.Driver.PressAndRelease(shoe.transform.position, settle: 0.7);
        Assert.Equal(shoe.zAxis - 1f, shoe.transform.position.z, 3);
    }

    [Theory]
    [InlineData(0.45f, true)]
    [InlineData(0.5f, false)]
    public void AShoeSnapsOnlyStrictlyInsideTheSnapDistance(float away, bool snaps)
    {
        using var f = new LevelFixture(DanhGiayScene.Name);
        var shoe = Shoes()[3];
        shoe.transform.eulerAngles = new Vector3(0f, 0f, 10f);
        // Place, radius and position are set by hand, so the distance is exactly `away`: 0.45 is
        // under 0.5 and snaps, while 0.5 equals the limit and misses.
        shoe.rightPos = new Vector2(0f, -2.5f);
        shoe.distCheck = 0.5f;
        shoe.transform.position = new Vector3(away, -2.5f, shoe.zAxis);
        f.Host.RunFrame();
        f.Driver.PressAndRelease(new Vector3(away, -2.5f, 0f), settle: 0.7);
        Assert.Equal(snaps, shoe.IsDone);
        Assert.Equal(snaps ? 0f : away, shoe.transform.position.x, 3);
        // A snap keeps the shoe's tilt; a miss turns it back to how it lay at the start.
        Assert.Equal(snaps ? 10f : 0f, shoe.transform.eulerAngles.z, 1);
    }
}
