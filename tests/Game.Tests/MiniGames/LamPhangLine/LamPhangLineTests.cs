/*
 * Drags a trowel along a line of pixels and checks the line's pixel counts, when wiping happens
 * and what remains after the win. Wiping needs a drag: a tap leaves pixelVisibleLeft alone, and a
 * trowel held still wipes its spot just once. When that count falls below minPixelToWin the line
 * hides itself, and the win follows a little later. Line and Trowel are looked up on each use, so
 * they depend on the level the fixture has loaded.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.LamPhangLine;

[Collection("Engine")]
public sealed class LamPhangLineTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one starts on a freshly
    /// loaded level, which Dispose closes.
    /// </summary>
    private readonly LevelFixture m_f = new(LamPhangLineScene.Name);

    public void Dispose() => m_f.Dispose();

    private static LamPhangLine_Line Line => LamPhangLine_Line.instance!;

    private static LamPhangLine_Trowel Trowel => Object.FindObjectOfType<LamPhangLine_Trowel>();

    /// <summary>The pointer's point that puts the blade's centre on the line at x (the trowel held level).</summary>
    private static Vector3 OnLine(float x) => new(x, Line.transform.position.y - LamPhangLineScene.BladeFromTrowel.y, 0f);

    [Fact]
    public void TheLineCountsItsVisiblePixelsWhenItIsCreated()
    {
        Assert.Equal(Line.textureSize.x * Line.textureSize.y, Line.totalPixels);
        Assert.Equal(Line.totalPixels - Line.pixelInvisable, Line.pixelVisibleLeft);
        Assert.True(Line.pixelInvisable > 0 && Line.pixelVisibleLeft > Line.totalPixels / 2);
        Assert.Same(Line.sprite, Line.spr!.sprite);
        Assert.Equal(new Vector2(LamPhangLineScene.LineLength, Line.colliderSize.y), Line.colliderSize);
    }

    [Fact]
    public void PressingWithoutDraggingWipesNothing()
    {
        int before = Line.pixelVisibleLeft;
        // The trowel laid on the line and tapped there.
        Trowel.transform.position = OnLine(0f);
        m_f.Host.RunFrame();
        m_f.Driver.Tap(Trowel.transform.position);
        m_f.Host.RunSeconds(0.5);
        Assert.False(Trowel.isDrag);
        Assert.Equal(before, Line.pixelVisibleLeft);
    }

    [Fact]
    public void HoldingTheTrowelStillWipesThatSpotOnceAndThenNothingMore()
    {
        int before = Line.pixelVisibleLeft;
        m_f.Driver.Press(Trowel.transform.position);
        m_f.Driver.DragTo(OnLine(-1f), 20);
        // Lets the trowel come to rest before the count is taken, so that the next second of
        // holding can be compared with it exactly.
        m_f.Host.RunSeconds(0.5);
        int after = Line.pixelVisibleLeft;
        Assert.True(after < before - 3000, $"{before} -> {after}");
        m_f.Host.RunSeconds(1);
        Assert.True(Trowel.isDrag);
        Assert.Equal(after, Line.pixelVisibleLeft);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.4);
        Assert.False(Trowel.isDrag);
        Assert.True((Trowel.transform.position - Trowel.defaultPosition).magnitude < 1e-3f);
        // At rest the trowel stands at about 90 degrees, unlike the level pose that OnLine reckons
        // with.
        Assert.InRange(Trowel.transform.eulerAngles.z, 80f, 100f);
    }

    [Fact]
    public void AtTheWinTheLineIsHiddenButStaysActiveSoTheWinComes()
    {
        new LamPhangLineSolution().Solve(m_f.Driver);
        Assert.True(Line.win);
        // The win needs the count to drop below a threshold, not to reach zero.
        Assert.True(Line.pixelVisibleLeft < Line.minPixelToWin);
        // Only the renderer and the collider are switched off; the object has to stay active for
        // the delayed win to arrive.
        Assert.True(Line.gameObject.activeSelf);
        Assert.False(Line.spr!.enabled);
        Assert.False(Line.bc2D!.enabled);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // Later wipes change nothing.
        int left = Line.pixelVisibleLeft;
        // Calls Clean directly at the line's centre, since the check is on the line itself and not
        // on the trowel's drag.
        Line.Clean(Line.transform.position.x, Line.transform.position.y, Trowel.mask!);
        Assert.Equal(left, Line.pixelVisibleLeft);
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
