using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Brevanollo.Engine;

/// <summary>Calls of methods by name on components (SendMessage and friends), resolved once per type and name.</summary>
internal static class Messages
{
    private static readonly ConcurrentDictionary<(Type, string, Type?), MethodInfo?> s_cache = new();

    public static MethodInfo? Resolve(Type type, string name, Type? argType)
        => s_cache.GetOrAdd((type, name, argType), static k => BehaviourInfo.FindNamed(k.Item1, k.Item2, k.Item3));

    /// <summary>Sends to every MonoBehaviour on the object; returns whether one had the method.</summary>
    public static bool Send(GameObject go, string methodName, object? value)
    {
        if (!go.m_activeInHierarchy) return false;
        bool any = false;
        var comps = go.m_components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not MonoBehaviour mb || mb.m_destroyed) continue;
            var m = Resolve(mb.GetType(), methodName, value?.GetType());
            if (m is null) continue;
            any = true;
            try
            {
                object? r = m.GetParameters().Length == 0 ? m.Invoke(mb, null) : m.Invoke(mb, new[] { value });
                if (r is IEnumerator routine) mb.StartCoroutine(routine);
            }
            catch (TargetInvocationException e)
            {
                Debug.LogException(e.InnerException ?? e, mb);
            }
        }
        return any;
    }
}
