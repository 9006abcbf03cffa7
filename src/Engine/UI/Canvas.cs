namespace Brevanollo.Engine.UI;

public enum RenderMode { ScreenSpaceOverlay, ScreenSpaceCamera, WorldSpace }

/// <summary>Base of UI components.</summary>
public abstract class UIBehaviour : MonoBehaviour
{
    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"'{gameObject.name}' needs a RectTransform for its UI component");

    public bool IsActive() => isActiveAndEnabled;
}

/// <summary>
/// The root of a UI tree. Screen-space overlay canvases cover the reference screen (1080 x 1920 pixels, one
/// canvas unit = one pixel divided by the scaler's factor) and draw over the world; camera canvases stand in
/// front of their camera and draw after its world; world-space canvases sort among world renderers.
/// </summary>
public class Canvas : UIBehaviour
{
    /// <summary>Canvases enabled on active objects.</summary>
    internal static readonly List<Canvas> s_All = new();
    static readonly List<Canvas> s_Sorted = new();
    static int s_NextSerial;
    [NonSerialized] internal int m_Serial;

    public Canvas()
    {
        m_Serial = s_NextSerial++;
    }

    internal override void EngineEnable() { s_All.Add(this); base.EngineEnable(); }
    internal override void EngineDisable() { s_All.Remove(this); base.EngineDisable(); }

    public RenderMode renderMode { get; set; } = RenderMode.ScreenSpaceOverlay;
    public Camera? worldCamera { get; set; }
    public float planeDistance { get; set; } = 100f;
    public int sortingOrder { get; set; }
    public int sortingLayerID { get; set; }
    public string sortingLayerName { get => SortingLayer.IDToName(sortingLayerID); set => sortingLayerID = SortingLayer.NameToID(value); }
    /// <summary>A nested canvas with this set draws at its own sort order instead of inside its parent.</summary>
    public bool overrideSorting { get; set; }
    public float referencePixelsPerUnit { get; set; } = 100f;
    public bool pixelPerfect { get; set; }

    /// <summary>Canvas units to screen pixels (from the scaler, 1 without one).</summary>
    public float scaleFactor { get; set; } = 1f;

    Canvas? ParentCanvas => transform.parent?.gameObject.GetComponentInParent<Canvas>();

    public bool isRootCanvas => ParentCanvas is null;

    public Canvas rootCanvas
    {
        get
        {
            Canvas c = this;
            for (var p = c.ParentCanvas; p != null; p = p.ParentCanvas) c = p;
            return c;
        }
    }

    /// <summary>Draws separately (root, or nested with override sorting).</summary>
    internal bool IsSortingRoot => isRootCanvas || overrideSorting;

    internal RenderMode EffectiveMode => rootCanvas.renderMode;

    internal Camera? EventCamera => EffectiveMode == RenderMode.ScreenSpaceOverlay ? null : (rootCanvas.worldCamera ?? Camera.main);

    /// <summary>World (canvas) space to reference-screen pixels, y down.</summary>
    internal Matrix4x4 WorldToScreen()
    {
        if (EffectiveMode == RenderMode.ScreenSpaceOverlay || EventCamera is null)
        {
            var m = Matrix4x4.identity;
            m.m11 = -1f; m.m13 = RenderPipeline.ReferenceHeight;
            return m;
        }
        return RenderPipeline.WorldToScreenMatrix(EventCamera);
    }

    /// <summary>A world point to a screen point in reference pixels, y up.</summary>
    internal Vector2 WorldToScreenPoint(Vector3 world)
    {
        Vector3 p = WorldToScreen().MultiplyPoint3x4(world);
        return new Vector2(p.x, RenderPipeline.ReferenceHeight - p.y);
    }

    /// <summary>The world point on this canvas's plane under a screen point.</summary>
    internal Vector3 ScreenToWorldOnPlane(Vector2 screen, Transform plane)
    {
        if (EffectiveMode == RenderMode.ScreenSpaceOverlay || EventCamera is null) return new Vector3(screen.x, screen.y, plane.position.z);
        Matrix4x4 toScreen = WorldToScreen();
        Matrix4x4 inv = toScreen.inverse;
        var sp = new Vector3(screen.x, RenderPipeline.ReferenceHeight - screen.y, 0f);
        Vector3 a = inv.MultiplyPoint3x4(sp), b = inv.MultiplyPoint3x4(sp + new Vector3(0f, 0f, 1f));
        Vector3 dir = b - a;
        Vector3 n = plane.rotation * Vector3.forward;
        float den = Vector3.Dot(n, dir);
        if (MathF.Abs(den) < 1e-6f) return a;
        float t = Vector3.Dot(n, plane.position - a) / den;
        return a + dir * t;
    }

    /// <summary>Places root canvases from their mode and scaler, then runs every enabled layout.</summary>
    public static void ForceUpdateCanvases() => UpdateAllCanvases();

    internal static void UpdateAllCanvases()
    {
        foreach (var c in s_All)
        {
            if (!c.isActiveAndEnabled || !c.isRootCanvas) continue;
            c.PlaceRoot();
            LayoutRebuilder.Run(c.rectTransform);
        }
    }

    void PlaceRoot()
    {
        if (renderMode == RenderMode.WorldSpace) return;
        var scaler = GetComponent<CanvasScaler>();
        float sw = RenderPipeline.ReferenceWidth, sh = RenderPipeline.ReferenceHeight;
        scaleFactor = scaler != null && scaler.enabled ? scaler.ComputeScale(sw, sh) : 1f;
        // written only when they change, so the pose-changed hook (bodies on UI) does not fire every frame
        var rt = rectTransform;
        if (rt.anchorMin != Vector2.zero) rt.anchorMin = Vector2.zero;
        if (rt.anchorMax != Vector2.zero) rt.anchorMax = Vector2.zero;
        if (rt.pivot != new Vector2(0.5f, 0.5f)) rt.pivot = new Vector2(0.5f, 0.5f);
        var size = new Vector2(sw / scaleFactor, sh / scaleFactor);
        if (rt.sizeDelta != size) rt.sizeDelta = size;
        Camera? cam = EventCamera;
        Quaternion rot; Vector3 scale, pos;
        if (renderMode == RenderMode.ScreenSpaceOverlay || cam is null)
        {
            rot = Quaternion.identity;
            scale = new Vector3(scaleFactor, scaleFactor, scaleFactor);
            pos = new Vector3(sw * 0.5f, sh * 0.5f, 0f);
        }
        else
        {
            float unitsPerPixel = 2f * cam.orthographicSize / sh;
            float s = scaleFactor * unitsPerPixel;
            Transform ct = cam.transform;
            rot = ct.rotation;
            scale = new Vector3(s, s, s);
            pos = ct.position + ct.rotation * new Vector3(0f, 0f, planeDistance);
        }
        if (rt.localScale != scale) rt.localScale = scale;
        if (rt.rotation != rot) rt.rotation = rot;
        if (rt.position != pos) rt.position = pos;
    }

    internal static void SortedRoots(List<Canvas> result, RenderMode mode, Camera? cam)
    {
        result.Clear();
        foreach (var c in s_All)
        {
            if (c == null || !c.isActiveAndEnabled || !c.IsSortingRoot || c.EffectiveMode != mode) continue;
            if (mode == RenderMode.ScreenSpaceCamera && cam != null && c.EventCamera != cam) continue;
            result.Add(c);
        }
        for (int i = 1; i < result.Count; i++)
        {
            var x = result[i]; int j = i - 1;
            while (j >= 0 && Before(x, result[j])) { result[j + 1] = result[j]; j--; }
            result[j + 1] = x;
        }
    }

    static bool Before(Canvas a, Canvas b) => a.SortKey != b.SortKey ? a.SortKey < b.SortKey : Transform.CompareHierarchyOrder(a.transform, b.transform) < 0;

    internal long SortKey => ((long)SortingLayer.GetLayerValueFromID(IsSortingRoot && !isRootCanvas ? rootCanvas.sortingLayerID : sortingLayerID) << 32) + sortingOrder;

    internal static void DrawScreenSpace(RenderContext ctx)
    {
        SortedRoots(s_Sorted, RenderMode.ScreenSpaceOverlay, null);
        foreach (var c in s_Sorted) CanvasDrawer.Draw(ctx, c);
    }

    internal static void DrawCameraSpace(RenderContext ctx, Camera cam)
    {
        SortedRoots(s_Sorted, RenderMode.ScreenSpaceCamera, cam);
        foreach (var c in s_Sorted) { ctx.Out.ClearStencil(); CanvasDrawer.Draw(ctx, c); }
    }

    internal void DrawWorld(RenderContext ctx) => CanvasDrawer.Draw(ctx, this);
}

public enum ScaleMode { ConstantPixelSize, ScaleWithScreenSize, ConstantPhysicalSize }
public enum ScreenMatchMode { MatchWidthOrHeight, Expand, Shrink }

/// <summary>Scales a screen-space canvas so its reference resolution fits the reference screen.</summary>
public class CanvasScaler : UIBehaviour
{
    public ScaleMode uiScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;
    public Vector2 referenceResolution { get; set; } = new(1080f, 1920f);
    public ScreenMatchMode screenMatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;
    /// <summary>0 matches width, 1 matches height, in between blends them (logarithmically).</summary>
    public float matchWidthOrHeight { get; set; }
    public float scaleFactor { get; set; } = 1f;
    public float referencePixelsPerUnit { get; set; } = 100f;

    internal float ComputeScale(float screenW, float screenH)
    {
        if (uiScaleMode != ScaleMode.ScaleWithScreenSize) return MathF.Max(1e-4f, scaleFactor);
        float lw = MathF.Log2(screenW / referenceResolution.x), lh = MathF.Log2(screenH / referenceResolution.y);
        float log = screenMatchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(lw, lh),
            ScreenMatchMode.Shrink => MathF.Max(lw, lh),
            _ => Mathf.Lerp(lw, lh, matchWidthOrHeight),
        };
        return MathF.Pow(2f, log);
    }
}
