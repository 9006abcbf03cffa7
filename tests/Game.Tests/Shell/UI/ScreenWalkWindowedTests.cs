using Brevanollo.Tests.Shared;

namespace Game.Tests.Shell.UI;

/// <summary>
/// Walks the shell in a real window under a virtual display (the ScreenWalk tool as a child process under
/// xvfb-run): splash, home, a level from its button, the in-game menu, the hint panel, the level's win popup,
/// Next, the popups and the lost-connection popup, the consent popup's close winning the stamping level, with a
/// screenshot of each in artifacts/screenshots/screens.
/// </summary>
[Collection("Engine")]
public class ScreenWalkWindowedTests
{
    static readonly string[] Shots =
    {
        "01-splash", "02-home", "03-level", "04-menu-open", "05-hint", "06-win", "07-next",
        "08-popup-hints", "09-popup-levels", "10-popup-consent", "11-lost-connection", "12-home-all", "13-consent-win",
    };

    [Fact]
    public void TheWalkThroughTheScreensPassesAndLeavesAScreenshotOfEach()
    {
        if (WindowedRun.RunWithScreenshots("tools/ScreenWalk", "screens") is not { } run) return; // no window here (outside CI)
        var (code, output, shots) = run;
        Assert.True(code == 0, "walk failed: " + output);
        Assert.Contains("walk passed", output);
        foreach (string shot in Shots)
        {
            var file = new FileInfo(Path.Combine(shots, shot + ".png"));
            Assert.True(file.Exists && file.Length > 10_000, shot + " is missing or empty");
        }
    }
}
