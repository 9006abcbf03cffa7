/*
 * Checks the nail level, where a hammer dragged by its handle drives nails by the speed of its
 * impact. Grab presses the handle and returns the offset from hammer to finger, which later moves
 * need in order to bring the hammer, not the finger, to a point. The strike helpers then hit a
 * nail through DongDinhSolution. A nail close enough to flush leaves the manager's nails list and
 * the next one moves up to the manager's offset; the empty list wins. Each test opens its own
 * LevelFixture.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.DongDinh;

[Collection("Engine")]
public class DongDinhTests
{
    /// <summary>
    /// The enclosing namespace has the same name as the class, so the type needs global:: to be
    /// found.
    /// </summary>
    private static global::DongDinh Manager() => Object.FindObjectOfType<global::DongDinh>();

    private static CaiBua Hammer() => Object.FindObjectOfType<CaiBua>();

    /// <summary>Presses the hammer's handle and gives the offset from the hammer to the finger.</summary>
    private static Vector3 Grab(LevelFixture f)
    {
        f.Driver.Wait(0.5);
        var hammer = Hammer();
        // The grip is 0.6 of the handle's length to the right of the hammer's position. The press
        // is still held on return, so the caller releases it.
        Vector3 at = hammer.transform.position + new Vector3(DongDinhScene.HandleLength * 0.6f, 0f, 0f);
        f.Driver.Press(new Vector3(at.x, at.y, 0f));
        return at - hammer.transform.position;
    }

    private static void StrikeFirst(LevelFixture f, Vector3 grab)
    {
        // This is whichever nail heads the list now. Once a nail is done and removed, the same
        // call strikes the next one.
        var nail = Manager().nails[0];
        DongDinhSolution.Strike(f.Driver, Hammer(), grab, nail.transform.position.x, DongDinhSolution.NailTop(nail));
    }

    [Fact]
    public void AStrikeFromAboveDrivesTheNailByTheImpact()
    {
        using var f = new LevelFixture(DongDinhScene.Name);
        var nail = Manager().nails[0];
        float y = nail.transform.position.y;
        var grab = Grab(f);
        StrikeFirst(f, grab);
        float driven = y - nail.transform.position.y;
        // At the hammer's 29 units a second a strike drives the nail 29 x 0.012 units.
        Assert.InRange(driven, 0.25f, 0.36f);
        Assert.Equal(DongDinhScene.FirstX, nail.transform.position.x, 3);
        f.Driver.Release();
    }

    [Fact]
    public void AHitWithoutDownwardSpeedOnlyShakesAndMovesNoNail()
    {
        using var f = new LevelFixture(DongDinhScene.Name);
        var nail = Manager().nails[0];
        float y = nail.transform.position.y;
        var grab = Grab(f);
        // The hammer's head beside the nail's shaft, then flown sideways through it.
        float at = DongDinhSolution.NailTop(nail) - 0.3f;
        f.Driver.DragTo(new Vector3(nail.transform.position.x + 1.2f, at, 0f) + grab, 20);
        f.Driver.Wait(0.3);
        bool shook = false;
        for (int i = 0; i < 20; i++)
        {
            // The target jumps 2.4 units at once and then stays there. Dragging one step per pass
            // lets the camera be looked at between steps.
            f.Driver.DragTo(new Vector3(nail.transform.position.x - 1.2f, at, 0f) + grab, 1);
            // The camera rests at (0, 0, -10). A shake can be over by the last pass, so any single
            // displacement is remembered.
            shook |= Camera.main.transform.position != new Vector3(0f, 0f, -10f);
        }
        Assert.True(shook, "every contact shakes the camera");
        // Compared exactly: without downward speed the nail must not sink at all.
        Assert.Equal(y, nail.transform.position.y);
        f.Driver.Release();
    }

    [Fact]
    public void AHammerLetGoInFlightStaysOnTheScreenAndFallsBackOntoTheBench()
    {
        using var f = new LevelFixture(DongDinhScene.Name);
        var hammer = Hammer();
        var grab = Grab(f);
        f.Driver.DragTo(new Vector3(0f, 2f, 0f) + grab, 10);
        f.Driver.Wait(0.2);
        // The finger has been still for 0.2 seconds, and yet the hammer is fast. Letting go now is
        // therefore a throw, which the screen has to contain.
        Assert.True(hammer.rb!.velocity.magnitude > 20f, "a held hammer is always in flight");
        f.Driver.Release();
        f.Driver.Wait(3);
        Vector2 half = Brevanollo.Levels.SceneKit.HalfView();
        Vector3 p = hammer.transform.position;
        Assert.InRange(p.x, -half.x, half.x);
        Assert.InRange(p.y, DongDinhScene.PlankTop, DongDinhScene.PlankTop + 1.5f);
    }

    /// <summary>
    /// With a strike of about 0.348, a nail standing out 0.5 is left at about 0.15, within 0.2 and
    /// so done. One at 0.25 would end about 0.1 below flush and is stopped at 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.25f)]
    public void ANailWithinPointTwoOfFlushIsDoneAndNeverGoesBelowFlush(float standOut)
    {
        using var f = new LevelFixture(DongDinhScene.Name);
        var manager = Manager();
        var nail = manager.nails[0];
        Vector3 p = nail.transform.position;
        nail.transform.position = new Vector3(p.x, DongDinhScene.MinY + standOut, p.z);
        var grab = Grab(f);
        StrikeFirst(f, grab);
        Assert.DoesNotContain(nail, manager.nails);
        float left = nail.transform.position.y - DongDinhScene.MinY;
        Assert.InRange(left, 0f, 0.2f);
        // The 0.35 only tells the two cases apart: the higher nail must still stand out a little,
        // the lower one must be exactly flush.
        Assert.Equal(standOut > 0.35f, left > 0f);
        f.Driver.Release();
    }

    [Fact]
    public void ADoneNailHitAgainInItsWaitRunsItsRemovalAgain()
    {
        using var f = new LevelFixture(DongDinhScene.Name);
        var manager = Manager();
        var first = manager.nails[0];
        var second = manager.nails[1];
        var grab = Grab(f);
        // Stops at the strike that finishes the nail, as one more would already run the removal
        // again and spoil the offset checked next.
        for (int i = 0; i < 6 && manager.nails.Contains(first); i++) StrikeFirstNail(f, grab, first);
        Assert.DoesNotContain(first, manager.nails);
        float offset = manager.offset;
        Assert.Equal(DongDinhScene.FirstX + DongDinhScene.Step, offset, 3);
        // Struck again while it waits to leave: nothing leaves the list, the offset grows again and the next
        // nail sets off for it.
        int count = manager.nails.Count;
        float before = manager.offset;
        // Goes on only until the offset changes, so that a single repeated removal is measured
        // even if a strike has no effect.
        for (int i = 0; i < 3 && Mathf.Approximately(manager.offset, before); i++) StrikeFirstNail(f, grab, first);
        Assert.Equal(count, manager.nails.Count);
        Assert.Equal(before + DongDinhScene.Step, manager.offset, 3);
        f.Driver.Wait(1.2);
        // The second nail ends two steps from where it would have been with no removal counted: at
        // FirstX plus twice Step.
        Assert.Equal(manager.offset, second.transform.position.x, 2);
        f.Driver.Release();
    }

    /// <summary>
    /// Takes the nail as an argument because a done nail is no longer in the list, where
    /// StrikeFirst would look.
    /// </summary>
    private static void StrikeFirstNail(LevelFixture f, Vector3 grab, GameObject nail)
        => DongDinhSolution.Strike(f.Driver, Hammer(), grab, nail.transform.position.x, DongDinhSolution.NailTop(nail));

    [Fact]
    public void FromTheThirtySixthPressOnTheOverlayFadesInAndTheCameraShakesForFourSeconds()
    {
        using var f = new LevelFixture(DongDinhScene.Name);
        var hammer = Hammer();
        var overlay = hammer.cv!;
        f.Driver.Wait(0.5);
        // Stops one press short of the overlay, so that the next tap is the one that starts it.
        for (int i = 0; i < CaiBua.OverlayPress - 1; i++)
        {
            // Read anew for each tap, as the hammer can move between them.
            Vector3 at = hammer.transform.position + new Vector3(DongDinhScene.HandleLength * 0.6f, 0f, 0f);
            f.Driver.Tap(new Vector3(at.x, at.y, 0f));
            f.Driver.Wait(0.05);
        }
        Assert.Equal(CaiBua.OverlayPress - 1, hammer.c);
        Assert.False(overlay.gameObject.activeSelf);
        f.Driver.Wait(1);
        Vector3 grip = hammer.transform.position + new Vector3(DongDinhScene.HandleLength * 0.6f, 0f, 0f);
        f.Driver.Tap(new Vector3(grip.x, grip.y, 0f));
        Assert.True(overlay.gameObject.activeSelf);
        f.Driver.Wait(2);
        // About half of the four seconds have passed: the overlay is partly in and the camera is
        // off its rest.
        Assert.InRange(overlay.alpha, 0.2f, 0.95f);
        Assert.NotEqual(new Vector3(0f, 0f, -10f), Camera.main.transform.position);
        // Now 4.2 seconds after the press, so the fade is complete and the camera is back exactly
        // at its rest.
        f.Driver.Wait(2.2);
        Assert.Equal(1f, overlay.alpha);
        Assert.Equal(new Vector3(0f, 0f, -10f), Camera.main.transform.position);
    }

    [Fact]
    public void TheLastNailFlushWinsThroughTheBaseAndTheCollidersStayOn()
    {
        using var f = new LevelFixture(DongDinhScene.Name);
        var manager = Manager();
        new DongDinhSolution().Solve(f.Driver);
        Assert.Empty(manager.nails);
        Assert.True(manager.isWin);
        // The manager's isWin is set at once, but the base reports the win about a second later in
        // real time.
        f.Host.RunRealSeconds(1.1);
        Assert.Equal(1, f.Wins);
        Assert.True(Hammer().GetComponent<Collider2D>().enabled);
        // FindObjectsOfType returns active objects only, so this covers the box colliders still in
        // play after the win.
        Assert.All(Object.FindObjectsOfType<BoxCollider2D>(), c => Assert.True(c.enabled));
    }
}
