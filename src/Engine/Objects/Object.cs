/*
 * Gives engine objects their identity, name and destroyed state, and is the entry point for
 * cloning, destroying and finding them. The C# object outlives its destruction, so the operators
 * treat m_destroyed like null, while the "is null" pattern still tests only the reference. The
 * static methods do little themselves: they filter null or destroyed arguments where needed and
 * pass the work to ObjectCloner, World or SceneManager.
 */
using System.Runtime.CompilerServices;

namespace Brevanollo.Engine;

/// <summary>Base of every engine object. A destroyed object compares equal to null.</summary>
public class Object
{
    private static int s_nextId;

    [NonSerialized] internal bool m_destroyed;
    [NonSerialized] private readonly int m_instanceId;
    [NonSerialized] private string m_name = "";

    protected Object()
    {
        // The atomic increment keeps ids distinct even when objects are constructed on several
        // threads; the first id is 1.
        m_instanceId = Interlocked.Increment(ref s_nextId);
    }

    /// <summary>
    /// Numbering restarts at 1, so ids are distinct only among objects created since the last
    /// reset.
    /// </summary>
    internal static void ResetIds() => s_nextId = 0;

    public virtual string name
    {
        get => m_name;
        set => m_name = value ?? "";
    }

    public HideFlags hideFlags { get; set; }

    public int GetInstanceID() => m_instanceId;

    internal bool IsAlive => !m_destroyed;

    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>
    /// A destroyed object equals null and any other destroyed object; a live one equals only
    /// itself.
    /// </summary>
    public override bool Equals(object? other) => other is Object o ? this == o : other is null && m_destroyed;

    /// <summary>
    /// The id survives destruction, so a destroyed object used as a dictionary key can still be
    /// looked up and removed.
    /// </summary>
    public override int GetHashCode() => m_instanceId;

    public static bool operator ==(Object? a, Object? b)
    {
        // Uses "is null" because "a == null" would call this operator again without end. Destroyed
        // against null gives true, destroyed against live gives false.
        bool aNull = a is null || a.m_destroyed;
        bool bNull = b is null || b.m_destroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Object? a, Object? b) => !(a == b);

    /// <summary>
    /// Lets "if (obj)" test for an object that exists and is not destroyed.
    /// </summary>
    public static implicit operator bool(Object? o) => o is not null && !o.m_destroyed;

    // ---- creation and destruction -------------------------------------------------------------

    public static T Instantiate<T>(T original) where T : Object
        => ObjectCloner.Clone(original, null, false, null, null);

    public static T Instantiate<T>(T original, Transform? parent) where T : Object
        => ObjectCloner.Clone(original, parent, false, null, null);

    public static T Instantiate<T>(T original, Transform? parent, bool instantiateInWorldSpace) where T : Object
        => ObjectCloner.Clone(original, parent, instantiateInWorldSpace, null, null);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation) where T : Object
        => ObjectCloner.Clone(original, null, true, position, rotation);

    /// <summary>
    /// The pose is passed with the world-space flag set, whether or not there is a parent.
    /// </summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent) where T : Object
        => ObjectCloner.Clone(original, parent, true, position, rotation);

    /// <summary>Destroys the object at the end of the frame, or <paramref name="t"/> seconds (scaled) later.</summary>
    public static void Destroy(Object? obj, float t = 0f)
    {
        // Null and destroyed objects are ignored, so callers need no check of their own.
        if (obj is null || obj.m_destroyed) return;
        World.QueueDestroy(obj, t);
    }

    /// <summary>Destroys the object now: OnDisable and OnDestroy run before this returns.</summary>
    public static void DestroyImmediate(Object? obj, bool allowDestroyingAssets = false)
    {
        _ = allowDestroyingAssets;
        if (obj is null || obj.m_destroyed) return;
        World.DestroyNow(obj);
    }

    /// <summary>Keeps the object's root across single-mode scene loads.</summary>
    public static void DontDestroyOnLoad(Object target)
    {
        // A component stands for its object; any other kind of engine object yields null and is
        // ignored. The root is moved, so the target's whole hierarchy goes with it.
        GameObject? go = target as GameObject ?? (target as Component)?.gameObject;
        if (go is null || go.m_destroyed) return;
        SceneManager.MoveToDontDestroyOnLoad(go.transform.root.gameObject);
    }

    // ---- queries --------------------------------------------------------------------------------

    /// <summary>First component of type T on an active object of the loaded scenes, in creation order.</summary>
    public static T FindObjectOfType<T>() where T : class => FindObjectOfType<T>(false);

    /// <summary>
    /// The class constraint admits interfaces as well as components, and the result is null when
    /// nothing matches.
    /// </summary>
    public static T FindObjectOfType<T>(bool includeInactive) where T : class
        => (World.FindFirst(typeof(T), includeInactive) as T)!;

    public static Object FindObjectOfType(Type type) => (World.FindFirst(type, false) as Object)!;

    public static Object FindObjectOfType(Type type, bool includeInactive) => (World.FindFirst(type, includeInactive) as Object)!;

    public static T FindFirstObjectByType<T>() where T : class => FindObjectOfType<T>(false);

    public static T FindAnyObjectByType<T>() where T : class => FindObjectOfType<T>(false);

    /// <summary>Every component (or object) of type T in the loaded scenes, in creation order.</summary>
    public static T[] FindObjectsOfType<T>() where T : class => FindObjectsOfType<T>(false);

    public static T[] FindObjectsOfType<T>(bool includeInactive) where T : class
    {
        var list = new List<T>();
        World.FindAll(typeof(T), includeInactive, list);
        return list.ToArray();
    }

    public static Object[] FindObjectsOfType(Type type) => FindObjectsOfType(type, false);

    public static Object[] FindObjectsOfType(Type type, bool includeInactive)
    {
        var list = new List<Object>();
        World.FindAll(type, includeInactive, list);
        return list.ToArray();
    }

    /// <summary>
    /// Both sort modes give the same order, that of FindObjectsOfType.
    /// </summary>
    public static T[] FindObjectsByType<T>(FindObjectsSortMode sortMode) where T : class => FindObjectsOfType<T>(false);

    public static T[] FindObjectsByType<T>(FindObjectsInactive findInactive, FindObjectsSortMode sortMode) where T : class
        => FindObjectsOfType<T>(findInactive == FindObjectsInactive.Include);

    /// <summary>
    /// The same test as "== null", for engine code that wants it without the operator's two-sided
    /// comparison.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static bool IsNull(Object? o) => o is null || o.m_destroyed;
}

public enum FindObjectsSortMode { None, InstanceID }

public enum FindObjectsInactive { Exclude, Include }

[Flags]
public enum HideFlags
{
    None = 0,
    HideInHierarchy = 1,
    HideInInspector = 2,
    DontSaveInEditor = 4,
    NotEditable = 8,
    DontSaveInBuild = 16,
    DontUnloadUnusedAsset = 32,
    /// <summary>
    /// Combines the three DontSave and DontUnload bits: 4 + 16 + 32.
    /// </summary>
    DontSave = 52,
    /// <summary>
    /// DontSave plus HideInHierarchy and NotEditable, 52 + 1 + 8; HideInInspector is not part of
    /// it.
    /// </summary>
    HideAndDontSave = 61,
}
