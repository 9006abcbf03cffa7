/*
 * Holds a ray whose constructor and direction setter both normalise, so GetPoint's argument is a
 * true length: direction (0, 0, 5) is stored as (0, 0, 1), and GetPoint(3) lies 3 from the origin.
 */
namespace Brevanollo.Engine;

/// <summary>A half-line: origin and unit direction.</summary>
public struct Ray
{
    private Vector3 m_origin;
    private Vector3 m_direction;

    public Ray(Vector3 origin, Vector3 direction)
    {
        m_origin = origin;
        m_direction = direction.normalized;
    }

    public Vector3 origin { readonly get => m_origin; set => m_origin = value; }

    public Vector3 direction { readonly get => m_direction; set => m_direction = value.normalized; }

    public readonly Vector3 GetPoint(float distance) => m_origin + m_direction * distance;

    public override readonly string ToString() => $"Origin: {m_origin}, Dir: {m_direction}";
}
