/*
 * Defines pointer events and delivers them to components. A sender passes ExecuteEvents a target,
 * an event data object and one of its ready-made delegates, which casts the data and calls the
 * matching interface's method. GetEventHandler climbs the parents to find a receiver, Execute
 * calls the handlers on one object, and ExecuteHierarchy joins the two. EventSystem itself records
 * which system is current and forwards queries to UIRaycaster and UIInput. The lists in
 * ExecuteEvents are static and used without locking, so calls must not overlap across threads.
 */
namespace Brevanollo.Engine.UI;

/// <summary>
/// Empty marker that serves as the type constraint in ExecuteEvents. A new event needs an interface
/// derived from it and a delegate to pass to Execute.
/// </summary>
public interface IEventSystemHandler { }
public interface IPointerDownHandler : IEventSystemHandler { void OnPointerDown(PointerEventData eventData); }
public interface IPointerUpHandler : IEventSystemHandler { void OnPointerUp(PointerEventData eventData); }
public interface IPointerClickHandler : IEventSystemHandler { void OnPointerClick(PointerEventData eventData); }
public interface IPointerEnterHandler : IEventSystemHandler { void OnPointerEnter(PointerEventData eventData); }
public interface IPointerExitHandler : IEventSystemHandler { void OnPointerExit(PointerEventData eventData); }
public interface IInitializePotentialDragHandler : IEventSystemHandler { void OnInitializePotentialDrag(PointerEventData eventData); }
public interface IBeginDragHandler : IEventSystemHandler { void OnBeginDrag(PointerEventData eventData); }
public interface IDragHandler : IEventSystemHandler { void OnDrag(PointerEventData eventData); }
public interface IEndDragHandler : IEventSystemHandler { void OnEndDrag(PointerEventData eventData); }
public interface IDropHandler : IEventSystemHandler { void OnDrop(PointerEventData eventData); }

/// <summary>What a pointer ray hit: the object, its world point and where on the screen.</summary>
public struct RaycastResult
{
    public GameObject? gameObject;
    public Vector3 worldPosition;
    public Vector3 worldNormal;
    public Vector2 screenPosition;
    public float distance;
    public int sortingLayer;
    public int sortingOrder;
    public int depth;
    public bool isValid => gameObject != null;
    /// <summary>
    /// Resetting to default sets gameObject to null, which is what makes isValid false.
    /// </summary>
    public void Clear() => this = default;
}

public class BaseEventData
{
    public BaseEventData(EventSystem? eventSystem) { currentInputModule = eventSystem; }
    /// <summary>
    /// This is the event system given to the constructor, and it may be null.
    /// </summary>
    public EventSystem? currentInputModule { get; }
    /// <summary>
    /// Just a flag for handlers to read: Execute doesn't check it, so the remaining handlers on the
    /// object are still called after Use.
    /// </summary>
    public bool used { get; private set; }
    public void Use() => used = true;
    public void Reset() => used = false;
    public GameObject? selectedObject { get; set; }
}

/// <summary>The pointer as events see it; positions are reference-screen pixels, y up.</summary>
public class PointerEventData : BaseEventData
{
    public enum InputButton { Left, Right, Middle }

    public PointerEventData(EventSystem? eventSystem) : base(eventSystem) { }

    public int pointerId { get; set; }
    public Vector2 position { get; set; }
    public Vector2 delta { get; set; }
    public Vector2 pressPosition { get; set; }
    public InputButton button { get; set; }
    /// <summary>
    /// RaycastResult is a struct, so this getter returns a copy. To change the stored result, edit
    /// a local copy and assign it back; calling Clear on the property has no effect on it.
    /// </summary>
    public RaycastResult pointerCurrentRaycast { get; set; }
    public RaycastResult pointerPressRaycast { get; set; }
    public GameObject? pointerEnter { get; set; }
    public GameObject? pointerPress { get; set; }
    public GameObject? rawPointerPress { get; set; }
    public GameObject? lastPress { get; set; }
    public GameObject? pointerDrag { get; set; }
    public GameObject? pointerClick { get; set; }
    public bool eligibleForClick { get; set; }
    public bool dragging { get; set; }
    public bool useDragThreshold { get; set; } = true;
    public int clickCount { get; set; }
    public float clickTime { get; set; }
    public bool IsPointerMoving() => delta.sqrMagnitude > 0f;
}

/// <summary>
/// The UI event system: raycasts the pointer over the graphics of all canvases (top canvas first, top graphic
/// first, respecting canvas groups and masks), then over world colliders, and sends pointer, click and drag
/// events. One exists per world (<see cref="current"/>); adding the component to a scene object is optional.
/// </summary>
public class EventSystem : UIBehaviour
{
    static EventSystem? s_Current;
    public static EventSystem? current { get => s_Current; set => s_Current = value; }

    /// <summary>
    /// The first system enabled stays current: enabling B while A is current changes nothing.
    /// </summary>
    internal override void EngineEnable() { if (s_Current == null) s_Current = this; base.EngineEnable(); }
    /// <summary>
    /// The reference check lets a system clear the slot only if it holds it, so disabling B leaves
    /// A current. Disabling A leaves the slot empty until another system is enabled or assigned.
    /// </summary>
    internal override void EngineDisable() { if (ReferenceEquals(s_Current, this)) s_Current = null; base.EngineDisable(); }

    /// <summary>Pixels (reference screen) the pointer must travel after a press before a drag begins.</summary>
    public int pixelDragThreshold { get; set; } = 10;
    public GameObject? currentSelectedGameObject { get; private set; }
    public void SetSelectedGameObject(GameObject? selected) => currentSelectedGameObject = selected;

    /// <summary>True while a UI raycast target is under the pointer.</summary>
    public bool IsPointerOverGameObject() => UIInput.Pointer.pointerEnter != null;
    /// <summary>
    /// The id is ignored, so any value gives the answer for the one pointer in UIInput.
    /// </summary>
    public bool IsPointerOverGameObject(int pointerId) { _ = pointerId; return IsPointerOverGameObject(); }

    public void RaycastAll(PointerEventData eventData, List<RaycastResult> raycastResults)
    {
        // The caller's list is emptied first, so it can be reused between calls. Only the position
        // is read from the event data, whose own raycast fields stay unchanged.
        raycastResults.Clear();
        UIRaycaster.RaycastAll(eventData.position, raycastResults);
    }

    /// <summary>
    /// Works without a current system by falling back to 10, the same as the default of
    /// pixelDragThreshold; change the two together.
    /// </summary>
    internal static int DragThreshold => s_Current != null ? s_Current.pixelDragThreshold : 10;

    internal static void Reset() { s_Current = null; }
}

/// <summary>Finds the first component of a handler type on an object or its ancestors, and calls it.</summary>
public static class ExecuteEvents
{
    /// <summary>
    /// Returns the nearest object, starting with root itself, that has an active handler, or null
    /// if there is none. From a label inside a button, the climb passes the label and stops at the
    /// button. Disabled handlers don't stop it.
    /// </summary>
    public static GameObject? GetEventHandler<T>(GameObject? root) where T : class, IEventSystemHandler
    {
        for (Transform? t = root?.transform; t != null; t = t.parent)
            if (HasHandler<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    /// <summary>
    /// Scratch list that saves an allocation per object climbed. One shared list is enough because
    /// HasHandler calls no event handlers while reading it, unlike Execute.
    /// </summary>
    static readonly List<Component> s_Components = new();

    static bool HasHandler<T>(GameObject go) where T : class
    {
        go.GetComponents(s_Components);
        foreach (var c in s_Components)
            if (c is T && (c is not Behaviour b || b.isActiveAndEnabled)) return true;
        return false;
    }

    /// <summary>Calls <paramref name="call"/> on every enabled handler component of <paramref name="target"/>.</summary>
    public static bool Execute<T>(GameObject? target, BaseEventData data, Action<T, BaseEventData> call) where T : class, IEventSystemHandler
    {
        if (target == null) return false;
        // handlers may send events of their own: each nesting level takes a list of its own
        var list = s_Lists.Count > 0 ? s_Lists.Pop() : new List<Component>();
        target.GetComponents(list);
        bool any = false;
        try
        {
            foreach (var c in list)
            {
                // The enabled state is tested just before each call, so a handler can switch off a
                // later one on the same object. Components that aren't Behaviours have no such
                // state and match by type alone.
                if (c is not T h || (c is Behaviour b && !b.isActiveAndEnabled)) continue;
                // Set before the call, so the result means a handler was found, even if it threw.
                any = true;
                try { call(h, data); } catch (Exception e) { Debug.LogException(e); }
            }
        }
        finally
        {
            // Emptied before going back to the pool, so the pool doesn't keep components alive.
            // The finally block returns the list on every way out.
            list.Clear();
            s_Lists.Push(list);
        }
        return any;
    }

    /// <summary>
    /// Grows to the deepest nesting reached: a click handler that sends one more event leaves two
    /// lists here.
    /// </summary>
    static readonly Stack<List<Component>> s_Lists = new();

    /// <summary>
    /// Only the nearest object with a handler gets the event; its ancestors don't. The return value
    /// tells the caller which object that was, or null.
    /// </summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? root, BaseEventData data, Action<T, BaseEventData> call) where T : class, IEventSystemHandler
    {
        var go = GetEventHandler<T>(root);
        if (go != null) Execute(go, data, call);
        return go;
    }

    /// <summary>
    /// These delegates need a PointerEventData. Other event data makes the cast throw, which
    /// Execute logs for each handler without calling it.
    /// </summary>
    public static readonly Action<IPointerDownHandler, BaseEventData> pointerDownHandler = (h, d) => h.OnPointerDown((PointerEventData)d);
    public static readonly Action<IPointerUpHandler, BaseEventData> pointerUpHandler = (h, d) => h.OnPointerUp((PointerEventData)d);
    public static readonly Action<IPointerClickHandler, BaseEventData> pointerClickHandler = (h, d) => h.OnPointerClick((PointerEventData)d);
    public static readonly Action<IPointerEnterHandler, BaseEventData> pointerEnterHandler = (h, d) => h.OnPointerEnter((PointerEventData)d);
    public static readonly Action<IPointerExitHandler, BaseEventData> pointerExitHandler = (h, d) => h.OnPointerExit((PointerEventData)d);
    public static readonly Action<IInitializePotentialDragHandler, BaseEventData> initializePotentialDrag = (h, d) => h.OnInitializePotentialDrag((PointerEventData)d);
    public static readonly Action<IBeginDragHandler, BaseEventData> beginDragHandler = (h, d) => h.OnBeginDrag((PointerEventData)d);
    public static readonly Action<IDragHandler, BaseEventData> dragHandler = (h, d) => h.OnDrag((PointerEventData)d);
    public static readonly Action<IEndDragHandler, BaseEventData> endDragHandler = (h, d) => h.OnEndDrag((PointerEventData)d);
    public static readonly Action<IDropHandler, BaseEventData> dropHandler = (h, d) => h.OnDrop((PointerEventData)d);
}
