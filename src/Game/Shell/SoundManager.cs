using System.Collections;

/// <summary>
/// The sound service: named clips on sources of their own, clips passed by callers on a pool of sources,
/// and a music playlist on a source of its own. Play calls do nothing unless the sound switch is on
/// (<see cref="PlayerData.SoundState"/> 1); the music is muted by the music switch.
/// </summary>
public class SoundManager : MonoSingleton<SoundManager>
{
    public enum SoundName
    {
        CANPUTDOWN = 0,
        CORRECT = 1,
        GAMEBGM = 2,
        GAMEWIN = 3,
        PAPERTOUCH = 4,
        PAPERMOVEMENT = 5,
        PAPERDOWN = 6,
        PERFECT = 7,
        PICKCOIN = 8,
        BGM1 = 9,
        BGM2 = 10,
        BGM3 = 11,
        DING = 12,
    }

    public enum SoundType
    {
        SFX = 0,
        MUSIC = 1,
    }

    /// <summary>A named clip of the scene with its own source.</summary>
    [Serializable]
    public class SoundAudioClip
    {
        public SoundName soundName;
        public SoundType soundType;
        public AudioClip? clip;
        public AudioSource? audioSource;
        public float volume = 1f;
        public bool PlayOnAwake;
    }

    public AudioSource? SoundProcessor;
    public AudioSource? BackgroundProcessor;
    public List<SoundAudioClip> AudioClips = new();
    public List<AudioSource> ListSoundProcessor = new();
    public List<AudioClip> bgms = new();

    /// <summary>Index of the pooled source that the Vor calls use.</summary>
    const int VorIndex = 2;

    protected override void Awake()
    {
        foreach (var entry in AudioClips)
        {
            var source = gameObject.AddComponent<AudioSource>();
            ListSoundProcessor.Add(source);
            entry.audioSource = source;
            source.clip = entry.clip;
            source.playOnAwake = false;
            source.volume = entry.volume;
            source.playOnAwake = entry.PlayOnAwake;
        }
        base.Awake();
        if (SoundProcessor != null) ListSoundProcessor.Add(SoundProcessor);
        InitVorSoundProcessor();
    }

    void Start()
    {
        PlayLoop(SoundName.GAMEBGM);
    }

    /// <summary>Grows (or, for a pool above 3, also grows) the pool by |n - 3| plain sources.</summary>
    public void InitVorSoundProcessor()
    {
        int n = ListSoundProcessor.Count;
        if (n == 3) return;
        int extra = Math.Abs(n - 3);
        for (int i = 0; i < extra; i++) ListSoundProcessor.Add(gameObject.AddComponent<AudioSource>());
    }

    static bool SoundOn
    {
        get
        {
            var data = Facade.Instance.PlayerData;
            return data != null && data.m_SoundState == 1;
        }
    }

    /// <summary>The first idle pooled source; when all play, the first source (with two or more), else a new one.</summary>
    public AudioSource getAvailableSoundProcessor()
    {
        foreach (var source in ListSoundProcessor)
            if (!source.isPlaying) return source;
        if (ListSoundProcessor.Count >= 2) return ListSoundProcessor[0];
        var added = gameObject.AddComponent<AudioSource>();
        ListSoundProcessor.Add(added);
        return added;
    }

    /// <summary>Plays once on a free source, but only while no pooled source other than the last one plays.</summary>
    public void Play(AudioClip? clip, float volume)
    {
        if (!SoundOn) return;
        var source = getAvailableSoundProcessor();
        for (int i = 0; i < ListSoundProcessor.Count - 1; i++)
            if (ListSoundProcessor[i].isPlaying) return;
        Start(source, clip, volume, false);
    }

    public void PlayContinue(AudioClip? clip, float volume)
    {
        if (!SoundOn) return;
        Start(getAvailableSoundProcessor(), clip, volume, false);
    }

    public void PlayLoop(AudioClip? clip, float volume)
    {
        if (!SoundOn) return;
        Start(getAvailableSoundProcessor(), clip, volume, true);
    }

    static void Start(AudioSource source, AudioClip? clip, float volume, bool loop)
    {
        source.clip = clip;
        source.loop = loop;
        source.volume = volume;
        source.Play();
    }

    /// <summary>Plays the own source of every configured clip of that name that is not playing. The source
    /// is given its own clip back first: a pooled call may have left another clip (or looping) on it.</summary>
    public void PlayAudioClip(SoundName name, bool isContinue = false)
    {
        if (!SoundOn) return;
        foreach (var entry in AudioClips)
        {
            if (entry.soundName != name || entry.audioSource == null || entry.audioSource.isPlaying) continue;
            var source = entry.audioSource;
            source.clip = entry.clip;
            source.volume = entry.volume;
            source.loop = false;
            source.Play();
        }
    }

    /// <summary>Loops the own source of every configured clip of that name that is not playing (not gated).</summary>
    public void PlayLoop(SoundName name)
    {
        foreach (var entry in AudioClips)
        {
            if (entry.soundName != name || entry.audioSource == null || entry.audioSource.isPlaying) continue;
            entry.audioSource.loop = true;
            entry.audioSource.Play();
        }
    }

    public void StopSound(SoundName name)
    {
        foreach (var entry in AudioClips)
            if (entry.soundName == name && entry.audioSource != null && entry.audioSource.isPlaying)
                entry.audioSource.Stop();
    }

    AudioSource VorSource => ListSoundProcessor[VorIndex];

    public void VorPlay(AudioClip? clip, float volume)
    {
        if (!SoundOn || VorSource.isPlaying) return;
        Start(VorSource, clip, volume, false);
    }

    public void VorPlayContinue(AudioClip? clip, float volume)
    {
        if (!SoundOn) return;
        VorSource.Stop();
        Start(VorSource, clip, volume, false);
    }

    public void VorPlayLoop(AudioClip? clip, float volume)
    {
        if (!SoundOn) return;
        VorSource.Stop();
        Start(VorSource, clip, volume, true);
    }

    public void VorStop() => VorSource.Stop();

    /// <summary>Stops every pooled source but the third.</summary>
    public void Stop()
    {
        for (int i = 0; i < ListSoundProcessor.Count; i++)
            if (i != VorIndex) ListSoundProcessor[i].Stop();
    }

    /// <summary>Stops every pooled source; the music keeps playing.</summary>
    public void StopAll()
    {
        foreach (var source in ListSoundProcessor) source.Stop();
    }

    public void Pause()
    {
        if (SoundProcessor == null)
        {
            var holder = new GameObject("AudioSource");
            SoundProcessor = holder.AddComponent<AudioSource>();
        }
        SoundProcessor.Pause();
    }

    public void SwitchMusic(bool on)
    {
        EventHandler.ExecuteEvent(EventID.m_change_sound_state);
        if (BackgroundProcessor != null) BackgroundProcessor.mute = !on;
    }

    public void SwitchSound(bool on)
    {
        EventHandler.ExecuteEvent(EventID.m_change_sound_state);
        if (SoundProcessor != null) SoundProcessor.mute = !on;
        foreach (var source in ListSoundProcessor) source.mute = !on;
    }

    /// <summary>Plays the music playlist, one clip after another from a random start, for the rest of the run.</summary>
    public void PlayMultiBGM()
    {
        StartCoroutine(PlayMultiBGMRoutine());
    }

    IEnumerator PlayMultiBGMRoutine()
    {
        if (bgms.Count == 0 || BackgroundProcessor == null)
        {
            Debug.LogWarning("SoundManager: no background music to play.");
            yield break;
        }
        int r = Random.Range(0, bgms.Count);
        while (true)
        {
            var clip = bgms[r % bgms.Count];
            r++;
            BackgroundProcessor.time = 0;
            BackgroundProcessor.clip = clip;
            BackgroundProcessor.Play();
            float left = RemainingTime(BackgroundProcessor);
            Debug.Log("Play BGM Sound " + (clip != null ? clip.name : "null") + " " + left);
            // A missing or empty clip would make this loop spin within one frame.
            yield return left > 0f ? new WaitForSeconds(left) : null;
        }
    }

    /// <summary>Seconds of the source's clip still to play: (length - time) / pitch.</summary>
    static float RemainingTime(AudioSource source)
    {
        if (source.clip == null || source.pitch == 0f) return 0f;
        return (source.clip.length - source.time) / Math.Abs(source.pitch);
    }

    public AudioClip? getAudioClip(SoundName name)
    {
        foreach (var entry in AudioClips)
            if (entry.soundName == name) return entry.clip;
        throw new KeyNotFoundException("No clip is configured for " + name);
    }

    public void SoundVolumeChange(float v)
    {
        foreach (var entry in AudioClips)
            if (entry.soundType == SoundType.SFX && entry.audioSource != null) entry.audioSource.volume = v;
        PlayerSetting.SoundVolume = v;
    }

    public void MusicVolumeChange(float v)
    {
        foreach (var entry in AudioClips)
            if (entry.soundType == SoundType.MUSIC && entry.audioSource != null) entry.audioSource.volume = v;
        PlayerSetting.MusicVolume = v;
    }
}
