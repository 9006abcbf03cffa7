/// <summary>
/// Static event bus keyed by event name, optionally also by object. Handlers take zero to seven typed
/// arguments; a raise runs the handlers from the last registered to the first. Registrations are held in
/// small wrappers that are recycled through a pool of idle wrappers per wrapper type.
/// </summary>
public static class EventHandler
{
    /// <summary>
    /// Every list stored here holds at least one wrapper: RegisterEvent creates it with its first
    /// entry and CheckForEventRemoval drops it once emptied. Entries stand in order of
    /// registration, oldest at index 0. Names are compared ordinally, so "Hit" and "hit" are two
    /// events. The tables and the pool have no lock, so calls must come from one thread at a time.
    /// </summary>
    private static readonly Dictionary<string, List<InvokableActionBase>> s_GlobalEventTable = new(StringComparer.Ordinal);
    /// <summary>
    /// Keys are compared by identity, ignoring any Equals of their own: two equal but distinct
    /// objects have separate events, and a struct boxed anew for a call is a new key that finds
    /// nothing. An entry keeps its key object alive until the last handler under it is unregistered
    /// or Clear runs.
    /// </summary>
    private static readonly Dictionary<object, Dictionary<string, List<InvokableActionBase>>> s_EventTable = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Keyed by the exact closed wrapper type, so an idle InvokableAction&lt;int&gt; is reused only
    /// for handlers taking one int, not for those taking one float.
    /// </summary>
    private static readonly Dictionary<Type, Stack<InvokableActionBase>> m_GenericPool = new();

    /// <summary>
    /// Forgets every registration and pooled wrapper. The engine's shutdown does it (<see cref="EventTableModule"/>):
    /// handlers of a world that is gone would otherwise keep its objects alive and answer the next world's events.
    /// </summary>
    internal static void Clear()
    {
        // Only the table is emptied, not the lists in it. A raise that is running when Clear is
        // called still holds its list and goes on through it; the next raise of that name finds
        // nothing.
        s_GlobalEventTable.Clear();
        s_EventTable.Clear();
        // The pool has to go with the tables, because an idle wrapper keeps its last handler, and
        // through it the handler's target object, until it is initialized again.
        m_GenericPool.Clear();
    }

    /// <summary>Base of every registration wrapper.</summary>
    public class InvokableActionBase
    {
    }

    /// <summary>Registration of a handler with 0 arguments.</summary>
    public class InvokableAction : InvokableActionBase
    {
        /// <summary>
        /// Null until Initialize runs; Invoke then does nothing and IsAction matches nothing.
        /// </summary>
        private Action? m_Action;

        /// <summary>
        /// Replaces the handler rather than adding to it, which a wrapper from the pool needs since
        /// it still carries the handler of its former registration.
        /// </summary>
        public void Initialize(Action action) => m_Action = action;

        /// <summary>
        /// The field is read once for both the null test and the call, so a RemoveAction that sets
        /// it to null in between can't make the call fail.
        /// </summary>
        public void Invoke() => m_Action?.Invoke();

        /// <summary>
        /// Delegates are equal when target and method are equal, so a new delegate made from the
        /// same method on the same object matches the registered one. Two lambdas written
        /// separately don't match even with the same body, so a caller must keep a lambda to
        /// unregister it later.
        /// </summary>
        public bool IsAction(Action action) => m_Action != null && m_Action.Equals(action);

        public void AddAction(Action action)
        {
            // Delegates are immutable, so adding means building a new one and swapping it in. The
            // loop repeats when another thread changed the field in between: if the field went
            // from D1 to D2 meanwhile, the exchange stores nothing and returns D2, and the next
            // pass combines with D2, so neither change is lost.
            Action? current = m_Action, seen;
            do
            {
                seen = current;
                // The exchange stores only if the field is still the very instance in seen, and
                // returns what it found there. The loop test is by reference for the same reason:
                // the == operator would take an equal but distinct delegate for a successful swap.
                // With an empty field, Combine returns the added action itself.
                current = Interlocked.CompareExchange(ref m_Action, (Action?)Delegate.Combine(seen, action), seen);
            }
            while (!ReferenceEquals(current, seen));
        }

        /// <summary>
        /// Takes out the last occurrence of the action in the delegate's call list. Removing the
        /// only one leaves null, after which Invoke does nothing; an action that isn't in the list
        /// leaves the delegate as it was.
        /// </summary>
        public void RemoveAction(Action action)
        {
            Action? current = m_Action, seen;
            do
            {
                seen = current;
                // When nothing matches, Remove returns seen itself, so the exchange swaps the same
                // instance in and the loop ends after one pass.
                current = Interlocked.CompareExchange(ref m_Action, (Action?)Delegate.Remove(seen, action), seen);
            }
            while (!ReferenceEquals(current, seen));
        }
    }

    /// <summary>Registration of a handler with 1 argument.</summary>
    public class InvokableAction<T1> : InvokableActionBase
    {
        /// <summary>
        /// The argument type is part of the wrapper's type, and the casts in the one-argument raise
        /// and unregister methods depend on it: a wrapper made for int can't be cast to one for
        /// long.
        /// </summary>
        private Action<T1>? m_Action;

        public void Initialize(Action<T1> action) => m_Action = action;

        public void Invoke(T1 arg1) => m_Action?.Invoke(arg1);

        /// <summary>
        /// Compares the whole call list. Once AddAction has joined B to A in one wrapper, neither A
        /// nor B alone matches it, only a delegate that calls A and then B.
        /// </summary>
        public bool IsAction(Action<T1> action) => m_Action != null && m_Action.Equals(action);

        public void AddAction(Action<T1> action)
        {
            Action<T1>? current = m_Action, seen;
            do
            {
                seen = current;
                // Combine needs both delegates to have the same runtime type. An Action<object>
                // passed as an Action<string> through contravariance compiles, but joining it to a
                // true Action<string> throws ArgumentException and leaves the field unchanged.
                current = Interlocked.CompareExchange(ref m_Action, (Action<T1>?)Delegate.Combine(seen, action), seen);
            }
            while (!ReferenceEquals(current, seen));
        }

        public void RemoveAction(Action<T1> action)
        {
            Action<T1>? current = m_Action, seen;
            do
            {
                seen = current;
                // With a call list of A, B, A, removing A gives A, B: the search goes from the
                // end.
                current = Interlocked.CompareExchange(ref m_Action, (Action<T1>?)Delegate.Remove(seen, action), seen);
            }
            while (!ReferenceEquals(current, seen));
        }
    }

    /// <summary>Registration of a handler with 2 arguments.</summary>
    public class InvokableAction<T1, T2> : InvokableActionBase
    {
        private Action<T1, T2>? m_Action;

        public void Initialize(Action<T1, T2> action) => m_Action = action;

        /// <summary>
        /// Handlers joined by AddAction run within this one call, in the order they were added. If
        /// one throws, those after it in the call list are skipped.
        /// </summary>
        public void Invoke(T1 arg1, T2 arg2) => m_Action?.Invoke(arg1, arg2);

        public bool IsAction(Action<T1, T2> action) => m_Action != null && m_Action.Equals(action);

        public void AddAction(Action<T1, T2> action)
        {
            Action<T1, T2>? current = m_Action, seen;
            do
            {
                seen = current;
                // The new delegate is built before the exchange, so an Invoke on another thread
                // sees either the old call list or the complete new one.
                current = Interlocked.CompareExchange(ref m_Action, (Action<T1, T2>?)Delegate.Combine(seen, action), seen);
            }
            while (!ReferenceEquals(current, seen));
        }

        public void RemoveAction(Action<T1, T2> action)
        {
            Action<T1, T2>? current = m_Action, seen;
            do
            {
                seen = current;
                // Remove gets seen and not the field, so the result belongs to the very instance
                // the exchange checks for.
                current = Interlocked.CompareExchange(ref m_Action, (Action<T1, T2>?)Delegate.Remove(seen, action), seen);
            }
            while (!ReferenceEquals(current, seen));
        }
    }

    /// <summary>Registration of a handler with 3 arguments.</summary>
    public class InvokableAction<T1, T2, T3> : InvokableActionBase
    {
        /// <summary>
        /// Type arguments count by position: a handler taking (int, string, bool) and one taking
        /// (string, int, bool) get unrelated wrapper types.
        /// </summary>
        private Action<T1, T2, T3>? m_Action;

        public void Initialize(Action<T1, T2, T3> action) => m_Action = action;

        /// <summary>
        /// Arguments go by value to each joined handler: one that reassigns its parameter doesn't
        /// affect the next, while a change made inside a shared object is seen by it.
        /// </summary>
        public void Invoke(T1 arg1, T2 arg2, T3 arg3) => m_Action?.Invoke(arg1, arg2, arg3);

        public bool IsAction(Action<T1, T2, T3> action) => m_Action != null && m_Action.Equals(action);

        public void AddAction(Action<T1, T2, T3> action)
        {
            Action<T1, T2, T3>? current = m_Action, seen;
            do
            {
                seen = current;
                // Adding the same action twice keeps both, so one Invoke calls it twice and two
                // removals are needed to be rid of it.
                current = Interlocked.CompareExchange(ref m_Action, (Action<T1, T2, T3>?)Delegate.Combine(seen, action), seen);
            }
            while (!ReferenceEquals(current, seen));
        }

        public void RemoveAction(Action<T1, T2, T3> action)
        {
            Action<T1, T2, T3>? current = m_Action, seen;
            do
            {
                seen = current;
                current = Interlocked.CompareExchange(ref m_Action, (Action<T1, T2, T3>?)Delegate.Remove(seen, action), seen);
            }
            while (!ReferenceEquals(current, seen));
        }
    }

    /// <summary>Registration of a handler with 4 arguments.</summary>
    public class InvokableAction<T1, T2, T3, T4> : InvokableActionBase
    {
        private Action<T1, T2, T3, T4>? m_Action;

        public void Initialize(Action<T1, T2, T3, T4> action) => m_Action = action;

        public void Invoke(T1 arg1, T2 arg2, T3 arg3, T4 arg4) => m_Action?.Invoke(arg1, arg2, arg3, arg4);

        /// <summary>
        /// A null argument matches nothing, as a delegate is not equal to null.
        /// </summary>
        public bool IsAction(Action<T1, T2, T3, T4> action) => m_Action != null && m_Action.Equals(action);

        public void AddAction(Action<T1, T2, T3, T4> action)
        {
            Action<T1, T2, T3, T4>? current = m_Action, seen;
            do
            {
                seen = current;
                current = Interlocked.CompareExchange(ref m_Action, (Action<T1, T2, T3, T4>?)Delegate.Combine(seen, action), seen);
            }
            while (!ReferenceEquals(current, seen));
        }

        public void RemoveAction(Action<T1, T2, T3, T4> action)
        {
            Action<T1, T2, T3, T4>? current = m_Action, seen;
            do
            {
                seen = current;
                // A failed exchange hands back the field's present value, which becomes seen on
                // the next pass without a separate read of the field.
                current = Interlocked.CompareExchange(ref m_Action, (Action<T1, T2, T3, T4>?)Delegate.Remove(seen, action), seen);
            }
            while (!ReferenceEquals(current, seen));
        }
    }

    /// <summary>Registration of a handler with 5 arguments.</summary>
    public class InvokableAction<T1, T2, T3, T4, T5> : InvokableActionBase
    {
        private Action<T1, T2, T3, T4, T5>? m_Action;

        public void Initialize(Action<T1, T2, T3, T4, T5> action) => m_Action = action;

        public void Invoke(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5) => m_Action?.Invoke(arg1, arg2, arg3, arg4, arg5);

        public bool IsAction(Action<T1, T2, T3, T4, T5> action) => m_Action != null && m_Action.Equals(action);

        public void AddAction(Action<T1, T2, T3, T4, T5> action)
        {
            Action<T1, T2, T3, T4, T5>? current = m_Action, seen;
            do
            {
                seen = current;
                // The old delegate is left intact, so a call already running through it finishes
                // with the handlers it began with.
                current = Interlocked.CompareExchange(ref m_Action, (Action<T1, T2, T3, T4, T5>?)Delegate.Combine(seen, action), seen);
            }
            while (!ReferenceEquals(current, seen));
        }

        public void RemoveAction(Action<T1, T2, T3, T4, T5> action)
        {
            Action<T1, T2, T3, T4, T5>? current = m_Action, seen;
            do
            {
                seen = current;
                current = Interlocked.CompareExchange(ref m_Action, (Action<T1, T2, T3, T4, T5>?)Delegate.Remove(seen, action), seen);
            }
            while (!ReferenceEquals(current, seen));
        }
    }

    /// <summary>Registration of a handler with 6 arguments.</summary>
    public class InvokableAction<T1, T2, T3, T4, T5, T6> : InvokableActionBase
    {
        private Action<T1, T2, T3, T4, T5, T6>? m_Action;

        public void Initialize(Action<T1, T2, T3, T4, T5, T6> action) => m_Action = action;

        public void Invoke(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6) => m_Action?.Invoke(arg1, arg2, arg3, arg4, arg5, arg6);

        /// <summary>
        /// For a handler bound to an object, the same method on another instance is not equal, so
        /// two objects can register the same method and each takes out only its own.
        /// </summary>
        public bool IsAction(Action<T1, T2, T3, T4, T5, T6> action) => m_Action != null && m_Action.Equals(action);

        public void AddAction(Action<T1, T2, T3, T4, T5, T6> action)
        {
            Action<T1, T2, T3, T4, T5, T6>? current = m_Action, seen;
            do
            {
                seen = current;
                current = Interlocked.CompareExchange(ref m_Action, (Action<T1, T2, T3, T4, T5, T6>?)Delegate.Combine(seen, action), seen);
            }
            while (!ReferenceEquals(current, seen));
        }

        public void RemoveAction(Action<T1, T2, T3, T4, T5, T6> action)
        {
            Action<T1, T2, T3, T4, T5, T6>? current = m_Action, seen;
            do
            {
                seen = current;
                // Given a delegate that joins several handlers, Remove takes out only a matching
                // unbroken run: from A, B, C it removes B, C but leaves A, C alone.
                current = Interlocked.CompareExchange(ref m_Action, (Action<T1, T2, T3, T4, T5, T6>?)Delegate.Remove(seen, action), seen);
            }
            while (!ReferenceEquals(current, seen));
        }
    }

    /// <summary>Registration of a handler with 7 arguments.</summary>
    public class InvokableAction<T1, T2, T3, T4, T5, T6, T7> : InvokableActionBase
    {
        private Action<T1, T2, T3, T4, T5, T6, T7>? m_Action;

        public void Initialize(Action<T1, T2, T3, T4, T5, T6, T7> action) => m_Action = action;

        public void Invoke(T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6, T7 arg7) => m_Action?.Invoke(arg1, arg2, arg3, arg4, arg5, arg6, arg7);

        public bool IsAction(Action<T1, T2, T3, T4, T5, T6, T7> action) => m_Action != null && m_Action.Equals(action);

        public void AddAction(Action<T1, T2, T3, T4, T5, T6, T7> action)
        {
            Action<T1, T2, T3, T4, T5, T6, T7>? current = m_Action, seen;
            do
            {
                seen = current;
                current = Interlocked.CompareExchange(ref m_Action, (Action<T1, T2, T3, T4, T5, T6, T7>?)Delegate.Combine(seen, action), seen);
            }
            while (!ReferenceEquals(current, seen));
        }

        public void RemoveAction(Action<T1, T2, T3, T4, T5, T6, T7> action)
        {
            Action<T1, T2, T3, T4, T5, T6, T7>? current = m_Action, seen;
            do
            {
                seen = current;
                // The cast only restores the static type: Remove returns a Delegate, which here is
                // null or of the same type as seen.
                current = Interlocked.CompareExchange(ref m_Action, (Action<T1, T2, T3, T4, T5, T6, T7>?)Delegate.Remove(seen, action), seen);
            }
            while (!ReferenceEquals(current, seen));
        }
    }

    /// <summary>
    /// Appends without looking for duplicates, so a handler registered twice is held by two
    /// wrappers, runs twice per raise and has to be unregistered twice. The wrapper must already be
    /// initialized. A null name throws ArgumentNullException from the dictionary.
    /// </summary>
    private static void RegisterEvent(string eventName, InvokableActionBase invokable)
    {
        if (s_GlobalEventTable.TryGetValue(eventName, out var list))
        {
            list.Add(invokable);
        }
        else
        {
            s_GlobalEventTable.Add(eventName, new List<InvokableActionBase> { invokable });
        }
    }

    /// <summary>
    /// The two-level form: first the object, then the name. An object's registrations are apart
    /// from the global ones of the same name, so a raise by name alone doesn't reach them.
    /// </summary>
    private static void RegisterEvent(object obj, string eventName, InvokableActionBase invokable)
    {
        // The inner table is stored before the list is added to it, and the code below always adds
        // one, so an object's entry doesn't stay empty.
        if (!s_EventTable.TryGetValue(obj, out var names))
        {
            names = new Dictionary<string, List<InvokableActionBase>>(StringComparer.Ordinal);
            s_EventTable.Add(obj, names);
        }
        if (names.TryGetValue(eventName, out var list))
        {
            list.Add(invokable);
        }
        else
        {
            names.Add(eventName, new List<InvokableActionBase> { invokable });
        }
    }

    /// <summary>
    /// Returns the live list, not a copy: the unregister methods remove from it directly, and
    /// handlers that register or unregister during a raise change the list being walked. Null means
    /// that nobody is registered.
    /// </summary>
    private static List<InvokableActionBase>? GetActionList(string eventName)
        => s_GlobalEventTable.TryGetValue(eventName, out var list) ? list : null;

    /// <summary>
    /// Null both for an object with no entry and for one that has other events but not this name,
    /// so callers need a single test.
    /// </summary>
    private static List<InvokableActionBase>? GetActionList(object obj, string eventName)
        => s_EventTable.TryGetValue(obj, out var names) && names.TryGetValue(eventName, out var list) ? list : null;

    /// <summary>
    /// Called at the end of an unregister with the list just searched. Dropping an emptied list
    /// keeps the table from growing with dead names and lets HasGlobalEvent answer from the key
    /// alone.
    /// </summary>
    private static void CheckForEventRemoval(string eventName, List<InvokableActionBase> actionList)
    {
        if (actionList.Count == 0)
        {
            s_GlobalEventTable.Remove(eventName);
        }
    }

    private static void CheckForEventRemoval(object obj, string eventName, List<InvokableActionBase> actionList)
    {
        // A list that still has entries ends the check before the lookup. Past this line the list
        // is empty and names is the object's inner table.
        if (actionList.Count != 0 || !s_EventTable.TryGetValue(obj, out var names))
        {
            return;
        }
        names.Remove(eventName);
        // The outer entry goes with the object's last event. For an object with "Hit" and "Die",
        // emptying "Hit" removes just that name; emptying "Die" too removes the object, and the
        // table no longer keeps it alive.
        if (names.Count == 0)
        {
            s_EventTable.Remove(obj);
        }
    }

    /// <summary>
    /// A wrapper from here may still hold its previous handler, so the caller has to call
    /// Initialize before listing it.
    /// </summary>
    private static W GetInvokable<W>() where W : InvokableActionBase, new()
    {
        if (m_GenericPool.TryGetValue(typeof(W), out var stack) && stack.Count > 0)
        {
            // The cast holds because ReturnInvokable files each wrapper under the type it was
            // handed in as, and the unregister methods cast to the exact type that registration
            // created.
            return (W)stack.Pop();
        }
        return new W();
    }

    /// <summary>
    /// The wrapper must leave its event list in the same operation; otherwise the next registration
    /// would reinitialize a wrapper that is still listed, and the old event would call the new
    /// handler.
    /// </summary>
    private static void ReturnInvokable<W>(W invokable) where W : InvokableActionBase
    {
        if (!m_GenericPool.TryGetValue(typeof(W), out var stack))
        {
            stack = new Stack<InvokableActionBase>();
            m_GenericPool.Add(typeof(W), stack);
        }
        stack.Push(invokable);
    }

    /// <summary>
    /// True means at least one live registration, since a name doesn't outlive its last handler.
    /// </summary>
    internal static bool HasGlobalEvent(string eventName) => s_GlobalEventTable.ContainsKey(eventName);

    /// <summary>
    /// Compares by identity, like the table, and covers any event name under the object.
    /// </summary>
    internal static bool HasObjectEntry(object obj) => s_EventTable.ContainsKey(obj);

    /// <summary>
    /// Counts only wrappers returned and not yet reused. Registering and unregistering one handler
    /// raises it from 0 to 1; the next registration of that wrapper type brings it back to 0.
    /// </summary>
    internal static int IdleWrapperCount(Type wrapperType)
        => m_GenericPool.TryGetValue(wrapperType, out var stack) ? stack.Count : 0;

    // ---- 0 arguments ----

    public static void RegisterEvent(string eventName, Action action)
    {
        var invokable = GetInvokable<InvokableAction>();
        // Has to come before the wrapper is listed, or a raise could run the handler left from its
        // former use.
        invokable.Initialize(action);
        RegisterEvent(eventName, invokable);
    }

    public static void RegisterEvent(object obj, string eventName, Action action)
    {
        var invokable = GetInvokable<InvokableAction>();
        invokable.Initialize(action);
        RegisterEvent(obj, eventName, invokable);
    }

    /// <summary>
    /// Handlers registered under this name must take no arguments. The casts in the loop throw
    /// InvalidCastException on a wrapper of another arity, so one name stands for one signature. An
    /// exception from a handler also leaves the loop, and the handlers not yet reached don't run.
    /// </summary>
    public static void ExecuteEvent(string eventName)
    {
        var actions = GetActionList(eventName);
        if (actions == null)
        {
            return;
        }
        // Counting down lets a handler unregister itself. With A, B, C, the loop calls C at index
        // 2; if C removes itself, A and B keep indexes 0 and 1 and B is next. A handler registered
        // during the raise is appended above the current index and first runs at the next raise.
        for (int i = actions.Count - 1; i >= 0; i--)
        {
            ((InvokableAction)actions[i]).Invoke();
        }
    }

    /// <summary>
    /// The static type of the first argument selects the overload. With a string there,
    /// ExecuteEvent("a", "b") binds to the one-argument global form, raising "a" with "b" as its
    /// argument, because string is a closer match than object. A string used as key object must
    /// therefore be passed as object.
    /// </summary>
    public static void ExecuteEvent(object obj, string eventName)
    {
        var actions = GetActionList(obj, eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = actions.Count - 1; i >= 0; i--)
        {
            ((InvokableAction)actions[i]).Invoke();
        }
    }

    /// <summary>
    /// Takes out one registration, the oldest that matches. An unknown name or handler is no error.
    /// </summary>
    public static void UnregisterEvent(string eventName, Action action)
    {
        var actions = GetActionList(eventName);
        if (actions == null)
        {
            return;
        }
        // Every entry up to the match is cast to the zero-argument wrapper, so an entry of another
        // signature ahead of it throws InvalidCastException.
        for (int i = 0; i < actions.Count; i++)
        {
            var invokable = (InvokableAction)actions[i];
            if (invokable.IsAction(action))
            {
                ReturnInvokable(invokable);
                // RemoveAt closes the gap and keeps the order of the rest: taking index 0 from A,
                // B, A leaves B, A.
                actions.RemoveAt(i);
                // Leaving at once keeps a second registration of the same handler, and avoids
                // going on with indexes that have just shifted.
                break;
            }
        }
        CheckForEventRemoval(eventName, actions);
    }

    public static void UnregisterEvent(object obj, string eventName, Action action)
    {
        var actions = GetActionList(obj, eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = 0; i < actions.Count; i++)
        {
            var invokable = (InvokableAction)actions[i];
            if (invokable.IsAction(action))
            {
                ReturnInvokable(invokable);
                actions.RemoveAt(i);
                break;
            }
        }
        // Also removes the object's own entry when this was its last event, so unregistering
        // everything releases the object.
        CheckForEventRemoval(obj, eventName, actions);
    }

    // ---- 1 argument ----

    public static void RegisterEvent<T1>(string eventName, Action<T1> action)
    {
        // The type argument is that of the handler, not of a later raise: an Action<object> gets
        // an InvokableAction<object>, which only a raise with T1 as object can reach.
        var invokable = GetInvokable<InvokableAction<T1>>();
        invokable.Initialize(action);
        RegisterEvent(eventName, invokable);
    }

    public static void RegisterEvent<T1>(object obj, string eventName, Action<T1> action)
    {
        var invokable = GetInvokable<InvokableAction<T1>>();
        invokable.Initialize(action);
        RegisterEvent(obj, eventName, invokable);
    }

    /// <summary>
    /// T1 must be exactly the handler's parameter type. ExecuteEvent("Hit", 5) infers int and
    /// throws InvalidCastException if the handler takes a float; the raise has to pass 5f or name
    /// the type argument. Derived types don't fit either: a string argument doesn't reach an
    /// Action&lt;object&gt; unless T1 is given as object.
    /// </summary>
    public static void ExecuteEvent<T1>(string eventName, T1 arg1)
    {
        var actions = GetActionList(eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = actions.Count - 1; i >= 0; i--)
        {
            ((InvokableAction<T1>)actions[i]).Invoke(arg1);
        }
    }

    /// <summary>
    /// Three values also fit the two-argument global form, which wins if the first is statically a
    /// string.
    /// </summary>
    public static void ExecuteEvent<T1>(object obj, string eventName, T1 arg1)
    {
        var actions = GetActionList(obj, eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = actions.Count - 1; i >= 0; i--)
        {
            ((InvokableAction<T1>)actions[i]).Invoke(arg1);
        }
    }

    public static void UnregisterEvent<T1>(string eventName, Action<T1> action)
    {
        var actions = GetActionList(eventName);
        if (actions == null)
        {
            return;
        }
        // Searches from the oldest entry. If the same handler sits at indexes 0 and 2, index 0
        // goes and the other moves to index 1.
        for (int i = 0; i < actions.Count; i++)
        {
            var invokable = (InvokableAction<T1>)actions[i];
            if (invokable.IsAction(action))
            {
                ReturnInvokable(invokable);
                actions.RemoveAt(i);
                break;
            }
        }
        CheckForEventRemoval(eventName, actions);
    }

    public static void UnregisterEvent<T1>(object obj, string eventName, Action<T1> action)
    {
        var actions = GetActionList(obj, eventName);
        // The object may have lost its entry already, through an earlier unregister or through
        // Clear, so late clean-up by a handler's owner does nothing here.
        if (actions == null)
        {
            return;
        }
        for (int i = 0; i < actions.Count; i++)
        {
            var invokable = (InvokableAction<T1>)actions[i];
            if (invokable.IsAction(action))
            {
                ReturnInvokable(invokable);
                actions.RemoveAt(i);
                break;
            }
        }
        CheckForEventRemoval(obj, eventName, actions);
    }

    // ---- 2 arguments ----

    public static void RegisterEvent<T1, T2>(string eventName, Action<T1, T2> action)
    {
        var invokable = GetInvokable<InvokableAction<T1, T2>>();
        invokable.Initialize(action);
        RegisterEvent(eventName, invokable);
    }

    public static void RegisterEvent<T1, T2>(object obj, string eventName, Action<T1, T2> action)
    {
        // Wrappers are shared between the global and the object form: one returned by a global
        // unregister can serve here, as the pool looks only at the type.
        var invokable = GetInvokable<InvokableAction<T1, T2>>();
        invokable.Initialize(action);
        RegisterEvent(obj, eventName, invokable);
    }

    public static void ExecuteEvent<T1, T2>(string eventName, T1 arg1, T2 arg2)
    {
        var actions = GetActionList(eventName);
        if (actions == null)
        {
            return;
        }
        // The count is read once, at the start. If a handler raises the same event again, the
        // inner raise runs a loop of its own over the same list before this one goes on.
        for (int i = actions.Count - 1; i >= 0; i--)
        {
            ((InvokableAction<T1, T2>)actions[i]).Invoke(arg1, arg2);
        }
    }

    public static void ExecuteEvent<T1, T2>(object obj, string eventName, T1 arg1, T2 arg2)
    {
        var actions = GetActionList(obj, eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = actions.Count - 1; i >= 0; i--)
        {
            ((InvokableAction<T1, T2>)actions[i]).Invoke(arg1, arg2);
        }
    }

    public static void UnregisterEvent<T1, T2>(string eventName, Action<T1, T2> action)
    {
        var actions = GetActionList(eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = 0; i < actions.Count; i++)
        {
            // Both type arguments must match those of the registration, in the same order, or the
            // cast throws before any comparison.
            var invokable = (InvokableAction<T1, T2>)actions[i];
            if (invokable.IsAction(action))
            {
                ReturnInvokable(invokable);
                actions.RemoveAt(i);
                break;
            }
        }
        // Runs whether or not a match was found; without one the list still has entries and
        // nothing is dropped.
        CheckForEventRemoval(eventName, actions);
    }

    public static void UnregisterEvent<T1, T2>(object obj, string eventName, Action<T1, T2> action)
    {
        var actions = GetActionList(obj, eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = 0; i < actions.Count; i++)
        {
            var invokable = (InvokableAction<T1, T2>)actions[i];
            if (invokable.IsAction(action))
            {
                ReturnInvokable(invokable);
                actions.RemoveAt(i);
                break;
            }
        }
        CheckForEventRemoval(obj, eventName, actions);
    }

    // ---- 3 arguments ----

    public static void RegisterEvent<T1, T2, T3>(string eventName, Action<T1, T2, T3> action)
    {
        // Wrappers come from the pool most recently returned first, and a new one is made only
        // when no idle one of this type is left.
        var invokable = GetInvokable<InvokableAction<T1, T2, T3>>();
        invokable.Initialize(action);
        RegisterEvent(eventName, invokable);
    }

    public static void RegisterEvent<T1, T2, T3>(object obj, string eventName, Action<T1, T2, T3> action)
    {
        var invokable = GetInvokable<InvokableAction<T1, T2, T3>>();
        invokable.Initialize(action);
        RegisterEvent(obj, eventName, invokable);
    }

    public static void ExecuteEvent<T1, T2, T3>(string eventName, T1 arg1, T2 arg2, T3 arg3)
    {
        var actions = GetActionList(eventName);
        if (actions == null)
        {
            return;
        }
        // All handlers get the same argument values, so an object passed as an argument carries
        // changes from a handler called earlier to the ones after it.
        for (int i = actions.Count - 1; i >= 0; i--)
        {
            ((InvokableAction<T1, T2, T3>)actions[i]).Invoke(arg1, arg2, arg3);
        }
    }

    public static void ExecuteEvent<T1, T2, T3>(object obj, string eventName, T1 arg1, T2 arg2, T3 arg3)
    {
        var actions = GetActionList(obj, eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = 0; i < actions.Count; i++)
        {
            ((InvokableAction<T1, T2, T3>)actions[i]).Invoke(arg1, arg2, arg3);
        }
    }

    public static void UnregisterEvent<T1, T2, T3>(string eventName, Action<T1, T2, T3> action)
    {
        var actions = GetActionList(eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = 0; i < actions.Count; i++)
        {
            var invokable = (InvokableAction<T1, T2, T3>)actions[i];
            if (invokable.IsAction(action))
            {
                ReturnInvokable(invokable);
                actions.RemoveAt(i);
                break;
            }
        }
        CheckForEventRemoval(eventName, actions);
    }

    public static void UnregisterEvent<T1, T2, T3>(object obj, string eventName, Action<T1, T2, T3> action)
    {
        var actions = GetActionList(obj, eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = 0; i < actions.Count; i++)
        {
            var invokable = (InvokableAction<T1, T2, T3>)actions[i];
            if (invokable.IsAction(action))
            {
                // The wrapper is filed under the static type of the variable, which the cast above
                // has made the exact type GetInvokable asks for.
                ReturnInvokable(invokable);
                actions.RemoveAt(i);
                break;
            }
        }
        CheckForEventRemoval(obj, eventName, actions);
    }

    // ---- 4 arguments ----

    public static void RegisterEvent<T1, T2, T3, T4>(string eventName, Action<T1, T2, T3, T4> action)
    {
        var invokable = GetInvokable<InvokableAction<T1, T2, T3, T4>>();
        invokable.Initialize(action);
        RegisterEvent(eventName, invokable);
    }

    public static void RegisterEvent<T1, T2, T3, T4>(object obj, string eventName, Action<T1, T2, T3, T4> action)
    {
        var invokable = GetInvokable<InvokableAction<T1, T2, T3, T4>>();
        invokable.Initialize(action);
        RegisterEvent(obj, eventName, invokable);
    }

    public static void ExecuteEvent<T1, T2, T3, T4>(string eventName, T1 arg1, T2 arg2, T3 arg3, T4 arg4)
    {
        var actions = GetActionList(eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = actions.Count - 1; i >= 0; i--)
        {
            ((InvokableAction<T1, T2, T3, T4>)actions[i]).Invoke(arg1, arg2, arg3, arg4);
        }
    }

    public static void ExecuteEvent<T1, T2, T3, T4>(object obj, string eventName, T1 arg1, T2 arg2, T3 arg3, T4 arg4)
    {
        var actions = GetActionList(obj, eventName);
        if (actions == null)
        {
            return;
        }
        // If a handler unregisters the event's last entry and registers again, the new
        // registration goes into a new list. The loop keeps walking the old one, so the new
        // handler waits for the next raise.
        for (int i = actions.Count - 1; i >= 0; i--)
        {
            ((InvokableAction<T1, T2, T3, T4>)actions[i]).Invoke(arg1, arg2, arg3, arg4);
        }
    }

    public static void UnregisterEvent<T1, T2, T3, T4>(string eventName, Action<T1, T2, T3, T4> action)
    {
        var actions = GetActionList(eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = 0; i < actions.Count; i++)
        {
            var invokable = (InvokableAction<T1, T2, T3, T4>)actions[i];
            if (invokable.IsAction(action))
            {
                ReturnInvokable(invokable);
                actions.RemoveAt(i);
                break;
            }
        }
        CheckForEventRemoval(eventName, actions);
    }

    /// <summary>
    /// Object, name and signature have to be those used to register: a handler registered by name
    /// alone isn't found here, as the two tables are searched separately.
    /// </summary>
    public static void UnregisterEvent<T1, T2, T3, T4>(object obj, string eventName, Action<T1, T2, T3, T4> action)
    {
        var actions = GetActionList(obj, eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = 0; i < actions.Count; i++)
        {
            var invokable = (InvokableAction<T1, T2, T3, T4>)actions[i];
            if (invokable.IsAction(action))
            {
                ReturnInvokable(invokable);
                actions.RemoveAt(i);
                break;
            }
        }
        CheckForEventRemoval(obj, eventName, actions);
    }

    // ---- 5 arguments ----

    public static void RegisterEvent<T1, T2, T3, T4, T5>(string eventName, Action<T1, T2, T3, T4, T5> action)
    {
        var invokable = GetInvokable<InvokableAction<T1, T2, T3, T4, T5>>();
        invokable.Initialize(action);
        RegisterEvent(eventName, invokable);
    }

    public static void RegisterEvent<T1, T2, T3, T4, T5>(object obj, string eventName, Action<T1, T2, T3, T4, T5> action)
    {
        var invokable = GetInvokable<InvokableAction<T1, T2, T3, T4, T5>>();
        invokable.Initialize(action);
        RegisterEvent(obj, eventName, invokable);
    }

    public static void ExecuteEvent<T1, T2, T3, T4, T5>(string eventName, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5)
    {
        var actions = GetActionList(eventName);
        if (actions == null)
        {
            return;
        }
        // A null argument is passed on as it is, but a bare null gives the compiler no type to
        // infer, so the call has to cast it or name the type arguments.
        for (int i = actions.Count - 1; i >= 0; i--)
        {
            ((InvokableAction<T1, T2, T3, T4, T5>)actions[i]).Invoke(arg1, arg2, arg3, arg4, arg5);
        }
    }

    public static void ExecuteEvent<T1, T2, T3, T4, T5>(object obj, string eventName, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5)
    {
        var actions = GetActionList(obj, eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = actions.Count - 1; i >= 0; i--)
        {
            ((InvokableAction<T1, T2, T3, T4, T5>)actions[i]).Invoke(arg1, arg2, arg3, arg4, arg5);
        }
    }

    public static void UnregisterEvent<T1, T2, T3, T4, T5>(string eventName, Action<T1, T2, T3, T4, T5> action)
    {
        var actions = GetActionList(eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = 0; i < actions.Count; i++)
        {
            var invokable = (InvokableAction<T1, T2, T3, T4, T5>)actions[i];
            if (invokable.IsAction(action))
            {
                ReturnInvokable(invokable);
                actions.RemoveAt(i);
                break;
            }
        }
        CheckForEventRemoval(eventName, actions);
    }

    public static void UnregisterEvent<T1, T2, T3, T4, T5>(object obj, string eventName, Action<T1, T2, T3, T4, T5> action)
    {
        var actions = GetActionList(obj, eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = 0; i < actions.Count; i++)
        {
            var invokable = (InvokableAction<T1, T2, T3, T4, T5>)actions[i];
            if (invokable.IsAction(action))
            {
                ReturnInvokable(invokable);
                actions.RemoveAt(i);
                break;
            }
        }
        // The list passed on is the one found above under the same object and name, so when it is
        // empty the right inner entry is removed.
        CheckForEventRemoval(obj, eventName, actions);
    }

    // ---- 6 arguments ----

    public static void RegisterEvent<T1, T2, T3, T4, T5, T6>(string eventName, Action<T1, T2, T3, T4, T5, T6> action)
    {
        var invokable = GetInvokable<InvokableAction<T1, T2, T3, T4, T5, T6>>();
        invokable.Initialize(action);
        RegisterEvent(eventName, invokable);
    }

    public static void RegisterEvent<T1, T2, T3, T4, T5, T6>(object obj, string eventName, Action<T1, T2, T3, T4, T5, T6> action)
    {
        var invokable = GetInvokable<InvokableAction<T1, T2, T3, T4, T5, T6>>();
        invokable.Initialize(action);
        RegisterEvent(obj, eventName, invokable);
    }

    public static void ExecuteEvent<T1, T2, T3, T4, T5, T6>(string eventName, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6)
    {
        var actions = GetActionList(eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = actions.Count - 1; i >= 0; i--)
        {
            ((InvokableAction<T1, T2, T3, T4, T5, T6>)actions[i]).Invoke(arg1, arg2, arg3, arg4, arg5, arg6);
        }
    }

    /// <summary>
    /// Eight values fit this form and the seven-argument global one alike; a first argument that
    /// isn't statically a string selects this one.
    /// </summary>
    public static void ExecuteEvent<T1, T2, T3, T4, T5, T6>(object obj, string eventName, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6)
    {
        var actions = GetActionList(obj, eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = actions.Count - 1; i >= 0; i--)
        {
            ((InvokableAction<T1, T2, T3, T4, T5, T6>)actions[i]).Invoke(arg1, arg2, arg3, arg4, arg5, arg6);
        }
    }

    public static void UnregisterEvent<T1, T2, T3, T4, T5, T6>(string eventName, Action<T1, T2, T3, T4, T5, T6> action)
    {
        var actions = GetActionList(eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = 0; i < actions.Count; i++)
        {
            var invokable = (InvokableAction<T1, T2, T3, T4, T5, T6>)actions[i];
            if (invokable.IsAction(action))
            {
                ReturnInvokable(invokable);
                actions.RemoveAt(i);
                break;
            }
        }
        CheckForEventRemoval(eventName, actions);
    }

    /// <summary>
    /// Expects the same object instance that was used to register, since an equal copy has no entry
    /// and the call then returns without effect.
    /// </summary>
    public static void UnregisterEvent<T1, T2, T3, T4, T5, T6>(object obj, string eventName, Action<T1, T2, T3, T4, T5, T6> action)
    {
        var actions = GetActionList(obj, eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = 0; i < actions.Count; i++)
        {
            var invokable = (InvokableAction<T1, T2, T3, T4, T5, T6>)actions[i];
            if (invokable.IsAction(action))
            {
                ReturnInvokable(invokable);
                actions.RemoveAt(i);
                break;
            }
        }
        CheckForEventRemoval(obj, eventName, actions);
    }

    // ---- 7 arguments ----

    public static void RegisterEvent<T1, T2, T3, T4, T5, T6, T7>(string eventName, Action<T1, T2, T3, T4, T5, T6, T7> action)
    {
        // Seven arguments are supported only by name; there is no form keyed by object, so a
        // handler that cares about the sender has to get it as one of the seven.
        var invokable = GetInvokable<InvokableAction<T1, T2, T3, T4, T5, T6, T7>>();
        invokable.Initialize(action);
        RegisterEvent(eventName, invokable);
    }

    public static void ExecuteEvent<T1, T2, T3, T4, T5, T6, T7>(string eventName, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6, T7 arg7)
    {
        var actions = GetActionList(eventName);
        if (actions == null)
        {
            return;
        }
        // A single entry makes one pass at index 0. An empty list doesn't come from the table, as
        // it is dropped with its last handler.
        for (int i = actions.Count - 1; i >= 0; i--)
        {
            ((InvokableAction<T1, T2, T3, T4, T5, T6, T7>)actions[i]).Invoke(arg1, arg2, arg3, arg4, arg5, arg6, arg7);
        }
    }

    public static void UnregisterEvent<T1, T2, T3, T4, T5, T6, T7>(string eventName, Action<T1, T2, T3, T4, T5, T6, T7> action)
    {
        var actions = GetActionList(eventName);
        if (actions == null)
        {
            return;
        }
        for (int i = 0; i < actions.Count; i++)
        {
            var invokable = (InvokableAction<T1, T2, T3, T4, T5, T6, T7>)actions[i];
            if (invokable.IsAction(action))
            {
                ReturnInvokable(invokable);
                actions.RemoveAt(i);
                break;
            }
        }
        // After the last handler is gone the name is forgotten, so it may later be registered with
        // a different signature without the casts failing on old entries.
        CheckForEventRemoval(eventName, actions);
    }
}
