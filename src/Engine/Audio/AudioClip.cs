namespace Brevanollo.Engine;

/// <summary>Sound data: interleaved float samples in [-1, 1] at a frequency, one or more channels.</summary>
public sealed class AudioClip : Object
{
    private float[] _data;

    private AudioClip(string name, int lengthSamples, int channels, int frequency)
    {
        this.name = name ?? "";
        samples = Math.Max(0, lengthSamples);
        this.channels = Math.Max(1, channels);
        this.frequency = Math.Max(1, frequency);
        _data = new float[samples * this.channels];
    }

    /// <summary>Number of sample frames (per channel).</summary>
    public int samples { get; }

    public int channels { get; }

    public int frequency { get; }

    /// <summary>Length in seconds.</summary>
    public float length => (float)samples / frequency;

    public bool loadInBackground => false;

    public AudioDataLoadState loadState => AudioDataLoadState.Loaded;

    public bool LoadAudioData() => true;

    public bool UnloadAudioData() => true;

    /// <summary>An empty clip of <paramref name="lengthSamples"/> frames; fill it with <see cref="SetData"/>.</summary>
    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency, bool stream)
    {
        _ = stream;
        if (lengthSamples < 0)
            throw new ArgumentOutOfRangeException(nameof(lengthSamples));
        return new AudioClip(name, lengthSamples, channels, frequency);
    }

    /// <summary>A clip holding the given interleaved samples.</summary>
    public static AudioClip Create(string name, float[] data, int channels, int frequency)
    {
        var clip = new AudioClip(name, data.Length / Math.Max(1, channels), channels, frequency);
        clip.SetData(data, 0);
        return clip;
    }

    /// <summary>Writes interleaved samples starting at frame <paramref name="offsetSamples"/>; what does not fit is dropped.</summary>
    public bool SetData(float[] data, int offsetSamples)
    {
        if (data == null || offsetSamples < 0 || offsetSamples > samples)
            return false;
        int start = offsetSamples * channels;
        int count = Math.Min(data.Length, _data.Length - start);
        Array.Copy(data, 0, _data, start, count);
        return true;
    }

    /// <summary>Reads interleaved samples starting at frame <paramref name="offsetSamples"/> into <paramref name="data"/>.</summary>
    public bool GetData(float[] data, int offsetSamples)
    {
        if (data == null || offsetSamples < 0 || offsetSamples > samples)
            return false;
        int start = offsetSamples * channels;
        int count = Math.Min(data.Length, _data.Length - start);
        Array.Copy(_data, start, data, 0, count);
        return true;
    }

    /// <summary>The samples themselves, for outputs (not a copy).</summary>
    internal float[] Data => _data;
}

public enum AudioDataLoadState
{
    Unloaded = 0,
    Loading = 1,
    Loaded = 2,
    Failed = 3,
}
