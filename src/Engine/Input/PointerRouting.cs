namespace Brevanollo.Engine;

/// <summary>A world object under the pointer, with the depth routing compares (its z).</summary>
public readonly struct PointerHit(GameObject gameObject, float z)
{
    public readonly GameObject gameObject = gameObject;
    public readonly float z = z;
}

/// <summary>Fills <paramref name="hits"/> with the objects whose colliders lie under a reference-screen point.</summary>
public delegate void PointerPicker(Vector2 screenPoint, List<PointerHit> hits);

/// <summary>
/// Routes the pointer to world objects: OnMouseDown/Drag/Up/UpAsButton and Enter/Over/Exit, sent to every
/// MonoBehaviour of the object (as messages: enabled or not, object active). A press first asks
/// <see cref="UiHitTest"/>; if the UI claims it, no world object gets it. Otherwise the hit nearest the
/// camera wins (smallest z, then higher sorting layer and order via ISortingOrder, then later in the
/// hierarchy). Drag comes every held frame to the pressed object, even once its collider is gone.
/// </summary>
public static class PointerRouting
{
    /// <summary>Set by the UI module: true when a raycast target of a visible, interactable canvas is under the point.</summary>
    public static Func<Vector2, bool>? UiHitTest;

    /// <summary>Set by the physics module: the colliders' objects under a screen point.</summary>
    public static PointerPicker? WorldPicker;

    private static readonly List<PointerHit> s_hits = new(16);
    private static GameObject? s_pressed;
    private static GameObject? s_hover;

    /// <summary>The object that got the press, until release.</summary>
    public static GameObject PressedObject => (s_pressed is { m_destroyed: false } ? s_pressed : null)!;

    public static GameObject HoverObject => (s_hover is { m_destroyed: false } ? s_hover : null)!;

    /// <summary>Whether the UI claimed the point this frame.</summary>
    public static bool UiClaimed { get; private set; }

    /// <summary>The object routing would pick under a reference-screen point (null when none or UI claims).</summary>
    public static GameObject Pick(Vector2 screenPoint)
    {
        var picker = WorldPicker;
        if (picker is null) return null!;
        s_hits.Clear();
        try { picker(screenPoint, s_hits); }
        catch (Exception e)
        {
            Debug.LogException(e);
            return null!;
        }
        GameObject? best = null;
        float bestZ = 0f;
        for (int i = 0; i < s_hits.Count; i++)
        {
            var h = s_hits[i];
            var go = h.gameObject;
            if (go is null || go.m_destroyed || !go.m_activeInHierarchy) continue;
            if (best is null || Better(go, h.z, best, bestZ))
            {
                best = go;
                bestZ = h.z;
            }
        }
        return best!;
    }

    private static bool Better(GameObject a, float za, GameObject b, float zb)
    {
        if (MathF.Abs(za - zb) > 1e-5f) return za < zb;
        var sa = a.GetComponent<ISortingOrder>();
        var sb = b.GetComponent<ISortingOrder>();
        int la = sa?.sortingLayerValue ?? 0, lb = sb?.sortingLayerValue ?? 0;
        if (la != lb) return la > lb;
        int oa = sa?.sortingOrder ?? 0, ob = sb?.sortingOrder ?? 0;
        if (oa != ob) return oa > ob;
        return Transform.CompareHierarchyOrder(a.m_transform, b.m_transform) > 0;
    }

    /// <summary>The Pointer phase tick (order 100, after the UI event system).</summary>
    internal static void Route()
    {
        var pos = Input.s_position;
        bool ui = false;
        if (UiHitTest is { } test)
        {
            try { ui = test(pos); }
            catch (Exception e) { Debug.LogException(e); }
        }
        UiClaimed = ui;
        var top = ui ? null : Pick(pos);

        if (!ReferenceEquals(top, s_hover))
        {
            if (s_hover is { m_destroyed: false }) Send(s_hover, Callback.OnMouseExit);
            s_hover = top;
            if (top is not null) Send(top, Callback.OnMouseEnter);
        }
        if (s_hover is { m_destroyed: false }) Send(s_hover, Callback.OnMouseOver);

        if (Input.s_pressed)
        {
            s_pressed = top;
            if (top is not null) Send(top, Callback.OnMouseDown);
        }
        else if (Input.s_down && s_pressed is { m_destroyed: false }) Send(s_pressed, Callback.OnMouseDrag);

        if (Input.s_released && s_pressed is not null)
        {
            var p = s_pressed;
            s_pressed = null;
            if (!p.m_destroyed)
            {
                Send(p, Callback.OnMouseUp);
                if (ReferenceEquals(p, top) && !p.m_destroyed) Send(p, Callback.OnMouseUpAsButton);
            }
        }
    }

    private static void Send(GameObject go, Callback c)
    {
        if (!go.m_activeInHierarchy) return;
        var comps = go.m_components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is MonoBehaviour mb && !mb.m_destroyed && mb.HasCallback(c)) mb.Call(c);
    }

    internal static void Reset()
    {
        UiHitTest = null;
        WorldPicker = null;
        s_hits.Clear();
        s_pressed = s_hover = null;
        UiClaimed = false;
    }
}
