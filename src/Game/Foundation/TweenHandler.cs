using Brevanollo.Engine.Tweening;

/// <summary>Running tweens filed under a text key or a type key, so all tweens of one key can be stopped together.</summary>
public static class TweenHandler
{
    /// <summary>The tweens filed under one key, in the order filed, each once.</summary>
    public class TweenMemory
    {
        public readonly List<Tween> ListTween = new();

        public void AddTween(Tween tw)
        {
            if (!ListTween.Contains(tw))
            {
                ListTween.Add(tw);
            }
        }

        /// <summary>Stops every tween where it stands; the list is kept.</summary>
        public void KillAll()
        {
            foreach (var tween in ListTween)
            {
                tween.Kill();
            }
        }
    }

    private static readonly Dictionary<string, TweenMemory> s_TweenTable = new();
    private static readonly Dictionary<Type, TweenMemory> t_TweenTable = new();

    public static void AddTween(Tween tw, string obj) => MemoryOf(s_TweenTable, obj).AddTween(tw);

    public static void AddTweener(string obj, Tweener Tweener) => MemoryOf(s_TweenTable, obj).AddTween(Tweener);

    public static void AddTweener(Type obj, Tweener Tweener) => MemoryOf(t_TweenTable, obj).AddTween(Tweener);

    public static void KillAllTween(string obj)
    {
        if (s_TweenTable.TryGetValue(obj, out var memory))
        {
            memory.KillAll();
        }
    }

    public static void KillAllTween(Type obj)
    {
        if (t_TweenTable.TryGetValue(obj, out var memory))
        {
            memory.KillAll();
        }
    }

    /// <summary>Forgets the key without stopping its tweens.</summary>
    public static void DeleteTweener(string obj) => s_TweenTable.Remove(obj);

    public static void DeleteTweener(Type obj) => t_TweenTable.Remove(obj);

    private static TweenMemory MemoryOf<TKey>(Dictionary<TKey, TweenMemory> table, TKey key) where TKey : notnull
    {
        if (!table.TryGetValue(key, out var memory))
        {
            memory = new TweenMemory();
            table.Add(key, memory);
        }
        return memory;
    }
}
