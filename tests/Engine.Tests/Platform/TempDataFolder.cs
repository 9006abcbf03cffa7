namespace Engine.Tests.Platform;

/// <summary>A fresh user data folder for one test; the previous folder setting comes back afterwards.</summary>
public sealed class TempDataFolder : IDisposable
{
    readonly string? _previous;

    public TempDataFolder()
    {
        _previous = DataFolders.Override;
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "brevanollo-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        DataFolders.Override = Path;
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        DataFolders.Override = _previous;
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
