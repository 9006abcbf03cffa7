using Brevanollo.Engine.Hosting;

namespace Game.Tests.Foundation;

/// <summary>A headless host for one test, with the console lines it logged.</summary>
public abstract class EngineFixture : IDisposable
{
    protected readonly HeadlessHost Host = new(new HostOptions { ConsoleLog = false });
    protected readonly List<(LogType Type, string Text)> Logged = new();

    protected EngineFixture()
    {
        Debug.logged += OnLogged;
    }

    public void Dispose()
    {
        Debug.logged -= OnLogged;
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected IEnumerable<string> LinesOf(LogType type) => Logged.Where(l => l.Type == type).Select(l => l.Text);

    private void OnLogged(LogType type, string text, Object? context)
    {
        lock (Logged)
        {
            Logged.Add((type, text));
        }
    }
}
