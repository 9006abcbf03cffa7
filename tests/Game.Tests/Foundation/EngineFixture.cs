using Brevanollo.Engine.Hosting;

namespace Game.Tests.Foundation;

/// <summary>A headless host for one test, with the console lines it logged.</summary>
public abstract class EngineFixture : IDisposable
{
    protected readonly HeadlessHost Host;
    protected readonly List<(LogType Type, string Text)> Logged = new();

    /// <summary>The user data folder of this test when it asked for one of its own, else null.</summary>
    protected readonly string? DataFolder;

    protected EngineFixture(bool ownDataFolder = false)
    {
        if (ownDataFolder)
        {
            DataFolder = Path.Combine(Path.GetTempPath(), "brevanollo-tests-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(DataFolder);
        }
        Host = new HeadlessHost(new HostOptions { ConsoleLog = false, DataFolder = DataFolder });
        Debug.logged += OnLogged;
    }

    public void Dispose()
    {
        Debug.logged -= OnLogged;
        Host.Dispose();
        if (DataFolder != null)
        {
            DataFolders.Override = null;
            Directory.Delete(DataFolder, true);
        }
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
