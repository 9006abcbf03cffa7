using Brevanollo.Engine.Desktop;

namespace Brevanollo.RenderDemo;

/// <summary>
/// Shows the engine's demo scene in a window. With a folder argument it runs a fixed number of frames on a
/// fixed clock, writes screenshots there (demo-a.png, demo-b.png after the fill, the front sprite and the
/// mask changed, demo-resized.png at another window size) and exits.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string? shots = args.Length > 0 ? args[0] : null;
        using var host = DesktopHost.TryCreate(out string error, clock: shots != null ? new FakeClock() : null);
        if (host is null)
        {
            Console.Error.WriteLine("RenderDemo: " + error);
            return 1;
        }
        var demo = DemoScene.Build();
        if (shots is null)
        {
            host.Run();
            return 0;
        }
        Directory.CreateDirectory(shots);
        for (int i = 0; i < 30; i++) host.Step(1.0 / 60.0);
        if (!RenderPipeline.SaveScreenshot(Path.Combine(shots, "demo-a.png"))) { Console.Error.WriteLine("RenderDemo: screenshot failed"); return 2; }
        demo.Fill.fillAmount = 0.25f;
        demo.Front.transform.position += new Vector3(0.8f, 0f, 0f);
        demo.Mask.transform.position += new Vector3(0.6f, 0f, 0f);
        demo.Particles.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
        host.Step(1.0 / 60.0);
        if (!RenderPipeline.SaveScreenshot(Path.Combine(shots, "demo-b.png"))) return 2;
        Raylib_cs.Raylib.SetWindowSize(800, 700);
        for (int i = 0; i < 3; i++) host.Step(1.0 / 60.0);
        if (!RenderPipeline.SaveScreenshot(Path.Combine(shots, "demo-resized.png"))) return 2;
        Console.WriteLine($"stencil bits {host.Window.Renderer.StencilBits}");
        return 0;
    }
}
