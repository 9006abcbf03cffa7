/*
 * Plays one game per SnapDownSound choice and asks twice whether the drop clip is sounding: after
 * a release in the open, then after a release on the spot with the same piece. Both carries use a
 * settle of 0, so the clip is read right at the release.
 */
using Brevanollo.Levels;
using static Game.Tests.MiniGames.SnapPoint.Kit.KitScenes;

namespace Game.Tests.MiniGames.SnapPoint.Kit;

/// <summary>When the pattern's drop clip sounds: on a miss and on a snap, by the game's choice.</summary>
[Collection("Engine")]
public class SnapDownSoundTests
{
    [Theory]
    [InlineData(SnapDownSound.EveryRelease, true, true)]
    [InlineData(SnapDownSound.SnapOnly, false, true)]
    [InlineData(SnapDownSound.MissOnly, true, false)]
    [InlineData(SnapDownSound.SnapAfterWinTest, false, true)]
    [InlineData(SnapDownSound.None, false, false)]
    public void TheDropClipSoundsOnTheReleasesTheGameChooses(SnapDownSound when, bool onMiss, bool onSnap)
    {
        var origin = new Vector3(0f, -1f, 0f);
        var spot = new Vector3(1f, -1f, 0f);
        // A second loose piece keeps the level from being won.
        using var f = PatternGame(new[] { origin, new Vector3(0f, 2.5f, 0f) }, new[] { spot, new Vector3(0f, 3.5f, 0f) },
            SnapVariation.GiftBox with { DownSound = when });
        var piece = KitGift_Manager.Ins!.dragObjectArray[0];
        f.Driver.Wait(0.2);
        // The target lies 2.5 from the spot (2 across, 1.5 up) and farther still from the other
        // point, so this release is a miss.
        SnapSolutions.Carry(f.Driver, piece.transform, new Vector3(-1f, 0.5f, 0f), settle: 0);
        Assert.Null(piece.currentPointSnap);
        Assert.Equal(onMiss, Playing(KitGift_Manager.Ins.clipDown));
        // Time for a clip started by the miss to end. Otherwise the MissOnly row would still hear
        // it after the snap.
        f.Driver.Wait(1.5);
        SnapSolutions.Carry(f.Driver, piece.transform, spot, settle: 0);
        Assert.NotNull(piece.currentPointSnap);
        Assert.Equal(onSnap, Playing(KitGift_Manager.Ins.clipDown));
    }
}
