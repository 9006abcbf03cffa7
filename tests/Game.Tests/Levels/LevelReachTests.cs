/*
 * Plays the started game headless to check which level opens after a win or a skip at the unlock
 * cap. Each test gets its own host and data folder, sets the cap in the player data, loads a level
 * and then taps real buttons. The start event writes the scene's name to m_started, which the
 * helpers clear before an action and wait on afterwards. Tests must therefore clear it before the
 * tap, or an earlier start could satisfy the wait.
 */
using Brevanollo.Engine.Hosting;
using Brevanollo.Levels;

namespace Game.Tests.Levels;

/// <summary>Levels past the unlock cap are reached through the win popup's Next and the menu's Skip, one after
/// another in id order.</summary>
[Collection("Engine")]
public sealed class LevelReachTests : IDisposable
{
    private readonly string m_data = Path.Combine(Path.GetTempPath(), "brevanollo-reach-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost m_host;
    /// <summary>
    /// Scene of the latest start event, or null if none came since it was last cleared.
    /// </summary>
    private string? m_started;

    public LevelReachTests()
    {
        // The folder and its ads settings are written before the host is created over them.
        Directory.CreateDirectory(m_data);
        // rewarded videos answer on the game's thread, so a Skip can be watched to its end
        File.WriteAllText(Path.Combine(m_data, "ads.json"), "{ \"eventsOnWorkerThread\": false }");
        m_host = new HeadlessHost(new HostOptions { ConsoleLog = false, DataFolder = m_data });
        Assert.True(m_host.LoadScene(StartupScene.Name));
        EventHandler.RegisterEvent(EventID.m_start_game, OnStart);
    }

    public void Dispose()
    {
        // Unregistering comes before the host is disposed, and the folder goes last, once the host
        // is done with it. An IOException on deletion is ignored so leftovers cannot fail a test.
        EventHandler.UnregisterEvent(EventID.m_start_game, OnStart);
        m_host.Dispose();
        try { Directory.Delete(m_data, true); } catch (IOException) { }
    }

    private void OnStart() => m_started = SceneManager.GetActiveScene().name;

    /// <summary>
    /// Needs both the start event and the active scene to match, within 10 seconds.
    /// </summary>
    private bool WaitForLevel(string scene) => m_host.RunUntil(() => m_started == scene && SceneManager.GetActiveScene().name == scene, 10);

    /// <summary>Wins the running level as its game does and presses the win popup's Next with the pointer.</summary>
    private void WinAndPressNext()
    {
        m_started = null;
        Object.FindFirstObjectByType<BaseMinigame>()!.OnWin();
        var popup = UIManager.Instance.pfb_Result;
        Assert.True(m_host.RunUntil(() => popup.IsInteractable(), 10), "the win popup did not show");
        // One more second runs before the button's position is read, so the tap goes to where the
        // button is by then.
        m_host.RunSeconds(1);
        Vector3 next = popup.PopupWin.btnNext!.transform.position;
        m_host.TapScreen(new Vector2(next.x, next.y));
    }

    [Fact]
    public void NextFromTheCapGoesThroughEveryLaterLevelInIdOrderThenToARandomOne()
    {
        var table = Facade.Instance.ConfigController.LevelConfig.ListLevelData;
        // The list starts with the cap level itself, from which the first Next is pressed.
        var later = table.Where(l => l.LevelId >= Constant.LevelMax).OrderBy(l => l.LevelId).ToList();
        Assert.Equal(Constant.LevelMax, later[0].LevelId);
        Assert.Contains(later, l => l.LevelId == Constant.LevelMax + 1);
        Facade.Instance.PlayerData.LevelMaxUnlocked = Constant.LevelMax;
        GameManager.Instance.LevelManager.LoadScene(later[0].LevelId, null);
        Assert.True(WaitForLevel(later[0].SceneReference));
        // each Next goes to the id after, while the table has it
        for (int i = 0; i + 1 < later.Count && later[i + 1].LevelId == later[i].LevelId + 1; i++)
        {
            // Each pass wins level i and expects level i + 1. The walk ends at the first gap in
            // the ids or at the table's end, so it need not reach the highest id.
            WinAndPressNext();
            Assert.True(WaitForLevel(later[i + 1].SceneReference), $"Next from {later[i].LevelId} did not open {later[i + 1].LevelId}");
            Assert.Equal(later[i + 1].LevelId, Facade.Instance.PlayerData.CurrentLevel);
        }
        int last = Facade.Instance.PlayerData.CurrentLevel;
        Assert.Null(table.FirstOrDefault(l => l.LevelId == last + 1));
        WinAndPressNext();
        Assert.True(m_host.RunUntil(() => m_started != null, 10), $"Next from {last} opened nothing");
        // With no following id the choice is random, so any scene of the table is accepted.
        Assert.Contains(table, l => l.SceneReference == m_started);
        // Winning levels past the cap must not raise the stored unlock level.
        Assert.Equal(Constant.LevelMax, Facade.Instance.PlayerData.LevelMaxUnlocked);
    }

    [Fact]
    public void SkipFromTheCapOpensTheNextLevelAndLeavesTheCapAlone()
    {
        var table = Facade.Instance.ConfigController.LevelConfig.ListLevelData;
        var cap = table.Single(l => l.LevelId == Constant.LevelMax);
        var after = table.Single(l => l.LevelId == Constant.LevelMax + 1);
        Facade.Instance.PlayerData.LevelMaxUnlocked = Constant.LevelMax;
        GameManager.Instance.LevelManager.LoadScene(cap.LevelId, null);
        Assert.True(WaitForLevel(cap.SceneReference));
        // Skip depends on a rewarded video, so a missing one is reported here and not as a failed
        // skip.
        Assert.True(m_host.RunUntil(() => AdsManager.Instance.IsRewardReady(), 5), "no video to watch");
        m_started = null;
        var menu = UIManager.Instance.pfb_MenuGameplay;
        // The menu has to be opened before Skip can be tapped. Each position is read just before
        // its tap, after the earlier tap has had 0.6 seconds to take effect.
        foreach (var button in new[] { menu.btnMenu!, menu.btnSkip! })
        {
            Vector3 at = button.transform.position;
            m_host.TapScreen(new Vector2(at.x, at.y));
            m_host.RunSeconds(0.6);
        }
        Assert.True(m_host.RunUntil(() => m_started == after.SceneReference, 20), $"Skip from {cap.LevelId} did not open {after.LevelId}");
        Assert.Equal(after.LevelId, Facade.Instance.PlayerData.CurrentLevel);
        Assert.Equal(Constant.LevelMax, Facade.Instance.PlayerData.LevelMaxUnlocked);
    }
}
