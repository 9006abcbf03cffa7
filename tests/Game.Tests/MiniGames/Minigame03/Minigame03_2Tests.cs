/*
 * Scrolls the texture of each band by dragging and checks the offset, the snap at release, the
 * tick image and the win. Offset reads the texture's horizontal position, and ScrollTo turns a
 * wanted offset into one or more pointer strokes. Tests that need a solved band call
 * Minigame03_2Solution.Align instead. The release cases set the band's mark first, then scroll,
 * since the snap is judged against the mark at the moment of letting go.
 */
using Brevanollo.Engine.UI;
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Minigame03;

/// <summary>The scrolling bands: the finger moves the texture, the release snaps only within the mark's own interval.</summary>
[Collection("Engine")]
public class Minigame03_2Tests
{
    private static CoverDrag2 Band(int row) => Object.FindObjectsOfType<CoverDrag2>().Single(b => b.name == "Band_" + row);

    private static float Offset(CoverDrag2 band) => band.coverSprite!.uvRect.x;

    /// <summary>Drags the band's texture to <paramref name="x"/>, in strokes that start on the band, and lets go.</summary>
    private static void ScrollTo(LevelFixture f, CoverDrag2 band, float x)
    {
        Vector3 at = band.transform.position;
        // Four strokes of at most 3 units reach 12 units of finger travel; a target further off is
        // left short without an error.
        for (int guard = 0; guard < 4; guard++)
        {
            // The texture offset falls as the finger moves right, hence the minus sign: at a drag
            // speed of 0.2, raising the offset by 0.1 takes a stroke of -0.5. It is worked out
            // anew from the real offset on each pass.
            float finger = -(x - Offset(band)) / band.dragSpeed;
            float stroke = Mathf.Clamp(finger, -3f, 3f);
            // Centres the stroke on the band, so the pointer stays within 1.5 units of its middle.
            float start = at.x - stroke / 2f;
            f.Driver.Press(new Vector3(start, at.y, 0f));
            f.Driver.DragTo(new Vector3(start + stroke, at.y, 0f), 30);
            f.Driver.Release();
            // Only the stroke that was not cut short is the last one; it gets the longer wait so
            // that the snap and the tick's fade can finish.
            f.Driver.Wait(Mathf.Abs(stroke - finger) < 1e-4f ? 1.3 : 0.1);
            if (Mathf.Abs(stroke - finger) < 1e-4f) return;
        }
    }

    [Fact]
    public void TheTextureFollowsTheFingerAtTheBandsSpeed()
    {
        using var f = new LevelFixture(Minigame03_2Scene.Name);
        var band = Band(0);
        float x0 = Offset(band);
        Vector3 at = band.transform.position;
        f.Driver.Press(at);
        f.Driver.DragTo(at + new Vector3(1.05f, 0.3f, 0f), 20);
        Assert.Equal(x0 - 1.05f * band.dragSpeed, Offset(band), 3);
        Assert.Equal(Offset(band), band.x, 5);
        Assert.Equal(0f, band.coverSprite!.uvRect.y);
        f.Driver.Release();
    }

    /// <summary>
    /// The only candidate is the whole number below the offset plus the mark. At 1.02 with mark
    /// 0.95 that is 1.95, so the nearby 0.95 does not attract it; at -0.72 with mark 0.3 it is -1 +
    /// 0.3 = -0.7, while -0.2 has the same candidate and is too far away.
    /// </summary>
    public static TheoryData<float, float, float?> Releases => new()
    {
        // mark, offset at the release, where it snaps (none: it stays)
        { 0.95f, 1.02f, null },
        { 0.95f, 0.97f, 0.95f },
        { 0.95f, 1.93f, 1.95f },
        { 0.3f, -0.72f, -0.7f },
        { 0.3f, -1.68f, -1.7f },
        { 0.3f, -0.2f, null },
    };

    [Theory]
    [MemberData(nameof(Releases))]
    public void AReleaseSnapsOnlyToTheMarkOfItsOwnWholeNumberInterval(float mark, float at, float? snaps)
    {
        using var f = new LevelFixture(Minigame03_2Scene.Name);
        var band = Band(1);
        band.rightPos = mark;
        ScrollTo(f, band, at);
        Assert.Equal(snaps.HasValue, band.IsDone);
        Assert.Equal(snaps ?? at, Offset(band), 2);
        var tick = band.saleImage!.GetComponent<Image>();
        Assert.Equal(snaps.HasValue, tick.gameObject.activeSelf);
        if (snaps.HasValue) Assert.Equal(1f, tick.color.a, 3);
    }

    /// <summary>
    /// Moves a finished band 0.3 off its mark, far enough that the release cannot snap it back, so
    /// IsDone must have been cleared by the new drag.
    /// </summary>
    [Fact]
    public void APressMakesADoneBandLooseUntilItIsInLineAgain()
    {
        using var f = new LevelFixture(Minigame03_2Scene.Name);
        var band = Band(2);
        Minigame03_2Solution.Align(f.Driver, band, 0f);
        Assert.True(band.IsDone);
        ScrollTo(f, band, Offset(band) + 0.3f);
        Assert.False(band.IsDone);
        Minigame03_2Solution.Align(f.Driver, band, 0f);
        Assert.True(band.IsDone);
    }

    /// <summary>
    /// The middle band is solved last, so the win must depend on the state of the bands and not on
    /// their order.
    /// </summary>
    [Fact]
    public void TheLevelIsWonOnceWhenEveryBandIsInLine()
    {
        using var f = new LevelFixture(Minigame03_2Scene.Name);
        Minigame03_2Solution.Align(f.Driver, Band(0), 0f);
        Minigame03_2Solution.Align(f.Driver, Band(2), 0f);
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
        Minigame03_2Solution.Align(f.Driver, Band(1), 0f);
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
        Assert.All(Object.FindObjectsOfType<Collider2D>(), c => Assert.False(c.enabled));
    }
}
