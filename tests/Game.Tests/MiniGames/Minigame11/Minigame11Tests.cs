/*
 * Plays the tidy-up level through simulated presses, drags and taps, then reads the state left on
 * its components. A test that plays opens its own LevelFixture, finds objects by a name made of a
 * prefix and an art name, moves them through the fixture's driver and lets time pass before
 * checking positions. Flags such as IsDone can be read straight after a release, while positions
 * need a wait because the objects glide. The camera arithmetic and the sprite generator are tested
 * without player input.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Minigame11;

/// <summary>The tidy-up: spots of one kind, upright turns, sweeping, tapping, the wide touch area and the camera fit.</summary>
[Collection("Engine")]
public class Minigame11Tests
{
    /// <summary>
    /// The art name is the key shared by a loose object and its spot: "books" gives "Drag_books"
    /// here and "Drop_books" in Spot. Single throws when no object or more than one has the name,
    /// so a renamed or doubled object fails the test at the lookup.
    /// </summary>
    private static MG11_DragOject Drag(string art) => Object.FindObjectsOfType<MG11_DragOject>().Single(d => d.name == "Drag_" + art);

    private static MG11_Dropzone Spot(string art) => Object.FindObjectsOfType<MG11_Dropzone>().Single(d => d.name == "Drop_" + art);

    private static MG11_RotationObject Rot(string art) => Object.FindObjectsOfType<MG11_RotationObject>().Single(d => d.name == "Rot_" + art);

    private static global::Minigame11 Manager() => Object.FindObjectOfType<global::Minigame11>()!;

    [Fact]
    public void AnObjectThatTouchedItsSpotIsPlacedWhenLetGoWithinTheDistanceEvenAfterLeavingTheSpot()
    {
        using var f = new LevelFixture(Minigame11Scene.Name);
        var books = Drag("books");
        var spot = Spot("books");
        // a small trigger, so the books leave it well inside the accept distance
        spot.boxCollider!.size = new Vector2(0.1f, 0.1f);
        f.Host.RunFrame();
        f.Driver.Press(books.transform.position);
        f.Driver.DragTo(spot.transform.position, 25);
        // Ends 0.55 to the right of the spot's centre. The shrunken trigger reaches 0.05 from that
        // centre, so contact ends while the books are still near enough to be accepted.
        f.Driver.DragTo(spot.transform.position + new Vector3(0.55f, 0f, 0f), 10);
        f.Driver.Wait(0.1);
        // Proves that contact is over before the release, so the placement below can rest only on
        // the touch made earlier in the drag.
        Assert.False(Physics2D.IsTouching(books.col!, spot.boxCollider));
        f.Driver.Release();
        Assert.True(books.IsDone);
        Assert.True(spot.IsDone);
        Assert.False(books.col!.enabled);
        // The release marks both objects done at once, but the glide to the centre and the turn
        // upright need this time before they can be checked.
        f.Driver.Wait(1.1);
        Assert.True((books.transform.position - spot.transform.position).magnitude < 1e-3f);
        Assert.Equal(0f, books.transform.eulerAngles.z, 3);
    }

    [Fact]
    public void AnObjectIsNeverPlacedOnTheSpotOfAnotherKindOrFarFromItsOwn()
    {
        using var f = new LevelFixture(Minigame11Scene.Name);
        var teddy = Drag("teddy_bear");
        var books = Spot("books");
        f.Driver.Carry(teddy.transform.position, books.transform.position, 25, hold: 0.1, settle: 0.3);
        Assert.False(teddy.IsDone);
        Assert.False(books.IsDone);
        // The teddy lies exactly on the books' spot, so distance cannot be what refused it; the
        // kind did. The null below shows that touching a spot of another kind is not remembered
        // either.
        Assert.True((teddy.transform.position - books.transform.position).magnitude < 1e-3f);
        Assert.Null(teddy.dropZoneCollided);
        // touched its own spot, then let go beyond the accept distance: it stays where it was let go
        var own = Spot("teddy_bear");
        Vector3 away = own.transform.position + new Vector3(0f, -1.5f, 0f);
        f.Driver.Press(teddy.transform.position);
        f.Driver.DragTo(own.transform.position, 20);
        f.Driver.DragTo(away, 20);
        f.Driver.Release();
        f.Driver.Wait(0.3);
        Assert.False(teddy.IsDone);
        // The touch stays recorded after a refused release, so what refuses the teddy here is the
        // distance of 1.5 alone.
        Assert.Same(own, teddy.dropZoneCollided);
        // The expected point takes z as 0 because away inherits its z from the spot, while a
        // dragged object lies in the plane z = 0.
        Assert.True((teddy.transform.position - new Vector3(away.x, away.y, 0f)).magnitude < 1e-3f);
    }

    /// <summary>
    /// Columns are the art, the angle at release and whether it settles. Angles read from 0 to 360,
    /// so 340 is 20 degrees clockwise: as near to upright as 20, yet refused. 35 leans the right
    /// way but passes the limit of 30.
    /// </summary>
    public static TheoryData<string, float, bool> Turns => new()
    {
        { "framed_picture", 20f, true },
        { "framed_picture", 340f, false },
        { "mantelpiece_clock", 20f, true },
        { "mantelpiece_clock", 340f, false },
        { "mantelpiece_clock", 35f, false },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void ATiltedObjectSettlesOnlyWhenLetGoUpToThirtyDegreesCounterClockwise(string art, float at, bool settles)
    {
        using var f = new LevelFixture(Minigame11Scene.Name);
        var rot = Rot(art);
        Minigame11Solution.TurnTo(f.Driver, rot.transform, at);
        Assert.Equal(settles, rot.IsDone);
        // Zero decimals compares whole degrees, which leaves room for the small error of turning
        // by a drag. A refused object keeps the angle it was let go at, and its collider stays on
        // so it can be turned again.
        Assert.Equal(settles ? 0f : at, rot.transform.eulerAngles.z, 0);
        Assert.Equal(!settles, rot.GetComponent<Collider2D>().enabled);
    }

    [Fact]
    public void TheLastLeafWinsTheLevelWhenTheBroomTouchesItBeforeItReachesTheBroom()
    {
        using var f = new LevelFixture(Minigame11Scene.Name);
        // The slice drops the five characters of "Drag_", so "Drag_books" becomes "books" and
        // leads to the matching spot.
        foreach (var drag in Object.FindObjectsOfType<MG11_DragOject>())
            f.Driver.Carry(drag.transform.position, Spot(drag.name[5..]).transform.position, 25, hold: 0.1, settle: 0.3);
        foreach (var rot in Object.FindObjectsOfType<MG11_RotationObject>()) Minigame11Solution.TurnTo(f.Driver, rot.transform, 10f);
        f.Driver.TapAndWait(Object.FindObjectOfType<MG11_ClickRotationObject>()!.transform.position, 0.6);
        // Leaves one leaf, so that the win below hangs on it alone. The lookup with Single further
        // down relies on the swept leaves no longer being found.
        Minigame11Solution.Sweep(f.Driver, Minigame11Scene.Leaves.Length - 1);
        Assert.False(Manager().isWin);

        var broom = Object.FindObjectOfType<MG11_Cleanner>()!;
        var last = Object.FindObjectsOfType<MG11_Garbade>().Single();
        // A copy of the position, so the aim stays fixed even if the leaf starts to move towards
        // the broom.
        Vector3 leaf = last.transform.position;
        f.Driver.Press(broom.transform.position);
        var bristles = new Vector3(Minigame11Scene.BristleOffset.x, Minigame11Scene.BristleOffset.y, 0f);
        bool wonFirst = false;
        // Moves the broom one frame at a time and stops at the first touch. The start of each Lerp
        // is the broom's current position, so steps grow: i = 1 covers a fortieth of the remaining
        // gap, i = 20 half of it, i = 40 all. Subtracting the bristle offset brings the bristles,
        // not the broom's own position, to the leaf.
        for (int i = 1; i <= 40 && !last.IsDestroy; i++) f.Driver.DragTo(Vector3.Lerp(broom.transform.position, leaf - bristles, i / 40f), 1);
        f.Host.RunFrame();
        // All three must hold in the same frame: the level is won, the leaf is still active, and
        // it is more than 0.05 from the magnet point. A win raised on the leaf's arrival would
        // fail this.
        wonFirst = Manager().isWin && last.gameObject.activeSelf && (last.transform.position - broom.magnetPoint!.position).magnitude > 0.05f;
        Assert.True(wonFirst);
        f.Driver.Release();
        f.Driver.Wait(0.6);
        Assert.False(last.gameObject.activeSelf);
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void ATapStandsTheFallenPlantUpAndFliesItToItsSpot()
    {
        using var f = new LevelFixture(Minigame11Scene.Name);
        var plant = Object.FindObjectOfType<MG11_ClickRotationObject>()!;
        f.Driver.TapAndWait(plant.transform.position, 0.6);
        Assert.True(plant.IsDone);
        Assert.True(plant.dropzone!.IsDone);
        // Collider off and body kinematic mean that the standing plant takes no further taps and
        // is not moved by gravity.
        Assert.False(plant.GetComponent<BoxCollider2D>().enabled);
        Assert.Equal(RigidbodyType2D.Kinematic, plant.GetComponent<Rigidbody2D>().bodyType);
        Assert.True((plant.transform.position - plant.dropzone.transform.position).magnitude < 1e-3f);
        Assert.Equal(0f, plant.transform.eulerAngles.z, 3);
    }

    [Fact]
    public void APressNearTwoLooseObjectsPicksBothAndTheLaterFollowsTheDrag()
    {
        using var f = new LevelFixture(Minigame11Scene.Name);
        var books = Drag("books");
        var teddy = Drag("teddy_bear");
        f.Driver.Carry(books.transform.position, new Vector3(-0.58f, -0.3f, 0f), 25, settle: 0.1);
        // The two objects lie 0.58 to either side of x = 0, so a press at the middle is equally
        // far from both.
        f.Driver.Carry(teddy.transform.position, new Vector3(0.58f, -0.3f, 0f), 25, settle: 0.1);

        // between them, on neither: the wide area takes the press
        f.Driver.Press(new Vector3(0f, -0.3f, 0f));
        // The press alone brings both objects exactly to the pressed point, before any drag.
        Assert.Equal(new Vector3(0f, -0.3f, 0f), books.transform.position);
        Assert.Equal(new Vector3(0f, -0.3f, 0f), teddy.transform.position);
        f.Driver.DragTo(new Vector3(1f, -1.5f, 0f), 15);
        // The books stay at the pressed point: both were picked up, but the drag moves a single
        // selected item, here the teddy.
        Assert.Equal(new Vector3(0f, -0.3f, 0f), books.transform.position);
        Assert.True((teddy.transform.position - new Vector3(1f, -1.5f, 0f)).magnitude < 1e-3f);
        f.Driver.Release();
        Assert.Null(Object.FindObjectOfType<MG11_ObjectSelector>()!.selectedItem);

        // a press out of every object's reach moves nothing
        Vector3 b = books.transform.position, t = teddy.transform.position;
        // The books are now at (0, -0.3) and the teddy at (1, -1.5), so this press is about 1.5
        // from one and 2.8 from the other.
        f.Driver.Press(new Vector3(-1.5f, -0.2f, 0f));
        f.Driver.DragTo(new Vector3(-2f, -1f, 0f), 10);
        f.Driver.Release();
        Assert.Equal(b, books.transform.position);
        Assert.Equal(t, teddy.transform.position);
    }

    /// <summary>
    /// In portrait the height is fitted across the screen: 9 / 2 / 0.5625 = 8. From square upwards
    /// it is plain half height: 9 / 2 = 4.5 and 10 / 2 = 5.
    /// </summary>
    [Theory]
    [InlineData(1080f / 1920f, 9f, 8f)]
    [InlineData(1.5f, 9f, 4.5f)]
    [InlineData(1f, 10f, 5f)]
    public void TheCameraFitShowsTheHeightAcrossInPortrait(float aspect, float height, float size)
        => Assert.Equal(size, Testingll.OrthographicSize(aspect, height), 4);

    [Fact]
    public void TheCameraFitSizesTheMainCameraWhenAsked()
    {
        using var f = new LevelFixture(Minigame11Scene.Name);
        Assert.Equal(5f, Camera.main.orthographicSize);
        var fit = new GameObject("Fit").AddComponent<Testingll>();
        // The size changes on the next frame after this flag is set. The 8 expected is what the
        // first row above gives for a height of 9.
        fit.canResizeCam = true;
        f.Host.RunFrame();
        Assert.Equal(8f, Camera.main.orthographicSize, 4);
    }

    [Fact]
    public void TheGeneratorMakesEachGroupFromItsSpritesAndTemplates()
    {
        using var f = new LevelFixture(Minigame11Scene.Name);
        var tool = new GameObject("Tool").AddComponent<Minigame11_Tool>();
        // Builds a stand-alone template with a sprite and a box. The object is switched off before
        // T is added, so the component begins on an inactive object.
        T Template<T>(string name) where T : Component
        {
            var go = SceneKit.SpriteObject(name, "apple", Vector3.zero, 1f);
            go.AddComponent<BoxCollider2D>();
            go.SetActive(false);
            return go.AddComponent<T>();
        }
        tool.dragObjectPrb = Template<MG11_DragOject>("drag");
        tool.dropzonePrb = Template<MG11_Dropzone>("drop");
        tool.rotObjectPrb = Template<MG11_RotationObject>("rot");
        tool.garbadePrb = Template<MG11_Garbade>("litter");
        tool.clickRotationPrb = Template<MG11_ClickRotationObject>("tap");
        // The sizes differ on purpose: 1 for index 0 and 2 for index 1, so the box of (2, 2)
        // checked below shows that a spot takes its size from its own sprite.
        var sprites = new List<Sprite> { SceneKit.SpriteOf("apple", 1f), SceneKit.SpriteOf("pear", 2f) };
        tool.ListDragObjectSprites = sprites;
        tool.ListRotationObjectSprites = sprites;
        tool.ListGarbadeSprites = sprites;
        tool.ListClickRotObjectSprites = sprites;
        tool.Genegrate();

        var drags = GameObject.Find("DragAndDropObjects").transform;
        // Children alternate between object and spot, so sprite i sits at child 2i and its spot at
        // 2i + 1. The checks on children 2 and 3 below therefore look at the second sprite.
        Assert.Equal(new[] { "Drag_0", "Drop_0", "Drag_1", "Drop_1" }, Enumerable.Range(0, drags.childCount).Select(i => drags.GetChild(i).name));
        Assert.Equal(1, drags.GetChild(2).GetComponent<MG11_DragOject>().type);
        Assert.Equal(new Vector2(2f, 2f), drags.GetChild(3).GetComponent<BoxCollider2D>().size);
        var rots = GameObject.Find("RotationObjects").transform;
        // DeltaAngle turns a 0 to 360 reading into a signed one, so 350 counts as -10 and passes.
        // Without it, a clockwise tilt would look far too large.
        Assert.All(Enumerable.Range(0, rots.childCount), i => Assert.True(Mathf.Abs(Mathf.DeltaAngle(0f, rots.GetChild(i).eulerAngles.z)) <= 30f));
        Assert.Equal(2, GameObject.Find("Garbades").transform.childCount);
        var taps = GameObject.Find("ClickRotObject").transform;
        var tap = taps.GetChild(2).GetComponent<MG11_ClickRotationObject>();
        Assert.Same(taps.GetChild(3).GetComponent<MG11_Dropzone>(), tap.dropzone);
    }
}
