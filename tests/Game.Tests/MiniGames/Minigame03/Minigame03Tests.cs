/*
 * Drags covers across their strips with a simulated pointer in a freshly loaded level and checks
 * how far they move, how they grow and when they align. Strip finds a row's component, Stroke
 * makes one whole drag, and Phase reduces the cover's place to a lattice position that can be
 * compared before and after growth. The alignment rule is also tested directly, by overwriting the
 * strip's fields and calling IsRightPosition. Where a test needs a solved strip,
 * Minigame03Solution.Align does the dragging, and the fixture's Wins counter shows whether the
 * level reported its win.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Minigame03;

/// <summary>The sliding covers: a sixth of the finger's travel, endless growth, the alignment test and the win.</summary>
[Collection("Engine")]
public class Minigame03Tests
{
    /// <summary>
    /// Single throws unless exactly one strip bears the row's name, so a missing or doubled row
    /// fails here and not in a later assertion.
    /// </summary>
    private static CoverDragable Strip(int row) => Object.FindObjectsOfType<CoverDragable>().Single(c => c.name == "Strip_" + row);

    /// <summary>
    /// Presses on the strip's own height, so the pointer starts on that row, and waits a moment
    /// after letting go so the release can take effect before the caller reads the strip.
    /// </summary>
    private static void Stroke(LevelFixture f, CoverDragable strip, float from, float to)
    {
        float y = strip.transform.position.y;
        f.Driver.Press(new Vector3(from, y, 0f));
        f.Driver.DragTo(new Vector3(to, y, 0f), 30);
        f.Driver.Release();
        f.Driver.Wait(0.1);
    }

    /// <summary>Where the pattern's lattice stands: the cover's left edge, modulo one repeat.</summary>
    private static float Phase(CoverDragable strip)
    {
        // Half the width is taken off the position, which gives the left edge only while the cover
        // is centred on its transform and drawn unscaled.
        float left = strip.cover!.transform.position.x - strip.cover.size.x / 2f;
        float w = strip.coverNormalSize;
        // The remainder in C# keeps the sign of the left operand, so it is shifted and reduced
        // again: with a repeat of 4, a left edge at -5 gives -1, then 3.
        return ((left % w) + w) % w;
    }

    /// <summary>
    /// Three units of finger travel must move the cover by half a unit, in either direction. The
    /// pointer also rises by 0.4, which must not lift the cover off its row.
    /// </summary>
    [Theory]
    [InlineData(1.2f, -1.8f)]
    [InlineData(-1.5f, 1.5f)]
    public void TheCoverMovesASixthOfTheFingersTravel(float from, float to)
    {
        using var f = new LevelFixture(Minigame03Scene.Name);
        var strip = Strip(1);
        float x0 = strip.cover!.transform.position.x;
        f.Driver.Press(new Vector3(from, strip.transform.position.y, 0f));
        f.Driver.DragTo(new Vector3(to, strip.transform.position.y + 0.4f, 0f), 30);
        Assert.Equal((to - from) / 6f, strip.cover.transform.position.x - x0, 2);
        Assert.Equal(strip.transform.position.y, strip.cover.transform.position.y, 4);
        f.Driver.Release();
    }

    [Fact]
    public void ACoverDraggedPastAnEndDoublesAndItsPatternStaysOnTheSameLattice()
    {
        using var f = new LevelFixture(Minigame03Scene.Name);
        var strip = Strip(2);
        float phase = Phase(strip);
        float travelled = 0f;
        // Holds each new repeat count as it appears, starting with the initial one, so the order
        // of the doublings can be checked after the loop.
        var counts = new List<int> { strip.count };
        // a dozen strokes to the right: the cover runs past its range twice
        for (int i = 0; i < 12; i++)
        {
            float x0 = strip.cover!.transform.position.x;
            Stroke(f, strip, -1.5f, 2.5f);
            // A strip that happens to align at a release ends the loop, because its cover then no
            // longer stands where the summed travel predicts.
            if (strip.IsDone) break;
            travelled += 4f / 6f;
            if (strip.count != counts[^1]) counts.Add(strip.count);
            float expected = (((phase + travelled) % strip.coverNormalSize) + strip.coverNormalSize) % strip.coverNormalSize;
            float diff = Mathf.Abs(Phase(strip) - expected);
            // Phases are compared around a circle: with a repeat of 2, 0.005 and 1.995 are 1.99
            // apart as numbers but only 0.01 apart on the lattice, which the second test accepts.
            Assert.True(diff < 0.02f || Mathf.Abs(diff - strip.coverNormalSize) < 0.02f, $"stroke {i}: phase {Phase(strip)}, expected {expected}");
            // A stroke is worth about 0.67, so this catches a growth step that keeps the lattice
            // but throws the cover back by whole repeats.
            Assert.True(strip.cover.transform.position.x - x0 > 0.6f);
        }
        Assert.Equal(new[] { 2, 4, 8 }, counts.Take(3));
        Assert.InRange(strip.cover!.transform.position.x, strip.minPosX, strip.maxPosX);
    }

    [Fact]
    public void ARepeatFarAlongAGrownCoverCanBeTheOneThatAligns()
    {
        using var f = new LevelFixture(Minigame03Scene.Name);
        var strip = Strip(0);
        // the strip's fox starts 0.55 right of the mark: one stroke right, then six strokes left carry the cover
        // far to the left (it grows), missing the mark at every release
        Stroke(f, strip, -1.5f, 2.1f);
        // Each of these strokes carries the cover 4.2 / 6 = 0.7 to the left, 4.2 in all, against
        // the 0.6 gained by the stroke to the right.
        for (int i = 0; i < 6; i++) Stroke(f, strip, 1.5f, -2.7f);
        Assert.False(strip.IsDone);
        Assert.True(strip.count >= 4);
        Minigame03Solution.Align(f.Driver, strip, 0f);
        Assert.True(strip.IsDone);
        // the repeat that lined up lies past the two the cover started with
        float left = strip.min!.position.x;
        // The cast drops the fraction, which gives the zero-based repeat that lies over the mark;
        // 2 or more means one added by growth.
        int repeat = (int)((strip.rightPosition.x - left) / strip.coverNormalSize);
        Assert.True(repeat >= 2, $"repeat {repeat}");
        Assert.Equal(0f, left + strip.coverNormalSize * (repeat + 0.5f) - strip.offsetX - strip.rightPosition.x, 3);
    }

    /// <summary>
    /// The limit itself must fail on both sides. 0.2421875 is 31/128, which a float holds exactly,
    /// so rounding cannot blur the case just inside it.
    /// </summary>
    public static TheoryData<float, bool> Distances => new() { { 0.25f, false }, { -0.25f, false }, { 0.2421875f, true }, { 0f, true } };

    [Theory]
    [MemberData(nameof(Distances))]
    public void ARepeatExactlyTheDistanceFromTheMarkDoesNotAlign(float distance, bool aligns)
    {
        using var f = new LevelFixture(Minigame03Scene.Name);
        var strip = Strip(1);
        strip.distCheck = 0.25f;
        strip.coverNormalSize = 4f;
        strip.count = 2;
        strip.rightPosition = new Vector2(1f, 0f);
        // the second repeat's centre lies 6 units right of the left edge
        strip.min!.position = new Vector3(1f - 6f + distance, 0f, 0f);
        Assert.Equal(aligns, strip.IsRightPosition());
        // With no repeats there is nothing to line up, so the answer must be false even at a
        // distance that passed a moment ago.
        strip.count = 0;
        Assert.False(strip.IsRightPosition());
    }

    [Fact]
    public void TheLevelIsWonOnceWhenTheLastStripIsInLineAndTakesNoMoreTouches()
    {
        using var f = new LevelFixture(Minigame03Scene.Name);
        Minigame03Solution.Align(f.Driver, Strip(0), 0f);
        Minigame03Solution.Align(f.Driver, Strip(1), 0f);
        // Waits as long as the check after the last strip does, so a win raised too early would
        // have shown up by now.
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
        var last = Strip(2);
        Minigame03Solution.Align(f.Driver, last, 0f);
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
        Assert.All(Object.FindObjectsOfType<Collider2D>(), c => Assert.False(c.enabled));
        Assert.All(Object.FindObjectsOfType<CoverDragable>(), c => Assert.True(Mathf.Abs(Minigame03Solution.Misalignment(c)) < 1e-3f));
    }
}
