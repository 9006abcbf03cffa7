/*
 * Drives the dog with a simulated finger to scare hens into the coop, and checks the dash, the
 * catch, the dog's facing and bark, and the win with its closing door. Tests about one hen first
 * move the others away with ClearTheYard, as any hen near the dog could take fright too. The dog
 * has to be pressed before it is dragged or handed to ChoDuoiGaSolution.Herd, and stays held until
 * the release.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.ChoDuoiGa;

[Collection("Engine")]
public class ChoDuoiGaTests
{
    /// <summary>
    /// FindObjectsOfType promises no order, so sorting by name makes Hens()[0] the same hen on each
    /// call.
    /// </summary>
    private static List<ChoDuoiGa_target> Hens() => Object.FindObjectsOfType<ChoDuoiGa_target>().OrderBy(h => h.name).ToList();

    private static ChoDuoiGa_dog Dog() => Object.FindObjectOfType<ChoDuoiGa_dog>();

    private static Vector3 Flat(Vector3 p) => new(p.x, p.y, 0f);

    /// <summary>Puts the hens but <paramref name="keep"/> in the yard's far top corners, out of the dog's way.</summary>
    private static void ClearTheYard(ChoDuoiGa_target keep, LevelFixture f)
    {
        int i = 0;
        // The x reads i before it is raised and the y after, so the hens go to (-13, 8), (13, 7),
        // (-13, 6) and so on, alternating sides and one unit lower each time.
        foreach (var h in Hens().Where(h => h != keep))
            h.transform.position = new Vector3(i++ % 2 == 0 ? -13f : 13f, 9f - i, 0f);
        f.Host.RunFrames(2);
    }

    [Theory]
    // A hen 5 units right of the dog dashes 17 units further along that line.
    [InlineData(-5f, -5f, 12f, -5f)]
    // Pressed against the right edge, the held point lies on the edge: the hen doubles back near the middle.
    [InlineData(12f, -5f, -1.45f, 0.25f)]
    public void AScaredHenDashesSeventeenUnitsStraightAwayFromTheDog(float hx, float hy, float ex, float ey)
    {
        using var f = new LevelFixture(ChoDuoiGaScene.Name);
        var hen = Hens()[0];
        ClearTheYard(hen, f);
        hen.transform.position = new Vector3(hx, hy, 0f);
        var dog = Dog();
        // The dog comes from the left along the hen's line until the hen takes fright, then backs off along it,
        // far enough that the hen meets it neither before its dash nor on the way.
        f.Driver.Press(Flat(dog.transform.position));
        // The dog first goes low and only then up to the hen's height, 12 units to its left, so
        // that the final approach runs exactly along the hen's line and the dash has no slant.
        f.Driver.DragTo(new Vector3(hx - 12f, -20f, 0f), 20);
        f.Driver.DragTo(new Vector3(hx - 12f, hy, 0f), 20);
        // Steps of 0.1 a frame stop the dog close to the point where the hen takes fright. The
        // bound at the hen's own x ends the loop if it never does, and the assert below then
        // fails.
        float x = hx - 12f;
        while (hen.canRun && x < hx) f.Driver.DragTo(new Vector3(x += 0.1f, hy, 0f), 1);
        Assert.False(hen.canRun);
        f.Driver.DragTo(new Vector3(-14f, hy, 0f), 8);
        f.Driver.Wait(0.6);
        // In the first case the hen goes from x = -5 to -5 + 17 = 12 at the same height.
        Assert.InRange(hen.transform.position.x, ex - 0.05f, ex + 0.05f);
        Assert.InRange(hen.transform.position.y, ey - 0.05f, ey + 0.05f);
        f.Driver.Release();
        // A dash that ends in the yard must not count as a catch.
        Assert.False(hen.isDone);
    }

    [Fact]
    public void AHenBelowTheDoorGapDashesIntoTheCoopAndIsCaught()
    {
        using var f = new LevelFixture(ChoDuoiGaScene.Name);
        var manager = Object.FindObjectOfType<global::ChoDuoiGa>();
        var hen = Hens()[0];
        ClearTheYard(hen, f);
        hen.transform.position = new Vector3(0f, 0f, 0f);
        f.Host.RunFrames(2);
        f.Driver.Press(Flat(Dog().transform.position));
        ChoDuoiGaSolution.Herd(f.Driver, Dog(), hen);
        f.Driver.Release();
        // The catch is already counted when Herd returns. The second that follows lets the hen
        // finish its way into the coop before its place is checked.
        Assert.True(hen.isDone);
        Assert.Equal(1, manager.CurrentNumber);
        f.Driver.Wait(1);
        Assert.True(ChoDuoiGaScene.Coop.Contains(new Vector2(hen.transform.position.x, hen.transform.position.y)));
        Assert.Equal(18.5f, hen.transform.position.y, 2);
    }

    [Fact]
    public void ADashIntoTheCoopThroughAWallEndsInTheYard()
    {
        using var f = new LevelFixture(ChoDuoiGaScene.Name);
        var hen = Hens()[0];
        ClearTheYard(hen, f);
        // Straight up from here the dash would end inside the coop, but the path crosses the bottom-left wall.
        hen.transform.position = new Vector3(-6f, 0f, 0f);
        f.Host.RunFrames(2);
        f.Driver.Press(Flat(Dog().transform.position));
        ChoDuoiGaSolution.Herd(f.Driver, Dog(), hen);
        f.Driver.Release();
        Assert.False(hen.isDone);
        // The hen stays on the yard's side of the wall, so where the dash would have ended does
        // not decide the catch.
        Assert.True(hen.transform.position.y < 11.01f);
    }

    [Fact]
    public void TheDogFacesTheFarthestOfTheHensItFinds()
    {
        using var f = new LevelFixture(ChoDuoiGaScene.Name);
        var hens = Hens();
        var dog = Dog();
        Vector3 d = dog.transform.position;
        // The distances from the dog are 10, about 18, 10 and 26 units. The last is beyond the
        // search, which leaves the second hen as the farthest one found.
        hens[0].transform.position = d + new Vector3(-8f, 6f, 0f);
        hens[1].transform.position = d + new Vector3(10f, 15f, 0f);
        hens[2].transform.position = d + new Vector3(6f, 8f, 0f);
        // Out of the search's reach of 22 units.
        hens[3].transform.position = d + new Vector3(0f, 26f, 0f);
        f.Driver.Wait(0.5);
        Assert.Same(hens[1].transform, dog.target);
        f.Driver.Press(Flat(d));
        // The finger moves only 0.01 over 60 frames, which gives the held dog time to turn while
        // it stays practically in place.
        f.Driver.DragTo(Flat(d) + new Vector3(0.01f, 0f, 0f), 60);
        Vector3 up = dog.transform.up;
        Vector3 towards = (hens[1].transform.position - dog.transform.position).normalized;
        // Both vectors have length one, so a dot product above 0.99 means less than about 8
        // degrees between them.
        Assert.True(Vector3.Dot(up, towards) > 0.99f, $"the dog looks along {up}, not at the farthest hen {towards}");
        f.Driver.Release();
    }

    [Fact]
    public void TheDogBarksOnlyWhileHeld()
    {
        using var f = new LevelFixture(ChoDuoiGaScene.Name);
        var dog = Dog();
        // Looks through the sound players for one that is playing the dog's own clip, so other
        // sounds of the level do not count.
        bool Barking() => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == dog.dogSound);
        bool heard = false;
        for (int i = 0; i < 150; i++)
        {
            f.Host.RunFrame();
            // The result is gathered over all frames, since a short bark could be over by the last
            // one.
            heard |= Barking();
        }
        Assert.False(heard);
        Assert.False(dog.CanBark);
        f.Driver.Press(Flat(dog.transform.position));
        Assert.True(dog.CanBark);
        // The loop ends at the first bark. It starts with heard still false, as the assert above
        // has made sure.
        for (int i = 0; i < 130 && !heard; i++)
        {
            f.Driver.DragTo(Flat(dog.transform.position), 1);
            heard |= Barking();
        }
        Assert.True(heard);
        f.Driver.Release();
        Assert.False(dog.CanBark);
    }

    [Fact]
    public void TheLastCatchWinsAtOnceAndTheDoorShutsOneToOnePointSixSecondsLater()
    {
        using var f = new LevelFixture(ChoDuoiGaScene.Name);
        var manager = Object.FindObjectOfType<global::ChoDuoiGa>();
        var door = manager.Door!;
        // The open angle is kept so that the door can be shown not to have moved at the moment of
        // the win.
        float open = door.eulerAngles.z;
        var dog = Dog();
        f.Driver.Press(Flat(dog.transform.position));
        // A herding that fails is simply tried again, up to 40 times. The free hens are listed
        // anew for each try, because a caught hen drops out of the list.
        for (int tries = 0; tries < 40 && manager.CurrentNumber < manager.numberTarget - 1; tries++)
            ChoDuoiGaSolution.Herd(f.Driver, dog, ChoDuoiGaSolution.Free()[0]);
        Assert.Equal(0, f.Wins);
        // Single throws unless exactly one hen is left, so it also checks that the herding got
        // that far.
        var last = ChoDuoiGaSolution.Free().Single();
        for (int tries = 0; tries < 10 && !last.isDone; tries++)
        {
            // Round by the bottom to straight below the hen, then up a frame at a time, watching for the catch.
            Vector3 d = dog.transform.position;
            f.Driver.DragTo(new Vector3(d.x, -25.5f, 0f), 20);
            f.Driver.DragTo(new Vector3(last.transform.position.x, -25.5f, 0f), 20);
            float x = last.transform.position.x;
            // The stopping height is taken once, 5.2 units under the hen, so the dog waits there
            // and does not chase a hen that has started to dash.
            float stop = last.transform.position.y - 5.2f;
            for (float y = -25.5f; y < stop; y += 0.5f) f.Driver.DragTo(new Vector3(x, y, 0f), 1);
            for (int i = 0; i < 90 && !last.isDone; i++)
            {
                f.Driver.DragTo(new Vector3(x, stop, 0f), 1);
                // Compared in each frame of the wait: the win has to show in the same frame as the
                // catch, neither earlier nor later.
                Assert.Equal(last.isDone ? 1 : 0, f.Wins);
            }
        }
        Assert.True(last.isDone);
        Assert.Equal(manager.numberTarget, manager.CurrentNumber);
        // At 0.95 s the door still stands open, and at 0.95 + 0.7 = 1.65 s it is shut, which
        // encloses the span of 1 to 1.6 s.
        f.Host.RunRealSeconds(0.95);
        Assert.Equal(open, door.eulerAngles.z, 1);
        f.Host.RunRealSeconds(0.7);
        Assert.Equal(0f, door.eulerAngles.z, 1);
        Assert.Equal(1, f.Wins);
        f.Driver.Release();
    }
}
