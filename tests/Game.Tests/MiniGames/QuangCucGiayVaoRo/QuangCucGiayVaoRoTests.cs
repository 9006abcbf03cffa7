using Brevanollo.Engine.Services;
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.QuangCucGiayVaoRo;

[Collection("Engine")]
public class QuangCucGiayVaoRoTests
{
    private static global::QuangCucGiayVaoRo Manager() => Object.FindObjectOfType<global::QuangCucGiayVaoRo>();

    private static float Px => 1f / SceneKit.ScreenPixelsPerUnit();

    private static Vector3 BallAt(global::QuangCucGiayVaoRo m)
    {
        Vector3 p = m.BallTrans!.position;
        return new Vector3(p.x, p.y, 0f);
    }

    /// <summary>Presses the ball, holds <paramref name="still"/> s, then moves <paramref name="pixels"/> at <paramref name="angle"/> from up over <paramref name="frames"/> frames.</summary>
    private static void Swipe(LevelFixture f, global::QuangCucGiayVaoRo m, float angle, float pixels, int frames, double still = 0.12)
    {
        Vector3 from = BallAt(m);
        f.Driver.Press(from);
        if (still > 0) f.Driver.Wait(still);
        f.Driver.DragTo(from + QuangCucGiayVaoRoSolution.Direction(angle) * (pixels * Px), frames);
    }

    [Fact]
    public void AHoldThatLastsThroughTheReturnDoesNotThrowAgain()
    {
        using var f = new LevelFixture(QuangCucGiayVaoRoScene.Name);
        var m = Manager();
        var ball = m.Ball!;
        // thrown wide, into the side wall: it comes back after 3 s while the finger is still down
        Swipe(f, m, 35f, 200f, 1);
        Assert.False(ball.CanDrag);
        Assert.Equal(RigidbodyType2D.Dynamic, ball.rb!.bodyType);
        Assert.True(f.Driver.WaitUntil(() => ball.CanDrag, 4));
        Assert.Equal(QuangCucGiayVaoRoScene.BallStart, m.BallTrans!.position);
        // still held, moving: the ball neither follows nor flies
        Vector3 finger = QuangCucGiayVaoRoScene.BallStart + new Vector3(0.5f, 1.5f, 0f);
        f.Driver.DragTo(finger, 10);
        f.Driver.Wait(0.5);
        Assert.True(ball.CanDrag);
        Assert.Equal(RigidbodyType2D.Kinematic, ball.rb.bodyType);
        Assert.Equal(QuangCucGiayVaoRoScene.BallStart, m.BallTrans.position);
        f.Driver.Release();
        // a fresh press throws
        Swipe(f, m, 0f, 200f, 1);
        Assert.False(ball.CanDrag);
        Assert.Equal(RigidbodyType2D.Dynamic, ball.rb.bodyType);
        f.Driver.Release();
    }

    [Fact]
    public void APressMadeDuringTheScaleInCannotDragTheBallOnceItIsReady()
    {
        using var f = new LevelFixture(QuangCucGiayVaoRoScene.Name);
        var m = Manager();
        var ball = m.Ball!;
        Swipe(f, m, 35f, 200f, 1);
        f.Driver.Release();
        Assert.True(f.Driver.WaitUntil(() => m.BallTrans!.localScale.x < 1f && m.BallTrans.position == QuangCucGiayVaoRoScene.BallStart, 4));
        // the return's scale-in runs: not draggable yet
        Assert.False(ball.CanDrag);
        Vector3 at = BallAt(m);
        f.Driver.Press(at);
        f.Driver.DragTo(at + new Vector3(0f, 0.3f, 0f), 10);
        Assert.Equal(QuangCucGiayVaoRoScene.BallStart, m.BallTrans!.position);
        Assert.True(f.Driver.WaitUntil(() => ball.CanDrag, 1));
        Assert.Equal(8f, m.BallTrans.localScale.x, 3);
        f.Driver.DragTo(at + new Vector3(0f, 2f, 0f), 5);
        Assert.Equal(QuangCucGiayVaoRoScene.BallStart, m.BallTrans.position);
        Assert.True(ball.CanDrag);
        f.Driver.Release();
    }

    [Fact]
    public void ALetGoDuringTheReturnLeavesTheBallGrowingToItsFullSize()
    {
        using var f = new LevelFixture(QuangCucGiayVaoRoScene.Name);
        var m = Manager();
        // held through the return, let go while the ball grows back
        Swipe(f, m, 35f, 200f, 1);
        Assert.True(f.Driver.WaitUntil(() => m.BallTrans!.position == QuangCucGiayVaoRoScene.BallStart && m.BallTrans.localScale.x < 4f, 4));
        f.Driver.Release();
        Assert.True(f.Driver.WaitUntil(() => m.Ball!.CanDrag, 1));
        Assert.Equal(8f, m.BallTrans!.localScale.x, 3);
        // a tap on the ball while it grows back
        Swipe(f, m, 35f, 200f, 1);
        f.Driver.Release();
        Assert.True(f.Driver.WaitUntil(() => m.BallTrans.position == QuangCucGiayVaoRoScene.BallStart && m.BallTrans.localScale.x < 4f, 4));
        f.Driver.Tap(BallAt(m));
        Assert.True(f.Driver.WaitUntil(() => m.Ball!.CanDrag, 1));
        f.Driver.Wait(0.1);
        Assert.Equal(8f, m.BallTrans.localScale.x, 3);
    }

    [Theory]
    [InlineData(200f, 3, false)] // fast: over 100 pixels but done within 0.08 s of the press
    [InlineData(80f, 20, false)] // slow but short
    [InlineData(200f, 20, true)] // slow and long enough: thrown
    public void OnlyASwipeOfMoreThan100PixelsLastingMoreThan008SecondsThrows(float pixels, int frames, bool thrown)
    {
        using var f = new LevelFixture(QuangCucGiayVaoRoScene.Name);
        var m = Manager();
        var ball = m.Ball!;
        Swipe(f, m, 10f, pixels, frames, still: 0);
        Assert.Equal(thrown, !ball.CanDrag);
        f.Driver.Release();
        if (thrown) return;
        // not a throw: let go, the ball goes back to its start in 0.1 s
        Assert.True(ball.CanDrag);
        f.Driver.Wait(0.12);
        Assert.Equal(QuangCucGiayVaoRoScene.BallStart.x, m.BallTrans!.position.x, 3);
        Assert.Equal(QuangCucGiayVaoRoScene.BallStart.y, m.BallTrans.position.y, 3);
        Assert.Equal(RigidbodyType2D.Kinematic, ball.rb!.bodyType);
    }

    [Theory]
    [InlineData(40f, 400f, 4f)]
    [InlineData(-40f, 400f, 4f)]
    [InlineData(50f, 400f, 8f)]
    [InlineData(0f, 300f, 8f)]
    public void ASteepLongThrowShrinksTheBallInASecond(float angle, float pixels, float scale)
    {
        using var f = new LevelFixture(QuangCucGiayVaoRoScene.Name);
        var m = Manager();
        Swipe(f, m, angle, pixels, 1);
        Assert.False(m.Ball!.CanDrag);
        f.Driver.Wait(0.5);
        Assert.True(scale == 8f ? m.BallTrans!.localScale.x == 8f : m.BallTrans!.localScale.x < 8f && m.BallTrans.localScale.x > 4f);
        // still in the air (a second of flight at most, no basket reached yet)
        f.Driver.Wait(0.45);
        Assert.Equal(scale, m.BallTrans.localScale.x, 0);
        Assert.False(m.Ball.CanDrag);
        f.Driver.Release();
    }

    [Fact]
    public void AScoreBringsTheBallBackAtOnceAndCancelsTheThreeSecondReturn()
    {
        using var f = new LevelFixture(QuangCucGiayVaoRoScene.Name);
        var m = Manager();
        float angle = QuangCucGiayVaoRoSolution.AngleFor(m, QuangCucGiayVaoRoScene.BinX[2]);
        QuangCucGiayVaoRoSolution.Flick(f.Driver, m, angle);
        double thrownAt = Time.unscaledTime;
        Assert.True(f.Driver.WaitUntil(() => m.Currenttarget == 1, 3));
        Assert.Equal(QuangCucGiayVaoRoScene.BallStart, m.BallTrans!.position);
        Assert.Equal(RigidbodyType2D.Kinematic, m.Ball!.rb!.bodyType);
        Assert.All(m.ListBoxs, b => Assert.False(b.activeSelf));
        f.Driver.Release();
        Assert.True(f.Driver.WaitUntil(() => m.Ball.CanDrag, 1));
        // past the 3 s of the throw: no second return (it would shrink the ball to nothing)
        f.Driver.WaitUntil(() => Time.unscaledTime > thrownAt + 3.3, 4);
        Assert.Equal(8f, m.BallTrans.localScale.x, 3);
        Assert.True(m.Ball.CanDrag);
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void TheFourthBinWinsAtOnce()
    {
        using var f = new LevelFixture(QuangCucGiayVaoRoScene.Name);
        var m = Manager();
        for (int bin = 0; bin < 3; bin++) QuangCucGiayVaoRoSolution.Score(f.Driver, m, bin);
        Assert.Equal(3, m.Currenttarget);
        Assert.Equal(0, f.Wins);
        QuangCucGiayVaoRoSolution.WaitReady(f.Driver, m);
        QuangCucGiayVaoRoSolution.Flick(f.Driver, m, QuangCucGiayVaoRoSolution.AngleFor(m, QuangCucGiayVaoRoScene.BinX[3]));
        Assert.True(f.Driver.WaitUntil(() => m.Currenttarget == 4, 3));
        Assert.Equal(1, f.Wins);
        f.Driver.Release();
    }

    [Fact]
    public void AHardHitIsHeardAndTheSofterBouncesAfterItAreSilent()
    {
        using var f = new LevelFixture(QuangCucGiayVaoRoScene.Name);
        var m = Manager();
        var effects = new List<string>();
        Haptics.EffectPlayed += effects.Add;
        // thrown down into the floor: one hit at the throw's speed, then bounces of a third of it and less
        Swipe(f, m, 180f, 150f, 20);
        f.Driver.Release();
        f.Driver.Wait(2.5);
        Assert.Single(effects, e => e == nameof(HapticPreset.RigidImpact));
        Assert.False(m.Ball!.CanDrag);
    }
}
