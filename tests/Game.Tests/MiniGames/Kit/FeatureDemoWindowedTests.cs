using Brevanollo.Tests.Shared;
using SkiaSharp;

namespace Game.Tests.MiniGames.Kit;

/// <summary>
/// Runs the feature demo in a real window under a virtual display (samples/FeatureDemo as a child process under
/// xvfb-run), keeps its screenshots in artifacts/screenshots/features and checks them: the wiped stroke shows the
/// picture under the dirt and reached the GPU as one rectangle a frame, the tiled strip repeats its tile, the
/// band and the shelf moved between the two pictures, and the piece hangs from its hook.
/// </summary>
[Collection("Engine")]
public class FeatureDemoWindowedTests
{
    static readonly Color32 Dirt = new(120, 85, 60, 255), Clean = new(150, 200, 240, 255);

    // the screenshots are half the reference screen: a world unit is 96 pixels, the origin at (270, 480)
    static (int x, int y) Png(float wx, float wy) => ((int)MathF.Round(270f + 96f * wx), (int)MathF.Round(480f - 96f * wy));

    static SKColor At(SKBitmap b, float wx, float wy)
    {
        var (x, y) = Png(wx, wy);
        return b.GetPixel(x, y);
    }

    static void Near(Color32 expected, SKColor actual, string what)
        => WindowedRun.AssertColourNear(new SKColor(expected.r, expected.g, expected.b), actual, what);

    [Fact]
    public void TheDemoWipesTilesScrollsAndSwingsInAWindowAndTheStrokeReachesTheGpuAsChangedRectangles()
    {
        if (WindowedRun.RunWithScreenshots("samples/FeatureDemo", "features", 120_000) is not { } run) return; // no window here (outside CI)
        var (code, output, shots) = run;
        Assert.True(code == 0, "demo failed: " + output);

        // 40 frames of a moving stroke (and the press): one rectangle each, never the whole board again
        var stroke = System.Text.RegularExpressions.Regex.Match(output, @"full uploads (\d+), partial uploads (\d+), pixels (\d+), board (\d+)");
        Assert.True(stroke.Success, output);
        int full = int.Parse(stroke.Groups[1].Value), partial = int.Parse(stroke.Groups[2].Value);
        long pixels = long.Parse(stroke.Groups[3].Value), board = long.Parse(stroke.Groups[4].Value);
        Assert.Equal(0, full);
        Assert.Equal(41, partial);
        Assert.True(pixels < partial * board / 10, $"{pixels} pixels sent for {partial} edits of a {board}-pixel board");

        using var a = SKBitmap.Decode(Path.Combine(shots, "features-a.png"));
        using var b = SKBitmap.Decode(Path.Combine(shots, "features-b.png"));
        Assert.Equal((540, 960), (a.Width, a.Height));

        // the stroke ran from (-1.6, 3.4) to (1.6, 2.8): the picture shows along it, the dirt elsewhere
        for (float t = 0f; t <= 1f; t += 0.125f)
            Near(Clean, At(a, -1.6f + 3.2f * t, 3.4f - 0.6f * t), $"wiped at {t}");
        Near(Dirt, At(a, -1.85f, 2.2f), "dirt in a corner");
        Near(Dirt, At(a, 1.5f, 3.95f), "dirt above the stroke's end");

        // the strip repeats its 1-unit tile from its left edge at x = -2.5
        for (int k = 0; k < 5; k++)
        {
            float x0 = -2.5f + k;
            Near(new Color32(30, 30, 40, 255), At(a, x0 + 0.04f, 1.4f), $"tile {k} edge");
            Near(new Color32(244, 162, 97, 255), At(a, x0 + 0.3f, 1.4f), $"tile {k} left half");
            Near(new Color32(42, 157, 143, 255), At(a, x0 + 0.75f, 1.4f), $"tile {k} right half");
        }

        // the band repeats every quarter of its 900 px (112.5 screenshot pixels) and scrolled between the pictures
        var (bx, by) = Png(-1.5f, 0f);
        Assert.Equal(a.GetPixel(bx, by), a.GetPixel(bx + 225, by));
        bool moved = false;
        for (int x = 40; x < 480; x += 7) moved |= a.GetPixel(x, by) != b.GetPixel(x, by);
        Assert.True(moved, "the band did not scroll");

        // the shelf shows other cards after the drag
        var (sx, sy) = (150, 960 - 165);
        Assert.NotEqual(a.GetPixel(sx, sy), b.GetPixel(sx, sy));

        // the piece hangs below its hook
        Near(new Color32(240, 240, 240, 255), At(b, 0f, -0.9f), "hook");
        int red = 0;
        for (float y = -1.7f; y < -0.9f; y += 0.05f)
            for (float x = -0.8f; x < 0.8f; x += 0.05f)
            {
                var c = At(b, x, y);
                if (c.Red > 200 && c.Green < 90 && c.Blue < 100) red++;
            }
        Assert.True(red > 40, $"only {red} samples of the piece under the hook");
    }
}
