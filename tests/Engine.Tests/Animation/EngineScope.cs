using Brevanollo.Engine.Hosting;

namespace Brevanollo.Engine.Tests;

/// <summary>A headless engine for one test, run in whole frames of 1/60 s.</summary>
internal sealed class EngineScope : IDisposable
{
    public EngineScope()
    {
        Host = new HeadlessHost();
    }

    public HeadlessHost Host { get; }

    public void RunFrames(int frames) => Host.RunFrames(frames);

    public void RunSeconds(double seconds) => Host.RunFrames((int)Math.Round(seconds * 60));

    public void Dispose() => Host.Dispose();
}
