namespace Brevanollo.Engine;

/// <summary>The engine's shared random source.</summary>
public static class Random
{
    private static System.Random s_Rng = new();

    /// <summary>Reseeds the generator so a run can be repeated.</summary>
    public static void InitState(int seed) => s_Rng = new System.Random(seed);

    /// <summary>
    /// Whole number in [min, max); with reversed bounds, in (max, min]; equal bounds give min.
    /// </summary>
    public static int Range(int minInclusive, int maxExclusive)
    {
        if (minInclusive == maxExclusive) return minInclusive;
        if (minInclusive < maxExclusive) return s_Rng.Next(minInclusive, maxExclusive);
        return s_Rng.Next(maxExclusive + 1, minInclusive + 1);
    }

    /// <summary>Decimal number in [min, max], both bounds included; reversed bounds are allowed.</summary>
    public static float Range(float minInclusive, float maxInclusive)
    {
        double t = s_Rng.Next(0, 0x1000001) / (double)0x1000000;
        return (float)(minInclusive + (maxInclusive - minInclusive) * t);
    }

    /// <summary>In [0, 1], both included.</summary>
    public static float value => Range(0f, 1f);

    public static Vector2 insideUnitCircle
    {
        get
        {
            float angle = Range(0f, MathF.PI * 2f);
            float radius = MathF.Sqrt(value);
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }

    public static Vector3 onUnitSphere
    {
        get
        {
            float z = Range(-1f, 1f);
            float angle = Range(0f, MathF.PI * 2f);
            float r = MathF.Sqrt(1f - z * z);
            return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
        }
    }

    public static Vector3 insideUnitSphere => onUnitSphere * MathF.Cbrt(value);

    public static Quaternion rotation => Quaternion.Euler(Range(0f, 360f), Range(0f, 360f), Range(0f, 360f));

    public static Color ColorHSV() => Color.HSVToRGB(value, value, value);
    public static Color ColorHSV(float hueMin, float hueMax, float saturationMin, float saturationMax, float valueMin, float valueMax)
        => Color.HSVToRGB(Range(hueMin, hueMax), Range(saturationMin, saturationMax), Range(valueMin, valueMax));
}
