namespace Brevanollo.Engine.UI;

/// <summary>
/// A list of listeners called in the order they were added; a throwing listener is logged and the rest still
/// run. Listeners added while a scene or a template is being built are the object's own (as if bound in an
/// editor): a copy made by Instantiate gets them, pointed at the copied objects. Listeners added at run time
/// stay with the event they were added to.
/// </summary>
[Serializable]
public class UIEvent
{
    readonly List<Action> m_Built = new();
    [NonSerialized] readonly List<Action> m_Listeners = new();

    public void AddListener(Action call)
    {
        ArgumentNullException.ThrowIfNull(call);
        (World.BuildingObjects ? m_Built : m_Listeners).Add(call);
    }

    public void RemoveListener(Action call)
    {
        if (!m_Listeners.Remove(call)) m_Built.Remove(call);
    }

    public void RemoveAllListeners()
    {
        m_Built.Clear();
        m_Listeners.Clear();
    }

    public int listenerCount => m_Built.Count + m_Listeners.Count;

    public void Invoke()
    {
        if (listenerCount == 0) return;
        foreach (var l in Snapshot())
        {
            try { l(); } catch (Exception e) { Debug.LogException(e); }
        }
    }

    Action[] Snapshot() => m_Built.Count == 0 ? m_Listeners.ToArray() : [.. m_Built, .. m_Listeners];
}

/// <summary>Like <see cref="UIEvent"/>, with one argument.</summary>
[Serializable]
public class UIEvent<T>
{
    readonly List<Action<T>> m_Built = new();
    [NonSerialized] readonly List<Action<T>> m_Listeners = new();

    public void AddListener(Action<T> call)
    {
        ArgumentNullException.ThrowIfNull(call);
        (World.BuildingObjects ? m_Built : m_Listeners).Add(call);
    }

    public void RemoveListener(Action<T> call)
    {
        if (!m_Listeners.Remove(call)) m_Built.Remove(call);
    }

    public void RemoveAllListeners()
    {
        m_Built.Clear();
        m_Listeners.Clear();
    }

    public int listenerCount => m_Built.Count + m_Listeners.Count;

    public void Invoke(T arg)
    {
        if (listenerCount == 0) return;
        foreach (var l in Snapshot())
        {
            try { l(arg); } catch (Exception e) { Debug.LogException(e); }
        }
    }

    Action<T>[] Snapshot() => m_Built.Count == 0 ? m_Listeners.ToArray() : [.. m_Built, .. m_Listeners];
}
