using Brevanollo.Engine.Hosting;

namespace Brevanollo.Engine;

/// <summary>
/// Starts and ends the platform state with each host: the preferences are read afresh from the current data
/// folder, <see cref="Application.isPlaying"/> is set while the host runs, and the quitting state is cleared
/// for the next host.
/// </summary>
public sealed class PlatformModule : IEngineModule
{
    public int Order => -1000;

    public void Install()
    {
        Application.ResetForHost();
        PlayerPrefs.Unload();
        Application.isPlaying = true;
    }

    public void Shutdown()
    {
        // The host raises the quitting event before it tears the objects down; a host that did not still
        // gets it here.
        Application.NotifyQuitting();
        PlayerPrefs.Unload();
        Application.isPlaying = false;
        Application.ResetForHost();
    }
}
