/// <summary>Lists and parses enumerations.</summary>
public static class EnumUtil
{
    /// <summary>The names of the members, in value order.</summary>
    public static string[] FromEnumToStringArray(Type enumType) => Enum.GetNames(enumType);

    /// <summary>The values of the members, in value order.</summary>
    public static Array FromEnumToArray(Type enumType) => Enum.GetValues(enumType);

    /// <summary>The member named or numbered by <paramref name="value"/> (case ignored), else <paramref name="defaultValue"/>.</summary>
    public static T ToEnum<T>(string? value, T defaultValue) where T : struct, Enum
    {
        if (string.IsNullOrWhiteSpace(value))
        {
            return defaultValue;
        }
        return Enum.TryParse<T>(value, true, out var result) ? result : defaultValue;
    }
}
