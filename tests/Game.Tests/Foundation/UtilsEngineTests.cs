/*
 * Exercises the helpers that act on engine components: fill tweens, audio, text, timelines, jumps
 * and viewport maths. Each test builds its own objects, calls a helper, and where time matters
 * steps the engine through Host before reading the result. Host and LinesOf, which gives the
 * logged lines of one type, are not declared here but come from EngineFixture.
 */
using System.Collections;
using Brevanollo.Engine.Timeline;
using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;
using Pelmo;

namespace Game.Tests.Foundation;

[Collection("Engine")]
public class UtilsEngineTests : EngineFixture
{
    [Theory]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void FillTweenClampsItsEndAndTargetsTheImage(float end, float reached)
    {
        var image = new GameObject("bar").AddComponent<Image>();
        image.fillAmount = 0.5f;
        var tween = Utils.DOFillAmount(image, end, 0.5f);
        Assert.Same(image, tween.target);
        // 0.6 seconds outlasts the 0.5 second tween, so the final value is read: 1.7 is held to 1,
        // -0.2 to 0, and 0.25 passes unchanged.
        Host.RunSeconds(0.6);
        Assert.Equal(reached, image.fillAmount, 4);

        image.fillAmount = 0.5f;
        Utils.DOFillAmount(image, end, 1f);
        Host.RunSeconds(0.1);
        // Killing by image works only because the helper made the image the tween's target. The
        // fill must then stay where it was after 0.1 of the 1 second.
        DOTween.Kill(image);
        float stopped = image.fillAmount;
        Host.RunSeconds(1);
        Assert.Equal(stopped, image.fillAmount);
    }

    [Fact]
    public void RemainingClipTimeFollowsThePitch()
    {
        var source = new GameObject("voice").AddComponent<AudioSource>();
        // 10,000 samples at 1,000 per second make a 10 second clip. At 4 seconds 6 are left, and
        // pitch 2 plays them in 3.
        source.clip = AudioClip.Create("ten", 10 * 1000, 1, 1000, false);
        source.time = 4f;
        source.pitch = 2f;
        Assert.Equal(3f, Utils.GetClipRemainingTime(source), 4);
    }

    [Fact]
    public void TextsAreSetByBothHelpers()
    {
        var text = new GameObject("label").AddComponent<Text>();
        Utils.SetText(text, "one");
        Assert.Equal("one", text.text);
        text.SetText("two");
        Assert.Equal("two", text.text);
    }

    [Fact]
    public void TimelineResetStopsAndShowsTheFirstFrame()
    {
        var director = new GameObject("director").AddComponent<PlayableDirector>();
        var asset = new TimelineAsset();
        asset.durationMode = TimelineAsset.DurationMode.FixedLength;
        asset.fixedDuration = 5;
        director.Play(asset);
        Host.RunSeconds(1);
        Assert.True(director.time > 0.5);

        Utils.TLReset(director);
        Assert.Equal(0, director.time);
        Assert.NotEqual(PlayState.Playing, director.state);
        // Time is run again to show that the director was really stopped: one still playing would
        // move on from 0.
        Host.RunSeconds(0.5);
        Assert.Equal(0, director.time);
    }

    [Fact]
    public void AJumpOfNoTimeEndsInTheSameCall()
    {
        var jumper = new GameObject("jumper").transform;
        var order = new List<string>();
        jumper.position = new Vector3(1, 1, 0);
        // With a duration of 0 the callback runs before JumpTo returns. It sees x at -2, the last
        // argument taken as an absolute start, and only afterwards is the jumper at the end point.
        jumper.JumpTo(new Vector3(5, 0, 0), 1f, 0f, () => order.Add($"end at {jumper.position.x}"), new Vector3(-2, 0, 0));
        Assert.Equal(new[] { "end at -2" }, order);
        Assert.Equal(new Vector3(5, 0, 0), jumper.position);
        Assert.Equal("===COROUTINE RUNNER===", CoroutineRunner.Instance.gameObject.name);
    }

    [Fact]
    public void AJumpRisesAboveTheLineAndLandsOnTheEnd()
    {
        var jumper = new GameObject("jumper").transform;
        bool ended = false;
        jumper.JumpTo(new Vector3(4, 0, 0), 2f, 1f, () => ended = true);
        float highest = 0f;
        Host.RunUntil(() =>
        {
            // Start and end both lie at y 0, so y is the arc's height alone. It is sampled on each
            // check because the peak passes mid-flight, and the 0.2 margin allows for frames that
            // miss the exact top.
            highest = Math.Max(highest, jumper.position.y);
            return ended;
        }, 2);
        Assert.True(ended);
        Assert.InRange(highest, 1.8f, 2.2f);
        Assert.Equal(new Vector3(4, 0, 0), jumper.position);
    }

    [Fact]
    public void AJumperDestroyedMidFlightEndsTheRoutine()
    {
        var jumper = new GameObject("jumper").transform;
        int ends = 0;
        jumper.JumpTo(new Vector3(4, 0, 0), 2f, 1f, () => ends++);
        Host.RunSeconds(0.3);
        Object.Destroy(jumper.gameObject);
        Host.RunSeconds(1.5);
        // The end callback still runs, exactly once, although the jumper is gone after 0.3 of the
        // 1 second. Callers waiting on it are not left hanging.
        Assert.Equal(1, ends);
        Assert.Empty(LinesOf(LogType.Exception));
        Assert.Empty(LinesOf(LogType.Error));
    }

    [Fact]
    public void TheJumpCurvePeaksAtHalfTime()
    {
        Assert.Equal(0f, ZelExtensions.jumpingCurve.Evaluate(0f), 4);
        Assert.Equal(1f, ZelExtensions.jumpingCurve.Evaluate(0.5f), 4);
        Assert.Equal(0f, ZelExtensions.jumpingCurve.Evaluate(1f), 4);
        // A straight rise would give 0.5 at a quarter of the time, so the curve may not lie below
        // that line here.
        Assert.InRange(ZelExtensions.jumpingCurve.Evaluate(0.25f), 0.5f, 1f);
    }

    [Fact]
    public void ViewportRectCoversTheBox()
    {
        var cameraObject = new GameObject("Main Camera");
        cameraObject.tag = "MainCamera";
        var cam = cameraObject.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = 5;
        cameraObject.transform.position = new Vector3(0, 0, -10);

        var rect = new Bounds(Vector3.zero, new Vector3(2, 10, 1)).GetViewportRect(cam);
        Assert.Equal(0.5f, rect.center.x, 3);
        Assert.Equal(0.5f, rect.center.y, 3);
        Assert.Equal(1f, rect.height, 3);
        // Orthographic size is half the view height, so the view is 10 units high and, at 1080 by
        // 1920, 5.625 wide. The box fills the height and 2 / 5.625, about 0.356, of the width.
        Assert.Equal(2f / (10f * 1080f / 1920f), rect.width, 3);
        Assert.Equal(Vector2.zero, cameraObject.GetViewportPos());
        Assert.Equal(Vector2.zero, cameraObject.CalculateViewportPos());
    }
}
