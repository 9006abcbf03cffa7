/*
 * Checks the birthday box, in which gift 0 starts locked in its spot and the others are dragged
 * in. Gift i belongs to spot i, so the loop that places gifts starts at 1. Sounds are checked by
 * searching the sound manager's sources for a playing clip, directly after a release, with a pause
 * before the next drag so that an old clip is not taken for a new one. The win is awaited, because
 * it is counted some time after the last snap.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepHopSinhNhat;

[Collection("Engine")]
public class XepHopSinhNhatTests
{
    private static XepHopSinhNhat_Manager Box() => XepHopSinhNhat_Manager.Ins!;

    /// <summary>
    /// A missing clip gives false, so an unassigned sound fails the checks that expect it to play.
    /// </summary>
    private static bool Playing(AudioClip? clip)
        => clip != null && SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == clip);

    [Fact]
    public void ThePresentStartsLockedOnItsSpotWithItsDepthAndCountsForTheWin()
    {
        using var f = new LevelFixture(XepHopSinhNhatScene.Name);
        var present = Box().dragObjectArray[0];
        Assert.True(present.isSnapped);
        Assert.False(present._collider!.enabled);
        Assert.Equal(present.PointSnapArray[0], present.currentPointSnap);
        Assert.Equal(present.gameObject, present.PointSnapArray[0].currentObjHold);
        f.Driver.Wait(0.15);
        Assert.Equal(XepHopSinhNhatScene.Spots[0].x, present.transform.position.x, 4);
        // The small negative depth has to survive the snap, which otherwise sets the position to
        // the spot.
        Assert.Equal(-0.001f, present.transform.position.z, 5);
        Assert.Equal(0f, present.transform.eulerAngles.z);
        // A gift dropped onto its spot misses, though the free spot beside it is in reach too.
        var last = Box().dragObjectArray[^1];
        // A factor of 0.4 puts the drop 40 percent of the way from spot 0 to spot 1, so the taken
        // spot is the nearer one. The gift is not passed on to the free spot.
        SnapSolutions.Carry(f.Driver, last.transform, Vector3.Lerp(XepHopSinhNhatScene.Spots[0], XepHopSinhNhatScene.Spots[1], 0.4f));
        Assert.Null(last.currentPointSnap);
        Assert.Equal(last.initOrderNum, last.spriteRenderer!.sortingOrder);
        // The solver fills the rest of the box, and the win that follows shows that the preset
        // gift counts as placed.
        new XepHopSinhNhatSolution().Solve(f.Driver);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }

    [Fact]
    public void EverySnapPlaysTheChimeAndAMissDoesNot()
    {
        using var f = new LevelFixture(XepHopSinhNhatScene.Name);
        f.Driver.Wait(0.2);
        var gifts = Box().dragObjectArray;
        // Dropped clear of the spots: a miss still plays the drop clip but not the chime.
        SnapSolutions.Carry(f.Driver, gifts[1].transform, new Vector3(0f, -0.2f, 0f), settle: 0);
        Assert.True(Playing(Box().clipDown));
        Assert.False(Playing(Box().right));
        // Lets the clips run out, so that whatever is heard after the next release was started by
        // that release.
        f.Driver.Wait(1.5);
        for (int i = 1; i < gifts.Length; i++)
        {
            SnapSolutions.Carry(f.Driver, gifts[i].transform, XepHopSinhNhatScene.Spots[i], settle: 0);
            Assert.True(gifts[i].isSnapped);
            // A snapped gift is drawn at -2, whichever gift it is.
            Assert.Equal(-2, gifts[i].spriteRenderer!.sortingOrder);
            // The winning snap plays the drop and the chime together, as every snap does.
            Assert.True(Playing(Box().right));
            Assert.True(Playing(Box().clipDown));
            f.Driver.Wait(1.5);
        }
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }

    [Fact]
    public void TheWinComesOnceAndLeavesNothingToPickUp()
    {
        using var f = new LevelFixture(XepHopSinhNhatScene.Name);
        new XepHopSinhNhatSolution().Solve(f.Driver);
        Assert.All(Box().dragObjectArray, g => Assert.False(g._collider!.enabled));
        var teddy = Box().dragObjectArray[1];
        Vector3 at = teddy.transform.position;
        // Tries to drag a placed gift after the win. Its collider is off, so its position must
        // stay exactly equal.
        SnapSolutions.Carry(f.Driver, teddy.transform, new Vector3(0f, -2.5f, 0f));
        Assert.Equal(at, teddy.transform.position);
        f.Host.RunRealSeconds(2.5);
        Assert.Equal(1, f.Wins);
    }
}
