namespace Brevanollo.Engine.UI;

/// <summary>
/// Hit-tests screen points against graphics: canvases from the top (overlay over camera over world, then by
/// sort order), graphics from the last drawn; a graphic counts when it is a raycast target, active, inside every
/// mask above it and under canvas groups that block raycasts.
/// </summary>
public static class UIRaycaster
{
    static readonly List<Canvas> s_Roots = new();
    static readonly List<(Graphic g, Canvas c, int depth)> s_Drawn = new();
    static readonly Vector3[] s_Corners = new Vector3[4];

    /// <summary>
    /// World objects under a screen point when no graphic is hit (set by whoever owns the world colliders):
    /// the object and the world point, or null.
    /// </summary>
    public static Func<Vector2, (GameObject gameObject, Vector3 worldPoint)?>? WorldRaycast { get; set; }

    /// <summary>The top UI hit under <paramref name="screen"/>, or an invalid result.</summary>
    public static RaycastResult RaycastUI(Vector2 screen)
    {
        Canvas.UpdateAllCanvases();
        Collect();
        for (int i = s_Drawn.Count - 1; i >= 0; i--)
        {
            var (g, c, depth) = s_Drawn[i];
            if (Hits(g, c, screen)) return Result(g.gameObject, c, g.transform, screen, depth);
        }
        return default;
    }

    /// <summary>The top hit: UI first, then the world.</summary>
    public static RaycastResult Raycast(Vector2 screen)
    {
        var r = RaycastUI(screen);
        if (r.isValid) return r;
        if (WorldRaycast?.Invoke(screen) is { } w && w.gameObject != null)
            return new RaycastResult { gameObject = w.gameObject, worldPosition = w.worldPoint, screenPosition = screen, depth = -1 };
        return default;
    }

    public static void RaycastAll(Vector2 screen, List<RaycastResult> results)
    {
        Canvas.UpdateAllCanvases();
        Collect();
        for (int i = s_Drawn.Count - 1; i >= 0; i--)
        {
            var (g, c, depth) = s_Drawn[i];
            if (Hits(g, c, screen)) results.Add(Result(g.gameObject, c, g.transform, screen, depth));
        }
    }

    static RaycastResult Result(GameObject go, Canvas c, Transform t, Vector2 screen, int depth) => new()
    {
        gameObject = go,
        worldPosition = c.ScreenToWorldOnPlane(screen, t),
        screenPosition = screen,
        sortingOrder = c.sortingOrder,
        depth = depth,
    };

    /// <summary>Graphics of every canvas in draw order, bottom first.</summary>
    static void Collect()
    {
        s_Drawn.Clear();
        Canvas.SortedRoots(s_Roots, RenderMode.WorldSpace, null);
        AddRoots();
        Canvas.SortedRoots(s_Roots, RenderMode.ScreenSpaceCamera, null);
        AddRoots();
        Canvas.SortedRoots(s_Roots, RenderMode.ScreenSpaceOverlay, null);
        AddRoots();
    }

    static void AddRoots()
    {
        foreach (var c in s_Roots) Walk(c.transform, c, true);
    }

    static void Walk(Transform t, Canvas c, bool isRoot)
    {
        var go = t.gameObject;
        if (!go.activeSelf) return;
        if (!isRoot && go.GetComponent<Canvas>() is { } nested && nested.enabled && nested.overrideSorting) return;
        var g = go.GetComponent<Graphic>();
        if (g != null && g.enabled) s_Drawn.Add((g, c, s_Drawn.Count));
        for (int i = 0; i < t.childCount; i++) Walk(t.GetChild(i), c, false);
    }

    internal static bool Hits(Graphic g, Canvas c, Vector2 screen)
    {
        if (!g.raycastTarget || !g.isActiveAndEnabled) return false;
        CanvasGroup.Evaluate(g.transform, out _, out _, out bool blocks);
        if (!blocks) return false;
        if (!InsideRect(g.rectTransform, c, screen, Vector4.zero)) return false;
        for (Transform? p = g.transform; p != null; p = p.parent)
        {
            var go = p.gameObject;
            if (go.GetComponent<RectMask2D>() is { enabled: true } rm && !InsideRect((RectTransform)p, c, screen, rm.padding)) return false;
            if (!ReferenceEquals(p, g.transform) && go.GetComponent<Mask>() is { enabled: true } && p is RectTransform mrt && !InsideRect(mrt, c, screen, Vector4.zero)) return false;
            if (go.GetComponent<Canvas>() is { } cc && cc.isRootCanvas) break;
        }
        if (g is Image img && img.alphaHitTestMinimumThreshold > 0f && img.overrideSprite is { } s)
        {
            Vector2 local = Local(g.rectTransform, c, screen);
            Rect r = g.rectTransform.rect;
            float u = (local.x - r.xMin) / r.width, v = (local.y - r.yMin) / r.height;
            var px = s.texture.GetPixel((int)(s.rect.x + u * s.rect.width), (int)(s.rect.y + v * s.rect.height));
            if (px.a < img.alphaHitTestMinimumThreshold) return false;
        }
        return true;
    }

    static Vector2 Local(RectTransform rt, Canvas c, Vector2 screen)
    {
        Vector3 w = c.ScreenToWorldOnPlane(screen, rt);
        Vector3 l = rt.InverseTransformPoint(w);
        return new Vector2(l.x, l.y);
    }

    /// <summary>Whether the screen point lies in the (possibly rotated) rectangle, shrunk by a padding.</summary>
    internal static bool InsideRect(RectTransform rt, Canvas c, Vector2 screen, Vector4 pad)
    {
        rt.GetWorldCorners(s_Corners);
        Span<Vector2> q = stackalloc Vector2[4];
        for (int i = 0; i < 4; i++) q[i] = c.WorldToScreenPoint(s_Corners[i]);
        if (pad != Vector4.zero)
        {
            Vector2 local = Local(rt, c, screen);
            Rect r = rt.rect;
            return local.x >= r.xMin + pad.x && local.x <= r.xMax - pad.z && local.y >= r.yMin + pad.y && local.y <= r.yMax - pad.w;
        }
        // inside a convex quad when on the same side of all four edges
        float sign = 0f;
        for (int i = 0; i < 4; i++)
        {
            Vector2 a = q[i], b = q[(i + 1) & 3];
            float cross = (b.x - a.x) * (screen.y - a.y) - (b.y - a.y) * (screen.x - a.x);
            if (MathF.Abs(cross) < 1e-6f) continue;
            if (sign == 0f) sign = MathF.Sign(cross);
            else if (MathF.Sign(cross) != sign) return false;
        }
        return sign != 0f;
    }
}
