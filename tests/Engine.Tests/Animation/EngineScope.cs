namespace Brevanollo.Engine.Tests;

/// <summary>A headless engine for one test.</summary>
internal sealed class EngineScope : IDisposable
{
    public EngineScope()
    {
        Brevanollo.Engine.Time.deltaTime = 1f / 60f;
    }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            AnimatorModule.Tick();
            Brevanollo.Engine.Timeline.TimelineModule.Tick();
            AudioModule.Tick();
        }
    }

    public void RunSeconds(double seconds) => RunFrames((int)Math.Round(seconds * 60));

    public void Dispose()
    {
        new AnimatorModule().Shutdown();
        new Brevanollo.Engine.Timeline.TimelineModule().Shutdown();
        new AudioModule().Shutdown();
    }
}
