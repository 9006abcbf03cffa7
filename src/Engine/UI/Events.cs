namespace Brevanollo.Engine.UI;

/// <summary>A list of listeners called in the order they were added; a throwing listener is logged and the rest still run.</summary>
public class UIEvent
{
    readonly List<Action> m_Listeners = new();
    public void AddListener(Action call) { ArgumentNullException.ThrowIfNull(call); m_Listeners.Add(call); }
    public void RemoveListener(Action call) => m_Listeners.Remove(call);
    public void RemoveAllListeners() => m_Listeners.Clear();
    public int listenerCount => m_Listeners.Count;

    public void Invoke()
    {
        if (m_Listeners.Count == 0) return;
        foreach (var l in m_Listeners.ToArray())
        {
            try { l(); } catch (Exception e) { Debug.LogException(e); }
        }
    }
}

/// <summary>Like <see cref="UIEvent"/>, with one argument.</summary>
public class UIEvent<T>
{
    readonly List<Action<T>> m_Listeners = new();
    public void AddListener(Action<T> call) { ArgumentNullException.ThrowIfNull(call); m_Listeners.Add(call); }
    public void RemoveListener(Action<T> call) => m_Listeners.Remove(call);
    public void RemoveAllListeners() => m_Listeners.Clear();
    public int listenerCount => m_Listeners.Count;

    public void Invoke(T arg)
    {
        if (m_Listeners.Count == 0) return;
        foreach (var l in m_Listeners.ToArray())
        {
            try { l(arg); } catch (Exception e) { Debug.LogException(e); }
        }
    }
}
