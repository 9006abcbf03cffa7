/*
 * Plays the cake level, whose pieces turn by quarters when tapped and are right when they stand at
 * their solved angle. Pieces are taken from the static manager by index, and the fixture made for
 * each test resets them. XoayBanhSolution.Tap is used where a turn must finish before the next
 * step, TapNow where the test needs to act during a turn. The win is tested only when a turn ends,
 * so angles set directly do not win by themselves.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XoayBanh;

[Collection("Engine")]
public sealed class XoayBanhTests : IDisposable
{
    private readonly LevelFixture m_f = new(XoayBanhScene.Name);

    public void Dispose() => m_f.Dispose();

    private static XoayBanh_Manager Manager => XoayBanh_Manager.instance!;

    private static XoayBanh_Banh Piece(int i) => Manager.banh[i];

    private static float Z(XoayBanh_Banh p) => p.transform.eulerAngles.z;

    /// <summary>
    /// With no hold and no wait after it, the call returns while the piece is still turning.
    /// </summary>
    private void TapNow(XoayBanh_Banh p) => m_f.Driver.PressAndRelease(new Vector3(p.transform.position.x, p.transform.position.y, 0f), 0, 0);

    [Fact]
    public void EveryPieceStartsAtAQuarterTurnWhateverItsSolvedAngle()
    {
        Assert.All(Manager.banh, p =>
        {
            Assert.Equal(0f, p.defaultRotation.z);
            Assert.Contains(Z(p), new[] { 0f, 90f, 180f, 270f });
            // The flag must agree with the angle from the start, for pieces that begin right as
            // well as for the others.
            Assert.Equal(p.defaultRotation == p.transform.eulerAngles, p.isRight);
        });
    }

    [Fact]
    public void ATapTurnsAPieceAQuarterClockwiseAndATapDuringItsOwnTurnIsIgnoredWhileOthersTurn()
    {
        var a = Piece(0);
        var b = Piece(4);
        float za = Z(a), zb = Z(b);
        TapNow(a);
        Assert.Equal(XoayBanh_Banh.TurningOrder, a.spr!.sortingOrder);
        Assert.False(a.canRotate);
        m_f.Driver.Wait(0.1);
        TapNow(a);
        // Another piece accepts a tap at once: the block during a turn belongs to each piece, not
        // to the board.
        TapNow(b);
        m_f.Driver.Wait(0.7);
        // Repeat keeps the angle within 0 to 360: a start at 0 gives 270. Had the second tap
        // counted, it would be 180.
        Assert.Equal(Mathf.Repeat(za - 90f, 360f), Z(a));
        Assert.Equal(Mathf.Repeat(zb - 90f, 360f), Z(b));
        Assert.True(a.canRotate);
        Assert.Equal(XoayBanh_Banh.RestOrder, a.spr.sortingOrder);
        Assert.Equal(a.defaultScale, a.transform.localScale);
    }

    [Fact]
    public void FourTapsBringAPieceBackExactlyToItsAngle()
    {
        var p = Piece(8);
        float z = Z(p);
        for (int i = 0; i < 4; i++) XoayBanhSolution.Tap(m_f.Driver, p);
        // Compared without a tolerance, so no error may build up over the four turns.
        Assert.Equal(z, Z(p));
    }

    [Fact]
    public void APieceWhoseSolvedAngleIsNoQuarterTurnNeverMatchesAndTheCakeIsNeverWhole()
    {
        // Scene data for the case: the middle piece's solved angle at 45 degrees.
        var odd = Piece(4);
        odd.defaultRotation = new Vector3(0f, 0f, 45f);
        foreach (var p in XoayBanhSolution.Taps(Manager.banh.Where(p => p != odd))) XoayBanhSolution.Tap(m_f.Driver, p);
        // Four taps visit all quarter angles and the fifth repeats one, so 45 degrees is never
        // reached; the others are already right.
        for (int i = 0; i < 5; i++)
        {
            XoayBanhSolution.Tap(m_f.Driver, odd);
            Assert.False(odd.isRight);
        }
        Assert.False(Manager.win);
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, m_f.Wins);
    }

    [Fact]
    public void PiecesThatAllStandRightWinOnlyAtTheEndOfATurn()
    {
        // Scene data for the case: every piece turned to its solved angle.
        foreach (var p in Manager.banh) p.transform.eulerAngles = p.defaultRotation;
        m_f.Driver.Wait(1);
        // The flags follow the angles without a tap, yet the win below stays off because no turn
        // has ended.
        Assert.All(Manager.banh, p => Assert.True(p.isRight));
        Assert.False(Manager.win);
        var piece = Piece(2);
        // Three quarters leave the piece at 270 degrees from its solved angle; the fourth brings
        // it back and ends a turn with the cake whole.
        for (int i = 0; i < 3; i++) XoayBanhSolution.Tap(m_f.Driver, piece);
        Assert.False(Manager.win);
        XoayBanhSolution.Tap(m_f.Driver, piece);
        Assert.True(Manager.win);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // Won: taps turn nothing.
        float z = Z(Piece(0));
        XoayBanhSolution.Tap(m_f.Driver, Piece(0));
        Assert.Equal(z, Z(Piece(0)));
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, m_f.Wins);
    }
}
