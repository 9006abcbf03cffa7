using Brevanollo.Engine.Hosting;

namespace Engine.Tests;

/// <summary>Base of tests that need a running headless host; torn down after each test.</summary>
public abstract class HostTest : IDisposable
{
    protected readonly HeadlessHost Host;
    protected readonly List<string> Logged = new();

    protected HostTest(HostOptions? options = null)
    {
        Host = new HeadlessHost(options ?? new HostOptions { ConsoleLog = false, DiscoverModules = false });
        Debug.logged += (type, text, _) => Logged.Add($"{type}: {text}");
    }

    protected int ExceptionsLogged => Debug.exceptionCount;

    public virtual void Dispose() => Host.Dispose();
}
