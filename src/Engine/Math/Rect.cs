/*
 * Provides the 2D and 3D shapes used for containment, overlap and distance tests, plus rays. Rect
 * stores a corner and a size and derives its edges, while Bounds stores a centre and half sizes
 * and routes changes to its corners through SetMinMax. The edge rules differ: Rect leaves out its
 * upper edges and Bounds includes all its faces. Ray and Ray2D keep their direction normalised, so
 * that GetPoint takes a real distance.
 */
namespace Brevanollo.Engine;

/// <summary>Axis-aligned rectangle given by its minimum corner and size.</summary>
public struct Rect : IEquatable<Rect>
{
    public float x;
    public float y;
    /// <summary>
    /// Width and height may be negative. The stored corner is then not the minimum one, and xMin,
    /// xMax, yMin and yMax sort the edges out.
    /// </summary>
    public float width;
    public float height;

    public Rect(float x, float y, float width, float height) { this.x = x; this.y = y; this.width = width; this.height = height; }
    public Rect(Vector2 position, Vector2 size) : this(position.x, position.y, size.x, size.y) { }

    public static Rect zero => new(0f, 0f, 0f, 0f);
    public static Rect MinMaxRect(float xmin, float ymin, float xmax, float ymax) => new(xmin, ymin, xmax - xmin, ymax - ymin);

    /// <summary>
    /// Moves the whole rectangle at the same size, whereas setting min keeps the far edges in place
    /// and so resizes it.
    /// </summary>
    public Vector2 position { readonly get => new(x, y); set { x = value.x; y = value.y; } }
    public Vector2 size { readonly get => new(width, height); set { width = value.x; height = value.y; } }
    public Vector2 center
    {
        readonly get => new(x + width / 2f, y + height / 2f);
        set { x = value.x - width / 2f; y = value.y - height / 2f; }
    }
    public Vector2 min { readonly get => new(xMin, yMin); set { xMin = value.x; yMin = value.y; } }
    public Vector2 max { readonly get => new(xMax, yMax); set { xMax = value.x; yMax = value.y; } }
    /// <summary>
    /// The old xMax must be read before x changes, because it is computed from x and width. With x
    /// = 2 and width = 8, setting 4 keeps the right edge at 10 and makes the width 6.
    /// </summary>
    public float xMin { readonly get => MathF.Min(x, x + width); set { float old = xMax; x = value; width = old - x; } }
    public float yMin { readonly get => MathF.Min(y, y + height); set { float old = yMax; y = value; height = old - y; } }
    /// <summary>
    /// Leaves x alone and resizes: with x = 2, setting 7 gives a width of 5.
    /// </summary>
    public float xMax { readonly get => MathF.Max(x, x + width); set => width = value - x; }
    public float yMax { readonly get => MathF.Max(y, y + height); set => height = value - y; }

    /// <summary>
    /// Lower edges count as inside and upper ones do not, so a point on the border of two adjoining
    /// rectangles belongs to only one. A rectangle of zero width or height contains nothing.
    /// </summary>
    public readonly bool Contains(Vector2 p) => p.x >= xMin && p.x < xMax && p.y >= yMin && p.y < yMax;
    public readonly bool Contains(Vector3 p) => Contains((Vector2)p);
    /// <summary>
    /// Strict comparisons: rectangles that only share an edge do not overlap.
    /// </summary>
    public readonly bool Overlaps(Rect other)
        => other.xMax > xMin && other.xMin < xMax && other.yMax > yMin && other.yMin < yMax;
    /// <summary>
    /// n is not clamped. With x = 10 and width = 20, n.x = 0.25 gives 15 and n.x = 1.5 gives 40,
    /// outside the rectangle.
    /// </summary>
    public static Vector2 NormalizedToPoint(Rect r, Vector2 n) => new(Mathf.LerpUnclamped(r.x, r.xMax, n.x), Mathf.LerpUnclamped(r.y, r.yMax, n.y));
    public static Vector2 PointToNormalized(Rect r, Vector2 p) => new(Mathf.InverseLerp(r.x, r.xMax, p.x), Mathf.InverseLerp(r.y, r.yMax, p.y));

    /// <summary>
    /// Compares the stored fields, so x = 0, width = 10 and x = 10, width = -10 are unequal though
    /// they span the same range.
    /// </summary>
    public static bool operator ==(Rect a, Rect b) => a.x == b.x && a.y == b.y && a.width == b.width && a.height == b.height;
    public static bool operator !=(Rect a, Rect b) => !(a == b);
    public readonly bool Equals(Rect other) => this == other;
    public override readonly bool Equals(object? obj) => obj is Rect r && Equals(r);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, width, height);
    public override readonly string ToString() => FormattableString.Invariant($"(x:{x:F2}, y:{y:F2}, width:{width:F2}, height:{height:F2})");
}

/// <summary>Axis-aligned box given by centre and extents.</summary>
public struct Bounds : IEquatable<Bounds>
{
    private Vector3 m_Center;
    /// <summary>
    /// Half the size on each axis. Values should not be negative, or min exceeds max and Contains
    /// rejects every point.
    /// </summary>
    private Vector3 m_Extents;

    public Bounds(Vector3 center, Vector3 size) { m_Center = center; m_Extents = size * 0.5f; }

    public Vector3 center { readonly get => m_Center; set => m_Center = value; }
    public Vector3 extents { readonly get => m_Extents; set => m_Extents = value; }
    public Vector3 size { readonly get => m_Extents * 2f; set => m_Extents = value * 0.5f; }
    /// <summary>
    /// The opposite corner is computed from the current fields before SetMinMax overwrites them, so
    /// it stays where it was.
    /// </summary>
    public Vector3 min { readonly get => m_Center - m_Extents; set => SetMinMax(value, max); }
    public Vector3 max { readonly get => m_Center + m_Extents; set => SetMinMax(min, value); }

    /// <summary>
    /// Extents come first because the centre is derived from them: min 2 and max 10 give extents 4
    /// and centre 6. The parameters hide the properties of the same name.
    /// </summary>
    public void SetMinMax(Vector3 min, Vector3 max) { m_Extents = (max - min) * 0.5f; m_Center = min + m_Extents; }
    /// <summary>
    /// Only grows the box. A default Bounds is a point at the origin, so start from the first real
    /// point or the origin will be included.
    /// </summary>
    public void Encapsulate(Vector3 point) => SetMinMax(Vector3.Min(min, point), Vector3.Max(max, point));
    /// <summary>
    /// Two opposite corners are enough because both boxes are axis-aligned.
    /// </summary>
    public void Encapsulate(Bounds b) { Encapsulate(b.min); Encapsulate(b.max); }
    /// <summary>
    /// The amount is added to the full size, so each face moves by half: 2 pushes each face out by
    /// 1. A negative amount shrinks the box.
    /// </summary>
    public void Expand(float amount) => m_Extents += new Vector3(amount, amount, amount) * 0.5f;
    public void Expand(Vector3 amount) => m_Extents += amount * 0.5f;

    public readonly bool Contains(Vector3 p)
    {
        Vector3 lo = min, hi = max;
        return p.x >= lo.x && p.x <= hi.x && p.y >= lo.y && p.y <= hi.y && p.z >= lo.z && p.z <= hi.z;
    }
    /// <summary>
    /// The boxes must meet on all three axes; touching faces count as a hit.
    /// </summary>
    public readonly bool Intersects(Bounds b)
    {
        Vector3 lo = min, hi = max, blo = b.min, bhi = b.max;
        return lo.x <= bhi.x && hi.x >= blo.x && lo.y <= bhi.y && hi.y >= blo.y && lo.z <= bhi.z && hi.z >= blo.z;
    }
    /// <summary>
    /// Clamps each coordinate to the box, so a point inside is returned unchanged.
    /// </summary>
    public readonly Vector3 ClosestPoint(Vector3 p) => Vector3.Min(Vector3.Max(p, min), max);
    /// <summary>
    /// Zero inside the box. Compare it with a squared radius: a point 3 units off one face gives 9.
    /// </summary>
    public readonly float SqrDistance(Vector3 p) => (ClosestPoint(p) - p).sqrMagnitude;

    public static bool operator ==(Bounds a, Bounds b) => a.center == b.center && a.extents == b.extents;
    public static bool operator !=(Bounds a, Bounds b) => !(a == b);
    public readonly bool Equals(Bounds other) => m_Center.Equals(other.m_Center) && m_Extents.Equals(other.m_Extents);
    public override readonly bool Equals(object? obj) => obj is Bounds b && Equals(b);
    public override readonly int GetHashCode() => HashCode.Combine(m_Center, m_Extents);
    public override readonly string ToString() => $"Center: {m_Center}, Extents: {m_Extents}";
}

/// <summary>A ray from an origin along a normalised direction.</summary>
public struct Ray
{
    /// <summary>
    /// Normalised by both the constructor and the setter; a default Ray skips both and has a zero
    /// direction, so GetPoint returns the origin.
    /// </summary>
    private Vector3 m_Direction;

    public Ray(Vector3 origin, Vector3 direction) { this.origin = origin; m_Direction = direction.normalized; }

    public Vector3 origin { get; set; }
    public Vector3 direction { readonly get => m_Direction; set => m_Direction = value.normalized; }
    public readonly Vector3 GetPoint(float distance) => origin + m_Direction * distance;
    public override readonly string ToString() => $"Origin: {origin}, Dir: {m_Direction}";
}

/// <summary>A 2D ray.</summary>
public struct Ray2D
{
    private Vector2 m_Direction;

    public Ray2D(Vector2 origin, Vector2 direction) { this.origin = origin; m_Direction = direction.normalized; }

    public Vector2 origin { get; set; }
    public Vector2 direction { readonly get => m_Direction; set => m_Direction = value.normalized; }
    /// <summary>
    /// Because the direction is normalised, distance is in world units: from the origin along (3,
    /// 4) the direction is (0.6, 0.8), and distance 5 gives (3, 4). Negative distances go behind
    /// the origin.
    /// </summary>
    public readonly Vector2 GetPoint(float distance) => origin + m_Direction * distance;
}
