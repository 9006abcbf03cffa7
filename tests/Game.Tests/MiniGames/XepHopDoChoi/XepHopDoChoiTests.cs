/*
 * Plays the toy box level with simulated presses and drags and checks how toys and compartments
 * record each other. A LevelFixture loads the scene first; the helpers then find toys and
 * compartments by string through the manager's static instance. Carry takes a toy to a named
 * place, and the tests read both ends of the link: currentPointSnap on the toy, currentObjHold and
 * IsFree on the compartment. The cases cover a wrong compartment, lifting out, the order toys must
 * go in, the preset toy and the drawing order.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepHopDoChoi;

[Collection("Engine")]
public class XepHopDoChoiTests
{
    private static XepHopDoChoi_Manager Box() => XepHopDoChoi_Manager.Ins!;

    /// <summary>
    /// First throws when no toy carries the name, so a misspelt name stops the test here instead of
    /// giving a null toy.
    /// </summary>
    private static XepHopDoChoi_DragObject Toy(string name) => Box().dragObjectArray.First(t => t.valueString == name);

    private static XepHopDoChoi_PointSnap Compartment(string name) => Box().pointSnapArray.First(p => p.ValueStringCorrect == name);

    /// <summary>
    /// The two strings are independent: the same one twice is a right drop, as in duck into duck,
    /// and two different ones a wrong drop.
    /// </summary>
    private static void Carry(LevelFixture f, string toy, string into)
        => SnapSolutions.Carry(f.Driver, Toy(toy).transform, XepHopDoChoiScene.PlaceOf(into));

    [Fact]
    public void AToyInAFreeCompartmentThatExpectsAnotherLandsButCountsForNothing()
    {
        using var f = new LevelFixture(XepHopDoChoiScene.Name);
        Carry(f, "duck", "puzzle_piece");
        var duck = Toy("duck");
        Assert.Equal(Compartment("puzzle_piece"), duck.currentPointSnap);
        Assert.Equal(duck.gameObject, Compartment("puzzle_piece").currentObjHold);
        // Held and correct are separate states. The duck occupies the compartment, yet both ends
        // report false because the compartment expects puzzle_piece.
        Assert.False(duck.IsCorrectPos);
        Assert.False(Compartment("puzzle_piece").IsCorrectPos);
        Assert.Equal(XepHopDoChoiScene.PlaceOf("puzzle_piece").x, duck.transform.position.x, 3);
        // Not locked: it can be taken out again, which frees the compartment.
        SnapSolutions.Carry(f.Driver, duck.transform, new Vector3(0f, -2.2f, 0f));
        Assert.True(Compartment("puzzle_piece").IsFree);
        Assert.Null(duck.currentPointSnap);
    }

    [Fact]
    public void AToyLiftedOutOfItsCompartmentMakesItCountAsNotCorrectUntilItIsBack()
    {
        using var f = new LevelFixture(XepHopDoChoiScene.Name);
        var solution = XepHopDoChoiSolution.Order;
        // The range leaves out the last toy of the order, which must be the duck, since the duck
        // is the one carried in further down.
        foreach (string toy in solution[..^1]) Carry(f, toy, toy);
        Assert.True(Compartment("robot").IsCorrectPos);
        var robot = Toy("robot");
        // The press alone, without any drag, already empties the compartment.
        f.Driver.Press(robot.transform.position);
        Assert.False(Compartment("robot").IsCorrectPos);
        Assert.True(Compartment("robot").IsFree);
        f.Driver.DragTo(new Vector3(1.5f, -3.2f, 0f), 10);
        f.Driver.Release();
        Carry(f, "duck", "duck");
        // Enough time for a win to show if one were coming. Only the robot is out at this point,
        // so the count has to stay at 0.
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
        Carry(f, "robot", "robot");
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        Assert.All(Box().dragObjectArray, t => Assert.False(t._collider!.enabled));
    }

    [Fact]
    public void AToyOnTopCannotGoInBeforeTheToyUnderIt()
    {
        using var f = new LevelFixture(XepHopDoChoiScene.Name);
        var teddy = Toy("teddy_bear");
        Vector3 place = XepHopDoChoiScene.PlaceOf("teddy_bear");
        Carry(f, "teddy_bear", "teddy_bear");
        Assert.Null(teddy.currentPointSnap);
        Assert.True(Compartment("teddy_bear").IsFree);
        Assert.Equal(place.x, teddy.transform.position.x, 3);
        Assert.Equal(place.y, teddy.transform.position.y, 3);
        // Euler angles run from 0 to 360, so a tilt of -15 reads as 345. DeltaAngle folds it back
        // to -15 and Abs makes it 15, inside the band of 10 to 20 degrees, which has 0.01 of slack
        // at each end.
        Assert.InRange(Math.Abs(Mathf.DeltaAngle(0f, teddy.transform.eulerAngles.z)), 9.99f, 20.01f);
        // Nor anywhere else while the puzzle is out.
        Carry(f, "teddy_bear", "robot");
        Assert.Null(teddy.currentPointSnap);
        // With the puzzle piece in, the same drop that missed above now lands.
        Carry(f, "puzzle_piece", "puzzle_piece");
        Carry(f, "teddy_bear", "teddy_bear");
        Assert.True(teddy.IsCorrectPos);
    }

    [Fact]
    public void ThePresetToyIsInPlaceFromTheStartAndCannotBePickedUp()
    {
        using var f = new LevelFixture(XepHopDoChoiScene.Name);
        var dice = Toy(XepHopDoChoiScene.Preset);
        Vector3 place = XepHopDoChoiScene.PlaceOf(XepHopDoChoiScene.Preset);
        Assert.True(dice.IsCorrectPos);
        Assert.True(Compartment(XepHopDoChoiScene.Preset).IsCorrectPos);
        Assert.False(dice._collider!.enabled);
        // The drag is tried although the collider is off; the toy must keep both its position and
        // its compartment.
        SnapSolutions.Carry(f.Driver, dice.transform, new Vector3(0f, -2f, 0f));
        Assert.Equal(place.x, dice.transform.position.x, 3);
        Assert.Equal(place.y, dice.transform.position.y, 3);
        Assert.Equal(Compartment(XepHopDoChoiScene.Preset), dice.currentPointSnap);
    }

    [Fact]
    public void TheHeldToyIsDrawnLastAmongTheToys()
    {
        using var f = new LevelFixture(XepHopDoChoiScene.Name);
        var duck = Toy("duck");
        f.Driver.Press(duck.transform.position);
        // Sibling indexes count from 0, so the last of four children has index 3.
        Assert.Equal(duck.transform.parent.childCount - 1, duck.transform.GetSiblingIndex());
        Assert.Equal(5, duck._spriteRenderer!.sortingOrder);
        f.Driver.Release();
    }
}
