/*
 * Finds by reflection which engine callbacks a behaviour type declares, and keeps the result per
 * type so the search is not repeated for each instance. Get is the way in: on a cache miss the
 * private constructor looks up each Callback name with FindMethod and derives the flags from the
 * results. FindNamed is a separate, uncached search for methods called by name, optionally with
 * one argument.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Brevanollo.Engine;

/// <summary>Engine callbacks a MonoBehaviour may declare by name.</summary>
internal enum Callback
{
    /// <summary>
    /// The numeric values index both methods and s_names, so they must run from 0 without gaps and
    /// Count must stay last. The mouse callbacks must also stay together, because hasMouse is
    /// computed over the range OnMouseDown to OnMouseExit.
    /// </summary>
    Awake, OnEnable, Start, Update, FixedUpdate, LateUpdate, OnDisable, OnDestroy,
    OnApplicationQuit, OnValidate, Reset,
    OnMouseDown, OnMouseDrag, OnMouseUp, OnMouseUpAsButton, OnMouseEnter, OnMouseOver, OnMouseExit,
    Count,
}

/// <summary>The callbacks of one MonoBehaviour type, found by reflection once and cached.</summary>
internal sealed class BehaviourInfo
{
    private static readonly ConcurrentDictionary<Type, BehaviourInfo> s_cache = new();
    /// <summary>
    /// GetNames returns names in order of value, so position i matches callback i; the last entry,
    /// "Count", is not looked up.
    /// </summary>
    private static readonly string[] s_names = Enum.GetNames<Callback>();

    public readonly MethodInfo?[] methods = new MethodInfo?[(int)Callback.Count];
    public readonly bool startIsRoutine;
    public readonly bool hasUpdate, hasFixedUpdate, hasLateUpdate, hasMouse;

    private BehaviourInfo(Type type)
    {
        for (int i = 0; i < (int)Callback.Count; i++)
            methods[i] = FindMethod(type, s_names[i]);
        var start = methods[(int)Callback.Start];
        // A Start that returns an IEnumerator only creates the iterator when invoked; its body
        // runs when something steps it, so callers need to know.
        startIsRoutine = start is not null && typeof(IEnumerator).IsAssignableFrom(start.ReturnType);
        hasUpdate = methods[(int)Callback.Update] is not null;
        hasFixedUpdate = methods[(int)Callback.FixedUpdate] is not null;
        hasLateUpdate = methods[(int)Callback.LateUpdate] is not null;
        for (int i = (int)Callback.OnMouseDown; i <= (int)Callback.OnMouseExit; i++)
            hasMouse |= methods[i] is not null;
    }

    /// <summary>
    /// Threads racing on a new type may each build an entry, but one is stored and all get that
    /// one.
    /// </summary>
    public static BehaviourInfo Get(Type type) => s_cache.GetOrAdd(type, static t => new BehaviourInfo(t));

    /// <summary>The most derived parameterless instance method of that name declared below MonoBehaviour.</summary>
    public static MethodInfo? FindMethod(Type type, string name)
    {
        // DeclaredOnly makes each class in the chain be searched by itself. This also finds
        // private methods of base classes, which a search from the derived type alone would not
        // return.
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t is not null && t != typeof(MonoBehaviour); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(flags))
            {
                if (m.Name != name || m.IsGenericMethodDefinition || m.GetParameters().Length != 0) continue;
                // A method that returns anything but void or an IEnumerator is passed over, and
                // the search goes on into the base classes.
                if (m.ReturnType != typeof(void) && !typeof(IEnumerator).IsAssignableFrom(m.ReturnType)) continue;
                return m;
            }
        }
        return null;
    }

    /// <summary>A named method with no parameter or one, for timed calls and messages.</summary>
    public static MethodInfo? FindNamed(Type type, string name, Type? argType)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        MethodInfo? noArg = null;
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(flags))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                var ps = m.GetParameters();
                // A fitting one-argument method wins at once, even one in a base class over a
                // parameterless one further down; the parameterless match is only a fallback. For
                // a string argument, parameters of type string or object both fit.
                if (ps.Length == 0) noArg ??= m;
                else if (ps.Length == 1 && argType is not null && ps[0].ParameterType.IsAssignableFrom(argType)) return m;
            }
        }
        return noArg;
    }
}
