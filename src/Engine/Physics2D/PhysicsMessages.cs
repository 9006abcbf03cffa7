/*
 * Looks up by reflection the physics callbacks a behaviour type declares and keeps one delegate
 * per callback kind. Get builds the table on the first request for a type and reads it from the
 * cache afterwards. The dispatcher asks Has to choose receivers and then calls Invoke. Bind does
 * the search: void methods become typed delegates through Wrap1 or Wrap0, while other return types
 * go through reflection so that a returned routine can be started.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Brevanollo.Engine;

/// <summary>The physics callbacks a MonoBehaviour type declares, found once per type and bound to fast delegates.</summary>
internal sealed class PhysicsMessages
{
    /// <summary>
    /// The numeric values index s_names, s_argTypes and _handlers, and the constructor tests 0 to 2
    /// as collisions and 3 to 5 as triggers, so a new kind must be placed in step with all of them.
    /// Count is only the array size.
    /// </summary>
    public enum Kind { CollisionEnter, CollisionStay, CollisionExit, TriggerEnter, TriggerStay, TriggerExit, JointBreak, Count }

    private static readonly string[] s_names =
    {
        "OnCollisionEnter2D", "OnCollisionStay2D", "OnCollisionExit2D",
        "OnTriggerEnter2D", "OnTriggerStay2D", "OnTriggerExit2D", "OnJointBreak2D",
    };

    private static readonly Type[] s_argTypes =
    {
        typeof(Collision2D), typeof(Collision2D), typeof(Collision2D),
        typeof(Collider2D), typeof(Collider2D), typeof(Collider2D), typeof(Joint2D),
    };

    private static readonly ConcurrentDictionary<Type, PhysicsMessages> s_cache = new();

    private readonly Action<MonoBehaviour, object>?[] _handlers = new Action<MonoBehaviour, object>?[(int)Kind.Count];

    /// <summary>True when the type declares any collision callback.</summary>
    public readonly bool anyCollision;
    public readonly bool anyTrigger;

    private PhysicsMessages(Type type)
    {
        for (int i = 0; i < (int)Kind.Count; i++) _handlers[i] = Bind(type, s_names[i], s_argTypes[i]);
        anyCollision = _handlers[0] != null || _handlers[1] != null || _handlers[2] != null;
        anyTrigger = _handlers[3] != null || _handlers[4] != null || _handlers[5] != null;
    }

    public static PhysicsMessages Get(Type type) => s_cache.GetOrAdd(type, static t => new PhysicsMessages(t));

    public bool Has(Kind kind) => _handlers[(int)kind] != null;

    /// <summary>Calls the callback; an exception is logged with the behaviour and the step goes on.</summary>
    public void Invoke(Kind kind, MonoBehaviour target, object arg)
    {
        var h = _handlers[(int)kind];
        if (h == null) return;
        try
        {
            h(target, arg);
        }
        catch (Exception e)
        {
            // Reflection calls wrap what the callback threw, so the inner exception is logged;
            // typed delegates let it through unwrapped.
            Debug.LogException(e is TargetInvocationException { InnerException: { } inner } ? inner : e, target);
        }
    }

    private static Action<MonoBehaviour, object>? Bind(Type type, string name, Type argType)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        MethodInfo? withArg = null, noArg = null;
        // Goes from the derived type to its bases one level at a time, because private base
        // methods are not listed on the derived type. The search stops at the first level with a
        // one-parameter match; a parameterless method is used only if no level has one.
        for (var t = type; t != null && t != typeof(MonoBehaviour) && withArg == null; t = t.BaseType)
        {
            foreach (var m in t.GetMethods(flags))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                var ps = m.GetParameters();
                // A wider parameter also matches: a trigger callback that takes object accepts a
                // Collider2D.
                if (ps.Length == 1 && ps[0].ParameterType.IsAssignableFrom(argType)) { withArg = m; break; }
                if (ps.Length == 0) noArg ??= m;
            }
        }
        var method = withArg ?? noArg;
        if (method == null) return null;
        bool routine = typeof(IEnumerator).IsAssignableFrom(method.ReturnType);
        if (method.ReturnType == typeof(void))
        {
            var helper = typeof(PhysicsMessages).GetMethod(withArg != null ? nameof(Wrap1) : nameof(Wrap0), BindingFlags.NonPublic | BindingFlags.Static)!;
            var generic = withArg != null ? helper.MakeGenericMethod(method.DeclaringType!, method.GetParameters()[0].ParameterType) : helper.MakeGenericMethod(method.DeclaringType!);
            return (Action<MonoBehaviour, object>)generic.Invoke(null, new object[] { method })!;
        }
        bool hasArg = withArg != null;
        return (mb, arg) =>
        {
            object? r = method.Invoke(mb, hasArg ? new[] { arg } : null);
            if (routine && r is IEnumerator e) mb.StartCoroutine(e);
        };
    }

    private static Action<MonoBehaviour, object> Wrap1<TTarget, TArg>(MethodInfo m) where TTarget : class
    {
        // Binding once avoids a reflection call per event; the casts below are needed because
        // callers hold only a MonoBehaviour and an object.
        var d = (Action<TTarget, TArg>)Delegate.CreateDelegate(typeof(Action<TTarget, TArg>), m);
        return (mb, arg) => d((TTarget)(object)mb, (TArg)arg);
    }

    private static Action<MonoBehaviour, object> Wrap0<TTarget>(MethodInfo m) where TTarget : class
    {
        var d = (Action<TTarget>)Delegate.CreateDelegate(typeof(Action<TTarget>), m);
        return (mb, _) => d((TTarget)(object)mb);
    }
}
