/*
 * Connects a game component's named callbacks, routines and timed calls to the engine. InitInfo
 * must run first, since it sets the m_info that Bind and HasCallback read. The Engine hooks,
 * called as the component wakes, enables, disables and is destroyed, go through Call, which binds
 * a delegate on first use and logs what the callback throws. Routines and timed calls are handed
 * to Routines and TimedCalls with this component as their owner.
 */
using System.Collections;
using System.Reflection;

namespace Brevanollo.Engine;

/// <summary>
/// Base of game components. Callbacks are found by name (Awake, OnEnable, Start, Update, FixedUpdate,
/// LateUpdate, OnDisable, OnDestroy, OnApplicationQuit, OnValidate, OnMouse...) once per type.
/// </summary>
public class MonoBehaviour : Behaviour
{
    [NonSerialized] internal BehaviourInfo m_info = null!;
    /// <summary>
    /// One slot per Callback, allocated at the first successful bind, so a type without callbacks
    /// needs no array.
    /// </summary>
    [NonSerialized] private Delegate?[]? m_calls;
    [NonSerialized] internal Action? m_update, m_fixedUpdate, m_lateUpdate;
    [NonSerialized] internal bool m_started;
    [NonSerialized] internal bool m_startQueued;
    [NonSerialized] internal bool m_inUpdateList;
    [NonSerialized] internal int m_routineCount;

    internal void InitInfo()
    {
        m_info = BehaviourInfo.Get(GetType());
        // The per-frame callbacks are bound up front and exposed as plain Actions; the cast
        // requires them to return void.
        if (m_info.hasUpdate) m_update = (Action)Bind(Callback.Update)!;
        if (m_info.hasFixedUpdate) m_fixedUpdate = (Action)Bind(Callback.FixedUpdate)!;
        if (m_info.hasLateUpdate) m_lateUpdate = (Action)Bind(Callback.LateUpdate)!;
    }

    internal bool HasCallback(Callback c) => m_info.methods[(int)c] is not null;

    private Delegate? Bind(Callback c)
    {
        var m = m_info.methods[(int)c];
        if (m is null) return null;
        m_calls ??= new Delegate?[(int)Callback.Count];
        // A void method becomes an Action and any other a Func<IEnumerator>, the two shapes Call
        // tells apart. The delegate is closed over this instance, so it cannot be shared through
        // m_info.
        return m_calls[(int)c] ??= m.ReturnType == typeof(void)
            ? Delegate.CreateDelegate(typeof(Action), this, m)
            : Delegate.CreateDelegate(typeof(Func<IEnumerator>), this, m);
    }

    /// <summary>Calls the named callback if the type declares it; exceptions are logged with this object.</summary>
    internal void Call(Callback c)
    {
        var d = Bind(c);
        if (d is null) return;
        try
        {
            // A callback that returns a routine gets it started only if the component is still
            // undestroyed and its object active after the call.
            if (d is Action a) a();
            else if (((Func<IEnumerator>)d)() is IEnumerator routine && !m_destroyed && m_gameObject.m_activeInHierarchy)
                StartCoroutine(routine);
        }
        catch (Exception e)
        {
            Debug.LogException(e, this);
        }
    }

    internal override void EngineAwake() => Call(Callback.Awake);

    internal override void EngineEnable()
    {
        // World is informed before OnEnable, so the callback runs with that step already done.
        World.BehaviourEnabled(this);
        Call(Callback.OnEnable);
    }

    internal override void EngineDisable() => Call(Callback.OnDisable);

    internal override void EngineDestroy(bool awoken)
    {
        // Routines and timed calls are dropped even if the component never woke, and before
        // OnDestroy runs. OnDestroy itself is called only to pair an earlier Awake.
        Routines.StopAll(this);
        TimedCalls.CancelAll(this);
        if (awoken) Call(Callback.OnDestroy);
    }

    internal void RunStart()
    {
        // Set before the call, so the component counts as started even when Start throws.
        m_started = true;
        Call(Callback.Start);
    }

    /// <summary>Runs the OnValidate hook now (scene builders call it where the editor would).</summary>
    public void RunOnValidate() => Call(Callback.OnValidate);

    public static void print(object? message) => Debug.Log(message);

    public bool useGUILayout { get; set; } = true;

    // ---- routines ---------------------------------------------------------------------------------

    /// <summary>Starts a routine; it runs to its first yield before this returns.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Routines.Start(this, routine, null)!;

    public Coroutine StartCoroutine(string methodName) => StartCoroutine(methodName, null);

    public Coroutine StartCoroutine(string methodName, object? value)
    {
        // The method is looked up by the argument's runtime type, and one that does not return an
        // IEnumerator is refused before it is invoked.
        var m = Messages.Resolve(GetType(), methodName, value?.GetType());
        if (m is null || !typeof(IEnumerator).IsAssignableFrom(m.ReturnType))
        {
            Debug.LogError($"Coroutine '{methodName}' couldn't be started!", this);
            return null!;
        }
        IEnumerator? e;
        try
        {
            e = (IEnumerator?)(m.GetParameters().Length == 0 ? m.Invoke(this, null) : m.Invoke(this, new[] { value }));
        }
        catch (TargetInvocationException ex)
        {
            Debug.LogException(ex.InnerException ?? ex, this);
            return null!;
        }
        return e is null ? null! : Routines.Start(this, e, methodName)!;
    }

    public void StopCoroutine(Coroutine? routine) => Routines.Stop(this, routine);

    public void StopCoroutine(IEnumerator? routine) => Routines.Stop(this, routine);

    public void StopCoroutine(string methodName) => Routines.Stop(this, methodName);

    public void StopAllCoroutines() => Routines.StopAll(this);

    // ---- timed calls by name ----------------------------------------------------------------------

    /// <summary>Calls the named method after <paramref name="time"/> seconds of scaled time.</summary>
    public void Invoke(string methodName, float time) => TimedCalls.Add(this, methodName, time, -1f);

    public void InvokeRepeating(string methodName, float time, float repeatRate)
    {
        // Invoke passes -1 as its rate, so a negative rate here would look like a single call.
        // Zero is accepted, while 0.000001 is refused.
        if (repeatRate < 0f || (repeatRate > 0f && repeatRate < 1e-5f))
        {
            Debug.LogError("Invoke repeat rate has to be larger than 0.00001", this);
            return;
        }
        TimedCalls.Add(this, methodName, time, repeatRate);
    }

    public void CancelInvoke() => TimedCalls.CancelAll(this);

    public void CancelInvoke(string methodName) => TimedCalls.Cancel(this, methodName);

    public bool IsInvoking() => TimedCalls.IsInvoking(this, null);

    public bool IsInvoking(string methodName) => TimedCalls.IsInvoking(this, methodName);
}
