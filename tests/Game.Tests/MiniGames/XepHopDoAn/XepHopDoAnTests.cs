/*
 * Checks the lunch box level: the walls around the view, the sound and tilt of a missed piece,
 * snapping to a spot, pieces pushing each other off, and winning more than once. Box() reads the
 * static instance that holds the pieces and clips, and Carry performs a full drag with a settling
 * time at the end. Sound tests must call EndSplashMusic first and let earlier clips run out, since
 * a new clip is silent while a pooled source plays. A win is counted only after a delay, which
 * some tests use to act in between.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepHopDoAn;

[Collection("Engine")]
public class XepHopDoAnTests
{
    private static XepHopDoAn_LunchBox Box() => XepHopDoAn_LunchBox.Ins!;

    private static void Carry(LevelFixture f, XepHopDoAn_DragObject piece, Vector3 to, double settle = 0.6)
        => SnapSolutions.Carry(f.Driver, piece.transform, to, settle: settle);

    /// <summary>
    /// Looks through the pooled sources for one playing this clip; the clip is all that tells the
    /// drop sound from the pick sound.
    /// </summary>
    private static bool Playing(AudioClip? clip)
        => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == clip);

    /// <summary>The splash's music, which the fixture's level load skips the end of, stops as the splash's end
    /// stops it: the game's clips go through <c>SoundManager.Play</c>, silent while a pooled source plays.</summary>
    private static void EndSplashMusic() => SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);

    [Fact]
    public void TheWallsStandHalfAUnitOutsideTheViewPlusTheirOffsetsAfterAFifthOfASecond()
    {
        using var f = new LevelFixture(XepHopDoAnScene.Name);
        var block = Object.FindObjectOfType<XepHopDoAn_Block>();
        Vector2 half = SceneKit.HalfView();
        f.Driver.Wait(0.1);
        // After 0.1 seconds the edges have not been worked out; the next 0.15 bring the total to
        // 0.25, past the fifth of a second.
        Assert.Equal(default, block.leftEdge);
        f.Driver.Wait(0.15);
        Assert.Equal(-half.x - 0.5f, block.blockLeft!.position.x, 4);
        Assert.Equal(half.x + 0.5f, block.blockRight!.position.x, 4);
        Assert.Equal(half.y + 0.5f, block.blockTop!.position.y, 4);
        Assert.Equal(-half.y - 0.5f + block.offsetBottom, block.blockBottom!.position.y, 4);
    }

    [Fact]
    public void AMissedPieceTiltsSilentlyAndStaysAboveTheOthers()
    {
        using var f = new LevelFixture(XepHopDoAnScene.Name);
        EndSplashMusic();
        var piece = Box().dragObjectArray[0];
        f.Driver.Press(piece.transform.position);
        f.Driver.DragTo(new Vector3(0f, -1.6f, 0f), 15);
        // Held until the pick clip is over, so nothing keeps the drop clip from playing but the miss itself.
        f.Driver.Wait(1.5);
        f.Driver.Release();
        // Read right after the release, because a clip that did play could be over by the end of a
        // wait.
        Assert.False(Playing(Box().clipDown));
        f.Driver.Wait(0.3);
        Assert.Null(piece.currentPointSnap);
        // 100 is the order of a lifted piece, which a miss keeps, while a snapped piece goes down
        // to 0.
        Assert.Equal(100, piece.spriteRenderer!.sortingOrder);
        Assert.Equal(0f, piece.transform.position.z);
        // The tilt may go either way, so its size is compared: an angle of 345 becomes -15 and
        // counts as 15. The bounds leave a hundredth for rounding.
        Assert.InRange(Math.Abs(Mathf.DeltaAngle(0f, piece.transform.eulerAngles.z)), 9.99f, 20.01f);
    }

    [Fact]
    public void APieceKeepsItsRotationWhenItSnapsAndTheWinTurnsEveryPieceUprightAndStill()
    {
        using var f = new LevelFixture(XepHopDoAnScene.Name);
        EndSplashMusic();
        var pieces = Box().dragObjectArray;
        var first = pieces[0];
        f.Driver.Press(first.transform.position);
        f.Driver.DragTo(XepHopDoAnScene.Spots[0], 15);
        // Outlasts the pick clip, which would otherwise keep the drop clip from being heard.
        f.Driver.Wait(1.5);
        // Tilted by hand while held, so the reading after the release shows whether snapping
        // touches the rotation.
        first.transform.eulerAngles = new Vector3(0f, 0f, 25f);
        f.Driver.Release();
        Assert.True(Playing(Box().clipDown));
        Assert.Equal(XepHopDoAnScene.Spots[0], first.transform.position);
        Assert.Equal(25f, first.transform.eulerAngles.z, 3);
        Assert.Equal(0, first.spriteRenderer!.sortingOrder);
        f.Driver.Wait(0.8);
        for (int i = 1; i < pieces.Length; i++) Carry(f, pieces[i], XepHopDoAnScene.Spots[i]);
        // The first piece still stood at 25 degrees after it snapped, so it is the win that brings
        // it to 0.
        Assert.All(pieces, p => Assert.Equal(0f, p.transform.eulerAngles.z));
        Assert.All(pieces, p => Assert.Equal(RigidbodyType2D.Static, p._rb!.bodyType));
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }

    [Fact]
    public void APieceDroppedOntoAPlacedOnePushesItOffItsSpot()
    {
        using var f = new LevelFixture(XepHopDoAnScene.Name);
        var pieces = Box().dragObjectArray;
        var spot = XepHopDoAnScene.Spots[4];
        Carry(f, pieces[0], spot, settle: 1);
        Assert.NotNull(pieces[0].currentPointSnap);
        // Let go 0.25 units from the occupied spot, so the two pieces overlap and physics drives
        // them apart.
        Carry(f, pieces[1], spot + new Vector3(0.2f, -0.15f, 0f), settle: 1.2);
        Assert.Null(pieces[1].currentPointSnap);
        Assert.Null(pieces[0].currentPointSnap);
        // Being pushed away must also free the spot, or no piece could take it again.
        Assert.True(pieces[0].PointSnapArray[4].IsFree);
        Assert.True(Vector2.Distance(pieces[0].transform.position, spot) > 0.1f);
    }

    [Fact]
    public void AfterTheWinAPieceCanBeLiftedAndPutBackWhichWinsAgain()
    {
        using var f = new LevelFixture(XepHopDoAnScene.Name);
        var pieces = Box().dragObjectArray;
        // The last piece gets no settling time, which leaves the whole delay before the result
        // screen for the lift below.
        for (int i = 0; i < pieces.Length; i++) Carry(f, pieces[i], XepHopDoAnScene.Spots[i], settle: i < pieces.Length - 1 ? 0.6 : 0);
        // Within the second before the result screen covers the level.
        var piece = pieces[2];
        Carry(f, piece, new Vector3(0f, -2.5f, 0f), settle: 0);
        Assert.Null(piece.currentPointSnap);
        Carry(f, piece, XepHopDoAnScene.Spots[2], settle: 0);
        // Neither win has been counted yet, since the first one's delay is still running; both
        // arrive in the wait that follows.
        Assert.Equal(0, f.Wins);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 2, 3));
    }
}
