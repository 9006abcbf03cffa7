namespace Brevanollo.Engine;

/// <summary>
/// Plays clips on its object: one main clip (looping or not) and any number of one-shots. Whether it
/// is playing and where it is follow the engine's clock (real time), whatever the output, so a
/// machine without sound behaves like one with it. A null clip plays nothing.
/// </summary>
public sealed class AudioSource : Behaviour
{
    [NonSerialized] private AudioVoice? _main;
    [NonSerialized] private readonly List<AudioVoice> _shots = new();
    private float _volume = 1f, _pitch = 1f;
    [NonSerialized] private double _stoppedTime;
    [NonSerialized] private bool _paused;
    [NonSerialized] private bool _registered;

    public AudioClip? clip { get; set; }

    public float volume { get => _volume; set => _volume = Mathf.Clamp01(value); }

    /// <summary>Playback speed; time advances by pitch (its size for negative values), 0 holds the sound still.</summary>
    public float pitch { get => _pitch; set => _pitch = Mathf.Clamp(value, -3f, 3f); }

    public bool loop { get; set; }

    public bool mute { get; set; }

    public bool playOnAwake { get; set; } = true;

    public bool ignoreListenerPause { get; set; }

    public float panStereo { get; set; }

    public float spatialBlend { get; set; }

    public int priority { get; set; } = 128;

    /// <summary>True while the main clip or a one-shot plays (also while a delayed start waits); false when paused.</summary>
    public bool isPlaying => !_paused && (_main != null || _shots.Count > 0);

    /// <summary>Playback position of the main clip in seconds.</summary>
    public float time
    {
        get => (float)(_main?.Time ?? _stoppedTime);
        set
        {
            double len = (_main?.Clip ?? clip)?.length ?? 0;
            double t = Math.Clamp(value, 0, Math.Max(0, len));
            if (_main != null)
            {
                _main.Time = t;
                _main.Seeked = true;
            }
            else
                _stoppedTime = t;
        }
    }

    public int timeSamples
    {
        get => (int)(time * ((_main?.Clip ?? clip)?.frequency ?? 0));
        set
        {
            int f = (_main?.Clip ?? clip)?.frequency ?? 0;
            if (f > 0)
                time = (float)value / f;
        }
    }

    internal bool IsPausedForMix => _paused || (AudioListener.pause && !ignoreListenerPause);

    /// <summary>Plays the clip from the start (from <see cref="time"/> when that was set while stopped).</summary>
    public void Play() => Start(0);

    public void Play(ulong delay) => Start(delay / 44100.0);

    /// <summary>Plays the clip after <paramref name="delay"/> seconds.</summary>
    public void PlayDelayed(float delay) => Start(Math.Max(0, delay));

    public void PlayScheduled(double time) => Start(Math.Max(0, time - AudioSettings.dspTime));

    private void Start(double delay)
    {
        _paused = false;
        if (clip == null || !isActiveAndEnabled)
        {
            EndMain();
            return;
        }
        double from = _main == null ? _stoppedTime : 0;
        if (from >= clip.length)
            from = 0;
        EndMain();
        _main = new AudioVoice { Source = this, Clip = clip, Time = from, Delay = delay };
        _stoppedTime = 0;
        Register();
        AudioModule.Mixer.Add(_main);
    }

    /// <summary>Plays a clip once over whatever this source plays, at a scale of its volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !isActiveAndEnabled)
            return;
        var v = new AudioVoice { Source = this, Clip = clip, OneShot = true, VolumeScale = Math.Max(0f, volumeScale) };
        _shots.Add(v);
        Register();
        AudioModule.Mixer.Add(v);
    }

    /// <summary>Stops the main clip and every one-shot; the time goes back to 0.</summary>
    public void Stop()
    {
        EndMain();
        foreach (var s in _shots)
            s.Ended = true;
        _shots.Clear();
        _paused = false;
        _stoppedTime = 0;
    }

    public void Pause()
    {
        if (_main != null || _shots.Count > 0)
            _paused = true;
    }

    public void UnPause() => _paused = false;

    private void EndMain()
    {
        if (_main != null)
            _main.Ended = true;
        _main = null;
    }

    private void Register()
    {
        if (_registered)
            return;
        _registered = true;
        AudioModule.Add(this);
    }

    /// <summary>Advances by <paramref name="dt"/> seconds of real time; returns false once nothing plays.</summary>
    internal bool Advance(double dt)
    {
        if (!this)
        {
            _registered = false;
            return false;
        }
        if (!IsPausedForMix)
        {
            double step = dt * Math.Abs(_pitch);
            if (_main != null)
                AdvanceVoice(_main, dt, step, loop);
            if (_main is { Ended: true })
                _main = null;
            for (int i = _shots.Count - 1; i >= 0; i--)
            {
                AdvanceVoice(_shots[i], dt, step, false);
                if (_shots[i].Ended)
                    _shots.RemoveAt(i);
            }
        }
        if (_main == null && _shots.Count == 0)
        {
            _paused = false;
            _registered = false;
            return false;
        }
        return true;
    }

    private static void AdvanceVoice(AudioVoice v, double dt, double step, bool looping)
    {
        if (v.Delay > 0)
        {
            v.Delay -= dt;
            if (v.Delay > 0)
                return;
            step *= -v.Delay / dt;
            v.Delay = 0;
            v.Seeked = true;
        }
        double len = v.Clip.length;
        v.Time += step;
        if (v.Time < len)
            return;
        if (looping && len > 0)
            v.Time -= len * Math.Floor(v.Time / len);
        else
        {
            v.Time = 0;
            v.Ended = true;
        }
    }

    internal override void EngineEnable()
    {
        if (playOnAwake && clip != null)
            Play();
    }

    internal override void EngineDisable() => Stop();

    internal override void EngineDestroy(bool awoken) => Stop();
}

/// <summary>Facts of the audio clock.</summary>
public static class AudioSettings
{
    /// <summary>Seconds of real time the audio module has advanced since the engine started.</summary>
    public static double dspTime { get; internal set; }

    /// <summary>Rate at which outputs mix.</summary>
    public static int outputSampleRate { get; internal set; } = 44100;
}
