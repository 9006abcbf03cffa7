/*
 * Connects ZelValue to the component-model conversion service, which finds this class through the
 * attribute on the struct. Text is converted here in both directions by wrapping or unwrapping the
 * stored string, and other conversions are passed to the base class.
 */
using System.ComponentModel;
using System.Globalization;

namespace Pelmo;

/// <summary>Converts between <see cref="ZelValue"/> and text, float and int for the type-conversion service.</summary>
public class ZelValueTypeConverter : TypeConverter
{
    public override bool CanConvertFrom(ITypeDescriptorContext? context, Type sourceType)
        => sourceType == typeof(string) || sourceType == typeof(float) || sourceType == typeof(int)
            || base.CanConvertFrom(context, sourceType);

    public override bool CanConvertTo(ITypeDescriptorContext? context, Type? destinationType)
        => destinationType == typeof(string) || destinationType == typeof(float) || destinationType == typeof(int)
            || base.CanConvertTo(context, destinationType);

    public override object? ConvertFrom(ITypeDescriptorContext? context, CultureInfo? culture, object value)
    {
        if (value is string text)
        {
            // The text is stored unchecked; a malformed number shows only when the value is read
            // as one.
            return new ZelValue(text);
        }
        return base.ConvertFrom(context, culture, value);
    }

    public override object? ConvertTo(ITypeDescriptorContext? context, CultureInfo? culture, object? value, Type destinationType)
    {
        // The value must be a boxed ZelValue: null or another type throws here, before the
        // destination is looked at.
        var zel = (ZelValue)value!;
        if (destinationType == typeof(string))
        {
            // The stored text, so callers asking for text get a string.
            return zel.Value;
        }
        return base.ConvertTo(context, culture, zel, destinationType);
    }
}
