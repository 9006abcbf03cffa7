using System.Globalization;

namespace Brevanollo.Levels;

/// <summary>Typed builders of the catalogue's drawn kitchen things (sizes in design pixels, colours "#RRGGBB").</summary>
public static class KitchenShapes
{
    /// <summary>A bowl seen from the side, glazed <paramref name="fill"/> with a <paramref name="band"/> round it.</summary>
    public static string Bowl(int w, int h, string fill, string band) => Name("stack_bowl", w, h, ("fill", fill), ("band", band));

    /// <summary>A layer of a burger seen from the side: "top", "bottom", "patty", "cheese", "lettuce" or "tomato".</summary>
    public static string Burger(string layer, int w, int h) => Name("burger", w, h, ("layer", layer));

    private static string Name(string kind, int w, int h, params (string Key, string? Value)[] args)
    {
        string text = string.Create(CultureInfo.InvariantCulture, $"shape:{kind}?w={w}&h={h}");
        foreach (var (key, value) in args)
            if (value is not null) text += "&" + key + "=" + value;
        return text;
    }
}
