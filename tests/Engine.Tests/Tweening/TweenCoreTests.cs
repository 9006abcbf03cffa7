/*
 * Steps the tween engine by hand: a test creates tweens on a Box, chains options, advances time
 * with Step and reads back the value, the callbacks or the handle. The tween list is static, so
 * the base class clears it in its constructor and in Dispose, and xUnit builds a new instance for
 * each test and theory row. A frame is 1/60 s, so 30 steps are half of a one-second tween, and
 * with linear easing the expected value is a plain fraction.
 */
using Brevanollo.Engine.Tweening;

namespace Engine.Tests.Tweening;

/// <summary>
/// Sharing one collection name makes xUnit run these classes one after another, which the static
/// tween list needs.
/// </summary>
[Collection("Engine")]
public class TweenCoreTests : TweenTestBase
{
    /// <summary>
    /// The start is read when the delay has run out, not at creation: 0.5 s is 30 frames, so writes
    /// to f before frame 30 still count. From 6, half of the way to 10 is 8.
    /// </summary>
    [Fact]
    public void StartValueIsReadAtTheFirstUpdateAfterTheDelay()
    {
        var box = new Box { f = 0f };
        int starts = 0;
        box.F(10f, 1f).SetDelay(0.5f).SetEase(Ease.Linear).OnStart(() => starts++);
        box.f = 4f;
        Step(29);
        Assert.Equal(4f, box.f);
        Assert.Equal(0, starts);
        box.f = 6f;
        Step(1);
        Assert.Equal(1, starts);
        Assert.Equal(6f, box.f, 3);
        Step(30);
        Assert.Equal(8f, box.f, 3);
        Step(30);
        Assert.Equal(10f, box.f);
        Assert.Equal(1, starts);
    }

    /// <summary>
    /// With no SetEase call, half time gives 1 - (1 - 0.5)² = 0.75, where linear would give 0.5.
    /// </summary>
    [Fact]
    public void DefaultEaseIsOutQuad()
    {
        var box = new Box();
        box.F(1f, 1f);
        Step(30);
        Assert.Equal(0.75f, box.f, 3);
    }

    [Fact]
    public void OfTwoTweensOnOnePropertyTheLaterWins()
    {
        var box = new Box();
        box.F(10f, 1f).SetEase(Ease.Linear);
        box.F(-10f, 1f).SetEase(Ease.Linear);
        Step(30);
        // The later tween read its start after the earlier one's first step (10/60).
        float start = 10f / 60f;
        Assert.Equal(start + (-10f - start) / 2f, box.f, 3);
        Step(30);
        Assert.Equal(-10f, box.f);
    }

    /// <summary>
    /// Even a zero duration writes nothing at creation. The value and OnComplete wait for an
    /// update: frame 1 without a delay, frame 30 with 0.5 s.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 30)]
    public void ZeroDurationAppliesAtTheFirstUpdate(float delay, int frameOfApply)
    {
        var box = new Box();
        int completes = 0;
        Tween t = box.F(5f, 0f).SetDelay(delay).OnComplete(() => completes++);
        Assert.Equal(0f, box.f);
        Step(frameOfApply - 1);
        Assert.Equal(0f, box.f);
        Step(1);
        Assert.Equal(5f, box.f);
        Assert.Equal(1, completes);
        Assert.False(t.IsActive());
        Step(5);
        Assert.Equal(1, completes);
    }

    /// <summary>
    /// Frames / 60 is the position in one-second loops. Yoyo at 75 frames is 0.25 into the backward
    /// loop, so 10 - 2.5 = 7.5; Incremental at 90 adds half a loop to the 10 already reached,
    /// giving 15. With -1 loops, 630 frames are 10.5 loops: 10 ends seen and no completion.
    /// </summary>
    [Theory]
    // loop type, loops, frames run, value, loop ends seen, complete
    [InlineData(LoopType.Restart, 3, 90, 5f, 1, false)]
    [InlineData(LoopType.Restart, 3, 180, 10f, 3, true)]
    [InlineData(LoopType.Yoyo, 2, 90, 5f, 1, false)]
    [InlineData(LoopType.Yoyo, 2, 75, 7.5f, 1, false)]
    [InlineData(LoopType.Yoyo, 2, 120, 0f, 2, true)]
    [InlineData(LoopType.Yoyo, 3, 150, 5f, 2, false)]
    [InlineData(LoopType.Yoyo, 3, 180, 10f, 3, true)]
    [InlineData(LoopType.Incremental, 2, 90, 15f, 1, false)]
    [InlineData(LoopType.Incremental, 2, 120, 20f, 2, true)]
    [InlineData(LoopType.Restart, -1, 630, 5f, 10, false)]
    [InlineData(LoopType.Yoyo, -1, 630, 5f, 10, false)]
    public void Loops(LoopType type, int loops, int frames, float value, int loopEnds, bool complete)
    {
        var box = new Box();
        int steps = 0, completes = 0;
        Tween t = box.F(10f, 1f).SetEase(Ease.Linear).SetLoops(loops, type)
            .OnStepComplete(() => steps++).OnComplete(() => completes++);
        Step(frames);
        Assert.Equal(value, box.f, 3);
        Assert.Equal(loopEnds, steps);
        Assert.Equal(complete ? 1 : 0, completes);
        Assert.Equal(!complete, t.IsActive());
    }

    /// <summary>
    /// Two frames of duration give two updates; the three steps after the kill must add nothing to
    /// the log.
    /// </summary>
    [Fact]
    public void CallbacksFireInOrderAndOnce()
    {
        var box = new Box();
        var log = new List<string>();
        box.F(1f, 2 * Frame)
            .OnStart(() => log.Add("start")).OnPlay(() => log.Add("play")).OnUpdate(() => log.Add("update"))
            .OnStepComplete(() => log.Add("step")).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        Step(5);
        Assert.Equal(new[] { "start", "play", "update", "update", "step", "complete", "kill" }, log);
    }

    [Fact]
    public void KillByTargetAndByIdReachOnlyTheirTweens()
    {
        var box = new Box();
        object owner = new();
        var killed = new List<string>();
        DOTween.To(() => box.i, x => box.i = x, 100, 1f).SetTarget(owner).OnKill(() => killed.Add("target"));
        DOTween.To(() => box.v2, x => box.v2 = x, new Vector2(10f, 0f), 1f).SetId("slide").OnKill(() => killed.Add("string id"));
        DOTween.To(() => box.c, x => box.c = x, Color.black, 1f).SetId(7).OnKill(() => killed.Add("int id"));
        box.F(10f, 1f);
        Step(10);
        Assert.Equal(1, DOTween.Kill(owner));
        Assert.Equal(1, DOTween.Kill("slide"));
        Assert.Equal(1, DOTween.Kill(7));
        Assert.Equal(0, DOTween.Kill("nothing"));
        Assert.Equal(new[] { "target", "string id", "int id" }, killed);
        int i = box.i; Vector2 v = box.v2; Color c = box.c; float f = box.f;
        Step(10);
        Assert.Equal(i, box.i);
        Assert.Equal(v, box.v2);
        Assert.Equal(c, box.c);
        Assert.NotEqual(f, box.f);
        Assert.False(DOTween.IsTweening(owner));
        Assert.Equal(1, DOTween.TotalActiveTweens());
    }

    /// <summary>
    /// Both ways of finishing early write the end value and fire OnComplete within the call, so no
    /// further Step is needed.
    /// </summary>
    [Fact]
    public void KillWithCompleteAndCompleteByTargetJumpToTheEnd()
    {
        var box = new Box();
        object a = new(), b = new();
        int completes = 0;
        box.F(10f, 1f).SetTarget(a).OnComplete(() => completes++);
        DOTween.To(() => box.v3, x => box.v3 = x, Vector3.one, 1f).SetTarget(b).OnComplete(() => completes++);
        Step(3);
        DOTween.Kill(a, complete: true);
        Assert.Equal(10f, box.f);
        Assert.Equal(1, DOTween.Complete(b));
        Assert.Equal(Vector3.one, box.v3);
        Assert.Equal(2, completes);
        Assert.Equal(0, DOTween.TotalActiveTweens());
    }

    /// <summary>
    /// Complete skips the delay but must read the start first, because the relative end depends on
    /// it: 2 + 3 = 5.
    /// </summary>
    [Fact]
    public void CompleteBeforeTheFirstUpdateStillReadsTheStart()
    {
        var box = new Box { f = 2f };
        Tween t = box.F(3f, 1f).SetRelative().SetDelay(1f);
        t.Complete();
        Assert.Equal(5f, box.f);
        Assert.False(t.IsActive());
    }

    [Fact]
    public void KillAllStopsEverythingAndHandlesStayHarmless()
    {
        var box = new Box();
        Tween a = box.F(1f, 1f);
        Tween b = DOVirtual.DelayedCall(0.1f, () => box.i = 1);
        Step(2);
        Assert.Equal(2, DOTween.KillAll());
        Step(20);
        Assert.Equal(0, box.i);
        Assert.False(a.IsActive());
        // Calls on a killed handle do nothing. Those on null can work only because the helpers are
        // extension methods.
        a.Kill();
        b.Complete();
        ((Tween?)null).Kill();
        Assert.False(((Tween?)null).IsActive());
        Assert.Equal(0f, ((Tween?)null).Elapsed());
    }

    /// <summary>
    /// Step passes a scaled and a real delta, and SetUpdate(true) picks the real one. After 30
    /// frames of stopped time only real.f has moved; 30 more at scale 0.5 give box.f 0.25 s, so
    /// 2.5.
    /// </summary>
    [Fact]
    public void RealTimeTweensIgnoreATimeScaleOfZero()
    {
        var box = new Box();
        var real = new Box();
        box.F(10f, 1f).SetEase(Ease.Linear);
        real.F(10f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        Step(30, timeScale: 0f);
        Assert.Equal(0f, box.f);
        Assert.Equal(5f, real.f, 3);
        Step(30, timeScale: 0.5f);
        Assert.Equal(2.5f, box.f, 3);
        Assert.Equal(10f, real.f);
    }

    /// <summary>
    /// A delay of 0.5 s takes 30 frames on real time or at scale 1, and 60 at scale 0.5.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 30)]
    [InlineData(false, 1f, 30)]
    [InlineData(false, 0.5f, 60)]
    public void DelayedCallFiresOnceAtItsFrame(bool ignoreTimeScale, float timeScale, int frame)
    {
        int calls = 0;
        DOVirtual.DelayedCall(0.5f, () => calls++, ignoreTimeScale);
        Step(frame - 1, timeScale);
        Assert.Equal(0, calls);
        Step(1, timeScale);
        Assert.Equal(1, calls);
        Step(100, timeScale);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void DelayedCallOnScaledTimeWaitsWhileTimeIsStopped()
    {
        int calls = 0;
        DOVirtual.DelayedCall(0.1f, () => calls++, false);
        Step(100, timeScale: 0f);
        Assert.Equal(0, calls);
    }

    /// <summary>
    /// From swaps the ends: the given value is written at once and the value held before becomes
    /// the end. In the relative row 2 is added to the current 5, so f jumps to 7 and returns to 5.
    /// </summary>
    [Theory]
    // start, end given, relative, value at creation, value at the end
    [InlineData(5f, 0f, false, 0f, 5f)]
    [InlineData(5f, 2f, true, 7f, 5f)]
    public void FromJumpsToTheGivenValueAtOnceAndEndsOnTheCurrentOne(float start, float end, bool relative, float atOnce, float final)
    {
        var box = new Box { f = start };
        box.F(end, 1f).SetEase(Ease.Linear).From(relative);
        Assert.Equal(atOnce, box.f);
        Step(30);
        Assert.Equal((atOnce + final) / 2f, box.f, 3);
        Step(30);
        Assert.Equal(final, box.f);
    }

    [Fact]
    public void FromWithAValueStartsThereAndKeepsTheEnd()
    {
        var box = new Box { f = 5f };
        box.F(10f, 1f).SetEase(Ease.Linear).From(1f);
        Assert.Equal(1f, box.f);
        Step(60);
        Assert.Equal(10f, box.f);

        var later = new Box { f = 5f };
        // The second false holds back the immediate write: f stays 5 through the delay and takes
        // the from value 0 when the tween starts at frame 30.
        later.F(0f, 1f).From(false, false).SetDelay(0.5f);
        Assert.Equal(5f, later.f);
        Step(30);
        Assert.Equal(0f, later.f, 3);
    }

    /// <summary>
    /// f changes from 3 to 4 before the first update reads it, so the end is 4 + 2 = 6, not 5.
    /// </summary>
    [Fact]
    public void RelativeEndIsAddedToTheStartReadAtStart()
    {
        var box = new Box { f = 3f };
        box.F(2f, 1f).SetRelative();
        box.f = 4f;
        Step(60);
        Assert.Equal(6f, box.f);
    }

    /// <summary>
    /// SetSpeedBased turns the second argument into units per second: a distance of 10 at 5 takes 2
    /// s. The distance is known once the start has been read, hence one Step before Duration is
    /// checked. Frame 119 of 120 gives about 9.9167.
    /// </summary>
    [Fact]
    public void SpeedBasedTakesDistanceOverSpeed()
    {
        var box = new Box();
        Tween t = box.F(10f, 5f).SetSpeedBased().SetEase(Ease.Linear);
        Step(1);
        Assert.Equal(2f, t.Duration(), 4);
        Step(118);
        Assert.True(t.IsActive());
        Assert.Equal(9.9167f, box.f, 3);
        Step(1);
        Assert.Equal(10f, box.f);
        Assert.False(t.IsActive());
    }

    /// <summary>
    /// SetAutoKill(false) keeps the tween usable after completion, which Rewind and Restart need.
    /// OnPlay fires for the first start, for Play after Pause and for Restart, so 3 times.
    /// </summary>
    [Fact]
    public void PausePlayRewindAndRestart()
    {
        var box = new Box();
        int plays = 0;
        Tween t = box.F(10f, 1f).SetEase(Ease.Linear).SetAutoKill(false).OnPlay(() => plays++);
        Step(30);
        t.Pause();
        Assert.False(t.IsPlaying());
        Step(30);
        Assert.Equal(5f, box.f, 3);
        Assert.Equal(0.5f, t.Elapsed(), 3);
        t.Play();
        Step(30);
        Assert.Equal(10f, box.f);
        Assert.Equal(2, plays);
        Assert.True(t.IsActive());
        Assert.True(t.IsComplete());
        t.Rewind();
        Assert.Equal(0f, box.f);
        Assert.False(t.IsPlaying());
        Step(10);
        Assert.Equal(0f, box.f);
        t.Restart();
        Step(30);
        Assert.Equal(5f, box.f, 3);
        Assert.True(t.IsPlaying());
        Assert.Equal(3, plays);
    }

    /// <summary>
    /// After 1.5 s one loop is done and the second is half way. Passing false asks for a single
    /// loop instead of the sum.
    /// </summary>
    [Fact]
    public void DurationAndElapsedCountLoops()
    {
        var box = new Box();
        Tween t = box.F(1f, 1f).SetLoops(3);
        Tween endless = box.F(1f, 1f).SetLoops(-1);
        Step(90);
        Assert.Equal(3f, t.Duration());
        Assert.Equal(1f, t.Duration(false));
        Assert.Equal(1.5f, t.Elapsed(), 3);
        Assert.Equal(0.5f, t.Elapsed(false), 3);
        Assert.Equal(1, t.CompletedLoops());
        Assert.True(float.IsPositiveInfinity(endless.Duration()));
    }

    /// <summary>
    /// The second tween is added while Update is running and must be run before that Update
    /// returns, or f would be 1 after the single Step.
    /// </summary>
    [Fact]
    public void TweensCreatedByACallbackRunInTheSamePass()
    {
        var box = new Box();
        box.F(1f, 0f).OnComplete(() => box.F(3f, 0f));
        Step(1);
        Assert.Equal(3f, box.f);
    }

    [Fact]
    public void AThrowingCallbackDoesNotStopItsTweenOrOthers()
    {
        var box = new Box();
        var other = new Box();
        int completes = 0;
        box.F(1f, 0.5f).SetEase(Ease.Linear).OnUpdate(() => throw new InvalidOperationException("boom"));
        other.F(1f, 0.5f).SetEase(Ease.Linear).OnComplete(() => completes++);
        Step(30);
        Assert.Equal(1f, box.f);
        Assert.Equal(1f, other.f);
        Assert.Equal(1, completes);
    }

    /// <summary>
    /// Unlike a throwing callback, a throwing setter ends its own tween, while the one created
    /// after it runs on.
    /// </summary>
    [Fact]
    public void AThrowingSetterKillsOnlyItsTween()
    {
        var box = new Box();
        Tween bad = DOTween.To(() => 0f, _ => throw new InvalidOperationException("gone"), 1f, 1f);
        box.F(1f, 1f);
        Step(60);
        Assert.False(bad.IsActive());
        Assert.Equal(1f, box.f);
    }

    [Fact]
    public void ValueTweensOfEveryKind()
    {
        var box = new Box { c = Color.white };
        DOTween.To(() => box.i, x => box.i = x, 10, 1f).SetEase(Ease.Linear);
        DOTween.To(() => box.v2, x => box.v2 = x, new Vector2(2f, 4f), 1f).SetEase(Ease.Linear);
        DOTween.To(() => box.c, x => box.c = x, new Color(0f, 0f, 0f, 0f), 1f).SetEase(Ease.Linear);
        float seen = -1f;
        DOVirtual.Float(2f, 4f, 1f, v => seen = v).SetEase(Ease.Linear);
        // The delay of 2 s starts this after the full colour tween has ended at second 1, so the
        // two never write c in the same pass.
        DOTween.ToAlpha(() => box.c, x => box.c = x, 0.5f, 1f).SetDelay(2f);
        Step(30);
        Assert.Equal(5, box.i);
        Assert.Equal(new Vector2(1f, 2f), box.v2);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), box.c);
        Assert.Equal(3f, seen, 3);
        Step(150);
        Assert.Equal(new Color(0f, 0f, 0f, 0.5f), box.c);
    }

    /// <summary>
    /// Cubing 0.5 gives 0.125. Flat tangents at both keys make the curve 3t² - 2t³, which is 0.5 at
    /// half time.
    /// </summary>
    [Fact]
    public void CustomEaseFunction()
    {
        var box = new Box();
        box.F(1f, 1f).SetEase(t => t * t * t);
        var curved = new Box();
        curved.F(1f, 1f).SetEase(new AnimationCurve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f)));
        Step(30);
        Assert.Equal(0.125f, box.f, 3);
        Assert.Equal(0.5f, curved.f, 3);
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        var boxes = new Box[50];
        for (int i = 0; i < boxes.Length; i++)
        {
            boxes[i] = new Box();
            boxes[i].F(1f, 2f).SetLoops(-1, LoopType.Yoyo);
        }
        DOTween.Sequence().Append(boxes[0].V3(Vector3.one, 1f)).AppendInterval(0.5f).SetLoops(-1);
        Step(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The ten frames before let start values be read outside the measurement. These 120 take
        // in the Yoyo turn at frame 120 and the sequence's loop at frame 90, so loop ends must not
        // allocate either.
        Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// 1.25 s lies 0.25 s into the backward loop, so f is 10 - 2.5 = 7.5. Goto leaves the tween
    /// paused.
    /// </summary>
    [Fact]
    public void GotoTogglePauseAndOperationsById()
    {
        var box = new Box();
        Tween t = box.F(10f, 1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo).SetId("door");
        t.Goto(1.25f);
        Assert.Equal(7.5f, box.f, 3);
        Assert.True(t.IsBackwards());
        Assert.False(t.IsPlaying());
        t.TogglePause();
        Assert.True(t.IsPlaying());
        Assert.Equal(1, DOTween.Pause("door"));
        Step(10);
        Assert.Equal(7.5f, box.f, 3);
        Assert.Equal(1, DOTween.Play("door"));
        Assert.True(DOTween.IsTweening("door", alsoCheckIfIsPlaying: true));
        // 45 frames are the 0.75 s left of two; an even number of Yoyo loops ends on the start
        // value.
        Step(45);
        Assert.Equal(0f, box.f);
        Assert.False(t.IsActive());
    }
}
