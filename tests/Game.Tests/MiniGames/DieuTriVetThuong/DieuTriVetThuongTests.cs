/*
 * Checks the two steps of the wound level: peeling the plaster off, then rubbing cream on with the
 * tube. PlasterOff completes the first step and TakeTube starts the second, leaving the finger
 * down so that a test can choose when to let go. The alpha of the tube's Cream is the progress
 * that the tests watch, and the win needs both full cream and a release. Each test runs in its own
 * LevelFixture.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.DieuTriVetThuong;

[Collection("Engine")]
public class DieuTriVetThuongTests
{
    private static DieuTriVetThuongController Manager() => Object.FindObjectOfType<DieuTriVetThuongController>();

    private static DieuTriVetThuong_Tube Tube() => Object.FindObjectOfType<DieuTriVetThuong_Tube>();

    private static Vector3 WoundPoint => new(DieuTriVetThuongScene.Wound.x, DieuTriVetThuongScene.Wound.y, 0f);

    /// <summary>
    /// Counts the sources playing the cream clip rather than asking whether one plays, so a loop
    /// started twice would show as 2.
    /// </summary>
    private static int CreamLoops(DieuTriVetThuong_Tube tube)
        => SoundManager.Instance.ListSoundProcessor.Count(s => s.isPlaying && s.clip == tube.kem);

    /// <summary>The plaster peeled off and faded: the first step done.</summary>
    private static void PlasterOff(LevelFixture f)
    {
        DieuTriVetThuongSolution.Peel(f.Driver, -1.6f);
        // The step is not done when the peel ends but only after the fade, so it is waited for.
        // Tests that need cream must pass through here first.
        Assert.True(f.Driver.WaitUntil(() => Manager().isDoneStep01, 3));
    }

    /// <summary>
    /// Starts from wherever the tube lies now, so it also works for taking it up a second time. The
    /// press is still held on return; the caller has to release it.
    /// </summary>
    private static void TakeTube(LevelFixture f, Vector3 to)
    {
        Vector3 at = Tube().transform.position;
        f.Driver.Press(new Vector3(at.x, at.y, 0f));
        f.Driver.DragTo(to, 20);
    }

    [Fact]
    public void APeelLetGoBeforeTheFlipFallsBackAndLeavesTheFirstStepUndone()
    {
        using var f = new LevelFixture(DieuTriVetThuongScene.Name);
        var manager = Manager();
        // The peel to 0.2 stops short of the flip, while the -1.6 used in PlasterOff goes past it.
        DieuTriVetThuongSolution.Peel(f.Driver, 0.2f);
        f.Driver.Wait(2);
        Assert.False(manager.isDoneStep01);
        Assert.True(manager.CurlController!.interactable);
        Assert.False(manager.CurlController.Right!.gameObject.activeSelf);
        // Peeling again in the same level shows that the failed try blocks nothing.
        PlasterOff(f);
        Assert.False(manager.CurlController.interactable);
        Assert.False(manager.imgurgo!.gameObject.activeSelf);
    }

    [Fact]
    public void RubbingBeforeThePlasterIsOffFillsNothing()
    {
        using var f = new LevelFixture(DieuTriVetThuongScene.Name);
        var tube = Tube();
        TakeTube(f, WoundPoint);
        f.Driver.Wait(1.5);
        Assert.Equal(0f, tube.Cream!.color.a);
        Assert.False(tube.isTriggered);
        // Peeled while the tube lies on the wound, the plaster's fade has to end before any cream goes on.
        f.Driver.Release();
        DieuTriVetThuongSolution.Peel(f.Driver, -1.6f);
        // Cream would show within this time if the fade were not waited for: a quarter of a second
        // on the wound is enough for about half of it.
        f.Driver.Wait(0.6);
        Assert.False(Manager().isDoneStep01);
        Assert.Equal(0f, tube.Cream.color.a);
    }

    [Fact]
    public void TheCreamResumesFromWhereItWasWhenTheTubeComesBack()
    {
        using var f = new LevelFixture(DieuTriVetThuongScene.Name);
        PlasterOff(f);
        var tube = Tube();
        TakeTube(f, WoundPoint);
        f.Driver.Wait(0.25);
        f.Driver.DragTo(new Vector3(1.5f, -2.5f, 0f), 15);
        Assert.False(tube.isTriggered);
        float half = tube.Cream!.color.a;
        // The bounds are wide because the tube also fills while it is being dragged off the wound.
        // What matters is that the cream is neither empty nor full.
        Assert.InRange(half, 0.3f, 0.85f);
        f.Driver.Wait(0.5);
        // Compared exactly: away from the wound the cream must neither grow nor fade.
        Assert.Equal(half, tube.Cream.color.a);
        f.Driver.DragTo(WoundPoint, 15);
        f.Driver.Wait(0.1);
        Assert.True(tube.Cream.color.a > half);
        f.Driver.Wait(1);
        Assert.True(tube.Cream.color.a >= 1f);
        f.Driver.Release();
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void LettingGoBelowFullCreamDoesNotWinAndStopsTheCreamSound()
    {
        using var f = new LevelFixture(DieuTriVetThuongScene.Name);
        PlasterOff(f);
        var tube = Tube();
        TakeTube(f, WoundPoint);
        // Stops between 0.9 and full, so the release comes just too early. Should the cream fill
        // up first, the check below 1 after the release fails.
        f.Driver.WaitUntil(() => tube.Cream!.color.a >= 0.9f, 2);
        Assert.Equal(1, CreamLoops(tube));
        f.Driver.Release();
        Assert.True(tube.Cream!.color.a < 1f);
        Assert.Equal(0, f.Wins);
        Assert.Equal(0, CreamLoops(tube));
        Assert.False(Manager().isDoneStep02);
        // Still lying on the wound, the tube goes on filling, with its sound again once it is taken anew.
        TakeTube(f, WoundPoint);
        f.Driver.Wait(0.5);
        Assert.True(tube.Cream.color.a >= 1f);
        f.Driver.Release();
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void AnotherTriggerStartsNoCreamLoop()
    {
        using var f = new LevelFixture(DieuTriVetThuongScene.Name);
        PlasterOff(f);
        var tube = Tube();
        // The plaster's corner, off the wound, is a trigger too.
        Vector3 corner = GameObject.Find("PeelCorner").transform.position + new Vector3(0.2f, -0.9f, 0f);
        TakeTube(f, new Vector3(corner.x, corner.y, 0f));
        f.Driver.Wait(0.1);
        // Makes sure the tube really touches the corner; otherwise an unset isTriggered would
        // prove nothing.
        Assert.True(Physics2D.IsTouching(tube.GetComponent<Collider2D>(), GameObject.Find("PeelCorner").GetComponent<Collider2D>()));
        Assert.False(tube.isTriggered);
        f.Driver.Wait(1);
        Assert.Equal(0, CreamLoops(tube));
        // Carried on to the wound in the same press, the tube starts exactly one loop, so the
        // earlier trigger has not used it up.
        f.Driver.DragTo(WoundPoint, 15);
        f.Driver.Wait(0.5);
        Assert.Equal(1, CreamLoops(tube));
        f.Driver.Release();
    }

    [Fact]
    public void TheWinComesAtTheReleaseAndTheWoundGoes0Point4SecondsLater()
    {
        using var f = new LevelFixture(DieuTriVetThuongScene.Name);
        var manager = Manager();
        PlasterOff(f);
        TakeTube(f, WoundPoint);
        f.Driver.Wait(1.2);
        f.Driver.Release();
        Assert.Equal(1, f.Wins);
        Assert.True(manager.imgWound!.gameObject.activeSelf);
        // Just past the 0.4 seconds, in real time. The wound was still active right after the
        // release, so the two checks bracket the moment it goes.
        f.Host.RunRealSeconds(0.45);
        Assert.False(manager.imgWound.gameObject.activeSelf);
        Assert.False(manager.imgCream!.gameObject.activeSelf);
    }
}
