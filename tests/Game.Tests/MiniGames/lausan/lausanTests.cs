/*
 * Checks the lausan level, where a dragged mop stamps mask patches over mud and a repeating check
 * looks for covered spots. The patches are counted as children of the mop's MaskParent, and the
 * win is read from the fixture's counter. Timing matters throughout: stamps come at least a tenth
 * of a second apart and checks run at 3, 6 and 9 seconds of level time, so waits and drag lengths
 * are chosen to fall between or beyond those moments.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.lausan;

[Collection("Engine")]
public class lausanTests
{
    /// <summary>
    /// The global:: prefix is needed because the bare name would resolve to the enclosing
    /// namespace, which is also called lausan.
    /// </summary>
    private static global::lausan Manager() => Object.FindObjectOfType<global::lausan>();

    private static lausan_target Mop() => Object.FindObjectOfType<lausan_target>();

    private static int Patches() => Mop().MaskParent!.childCount;

    [Fact]
    public void AMopHeldStillOrMovedByAFractionOfAPixelStampsNothing()
    {
        using var f = new LevelFixture(lausanScene.Name);
        Vector3 head = lausanScene.HeadOf(Mop());
        f.Driver.Press(head);
        f.Driver.DragTo(head, 30);
        Assert.Equal(0, Patches());
        // a tenth of a screen pixel in 0.5 s
        f.Driver.DragTo(head + new Vector3(0.1f / SceneKit.ScreenPixelsPerUnit(), 0f, 0f), 30);
        Assert.Equal(0, Patches());
        // Three frames last about 0.05 s, too short for a second stamp, so exactly one patch is
        // expected.
        f.Driver.DragTo(head + new Vector3(0.3f, 0f, 0f), 3);
        Assert.Equal(1, Patches());
        f.Driver.Release();
    }

    [Fact]
    public void AMovingMopStampsAtMostEveryTenthOfASecondUnderTheFinger()
    {
        using var f = new LevelFixture(lausanScene.Name);
        var mop = Mop();
        Vector3 head = lausanScene.HeadOf(mop);
        // held off the head's centre: the patches land at the finger, not at the mop
        Vector3 grip = head + new Vector3(0.3f, 0.2f, 0f);
        f.Driver.Press(grip);
        var finger = new List<Vector3>();
        for (int i = 1; i <= 60; i++)
        {
            Vector3 p = grip + new Vector3(-0.04f * i, 0.02f * i, 0f);
            f.Driver.DragTo(p, 1);
            finger.Add(p);
        }
        f.Driver.Release();
        int n = Patches();
        // Sixty one-frame moves take about a second, so one stamp per 0.1 s gives 10 at most; the
        // lower bound leaves room for frame rounding.
        Assert.InRange(n, 8, 10);
        Vector3 offset = mop.transform.position - finger[^1];
        Assert.True(offset.magnitude > 0.3f);
        for (int i = 0; i < n; i++)
        {
            Vector3 p = mop.MaskParent!.GetChild(i).position;
            Assert.Equal(0f, p.z);
            // Which frames stamped is not known, so a patch may match any point of the finger's
            // path.
            Assert.Contains(finger, q => (q - new Vector3(p.x, p.y, 0f)).magnitude < 0.01f);
        }
    }

    [Fact]
    public void TheFirstCheckRunsThreeSecondsAfterTheStartAndAnEmptyListWinsThen()
    {
        using var f = new LevelFixture(lausanScene.Name);
        // With no boxes left to cover, the first check must win, so the time of the win shows when
        // that check ran.
        Manager().ListBoxCheck.Clear();
        Assert.True(f.Host.RunUntil(() => f.Wins > 0, 4));
        Assert.InRange(Time.timeSinceLevelLoad, 2.95f, 3.05f);
        f.Host.RunSeconds(4);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void ASpotCoveredBetweenChecksCountsAtTheNextCheckAndLaterPatchesChangeNothing()
    {
        using var f = new LevelFixture(lausanScene.Name);
        lausanSolution.Mop(f.Driver, lausanScene.Spots.Take(3).ToArray());
        // Passes the check at 6 s with one spot still bare, which must not win.
        f.Driver.WaitUntil(() => Time.timeSinceLevelLoad > 6.1, 8);
        Assert.Equal(0, f.Wins);
        lausanSolution.Mop(f.Driver, new[] { lausanScene.Spots[3] });
        // If the mopping ran past 9 s, the check due then could miss the spot and the expected win
        // time would no longer hold.
        Assert.True(Time.timeSinceLevelLoad < 9f, "the last spot is mopped between two checks");
        Assert.Equal(0, f.Wins);
        Assert.True(f.Driver.WaitUntil(() => f.Wins > 0, 3.5));
        Assert.InRange(Time.timeSinceLevelLoad, 8.95f, 9.1f);
        // the checks have ended: more mopping (under the win popup) raises nothing more
        lausanSolution.Mop(f.Driver, lausanScene.Spots);
        // Seven seconds would span at least two more checks if they were still running.
        f.Host.RunSeconds(7);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void TheMudUnderAPatchIsHiddenAndTheRestStillShows()
    {
        using var f = new LevelFixture(lausanScene.Name);
        var mud = GameObject.Find("Mud_3").GetComponent<SpriteRenderer>();
        Vector3 spot = lausanScene.Spots[2];
        Assert.True(SpriteMask.IsVisibleAt(mud, spot));
        Vector3 head = lausanScene.HeadOf(Mop());
        f.Driver.Press(head);
        // Arrives 0.2 to the side and waits longer than the stamp interval, so that the short move
        // onto the spot is free to stamp there.
        f.Driver.DragTo(spot + new Vector3(0.2f, 0f, 0f), 10);
        f.Driver.Wait(0.15);
        f.Driver.DragTo(spot, 2);
        f.Driver.Release();
        Assert.False(SpriteMask.IsVisibleAt(mud, spot));
        // A point 0.6 above the spot must still show, unless it falls outside the mud's bounds,
        // where there is nothing to see.
        Assert.True(SpriteMask.IsVisibleAt(mud, spot + new Vector3(0f, 0.6f, 0f)) || !mud.bounds.Contains(spot + new Vector3(0f, 0.6f, 0f)));
    }

    [Fact]
    public void TheRugMovesAtItsGrabOffsetAndTheMudBelowCanBeReached()
    {
        using var f = new LevelFixture(lausanScene.Name);
        var rug = Object.FindObjectOfType<lausan_tham>();
        Vector3 start = rug.transform.position;
        Vector3 grip = start + new Vector3(0.5f, -0.3f, 0f);
        f.Driver.Press(new Vector3(grip.x, grip.y, 0f));
        // The target carries the same offset as the grip, so the rug lands on RugAside only if the
        // grab offset is kept.
        f.Driver.DragTo(lausanSolution.RugAside + new Vector3(0.5f, -0.3f, 0f), 20);
        f.Driver.Release();
        Assert.Equal(lausanSolution.RugAside.x, rug.transform.position.x, 3);
        Assert.Equal(lausanSolution.RugAside.y, rug.transform.position.y, 3);
        Assert.Equal(start.z, rug.transform.position.z, 3);
        var box = Manager().ListBoxCheck[1];
        Assert.False(Manager().BoxCheck(box));
        lausanSolution.Mop(f.Driver, new[] { lausanScene.Spots[1] });
        Assert.True(Manager().BoxCheck(box));
    }
}
