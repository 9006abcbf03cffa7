using Brevanollo.Engine.Hosting;
using Brevanollo.Levels;

namespace Game.Tests.Levels;

/// <summary>
/// The game started headless over a fresh data folder with one level scene loaded, the scripted pointer as
/// <see cref="Driver"/>, and a count of "win_game".
/// </summary>
public sealed class LevelFixture : IDisposable
{
    private readonly string m_folder = Path.Combine(Path.GetTempPath(), "brevanollo-test-" + Guid.NewGuid().ToString("N"));
    private readonly Action m_onWin;

    /// <param name="scene">The scene to load.</param>
    /// <param name="build">When given, the scene is registered under <paramref name="scene"/> with this builder
    /// first (a test scene).</param>
    /// <param name="adsJson">When given, written as the ads settings before the game starts.</param>
    public LevelFixture(string scene, Action? build = null, string? adsJson = null)
    {
        Directory.CreateDirectory(m_folder);
        if (adsJson is not null) File.WriteAllText(Path.Combine(m_folder, "ads.json"), adsJson);
        Host = new HeadlessHost(new HostOptions { ConsoleLog = false, DataFolder = m_folder });
        Assert.True(Host.LoadScene(StartupScene.Name));
        m_onWin = () => Wins++;
        EventHandler.RegisterEvent(EventID.m_win_game, m_onWin);
        if (build is not null) SceneManager.Register(scene, build);
        Assert.True(Host.LoadScene(scene));
        Host.RunFrames(2);
        Driver = ScriptedLevelDriver.For(Host);
    }

    public HeadlessHost Host { get; }
    public ILevelDriver Driver { get; }
    public int Wins { get; private set; }

    public void Dispose()
    {
        EventHandler.UnregisterEvent(EventID.m_win_game, m_onWin);
        Host.Dispose();
        try { Directory.Delete(m_folder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
