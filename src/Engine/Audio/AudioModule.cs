using Brevanollo.Engine.Hosting;

namespace Brevanollo.Engine;

/// <summary>
/// Advances every playing source by the frame's real time and then lets the output mix. Sources end
/// by the engine's clock, so <c>isPlaying</c> turns false the frame their clip runs out, with or without sound.
/// </summary>
public sealed class AudioModule : IEngineModule
{
    private static readonly List<AudioSource> s_playing = new();
    private static bool s_warned;

    public int Order => 700;

    internal static AudioMixer Mixer { get; } = new();

    /// <summary>The output in use; the null output until a host sets another.</summary>
    public static IAudioOutput Output { get; private set; } = new NullAudioOutput();

    public void Install() => EngineLoop.Register(FramePhase.Render, 1000, Tick);

    public void Shutdown()
    {
        s_playing.Clear();
        Mixer.Clear();
        SetOutput(null);
        AudioSettings.dspTime = 0;
        AudioListener.ResetStatics();
        s_warned = false;
    }

    /// <summary>Replaces the output (null: the null output), disposing the previous one.</summary>
    public static void SetOutput(IAudioOutput? output)
    {
        var old = Output;
        Output = output ?? new NullAudioOutput();
        if (!ReferenceEquals(old, Output))
        {
            try { old.Dispose(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    /// <summary>Logs the one warning of a machine whose sound device could not start.</summary>
    public static void WarnNoDevice(string reason)
    {
        if (s_warned)
            return;
        s_warned = true;
        Debug.LogWarning($"No audio device ({reason}); sound is silent.");
    }

    internal static void Add(AudioSource s) => s_playing.Add(s);

    internal static void Tick() => Advance(Time.unscaledDeltaTime);

    internal static void Advance(double dt)
    {
        AudioSettings.dspTime += dt;
        for (int i = 0; i < s_playing.Count; i++)
        {
            bool keep;
            try { keep = s_playing[i].Advance(dt); }
            catch (Exception e) { Debug.LogException(e); keep = false; }
            if (!keep)
            {
                s_playing.RemoveAt(i);
                i--;
            }
        }
        Mixer.Prune();
        try { Output.Update(Mixer); }
        catch (Exception e)
        {
            Debug.LogException(e);
            SetOutput(null);
        }
    }
}
