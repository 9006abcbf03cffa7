/*
 * Checks how the UI finds what lies under the pointer and turns positions and button state into
 * clicks, drags and tints, with one layout test besides. Each test has its own headless host,
 * disposed afterwards, and builds canvases in coordinates centred on (0, 0), which
 * UiFixture.Screen turns into pointer positions. Queries go straight to UIRaycaster; gestures are
 * mostly runs of UiFixture.Frame calls, whose order makes up press, move and release. Outcomes are
 * read from object names, click counters and event logs.
 */
using Brevanollo.Engine.UI;

namespace Brevanollo.Engine.Tests.UI;

[Collection("Engine")]
public sealed class EventSystemTests : IDisposable
{
    readonly Brevanollo.Engine.Hosting.HeadlessHost m_Host = UiFixture.Host();
    public void Dispose() => m_Host.Dispose();

    public enum Blocker { None, GroupNotBlocking, NotRaycastTarget, Inactive, GroupOnParentNotBlocking }

    /// <summary>
    /// The point (10, 10) lies inside both images, so the answer depends on canvas order and on the
    /// blocker alone. Each blocker but None takes "top" out of the running in its own way, and the
    /// ray must go on to the lower canvas instead of stopping.
    /// </summary>
    [Theory]
    [InlineData(Blocker.None, "top")]
    [InlineData(Blocker.GroupNotBlocking, "bottom")]
    [InlineData(Blocker.GroupOnParentNotBlocking, "bottom")]
    [InlineData(Blocker.NotRaycastTarget, "bottom")]
    [InlineData(Blocker.Inactive, "bottom")]
    public void Raycast_takes_the_top_canvas_first_unless_its_target_lets_the_ray_through(Blocker blocker, string expected)
    {
        // the canvas created first has the higher order, so creation order cannot explain the result
        var high = UiFixture.Canvas("high", sortingOrder: 5);
        var low = UiFixture.Canvas("low", sortingOrder: 0);
        UiFixture.Image("bottom", low.transform, Vector2.zero, new Vector2(200, 200));
        var panel = UiFixture.Rect("panel", high.transform, Vector2.zero, new Vector2(400, 400));
        var top = UiFixture.Image("top", panel, new Vector2(20, 0), new Vector2(200, 200));
        switch (blocker)
        {
            case Blocker.GroupNotBlocking: top.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false; break;
            case Blocker.GroupOnParentNotBlocking: panel.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false; break;
            case Blocker.NotRaycastTarget: top.raycastTarget = false; break;
            case Blocker.Inactive: top.gameObject.SetActive(false); break;
        }

        var hit = UIRaycaster.RaycastUI(UiFixture.Screen(10, 10));

        Assert.Equal(expected, hit.gameObject?.name);
    }

    /// <summary>
    /// "parent" spans x from -150 to 150, "first" -50 to 50, "child" 75 to 125 and "second" -130 to
    /// -70. So (0, 0) meets "first" and then "parent", and the points at 100 and -100 each have one
    /// smaller image over "parent".
    /// </summary>
    [Fact]
    public void Raycast_within_a_canvas_takes_the_later_sibling_and_children_over_parents()
    {
        var c = UiFixture.Canvas("c");
        var parent = UiFixture.Image("parent", c.transform, Vector2.zero, new Vector2(300, 300));
        UiFixture.Image("first", c.transform, Vector2.zero, new Vector2(100, 100));
        UiFixture.Image("child", parent.transform, new Vector2(100, 0), new Vector2(50, 50));
        UiFixture.Image("second", c.transform, new Vector2(-100, 0), new Vector2(60, 60));

        var list = new List<RaycastResult>();
        UIRaycaster.RaycastAll(UiFixture.Screen(0, 0), list);

        Assert.Equal(new[] { "first", "parent" }, list.Select(r => r.gameObject!.name));
        Assert.Equal("child", UIRaycaster.RaycastUI(UiFixture.Screen(100, 0)).gameObject!.name);
        Assert.Equal("second", UIRaycaster.RaycastUI(UiFixture.Screen(-100, 0)).gameObject!.name);
        Assert.False(UIRaycaster.RaycastUI(UiFixture.Screen(400, 400)).isValid);
    }

    [Fact]
    public void Raycast_follows_a_rotated_rectangle_and_rect_mask_clips_descendants()
    {
        var c = UiFixture.Canvas("c");
        var img = UiFixture.Image("diamond", c.transform, Vector2.zero, new Vector2(100, 100));
        // Turned by 45 degrees, the square reaches 50√2 ≈ 70.7 along the axes and holds points
        // with |x| + |y| up to that: (45, 45) gives 90 and is outside, (65, 0) is inside.
        img.transform.localRotation = Quaternion.Euler(0, 0, 45);
        // a corner of the unrotated square lies outside the diamond; a point on the diagonal beyond 50 lies inside
        Assert.False(UIRaycaster.RaycastUI(UiFixture.Screen(45, 45)).isValid);
        Assert.True(UIRaycaster.RaycastUI(UiFixture.Screen(65, 0)).isValid);

        var clip = UiFixture.Rect("clip", c.transform, new Vector2(0, -300), new Vector2(100, 100));
        clip.gameObject.AddComponent<RectMask2D>();
        // The image spans x from -200 to 200 but its masking parent only -50 to 50, so a ray at
        // 150 meets the image's own rectangle and must still miss.
        UiFixture.Image("big", clip, Vector2.zero, new Vector2(400, 400));
        Assert.Equal("big", UIRaycaster.RaycastUI(UiFixture.Screen(0, -300)).gameObject!.name);
        Assert.False(UIRaycaster.RaycastUI(UiFixture.Screen(150, -300)).isValid);
    }

    [Fact]
    public void Button_click_through_the_event_system_respects_interactable_and_canvas_groups()
    {
        var c = UiFixture.Canvas("c");
        var img = UiFixture.Image("btn", c.transform, new Vector2(100, 100), new Vector2(200, 80));
        var button = img.gameObject.AddComponent<Button>();
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // The throwing listener must neither undo the count of the one before it nor let its
        // exception out of Tap.
        button.onClick.AddListener(() => throw new InvalidOperationException("a faulty listener"));
        Vector2 at = UiFixture.Screen(100, 100);

        UiFixture.Tap(at);
        Assert.Equal(1, clicks);

        // pressing, moving off and releasing elsewhere is no click
        UiFixture.Frame(at, true);
        UiFixture.Frame(UiFixture.Screen(400, 400), true);
        UiFixture.Frame(UiFixture.Screen(400, 400), false);
        Assert.Equal(1, clicks);

        button.interactable = false;
        UiFixture.Tap(at);
        // The tint is refreshed by UpdateAll, not by the tap, so it has to run before the colour
        // is read.
        Selectable.UpdateAll();
        Assert.Equal(1, clicks);
        Assert.Equal(button.colors.disabledColor, img.m_Tint);

        button.interactable = true;
        // The button itself is enabled again, so what stops the next tap is the group on the same
        // object.
        var group = img.gameObject.AddComponent<CanvasGroup>();
        group.interactable = false;
        UiFixture.Tap(at);
        Assert.Equal(1, clicks);

        group.interactable = true;
        // The group allows clicks again here, so the count stays at 1 because no listener is left.
        button.onClick.RemoveAllListeners();
        UiFixture.Tap(at);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Button_shows_the_pressed_tint_while_held()
    {
        var c = UiFixture.Canvas("c");
        var img = UiFixture.Image("btn", c.transform, Vector2.zero, new Vector2(200, 80));
        var button = img.gameObject.AddComponent<Button>();
        UiFixture.Frame(UiFixture.Screen(0, 0), true);
        Selectable.UpdateAll();
        Assert.Equal(button.colors.pressedColor, img.m_Tint);
        // The pointer still rests on the button after the release, so the check asks only that the
        // pressed colour is gone.
        UiFixture.Frame(UiFixture.Screen(0, 0), false);
        Selectable.UpdateAll();
        Assert.NotEqual(button.colors.pressedColor, img.m_Tint);
    }

    /// <summary>
    /// A move of 6 pixels is still no drag, while 12 is, and that frame logs both begin and drag.
    /// The unmoved frame logs nothing, and the next delta is counted from the frame before: (40 -
    /// 12, 5 - 0) = (28, 5). Press and drag belong to the same object here, so the release still
    /// gives a click, ahead of drop and end.
    /// </summary>
    [Fact]
    public void Drag_begins_only_past_the_threshold_and_reports_press_and_world_positions()
    {
        var c = UiFixture.Canvas("c");
        var img = UiFixture.Image("card", c.transform, Vector2.zero, new Vector2(300, 300));
        var rec = img.gameObject.AddComponent<EventRecorder>();
        Vector2 start = UiFixture.Screen(0, 0);

        UiFixture.Frame(start, false);
        UiFixture.Frame(start, true);
        UiFixture.Frame(start + new Vector2(6, 0), true);
        Assert.DoesNotContain("begin", rec.Log);
        UiFixture.Frame(start + new Vector2(12, 0), true);
        UiFixture.Frame(start + new Vector2(12, 0), true); // not moving: no drag event
        UiFixture.Frame(start + new Vector2(40, 5), true);
        Assert.Equal(start, rec.Last!.pressPosition);
        Assert.Equal(new Vector2(28, 5), rec.Last.delta);
        Assert.Equal(new Vector3(start.x + 40, start.y + 5, 0), rec.Last.pointerCurrentRaycast.worldPosition);
        UiFixture.Frame(start + new Vector2(40, 5), false);

        Assert.Equal(new[] { "enter", "down", "begin", "drag", "drag", "up", "click", "drop", "end" }, rec.Log);
    }

    /// <summary>
    /// The pointer comes back to its starting point before the release, so position alone would
    /// allow a click on the child. It is refused because the drag went to the parent, which has the
    /// drag handler.
    /// </summary>
    [Fact]
    public void A_drag_taken_by_an_ancestor_cancels_the_click_of_the_pressed_child()
    {
        var c = UiFixture.Canvas("c");
        var pager = UiFixture.Image("pager", c.transform, Vector2.zero, new Vector2(800, 400));
        var drag = pager.gameObject.AddComponent<DragOnly>();
        var btn = UiFixture.Image("btn", pager.transform, Vector2.zero, new Vector2(100, 100));
        int clicks = 0;
        btn.gameObject.AddComponent<Button>().onClick.AddListener(() => clicks++);
        Vector2 at = UiFixture.Screen(0, 0);

        UiFixture.Frame(at, true);
        UiFixture.Frame(at + new Vector2(30, 0), true);
        UiFixture.Frame(at, true);
        UiFixture.Frame(at, false);

        Assert.Equal(0, clicks);
        Assert.Equal(new[] { "begin", "drag", "drag", "end" }, drag.Log);
    }

    [Fact]
    public void Event_trigger_entries_added_in_code_fire_for_their_event_types()
    {
        var c = UiFixture.Canvas("c");
        var img = UiFixture.Image("hot", c.transform, Vector2.zero, new Vector2(100, 100));
        var trigger = img.gameObject.AddComponent<EventTrigger>();
        var log = new List<string>();
        // The log follows the order of events, not the order in which entries are added. The
        // foreach variable is new in each round, so each listener logs its own type.
        foreach (var type in new[] { EventTriggerType.BeginDrag, EventTriggerType.EndDrag, EventTriggerType.PointerDown })
        {
            var entry = new EventTrigger.Entry { eventID = type };
            entry.callback.AddListener(d => log.Add(type + ":" + ((PointerEventData)d).position.x));
            trigger.triggers.Add(entry);
        }
        Vector2 at = UiFixture.Screen(0, 0);
        // The centre is at x = 540, so the press logs 540. The move of 20 passes the drag
        // threshold, and begin and end both log 560.
        UiFixture.Frame(at, true);
        UiFixture.Frame(at + new Vector2(20, 0), true);
        UiFixture.Frame(at + new Vector2(20, 0), false);

        Assert.Equal(new[] { "PointerDown:540", "BeginDrag:560", "EndDrag:560" }, log);
    }

    /// <summary>
    /// The canvas holds no graphic, so the pointer falls through to WorldRaycast, which answers for
    /// x below 300 and scales the point by 1/100: (150, 100) becomes (1.5, 1). With the button
    /// already down in the first frame, enter and down come together.
    /// </summary>
    [Fact]
    public void World_objects_get_drag_events_when_no_graphic_is_hit()
    {
        UiFixture.Canvas("c");
        var world = new GameObject("tile");
        var rec = world.AddComponent<EventRecorder>();
        UIRaycaster.WorldRaycast = p => p.x < 300 ? (world, new Vector3(p.x / 100, p.y / 100, 0)) : null;
        try
        {
            UiFixture.Frame(new Vector2(100, 100), true);
            UiFixture.Frame(new Vector2(150, 100), true);
            // The hook is static and would answer in later tests too, so it is reset even when a
            // check fails.
            UiFixture.Frame(new Vector2(150, 100), false);
        }
        finally { UIRaycaster.WorldRaycast = null; }

        Assert.Equal(new[] { "enter", "down", "begin", "drag", "up", "click", "drop", "end" }, rec.Log);
        Assert.Equal(new Vector3(1.5f, 1f, 0f), rec.Last!.pointerCurrentRaycast.worldPosition);
    }

    [Fact]
    public void Scripted_pointer_clicks_a_button_and_the_press_never_reaches_the_world_collider_under_it()
    {
        var c = UiFixture.Canvas("c");
        var img = UiFixture.Image("btn", c.transform, Vector2.zero, new Vector2(300, 120));
        int clicks = 0;
        img.gameObject.AddComponent<Button>().onClick.AddListener(() => clicks++);
        var world = new GameObject("world");
        var rec = world.AddComponent<WorldMouse>();
        // The picker offers the world object at any position, so only the button over the centre
        // can keep the press from it.
        PointerRouting.WorldPicker = (p, hits) => hits.Add(new PointerHit(world, 0f));

        // TapScreen is followed by RunFrame before the checks, so that the host handles the tap.
        m_Host.TapScreen(UiFixture.Screen(0, 0));
        m_Host.RunFrame();

        Assert.Equal(1, clicks);
        Assert.Equal(0, rec.Downs);

        // off the button the world object gets the press (and UI drag events through the world pick)
        m_Host.TapScreen(UiFixture.Screen(400, 400));
        m_Host.RunFrame();
        Assert.Equal(1, clicks);
        Assert.Equal(1, rec.Downs);
    }

    /// <summary>
    /// Each row starts at 1 × 1 and its children ask for a height of 20 + 10 × r, so 20, 30 and 40
    /// can only come from measuring the inner group during the column's own pass. Forced expansion
    /// is off, as it would share out the spare height of the column among the rows.
    /// </summary>
    [Fact]
    public void Nested_layout_groups_measure_inside_a_parent_pass()
    {
        var c = UiFixture.Canvas("c");
        var column = UiFixture.Rect("column", c.transform, Vector2.zero, new Vector2(400, 400));
        var v = column.gameObject.AddComponent<VerticalLayoutGroup>();
        v.childForceExpandHeight = false;
        v.spacing = 5;
        for (int r = 0; r < 3; r++)
        {
            var row = UiFixture.Rect("row" + r, column, Vector2.zero, new Vector2(1, 1));
            var h = row.gameObject.AddComponent<HorizontalLayoutGroup>();
            h.childForceExpandWidth = false;
            for (int k = 0; k <= r; k++)
                UiFixture.Rect("k", row, Vector2.zero, Vector2.one).gameObject.AddComponent<LayoutElement>().preferredHeight = 20 + 10 * r;
        }

        LayoutRebuilder.ForceRebuildLayoutImmediate(column);

        Assert.Equal(new[] { 20f, 30f, 40f }, Enumerable.Range(0, 3).Select(i => ((RectTransform)column.GetChild(i)).rect.height));
        Assert.Equal(new[] { 1, 2, 3 }, Enumerable.Range(0, 3).Select(i => column.GetChild(i).childCount));
    }
}

/// <summary>
/// Counts presses that reach a world object; nothing here calls OnMouseDown directly, the engine
/// does.
/// </summary>
internal sealed class WorldMouse : MonoBehaviour
{
    public int Downs;
    void OnMouseDown() => Downs++;
}
