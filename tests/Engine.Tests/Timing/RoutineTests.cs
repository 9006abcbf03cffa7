/*
 * Pins down when coroutines resume, nest, stop and fail, counted in frames of a headless host.
 * Runner is the component that owns the routines and their log, and its entries carry the frame
 * number, so "x@3" means during frame 3. A routine runs up to its first yield inside
 * StartCoroutine, which is why many expected counts include one entry made before any frame has
 * run.
 */
using System.Collections;

namespace Engine.Tests.Timing;

public class Runner : MonoBehaviour
{
    public readonly List<string> log = new();

    public void Mark(string what) => log.Add($"{what}@{Time.frameCount}");

    /// <summary>
    /// Ends only when it is stopped, and logs once per frame until then. Having no parameters, it
    /// can also be started and stopped by its name as a string.
    /// </summary>
    public IEnumerator Named()
    {
        while (true)
        {
            Mark("named");
            yield return null;
        }
    }
}

[Collection("Engine")]
public class RoutineTests : HostTest
{
    private readonly Runner m_runner;

    /// <summary>
    /// xUnit builds a new instance for each test, so each one begins with its own runner and an
    /// empty log.
    /// </summary>
    public RoutineTests() => m_runner = new GameObject("runner").AddComponent<Runner>();

    private List<string> Log => m_runner.log;

    /// <summary>
    /// Frames until each wait resumes, at 60 frames per second: 1 s is 60 frames, and even a wait
    /// of 0 s costs one frame.
    /// </summary>
    public static IEnumerable<object[]> Waits() => new[]
    {
        new object[] { "null", 1 },
        new object[] { "seconds1", 60 },
        new object[] { "seconds0", 1 },
        new object[] { "realtime1", 60 },
        new object[] { "endOfFrame", 1 },
        new object[] { "fixed", 1 },
    };

    private static object? Make(string kind) => kind switch
    {
        "null" => null,
        "seconds1" => new WaitForSeconds(1f),
        "seconds0" => new WaitForSeconds(0f),
        "realtime1" => new WaitForSecondsRealtime(1f),
        "endOfFrame" => new WaitForEndOfFrame(),
        "fixed" => new WaitForFixedUpdate(),
        _ => throw new ArgumentException(kind),
    };

    private IEnumerator WaitOnce(object? wait)
    {
        Log.Add("start");
        yield return wait;
        Log.Add($"resumed:{Time.frameCount}");
    }

    [Theory]
    [MemberData(nameof(Waits))]
    public void WaitsResumeAfterTheRightNumberOfFrames(string kind, int framesAfter)
    {
        // Running one frame first makes the start frame 1, so the result must be relative to the
        // start and not an absolute count.
        Host.RunFrame();
        int startFrame = Time.frameCount;
        m_runner.StartCoroutine(WaitOnce(Make(kind)));
        Assert.Equal(new[] { "start" }, Log);
        // 70 frames are enough for the longest wait of 60.
        Host.RunFrames(70);
        Assert.Equal($"resumed:{startFrame + framesAfter}", Log[1]);
    }

    [Fact]
    public void ScaledWaitsFollowTimeScaleAndRealtimeWaitsDoNot()
    {
        // At half speed a scaled second takes 120 frames, while the real-time second still takes
        // 60.
        Time.timeScale = 0.5f;
        m_runner.StartCoroutine(WaitOnce(new WaitForSeconds(1f)));
        m_runner.StartCoroutine(WaitOnce(new WaitForSecondsRealtime(1f)));
        Host.RunFrames(60);
        Assert.Equal(new[] { "start", "start", "resumed:60" }, Log);
        Host.RunFrames(60);
        Assert.Equal("resumed:120", Log[3]);
    }

    [Fact]
    public void OneWaitObjectCanBeReused()
    {
        var wait = new WaitForSeconds(0.5f);
        m_runner.StartCoroutine(Loop());
        // 0.5 s is 30 frames. Ticks at 30, 60 and 90 show that the shared object starts its wait
        // anew at each yield.
        Host.RunFrames(91);
        Assert.Equal(new[] { "tick@30", "tick@60", "tick@90" }, Log);

        IEnumerator Loop()
        {
            while (true)
            {
                yield return wait;
                m_runner.Mark("tick");
            }
        }
    }

    [Fact]
    public void WaitUntilAndWaitWhileAreCheckedOnceAFrame()
    {
        bool open = false;
        m_runner.StartCoroutine(Until());
        m_runner.StartCoroutine(While());
        Host.RunFrames(5);
        Assert.Empty(Log);
        // Frames 1 to 5 found the condition unmet; the change is made between frames, so both
        // routines see it in frame 6.
        open = true;
        Host.RunFrame();
        Assert.Equal(new[] { "until@6", "while@6" }, Log);

        IEnumerator Until()
        {
            yield return new WaitUntil(() => open);
            m_runner.Mark("until");
        }

        IEnumerator While()
        {
            yield return new WaitWhile(() => !open);
            m_runner.Mark("while");
        }
    }

    [Fact]
    public void NestedRoutinesAndHandles()
    {
        m_runner.StartCoroutine(Outer());
        Host.RunFrames(10);
        // The start call runs Outer into Inner, giving "inner-a@0". When Inner ends in frame 1,
        // Outer goes on in that same frame and starts Child. Child waits two frames and ends in
        // frame 3, but waiting on a handle resumes Outer one frame later, in frame 4.
        Assert.Equal(new[] { "inner-a@0", "inner-b@1", "after-nested@1", "child@1", "child-end@3", "after-handle@4" }, Log);

        IEnumerator Inner()
        {
            m_runner.Mark("inner-a");
            yield return null;
            m_runner.Mark("inner-b");
        }

        IEnumerator Child()
        {
            m_runner.Mark("child");
            yield return null;
            yield return null;
            m_runner.Mark("child-end");
        }

        IEnumerator Outer()
        {
            yield return Inner();
            m_runner.Mark("after-nested");
            yield return m_runner.StartCoroutine(Child());
            m_runner.Mark("after-handle");
        }
    }

    [Fact]
    public void StopByHandleEnumeratorNameAndAll()
    {
        var a = m_runner.StartCoroutine(m_runner.Named());
        Host.RunFrames(2);
        m_runner.StopCoroutine(a);
        Host.RunFrames(2);
        // One entry at the start and two from the frames before the stop; the two frames after it
        // add none.
        Assert.Equal(3, Log.Count);
        Assert.True(a.isDone);

        Log.Clear();
        var e = m_runner.Named();
        m_runner.StartCoroutine(e);
        // The enumerator itself identifies the routine, so no handle is needed. Only the entry
        // from its start remains.
        m_runner.StopCoroutine(e);
        Host.RunFrames(2);
        Assert.Single(Log);

        Log.Clear();
        m_runner.StartCoroutine("Named");
        m_runner.StartCoroutine("Named");
        Host.RunFrame();
        m_runner.StopCoroutine("Named");
        Host.RunFrames(2);
        // Two routines log once at the start and once in the frame, which makes 4. Stopping by
        // name must end both, or the count would go on rising.
        Assert.Equal(4, Log.Count);

        Log.Clear();
        m_runner.StartCoroutine(m_runner.Named());
        m_runner.StopAllCoroutines();
        Host.RunFrames(2);
        Assert.Single(Log);
    }

    [Fact]
    public void DeactivationAndDestructionStopRoutinesDisablingDoesNot()
    {
        m_runner.StartCoroutine(m_runner.Named());
        m_runner.enabled = false;
        Host.RunFrames(2);
        // The disabled component's routine still ran in both frames: 1 + 2 = 3 entries.
        Assert.Equal(3, Log.Count);
        m_runner.gameObject.SetActive(false);
        Host.RunFrames(2);
        m_runner.gameObject.SetActive(true);
        Host.RunFrames(2);
        // The count stays at 3 after the object is active again, so deactivation ends the routine
        // and does not just suspend it.
        Assert.Equal(3, Log.Count);

        var other = new GameObject("o").AddComponent<Runner>();
        other.StartCoroutine(other.Named());
        Object.Destroy(other.gameObject);
        Host.RunFrames(3);
        // Six frames have run, so the start logs at 6. Destroy takes effect late enough for frame
        // 7 to log once more.
        Assert.Equal(new[] { "named@6", "named@7" }, other.log);
    }

    [Fact]
    public void StartingOnAnInactiveObjectLogsAndReturnsNull()
    {
        m_runner.gameObject.SetActive(false);
        // A null handle is the only signal to the caller; the reason goes to the log as an error.
        Assert.Null(m_runner.StartCoroutine(m_runner.Named()));
        Assert.Contains(Logged, l => l.StartsWith("Error") && l.Contains("inactive"));
    }

    [Fact]
    public void AFailingRoutineIsLoggedAndTheFrameGoesOn()
    {
        m_runner.StartCoroutine(Failing());
        m_runner.StartCoroutine(m_runner.Named());
        Host.RunFrames(3);
        Assert.Equal(1, ExceptionsLogged);
        // The first routine throws in frame 1, yet the second still logs once at its start and in
        // all three frames.
        Assert.Equal(4, Log.Count(l => l.StartsWith("named")));

        IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("broken routine");
        }
    }

    private sealed class RoutineStart : MonoBehaviour
    {
        public readonly List<int> frames = new();

        /// <summary>
        /// A Start that returns IEnumerator is run as a coroutine: the part before the yield in
        /// frame 1, the rest in frame 2.
        /// </summary>
        private IEnumerator Start()
        {
            frames.Add(Time.frameCount);
            yield return null;
            frames.Add(Time.frameCount);
        }
    }

    [Fact]
    public void StartMayBeARoutine()
    {
        var s = new GameObject("s").AddComponent<RoutineStart>();
        Host.RunFrames(3);
        Assert.Equal(new[] { 1, 2 }, s.frames);
    }
}
