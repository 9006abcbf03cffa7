/*
 * Copies a GameObject tree, or a single asset, for instantiation. Clone works in two passes:
 * CopyTree creates the objects and components and records each original with its copy in a map,
 * then CopyFields fills the components through CopyObjectFields and CopyValue, which call each
 * other and look references up in that map. The map has to cover the tree before the first field
 * is copied, or a reference to an object later in the tree would still lead to the original.
 * Placement in a parent or scene follows, and activation comes last. Field lists and struct checks
 * are cached per type across calls.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brevanollo.Engine;

/// <summary>
/// Instantiate: deep copy of an object tree. Copied fields: in game types, public or [SerializeField] fields
/// that are not [NonSerialized] or readonly (as the editor serialises them); in engine types, every instance
/// field that is not [NonSerialized]. References to objects inside the copied tree are redirected to their
/// copies (also inside lists, arrays, [Serializable] classes and delegate targets); references to other
/// objects (sprites, materials, clips: assets) are kept. Lists, arrays and [Serializable] classes are copied,
/// not shared: so each copy has its own events (with the listeners given while it was built), curves,
/// gradients, paddings and trigger entries. Of other values, the physics material is an asset and kept;
/// anything else (tween handles, services) is kept by engine fields and left at its initial value in game
/// fields. The copy wakes (Awake, OnEnable) only after every field is set.
/// </summary>
internal static class ObjectCloner
{
    /// <summary>
    /// Limits nesting: a component's field value is at depth 1, an item of a list in that field at
    /// 2, a field of that item at 3. Nulls, engine objects, primitives, strings and delegates are
    /// handled before the limit is tested, so they still copy below it.
    /// </summary>
    private const int MaxDepth = 10;
    private static readonly Assembly s_engine = typeof(Object).Assembly;
    /// <summary>
    /// Keyed by type alone although the list also depends on the stop type, so a given type must be
    /// passed with the same stop each time; the first call decides what is cached.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_fields = new();
    private static readonly ConcurrentDictionary<Type, bool> s_plainStruct = new();
    /// <summary>
    /// Result of CopyValue that means "leave the target as it is". A separate object is needed
    /// because null is itself a value to copy; compare it by reference.
    /// </summary>
    private static readonly object s_skip = new();

    public static T Clone<T>(T original, Transform? parent, bool worldSpace, Vector3? position, Quaternion? rotation) where T : Object
    {
        if (original is null || original.m_destroyed)
            throw new ArgumentException("The Object you want to instantiate is null.", nameof(original));
        // A component stands for its whole GameObject: the tree is copied from there, and the map
        // lookup at the end returns the matching component of the copy.
        GameObject? srcGo = original as GameObject ?? (original as Component)?.m_gameObject;
        if (srcGo is null) return (T)CloneAsset(original);

        // Keys compare by identity, so two distinct objects that are equal by their own Equals
        // still get separate copies.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component src, Component dst)>();
        GameObject root;
        // The copies are created in template mode, and the finally block ends that mode even if
        // CopyTree throws, so later objects are not created in it.
        World.BeginTemplate();
        try
        {
            root = CopyTree(srcGo, null, map, pairs);
        }
        finally
        {
            World.EndTemplate();
        }
        root.name = srcGo.name + "(Clone)";
        foreach (var (src, dst) in pairs) CopyFields(src, dst, map);
        // A separate loop, so each EngineCloned call finds the fields of the whole tree copied. An
        // exception is logged and the remaining components still get their call.
        foreach (var (src, dst) in pairs)
        {
            try { dst.EngineCloned(src); }
            catch (Exception e) { Debug.LogException(e, dst); }
        }

        var t = root.m_transform;
        var srcT = srcGo.m_transform;
        if (parent is not null)
        {
            World.SetParentCore(t, parent, false, false);
            // Set after parenting, because a world pose is turned into a local one against the
            // current parent. Without worldSpace the copied local pose stands.
            if (worldSpace && position is null)
            {
                t.position = srcT.position;
                t.rotation = srcT.rotation;
            }
        }
        else
        {
            root.m_isAsset = false;
            var scene = SceneManager.SceneForNewObjects();
            root.m_scene = scene;
            scene.roots.Add(root);
            // The copied local pose was relative to a parent the new root lacks. With a source at
            // local x 1 under an unrotated, unscaled parent at x 10, the copy would land at 1;
            // assigning the world position puts it at 11.
            if (srcT.m_parent is not null)
            {
                t.position = srcT.position;
                t.rotation = srcT.rotation;
            }
        }
        // Explicit world values are applied after the inherited pose, so they override it.
        if (position is { } p) t.position = p;
        if (rotation is { } r) t.rotation = r;
        t.MarkDirty();
        // Comes last so that waking code sees the final parent, scene and pose.
        World.RefreshActive(root);
        return (T)map[original];
    }

    /// <summary>
    /// Recurses depth first and adds a parent's components to pairs before its children's, which
    /// fixes the order of field copying and of the EngineCloned calls. Destroyed components and
    /// children are left out.
    /// </summary>
    private static GameObject CopyTree(GameObject src, GameObject? parent, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        // The transform's kind is chosen at construction; the RectTransform cast below relies on
        // it.
        var go = src.m_transform is RectTransform ? new GameObject(src.name, typeof(RectTransform)) : new GameObject(src.name);
        map[src] = go;
        // Mapped here because the component loop skips transforms: the new GameObject already has
        // its own, and its state is carried by CopyPoseFrom and CopyRectFrom.
        map[src.m_transform] = go.m_transform;
        go.tag = src.tag;
        go.layer = src.layer;
        go.isStatic = src.isStatic;
        go.hideFlags = src.hideFlags;
        go.m_activeSelf = src.m_activeSelf;
        go.m_transform.CopyPoseFrom(src.m_transform);
        if (src.m_transform is RectTransform srt) ((RectTransform)go.m_transform).CopyRectFrom(srt);
        go.m_transform.hasChanged = true;
        if (parent is not null)
        {
            go.m_isAsset = false;
            go.m_transform.m_parent = parent.m_transform;
            parent.m_transform.m_children.Add(go.m_transform);
        }
        foreach (var c in src.m_components)
        {
            if (c is Transform || c.m_destroyed) continue;
            Component copy;
            try
            {
                copy = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            }
            catch (TargetInvocationException e)
            {
                // A component whose constructor throws is logged and left out, and the rest of the
                // tree is still copied.
                Debug.LogException(e.InnerException ?? e, c);
                continue;
            }
            // CopyFields stops below Behaviour, so the enabled flag has to be carried over here.
            if (c is Behaviour b) ((Behaviour)copy).m_enabled = b.m_enabled;
            World.Attach(go, copy);
            map[c] = copy;
            pairs.Add((c, copy));
        }
        foreach (var child in src.m_transform.m_children)
            if (!child.m_destroyed) CopyTree(child.gameObject, go, map, pairs);
        return go;
    }

    /// <summary>
    /// Uses a public copy constructor if the type has one, otherwise creates an instance with the
    /// parameterless constructor and copies its fields.
    /// </summary>
    private static Object CloneAsset(Object original)
    {
        var type = original.GetType();
        Object copy;
        if (type.GetConstructor([type]) is { } copyConstructor)
        {
            // An asset that knows how to copy itself (a material and its values).
            copy = (Object)copyConstructor.Invoke([original]);
        }
        else
        {
            copy = (Object)Activator.CreateInstance(type, nonPublic: true)!;
            // Seeded with the asset itself, so a field that refers back to it leads to the copy;
            // other engine objects it refers to are shared.
            var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance) { [original] = copy };
            CopyObjectFields(original, copy, type, typeof(Object), map, 0);
        }
        copy.name = original.name + "(Clone)";
        return copy;
    }

    private static void CopyFields(Component src, Component dst, Dictionary<object, object> map)
    {
        // Picks the base class at which field copying ends, so that state such as the enabled flag
        // and the owning GameObject is not taken from the source.
        var stop = src is MonoBehaviour ? typeof(MonoBehaviour) : src is Behaviour ? typeof(Behaviour) : typeof(Component);
        CopyObjectFields(src, dst, src.GetType(), stop, map, 0);
    }

    private static void CopyObjectFields(object src, object dst, Type type, Type stop, Dictionary<object, object> map, int depth)
    {
        foreach (var f in FieldsOf(type, stop))
        {
            // The engine rule is decided by the class declaring the field, not by the object's
            // type: a game class derived from an engine class has fields under both rules.
            var v = CopyValue(f.GetValue(src), map, depth + 1, f.DeclaringType!.Assembly == s_engine);
            if (!ReferenceEquals(v, s_skip)) f.SetValue(dst, v);
        }
    }

    /// <summary>The copied fields of a type, below <paramref name="stop"/>, cached.</summary>
    private static FieldInfo[] FieldsOf(Type type, Type stop) => s_fields.GetOrAdd(type, t =>
    {
        // GetFields does not return private fields of base classes, so each level is read with
        // DeclaredOnly while the loop climbs to the stop type.
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var list = new List<FieldInfo>();
        for (var cur = t; cur is not null && cur != stop && cur != typeof(Object) && cur != typeof(object); cur = cur.BaseType)
        {
            bool engine = cur.Assembly == s_engine;
            foreach (var f in cur.GetFields(flags))
            {
                if (f.IsLiteral || f.IsDefined(typeof(NonSerializedAttribute), false)) continue;
                if (engine)
                {
                    list.Add(f);
                    continue;
                }
                if (f.IsInitOnly) continue;
                if (f.IsPublic || f.IsDefined(typeof(SerializeField)) || f.IsDefined(typeof(SerializeReference))) list.Add(f);
            }
        }
        return list.ToArray();
    });

    /// <summary>
    /// Returns the value to store, or s_skip. Items of lists and arrays inherit engineField from
    /// the field that holds the collection.
    /// </summary>
    private static object? CopyValue(object? value, Dictionary<object, object> map, int depth, bool engineField)
    {
        if (value is null) return null;
        if (value is Object o) return map.TryGetValue(o, out var mapped) ? mapped : o;
        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum || value is string || value is decimal) return value;
        if (value is Delegate d) return RemapDelegate(d, map);
        if (depth > MaxDepth) return s_skip;
        if (type.IsValueType)
        {
            if (IsPlainStruct(type)) return value;
            // A fresh box already holding the source's values, into which the copied fields are
            // written. A skipped or unlisted field therefore keeps the source's value here, not an
            // initial one.
            object boxed = RuntimeHelpers.GetObjectValue(value)!;
            CopyObjectFields(value, boxed, type, typeof(object), map, depth);
            return boxed;
        }
        // Keeps sharing and ends cycles: two fields that hold the same list get the same copied
        // list.
        if (map.TryGetValue(value, out var done)) return done;
        if (value is Array arr)
        {
            // Arrays of several dimensions are copied shallowly; their elements are not remapped.
            if (arr.Rank != 1) return arr.Clone();
            var copy = Array.CreateInstance(type.GetElementType()!, arr.Length);
            // Registered before the elements are copied, so an element that refers back to the
            // array finds the copy instead of recursing.
            map[value] = copy;
            for (int i = 0; i < arr.Length; i++)
            {
                var v = CopyValue(arr.GetValue(i), map, depth + 1, engineField);
                copy.SetValue(ReferenceEquals(v, s_skip) ? null : v, i);
            }
            return copy;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var src = (IList)value;
            var copy = (IList)Activator.CreateInstance(type, src.Count)!;
            map[value] = copy;
            foreach (var item in src)
            {
                var v = CopyValue(item, map, depth + 1, engineField);
                copy.Add(ReferenceEquals(v, s_skip) ? null : v);
            }
            return copy;
        }
        if (type.IsDefined(typeof(SerializableAttribute), false))
        {
            // Running the constructor gives skipped fields their initial values. Without a
            // parameterless one no initialiser runs, and skipped fields stay zero or null.
            object copy = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is { } ctor
                ? ctor.Invoke(null)
                : RuntimeHelpers.GetUninitializedObject(type);
            map[value] = copy;
            CopyObjectFields(value, copy, type, typeof(object), map, depth);
            return copy;
        }
        // Not something the editor serialises: an asset or what an engine field holds is shared, anything else
        // (tween handles, services, runtime state) keeps the copy's initial value.
        return value is PhysicsMaterial2D || engineField ? value : s_skip;
    }

    /// <summary>
    /// True if a struct holds only primitives, enums, pointers and structs that pass the same test,
    /// so its value can be returned as it is. Three floats pass; a struct with a string field fails
    /// and is copied field by field.
    /// </summary>
    private static bool IsPlainStruct(Type type) => s_plainStruct.GetOrAdd(type, static t =>
    {
        foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var ft = f.FieldType;
            if (ft.IsPrimitive || ft.IsEnum || ft.IsPointer) continue;
            if (ft.IsValueType && ft != t && IsPlainStruct(ft)) continue;
            return false;
        }
        return true;
    });

    /// <summary>
    /// Rebinds each listener whose target is in the map and keeps static and outside ones, in the
    /// same order. A [Serializable] target is found only if it was copied earlier.
    /// </summary>
    private static Delegate? RemapDelegate(Delegate d, Dictionary<object, object> map)
    {
        Delegate? result = null;
        foreach (var inv in d.GetInvocationList())
        {
            var target = inv.Target;
            Delegate part = inv;
            if (target is not null && map.TryGetValue(target, out var newTarget))
            {
                try { part = Delegate.CreateDelegate(inv.GetType(), newTarget, inv.Method); }
                catch (ArgumentException) { part = inv; }
            }
            result = Delegate.Combine(result, part);
        }
        return result;
    }
}
