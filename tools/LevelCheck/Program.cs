using System.Globalization;
using Brevanollo.Levels;

// Plays every built level's scripted solution headless and prints one line a level (--all ends with the bonus
// level, opened from the home screen; --bonus plays it alone); --write-table writes the level table from the
// registered mini-game scenes instead.
// Usage: LevelCheck [--level N | --all | --bonus | --write-table]
const string Usage = "usage: LevelCheck [--level N | --all | --bonus | --write-table]";
if (args.Contains("--write-table")) return WriteTable();
var levels = ShippedLevels.Playable();
List<LevelData> chosen;
int at = Array.IndexOf(args, "--level");
if (at >= 0)
{
    if (at + 1 >= args.Length || !int.TryParse(args[at + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
    chosen = levels.Where(l => l.LevelId == id && !LevelRun.IsBonus(l)).ToList();
    if (chosen.Count == 0)
    {
        Console.Error.WriteLine($"No level {id} in the level table.");
        return 2;
    }
}
else if (args.Contains("--bonus")) chosen = levels.Where(LevelRun.IsBonus).ToList();
else if (args.Length == 0 || args.Contains("--all")) chosen = levels;
else
{
    Console.Error.WriteLine(Usage);
    return 2;
}

Console.WriteLine("id   scene                          result  seconds  frames  exceptions  median_ms  worst_ms  load_ms");
int failed = 0;
foreach (var level in chosen)
{
    var r = LevelRun.Play(level);
    bool ok = r.Won && r.ExceptionsLogged == 0;
    if (!ok) failed++;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{r.Id,-4} {r.Scene,-30} {(r.Won ? "won" : "LOST"),-7} {r.SecondsToWin,7:F2}  {r.Frames,6}  {r.ExceptionsLogged,10}  {r.MedianFrameMs,9:F3}  {r.WorstFrameMs,8:F3}  {r.LoadMs,7:F1}{(r.Failure is null ? "" : "  " + r.Failure)}"));
}
Console.WriteLine($"{chosen.Count - failed} passed, {failed} failed");
return failed == 0 ? 0 : 1;

// The table of the source tree, one record a registered mini-game scene in id order (the dog-feeding stub and
// the bonus level left out), so branches that add levels can merge by writing it again.
static int WriteTable()
{
    string? folder = null;
    foreach (string start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        for (var dir = new DirectoryInfo(start); dir != null && folder == null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "src", "Game", "Content", "Levels");
            if (Directory.Exists(candidate)) folder = candidate;
        }
    if (folder == null)
    {
        Console.Error.WriteLine("No src/Game/Content/Levels above this folder.");
        return 2;
    }
    string path = Path.Combine(folder, LevelTable.FileName);
    File.WriteAllText(path, LevelScenes.TableJson());
    Console.WriteLine($"{path}: {LevelScenes.InTable.Count()} levels");
    return 0;
}
