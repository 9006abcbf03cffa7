namespace Brevanollo.Engine.Hosting;

/// <summary>A pointer driven by code: position in reference-screen pixels and a button.</summary>
public sealed class ScriptedPointer : IPointerSource
{
    public Vector2 Position { get; set; }

    public bool IsDown { get; set; }
}
