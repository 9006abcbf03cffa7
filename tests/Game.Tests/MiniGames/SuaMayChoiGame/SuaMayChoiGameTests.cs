/*
 * Plays the repair console level through simulated touches and checks plugs, cables, cover, screws
 * and win. Each test opens its own scene in a fixture and moves the pointer with the fixture's
 * driver. It then reads the state from the live manager, so the lookup helpers work only while a
 * fixture is open. Plugs and sockets are matched by index, both in the scene's socket table and in
 * a plug's snap point array.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.SuaMayChoiGame;

[Collection("Engine")]
public class SuaMayChoiGameTests
{
    private static SuaMayChoiGame_Manager Console() => SuaMayChoiGame_Manager.Ins!;

    private static SuaMayChoiGame_DragObject[] Plugs() => Console().objectBaseArray.OfType<SuaMayChoiGame_DragObject>().ToArray();

    private static SuaMayChoiGame_Nap Cover() => Object.FindObjectOfType<SuaMayChoiGame_Nap>();

    private static Vector3 Socket(int i) => SuaMayChoiGameScene.Sockets[i].At;

    /// <summary>
    /// The socket keeps one holder, the last plug dropped, while a press takes the plug drawn on
    /// top. With false these are the same plug. With true the socket holds the lower plug, yet
    /// pressing the upper one must still empty it.
    /// </summary>
    [Theory]
    [InlineData(false)] // the later plug is pressed
    [InlineData(true)] // the earlier plug is pressed
    public void TwoPlugsShareASocketThatRemembersTheLaterAndEitherPressEmptiesIt(bool pressEarlier)
    {
        using var f = new LevelFixture(SuaMayChoiGameScene.Name);
        f.Driver.Wait(0.2);
        // The second plug is drawn over the first: a press on the two takes it.
        var (top, under) = (Plugs()[1], Plugs()[0]);
        var (first, later) = pressEarlier ? (top, under) : (under, top);
        SnapSolutions.Carry(f.Driver, first.transform, Socket(1));
        // Dropped about 0.14 off the centre, so the snap has to pull it in.
        SnapSolutions.Carry(f.Driver, later.transform, Socket(1) + new Vector3(0.1f, 0.1f, 0f));
        var socket = first.PointSnapArray[1];
        Assert.Equal(socket, first.currentPointSnap);
        Assert.Equal(socket, later.currentPointSnap);
        Assert.Equal(later.gameObject, socket.currentObjHold);
        f.Driver.Press(Socket(1));
        Assert.Null(socket.currentObjHold);
        Assert.Null(top.currentPointSnap);
        // Only the pressed plug loses its link. The one left behind still points at a socket that
        // no longer holds it.
        Assert.Equal(socket, under.currentPointSnap);
        f.Driver.Release();
    }

    [Fact]
    public void APlugInAWrongSocketHangsItsCableAndTheCoverStaysOpenAndSilent()
    {
        using var f = new LevelFixture(SuaMayChoiGameScene.Name);
        SuaMayChoiGameSolution.Repair(f.Driver, swap: true);
        var plugs = Plugs();
        Assert.False(plugs[0].isCorrect);
        Assert.False(plugs[0].lineCurve!.IsStraightLine);
        Assert.True(plugs[2].isCorrect);
        Assert.True(plugs[2].lineCurve!.IsStraightLine);
        // A straight cable is a line from its port to the plug.
        var line = plugs[2].lineCurve!.lineRenderer!;
        // The middle index is not exactly half way: with 10 points it is 5, and 5/9 of the way is
        // about 0.56, hence the computed fraction.
        Vector3 mid = line.GetPosition(line.positionCount / 2);
        Vector3 from = line.GetPosition(0), to = line.GetPosition(line.positionCount - 1);
        Assert.True(Vector2.Distance(mid, Vector3.Lerp(from, to, (float)(line.positionCount / 2) / (line.positionCount - 1))) < 0.05f);
        Vector3 at = Cover().transform.position;
        f.Driver.TapAndWait(at, 1.5);
        Assert.Equal(at, Cover().transform.position);
        Assert.DoesNotContain(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == Console().nap);
        // Put right, the cable straightens and the cover closes.
        SnapSolutions.Carry(f.Driver, plugs[0].transform, Socket(plugs[0].correctIndexSnapPoint));
        // Plug 0 went home before plug 1 moved. A socket accepts a second plug, so neither has to
        // be parked elsewhere first.
        SnapSolutions.Carry(f.Driver, plugs[1].transform, Socket(plugs[1].correctIndexSnapPoint));
        Assert.True(plugs[0].lineCurve!.IsStraightLine);
        Assert.True(Console().CheckIsCorrectAllObject());
    }

    [Fact]
    public void TheWinComesFourSecondsAfterTheCoverHasShrunkAndTheShutCoverLocksThePlugs()
    {
        using var f = new LevelFixture(SuaMayChoiGameScene.Name);
        SuaMayChoiGameSolution.Repair(f.Driver, swap: false);
        f.Driver.TapAndWait(Cover().transform.position, 0.1);
        f.Driver.Wait(1.45);
        // About 1.55 s after the tap the cover is at half scale and in its final place.
        Assert.Equal(0.5f, Cover().transform.localScale.x, 3);
        Assert.True(Vector3.Distance(Cover().correctPos, Cover().transform.position) < 0.001f);
        // Pulling a plug out of the shut console does nothing.
        var plug = Plugs()[1];
        Vector3 at = plug.transform.position;
        SnapSolutions.Carry(f.Driver, plug.transform, new Vector3(0.5f, -3f, 0f), settle: 0.2);
        Assert.Equal(at, plug.transform.position);
        Assert.True(plug.isCorrect);
        Assert.Equal(plug.gameObject, plug.currentPointSnap!.currentObjHold);
        // 0.5 s of delay, 1.5 s of light, 2 s of wait, then the win's own second.
        f.Driver.Wait(3.6);
        // The waits since the tap now add up to at least 5.35 s. The screen is fully lit but the
        // win is still pending.
        Assert.Equal(new Color(1f, 1f, 1f, 1f), Console().screenSprite!.color);
        Assert.Equal(0, f.Wins);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1.3));
    }

    [Fact]
    public void AScrewTappedOnceGoesInAndStaysRight()
    {
        using var f = new LevelFixture(SuaMayChoiGameScene.Name);
        f.Driver.Wait(0.2);
        var screw = Console().objectBaseArray.OfType<SuaMayChoiGame_OcObject>().First();
        Assert.False(screw.isCorrect);
        f.Driver.TapAndWait(screw.transform.position, 2.1);
        Assert.True(screw.isCorrect);
        Assert.Equal(screw.correctPos, screw.transform.position);
        // The second tap must not toggle the screw back out.
        f.Driver.TapAndWait(screw.transform.position, 0.3);
        Assert.Equal(screw.correctPos, screw.transform.position);
        Assert.True(screw.isCorrect);
    }
}
