/*
 * Turns a controller's state machines into property writes. Rebuild makes the live parameters and
 * one Layer per controller layer; the parameter setters only store values, while Play and
 * CrossFade change a layer's states straight away. Update runs Step on each layer, which moves the
 * clocks, sends events and may start a transition, and afterwards Apply samples the clips into
 * _sample and writes the result to the targets. Event handlers run inside Step and may switch
 * states, disable or destroy the animator, so the code checks its state again after sending.
 * Without an AnimatorController there are no layers and Update does nothing.
 */
using System.Reflection;

namespace Brevanollo.Engine;

/// <summary>
/// Runs an animator controller on its object: each frame (animation phase) every layer advances its
/// state, sends the animation events passed, takes the first transition whose conditions hold (any-state
/// transitions first; a trigger is used up by the transition it fires), cross-fades, and writes the
/// sampled curves. Disabling it stops it; unless <see cref="keepAnimatorStateOnDisable"/> is set, it
/// starts again from the default states with default parameters when enabled.
/// </summary>
public class Animator : Behaviour
{
    private sealed class Param
    {
        public required string Name;
        public AnimatorControllerParameterType Type;
        public float F;
        public int I;
        public bool B;
    }

    /// <summary>
    /// Playback state of one controller layer. Next is non-null only while a cross-fade runs; then
    /// both states advance and Elapsed counts towards Duration, in seconds.
    /// </summary>
    private sealed class Layer
    {
        public required AnimatorControllerLayer Def;
        public float Weight;
        /// <summary>
        /// Null until EnsureEntered puts the layer in its default state, so methods that depend on
        /// it call that first.
        /// </summary>
        public AnimatorState? Current;
        /// <summary>
        /// Seconds in the state, not wrapped on loops: 5 s into a 2 s state stays 5 and gives a
        /// normalized time of 2.5.
        /// </summary>
        public float Time;
        /// <summary>
        /// Time up to which events have been sent. The next send covers the range after it, so no
        /// event goes out twice while time moves forward.
        /// </summary>
        public float EventTime;
        public AnimatorState? Next;
        public float NextTime;
        public float NextEventTime;
        public float Elapsed;
        public float Duration;
    }

    /// <summary>
    /// Keyed by StringToHash of the name, so lookups by name and by id meet in the same entry.
    /// </summary>
    [NonSerialized] private readonly Dictionary<int, Param> _params = new();
    /// <summary>
    /// Hashes already warned about, for parameters and for events without a receiver. Rebuild
    /// clears it, so a warning can appear again after a rebind.
    /// </summary>
    [NonSerialized] private readonly HashSet<int> _warned = new();
    [NonSerialized] private readonly List<Layer> _layers = new();
    /// <summary>
    /// Objects found for bindings, so paths are not searched each frame. Rebuild clears it, and
    /// Target looks again when an entry is no longer alive.
    /// </summary>
    [NonSerialized] private readonly Dictionary<AnimationClip.Binding, object?> _targets = new();
    /// <summary>
    /// Scratch space for one layer at a time: Apply clears it, fills it from the current and next
    /// states, then writes it out.
    /// </summary>
    [NonSerialized] private readonly Dictionary<AnimationClip.BindingKey, (AnimationClip.Binding binding, float value, object? reference, bool hasNext)> _sample = new();
    private RuntimeAnimatorController? _controller;
    [NonSerialized] private bool _registered;

    public RuntimeAnimatorController? runtimeAnimatorController
    {
        get => _controller;
        set
        {
            // Assigning the same controller again must not restart the states, since Rebuild drops
            // all progress and parameter values.
            if (ReferenceEquals(_controller, value))
                return;
            _controller = value;
            Rebuild();
        }
    }

    public float speed { get; set; } = 1f;

    public AnimatorUpdateMode updateMode { get; set; } = AnimatorUpdateMode.Normal;

    public AnimatorCullingMode cullingMode { get; set; } = AnimatorCullingMode.AlwaysAnimate;

    public bool keepAnimatorStateOnDisable { get; set; }

    public bool applyRootMotion { get; set; }

    public bool isInitialized => _controller != null && _layers.Count > 0;

    public int layerCount => _layers.Count;

    public int parameterCount => _params.Count;

    /// <summary>
    /// These are the controller's definitions with their defaults; live values come from GetBool,
    /// GetFloat and GetInteger.
    /// </summary>
    public AnimatorControllerParameter[] parameters
        => (_controller as AnimatorController)?.parameters ?? [];

    /// <summary>A non-negative hash of a state or parameter name (so -1 can mean "none").</summary>
    public static int StringToHash(string name)
    {
        // Bitwise CRC-32 over the characters' bytes. The result must stay stable, as ids, states
        // and conditions are all matched by it.
        uint crc = 0xFFFFFFFFu;
        foreach (char ch in name ?? "")
        {
            // Characters up to 0xFF feed one byte, higher ones two, low byte first: 0x0141 feeds
            // 0x41 and then 0x01.
            int c = ch;
            for (int pass = 0; pass < (c > 0xFF ? 2 : 1); pass++, c >>= 8)
            {
                crc ^= (byte)c;
                for (int k = 0; k < 8; k++)
                    crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
            }
        }
        // Clearing the top bit after the final inversion keeps the int non-negative.
        return (int)(~crc & 0x7FFFFFFFu);
    }

    // ---- parameters ---------------------------------------------------------------------------

    private Param? P(int hash, AnimatorControllerParameterType type, string? name)
    {
        // Float and Int requests accept each other's parameters, and the callers convert. A Bool
        // request may also read or set a Trigger, but a Trigger request on a Bool is refused and
        // ends in the warning below.
        if (_params.TryGetValue(hash, out var p))
        {
            if (p.Type == type || (type != AnimatorControllerParameterType.Trigger && p.Type != AnimatorControllerParameterType.Trigger
                && (type == AnimatorControllerParameterType.Bool) == (p.Type == AnimatorControllerParameterType.Bool)))
                return p;
            if (type == AnimatorControllerParameterType.Bool && p.Type == AnimatorControllerParameterType.Trigger)
                return p;
        }
        // Add returns false for a hash already in the set, so a call repeated each frame logs
        // once.
        if (_warned.Add(hash))
            Debug.LogWarning($"Animator on '{(this ? gameObject.name : "?")}': parameter '{name ?? hash.ToString()}' does not exist.");
        return null;
    }

    public void SetTrigger(string name) => SetTrigger(StringToHash(name), name);
    public void SetTrigger(int id) => SetTrigger(id, null);
    private void SetTrigger(int id, string? name)
    {
        // Only raises the flag. It stays up until a transition that names the trigger fires,
        // ResetTrigger lowers it or Rebuild runs.
        if (P(id, AnimatorControllerParameterType.Trigger, name) is { } p)
            p.B = true;
    }

    public void ResetTrigger(string name) => ResetTrigger(StringToHash(name), name);
    public void ResetTrigger(int id) => ResetTrigger(id, null);
    private void ResetTrigger(int id, string? name)
    {
        if (P(id, AnimatorControllerParameterType.Trigger, name) is { } p)
            p.B = false;
    }

    public bool GetBool(string name) => P(StringToHash(name), AnimatorControllerParameterType.Bool, name)?.B ?? false;
    public bool GetBool(int id) => P(id, AnimatorControllerParameterType.Bool, null)?.B ?? false;
    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value, name);
    public void SetBool(int id, bool value) => SetBool(id, value, null);
    private void SetBool(int id, bool value, string? name)
    {
        if (P(id, AnimatorControllerParameterType.Bool, name) is { } p)
            p.B = value;
    }

    public float GetFloat(string name) => GetNumber(StringToHash(name), name);
    public float GetFloat(int id) => GetNumber(id, null);
    public void SetFloat(string name, float value) => SetNumber(StringToHash(name), value, name);
    public void SetFloat(int id, float value) => SetNumber(id, value, null);

    public int GetInteger(string name) => (int)GetNumber(StringToHash(name), name, true);
    public int GetInteger(int id) => (int)GetNumber(id, null, true);
    public void SetInteger(string name, int value) => SetNumber(StringToHash(name), value, name, true);
    public void SetInteger(int id, int value) => SetNumber(id, value, null, true);

    /// <summary>
    /// Shared by GetFloat and GetInteger. An Int parameter widens to float here; GetInteger on a
    /// Float parameter truncates towards zero, so 2.9 reads as 2.
    /// </summary>
    private float GetNumber(int id, string? name, bool asInt = false)
    {
        var p = P(id, asInt ? AnimatorControllerParameterType.Int : AnimatorControllerParameterType.Float, name);
        if (p == null)
            return 0f;
        return p.Type == AnimatorControllerParameterType.Int ? p.I : p.F;
    }

    private void SetNumber(int id, float value, string? name, bool asInt = false)
    {
        var p = P(id, asInt ? AnimatorControllerParameterType.Int : AnimatorControllerParameterType.Float, name);
        if (p == null)
            return;
        // The stored type wins over the caller's: SetFloat with 2.9 on an Int parameter stores 2.
        if (p.Type == AnimatorControllerParameterType.Int)
            p.I = (int)value;
        else
            p.F = value;
    }

    public bool IsParameterControlledByCurve(string name) => false;

    // ---- states ---------------------------------------------------------------------------------

    public int GetLayerIndex(string layerName) => _layers.FindIndex(l => l.Def.name == layerName);

    public string GetLayerName(int layerIndex) => layerIndex >= 0 && layerIndex < _layers.Count ? _layers[layerIndex].Def.name : "";

    public float GetLayerWeight(int layerIndex) => layerIndex >= 0 && layerIndex < _layers.Count ? _layers[layerIndex].Weight : 0f;

    public void SetLayerWeight(int layerIndex, float weight)
    {
        // Layer 0 is the base that the others mix onto, so its weight stays 1 and calls for it are
        // ignored, like those for an index out of range.
        if (layerIndex > 0 && layerIndex < _layers.Count)
            _layers[layerIndex].Weight = Mathf.Clamp01(weight);
    }

    public bool HasState(int layerIndex, int stateID)
        => layerIndex >= 0 && layerIndex < _layers.Count && Find(_layers[layerIndex], stateID) != null;

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        if (layerIndex < 0 || layerIndex >= _layers.Count)
            return default;
        var l = _layers[layerIndex];
        // A query before the first Update should already see the default state.
        EnsureEntered(l);
        return Info(l, l.Current, l.Time);
    }

    public AnimatorStateInfo GetNextAnimatorStateInfo(int layerIndex)
    {
        if (layerIndex < 0 || layerIndex >= _layers.Count || _layers[layerIndex].Next == null)
            return default;
        var l = _layers[layerIndex];
        return Info(l, l.Next, l.NextTime);
    }

    public bool IsInTransition(int layerIndex)
        => layerIndex >= 0 && layerIndex < _layers.Count && _layers[layerIndex].Next != null;

    private AnimatorStateInfo Info(Layer l, AnimatorState? s, float time)
    {
        if (s == null)
            return default;
        float len = s.Length;
        // The product with the animator's speed serves only as a zero test. The reported length
        // divides by the state's own speed: 2 s at state speed 0.5 gives 4 s, and if either speed
        // is 0 it stays 2 s.
        float sp = s.speed * speed;
        return new AnimatorStateInfo
        {
            m_shortName = s.nameHash,
            m_fullPath = s.FullPathHash(l.Def.name),
            m_tag = s.TagHash,
            normalizedTime = len > 0f ? time / len : 0f,
            length = sp != 0f ? len / Math.Abs(s.speed) : len,
            speed = s.speed,
            speedMultiplier = 1f,
            loop = s.Loop,
        };
    }

    /// <summary>
    /// Switches a layer (-1: the first layer that has the state) to the state at once. Without a
    /// normalized time the state starts from 0, unless it is already the current state, which then goes on.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
        => Play(StateHash(stateName), layer, normalizedTime, stateName);

    public void Play(int stateNameHash, int layer = -1, float normalizedTime = float.NegativeInfinity)
        => Play(stateNameHash, layer, normalizedTime, null);

    public void PlayInFixedTime(string stateName, int layer = -1, float fixedTime = float.NegativeInfinity)
    {
        var (l, s) = Locate(StateHash(stateName), layer, stateName);
        if (l == null || s == null)
            return;
        // Play takes a fraction of the state's length, so 1 s in a 4 s state becomes 0.25.
        // Negative infinity passes through unchanged, as it means that no time was given.
        Play(s.nameHash, _layers.IndexOf(l), float.IsNegativeInfinity(fixedTime) ? fixedTime : fixedTime / s.Length, stateName);
    }

    private void Play(int hash, int layer, float normalizedTime, string? name)
    {
        var (l, s) = Locate(hash, layer, name);
        if (l == null || s == null)
            return;
        // Entering the default state first lets Play of that same state count as already playing,
        // which keeps its cycle offset instead of starting at 0.
        EnsureEntered(l);
        // A running cross-fade is dropped even when the requested state is the current one and
        // simply goes on.
        l.Next = null;
        if (float.IsNegativeInfinity(normalizedTime))
        {
            if (ReferenceEquals(l.Current, s))
                return;
            normalizedTime = 0f;
        }
        Enter(l, s, normalizedTime * s.Length);
    }

    /// <summary>Cross-fades to a state over a fraction of the current state's length.</summary>
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1, float normalizedTimeOffset = float.NegativeInfinity)
    {
        var (l, s) = Locate(StateHash(stateName), layer, stateName);
        if (l == null || s == null)
            return;
        EnsureEntered(l);
        // A fraction of the current state's length: 0.25 of a 2 s state fades for 0.5 s. With no
        // current state this is 0 and the target is entered at once.
        float seconds = normalizedTransitionDuration * (l.Current?.Length ?? 0f);
        StartTransition(l, s, seconds, float.IsNegativeInfinity(normalizedTimeOffset) ? 0f : normalizedTimeOffset);
    }

    public void CrossFadeInFixedTime(string stateName, float fixedTransitionDuration, int layer = -1, float fixedTimeOffset = 0f)
    {
        var (l, s) = Locate(StateHash(stateName), layer, stateName);
        if (l == null || s == null)
            return;
        EnsureEntered(l);
        // StartTransition multiplies the offset by the length again, so seconds become a fraction
        // here; the test avoids dividing by a zero length.
        StartTransition(l, s, fixedTransitionDuration, s.Length > 0 ? fixedTimeOffset / s.Length : 0f);
    }

    /// <summary>
    /// Hashes only the part after the last dot, so "Base.Run" and "Run" give the same state. The
    /// prefix does not choose a layer; the layer argument does.
    /// </summary>
    private static int StateHash(string name)
    {
        int dot = name.LastIndexOf('.');
        return StringToHash(dot >= 0 ? name[(dot + 1)..] : name);
    }

    /// <summary>
    /// Finds a state in the given layer or, for a negative index, in the first layer that has it.
    /// Returns two nulls on failure, and callers then leave the layers as they were.
    /// </summary>
    private (Layer? layer, AnimatorState? state) Locate(int hash, int layer, string? name)
    {
        if (_layers.Count == 0)
        {
            // A controller that is set but has no layers yields the nulls without a warning.
            if (_controller == null)
                Debug.LogWarning($"Animator on '{gameObject.name}' has no controller to play '{name ?? hash.ToString()}'.");
            return (null, null);
        }
        if (layer >= 0)
        {
            if (layer < _layers.Count && Find(_layers[layer], hash) is { } s)
                return (_layers[layer], s);
        }
        else
        {
            foreach (var l in _layers)
                if (Find(l, hash) is { } s)
                    return (l, s);
        }
        // Logged on each failed call, unlike parameter warnings, which are limited by _warned.
        Debug.LogWarning($"Animator on '{gameObject.name}': state '{name ?? hash.ToString()}' could not be found.");
        return (null, null);
    }

    private static AnimatorState? Find(Layer l, int hash) => l.Def.stateMachine.FindState(hash);

    // ---- running --------------------------------------------------------------------------------

    /// <summary>Rebuilds layers and parameters from the controller and starts from the default states.</summary>
    public void Rebind() => Rebuild();

    /// <summary>
    /// Throws away all live state and builds it anew from the controller. Layers start with no
    /// current state; EnsureEntered fills that in on first use.
    /// </summary>
    private void Rebuild()
    {
        _layers.Clear();
        _params.Clear();
        _targets.Clear();
        _warned.Clear();
        // Any other kind of controller, or null, leaves the animator without layers, which makes
        // Update return early.
        if (_controller is not AnimatorController ac)
            return;
        foreach (var def in ac.ParameterList)
        {
            // Keyed by hash, so a later definition with the same name replaces the earlier one. A
            // trigger starts lowered even if its default bool is set.
            _params[StringToHash(def.name)] = new Param
            {
                Name = def.name,
                Type = def.type,
                F = def.defaultFloat,
                I = def.defaultInt,
                B = def.type == AnimatorControllerParameterType.Bool && def.defaultBool,
            };
        }
        for (int i = 0; i < ac.LayerList.Count; i++)
        {
            var def = ac.LayerList[i];
            // The base layer starts at full weight whatever its definition says.
            _layers.Add(new Layer { Def = def, Weight = i == 0 ? 1f : def.defaultWeight });
        }
    }

    private static void EnsureEntered(Layer l)
    {
        // Does nothing once a state is current or when the machine has no default state. The cycle
        // offset is a fraction: 0.25 of a 4 s state starts at 1 s.
        if (l.Current == null && l.Def.stateMachine.defaultState is { } d)
            Enter(l, d, d.cycleOffset * d.Length);
    }

    private static void Enter(Layer l, AnimatorState s, float time)
    {
        l.Current = s;
        l.Time = time;
        // FireEvents leaves out the lower end of its range, so starting a little earlier lets an
        // event placed exactly at the entry time go out.
        l.EventTime = time - 1e-5f;
        l.Next = null;
    }

    /// <summary>
    /// Starts a cross-fade to dest, with offset as a fraction of its length. During a running fade
    /// it replaces Next and restarts the clock, while Current stays.
    /// </summary>
    private void StartTransition(Layer l, AnimatorState dest, float seconds, float offset)
    {
        // There is nothing to blend from or no time to blend in, so the layer switches directly.
        if (seconds <= 0f || l.Current == null)
        {
            Enter(l, dest, offset * dest.Length);
            return;
        }
        l.Next = dest;
        l.NextTime = offset * dest.Length;
        l.NextEventTime = l.NextTime - 1e-5f;
        l.Elapsed = 0f;
        l.Duration = seconds;
    }

    /// <summary>Advances the animator by <paramref name="deltaTime"/> seconds (before its speed).</summary>
    public void Update(float deltaTime)
    {
        if (_layers.Count == 0)
            return;
        // A negative speed makes time run backwards.
        float dt = deltaTime * speed;
        for (int i = 0; i < _layers.Count; i++)
        {
            // An event handler called while the previous layer stepped may have destroyed the
            // animator.
            if (!this)
                return;
            var l = _layers[i];
            EnsureEntered(l);
            if (l.Current == null)
                continue;
            Step(l, dt);
        }
        // Handlers may also have disabled it. A direct call on a disabled animator still steps the
        // layers but writes no curves.
        if (this && isActiveAndEnabled)
            Apply();
    }

    private void Step(Layer l, float dt)
    {
        // Kept to notice below whether an event handler moved the layer to another state.
        var cur = l.Current!;
        float prev = l.Time;
        l.Time += dt * cur.speed;
        FireEvents(l, cur, ref l.EventTime, l.Time);
        // While fading, no transitions are looked for; the step only advances the second state and
        // the fade.
        if (l.Next != null)
        {
            var next = l.Next;
            l.NextTime += dt * next.speed;
            FireEvents(l, next, ref l.NextEventTime, l.NextTime);
            // The absolute value lets a fade finish when time runs backwards too.
            l.Elapsed += Math.Abs(dt);
            // Next is tested again because an event handler may have called Play and ended the
            // fade.
            if (l.Next != null && l.Elapsed >= l.Duration)
            {
                l.Current = l.Next;
                l.Time = l.NextTime;
                // Carrying this over keeps events that the state sent during the fade from being
                // sent again.
                l.EventTime = l.NextEventTime;
                l.Next = null;
            }
            return;
        }
        // After a switch by a handler, cur and prev describe the old state, so its transitions
        // must not be tried.
        if (!ReferenceEquals(l.Current, cur))
            return;
        var t = PickTransition(l, cur, prev, l.Time);
        if (t == null)
            return;
        // Comes before the destination test, so a chosen transition uses up its triggers even when
        // it leads nowhere.
        ConsumeTriggers(t);
        var dest = t.isExit ? l.Def.stateMachine.defaultState : t.destinationState;
        if (dest == null)
            return;
        // Without a fixed duration the value is a fraction of the state being left: 0.25 of 2 s
        // fades for 0.5 s.
        float seconds = t.hasFixedDuration ? t.duration : t.duration * cur.Length;
        StartTransition(l, dest, seconds, t.offset);
    }

    /// <summary>
    /// List order is priority: the first allowed transition wins, with any-state ones ahead of the
    /// state's own. Muted ones are passed over.
    /// </summary>
    private AnimatorStateTransition? PickTransition(Layer l, AnimatorState cur, float prevTime, float time)
    {
        foreach (var t in l.Def.stateMachine.AnyStateList)
        {
            // Without this test, an any-state transition whose condition stays true would restart
            // its own destination again and again.
            if (t.mute || (!t.canTransitionToSelf && ReferenceEquals(t.destinationState, cur)))
                continue;
            if (Allowed(t, cur, prevTime, time))
                return t;
        }
        foreach (var t in cur.TransitionList)
            if (!t.mute && Allowed(t, cur, prevTime, time))
                return t;
        return null;
    }

    private bool Allowed(AnimatorStateTransition t, AnimatorState cur, float prevTime, float time)
    {
        // With neither an exit time nor a condition there is nothing to fire it, so it never does.
        if (!t.hasExitTime && t.ConditionList.Count == 0)
            return false;
        if (t.hasExitTime)
        {
            float len = cur.Length;
            // Counted in whole passes of the state, for the times before and after this step.
            float n = time / len, pn = prevTime / len;
            // A looping state with an exit time below 1 can leave only in a step that passes that
            // point, in any cycle. For 0.75, going from 1.70 to 1.80 moves the floor from 0 to 1.
            // The second test covers a step that begins exactly on 0.75 in the first cycle.
            // Otherwise the exit stays open once reached: 2.5 on a loop waits two and a half
            // cycles.
            bool reached = cur.Loop && t.exitTime < 1f
                ? Math.Floor(n - t.exitTime) > Math.Floor(pn - t.exitTime) || (pn <= t.exitTime && n >= t.exitTime)
                : n >= t.exitTime;
            if (!reached)
                return false;
        }
        foreach (var c in t.ConditionList)
            if (!Holds(c))
                return false;
        return true;
    }

    private bool Holds(AnimatorCondition c)
    {
        // A condition on an unknown parameter fails, which blocks its whole transition.
        if (!_params.TryGetValue(StringToHash(c.parameter ?? ""), out var p))
            return false;
        float v = p.Type == AnimatorControllerParameterType.Int ? p.I : p.F;
        // Equality on an Int drops the threshold's fraction, while Greater and Less keep it:
        // against 1.5, the value 2 is greater and the value 1 is equal. Floats must match exactly.
        return c.mode switch
        {
            AnimatorConditionMode.If => p.B,
            AnimatorConditionMode.IfNot => !p.B,
            AnimatorConditionMode.Greater => v > c.threshold,
            AnimatorConditionMode.Less => v < c.threshold,
            AnimatorConditionMode.Equals => p.Type == AnimatorControllerParameterType.Int ? p.I == (int)c.threshold : v == c.threshold,
            AnimatorConditionMode.NotEqual => p.Type == AnimatorControllerParameterType.Int ? p.I != (int)c.threshold : v != c.threshold,
            _ => false,
        };
    }

    private void ConsumeTriggers(AnimatorStateTransition t)
    {
        // Lowers only triggers named by this transition; others stay raised for later ones. Bools
        // share field B, hence the type test.
        foreach (var c in t.ConditionList)
            if (_params.TryGetValue(StringToHash(c.parameter ?? ""), out var p) && p.Type == AnimatorControllerParameterType.Trigger)
                p.B = false;
    }

    // ---- events ---------------------------------------------------------------------------------

    private void FireEvents(Layer l, AnimatorState s, ref float from, float to)
    {
        var clip = s.Clip;
        // Standing still or running backwards sends nothing and leaves the mark where it is. With
        // no events to send, the mark still moves forward.
        if (clip == null || clip.EventList.Count == 0 || to <= from)
        {
            if (to > from)
                from = to;
            return;
        }
        float start = from;
        // Must come before sending. from refers to the layer's own mark, and a handler that calls
        // Play sets a new one, which a later assignment would overwrite.
        from = to;
        float len = clip.length;
        if (clip.isLooping && len > 0f)
        {
            // One step can touch several cycles, so each is checked. With a 2 s clip and an event
            // at 0.5, a step from 1.9 to 2.6 covers cycles 0 and 1 and sends the event at 2.5.
            int first = (int)Math.Floor(start / len), last = (int)Math.Floor(to / len);
            for (int k = first; k <= last; k++)
                for (int ei = 0; ei < clip.EventList.Count; ei++)
                {
                    var e = clip.EventList[ei];
                    float at = e.time + k * len;
                    if (at > start && at <= to)
                        Send(l, s, e);
                    // The handler may have destroyed the animator or taken the layer out of this
                    // state; the remaining events then no longer apply.
                    if (!this || !ReferenceEquals(l.Current, s) && !ReferenceEquals(l.Next, s))
                        return;
                }
        }
        else
        {
            for (int ei = 0; ei < clip.EventList.Count; ei++)
            {
                var e = clip.EventList[ei];
                if (e.time > start && e.time <= to)
                    Send(l, s, e);
                if (!this || !ReferenceEquals(l.Current, s) && !ReferenceEquals(l.Next, s))
                    return;
            }
        }
    }

    /// <summary>
    /// Shared by all animators, hence the lock in Methods. Empty results are stored too, so a name
    /// without a receiver is searched by reflection only once per type.
    /// </summary>
    private static readonly Dictionary<(Type, string), MethodInfo[]> s_methods = new();

    private void Send(Layer l, AnimatorState s, AnimationEvent e)
    {
        e.animatorStateInfo = Info(l, s, l.Time);
        e.isFiredByAnimator = true;
        bool received = false;
        // Offers the event to each live Behaviour on this object, not on its children. At most one
        // method per component is called.
        foreach (var c in gameObject.GetComponents<Component>())
        {
            // The second test skips a component destroyed by an earlier receiver of the same
            // event.
            if (c is not Behaviour || !c)
                continue;
            foreach (var m in Methods(c.GetType(), e.functionName))
            {
                var ps = m.GetParameters();
                object?[]? args = ps.Length == 0 ? null : [Argument(ps[0].ParameterType, e)];
                // Set before the call, so a receiver that throws still counts and no
                // missing-receiver warning follows.
                received = true;
                // Reflection wraps the receiver's exception; the inner one is logged and the other
                // components still get the event.
                try { m.Invoke(c, args); }
                catch (TargetInvocationException ex) { Debug.LogException(ex.InnerException ?? ex); }
                break;
            }
        }
        // The prefix gives the event a different key from a parameter with the same name in the
        // shared set.
        if (!received && _warned.Add(StringToHash("event:" + e.functionName)))
            Debug.LogWarning($"Animation event '{e.functionName}' on '{gameObject.name}' has no receiver.");
    }

    /// <summary>
    /// Picks the event's field by the method's parameter type. Methods lets through only the types
    /// handled here, so the final null goes only to reference types: when no object is set, or it
    /// does not fit.
    /// </summary>
    private static object? Argument(Type t, AnimationEvent e)
    {
        if (t == typeof(float)) return e.floatParameter;
        if (t == typeof(int)) return e.intParameter;
        if (t == typeof(string)) return e.stringParameter;
        if (t == typeof(AnimationEvent)) return e;
        if (t == typeof(bool)) return e.intParameter != 0;
        return e.objectReferenceParameter != null && t.IsInstanceOfType(e.objectReferenceParameter) ? e.objectReferenceParameter : null;
    }

    private static MethodInfo[] Methods(Type type, string name)
    {
        lock (s_methods)
        {
            if (s_methods.TryGetValue((type, name), out var found))
                return found;
            var list = new List<MethodInfo>();
            // Goes up class by class with DeclaredOnly, because asking the derived type alone
            // would not return private methods of its base classes.
            for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
            {
                foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (m.Name != name || m.IsGenericMethodDefinition)
                        continue;
                    var ps = m.GetParameters();
                    if (ps.Length == 0 || (ps.Length == 1 && Passable(ps[0].ParameterType)))
                        list.Add(m);
                }
            }
            // One-argument methods first, as a receiver with an argument is the one the event was made for.
            found = list.OrderByDescending(m => m.GetParameters().Length).ToArray();
            // The sort is stable, so among methods with equally many parameters the most derived
            // class comes first, and Send uses the first.
            s_methods[(type, name)] = found;
            return found;
        }
    }

    private static bool Passable(Type t)
        => t == typeof(float) || t == typeof(int) || t == typeof(string) || t == typeof(bool) || t == typeof(AnimationEvent)
           || typeof(Object).IsAssignableFrom(t) || t == typeof(object);

    // ---- writing curves ---------------------------------------------------------------------------

    private void Apply()
    {
        // Layers write in order, and Write reads the property back to mix, so a higher layer
        // blends onto what the lower ones have just written.
        for (int i = 0; i < _layers.Count; i++)
        {
            var l = _layers[i];
            if (l.Current == null || (i > 0 && l.Weight <= 0f))
                continue;
            _sample.Clear();
            Sample(l.Current, l.Time, false);
            float w = 0f;
            if (l.Next != null)
            {
                // Share of the next state, from 0 to 1: 0.1 s into a 0.4 s fade gives 0.25.
                w = l.Duration > 0f ? Mathf.Clamp01(l.Elapsed / l.Duration) : 1f;
                Sample(l.Next, l.NextTime, true, w);
            }
            // Rebuild does not touch _sample, so a property setter that leads there does not break
            // this enumeration.
            foreach (var (_, entry) in _sample)
                Write(entry.binding, entry.value, entry.reference, i == 0 ? 1f : l.Weight);
        }
    }

    /// <summary>
    /// Called for the current state first and then for the next, which blends into the stored
    /// values. A property that only one of the two clips has keeps its full value during the fade.
    /// </summary>
    private void Sample(AnimatorState s, float stateTime, bool isNext, float w = 0f)
    {
        if (s.Clip is not { } clip)
            return;
        float t = clip.ClipTime(stateTime);
        foreach (var b in clip.Bindings)
        {
            float v = b.Curve?.Evaluate(t) ?? 0f;
            object? r = b.References != null ? AnimationClip.SampleReference(b.References, t) : null;
            if (isNext && _sample.TryGetValue(b.Key, out var prev))
            {
                // From 10 to 20 at a share of 0.25 gives 12.5. References cannot be blended, so
                // they switch at one half.
                v = prev.value + (v - prev.value) * w;
                r = w >= 0.5f ? r : prev.reference;
                _sample[b.Key] = (b, v, r, true);
            }
            else
                _sample[b.Key] = (b, v, r, isNext);
        }
    }

    /// <summary>
    /// Finds the object a binding writes to; Write's casts rely on the type chosen here for each
    /// kind. An empty path means the animator's own transform.
    /// </summary>
    private object? Target(AnimationClip.Binding b)
    {
        // Only a live engine object counts as a hit. A stored null is looked up again, so a child
        // that appears later is found.
        if (_targets.TryGetValue(b, out var cached) && cached is Object o && o)
            return cached;
        Transform? tr = string.IsNullOrEmpty(b.Path) ? transform : transform.Find(b.Path);
        object? target = null;
        if (tr)
        {
            target = b.Kind switch
            {
                AnimationClip.Kind.Active => tr!.gameObject,
                AnimationClip.Kind.Color => tr!.gameObject.GetComponent<IHasColor>(),
                AnimationClip.Kind.Float or AnimationClip.Kind.Reference => b.Resolve!(tr!.gameObject),
                _ => tr,
            };
        }
        _targets[b] = target;
        return target;
    }

    /// <summary>
    /// Each binding carries one component, so vectors and colors are read, changed in that
    /// component and written back, leaving the others alone.
    /// </summary>
    private void Write(AnimationClip.Binding b, float v, object? reference, float weight)
    {
        var target = Target(b);
        if (target == null || (target is Object o && !o))
            return;
        switch (b.Kind)
        {
            case AnimationClip.Kind.LocalPosition:
            {
                var t = (Transform)target;
                var p = t.localPosition;
                p[b.Component] = Mix(p[b.Component], v, weight);
                t.localPosition = p;
                break;
            }
            case AnimationClip.Kind.Position:
            {
                var t = (Transform)target;
                var p = t.position;
                p[b.Component] = Mix(p[b.Component], v, weight);
                t.position = p;
                break;
            }
            case AnimationClip.Kind.LocalEuler:
            {
                var t = (Transform)target;
                var p = t.localEulerAngles;
                p[b.Component] = Mix(p[b.Component], v, weight);
                t.localEulerAngles = p;
                break;
            }
            case AnimationClip.Kind.LocalScale:
            {
                var t = (Transform)target;
                var p = t.localScale;
                p[b.Component] = Mix(p[b.Component], v, weight);
                t.localScale = p;
                break;
            }
            case AnimationClip.Kind.Color:
            {
                var c = (IHasColor)target;
                var col = c.color;
                col[b.Component] = Mix(col[b.Component], v, weight);
                c.color = col;
                break;
            }
            case AnimationClip.Kind.Active:
            {
                var go = (GameObject)target;
                bool on = v > 0.5f;
                // The switch ignores the layer weight, and SetActive is called only when the state
                // changes.
                if (go.activeSelf != on)
                    go.SetActive(on);
                break;
            }
            case AnimationClip.Kind.Float:
                // Mix with weight 1 returns v itself, so floats, like references, are written in
                // full whatever the layer's weight.
                b.SetFloat!(target, Mix(0f, v, 1f));
                break;
            case AnimationClip.Kind.Reference:
                b.SetReference!(target, reference);
                break;
        }
    }

    /// <summary>
    /// At full weight the value is returned as it is, without rounding. Otherwise from 2 to 6 at
    /// 0.25 gives 3.
    /// </summary>
    private static float Mix(float current, float value, float weight) => weight >= 1f ? value : current + (value - current) * weight;

    // ---- lifecycle ------------------------------------------------------------------------------

    internal void Tick()
    {
        float dt = updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        Update(dt);
    }

    /// <summary>
    /// The clone gets its own layers and parameters and starts from the defaults, not from where
    /// the source is.
    /// </summary>
    internal override void EngineCloned(Component source) => Rebuild();

    internal override void EngineEnable()
    {
        // The flag keeps the animator from being added to the module twice.
        if (!_registered)
        {
            AnimatorModule.Add(this);
            _registered = true;
        }
    }

    internal override void EngineDisable()
    {
        if (_registered)
        {
            AnimatorModule.Remove(this);
            _registered = false;
        }
        // Resetting here rather than on enabling means that values set while disabled are still
        // there when it starts again.
        if (!keepAnimatorStateOnDisable)
            Rebuild();
    }

    internal override void EngineDestroy(bool awoken)
    {
        // Covers an animator that is still registered when destroyed; after EngineDisable the flag
        // is already down and nothing happens.
        if (_registered)
        {
            AnimatorModule.Remove(this);
            _registered = false;
        }
    }
}
