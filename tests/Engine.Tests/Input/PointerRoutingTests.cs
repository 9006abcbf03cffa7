/*
 * Checks how a pointer press finds its object and which mouse callbacks that object gets until
 * release. Host helpers such as Press, DragTo and Release move the pointer and run frames;
 * PointerRouting asks Pick for the objects under it and chooses among the hits; Touchable writes
 * down the callbacks that arrive. Later tests check the polled input state and that positions stay
 * within the screen. The alias is needed because a plain Input would mean the enclosing namespace
 * here.
 */
using PointerInput = Brevanollo.Engine.Input;

namespace Engine.Tests.Input;

/// <summary>A stand-in collider: a disc the fake picker tests the pointer against.</summary>
public class FakeCollider : MonoBehaviour
{
    public float radius = 0.5f;
    /// <summary>
    /// Pick reads this flag and not the component's own enabled state, so a test can take the disc
    /// out of picking while the component stays.
    /// </summary>
    public bool colliderEnabled = true;
}

public class Sorted : MonoBehaviour, ISortingOrder
{
    public int layerValue;
    public int order;
    public int sortingLayerValue => layerValue;
    public int sortingOrder { get => order; set => order = value; }
}

public class Touchable : MonoBehaviour
{
    /// <summary>
    /// Kept in order of arrival, so tests can compare the whole sequence and not just the counts.
    /// </summary>
    public readonly List<string> events = new();

    private void OnMouseDown() => events.Add("Down");
    private void OnMouseDrag() => events.Add("Drag");
    private void OnMouseUp() => events.Add("Up");
    private void OnMouseUpAsButton() => events.Add("UpAsButton");
    private void OnMouseEnter() => events.Add("Enter");
    private void OnMouseExit() => events.Add("Exit");
}

[Collection("Engine")]
public class PointerRoutingTests : HostTest
{
    /// <summary>
    /// The base constructor has already started Host, which must exist before a GameObject is made.
    /// </summary>
    public PointerRoutingTests()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        // WorldPicker is static; setting it here puts the fake discs in place of real colliders
        // for the test.
        PointerRouting.WorldPicker = Pick;
    }

    private static void Pick(Vector2 screen, List<PointerHit> hits)
    {
        // The camera stands at z = -10, so a depth of 10 gives a world point on the plane z = 0.
        var world = Camera.main.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 10f));
        foreach (var c in Object.FindObjectsOfType<FakeCollider>())
        {
            if (!c.colliderEnabled) continue;
            var p = c.transform.position;
            // Distance is measured in x and y alone, and a point exactly on the rim counts as a
            // hit. The z value is passed on as depth, so a smaller z is nearer to the camera. Hits
            // are not sorted here; choosing between them is left to PointerRouting.
            if (new Vector2(world.x - p.x, world.y - p.y).magnitude <= c.radius) hits.Add(new PointerHit(c.gameObject, p.z));
        }
    }

    private static Touchable Make(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        // Collider and Touchable sit on the same object, because Pick reports the collider's
        // GameObject as the one hit.
        go.AddComponent<FakeCollider>();
        return go.AddComponent<Touchable>();
    }

    private static List<string> Presses(Touchable t) => t.events.Where(e => e == "Down").ToList();

    [Fact]
    public void TheNearerOfTwoOverlappingCollidersGetsThePress()
    {
        var far = Make("far", new Vector3(0f, 0f, 1f));
        var near = Make("near", new Vector3(0.2f, 0f, -1f));
        // The press is at far's centre and 0.2 away from near's, inside both 0.5 discs, so depth
        // decides and not the distance to the centre.
        Host.Press(Vector3.zero);
        Assert.Single(Presses(near));
        Assert.Empty(Presses(far));
    }

    /// <summary>
    /// With equal depth the layer is compared first: order 9 on layer 0 loses to order 0 on layer
    /// 1. Within one layer the higher order wins. When both are equal, the object created later, b,
    /// gets the press.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, 0, "a")]
    [InlineData(0, 0, 0, 3, "b")]
    [InlineData(0, 9, 1, 0, "b")]
    [InlineData(2, 0, 1, 9, "a")]
    [InlineData(0, 0, 0, 0, "b")]
    public void EqualDepthPrefersSortingThenHierarchyOrder(int layerA, int orderA, int layerB, int orderB, string winner)
    {
        var a = Make("a", Vector3.zero);
        var b = Make("b", Vector3.zero);
        var sa = a.gameObject.AddComponent<Sorted>();
        sa.layerValue = layerA;
        sa.order = orderA;
        var sb = b.gameObject.AddComponent<Sorted>();
        sb.layerValue = layerB;
        sb.order = orderB;
        Host.Press(Vector3.zero);
        // Gives "none" when neither object was pressed exactly once, so a missed press fails with
        // a readable value.
        Assert.Equal(winner, Presses(a).Count == 1 ? "a" : Presses(b).Count == 1 ? "b" : "none");
    }

    [Fact]
    public void DragComesEveryHeldFrameEvenAfterTheColliderIsDisabledAndUpGoesToThePressedObject()
    {
        var piece = Make("piece", Vector3.zero);
        Host.Press(Vector3.zero);
        piece.GetComponent<FakeCollider>().colliderEnabled = false;
        Host.RunFrames(3);
        Host.DragTo(new Vector3(2f, 0f, 0f), 4);
        Host.Release();
        // Exit comes once, when the disc stops being hit. Three still frames and four moving ones
        // give seven Drags; the press and release frames add none. Up still arrives, but
        // UpAsButton does not, as nothing is under the pointer any more.
        Assert.Equal(new[] { "Enter", "Down", "Exit", "Drag", "Drag", "Drag", "Drag", "Drag", "Drag", "Drag", "Up" }, piece.events);
    }

    [Fact]
    public void DragStillComesWhenTheColliderComponentIsDestroyed()
    {
        var piece = Make("piece", Vector3.zero);
        Host.Press(Vector3.zero);
        // Just the collider is destroyed; Touchable and its object live on, and the held press is
        // bound to them.
        Object.Destroy(piece.GetComponent<FakeCollider>());
        Host.RunFrames(2);
        Assert.Equal(2, piece.events.Count(e => e == "Drag"));
    }

    [Fact]
    public void AUiClaimBlocksTheWorldPress()
    {
        var piece = Make("piece", Vector3.zero);
        PointerRouting.UiHitTest = _ => true;
        Host.Tap(Vector3.zero);
        // A press claimed by the UI hides the pointer from the world altogether: not even Enter
        // arrives.
        Assert.Empty(piece.events);
        PointerRouting.UiHitTest = _ => false;
        Host.Tap(Vector3.zero);
        // Press and release over the same object give Up first and UpAsButton after it, with no
        // Drag between.
        Assert.Equal(new[] { "Enter", "Down", "Up", "UpAsButton" }, piece.events);
    }

    [Fact]
    public void UpAsButtonOnlyWhenReleasedOverThePressedObject()
    {
        var piece = Make("piece", Vector3.zero);
        Host.Press(Vector3.zero);
        // Two units away is outside the 0.5 disc, so the release is no longer over the pressed
        // object.
        Host.DragTo(new Vector3(2f, 0f, 0f), 1);
        Host.Release();
        Assert.Contains("Up", piece.events);
        Assert.DoesNotContain("UpAsButton", piece.events);
    }

    [Fact]
    public void PolledStateFollowsThePointer()
    {
        Host.PressScreen(new Vector2(100f, 200f));
        Assert.True(PointerInput.GetMouseButtonDown(0));
        Assert.True(PointerInput.GetMouseButton(0));
        Assert.Equal(new Vector3(100f, 200f, 0f), PointerInput.mousePosition);
        Assert.Equal(1, PointerInput.touchCount);
        Assert.Equal(TouchPhase.Began, PointerInput.GetTouch(0).phase);
        Host.MoveToScreen(new Vector2(300f, 200f));
        // The down state lasts for one frame, while the touch goes on in phase Moved.
        Assert.False(PointerInput.GetMouseButtonDown(0));
        Assert.Equal(TouchPhase.Moved, PointerInput.GetTouch(0).phase);
        Host.Release();
        Assert.True(PointerInput.GetMouseButtonUp(0));
        Assert.False(PointerInput.GetMouseButton(0));
        // The up state also lasts for one frame, and the touch is gone in the frame after the
        // release.
        Host.RunFrame();
        Assert.Equal(0, PointerInput.touchCount);
        Assert.False(PointerInput.GetMouseButtonUp(0));
    }
    /// <summary>A piece that follows the pointer while dragged.</summary>
    public class Follower : MonoBehaviour
    {
        private void OnMouseDrag()
        {
            var p = Camera.main.ScreenToWorldPoint(PointerInput.mousePosition);
            transform.position = new Vector3(p.x, p.y, 0f);
        }
    }

    /// <summary>A source that reports whatever it is given, as a window mouse far outside the screen would.</summary>
    private sealed class RawSource : IPointerSource
    {
        public Vector2 Position { get; set; }
        public bool IsDown { get; set; }
    }

    /// <summary>
    /// The screen is 1080 × 1920 and its edges are allowed values: 1080 stays 1080. Coordinates are
    /// limited one by one, so (-300, 960) becomes (0, 960). NaN is held at 0 and does not pass
    /// through.
    /// </summary>
    [Theory]
    [InlineData(-300f, 960f, 0f, 960f)]
    [InlineData(1500f, 2500f, 1080f, 1920f)]
    [InlineData(540f, -40f, 540f, 0f)]
    [InlineData(float.NaN, 5000f, 0f, 1920f)]
    [InlineData(1080f, 0f, 1080f, 0f)]
    public void AFingerNeverLeavesTheScreen(float x, float y, float heldX, float heldY)
    {
        var raw = new RawSource { Position = new Vector2(x, y), IsDown = true };
        Host.PointerSource = raw;
        Host.RunFrame();
        Assert.Equal(new Vector3(heldX, heldY, 0f), PointerInput.mousePosition);
        Assert.Equal(new Vector2(heldX, heldY), PointerInput.GetTouch(0).position);

        // The second way in: the host's own pointer must hold its Position at the edge as soon as
        // it is set, without running a frame.
        Host.PointerSource = Host.Pointer;
        Host.Pointer.Position = new Vector2(x, y);
        Assert.Equal(new Vector2(heldX, heldY), Host.Pointer.Position);
    }

    [Fact]
    public void ADragPastTheEdgeLeavesThePieceOnTheScreen()
    {
        var piece = Make("Piece", Vector3.zero);
        piece.gameObject.AddComponent<Follower>();
        Host.Press(Vector3.zero);
        // The target lies far beyond the right and bottom edges, so the pointer is held in the
        // bottom-right corner and Follower takes the piece there.
        Host.DragTo(new Vector3(40f, -60f, 0f), 10);
        var corner = Camera.main.ScreenToWorldPoint(new Vector3(Screen.width, 0f, 10f));
        Assert.Equal(corner.x, piece.transform.position.x, 3);
        Assert.Equal(corner.y, piece.transform.position.y, 3);
        Host.Release();
        // Still under the finger where it was left: it can be picked up again.
        Host.Press(piece.transform.position);
        Assert.Equal("Down", piece.events.FindLast(e => e == "Down"));
        Assert.Equal(2, piece.events.Count(e => e == "Down"));
    }
}
