namespace Brevanollo.Engine.Hosting;

/// <summary>
/// Creates the engine world and tears it down. One host at a time. A host drives frames by calling
/// <see cref="Frame"/> with the real seconds since the previous frame; the headless host does this with a
/// fake clock, the desktop window with its real clock and its mouse as <see cref="PointerSource"/>.
/// </summary>
public abstract class EngineHost : IDisposable
{
    private readonly List<IEngineModule> m_modules = new();
    private bool m_disposed;

    /// <summary>Environment variable naming the log file when the options name none.</summary>
    public const string LogFileVariable = "BREVANOLLO_LOG_FILE";

    /// <summary>The running host, or null.</summary>
    public static EngineHost? Current { get; private set; }

    /// <summary>True for hosts without a window (tests, tools, --headless).</summary>
    public bool IsHeadless { get; }

    /// <summary>Set when the game asks to quit (Application.Quit); the window closes, scripts stop.</summary>
    public bool QuitRequested { get; private set; }

    public IReadOnlyList<IEngineModule> Modules => m_modules;

    public IRealClock Clock { get; }

    protected EngineHost(IRealClock clock, bool headless, HostOptions? options)
    {
        if (Current is not null) throw new InvalidOperationException("An engine host is already running; dispose it first.");
        options ??= new HostOptions();
        Clock = clock;
        IsHeadless = headless;
        ResetStatics(false);
        Debug.consoleOutput = options.ConsoleLog;
        var logFile = options.LogFilePath ?? Environment.GetEnvironmentVariable(LogFileVariable);
        if (!string.IsNullOrEmpty(logFile)) Debug.logFilePath = logFile;
        if (options.DataFolder is not null) DataFolders.Override = options.DataFolder;
        Time.Reset(clock);
        Current = this;
        try
        {
            EngineLoop.InstallCore();
            InstallModules(options);
        }
        catch
        {
            ResetStatics(true);
            Current = null;
            throw;
        }
    }

    private void InstallModules(HostOptions options)
    {

        var modules = new List<IEngineModule>();
        if (options.DiscoverModules)
        {
            foreach (var type in FindModuleTypes())
            {
                if (options.ModuleFilter is { } filter && !filter(type)) continue;
                try { modules.Add((IEngineModule)Activator.CreateInstance(type)!); }
                catch (Exception e) { Debug.LogException(e); }
            }
        }
        modules.AddRange(options.ExtraModules);
        modules.Sort(static (a, b) => a.Order != b.Order
            ? a.Order.CompareTo(b.Order)
            : string.CompareOrdinal(a.GetType().FullName, b.GetType().FullName));
        foreach (var m in modules)
        {
            try
            {
                m.Install();
                m_modules.Add(m);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    /// <summary>Module types of the loaded engine assemblies (public parameterless constructor, not manual).</summary>
    public static List<Type> FindModuleTypes()
    {
        var result = new List<Type>();
        foreach (var asm in EngineAssemblies.All())
            foreach (var t in EngineAssemblies.Types(asm))
            {
                if (t.IsAbstract || t.IsInterface || !typeof(IEngineModule).IsAssignableFrom(t)) continue;
                if (t.IsDefined(typeof(ManualModuleAttribute), false) || t.GetConstructor(Type.EmptyTypes) is null) continue;
                result.Add(t);
            }
        return result;
    }

    /// <summary>The pointer the engine polls each frame.</summary>
    public IPointerSource? PointerSource
    {
        get => Input.Source;
        set => Input.Source = value;
    }

    /// <summary>Runs one frame with the given real seconds since the previous frame.</summary>
    public void Frame(double realDeltaSeconds)
    {
        ObjectDisposedException.ThrowIf(m_disposed, this);
        EngineLoop.Frame(realDeltaSeconds);
    }

    /// <summary>Asks the host to stop (the game's quit).</summary>
    public static void RequestQuit()
    {
        if (Current is not null) Current.QuitRequested = true;
    }

    /// <summary>OnApplicationQuit, then every object destroyed, modules shut down in reverse, statics cleared.</summary>
    public void Dispose()
    {
        if (m_disposed) return;
        m_disposed = true;
        try
        {
            Application.NotifyQuitting();
            SendApplicationQuit();
            SceneManager.DestroyAll();
            Resources.Reset(false);
            World.EndOfFrame();
            for (int i = m_modules.Count - 1; i >= 0; i--)
            {
                try { m_modules[i].Shutdown(); }
                catch (Exception e) { Debug.LogException(e); }
            }
            m_modules.Clear();
        }
        finally
        {
            ResetStatics(true);
            Current = null;
            GC.SuppressFinalize(this);
            CollectTheOldWorld();
        }
    }

    /// <summary>Heap size above which a disposed host's garbage is collected at once.</summary>
    public const long CollectAboveBytes = 512L << 20;

    /// <summary>
    /// The disposed world's textures and buffers are garbage, mostly on the large-object heap, which the collector
    /// takes back only at full collections; processes that make host after host (tests, tools) would grow by
    /// gigabytes before one comes. Once the heap is large, one compacting full collection frees it now.
    /// </summary>
    private static void CollectTheOldWorld()
    {
        if (GC.GetTotalMemory(false) < CollectAboveBytes) return;
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private static void SendApplicationQuit()
    {
        var all = new List<MonoBehaviour>();
        World.FindAll(typeof(MonoBehaviour), false, all);
        foreach (var mb in all)
            if (!mb.m_destroyed && mb.HasCallback(Callback.OnApplicationQuit)) mb.Call(Callback.OnApplicationQuit);
    }

    private static void ResetStatics(bool all)
    {
        EngineLoop.Reset();
        World.Reset();
        Routines.Reset();
        TimedCalls.Reset();
        SceneManager.Reset(all);
        if (all) Resources.Reset(true);
        Input.Reset();
        PointerRouting.Reset();
        Camera.ResetAll();
        LayerMask.ResetNames();
        Transform.PoseChanged = null;
        Transform.SuppressPoseChanged = false;
        RectTransform.RectChanged = null;
        Time.Reset(new StopwatchClock());
        Debug.ResetState(all);
    }
}
