/*
 * Checks a level in which kitchen utensils are hung on pegs by a hook hole. HangAt carries a
 * utensil so that its hole, not its centre, ends at a chosen offset from its peg, and the tests
 * then read isRightPlace after the physics has settled. They cover how near the release must be,
 * how a held utensil behaves, and that a utensil taken off again has to be hung anew before the
 * win.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.TreoDoBep;

[Collection("Engine")]
public sealed class TreoDoBepTests : IDisposable
{
    private readonly LevelFixture m_f = new(TreoDoBepScene.Name);

    public TreoDoBepTests() => m_f.Driver.Wait(1);

    public void Dispose() => m_f.Dispose();

    private static TreoDoBep_KitchenObject[] Utensils => TreoDoBep_Manager.Ins!.kitchenObjects;

    /// <summary>Carries the utensil so that its hook hole would end <paramref name="off"/> from its peg, and lets go.</summary>
    private void HangAt(TreoDoBep_KitchenObject utensil, Vector2 off, double settle = 1.5)
    {
        Vector3 peg = utensil.rightPlace!.position;
        // Subtracting Hole, the offset from centre to hole, turns the peg's position into the
        // centre's target. With off = (0.17, 0) the hole ends 0.17 to the right of the peg.
        Vector3 to = peg - new Vector3(TreoDoBepScene.Hole.x, TreoDoBepScene.Hole.y, 0f) + new Vector3(off.x, off.y, 0f);
        m_f.Driver.Carry(utensil.transform.position, to, 30, hold: 0.2, settle: settle);
    }

    private static float HoleToPeg(TreoDoBep_KitchenObject u)
        => Vector2.Distance(u.triggerHang!.transform.position, u.rightPlace!.position);

    /// <summary>
    /// All rows lie within 0.2 of the peg; the diagonal (0.12, -0.12) is about 0.17 long, so it
    /// tests the straight distance and not each axis alone.
    /// </summary>
    [Theory]
    [InlineData(0.17f, 0f)]
    [InlineData(-0.17f, 0f)]
    [InlineData(0f, 0.17f)]
    [InlineData(0f, -0.17f)]
    [InlineData(0.12f, -0.12f)]
    public void AUtensilLetGoWithItsHoleNearItsPegCountsAndStaysHangingThere(float dx, float dy)
    {
        var ladle = Utensils[0];
        HangAt(ladle, new Vector2(dx, dy), settle: 3);
        Assert.True(ladle.isRightPlace);
        // It hangs by its loop: the hole below the peg by the loop's radius less the peg's.
        Assert.InRange(HoleToPeg(ladle), 0.15f, TreoDoBepScene.LoopRadius);
        Assert.InRange(ladle.triggerHang!.transform.position.y, TreoDoBepScene.PegY - TreoDoBepScene.LoopRadius, TreoDoBepScene.PegY);
        Assert.InRange(Mathf.Abs(Mathf.DeltaAngle(0f, ladle.transform.eulerAngles.z)), 0f, 10f);
    }

    /// <summary>
    /// 0.23 lies just outside the limit of 0.2, and 0.5 straight above shows that a utensil dropped
    /// from higher up is not caught by its peg on the way down.
    /// </summary>
    [Theory]
    [InlineData(0.23f, 0f)]
    [InlineData(0f, 0.5f)]
    public void AReleaseFartherThanAFifthOfAUnitFromTheHoleDoesNotCount(float dx, float dy)
    {
        var ladle = Utensils[0];
        HangAt(ladle, new Vector2(dx, dy));
        Assert.False(ladle.isRightPlace);
    }

    [Fact]
    public void TheDistanceIsTheHookHolesNotTheCentres()
    {
        var ladle = Utensils[0];
        Vector3 peg = ladle.rightPlace!.position;
        // Here the centre is carried onto the peg, which puts the hole off by Hole and too far
        // away to count.
        m_f.Driver.Carry(ladle.transform.position, peg, 30, hold: 0.2, settle: 1.5);
        Assert.False(ladle.isRightPlace);
    }

    [Fact]
    public void AHeldUtensilStandsUprightAndPassesThroughEverything()
    {
        var whisk = Utensils[2];
        m_f.Driver.Press(whisk.transform.position);
        m_f.Driver.DragTo(new Vector3(0f, 0f, 0f), 20);
        m_f.Driver.Wait(0.5);
        // Both colliders are off while the utensil is held, the body's and the hook's, so it can
        // neither push others nor catch on a peg; the release turns both on again.
        Assert.False(whisk._collider!.enabled);
        Assert.False(whisk.triggerHang!._collider!.enabled);
        Assert.Equal(10, whisk._spriteRenderer!.sortingOrder);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, whisk.transform.eulerAngles.z), 2);
        // Half a second at rest under the finger shows that a held utensil does not sink.
        Assert.InRange(whisk.transform.position.y, -0.05f, 0.05f);
        m_f.Driver.Release();
        Assert.True(whisk._collider.enabled && whisk.triggerHang._collider.enabled);
        Assert.Equal(0, whisk._spriteRenderer.sortingOrder);
        m_f.Driver.Wait(2);
        Assert.True(whisk.transform.position.y < -1f, $"it fell: {whisk.transform.position}");
    }

    [Fact]
    public void LiftingAHungUtensilAndDroppingItElsewhereMakesTheGameWaitForItAgain()
    {
        HangAt(Utensils[0], Vector2.zero);
        HangAt(Utensils[1], Vector2.zero);
        Assert.True(Utensils[1].isRightPlace);
        m_f.Driver.Carry(Utensils[1].transform.position, new Vector3(0f, -1f, 0f), 20, settle: 1.5);
        Assert.False(Utensils[1].isRightPlace);
        HangAt(Utensils[2], Vector2.zero);
        Assert.True(Utensils[2].isRightPlace);
        // Utensils 0 and 2 hang but 1 was taken off, so although each of the three has hung once,
        // no win may come in this time.
        m_f.Driver.Wait(1.5);
        Assert.Equal(0, m_f.Wins);
        HangAt(Utensils[1], Vector2.zero);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // After the win the utensils stand straight with rotation frozen, even if they were
        // swinging before.
        foreach (var u in Utensils)
        {
            Assert.True(u._rb!.freezeRotation);
            Assert.Equal(0f, Mathf.DeltaAngle(0f, u.transform.eulerAngles.z), 2);
        }
    }
}
