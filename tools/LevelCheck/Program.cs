using System.Globalization;
using Brevanollo.Levels;

// Plays every built level's scripted solution headless and prints one line a level.
// Usage: LevelCheck [--level N | --all]
var levels = ShippedLevels.Load();
List<LevelData> chosen;
int at = Array.IndexOf(args, "--level");
if (at >= 0)
{
    if (at + 1 >= args.Length || !int.TryParse(args[at + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
    {
        Console.Error.WriteLine("usage: LevelCheck [--level N | --all]");
        return 2;
    }
    chosen = levels.Where(l => l.LevelId == id).ToList();
    if (chosen.Count == 0)
    {
        Console.Error.WriteLine($"No level {id} in the level table.");
        return 2;
    }
}
else if (args.Length == 0 || args.Contains("--all")) chosen = levels;
else
{
    Console.Error.WriteLine("usage: LevelCheck [--level N | --all]");
    return 2;
}

Console.WriteLine("id   scene                          result  seconds  frames  exceptions  median_ms  worst_ms");
int failed = 0;
foreach (var level in chosen)
{
    var r = LevelRun.Play(level);
    bool ok = r.Won && r.ExceptionsLogged == 0;
    if (!ok) failed++;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{r.Id,-4} {r.Scene,-30} {(r.Won ? "won" : "LOST"),-7} {r.SecondsToWin,7:F2}  {r.Frames,6}  {r.ExceptionsLogged,10}  {r.MedianFrameMs,9:F3}  {r.WorstFrameMs,8:F3}{(r.Failure is null ? "" : "  " + r.Failure)}"));
}
Console.WriteLine($"{chosen.Count - failed} passed, {failed} failed");
return failed == 0 ? 0 : 1;
