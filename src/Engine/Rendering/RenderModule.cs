/*
 * Hooks rendering into the engine loop. Install registers Simulate, which advances particle
 * systems and trails, for late update, and RenderPipeline.RenderFrame for the render phase.
 * Shutdown empties the static state those steps work on.
 */
using Brevanollo.Engine.Hosting;

namespace Brevanollo.Engine;

/// <summary>Simulates particles and trails in late update and draws the frame in the render phase.</summary>
public sealed class RenderModule : IEngineModule
{
    public int Order => 200;

    public void Install()
    {
        EngineLoop.Register(FramePhase.LateUpdate, 1000, Simulate);
        EngineLoop.Register(FramePhase.Render, 0, RenderPipeline.RenderFrame);
    }

    static void Simulate()
    {
        float dt = Time.deltaTime;
        var systems = ParticleSystem.s_Systems;
        // Runs backwards so that removing a null entry shifts only entries already visited.
        for (int i = systems.Count - 1; i >= 0; i--)
        {
            var s = systems[i];
            if (s == null) { systems.RemoveAt(i); continue; }
            s.Step(s.main.useUnscaledTime ? Time.unscaledDeltaTime : dt);
        }
        var trails = TrailRenderer.s_Trails;
        for (int i = trails.Count - 1; i >= 0; i--)
        {
            var t = trails[i];
            if (t == null) { trails.RemoveAt(i); continue; }
            t.Step(dt);
        }
    }

    public void Shutdown()
    {
        // These lists are static, so their entries would otherwise outlive the module.
        Renderer.s_All.Clear();
        ParticleSystem.s_Systems.Clear();
        TrailRenderer.s_Trails.Clear();
        Shader.ResetGlobals();
        Sprite.ClearArtCache();
    }
}
