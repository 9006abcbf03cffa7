using Brevanollo.Engine.Hosting;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// Installs the art catalogue as <see cref="ArtSource.Current"/> when a host starts (windowed or headless:
/// rasterising needs no window), unless a source was set beforehand; removes it at shutdown.
/// </summary>
public sealed class ArtModule : IEngineModule
{
    ArtCatalogue? _installed;

    /// <summary>Early, so that renderers and UI find the art source when they install.</summary>
    public int Order => -1000;

    public void Install()
    {
        if (ArtSource.Current != null) return;
        _installed = ArtCatalogue.CreateDefault(m => Debug.LogWarning(m));
        ArtSource.Current = _installed;
    }

    public void Shutdown()
    {
        if (_installed != null && ReferenceEquals(ArtSource.Current, _installed)) ArtSource.Current = null;
        _installed = null;
    }
}
