/*
 * Checks the tool cabinet level: tools go up on their snap points, some only after another, the
 * basket opens once it has landed, and the balls have to end up inside it. PutUp carries named
 * objects to their first snap point, while Lift moves a ball by hand and can keep it held. Each
 * test opens its own scene, and the static helpers read it through XepTuDoDungCu_Manager.Ins, so
 * they need an open fixture.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepTuDoDungCu;

[Collection("Engine")]
public class XepTuDoDungCuTests
{
    private static XepTuDoDungCu_Manager Cabinet() => XepTuDoDungCu_Manager.Ins!;

    /// <summary>
    /// Matches the name exactly and throws if there is no such object, so a misspelt name fails
    /// here and not at a later assert.
    /// </summary>
    private static XepTuDoDungCu_DragObject Get(string name) => Cabinet().dragObjectArray.First(d => d.name == name);

    private static XepTuDoDungCu_Ro Basket() => (XepTuDoDungCu_Ro)Get("Ro");

    /// <summary>
    /// Keeps the order of the manager's array, so an index names the same ball throughout a test.
    /// </summary>
    private static XepTuDoDungCu_DragObject[] Balls() => Cabinet().dragObjectArray.Where(d => d.IsBall).ToArray();

    /// <summary>
    /// Carries the objects one by one in the order given. That order matters because some tools are
    /// refused until another is up, such as the screwdriver before the saw.
    /// </summary>
    private static void PutUp(LevelFixture f, params string[] names)
    {
        foreach (string name in names) SnapSolutions.Carry(f.Driver, Get(name).transform, Get(name).PointSnapArray[0].transform.position);
    }

    /// <summary>Lifts the ball straight up to <paramref name="at"/>'s height, then over to it; released unless held.</summary>
    private static void Lift(LevelFixture f, XepTuDoDungCu_DragObject ball, Vector3 at, bool release = true)
    {
        // Read once before the press, because the ball moves during the drag and the first leg
        // needs its original x to go straight up.
        Vector3 from = ball.transform.position;
        f.Driver.Press(new Vector3(from.x, from.y, 0f));
        f.Driver.DragTo(new Vector3(from.x, at.y, 0f), 20);
        f.Driver.DragTo(new Vector3(at.x, at.y, 0f), 20);
        f.Driver.Wait(0.2);
        // A held ball returns with the pointer still down and without the 1.2 s given to a
        // released one to fall and settle; the caller has to release it.
        if (!release) return;
        f.Driver.Release();
        f.Driver.Wait(1.2);
    }

    [Fact]
    public void TheBallThatGoesInLastWinsAndABallCountsWhileItIsInside()
    {
        using var f = new LevelFixture(XepTuDoDungCuScene.Name);
        PutUp(f, XepTuDoDungCuSolution.Order);
        var balls = Balls();
        Lift(f, balls[0], XepTuDoDungCuSolution.Drops[0]);
        Lift(f, balls[1], XepTuDoDungCuSolution.Drops[1]);
        Assert.True(balls[0].IsCorrectPos);
        Assert.True(balls[1].IsCorrectPos);
        Assert.Equal(XepTuDoDungCu_DragObject.HeldOrder, balls[0]._spriteRenderer!.sortingOrder);
        // Pulled out again, a ball no longer counts.
        Lift(f, balls[1], new Vector3(1.9f, 0.9f, 0f), release: false);
        Assert.False(balls[1].IsCorrectPos);
        f.Driver.Release();
        f.Driver.Wait(1.5);
        Assert.False(balls[1].IsCorrectPos);
        Assert.Equal(0, f.Wins);
        // Carried into the basket, the last ball counts from that moment, still held, and wins then.
        Lift(f, balls[2], XepTuDoDungCuScene.BasketSpot + new Vector3(0.3f, 0.9f, 0f));
        // Stops 0.9 above the basket, where the ball does not count yet. The next drag lowers it
        // to 0.05 above, and that entry is what completes the set.
        Lift(f, balls[1], XepTuDoDungCuScene.BasketSpot + new Vector3(-0.25f, 0.9f, 0f), release: false);
        Assert.False(balls[1].IsCorrectPos);
        f.Driver.DragTo(XepTuDoDungCuScene.BasketSpot + new Vector3(-0.25f, 0.05f, 0f), 20);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        // The button is still down, so the win cannot have come from letting go.
        Assert.True(Input.GetMouseButton(0));
        f.Driver.Release();
        Assert.All(Cabinet().dragObjectArray, d => Assert.False(d._collider!.enabled));
    }

    [Fact]
    public void BeforeTheBasketHasLandedABallRestsOnItAndDoesNotCount()
    {
        using var f = new LevelFixture(XepTuDoDungCuScene.Name);
        var basket = Basket();
        // Until it lands, the basket is closed: its main collider is solid and the ones under it
        // are off. Landing reverses both, and as a trigger the main collider no longer stops a
        // ball from going in.
        Assert.All(basket._colliderUnder, c => Assert.False(c.enabled));
        Assert.False(basket._mainCollider!.isTrigger);
        var ball = Balls()[0];
        Lift(f, ball, XepTuDoDungCuScene.BasketStart + new Vector3(0f, 1.2f, 0f));
        f.Driver.Wait(1);
        Assert.False(ball.IsCorrectPos);
        Assert.True(ball.transform.position.y > XepTuDoDungCuScene.BasketStart.y + 0.3f, $"on the basket: {ball.transform.position.y}");
        // The released ball neither lands nor tilts back: it keeps the held order.
        Assert.Equal(XepTuDoDungCu_DragObject.HeldOrder, ball._spriteRenderer!.sortingOrder);
        Assert.Null(ball.currentPointSnap);
        PutUp(f, "Ro");
        Assert.All(basket._colliderUnder, c => Assert.True(c.enabled));
        Assert.True(basket._mainCollider!.isTrigger);
        Assert.Equal(-15, basket._spriteRenderer!.sortingOrder);
    }

    [Theory]
    [InlineData("screwdriver", "carpentry_saw")] // its spot needs the saw's spot held
    [InlineData("wrench", "hammer")] // it needs the hammer on its spot
    public void AToolInFrontGoesUpOnlyAfterTheOneBehindIt(string front, string behind)
    {
        using var f = new LevelFixture(XepTuDoDungCuScene.Name);
        var tool = Get(front);
        Vector3 spot = tool.PointSnapArray[0].transform.position;
        SnapSolutions.Carry(f.Driver, tool.transform, spot);
        Assert.Null(tool.currentPointSnap);
        Assert.False(tool.isSnapped);
        // A refused tool is not sent back: it stays at the x where it was let go.
        Assert.Equal(spot.x, tool.transform.position.x, 3);
        // The tilt may go either way, so an angle read as 345 becomes -15 and then 15. The bounds
        // allow 0.01 around 10 to 20 for rounding.
        Assert.InRange(Math.Abs(Mathf.DeltaAngle(0f, tool.transform.eulerAngles.z)), 9.99f, 20.01f);
        // The same tool is accepted at the same point once the one behind it is up, so the order
        // was all that stood in its way.
        PutUp(f, behind, front);
        Assert.True(tool.isSnapped);
        Assert.True(tool.IsCorrectPos);
        Assert.Equal(-20, tool._spriteRenderer!.sortingOrder);
    }

    [Fact]
    public void TheRulerIsOnItsShelfFromTheStartAndTheWonCabinetHoldsItsBallsStill()
    {
        using var f = new LevelFixture(XepTuDoDungCuScene.Name);
        var ruler = Get(XepTuDoDungCuScene.Ruler.Art);
        Assert.True(ruler.isSnapped);
        Assert.True(ruler.IsCorrectPos);
        Assert.Contains(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == Cabinet().clipDown);
        new XepTuDoDungCuSolution().Solve(f.Driver);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        // Compared without tolerance a second later, so the balls must be held still and not just
        // be slowly settling.
        var heights = Balls().Select(b => b.transform.position.y).ToArray();
        f.Driver.Wait(1);
        Assert.Equal(heights, Balls().Select(b => b.transform.position.y).ToArray());
        // Unchanged heights would also pass for balls lying on the floor, so each must be less
        // than 0.6 below the basket's spot.
        Assert.All(Balls(), b => Assert.True(b.transform.position.y > XepTuDoDungCuScene.BasketSpot.y - 0.6f));
    }
}
