/*
 * Plays the level in which hairs are plucked and pimples squeezed, and checks the timing, the
 * scaling and the win. A hair comes out once the finger has spent about a second beyond a break
 * distance within one hold, while a pimple is done as soon as it is pressed. Both kinds report to
 * one manager, which wins when the last of either is done, in whichever order they are finished.
 * Tests open their own level and find the manager, hairs and pimples in the scene.
 */
using Game.Tests.Levels;
using Brevanollo.Levels;

namespace Game.Tests.MiniGames.NhoLong;

[Collection("Engine")]
public class NhoLongTests
{
    /// <summary>
    /// The global:: prefix is needed because the enclosing namespace also ends in NhoLong, and the
    /// plain name would mean that namespace.
    /// </summary>
    private static global::NhoLong Manager() => Object.FindObjectOfType<global::NhoLong>();

    private static List<SoiLong> Hairs() => Aim.ByName<SoiLong>();

    private static List<Mun> Pimples() => Aim.ByName<Mun>();

    /// <summary>The point <paramref name="distance"/> units from the hair's grip along its strand.</summary>
    private static Vector3 Out(SoiLong hair, float distance)
    {
        // The direction runs from the root through the grip, with the root's z set to 0. For a
        // root at (0, 0) and a grip at (0, 0.5), a distance of 1.3 gives (0, 1.8).
        Vector3 grip = NhoLongSolution.Strand(hair);
        Vector3 root = hair.point!.position;
        return grip + (grip - new Vector3(root.x, root.y, 0f)).normalized * distance;
    }

    [Fact]
    public void ATreatedPimpleCountsAndTheLastOneWinsAfterTheHairs()
    {
        using var f = new LevelFixture(NhoLongScene.Name);
        var manager = Manager();
        // The manager's lists must hold the very objects found in the scene; sorting both sides by
        // name leaves its own order free.
        Assert.Equal(Hairs(), manager.soiLongs.OrderBy(h => h.name));
        Assert.Equal(Pimples(), manager.muns.OrderBy(m => m.name));
        foreach (var hair in Hairs()) NhoLongSolution.Pluck(f.Driver, hair);
        Assert.All(Hairs(), h => Assert.True(h.isDone));
        Assert.False(manager.isWin);
        var pimples = Pimples();
        NhoLongSolution.Squeeze(f.Driver, pimples[0]);
        NhoLongSolution.Squeeze(f.Driver, pimples[1]);
        Assert.True(pimples[0].isDone && pimples[1].isDone);
        Assert.False(manager.isWin);
        f.Driver.Press(pimples[2].transform.position);
        // The finger is still down here: the last pimple counts on the press, without waiting for
        // a release.
        f.Driver.Wait(0.1);
        Assert.True(pimples[2].isDone);
        Assert.True(manager.isWin);
        // The level is saved as played at the moment of the win, before the fixture counts it
        // within the next 1.1 s.
        Assert.Equal(1, PlayerPrefs.GetInt("LevelPlay_" + NhoLongScene.Name));
        f.Driver.Release();
        f.Host.RunRealSeconds(1.1);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void ThePimplesFirstAndTheLastHairWins()
    {
        using var f = new LevelFixture(NhoLongScene.Name);
        foreach (var pimple in Pimples()) NhoLongSolution.Squeeze(f.Driver, pimple);
        var hairs = Hairs();
        // Leaves out the last hair, so that the one plucked afterwards has to bring the win.
        foreach (var hair in hairs.Take(hairs.Count - 1)) NhoLongSolution.Pluck(f.Driver, hair);
        Assert.False(Manager().isWin);
        NhoLongSolution.Pluck(f.Driver, hairs[^1]);
        Assert.True(Manager().isWin);
        f.Host.RunRealSeconds(1.1);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void ASqueezedPimpleSwellsWhileHeldLosesItsColliderAndShrinksBack()
    {
        using var f = new LevelFixture(NhoLongScene.Name);
        var pimple = Pimples()[0];
        Vector3 start = pimple.transform.localScale;
        Assert.Equal(start, pimple.initScale);
        f.Driver.Press(pimple.transform.position);
        f.Driver.Wait(0.5);
        Assert.False(pimple.GetComponent<Collider2D>().enabled);
        Assert.True(pimple.isDone);
        // Growth is linear in time: a speed of 0.2 would add 0.1 in half a second. Both sides are
        // rounded to one decimal, which absorbs a frame more or less.
        Assert.Equal(start.x + pimple.growthSpeed * 0.5f, pimple.transform.localScale.x, 1);
        f.Driver.Release();
        f.Driver.Wait(0.55);
        // Compared without rounding, so the shrinking has to end on the starting scale itself.
        Assert.Equal(start, pimple.transform.localScale);
        // it takes no more presses
        f.Driver.Press(pimple.transform.position);
        f.Driver.Wait(0.3);
        Assert.Equal(start, pimple.transform.localScale);
        f.Driver.Release();
    }

    [Fact]
    public void TimeBeyondTheBreakDistanceAddsUpWithinOneHold()
    {
        using var f = new LevelFixture(NhoLongScene.Name);
        var hair = Hairs()[2];
        Vector3 grip = NhoLongSolution.Strand(hair);
        f.Driver.Press(grip);
        // A point 1.3 beyond the grip is past the break distance; 0.3 is within it.
        f.Driver.DragTo(Out(hair, 1.3f), 2);
        f.Driver.Wait(0.6);
        f.Driver.DragTo(Out(hair, 0.3f), 2);
        f.Driver.Wait(0.5);
        // If time near the root counted too, 0.6 + 0.5 s would already have plucked the hair.
        Assert.False(hair.isDone);
        f.Driver.DragTo(Out(hair, 1.3f), 2);
        f.Driver.Wait(0.4);
        // The last 0.4 s is too short by itself, so the first 0.6 s must have been kept while the
        // finger was near.
        Assert.True(hair.isDone);
        Assert.All(hair.GetComponentsInChildren<Collider2D>(), c => Assert.False(c.enabled));
        f.Driver.Release();
    }

    [Fact]
    public void ALetGoResetsTheTime()
    {
        using var f = new LevelFixture(NhoLongScene.Name);
        var hair = Hairs()[2];
        Vector3 grip = NhoLongSolution.Strand(hair);
        f.Driver.Press(grip);
        f.Driver.DragTo(Out(hair, 1.3f), 2);
        f.Driver.Wait(0.85);
        // The timer has to be well on its way but under one second, so the hair is still in when
        // it is let go.
        Assert.InRange(hair.timer, 0.8f, 0.99f);
        f.Driver.Release();
        Assert.Equal(0f, hair.timer);
        f.Driver.Wait(0.3);
        // With the earlier time kept, 0.85 + 0.5 s would pluck the hair; from zero, half a second
        // does not.
        NhoLongSolution.Pluck(f.Driver, hair, 1.3f, hold: 0.5);
        Assert.False(hair.isDone);
    }

    /// <summary>
    /// The rows point the finger to the right, up, left and down of the root, to cover the turns of
    /// the angle.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(-1f, 0.2f)]
    [InlineData(0.3f, -1f)]
    public void AHeldHairPointsAtTheFingerWithA75DegreeOffset(float dx, float dy)
    {
        using var f = new LevelFixture(NhoLongScene.Name);
        var hair = Hairs()[2];
        Vector3 root = hair.point!.position;
        f.Driver.Press(NhoLongSolution.Strand(hair));
        var to = new Vector3(root.x + dx * 0.6f, root.y + dy * 0.6f, 0f);
        // Five frames and 0.05 s are far less than the second a hair needs, so it cannot come out
        // during the check.
        f.Driver.DragTo(to, 5);
        f.Driver.Wait(0.05);
        // the root sits on the skin, which swelled a little at the press
        Vector3 now = hair.point.position;
        // A finger straight above gives 90 - 75 = 15 degrees. One to the right gives -75, which
        // eulerAngles reports as 285; DeltaAngle treats the two as equal.
        float expected = MathF.Atan2(to.y - now.y, to.x - now.x) * Mathf.Rad2Deg - 75f;
        Assert.Equal(0f, Mathf.DeltaAngle(expected, hair.transform.eulerAngles.z), 1);
        f.Driver.Release();
    }

    [Fact]
    public void APressAndReleaseLeaveTheSkinAndBumpNearlyButNotExactlyAsTheyWere()
    {
        using var f = new LevelFixture(NhoLongScene.Name);
        var hair = Hairs()[0];
        // Copied before the press, as both transforms change during the test.
        Vector3 skin = hair.skin!.localScale, bump = hair.mun!.localScale;
        f.Driver.Press(NhoLongSolution.Strand(hair));
        f.Driver.Wait(0.3);
        Assert.Equal(skin.y * 1.005f, hair.skin.localScale.y, 4);
        Assert.Equal(bump.y * 1.06f, hair.mun.localScale.y, 4);
        f.Driver.Release();
        f.Driver.Wait(0.3);
        // The release multiplies by a second factor instead of restoring the old scale: 1.005 x
        // 0.995 = 0.999975 for the skin, and 1.06 x 0.94 = 0.9964 for the height of the bump.
        Assert.Equal(skin.y * 1.005f * 0.995f, hair.skin.localScale.y, 4);
        Assert.Equal(bump.y * 1.06f * 0.94f, hair.mun.localScale.y, 4);
        Assert.Equal(bump.x * 1.03f * 0.97f, hair.mun.localScale.x, 4);
        Assert.NotEqual(bump.y, hair.mun.localScale.y);
        Assert.True(Math.Abs(hair.mun.localScale.y / bump.y - 1f) < 0.01f);
    }

    [Fact]
    public void APluckedHairJumpsToTheFingerAndFallsFree()
    {
        using var f = new LevelFixture(NhoLongScene.Name);
        var hair = Hairs()[2];
        var logged = new List<string>();
        void Log(LogType type, string text, Object? context) => logged.Add(text);
        // The event is static and outlives the level, so the finally block must take the handler
        // off, or later tests would go on calling it.
        Debug.logged += Log;
        try
        {
            Vector3 finger = Out(hair, 1.3f);
            f.Driver.Press(NhoLongSolution.Strand(hair));
            f.Driver.DragTo(finger, 2);
            Assert.True(f.Driver.WaitUntil(() => hair.isDone, 1.2));
            Assert.Contains("Break", logged);
            // The joint is still on when the hair is marked done and goes off within the next 0.3
            // s, so code that reads isDone cannot take the hair to be free already.
            Assert.True(hair.joint!.enabled);
            f.Driver.Wait(0.3);
            Assert.Equal(finger.x, hair.transform.position.x, 1);
            Assert.False(hair.joint.enabled);
            Assert.True(hair.rb!.simulated);
            float y = hair.transform.position.y;
            f.Driver.Wait(0.5);
            // The finger is still pressed, so holding on does not stop the fall.
            Assert.True(hair.transform.position.y < y - 0.5f, "it falls");
            f.Driver.Release();
        }
        finally
        {
            Debug.logged -= Log;
        }
    }

    [Fact]
    public void AnUntouchedHairStaysAtItsRoot()
    {
        using var f = new LevelFixture(NhoLongScene.Name);
        // Two seconds give gravity time to pull a badly held hair from its root.
        f.Host.RunSeconds(2);
        foreach (var hair in Hairs())
            Assert.True((hair.transform.position - hair.point!.position).magnitude < 0.02f, hair.name + " sags");
    }
}
