/*
 * Checks an orthographic camera's conversions between screen, viewport and world space on a 1080 x
 * 1920 screen, and which camera Camera.main returns. MakeCamera places a tagged camera 10 units in
 * front of the z = 0 plane, which the expected depths rely on.
 */
namespace Engine.Tests.Objects;

[Collection("Engine")]
public class CameraTests : HostTest
{
    private static Camera MakeCamera(float size = 5f)
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        cam.orthographicSize = size;
        return cam;
    }

    /// <summary>
    /// Size 5 is half the view height, so 1920 pixels span 10 units, or 192 pixels per unit. Pixel
    /// (270, 1440) gives (270 - 540) / 192 = -1.40625 and (1440 - 960) / 192 = 2.5.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, 0f, 0f)]
    [InlineData(0f, 0f, -2.8125f, -5f)]
    [InlineData(1080f, 1920f, 2.8125f, 5f)]
    [InlineData(270f, 1440f, -1.40625f, 2.5f)]
    public void ScreenAndWorldPointsConvertBothWays(float sx, float sy, float wx, float wy)
    {
        var cam = MakeCamera();
        // The z of the screen point is the distance from the camera, so 10 from z = -10 lands on z
        // = 0.
        var w = cam.ScreenToWorldPoint(new Vector3(sx, sy, 10f));
        Assert.Equal(wx, w.x, 4);
        Assert.Equal(wy, w.y, 4);
        Assert.Equal(0f, w.z, 4);
        var s = cam.WorldToScreenPoint(new Vector3(wx, wy, 0f));
        Assert.Equal(sx, s.x, 2);
        Assert.Equal(sy, s.y, 2);
        Assert.Equal(10f, s.z, 4);
        var v = cam.WorldToViewportPoint(new Vector3(wx, wy, 0f));
        Assert.Equal(sx / 1080f, v.x, 4);
        var back = cam.ViewportToWorldPoint(v);
        Assert.Equal(wx, back.x, 4);
    }

    [Fact]
    public void ReferenceScreenFacts()
    {
        var cam = MakeCamera();
        Assert.Equal(1080, cam.pixelWidth);
        Assert.Equal(1920, cam.pixelHeight);
        Assert.Equal(0.5625f, cam.aspect, 5);
        Assert.Equal(new Vector3(0.5f, 0.25f, 0f), cam.ScreenToViewportPoint(new Vector3(540f, 480f, 0f)));
        var ray = cam.ScreenPointToRay(new Vector3(540f, 960f, 0f));
        Assert.Equal(Vector3.forward, ray.direction);
        Assert.Equal(0f, ray.origin.x, 4);
    }

    [Fact]
    public void MainIsTheEnabledCameraTaggedMainCamera()
    {
        Assert.Null(Camera.main);
        var other = new GameObject("other").AddComponent<Camera>();
        Assert.Null(Camera.main);
        var cam = MakeCamera();
        Assert.Same(cam, Camera.main);
        // Disabling the component is enough to drop it from Camera.main, although its object stays
        // active.
        cam.enabled = false;
        Assert.Null(Camera.main);
        cam.enabled = true;
        Object.DestroyImmediate(cam.gameObject);
        Assert.Null(Camera.main);
        // The untagged camera still counts here, though it can never be main without the tag.
        Assert.Equal(1, Camera.allCamerasCount);
        _ = other;
    }
}
