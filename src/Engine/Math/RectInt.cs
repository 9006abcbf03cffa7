namespace Brevanollo.Engine;

/// <summary>A rectangle of whole pixels: minimum corner and size; <see cref="xMax"/> and <see cref="yMax"/> are exclusive.</summary>
public struct RectInt : IEquatable<RectInt>
{
    public int x;
    public int y;
    public int width;
    public int height;

    public RectInt(int x, int y, int width, int height) { this.x = x; this.y = y; this.width = width; this.height = height; }

    public static RectInt MinMaxRect(int xMin, int yMin, int xMax, int yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    public readonly int xMin => x;
    public readonly int yMin => y;
    public readonly int xMax => x + width;
    public readonly int yMax => y + height;
    public readonly Vector2Int position => new(x, y);
    public readonly Vector2Int size => new(width, height);

    /// <summary>True when the rectangle holds no pixel.</summary>
    public readonly bool isEmpty => width <= 0 || height <= 0;

    /// <summary>Number of pixels inside (0 when empty).</summary>
    public readonly int area => isEmpty ? 0 : width * height;

    public readonly bool Contains(Vector2Int p) => p.x >= x && p.x < xMax && p.y >= y && p.y < yMax;

    public readonly bool Overlaps(RectInt other)
        => !isEmpty && !other.isEmpty && other.x < xMax && other.xMax > x && other.y < yMax && other.yMax > y;

    /// <summary>The smallest rectangle holding both; an empty side gives the other.</summary>
    public static RectInt Union(RectInt a, RectInt b)
    {
        if (a.isEmpty) return b;
        if (b.isEmpty) return a;
        return MinMaxRect(Math.Min(a.x, b.x), Math.Min(a.y, b.y), Math.Max(a.xMax, b.xMax), Math.Max(a.yMax, b.yMax));
    }

    /// <summary>The part of <paramref name="a"/> inside <paramref name="b"/> (empty when they do not overlap).</summary>
    public static RectInt Intersect(RectInt a, RectInt b)
    {
        int x0 = Math.Max(a.x, b.x), y0 = Math.Max(a.y, b.y), x1 = Math.Min(a.xMax, b.xMax), y1 = Math.Min(a.yMax, b.yMax);
        return x1 > x0 && y1 > y0 ? MinMaxRect(x0, y0, x1, y1) : default;
    }

    public static bool operator ==(RectInt a, RectInt b) => a.x == b.x && a.y == b.y && a.width == b.width && a.height == b.height;
    public static bool operator !=(RectInt a, RectInt b) => !(a == b);
    public readonly bool Equals(RectInt other) => this == other;
    public override readonly bool Equals(object? obj) => obj is RectInt r && Equals(r);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, width, height);
    public override readonly string ToString() => $"(x:{x}, y:{y}, width:{width}, height:{height})";
}
