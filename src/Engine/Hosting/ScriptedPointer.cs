namespace Brevanollo.Engine.Hosting;

/// <summary>A pointer driven by code: position in reference-screen pixels (held inside the screen, as a finger
/// is) and a button.</summary>
public sealed class ScriptedPointer : IPointerSource
{
    Vector2 _position;

    public Vector2 Position { get => _position; set => _position = Input.OnScreen(value); }

    public bool IsDown { get; set; }
}
