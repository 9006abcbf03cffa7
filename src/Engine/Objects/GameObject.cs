/*
 * Holds one node of the scene graph: its component list, tag, layer and active flags, with parent
 * and child links reached through its transform. Construction registers the object with World
 * before adding components, and later component additions and active-state changes also go through
 * World. Component lookups scan m_components in list order and skip destroyed entries; wider
 * searches repeat that scan down m_children or up m_parent. Named messages take the same two
 * routes, but each object's delivery is left to Messages.Send, which refuses objects inactive in
 * the hierarchy.
 */
namespace Brevanollo.Engine;

/// <summary>An object of the scene graph: a transform, components, a name, a tag and a layer.</summary>
public sealed class GameObject : Object
{
    /// <summary>
    /// Can still contain components already marked destroyed, so each reader checks m_destroyed
    /// before returning an entry.
    /// </summary>
    [NonSerialized] internal readonly List<Component> m_components = new(4);
    [NonSerialized] internal Transform m_transform = null!;
    [NonSerialized] internal bool m_activeSelf = true;
    /// <summary>
    /// Starts false although m_activeSelf starts true, so searches that exclude inactive objects
    /// pass over this one until the flag is set.
    /// </summary>
    [NonSerialized] internal bool m_activeInHierarchy;
    [NonSerialized] internal bool m_isAsset;
    /// <summary>
    /// Only the root's value is read by the scene property; a child's own value is not consulted
    /// there.
    /// </summary>
    [NonSerialized] internal SceneData? m_scene;
    [NonSerialized] private string m_tag = "Untagged";
    [NonSerialized] private int m_layer;

    public GameObject() : this("New Game Object") { }

    public GameObject(string name) : this(name, Type.EmptyTypes) { }

    public GameObject(string name, params Type[] components)
    {
        this.name = name;
        bool rect = false;
        foreach (var t in components)
            if (typeof(RectTransform).IsAssignableFrom(t)) rect = true;
        // The transform kind has to be known at registration, so the types are scanned for a
        // RectTransform first and the other components are added only afterwards.
        World.RegisterNewGameObject(this, rect);
        foreach (var t in components)
        {
            // Transform types only influence the registration above; passing one on to
            // AddComponent would ask for a second transform.
            if (typeof(Transform).IsAssignableFrom(t)) continue;
            AddComponent(t);
        }
    }

    /// <summary>Creates an object of the given name carrying a new T (the one-line form of new + AddComponent).</summary>
    public static T CreateWith<T>(string name) where T : Component => new GameObject(name).AddComponent<T>();

    public Transform transform => m_transform;

    public GameObject gameObject => this;

    public string tag
    {
        get => m_tag;
        // Null and empty both become "Untagged", so m_tag is never empty and CompareTag("") is
        // false on every object.
        set => m_tag = string.IsNullOrEmpty(value) ? "Untagged" : value;
    }

    public bool CompareTag(string tag) => m_tag == tag;

    public int layer
    {
        get => m_layer;
        set
        {
            // The range matches the 32 bits of a LayerMask, where layer n is bit n.
            if (value < 0 || value > 31) throw new ArgumentOutOfRangeException(nameof(value), "A layer lies in [0, 31].");
            m_layer = value;
        }
    }

    public bool activeSelf => m_activeSelf;

    public bool activeInHierarchy => m_activeInHierarchy;

    public bool isStatic { get; set; }

    public Scene scene
    {
        get
        {
            // Scene membership is looked up at the top of the hierarchy, so a child reports its
            // root's scene; a root without scene data gives the default Scene.
            var root = m_transform.root.gameObject;
            return root.m_scene is null ? default : new Scene(root.m_scene);
        }
    }

    public void SetActive(bool value)
    {
        // Setting the current value again does nothing, so no refresh or enable callbacks are
        // repeated. Otherwise the flag is stored first, because World.RefreshActive receives only
        // the object and not the new value.
        if (m_destroyed || m_activeSelf == value) return;
        m_activeSelf = value;
        World.RefreshActive(this);
    }

    // ---- components -------------------------------------------------------------------------------

    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    public Component AddComponent(Type componentType)
    {
        // Unlike the lookups, which return null or an empty result, adding to a destroyed object
        // throws.
        if (m_destroyed) throw new InvalidOperationException($"Cannot add a component to the destroyed object '{name}'.");
        return World.AddComponent(this, componentType);
    }

    /// <summary>
    /// T has no Component constraint, so an interface such as IHasColor works too. The first live
    /// match in list order wins, and null is returned for a reference type without a match.
    /// </summary>
    public T GetComponent<T>()
    {
        var list = m_components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T t && !list[i].m_destroyed) return t;
        return default!;
    }

    public Component GetComponent(Type type)
    {
        var list = m_components;
        for (int i = 0; i < list.Count; i++)
            if (type.IsInstanceOfType(list[i]) && !list[i].m_destroyed) return list[i];
        return null!;
    }

    /// <summary>
    /// Compares the exact short type name: a base class name does not find a derived component, and
    /// a name with its namespace matches nothing.
    /// </summary>
    public Component GetComponent(string typeName)
    {
        foreach (var c in m_components)
            if (!c.m_destroyed && c.GetType().Name == typeName) return c;
        return null!;
    }

    public bool TryGetComponent<T>(out T component)
    {
        component = GetComponent<T>();
        return component is not null;
    }

    public bool TryGetComponent(Type type, out Component component)
    {
        component = GetComponent(type);
        return component is not null;
    }

    public T[] GetComponents<T>()
    {
        var result = new List<T>();
        GetComponents(result);
        return result.ToArray();
    }

    public void GetComponents<T>(List<T> results)
    {
        // The caller's list is emptied first, so earlier contents are lost even when nothing
        // matches.
        results.Clear();
        foreach (var c in m_components)
            if (c is T t && !c.m_destroyed) results.Add(t);
    }

    public Component[] GetComponents(Type type)
    {
        var result = new List<Component>();
        foreach (var c in m_components)
            if (type.IsInstanceOfType(c) && !c.m_destroyed) result.Add(c);
        return result.ToArray();
    }

    public T GetComponentInChildren<T>() => GetComponentInChildren<T>(false);

    public T GetComponentInChildren<T>(bool includeInactive) => FindInChildren<T>(this, includeInactive);

    /// <summary>
    /// Depth-first, with the object itself before its children: for A with children B and C, and D
    /// under B, the order is A, B, D, C. An inactive object ends the search of its whole branch
    /// unless includeInactive is set.
    /// </summary>
    private static T FindInChildren<T>(GameObject go, bool includeInactive)
    {
        if (!includeInactive && !go.m_activeInHierarchy) return default!;
        var c = go.GetComponent<T>();
        if (c is not null) return c;
        var children = go.m_transform.m_children;
        for (int i = 0; i < children.Count; i++)
        {
            var r = FindInChildren<T>(children[i].gameObject, includeInactive);
            if (r is not null) return r;
        }
        return default!;
    }

    public Component GetComponentInChildren(Type type, bool includeInactive = false)
    {
        if (!includeInactive && !m_activeInHierarchy) return null!;
        var c = GetComponent(type);
        if (c is not null) return c;
        foreach (var child in m_transform.m_children)
        {
            var r = child.gameObject.GetComponentInChildren(type, includeInactive);
            if (r is not null) return r;
        }
        return null!;
    }

    public T[] GetComponentsInChildren<T>() => GetComponentsInChildren<T>(false);

    public T[] GetComponentsInChildren<T>(bool includeInactive)
    {
        var list = new List<T>();
        GetComponentsInChildren(includeInactive, list);
        return list.ToArray();
    }

    public void GetComponentsInChildren<T>(List<T> results) => GetComponentsInChildren(false, results);

    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results)
    {
        // Clearing happens here and not in the recursive helper, which would otherwise wipe the
        // matches already collected from parents and siblings.
        results.Clear();
        CollectInChildren(this, includeInactive, results);
    }

    private static void CollectInChildren<T>(GameObject go, bool includeInactive, List<T> results)
    {
        if (!includeInactive && !go.m_activeInHierarchy) return;
        foreach (var c in go.m_components)
            if (c is T t && !c.m_destroyed) results.Add(t);
        var children = go.m_transform.m_children;
        for (int i = 0; i < children.Count; i++)
            CollectInChildren(children[i].gameObject, includeInactive, results);
    }

    public T GetComponentInParent<T>() => GetComponentInParent<T>(false);

    public T GetComponentInParent<T>(bool includeInactive)
    {
        for (var t = m_transform; t is not null; t = t.m_parent)
        {
            var go = t.gameObject;
            // An inactive object is passed over but the climb goes on to its parent, whereas the
            // downward search drops the whole branch.
            if (!includeInactive && !go.m_activeInHierarchy) continue;
            var c = go.GetComponent<T>();
            if (c is not null) return c;
        }
        return default!;
    }

    /// <summary>
    /// Results run from this object up to the root, and in list order within each object.
    /// </summary>
    public T[] GetComponentsInParent<T>(bool includeInactive = false)
    {
        var list = new List<T>();
        for (var t = m_transform; t is not null; t = t.m_parent)
        {
            var go = t.gameObject;
            if (!includeInactive && !go.m_activeInHierarchy) continue;
            foreach (var c in go.m_components)
                if (c is T x && !c.m_destroyed) list.Add(x);
        }
        return list.ToArray();
    }

    // ---- messages ---------------------------------------------------------------------------------

    /// <summary>Calls the named method (no argument or one) on every MonoBehaviour of this object.</summary>
    public void SendMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
    {
        // Send also returns false for an object inactive in the hierarchy, so with RequireReceiver
        // that case logs the same error as a missing method.
        if (!Messages.Send(this, methodName, value) && options == SendMessageOptions.RequireReceiver)
            Debug.LogError($"SendMessage {methodName} has no receiver!", this);
    }

    /// <summary>
    /// Without this overload, an options value given as the second argument would bind to the
    /// object parameter and be sent as the message's value.
    /// </summary>
    public void SendMessage(string methodName, SendMessageOptions options) => SendMessage(methodName, null, options);

    public void BroadcastMessage(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
    {
        bool any = Broadcast(this, methodName, value);
        if (!any && options == SendMessageOptions.RequireReceiver)
            Debug.LogError($"BroadcastMessage {methodName} has no receiver!", this);
    }

    private static bool Broadcast(GameObject go, string methodName, object? value)
    {
        if (!go.m_activeInHierarchy) return false;
        bool any = Messages.Send(go, methodName, value);
        var children = go.m_transform.m_children;
        // The |= operator evaluates the recursive call even when any is already true; a
        // short-circuiting || would stop at the first receiver. Count is read again on each pass
        // because a receiver may change the children during the walk.
        for (int i = 0; i < children.Count; i++) any |= Broadcast(children[i].gameObject, methodName, value);
        return any;
    }

    public void SendMessageUpwards(string methodName, object? value = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
    {
        bool any = false;
        // Inactive ancestors receive nothing but do not stop the climb, and one receiver anywhere
        // on the way is enough to avoid the error.
        for (var t = m_transform; t is not null; t = t.m_parent) any |= Messages.Send(t.gameObject, methodName, value);
        if (!any && options == SendMessageOptions.RequireReceiver)
            Debug.LogError($"SendMessageUpwards {methodName} has no receiver!", this);
    }

    // ---- finding ----------------------------------------------------------------------------------

    /// <summary>An active object by name, or by path "Root/Child/Grandchild"; null when none.</summary>
    public static GameObject Find(string name) => World.FindGameObject(name)!;

    public static GameObject FindWithTag(string tag) => World.FindWithTag(tag)!;

    public static GameObject FindGameObjectWithTag(string tag) => World.FindWithTag(tag)!;

    public static GameObject[] FindGameObjectsWithTag(string tag)
    {
        var list = new List<GameObject>();
        World.FindAllWithTag(tag, list);
        return list.ToArray();
    }

    public static GameObject CreatePrimitive(PrimitiveType type) => new(type.ToString());
}

public enum SendMessageOptions { RequireReceiver, DontRequireReceiver }

public enum PrimitiveType { Sphere, Capsule, Cylinder, Cube, Plane, Quad }
