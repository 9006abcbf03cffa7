/*
 * Plays the drag-and-drop scene of minigame 7 through simulated pointer input and checks the state
 * of its items, silhouettes, stages and manager. Most tests start from Level, which returns once
 * the items have flown in, and move items with Carry. Items and zones are paired by the art name
 * in their object names, so "Drag_sun" belongs to "Dropzone_sun". Some tests change the scene
 * first, for example a collider, a type or the bottom line, to reach a case that ordinary play
 * would not give.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Minigame07;

[Collection("Engine")]
public class Minigame07Tests
{
    private static MG07_DraggeableItem Item(string art) => GameObject.Find("Drag_" + art).GetComponent<MG07_DraggeableItem>();

    private static MG07_DropZone Zone(string art) => GameObject.Find("Dropzone_" + art).GetComponent<MG07_DropZone>();

    /// <summary>
    /// The wait outlasts the fly-in, which the first test finds finished after 1.6 s. Without it, a
    /// press would aim at an item still on its way.
    /// </summary>
    private static LevelFixture Level()
    {
        var f = new LevelFixture(Minigame07Scene.Name);
        f.Driver.Wait(1.8);
        return f;
    }

    private static void Carry(LevelFixture f, MG07_DraggeableItem item, Vector3 to)
    {
        // The press lands on the item's own centre, so the target of the pointer is also where the
        // item's centre ends up.
        f.Driver.Carry(item.transform.position, to, 15, hold: 0.1);
    }

    [Fact]
    public void ItemsFlyInFromTheirDirectionAndRestWhereTheSceneLaidThem()
    {
        using var f = new LevelFixture(Minigame07Scene.Name);
        var sun = Item("sun");
        Assert.True(sun.transform.position.magnitude > 20f, "the sun starts far outside the screen");
        f.Driver.Wait(1.6);
        foreach (var (_, things) in Minigame07Scene.Stages)
            foreach (var thing in things)
            {
                Vector3 p = Item(thing.Art).transform.position;
                Assert.Equal(thing.Start.x, p.x, 3);
                Assert.Equal(thing.Start.y, p.y, 3);
            }
    }

    [Theory]
    [InlineData(4.9f, true)]
    [InlineData(5.0f, false)]
    public void SnapsOnlyStrictlyInsideTheSnapDistance(float away, bool snaps)
    {
        using var f = Level();
        var item = Item("sun");
        var zone = Zone("sun");
        // The silhouette's trigger stretched so the item touches it from that far.
        zone.GetComponent<BoxCollider2D>().size = new Vector2(20f, 20f);
        // Raises the sun above the other sprites, so the press below is meant for it wherever the
        // shift has put it.
        item.GetComponent<SpriteRenderer>().sortingOrder = 100;
        item.transform.position = zone.transform.position + new Vector3(0f, -away, 0f);
        f.Driver.Wait(0.1);
        // Contact is checked before the press, so that in the 5.0 case the refusal to snap comes
        // from the distance and not from a missed trigger.
        Assert.Same(zone, item.CollidedItem);
        f.Driver.PressAndRelease(item.transform.position, settle: 0.5);
        Assert.Equal(snaps, item.IsDone);
        Assert.Equal(snaps, zone.isDone);
        Assert.Equal(snaps, (item.transform.position - zone.transform.position).magnitude < 0.01f);
    }

    [Fact]
    public void SnapTakesTheSilhouettesPlaceAndOrientationAndLocksTheItem()
    {
        using var f = Level();
        var car = Item("car");
        var zone = Zone("car");
        Carry(f, car, zone.transform.position);
        Assert.True(car.IsDone);
        Assert.False(car.canDrag);
        Assert.Equal(8f, car.transform.eulerAngles.z, 1);
        Assert.Equal(zone.transform.position, car.transform.position);
        Assert.False(zone.GetComponent<BoxCollider2D>().enabled);
        Assert.Null(car.GetComponent<Rigidbody2D>());
        Assert.False(car.GetComponent<BoxCollider2D>().enabled);
        Assert.Equal(1f, car.transform.localScale.x, 3);
        Vector3 placed = car.transform.position;
        // A second drag at the placed car must leave it exactly where it is, which shows that the
        // lock holds against real input and not only in the flags.
        f.Driver.Press(placed);
        f.Driver.DragTo(new Vector3(0f, -2f, 0f), 10);
        f.Driver.Release();
        Assert.Equal(placed, car.transform.position);
    }

    [Fact]
    public void NeverSnapsToAnotherKindNorToATakenSilhouette()
    {
        using var f = Level();
        var tree = Item("tree");
        var house = Item("house");
        Carry(f, tree, Zone("house").transform.position);
        Assert.False(tree.IsDone);
        Assert.True(tree.canDrag);
        Assert.False(Zone("house").isDone);

        Carry(f, house, Zone("house").transform.position);
        Assert.True(house.IsDone);
        // A second item of the house's kind, with the taken silhouette's trigger on again.
        tree.Type = house.Type;
        // A snap turns the silhouette's collider off. Unless it is on again, the tree would touch
        // nothing and the refusal would say nothing about the zone being taken.
        Zone("house").GetComponent<BoxCollider2D>().enabled = true;
        Carry(f, tree, Zone("house").transform.position);
        Assert.False(tree.IsDone);
        Assert.True(tree.canDrag);
    }

    [Fact]
    public void DroppedBelowTheBottomLineGlidesBackToItsPickUpPointInTwoSeconds()
    {
        using var f = Level();
        var cloud = Item("cloud");
        Vector3 pickedUp = cloud.transform.position;
        f.Driver.Press(pickedUp);
        f.Driver.DragTo(Minigame07Scene.BottomLine + new Vector3(0.5f, -0.3f, 0f), 15);
        f.Driver.Release();
        Assert.True(cloud.transform.position.y < Minigame07Scene.BottomLine.y);
        f.Driver.Wait(1.0);
        // Together with the check at 2.1 s this brackets the glide: not home after one second,
        // home soon after two.
        Assert.True((cloud.transform.position - pickedUp).magnitude > 0.05f, "still on its way after 1 s");
        f.Driver.Wait(1.1);
        Assert.Equal(pickedUp.x, cloud.transform.position.x, 3);
        Assert.Equal(pickedUp.y, cloud.transform.position.y, 3);

        // Dropped above the line it stays where it was dropped.
        f.Driver.Carry(cloud.transform.position, new Vector3(1.2f, -0.2f, 0f), 10, settle: 2.5);
        // The settle time of 2.5 s is longer than a whole glide, so an unwanted return would show
        // here.
        Assert.Equal(1.2f, cloud.transform.position.x, 2);
    }

    [Fact]
    public void PlacedItemNeverGlidesBack()
    {
        using var f = Level();
        var sun = Item("sun");
        var stage = sun.MG07_Stage!;
        // The line above the whole picture: every release is "below" it.
        stage.clampBottom!.position = new Vector3(0f, 20f, 0f);
        Carry(f, sun, Zone("sun").transform.position);
        // Longer than the two-second glide, so a return that started in spite of the snap would
        // have moved the sun by now.
        f.Driver.Wait(2.5);
        Assert.True(sun.IsDone);
        Assert.Equal(Zone("sun").transform.position, sun.transform.position);
    }

    [Fact]
    public void ItemsInactiveWhenAStageStartsDoNotCount()
    {
        using var f = Level();
        var sky = GameObject.Find("Stage_Sky").GetComponent<MG07_Stage>();
        Assert.Equal(3, sky.ListItem.Count);
        Assert.Equal(3, sky.ListDropZone.Count);
        Item("cloud").gameObject.SetActive(false);
        // The count falls from 3 to 2, so LoadItem has to rebuild the list from the active items
        // and not add to the old one.
        sky.LoadItem();
        Assert.Equal(2, sky.ListItem.Count);
        Carry(f, Item("sun"), Zone("sun").transform.position);
        Assert.False(sky.isComplete());
        Carry(f, Item("rainbow"), Zone("rainbow").transform.position);
        Assert.True(sky.isComplete());
    }

    [Fact]
    public void WonOnceWhenEveryItemOfEveryStageIsPlaced()
    {
        using var f = Level();
        var manager = Object.FindObjectOfType<global::Minigame07>();
        Assert.Equal(2, manager.ListStage.Count);
        // A copy, so the loop and the choice of the last item do not depend on what the manager
        // does with its own list.
        var items = new List<MG07_DraggeableItem>(manager.dragItems);
        Assert.Equal(6, items.Count);
        // Cutting the prefix off turns "Drag_sun" into "sun", the key for the matching zone. The
        // last item is held back, so five of the six are placed here.
        for (int i = 0; i < items.Count - 1; i++) Carry(f, items[i], Zone(items[i].name["Drag_".Length..]).transform.position);
        f.Driver.Wait(2);
        Assert.Equal(0, f.Wins);
        Assert.False(manager.isWin);
        var last = items[^1];
        Carry(f, last, Zone(last.name["Drag_".Length..]).transform.position);
        Assert.True(manager.isWin);
        Assert.True(f.Driver.WaitUntil(() => f.Wins > 0, 3));
        // The win is raised some time after isWin is set. The extra two seconds would let a second
        // raise show up in the count.
        f.Driver.Wait(2);
        Assert.Equal(1, f.Wins);
        Assert.All(Object.FindObjectsOfType<Collider2D>(), c => Assert.False(c.enabled));
    }

    [Fact]
    public void SelectorPassesThePressToTheItemNearTheFinger()
    {
        using var f = Level();
        var selectorObject = new GameObject("ObjectSelector");
        selectorObject.transform.position = new Vector3(0f, 0f, 5f);
        // This wide collider gives a press that misses every item something to hit.
        selectorObject.AddComponent<BoxCollider2D>().size = new Vector2(20f, 20f);
        var selector = selectorObject.AddComponent<ObjectSelector>();
        f.Driver.Wait(0.1);
        selector.selectRange = 0.9f;
        // The offset used below is (0.75, 0.3), about 0.81 long, so it lies just inside the select
        // range of 0.9.
        var sun = Item("sun");
        // Beside the sun, clear of every item's collider.
        Vector3 beside = sun.transform.position + new Vector3(0.75f, 0.3f, 0f);
        f.Driver.Press(beside);
        Assert.Same(sun, selector.itemSelected);
        // The target carries the same offset as the press, so the sun's centre arrives on the
        // zone's centre while the finger stays beside it.
        f.Driver.DragTo(Zone("sun").transform.position + new Vector3(0.75f, 0.3f, 0f), 15);
        f.Driver.Wait(0.1);
        f.Driver.Release();
        f.Driver.Wait(0.5);
        Assert.Null(selector.itemSelected);
        Assert.True(sun.IsDone);
    }
}
