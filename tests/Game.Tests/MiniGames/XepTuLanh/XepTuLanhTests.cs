/*
 * Plays the fridge level and checks when an item is accepted on its spot: something must support
 * it from below, be it a placed item, a loose one or a shelf. The tests carry items with the
 * fixture's driver, then read the item's snap point, body, tilt and drawing order. Items come from
 * the static manager by index, so the fixture must exist before any helper is called, and the
 * indices depend on the order of the scene's array.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;
using static Game.Tests.MiniGames.SnapPoint.Kit.KitScenes;

namespace Game.Tests.MiniGames.XepTuLanh;

[Collection("Engine")]
public class XepTuLanhTests
{
    private static XepTuLanh_Manager Fridge() => XepTuLanh_Manager.Ins!;

    private static XepTuLanh_DragObject Item(int i) => Fridge().dragObjectArray[i];

    /// <summary>
    /// Each row pairs an item with the one its spot rests on: item 1 needs item 0, and item 7 needs
    /// item 6.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(7, 6)]
    public void AnItemThatCannotFloatIsRefusedUntilTheItemBelowItsSpotIsInAndPlaysOnlyTheDropClip(int upper, int lower)
    {
        using var f = new LevelFixture(XepTuLanhScene.Name);
        SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
        var item = Item(upper);
        Assert.True(item.isObjFly);
        // Let go exactly on its spot: the ray from the spot meets the item's own collider, which never counts.
        SnapSolutions.CarryHome(f.Driver, item, settle: 0);
        Assert.Null(item.currentPointSnap);
        Assert.True(item.PointSnapArray[0].IsFree);
        Assert.True(Playing(Fridge().drop));
        Assert.False(Playing(Fridge().right));
        f.Driver.Wait(0.4);
        // A miss tilts the item by 10 to 20 degrees to either side. Abs drops the side, and the
        // margins of 0.01 absorb rounding.
        Assert.InRange(Math.Abs(SignedAngle(item.transform)), 9.99f, 20.01f);
        // A missed item stays drawn above the others.
        Assert.Equal(100, item.spriteRenderer!.sortingOrder);
        Assert.False(item.isSnapped);

        SnapSolutions.CarryHome(f.Driver, Item(lower));
        f.Driver.Wait(1.5);
        // The same drop as before, now accepted: only the item below has changed.
        SnapSolutions.CarryHome(f.Driver, item, settle: 0);
        Assert.Same(item.PointSnapArray[0], item.currentPointSnap);
        Assert.True(item.isSnapped);
        Assert.True(Playing(Fridge().right));
        // A static body neither falls nor gets pushed, so a placed item can carry the next one.
        Assert.Equal(RigidbodyType2D.Static, item._rb!.bodyType);
        Assert.Equal(item.initOrderNum, item.spriteRenderer.sortingOrder);
        Assert.Equal(0f, item.transform.eulerAngles.z, 3);
    }

    [Fact]
    public void ALooseItemOrAShelfJustBelowTheSpotGivesSupport()
    {
        using var f = new LevelFixture(XepTuLanhScene.Name);
        // The lower can needs support too: the shelf gives it.
        Assert.True(Item(0).isObjFly);
        SnapSolutions.CarryHome(f.Driver, Item(0));
        Assert.Same(Item(0).PointSnapArray[0], Item(0).currentPointSnap);

        // The cheese let go just below the green apple's spot, out of reach of its own, stays there loose, and the
        // green apple is taken on it.
        Vector3 spot = Item(7).PointSnapArray[0].transform.position;
        SnapSolutions.Carry(f.Driver, Item(2).transform, spot + new Vector3(0f, -0.55f, 0f));
        // The cheese is not snapped, so the support tested next cannot depend on the lower item
        // being placed.
        Assert.Null(Item(2).currentPointSnap);
        SnapSolutions.CarryHome(f.Driver, Item(7));
        Assert.Same(Item(7).PointSnapArray[0], Item(7).currentPointSnap);
    }

    [Fact]
    public void PlacedItemsIgnorePressesThoughTheirCollidersStayOnAndTheFridgeIsWonOnce()
    {
        using var f = new LevelFixture(XepTuLanhScene.Name);
        SnapSolutions.CarryHome(f.Driver, Item(3));
        Vector3 home = Item(3).transform.position;
        // The collider is still on here, so it is the item's own state that refuses the press.
        SnapSolutions.Carry(f.Driver, Item(3).transform, new Vector3(0f, -2.8f, 0f));
        Assert.Equal(home, Item(3).transform.position);
        Assert.Same(Item(3).PointSnapArray[0], Item(3).currentPointSnap);

        new XepTuLanhSolution().Solve(f.Driver);
        Assert.All(Fridge().dragObjectArray, i => Assert.True(i._collider!.enabled));
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        // Handling a placed item after the win must not raise a second one; the wait below gives a
        // late one time to show.
        SnapSolutions.Carry(f.Driver, Item(5).transform, new Vector3(0f, -2.8f, 0f));
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
    }
}
