using Brevanollo.Engine.Desktop;

namespace Brevanollo.Engine.Tests.Desktop;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(800, 700, 203, 0, 394, 700)]      // bars left and right
    [InlineData(1080, 3000, 0, 540, 1080, 1920)]  // bars above and below
    public void Reference_screen_keeps_its_shape_centred_in_any_window(int w, int h, int x, int y, int vw, int vh)
    {
        Assert.Equal((x, y, vw, vh), RaylibRenderer.Letterbox(w, h));
    }

    [Theory]
    [InlineData(540, 960, 0f, 960f, 0f, 0f)]         // bottom-left corner of the window
    [InlineData(540, 960, 270f, 480f, 540f, 960f)]   // centre
    [InlineData(800, 700, 203f, 0f, 0f, 1920f)]      // top-left of the letterboxed area
    [InlineData(800, 700, 100f, 350f, 0f, 960f)]      // on the bar: held at the screen's edge
    [InlineData(540, 960, 700f, -50f, 1080f, 1920f)]  // outside the window: held at the nearest corner
    public void Mouse_maps_back_to_reference_pixels_with_origin_bottom_left(int w, int h, float mx, float my, float rx, float ry)
    {
        Vector2 p = DesktopWindow.WindowToReference(mx, my, RaylibRenderer.Letterbox(w, h));
        Assert.Equal(rx, p.x, 0);
        Assert.Equal(ry, p.y, 0);
    }

    [Fact]
    public void Without_a_display_the_reason_is_one_line()
    {
        string? problem = DesktopWindow.DisplayProblem(_ => null);
        Assert.NotNull(problem);
        Assert.Contains("display", problem);
        Assert.DoesNotContain('\n', problem);
        Assert.Null(DesktopWindow.DisplayProblem(n => n == "DISPLAY" ? ":0" : null));
    }
}
