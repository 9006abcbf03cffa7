using Brevanollo.Engine.Hosting;

namespace Game.Tests.Shell;

/// <summary>
/// A headless host over a fresh data folder with the first scene loaded and a small level table of test
/// scenes: ids 1, 2, 7, 10, 20, 21 and 176, each on the scene "ShellTest_&lt;id&gt;_".
/// </summary>
public class ShellFixture : IDisposable
{
    public readonly string DataFolder = Path.Combine(Path.GetTempPath(), "brevanollo-shell-" + Guid.NewGuid().ToString("N"));
    public readonly List<(LogType Type, string Text)> Logged = new();
    public HeadlessHost Host { get; private set; } = null!;

    public static readonly int[] LevelIds = { 1, 2, 7, 10, 20, 21, 176 };

    /// <summary>Starts the game; <paramref name="adsJson"/> is written as the ads settings first.</summary>
    public ShellFixture(string? adsJson = "{ \"eventsOnWorkerThread\": false }", bool start = true)
    {
        Directory.CreateDirectory(DataFolder);
        if (adsJson != null) File.WriteAllText(Path.Combine(DataFolder, "ads.json"), adsJson);
        if (start) Start();
    }

    public void Start()
    {
        Host = new HeadlessHost(new HostOptions { ConsoleLog = false, DataFolder = DataFolder });
        Debug.logged += OnLogged;
        Assert.True(Host.LoadScene(StartupScene.Name));
        var table = new LevelConfig();
        foreach (int id in LevelIds) table.ListLevelData.Add(new LevelData { LevelId = id, SceneReference = TestScenes.NameOf(id) });
        Facade.Instance.ConfigController.LevelConfig = table;
    }

    /// <summary>Stops the host (as the game quits) and starts a new one over the same data folder.</summary>
    public void Restart()
    {
        Stop();
        Start();
    }

    public PlayerData Data => Facade.Instance.PlayerData;
    public UIManager UI => UIManager.Instance;
    public LevelManager Levels => GameManager.Instance.LevelManager;

    /// <summary>Loads a level by id and runs frames until its mini-game is enabled.</summary>
    public TestMinigame Load(int id)
    {
        var previous = TestMinigame.Current;
        Levels.LoadScene(id, null);
        Assert.True(Host.RunUntil(() => TestMinigame.Current != null && !ReferenceEquals(TestMinigame.Current, previous)
            && TestMinigame.Current.gameObject.scene.name == TestScenes.NameOf(Data.CurrentLevel)));
        Host.RunFrame();
        return TestMinigame.Current!;
    }

    /// <summary>
    /// Taps a UI element of a screen canvas at its centre through the scripted pointer (two frames), so a hidden,
    /// covered or not interactable button is not pressed.
    /// </summary>
    public void Tap(Component element)
    {
        var rect = (RectTransform)element.transform;
        Vector3 centre = rect.TransformPoint(rect.rect.center);
        Host.TapScreen(new Vector2(centre.x, centre.y));
    }

    /// <summary>
    /// Starts a later run (the first run goes straight into level 1) and plays its splash as a player does: the
    /// digit is tapped once the intro has tilted it; runs until the splash has faded and the home screen shows.
    /// </summary>
    public pfb_Home ToHome()
    {
        PlayerPrefs.SetInt("OpenGame", 1);
        Restart();
        var digit = Object.FindObjectOfType<TwoNum>()!;
        var splash = digit.transform.parent.gameObject;
        Host.RunSeconds(3);
        Host.TapScreen(new Vector2(digit.transform.position.x, digit.transform.position.y));
        Assert.True(Host.RunUntil(() => !splash.activeSelf, 5), "the splash did not end");
        Assert.True(UI.pfb_Home.IsInteractable());
        return UI.pfb_Home;
    }

    /// <summary>Counts raises of an event of the bus from now on.</summary>
    public Func<int> Count(string eventName)
    {
        int n = 0;
        EventHandler.RegisterEvent(eventName, () => n++);
        return () => n;
    }

    public IEnumerable<string> Lines(LogType type) => Logged.Where(l => l.Type == type).Select(l => l.Text);

    void OnLogged(LogType type, string text, Object? context)
    {
        lock (Logged) Logged.Add((type, text));
    }

    void Stop()
    {
        if (Host == null) return;
        Debug.logged -= OnLogged;
        Host.Dispose();
        Host = null!;
    }

    public void Dispose()
    {
        Stop();
        try { Directory.Delete(DataFolder, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        GC.SuppressFinalize(this);
    }
}
