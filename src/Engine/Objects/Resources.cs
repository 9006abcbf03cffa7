/*
 * Finds assets by name, first among template builders and then through registered loaders. Lookups
 * start with Discover, which scans the engine's assemblies once for marked builder methods.
 * GetTemplate runs a builder on first use and caches the resulting root, which callers receive
 * directly and not as a copy. Freeing templates empties only that cache, so the builders can make
 * them again.
 */
using System.Reflection;

namespace Brevanollo.Engine;

/// <summary>
/// Marks a static method <c>static GameObject Build()</c> that builds the template loaded by this name.
/// Templates are built once, on first load, outside every scene and inactive; Instantiate copies them.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Assets loaded by name: templates from builder functions, and whatever registered loaders give.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<GameObject>> s_builders = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, GameObject> s_templates = new(StringComparer.Ordinal);
    /// <summary>
    /// Asked in order of registration; the first result of the requested type wins.
    /// </summary>
    private static readonly List<Func<string, Type, Object?>> s_loaders = new();
    private static bool s_discovered;

    /// <summary>Registers a template builder by code (tests, tools).</summary>
    public static void RegisterTemplate(string name, Func<GameObject> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        // The latest registration replaces an earlier one, and a template already built under the
        // name is destroyed so that the next load uses the new builder.
        s_builders[name] = build;
        if (s_templates.Remove(name, out var old)) World.DestroyNow(old);
    }

    /// <summary>Adds a loader for other asset kinds (sprites, clips, texts): returns null when it has none.</summary>
    public static void RegisterLoader(Func<string, Type, Object?> loader) => s_loaders.Add(loader);

    public static bool HasTemplate(string name)
    {
        Discover();
        return s_builders.ContainsKey(name);
    }

    public static T Load<T>(string path) where T : Object => (Load(path, typeof(T)) as T)!;

    public static Object Load(string path) => Load(path, typeof(Object));

    public static Object Load(string path, Type systemTypeInstance)
    {
        Discover();
        // A template answers only requests for GameObject, its base types or a component type. A
        // request for a sprite goes to the loaders even if a template has that name.
        if (s_builders.ContainsKey(path) && (systemTypeInstance.IsAssignableFrom(typeof(GameObject)) || typeof(Component).IsAssignableFrom(systemTypeInstance)))
        {
            var template = GetTemplate(path);
            // A failed build ends the lookup here; the loaders are not asked.
            if (template is null) return null!;
            if (systemTypeInstance.IsAssignableFrom(typeof(GameObject))) return template;
            return template.GetComponent(systemTypeInstance);
        }
        foreach (var loader in s_loaders)
        {
            Object? o;
            try { o = loader(path, systemTypeInstance); }
            catch (Exception e)
            {
                Debug.LogException(e);
                // A loader that throws is logged and the next one gets its turn.
                continue;
            }
            if (o is not null && systemTypeInstance.IsInstanceOfType(o)) return o;
        }
        return null!;
    }

    public static T[] LoadAll<T>(string path) where T : Object
    {
        Discover();
        var result = new List<T>();
        // The added slash keeps the match to whole path parts: "Enemies" finds "Enemies" and
        // "Enemies/Bat" but not "EnemiesOld". An empty path matches all builder names.
        string prefix = path.Length == 0 || path.EndsWith('/') ? path : path + "/";
        // Sorting buffers the keys before the first load, so a builder that registers another
        // template does not disturb the loop.
        var names = s_builders.Keys.Where(k => k == path || k.StartsWith(prefix, StringComparison.Ordinal)).OrderBy(k => k, StringComparer.Ordinal);
        foreach (var n in names)
            if (Load(n, typeof(T)) is T t) result.Add(t);
        return result.ToArray();
    }

    /// <summary>
    /// Loads before it returns, so the request is already done and a completed handler added to it
    /// runs at once.
    /// </summary>
    public static ResourceRequest LoadAsync<T>(string path) where T : Object
    {
        var r = new ResourceRequest(Load<T>(path));
        r.Complete();
        return r;
    }

    /// <summary>Frees built templates; they are built again on the next load.</summary>
    public static AsyncOperation UnloadUnusedAssets()
    {
        foreach (var t in s_templates.Values) World.DestroyNow(t);
        s_templates.Clear();
        var op = new AsyncOperation();
        op.Complete();
        return op;
    }

    public static void UnloadAsset(Object assetToUnload) { }

    private static GameObject? GetTemplate(string name)
    {
        // A cached root that has since been destroyed is built again.
        if (s_templates.TryGetValue(name, out var t) && !t.m_destroyed) return t;
        var build = s_builders[name];
        GameObject? root;
        World.BeginTemplate();
        try
        {
            root = build();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            // A failed build is not cached, so the next load runs the builder again.
            root = null;
        }
        finally
        {
            World.EndTemplate();
        }
        if (root is null) return null;
        // The flag tells a free template root from an object that has joined a parent or a scene;
        // ObjectCloner clears it in both cases.
        if (!root.m_isAsset)
        {
            Debug.LogError($"The template '{name}' must return the root object it built.");
            return null;
        }
        s_templates[name] = root;
        return root;
    }

    private static void Discover()
    {
        if (s_discovered) return;
        // Set before the scan, so a nested call returns at once instead of scanning again.
        s_discovered = true;
        const BindingFlags flags = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var asm in EngineAssemblies.All())
            foreach (var type in EngineAssemblies.Types(asm))
                foreach (var m in type.GetMethods(flags))
                {
                    // A marked method with parameters or another return type is passed over
                    // silently.
                    if (m.GetParameters().Length != 0 || !typeof(GameObject).IsAssignableFrom(m.ReturnType)) continue;
                    foreach (var attr in m.GetCustomAttributes<TemplateAttribute>(false))
                    {
                        var method = m;
                        // TryAdd keeps a builder registered by code before the scan; among marked
                        // methods with the same name, the first one found stays.
                        s_builders.TryAdd(attr.Name, () => (GameObject)method.Invoke(null, null)!);
                    }
                }
    }

    /// <summary>
    /// Without registrations only the built templates go. With it, builders and loaders go too: the
    /// next lookup finds marked methods again, but those added by code must be registered anew.
    /// </summary>
    internal static void Reset(bool registrations)
    {
        foreach (var t in s_templates.Values) World.DestroyNow(t);
        s_templates.Clear();
        if (!registrations) return;
        s_builders.Clear();
        s_loaders.Clear();
        s_discovered = false;
    }
}

/// <summary>A load by name started with LoadAsync.</summary>
public sealed class ResourceRequest : AsyncOperation
{
    internal ResourceRequest(Object? asset) => this.asset = asset!;

    public Object asset { get; }
}
