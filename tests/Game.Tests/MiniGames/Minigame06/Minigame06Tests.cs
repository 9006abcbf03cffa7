/*
 * Drags numbered pieces of two chains together and checks when a drop joins them, what the joined
 * group does and when the level is won. A join hangs the dropped piece's group under the group of
 * the piece it touched, ends the dropped piece's own dragging and raises the stage's
 * NextPieceIndex by one, so the tests read parents, canDrag and that counter. DropBeside makes a
 * real drag and PressAndRelease a release without movement. Positions are read at each call,
 * because earlier joins move the pieces.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Minigame06;

[Collection("Engine")]
public class Minigame06Tests
{
    /// <summary>
    /// Finds a piece by chain and number; the name must follow this pattern, or the lookup yields
    /// nothing to take the component from.
    /// </summary>
    private static MG06_DraggeableItem Piece(int type, int index)
        => GameObject.Find($"Piece_{type}_{index}").GetComponent<MG06_DraggeableItem>();

    private static MG06_Stage Stage(int type) => GameObject.Find("Stage_" + type).GetComponent<MG06_Stage>();

    /// <summary>Drags a piece (its group) so that it lies beside <paramref name="onto"/>, then lets go.</summary>
    private static void DropBeside(LevelFixture f, MG06_DraggeableItem piece, MG06_DraggeableItem onto)
    {
        // Keeps the number order: piece 2 dropped on 3 gives -1 and lands on the left, 4 on 3
        // lands on the right. Equal numbers, possible only between different chains, use the right
        // side.
        float side = piece.Index == onto.Index ? 1f : Mathf.Sign(piece.Index - onto.Index);
        // At 0.6 of the spacing the piece is nearer than a joined neighbour would be, so a join
        // has to shift it and a refused drop is easy to tell apart.
        Vector3 aim = onto.transform.position + new Vector3(side * 0.6f * Minigame06Scene.Spacing, 0f, 0f);
        f.Driver.Carry(piece.transform.position, aim, 15, hold: 0.1);
    }

    /// <summary>Presses a piece and lets go where it lies, without moving.</summary>
    private static void PressAndRelease(LevelFixture f, MG06_DraggeableItem piece) => f.Driver.PressAndRelease(piece.transform.position);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheGrabbedTileStaysUnderTheFingerAtItsGrabOffset(int index)
    {
        using var f = new LevelFixture(Minigame06Scene.Name);
        var piece = Piece(2, index);
        Vector3 start = piece.transform.position;
        Vector3 grab = start + new Vector3(0.2f, -0.15f, 0f);
        f.Driver.Press(grab);
        // A pointer that has not moved must not move the piece, which would jump if its centre
        // were put under the finger.
        f.Driver.MoveTo(grab, 1);
        Assert.Equal(start.x, piece.transform.position.x, 3);
        Assert.Equal(start.y, piece.transform.position.y, 3);
        Vector3 to = new(0.3f, -0.5f, 0f);
        f.Driver.DragTo(to, 10);
        Assert.Equal(to.x - 0.2f, piece.transform.position.x, 3);
        Assert.Equal(to.y + 0.15f, piece.transform.position.y, 3);
        f.Driver.Release();
    }

    /// <summary>
    /// Covers a neighbouring number from the other chain and numbers two apart in the same chain.
    /// The piece must keep its group, stage and draggability and stay where it fell.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2, 1)] // another chain's neighbour number (dropped where the finger stays on the screen)
    [InlineData(1, 1, 1, 3)] // same chain, numbers two apart
    [InlineData(2, 5, 2, 3)]
    public void DropOnAPieceThatIsNoNeighbourStaysWhereItWasDropped(int type, int index, int ontoType, int ontoIndex)
    {
        using var f = new LevelFixture(Minigame06Scene.Name);
        var piece = Piece(type, index);
        var onto = Piece(ontoType, ontoIndex);
        Transform group = piece.transform.parent;
        DropBeside(f, piece, onto);
        Assert.Same(group, piece.transform.parent);
        Assert.Same(Stage(type).transform, group.parent);
        Assert.True(piece.canDrag);
        // The counter starts at 1, so this value means that no join was counted.
        Assert.Equal(1, Stage(type).NextPieceIndex);
        Vector3 dropped = piece.transform.position;
        f.Driver.Wait(0.5);
        Assert.Equal(dropped, piece.transform.position);
        // Guards the test itself: a drop that missed the other piece would also leave everything
        // unchanged and prove nothing.
        Assert.True((dropped - onto.transform.position).magnitude < 1f, "it was dropped on the other piece");
    }

    [Fact]
    public void NeighbourDropGlidesOntoTheNeighbourGroupAndStaysJoined()
    {
        using var f = new LevelFixture(Minigame06Scene.Name);
        var two = Piece(1, 2);
        var three = Piece(1, 3);
        DropBeside(f, two, three);
        // The whole group of piece 2 now hangs under the group of piece 3, so moving the outer
        // group carries both.
        Assert.Same(three.transform.parent, two.transform.parent.parent);
        // With both groups at the same origin, the distance between the pieces comes from their
        // places inside their groups, which is why it is exactly one spacing.
        Assert.Equal(Vector3.zero, two.transform.parent.localPosition);
        Vector3 between = three.transform.position - two.transform.position;
        Assert.Equal(Minigame06Scene.Spacing, between.x, 3);
        Assert.Equal(0f, between.y, 3);
        Assert.False(two.canDrag);
        Assert.Equal(2, Stage(1).NextPieceIndex);

        // The touched piece drags the whole group, staying under the finger.
        Vector3 gap = three.transform.position - two.transform.position;
        f.Driver.Press(three.transform.position);
        f.Driver.DragTo(new Vector3(0f, -1f, 0f), 10);
        f.Driver.Release();
        Assert.Equal(0f, three.transform.position.x, 2);
        Assert.Equal(-1f, three.transform.position.y, 2);
        Assert.Equal(gap.x, (three.transform.position - two.transform.position).x, 3);
    }

    /// <summary>
    /// Separates touching from being near: the trigger is stretched so that the two pieces touch at
    /// 29 or 30 units, and the distance alone then decides the join.
    /// </summary>
    [Theory]
    [InlineData(29f, true)]
    [InlineData(30f, false)]
    public void JoinOnlyStrictlyInsideTheJoinDistance(float away, bool joins)
    {
        using var f = new LevelFixture(Minigame06Scene.Name);
        var piece = Piece(1, 1);
        var neighbour = Piece(1, 2);
        // The neighbour far to the right, its trigger stretched back over the piece so the two touch.
        neighbour.transform.parent.position += piece.transform.position + new Vector3(away, 0f, 0f) - neighbour.transform.position;
        var box = neighbour.GetComponent<BoxCollider2D>();
        // For 29 the width is 60, so the box reaches 30 to each side and passes the piece by one
        // unit.
        box.size = new Vector2(2f * away + 2f, box.size.y);
        piece.GetComponent<SpriteRenderer>().sortingOrder = 100; // the press must reach the piece, not the stretched trigger
        f.Driver.Wait(0.1);
        // Confirms the contact before the release; otherwise the refused case could pass merely
        // because nothing was touched.
        Assert.Same(neighbour, piece.CollidedItem);
        PressAndRelease(f, piece);
        Assert.Equal(joins, !piece.canDrag);
        Assert.Equal(joins ? 2 : 1, Stage(1).NextPieceIndex);
        Assert.Equal(joins, piece.transform.parent.parent == neighbour.transform.parent);
    }

    /// <summary>
    /// Piece 2 gave up its own dragging when it joined 3, so pulling at it must move neither itself
    /// nor the group, which follows piece 3 only.
    /// </summary>
    [Fact]
    public void GrabbingAGroupByAPieceDroppedOntoAnotherDoesNothing()
    {
        using var f = new LevelFixture(Minigame06Scene.Name);
        var two = Piece(2, 2);
        var three = Piece(2, 3);
        DropBeside(f, two, three);
        Vector3 group = three.transform.parent.position;
        Vector3 at = two.transform.position;
        f.Driver.Press(two.transform.position);
        f.Driver.DragTo(new Vector3(-1.5f, -3f, 0f), 10);
        f.Driver.Release();
        f.Driver.Wait(0.3);
        Assert.Equal(group, three.transform.parent.position);
        Assert.Equal(at, two.transform.position);
        Assert.Equal(2, Stage(2).NextPieceIndex);
    }

    /// <summary>
    /// Pieces 2 and 4 are joined to 3, which stays the draggable one and keeps touching them.
    /// Releasing it must not count that contact as a new join.
    /// </summary>
    [Fact]
    public void ReleaseAmongPiecesOfOneGroupIsNoJoin()
    {
        using var f = new LevelFixture(Minigame06Scene.Name);
        var two = Piece(1, 2);
        var three = Piece(1, 3);
        var four = Piece(1, 4);
        DropBeside(f, two, three);
        DropBeside(f, four, three);
        Assert.Equal(3, Stage(1).NextPieceIndex);
        Transform group = three.transform.parent;
        // Joined neighbours touch, so the free piece of the group touches its own members.
        Assert.True(three.CollidedItem == two || three.CollidedItem == four);
        // Two joins are still missing from this chain, so four wrongly counted releases would be
        // enough to complete it and would show in the checks below.
        for (int i = 0; i < 4; i++)
        {
            PressAndRelease(f, three);
            Assert.True(three.CollidedItem == two || three.CollidedItem == four);
        }
        Assert.Equal(3, Stage(1).NextPieceIndex);
        Assert.False(Stage(1).isComplete());
        Assert.True(three.canDrag);
        Assert.Same(Stage(1).transform, group.parent);
        Assert.Same(group, two.transform.parent.parent);
        Assert.Same(group, four.transform.parent.parent);
        Assert.False(Object.FindObjectOfType<global::Minigame06>().isWin);
    }

    [Fact]
    public void WonOnceAfterTheFourthJoinOfTheLastChain()
    {
        using var f = new LevelFixture(Minigame06Scene.Name);
        var manager = Object.FindObjectOfType<global::Minigame06>();
        // The dragged piece must still be free, so 3 is never dragged and the others gather around
        // it: 2 and 4 first, then 1 beside 2 and 5 beside 4.
        var joins = new (int Dragged, int Touched)[] { (2, 3), (4, 3), (1, 2), (5, 4) };
        foreach (var (dragged, touched) in joins) DropBeside(f, Piece(1, dragged), Piece(1, touched));
        Assert.True(Stage(1).isComplete());
        // Leaves the second chain one join short; the two seconds that follow show that one full
        // chain and a nearly full one do not win.
        for (int i = 0; i < 3; i++) DropBeside(f, Piece(2, joins[i].Dragged), Piece(2, joins[i].Touched));
        f.Driver.Wait(2);
        Assert.False(manager.isWin);
        Assert.Equal(0, f.Wins);

        DropBeside(f, Piece(2, 5), Piece(2, 4));
        // The manager's flag is set by the last drop itself, while the reported win comes later
        // and is waited for; two more seconds then show that it is not repeated.
        Assert.True(manager.isWin);
        Assert.True(f.Driver.WaitUntil(() => f.Wins > 0, 3));
        f.Driver.Wait(2);
        Assert.Equal(1, f.Wins);
        Assert.All(Object.FindObjectsOfType<Collider2D>(), c => Assert.False(c.enabled));
    }
}
