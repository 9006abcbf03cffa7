/*
 * Keeps a list of delayed calls and fires them from Tick. Add finds the method by name, binds it
 * to an Action and stores its due time; Tick calls what is due and either retires the entry or
 * moves it on. Cancelling only marks entries dead, so a call may cancel itself or others during
 * Tick, and Compact removes them outside it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brevanollo.Engine;

/// <summary>
/// Invoke / InvokeRepeating: calls of a behaviour's method by name in scaled time. They fire on inactive
/// objects and disabled behaviours, and die with the behaviour.
/// </summary>
internal static class TimedCalls
{
    /// <summary>
    /// Absorbs rounding in the summed frame time, so a call is not a frame late.
    /// </summary>
    private const double Epsilon = 1e-7;

    private sealed class Entry
    {
        public MonoBehaviour owner = null!;
        public string name = "";
        public Action call = null!;
        public double due;
        /// <summary>
        /// Seconds between repeats; zero or less means the call fires once.
        /// </summary>
        public float rate;
        public bool dead;
    }

    /// <summary>
    /// Failed lookups are stored as null too, so a wrong name is searched for once per type.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> s_methods = new();
    private static readonly List<Entry> s_entries = new(32);

    /// <summary>
    /// A destroyed owner is ignored silently. A negative delay counts as zero, and even then the
    /// call waits for a Tick.
    /// </summary>
    internal static void Add(MonoBehaviour owner, string name, float delay, float rate)
    {
        if (owner.m_destroyed) return;
        var type = owner.GetType();
        var m = s_methods.GetOrAdd((type, name), static k => FindNoArg(k.Item1, k.Item2));
        if (m is null)
        {
            Debug.LogError($"Trying to Invoke method: {type.Name}.{name} couldn't be called.", owner);
            return;
        }
        // Only a void method can be bound directly to Action. Others go through reflection, which
        // drops the result and wraps exceptions; Tick unwraps them.
        Action call = m.ReturnType == typeof(void)
            ? (Action)Delegate.CreateDelegate(typeof(Action), owner, m)
            : () => m.Invoke(owner, null);
        s_entries.Add(new Entry
        {
            owner = owner,
            name = name,
            call = call,
            due = Time.s_time + Math.Max(0f, delay),
            rate = rate,
        });
    }

    /// <summary>
    /// Walks from the most derived type upwards, so a derived method wins, and private methods of
    /// base classes are found, which a single GetMethods call on the derived type would not return.
    /// </summary>
    private static MethodInfo? FindNoArg(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
            foreach (var m in t.GetMethods(flags))
                if (m.Name == name && !m.IsGenericMethodDefinition && m.GetParameters().Length == 0) return m;
        return null;
    }

    /// <summary>Fires what is due (in the Routines phase, before routines resume).</summary>
    internal static void Tick()
    {
        var list = s_entries;
        // Entries added by a call during this pass lie beyond n and wait for the next Tick.
        int n = list.Count;
        double now = Time.s_time + Epsilon;
        for (int i = 0; i < n; i++)
        {
            var e = list[i];
            if (e.dead) continue;
            if (e.owner.m_destroyed)
            {
                e.dead = true;
                continue;
            }
            if (e.due > now) continue;
            // Updated before the call, so an exception cannot upset the schedule and a one-shot no
            // longer counts as invoking while it runs. Adding to due rather than to now avoids
            // drift; a late entry catches up one call per Tick: due 1.0, rate 0.1, now 1.35 fires
            // once and leaves due at 1.1.
            if (e.rate <= 0f) e.dead = true;
            else e.due += e.rate;
            try { e.call(); }
            catch (TargetInvocationException ex) { Debug.LogException(ex.InnerException ?? ex, e.owner); }
            catch (Exception ex) { Debug.LogException(ex, e.owner); }
        }
    }

    internal static void CancelAll(MonoBehaviour owner)
    {
        foreach (var e in s_entries)
            if (ReferenceEquals(e.owner, owner)) e.dead = true;
    }

    internal static void Cancel(MonoBehaviour owner, string name)
    {
        foreach (var e in s_entries)
            if (ReferenceEquals(e.owner, owner) && e.name == name) e.dead = true;
    }

    internal static bool IsInvoking(MonoBehaviour owner, string? name)
    {
        foreach (var e in s_entries)
            if (!e.dead && ReferenceEquals(e.owner, owner) && (name is null || e.name == name)) return true;
        return false;
    }

    /// <summary>
    /// Keeps the order of live entries, hence the firing order within a Tick.
    /// </summary>
    internal static void Compact()
    {
        var list = s_entries;
        int w = 0;
        for (int i = 0; i < list.Count; i++)
            if (!list[i].dead) list[w++] = list[i];
        if (w < list.Count) list.RemoveRange(w, list.Count - w);
    }

    internal static void Reset() => s_entries.Clear();
}
