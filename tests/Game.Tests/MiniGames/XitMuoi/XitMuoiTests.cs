/*
 * Plays the mosquito level and checks how spray wears down health and when the level is won.
 * Health falls once per physics step, not per frame, so most tests add a StepCounter and advance
 * with RunSteps. StillMosquito and CanAt remove the random and physical movement, which keeps the
 * contact steady and makes exact health values possible. The win test keeps the real chase and
 * fixes the random seed instead.
 */
using Brevanollo.Engine.Tweening;
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XitMuoi;

[Collection("Engine")]
public class XitMuoiTests
{
    /// <summary>Counts the physics steps.</summary>
    private sealed class StepCounter : MonoBehaviour
    {
        public int Steps;
        /// <summary>
        /// Runs in the same physics loop that wears the health down, so its count can be compared
        /// with health lost.
        /// </summary>
        private void FixedUpdate() => Steps++;
    }

    /// <summary>A mosquito that stays where it is (no wander, no knock-back) with the given health.</summary>
    private static ConMuoi StillMosquito(int index, int maxHealth)
    {
        var muoi = XitMuoiSolution.Mosquitoes()[index];
        // Both the scheduled calls and the running tweens must stop; either could still move the
        // mosquito away from the can.
        muoi.CancelInvoke();
        muoi.transform.DOKill();
        muoi.pushForce = 0f;
        // The bar shows health as a share of the maximum, so both are set and the bar stays full
        // at the start.
        muoi.maxHealth = maxHealth;
        muoi.health = maxHealth;
        muoi.rb!.velocity = Vector2.zero;
        return muoi;
    }

    /// <summary>The can held still on <paramref name="at"/> (kinematic, so it neither falls nor pushes).</summary>
    private static void CanAt(Vector3 at)
    {
        var can = XitMuoiSolution.Can();
        var body = can.GetComponent<Rigidbody2D>();
        // A kinematic body is not moved by gravity or by contacts, so the can stays where the
        // transform puts it.
        body.bodyType = RigidbodyType2D.Kinematic;
        body.velocity = Vector2.zero;
        can.transform.position = new Vector3(at.x, at.y, 0f);
    }

    private static void RunSteps(LevelFixture f, StepCounter counter, int steps)
    {
        // A frame need not contain a physics step, so the loop runs frames until the wanted number
        // of steps has passed.
        int until = counter.Steps + steps;
        while (counter.Steps < until) f.Host.RunFrame();
    }

    [Fact]
    public void AMosquitoDiesAfterOneStepInTheSprayPerHealthPoint()
    {
        using var f = new LevelFixture(XitMuoiScene.Name);
        var counter = new GameObject("Counter").AddComponent<StepCounter>();
        var muoi = StillMosquito(0, 10);
        f.Host.RunFrame();
        CanAt(muoi.transform.position);
        // Nine steps take 10 health down to 1, the last value at which it must still be alive.
        RunSteps(f, counter, 9);
        Assert.Equal(1, muoi.health);
        Assert.False(muoi.isDie);
        RunSteps(f, counter, 1);
        Assert.Equal(0, muoi.health);
        Assert.True(muoi.isDie);
        // The dead mosquito gets strong gravity, so it drops out of the air.
        Assert.Equal(8f, muoi.rb!.gravityScale);
        Assert.False(muoi.GetComponent<AudioSource>().isPlaying);

        // Dead, it ignores the spray: no more health lost, no second death.
        RunSteps(f, counter, 5);
        Assert.Equal(0, muoi.health);
    }

    [Fact]
    public void TheHealthBarShowsTheShareOfHealthLeft()
    {
        using var f = new LevelFixture(XitMuoiScene.Name);
        var counter = new GameObject("Counter").AddComponent<StepCounter>();
        var muoi = StillMosquito(1, 4);
        Assert.Equal(1f, muoi.healthBar!.fillAmount);
        f.Host.RunFrame();
        CanAt(muoi.transform.position);
        RunSteps(f, counter, 1);
        // One of four points is gone, so the bar stands at 3/4.
        Assert.Equal(0.75f, muoi.healthBar.fillAmount, 4);
        RunSteps(f, counter, 3);
        Assert.Equal(0f, muoi.healthBar.fillAmount);
    }

    [Fact]
    public void OnlyTheLastDeathWinsAndOnce()
    {
        using var f = new LevelFixture(XitMuoiScene.Name);
        // The wandering is random: a fixed draw keeps the third mosquito out of the first two chases.
        Random.InitState(58);
        var manager = Object.FindObjectOfType<global::XitMuoi>();
        XitMuoiSolution.Spray(f.Driver, 2, hint: false);
        Assert.Equal(new[] { true, true, false }, XitMuoiSolution.Mosquitoes().Select(m => m.isDie));
        // Leaves time for a win raised too early, with one mosquito still alive.
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
        Assert.False(manager.isWin);
        XitMuoiSolution.Spray(f.Driver, 3, hint: false);
        Assert.True(manager.isWin);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void MosquitoesHurtNeitherEachOtherNorOnTheRoom()
    {
        using var f = new LevelFixture(XitMuoiScene.Name);
        var counter = new GameObject("Counter").AddComponent<StepCounter>();
        var a = StillMosquito(0, 10);
        var b = StillMosquito(1, 10);
        var c = StillMosquito(2, 10);
        // The two overlap at a distance of 0.1, so they would lose health in each step if
        // mosquitoes counted as spray.
        b.transform.position = a.transform.position + new Vector3(0.1f, 0f, 0f);
        // The third one touches the floor, which stands for the room's own colliders.
        c.transform.position = new Vector3(0f, XitMuoiScene.FloorTop, 0f);
        RunSteps(f, counter, 10);
        Assert.Equal(10, a.health);
        Assert.Equal(10, b.health);
        Assert.Equal(10, c.health);
    }

    [Fact]
    public void AnyOtherColliderCountsAsSpray()
    {
        using var f = new LevelFixture(XitMuoiScene.Name);
        var counter = new GameObject("Counter").AddComponent<StepCounter>();
        var muoi = StillMosquito(0, 10);
        var stone = new GameObject("Stone");
        stone.transform.position = muoi.transform.position;
        // A plain box with no script and no link to the can: contact alone must cost one point a
        // step, 10 - 3 = 7.
        stone.AddComponent<BoxCollider2D>().size = new Vector2(0.3f, 0.3f);
        RunSteps(f, counter, 3);
        Assert.Equal(7, muoi.health);
    }

    [Fact]
    public void TheKnockBackFactorIsZeroOrOne()
    {
        using var f = new LevelFixture(XitMuoiScene.Name);
        var seen = new HashSet<int>();
        // Two hundred draws make it practically certain that both values turn up; the set also
        // reveals any third one.
        for (int i = 0; i < 200; i++) seen.Add(ConMuoi.KnockFactor());
        Assert.Equal(new[] { 0, 1 }, seen.OrderBy(v => v));
    }
}
