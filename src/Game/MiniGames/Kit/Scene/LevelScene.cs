using System.Reflection;

namespace Brevanollo.Levels;

/// <summary>
/// Base of a mini-game scene declared with <see cref="LevelSceneAttribute"/>: <c>XScene.Id</c> and
/// <c>XScene.Name</c> follow from that one declaration.
/// </summary>
public abstract class LevelScene<TSelf> : ISceneBuilder where TSelf : LevelScene<TSelf>
{
    private static readonly LevelSceneAttribute s_declared = typeof(TSelf).GetCustomAttribute<LevelSceneAttribute>()
        ?? throw new InvalidOperationException($"{typeof(TSelf).Name} has no [LevelScene] declaration.");

    /// <summary>The level id the scene declares.</summary>
    public static int Id => s_declared.Id;

    /// <summary>The name the scene is registered by, "&lt;prefix&gt;_&lt;id&gt;_".</summary>
    public static string Name => s_declared.Name;

    public abstract void Build();
}
