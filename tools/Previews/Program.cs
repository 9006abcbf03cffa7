using System.Globalization;
using Brevanollo.Engine.Desktop;
using Brevanollo.Engine.Hosting;
using Brevanollo.Engine.UI;
using Brevanollo.Levels;
using Brevanollo.Content;
using SkiaSharp;

// Renders each level in a window (a virtual display in CI) at its start, the level button's thumbnail
// "level_<id>.png", and at the end of its solution, the hint picture "hint_<id>.png".
// Usage: Previews [--level N | --all] [--out DIR]
string outDir = LevelPictures.SourceFolder();
int outAt = Array.IndexOf(args, "--out");
if (outAt >= 0 && outAt + 1 < args.Length) outDir = args[outAt + 1];
Directory.CreateDirectory(outDir);

var levels = ShippedLevels.Load();
int at = Array.IndexOf(args, "--level");
if (at >= 0)
{
    if (at + 1 >= args.Length || !int.TryParse(args[at + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
    {
        Console.Error.WriteLine("usage: Previews [--level N | --all] [--out DIR]");
        return 2;
    }
    levels = levels.Where(l => l.LevelId == id).ToList();
}

int failed = 0;
foreach (var level in levels)
{
    string? problem = Render(level, outDir);
    Console.WriteLine(problem is null ? $"{level.LevelId} {level.SceneReference}: written" : $"{level.LevelId} {level.SceneReference}: {problem}");
    if (problem is not null) failed++;
}
Console.WriteLine($"{levels.Count - failed} passed, {failed} failed");
return failed == 0 ? 0 : 1;

static string? Render(LevelData level, string outDir)
{
    var solution = LevelSolutions.For(level.SceneReference);
    if (solution is null) return "no solution";
    string data = Path.Combine(Path.GetTempPath(), "brevanollo-preview-" + Guid.NewGuid().ToString("N"));
    Directory.CreateDirectory(data);
    var clock = new FakeClock();
    using var host = DesktopHost.TryCreate(out string error, new HostOptions { ConsoleLog = false, DataFolder = data }, clock);
    if (host is null) return error;
    try
    {
        var pointer = new ScriptedPointer();
        host.PointerSource = pointer;
        var driver = new ScriptedLevelDriver(pointer, () => host.Step(1.0 / 60.0));
        bool started = false;
        Action onStart = () => started = true;
        if (!driver.WaitUntil(() => SceneManager.GetActiveScene().name.Length > 0, 2)) return "no first scene";
        SceneManager.LoadScene(StartupScene.Name);
        driver.WaitUntil(() => SceneManager.GetActiveScene().name == StartupScene.Name, 5);
        EventHandler.RegisterEvent(EventID.m_start_game, onStart);
        GameManager.Instance.LevelManager.LoadScene(level.LevelId, null);
        if (!driver.WaitUntil(() => started && SceneManager.GetActiveScene().name == level.SceneReference, 10))
            return "the level did not start";
        EventHandler.UnregisterEvent(EventID.m_start_game, onStart);
        // Long enough for pieces that fly in at the start to settle (the longest flight takes 2.5 s).
        driver.Wait(3.0);
        if (!Shoot(host, Path.Combine(outDir, $"level_{level.LevelId}.png"), LevelPictures.ThumbnailSize)) return "no screenshot";
        // A level whose solved state shows nothing of the task names a moment of its play instead, with the next
        // move marked; the others are shown solved.
        string hint = Path.Combine(outDir, $"hint_{level.LevelId}.png");
        bool? hintShot = null;
        driver.HintMomentReached += nextMove =>
        {
            if (hintShot is not null) return;
            var mark = NextMoveMark(nextMove);
            hintShot = Shoot(host, hint, LevelPictures.HintSize);
            Object.DestroyImmediate(mark);
        };
        solution.Solve(driver);
        if (hintShot is null) hintShot = Shoot(host, hint, LevelPictures.HintSize);
        return hintShot == true ? null : "no screenshot";
    }
    finally
    {
        try { Directory.Delete(data, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}

// A ring round the point of the next move and a hand pointing up at it, on a canvas over everything, so the
// mark also shows on levels played on their own UI.
static GameObject NextMoveMark(Vector3 at)
{
    var mark = ShellUi.Canvas("NextMoveMark", 2000);
    Vector3 screen = Camera.main.WorldToScreenPoint(new Vector3(at.x, at.y, 0f));
    var centre = new Vector2(screen.x - Screen.width / 2f, screen.y - Screen.height / 2f);
    float unit = SceneKit.ScreenPixelsPerUnit();
    Image(mark.transform, "Ring", Shapes.Ring(100, "#FFFFFF", sw: 10), centre, 0.8f * unit);
    Image(mark.transform, "Hand", "point_up", centre + new Vector2(0.12f, -0.78f) * unit, 0.9f * unit);
    return mark;
}

static void Image(Transform canvas, string name, string art, Vector2 at, float size)
{
    var image = ShellUi.Box(canvas, name, at, new Vector2(size, size)).gameObject.AddComponent<Image>();
    image.sprite = Sprite.FromArt(art, (int)size);
    image.raycastTarget = false;
}

static bool Shoot(DesktopHost host, string path, (int W, int H) size)
{
    string full = Path.Combine(Path.GetTempPath(), "brevanollo-shot-" + Guid.NewGuid().ToString("N") + ".png");
    // The pictures show the level alone: the shell's screens (canvases outside the level's scene) are hidden
    // for the shot.
    string level = SceneManager.GetActiveScene().name;
    var canvases = Object.FindObjectsOfType<Canvas>().Where(c => c.enabled && c.gameObject.scene.name != level).ToList();
    foreach (var canvas in canvases) canvas.enabled = false;
    try
    {
        if (!RenderPipeline.SaveScreenshot(full)) return false;
        host.Step(1.0 / 60.0);
        for (int i = 0; i < 5 && !File.Exists(full); i++) host.Step(1.0 / 60.0);
    }
    finally
    {
        foreach (var canvas in canvases) canvas.enabled = true;
    }
    if (!File.Exists(full)) return false;
    using (var source = SKBitmap.Decode(full))
    using (var small = source.Resize(new SKImageInfo(size.W, size.H), new SKSamplingOptions(SKCubicResampler.Mitchell)))
    using (var image = SKImage.FromBitmap(small))
    using (var png = image.Encode(SKEncodedImageFormat.Png, 100))
    using (var file = File.Create(path))
        png.SaveTo(file);
    File.Delete(full);
    return true;
}
