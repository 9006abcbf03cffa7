/*
 * Plays ObjectDragable through a headless host with a scripted press, drag and release, then runs
 * frames until any tween has ended. Every test loads level 7 first, then has Make put a tilted
 * piece at the origin, where the press lands. The nested Piece counts its two hooks, which is how
 * the tests tell a drop by the player from a move by a hint.
 */
namespace Game.Tests.Shell;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which the tests need because the game
/// is reached through static singletons.
/// </summary>
[Collection("Engine")]
public class DragTests : IDisposable
{
    readonly ShellFixture _game = new();

    public void Dispose() => _game.Dispose();

    sealed class Piece : ObjectDragable
    {
        public int RightPos, Snapped;
        public override void EventRightPos() => RightPos++;
        public override void EventSnaped() => Snapped++;
    }

    Piece Make(Vector2 rightPos, float distCheck)
    {
        Object.DestroyImmediate(GameObject.Find("Piece"));
        var go = new GameObject("Drag");
        // The object stays inactive until the fields and the 30 degree tilt are set, so code that
        // runs on activation sees the final values.
        go.SetActive(false);
        go.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        var piece = go.AddComponent<Piece>();
        piece.rightPos = rightPos;
        piece.distCheck = distCheck;
        go.transform.eulerAngles = new Vector3(0, 0, 30);
        go.SetActive(true);
        return piece;
    }

    [Fact]
    public void ReleasedWithinTheRadiusItSnapsAndStraightens()
    {
        _game.Load(7);
        var piece = Make(new Vector2(2, 0), 0.5f);
        _game.Host.Press(Vector3.zero);
        // The drop is about 0.32 from the target (0.3 across, 0.1 up), inside the radius of 0.5.
        _game.Host.DragTo(new Vector3(1.7f, 0.1f, 0), 10);
        Assert.Equal(1.7f, piece.transform.position.x, 3);
        _game.Host.Release();
        Assert.Equal(1, piece.RightPos);
        _game.Host.RunSeconds(0.6);
        Assert.Equal(new Vector3(2, 0, 0), piece.transform.position);
        Assert.Equal(0f, piece.transform.eulerAngles.z, 2);
        Assert.Equal(1, piece.Snapped);
    }

    [Fact]
    public void ReleasedExactlyAtTheRadiusItStaysAndTurnsBack()
    {
        _game.Load(7);
        var piece = Make(new Vector2(2, 0), 0.5f);
        _game.Host.Press(Vector3.zero);
        // The distance is exactly 0.5, so the radius itself counts as a miss: the piece keeps its
        // place and regains its tilt.
        _game.Host.DragTo(new Vector3(1.5f, 0, 0), 10);
        _game.Host.Release();
        _game.Host.RunSeconds(0.6);
        Assert.Equal(0, piece.RightPos);
        Assert.Equal(1.5f, piece.transform.position.x, 3);
        Assert.Equal(30f, piece.transform.eulerAngles.z, 1);
    }

    [Fact]
    public void TheExtraOffsetKeepsThePieceAboveTheFinger()
    {
        _game.Load(7);
        var piece = Make(new Vector2(4, 4), 0.1f);
        piece.off = new Vector2(0, 1);
        _game.Host.Press(Vector3.zero);
        // The finger at (-1, -1) plus the offset (0, 1) puts the piece at (-1, 0).
        _game.Host.DragTo(new Vector3(-1, -1, 0), 5);
        Assert.Equal(-1f, piece.transform.position.x, 3);
        Assert.Equal(0f, piece.transform.position.y, 3);
        _game.Host.Release();
    }

    [Fact]
    public void AHintMovesThePieceWithoutTheRightPositionHook()
    {
        _game.Load(7);
        var piece = Make(new Vector2(1, 1), 0.1f);
        piece.OnHint();
        _game.Host.RunSeconds(0.6);
        Assert.Equal(0, piece.RightPos);
        Assert.Equal(1, piece.Snapped);
        Assert.Equal(new Vector3(1, 1, 0), piece.transform.position);
    }
}
