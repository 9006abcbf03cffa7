/*
 * Checks the blades of the XoayQuat level: how far a drag can tilt them, how close to its target
 * angle a blade must be, and when the win test runs. Blades are turned either by finger, through
 * the driver or XoayQuatSolution.Tilt, or by writing eulerAngles, which involves no release and so
 * leaves the win test waiting.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XoayQuat;

[Collection("Engine")]
public class XoayQuatTests
{
    private static XoayQuat_Piece[] Pieces() => XoayQuat_Manager.Ins!.pieces;

    /// <summary>
    /// The collider's offset is local to the blade, so it goes through the transform to stay on the
    /// collider when the blade is moved or tilted.
    /// </summary>
    private static Vector3 Grip(XoayQuat_Piece piece)
    {
        Vector3 p = piece.transform.TransformPoint(piece.GetComponent<CircleCollider2D>()!.offset);
        return new Vector3(p.x, p.y, 0f);
    }

    [Theory]
    [InlineData(3f, -30f)]    // far to the right: clockwise, held at -30
    [InlineData(-3f, 30f)]
    public void ABladeNeverTiltsBeyondThirtyDegreesHoweverFarTheFingerGoes(float dx, float limit)
    {
        using var f = new LevelFixture(XoayQuatScene.Name);
        f.Driver.Wait(0.1);
        var piece = Pieces()[0];
        f.Driver.Press(Grip(piece));
        f.Driver.DragTo(Grip(piece) + new Vector3(dx, 0f, 0f), 30);
        f.Driver.Release();
        // A tilt of -30 reads as 330 in eulerAngles, so it is made signed before the comparison.
        Assert.Equal(limit, XoayQuat_Piece.Signed(piece.transform.eulerAngles.z), 2);
    }

    /// <summary>
    /// Exactly 2.5 on either side must fail, which pins the comparison as strict.
    /// </summary>
    [Theory]
    [InlineData(2.4f, true)]
    [InlineData(-2.4f, true)]
    [InlineData(2.5f, false)]
    [InlineData(-2.5f, false)]
    public void ABladeCountsOnlyStrictlyInsideTwoAndAHalfDegrees(float off, bool right)
    {
        using var f = new LevelFixture(XoayQuatScene.Name);
        var piece = Pieces()[1];
        piece.transform.eulerAngles = new Vector3(0f, 0f, piece.AngleToCorrect + off);
        piece.CheckAngle();
        Assert.Equal(right, piece.IsCorrectAngle);
    }

    [Fact]
    public void AReleaseAfterAPressOnEmptySpaceRunsTheTestAndTheWinSettlesEveryBlade()
    {
        using var f = new LevelFixture(XoayQuatScene.Name);
        f.Driver.Wait(0.1);
        var pieces = Pieces();
        for (int i = 0; i < pieces.Length - 1; i++) XoayQuatSolution.Tilt(f.Driver, pieces[i], pieces[i].AngleToCorrect);
        // The last blade stops 2 degrees off, inside the tolerance, so finding it exactly on its
        // angle later shows that the win moved it there.
        XoayQuatSolution.Tilt(f.Driver, pieces[^1], pieces[^1].AngleToCorrect + 2f);
        Assert.True(XoayQuat_Manager.Ins!.isWinGame);
        f.Driver.Wait(1.1);
        Assert.All(pieces, p => Assert.Equal(p.AngleToCorrect, XoayQuat_Piece.Signed(p.transform.eulerAngles.z), 2));
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1));
    }

    [Fact]
    public void ATapOnEmptySpaceAlsoRunsTheWinTest()
    {
        using var f = new LevelFixture(XoayQuatScene.Name);
        f.Driver.Wait(0.1);
        // Set-up: every blade at its place, no release since.
        foreach (var p in Pieces()) p.transform.eulerAngles = new Vector3(0f, 0f, p.AngleToCorrect);
        Assert.False(XoayQuat_Manager.Ins!.isWinGame);
        f.Driver.Tap(new Vector3(0f, -4f, 0f));
        Assert.True(XoayQuat_Manager.Ins!.isWinGame);
    }
}
