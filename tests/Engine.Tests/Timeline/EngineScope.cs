/*
 * Ticks the timeline module directly at a fixed 1/60 s step, so 0.5 s is 30 ticks, and shuts the
 * module down on Dispose.
 */
namespace Brevanollo.Engine.Tests.Timeline;

/// <summary>A headless engine for one test.</summary>
internal sealed class EngineScope : IDisposable
{
    public EngineScope()
    {
        Brevanollo.Engine.Time.deltaTime = 1f / 60f;
    }

    public void RunSeconds(double seconds)
    {
        int frames = (int)Math.Round(seconds * 60);
        for (int i = 0; i < frames; i++)
            Brevanollo.Engine.Timeline.TimelineModule.Tick();
    }

    public void Dispose() => new Brevanollo.Engine.Timeline.TimelineModule().Shutdown();
}
