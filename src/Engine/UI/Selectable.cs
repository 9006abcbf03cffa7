/*
 * Turns pointer events into widget state, colour tints, clicks and callbacks. An enabled
 * Selectable sits in a shared static list; its pointer handlers only set the pressed and hover
 * flags, and UpdateAll later walks the list and has ApplyState work out each tint. A change of
 * interactability therefore shows at the next UpdateAll without any pointer event. Button adds a
 * click event on top of this, while EventTrigger stands apart from Selectable and passes pointer
 * events to the entries registered for them.
 */
namespace Brevanollo.Engine.UI;

public struct ColorBlock
{
    public Color normalColor, highlightedColor, pressedColor, selectedColor, disabledColor;
    public float colorMultiplier, fadeDuration;

    /// <summary>
    /// A good start for custom colours: a zeroed ColorBlock has a multiplier of 0, which would wipe
    /// out whatever colours are set.
    /// </summary>
    public static ColorBlock defaultColorBlock => new()
    {
        normalColor = Color.white,
        highlightedColor = new Color(0.96f, 0.96f, 0.96f, 1f),
        pressedColor = new Color(0.78f, 0.78f, 0.78f, 1f),
        selectedColor = new Color(0.96f, 0.96f, 0.96f, 1f),
        disabledColor = new Color(0.78f, 0.78f, 0.78f, 0.5f),
        colorMultiplier = 1f,
        fadeDuration = 0.1f,
    };
}

/// <summary>
/// Base of interactive widgets: interactable (also through canvas groups), and a colour tint on its target
/// graphic for normal, highlighted, pressed and disabled states.
/// </summary>
public class Selectable : UIBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public enum Transition { None, ColorTint, SpriteSwap, Animation }
    internal static readonly List<Selectable> s_All = new();

    /// <summary>
    /// Enable and disable must stay paired, since UpdateAll reaches only the widgets in this list.
    /// </summary>
    internal override void EngineEnable() { s_All.Add(this); base.EngineEnable(); }
    /// <summary>
    /// Clearing the flags keeps a widget that is disabled mid-press from coming back pressed or
    /// highlighted.
    /// </summary>
    internal override void EngineDisable() { s_All.Remove(this); m_Pressed = m_Hover = false; base.EngineDisable(); }

    public bool interactable { get; set; } = true;
    public Transition transition { get; set; } = Transition.ColorTint;
    /// <summary>
    /// ColorBlock is a struct, so changing one colour means copying the block, editing the copy and
    /// assigning it back.
    /// </summary>
    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;
    Graphic? m_Target;
    /// <summary>
    /// Tells a target set to null, which means no tint, from one never set, which falls back to the
    /// Graphic on this object at each read.
    /// </summary>
    bool m_TargetSet;
    public Graphic? targetGraphic { get => m_TargetSet ? m_Target : GetComponent<Graphic>(); set { m_Target = value; m_TargetSet = true; } }
    /// <summary>
    /// Null when the target is some other kind of Graphic. Setting it, even to null, also ends the
    /// fallback.
    /// </summary>
    public Image? image { get => targetGraphic as Image; set => targetGraphic = value; }

    [NonSerialized] internal bool m_Pressed, m_Hover;

    public virtual bool IsInteractable()
    {
        if (!interactable) return false;
        CanvasGroup.Evaluate(transform, out _, out bool groupsAllow, out _);
        return groupsAllow;
    }

    /// <summary>
    /// The flag survives a loss of interactability, so this turns false meanwhile and true again if
    /// it returns before release.
    /// </summary>
    public bool IsPressed() => m_Pressed && IsInteractable();

    /// <summary>
    /// A press on a blocked widget is not recorded, but release is not gated, so a held press is
    /// cleared even if the widget was blocked meanwhile.
    /// </summary>
    public virtual void OnPointerDown(PointerEventData eventData) { if (IsInteractable()) m_Pressed = true; }
    public virtual void OnPointerUp(PointerEventData eventData) => m_Pressed = false;
    /// <summary>
    /// Recorded even while blocked, so the highlight appears once the widget becomes interactable
    /// under the pointer.
    /// </summary>
    public virtual void OnPointerEnter(PointerEventData eventData) => m_Hover = true;
    public virtual void OnPointerExit(PointerEventData eventData) => m_Hover = false;

    /// <summary>Applies the state's tint to the target graphic.</summary>
    internal void ApplyState()
    {
        // Other transitions leave the graphic's last tint untouched.
        if (transition != Transition.ColorTint) return;
        var g = targetGraphic;
        if (g == null) return;
        var cb = colors;
        // The order sets the priority: disabled beats pressed, and pressed beats hover, as a held
        // widget is usually hovered too.
        Color c = !IsInteractable() ? cb.disabledColor : m_Pressed ? cb.pressedColor : m_Hover ? cb.highlightedColor : cb.normalColor;
        g.m_Tint = c * cb.colorMultiplier;
    }

    internal static void UpdateAll()
    {
        // Walks the live list, so an IsInteractable override must not enable or disable a
        // Selectable; changing the list here would throw.
        foreach (var s in s_All) s.ApplyState();
    }
}

/// <summary>A selectable that invokes <see cref="onClick"/> when clicked while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    [Serializable]
    public class ButtonClickedEvent : UIEvent { }

    public ButtonClickedEvent onClick { get; set; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        // Checked at click time, so a button blocked between press and click does not fire.
        if (!IsActive() || !IsInteractable()) return;
        onClick.Invoke();
    }
}

/// <summary>
/// The explicit numbers keep each value fixed when names are added or reordered.
/// </summary>
public enum EventTriggerType
{
    PointerEnter = 0, PointerExit = 1, PointerDown = 2, PointerUp = 3, PointerClick = 4, Drag = 5, Drop = 6,
    Scroll = 7, UpdateSelected = 8, Select = 9, Deselect = 10, Move = 11, InitializePotentialDrag = 12,
    BeginDrag = 13, EndDrag = 14, Submit = 15, Cancel = 16,
}

/// <summary>Calls the callbacks of its entries for the pointer events they name.</summary>
public class EventTrigger : MonoBehaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    [Serializable]
    public class TriggerEvent : UIEvent<BaseEventData> { }

    [Serializable]
    public class Entry
    {
        public EventTriggerType eventID = EventTriggerType.PointerClick;
        public TriggerEvent callback = new();
    }

    public List<Entry> triggers { get; set; } = new();

    void Fire(EventTriggerType id, BaseEventData data)
    {
        // Loops over a copy so callbacks may add or remove entries; such changes count from the
        // next event. Entries with the same id run in list order.
        foreach (var e in triggers.ToArray())
            if (e.eventID == id) e.callback.Invoke(data);
    }

    /// <summary>
    /// An override of any of these handlers must call the base, or the entries for that event stay
    /// silent.
    /// </summary>
    public virtual void OnPointerEnter(PointerEventData eventData) => Fire(EventTriggerType.PointerEnter, eventData);
    public virtual void OnPointerExit(PointerEventData eventData) => Fire(EventTriggerType.PointerExit, eventData);
    public virtual void OnPointerDown(PointerEventData eventData) => Fire(EventTriggerType.PointerDown, eventData);
    public virtual void OnPointerUp(PointerEventData eventData) => Fire(EventTriggerType.PointerUp, eventData);
    public virtual void OnPointerClick(PointerEventData eventData) => Fire(EventTriggerType.PointerClick, eventData);
    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => Fire(EventTriggerType.InitializePotentialDrag, eventData);
    public virtual void OnBeginDrag(PointerEventData eventData) => Fire(EventTriggerType.BeginDrag, eventData);
    public virtual void OnDrag(PointerEventData eventData) => Fire(EventTriggerType.Drag, eventData);
    public virtual void OnEndDrag(PointerEventData eventData) => Fire(EventTriggerType.EndDrag, eventData);
    public virtual void OnDrop(PointerEventData eventData) => Fire(EventTriggerType.Drop, eventData);
}
