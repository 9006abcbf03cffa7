namespace Brevanollo.Engine;

/// <summary>
/// The project's named layers beyond the built-in ones, and the collision rules between layers, written once:
/// every host starts with these names and this matrix. "NoCol" passes through everything on "NoCol" and
/// "ColNoCol" and still meets the other layers (walls, floors and triggers on "Default"); "ColNoCol" meets every
/// layer but "NoCol", so things on it stack on each other and on "Default".
/// </summary>
public static class ProjectLayers
{
    public const int NoCol = 6;
    public const int ColNoCol = 7;

    public const string NoColName = "NoCol";
    public const string ColNoColName = "ColNoCol";

    /// <summary>The pairs of layers that never collide (contacts and triggers alike).</summary>
    public static readonly IReadOnlyList<(int A, int B)> IgnoredPairs = new[]
    {
        (NoCol, NoCol),
        (NoCol, ColNoCol),
    };

    /// <summary>Writes the rules into a fresh matrix (every pair colliding).</summary>
    internal static void ApplyCollisionRules()
    {
        foreach (var (a, b) in IgnoredPairs) Physics2D.IgnoreLayerCollision(a, b, true);
    }
}
