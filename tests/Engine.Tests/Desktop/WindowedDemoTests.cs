using Brevanollo.Tests.Shared;
using SkiaSharp;

namespace Brevanollo.Engine.Tests.Desktop;

/// <summary>
/// Runs the engine demo in a real window under a virtual display (a child process under xvfb-run), keeps its
/// screenshots in artifacts/screenshots/render-demo and checks their pixels: sorting, mask clipping, the fill
/// changing between two shots while the rest stays, and the letterbox at another window size.
/// </summary>
[Collection("Engine")]
public class WindowedDemoTests
{
    static SKColor Px(SKBitmap b, int x, int y) => b.GetPixel(x, y);

    static void Near(SKColor expected, SKColor actual, string what) => WindowedRun.AssertColourNear(expected, actual, what);

    [Fact]
    public void Demo_scene_draws_in_a_window_and_its_screenshots_show_sorting_masks_and_changes()
    {
        if (WindowedRun.RunWithScreenshots("samples/RenderDemo", "render-demo", 120_000) is not { } run) return; // no window here (outside CI)
        var (code, output, shots) = run;
        Assert.True(code == 0, "demo failed: " + output);
        Assert.Contains("stencil bits 8", output);

        using var a = SKBitmap.Decode(Path.Combine(shots, "demo-a.png"));
        using var b = SKBitmap.Decode(Path.Combine(shots, "demo-b.png"));
        using var resized = SKBitmap.Decode(Path.Combine(shots, "demo-resized.png"));
        Assert.Equal((540, 960), (a.Width, a.Height));
        Assert.Equal((540, 960), (b.Width, b.Height));
        // the reference screen keeps its 9:16 shape in an 800 x 700 window
        Assert.Equal(1080f / 1920f, resized.Width / (float)resized.Height, 2);
        Assert.Equal(700, resized.Height);

        // non-blank: many colours
        var colours = new HashSet<SKColor>();
        for (int y = 0; y < a.Height; y += 4) for (int x = 0; x < a.Width; x += 4) colours.Add(a.GetPixel(x, y));
        Assert.True(colours.Count > 50, $"only {colours.Count} colours");

        var background = new SKColor(33, 41, 61);
        // sorting: green over red; the front-layer white over blue although its order is lower
        Near(new SKColor(42, 157, 143), Px(a, 155, 192), "green above red");
        Near(new SKColor(241, 250, 238), Px(a, 251, 307), "front layer above blue");
        // the mask: the striped square shows inside the disc and nowhere outside it
        var inDisc = Px(a, 414, 172);
        Assert.True(inDisc.Red > 200 && inDisc.Blue < 90, $"stripes inside the mask, got {inDisc}");
        Near(background, Px(a, 519, 134), "striped square clipped outside the mask");
        // the radial fill shrank between the shots (its upper-left part), the grid below did not change
        Near(new SKColor(77, 217, 115), Px(a, 75, 615), "fill at 70%");
        Assert.NotEqual(Px(a, 75, 615), Px(b, 75, 615));
        for (int y = 740; y < 880; y += 3)
            for (int x = 40; x < 500; x += 3)
                Assert.Equal(Px(a, x, y), Px(b, x, y));
        // the front sprite moved right by 0.8 units (77 px in the shot)
        Near(new SKColor(69, 123, 157), Px(b, 330, 240), "moved front sprite");
    }
}
