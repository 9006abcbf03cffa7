using System.Reflection;

namespace Brevanollo.Engine;

/// <summary>The loaded assemblies that are, or build on, the engine (for attribute and module discovery).</summary>
internal static class EngineAssemblies
{
    private static readonly string s_engineName = typeof(Object).Assembly.GetName().Name!;

    public static IEnumerable<Assembly> All()
    {
        foreach (var asm in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (asm.IsDynamic) continue;
            if (asm == typeof(Object).Assembly) { yield return asm; continue; }
            bool refs = false;
            foreach (var r in asm.GetReferencedAssemblies())
                if (r.Name == s_engineName) { refs = true; break; }
            if (refs) yield return asm;
        }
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
