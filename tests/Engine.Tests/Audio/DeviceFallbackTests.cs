/*
 * Runs the raylib audio module in a host without the other desktop modules and checks that
 * playback time goes on with or without a sound device. WindowedTestHost drives a FakeClock by
 * hand, while the test counts the audio device warnings raised through Debug.logged. Either
 * outcome is accepted while the host lives: a NullAudioOutput with one warning, or another output
 * with none.
 */
using Brevanollo.Engine.Desktop;
using Brevanollo.Engine.Hosting;

namespace Brevanollo.Engine.Tests.Audio;

/// <summary>A host that says it has a window, so window-only modules (the raylib audio output) install.</summary>
internal sealed class WindowedTestHost : EngineHost
{
    private readonly FakeClock _clock;

    public WindowedTestHost() : this(new FakeClock()) { }

    /// <summary>
    /// Takes the clock as a parameter so that the base host and the field share one instance.
    /// </summary>
    private WindowedTestHost(FakeClock clock) : base(clock, false, Options())
    {
        _clock = clock;
    }

    /// <summary>Of the desktop modules only the audio output; the engine's own modules as usual.</summary>
    private static HostOptions Options()
    {
        var desktop = typeof(RaylibAudioModule).Assembly;
        var options = new HostOptions { ModuleFilter = t => t.Assembly != desktop };
        options.ExtraModules.Add(new RaylibAudioModule());
        return options;
    }

    public void RunFrames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            // The clock has to move by the same 1/60 s that Frame is given, or clock time and
            // frame time would drift apart.
            _clock.Advance(1.0 / 60);
            Frame(1.0 / 60);
        }
    }
}

[Collection("Engine")]
public sealed class DeviceFallbackTests
{
    [Fact]
    public void Without_a_sound_device_the_window_plays_silently_after_one_warning()
    {
        var warnings = new List<string>();
        void OnLog(LogType type, string message, Object? context)
        {
            if (type == LogType.Warning && message.Contains("audio device", StringComparison.Ordinal))
                warnings.Add(message);
        }
        // Subscribed before the host is built, so a warning raised while modules install is
        // counted too.
        Debug.logged += OnLog;
        try
        {
            using var host = new WindowedTestHost();
            // 4410 samples at 44100 Hz last 0.1 s, or six frames: still playing after three,
            // finished after eight.
            var clip = AudioClip.Create("beep", new float[4410], 1, 44100);
            var source = new GameObject("Speaker").AddComponent<AudioSource>();
            source.clip = clip;
            source.Play();
            source.PlayOneShot(clip);
            host.RunFrames(3);
            Assert.True(source.isPlaying);
            host.RunFrames(5);

            Assert.False(source.isPlaying);
            if (AudioModule.Output is NullAudioOutput)
                Assert.Single(warnings);
            else
                Assert.Empty(warnings);
        }
        finally
        {
            // Debug.logged is static, so the handler would outlive this test if it stayed
            // attached.
            Debug.logged -= OnLog;
        }
        // The host was disposed when the try block ended, so this checks that shutdown leaves the
        // null output in place.
        Assert.IsType<NullAudioOutput>(AudioModule.Output);
    }
}
