using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Brevanollo.Levels;

// Plays every level (or one) headless with a seeded stream of random pointer input and prints one line a
// level and a summary: exceptions logged, frames over a second, wins raised twice in one play, wins by random
// input, and whether the solution still wins after a Restart (exceptions and a failing solution make a level
// not clean). Levels run in --jobs processes at once (the
// engine holds one world a process). Exit code 1 when any level is not clean.
// Usage: RandomPlay [--events N] [--seed S] [--level ID] [--jobs N] [--show N]
const string Usage = "usage: RandomPlay [--events N] [--seed S] [--level ID] [--jobs N] [--show N]";
int events = 300, seed = 1, show = 3, jobs = Math.Min(Environment.ProcessorCount, 8);
int? only = null;
bool child = false;
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--child")
    {
        child = true;
        continue;
    }
    int value = 0;
    if (i + 1 >= args.Length || !int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out value))
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
    switch (args[i])
    {
        case "--events": events = value; break;
        case "--seed": seed = value; break;
        case "--level": only = value; break;
        case "--jobs": jobs = Math.Max(1, value); break;
        case "--show": show = value; break;
        default: Console.Error.WriteLine(Usage); return 2;
    }
    i++;
}

var levels = ShippedLevels.Playable().Where(l => !LevelRun.IsBonus(l) && (only is null || l.LevelId == only)).ToList();
if (levels.Count == 0)
{
    Console.Error.WriteLine($"No level {only} in the level table.");
    return 2;
}

if (child)
{
    // one level, its result as one line for the parent
    var one = RandomPlay.Play(levels[0], events, seed + levels[0].LevelId);
    Console.WriteLine("RESULT " + JsonSerializer.Serialize(one));
    return 0;
}

Console.WriteLine($"{events} random events a level, seed {seed}, {jobs} at once");
Console.WriteLine("id   scene                          events  frames  exceptions  slow  wins  twice  leaves  solved_after_restart");
var watch = Stopwatch.StartNew();
var results = new RandomPlayResult?[levels.Count];
int next = 0, printed = 0;
var gate = new object();
var workers = Enumerable.Range(0, Math.Min(jobs, levels.Count)).Select(_ => Task.Run(() =>
{
    while (true)
    {
        int k;
        lock (gate) k = next++;
        if (k >= levels.Count) return;
        var r = jobs == 1 ? RandomPlay.Play(levels[k], events, seed + levels[k].LevelId) : InChild(levels[k]);
        lock (gate)
        {
            results[k] = r;
            while (printed < results.Length && results[printed] is { } done)
            {
                Print(done);
                printed++;
            }
        }
    }
})).ToArray();
Task.WaitAll(workers);

var all = results.Select(r => r!).ToList();
int dirty = all.Count(r => !r.Clean);
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"all: {all.Count} levels, {all.Sum(r => r.Events)} events, {all.Sum(r => (long)r.Frames)} frames, {all.Sum(r => r.ExceptionsLogged)} exceptions, {all.Sum(r => r.SlowFrames)} frames over 1 s, {all.Count(r => r.RepeatedWins > 0)} levels with a win raised twice, {all.Count(r => r.WonByRandom)} levels won by random input, {all.Count(r => !r.SolutionWinsAfterRestart)} levels whose solution failed after a Restart, {watch.Elapsed.TotalSeconds:F0} s"));
Console.WriteLine($"{all.Count - dirty} clean, {dirty} not clean");
return dirty == 0 ? 0 : 1;

void Print(RandomPlayResult r)
{
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{r.Id,-4} {r.Scene,-30} {r.Events,6}  {r.Frames,6}  {r.ExceptionsLogged,10}  {r.SlowFrames,4}  {r.RandomWins,4}  {r.RepeatedWins,5}  {r.Leaves,6}  {(r.SolutionWinsAfterRestart ? "yes" : "NO")}{(r.Failure is null ? "" : "  " + r.Failure)}"));
    foreach (string m in r.Exceptions.Take(show)) Console.WriteLine("     " + m.Split('\n')[0]);
}

// The same tool on one level in a process of its own.
RandomPlayResult InChild(LevelData level)
{
    var start = Environment.ProcessPath is { } exe && !Path.GetFileNameWithoutExtension(exe).Equals("dotnet", StringComparison.Ordinal)
        ? new ProcessStartInfo(exe) { RedirectStandardOutput = true, UseShellExecute = false }
        : new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false, ArgumentList = { Path.ChangeExtension(typeof(Program).Assembly.Location, ".dll") } };
    foreach (string a in new[] { "--child", "--events", Inv(events), "--seed", Inv(seed), "--level", Inv(level.LevelId) }) start.ArgumentList.Add(a);
    using var process = Process.Start(start)!;
    string output = process.StandardOutput.ReadToEnd();
    process.WaitForExit();
    string? line = output.Split('\n').LastOrDefault(l => l.StartsWith("RESULT ", StringComparison.Ordinal));
    if (line != null && JsonSerializer.Deserialize<RandomPlayResult>(line["RESULT ".Length..]) is { } r) return r;
    return new RandomPlayResult(level.LevelId, level.SceneReference, 0, 0, 1, new[] { $"the level's process ended with code {process.ExitCode} and no result" },
        0, 0, 0, 0, false, "no result");
}

static string Inv(int v) => v.ToString(CultureInfo.InvariantCulture);
