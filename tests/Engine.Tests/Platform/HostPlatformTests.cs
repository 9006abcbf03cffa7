/*
 * Runs HeadlessHost instances one after another to check what passes from one to the next.
 * Preferences do, through the file in the shared data folder; isPlaying and a quit request end
 * with their host. Disposing the host is what carries out the shutdown, so the tests look at the
 * state before and after Dispose.
 */
using Brevanollo.Engine.Hosting;

namespace Engine.Tests.Platform;

[Collection("Engine")]
public class HostPlatformTests
{
    sealed class QuitWatcher : MonoBehaviour
    {
        /// <summary>
        /// Static, so that the messages can still be read after the host has destroyed the
        /// component. The test must clear the list before it starts.
        /// </summary>
        public static readonly List<string> Seen = new();

        void OnApplicationQuit() => Seen.Add("OnApplicationQuit quitting=" + Application.isQuitting);

        void OnDestroy() => Seen.Add("OnDestroy");
    }

    [Fact]
    public void APreferenceWrittenInOneHostIsReadInTheNext()
    {
        using var data = new TempDataFolder();
        using (var host = new HeadlessHost(new HostOptions { ConsoleLog = false, DataFolder = data.Path }))
        {
            Assert.True(Application.isPlaying);
            PlayerPrefs.SetInt("CurrentLevel", 33);
            PlayerPrefs.SetString("BundleVersion", "2.0");
            host.RunFrames(2);
        }
        Assert.False(Application.isPlaying);

        using (new HeadlessHost(new HostOptions { ConsoleLog = false, DataFolder = data.Path }))
        {
            Assert.Equal(33, PlayerPrefs.GetInt("CurrentLevel"));
            Assert.Equal("2.0", PlayerPrefs.GetString("BundleVersion"));
            Assert.Equal(Path.Combine(data.Path, PlayerPrefs.FileName), PlayerPrefs.FilePath);
        }
    }

    [Fact]
    public void ACorruptFileMeetsTheNextHostWithDefaultsAndAWarning()
    {
        using var data = new TempDataFolder();
        // The entry is closed but the outer object is not, so the text as a whole fails to parse.
        File.WriteAllText(data.File(PlayerPrefs.FileName), "{\"CurrentLevel\": {\"type\": \"int\", \"value\": 4}");
        using var host = new HeadlessHost(new HostOptions { ConsoleLog = false, DataFolder = data.Path });
        var warnings = new List<string>();
        // Subscribing after the host is built is early enough, because the file is read at the
        // first GetInt below.
        Debug.logged += (type, text, _) => { if (type == LogType.Warning) warnings.Add(text); };

        Assert.Equal(1, PlayerPrefs.GetInt("CurrentLevel", 1));

        Assert.Single(Directory.GetFiles(data.Path, PlayerPrefs.FileName + ".corrupt-*"));
        Assert.Contains(warnings, w => w.Contains("corrupt") && w.Contains("defaults apply"));
    }

    [Fact]
    public void QuitStopsTheHostAndQuittingComesBeforeTheObjectsGo()
    {
        QuitWatcher.Seen.Clear();
        int quitting = 0;
        var host = new HeadlessHost(new HostOptions { ConsoleLog = false });
        try
        {
            Application.quitting += () => { quitting++; QuitWatcher.Seen.Add("quitting"); };
            new GameObject("watcher").AddComponent<QuitWatcher>();
            host.RunFrame();

            // Quit merely records a request: isQuitting stays false until Dispose. Two calls still
            // raise the quitting event once.
            Application.Quit();
            Application.Quit();
            Assert.True(host.QuitRequested);
            Assert.False(Application.isQuitting);
        }
        finally { host.Dispose(); }

        Assert.Equal(1, quitting);
        // The event comes first, then the component's quit message, then its destruction, so quit
        // handlers still find living objects.
        Assert.Equal(new[] { "quitting", "OnApplicationQuit quitting=True", "OnDestroy" }, QuitWatcher.Seen);
        Assert.False(Application.isQuitting);

        using var next = new HeadlessHost(new HostOptions { ConsoleLog = false });
        Assert.False(next.QuitRequested);
    }
}
