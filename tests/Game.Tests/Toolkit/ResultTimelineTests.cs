/*
 * Plays the timeline that ResultTimelineBuilder makes through a director, then checks the
 * builder's pulse tween on its own. Host advances the clock, so each assertion belongs to the
 * frames or seconds run just before it. The first test depends on its order: attach, listen, play,
 * look at the early frames, let the burst settle, let the section loop, then stop.
 */
using Brevanollo.Engine.Timeline;
using CorvaneExtensions.Tween;
using Fernwick.Client;
using Fernwick.Client.Components;
using Game.Tests.Foundation;

namespace Game.Tests.Toolkit;

/// <summary>The result screen's timeline as the builder makes it, played through a director.</summary>
[Collection("Engine")]
public sealed class ResultTimelineTests : EngineFixture
{
    [Fact]
    public void The_result_timeline_bursts_triggers_raises_and_loops()
    {
        var template = new GameObject("StarBurst");
        template.transform.localScale = new Vector3(2, 2, 2);
        template.SetActive(false);
        ResultTimelineBuilder.AddPopIn(template, 0.5f);

        var controller = new AnimatorController();
        controller.AddState("Idle");
        controller.AddParameter("Show", AnimatorControllerParameterType.Trigger);
        var screen = new GameObject("Result");
        var animator = screen.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        var burstParent = new GameObject("Stars").transform;

        var result = ResultTimelineBuilder.Build(new ResultTimelineBuilder.Settings { starBurstTemplate = template });
        var director = ResultTimelineBuilder.Attach(screen, result, burstParent, animator);
        var heard = new List<string>();
        // Attach has to come first: the test adds no AnimationEventReceiver to the screen itself,
        // yet reads one here.
        screen.GetComponent<AnimationEventReceiver>().genericEvent += (o, n) => heard.Add(n);
        director.Play();

        var burst = burstParent.Find("StarBurst (Playable)").gameObject;
        Host.RunFrames(3);
        Assert.True(burst.activeSelf);
        var player = burst.GetComponent<TweenPlayer>();
        Assert.True(player.IsEnable);
        // Three frames into the pop-in the copy is still short of its full scale of 2, while the
        // template keeps its own scale.
        Assert.InRange(burst.transform.localScale.x, 0.01f, 1.9f);
        Assert.Equal(new Vector3(2, 2, 2), template.transform.localScale);

        Host.RunSeconds(1.0);
        Assert.Equal(2f, burst.transform.localScale.x, 3);
        Assert.True(animator.GetBool("Show"));
        Assert.Equal(["result_shown"], heard);

        // The section [1.2, 2.4) repeats while the screen shows; the burst stays and nothing fires again.
        Host.RunSeconds(8);
        // The upper bound leaves 0.05 past the section's end for the frame that crosses 2.4 before
        // the jump.
        Assert.InRange(director.time, 1.2, 2.45);
        Assert.True(burst.activeSelf);
        Assert.Equal(["result_shown"], heard);

        director.Stop();
        Host.RunSeconds(1.6);
        Assert.False(burst);
        Assert.Empty(LinesOf(LogType.Exception));
    }

    [Fact]
    public void A_pulse_loop_ping_pongs_without_end()
    {
        var go = new GameObject("Sparkle");
        var player = ResultTimelineBuilder.AddPulseLoop(go, 0.5f, 0.5f);
        int ends = 0;
        player.onForwardArrived += () => ends++;
        player.onBackArrived += () => ends++;
        // Legs of 0.5 seconds end near 0.5, 1.0, 1.5 and 2.0, which gives four arrivals; the extra
        // 0.1 keeps the last one clear of rounding.
        Host.RunSeconds(2.1);
        Assert.True(player.IsEnable);
        Assert.Equal(4, ends);
        Assert.InRange(go.transform.localScale.x, 1f, 1.5f);
    }
}
