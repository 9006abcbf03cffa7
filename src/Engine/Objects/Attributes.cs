/*
 * Attributes for marking fields, methods and classes of game components. They are passive: a few
 * are bare markers and the others keep their constructor arguments or named values in properties,
 * so an effect comes only from code that looks them up by reflection. AttributeUsage makes the
 * compiler reject them on the wrong kind of target.
 */
namespace Brevanollo.Engine;

// Attributes game components carry as they would in the editor. Only RequireComponent, SerializeField and
// NonSerialized change behaviour (components added with the object; fields copied by Instantiate).

[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeField : Attribute { }

[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeReference : Attribute { }

[AttributeUsage(AttributeTargets.Field)]
public sealed class HideInInspector : Attribute { }

/// <summary>
/// AllowMultiple lets several headers stand on one field. C# lets the Attribute suffix be left out,
/// so it is written [Header("...")].
/// </summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class HeaderAttribute(string header) : Attribute
{
    public string header { get; } = header;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class TooltipAttribute(string tooltip) : Attribute
{
    public string tooltip { get; } = tooltip;
}

/// <summary>
/// Written without an argument, the height is 8.
/// </summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class SpaceAttribute(float height = 8f) : Attribute
{
    public float height { get; } = height;
}

/// <summary>
/// Only stores the bounds: it neither checks that min is below max nor limits values that code
/// assigns to the field.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RangeAttribute(float min, float max) : Attribute
{
    public float min { get; } = min;
    public float max { get; } = max;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class MinAttribute(float min) : Attribute
{
    public float min { get; } = min;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class TextAreaAttribute(int minLines = 3, int maxLines = 3) : Attribute
{
    public int minLines { get; } = minLines;
    public int maxLines { get; } = maxLines;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class MultilineAttribute(int lines = 3) : Attribute
{
    public int lines { get; } = lines;
}

/// <summary>
/// Accepted on methods only; the itemName argument is read back as menuItem.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ContextMenu(string itemName) : Attribute
{
    public string menuItem { get; } = itemName;
}

[AttributeUsage(AttributeTargets.Class)]
public sealed class DisallowMultipleComponent : Attribute { }

[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecuteInEditMode : Attribute { }

[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecuteAlways : Attribute { }

[AttributeUsage(AttributeTargets.Class)]
public sealed class AddComponentMenu(string componentMenu) : Attribute
{
    public string componentMenu { get; } = componentMenu;
}

/// <summary>
/// The values are settable properties, so they are given by name, as in [CreateAssetMenu(order =
/// 1)]. Names left out stay null and order stays 0.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CreateAssetMenuAttribute : Attribute
{
    public string? fileName { get; set; }
    public string? menuName { get; set; }
    public int order { get; set; }
}

/// <summary>Components of these types are added to the object first, when missing.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = true)]
public sealed class RequireComponent : Attribute
{
    /// <summary>
    /// The constructors take one to three types; more need a second attribute on the class. As the
    /// attribute is inherited, a lookup that includes base classes also finds their requirements,
    /// so a derived class adds to them rather than replacing them.
    /// </summary>
    public RequireComponent(Type requiredComponent) => Types = new[] { requiredComponent };
    public RequireComponent(Type requiredComponent, Type requiredComponent2) => Types = new[] { requiredComponent, requiredComponent2 };
    public RequireComponent(Type requiredComponent, Type requiredComponent2, Type requiredComponent3)
        => Types = new[] { requiredComponent, requiredComponent2, requiredComponent3 };

    /// <summary>
    /// Holds the types in the order they were written.
    /// </summary>
    public Type[] Types { get; }
}
