namespace Brevanollo.Engine;

/// <summary>Separation of two colliders: the closest points, the distance (negative when they overlap) and the normal from A to B.</summary>
public struct ColliderDistance2D
{
    public Vector2 pointA { readonly get; set; }
    public Vector2 pointB { readonly get; set; }
    public Vector2 normal { readonly get; set; }
    public float distance { readonly get; set; }
    public bool isValid { readonly get; set; }
    public readonly bool isOverlapped => distance < 0f;
}
