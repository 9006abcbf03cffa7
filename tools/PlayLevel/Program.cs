using System.Globalization;
using Brevanollo.Engine.Desktop;
using Brevanollo.Engine.Hosting;

// Opens the game's window on one level for a person (or xdotool) to play with the mouse: the shell starts over
// a fresh data folder and loads the level by id; --consent shows the consent popup over it once it started;
// --solve (or --wrong) plays the level's solution (or its wrong move) with real mouse events through xdotool,
// --shot FILE saves a screenshot when that play ends. Prints "started" and, when the level is won, "won".
// Usage: PlayLevel N [--consent] [--solve | --wrong] [--shot FILE] [--quit]
if (args.Length < 1 || !int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
{
    Console.Error.WriteLine("usage: PlayLevel N [--consent]");
    return 2;
}
bool consent = args.Contains("--consent");
bool solve = args.Contains("--solve"), wrong = args.Contains("--wrong");
int shotAt = Array.IndexOf(args, "--shot");
string? shot = shotAt >= 0 && shotAt + 1 < args.Length ? args[shotAt + 1] : null;
string data = Path.Combine(Path.GetTempPath(), "brevanollo-play-" + Guid.NewGuid().ToString("N"));
Directory.CreateDirectory(data);
try
{
    using var host = DesktopHost.TryCreate(out string error, new HostOptions { ConsoleLog = false, DataFolder = data });
    if (host is null)
    {
        Console.Error.WriteLine(error);
        return 1;
    }
    while (SceneManager.GetActiveScene().name.Length == 0 && !host.Window.CloseRequested) host.Step();
    SceneManager.LoadScene(StartupScene.Name);
    while (SceneManager.GetActiveScene().name != StartupScene.Name && !host.Window.CloseRequested) host.Step();
    bool started = false, won = false;
    EventHandler.RegisterEvent(EventID.m_start_game, () => started = true);
    EventHandler.RegisterEvent(EventID.m_win_game, () => won = true);
    GameManager.Instance.LevelManager.LoadScene(id, null);
    while (!started && !host.Window.CloseRequested) host.Step();
    Console.WriteLine("started " + SceneManager.GetActiveScene().name);
    if (consent)
    {
        var popups = UIManager.Instance.pfb_Popups;
        popups.ActiveNormalPopup(true);
        popups.PopupAskUserGDPR!.ActiveNormalPopup(true);
    }
    if (solve || wrong)
    {
        var window = XdotoolDriver.FindWindow(Brevanollo.Engine.Desktop.DesktopWindow.Title);
        var solution = Brevanollo.Levels.LevelSolutions.For(SceneManager.GetActiveScene().name);
        if (window is null || solution is null)
        {
            Console.Error.WriteLine(window is null ? "no window found" : "no solution");
            return 1;
        }
        var driver = new XdotoolDriver(host, window);
        if (solve) solution.Solve(driver);
        else solution.WrongMove(driver);
        driver.WaitUntil(() => won, wrong ? 4 : 6);
        Console.WriteLine(won ? "won" : "not won");
        if (shot != null) RenderPipeline.SaveScreenshot(shot);
        for (int i = 0; i < 6; i++) host.Step();
        if (args.Contains("--quit")) return won == solve ? 0 : 1;
    }
    bool said = won;
    while (!host.Window.CloseRequested && !host.QuitRequested)
    {
        host.Step();
        if (won && !said)
        {
            Console.WriteLine("won");
            said = true;
        }
    }
    return 0;
}
finally
{
    try { Directory.Delete(data, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
}
