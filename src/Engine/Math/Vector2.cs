/*
 * Two-component float and integer vectors for 2D positions, directions and offsets. Both are value
 * types: the operators and static methods build new vectors, while Set, Normalize and the
 * indexer's setter change the float vector they are called on. Length, distance and angle methods
 * rest on magnitude, sqrMagnitude and Dot, with clamping and damping left to Mathf. Implicit
 * conversions link the integer type to the float one, and the float one to Vector3, so mixed
 * expressions compile without casts.
 */
namespace Brevanollo.Engine;

public struct Vector2 : IEquatable<Vector2>
{
    public float x;
    public float y;

    public Vector2(float x, float y) { this.x = x; this.y = y; }

    public static Vector2 zero => new(0f, 0f);
    public static Vector2 one => new(1f, 1f);
    public static Vector2 up => new(0f, 1f);
    public static Vector2 down => new(0f, -1f);
    public static Vector2 left => new(-1f, 0f);
    public static Vector2 right => new(1f, 0f);
    public static Vector2 positiveInfinity => new(float.PositiveInfinity, float.PositiveInfinity);
    public static Vector2 negativeInfinity => new(float.NegativeInfinity, float.NegativeInfinity);

    public float this[int index]
    {
        readonly get => index switch { 0 => x, 1 => y, _ => throw new IndexOutOfRangeException() };
        set { if (index == 0) x = value; else if (index == 1) y = value; else throw new IndexOutOfRangeException(); }
    }

    public readonly float magnitude => MathF.Sqrt(x * x + y * y);
    public readonly float sqrMagnitude => x * x + y * y;
    /// <summary>
    /// Divides by the length, so (3, 4) with length 5 becomes (0.6, 0.8). A length of 1E-05 or less
    /// gives zero, which avoids dividing by nothing and blowing up rounding noise.
    /// </summary>
    public readonly Vector2 normalized
    {
        get { float m = magnitude; return m > 1E-05f ? new Vector2(x / m, y / m) : zero; }
    }
    /// <summary>
    /// Overwrites the struct it is called on; called on a copy, such as a value returned by a
    /// property, it leaves the source unchanged.
    /// </summary>
    public void Normalize() => this = normalized;
    public void Set(float newX, float newY) { x = newX; y = newY; }

    public static float Distance(Vector2 a, Vector2 b) => (a - b).magnitude;
    public static float Dot(Vector2 a, Vector2 b) => a.x * b.x + a.y * b.y;
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) { t = Mathf.Clamp01(t); return new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t); }
    /// <summary>
    /// A t outside 0 to 1 runs past the ends: from (0, 0) to (2, 0), t = 1.5 gives (3, 0). Lerp
    /// clamps t first and so stays between a and b.
    /// </summary>
    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t);
    /// <summary>
    /// Moves in a straight line and lands exactly on the target instead of overshooting. From (0,
    /// 0) to (3, 4) with a step of 2, the distance is 5 and the result is (1.2, 1.6).
    /// </summary>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistanceDelta)
    {
        Vector2 d = target - current;
        float dist = d.magnitude;
        // The zero test matters when the step is negative: the first test then fails even at the
        // target, and the division below would be by zero.
        if (dist <= maxDistanceDelta || dist == 0f) return target;
        return current + d / dist * maxDistanceDelta;
    }
    public static Vector2 Scale(Vector2 a, Vector2 b) => new(a.x * b.x, a.y * b.y);
    public static Vector2 Min(Vector2 a, Vector2 b) => new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y));
    public static Vector2 Max(Vector2 a, Vector2 b) => new(MathF.Max(a.x, b.x), MathF.Max(a.y, b.y));
    /// <summary>
    /// Compares squared lengths, so the square root is taken only when the vector really has to be
    /// shortened.
    /// </summary>
    public static Vector2 ClampMagnitude(Vector2 v, float maxLength)
        => v.sqrMagnitude > maxLength * maxLength ? v.normalized * maxLength : v;
    /// <summary>
    /// A quarter turn counter-clockwise: (1, 0) becomes (0, 1).
    /// </summary>
    public static Vector2 Perpendicular(Vector2 d) => new(-d.y, d.x);
    /// <summary>
    /// The normal must have length 1 for a true mirror image. Direction (1, -1) on normal (0, 1)
    /// has dot -1 and gives (1, 1).
    /// </summary>
    public static Vector2 Reflect(Vector2 dir, Vector2 normal) => dir - 2f * Dot(normal, dir) * normal;
    /// <summary>Unsigned angle in degrees between two vectors.</summary>
    public static float Angle(Vector2 from, Vector2 to)
    {
        float denom = MathF.Sqrt(from.sqrMagnitude * to.sqrMagnitude);
        if (denom < 1E-15f) return 0f;
        // Rounding can push the cosine slightly past 1 or -1, where Acos would return NaN.
        float dot = Mathf.Clamp(Dot(from, to) / denom, -1f, 1f);
        return MathF.Acos(dot) * Mathf.Rad2Deg;
    }
    /// <summary>Signed angle in degrees, counter-clockwise positive.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        // The 2D cross product is positive when "to" lies counter-clockwise of "from": (1, 0) to
        // (0, -1) gives -1, hence -90 degrees. It is zero for parallel vectors, and counting that
        // as positive keeps opposite vectors at 180 instead of 0.
        float sign = MathF.Sign(from.x * to.y - from.y * to.x);
        return Angle(from, to) * (sign == 0f ? 1f : sign);
    }
    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 currentVelocity, float smoothTime,
        float maxSpeed, float deltaTime)
    {
        // Each axis is damped on its own, with maxSpeed handed to each separately. The new
        // velocities go back through the ref parameter, so the caller has to keep that value from
        // one call to the next.
        float vx = currentVelocity.x, vy = currentVelocity.y;
        var r = new Vector2(Mathf.SmoothDamp(current.x, target.x, ref vx, smoothTime, maxSpeed, deltaTime),
            Mathf.SmoothDamp(current.y, target.y, ref vy, smoothTime, maxSpeed, deltaTime));
        currentVelocity = new Vector2(vx, vy);
        return r;
    }

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.x + b.x, a.y + b.y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.x - b.x, a.y - b.y);
    public static Vector2 operator *(Vector2 a, Vector2 b) => new(a.x * b.x, a.y * b.y);
    public static Vector2 operator /(Vector2 a, Vector2 b) => new(a.x / b.x, a.y / b.y);
    public static Vector2 operator -(Vector2 a) => new(-a.x, -a.y);
    public static Vector2 operator *(Vector2 a, float d) => new(a.x * d, a.y * d);
    public static Vector2 operator *(float d, Vector2 a) => new(a.x * d, a.y * d);
    public static Vector2 operator /(Vector2 a, float d) => new(a.x / d, a.y / d);
    /// <summary>
    /// Approximate: true when the points are less than about 1E-05 apart. Equals below compares
    /// exactly and is the one that agrees with GetHashCode, so hashed collections do not use this
    /// tolerance.
    /// </summary>
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).sqrMagnitude < 9.99999944E-11f;
    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);
    /// <summary>
    /// Drops z silently; the conversion back sets z to 0, so a round trip loses depth.
    /// </summary>
    public static implicit operator Vector2(Vector3 v) => new(v.x, v.y);
    public static implicit operator Vector3(Vector2 v) => new(v.x, v.y, 0f);

    public readonly bool Equals(Vector2 other) => x.Equals(other.x) && y.Equals(other.y);
    public override readonly bool Equals(object? obj) => obj is Vector2 v && Equals(v);
    public override readonly int GetHashCode() => HashCode.Combine(x, y);
    public override readonly string ToString() => FormattableString.Invariant($"({x:F2}, {y:F2})");
    public readonly string ToString(string format)
        => $"({x.ToString(format, System.Globalization.CultureInfo.InvariantCulture)}, {y.ToString(format, System.Globalization.CultureInfo.InvariantCulture)})";
}

public struct Vector2Int : IEquatable<Vector2Int>
{
    public int x;
    public int y;

    public Vector2Int(int x, int y) { this.x = x; this.y = y; }

    public static Vector2Int zero => new(0, 0);
    public static Vector2Int one => new(1, 1);
    public static Vector2Int up => new(0, 1);
    public static Vector2Int down => new(0, -1);
    public static Vector2Int left => new(-1, 0);
    public static Vector2Int right => new(1, 0);

    /// <summary>
    /// The squares are summed as int before the root is taken. With both components within 32767 of
    /// zero the sum still fits.
    /// </summary>
    public readonly float magnitude => MathF.Sqrt(x * x + y * y);
    public readonly int sqrMagnitude => x * x + y * y;
    public static float Distance(Vector2Int a, Vector2Int b) => (a - b).magnitude;

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.x + b.x, a.y + b.y);
    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.x - b.x, a.y - b.y);
    public static Vector2Int operator *(Vector2Int a, int d) => new(a.x * d, a.y * d);
    /// <summary>
    /// Exact, unlike the float version, so ==, Equals and the hash code agree.
    /// </summary>
    public static bool operator ==(Vector2Int a, Vector2Int b) => a.x == b.x && a.y == b.y;
    public static bool operator !=(Vector2Int a, Vector2Int b) => !(a == b);
    public static implicit operator Vector2(Vector2Int v) => new(v.x, v.y);

    public readonly bool Equals(Vector2Int other) => this == other;
    public override readonly bool Equals(object? obj) => obj is Vector2Int v && Equals(v);
    public override readonly int GetHashCode() => HashCode.Combine(x, y);
    public override readonly string ToString() => $"({x}, {y})";
}
