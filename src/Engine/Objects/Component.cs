namespace Brevanollo.Engine;

/// <summary>A part attached to a GameObject.</summary>
public class Component : Object
{
    [NonSerialized] internal GameObject m_gameObject = null!;
    [NonSerialized] internal bool m_awoken;
    [NonSerialized] internal bool m_live;

    public GameObject gameObject => m_gameObject;

    public Transform transform => m_gameObject.m_transform;

    public override string name
    {
        get => m_gameObject is null ? base.name : m_gameObject.name;
        set { if (m_gameObject is null) base.name = value; else m_gameObject.name = value; }
    }

    public string tag
    {
        get => m_gameObject.tag;
        set => m_gameObject.tag = value;
    }

    public bool CompareTag(string tag) => m_gameObject.CompareTag(tag);

    /// <summary>True for components that take part in enable/disable (Behaviour.enabled); plain components follow the object.</summary>
    internal virtual bool IsEnabledFlag => true;

    // Engine hooks (engine parts override these; game code uses MonoBehaviour's named callbacks).

    /// <summary>Once, the first time the component is on an object active in the hierarchy.</summary>
    internal virtual void EngineAwake() { }

    /// <summary>When the component becomes active and enabled.</summary>
    internal virtual void EngineEnable() { }

    /// <summary>When the component stops being active and enabled (also before destruction).</summary>
    internal virtual void EngineDisable() { }

    /// <summary>When the component is destroyed; <paramref name="awoken"/> tells whether Awake ran.</summary>
    internal virtual void EngineDestroy(bool awoken) { }

    /// <summary>On the copy made by Instantiate, after its fields were copied and before it wakes.</summary>
    internal virtual void EngineCloned(Component source) { }

    // Lifecycle state machine, driven by World.

    internal void Activate()
    {
        if (m_destroyed) return;
        if (!m_awoken)
        {
            m_awoken = true;
            EngineAwake();
            if (m_destroyed || !m_gameObject.m_activeInHierarchy) return;
        }
        if (!m_live && IsEnabledFlag)
        {
            m_live = true;
            EngineEnable();
        }
    }

    internal void Deactivate()
    {
        if (!m_live) return;
        m_live = false;
        EngineDisable();
    }

    // ---- forwarding to the object -------------------------------------------------------------------

    public T GetComponent<T>() => m_gameObject.GetComponent<T>();
    public Component GetComponent(Type type) => m_gameObject.GetComponent(type);
    public Component GetComponent(string typeName) => m_gameObject.GetComponent(typeName);
    public bool TryGetComponent<T>(out T component) => m_gameObject.TryGetComponent(out component);
    public bool TryGetComponent(Type type, out Component component) => m_gameObject.TryGetComponent(type, out component);
    public T[] GetComponents<T>() => m_gameObject.GetComponents<T>();
    public void GetComponents<T>(List<T> results) => m_gameObject.GetComponents(results);
    public Component[] GetComponents(Type type) => m_gameObject.GetComponents(type);
    public T GetComponentInChildren<T>() => m_gameObject.GetComponentInChildren<T>(false);
    public T GetComponentInChildren<T>(bool includeInactive) => m_gameObject.GetComponentInChildren<T>(includeInactive);
    public Component GetComponentInChildren(Type type, bool includeInactive = false) => m_gameObject.GetComponentInChildren(type, includeInactive);
    public T[] GetComponentsInChildren<T>() => m_gameObject.GetComponentsInChildren<T>(false);
    public T[] GetComponentsInChildren<T>(bool includeInactive) => m_gameObject.GetComponentsInChildren<T>(includeInactive);
    public void GetComponentsInChildren<T>(List<T> results) => m_gameObject.GetComponentsInChildren(false, results);
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) => m_gameObject.GetComponentsInChildren(includeInactive, results);
    public T GetComponentInParent<T>() => m_gameObject.GetComponentInParent<T>(false);
    public T GetComponentInParent<T>(bool includeInactive) => m_gameObject.GetComponentInParent<T>(includeInactive);
    public T[] GetComponentsInParent<T>(bool includeInactive = false) => m_gameObject.GetComponentsInParent<T>(includeInactive);

    public void SendMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
        => m_gameObject.SendMessage(methodName, value, options);
    public void SendMessage(string methodName, SendMessageOptions options) => m_gameObject.SendMessage(methodName, null, options);
    public void BroadcastMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
        => m_gameObject.BroadcastMessage(methodName, value, options);
    public void SendMessageUpwards(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
        => m_gameObject.SendMessageUpwards(methodName, value, options);
}
