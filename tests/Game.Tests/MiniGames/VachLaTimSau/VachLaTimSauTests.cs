/*
 * Plays the leaf-breaking mini-game with a simulated pointer and checks when a leaf breaks, how it
 * falls or springs back, and when the level is won. The helpers project a leaf's pivot to the
 * screen and put the pointer on a circle round it, so that SwingTo can press above the pivot and
 * sweep to a chosen angle. Each test opens its own LevelFixture, then reads the leaf's state, the
 * manager's count of broken leaves and the fixture's count of wins. The order matters: the leaves
 * can be fetched only once the fixture has loaded the scene.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.VachLaTimSau;

[Collection("Engine")]
public class VachLaTimSauTests
{
    /// <summary>
    /// Radius of the pointer's circle in screen pixels, since Around adds it to a point that comes
    /// from WorldToScreenPoint.
    /// </summary>
    private const float Reach = 150f;

    private static global::VachLaTimSau Manager() => Object.FindObjectOfType<global::VachLaTimSau>();

    private static Vector2 PivotOnScreen(VachLaTimSau_target leaf)
    {
        Vector3 s = Camera.main.WorldToScreenPoint(leaf.transform.position);
        return new Vector2(s.x, s.y);
    }

    /// <summary>
    /// Angles run counter-clockwise from the right: 0 is right of the pivot, 90 straight above it
    /// and 180 to its left.
    /// </summary>
    private static Vector2 Around(Vector2 pivot, float degrees)
    {
        float a = degrees * Mathf.Deg2Rad;
        return pivot + new Vector2(MathF.Cos(a), MathF.Sin(a)) * Reach;
    }

    /// <summary>Presses straight above the pivot and drags round it to <paramref name="degrees"/>, then holds.</summary>
    private static void SwingTo(LevelFixture f, VachLaTimSau_target leaf, float degrees, double hold)
    {
        Vector2 pivot = PivotOnScreen(leaf);
        f.Driver.PressScreen(Around(pivot, 90f));
        const int steps = 20;
        // Sweeps along the arc in equal steps and lands exactly on the target at k = 20. For 181
        // degrees each step is 4.55 degrees, for -2 it is -4.6, so the sign decides which side the
        // leaf is swung to.
        for (int k = 1; k <= steps; k++) f.Driver.DragToScreen(Around(pivot, 90f + (degrees - 90f) * k / steps), 1);
        f.Driver.Wait(hold);
    }

    [Theory]
    [InlineData(179f, false)]
    [InlineData(181f, true)]
    [InlineData(1f, false)]
    [InlineData(-2f, true)]
    public void ALeafBreaksOnlyWhenSwungBeyondNinetyDegreesFromUpright(float pointerAngle, bool breaks)
    {
        using var f = new LevelFixture(VachLaTimSauScene.Name);
        // Pressed above the pivot, the leaf's turn is the pointer's angle less 90 degrees: 179 is 89, 1 is -89, -2 is -92.
        var leaf = VachLaTimSauSolution.Leaves()[2];
        SwingTo(f, leaf, pointerAngle, 2);
        Assert.Equal(breaks, !leaf.canDrag);
        if (!breaks)
        {
            // Euler angles read from 0 to 360, so a turn of -89 shows as 271; that is why both
            // ends of the range are accepted.
            float z = leaf.transform.localEulerAngles.z;
            Assert.True(z <= 90f || z >= 270f);
            // The unsigned angle is 89 for both unbroken cases. The lower bound proves that the
            // leaf followed the pointer and did not just stay upright.
            Assert.InRange(Quaternion.Angle(leaf.transform.rotation, Quaternion.identity), 85f, 90f);
        }
        f.Driver.Release();
        Assert.Equal(breaks ? 1 : 0, Manager().currentnumber);
    }

    [Fact]
    public void ABrokenLeafFallsIgnoresThePointerAndIsSwitchedOffFiveSecondsLater()
    {
        using var f = new LevelFixture(VachLaTimSauScene.Name);
        var leaf = VachLaTimSauSolution.Leaves()[0];
        VachLaTimSauSolution.Swing(f.Driver, leaf, 140f);
        Assert.False(leaf.canDrag);
        Assert.Equal(RigidbodyType2D.Dynamic, leaf.GetComponent<Rigidbody2D>().bodyType);
        float y = leaf.transform.position.y;
        f.Driver.Wait(0.5);
        Assert.True(leaf.transform.position.y < y - 0.5f);
        // Pressed and dragged while it falls, it neither turns to the finger nor springs back.
        Vector3 at = leaf.transform.TransformPoint(new Vector3(0f, 0.8f, 0f));
        f.Driver.Press(new Vector3(at.x, at.y, 0f));
        float angle = leaf.angleOffset;
        f.Driver.DragTo(new Vector3(2f, 3f, 0f), 10);
        f.Driver.Release();
        Assert.Equal(angle, leaf.angleOffset);
        Assert.Equal(1, Manager().currentnumber);
        // Together with the half second already waited this makes 5.1 seconds, just past the five
        // after which the leaf is switched off.
        f.Host.RunRealSeconds(4.6);
        Assert.False(leaf.gameObject.activeSelf);
    }

    [Fact]
    public void APressDuringTheSpringBackStopsItWhereItIs()
    {
        using var f = new LevelFixture(VachLaTimSauScene.Name);
        var leaf = VachLaTimSauSolution.Leaves()[3];
        SwingTo(f, leaf, 30f, 1);
        float swung = Quaternion.Angle(leaf.transform.rotation, Quaternion.identity);
        // The pointer at 30 degrees asks for a turn of -60, which Quaternion.Angle gives as 60.
        Assert.InRange(swung, 55f, 61f);
        f.Driver.Release();
        f.Driver.Wait(0.1);
        float between = Quaternion.Angle(leaf.transform.rotation, Quaternion.identity);
        // At least 5 degrees from both ends, so the leaf is caught in mid-return; near either end,
        // a stopped leaf could not be told from one that had not started or had already finished.
        Assert.InRange(between, 5f, swung - 5f);
        Vector2 pivot = PivotOnScreen(leaf);
        float z = leaf.transform.eulerAngles.z;
        // An upright leaf points to 90 degrees, so adding its turn gives the direction it points
        // in now. With z at 330 the sum is 420, the same direction as 60, and a press there asks
        // for no turn of its own.
        float bladeAngle = 90f + z;
        f.Driver.PressScreen(Around(pivot, bladeAngle));
        f.Driver.Wait(0.5);
        Assert.Equal(between, Quaternion.Angle(leaf.transform.rotation, Quaternion.identity), 0);
        f.Driver.Release();
        // Letting go starts the return again, and half a second is enough for it to reach upright.
        f.Driver.Wait(0.5);
        Assert.Equal(0f, Quaternion.Angle(leaf.transform.rotation, Quaternion.identity), 1);
    }

    [Fact]
    public void TheSixthBrokenLeafWinsAtOnce()
    {
        using var f = new LevelFixture(VachLaTimSauScene.Name);
        var leaves = VachLaTimSauSolution.Leaves();
        for (int i = 0; i < leaves.Count - 1; i++) VachLaTimSauSolution.Swing(f.Driver, leaves[i], 140f);
        Assert.Equal(0, f.Wins);
        // The clip has to be heard before the last leaf breaks, or its absence after the win would
        // prove nothing.
        Assert.Contains(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == Manager().eating);
        VachLaTimSauSolution.Swing(f.Driver, leaves[^1], 140f);
        // Nothing is waited for after the last swing, so the win must already be counted when
        // Swing returns.
        Assert.Equal(1, f.Wins);
        Assert.DoesNotContain(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == Manager().eating);
    }
}
