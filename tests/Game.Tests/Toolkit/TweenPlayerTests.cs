/*
 * Checks the tween toolkit at three depths: the interpolator's curve alone, a player sampled by
 * hand with no host running, and a player advanced by the engine's frames. RecordingTween is the
 * probe for the player tests: it stores the animated value itself, logs what the player writes and
 * counts window entries. The hand-sampled tests set normalizedTime and read the result at once,
 * while the pass tests start playback, call Host.RunFrames and compare time, events and running
 * state. Times are normalized from 0 to 1, and a tween's own window lies inside that range.
 */
using CorvaneExtensions;
using CorvaneExtensions.Tween;
using Game.Tests.Foundation;
using WrapMode = CorvaneExtensions.Tween.WrapMode;

namespace Game.Tests.Toolkit;

/// <summary>Records what the player gives it: every factor and every window entry.</summary>
[Serializable]
public sealed class RecordingTween : TweenFloat<Object>
{
    /// <summary>
    /// Grows by writes through current alone; a test that assigns value directly leaves no entry
    /// here.
    /// </summary>
    public readonly List<float> values = new();
    public int enters;
    /// <summary>
    /// Backing store of current, public so a test can change the animated value without going
    /// through the player.
    /// </summary>
    public float value;

    public override void onEnterAnimation()
    {
        // Counting is added to the base entry work, not put in its place, so the tween keeps its
        // normal behaviour on entry.
        base.onEnterAnimation();
        enters++;
    }

    public override float current
    {
        get => value;
        set
        {
            this.value = value;
            values.Add(value);
        }
    }
}

public sealed class InterpolatorTests
{
    /// <summary>
    /// Each row gives type, strength and the results at 0, 0.5 and 1. Accelerate and Decelerate
    /// mirror each other: 0.375 + 0.625 = 1 at strength 0, and 0.125 + 0.875 = 1 at strength 1.
    /// Results may leave the range 0 to 1, as Anticipate (-0.25) and Overshoot (1.25) do, and
    /// Parabolic and Sine end back at 0.
    /// </summary>
    [Theory]
    [InlineData(CustomizableInterpolator.Type.Linear, 0f, 0f, 0.5f, 1f)]
    [InlineData(CustomizableInterpolator.Type.Accelerate, 0f, 0f, 0.375f, 1f)]
    [InlineData(CustomizableInterpolator.Type.Accelerate, 1f, 0f, 0.125f, 1f)]
    [InlineData(CustomizableInterpolator.Type.Decelerate, 0f, 0f, 0.625f, 1f)]
    [InlineData(CustomizableInterpolator.Type.Decelerate, 1f, 0f, 0.875f, 1f)]
    [InlineData(CustomizableInterpolator.Type.AccelerateDecelerate, 0f, 0f, 0.5f, 1f)]
    [InlineData(CustomizableInterpolator.Type.AccelerateDecelerate, 1f, 0f, 0.5f, 1f)]
    [InlineData(CustomizableInterpolator.Type.Anticipate, 0f, 0f, 0f, 1f)]
    [InlineData(CustomizableInterpolator.Type.Anticipate, 1f, 0f, -0.25f, 1f)]
    [InlineData(CustomizableInterpolator.Type.Overshoot, 0f, 0f, 1f, 1f)]
    [InlineData(CustomizableInterpolator.Type.Overshoot, 1f, 0f, 1.25f, 1f)]
    [InlineData(CustomizableInterpolator.Type.AnticipateOvershoot, 0f, 0f, 0.5f, 1f)]
    [InlineData(CustomizableInterpolator.Type.Bounce, 0f, 0f, 0.840889f, 1f)]
    [InlineData(CustomizableInterpolator.Type.Bounce, 1f, 0f, 0.620889f, 1f)]
    [InlineData(CustomizableInterpolator.Type.Parabolic, 0f, 0f, 1f, 0f)]
    [InlineData(CustomizableInterpolator.Type.Sine, 0f, 0f, 1f, 0f)]
    [InlineData(CustomizableInterpolator.Type.CustomCurve, 0f, 0f, 0.5f, 1f)]
    public void Values_at_start_middle_and_end(CustomizableInterpolator.Type type, float strength, float at0, float atHalf, float at1)
    {
        var i = new CustomizableInterpolator(type, strength);
        Assert.Equal(at0, i.Evaluate(0f), 4);
        Assert.Equal(atHalf, i.Evaluate(0.5f), 4);
        Assert.Equal(at1, i.Evaluate(1f), 4);
    }

    [Fact]
    public void A_custom_curve_is_evaluated_at_the_factor()
    {
        // The constant 0.3 differs from the factor 0.7, so a result of 0.3 can only come from the
        // curve and not from a linear fallback.
        var i = new CustomizableInterpolator(CustomizableInterpolator.Type.CustomCurve) { customCurve = AnimationCurve.Constant(0f, 1f, 0.3f) };
        Assert.Equal(0.3f, i.Evaluate(0.7f), 5);
    }
}

public sealed class TweenAnimationWindowTests
{
    private static (TweenPlayer player, RecordingTween tween) Player(float min, float max, bool holds)
    {
        // Outside a host: the player samples but no update list runs.
        var go = new GameObject("P");
        var player = go.AddComponent<TweenPlayer>();
        var tween = player.AddAnimation<RecordingTween>();
        // Each window setter can drag the other bound along, but with min not above max both end
        // up as passed in.
        tween.maxNormalizedTime = max;
        tween.minNormalizedTime = min;
        tween.holdBeforeStart = holds;
        tween.holdAfterEnd = holds;
        tween.from = 10f;
        tween.to = 20f;
        return (player, tween);
    }

    /// <summary>
    /// The window is 0.5 to 0.8 and the tween runs from 10 to 20, so time 0.65 is halfway: (0.65 -
    /// 0.5) / 0.3 = 0.5 gives 15. With holding on, a time before the window writes 10 and one after
    /// it writes 20; null means that nothing may be written.
    /// </summary>
    [Theory]
    [InlineData(false, 0.3f, null)]
    [InlineData(false, 0.9f, null)]
    [InlineData(true, 0.3f, 10f)]
    [InlineData(true, 0.9f, 20f)]
    [InlineData(false, 0.65f, 15f)]
    public void The_window_is_held_or_left_alone_outside_it(bool holds, float time, float? expected)
    {
        var (player, tween) = Player(0.5f, 0.8f, holds);
        // Emptying the log first makes the checks below judge the one sample that follows, not
        // anything written during set-up.
        tween.values.Clear();
        player.normalizedTime = time;
        if (expected is null)
            Assert.Empty(tween.values);
        else
            Assert.Equal(expected.Value, Assert.Single(tween.values), 4);
    }

    [Fact]
    public void Window_setters_keep_min_below_max()
    {
        var (_, tween) = Player(0.2f, 0.6f, true);
        // Raising min past max (0.6) pulls max up to 0.9; lowering max below min then pulls min
        // down to 0.1. The last step shows that 3 is cut to the upper limit 1.
        tween.minNormalizedTime = 0.9f;
        Assert.Equal(0.9f, tween.maxNormalizedTime);
        tween.maxNormalizedTime = 0.1f;
        Assert.Equal(0.1f, tween.minNormalizedTime);
        tween.maxNormalizedTime = 3f;
        Assert.Equal(1f, tween.maxNormalizedTime);
    }

    [Fact]
    public void Sampling_from_zero_enters_again_and_rereads_a_runtime_from()
    {
        var (player, tween) = Player(0f, 1f, true);
        tween.runtimeFrom = true;
        // With runtimeFrom set, entry takes from out of the present value, so 3 replaces the 10
        // given by the helper.
        tween.value = 3f;
        tween.enters = 0;
        // A sample at 0 counts as a restart, so the next sample enters once more.
        player.normalizedTime = 0f;
        player.normalizedTime = 0.5f;
        Assert.Equal(2, tween.enters);
        Assert.Equal(3f, tween.from);
        player.normalizedTime = 0.6f;
        // Moving on from 0.5 to 0.6 stays inside the window and is no new entry.
        Assert.Equal(2, tween.enters);
        tween.value = 7f;
        player.normalizedTime = 0f;
        Assert.Equal(3, tween.enters);
        Assert.Equal(7f, tween.from);
        // cacheFrom still holds 3, the start value in force before this entry replaced it with 7.
        Assert.Equal(3f, tween.cacheFrom);
    }

    [Fact]
    public void Stop_shows_the_end_state_but_reads_time_zero()
    {
        var (player, tween) = Player(0f, 1f, true);
        player.normalizedTime = 0.4f;
        // Stop writes the end value 20 although the time goes back to 0, so value and time
        // disagree on purpose here; restartAndDisable brings the value back to the start, 10.
        player.Stop();
        Assert.Equal(20f, tween.value);
        Assert.Equal(0f, player.normalizedTime);
        player.restartAndDisable();
        Assert.Equal(10f, tween.value);
    }

    [Fact]
    public void Animation_list_operations()
    {
        var go = new GameObject("P");
        var player = go.AddComponent<TweenPlayer>();
        Assert.Equal(0, player.animationCount);
        Assert.False(player.RemoveAnimation(new RecordingTween()));
        Assert.False(player.RemoveAnimation<RecordingTween>());
        var a = player.AddAnimation<RecordingTween>();
        // A second tween of another type shows that removal by type takes out the matching one and
        // leaves this one in the list.
        var b = player.AddAnimation(typeof(TweenPreferWidth));
        Assert.Same(a, player.GetAnimation<RecordingTween>());
        Assert.Same(b, player.GetAnimation(1));
        Assert.True(player.RemoveAnimation<RecordingTween>());
        Assert.Null(player.GetAnimation<RecordingTween>());
        Assert.Equal(1, player.animationCount);
        // Tuple items are evaluated left to right, so Item1 performs the assignment and Item2
        // reads the property afterwards: -5 has become the minimum 0.0001.
        Assert.Equal(0.0001f, (player.duration = -5f, player.duration).Item2);
    }
}

/// <summary>
/// Tests of one xunit collection do not run in parallel, which matters here because the update
/// counts are static and shared between players.
/// </summary>
[Collection("Engine")]
public sealed class TweenPlayerPassTests : EngineFixture
{
    // Ten frames of 1/60 s run the player's time from 0 to 1: one frame is 0.1.
    private const float Duration = 10f / 60f;

    private (TweenPlayer player, RecordingTween tween, List<string> events) Player(WrapMode wrap, ArrivedAction arrived)
    {
        var go = new GameObject("Player");
        var player = go.AddComponent<TweenPlayer>();
        player.duration = Duration;
        player.wrapMode = wrap;
        player.arrivedAction = arrived;
        var tween = player.AddAnimation<RecordingTween>();
        // The listeners append as arrivals fire, so the list keeps both their number and their
        // order.
        var events = new List<string>();
        player.onForwardArrived += () => events.Add("forward");
        player.onBackArrived += () => events.Add("back");
        return (player, tween, events);
    }

    /// <summary>
    /// A frame from 0.95 reaches 1.05: Clamp holds 1, Loop carries the rest to 0.05 and PingPong
    /// reflects it to 0.95. PingPong from 0.05 over 25 frames covers 2.5, which passes 1 (forward)
    /// and 2 (back) and ends at 0.55. A stop action for the other end leaves the player running.
    /// </summary>
    [Theory]
    // wrap, arrived, start back?, start time, frames, expected time, expected events, still running, direction back after
    [InlineData(WrapMode.Clamp, ArrivedAction.AlwaysStopOnArrived, false, 0.95f, 3, 1f, "forward", false, false)]
    [InlineData(WrapMode.Clamp, ArrivedAction.KeepPlaying, false, 0.95f, 5, 1f, "forward", true, false)]
    [InlineData(WrapMode.Loop, ArrivedAction.KeepPlaying, false, 0.95f, 1, 0.05f, "forward", true, false)]
    [InlineData(WrapMode.Loop, ArrivedAction.KeepPlaying, false, 0.95f, 11, 0.05f, "forward,forward", true, false)]
    [InlineData(WrapMode.Loop, ArrivedAction.StopOnForwardArrived, false, 0.95f, 2, 1f, "forward", false, false)]
    [InlineData(WrapMode.PingPong, ArrivedAction.KeepPlaying, false, 0.95f, 1, 0.95f, "forward", true, true)]
    [InlineData(WrapMode.PingPong, ArrivedAction.KeepPlaying, false, 0.05f, 25, 0.55f, "forward,back", true, false)]
    [InlineData(WrapMode.PingPong, ArrivedAction.StopOnBackArrived, false, 0.05f, 25, 0f, "forward,back", false, false)]
    [InlineData(WrapMode.Clamp, ArrivedAction.StopOnBackArrived, true, 0.05f, 2, 0f, "back", false, true)]
    [InlineData(WrapMode.Loop, ArrivedAction.KeepPlaying, true, 0.05f, 1, 0.95f, "back", true, true)]
    [InlineData(WrapMode.Clamp, ArrivedAction.StopOnBackArrived, false, 0.95f, 3, 1f, "forward", true, false)]
    public void Passes_carry_left_over_time_across_the_ends(WrapMode wrap, ArrivedAction arrived, bool back, float start,
        int frames, float expectedTime, string expectedEvents, bool running, bool endsBack)
    {
        var (player, _, events) = Player(wrap, arrived);
        if (back)
            player.PlayBackFrom(start);
        else
            player.PlayForwardFrom(start);
        Host.RunFrames(frames);
        // Three decimals leave room for the rounding error that adding up frame times brings.
        Assert.Equal(expectedTime, player.normalizedTime, 3);
        Assert.Equal(expectedEvents, string.Join(",", events));
        Assert.Equal(running, player.IsEnable);
        Assert.Equal(endsBack ? PlayDirection.Back : PlayDirection.Forward, player.direction);
    }

    [Fact]
    public void Arrival_samples_the_end_before_the_event()
    {
        var (player, tween, events) = Player(WrapMode.Clamp, ArrivedAction.AlwaysStopOnArrived);
        tween.from = 0f;
        tween.to = 4f;
        // -1 lies outside the tween's range of 0 to 4, so a listener that never ran cannot pass
        // the check.
        float seen = -1f;
        player.onForwardArrived += () => seen = tween.value;
        player.PlayForwardFrom(0.95f);
        Host.RunFrame();
        Assert.Equal(4f, seen);
        Assert.Equal(["forward"], events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clamped_player_started_at_the_end_it_arrived_at_stops_and_fires_again(bool back)
    {
        var (player, _, events) = Player(WrapMode.Clamp, ArrivedAction.AlwaysStopOnArrived);
        if (back)
            player.PlayBackFrom(0.05f);
        else
            player.PlayForwardFrom(0.95f);
        Host.RunFrames(2);
        Assert.False(player.IsEnable);

        // The second start has no distance left to cover, yet it must still count as an arrival:
        // one more event, then a stop.
        if (back)
            player.PlayBackFrom(0f);
        else
            player.PlayForwardFrom(1f);
        Host.RunFrames(2);

        Assert.False(player.IsEnable);
        Assert.Equal(back ? "back,back" : "forward,forward", string.Join(",", events));
    }

    [Fact]
    public void Play_starts_from_zero_only_when_idle_and_run_on_enable_restarts()
    {
        var (player, tween, _) = Player(WrapMode.Clamp, ArrivedAction.AlwaysStopOnArrived);
        player.Play();
        Host.RunFrames(3);
        float t = player.normalizedTime;
        // The player is still under way at about 0.3, so this call must not move its time.
        player.Play();
        Assert.Equal(t, player.normalizedTime);

        player.runOnEnable = true;
        player.enabled = false;
        Host.RunFrames(3);
        Assert.Equal(t, player.normalizedTime);
        player.enabled = true;
        // No frame runs between enabling and these checks, so the restart has to sample time 0 at
        // once.
        Assert.Equal(0f, player.normalizedTime);
        Assert.True(player.IsEnable);
        Assert.Equal(0f, tween.values[^1]);
    }

    [Fact]
    public void Force_play_back_reserve_reverses_a_running_player()
    {
        var (player, _, _) = Player(WrapMode.Clamp, ArrivedAction.AlwaysStopOnArrived);
        // At time 0 the call is refused and the player goes on forward: three frames reach 0.3,
        // then the accepted call and one frame back give 0.2.
        Assert.False(player.ForcePlayBackReserveRuntime());
        Host.RunFrames(3);
        Assert.True(player.ForcePlayBackReserveRuntime());
        Host.RunFrames(1);
        Assert.Equal(0.2f, player.normalizedTime, 3);
    }

    [Fact]
    public void Changing_the_update_mode_moves_the_registration()
    {
        var (player, _, _) = Player(WrapMode.Loop, ArrivedAction.KeepPlaying);
        // Counts are compared with these starting values, since other objects may be registered
        // too.
        int update = RuntimeUtilities.UpdateCount(UpdateMode.Update);
        int late = RuntimeUtilities.UpdateCount(UpdateMode.LateUpdate);
        player.updateMode = UpdateMode.LateUpdate;
        Assert.Equal(update - 1, RuntimeUtilities.UpdateCount(UpdateMode.Update));
        Assert.Equal(late + 1, RuntimeUtilities.UpdateCount(UpdateMode.LateUpdate));
        player.PlayForwardFrom(0f);
        Host.RunFrames(2);
        // Two frames give exactly two steps; a player left in both update lists would have gone
        // further.
        Assert.Equal(0.2f, player.normalizedTime, 3);
        player.enabled = false;
        Assert.Equal(late, RuntimeUtilities.UpdateCount(UpdateMode.LateUpdate));
    }

    [Theory]
    [InlineData(UpdateMode.Update)]
    [InlineData(UpdateMode.LateUpdate)]
    [InlineData(UpdateMode.FixedUpdate)]
    [InlineData(UpdateMode.WaitForFixedUpdate)]
    [InlineData(UpdateMode.WaitForEndOfFrame)]
    public void Every_update_mode_advances_the_player(UpdateMode mode)
    {
        var (player, _, _) = Player(WrapMode.Clamp, ArrivedAction.AlwaysStopOnArrived);
        player.updateMode = mode;
        player.timeMode = TimeMode.Normal;
        // 30 frames are 0.5 s, about 0.005 of this duration. The wide range admits modes that step
        // at another rate, and the end stays far off.
        player.duration = 100f;
        player.PlayForwardFrom(0f);
        Host.RunFrames(30);
        Assert.InRange(player.normalizedTime, 0.001f, 0.01f);
    }

    [Fact]
    public void A_listener_that_destroys_the_player_ends_the_update()
    {
        var (player, _, _) = Player(WrapMode.Loop, ArrivedAction.KeepPlaying);
        // Loop still has left-over time to carry when this fires, so the player is destroyed in
        // the middle of its own update.
        player.onForwardArrived += () => Object.DestroyImmediate(player.gameObject);
        player.PlayForwardFrom(0.95f);
        Host.RunFrames(2);
        // The variable still holds a reference; the engine's == reports a destroyed object as
        // null, which a plain reference check would miss.
        Assert.True(player == null);
        Assert.Empty(LinesOf(LogType.Exception));
    }
}
