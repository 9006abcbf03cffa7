/*
 * Plays the level in which caterpillars are sprayed off and leaves are flicked away, and checks
 * both removals and the shared win. Each test opens its own level with a using declaration, so the
 * level closes even when an assert fails. Health is set by hand where a test needs a known number
 * of steps, and the pointer then drives the can or a leaf as a player would. Caterpillars lose
 * health through overlapping colliders, while leaves go by the length of the pull.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.NhoLa;

[Collection("Engine")]
public class NhoLaTests
{
    private static NhoLa_Manager M() => NhoLa_Manager.Ins!;

    private static NhoLa_BinhXit Bottle() => Object.FindObjectOfType<NhoLa_BinhXit>();

    private static Vector3 At(Component c) => NhoLaSolution.At(c.transform);

    /// <summary>Presses the can and drags it so that the can itself (not its cloud) lies at <paramref name="canAt"/>.</summary>
    private static void HoldCanAt(LevelFixture f, Vector3 canAt)
    {
        // The can stays held on return, so it keeps spraying until the test releases it.
        f.Driver.Press(At(Bottle()));
        f.Driver.DragTo(canAt, 12);
    }

    [Fact]
    public void EveryCaterpillarNeedsFiftyTo149CountedSteps()
    {
        using var f = new LevelFixture(NhoLaScene.Name);
        // InRange accepts both ends, so 50 and 149 are valid.
        Assert.All(M().saus, s => Assert.InRange(s.health, 50, 149));
    }

    [Fact]
    public void OnceTouchedACaterpillarDrainsWhileAnythingStaysOnItAndTwoCollidersDrainTwiceAsFast()
    {
        using var f = new LevelFixture(NhoLaScene.Name);
        var sau = M().saus[2];
        // High enough that the caterpillar cannot run out during the test, which drains well under
        // a hundred in the measured spans.
        sau.health = 1000;
        // The can's top right corner and the cloud's bottom both overlap the caterpillar.
        HoldCanAt(f, At(sau) - new Vector3(0.3f, 0.85f, 0f));
        f.Host.RunFrames(6);
        // Read after the drag and six more frames, so health lost on the way in is left out.
        int before = sau.health;
        f.Host.RunFrames(30);
        int held = before - sau.health;
        // Each collider takes 25 over 30 frames, so can and cloud together take 50.
        Assert.Equal(50, held);
        f.Driver.Release();
        // Letting go hides the cloud but does not break the contact: the can itself still overlaps
        // and drains at the single rate, 25 in 30 frames.
        Assert.False(M().saus[2].binhXit == null);
        before = sau.health;
        f.Host.RunFrames(30);
        Assert.Equal(25, before - sau.health);
        // Taken away, the can drains nothing more.
        f.Driver.Press(At(Bottle()));
        f.Driver.DragTo(NhoLaScene.BottleAt, 12);
        f.Driver.Release();
        before = sau.health;
        f.Host.RunFrames(30);
        Assert.Equal(before, sau.health);
    }

    [Fact]
    public void ACaterpillarDropsOnTheStepItsCountReachesZeroAndFalls()
    {
        using var f = new LevelFixture(NhoLaScene.Name);
        var sau = M().saus[0];
        // Two steps are left, so the test can stop at 1, where the caterpillar must still hold on,
        // and then see it drop at 0.
        sau.health = 2;
        Vector3 start = sau.transform.position;
        // Taking the offset away puts the cloud, not the can, on the caterpillar.
        HoldCanAt(f, At(sau) - NhoLaScene.CloudOffset);
        Assert.True(f.Driver.WaitUntil(() => sau.health < 2, 0.5));
        Assert.False(sau.IsLeave);
        Assert.True(f.Driver.WaitUntil(() => sau.IsLeave, 0.1));
        Assert.Equal(0, sau.health);
        Assert.False(sau._collider!.enabled);
        Assert.Equal(RigidbodyType2D.Dynamic, sau._rb!.bodyType);
        f.Driver.Release();
        f.Driver.Wait(0.5);
        Assert.True(sau.transform.position.y < start.y - 0.5f, $"{start} -> {sau.transform.position} {sau._rb!.velocity} {sau._rb.simulated}");
        // One caterpillar gone is no win while the others and the leaves remain.
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void TheCanSpraysExactlyWhileItIsHeld()
    {
        using var f = new LevelFixture(NhoLaScene.Name);
        var can = Bottle();
        Assert.False(can.khoiGO!.activeSelf);
        f.Driver.Press(At(can));
        Assert.True(can.khoiGO.activeSelf);
        var third = SoundManager.Instance.ListSoundProcessor[2];
        Assert.True(third.isPlaying && third.loop && third.clip == M().xit);
        f.Driver.DragTo(At(can) + new Vector3(-1f, 0.5f, 0f), 10);
        // The can moves by as much as the finger, one unit to the left.
        Assert.Equal(NhoLaScene.BottleAt.x - 1f, can.transform.position.x, 3);
        f.Driver.Release();
        Assert.False(can.khoiGO.activeSelf);
        Assert.False(third.isPlaying);
    }

    [Fact]
    public void ALeafPressedAndReleasedShortOfItsFlickStretchesAndSpringsBack()
    {
        using var f = new LevelFixture(NhoLaScene.Name);
        var leaf = M().laDies[0];
        Vector3 scale = leaf.defaultScale;
        f.Driver.Press(At(leaf));
        // A pull of 0.9 is too short to tear the leaf off, while the later one of (1.6, 0.4),
        // about 1.65 long, does it.
        f.Driver.DragTo(At(leaf) + new Vector3(0.9f, 0f, 0f), 6);
        f.Driver.Wait(0.4);
        // Only the width stretches: a leaf 0.4 wide and 0.6 high would become 0.6 wide and stay
        // 0.6 high.
        Assert.Equal(scale.x * 1.5f, leaf.transform.localScale.x, 3);
        Assert.Equal(scale.y, leaf.transform.localScale.y, 3);
        f.Driver.Release();
        f.Driver.Wait(0.4);
        Assert.Equal(scale.x, leaf.transform.localScale.x, 3);
        Assert.False(leaf.IsLeave);
        NhoLaSolution.Flick(f.Driver, leaf, new Vector3(1.6f, 0.4f, 0f));
        Assert.True(leaf.IsLeave);
        Assert.Equal(RigidbodyType2D.Dynamic, leaf._rb!.bodyType);
        // A flicked leaf keeps its collider, unlike a dropped caterpillar, whose collider is
        // switched off.
        Assert.True(leaf.GetComponent<Collider2D>().enabled);
    }

    [Fact]
    public void OnlyTheLastOfCaterpillarsAndLeavesWins()
    {
        using var f = new LevelFixture(NhoLaScene.Name);
        foreach (var leaf in M().laDies) NhoLaSolution.Flick(f.Driver, leaf, new Vector3(-1.5f, 0.5f, 0f));
        // Long enough for a win to show if the leaves alone were sufficient.
        f.Driver.Wait(1.5);
        Assert.Equal(0, f.Wins);
        NhoLaSolution.SprayAll(f.Driver);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 2));
        // Waits on after the first win so that a second one would be caught.
        f.Driver.Wait(1.5);
        Assert.Equal(1, f.Wins);
    }
}
