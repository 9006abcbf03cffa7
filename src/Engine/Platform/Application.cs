using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Brevanollo.Engine;

/// <summary>Facts about the running game and the machine, and the request to quit.</summary>
public static class Application
{
    /// <summary>Environment variable that, set to 1 or true, makes the machine count as offline.</summary>
    public const string ForceOfflineVariable = "BREVANOLLO_OFFLINE";

    static string? s_version;
    static int s_targetFrameRate = -1;

    /// <summary>Version of the game: the entry assembly's informational version, without build metadata.</summary>
    public static string version => s_version ??= ReadVersion();

    /// <summary>True while a host runs the engine.</summary>
    public static bool isPlaying { get; internal set; }

    /// <summary>There is no editor: always false.</summary>
    public static bool isEditor => false;

    /// <summary>True from the moment the host begins to stop (the quitting event) until the next host starts.</summary>
    public static bool isQuitting { get; private set; }

    /// <summary>The user's data folder of the game (created when missing).</summary>
    public static string persistentDataPath
    {
        get
        {
            string path = DataFolders.UserData;
            TryCreate(path);
            return path;
        }
    }

    /// <summary>The folder the game's own files are installed in.</summary>
    public static string dataPath => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>The user's cache folder of the game (created when missing).</summary>
    public static string temporaryCachePath
    {
        get
        {
            string path = DataFolders.Cache;
            TryCreate(path);
            return path;
        }
    }

    public static RuntimePlatform platform
    {
        get
        {
            if (RuntimeInformation.IsOSPlatform(OSPlatform.Windows)) return RuntimePlatform.WindowsPlayer;
            if (RuntimeInformation.IsOSPlatform(OSPlatform.OSX)) return RuntimePlatform.OSXPlayer;
            return RuntimePlatform.LinuxPlayer;
        }
    }

    /// <summary>A setting that makes <see cref="internetReachability"/> report no connection.</summary>
    public static bool forceOffline { get; set; }

    /// <summary>Reachability from the machine's network interfaces: an interface that is up, not loopback or
    /// tunnel, with a routable address. Reports none when <see cref="forceOffline"/> or the
    /// BREVANOLLO_OFFLINE variable says so.</summary>
    public static NetworkReachability internetReachability
    {
        get
        {
            if (forceOffline || OfflineByEnvironment()) return NetworkReachability.NotReachable;
            return ReachabilityOf(SafeInterfaces());
        }
    }

    /// <summary>Frames a second the host aims at; -1 for the platform's default.</summary>
    public static int targetFrameRate
    {
        get => s_targetFrameRate;
        set => s_targetFrameRate = value <= 0 ? -1 : value;
    }

    /// <summary>Raised once when the host begins to stop, before the objects are torn down.</summary>
    public static event Action? quitting;

    /// <summary>True once <see cref="Quit"/> was called in this host.</summary>
    internal static bool quitRequested { get; private set; }

    /// <summary>Asks the host to stop (<see cref="Hosting.EngineHost.QuitRequested"/>).</summary>
    public static void Quit()
    {
        if (quitRequested) return;
        quitRequested = true;
        Hosting.EngineHost.RequestQuit();
    }

    /// <summary>Called by the host when it begins to stop: raises <see cref="quitting"/> once.</summary>
    internal static void NotifyQuitting()
    {
        if (isQuitting) return;
        isQuitting = true;
        var handlers = quitting;
        if (handlers == null) return;
        foreach (var d in handlers.GetInvocationList())
        {
            try { ((Action)d).Invoke(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    /// <summary>Back to the state of a fresh process (between hosts).</summary>
    internal static void ResetForHost()
    {
        isQuitting = false;
        quitRequested = false;
        quitting = null;
        s_targetFrameRate = -1;
    }

    internal static NetworkReachability ReachabilityOf(IEnumerable<NetworkInterface> interfaces)
    {
        var best = NetworkReachability.NotReachable;
        foreach (var ni in interfaces)
        {
            NetworkReachability r;
            try { r = ReachabilityOf(ni); }
            catch (NetworkInformationException) { continue; }
            if (r == NetworkReachability.ReachableViaLocalAreaNetwork) return r;
            if (r > best) best = r;
        }
        return best;
    }

    static NetworkReachability ReachabilityOf(NetworkInterface ni)
    {
        if (ni.OperationalStatus != OperationalStatus.Up) return NetworkReachability.NotReachable;
        var type = ni.NetworkInterfaceType;
        if (type is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel) return NetworkReachability.NotReachable;
        bool routable = false;
        foreach (var a in ni.GetIPProperties().UnicastAddresses)
        {
            var ip = a.Address;
            if (System.Net.IPAddress.IsLoopback(ip)) continue;
            if (ip.AddressFamily == AddressFamily.InterNetworkV6 && (ip.IsIPv6LinkLocal || ip.IsIPv6SiteLocal)) continue;
            if (ip.AddressFamily == AddressFamily.InterNetwork)
            {
                var b = ip.GetAddressBytes();
                if (b[0] == 169 && b[1] == 254) continue;
            }
            else if (ip.AddressFamily != AddressFamily.InterNetworkV6) continue;
            routable = true;
            break;
        }
        if (!routable) return NetworkReachability.NotReachable;
        return type is NetworkInterfaceType.Ppp or NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2
            ? NetworkReachability.ReachableViaCarrierDataNetwork
            : NetworkReachability.ReachableViaLocalAreaNetwork;
    }

    static IEnumerable<NetworkInterface> SafeInterfaces()
    {
        try { return NetworkInterface.GetAllNetworkInterfaces(); }
        catch (NetworkInformationException) { return Array.Empty<NetworkInterface>(); }
    }

    static bool OfflineByEnvironment()
    {
        string? v = Environment.GetEnvironmentVariable(ForceOfflineVariable);
        return v != null && (v == "1" || v.Equals("true", StringComparison.OrdinalIgnoreCase));
    }

    static string ReadVersion()
    {
        var asm = Assembly.GetEntryAssembly();
        string? v = asm?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(v)) v = asm?.GetName().Version?.ToString();
        if (string.IsNullOrEmpty(v)) return "0.0.0";
        int plus = v.IndexOf('+');
        return plus >= 0 ? v[..plus] : v;
    }

    static void TryCreate(string path)
    {
        try { Directory.CreateDirectory(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Could not create the folder {path}: {e.Message}");
        }
    }
}
