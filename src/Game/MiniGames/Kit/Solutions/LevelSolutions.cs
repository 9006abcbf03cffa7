namespace Brevanollo.Levels;

/// <summary>Finds the solution of each level scene among the game's types.</summary>
public static class LevelSolutions
{
    private static Dictionary<string, Type>? s_byScene;

    /// <summary>A new solution for the scene, or null when the scene has none.</summary>
    public static ILevelSolution? For(string sceneName)
    {
        s_byScene ??= Scan();
        return s_byScene.TryGetValue(sceneName, out var type) ? (ILevelSolution)Activator.CreateInstance(type)! : null;
    }

    public static IReadOnlyCollection<string> Scenes => (s_byScene ??= Scan()).Keys;

    private static Dictionary<string, Type> Scan()
    {
        var map = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var type in typeof(LevelSolutions).Assembly.GetTypes())
        {
            if (type.IsAbstract || !typeof(ILevelSolution).IsAssignableFrom(type)) continue;
            if (type.GetConstructor(Type.EmptyTypes) is null) continue;
            var solution = (ILevelSolution)Activator.CreateInstance(type)!;
            if (!map.TryAdd(solution.SceneName, type))
                throw new InvalidOperationException($"Two solutions for scene {solution.SceneName}: {map[solution.SceneName].Name} and {type.Name}.");
        }
        return map;
    }
}
