namespace Brevanollo.Engine;

/// <summary>
/// Where sound goes. The engine keeps every source's time itself; an output only turns the voices
/// into sound, pulling mixed samples from the <see cref="AudioMixer"/> once a frame.
/// </summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>A name for logs ("null", "raylib").</summary>
    string Name { get; }

    /// <summary>Called once a frame after the sources advanced.</summary>
    void Update(AudioMixer mixer);
}

/// <summary>The output of a machine without sound: nothing is heard, everything else behaves the same.</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    public string Name => "null";

    public void Update(AudioMixer mixer) { }

    public void Dispose() { }
}
