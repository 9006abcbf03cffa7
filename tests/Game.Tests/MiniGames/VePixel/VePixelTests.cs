/*
 * Checks the pixel-painting mini-game, where each tap moves a cell to its next look and the last
 * look is followed by the blank one. The picture is complete when every pattern cell is off look 0
 * and no cell outside the pattern is on look 1. Tests tap most of the cells, check that the game
 * is not yet won, and then make the one tap that decides it.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.VePixel;

[Collection("Engine")]
public sealed class VePixelTests : IDisposable
{
    private readonly LevelFixture m_f = new(VePixelScene.Name);

    public void Dispose() => m_f.Dispose();

    private static VePixel_Manager Manager => VePixel_Manager.Ins!;

    private void Tap(VePixel_Cell cell, int times = 1)
    {
        for (int i = 0; i < times; i++) m_f.Driver.TapAndWait(cell.transform.position, 0.05);
    }

    /// <summary>
    /// Taps each pattern cell once except the one at the given index; -1 matches no index, so the
    /// whole pattern is tapped.
    /// </summary>
    private void TapPatternBut(int skip)
    {
        for (int i = 0; i < Manager.cellCorrectArray.Length; i++)
            if (i != skip) Tap(Manager.cellCorrectArray[i]);
    }

    [Fact]
    public void TheTapThatCompletesThePictureWinsAtOnceAndLaterTapsAreIgnored()
    {
        TapPatternBut(5);
        Assert.False(Manager.IsWinGame);
        var last = Manager.cellCorrectArray[5];
        Tap(last);
        Assert.True(Manager.IsWinGame);
        Tap(last);
        // With two looks a tap that counted would have turned the cell back to 0, so 1 proves that
        // it was ignored.
        Assert.Equal(1, last.currentIndex);
        Tap(Manager.fakeCelltArray[0]);
        Assert.Equal(0, Manager.fakeCelltArray[0].currentIndex);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
    }

    [Fact]
    public void WithTwoLooksAStrayPixelMustBeTappedBackToBlank()
    {
        var stray = Manager.fakeCelltArray[3];
        Tap(stray);
        TapPatternBut(-1);
        Assert.False(Manager.IsWinGame);
        // A pattern pixel tapped round to blank and back blocks and then counts again.
        Tap(Manager.cellCorrectArray[0], 2);
        Assert.False(Manager.IsWinGame);
        // The stray goes from look 1 back to 0, and since the pattern is already complete this tap
        // wins.
        Tap(stray);
        Assert.Equal(0, stray.currentIndex);
        Assert.True(Manager.IsWinGame);
    }

    [Fact]
    public void WithMoreLooksAnyColourCountsInThePatternAndOnlyTheFirstBlocksOutsideIt()
    {
        var extra = SceneKit.SpriteOf(Shapes.RoundBox(100, 100, "#1E88E5", r: 10), 0.6f);
        foreach (var cell in Manager.cellCorrectArray.Concat(Manager.fakeCelltArray))
            cell.sprites = new[] { cell.sprites[0], cell.sprites[1], extra };
        var stray = Manager.fakeCelltArray[0];
        Tap(stray);
        // Two taps bring this pattern cell to look 2, which must count just as look 1 does.
        Tap(Manager.cellCorrectArray[0], 2);
        Assert.Equal(2, Manager.cellCorrectArray[0].currentIndex);
        for (int i = 1; i < Manager.cellCorrectArray.Length; i++) Tap(Manager.cellCorrectArray[i]);
        Assert.False(Manager.IsWinGame);
        // Tapped on past the first colour, the stray pixel no longer blocks.
        Tap(stray);
        // At look 1 the stray held up the win; at look 2 it no longer does, although it is not
        // blank.
        Assert.Equal(2, stray.currentIndex);
        Assert.True(Manager.IsWinGame);
    }

    [Fact]
    public void ACellThatDoesNotAnswerTapsKeepsItsLook()
    {
        var cell = Manager.cellCorrectArray[2];
        cell.CanInteract = false;
        Tap(cell);
        Assert.Equal(0, cell.currentIndex);
    }
}
