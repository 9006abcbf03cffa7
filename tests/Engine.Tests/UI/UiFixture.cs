using Brevanollo.Engine.Hosting;
using Brevanollo.Engine.UI;

namespace Brevanollo.Engine.Tests.UI;

/// <summary>Builds UI trees for tests and drives the pointer straight into the event system.</summary>
internal static class UiFixture
{
    /// <summary>A headless host with every module; dispose it at the end of the test.</summary>
    public static HeadlessHost Host() => new(new HostOptions { ConsoleLog = false });

    public static Canvas Canvas(string name, int sortingOrder = 0, RenderMode mode = RenderMode.ScreenSpaceOverlay)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var c = go.AddComponent<Canvas>();
        c.renderMode = mode;
        c.sortingOrder = sortingOrder;
        Brevanollo.Engine.UI.Canvas.UpdateAllCanvases();
        return c;
    }

    public static RectTransform Rect(string name, Transform parent, Vector2 anchoredPosition, Vector2 size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = anchoredPosition;
        rt.sizeDelta = size;
        return rt;
    }

    public static Image Image(string name, Transform parent, Vector2 anchoredPosition, Vector2 size)
        => Rect(name, parent, anchoredPosition, size).gameObject.AddComponent<Image>();

    /// <summary>Screen point (reference pixels, y up) of a canvas-space point of an overlay canvas at scale 1.</summary>
    public static Vector2 Screen(float x, float y) => new(540f + x, 960f + y);

    public static void Frame(Vector2 pos, bool down) => UIInput.Process(pos, down);

    public static void Tap(Vector2 pos)
    {
        Frame(pos, false);
        Frame(pos, true);
        Frame(pos, false);
    }
}

/// <summary>Records the events it receives, in order.</summary>
internal sealed class EventRecorder : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler, IPointerEnterHandler, IPointerExitHandler
{
    public readonly List<string> Log = new();
    public PointerEventData? Last;
    void Add(string what, PointerEventData e) { Log.Add(what); Last = e; }
    public void OnPointerDown(PointerEventData e) => Add("down", e);
    public void OnPointerUp(PointerEventData e) => Add("up", e);
    public void OnPointerClick(PointerEventData e) => Add("click", e);
    public void OnBeginDrag(PointerEventData e) => Add("begin", e);
    public void OnDrag(PointerEventData e) => Add("drag", e);
    public void OnEndDrag(PointerEventData e) => Add("end", e);
    public void OnDrop(PointerEventData e) => Add("drop", e);
    public void OnPointerEnter(PointerEventData e) => Add("enter", e);
    public void OnPointerExit(PointerEventData e) => Add("exit", e);
}

/// <summary>Only takes drags (so a press on it is not a press of something else).</summary>
internal sealed class DragOnly : MonoBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public readonly List<string> Log = new();
    public void OnBeginDrag(PointerEventData e) => Log.Add("begin");
    public void OnDrag(PointerEventData e) => Log.Add("drag");
    public void OnEndDrag(PointerEventData e) => Log.Add("end");
}
