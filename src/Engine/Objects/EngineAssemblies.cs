using System.Reflection;

namespace Brevanollo.Engine;

/// <summary>The loaded assemblies that are, or build on, the engine (for attribute and module discovery).</summary>
internal static class EngineAssemblies
{
    private static readonly string s_engineName = typeof(Object).Assembly.GetName().Name!;

    public static IEnumerable<Assembly> All()
    {
        LoadReferencedEngineAssemblies();
        foreach (var asm in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (asm.IsDynamic) continue;
            if (asm == typeof(Object).Assembly || References(asm)) yield return asm;
        }
    }

    /// <summary>
    /// Loads the program's own assemblies that loaded engine assemblies reference but that nothing has touched
    /// yet (the desktop layer of a headless run, say), so their modules and scenes are found too.
    /// </summary>
    private static void LoadReferencedEngineAssemblies()
    {
        var loaded = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var queue = new Queue<Assembly>();
        foreach (var asm in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (asm.IsDynamic) continue;
            loaded.Add(asm.GetName().Name!);
            if (asm == typeof(Object).Assembly || References(asm)) queue.Enqueue(asm);
        }
        while (queue.Count > 0)
        {
            foreach (var name in queue.Dequeue().GetReferencedAssemblies())
            {
                if (name.Name is null || loaded.Contains(name.Name)) continue;
                if (!File.Exists(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))) continue;
                loaded.Add(name.Name);
                Assembly asm;
                try { asm = Assembly.Load(name); }
                catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException) { continue; }
                if (References(asm)) queue.Enqueue(asm);
            }
        }
    }

    private static bool References(Assembly asm)
    {
        foreach (var r in asm.GetReferencedAssemblies())
            if (r.Name == s_engineName) return true;
        return false;
    }

    public static Type[] Types(Assembly asm)
    {
        try
        {
            return asm.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.Where(t => t is not null).ToArray()!;
        }
    }
}
