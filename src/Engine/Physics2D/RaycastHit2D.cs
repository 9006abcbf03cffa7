/*
 * Carries what a 2D cast found, with the collider reference as the sole mark of a hit: a default
 * value has none, so it converts to false and its rigidbody and transform are null.
 */
namespace Brevanollo.Engine;

/// <summary>Result of a 2D cast; converts to false when nothing was hit.</summary>
public struct RaycastHit2D
{
    internal Collider2D? m_Collider;

    public Vector2 centroid { readonly get; set; }
    public Vector2 point { readonly get; set; }
    public Vector2 normal { readonly get; set; }
    public float distance { readonly get; set; }
    public float fraction { readonly get; set; }

    public readonly Collider2D? collider => m_Collider;
    public readonly Rigidbody2D? rigidbody => m_Collider != null ? m_Collider.attachedRigidbody : null;
    public readonly Transform? transform
    {
        get
        {
            if (m_Collider == null) return null;
            var rb = m_Collider.attachedRigidbody;
            // The body's transform wins, so a hit on a child collider reports the object that
            // carries the body.
            return rb != null ? rb.transform : m_Collider.transform;
        }
    }

    public static implicit operator bool(RaycastHit2D hit) => hit.m_Collider != null;
}
