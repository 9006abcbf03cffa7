/*
 * Checks a battery box that is full from the start, so a battery can only change place by swapping
 * with another. AssertPairs states the rule that must hold whenever nothing is being moved: each
 * place has one battery, and the two point at each other. The tests press, miss and swap through
 * simulated drags, and check that rule again after the drops along with position, drawing order
 * and correctness.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepHopDungPin;

[Collection("Engine")]
public class XepHopDungPinTests
{
    private static XepHopDungPin_Manager Box() => XepHopDungPin_Manager.Ins!;

    /// <summary>
    /// Finds the battery by what it holds now, so the same index can give another battery after a
    /// swap. Tests therefore keep the result in a variable before they drag.
    /// </summary>
    private static XepHopDungPin_DragObject At(int place) => Box().dragObjectArray.First(b => b.currentPointSnap == Box().pointSnapArray[place]);

    /// <summary>Every place holds exactly one battery, and each battery the place that holds it.</summary>
    private static void AssertPairs()
    {
        var box = Box();
        foreach (var place in box.pointSnapArray)
        {
            // Fails when no battery claims the place as well as when two do. The next check covers
            // the link in the other direction.
            var holder = Assert.Single(box.dragObjectArray, b => b.currentPointSnap == place);
            Assert.Equal(holder.gameObject, place.currentObjHold);
        }
    }

    [Fact]
    public void EveryBatteryHoldsItsPlaceFromTheStartAndKeepsItWhilePressed()
    {
        using var f = new LevelFixture(XepHopDungPinScene.Name);
        AssertPairs();
        for (int i = 0; i < XepHopDungPinScene.Places.Length; i++)
            Assert.Equal(XepHopDungPinScene.ChargedAt[i] == XepHopDungPinScene.ForCharged(i), At(i).IsCorrectPos);
        var battery = At(2);
        f.Driver.Press(XepHopDungPinScene.Places[2]);
        // Unlike an empty place, this one is not given up on a press: both ends of the link stay
        // while the battery is held.
        Assert.Equal(Box().pointSnapArray[2], battery.currentPointSnap);
        Assert.Equal(battery.gameObject, Box().pointSnapArray[2].currentObjHold);
        Assert.Equal(XepHopDungPin_DragObject.HeldOrder, battery._spriteRenderer!.sortingOrder);
        f.Driver.Release();
    }

    [Fact]
    public void ABatteryDroppedOutOfReachGoesBackToWhereItWasPickedUp()
    {
        using var f = new LevelFixture(XepHopDungPinScene.Name);
        var battery = At(2);
        // Picked up part way through its slide back from an earlier drop: it returns to where the finger took it.
        SnapSolutions.Carry(f.Driver, battery.transform, new Vector3(0f, -2.9f, 0f), settle: 0.1);
        Vector3 taken = battery.transform.position;
        SnapSolutions.Carry(f.Driver, battery.transform, new Vector3(-0.3f, -3.0f, 0f), settle: 0.1);
        // While sliding back the battery keeps the held drawing order; it drops to 3 only once it
        // has arrived.
        Assert.Equal(XepHopDungPin_DragObject.HeldOrder, battery._spriteRenderer!.sortingOrder);
        f.Driver.Wait(0.2);
        // The goal is the point of the second pick-up and not the centre of the place, although
        // the battery still belongs to place 2.
        Assert.Equal(taken.x, battery.transform.position.x, 3);
        Assert.Equal(taken.y, battery.transform.position.y, 3);
        Assert.Equal(3, battery._spriteRenderer!.sortingOrder);
        Assert.Equal(Box().pointSnapArray[2], battery.currentPointSnap);
        Assert.False(battery.IsCorrectPos);
        AssertPairs();
    }

    [Fact]
    public void ADropOnAnotherPlaceSwapsTheTwoBatteries()
    {
        using var f = new LevelFixture(XepHopDungPinScene.Name);
        var (charged, flat) = (At(2), At(3));
        // The nearer of the places in reach takes it: 0.3 from place 3, 0.9 from its own.
        SnapSolutions.Carry(f.Driver, charged.transform, XepHopDungPinScene.Places[3] + new Vector3(-0.3f, 0f, 0f));
        // One drop changes both batteries: the dragged one takes place 3 and the one that was
        // there moves to place 2.
        Assert.Equal(Box().pointSnapArray[3], charged.currentPointSnap);
        Assert.Equal(Box().pointSnapArray[2], flat.currentPointSnap);
        Assert.Equal(XepHopDungPinScene.Places[3].x, charged.transform.position.x, 3);
        Assert.Equal(XepHopDungPinScene.Places[2].x, flat.transform.position.x, 3);
        Assert.Equal(3, charged._spriteRenderer!.sortingOrder);
        // Correctness is judged anew for the new places, so one swap can leave one battery wrong
        // and the other right.
        Assert.False(charged.IsCorrectPos);
        Assert.True(flat.IsCorrectPos);
        AssertPairs();
        // Dropped nearest its own place, a battery goes back onto it.
        SnapSolutions.Carry(f.Driver, charged.transform, XepHopDungPinScene.Places[3] + new Vector3(0f, -0.6f, 0f));
        // Let go 0.6 below its own place, it keeps that place and slides back to the exact height.
        Assert.Equal(Box().pointSnapArray[3], charged.currentPointSnap);
        Assert.Equal(XepHopDungPinScene.Places[3].y, charged.transform.position.y, 3);
        AssertPairs();
        // The solver starts from the arrangement left by the drops above and not from the opening
        // one.
        new XepHopDungPinSolution().Solve(f.Driver);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        Assert.All(Box().dragObjectArray, b => Assert.False(b._collider!.enabled));
    }
}
