using System.Globalization;
using Brevanollo.Engine.Desktop;
using Brevanollo.Engine.Hosting;

// Opens the game's window on one level for a person (or xdotool) to play with the mouse: the shell starts over
// a fresh data folder and loads the level by id; --consent shows the consent popup over it once it started.
// Prints "started" and, when the level is won, "won". Usage: PlayLevel N [--consent]
if (args.Length < 1 || !int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
{
    Console.Error.WriteLine("usage: PlayLevel N [--consent]");
    return 2;
}
bool consent = args.Contains("--consent");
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
    bool said = false;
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
