namespace Brevanollo.Engine;

/// <summary>One point of a 2D contact, copied out of the simulation. The normal points from the other collider towards this one.</summary>
public struct ContactPoint2D
{
    internal Collider2D? m_Collider;
    internal Collider2D? m_OtherCollider;

    public Vector2 point { readonly get; internal set; }
    public Vector2 normal { readonly get; internal set; }
    /// <summary>Velocity of the other body's point relative to this body's point, taken before the solve.</summary>
    public Vector2 relativeVelocity { readonly get; internal set; }
    public float separation { readonly get; internal set; }
    public float normalImpulse { readonly get; internal set; }
    public float tangentImpulse { readonly get; internal set; }
    public bool enabled { readonly get; internal set; }

    /// <summary>The other collider.</summary>
    public readonly Collider2D? collider => m_Collider;
    /// <summary>This collider.</summary>
    public readonly Collider2D? otherCollider => m_OtherCollider;
    public readonly Rigidbody2D? rigidbody => m_Collider != null ? m_Collider.attachedRigidbody : null;
    public readonly Rigidbody2D? otherRigidbody => m_OtherCollider != null ? m_OtherCollider.attachedRigidbody : null;
}
