namespace Brevanollo.Engine.Hosting;

/// <summary>How a host starts the engine.</summary>
public sealed class HostOptions
{
    /// <summary>Install the modules found by reflection (default true).</summary>
    public bool DiscoverModules { get; set; } = true;

    /// <summary>Keeps only the discovered module types this returns true for.</summary>
    public Func<Type, bool>? ModuleFilter { get; set; }

    /// <summary>Modules installed besides the discovered ones (test doubles, host-specific parts).</summary>
    public IList<IEngineModule> ExtraModules { get; } = new List<IEngineModule>();

    /// <summary>Log file; null takes BREVANOLLO_LOG_FILE from the environment, else keeps the current setting.</summary>
    public string? LogFilePath { get; set; }

    /// <summary>User data folder (preferences, settings, analytics); null keeps the current setting.</summary>
    public string? DataFolder { get; set; }

    /// <summary>Echo log lines to the console.</summary>
    public bool ConsoleLog { get; set; } = true;
}
