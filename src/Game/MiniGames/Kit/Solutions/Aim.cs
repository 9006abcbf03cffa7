namespace Brevanollo.Levels;

/// <summary>What solutions read of a scene to aim, beyond positions.</summary>
public static class Aim
{
    /// <summary>The pieces nearest the camera first, so each one pressed lies on top of the loose ones.</summary>
    public static List<T> TopFirst<T>(IEnumerable<T> pieces) where T : Component
        => pieces.OrderBy(p => p.transform.position.z).ToList();

    /// <summary>The pieces of a type in the scene, ordered by name.</summary>
    public static List<T> ByName<T>() where T : Component
    {
        var pieces = new List<T>(Object.FindObjectsOfType<T>());
        pieces.Sort((a, b) => string.CompareOrdinal(a.name, b.name));
        return pieces;
    }
}
