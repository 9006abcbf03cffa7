namespace Brevanollo.Engine;

/// <summary>A loaded scene's own state.</summary>
internal sealed class SceneData
{
    private static int s_nextHandle;

    public readonly string name;
    public readonly int buildIndex;
    public readonly int handle = Interlocked.Increment(ref s_nextHandle);
    public readonly List<GameObject> roots = new();

    /// <summary>Roots built with this scene but moved elsewhere before it finished; they wake with it.</summary>
    public readonly List<GameObject> wakeWithScene = new();
    public int order;
    public bool isLoaded = true;
    public bool loading;
    public bool dontDestroyOnLoad;

    public SceneData(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }
}

/// <summary>A scene: its name, its root objects. Default is no scene (IsValid false).</summary>
public readonly struct Scene : IEquatable<Scene>
{
    internal readonly SceneData? m_data;

    internal Scene(SceneData data) => m_data = data;

    public string name => m_data?.name ?? "";

    public string path => m_data is null ? "" : $"Scenes/{m_data.name}.scene";

    public int buildIndex => m_data?.buildIndex ?? -1;

    public bool isLoaded => m_data is { isLoaded: true, loading: false };

    public int handle => m_data?.handle ?? 0;

    public int rootCount => m_data?.roots.Count ?? 0;

    public bool IsValid() => m_data is not null;

    public GameObject[] GetRootGameObjects() => m_data is null ? Array.Empty<GameObject>() : m_data.roots.ToArray();

    public void GetRootGameObjects(List<GameObject> rootGameObjects)
    {
        rootGameObjects.Clear();
        if (m_data is not null) rootGameObjects.AddRange(m_data.roots);
    }

    public bool Equals(Scene other) => ReferenceEquals(m_data, other.m_data);
    public override bool Equals(object? obj) => obj is Scene s && Equals(s);
    public override int GetHashCode() => handle;
    public static bool operator ==(Scene a, Scene b) => a.Equals(b);
    public static bool operator !=(Scene a, Scene b) => !a.Equals(b);
    public override string ToString() => name;
}

public enum LoadSceneMode { Single, Additive }

/// <summary>
/// Registers a class that builds a scene under the given name. The class implements <see cref="ISceneBuilder"/>.
/// Derived attributes may work the name out from their own arguments.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>Place in the build list (LoadScene by index); -1 for none.</summary>
    public int BuildIndex { get; set; } = -1;
}

/// <summary>Builds a scene's objects, as the editor's scene file would have them (fields set, then Awake).</summary>
public interface ISceneBuilder
{
    void Build();
}

/// <summary>A load in progress; yield it in a routine, or poll <see cref="isDone"/>.</summary>
public class AsyncOperation : YieldInstruction
{
    private Action<AsyncOperation>? m_completed;

    public bool isDone { get; internal set; }

    public float progress { get; internal set; }

    public int priority { get; set; }

    /// <summary>While false the load waits at progress 0.9 and does not build.</summary>
    public bool allowSceneActivation { get; set; } = true;

    public event Action<AsyncOperation> completed
    {
        add
        {
            if (isDone) value(this);
            else m_completed += value;
        }
        remove => m_completed -= value;
    }

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        var c = m_completed;
        m_completed = null;
        if (c is not null) Hosting.EngineLoop.Guard(c, this, null);
    }
}
