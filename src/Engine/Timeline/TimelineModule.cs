/*
 * Keeps a static list of directors and ticks the active ones from a callback that Install
 * registers with the engine loop. Add and Remove edit the list and mark it dirty; Tick loops over
 * an array copied from it when dirty, so directors may come and go mid-pass and the change shows
 * on the next Tick.
 */
using Brevanollo.Engine.Hosting;

namespace Brevanollo.Engine.Timeline;

/// <summary>Advances the enabled directors once a frame in the animation phase, after the animators.</summary>
public sealed class TimelineModule : IEngineModule
{
    private static readonly List<PlayableDirector> s_directors = new();
    private static PlayableDirector[] s_snapshot = [];
    private static bool s_dirty;

    public int Order => 510;

    public void Install() => EngineLoop.Register(FramePhase.Animation, 100, Tick);

    public void Shutdown()
    {
        s_directors.Clear();
        s_snapshot = [];
        s_dirty = false;
    }

    internal static void Add(PlayableDirector d)
    {
        s_directors.Add(d);
        s_dirty = true;
    }

    internal static void Remove(PlayableDirector d)
    {
        s_directors.Remove(d);
        s_dirty = true;
    }

    internal static void Tick()
    {
        if (s_dirty)
        {
            s_snapshot = s_directors.ToArray();
            s_dirty = false;
        }
        foreach (var d in s_snapshot)
        {
            if (!d || !d.isActiveAndEnabled)
                continue;
            // A director that throws is logged and the rest still advance.
            try { d.Tick(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
