using System.Text.RegularExpressions;
using Brevanollo.Tests.Shared;

namespace Game.Tests.Levels;

/// <summary>The game reaches the drawing, window and physics libraries only through the engine layer.</summary>
public class ArtSeamTests
{
    [Fact]
    public void TheGameAssemblyReferencesNoLibraryOfTheEngineLayer()
    {
        var names = typeof(BaseMinigame).Assembly.GetReferencedAssemblies().Select(a => a.Name ?? "").ToList();
        Assert.Contains("Brevanollo.Engine", names);
        Assert.DoesNotContain(names, n => n.StartsWith("SkiaSharp", StringComparison.Ordinal) || n.StartsWith("Svg", StringComparison.Ordinal)
            || n.StartsWith("Raylib", StringComparison.Ordinal) || n.StartsWith("Aether", StringComparison.Ordinal));
    }

    [Fact]
    public void OnlyTheProgramUsesTheDesktopLayer()
    {
        string game = Path.Combine(WindowedRun.RepoRoot(), "src", "Game");
        var desktop = new Regex(@"\bBrevanollo\.Engine\.Desktop\b|\bArtCatalogue\b|\bSkiaSharp\b|\bRaylib", RegexOptions.CultureInvariant);
        var users = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Where(p => !p.Contains("/obj/") && !p.Contains("/bin/"))
            .Where(p => desktop.IsMatch(File.ReadAllText(p)))
            .Select(p => Path.GetRelativePath(game, p).Replace('\\', '/'))
            .ToList();
        // The program picks the window host; everything else draws through ArtSource and the renderer seam.
        Assert.Equal(new[] { "Program.cs" }, users);
    }
}
