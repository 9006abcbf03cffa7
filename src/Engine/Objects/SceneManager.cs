/*
 * Keeps a registry of scene builders, a list of loaded scenes and a queue of load requests, and
 * moves scenes between them. A load call only finds an entry and queues it; ProcessPendingLoads
 * later hands it to Load, which builds the scene and passes its roots to World to be woken.
 * Unloading, by contrast, happens inside the call. While a builder runs, s_building routes new
 * objects to its scene and the loading flag keeps them asleep. The state is static and unlocked,
 * so the order of steps in Load and Unload is what keeps callbacks seeing consistent lists.
 */
using System.Reflection;

namespace Brevanollo.Engine;

/// <summary>
/// Scenes by name. A load requested in one frame is carried out at the start of a later frame: objects not
/// kept are disabled and destroyed, the scene is built with activation held, then every new object wakes
/// (Awake, OnEnable) and sceneLoaded is raised.
/// </summary>
public static class SceneManager
{
    /// <summary>
    /// Holds a factory and not a builder, because a scene can be loaded many times and create runs
    /// once for each load.
    /// </summary>
    private sealed class Entry(string name, int buildIndex, Func<ISceneBuilder?> create)
    {
        public readonly string name = name;
        public readonly int buildIndex = buildIndex;
        public readonly Func<ISceneBuilder?> create = create;
    }

    /// <summary>
    /// Keeps the entry found at request time, so registering the name again does not alter a load
    /// already queued.
    /// </summary>
    private sealed class Request(Entry entry, LoadSceneMode mode, AsyncOperation op)
    {
        public readonly Entry entry = entry;
        public readonly LoadSceneMode mode = mode;
        public readonly AsyncOperation op = op;
    }

    /// <summary>
    /// The persistent scene, once made, sits at index 0 and the others follow in creation order.
    /// World's name and tag searches walk this list, so its order decides which match they return.
    /// </summary>
    internal static readonly List<SceneData> s_scenes = new();
    private static readonly Dictionary<string, Entry> s_registry = new(StringComparer.Ordinal);
    private static readonly List<Request> s_pending = new();
    /// <summary>
    /// Null when no scene is active, for example after the active one was unloaded; GetActiveScene
    /// and SceneForNewObjects then make a default scene.
    /// </summary>
    private static SceneData? s_active;
    private static SceneData? s_building;
    private static SceneData? s_ddol;
    /// <summary>
    /// Next value for SceneData.order, which sorts roots of different scenes in
    /// Transform.CompareHierarchyOrder. Numbers are not reused before Reset.
    /// </summary>
    private static int s_order;
    private static bool s_discovered;

    public static event Action<Scene, LoadSceneMode>? sceneLoaded;

    public static event Action<Scene>? sceneUnloaded;

    public static event Action<Scene, Scene>? activeSceneChanged;

    /// <summary>Loaded scenes, not counting the one that keeps objects across loads.</summary>
    public static int sceneCount
    {
        get
        {
            int n = 0;
            foreach (var s in s_scenes) if (!s.dontDestroyOnLoad) n++;
            return n;
        }
    }

    public static int sceneCountInBuildSettings
    {
        get
        {
            Discover();
            int n = 0;
            foreach (var e in s_registry.Values) if (e.buildIndex >= 0) n++;
            return n;
        }
    }

    /// <summary>Registers a scene by code (tests, tools). Attribute-marked classes are found without this.</summary>
    public static void Register(string name, Action build, int buildIndex = -1)
    {
        ArgumentNullException.ThrowIfNull(build);
        // Replaces an entry of the same name, while Discover only adds missing names. A scene
        // registered by code therefore wins over a marked class whichever comes first.
        s_registry[name] = new Entry(name, buildIndex, () => new ActionBuilder(build));
    }

    public static bool IsRegistered(string name)
    {
        Discover();
        return s_registry.ContainsKey(name);
    }

    /// <summary>Names of every registered scene, sorted.</summary>
    public static string[] RegisteredSceneNames()
    {
        Discover();
        var names = s_registry.Keys.ToArray();
        Array.Sort(names, StringComparer.Ordinal);
        return names;
    }

    private sealed class ActionBuilder(Action build) : ISceneBuilder
    {
        public void Build() => build();
    }

    /// <summary>
    /// Reading this can change state: with no active scene it creates "Untitled" and makes it
    /// active.
    /// </summary>
    public static Scene GetActiveScene() => s_active is null ? new Scene(EnsureDefault()) : new Scene(s_active);

    public static bool SetActiveScene(Scene scene)
    {
        if (scene.m_data is null || !scene.m_data.isLoaded || scene.m_data.dontDestroyOnLoad) return false;
        // Taken before s_active is overwritten, since handlers receive both scenes. They run
        // directly here, so what a handler throws reaches the caller, and the event is raised even
        // if the scene was already active.
        var old = GetActiveScene();
        s_active = scene.m_data;
        activeSceneChanged?.Invoke(old, scene);
        return true;
    }

    /// <summary>
    /// With duplicate names the earliest scene in the list wins; no match gives a default Scene,
    /// not an exception.
    /// </summary>
    public static Scene GetSceneByName(string name)
    {
        foreach (var s in s_scenes)
            if (!s.dontDestroyOnLoad && s.name == name) return new Scene(s);
        return default;
    }

    /// <summary>
    /// The index skips the persistent scene: if that is entry 0 of the list, index 0 returns entry
    /// 1. Negative or too large values never match and end in the exception.
    /// </summary>
    public static Scene GetSceneAt(int index)
    {
        int i = 0;
        foreach (var s in s_scenes)
        {
            if (s.dontDestroyOnLoad) continue;
            if (i++ == index) return new Scene(s);
        }
        throw new ArgumentException("Invalid scene index.", nameof(index));
    }

    public static Scene GetSceneByBuildIndex(int buildIndex)
    {
        foreach (var s in s_scenes)
            if (!s.dontDestroyOnLoad && s.buildIndex == buildIndex) return new Scene(s);
        return default;
    }

    /// <summary>Creates an empty loaded scene at run time.</summary>
    public static Scene CreateScene(string name)
    {
        // Gets build index -1 and does not become active; the name is not checked for duplicates.
        var s = new SceneData(name, -1) { order = s_order++ };
        s_scenes.Add(s);
        return new Scene(s);
    }

    /// <summary>
    /// Only roots belong to a scene's list, so a child is left where it is without an error, as is
    /// a move to a default Scene. The root goes to the end of the target's order.
    /// </summary>
    public static void MoveGameObjectToScene(GameObject go, Scene scene)
    {
        if (go.m_transform.m_parent is not null || scene.m_data is null) return;
        go.m_scene?.roots.Remove(go);
        go.m_scene = scene.m_data;
        scene.m_data.roots.Add(go);
    }

    /// <summary>Loads a scene at the start of the next frame.</summary>
    public static void LoadScene(string sceneName, LoadSceneMode mode = LoadSceneMode.Single) => LoadSceneAsync(sceneName, mode);

    public static void LoadScene(int sceneBuildIndex, LoadSceneMode mode = LoadSceneMode.Single) => LoadSceneAsync(sceneBuildIndex, mode);

    /// <summary>Starts loading a scene; the operation is not done before a later frame has built it.</summary>
    public static AsyncOperation LoadSceneAsync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single)
    {
        Discover();
        if (!s_registry.TryGetValue(sceneName, out var entry))
        {
            // A miss clears the flag to force one more scan, which picks up assemblies loaded
            // since the last one. Entries already present survive because Discover uses TryAdd.
            s_discovered = false;
            Discover();
            if (!s_registry.TryGetValue(sceneName, out entry))
            {
                Debug.LogError($"Scene '{sceneName}' couldn't be loaded because it is not registered.");
                return null!;
            }
        }
        return Enqueue(entry, mode);
    }

    public static AsyncOperation LoadSceneAsync(int sceneBuildIndex, LoadSceneMode mode = LoadSceneMode.Single)
    {
        Discover();
        foreach (var e in s_registry.Values)
            if (e.buildIndex == sceneBuildIndex) return Enqueue(e, mode);
        Debug.LogError($"Scene with build index {sceneBuildIndex} couldn't be loaded because it is not registered.");
        return null!;
    }

    /// <summary>
    /// Requests are not merged: asking twice for one scene queues two loads, each with its own
    /// operation.
    /// </summary>
    private static AsyncOperation Enqueue(Entry entry, LoadSceneMode mode)
    {
        var op = new AsyncOperation();
        s_pending.Add(new Request(entry, mode, op));
        return op;
    }

    public static AsyncOperation UnloadSceneAsync(string sceneName) => UnloadSceneAsync(GetSceneByName(sceneName));

    public static AsyncOperation UnloadSceneAsync(Scene scene)
    {
        // The work is finished before this returns, so the operation comes back already complete.
        // A default Scene or the persistent one is left alone, yet its operation completes too.
        var op = new AsyncOperation();
        if (scene.m_data is { dontDestroyOnLoad: false } data)
        {
            Unload(data);
            if (ReferenceEquals(s_active, data)) s_active = FirstNormalScene();
        }
        op.Complete();
        return op;
    }

    // ---- engine side ------------------------------------------------------------------------------

    /// <summary>The scene new objects go to: the one being built, else the active one.</summary>
    /// <summary>A scene's builder is running.</summary>
    internal static bool Building => s_building is not null;

    /// <summary>
    /// The scene under construction comes first, so an additive load fills its own scene although
    /// another one stays active.
    /// </summary>
    internal static SceneData SceneForNewObjects() => s_building ?? s_active ?? EnsureDefault();

    internal static void MoveToDontDestroyOnLoad(GameObject root)
    {
        s_ddol ??= CreateDontDestroyScene();
        if (ReferenceEquals(root.m_scene, s_ddol) || root.m_isAsset) return;
        var from = root.m_scene;
        from?.roots.Remove(root);
        root.m_scene = s_ddol;
        s_ddol.roots.Add(root);
        // The root has left the roots of the scene being built, so it is noted here. IsHeld then
        // still keeps it asleep, and Load wakes it together with that scene.
        if (from is { loading: true }) from.wakeWithScene.Add(root);
    }

    private static SceneData CreateDontDestroyScene()
    {
        // Order -1 lies below every number s_order hands out, so persistent roots sort before all
        // others.
        var s = new SceneData("DontDestroyOnLoad", -1) { dontDestroyOnLoad = true, order = -1 };
        s_scenes.Insert(0, s);
        return s;
    }

    /// <summary>
    /// Makes the new scene active without raising activeSceneChanged.
    /// </summary>
    private static SceneData EnsureDefault()
    {
        var s = new SceneData("Untitled", -1) { order = s_order++ };
        s_scenes.Add(s);
        s_active = s;
        return s;
    }

    private static SceneData? FirstNormalScene()
    {
        foreach (var s in s_scenes) if (!s.dontDestroyOnLoad) return s;
        return null;
    }

    /// <summary>Frame start: carries out the loads requested in earlier frames.</summary>
    internal static void ProcessPendingLoads()
    {
        if (s_pending.Count == 0) return;
        // The count is fixed on entry, so loads requested by callbacks during this pass wait for
        // the next one. With A, held B and C queued, A's load may append X: A and C are removed, n
        // falls from 3 to 1, and the loop stops with B and X left.
        int n = s_pending.Count;
        for (int i = 0; i < n && i < s_pending.Count; i++)
        {
            var r = s_pending[i];
            if (!r.op.allowSceneActivation)
            {
                // A request that may not activate yet stays queued at 0.9, and later requests can
                // overtake it.
                r.op.progress = 0.9f;
                continue;
            }
            // Taken out before Load runs its callbacks. Stepping i and n back keeps the next
            // request from being skipped and the new ones out of reach.
            s_pending.RemoveAt(i);
            i--;
            n--;
            Load(r);
        }
    }

    private static void Load(Request r)
    {
        if (r.mode == LoadSceneMode.Single)
        {
            // Goes backwards because Unload removes the entry. Callbacks may remove further
            // scenes, hence the second range check inside.
            for (int i = s_scenes.Count - 1; i >= 0; i--)
            {
                if (i >= s_scenes.Count) continue;
                var s = s_scenes[i];
                if (!s.dontDestroyOnLoad) Unload(s);
            }
        }
        var scene = new SceneData(r.entry.name, r.entry.buildIndex) { order = s_order++, loading = true };
        s_scenes.Add(scene);
        // Read after the unloads, so when they removed the active scene the handlers get a default
        // Scene as the previous one.
        var previousActive = s_active;
        if (r.mode == LoadSceneMode.Single || s_active is null) s_active = scene;
        // Saved and put back in the finally block, so a build nested in another returns new
        // objects to the outer scene.
        var outer = s_building;
        s_building = scene;
        try
        {
            var builder = r.entry.create();
            builder?.Build();
        }
        catch (Exception e)
        {
            // A failing builder does not cancel the load: what it had built so far is still woken
            // and sceneLoaded is still raised.
            Debug.LogException(e);
        }
        finally
        {
            s_building = outer;
            // Must be cleared before ActivateRoots, which passes over roots that IsHeld still
            // reports as held.
            scene.loading = false;
        }
        Time.LevelLoaded();
        // A copy, since Awake can create, move or destroy roots while the list is walked.
        var wake = new List<GameObject>(scene.roots);
        wake.AddRange(scene.wakeWithScene);
        scene.wakeWithScene.Clear();
        World.ActivateRoots(wake);
        // Completed after the objects have woken and before the events, so handlers find the
        // operation done.
        r.op.Complete();
        if (!ReferenceEquals(previousActive, s_active) && activeSceneChanged is { } changed)
            Hosting.EngineLoop.Guard(() => changed(previousActive is null ? default : new Scene(previousActive), new Scene(scene)));
        if (sceneLoaded is { } loaded) Hosting.EngineLoop.Guard(() => loaded(new Scene(scene), r.mode));
    }

    private static void Unload(SceneData s)
    {
        // Runs while the scene is still listed and marked loaded, so OnDisable and OnDestroy can
        // still find it. The event comes last, when the scene is gone from the list.
        DestroyRoots(s);
        s.roots.Clear();
        s.isLoaded = false;
        s_scenes.Remove(s);
        if (ReferenceEquals(s_active, s)) s_active = null;
        if (sceneUnloaded is { } unloaded) Hosting.EngineLoop.Guard(() => unloaded(new Scene(s)));
    }

    /// <summary>True while the scene's objects are being built and must not wake yet.</summary>
    internal static bool IsHeld(GameObject root)
    {
        // A root is held either by its own loading scene or by one it left for the persistent
        // scene while being built; the loop covers the second case.
        if (root.m_scene is { loading: true }) return true;
        foreach (var s in s_scenes)
            if (s.loading && s.wakeWithScene.Contains(root)) return true;
        return false;
    }

    /// <summary>Destroys every object of every scene (host teardown).</summary>
    internal static void DestroyAll()
    {
        for (int i = s_scenes.Count - 1; i >= 0; i--)
        {
            if (i >= s_scenes.Count) continue;
            DestroyRoots(s_scenes[i]);
        }
    }

    /// <summary>Destroys a scene's roots, and those its OnDisable/OnDestroy callbacks create meanwhile.</summary>
    private static void DestroyRoots(SceneData s)
    {
        // A root whose OnDestroy creates another in this scene needs a second pass, and so on. The
        // limit of 8 ends a chain that would renew itself forever.
        for (int pass = 0; pass < 8 && s.roots.Count > 0; pass++)
        {
            var roots = s.roots.ToArray();
            foreach (var root in roots) World.DestroyNow(root);
        }
    }

    private static void Discover()
    {
        if (s_discovered) return;
        // Set before the scan, so a call made during it returns at once instead of starting over.
        s_discovered = true;
        foreach (var asm in EngineAssemblies.All())
        {
            foreach (var type in EngineAssemblies.Types(asm))
            {
                if (type.IsAbstract || !typeof(ISceneBuilder).IsAssignableFrom(type)) continue;
                foreach (var attr in type.GetCustomAttributes<SceneAttribute>(false))
                {
                    var t = type;
                    // Each SceneAttribute on a class gives its own entry, and the first entry for
                    // a name stays. The builder may have a non-public constructor, and a new
                    // instance is made per load.
                    s_registry.TryAdd(attr.Name, new Entry(attr.Name, attr.BuildIndex, () => (ISceneBuilder?)Activator.CreateInstance(t, true)));
                }
            }
        }
    }

    /// <summary>
    /// Forgets everything without running OnDestroy; DestroyAll does that and has to come first if
    /// the callbacks matter. Clearing the events lets go of subscribers that static fields would
    /// otherwise keep alive.
    /// </summary>
    internal static void Reset(bool registrations)
    {
        s_scenes.Clear();
        if (registrations) s_registry.Clear();
        s_pending.Clear();
        s_active = s_building = s_ddol = null;
        s_order = 0;
        s_discovered = false;
        sceneLoaded = null;
        sceneUnloaded = null;
        activeSceneChanged = null;
    }
}
