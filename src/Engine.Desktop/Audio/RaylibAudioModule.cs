using Brevanollo.Engine.Hosting;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// In a windowed run, puts sound on raylib's device; when the device cannot start, the null output
/// stays and one warning says so. Headless runs stay silent without a warning.
/// </summary>
public sealed class RaylibAudioModule : IEngineModule
{
    public int Order => 710;

    public void Install()
    {
        if (EngineHost.Current is not { IsHeadless: false })
            return;
        var output = RaylibAudioOutput.TryCreate(out string reason);
        if (output == null)
            AudioModule.WarnNoDevice(reason);
        else
            AudioModule.SetOutput(output);
    }

    public void Shutdown() => AudioModule.SetOutput(null);
}
