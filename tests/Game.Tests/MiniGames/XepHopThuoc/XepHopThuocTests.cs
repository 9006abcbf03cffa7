using Brevanollo.Levels;
using Game.Tests.Levels;
using static Game.Tests.MiniGames.SnapPoint.Kit.KitScenes;

namespace Game.Tests.MiniGames.XepHopThuoc;

[Collection("Engine")]
public class XepHopThuocTests
{
    private static XepHopThuoc_Medical Box() => XepHopThuoc_Medical.Ins!;

    /// <summary>The splash's music, which the fixture's level load skips the end of, stops as the splash's end stops
    /// it: the game's clips go through <c>SoundManager.Play</c>, silent while a pooled source plays.</summary>
    private static void EndSplashMusic() => SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);

    [Fact]
    public void ItemsStartingWithinReachOfAFreeCompartmentBeginInItSilentlyAndUntiltedWithoutWinning()
    {
        using var f = new LevelFixture(XepHopThuocScene.Name);
        var items = Box().dragObjectArray;
        f.Driver.Wait(0.3);
        for (int i = 0; i < items.Length; i++)
        {
            bool placed = i >= XepHopThuocSolution.Loose;
            Assert.Equal(placed, items[i].currentPointSnap != null);
            if (!placed) continue;
            var spot = items[i].PointSnapArray[i];
            Assert.Same(spot, items[i].currentPointSnap);
            Assert.Equal(items[i].gameObject, spot.currentObjHold);
            Assert.Equal(XepHopThuocScene.Spots[i], items[i].transform.position);
            Assert.Equal(0, items[i].spriteRenderer!.sortingOrder);
            Assert.Equal(XepHopThuocScene.Items[i].Angle, items[i].transform.eulerAngles.z, 3);
        }
        Assert.False(Playing(Box().clipDown));
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void AnItemDroppedByATakenCompartmentStaysTiltedOnTopSilentlyAndASnapPlaysTheDrop()
    {
        using var f = new LevelFixture(XepHopThuocScene.Name);
        EndSplashMusic();
        var items = Box().dragObjectArray;
        var item = items[0];
        var to = XepHopThuocScene.Spots[4] + new Vector3(-0.3f, 0.25f, 0f);
        f.Driver.Press(item.transform.position);
        f.Driver.DragTo(to, 15);
        // Held until the pick clip is over, so only the miss itself keeps the drop clip silent.
        f.Driver.Wait(1.5);
        f.Driver.Release();
        Assert.False(Playing(Box().clipDown));
        f.Driver.Wait(0.3);
        Assert.Null(item.currentPointSnap);
        Assert.Equal(100, item.spriteRenderer!.sortingOrder);
        Assert.InRange(Math.Abs(SignedAngle(item.transform)), 9.99f, 20.01f);
        // Where it was dropped, give or take the push of the occupant it overlaps.
        Assert.True(Vector2.Distance(to, item.transform.position) < 0.4f);

        f.Driver.Wait(1.5);
        f.Driver.Press(item.transform.position);
        f.Driver.DragTo(XepHopThuocScene.Spots[0], 15);
        f.Driver.Wait(1.5);
        f.Driver.Release();
        Assert.True(Playing(Box().clipDown));
        Assert.Same(item.PointSnapArray[0], item.currentPointSnap);
    }

    [Fact]
    public void ThePickerKeepsAHeldItemOnTheScreenAndTheWinLeavesNothingToPick()
    {
        using var f = new LevelFixture(XepHopThuocScene.Name);
        var items = Box().dragObjectArray;
        f.Driver.Wait(0.2);
        var item = items[1];
        Vector3 at = item.transform.position;
        Vector2 half = SceneKit.HalfView();
        // Grabbed left of its middle: the finger at the right edge would carry it past.
        f.Driver.Press(at + new Vector3(-0.2f, 0f, 0f));
        f.Driver.DragTo(new Vector3(half.x, at.y, 0f), 10);
        f.Driver.Wait(0.05);
        Assert.Equal(half.x, item.transform.position.x, 3);
        Assert.Equal(0f, item.transform.position.z);
        f.Driver.Release();

        new XepHopThuocSolution().Solve(f.Driver);
        Assert.All(items, i => Assert.False(i._collider!.enabled));
        Assert.All(items, i => Assert.Equal(RigidbodyType2D.Static, i._rb!.bodyType));
        Vector3 placed = items[0].transform.position;
        SnapSolutions.Carry(f.Driver, items[0].transform, new Vector3(0f, -2.5f, 0f), settle: 0);
        Assert.Equal(placed, items[0].transform.position);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
    }
}
