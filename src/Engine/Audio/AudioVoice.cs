namespace Brevanollo.Engine;

/// <summary>One sound being played by a source: the main clip or a one-shot.</summary>
internal sealed class AudioVoice
{
    public required AudioSource Source;
    public required AudioClip Clip;
    /// <summary>Playback time on the engine's clock, in seconds of the clip.</summary>
    public double Time;
    /// <summary>Seconds still to wait before it starts (PlayDelayed).</summary>
    public double Delay;
    public float VolumeScale = 1f;
    public bool OneShot;
    public bool Ended;
    /// <summary>Read position of the output's mixer, in clip frames; set again whenever the engine seeks.</summary>
    public double MixPosition;
    public bool Seeked = true;
}
