/*
 * Supplies the arithmetic that lets one generic tweener animate floats, ints, vectors and colours.
 * ValueTweener subtracts start from end once to get a change, then calls Evaluate for each write
 * and, when snapping is on, passes the result through Snap. Length reduces a change to a single
 * number, which speed-based tweens divide by their speed to get a duration. The plugins hold no
 * state, so one shared Instance per type serves any number of tweens.
 */
namespace Brevanollo.Engine.Tweening;

/// <summary>Arithmetic of one tweenable value type.</summary>
internal abstract class TweenPlugin<T> where T : struct
{
    public abstract T Add(T a, T b);
    public abstract T Subtract(T a, T b);
    /// <summary>start + change × (loops + e): incremental loops continue from the previous end.</summary>
    public abstract T Evaluate(T start, T change, float e, int incrementalLoops);
    /// <summary>
    /// Must not be negative, since Tweener.DoStartup divides it by the speed to set the duration: a
    /// length of 10 at speed 4 lasts 2.5 seconds.
    /// </summary>
    public abstract float Length(T change);
    /// <summary>
    /// Returns the value unchanged unless overridden, so snapping has no effect on ints, which
    /// Evaluate already rounds, or on colours.
    /// </summary>
    public virtual T Snap(T value) => value;
}

internal sealed class FloatPlugin : TweenPlugin<float>
{
    public static readonly FloatPlugin Instance = new();
    public override float Add(float a, float b) => a + b;
    public override float Subtract(float a, float b) => a - b;
    /// <summary>
    /// With start 10, change 5, e 0.5 and 2 finished loops this gives 10 + 5 × 2.5 = 22.5. An e
    /// outside 0..1 is not clamped, so overshooting eases can pass the end.
    /// </summary>
    public override float Evaluate(float start, float change, float e, int loops) => start + change * (loops + e);
    public override float Length(float change) => MathF.Abs(change);
    /// <summary>
    /// MathF.Round sends halves to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    public override float Snap(float value) => MathF.Round(value);
}

internal sealed class IntPlugin : TweenPlugin<int>
{
    public static readonly IntPlugin Instance = new();
    public override int Add(int a, int b) => a + b;
    public override int Subtract(int a, int b) => a - b;
    /// <summary>
    /// Works in float and rounds only the final result, halves away from zero: 22.5 becomes 23 and
    /// -22.5 becomes -23. A plain cast would truncate towards zero and reach each step late.
    /// </summary>
    public override int Evaluate(int start, int change, float e, int loops) =>
        (int)MathF.Round(start + change * (loops + e), MidpointRounding.AwayFromZero);
    public override float Length(int change) => Math.Abs(change);
}

internal sealed class Vector2Plugin : TweenPlugin<Vector2>
{
    public static readonly Vector2Plugin Instance = new();
    public override Vector2 Add(Vector2 a, Vector2 b) => new(a.x + b.x, a.y + b.y);
    public override Vector2 Subtract(Vector2 a, Vector2 b) => new(a.x - b.x, a.y - b.y);
    public override Vector2 Evaluate(Vector2 start, Vector2 change, float e, int loops)
    {
        float k = loops + e;
        return new Vector2(start.x + change.x * k, start.y + change.y * k);
    }
    public override float Length(Vector2 change) => MathF.Sqrt(change.x * change.x + change.y * change.y);
    public override Vector2 Snap(Vector2 v) => new(MathF.Round(v.x), MathF.Round(v.y));
}

internal sealed class Vector3Plugin : TweenPlugin<Vector3>
{
    public static readonly Vector3Plugin Instance = new();
    public override Vector3 Add(Vector3 a, Vector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public override Vector3 Subtract(Vector3 a, Vector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public override Vector3 Evaluate(Vector3 start, Vector3 change, float e, int loops)
    {
        float k = loops + e;
        return new Vector3(start.x + change.x * k, start.y + change.y * k, start.z + change.z * k);
    }
    public override float Length(Vector3 change) => MathF.Sqrt(change.x * change.x + change.y * change.y + change.z * change.z);
    public override Vector3 Snap(Vector3 v) => new(MathF.Round(v.x), MathF.Round(v.y), MathF.Round(v.z));
}

internal sealed class ColorPlugin : TweenPlugin<Color>
{
    public static readonly ColorPlugin Instance = new();
    public override Color Add(Color a, Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);
    public override Color Subtract(Color a, Color b) => new(a.r - b.r, a.g - b.g, a.b - b.b, a.a - b.a);
    public override Color Evaluate(Color start, Color change, float e, int loops)
    {
        float k = loops + e;
        return new Color(start.r + change.r * k, start.g + change.g * k, start.b + change.b * k, start.a + change.a * k);
    }
    /// <summary>
    /// Alpha counts like the other channels, so a pure fade from 1 to 0 has length 1 and takes 0.5
    /// seconds at speed 2.
    /// </summary>
    public override float Length(Color change) =>
        MathF.Sqrt(change.r * change.r + change.g * change.g + change.b * change.b + change.a * change.a);
}
