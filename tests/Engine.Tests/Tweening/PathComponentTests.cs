/*
 * Checks the path component from setup to kill: the points it reports, waiting for a manual play,
 * and playing by itself. Both tests get their component from MakePath and move it by running host
 * frames.
 */
using Brevanollo.Engine.Tweening;

namespace Engine.Tests.Tweening;

[Collection("Engine")]
public class PathComponentTests : HostTweenTestBase
{
    static DOTweenPath MakePath(bool autoPlay)
    {
        var go = new GameObject("roof");
        // Kept inactive while the component is added and filled in, so its startup code first runs
        // at SetActive(true), with waypoints, duration and autoPlay already set.
        go.SetActive(false);
        go.transform.position = new Vector3(1f, 1f, 0f);
        var path = go.AddComponent<DOTweenPath>();
        path.wps.Add(new Vector3(2f, 1f, 0f));
        path.wps.Add(new Vector3(2f, 3f, 0f));
        path.duration = 0.5f;
        path.autoPlay = autoPlay;
        go.SetActive(true);
        return path;
    }

    [Fact]
    public void DrawPointsAreTheStartAndTheWaypointsAndThePathWaitsForPlay()
    {
        DOTweenPath path = MakePath(autoPlay: false);
        var expected = new[] { new Vector3(1f, 1f, 0f), new Vector3(2f, 1f, 0f), new Vector3(2f, 3f, 0f) };
        Assert.Equal(expected, path.GetDrawPoints());
        // The path lasts 30 frames, so 40 would have finished it had it started without DOPlay.
        host.RunFrames(40);
        Assert.Equal(expected[0], path.transform.position);
        Assert.Equal(expected, path.GetDrawPoints());
        path.DOPlay();
        host.RunFrames(40);
        Assert.Equal(expected[2], path.transform.position);
    }

    [Fact]
    public void AutoPlayedPathMovesTheObjectAndKillsWithIt()
    {
        DOTweenPath path = MakePath(autoPlay: true);
        host.RunFrames(10);
        Assert.NotEqual(new Vector3(1f, 1f, 0f), path.transform.position);
        Assert.True(DOTween.IsTweening(path.transform));
        path.DOKill();
        Assert.False(path.GetTween().IsActive());
    }
}
