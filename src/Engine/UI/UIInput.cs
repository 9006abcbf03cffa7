namespace Brevanollo.Engine.UI;

/// <summary>
/// Turns the polled pointer into UI events once a frame: enter/exit on hover, down on press, begin-drag once
/// the pointer travelled the drag threshold, drag while it moves, then up, click (released over the pressed
/// handler without a drag having taken the press), drop and end-drag on release.
/// </summary>
internal static class UIInput
{
    internal static PointerEventData Pointer = new(null);
    static bool s_WasDown;
    static Vector2 s_LastPos;

    internal static void Reset()
    {
        Pointer = new PointerEventData(null);
        s_WasDown = false;
        s_LastPos = Vector2.zero;
    }

    /// <summary>One frame of pointer processing with the pointer at <paramref name="pos"/> (reference pixels, y up).</summary>
    internal static void Process(Vector2 pos, bool down)
    {
        var e = Pointer;
        e.Reset();
        e.delta = pos - s_LastPos;
        e.position = pos;
        s_LastPos = pos;
        RaycastResult hit = UIRaycaster.Raycast(pos);
        if (!hit.isValid && down && s_WasDown && e.pointerDrag != null) hit = OnDragPlane(e.pointerDrag, pos);
        e.pointerCurrentRaycast = hit;
        Hover(e, hit.gameObject);

        bool pressed = down && !s_WasDown, released = !down && s_WasDown;
        s_WasDown = down;

        if (pressed)
        {
            e.delta = Vector2.zero;
            e.pressPosition = pos;
            e.pointerPressRaycast = hit;
            e.eligibleForClick = true;
            e.dragging = false;
            e.rawPointerPress = hit.gameObject;
            GameObject? press = ExecuteEvents.ExecuteHierarchy(hit.gameObject, e, ExecuteEvents.pointerDownHandler)
                                ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit.gameObject);
            e.pointerPress = press;
            e.pointerClick = ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit.gameObject);
            e.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(hit.gameObject);
            if (e.pointerDrag != null) ExecuteEvents.Execute(e.pointerDrag, e, ExecuteEvents.initializePotentialDrag);
        }

        if (down && !pressed && e.pointerDrag != null)
        {
            if (!e.dragging && (!e.useDragThreshold || (pos - e.pressPosition).sqrMagnitude >= (float)EventSystem.DragThreshold * EventSystem.DragThreshold))
            {
                ExecuteEvents.Execute(e.pointerDrag, e, ExecuteEvents.beginDragHandler);
                e.dragging = true;
                if (e.pointerPress != null && e.pointerPress != e.pointerDrag)
                {
                    ExecuteEvents.Execute(e.pointerPress, e, ExecuteEvents.pointerUpHandler);
                    e.eligibleForClick = false;
                    e.pointerPress = null;
                    e.rawPointerPress = null;
                }
            }
            if (e.dragging && e.pointerDrag != null && e.delta.sqrMagnitude > 0f)
                ExecuteEvents.Execute(e.pointerDrag, e, ExecuteEvents.dragHandler);
        }

        if (released)
        {
            if (e.pointerPress != null) ExecuteEvents.Execute(e.pointerPress, e, ExecuteEvents.pointerUpHandler);
            GameObject? clickUnder = ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit.gameObject);
            if (e.eligibleForClick && clickUnder != null && clickUnder == e.pointerClick)
            {
                e.clickCount++;
                ExecuteEvents.Execute(clickUnder, e, ExecuteEvents.pointerClickHandler);
            }
            if (e.dragging)
            {
                ExecuteEvents.ExecuteHierarchy(hit.gameObject, e, ExecuteEvents.dropHandler);
                if (e.pointerDrag != null) ExecuteEvents.Execute(e.pointerDrag, e, ExecuteEvents.endDragHandler);
            }
            e.lastPress = e.pointerPress;
            e.pointerPress = null;
            e.rawPointerPress = null;
            e.pointerDrag = null;
            e.pointerClick = null;
            e.dragging = false;
            e.eligibleForClick = false;
        }
    }

    /// <summary>
    /// Over nothing during a drag, the point under the pointer on the dragged object's plane (its canvas plane,
    /// or its depth in the world), with no object: a dragged piece that fell behind a quick finger keeps following.
    /// </summary>
    static RaycastResult OnDragPlane(GameObject dragged, Vector2 pos)
    {
        Vector3 world;
        if (dragged.transform is RectTransform && dragged.GetComponentInParent<Canvas>() is { } canvas)
            world = canvas.ScreenToWorldOnPlane(pos, dragged.transform);
        else if (Camera.main is { } cam)
        {
            float z = dragged.transform.position.z;
            Vector3 w = cam.ScreenToWorldPoint(new Vector3(pos.x, pos.y, z - cam.transform.position.z));
            world = new Vector3(w.x, w.y, z);
        }
        else return default;
        return new RaycastResult { worldPosition = world, screenPosition = pos, depth = -1 };
    }

    static readonly List<GameObject> s_Exit = new();

    static void Hover(PointerEventData e, GameObject? target)
    {
        GameObject? old = e.pointerEnter;
        if (old == target) return;
        // exit the old object and its ancestors that do not also contain the new one
        s_Exit.Clear();
        for (Transform? t = old?.transform; t != null; t = t.parent)
        {
            if (target != null && IsAncestorOrSelf(t, target.transform)) break;
            s_Exit.Add(t.gameObject);
        }
        foreach (var go in s_Exit) ExecuteEvents.Execute(go, e, ExecuteEvents.pointerExitHandler);
        e.pointerEnter = target;
        for (Transform? t = target?.transform; t != null; t = t.parent)
        {
            if (old != null && IsAncestorOrSelf(t, old.transform)) break;
            ExecuteEvents.Execute(t.gameObject, e, ExecuteEvents.pointerEnterHandler);
        }
    }

    static bool IsAncestorOrSelf(Transform ancestor, Transform t)
    {
        for (Transform? p = t; p != null; p = p.parent) if (ReferenceEquals(p, ancestor)) return true;
        return false;
    }
}
