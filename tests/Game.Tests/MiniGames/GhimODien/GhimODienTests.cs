/*
 * Checks the plugs and the power strip of the GhimODien level: snapping into a free socket, being
 * refused by a taken one, freeing a socket, and the win. Plugs come from the manager's
 * dragObjectArray, and a plug's PointSnapArray uses the same indexes as the scene's Sockets. A
 * socket records its plug in currentObjHold and the plug records its socket in currentPointSnap,
 * so the tests check that both sides agree.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.GhimODien;

[Collection("Engine")]
public class GhimODienTests
{
    private static GhimODien_Manager Strip() => GhimODien_Manager.Ins!;

    private static Vector3 Socket(int i) => GhimODienScene.Sockets[i];

    [Fact]
    public void APlugInASocketGetsItsOrdersBackAndHidesItsLiftedLook()
    {
        using var f = new LevelFixture(GhimODienScene.Name);
        f.Driver.Wait(0.2);
        var plug = Strip().dragObjectArray[1];
        // Both orders are read before the press, which raises the plug to 100 and its line to 98;
        // the snap has to restore these values.
        int order = plug.spriteRenderer!.sortingOrder, lineOrder = plug._line!.sortingOrder;
        f.Driver.Press(plug.transform.position);
        Assert.True(plug.jackCopy!.activeSelf);
        Assert.Equal(100, plug.spriteRenderer.sortingOrder);
        Assert.Equal(98, plug._line.sortingOrder);
        f.Driver.DragTo(Socket(0) + new Vector3(0.2f, 0.1f, 0f), 15);
        f.Driver.Release();
        f.Driver.Wait(0.5);
        Assert.Equal(plug.PointSnapArray[0], plug.currentPointSnap);
        Assert.Equal(Socket(0).x, plug.transform.position.x, 3);
        Assert.False(plug.jackCopy.activeSelf);
        Assert.Equal(order, plug.spriteRenderer.sortingOrder);
        Assert.Equal(lineOrder, plug._line.sortingOrder);
        Assert.Equal(0f, plug.transform.eulerAngles.z);
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void APlugDroppedOnATakenSocketMissesWhereItWasLetGoAndStaysInFront()
    {
        using var f = new LevelFixture(GhimODienScene.Name);
        f.Driver.Wait(0.2);
        var plugs = Strip().dragObjectArray;
        SnapSolutions.Carry(f.Driver, plugs[0].transform, Socket(1));
        // The drop is about 0.22 from the socket, the same distance that snaps into a free socket
        // in the test above, so the refusal is due to the plug already there.
        Vector3 drop = Socket(1) + new Vector3(0.2f, -0.1f, 0f);
        SnapSolutions.Carry(f.Driver, plugs[2].transform, drop);
        Assert.Null(plugs[2].currentPointSnap);
        Assert.Equal(plugs[0].gameObject, plugs[0].PointSnapArray[1].currentObjHold);
        Assert.True(Vector2.Distance(drop, plugs[2].transform.position) < 0.02f);
        float tilt = Mathf.DeltaAngle(0f, plugs[2].transform.eulerAngles.z);
        // DeltaAngle gives a signed angle, so a tilt of 345 degrees reads as -15 and passes.
        Assert.InRange(MathF.Abs(tilt), 10f, 20f);
        // After a miss the plug keeps its lifted orders and look, unlike after a snap.
        Assert.Equal(100, plugs[2].spriteRenderer!.sortingOrder);
        Assert.Equal(98, plugs[2]._line!.sortingOrder);
        Assert.True(plugs[2].jackCopy!.activeSelf);
    }

    [Fact]
    public void PullingAPlugOutFreesItsSocketAtThePress()
    {
        using var f = new LevelFixture(GhimODienScene.Name);
        f.Driver.Wait(0.2);
        var plug = Strip().dragObjectArray[3];
        SnapSolutions.Carry(f.Driver, plug.transform, Socket(2));
        var socket = plug.PointSnapArray[2];
        Assert.Equal(plug.gameObject, socket.currentObjHold);
        f.Driver.Press(plug.transform.position);
        // The socket is free as soon as the plug is pressed, before any drag, and the release
        // elsewhere must not fill it again.
        Assert.Null(socket.currentObjHold);
        Assert.Null(plug.currentPointSnap);
        f.Driver.DragTo(new Vector3(0f, -1.5f, 0f), 15);
        f.Driver.Release();
        f.Driver.Wait(0.5);
        Assert.Null(socket.currentObjHold);
        Assert.Null(plug.currentPointSnap);
    }

    [Fact]
    public void EveryPlugInAnySocketWinsOnceAndLocksThePlugs()
    {
        using var f = new LevelFixture(GhimODienScene.Name);
        f.Driver.Wait(0.2);
        var plugs = Strip().dragObjectArray;
        // Fills the sockets in reverse: with four plugs, plug 0 goes to socket 3 and plug 3 to
        // socket 0. The win therefore does not depend on which plug is where.
        for (int i = 0; i < plugs.Length; i++) SnapSolutions.Carry(f.Driver, plugs[i].transform, Socket(plugs.Length - 1 - i));
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        Assert.All(Strip().dragObjectArray, p => Assert.False(p._collider!.enabled));
        var plug = Strip().dragObjectArray[0];
        Vector3 at = plug.transform.position;
        // With its collider off the plug cannot be picked up, so this carry must leave it exactly
        // in place.
        SnapSolutions.Carry(f.Driver, plug.transform, new Vector3(0f, -2f, 0f));
        Assert.Equal(at, plug.transform.position);
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }
}
