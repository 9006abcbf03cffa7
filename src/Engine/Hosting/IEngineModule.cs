namespace Brevanollo.Engine.Hosting;

/// <summary>
/// An engine part with a slot in the frame loop. Found by reflection over the loaded assemblies when a host
/// starts, installed in <see cref="Order"/> then type-name order, shut down in reverse when the host is torn
/// down. Needs a public parameterless constructor.
/// </summary>
public interface IEngineModule
{
    int Order { get; }

    /// <summary>Registers ticks with <see cref="EngineLoop.Register"/> and sets hooks.</summary>
    void Install();

    /// <summary>Clears every static the module owns, so the next host starts clean.</summary>
    void Shutdown();
}

/// <summary>Leaves a module out of discovery (for modules a host installs itself, or test doubles).</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ManualModuleAttribute : Attribute { }
