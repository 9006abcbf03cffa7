using Brevanollo.Engine.Desktop;
using Brevanollo.Engine.Hosting;
using Brevanollo.Engine.Services;
using Brevanollo.Engine.UI;
using Brevanollo.Levels;

// Walks the shell in a window (a virtual display in CI) with a scripted pointer and saves a screenshot of
// each screen: splash, home, a level, its win popup, the level after Next; also the in-game menu opened, the
// hint panel, the popups and the lost-connection popup; last the consent popup over the stamping level, whose
// close wins it.
// Usage: ScreenWalk OUTDIR
if (args.Length < 1)
{
    Console.Error.WriteLine("usage: ScreenWalk OUTDIR");
    return 2;
}
string outDir = Path.GetFullPath(args[0]);
Directory.CreateDirectory(outDir);
string data = Path.Combine(Path.GetTempPath(), "brevanollo-walk-" + Guid.NewGuid().ToString("N"));
Directory.CreateDirectory(data);
File.WriteAllText(Path.Combine(data, "ads.json"), "{ \"eventsOnWorkerThread\": false, \"videoSeconds\": 1 }");
var clock = new FakeClock();
using var host = DesktopHost.TryCreate(out string error, new HostOptions { ConsoleLog = false, DataFolder = data }, clock);
if (host is null)
{
    Console.Error.WriteLine(error);
    return 1;
}
int failures = 0;
void Check(bool ok, string what)
{
    Console.WriteLine((ok ? "ok   " : "FAIL ") + what);
    if (!ok) failures++;
}
try
{
    var pointer = new ScriptedPointer();
    host.PointerSource = pointer;
    var driver = new ScriptedLevelDriver(pointer, () => host.Step(1.0 / 60.0));
    driver.WaitUntil(() => SceneManager.GetActiveScene().name.Length > 0, 2);
    // A later run: the splash ends on the home screen.
    PlayerPrefs.SetInt("OpenGame", 1);
    SceneManager.LoadScene(StartupScene.Name);
    driver.WaitUntil(() => SceneManager.GetActiveScene().name == StartupScene.Name, 5);
    driver.Wait(2.2);
    Check(Shoot("01-splash"), "splash");

    var two = Object.FindObjectOfType<TwoNum>();
    Check(two != null, "the splash digit is there");
    driver.Wait(2.0);
    if (two != null) driver.Tap(two.transform.position);
    var ui = UIManager.Instance;
    Check(driver.WaitUntil(() => ui.pfb_Home.IsInteractable(), 15), "the splash ends on the home screen");
    driver.Wait(1.5);
    Check(Shoot("02-home"), "home");
    var button = ui.pfb_Home.ListAllUILevelItem.FirstOrDefault(b => b.LevelData != null && b.LevelData.LevelId == 1);
    Check(button != null, "home has the button of level 1");
    bool started = false;
    EventHandler.RegisterEvent(EventID.m_start_game, () => started = true);
    if (button != null) driver.TapScreen(ScreenPoint(button.transform));
    Check(driver.WaitUntil(() => started && SceneManager.GetActiveScene().name.Contains("_1_"), 10), "level 1 starts from its button");
    driver.Wait(1.0);
    Check(Shoot("03-level"), "level");

    driver.TapScreen(ScreenPoint(ui.pfb_MenuGameplay.btnMenu!.transform));
    driver.Wait(0.8);
    Check(Shoot("04-menu-open"), "menu open");
    driver.TapScreen(ScreenPoint(ui.pfb_MenuGameplay.btnMenu!.transform));
    driver.Wait(0.8);

    driver.TapScreen(ScreenPoint(ui.pfb_MenuGameplay.btnHint!.transform));
    driver.Wait(0.8);
    Check(Shoot("05-hint"), "hint panel");
    var panel = ui.pfb_MenuGameplay.HintPanel;
    driver.TapScreen(ScreenPoint(panel.hintFrame!.transform));
    driver.Wait(0.8);

    var solution = LevelSolutions.For(SceneManager.GetActiveScene().name);
    Check(solution != null, "level 1 has a solution");
    solution?.Solve(driver);
    Check(driver.WaitUntil(() => ui.pfb_Result.IsInteractable(), 5), "the win shows the result");
    driver.Wait(1.0);
    Check(Shoot("06-win"), "win popup");

    string before = SceneManager.GetActiveScene().name;
    started = false;
    driver.TapScreen(ScreenPoint(ui.pfb_Result.PopupWin.btnNext!.transform));
    Check(driver.WaitUntil(() => started && !ui.pfb_Result.IsInteractable(), 10), "Next loads a level");
    driver.Wait(1.0);
    Check(Shoot("07-next"), "next level");

    // Popups and the lost-connection popup.
    ui.pfb_Popups.ActiveNormalPopup(true);
    ui.pfb_Popups.PopupWatchToGain3Hint!.ActiveNormalPopup(true);
    driver.Wait(0.8);
    Check(Shoot("08-popup-hints"), "three-hint popup");
    ui.pfb_Popups.ActiveNormalPopup(true);
    ui.pfb_Popups.PopupWatchToUnlock3Level!.ActiveNormalPopup(true);
    driver.Wait(0.8);
    Check(Shoot("09-popup-levels"), "three-level popup");
    ui.pfb_Popups.ActiveNormalPopup(true);
    ui.pfb_Popups.PopupAskUserGDPR!.ActiveNormalPopup(true);
    driver.Wait(0.8);
    Check(Shoot("10-popup-consent"), "consent popup");
    ui.pfb_Popups.ActiveNormalPopup(false);
    ui.pfb_LostConnection.ActiveNormalPopup(true);
    driver.Wait(0.8);
    Check(Shoot("11-lost-connection"), "lost connection");
    ui.pfb_LostConnection.ActiveNormalPopup(false);

    // Home with every level unlocked. Next may have drawn a level of a multiple of ten, whose rating prompt
    // opens over the game 3 s in: a player answers "Later" first.
    if (RatePrompt.IsOpen && Object.FindObjectOfType<RatePromptOverlay>() is { laterButton: { } later })
    {
        driver.TapScreen(ScreenPoint(later.transform));
        driver.Wait(0.3);
    }
    ui.pfb_MenuGameplay.btnMenu!.onClick.Invoke();
    driver.Wait(0.7);
    driver.TapScreen(ScreenPoint(ui.pfb_MenuGameplay.btnHome!.transform));
    driver.Wait(0.5);
    ui.pfb_Home.CheatUnlockAllImmediately();
    driver.Wait(0.5);
    Check(ui.pfb_Home.IsInteractable(), "Home from the menu shows the home screen");
    Check(Shoot("12-home-all"), "home with every level");
    Check(before.Length > 0, "a level was on show before Next");

    // The consent popup over the stamping level: its close wins the level.
    started = false;
    GameManager.Instance.LevelManager.LoadScene(DongDauScene.Id, null);
    Check(driver.WaitUntil(() => started && SceneManager.GetActiveScene().name == DongDauScene.Name, 10), "the stamping level starts");
    ui.pfb_Popups.ActiveNormalPopup(true);
    ui.pfb_Popups.PopupAskUserGDPR!.ActiveNormalPopup(true);
    driver.Wait(0.8);
    driver.TapScreen(ScreenPoint(ui.pfb_Popups.PopupAskUserGDPR.btnClose!.transform));
    Check(driver.WaitUntil(() => ui.pfb_Result.IsInteractable(), 5), "closing the consent popup wins the stamping level");
    driver.Wait(1.0);
    Check(Shoot("13-consent-win"), "stamping level won by the consent");
}
finally
{
    try { Directory.Delete(data, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
}
Console.WriteLine(failures == 0 ? "walk passed" : $"walk failed: {failures}");
return failures == 0 ? 0 : 1;

// Screen-space canvases: a UI object's world point is its reference-screen point.
static Vector2 ScreenPoint(Transform t) => new(t.position.x, t.position.y);

bool Shoot(string name)
{
    string path = Path.Combine(outDir, name + ".png");
    if (File.Exists(path)) File.Delete(path);
    if (!RenderPipeline.SaveScreenshot(path)) return false;
    for (int i = 0; i < 6 && !File.Exists(path); i++) host.Step(1.0 / 60.0);
    return File.Exists(path);
}
