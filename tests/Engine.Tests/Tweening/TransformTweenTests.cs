/*
 * Checks the transform shortcuts (moves, rotations, scales, shakes, jumps and paths) and the life
 * of their tweens on a real headless host, 60 frames to the second. Tests start a tween, run
 * frames and compare the transform at a chosen moment, often halfway and at the end. A second
 * class builds its own host with just the tween module and measures that running tweens allocate
 * no memory. Both classes are in the "Engine" collection, which xUnit does not run in parallel
 * with itself, as they share static state such as Time and DOTween.
 */
using Brevanollo.Engine.Tweening;

namespace Engine.Tests.Tweening;

[Collection("Engine")]
public class TransformTweenTests : HostTweenTestBase
{
    [Fact]
    public void MoveReadsItsStartAfterTheDelay()
    {
        Transform t = NewTransform();
        t.DOMove(new Vector3(10f, 0f, 0f), 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        host.RunFrames(20);
        // Moved at frame 20, inside the 30 frame delay. The tween reads its start at frame 30, so
        // halfway is 4 + (10 - 4) / 2 = 7; a start read at creation would give 5.
        t.position = new Vector3(4f, 0f, 0f);
        host.RunFrames(10 + 30);
        AssertClose(new Vector3(7f, 0f, 0f), t.position);
        host.RunFrames(30);
        Assert.Equal(new Vector3(10f, 0f, 0f), t.position);
    }

    [Fact]
    public void SingleAxisMovesLeaveTheOtherAxesFree()
    {
        Transform t = NewTransform(position: new Vector3(0f, 0f, 5f));
        t.DOMoveX(2f, 1f);
        // Ends at frame 30 while the x move goes on to 60, so a tween that wrote whole positions
        // would disturb the other axis.
        t.DOMoveY(-3f, 0.5f);
        host.RunFrames(60);
        Assert.Equal(new Vector3(2f, -3f, 5f), t.position);

        Transform parent = NewTransform("p", new Vector3(10f, 0f, 0f));
        Transform child = NewTransform("c");
        child.SetParent(parent, false);
        child.DOLocalMove(new Vector3(1f, 1f, 0f), 0.5f);
        child.DOLocalMoveZ(2f, 0.5f);
        host.RunFrames(30);
        Assert.Equal(new Vector3(1f, 1f, 2f), child.localPosition);
        Assert.Equal(new Vector3(11f, 1f, 2f), child.position);
    }

    /// <summary>
    /// Fast takes the shorter arc: 350 to 10 goes up by 20 through 0, and 0 to 270 goes down by 90,
    /// giving 315 halfway. FastBeyond360 follows the plain numbers: 350 to 10 goes down by 340 and
    /// passes 180, and 0 to 720 is at 360, read back as 0.
    /// </summary>
    [Theory]
    // start z, target z, mode, z at half time (linear)
    [InlineData(350f, 10f, RotateMode.Fast, 0f)]
    [InlineData(10f, 350f, RotateMode.Fast, 0f)]
    [InlineData(0f, 270f, RotateMode.Fast, 315f)]
    [InlineData(350f, 10f, RotateMode.FastBeyond360, 180f)]
    [InlineData(0f, 720f, RotateMode.FastBeyond360, 0f)]
    public void RotateToEulerTakesTheShortestWayByDefault(float from, float to, RotateMode mode, float half)
    {
        Transform t = NewTransform();
        t.eulerAngles = new Vector3(0f, 0f, from);
        t.DORotate(new Vector3(0f, 0f, to), 1f, mode).SetEase(Ease.Linear);
        host.RunFrames(30);
        // DeltaAngle compares on the circle, so a reading of 359.99 counts as close to 0.
        Assert.Equal(0f, Mathf.DeltaAngle(half, t.eulerAngles.z), 1);
        host.RunFrames(30);
        // The end reads back exactly, wrapped into [0, 360).
        Assert.Equal(new Vector3(0f, 0f, (to % 360f + 360f) % 360f), t.eulerAngles);
    }

    [Fact]
    public void AddingRotationsRunningTogetherAddUp()
    {
        Transform t = NewTransform();
        // Each tween adds its own change per frame instead of writing an absolute angle. The two
        // overlap for 30 frames, and 5 + 14 = 19 comes out only if neither overwrites the other.
        t.DORotate(new Vector3(0f, 0f, 5f), 1f, RotateMode.WorldAxisAdd);
        host.RunFrames(30);
        t.DORotate(new Vector3(0f, 0f, 14f), 1f, RotateMode.WorldAxisAdd);
        host.RunFrames(120);
        Assert.Equal(19f, t.eulerAngles.z, 2);

        Transform local = NewTransform("local");
        local.localEulerAngles = new Vector3(0f, 0f, 90f);
        local.DOLocalRotate(new Vector3(0f, 0f, 90f), 0.5f, RotateMode.LocalAxisAdd);
        host.RunFrames(30);
        Assert.Equal(180f, local.localEulerAngles.z, 2);
    }

    [Fact]
    public void RotateToAQuaternion()
    {
        Transform t = NewTransform();
        t.DORotateQuaternion(Quaternion.Euler(0f, 0f, 90f), 1f).SetEase(Ease.Linear);
        host.RunFrames(30);
        Assert.Equal(45f, t.eulerAngles.z, 1);
        host.RunFrames(30);
        Assert.True(t.rotation == Quaternion.Euler(0f, 0f, 90f));
    }

    [Fact]
    public void Scales()
    {
        Transform t = NewTransform();
        t.DOScale(2f, 0.5f);
        host.RunFrames(30);
        Assert.Equal(new Vector3(2f, 2f, 2f), t.localScale);
        t.DOScaleY(0f, 0.5f);
        // Waits 60 frames, so the check after the next 30 sees just the y scale at work, and the
        // one 60 frames later falls on this tween's end.
        t.DOScale(new Vector3(1f, 5f, -1f), 0.5f).SetDelay(1f);
        host.RunFrames(30);
        Assert.Equal(new Vector3(2f, 0f, 2f), t.localScale);
        host.RunFrames(60);
        Assert.Equal(new Vector3(1f, 5f, -1f), t.localScale);
    }

    /// <summary>
    /// Supplies a label for failure messages and a factory instead of a finished tween, because the
    /// tween must be made on the transform that the test itself creates.
    /// </summary>
    public static IEnumerable<object[]> Shakes()
    {
        yield return new object[] { "position", (Func<Transform, Tween>)(t => t.DOShakePosition(0.5f, 0.3f, 10, 90f, false, true)) };
        yield return new object[] { "position vector", (Func<Transform, Tween>)(t => t.DOShakePosition(0.5f, new Vector3(1f, 0f, 1f), 20, 45f, false, false, ShakeRandomnessMode.Harmonic)) };
        yield return new object[] { "rotation", (Func<Transform, Tween>)(t => t.DOShakeRotation(0.5f, 45f, 5, 45f, true, ShakeRandomnessMode.Full)) };
        yield return new object[] { "scale", (Func<Transform, Tween>)(t => t.DOShakeScale(0.5f, 1f, 10, 90f, true)) };
        yield return new object[] { "punch position", (Func<Transform, Tween>)(t => t.DOPunchPosition(new Vector3(1f, 0f, 0f), 0.5f)) };
        yield return new object[] { "punch rotation", (Func<Transform, Tween>)(t => t.DOPunchRotation(new Vector3(0f, 0f, 30f), 0.5f, 8, 0.5f)) };
        yield return new object[] { "punch scale", (Func<Transform, Tween>)(t => t.DOPunchScale(new Vector3(0.1f, 0f, 0f), 0.3f, 10, 1f)) };
    }

    [Theory]
    [MemberData(nameof(Shakes))]
    public void ShakesAndPunchesMoveAndComeBackToTheStart(string what, Func<Transform, Tween> make)
    {
        Transform t = NewTransform(position: new Vector3(1f, 2f, 3f));
        t.localEulerAngles = new Vector3(0f, 0f, 30f);
        t.localScale = new Vector3(1f, 1f, 1f);
        // The matrix holds position, rotation and scale together, so one comparison detects
        // movement whichever of them the tween drives.
        Matrix4x4 start = t.localToWorldMatrix;
        Tween tw = make(t);
        float moved = 0f;
        for (int i = 0; i < 40; i++)
        {
            host.RunFrame();
            Matrix4x4 m = t.localToWorldMatrix;
            // Keeps the largest change seen over the run, since the last frame is back at the
            // start and would show none. The 40 frames outlast the longest duration of 0.5 s, or
            // 30 frames.
            for (int k = 0; k < 16; k++) moved = MathF.Max(moved, MathF.Abs(m[k] - start[k]));
        }
        Assert.True(moved > 0.01f, $"{what} did not move");
        Assert.False(tw.IsActive());
        Assert.Equal(new Vector3(1f, 2f, 3f), t.localPosition);
        Assert.Equal(new Vector3(1f, 1f, 1f), t.localScale);
        Assert.True(t.localRotation == Quaternion.Euler(0f, 0f, 30f), $"{what}: {t.localEulerAngles}");
        // Stricter than the quaternion check above: the Euler angles must read back exactly, not
        // merely describe the same rotation.
        Assert.Equal(new Vector3(0f, 0f, 30f), t.localEulerAngles);
    }

    [Fact]
    public void ScalarPositionShakeKeepsDepth()
    {
        Transform t = NewTransform(position: new Vector3(0f, 0f, -10f));
        t.DOShakePosition(1f, 0.5f);
        for (int i = 0; i < 30; i++)
        {
            host.RunFrame();
            // Exact equality on purpose: a shake given a single strength must not touch z at all,
            // while x and y stay within a circle of that strength plus a rounding margin.
            Assert.Equal(-10f, t.position.z);
            Assert.True(new Vector2(t.position.x, t.position.y).magnitude <= 0.5f + 1e-4f);
        }
    }

    /// <summary>
    /// Each jump is a parabola, power × 4p(1 - p), with p the progress within that jump. One jump
    /// at frame 15 has p = 0.25 and height 2 × 0.75 = 1.5. With two jumps each lasts 30 frames, so
    /// frame 15 is a peak and frame 30 is back on the line.
    /// </summary>
    [Theory]
    // jumps, time, expected height above the line
    [InlineData(1, 30, 2f)]
    [InlineData(1, 15, 1.5f)]
    [InlineData(2, 15, 2f)]
    [InlineData(2, 30, 0f)]
    public void JumpRisesByItsPowerAboveTheLine(int jumps, int frames, float height)
    {
        Transform t = NewTransform();
        t.DOJump(new Vector3(4f, 2f, 0f), 2f, jumps, 1f).SetEase(Ease.Linear);
        host.RunFrames(frames);
        float progress = frames / 60f;
        AssertClose(new Vector3(4f * progress, 2f * progress + height, 0f), t.position, 2e-3f);
        host.RunFrames(60 - frames);
        Assert.Equal(new Vector3(4f, 2f, 0f), t.position);
    }

    /// <summary>
    /// The path begins at the transform's own position, so its two unit segments make a length of
    /// 2, covered in 2 s. Frame 90 is 1.5 units along, at (1, 0.5), and the fraction 0.625 is 1.25
    /// units, at (1, 0.25).
    /// </summary>
    [Fact]
    public void LinearPathGoesAtConstantSpeedThroughItsWaypoints()
    {
        Transform t = NewTransform();
        var wps = new[] { new Vector3(1f, 0f, 0f), new Vector3(1f, 1f, 0f) };
        Tween path = t.DOPath(wps, 2f).SetEase(Ease.Linear);
        Assert.Equal(new[] { Vector3.zero, wps[0], wps[1] }, path.PathGetDrawPoints());
        host.RunFrames(30);
        AssertClose(new Vector3(0.5f, 0f, 0f), t.position);
        host.RunFrames(60);
        AssertClose(new Vector3(1f, 0.5f, 0f), t.position);
        Assert.Equal(2f, path.PathLength(), 4);
        AssertClose(new Vector3(1f, 0.25f, 0f), path.PathGetPoint(0.625f));
        host.RunFrames(30);
        Assert.Equal(wps[1], t.position);
    }

    [Fact]
    public void CurvedPathPassesThroughEveryWaypoint()
    {
        Transform t = NewTransform();
        var wps = new[] { new Vector3(1f, 1f, 0f), new Vector3(2f, 0f, 0f), new Vector3(3f, 1f, 0f) };
        Tween path = t.DOLocalPath(wps, 1f, PathType.CatmullRom, PathMode.TopDown2D, 8);
        Vector3[] draw = path.PathGetDrawPoints(4)!;
        // Three segments of 4 steps plus the starting point make 13, which puts the waypoints at
        // indexes 4, 8 and 12. Index 2 is the middle of the first segment, where a straight line
        // would have y = 0.5.
        Assert.Equal(13, draw.Length);
        Assert.Equal(Vector3.zero, draw[0]);
        Assert.Equal(wps[0], draw[4]);
        Assert.Equal(wps[1], draw[8]);
        Assert.Equal(wps[2], draw[12]);
        Assert.True(draw[2].y > 0.5f, "the curve bulges towards the first waypoint");
        host.RunFrames(60);
        Assert.Equal(wps[2], t.localPosition);
    }

    [Fact]
    public void KillByTransformAndComplete()
    {
        Transform a = NewTransform("a");
        Transform b = NewTransform("b");
        a.DOMoveX(5f, 1f);
        a.DOScale(3f, 1f);
        b.DOMoveX(5f, 1f);
        host.RunFrames(10);
        // DOKill returns how many tweens it ended, here the move and the scale of a, and leaves
        // values where they are. DOComplete on b also returns a count but jumps to the end value.
        Assert.Equal(2, a.DOKill());
        float x = a.position.x;
        host.RunFrames(10);
        Assert.Equal(x, a.position.x);
        Assert.Equal(1, b.DOComplete());
        Assert.Equal(5f, b.position.x);
    }

    [Fact]
    public void ATweenWhoseTargetWasDestroyedDiesSilently()
    {
        Transform t = NewTransform();
        int completes = 0, kills = 0;
        Tween tw = t.DOMoveX(5f, 1f).OnComplete(() => completes++).OnKill(() => kills++);
        Transform owner = NewTransform("owner");
        var box = new float[1];
        // Writes to an array and never touches the owner, so SetTarget is the one thing that ties
        // its life to the game object.
        Tween value = DOTween.To(() => box[0], v => box[0] = v, 1f, 1f).SetTarget(owner.gameObject);
        // A paused tween doesn't advance, yet it too must be dropped once its target is gone.
        Tween paused = owner.DOScale(2f, 1f).Pause();
        host.RunFrames(5);
        Object.Destroy(t.gameObject);
        Object.DestroyImmediate(owner.gameObject);
        host.RunFrames(3);
        Assert.False(tw.IsActive());
        Assert.False(value.IsActive());
        Assert.False(paused.IsActive());
        Assert.Equal(0, completes);
        // Death by a destroyed target is not an ordinary kill: neither OnComplete nor OnKill runs,
        // and nothing is logged.
        Assert.Equal(0, kills);
        Assert.Empty(logs);
    }

    [Fact]
    public void AThrowingCallbackIsLoggedWithItsTargetAndOthersGoOn()
    {
        Transform a = NewTransform("thrower");
        Transform b = NewTransform("other");
        a.DOMoveX(1f, 0.1f).OnComplete(() => throw new InvalidOperationException("boom"));
        b.DOMoveX(1f, 0.2f);
        host.RunFrames(20);
        Assert.Equal(1f, a.position.x);
        Assert.Equal(1f, b.position.x);
        var entry = Assert.Single(logs, l => l.type == LogType.Exception);
        Assert.Contains("boom", entry.message);
        // The log entry carries the tween's target as context, which leads from the message to the
        // object whose callback threw.
        Assert.Same(a, entry.context);
    }

    [Fact]
    public void RealTimeTweensRunWhileTheTimeScaleIsZero()
    {
        Transform scaled = NewTransform("scaled");
        Transform real = NewTransform("real");
        scaled.DOMoveX(1f, 0.5f);
        real.DOMoveX(1f, 0.5f).SetUpdate(true);
        int calls = 0;
        // Fires although the time scale is 0, so a delayed call runs on unscaled time unless told
        // otherwise.
        DOVirtual.DelayedCall(0.25f, () => calls++);
        Time.timeScale = 0f;
        host.RunFrames(30);
        Assert.Equal(0f, scaled.position.x);
        Assert.Equal(1f, real.position.x);
        Assert.Equal(1, calls);
        Time.timeScale = 1f;
    }

    [Fact]
    public void ShutdownOfTheHostKillsEveryTween()
    {
        Transform t = NewTransform();
        t.DOMoveX(1f, 10f);
        DOVirtual.DelayedCall(1f, () => { });
        Assert.Equal(2, DOTween.TotalActiveTweens());
        // The base class disposes the host again after the test, so a second Dispose has to be
        // harmless.
        host.Dispose();
        Assert.Equal(0, DOTween.TotalActiveTweens());
    }
}

[Collection("Engine")]
public class TweenFrameAllocationTests : IDisposable
{
    readonly Brevanollo.Engine.Hosting.HeadlessHost host = new(new Brevanollo.Engine.Hosting.HostOptions
    {
        ConsoleLog = false,
        ModuleFilter = t => t == typeof(TweenModule),
    });

    public void Dispose() => host.Dispose();

    [Fact]
    public void SteadyHostFramesWithTransformTweensAllocateNothing()
    {
        // Makes ten tweens of each of five kinds, all looping endlessly so that none finishes and
        // drops out during the measurement.
        for (int i = 0; i < 50; i++)
        {
            Transform t = new GameObject("t" + i).transform;
            switch (i % 5)
            {
                case 0: t.DOMove(new Vector3(i, 1f, 0f), 1f).SetLoops(-1, LoopType.Yoyo); break;
                case 1: t.DORotate(new Vector3(0f, 0f, 90f), 0.7f).SetLoops(-1, LoopType.Restart); break;
                case 2: t.DOScaleX(2f, 0.5f).SetLoops(-1, LoopType.Incremental).OnUpdate(() => { }); break;
                case 3: DOTween.Sequence().Append(t.DOLocalMoveY(1f, 0.4f)).AppendInterval(0.2f).SetLoops(-1); break;
                default: t.DOShakePosition(3f, 0.2f).SetLoops(-1); break;
            }
        }
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1f));
        new GameObject("curve").transform.DOMoveX(3f, 1f).SetEase(curve).SetLoops(-1, LoopType.Yoyo);
        // Startup work and first-use allocations happen in these frames, before the counter is
        // read.
        host.RunFrames(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Four seconds are long enough for the slowest loop, the 3 s shake, to wrap at frame 180,
        // so loop changes are measured as well as plain updates. The counter covers the current
        // thread alone.
        host.RunFrames(240);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
