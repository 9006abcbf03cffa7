using Brevanollo.Engine.Hosting;

/// <summary>Clears the event bus when the engine shuts down, so no handler outlives its world.</summary>
public sealed class EventTableModule : IEngineModule
{
    public int Order => 0;

    public void Install() { }

    public void Shutdown() => EventHandler.Clear();
}
