using Brevanollo.Engine.Hosting;

namespace Brevanollo.Engine.Tweening;

/// <summary>Advances tweens and delayed calls in the Tweens phase; shutting down kills every tween.</summary>
public sealed class TweenModule : IEngineModule
{
    static readonly Action s_Tick = Tick;

    public int Order => 300;

    public void Install()
    {
        TweenManager.Clear();
        EngineLoop.Register(FramePhase.Tweens, 0, s_Tick);
    }

    public void Shutdown()
    {
        EngineLoop.Unregister(FramePhase.Tweens, s_Tick);
        TweenManager.Clear();
    }

    static void Tick() => TweenManager.Update(Time.deltaTime, Time.unscaledDeltaTime);
}
