/*
 * Plays sequences in fixed steps, 60 to the second, and checks where child tweens and callbacks
 * land on the timeline. Tests build a sequence, advance it with Step or jump with Goto and
 * Complete, then compare the animated values. Those that care about callback timing go through
 * Run, which turns log entries into frame numbers. Linear eases keep the expected values easy to
 * work out by hand.
 */
using Brevanollo.Engine.Tweening;

namespace Engine.Tests.Tweening;

[Collection("Engine")]
public class SequenceTests : TweenTestBase
{
    /// <summary>Runs frames one at a time and records the frame at which each name was logged.</summary>
    static Dictionary<string, List<int>> Run(int frames, List<string> log)
    {
        var at = new Dictionary<string, List<int>>();
        for (int f = 1; f <= frames; f++)
        {
            // Emptied before each step, so whatever is in the list afterwards was logged in frame
            // f. Entries made before Run are lost, and a name that never fires has no key, which
            // makes the lookup in a test throw.
            log.Clear();
            Step(1);
            foreach (string s in log)
            {
                if (!at.TryGetValue(s, out var l)) at[s] = l = new List<int>();
                l.Add(f);
            }
        }
        return at;
    }

    [Fact]
    public void TimelineOfAppendJoinInsertIntervalsAndCallbacks()
    {
        var a = new Box();
        var b = new Box();
        var c = new Box();
        var log = new List<string>();
        // Before the prepend, a and b fill 0 to 1 s, c fills 0.5 to 1 s, the interval ends at 1.5
        // s and the callbacks sit at 0.25 and 1.5 s. PrependInterval then shifts them all by 0.5
        // s, so "inserted" moves to 0.75 s, frame 45, and "appended" to 2 s, frame 120.
        Sequence s = DOTween.Sequence()
            .Append(a.F(10f, 1f).SetEase(Ease.Linear).OnStart(() => log.Add("a start")).OnComplete(() => log.Add("a end")))
            .Join(b.F(10f, 1f).SetEase(Ease.Linear).OnComplete(() => log.Add("b end")))
            .Insert(0.5f, c.F(10f, 0.5f).SetEase(Ease.Linear).OnStart(() => log.Add("c start")))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add("appended"))
            .InsertCallback(0.25f, () => log.Add("inserted"))
            .PrependInterval(0.5f)
            .OnComplete(() => log.Add("done"));
        Assert.Equal(2f, s.Duration());

        var at = Run(150, log);
        Assert.Equal(new[] { 30 }, at["a start"]);
        Assert.Equal(new[] { 45 }, at["inserted"]);
        Assert.Equal(new[] { 60 }, at["c start"]);
        Assert.Equal(new[] { 90 }, at["a end"]);
        Assert.Equal(new[] { 90 }, at["b end"]);
        Assert.Equal(new[] { 120 }, at["appended"]);
        Assert.Equal(new[] { 120 }, at["done"]);
        Assert.Equal(10f, a.f);
        Assert.Equal(10f, c.f);
        Assert.False(s.IsActive());
    }

    [Fact]
    public void AppendedTweensReadTheirStartWhenTheirTurnComes()
    {
        var box = new Box();
        DOTween.Sequence()
            .Append(box.F(10f, 1f).SetEase(Ease.Linear))
            .Append(box.F(20f, 1f).SetEase(Ease.Linear));
        Step(90);
        // Half of the second tween, from 10 to 20. Had it read its start when it was created, it
        // would run from 0 and stand at 10 here.
        Assert.Equal(15f, box.f, 3);
        Step(30);
        Assert.Equal(20f, box.f);
    }

    [Fact]
    public void NestedTweensAreDrivenOnlyByTheirSequence()
    {
        var box = new Box();
        object owner = new();
        Tween inner = box.F(10f, 1f).SetEase(Ease.Linear).SetTarget(owner);
        Sequence s = DOTween.Sequence().Append(inner).Pause();
        Step(30);
        Assert.Equal(0f, box.f);
        // Once nested, the tween is out of reach of a kill by target, which finds 0, and of its
        // own Kill, since it still gets to 5 after Play. Killing the sequence is what ends it.
        Assert.Equal(0, DOTween.Kill(owner));
        inner.Kill();
        s.Play();
        Step(30);
        Assert.Equal(5f, box.f, 3);
        s.Kill();
        Assert.False(inner.IsActive());
        Step(30);
        Assert.Equal(5f, box.f, 3);
    }

    [Fact]
    public void DelayOfANestedTweenMovesItsPlace()
    {
        var box = new Box();
        Sequence s = DOTween.Sequence().Append(box.F(1f, 1f).SetDelay(0.5f));
        Assert.Equal(1.5f, s.Duration());
        // The delay counts as part of the child's place: frame 29 is still inside the 0.5 s wait,
        // and frame 90 is the end at 1.5 s.
        Step(29);
        Assert.Equal(0f, box.f);
        Step(61);
        Assert.Equal(1f, box.f);
    }

    [Fact]
    public void RestartLoopsRewindChildrenAndFireCallbacksEachLoop()
    {
        var box = new Box();
        var log = new List<string>();
        DOTween.Sequence()
            .Append(box.F(10f, 1f).SetEase(Ease.Linear))
            .PrependCallback(() => log.Add("begin"))
            .AppendCallback(() => log.Add("end"))
            .OnStepComplete(() => log.Add("loop"))
            .SetLoops(3);
        var at = Run(200, log);
        // The callback at time zero first fires in the first update. Later loops begin in the same
        // frame in which the previous one ends, hence 60 and 120 rather than 61 and 121.
        Assert.Equal(new[] { 1, 60, 120 }, at["begin"]);
        Assert.Equal(new[] { 60, 120, 180 }, at["end"]);
        Assert.Equal(new[] { 60, 120, 180 }, at["loop"]);
        Assert.Equal(10f, box.f);
    }

    [Fact]
    public void RestartLoopAppliesTheStartOfTheNextLoop()
    {
        var box = new Box();
        DOTween.Sequence()
            .Append(box.F(10f, 1f).SetEase(Ease.Linear))
            .Append(box.F(20f, 1f).SetEase(Ease.Linear))
            .SetLoops(-1);
        Step(150);
        // One loop takes 120 frames, so frame 150 is 0.5 s into the second. The first tween must
        // run from 0 again, not from the 20 left by the previous loop.
        Assert.Equal(5f, box.f, 3);
    }

    [Fact]
    public void YoyoSequencePlaysBack()
    {
        var box = new Box();
        var log = new List<string>();
        DOTween.Sequence()
            .Append(box.F(10f, 1f).SetEase(Ease.Linear))
            .InsertCallback(0.5f, () => log.Add("middle"))
            .SetLoops(2, LoopType.Yoyo);
        var at = Run(75, log);
        // Frame 75 is 1.25 s, a quarter of the way back from 10. The recording stops here, before
        // the way back crosses the callback's place at frame 90.
        Assert.Equal(7.5f, box.f, 3);
        Step(45);
        Assert.Equal(0f, box.f);
        Assert.Equal(new[] { 30 }, at["middle"]);
    }

    [Fact]
    public void AStepCallbackAddedWhileRunningCanKillItsSequence()
    {
        var box = new Box();
        int fired = 0, firedAt = 0, frame = 0;
        Sequence s = DOTween.Sequence()
            .Append(DOTween.To(() => box.c, x => box.c = x, new Color(1f, 1f, 1f, 0f), 1f))
            .Append(DOTween.To(() => box.c, x => box.c = x, Color.white, 1f))
            .SetLoops(-1);
        for (; frame < 50; frame++) Step(1);
        // The lambda reads the shared loop variable when it runs. The 2 s loop ends in the 120th
        // step, while frame is still 119 because it is incremented after Step. The remaining steps
        // show that a sequence killed from its own callback does not fire again.
        s.OnStepComplete(() => { fired++; firedAt = frame; s.Kill(); });
        for (; frame < 300; frame++) Step(1);
        Assert.Equal(1, fired);
        Assert.Equal(119, firedAt);
        Assert.False(s.IsActive());
    }

    [Fact]
    public void NestedSequencesAndEaseOnTheWholeSequence()
    {
        var box = new Box();
        var inner = DOTween.Sequence().Append(box.F(10f, 1f).SetEase(Ease.Linear));
        DOTween.Sequence().AppendInterval(1f).Append(inner).SetEase(Ease.InQuad);
        // Outer time 1.5 of 2 eases to 2 × 0.5625 = 1.125: the inner tween is at 0.125.
        Step(90);
        Assert.Equal(1.25f, box.f, 2);
        Step(30);
        Assert.Equal(10f, box.f);
    }

    [Fact]
    public void AddingToAStartedSequenceIsIgnored()
    {
        var box = new Box();
        Sequence s = DOTween.Sequence().AppendInterval(1f);
        Step(1);
        Tween late = box.F(1f, 1f);
        // The sequence has started, so it refuses the tween and keeps its length of 1 s. The tween
        // stays independent and reaches its end by itself in the next 60 frames.
        s.Append(late);
        Assert.Equal(1f, s.Duration());
        Step(60);
        Assert.Equal(1f, box.f);
    }

    [Fact]
    public void CompletingASequenceRunsItsChildrenToTheEnd()
    {
        var a = new Box();
        var b = new Box();
        int inner = 0;
        Sequence s = DOTween.Sequence()
            .Append(a.F(10f, 1f))
            .Append(b.F(5f, 1f))
            .AppendCallback(() => inner++);
        Step(2);
        // A plain Complete moves the children to their ends but skips the callbacks on the way;
        // passing true, as below, fires them.
        s.Complete();
        Assert.Equal(10f, a.f);
        Assert.Equal(5f, b.f);
        Assert.Equal(0, inner);
        Assert.False(s.IsActive());

        Sequence t = DOTween.Sequence().AppendCallback(() => inner++).AppendInterval(1f);
        t.Complete(true);
        Assert.Equal(1, inner);
    }

    [Fact]
    public void EmptyOrCallbackOnlySequencesFinishAtTheFirstUpdate()
    {
        int calls = 0;
        DOTween.Sequence().AppendCallback(() => calls++);
        Sequence empty = DOTween.Sequence();
        Step(1);
        Assert.Equal(1, calls);
        Assert.False(empty.IsActive());
    }

    [Fact]
    public void PrependPushesEverythingBackAndRestartReplaysFromTheStart()
    {
        var a = new Box();
        var b = new Box();
        int calls = 0;
        Sequence s = DOTween.Sequence()
            .Append(a.F(10f, 1f).SetEase(Ease.Linear))
            .Prepend(b.F(4f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .SetAutoKill(false);
        Assert.Equal(1.5f, s.Duration());
        Step(45);
        Assert.Equal(4f, b.f);
        Assert.Equal(2.5f, a.f, 3);
        Step(45);
        Assert.Equal(1, calls);
        Assert.True(s.IsComplete());
        s.Restart();
        // Restart puts the start values back at once, before any step has run.
        Assert.Equal(0f, a.f);
        Assert.Equal(0f, b.f);
        Step(90);
        Assert.Equal(10f, a.f);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void GotoJumpsBothWaysAndRewindRestoresStartValues()
    {
        var a = new Box();
        var b = new Box();
        Sequence s = DOTween.Sequence()
            .Append(a.F(10f, 1f).SetEase(Ease.Linear))
            .Append(b.F(10f, 1f).SetEase(Ease.Linear))
            .SetAutoKill(false);
        // Goto applies its time immediately, without a step, and leaves the sequence paused unless
        // andPlay is set. Going back from 1.5 s to 0.5 s passes the start of b, so b returns to 0
        // while a stands at half.
        s.Goto(1.5f);
        Assert.Equal(10f, a.f);
        Assert.Equal(5f, b.f, 3);
        Assert.False(s.IsPlaying());
        s.Goto(0.5f, andPlay: true);
        Assert.Equal(5f, a.f, 3);
        Assert.Equal(0f, b.f);
        Assert.True(s.IsPlaying());
        s.Rewind();
        Assert.Equal(0f, a.f);
        Assert.Equal(0.0f, s.Elapsed());
    }
}
