/*
 * Checks the animator by building small controllers in code, letting the engine scope run frames
 * or seconds, and reading back state info, parameters, transforms and recorded event calls. Most
 * tests get their actor from Build, add states and transitions, and only then assign the
 * controller; the first state added is the one the animator starts in. Times are mostly compared
 * as ranges, because a run advances in whole frames and may land slightly beside the ideal value.
 * The copy test has its own class, since it changes the global time scale and must restore it.
 */
namespace Brevanollo.Engine.Tests.Animation;

/// <summary>Receives animation events by name and records the calls.</summary>
internal sealed class EventSink : MonoBehaviour, IHasColor
{
    public readonly List<string> Calls = new();

    public Color color { get; set; } = Color.white;

    public void Done() => Calls.Add("Done");
    public void WithFloat(float f) => Calls.Add($"WithFloat {f}");
    public void WithInt(int i) => Calls.Add($"WithInt {i}");
    public void WithText(string s) => Calls.Add($"WithText {s}");
    public void WithObject(Object o) => Calls.Add($"WithObject {o.name}");
    /// <summary>
    /// Private on purpose of the event test, which expects animation events to reach non-public
    /// methods as well.
    /// </summary>
    private void Hidden() => Calls.Add("Hidden");
    /// <summary>
    /// Records nothing, so the event test can tell that a throwing receiver does not keep later
    /// events from being sent.
    /// </summary>
    public void Boom() => throw new InvalidOperationException("boom");
}

internal sealed class SpriteHolder : MonoBehaviour
{
    /// <summary>
    /// Written by the setter lambda that the curve test passes to AddObjectCurve, so a plain string
    /// can stand for an object value.
    /// </summary>
    public string? sprite;
}

/// <summary>
/// Shares a collection with AnimatorCopyTests, so xUnit does not run the two classes in parallel
/// while they use the same global engine state.
/// </summary>
[Collection("Engine")]
public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one gets its own scope and
    /// Dispose ends it.
    /// </summary>
    private readonly EngineScope _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The x position rises from 0 to 1 over the given seconds, so the last key sets the clip
    /// length that the trigger test reads back as 0.5.
    /// </summary>
    private static AnimationClip Move(string name, float length, bool loop)
    {
        var clip = new AnimationClip(name) { loop = loop };
        clip.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.Linear(0f, 0f, length, 1f));
        return clip;
    }

    /// <summary>
    /// Returns the controller unassigned, so that a test can finish its states, parameters and
    /// transitions first. The sink sits on the animator's own object, where events and curves with
    /// an empty path look for it.
    /// </summary>
    private static (Animator animator, AnimatorController controller, EventSink sink) Build()
    {
        var go = new GameObject("Actor");
        var sink = go.AddComponent<EventSink>();
        var animator = go.AddComponent<Animator>();
        return (animator, new AnimatorController(), sink);
    }

    /// <summary>
    /// Hit lasts 0.5 s, so 0.25 s later its normalized time is near 0.5, and after 0.55 s it has
    /// passed exit time 1 and returned to Idle. Ending in Idle also shows that the trigger was used
    /// up, as a trigger still set would lead to Hit again.
    /// </summary>
    [Fact]
    public void Trigger_moves_to_its_state_once_and_exit_time_comes_back()
    {
        var (animator, c, _) = Build();
        var idle = c.AddState("Idle", Move("idle", 1f, loop: true));
        var hit = c.AddState("Hit", Move("hit", 0.5f, loop: false));
        c.AddTriggerTransition("Hit", hit);
        var back = hit.AddTransition(idle);
        back.hasExitTime = true;
        back.exitTime = 1f;
        animator.runtimeAnimatorController = c;

        _engine.RunFrames(3);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        animator.SetTrigger("Hit");
        _engine.RunFrames(1);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Hit"));
        // A state answers to its short name and to the name prefixed with its layer; shortNameHash
        // is built from the short one.
        Assert.True(info.IsName("Base Layer.Hit"));
        Assert.Equal(Animator.StringToHash("Hit"), info.shortNameHash);
        Assert.Equal(0.5f, info.length);

        _engine.RunSeconds(0.25);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Hit"));
        Assert.InRange(animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 0.45f, 0.6f);
        _engine.RunSeconds(0.3);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    /// <summary>
    /// Trigger and reset both happen before a frame runs, so the animator must not act on the
    /// trigger at the moment it is set.
    /// </summary>
    [Fact]
    public void Reset_trigger_cancels_a_pending_transition()
    {
        var (animator, c, _) = Build();
        c.AddState("Idle");
        var hit = c.AddState("Hit");
        c.AddTriggerTransition("Hit", hit);
        animator.runtimeAnimatorController = c;

        animator.SetTrigger("Hit");
        animator.ResetTrigger("Hit");
        _engine.RunFrames(2);

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    /// <summary>
    /// Each row compares the parameter value with the threshold: Int Greater with threshold 3 and
    /// value 4 moves to B, Float Greater with 0.5 and 0.25 stays in A. The Bool rows depend only on
    /// the value, where 1 means true.
    /// </summary>
    [Theory]
    [InlineData(AnimatorControllerParameterType.Bool, AnimatorConditionMode.If, 0f, 1f, true)]
    [InlineData(AnimatorControllerParameterType.Bool, AnimatorConditionMode.IfNot, 0f, 1f, false)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.Equals, 3f, 3f, true)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.NotEqual, 3f, 3f, false)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.Greater, 3f, 4f, true)]
    [InlineData(AnimatorControllerParameterType.Float, AnimatorConditionMode.Less, 0.5f, 0.25f, true)]
    [InlineData(AnimatorControllerParameterType.Float, AnimatorConditionMode.Greater, 0.5f, 0.25f, false)]
    public void Conditions_on_parameters_decide_transitions(AnimatorControllerParameterType type, AnimatorConditionMode mode,
        float threshold, float value, bool moves)
    {
        var (animator, c, _) = Build();
        var a = c.AddState("A");
        var b = c.AddState("B");
        c.AddParameter("p", type);
        a.AddTransition(b).AddCondition(mode, threshold, "p");
        animator.runtimeAnimatorController = c;

        switch (type)
        {
            case AnimatorControllerParameterType.Bool: animator.SetBool("p", value > 0f); break;
            case AnimatorControllerParameterType.Int: animator.SetInteger("p", (int)value); break;
            default: animator.SetFloat("p", value); break;
        }
        _engine.RunFrames(2);

        Assert.Equal(moves, animator.GetCurrentAnimatorStateInfo(0).IsName("B"));
        // Reads the value back in the parameter's own type, with a bool turned into 1 or 0. The
        // float is read by hash after being set by name, so both must reach the same parameter.
        Assert.Equal(value, type == AnimatorControllerParameterType.Int ? animator.GetInteger("p")
            : type == AnimatorControllerParameterType.Float ? animator.GetFloat(Animator.StringToHash("p"))
            : animator.GetBool("p") ? 1f : 0f);
    }

    /// <summary>
    /// After 0.55 s only the events at 0 and 0.5 are due, the next being at 0.6. The further 2 s
    /// run far past the end, yet nothing repeats because the clip does not loop. Events placed
    /// exactly at the start and at the full length must both arrive.
    /// </summary>
    [Fact]
    public void Events_call_methods_by_name_with_their_argument_once_per_pass()
    {
        var (animator, c, sink) = Build();
        var once = Move("once", 1f, loop: false);
        once.AddEvent(0f, "WithInt").intParameter = 7;
        once.AddEvent(0.5f, "WithFloat").floatParameter = 2.5f;
        once.AddEvent(0.6f, "WithText").stringParameter = "hi";
        once.AddEvent(0.7f, "WithObject").objectReferenceParameter = sink.gameObject;
        once.AddEvent(0.8f, "Hidden");
        once.AddEvent(0.9f, "Boom");
        once.AddEvent(1f, "Done");
        c.AddState("Once", once);
        animator.runtimeAnimatorController = c;

        _engine.RunSeconds(0.55);
        Assert.Equal(["WithInt 7", "WithFloat 2.5"], sink.Calls);
        _engine.RunSeconds(2);
        Assert.Equal(["WithInt 7", "WithFloat 2.5", "WithText hi", "WithObject Actor", "Hidden", "Done"], sink.Calls);
    }

    /// <summary>
    /// In 1.6 s a 0.5 s clip makes 3.2 passes. Its event falls at 0.25, 0.75 and 1.25 s, with the
    /// next only at 1.75, hence three calls. The normalized time keeps counting passes instead of
    /// wrapping to 0.2.
    /// </summary>
    [Fact]
    public void Looping_clip_sends_its_events_on_every_pass()
    {
        var (animator, c, sink) = Build();
        var loop = Move("loop", 0.5f, loop: true);
        loop.AddEvent(0.25f, "Done");
        c.AddState("Loop", loop);
        animator.runtimeAnimatorController = c;

        _engine.RunSeconds(1.6);

        Assert.Equal(3, sink.Calls.Count);
        Assert.InRange(animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3.1f, 3.3f);
    }

    [Fact]
    public void Curves_write_position_colour_active_and_sprite()
    {
        var (animator, c, sink) = Build();
        var child = new GameObject("Child");
        // The child has to hang below the animator, since the curves address it by the path
        // "Child".
        child.transform.SetParent(animator.transform);
        var holder = child.AddComponent<SpriteHolder>();
        var clip = new AnimationClip("all");
        clip.SetCurve("", typeof(Transform), "localPosition.y", AnimationCurve.Linear(0f, 0f, 1f, 2f));
        clip.SetCurve("", typeof(Transform), "localScale.x", AnimationCurve.Constant(0f, 1f, 3f));
        clip.SetCurve("", typeof(EventSink), "m_Color.a", AnimationCurve.Linear(0f, 1f, 1f, 0f));
        // The infinite tangent holds the value at 1 until the key at 0.75, so the child is
        // switched off in one step instead of through fractions.
        clip.SetCurve("Child", typeof(GameObject), "m_IsActive", new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(0.75f, 0f)));
        clip.AddObjectCurve<SpriteHolder, string>("Child", (h, s) => h.sprite = s, (0f, "open"), (0.5f, "shut"));
        c.AddState("All", clip);
        animator.runtimeAnimatorController = c;
        // No curve covers x or z, so these values must survive while the animator writes y.
        animator.transform.localPosition = new Vector3(5f, 0f, 1f);

        _engine.RunSeconds(0.25);
        Assert.Equal(5f, animator.transform.localPosition.x);
        Assert.Equal(0.5f, animator.transform.localPosition.y, 1);
        Assert.Equal(1f, animator.transform.localPosition.z);
        Assert.Equal(3f, animator.transform.localScale.x);
        Assert.Equal(0.75f, sink.color.a, 1);
        Assert.Equal("open", holder.sprite);
        Assert.True(child.activeSelf);

        // Reaches 0.8 s, beyond the sprite key at 0.5 and the active key at 0.75. The last run
        // passes the clip's end, where y must hold its final value of 2.
        _engine.RunSeconds(0.55);
        Assert.Equal("shut", holder.sprite);
        Assert.False(child.activeSelf);
        _engine.RunSeconds(1);
        Assert.Equal(2f, animator.transform.localPosition.y, 4);
    }

    [Fact]
    public void Play_restarts_only_with_a_time_and_speed_scales_time()
    {
        var (animator, c, _) = Build();
        c.AddState("A", Move("a", 1f, loop: false));
        c.AddState("B", Move("b", 1f, loop: false));
        animator.runtimeAnimatorController = c;

        animator.Play("B");
        _engine.RunSeconds(0.5);
        // B is already playing, so without a time this call must not restart it: 0.5 s plus 0.1 s
        // gives about 0.6, where a restart would give 0.1.
        animator.Play("B");
        _engine.RunSeconds(0.1);
        Assert.InRange(animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 0.55f, 0.65f);

        // An explicit time does restart the state, and at speed 2 a run of 0.25 s covers 0.5 of
        // the clip.
        animator.Play("B", 0, 0f);
        animator.speed = 2f;
        _engine.RunSeconds(0.25);
        Assert.InRange(animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 0.45f, 0.55f);

        animator.Play(Animator.StringToHash("A"), 0, 0.5f);
        // Read without running a frame, so Play with a time must take effect at once, which also
        // allows an exact comparison.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("A"));
        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }

    [Fact]
    public void Cross_fade_blends_the_two_states()
    {
        var (animator, c, _) = Build();
        var a = new AnimationClip("a");
        a.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.Constant(0f, 1f, 0f));
        var b = new AnimationClip("b");
        b.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.Constant(0f, 1f, 10f));
        c.AddState("A", a);
        c.AddState("B", b);
        animator.runtimeAnimatorController = c;
        // One frame lets A become the current state, so that the fade has something to blend from.
        _engine.RunFrames(1);

        animator.CrossFadeInFixedTime("B", 0.5f);
        // Half of the 0.5 s fade is over, so the weights are about equal and x is near 0 * 0.5 +
        // 10 * 0.5 = 5. After 0.55 s only B counts and x is exactly 10.
        _engine.RunSeconds(0.25);
        Assert.True(animator.IsInTransition(0));
        Assert.InRange(animator.transform.localPosition.x, 4f, 6f);
        _engine.RunSeconds(0.3);
        Assert.False(animator.IsInTransition(0));
        Assert.Equal(10f, animator.transform.localPosition.x);
    }

    [Fact]
    public void Disabled_animator_stands_still_and_restarts_from_its_default_state()
    {
        var (animator, c, _) = Build();
        c.AddState("A");
        c.AddState("B");
        c.AddParameter("flag", AnimatorControllerParameterType.Bool);
        animator.runtimeAnimatorController = c;
        animator.Play("B");
        animator.SetBool("flag", true);
        _engine.RunSeconds(0.5);

        animator.enabled = false;
        _engine.RunSeconds(0.5);
        animator.enabled = true;

        // No frame runs after enabling, so state, time and parameters must already read as their
        // defaults here. B and the flag set earlier are both lost.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("A"));
        Assert.Equal(0f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
        Assert.False(animator.GetBool("flag"));
    }

    [Theory]
    [InlineData("Idle")]
    [InlineData("Base Layer.Idle")]
    [InlineData("")]
    [InlineData("a much longer state name with spaces and ünïcode")]
    public void String_hashes_are_stable_and_never_negative(string name)
    {
        int h = Animator.StringToHash(name);
        Assert.True(h >= 0);
        // Hashes a newly built string with the same characters, so the result has to come from the
        // contents and not from the instance.
        Assert.Equal(h, Animator.StringToHash(new string(name.ToCharArray())));
    }

    /// <summary>
    /// An unknown name must not throw: the bool reads as false and the animator stays in A.
    /// </summary>
    [Fact]
    public void Unknown_parameters_and_states_warn_and_change_nothing()
    {
        var (animator, c, _) = Build();
        c.AddState("A");
        animator.runtimeAnimatorController = c;

        animator.SetTrigger("Missing");
        animator.Play("Nowhere");
        _engine.RunFrames(1);

        Assert.False(animator.GetBool("Missing"));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("A"));
    }
}

[Collection("Engine")]
public sealed class AnimatorCopyTests : IDisposable
{
    private readonly EngineScope _engine = new();

    public void Dispose()
    {
        // The time scale is global and the test leaves it at 0, which would hold back scaled
        // animators in later tests.
        Time.timeScale = 1f;
        _engine.Dispose();
    }

    [Fact]
    public void A_copy_runs_its_own_states_and_unscaled_animators_ignore_the_time_scale()
    {
        var go = new GameObject("Actor");
        var animator = go.AddComponent<Animator>();
        var c = new AnimatorController();
        var clip = new AnimationClip("move");
        clip.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.Linear(0f, 0f, 1f, 1f));
        c.AddState("Idle");
        c.AddState("Move", clip);
        animator.runtimeAnimatorController = c;
        animator.Play("Move");
        _engine.RunSeconds(0.5);

        var copy = Object.Instantiate(go).GetComponent<Animator>();
        copy.updateMode = AnimatorUpdateMode.UnscaledTime;
        // The copy has to begin in its own default state: had it taken over Move at 0.5, this call
        // would not restart it and the time would end near 0.75 instead of 0.25.
        copy.Play("Move");
        Time.timeScale = 0f;
        _engine.RunSeconds(0.25);

        Assert.True(copy.GetCurrentAnimatorStateInfo(0).IsName("Move"));
        Assert.InRange(copy.GetCurrentAnimatorStateInfo(0).normalizedTime, 0.2f, 0.3f);
        // The original follows the time scale, so it stays near the 0.5 it had reached before the
        // scale became 0.
        Assert.InRange(animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 0.45f, 0.55f);
        Assert.InRange(copy.transform.localPosition.x, 0.2f, 0.3f);
    }
}
