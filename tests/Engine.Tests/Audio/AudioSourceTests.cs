/*
 * Checks how AudioSource playback follows engine time, and what reaches an output through the
 * mixer. Source puts a component on a GameObject and Tone builds its clip; the tests then start
 * playback, move time on through EngineScope and read isPlaying, time or recorded peaks. xUnit
 * creates a new instance of the test class per test, so a test gets its own EngineScope, disposed
 * when it ends. The last test works on clip data alone and plays nothing.
 */
namespace Brevanollo.Engine.Tests.Audio;

/// <summary>An output that mixes every frame and keeps the loudest sample of each frame.</summary>
internal sealed class RecordingOutput : IAudioOutput
{
    /// <summary>
    /// 735 frames at 44100 Hz last 1/60 s, and two channels make 1470 floats. The arguments passed
    /// to Render must stay in step with this length.
    /// </summary>
    private readonly float[] _buffer = new float[735 * 2];
    public readonly List<float> Peaks = new();
    public bool Disposed;

    public string Name => "recording";

    public void Update(AudioMixer mixer)
    {
        mixer.Render(_buffer, 735, 44100, 2);
        float peak = 0f;
        // Scans both channels by absolute value, so a negative half-wave counts as much as a
        // positive one.
        foreach (float s in _buffer)
            peak = Math.Max(peak, Math.Abs(s));
        Peaks.Add(peak);
    }

    public void Dispose() => Disposed = true;
}

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters because
/// AudioModule and the engine keep static state.
/// </summary>
[Collection("Engine")]
public sealed class AudioSourceTests : IDisposable
{
    private readonly EngineScope _engine = new();

    public void Dispose() => _engine.Dispose();

    private static AudioClip Tone(float seconds, string name = "tone", float level = 0.5f)
    {
        // The clip is mono at 8000 Hz, so 0.5 s gives 4000 samples; the cast drops a fractional
        // sample.
        var data = new float[(int)(seconds * 8000)];
        // Makes a square wave: samples 0 to 3 are +level, 4 to 7 are -level, then it repeats. As
        // no sample is quieter than level, the peak measured in a frame does not depend on where
        // in the wave the frame falls.
        for (int i = 0; i < data.Length; i++)
            data[i] = (i / 4) % 2 == 0 ? level : -level;
        return AudioClip.Create(name, data, 1, 8000);
    }

    private static AudioSource Source(AudioClip? clip, GameObject? go = null)
    {
        go ??= new GameObject("Speaker");
        var s = go.AddComponent<AudioSource>();
        // Turned off before the clip is assigned, so playback in these tests starts from an
        // explicit call and not from enabling.
        s.playOnAwake = false;
        s.clip = clip;
        return s;
    }

    [Fact]
    public void Is_playing_ends_with_the_clip_and_time_follows_the_clock()
    {
        var s = Source(Tone(0.5f));
        s.Play();
        Assert.True(s.isPlaying);

        _engine.RunSeconds(0.25);
        Assert.True(s.isPlaying);
        Assert.Equal(0.25f, s.time, 2);

        // 0.25 + 0.3 = 0.55 s, past the 0.5 s clip; a finished source reports time 0, not the
        // clip's length.
        _engine.RunSeconds(0.3);
        Assert.False(s.isPlaying);
        Assert.Equal(0f, s.time);
    }

    /// <summary>
    /// The 0.5 s clip lasts 0.25 s at pitch 2, so it is over by 0.3 s. At pitch 0.5 it lasts 1 s
    /// and still plays at 0.6 s. At pitch 0 its time stands still, so it does not end.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.3, false)]
    [InlineData(0.5f, 0.6, true)]
    [InlineData(0f, 5.0, true)]
    public void Pitch_changes_how_fast_time_runs(float pitch, double seconds, bool stillPlaying)
    {
        var s = Source(Tone(0.5f));
        s.pitch = pitch;
        s.Play();
        _engine.RunSeconds(seconds);
        Assert.Equal(stillPlaying, s.isPlaying);
    }

    [Fact]
    public void Looping_clip_keeps_playing_and_wraps_its_time()
    {
        var s = Source(Tone(0.5f));
        s.loop = true;
        s.Play();
        _engine.RunSeconds(1.25);
        Assert.True(s.isPlaying);
        // 1.25 s is two full passes of 0.5 s plus 0.25 s into the third.
        Assert.Equal(0.25f, s.time, 2);
    }

    [Fact]
    public void Play_one_shot_plays_over_the_main_clip_and_ends_alone()
    {
        var main = Tone(1f, "main");
        var shot = Tone(0.2f, "shot");
        var s = Source(main);

        // Play has not been called yet, so isPlaying is true here because of the one-shot alone,
        // and turns false once its 0.2 s are over.
        s.PlayOneShot(shot, 0.5f);
        Assert.True(s.isPlaying);
        Assert.Same(main, s.clip);
        _engine.RunSeconds(0.3);
        Assert.False(s.isPlaying);

        s.Play();
        s.PlayOneShot(shot);
        s.PlayOneShot(shot);
        _engine.RunSeconds(0.3);
        Assert.True(s.isPlaying);
        // The two 0.2 s shots have ended by now; time belongs to the main clip and is not moved by
        // them.
        Assert.Equal(0.3f, s.time, 2);
        _engine.RunSeconds(0.8);
        Assert.False(s.isPlaying);
    }

    [Fact]
    public void Pause_holds_the_time_and_unpause_goes_on()
    {
        var s = Source(Tone(1f));
        s.Play();
        _engine.RunSeconds(0.3);
        s.Pause();
        Assert.False(s.isPlaying);
        _engine.RunSeconds(0.5);
        Assert.Equal(0.3f, s.time, 2);
        s.UnPause();
        Assert.True(s.isPlaying);
        // The paused 0.5 s do not count: 0.3 + 0.8 = 1.1 s of playing time, past the 1 s clip.
        _engine.RunSeconds(0.8);
        Assert.False(s.isPlaying);
    }

    [Fact]
    public void Null_clip_plays_nothing_and_one_shot_of_null_is_ignored()
    {
        var s = Source(null);
        s.Play();
        s.PlayOneShot(null);
        Assert.False(s.isPlaying);
        _engine.RunFrames(2);
        Assert.False(s.isPlaying);
    }

    [Fact]
    public void Sources_on_one_object_are_independent_and_disabling_stops_one()
    {
        var go = new GameObject("Two");
        var a = Source(Tone(1f), go);
        var b = Source(Tone(1f), go);
        a.Play();
        b.Play();
        _engine.RunSeconds(0.2);
        b.Stop();
        a.enabled = false;
        Assert.False(a.isPlaying);
        Assert.False(b.isPlaying);
        Assert.Equal(0f, b.time);

        // Enabling a again must not resume it, since playOnAwake is off; the last assertion checks
        // this. Time set on the stopped b is kept by Play, so b goes from 0.5 to 0.75.
        a.enabled = true;
        b.time = 0.5f;
        b.Play();
        _engine.RunSeconds(0.25);
        Assert.Equal(0.75f, b.time, 2);
        Assert.False(a.isPlaying);
    }

    [Fact]
    public void Play_on_awake_starts_when_the_source_is_enabled()
    {
        var go = new GameObject("Awake");
        var s = go.AddComponent<AudioSource>();
        // The source is disabled while it has no clip, so that enabling it with the clip in place
        // is what starts playback. playOnAwake is left at its default here.
        s.enabled = false;
        s.clip = Tone(1f);
        s.enabled = true;
        Assert.True(s.isPlaying);
    }

    [Fact]
    public void Mixer_output_is_heard_while_playing_scaled_by_volume_and_silent_when_muted_or_done()
    {
        var output = new RecordingOutput();
        AudioModule.SetOutput(output);
        var s = Source(Tone(0.5f, level: 0.8f));
        s.volume = 0.5f;
        s.Play();
        _engine.RunFrames(3);
        s.mute = true;
        _engine.RunFrames(3);
        s.mute = false;
        _engine.RunSeconds(1);

        // Peaks holds one entry per Update: 0 to 2 are audible, 3 to 5 muted. Index 1 should be
        // 0.8 × 0.5 = 0.4, index 4 lies inside the mute, and the last entry comes long after the
        // 0.5 s clip has ended.
        Assert.Equal(0.4f, output.Peaks[1], 2);
        Assert.Equal(0f, output.Peaks[4]);
        Assert.Equal(0f, output.Peaks[^1]);
        Assert.False(s.isPlaying);

        // Replacing the output must dispose the old one.
        AudioModule.SetOutput(null);
        Assert.True(output.Disposed);
    }

    [Fact]
    public void Finished_voices_are_dropped_even_when_nothing_renders_them()
    {
        var s = Source(Tone(0.05f));
        // Starts a main voice and a one-shot per frame, 400 starts in all. A 0.05 s clip lasts
        // about three frames, so the ten frames afterwards are enough for the last ones to expire.
        for (int i = 0; i < 200; i++)
        {
            s.Play();
            s.PlayOneShot(s.clip);
            _engine.RunFrames(1);
        }
        _engine.RunFrames(10);
        Assert.Equal(0, AudioModule.Mixer.VoiceCount);
    }

    [Fact]
    public void Clip_data_round_trips_and_reports_its_length()
    {
        // Four samples per channel, two channels, 2 Hz: 8 floats that last 2 s.
        var clip = AudioClip.Create("stereo", 4, 2, 2, false);
        // The offset counts samples per channel, so offset 1 skips two floats and the data lands
        // at indexes 2 to 5.
        Assert.True(clip.SetData([0.1f, 0.2f, 0.3f, 0.4f], 1));
        var back = new float[8];
        Assert.True(clip.GetData(back, 0));
        Assert.Equal([0f, 0f, 0.1f, 0.2f, 0.3f, 0.4f, 0f, 0f], back);
        Assert.Equal(2f, clip.length);
        Assert.Equal(4, clip.samples);
        // Offset 9 lies beyond the four samples, and SetData answers false instead of throwing.
        Assert.False(clip.SetData([1f], 9));
    }
}
