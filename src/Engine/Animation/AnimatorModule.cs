/*
 * Ticks the registered animators in the engine loop's animation phase. Add and Remove change the
 * list and mark it dirty; Tick walks an array copied from it, so either may be called mid-pass
 * without breaking the loop.
 */
using Brevanollo.Engine.Hosting;

namespace Brevanollo.Engine;

/// <summary>Advances the enabled animators once a frame at the start of the animation phase.</summary>
public sealed class AnimatorModule : IEngineModule
{
    private static readonly List<Animator> s_animators = new();
    private static Animator[] s_snapshot = [];
    private static bool s_dirty;

    public int Order => 500;

    public void Install() => EngineLoop.Register(FramePhase.Animation, 0, Tick);

    public void Shutdown()
    {
        s_animators.Clear();
        s_snapshot = [];
        s_dirty = false;
    }

    internal static void Add(Animator a)
    {
        s_animators.Add(a);
        s_dirty = true;
    }

    internal static void Remove(Animator a)
    {
        s_animators.Remove(a);
        s_dirty = true;
    }

    internal static void Tick()
    {
        if (s_dirty)
        {
            s_snapshot = s_animators.ToArray();
            s_dirty = false;
        }
        foreach (var a in s_snapshot)
        {
            // An animator removed earlier in this pass is still in the array.
            if (!a || !a.isActiveAndEnabled)
                continue;
            // Caught per animator, so one failure doesn't stop the rest.
            try { a.Tick(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
