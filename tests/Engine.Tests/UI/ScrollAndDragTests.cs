/*
 * Plays scripted presses and moves against scroll views and draggable objects, then compares
 * content offsets, callback counts and world points. Shelf builds the common scroll view, and
 * Swipe presses and moves but leaves the pointer down, so a test must call Release before its next
 * press. The overlay tests work in screen pixels through UiFixture.Screen. The others need
 * MainCamera first, and those with a canvas pass that camera to CameraCanvas. Piece and Follower
 * are the probes that count or record what reaches them.
 */
using Brevanollo.Engine.Hosting;
using Brevanollo.Engine.UI;

namespace Brevanollo.Engine.Tests.UI;

/// <summary>
/// The scroll view (drag, clamped and elastic edges, inertia, normalised position, drags that come through
/// world colliders of its pieces) and drag events with the pointer's world position on camera canvases and 2D
/// colliders, all driven by the scripted pointer.
/// </summary>
[Collection("Engine")]
public sealed class ScrollAndDragTests : IDisposable
{
    readonly HeadlessHost m_Host = UiFixture.Host();

    public void Dispose() => m_Host.Dispose();

    /// <summary>A 400 x 200 view at the screen centre over a 1200 x 200 strip whose left edge starts at the view's.</summary>
    static ScrollRect Shelf(Transform parent, ScrollRect.MovementType movement, bool inertia)
    {
        var view = UiFixture.Image("viewport", parent, Vector2.zero, new Vector2(400, 200));
        view.gameObject.AddComponent<RectMask2D>();
        var content = UiFixture.Rect("content", view.transform, Vector2.zero, new Vector2(1200, 200));
        // With anchor and pivot on the left edge, anchoredPosition.x is the scroll offset itself:
        // 0 at the start and 400 - 1200 = -800 at the end. The position is set again afterwards,
        // since it is measured from these anchors.
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0f, 0.5f);
        content.anchoredPosition = Vector2.zero;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = view.rectTransform;
        scroll.vertical = false;
        scroll.movementType = movement;
        scroll.inertia = inertia;
        return scroll;
    }

    /// <summary>
    /// Leaves the pointer pressed at the end, so a caller can inspect the drag in progress or move
    /// on before releasing.
    /// </summary>
    void Swipe(Vector2 from, Vector2 by, int frames)
    {
        m_Host.PressScreen(from);
        m_Host.MoveToScreen(from + by, frames);
    }

    [Fact]
    public void A_drag_moves_the_content_with_the_finger_along_its_axis_and_a_clamped_view_stops_at_the_ends()
    {
        var canvas = UiFixture.Canvas("c");
        var scroll = Shelf(canvas.transform, ScrollRect.MovementType.Clamped, inertia: false);
        Vector2 start = UiFixture.Screen(0, 0);

        // the drag begins at the first step past the threshold (30 px in); from there the content follows
        Swipe(start, new Vector2(-300, 40), 10);
        // Ten steps of 30 px, of which the first only starts the drag: 9 x 30 = 270.
        Assert.Equal(-270f, scroll.content!.anchoredPosition.x, 2);
        // The 40 px of upward movement is dropped because Shelf turns vertical scrolling off.
        Assert.Equal(0f, scroll.content.anchoredPosition.y);
        // the pointer stops at the screen's edge, so a second swipe carries the strip to its end
        m_Host.MoveToScreen(start + new Vector2(-2000, 0), 5);
        // The pointer can go only from x = 540 to 0, so the content moves 540 less the 30 px used
        // to start the drag.
        Assert.Equal(-510f, scroll.content.anchoredPosition.x, 2);
        m_Host.Release();
        Swipe(start + new Vector2(190, 0), new Vector2(-2000, 0), 5);
        // Only 290 px remain from -510 to the end, and this swipe starts 730 px from the screen's
        // left edge, so the clamp decides the result.
        Assert.Equal(-800f, scroll.content.anchoredPosition.x, 2);
        Assert.Equal(1f, scroll.horizontalNormalizedPosition, 3);
        m_Host.Release();
        // Idle frames show that the content stays put after release when inertia is off.
        m_Host.RunFrames(10);
        Assert.Equal(-800f, scroll.content.anchoredPosition.x, 2);

        // past the other end as well
        Swipe(start + new Vector2(-190, 0), new Vector2(2000, 0), 40);
        m_Host.Release();
        // One swipe from x = 350 has at most 730 px to the right edge, less than the 800 px of
        // scroll range, so a second one is needed to reach the start.
        Swipe(start + new Vector2(-190, 0), new Vector2(2000, 0), 40);
        Assert.Equal(0f, scroll.content.anchoredPosition.x, 2);
        m_Host.Release();
    }

    [Fact]
    public void An_elastic_view_stretches_past_its_end_less_than_the_finger_and_springs_back_after_release()
    {
        var canvas = UiFixture.Canvas("c");
        var scroll = Shelf(canvas.transform, ScrollRect.MovementType.Elastic, inertia: true);
        Vector2 start = UiFixture.Screen(0, 0);

        Swipe(start, new Vector2(220, 0), 4);
        float stretched = scroll.content!.anchoredPosition.x;
        // Steps are 55 px, so after the first one the finger travels 165 px more. The upper bound
        // of 160 lies below that, which shows the resistance.
        Assert.InRange(stretched, 20f, 160f);
        m_Host.Release();
        m_Host.RunFrames(60);
        Assert.Equal(0f, scroll.content.anchoredPosition.x, 1);
        Assert.Equal(Vector2.zero, scroll.velocity);
    }

    [Fact]
    public void A_flick_glides_on_after_release_slows_down_and_stops_and_a_press_stops_it_at_once()
    {
        var canvas = UiFixture.Canvas("c");
        var scroll = Shelf(canvas.transform, ScrollRect.MovementType.Clamped, inertia: true);
        Vector2 start = UiFixture.Screen(100, 0);
        var values = new List<Vector2>();
        scroll.onValueChanged.AddListener(values.Add);

        // Starting from offset 0, this leaves most of the 800 px range ahead, so the glide has
        // room before the clamp could stop it.
        Swipe(start, new Vector2(-200, 0), 5);
        m_Host.Release();
        float atRelease = scroll.content!.anchoredPosition.x;
        // Content moving left has negative velocity, so the sign is turned to compare speeds as
        // positive numbers.
        float speed = -scroll.velocity.x;
        Assert.True(speed > 1000f, $"speed {speed}");
        m_Host.RunFrames(5);
        float gliding = scroll.content.anchoredPosition.x;
        Assert.True(gliding < atRelease - 20f);
        Assert.True(-scroll.velocity.x < speed);

        // a press while it glides holds the content where it is
        m_Host.PressScreen(start);
        m_Host.RunFrames(5);
        Assert.Equal(Vector2.zero, scroll.velocity);
        float held = scroll.content.anchoredPosition.x;
        m_Host.Release();
        // Frames after the release show that the stopped glide does not start again.
        m_Host.RunFrames(5);
        Assert.Equal(held, scroll.content.anchoredPosition.x, 3);
        Assert.NotEmpty(values);
        // Clamped movement must report positions within 0 to 1, during the glide as well as the
        // drag.
        Assert.All(values, v => Assert.InRange(v.x, 0f, 1f));
    }

    [Fact]
    public void The_normalised_position_places_the_content_and_reads_back()
    {
        var canvas = UiFixture.Canvas("c");
        var scroll = Shelf(canvas.transform, ScrollRect.MovementType.Clamped, inertia: false);
        m_Host.RunFrame();
        scroll.horizontalNormalizedPosition = 1f;
        Assert.Equal(-800f, scroll.content!.anchoredPosition.x, 2);
        scroll.horizontalNormalizedPosition = 0.25f;
        // A quarter of the 800 px range, negative because the content moves left as the position
        // grows.
        Assert.Equal(-200f, scroll.content.anchoredPosition.x, 2);
        Assert.Equal(0.25f, scroll.normalizedPosition.x, 3);
    }

    /// <summary>Counts the world pointer callbacks of its object.</summary>
    sealed class Piece : MonoBehaviour
    {
        public int downs, drags, ups;
        /// <summary>
        /// These callbacks are private and have no caller here: the engine finds them by name, so
        /// renaming one would leave its counter at 0.
        /// </summary>
        void OnMouseDown() => downs++;
        void OnMouseDrag() => drags++;
        void OnMouseUp() => ups++;
    }

    static Camera MainCamera()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        // Half the view height is 5 units, so 10 units cover the screen's 1920 px, or 192 px per
        // unit.
        cam.orthographicSize = 5f;
        cam.transform.position = new Vector3(0f, 0f, -10f);
        return cam;
    }

    static Canvas CameraCanvas(Camera cam)
    {
        var canvas = UiFixture.Canvas("shelf canvas", mode: RenderMode.ScreenSpaceCamera);
        canvas.worldCamera = cam;
        canvas.planeDistance = 10f;
        // The fixture already updated the canvas, but before it had a camera. This second pass
        // places it on the plane 10 units ahead of the camera at z = -10, which is z = 0.
        Canvas.UpdateAllCanvases();
        return canvas;
    }

    [Fact]
    public void Pieces_with_colliders_in_a_shelf_take_the_press_while_a_swipe_over_them_scrolls_the_shelf()
    {
        // the pieces are pictures that take no raycast: the press goes to their colliders, and the drag events
        // go up from the picked piece to the shelf
        var canvas = CameraCanvas(MainCamera());
        var scroll = Shelf(canvas.transform, ScrollRect.MovementType.Clamped, inertia: false);
        ((Image)scroll.GetComponent<Graphic>()).raycastTarget = false;
        var pieces = new List<Piece>();
        for (int i = 0; i < 6; i++)
        {
            var img = UiFixture.Image("piece" + i, scroll.content!, new Vector2(100 + 200 * i, 0), new Vector2(160, 160));
            // Anchoring to the strip's left edge makes the x values offsets from it: piece 1 at
            // 300, less the view's half width of 200, stands at +100 from the centre.
            img.rectTransform.anchorMin = img.rectTransform.anchorMax = new Vector2(0f, 0.5f);
            img.raycastTarget = false;
            img.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(160, 160);
            pieces.Add(img.gameObject.AddComponent<Piece>());
        }
        m_Host.RunFrame();

        // the second piece stands 100 px right of the centre: swipe left from it
        Vector2 onPiece = UiFixture.Screen(100, 0);
        Swipe(onPiece, new Vector2(-240, 0), 8);
        m_Host.Release();

        // Eight steps of 30 px, less the first that starts the drag, give 7 x 30 = 210.
        Assert.Equal(-210f, scroll.content!.anchoredPosition.x, 1);
        Assert.Equal((1, 1), (pieces[1].downs, pieces[1].ups));
        Assert.True(pieces[1].drags >= 8);
        Assert.Equal(0, pieces[0].downs + pieces[2].downs);

        // the piece moved with the content, and the picker finds it where it now is
        Vector2 moved = UiFixture.Screen(100 - 210, 0);
        // Piece 2 now spans +10 to +170 and covers the spot where piece 1 was first pressed, so a
        // picker using old positions would not count this tap for piece 1.
        m_Host.TapScreen(moved);
        Assert.Equal(2, pieces[1].downs);
    }

    /// <summary>Follows drag events to the pointer's world position and records them.</summary>
    sealed class Follower : MonoBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<Vector3> points = new();
        public int begins, ends;
        public void OnBeginDrag(PointerEventData e) => begins++;
        public void OnDrag(PointerEventData e)
        {
            Vector3 w = e.pointerCurrentRaycast.worldPosition;
            points.Add(w);
            // Only x and y follow the pointer. The object keeps its own z, so dragging does not
            // change its depth.
            transform.position = new Vector3(w.x, w.y, transform.position.z);
        }
        public void OnEndDrag(PointerEventData e) => ends++;
    }

    [Fact]
    public void A_card_of_a_camera_canvas_gets_drags_with_world_positions_on_its_plane_and_follows_the_finger()
    {
        var canvas = CameraCanvas(MainCamera());
        var card = UiFixture.Image("card", canvas.transform, Vector2.zero, new Vector2(200, 300));
        var follow = card.gameObject.AddComponent<Follower>();
        m_Host.RunFrame();

        m_Host.Press(Vector3.zero);
        m_Host.DragTo(new Vector3(1.5f, -2f, 0f), 10);
        m_Host.Release();

        Assert.Equal((1, 1), (follow.begins, follow.ends));
        Vector3 last = follow.points[^1];
        Assert.Equal(1.5f, last.x, 2);
        Assert.Equal(-2f, last.y, 2);
        // The canvas plane lies at z = 0, so the reported point must have that depth.
        Assert.Equal(0f, last.z, 3);
        Assert.Equal(1.5f, card.transform.position.x, 2);
    }

    [Fact]
    public void A_2d_collider_gets_drags_with_the_world_point_at_its_depth_even_after_its_collider_is_gone()
    {
        MainCamera();
        var tile = new GameObject("tile");
        tile.transform.position = new Vector3(1f, 1f, 2f);
        var box = tile.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1f, 1f);
        var follow = tile.AddComponent<Follower>();
        m_Host.RunFrame();

        // The box spans 0.5 to 1.5 in x and y, so the press lands inside it but off centre. The
        // camera is orthographic, so z = 0 here still hits the tile at z = 2.
        m_Host.Press(new Vector3(1.2f, 1f, 0f));
        m_Host.DragTo(new Vector3(0.5f, 0f, 0f), 6);
        // From here a raycast can no longer find the tile, so further drag events depend on the
        // object chosen at the press.
        box.enabled = false;
        m_Host.DragTo(new Vector3(-1f, -1f, 0f), 6);
        m_Host.Release();

        Assert.Equal((1, 1), (follow.begins, follow.ends));
        // The depth is the tile's 2, not the 0 passed to DragTo.
        Assert.Equal(new Vector3(-1f, -1f, 2f), Round(follow.points[^1]));
        Assert.Equal(2f, tile.transform.position.z);
    }

    /// <summary>
    /// Two decimals absorb the small error of going from world to screen and back, so whole vectors
    /// can be compared for equality.
    /// </summary>
    static Vector3 Round(Vector3 v) => new(MathF.Round(v.x, 2), MathF.Round(v.y, 2), MathF.Round(v.z, 2));
}
