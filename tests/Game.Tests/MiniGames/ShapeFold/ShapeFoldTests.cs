/*
 * Plays the folding level through a simulated pointer and checks when panels, lid and bow count as
 * in place, how far and how fast a panel turns, and what the win changes. A test starts by
 * building a LevelFixture for the scene, then the constructor gets the rating prompt out of the
 * way before any gesture. The gestures go through the driver, and the results are read from the
 * pieces held by the manager singleton.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.ShapeFold;

[Collection("Engine")]
public sealed class ShapeFoldTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of this class for each test case, so a case never inherits the
    /// folds of another one.
    /// </summary>
    private readonly LevelFixture m_f = new(ShapeFoldScene.Name);

    public ShapeFoldTests() => m_f.Driver.WaitForRatingPromptAndSayLater();

    public void Dispose() => m_f.Dispose();

    /// <summary>
    /// Read through the singleton at each use, so it is valid only while the fixture is alive. The
    /// casts below rely on the order of objectBases: two sides, the lid, then the bow.
    /// </summary>
    private static ShapeFold_ObjectBase[] Pieces => ShapeFold_Manager.Ins!.objectBases;
    private static ShapeFold_Object Left => (ShapeFold_Object)Pieces[0];
    private static ShapeFold_Object Right => (ShapeFold_Object)Pieces[1];
    private static ShapeFold_Object Lid => (ShapeFold_Object)Pieces[2];
    private static ShapeFold_MoveRoof Bow => (ShapeFold_MoveRoof)Pieces[3];

    [Fact]
    public void APanelTurnedPastItsRestLimitLandsExactlyOnItAndCountsAsFolded()
    {
        // The panel starts at 270, so a turn of 150 would carry it to 420, which is 60 degrees
        // past upright. It has to stop at 360, read back as 0.
        ShapeFoldSolution.Fold(m_f.Driver, ShapeFoldScene.RightHinge, 0f, 150f);
        Assert.Equal(0f, Right.transform.localEulerAngles.z);
        Assert.True(Right.isCorrect);
        Assert.Equal(0f, Right.AngleOffsetParent);
        // Turned back the other way, it stops at its other limit and no longer counts.
        ShapeFoldSolution.Fold(m_f.Driver, ShapeFoldScene.RightHinge, 90f, -150f);
        Assert.Equal(270f, Right.transform.localEulerAngles.z, 3);
        Assert.False(Right.isCorrect);
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.19f, true)]
    [InlineData(0.2f, false)]
    [InlineData(-0.1f, false)]
    public void APanelCountsAsFoldedOnlyWithinAFifthOfADegreeAboveZero(float angle, bool folded)
    {
        // The angle is written directly, and a press and release without a drag makes the piece
        // judge it. Euler angles read back in 0 to 360, so -0.1 comes back as 359.9 and must not
        // pass as a small angle.
        Right.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        m_f.Driver.Press(TurnGestures.PointAt(ShapeFoldScene.RightHinge, 0.5f, 90f + angle));
        m_f.Driver.Release();
        Assert.Equal(folded, Right.isCorrect);
    }

    [Fact]
    public void AFastTurnOfTheFingerTurnsThePanelNoFasterThanAHundredDegreesASecond()
    {
        Vector3 hinge = ShapeFoldScene.RightHinge;
        m_f.Driver.Press(TurnGestures.PointAt(hinge, 0.5f, 0f));
        // One frame per step. Nine frames at 100 degrees a second make 15 degrees when a frame
        // lasts a sixtieth of a second.
        for (int i = 1; i <= 9; i++) m_f.Driver.DragTo(TurnGestures.PointAt(hinge, 0.5f, 10f * i), 1);
        // Nine drag frames: the finger went 90 degrees, the panel at most 15.
        float turned = Mathf.DeltaAngle(270f, Right.transform.localEulerAngles.z);
        Assert.InRange(turned, 10f, 15.01f);
        // The finger is still down and at rest. At most 80 degrees remain, which 100 degrees a
        // second covers within this second.
        m_f.Driver.Wait(1);
        Assert.Equal(0f, Right.transform.localEulerAngles.z);
        m_f.Driver.Release();
        Assert.True(Right.isCorrect);
    }

    [Fact]
    public void TheLidRidesOnItsSideAndTurnsByItsOwnAngleOnceTheSideStands()
    {
        ShapeFoldSolution.Fold(m_f.Driver, ShapeFoldScene.LeftHinge, 180f, -100f);
        Assert.True(Left.isCorrect);
        Assert.Equal(90f, Lid.transform.localEulerAngles.z, 3);
        Assert.Equal(ShapeFoldScene.LeftHinge.x, Lid.transform.position.x, 3);
        Assert.Equal(ShapeFoldScene.HingeY + ShapeFoldScene.WallHeight, Lid.transform.position.y, 3);
        // The hinge is taken from the lid itself because it moved with the side. The finger goes
        // from 90 to -10, so the lid is stopped at 0.
        ShapeFoldSolution.Fold(m_f.Driver, Lid.transform.position, 90f, -100f);
        Assert.True(Lid.isCorrect);
        Assert.Equal(0f, Lid.AngleOffsetParent);
        // The side turned down again carries the lid, which keeps its own angle and its flag.
        ShapeFoldSolution.Fold(m_f.Driver, ShapeFoldScene.LeftHinge, 90f, 30f);
        Assert.False(Left.isCorrect);
        Assert.True(Lid.isCorrect);
        Assert.Equal(0f, Lid.transform.localEulerAngles.z);
        Assert.InRange(Mathf.DeltaAngle(0f, Lid.transform.eulerAngles.z), 25f, 35f);
    }

    [Fact]
    public void TheBowCountsAtTheEndOfItsPathOnlyAndStopsCountingWhenDraggedBack()
    {
        Vector3[] stops = ShapeFoldScene.BowStops;
        m_f.Driver.Press(Bow.transform.position);
        m_f.Driver.DragTo(stops[^1] + new Vector3(0.1f, -0.1f, 0f), 20);
        m_f.Driver.Wait(0.3);
        Assert.True(Bow.isCorrect);
        Assert.InRange(Bow.transform.position.y - ShapeFoldScene.BowOnLid.y, -0.02f, 0.02f);
        // The same press continues, so the flag has to drop during the drag and not only at the
        // release.
        m_f.Driver.DragTo(stops[2], 10);
        m_f.Driver.Wait(0.3);
        Assert.False(Bow.isCorrect);
        Assert.InRange(Bow.transform.position.x - stops[2].x, -0.02f, 0.02f);
        m_f.Driver.Release();
        Assert.False(Bow.isCorrect);
    }

    [Fact]
    public void TheWinSnapsEveryPieceStraightTurnsTheCollidersOffAndFadesTheHinges()
    {
        new ShapeFoldSolution().Solve(m_f.Driver);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 3));
        foreach (var piece in Pieces)
        {
            Assert.False(piece._collider!.enabled);
            // A panel counts while still up to 0.2 degrees off, so exact equality shows that the
            // win straightens it.
            Assert.Equal(Quaternion.identity, piece.transform.rotation);
        }
        foreach (var joint in ShapeFold_Manager.Ins!.jointGO) Assert.Equal(0f, joint.GetComponent<SpriteRenderer>().color.a, 3);
    }
}
