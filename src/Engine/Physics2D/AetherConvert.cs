using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace Brevanollo.Engine;

/// <summary>Conversions between the engine's maths types and the simulation's.</summary>
internal static class AetherConvert
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    public static AVec ToA(this Vector2 v) => new(v.x, v.y);
    public static Vector2 ToE(this AVec v) => new(v.X, v.Y);
}

/// <summary>A 2D affine map: origin plus the images of the unit x and y vectors.</summary>
internal struct Affine2
{
    public Vector2 o, ex, ey;

    public readonly Vector2 Apply(Vector2 p) => new(o.x + p.x * ex.x + p.y * ey.x, o.y + p.x * ex.y + p.y * ey.y);

    public readonly float Determinant => ex.x * ey.y - ex.y * ey.x;

    /// <summary>The larger of the two axis scales, used for circle radii.</summary>
    public readonly float MaxScale => MathF.Max(ex.magnitude, ey.magnitude);

    /// <summary>The map of a transform's local xy plane into world xy.</summary>
    public static Affine2 Of(Transform t)
    {
        var m = t.localToWorldMatrix;
        return new Affine2
        {
            o = new Vector2(m.m03, m.m13),
            ex = new Vector2(m.m00, m.m10),
            ey = new Vector2(m.m01, m.m11),
        };
    }

    /// <summary>This world map expressed in the frame of a body at <paramref name="pos"/> turned by <paramref name="angle"/> radians.</summary>
    public readonly Affine2 InFrame(Vector2 pos, float angle)
    {
        float c = MathF.Cos(angle), s = MathF.Sin(angle);
        Vector2 Inv(Vector2 v) => new(c * v.x + s * v.y, -s * v.x + c * v.y);
        return new Affine2 { o = Inv(o - pos), ex = Inv(ex), ey = Inv(ey) };
    }

    public readonly bool NearlyEquals(in Affine2 b)
    {
        const float eps = 1e-5f;
        return Near(o, b.o) && Near(ex, b.ex) && Near(ey, b.ey);
        static bool Near(Vector2 p, Vector2 q) => MathF.Abs(p.x - q.x) <= eps * (1f + MathF.Abs(p.x)) && MathF.Abs(p.y - q.y) <= eps * (1f + MathF.Abs(p.y));
    }
}
