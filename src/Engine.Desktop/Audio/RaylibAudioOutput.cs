using Raylib_cs;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// Sound through raylib's audio device: one stereo float stream fed each frame with what the engine's
/// mixer renders, so every source and one-shot is mixed by the engine and the device only plays it.
/// </summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput
{
    public const int SampleRate = 44100;
    /// <summary>Frames per stream buffer (raylib double-buffers): about 46 ms, several frames of slack.</summary>
    public const int BufferFrames = 2048;

    private readonly float[] _buffer = new float[BufferFrames * 2];
    private AudioStream _stream;
    private bool _open;

    private RaylibAudioOutput() { }

    public string Name => "raylib";

    /// <summary>Starts the audio device; null when it cannot start (no sound card), after closing what was opened.</summary>
    public static RaylibAudioOutput? TryCreate(out string reason)
    {
        reason = "";
        try
        {
            // raylib logs its own warning when the device fails; the engine's single warning says it instead.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            AlsaQuiet.Install();
            Raylib.InitAudioDevice();
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            if (!Raylib.IsAudioDeviceReady())
            {
                reason = "the audio device did not start";
                return null;
            }
            Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
            var output = new RaylibAudioOutput { _stream = Raylib.LoadAudioStream(SampleRate, 32, 2) };
            if (!Raylib.IsAudioStreamValid(output._stream))
            {
                reason = "the audio stream could not be opened";
                Raylib.CloseAudioDevice();
                return null;
            }
            Raylib.PlayAudioStream(output._stream);
            output._open = true;
            return output;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            reason = e.Message;
            return null;
        }
    }

    public void Update(AudioMixer mixer)
    {
        if (!_open)
            return;
        while (Raylib.IsAudioStreamProcessed(_stream))
        {
            mixer.Render(_buffer, BufferFrames, SampleRate, 2);
            fixed (float* p = _buffer)
                Raylib.UpdateAudioStream(_stream, p, BufferFrames);
        }
    }

    public void Dispose()
    {
        if (!_open)
            return;
        _open = false;
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }
}
