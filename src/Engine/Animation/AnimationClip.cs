namespace Brevanollo.Engine;

/// <summary>Base of what an animator state plays.</summary>
public abstract class Motion : Object
{
    public abstract float averageDuration { get; }
    public abstract bool isLooping { get; }
}

/// <summary>
/// An animation built in code: curves over members of the object at a path below the animator
/// ("" is the animator's own object; "Arm/Hand" a descendant), and events by method name.
/// </summary>
public sealed class AnimationClip : Motion
{
    internal enum Kind { LocalPosition, Position, LocalEuler, LocalScale, Color, Active, Float, Reference }

    internal sealed class Binding
    {
        public required string Path;
        public required Kind Kind;
        public int Component;
        public AnimationCurve? Curve;
        public Func<GameObject, object?>? Resolve;
        public Action<object, float>? SetFloat;
        public Action<object, object?>? SetReference;
        public (float time, object? value)[]? References;

        private BindingKey? _key;

        /// <summary>Identifies the member written, so two states animating it blend (members set through delegates never match).</summary>
        public BindingKey Key => _key ??= new BindingKey(Path, Kind, Component, Kind is Kind.Float or Kind.Reference ? this : null);
    }

    internal readonly record struct BindingKey(string Path, Kind Kind, int Component, Binding? Identity);

    internal readonly List<Binding> Bindings = new();
    private readonly List<AnimationEvent> _events = new();
    private float? _length;
    private bool _loop;

    public AnimationClip() { }

    public AnimationClip(string name) { this.name = name; }

    public float frameRate { get; set; } = 60f;

    public WrapMode wrapMode { get; set; } = WrapMode.Default;

    public bool legacy { get; set; }

    /// <summary>Looping clips wrap their time; others hold their last frame.</summary>
    public override bool isLooping => _loop || wrapMode == WrapMode.Loop;

    public bool loop { get => isLooping; set => _loop = value; }

    /// <summary>The clip's length: as set, else the last key or event time.</summary>
    public float length
    {
        get
        {
            if (_length is { } l)
                return l;
            float end = 0f;
            foreach (var b in Bindings)
            {
                if (b.Curve is { length: > 0 } c)
                    end = Math.Max(end, c[c.length - 1].time);
                if (b.References is { Length: > 0 } r)
                    end = Math.Max(end, r[^1].time);
            }
            foreach (var e in _events)
                end = Math.Max(end, e.time);
            return end;
        }
        set => _length = Math.Max(0f, value);
    }

    public override float averageDuration => length;

    public bool empty => Bindings.Count == 0 && _events.Count == 0;

    public AnimationEvent[] events
    {
        get => _events.ToArray();
        set
        {
            _events.Clear();
            if (value != null)
                foreach (var e in value)
                    AddEvent(e);
        }
    }

    public void AddEvent(AnimationEvent evt)
    {
        _events.Add(evt);
        _events.Sort((a, b) => a.time.CompareTo(b.time));
    }

    public AnimationEvent AddEvent(float time, string functionName)
    {
        var e = new AnimationEvent(time, functionName);
        AddEvent(e);
        return e;
    }

    internal IReadOnlyList<AnimationEvent> EventList => _events;

    /// <summary>
    /// A curve on a member by its usual property name: on <see cref="Transform"/> "localPosition.x", "position.y",
    /// "localEulerAngles.z" (also "localEulerAnglesRaw.z"), "localScale.x" (with or without an "m_" prefix);
    /// on any colour component ("color.r" … "color.a", "m_Color.a"); on <see cref="GameObject"/> "m_IsActive" or "active".
    /// A null curve removes the binding.
    /// </summary>
    public void SetCurve(string relativePath, Type type, string propertyName, AnimationCurve? curve)
    {
        relativePath ??= "";
        string p = propertyName.StartsWith("m_", StringComparison.Ordinal) ? propertyName[2..] : propertyName;
        p = char.ToLowerInvariant(p[0]) + p[1..];
        Kind kind;
        int comp = 0;
        if (p is "isActive" or "active")
            kind = Kind.Active;
        else
        {
            int dot = p.LastIndexOf('.');
            if (dot < 0)
                throw new ArgumentException($"Unknown animated property '{propertyName}'.", nameof(propertyName));
            string member = p[..dot], axis = p[(dot + 1)..];
            kind = member switch
            {
                "localPosition" => Kind.LocalPosition,
                "position" => Kind.Position,
                "localEulerAngles" or "localEulerAnglesRaw" or "localEulerAnglesBaked" or "localRotation" => Kind.LocalEuler,
                "localScale" => Kind.LocalScale,
                "color" => Kind.Color,
                _ => throw new ArgumentException($"Unknown animated property '{propertyName}'.", nameof(propertyName)),
            };
            comp = axis switch
            {
                "x" or "r" => 0,
                "y" or "g" => 1,
                "z" or "b" => 2,
                "a" or "w" => 3,
                _ => throw new ArgumentException($"Unknown component '{axis}' of '{propertyName}'.", nameof(propertyName)),
            };
            if (kind != Kind.Color && comp > 2)
                throw new ArgumentException($"Unknown component '{axis}' of '{propertyName}'.", nameof(propertyName));
        }
        _ = type;
        Bindings.RemoveAll(b => b.Path == relativePath && b.Kind == kind && b.Component == comp);
        if (curve != null)
            Bindings.Add(new Binding { Path = relativePath, Kind = kind, Component = comp, Curve = curve });
    }

    /// <summary>Curves for x, y and z of a Transform vector at once ("localPosition", "position", "localEulerAngles", "localScale").</summary>
    public void SetVectorCurves(string relativePath, string vectorProperty, AnimationCurve? x, AnimationCurve? y, AnimationCurve? z)
    {
        if (x != null) SetCurve(relativePath, typeof(Transform), vectorProperty + ".x", x);
        if (y != null) SetCurve(relativePath, typeof(Transform), vectorProperty + ".y", y);
        if (z != null) SetCurve(relativePath, typeof(Transform), vectorProperty + ".z", z);
    }

    /// <summary>A curve on any float member of a component of type T, written through <paramref name="setter"/>.</summary>
    public void AddFloatCurve<T>(string relativePath, Action<T, float> setter, AnimationCurve curve) where T : class
    {
        Bindings.Add(new Binding
        {
            Path = relativePath ?? "",
            Kind = Kind.Float,
            Curve = curve,
            Resolve = go => go.GetComponent<T>(),
            SetFloat = (o, v) => setter((T)o, v),
        });
    }

    /// <summary>
    /// Stepped keys of any value (a sprite, a material) on a component of type T, written through
    /// <paramref name="setter"/>: each key's value holds until the next key.
    /// </summary>
    public void AddObjectCurve<T, TValue>(string relativePath, Action<T, TValue> setter, params (float time, TValue value)[] keys) where T : class
    {
        var sorted = keys.OrderBy(k => k.time).Select(k => (k.time, (object?)k.value)).ToArray();
        Bindings.Add(new Binding
        {
            Path = relativePath ?? "",
            Kind = Kind.Reference,
            References = sorted,
            Resolve = go => go.GetComponent<T>(),
            SetReference = (o, v) => setter((T)o, (TValue)v!),
        });
    }

    public void ClearCurves() => Bindings.Clear();

    /// <summary>Clip time for a state time: wrapped for looping clips, held at the ends otherwise.</summary>
    internal float ClipTime(float stateTime)
    {
        float len = length;
        if (len <= 0f)
            return 0f;
        if (isLooping)
            return Mathf.Repeat(stateTime, len);
        return Mathf.Clamp(stateTime, 0f, len);
    }

    internal static object? SampleReference((float time, object? value)[] keys, float t)
    {
        if (keys.Length == 0)
            return null;
        object? v = keys[0].value;
        foreach (var k in keys)
        {
            if (k.time > t)
                break;
            v = k.value;
        }
        return v;
    }
}
