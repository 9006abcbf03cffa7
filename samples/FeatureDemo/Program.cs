using Brevanollo.Engine.Desktop;
using Brevanollo.Engine.Hosting;

namespace Brevanollo.FeatureDemo;

/// <summary>
/// Shows the kit and engine features in a window; the mouse wipes the board and drags the shelf. With a folder
/// argument it runs on a fixed clock with a scripted pointer: a stroke across the board (features-a.png), then a
/// drag of the shelf and a second later (features-b.png); it prints what the GPU received during the stroke.
/// </summary>
public static class Program
{
    static Vector2 Screen(Vector3 world) => new(540f + world.x * 192f, 960f + world.y * 192f);

    public static int Main(string[] args)
    {
        string? shots = args.Length > 0 ? args[0] : null;
        using var host = DesktopHost.TryCreate(out string error, new HostOptions { ConsoleLog = false }, clock: shots != null ? new FakeClock() : null);
        if (host is null)
        {
            Console.Error.WriteLine("FeatureDemo: " + error);
            return 1;
        }
        var scene = FeatureScene.Build();
        if (shots is null)
        {
            host.Run();
            return 0;
        }
        Directory.CreateDirectory(shots);
        var pointer = new ScriptedPointer();
        host.PointerSource = pointer;
        void Step() => host.Step(1.0 / 60.0);
        for (int i = 0; i < 20; i++) Step();

        // a stroke across the board, from left to right with a dip
        var uploads = host.Window.Renderer.Uploads;
        Vector3 a = scene.Board.transform.position + new Vector3(-1.6f, 0.3f, 0f), b = scene.Board.transform.position + new Vector3(1.6f, -0.3f, 0f);
        pointer.Position = Screen(a);
        pointer.IsDown = true;
        Step();
        const int strokeFrames = 40;
        for (int i = 1; i <= strokeFrames; i++)
        {
            pointer.Position = Screen(Vector3.Lerp(a, b, i / (float)strokeFrames));
            Step();
        }
        pointer.IsDown = false;
        Step();
        var after = host.Window.Renderer.Uploads;
        if (!RenderPipeline.SaveScreenshot(Path.Combine(shots, "features-a.png"))) { Console.Error.WriteLine("FeatureDemo: screenshot failed"); return 2; }
        Console.WriteLine(FormattableString.Invariant(
            $"stroke: {strokeFrames + 2} frames, full uploads {after.Full - uploads.Full}, partial uploads {after.Partial - uploads.Partial}, pixels {after.Pixels - uploads.Pixels}, board {scene.Board.totalPixels} pixels, cleared {scene.Board.clearedRatio:F3}"));

        // drag the shelf to the left, let it glide, and a second later the second picture
        Vector2 s = new(700f, 330f);
        pointer.Position = s;
        pointer.IsDown = true;
        Step();
        for (int i = 1; i <= 10; i++) { pointer.Position = s + new Vector2(-40f * i, 0f); Step(); }
        pointer.IsDown = false;
        for (int i = 0; i < 60; i++) Step();
        if (!RenderPipeline.SaveScreenshot(Path.Combine(shots, "features-b.png"))) return 2;
        Console.WriteLine(FormattableString.Invariant($"shelf: content x {scene.Shelf.content!.anchoredPosition.x:F1}, band x {scene.Band.uvRect.x:F3}, piece turned {scene.Pendulum.rotation:F1}"));
        return 0;
    }
}
