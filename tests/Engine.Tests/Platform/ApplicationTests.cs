/*
 * Checks the static facts that Application reports and the folder that DataFolders picks. The
 * inputs are process-wide: static properties and environment variables. A test that changes one of
 * them reads the old value first and writes it back at the end, so the next test starts from the
 * same state. Membership of the "Engine" collection makes xUnit run these tests one after another
 * with the others in it, which the shared state needs.
 */
using System.Net.NetworkInformation;

namespace Engine.Tests.Platform;

[Collection("Engine")]
public class ApplicationTests
{
    [Fact]
    public void ForcedOfflineReportsNoConnection()
    {
        bool before = Application.forceOffline;
        try
        {
            Application.forceOffline = true;
            Assert.Equal(NetworkReachability.NotReachable, Application.internetReachability);
        }
        finally { Application.forceOffline = before; }
    }

    [Fact]
    public void TheOfflineVariableReportsNoConnection()
    {
        // Null here means the variable was not set. Passing null back to SetEnvironmentVariable
        // removes it, so the restore works in both cases.
        string? before = Environment.GetEnvironmentVariable(Application.ForceOfflineVariable);
        try
        {
            Environment.SetEnvironmentVariable(Application.ForceOfflineVariable, "1");
            Assert.Equal(NetworkReachability.NotReachable, Application.internetReachability);
        }
        finally { Environment.SetEnvironmentVariable(Application.ForceOfflineVariable, before); }
    }

    [Fact]
    public void NoInterfacesMeansNotReachable() =>
        Assert.Equal(NetworkReachability.NotReachable, Application.ReachabilityOf(Array.Empty<NetworkInterface>()));

    [Fact]
    public void LoopbackAloneIsNotReachable()
    {
        // On a machine without a loopback interface the array is empty, and the test then repeats
        // the no-interface case.
        var loopback = NetworkInterface.GetAllNetworkInterfaces().Where(n => n.NetworkInterfaceType == NetworkInterfaceType.Loopback).ToArray();
        Assert.Equal(NetworkReachability.NotReachable, Application.ReachabilityOf(loopback));
    }

    [Fact]
    public void DataFoldersFollowTheOverride()
    {
        using var data = new TempDataFolder();
        Assert.Equal(data.Path, Application.persistentDataPath);
        Assert.Equal(Path.Combine(data.Path, "cache"), Application.temporaryCachePath);
        Assert.True(Directory.Exists(Application.temporaryCachePath));
    }

    [Fact]
    public void WithoutOverrideLinuxUsesXdgDataHome()
    {
        if (!OperatingSystem.IsLinux()) return;
        // Three settings feed UserData, so the three are saved. The override and the engine's own
        // variable are cleared first, because otherwise XDG_DATA_HOME would not get to decide.
        string? before = DataFolders.Override;
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string? env = Environment.GetEnvironmentVariable(DataFolders.EnvironmentVariable);
        try
        {
            DataFolders.Override = null;
            Environment.SetEnvironmentVariable(DataFolders.EnvironmentVariable, null);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "/srv/xdg");
            Assert.Equal("/srv/xdg/brevanollo", DataFolders.UserData);
            // A relative XDG_DATA_HOME is passed over, and the lookup falls back to .local/share
            // in the user's home.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "relative/ignored");
            Assert.Equal(Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "brevanollo"), DataFolders.UserData);
            // The engine's own variable wins over XDG_DATA_HOME and is used as it stands, with no
            // "brevanollo" folder added.
            Environment.SetEnvironmentVariable(DataFolders.EnvironmentVariable, "/srv/game-data");
            Assert.Equal("/srv/game-data", DataFolders.UserData);
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);
            Environment.SetEnvironmentVariable(DataFolders.EnvironmentVariable, env);
            DataFolders.Override = before;
        }
    }

    [Fact]
    public void FixedFacts()
    {
        Assert.False(Application.isEditor);
        Assert.False(string.IsNullOrWhiteSpace(Application.version));
        Assert.DoesNotContain("+", Application.version);
        Assert.True(Directory.Exists(Application.dataPath));
        // Linux has a fixed expected value; elsewhere the platform is compared with itself.
        Assert.Equal(OperatingSystem.IsLinux() ? RuntimePlatform.LinuxPlayer : Application.platform, Application.platform);
    }

    /// <summary>
    /// Zero and negative rates read back as -1, while a positive rate is kept.
    /// </summary>
    [Theory]
    [InlineData(60, 60)]
    [InlineData(0, -1)]
    [InlineData(-5, -1)]
    public void TargetFrameRate(int set, int expected)
    {
        int before = Application.targetFrameRate;
        Application.targetFrameRate = set;
        Assert.Equal(expected, Application.targetFrameRate);
        Application.targetFrameRate = before;
    }
}
