/*
 * Plays the clock level with a simulated pointer and checks in which order parts are accepted, how
 * a missed drop ends and when the win arrives. A LevelFixture has to be built first, because the
 * helpers reach the clock through the static Ins. Parts are carried to their points by
 * SnapSolutions, and correctObjectList shrinks as ordered parts snap. The last theory and fact
 * look at the list itself: a spoiled one is mended while the scene is built, and a right one is
 * left alone.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.LapDongHo;

[Collection("Engine")]
public class LapDongHoTests
{
    private static LapDongHo_Manager Clock() => LapDongHo_Manager.Ins!;

    /// <summary>
    /// First throws when no part has the name, so a renamed part fails here and not at a later
    /// assertion.
    /// </summary>
    private static LapDongHo_DragObject Part(string name) => Clock().dragObjectArray.First(p => p.name == name);

    private static void Home(LevelFixture f, string name) => SnapSolutions.CarryHome(f.Driver, Part(name));

    [Fact]
    public void AnOrderedPartOutOfTurnMissesWhereItLiesAndIsTakenInItsTurn()
    {
        using var f = new LevelFixture(LapDongHoScene.Name);
        f.Driver.Wait(0.2);
        var striker = Part("Striker");
        Vector3 place = striker.PointSnapArray[0].transform.position;
        // The striker is dropped only 0.1 beside its point, so distance is no reason to refuse it;
        // both bells still stand before it in the order.
        SnapSolutions.CarryHome(f.Driver, striker, new Vector3(0.1f, 0f, 0f));
        Assert.Null(striker.currentPointSnap);
        Assert.False(striker.isSnapped);
        Assert.Equal(RigidbodyType2D.Dynamic, striker._rb!.bodyType);
        Assert.True(Vector2.Distance(place, striker.transform.position) < 0.3f);
        // eulerAngles runs from 0 to 360, so DeltaAngle brings it to a signed angle first: 345
        // becomes -15, and its size 15 lies in the range.
        float tilt = Mathf.DeltaAngle(0f, striker.transform.eulerAngles.z);
        Assert.InRange(MathF.Abs(tilt), 10f, 20f);
        // Two bells and the striker: the refused drop took nothing off the list.
        Assert.Equal(3, Clock().correctObjectList.Count);
        // The right bell goes on first though the order lists the left one first: bells are one tag.
        Home(f, "BellRight");
        Assert.True(Part("BellRight").isSnapped);
        Assert.Equal(RigidbodyType2D.Kinematic, Part("BellRight")._rb!.bodyType);
        Assert.True(Part("BellRight")._collider!.enabled);
        Home(f, "BellLeft");
        // Both bells have left the list, 3 - 2 = 1, so only the striker remains and its turn has
        // come.
        Assert.Single(Clock().correctObjectList);
        SnapSolutions.CarryHome(f.Driver, striker);
        Assert.True(striker.isSnapped);
        Assert.Empty(Clock().correctObjectList);
        // An empty order list is not yet a win, since the parts that are not ordered are still
        // out.
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void AStrikerThatCompletesTheClockRisesForThreeSecondsBeforeTheWin()
    {
        using var f = new LevelFixture(LapDongHoScene.Name);
        new LapDongHoSolution().Solve(f.Driver);
        var striker = Part("Striker");
        Assert.Equal(-1, striker.spriteRenderer!.sortingOrder);
        Assert.All(Clock().dragObjectArray, p => Assert.False(p._collider!.enabled));
        // After 2 seconds the win must still be missing, and the wait below allows 3 more, which
        // brackets the rise.
        f.Host.RunRealSeconds(2.0);
        Assert.Equal(0, f.Wins);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        Assert.Equal(LapDongHo_DragObject.RiseY, striker.transform.position.y, 3);
        // The bells ring: they shake about their places.
        var bell = Part("BellLeft").transform;
        Vector3 place = Part("BellLeft").PointSnapArray[0].transform.position;
        f.Driver.Wait(0.3);
        // One sample is enough: the bell must be off its exact place yet within 0.2 of it, so it
        // shakes and does not wander off.
        Assert.NotEqual(place, bell.position);
        Assert.True(Vector2.Distance(place, bell.position) < 0.2f);
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void APartThatIsNotOrderedCompletesTheClockAtOnce()
    {
        using var f = new LevelFixture(LapDongHoScene.Name);
        f.Driver.Wait(0.2);
        // The bells come before the striker because it is refused until they are in; the face and
        // the foot can follow in any order.
        foreach (string name in new[] { "BellLeft", "BellRight", "Striker", "Face", "FootLeft" }) Home(f, name);
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
        Home(f, "FootRight");
        Assert.All(Clock().dragObjectArray, p => Assert.NotNull(p.currentPointSnap));
        // The limit of 1.2 seconds is far shorter than the striker's rise, so a win in time shows
        // that no rise was waited for.
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1.2));
    }

    /// <summary>
    /// The ways in which SmallClock makes the order list disagree with the parts marked
    /// isOrderObject.
    /// </summary>
    public enum ListFault
    {
        Empty,
        /// <summary>
        /// The face takes the place of Bell_0, so the count of two is right and only the
        /// isOrderObject flags show the fault.
        /// </summary>
        OtherPart,
        /// <summary>
        /// Bell_1 stands in the list two times: the count and the flags are both right, and only a
        /// check for duplicates finds it.
        /// </summary>
        Twice,
    }

    /// <summary>A small clock: a face that is not ordered and two bells that are, with the order list the test spoils.</summary>
    private static void SmallClock(ListFault fault)
    {
        SceneKit.Open();
        var manager = SnapSceneKit.Manager<LapDongHo_Manager>("LapDongHo_Manager");
        var parts = new List<LapDongHo_DragObject>();
        var points = new List<LapDongHo_PointSnap>();
        string[] names = { "Face", "Bell_0", "Bell_1" };
        for (int i = 0; i < names.Length; i++)
        {
            // For i = 0, 1, 2 the x is -1.5, 0 and 1.5, and each part starts 3 units straight
            // below its point.
            points.Add(SnapSceneKit.Point<LapDongHo_PointSnap>(names[i], new Vector3(-1.5f + 1.5f * i, 1.5f, 0f)));
            var part = SnapSceneKit.Piece<LapDongHo_DragObject>(names[i], Shapes.Circle(80, "#E5484D"), new Vector3(-1.5f + 1.5f * i, -1.5f, 0f), 0.8f, i + 1);
            SnapSceneKit.Body(part.gameObject, RigidbodyType2D.Kinematic, 0f, drag: 8f);
            // Index 0 is the face and stays unordered. The two bells share a tag, which lets
            // either one go first.
            if (i > 0)
            {
                part.isOrderObject = true;
                part.gameObject.tag = "Bell";
            }
            parts.Add(part);
        }
        manager.GatherByName(parts, points);
        manager.correctObjectList = fault switch
        {
            ListFault.Empty => new List<LapDongHo_DragObject>(),
            ListFault.OtherPart => new List<LapDongHo_DragObject> { parts[0], parts[2] },
            _ => new List<LapDongHo_DragObject> { parts[2], parts[2] },
        };
    }

    [Theory]
    [InlineData(ListFault.Empty)]
    [InlineData(ListFault.OtherPart)]
    [InlineData(ListFault.Twice)]
    public void AnOrderListThatDoesNotHoldTheOrderedPartsIsMendedWhenTheSceneIsBuilt(ListFault fault)
    {
        // The fixture builds the scene through SmallClock, so the list read next is already the
        // mended one.
        using var f = new LevelFixture("LapDongHo_Test", () => SmallClock(fault));
        var list = Clock().correctObjectList;
        Assert.Equal(2, list.Count);
        Assert.All(list, p => Assert.True(p.isOrderObject));
        Assert.Equal(2, list.Distinct().Count());
        f.Driver.Wait(0.2);
        // The parts go in by array order, whatever order the mended list has, so both bells must
        // be accepted as they come.
        foreach (var part in Clock().dragObjectArray) SnapSolutions.CarryHome(f.Driver, part);
        Assert.All(Clock().dragObjectArray, p => Assert.True(p.isSnapped));
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 5));
    }

    [Fact]
    public void ARightOrderListIsKeptAsItIsAndAnEmptyOneWhenNothingIsOrdered()
    {
        using var f = new LevelFixture(LapDongHoScene.Name);
        // ToList takes a copy; comparing the live list with itself would prove nothing about
        // changes.
        var before = Clock().correctObjectList.ToList();
        Assert.True(Clock().CheckCorrectObjectList());
        Assert.Equal(before, Clock().correctObjectList);
        // With no part ordered, the empty list is the matching one, so the check must accept it
        // and add nothing.
        foreach (var part in Clock().dragObjectArray) part.isOrderObject = false;
        Clock().correctObjectList.Clear();
        Assert.True(Clock().CheckCorrectObjectList());
        Assert.Empty(Clock().correctObjectList);
    }
}
