namespace Brevanollo.Engine;

/// <summary>Name and version of the engine layer.</summary>
public static class EngineInfo
{
    public const string Name = "Brevanollo Engine";
}
