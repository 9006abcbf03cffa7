/*
 * Plays a scene with two pictures, each held by screwed bars and then by tapes, which must finally
 * be turned upright. The stages depend on each other: a tape does not respond while a bar is on,
 * and a picture gets its PolygonCollider2D only when its last tape is off. Unbar and Untape
 * therefore run in that order before any test straightens a picture. Peeling and turning go
 * through ThaoOcChinhTranhSolution and screws through VorScrews, while the assertions read the
 * manager and the pictures directly.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.ThaoOcChinhTranh;

[Collection("Engine")]
public sealed class ThaoOcChinhTranhTests : IDisposable
{
    private readonly LevelFixture m_f = new(ThaoOcChinhTranhScene.Name);

    public void Dispose() => m_f.Dispose();

    private static ThaoOcChinhTranh_Manager Manager => ThaoOcChinhTranh_Manager.instance!;

    /// <summary>The lower picture: one bar, two tapes.</summary>
    private static ThaoOcChinhTranh_Tranh Lower => Manager.tranhs[1];

    private static bool Playing(AudioClip? clip) => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == clip);

    private void Unbar(ThaoOcChinhTranh_Tranh tranh)
    {
        // The bars are copied first because a bar leaves the list when it drops, which would break
        // the enumeration.
        foreach (var bar in tranh.bars.ToList())
            foreach (var screw in bar.screws) VorScrews.Unscrew(m_f.Driver, screw);
        // Leaves the freed bars time to drop before the caller touches the tapes.
        m_f.Host.RunSeconds(0.6);
    }

    private void Untape(ThaoOcChinhTranh_Tranh tranh)
    {
        // A copy is needed here too, since a tape leaves bangDinhs once it flips off.
        foreach (var tape in tranh.bangDinhs.ToList()) ThaoOcChinhTranhSolution.Peel(m_f.Driver, tape);
    }

    [Fact]
    public void ALowerBarDropsOnlyOnceItsScrewsAreOutAndTheBarAboveHasDropped()
    {
        var upper = Manager.tranhs[0];
        var top = upper.bars[0];
        var below = upper.bars[1];
        // The lower bar is unscrewed first on purpose: with no screws left, only the bar above can
        // be holding it.
        foreach (var screw in below.screws) VorScrews.Unscrew(m_f.Driver, screw);
        m_f.Host.RunSeconds(0.5);
        Assert.False(below.release);
        VorScrews.Unscrew(m_f.Driver, top.screws[0]);
        // One of the two screws is still in, so the upper bar must hold.
        Assert.False(top.release);
        VorScrews.Unscrew(m_f.Driver, top.screws[1]);
        m_f.Host.RunFrames(2);
        Assert.True(top.release);
        // Releasing the upper bar frees the lower one within the same two frames, with no further
        // input.
        Assert.True(below.release);
        Assert.True(upper.barDone);
        Assert.Empty(upper.bars);
        Assert.False(below.rb2D!.isKinematic);
        Assert.Equal(22, below.spr!.sortingOrder);
    }

    [Fact]
    public void ATapeWhileABarIsOnMakesNoSoundAndDoesNotCurl()
    {
        var tape = Lower.bangDinhs[0];
        Vector3 c = tape.transform.position;
        m_f.Driver.Press(new Vector3(c.x + 0.4f, c.y - 0.1f, 0f));
        Assert.False(tape.pageDragging);
        Assert.False(Playing(Manager.ripping));
        m_f.Driver.Release();
    }

    [Fact]
    public void ATapeLetGoBeforeTheMiddleFallsBackAndOnePulledPastItFlipsOffAndCountsOnce()
    {
        Unbar(Lower);
        var tape = Lower.bangDinhs[0];
        // A peel of 0.3 stops short of the middle, whereas the call without that argument below
        // goes far enough to take the tape off.
        ThaoOcChinhTranhSolution.Peel(m_f.Driver, tape, 0.3f);
        Assert.Equal(2, Lower.bangDinhs.Count);
        Assert.True(tape.rb2D!.isKinematic);
        Assert.True(tape.interactable);
        ThaoOcChinhTranhSolution.Peel(m_f.Driver, tape);
        Assert.Single(Lower.bangDinhs);
        Assert.False(tape.rb2D.isKinematic);
        // One tape remains, so the picture has not received its collider yet.
        Assert.Null(Lower.GetComponent<PolygonCollider2D>());
    }

    [Fact]
    public void ATapeThatHasFlippedOffTakesNoMorePeelsAndThePictureGetsOneColliderOnly()
    {
        Unbar(Lower);
        Untape(Lower);
        Assert.Empty(Lower.bangDinhs);
        Assert.Single(Lower.GetComponents<PolygonCollider2D>());
        // The last tape caught before it falls away, and peeled again.
        var tape = Object.FindObjectsOfType<ThaoOcChinhTranh_BangDinh>().Where(t => t.tranh == Lower).Last();
        // The tape is no longer in the picture's list but still exists in the scene, so it is
        // found by type. Making it kinematic with no velocity stops gravity from carrying it off
        // before it can be pressed.
        tape.rb2D!.isKinematic = true;
        tape.rb2D.velocity = Vector2.zero;
        tape.transform.position = new Vector3(0f, -3.6f, tape.transform.position.z);
        m_f.Host.RunFrames(2);
        Assert.False(tape.interactable);
        ThaoOcChinhTranhSolution.Peel(m_f.Driver, tape);
        Assert.False(tape.pageDragging);
        // A second collider here would mean that the same tape had been counted twice.
        Assert.Single(Lower.GetComponents<PolygonCollider2D>());
    }

    /// <summary>
    /// Unity reports euler angles from 0 to 360, so a turn of -5 reads as 355. A plain subtraction
    /// then sees a large difference and does not snap, although the picture is only 5 degrees off.
    /// That one-sided behaviour is what the -5 case pins down.
    /// </summary>
    [Theory]
    [InlineData(5f, true)]
    [InlineData(9f, true)]
    [InlineData(-5f, false)]
    [InlineData(25f, false)]
    public void APictureSnapsUprightOnlyWithinTenDegreesByThePlainDifferenceOfItsAngles(float angle, bool snaps)
    {
        Unbar(Lower);
        Untape(Lower);
        ThaoOcChinhTranhSolution.Straighten(m_f.Driver, Lower, angle);
        Assert.Equal(snaps, Lower.isRight);
        // Snapping must set the default rotation exactly, not merely leave the picture near it.
        if (snaps) Assert.True(Quaternion.Angle(Quaternion.Euler(Lower.defaultRotation), Lower.transform.rotation) < 0.01f);
    }

    [Fact]
    public void APictureTurnedAwayAgainCountsAsCrookedAndTheGameIsWonWhenBothHangStraight()
    {
        Unbar(Lower);
        Untape(Lower);
        ThaoOcChinhTranhSolution.Straighten(m_f.Driver, Lower, 5f);
        Assert.True(Lower.isRight);
        ThaoOcChinhTranhSolution.Straighten(m_f.Driver, Lower, 40f);
        Assert.False(Lower.isRight);
        var upper = Manager.tranhs[0];
        Unbar(upper);
        Untape(upper);
        ThaoOcChinhTranhSolution.Straighten(m_f.Driver, upper, 5f);
        // The upper picture hangs straight now, but the lower one was turned to 40 degrees, so its
        // earlier success no longer counts.
        Assert.False(Manager.win);
        ThaoOcChinhTranhSolution.Straighten(m_f.Driver, Lower, 5f);
        Assert.True(Manager.win);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
