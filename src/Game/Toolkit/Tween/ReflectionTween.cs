/*
 * Animates float and vector members that are picked by name at run time. A tween's Interpolate
 * computes a value and assigns `current`, whose setter sends it through ReflectionTweens.Write to
 * the main binding and the extra ones. Each MemberBinding finds its member by reflection, compiles
 * accessors for it and calls those from then on. The compiled pairs sit in a static table shared
 * between bindings, while each binding also remembers the pair it used last. Reading `current`
 * consults the main binding alone.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using CorvaneExtensions.Tween;

/// <summary>
/// A field or property of a target object, named in a scene. The member is looked up by name the first time it
/// is read or written for the target's type, and its compiled getter and setter are kept.
/// </summary>
[Serializable]
public class MemberBinding
{
    public Object? target;
    public string memberName = "";

    /// <summary>
    /// The type and name that the two delegates below were resolved for; Bind compares them to
    /// notice a changed target type or member name.
    /// </summary>
    [NonSerialized] private Type? _boundType;
    [NonSerialized] private string? _boundName;
    [NonSerialized] private Delegate? _getter;
    [NonSerialized] private Delegate? _setter;

    /// <summary>
    /// The value type is part of the key because a delegate compiled for one T cannot serve
    /// another. Failed lookups are stored too, as a pair of nulls, so their warning is not repeated
    /// on every sample.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type target, string name, Type value), (Delegate? get, Delegate? set)> s_Accessors = new();

    public MemberBinding() { }

    public MemberBinding(Object? target, string memberName)
    {
        this.target = target;
        this.memberName = memberName;
    }

    /// <summary>The binding counts as set when its target is set (and alive).</summary>
    public bool isSet => target;

    public T GetValue<T>()
    {
        if (!target)
            return default!;
        Bind<T>();
        // A member without a usable getter reads as default, for example 0 for a float.
        return _getter is Func<object, T> get ? get(target!) : default!;
    }

    public void SetValue<T>(T value)
    {
        if (!target)
            return;
        Bind<T>();
        // A member that cannot be written, such as a readonly field or a get-only property, has no
        // setter delegate, and the value is dropped silently.
        if (_setter is Action<object, T> set)
            set(target!, value);
    }

    private void Bind<T>()
    {
        var type = target!.GetType();
        // The fast path for repeated samples. _boundType starts as null, so the first call always
        // goes on to the shared table; two null delegates after that mean the lookup found nothing
        // usable.
        if (ReferenceEquals(_boundType, type) && _boundName == memberName && (_getter is Func<object, T> || _setter is Action<object, T> || (_getter == null && _setter == null)))
            return;
        var pair = s_Accessors.GetOrAdd((type, memberName ?? "", typeof(T)), static key => Compile<T>(key.target, key.name));
        _getter = pair.get;
        _setter = pair.set;
        _boundType = type;
        _boundName = memberName;
    }

    private static (Delegate? get, Delegate? set) Compile<T>(Type type, string name)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;
        MemberInfo? member = null;
        Type? memberType = null;
        bool canWrite = false;
        // Walks from the runtime type up to its bases, one declaring type at a time. This reaches
        // private members of base classes, which a lookup on the derived type would not return,
        // and lets the most derived declaration win when a name is hidden.
        for (var t = type; t != null && member == null; t = t.BaseType)
        {
            if (t.GetField(name, flags | BindingFlags.DeclaredOnly) is { } f)
            {
                member = f;
                memberType = f.FieldType;
                canWrite = !f.IsInitOnly && !f.IsLiteral;
            }
            else if (t.GetProperty(name, flags | BindingFlags.DeclaredOnly) is { } p && p.GetIndexParameters().Length == 0)
            {
                member = p;
                memberType = p.PropertyType;
                canWrite = p.CanWrite;
            }
        }
        if (member == null || memberType == null)
        {
            Debug.LogWarning($"{type.Name} has no field or property named \"{name}\"");
            return (null, null);
        }
        try
        {
            var obj = Expression.Parameter(typeof(object), "target");
            // The delegates take a plain object, so one pair serves every target of this type; the
            // cast holds because the table is keyed by the target's runtime type.
            var access = Expression.MakeMemberAccess(Expression.Convert(obj, type), member);
            Delegate? get = (member is not PropertyInfo pi || pi.CanRead)
                ? Expression.Lambda<Func<object, T>>(Expression.Convert(access, typeof(T)), obj).Compile()
                : null;
            Delegate? set = null;
            if (canWrite)
            {
                var value = Expression.Parameter(typeof(T), "value");
                // The value is converted to the member's own type, so numeric types may differ: a
                // float of 1.5 written to an int member is stored as 1.
                set = Expression.Lambda<Action<object, T>>(Expression.Assign(access, Expression.Convert(value, memberType)), obj, value).Compile();
            }
            return (get, set);
        }
        catch (InvalidOperationException)
        {
            // Expression.Convert throws when no conversion exists between the two types, such as
            // float and string. The binding then does nothing instead of breaking the animation.
            Debug.LogWarning($"{type.Name}.{name} is a {memberType.Name}, not a {typeof(T).Name}");
            return (null, null);
        }
    }
}

/// <summary>Drives a float member of one object, and the same member of further objects.</summary>
[Serializable, TweenAnimation("Reflection", "Float Member")]
public class FloatReflectionTween : TweenUnmanaged<float>
{
    public MemberBinding valueFloat = new();
    public MemberBinding[] extraValue = [];

    public FloatReflectionTween() { to = 1f; }

    public override float Addictive(float a, float b) => a + b;

    public override float current
    {
        // Extra bindings are never read, so with runtimeFrom they also start from the main
        // member's value.
        get => valueFloat != null && valueFloat.isSet ? valueFloat.GetValue<float>() : 0f;
        set => ReflectionTweens.Write(valueFloat, extraValue, value);
    }

    /// <summary>
    /// With `relative` set, destiny is from + to: from 2 and to 3 give 5, and a factor of 0.5
    /// writes 3.5. Factors outside 0..1 extrapolate.
    /// </summary>
    public override void Interpolate(float factor) => current = from + (destiny - from) * factor;
}

/// <summary>Drives a 2D vector member of one object, and the same member of further objects.</summary>
[Serializable, TweenAnimation("Reflection", "Vector2 Member")]
public class Vector2ReflectionTween : TweenUnmanaged<Vector2>
{
    public MemberBinding valueVector2 = new();
    public MemberBinding[] extraValue = [];
    public bool[] toggle = [true, true];

    public Vector2ReflectionTween() { to = Vector2.one; }

    public override Vector2 Addictive(Vector2 a, Vector2 b) => a + b;

    public override Vector2 current
    {
        get => valueVector2 != null && valueVector2.isSet ? valueVector2.GetValue<Vector2>() : Vector2.zero;
        set => ReflectionTweens.Write(valueVector2, extraValue, value);
    }

    public override void Interpolate(float factor) => current = from + (destiny - from) * factor;
}

/// <summary>Drives a 3D vector member of one object, and the same member of further objects.</summary>
[Serializable, TweenAnimation("Reflection", "Vector3 Member")]
public class Vector3ReflectionTween : TweenUnmanaged<Vector3>
{
    public MemberBinding valueVector3 = new();
    public MemberBinding[] extraValue = [];
    public bool[] toggle = [true, true, true];

    public Vector3ReflectionTween() { to = Vector3.one; }

    public override Vector3 Addictive(Vector3 a, Vector3 b) => a + b;

    public override Vector3 current
    {
        // Zero stands in when the main binding is unset or its target is destroyed; runtimeFrom
        // would then start from zero.
        get => valueVector3 != null && valueVector3.isSet ? valueVector3.GetValue<Vector3>() : Vector3.zero;
        set => ReflectionTweens.Write(valueVector3, extraValue, value);
    }

    public override void Interpolate(float factor) => current = from + (destiny - from) * factor;
}

internal static class ReflectionTweens
{
    /// <summary>Writes to the main binding when it is set, then to every set extra binding in order.</summary>
    public static void Write<T>(MemberBinding? main, MemberBinding[]? extra, T value)
    {
        // The main binding and the extras are independent: extras are still written when the main
        // one is unset.
        if (main != null && main.isSet)
            main.SetValue(value);
        if (extra == null)
            return;
        // Null entries and destroyed targets are skipped, so one dead object does not stop the
        // rest.
        foreach (var b in extra)
            if (b != null && b.isSet)
                b.SetValue(value);
    }
}
