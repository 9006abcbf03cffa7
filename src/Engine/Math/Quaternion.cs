/*
 * Stores rotations as four floats and converts them to and from Euler angles, angle and axis, and
 * direction vectors. Products apply the right-hand rotation first, which is how Euler gets its
 * order and why ToEuler has to undo exactly that order. Slerp, Lerp and RotateTowards share the
 * unclamped blends, which take the shorter way round. Dot-based comparison, blending and vector
 * rotation expect unit length; many of the builders normalise their result, but the constructor,
 * the indexer and the product operator do not.
 */
namespace Brevanollo.Engine;

/// <summary>Rotation as a unit quaternion. Euler angles are applied z, then x, then y (degrees).</summary>
public struct Quaternion : IEquatable<Quaternion>
{
    public const float kEpsilon = 1E-06f;

    /// <summary>
    /// A default value has all four at zero, which is no rotation at all; use identity as the
    /// starting point.
    /// </summary>
    public float x;
    public float y;
    public float z;
    public float w;

    public Quaternion(float x, float y, float z, float w) { this.x = x; this.y = y; this.z = z; this.w = w; }

    public static Quaternion identity => new(0f, 0f, 0f, 1f);

    public float this[int index]
    {
        readonly get => index switch { 0 => x, 1 => y, 2 => z, 3 => w, _ => throw new IndexOutOfRangeException() };
        set
        {
            switch (index)
            {
                case 0: x = value; break;
                case 1: y = value; break;
                case 2: z = value; break;
                case 3: w = value; break;
                default: throw new IndexOutOfRangeException();
            }
        }
    }

    public void Set(float newX, float newY, float newZ, float newW) { x = newX; y = newY; z = newZ; w = newW; }

    /// <summary>Euler angles in degrees, each in [0, 360).</summary>
    public Vector3 eulerAngles
    {
        // Angles are recomputed from the quaternion, so they may differ from those that were set:
        // (120, 0, 0) reads back as about (60, 180, 180), the same rotation. Changing one axis by
        // read and write back can therefore surprise.
        readonly get => ToEuler(this);
        set => this = Euler(value);
    }

    public readonly Quaternion normalized
    {
        get
        {
            float m = MathF.Sqrt(x * x + y * y + z * z + w * w);
            // A length near zero has no direction to keep, so identity replaces a division that
            // would give huge values or NaN.
            return m < Mathf.Epsilon ? identity : new Quaternion(x / m, y / m, z / m, w / m);
        }
    }
    public void Normalize() => this = normalized;
    public static Quaternion Normalize(Quaternion q) => q.normalized;

    public static Quaternion Euler(float xDeg, float yDeg, float zDeg)
    {
        // A quaternion holds the sine and cosine of half the angle, hence the 0.5.
        float hx = xDeg * Mathf.Deg2Rad * 0.5f, hy = yDeg * Mathf.Deg2Rad * 0.5f, hz = zDeg * Mathf.Deg2Rad * 0.5f;
        var qx = new Quaternion(MathF.Sin(hx), 0f, 0f, MathF.Cos(hx));
        var qy = new Quaternion(0f, MathF.Sin(hy), 0f, MathF.Cos(hy));
        var qz = new Quaternion(0f, 0f, MathF.Sin(hz), MathF.Cos(hz));
        return qy * qx * qz;
    }
    public static Quaternion Euler(Vector3 euler) => Euler(euler.x, euler.y, euler.z);

    /// <summary>
    /// Reads the angles from the rotation matrix elements that Euler's y * x * z product gives: m12
    /// is -sin x, m02 and m22 hold y times cos x, and m10 and m11 hold z times cos x.
    /// </summary>
    private static Vector3 ToEuler(Quaternion q)
    {
        q = q.normalized;
        float xx = q.x * q.x, yy = q.y * q.y, zz = q.z * q.z;
        float xy = q.x * q.y, xz = q.x * q.z, yz = q.y * q.z;
        float wx = q.w * q.x, wy = q.w * q.y, wz = q.w * q.z;
        float m12 = 2f * (yz - wx);
        // Rounding can push the value just past 1, where Asin would return NaN.
        float sx = Mathf.Clamp(-m12, -1f, 1f);
        float ex, ey, ez;
        // Beyond this limit x is within about 0.26 degrees of straight up or down, and cos x is
        // too small for the Atan2 pairs below to be reliable.
        if (MathF.Abs(sx) < 0.99999f)
        {
            ex = MathF.Asin(sx);
            float m02 = 2f * (xz + wy), m22 = 1f - 2f * (xx + yy);
            float m10 = 2f * (xy + wz), m11 = 1f - 2f * (xx + zz);
            ey = MathF.Atan2(m02, m22);
            ez = MathF.Atan2(m10, m11);
        }
        else
        {
            // With x at 90 degrees, y and z turn about the same line and only their combination is
            // known. z is set to 0 and y takes it all: Euler(90, 50, 20) reads back as (90, 30,
            // 0).
            ex = MathF.PI * 0.5f * MathF.Sign(sx);
            float m20 = 2f * (xz - wy), m00 = 1f - 2f * (yy + zz);
            ey = MathF.Atan2(-m20, m00);
            ez = 0f;
        }
        return new Vector3(Wrap360(ex * Mathf.Rad2Deg), Wrap360(ey * Mathf.Rad2Deg), Wrap360(ez * Mathf.Rad2Deg));
    }

    /// <summary>Maps an angle into [0, 360); values a hair below 360 become 0.</summary>
    public static float Wrap360(float deg)
    {
        // The remainder keeps the sign of deg, so -30 stays -30 here and becomes 330 on the next
        // line.
        float r = deg % 360f;
        if (r < 0f) r += 360f;
        // Adding 360 to a tiny negative such as -1E-06 rounds to 360 itself, which would break the
        // upper bound.
        if (r >= 360f - 1E-04f) r = 0f;
        return r;
    }

    /// <summary>
    /// The axis may have any length, but one that normalises to about zero gives identity. 90
    /// degrees about y gives about (0, 0.707, 0, 0.707).
    /// </summary>
    public static Quaternion AngleAxis(float angleDeg, Vector3 axis)
    {
        Vector3 n = axis.normalized;
        if (n.sqrMagnitude < Mathf.Epsilon) return identity;
        float h = angleDeg * Mathf.Deg2Rad * 0.5f;
        float s = MathF.Sin(h);
        return new Quaternion(n.x * s, n.y * s, n.z * s, MathF.Cos(h));
    }

    public readonly void ToAngleAxis(out float angleDeg, out Vector3 axis)
    {
        Quaternion q = normalized;
        float w2 = Mathf.Clamp(q.w, -1f, 1f);
        // The angle runs from 0 to 360: a w of -0.5 gives 240 degrees, not 120 about the opposite
        // axis.
        angleDeg = 2f * MathF.Acos(w2) * Mathf.Rad2Deg;
        float s = MathF.Sqrt(1f - w2 * w2);
        // s is the sine of the half angle. Near zero the axis is undefined, so a fixed one is
        // returned instead of dividing.
        axis = s < 1E-04f ? Vector3.right : new Vector3(q.x / s, q.y / s, q.z / s);
    }

    public static Quaternion Inverse(Quaternion q)
    {
        float n = q.x * q.x + q.y * q.y + q.z * q.z + q.w * q.w;
        if (n < Mathf.Epsilon) return identity;
        // Dividing the conjugate by the squared length makes this a true inverse for non-unit
        // input too.
        return new Quaternion(-q.x / n, -q.y / n, -q.z / n, q.w / n);
    }

    public static float Dot(Quaternion a, Quaternion b) => a.x * b.x + a.y * b.y + a.z * b.z + a.w * b.w;

    /// <summary>Angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // q and -q are the same rotation, so the sign of the dot is dropped. The cap at 1 keeps
        // Acos in range.
        float dot = MathF.Min(MathF.Abs(Dot(a.normalized, b.normalized)), 1f);
        // Differences below about 0.16 degrees are reported as exactly 0, and RotateTowards uses
        // that as its arrival test.
        return dot > 1f - kEpsilon ? 0f : MathF.Acos(dot) * 2f * Mathf.Rad2Deg;
    }

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, Mathf.Clamp01(t));
    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        float dot = Dot(a, b);
        // Negating b keeps its rotation but makes the blend go the shorter way.
        if (dot < 0f) { b = new Quaternion(-b.x, -b.y, -b.z, -b.w); dot = -dot; }
        // Close inputs make sinTheta nearly zero and the weights unstable; over so small an arc
        // the linear blend is almost identical.
        if (dot > 0.9995f) return LerpUnclamped(a, b, t);
        float theta = MathF.Acos(Mathf.Clamp(dot, -1f, 1f));
        float sinTheta = MathF.Sin(theta);
        // For rotations 90 degrees apart theta is 45 degrees, and t = 0.5 gives both weights
        // 0.3827 / 0.7071, about 0.541.
        float wa = MathF.Sin((1f - t) * theta) / sinTheta, wb = MathF.Sin(t * theta) / sinTheta;
        return new Quaternion(a.x * wa + b.x * wb, a.y * wa + b.y * wb, a.z * wa + b.z * wb, a.w * wa + b.w * wb).normalized;
    }
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));
    public static Quaternion LerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        if (Dot(a, b) < 0f) b = new Quaternion(-b.x, -b.y, -b.z, -b.w);
        return new Quaternion(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t, a.w + (b.w - a.w) * t).normalized;
    }
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegreesDelta)
    {
        float angle = Angle(from, to);
        // Returns the target itself, so repeated steps finish exactly on it, and avoids dividing
        // by zero below.
        if (angle == 0f) return to;
        // With 90 degrees left and a step of 30, t is 1/3. The cap prevents overshoot; a negative
        // step gives a negative t and turns away from the target.
        return SlerpUnclamped(from, to, MathF.Min(1f, maxDegreesDelta / angle));
    }

    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        Vector3 f = from.normalized, t = to.normalized;
        float dot = Vector3.Dot(f, t);
        if (dot >= 1f - kEpsilon) return identity;
        // For opposite directions the cross product and 1 + dot both vanish, so a half turn about
        // some perpendicular axis is used. The second cross product covers f lying along
        // Vector3.right.
        if (dot <= -1f + kEpsilon)
        {
            Vector3 axis = Vector3.Cross(Vector3.right, f);
            if (axis.sqrMagnitude < 1E-06f) axis = Vector3.Cross(Vector3.up, f);
            return AngleAxis(180f, axis);
        }
        Vector3 c = Vector3.Cross(f, t);
        // Normalising (sin, 1 + cos) yields the half angle without trigonometry: x to y gives (0,
        // 0, 1, 1), then (0, 0, 0.707, 0.707).
        return new Quaternion(c.x, c.y, c.z, 1f + dot).normalized;
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.up);
    public static Quaternion LookRotation(Vector3 forward, Vector3 upwards)
    {
        Vector3 f = forward.normalized;
        if (f.sqrMagnitude < Mathf.Epsilon) return identity;
        Vector3 r = Vector3.Cross(upwards, f).normalized;
        // When upwards is parallel to forward there is no sideways axis, so roll is left to
        // FromToRotation.
        if (r.sqrMagnitude < Mathf.Epsilon) return FromToRotation(Vector3.forward, f);
        // Recomputed so that the three axes are perpendicular; upwards only has to point roughly
        // the right way.
        Vector3 u = Vector3.Cross(f, r);
        // Columns r, u, f of the rotation matrix.
        float m00 = r.x, m01 = u.x, m02 = f.x;
        float m10 = r.y, m11 = u.y, m12 = f.y;
        float m20 = r.z, m21 = u.z, m22 = f.z;
        float trace = m00 + m11 + m22;
        Quaternion q;
        // Each branch makes s four times one component and divides by it. Choosing by the trace or
        // the largest diagonal element keeps s well away from zero. A half turn about x has trace
        // -1 and m00 = 1, so s = 4 and x = 1.
        if (trace > 0f)
        {
            float s = MathF.Sqrt(trace + 1f) * 2f;
            q = new Quaternion((m21 - m12) / s, (m02 - m20) / s, (m10 - m01) / s, 0.25f * s);
        }
        else if (m00 > m11 && m00 > m22)
        {
            float s = MathF.Sqrt(1f + m00 - m11 - m22) * 2f;
            q = new Quaternion(0.25f * s, (m01 + m10) / s, (m02 + m20) / s, (m21 - m12) / s);
        }
        else if (m11 > m22)
        {
            float s = MathF.Sqrt(1f + m11 - m00 - m22) * 2f;
            q = new Quaternion((m01 + m10) / s, 0.25f * s, (m12 + m21) / s, (m02 - m20) / s);
        }
        else
        {
            float s = MathF.Sqrt(1f + m22 - m00 - m11) * 2f;
            q = new Quaternion((m02 + m20) / s, (m12 + m21) / s, 0.25f * s, (m10 - m01) / s);
        }
        return q.normalized;
    }

    public static Quaternion operator *(Quaternion a, Quaternion b) => new(
        a.w * b.x + a.x * b.w + a.y * b.z - a.z * b.y,
        a.w * b.y + a.y * b.w + a.z * b.x - a.x * b.z,
        a.w * b.z + a.z * b.w + a.x * b.y - a.y * b.x,
        a.w * b.w - a.x * b.x - a.y * b.y - a.z * b.z);

    /// <summary>
    /// Applies the same matrix as Matrix4x4.Rotate without building it; keep the two in step. A
    /// non-unit q distorts the vector.
    /// </summary>
    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        float x2 = q.x * 2f, y2 = q.y * 2f, z2 = q.z * 2f;
        float xx = q.x * x2, yy = q.y * y2, zz = q.z * z2;
        float xy = q.x * y2, xz = q.x * z2, yz = q.y * z2;
        float wx = q.w * x2, wy = q.w * y2, wz = q.w * z2;
        return new Vector3(
            (1f - (yy + zz)) * v.x + (xy - wz) * v.y + (xz + wy) * v.z,
            (xy + wz) * v.x + (1f - (xx + zz)) * v.y + (yz - wx) * v.z,
            (xz - wy) * v.x + (yz + wx) * v.y + (1f - (xx + yy)) * v.z);
    }

    /// <summary>
    /// Tolerant, and meant for unit quaternions. q and -q compare unequal here although Angle gives
    /// 0 for them.
    /// </summary>
    public static bool operator ==(Quaternion a, Quaternion b) => Dot(a, b) > 1f - kEpsilon;
    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    /// <summary>
    /// Exact per component, unlike ==, which keeps it consistent with GetHashCode.
    /// </summary>
    public readonly bool Equals(Quaternion other) => x.Equals(other.x) && y.Equals(other.y) && z.Equals(other.z) && w.Equals(other.w);
    public override readonly bool Equals(object? obj) => obj is Quaternion q && Equals(q);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z, w);
    public override readonly string ToString() => FormattableString.Invariant($"({x:F5}, {y:F5}, {z:F5}, {w:F5})");
}
