/*
 * Checks the wall-hanging level: the camera that zooms and follows a held thing, the physics of
 * things held and let go, and the two ways of placing them. Shelf things count where they are let
 * go near their spot, whereas rack things (XepDoTreoTuong_Item2) first snap to it and are checked
 * for the win later. The constructor loads the level and lets a second pass before each test. Hang
 * places a thing by name, so a test can prepare all but the one it studies.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepDoTreoTuong;

[Collection("Engine")]
public sealed class XepDoTreoTuongTests : IDisposable
{
    private readonly LevelFixture m_f = new(XepDoTreoTuongScene.Name);

    public XepDoTreoTuongTests() => m_f.Host.RunSeconds(1);

    public void Dispose() => m_f.Dispose();

    private static XepDoTreoTuong_Manager Manager => XepDoTreoTuong_Manager.instance!;

    /// <summary>
    /// Single throws when a name is missing or occurs twice, so a renamed thing fails here and not
    /// in a later assertion.
    /// </summary>
    private static VorTargetdraggable Thing(string name) => Manager.item.Single(t => t.name == name);

    private static Camera Cam => Camera.main;

    private static Vector3 At(Component c) => new(c.transform.position.x, c.transform.position.y, 0f);

    private void Hang(string name, Vector3 miss = default)
    {
        var t = Thing(name);
        // An XepDoTreoTuong_Item is let go 0.1 above its spot and other things right on it; miss
        // shifts that point further.
        XepDoTreoTuongSolution.Hang(m_f.Driver, t, t.defaultPosition + new Vector3(0f, t is XepDoTreoTuong_Item ? 0.1f : 0f, 0f) + miss);
    }

    [Fact]
    public void APressZoomsInAndTheCameraFollowsOnlyAThingFarFromTheCentreInsideItsBounds()
    {
        var clock = Thing("Clock");
        m_f.Driver.Press(At(clock));
        m_f.Host.RunSeconds(0.55);
        Assert.Equal(XepDoTreoTuong_Hung.ZoomIn, Cam.orthographicSize, 3);
        // Held 0.9 above the camera's centre and 0.4 beside it: not followed.
        for (int i = 0; i < 40; i++)
        {
            // The target is taken anew from the camera in each frame, so the offset stays 0.4 and
            // 0.9 even if the camera were to move.
            Vector3 c = Cam.transform.position;
            m_f.Driver.DragTo(new Vector3(c.x + 0.4f, c.y + 0.9f, 0f), 1);
        }
        Vector3 cam = Cam.transform.position;
        m_f.Host.RunFrames(30);
        Assert.False(Cam.GetComponent<XepDoTreoTuong_Camera>().canMove);
        Assert.Equal(cam, Cam.transform.position);
        // Far up and to the right: the camera closes on it and stops at x 1, y 2.
        for (int i = 0; i < 120; i++) m_f.Driver.DragTo(new Vector3(2.5f, 4.5f, 0f), 1);
        // The pointer is held at 2.5, 4.5, beyond the bounds, so the camera stops at their corner
        // and does not reach the thing.
        Assert.Equal(1f, Cam.transform.position.x, 3);
        Assert.Equal(2f, Cam.transform.position.y, 3);
        Assert.Equal(-10f, Cam.transform.position.z, 3);
        // Let go: back to size 5 in half a second, and home.
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.5);
        Assert.Equal(XepDoTreoTuong_Hung.ZoomOut, Cam.orthographicSize, 3);
        // The way home takes longer than the zoom, so the position is checked only 3 s after the
        // release.
        m_f.Host.RunSeconds(2.5);
        Assert.True((Cam.transform.position - XepDoTreoTuong_Camera.Home).magnitude < 0.01f);
    }

    [Fact]
    public void AHeldThingTurnsUprightPassesThroughAndFallsAgainWhenLetGo()
    {
        var plant = Thing("Plant");
        m_f.Driver.Press(At(plant));
        // The turn to upright takes time, so the angle is read after 0.35 s of holding.
        m_f.Host.RunSeconds(0.35);
        Assert.Equal(0f, plant.transform.eulerAngles.z, 2);
        Assert.All(plant.cl2D!, c => Assert.True(c.isTrigger));
        // While held, the body is static and its colliders are triggers, so it neither falls nor
        // pushes other things; the release undoes both.
        Assert.Equal(RigidbodyType2D.Static, plant.rb2D!.bodyType);
        m_f.Driver.DragTo(new Vector3(0f, 0.5f, 0f), 10);
        m_f.Driver.Release();
        Assert.Equal(RigidbodyType2D.Dynamic, plant.rb2D.bodyType);
        Assert.All(plant.cl2D!, c => Assert.False(c.isTrigger));
        m_f.Host.RunSeconds(1.5);
        // Let go at about y 0.5 with no support, it has to have dropped below -1 and must not
        // count as placed.
        Assert.True(plant.transform.position.y < -1f);
        Assert.False(plant.isRight);
    }

    [Theory]
    [InlineData(0.45f, true)]
    [InlineData(0.55f, false)]
    public void TheLastShelfThingCountsWhereItIsLetGoWithinHalfAUnitOfItsSpot(float off, bool wins)
    {
        foreach (var name in new[] { "Cap", "Bag", "Picture", "Plant" }) Hang(name);
        Assert.False(Manager.win);
        var clock = Thing("Clock");
        // With the 0.02 of height, the distances are about 0.4504 and 0.5504, on either side of
        // the half unit.
        XepDoTreoTuongSolution.Hang(m_f.Driver, clock, clock.defaultPosition + new Vector3(off, 0.02f, 0f));
        Assert.Equal(wins, Manager.win);
        // For the miss, the wait has to run its full 2 s without a win, so a late win would fail
        // the test too.
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2) == wins);
        if (!wins) return;
        // Won: every thing glides to its spot and ignores the pointer.
        m_f.Host.RunSeconds(0.5);
        Assert.All(Manager.item, t =>
        {
            Assert.True(t.win);
            Assert.Equal(RigidbodyType2D.Static, t.rb2D!.bodyType);
            Assert.True(Vector2.Distance(t.transform.position, t.defaultPosition) < 0.01f);
        });
    }

    [Fact]
    public void ARackThingSnapsToItsSpotAndTheWinCheckComesHalfASecondAfterTheRelease()
    {
        foreach (var name in new[] { "Picture", "Plant", "Clock", "Cap" }) Hang(name);
        Assert.False(Manager.win);
        var bag = (XepDoTreoTuong_Item2)Thing("Bag");
        Vector3 from = At(bag);
        m_f.Driver.Press(from);
        // Moves in 40 steps of one frame each and ends about 0.36 from the spot, near enough to
        // snap once released.
        for (int i = 1; i <= 40; i++) m_f.Driver.DragTo(Vector3.Lerp(from, bag.defaultPosition + new Vector3(0.3f, -0.2f, 0f), i / 40f), 1);
        // Being near the spot is not enough: a rack thing becomes right only after the release.
        Assert.False(bag.isRight);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.35);
        Assert.True(bag.isRight);
        Assert.True(Vector2.Distance(bag.transform.position, bag.defaultPosition) < 0.02f);
        Assert.False(Manager.win);
        // 0.35 s and 0.2 s make 0.55 s since the release, just past the half second of the delayed
        // check.
        m_f.Host.RunRealSeconds(0.2);
        Assert.True(Manager.win);
    }

    [Fact]
    public void ASnappedRackThingPickedUpAgainIsNotPlacedWhileHeldOverTheRack()
    {
        Hang("Cap");
        var cap = (XepDoTreoTuong_Item2)Thing("Cap");
        Assert.True(cap.isRight);
        m_f.Driver.Press(At(cap));
        m_f.Driver.DragTo(At(cap) + new Vector3(0.2f, 0f, 0f), 5);
        // The cap is only 0.2 from its spot, so distance alone would allow a snap; holding it is
        // what prevents one.
        Assert.False(cap.canSnap);
        Assert.False(cap.isRight);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.4);
        // Released at that same small distance, it snaps back and counts again.
        Assert.True(cap.isRight);
    }
}
